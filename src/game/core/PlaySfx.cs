namespace Quollvane.Game.Core;

/// <summary>Plays a sound at its node, when enabled or when a scene event asks.</summary>
public sealed class PlaySfx : Component
{
    public string sfxId = "";
    public float pitch = 1f;
    public float delay;
    public bool playOnEnable;

    public void Play() => Run(PlayAfterDelay());

    protected override void OnEnable()
    {
        if (playOnEnable)
            Play();
    }

    private IEnumerable<Wait> PlayAfterDelay()
    {
        if (delay > 0f)
            yield return Wait.Seconds(delay);
        sfxManager.sfx?.playSoundAtPosition(sfxId, Node, pitch);
    }
}

namespace Quollvane.Game.Core;

/// <summary>One of a few jingles on the title screen, at a volume that the options leave alone.</summary>
public sealed class randomMenuSound : Component
{
    public required SoundClip[] clips;

    private SoundSource? source;

    public void PlayRandomSound(float delay) => Run(PlayAfter(delay));

    protected override void OnStart() => source = Node.Add(new SoundSource { SpatialBlend = 0f });

    private IEnumerable<Wait> PlayAfter(float delay)
    {
        yield return Wait.Seconds(delay);
        source?.PlayOnce(Dice.Pick(clips));
    }
}

namespace Quollvane.Game.Core;

/// <summary>The knock that a prop makes when it hits something: louder and higher the harder the blow.</summary>
public sealed class impactSfx : Component
{
    private const float QuietTime = 0.15f;

    public required SoundClip[] impactSounds;
    public float volume = 1f;

    /// <summary>Mass times speed below which a contact is silent.</summary>
    public float minimumImpact = 60f;

    /// <summary>Mass times speed at which the sound is loudest.</summary>
    public float maximumImpact = 300f;

    private AudioSource3d audioSrc = null!;

    protected override void OnCreate()
    {
        audioSrc =
            Get<AudioSource3d>() ?? Node.Add(new AudioSource3d { minDistance = 5f, maxDistance = 30f });
        audioSrc.playOnAwake = audioSrc.loop = false;
    }

    // PENDING(lead)
}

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
    private float lastTime;

    protected override void OnCreate()
    {
        audioSrc =
            Get<AudioSource3d>() ?? Node.Add(new AudioSource3d { minDistance = 5f, maxDistance = 30f });
        audioSrc.playOnAwake = audioSrc.loop = false;
    }

    protected override void OnContactEnter(Collision contact)
    {
        if (Get<Body>() is not { } rig)
            return;
        var mass = contact.Other.Body is { } other ? Math.Clamp(other.Mass, 0.1f, 20f) : rig.Mass;
        var impact = mass * contact.RelativeVelocity.Length();
        var quietFor = Time.Now - lastTime;
        lastTime = Time.Now;
        if (quietFor < QuietTime || impact < minimumImpact)
            return;

        var force = Blend.Fraction(minimumImpact, maximumImpact, impact);
        audioSrc.volume = volume * (0.25f + 0.57f * force);
        audioSrc.pitch = MathF.Max(0.25f, force);
        audioSrc.Play(Dice.Pick(impactSounds));
    }
}

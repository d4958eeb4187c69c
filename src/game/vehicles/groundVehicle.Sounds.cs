namespace Quollvane.Game.Vehicles;

// Every device derives what is heard and seen of the engine from one replicated throttle.
public sealed partial class groundVehicle
{
    public enum VehicleImpactType
    {
        Small,
        Medium,
        Big,
    }

    /// <summary>The replicated throttle while nobody holds the stick.</summary>
    private const float Unmanned = -1f;

    private static readonly (string Small, string Big)[] ImpactSounds =
    [
        ("smallVehicleImpactSmall", "smallVehicleImpactBig"),
        ("mediumVehicleImpactSmall", "mediumVehicleImpactBig"),
        ("bigVehicleImpactSmall", "bigVehicleImpactBig"),
    ];

    /// <summary>The engine's pitch at idle, and what full throttle adds.</summary>
    public float basePitch = 0.5f,
        pitchMultiplier = 0.5f;
    public string startSound = "golfcartStart";
    public string hornSound = "";

    /// <summary>Seconds from one honk to the next.</summary>
    public float hornDelay = 1.1f;
    public VehicleImpactType vehicleImpactType;

    /// <summary>The least impact that is heard, and the least that sounds big.</summary>
    public float impactMin = 120f,
        impactSmallMax = 300f;
    public float minExhaustRate = 120f,
        maxExhaustRate = 200f;

    public required RpcFloatEvent2 rpcFloat2;
    public ParticleEmitter? exhaust;

    /// <summary>Plays the horn and the starter.</summary>
    public AudioSource3d? clipAudioSrc;

    /// <summary>Flipped at each honk, for the guests to hear; the first that is present serves.</summary>
    public RpcBoolEvent? boolEvent;
    public RpcBoolEvent2? boolEvent2;

    private AudioSource3d? audioSrc;
    private SoundClip? hornClip;
    private SoundClip? startClip;
    private float pitch = 0.5f;
    private float volume;
    private bool started;
    private bool canHonk = true;

    private ReplicatedBool? HonkSwitch => (ReplicatedBool?)boolEvent ?? boolEvent2;

    /// <summary>How hard a car was hit, by the mass and speed of what it met. Feet do not count.</summary>
    public static float ImpactOf(Collision contact)
    {
        if (contact.Other.Node.Name.Contains("foot", StringComparison.OrdinalIgnoreCase))
            return 0f;
        var mass = contact.Other.Body is { } other ? Math.Clamp(other.Mass, 0.1f, 20f) : 10f;
        return mass * contact.RelativeVelocity.LengthSquared();
    }

    public void Honk()
    {
        if (hornClip is null || !canHonk || role.IsGuest)
            return;
        canHonk = false;
        TriggerHonk(HonkSwitch?.state != true);
        CallAfter(hornDelay, () => canHonk = true);
    }

    public void TriggerHonk(bool state)
    {
        HonkSwitch?.state = state;
        if (hornClip is not null)
            clipAudioSrc?.PlayOneShot(hornClip);
    }

    protected override void OnContactEnter(Collision contact)
    {
        var (impact, (smallHits, bigHits)) = (ImpactOf(contact), ImpactSounds[(int)vehicleImpactType]);
        if (role.Simulates && impact > impactMin)
            sfxManager.sfx?.playSoundAtPosition(impact < impactSmallMax ? smallHits : bigHits, Node);
    }

    private void FindClips()
    {
        SoundClip? Find(string id) =>
            clipAudioSrc is null || id == "" ? null : sfxManager.sfx?.getClip(id)?.clip;

        (hornClip, startClip) = (Find(hornSound), Find(startSound));
    }

    private void ShowEngine(float throttle)
    {
        const float FadeRate = 6f;
        const float RevRate = 3.5f;

        var running = throttle != Unmanned;
        volume = Blend.Lerp(volume, running ? 1f : 0f, FadeRate * Time.Frame);
        pitch = running
            ? Blend.Lerp(pitch, basePitch + throttle * pitchMultiplier, RevRate * Time.Frame)
            : Blend.Lerp(pitch, basePitch, FadeRate * Time.Frame);
        if (audioSrc is not null)
            (audioSrc.volume, audioSrc.pitch) = (volume, pitch);
        exhaust?.Rate = running
            ? MathF.Abs(minExhaustRate + throttle * (maxExhaustRate - minExhaustRate))
            : 0f;
        if (running && !started && startClip is not null)
            clipAudioSrc!.PlayOneShot(startClip);
        started = running;
    }
}

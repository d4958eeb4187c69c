namespace Quollvane.Platform.Graphics;

/// <summary>
/// Sends out particles. Playing or stopping one does the same to the emitters below it, so that an effect of
/// several layers is handled as one.
/// </summary>
public sealed partial class ParticleEmitter : Renderer
{
    private const int MostParticles = 600;

    private readonly Queue<Particle> particles = [];
    private float playedFor;
    private float owed;
    private bool burstDue;
    private Vector3 lastPosition;
    private uint seed;
    private int layer;

    public ParticleEmitter(ParticleStyle style)
    {
        Style = style;
        Material = style.Glows ? ParticleSheet.Glowing : ParticleSheet.Covering;
        DrawDistance = 250f;
    }

    public ParticleStyle Style { get; }

    /// <summary>Particles a second, while playing.</summary>
    public float Rate { get; set; }

    /// <summary>Particles at once, whenever playing begins.</summary>
    public int Burst { get; set; }

    /// <summary>Seconds after which playing stops of itself.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;

    public bool PlaysOnEnable { get; set; } = true;

    /// <summary>Seconds after its creation at which the node destroys itself, for an effect that plays once.</summary>
    public float? DestroyAfter { get; set; }

    public bool IsPlaying { get; private set; }
    public int Count => particles.Count;

    private Quaternion Aim => Style.Upright ? Quaternion.Euler(pitch: -90f) : Node.Rotation;

    public void Play() => SetPlaying(Node, true);

    /// <summary>Sends out no more. Those in the air live on.</summary>
    public void Stop() => SetPlaying(Node, false);

    /// <summary>Takes every particle out of the air at once.</summary>
    public void Clear() => particles.Clear();

    /// <summary>Sends out particles now, playing or not.</summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
            Launch(Node.Position, Time.Now);
    }

    protected override void OnCreate()
    {
        seed = Device.Current.Graphics.NextSeed();
        layer = Node.Components.TakeWhile(other => other != this).Count();
        if (DestroyAfter is { } delay)
            CallAfter(delay, Node.Destroy);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
            SetPlaying(true);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        SetPlaying(false);
        particles.Clear();
    }

    protected override void OnLateFrame()
    {
        if (!IsPlaying && particles.Count == 0)
            return;
        var now = Time.Now;
        while (particles.TryPeek(out var oldest) && now - oldest.Born > oldest.Lifetime)
            particles.Dequeue();
        if (!IsPlaying)
            return;
        if (burstDue)
        {
            (burstDue, lastPosition) = (false, Node.Position);
            Emit(Burst);
        }
        Stream(now, Time.Frame);
        playedFor += Time.Frame;
        IsPlaying = playedFor < Duration;
    }

    private static void SetPlaying(Node node, bool playing)
    {
        for (var i = 0; i < node.Components.Count; i++)
            (node.Components[i] as ParticleEmitter)?.SetPlaying(playing);
        for (var i = 0; i < node.Children.Count; i++)
            SetPlaying(node.Children[i], playing);
    }

    private void SetPlaying(bool playing)
    {
        // Asking an endless stream to play again, as some do every frame, must not restart it.
        if (!playing || !IsPlaying || float.IsFinite(Duration) || Rate == 0f)
            (IsPlaying, burstDue, playedFor) = (playing, playing, 0f);
    }

    /// <summary>Spreads the frame's particles along the way and the time since the last frame.</summary>
    private void Stream(float now, float seconds)
    {
        owed = MathF.Min(owed + Rate * seconds, MostParticles);
        var count = (int)owed;
        owed -= count;
        for (var i = count - 1; i >= 0; i--)
        {
            var earlier = (float)i / count;
            Launch(Vector3.Lerp(Node.Position, lastPosition, earlier), now - earlier * seconds);
        }
        lastPosition = Node.Position;
    }

    private void Launch(Vector3 origin, float time)
    {
        if (particles.Count == MostParticles)
            particles.Dequeue();
        // Not from the device's dice: what is merely seen must not change how a run turns out.
        seed = seed * 747796405u + 2891336453u;
        var lifetime = Style.Lifetime.At(Chance(seed, Trait.Lifetime));
        particles.Enqueue(new(origin, Aim, time, lifetime, seed));
    }

    /// <summary>All else about a particle follows from these, so one that nobody sees costs nothing.</summary>
    private readonly record struct Particle(
        Vector3 Origin,
        Quaternion Aim,
        float Born,
        float Lifetime,
        uint Seed
    );
}

namespace Quollvane.Platform.Graphics;

public enum ParticleShape
{
    /// <summary>A lumpy ball, shaded from above: smoke, dust, foam.</summary>
    Puff,

    /// <summary>A soft spot of light.</summary>
    Glow,
    Star,

    /// <summary>A slip of paper that flutters as it spins.</summary>
    Slip,
    Ring,

    /// <summary>A shiny bead.</summary>
    Drop,
    Sparkle,

    /// <summary>An uneven fragment.</summary>
    Shard,
}

/// <summary>A range from which each particle draws its own value.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float At(float share) => Min + (Max - Min) * share;
}

/// <summary>How particles look and move. They leave along the emitter's forward axis.</summary>
public sealed record ParticleStyle
{
    public ParticleShape Shape { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>The colour that particles turn to as they age.</summary>
    public Color? EndColor { get; init; }

    /// <summary>Adds light instead of covering what is behind.</summary>
    public bool Glows { get; init; }

    public Spread Lifetime { get; init; } = 1f;
    public Spread Speed { get; init; } = 1f;

    /// <summary>The width at birth, in metres.</summary>
    public Spread Size { get; init; } = 0.3f;

    /// <summary>The width at the end of life, as a multiple of that at birth.</summary>
    public float Growth { get; init; } = 1f;

    /// <summary>Ends by fading away; otherwise by shrinking.</summary>
    public bool Fades { get; init; }

    /// <summary>Degrees off the forward axis at which particles leave: 90 is a flat ring, 0..180 every way.</summary>
    public Spread Cone { get; init; } = (0f, 20f);

    /// <summary>Particles are born up to this far from the forward axis.</summary>
    public float Radius { get; init; }

    /// <summary>Downward, in m/s². Negative for what rises.</summary>
    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; init; }

    /// <summary>The fastest turn either way, in degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>Takes the world's up for the forward axis, however the emitter is turned.</summary>
    public bool Upright { get; init; }

    /// <summary>Lies level, as a ripple does, instead of facing the camera.</summary>
    public bool Level { get; init; }

    /// <summary>Particles move along with the emitter instead of staying behind.</summary>
    public bool Attached { get; init; }
}

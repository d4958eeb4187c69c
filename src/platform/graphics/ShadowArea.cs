namespace Quollvane.Platform.Graphics;

/// <summary>A square as the sun sees it, and the things that cast shadows within it.</summary>
public sealed class ShadowArea(float width)
{
    /// <summary>Metres along the sunlight, half of them toward the sun.</summary>
    public const float Depth = 600f;

    // The square moves by whole texels of any map of this size or a multiple, so that shadows hold still.
    private const float Steps = 256f;

    private readonly List<Bounds> shadows = [];
    private Frustum frustum;

    public float Width => width;
    public Matrix4x4 WorldToClip { get; private set; }
    public List<DrawItem> Casters { get; } = [];

    /// <summary>Goes up whenever the area has moved or its casters have changed.</summary>
    public int Version { get; private set; }

    internal Vector3 Center { get; private set; }

    internal void MoveTo(Vector3 center, Vector3 sunDirection)
    {
        var toSunSpace = Quaternion.Facing(sunDirection).Inverted;
        var step = width / Steps;
        WorldToClip =
            Matrix4x4.CreateFromQuaternion(toSunSpace)
            * Matrix4x4.CreateTranslation(-Vector3.Round(toSunSpace * center / step) * step)
            * Matrix4x4.CreateOrthographicLeftHanded(width, width, -Depth / 2f, Depth / 2f);
        (Center, frustum) = (center, new(WorldToClip));
        Casters.Clear();
        shadows.Clear();
        Version++;
    }

    public bool Meets(in Bounds bounds) => frustum.Meets(bounds);

    /// <summary>Whether the shadow of any caster can fall within a box.</summary>
    public bool Reaches(in Bounds bounds)
    {
        if (!Meets(bounds))
            return false;
        var receiver = bounds.Transformed(WorldToClip);
        foreach (var shadow in shadows)
            if (shadow.Meets(receiver))
                return true;
        return false;
    }

    internal void Add(in DrawItem caster)
    {
        Casters.Add(caster);
        var seen = caster.Bounds.Transformed(WorldToClip);
        shadows.Add(seen with { Max = seen.Max with { Z = 1f } });
    }
}

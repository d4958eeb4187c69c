namespace Quollvane.Platform.Graphics;

/// <summary>A level square, and the things that cast shadows within it.</summary>
public sealed class ShadowArea(float width)
{
    /// <summary>Metres of height, half of them above the centre.</summary>
    private const float Depth = 400f;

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
        // Sliding points along the light onto the level, rather than turning to face the sun, keeps the map's
        // rows along the streets, and so the shadows of eaves and kerbs free of steps.
        var slide = sunDirection / -sunDirection.Y;
        var toLevel = Matrix4x4.Identity with { Y = new(slide.X, slide.Z, -1f, 0f), Z = Vector4.UnitY };
        var step = width / Steps;
        WorldToClip =
            toLevel
            * Matrix4x4.CreateTranslation(-Vector3.Round(Vector3.Transform(center, toLevel) / step) * step)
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

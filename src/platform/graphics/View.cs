namespace Quollvane.Platform.Graphics;

/// <summary>All that it takes to draw one camera's picture, noted down so that it can be drawn later.</summary>
public sealed partial class View
{
    private readonly Dictionary<Skeleton, Slice> poses = [];

    /// <summary>Where the picture goes, in pixels.</summary>
    public Rect Area { get; private set; }

    /// <summary>Gives depths from 0 to 1.</summary>
    public Matrix4x4 WorldToClip { get; private set; }

    public Vector3 Eye { get; private set; }
    public Vector3 Right { get; private set; }
    public Vector3 Up { get; private set; }
    public Vector3 Forward { get; private set; }

    /// <summary>Half the picture's width and height in metres, one metre ahead.</summary>
    public Vector2 HalfSize { get; private set; }

    public float Near { get; private set; }
    public float Far { get; private set; }
    public bool IsOrthographic { get; private set; }
    public float Time { get; private set; }

    /// <summary>What lies behind everything; null for the sky.</summary>
    public Color? BackdropColor { get; private set; }

    public bool IsUnderWater => Eye.Y < Atmosphere.SeaLevel;
    public bool ShowsSky => BackdropColor is null && !IsOrthographic && !IsUnderWater;

    public Atmosphere Atmosphere { get; private set; } = null!;
    public QualityLevel Quality { get; private set; } = null!;
    public PostEffects? Effects { get; private set; }
    public Vector3 LightDirection { get; private set; }

    /// <summary>Nearest first.</summary>
    public List<DrawItem> Solids { get; } = [];

    /// <summary>Nearest first.</summary>
    public List<DrawItem> Translucents { get; } = [];

    /// <summary>Nearest first.</summary>
    public List<Blob> Blobs { get; } = [];

    public List<Matrix4x4> Bones { get; } = [];

    /// <summary>Four corners each, in the world.</summary>
    public List<Vertex> Quads { get; } = [];

    public bool HasShadows { get; private set; }

    /// <summary>Wide, and renewed only now and then.</summary>
    public ShadowArea SceneryShadows { get; } = new(width: 192f);

    /// <summary>Close to the camera, and renewed every frame.</summary>
    public ShadowArea MovingShadows { get; } = new(width: 48f);

    /// <summary>How many there are to draw, shadows apart.</summary>
    public int Triangles { get; private set; }

    internal void Add(in DrawItem item)
    {
        (item.Material.Blending == Blending.Opaque ? Solids : Translucents).Add(item);
        Triangles += item.Mesh?.Indices.Length / 3 ?? item.Corners.Length / 2;
    }

    /// <summary>Adds an item that draws the quads from a corner on, if there are any.</summary>
    internal void AddQuads(in DrawItem item, int firstCorner)
    {
        if (Quads.Count > firstCorner)
            Add(item with { Corners = new(firstCorner, Quads.Count - firstCorner) });
    }

    internal Slice Pose(Skeleton skeleton)
    {
        if (poses.TryGetValue(skeleton, out var pose))
            return pose;
        pose = poses[skeleton] = new(Bones.Count, skeleton.Bones.Count);
        skeleton.WritePose(Bones);
        return pose;
    }
}

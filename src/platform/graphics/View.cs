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
    public float Time { get; private set; }

    /// <summary>What lies behind everything; null for the sky.</summary>
    public Color? BackdropColor { get; private set; }

    public bool IsUnderWater => Eye.Y < Atmosphere.SeaLevel;
    public bool ShowsSky => BackdropColor is null && !IsUnderWater;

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

    /// <summary>The indices to draw of meshes that are seen only in part.</summary>
    public List<Slice> Runs { get; } = [];

    public bool HasShadows { get; private set; }

    /// <summary>Wide, and renewed only now and then.</summary>
    public ShadowArea SceneryShadows { get; } = new(width: 192f);

    /// <summary>Close to the camera, and renewed every frame.</summary>
    public ShadowArea MovingShadows { get; } = new(width: 48f);

    /// <summary>How many there are to draw, shadows apart.</summary>
    public int Triangles { get; private set; }

    public int TrianglesOf(in DrawItem item)
    {
        if (item.Runs.Length == 0)
            return item.Mesh?.Indices.Length / 3 ?? item.Corners.Length / 2;
        var indices = 0;
        for (var run = item.Runs.Start; run < item.Runs.End; run++)
            indices += Runs[run].Length;
        return indices / 3;
    }

    internal void Add(in DrawItem item)
    {
        (item.Material.Blending == Blending.Opaque ? Solids : Translucents).Add(item);
        Triangles += TrianglesOf(item);
    }

    /// <summary>Adds those pieces that can be seen of a mesh in the world's space.</summary>
    internal void AddPieces(in DrawItem item)
    {
        var (first, oneSided) = (Runs.Count, !item.Material.DoubleSided);
        foreach (var piece in item.Mesh!.Pieces)
        {
            var (indices, bounds) = piece;
            if (!frustum.Meets(bounds) || skyline.Hides(bounds))
                continue;
            // The renderer would turn every triangle away after shading its corners, which costs a software one dear.
            if (oneSided && piece.Facing is { } facing && facing.ShowsOnlyBacks(Eye, bounds))
                continue;
            if (piece.SeeThrough && Opacity(bounds) is < 1f and var opacity)
            {
                fading.Add((indices, bounds, opacity));
                continue;
            }
            if (Runs.Count > first && Runs[^1].End == indices.Start)
                Runs[^1] = Runs[^1] with { Length = Runs[^1].Length + indices.Length };
            else
                Runs.Add(indices);
        }
        if (Runs.Count > first)
            Add(item with { Runs = new(first, Runs.Count - first) });
        AddFading(item);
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

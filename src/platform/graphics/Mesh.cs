namespace Quollvane.Platform.Graphics;

/// <summary>A corner of a triangle. Its colour is <see cref="Color.Packed"/>.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Color, Vector2 Uv = default);

/// <summary>The two bones that move a vertex, and the share of the second.</summary>
public readonly record struct BoneWeight(byte First, byte Second, float SecondShare);

/// <summary>A run of a mesh's indices, and the box around its triangles.</summary>
public readonly record struct MeshPiece(Slice Indices, Bounds Bounds)
{
    /// <summary>Which way all its triangles face, if they face much the same way.</summary>
    public Facing? Facing { get; init; }

    /// <summary>One slender thing, such as a tree or a post, which fades while it stands in a camera's sight.</summary>
    public bool SeeThrough { get; init; }
}

/// <summary>
/// Which way a set of one-sided triangles face: within <see cref="Spread"/> (a distance between unit vectors) of
/// an axis, and none of them further back along it than <see cref="Rear"/>.
/// </summary>
public readonly record struct Facing(Vector3 Axis, float Rear, float Spread)
{
    /// <summary>Whether an eye sees only the backs of the triangles, which lie within a box.</summary>
    public bool ShowsOnlyBacks(Vector3 eye, in Bounds bounds)
    {
        // However far a triangle's normal strays from the axis, the eye lies behind its plane by at least this.
        var reach = Vector3.Distance(eye, bounds.Center) + bounds.Size.Length() / 2f;
        return Vector3.Dot(Axis, eye) - Rear + Spread * reach < 0f;
    }
}

/// <summary>
/// Triangles, which nodes and devices can share as long as nobody changes them. The front of triangle
/// (a, b, c) faces along the cross product of b - a and c - a.
/// </summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    /// <summary>A white square of side one about the origin, which reads rightly when seen along +Z.</summary>
    public static Mesh Quad { get; } =
        new([Corner(0f, 0f), Corner(0f, 1f), Corner(1f, 1f), Corner(1f, 0f)], [0, 1, 2, 0, 2, 3]);

    public Vertex[] Vertices => vertices;
    public int[] Indices => indices;

    /// <summary>One for each vertex of a mesh that bends with a skeleton.</summary>
    public BoneWeight[]? Weights { get; init; }

    /// <summary>A merged mesh from end to end, in runs that can be left out where they are not seen.</summary>
    public MeshPiece[] Pieces { get; init; } = [];

    public Bounds Bounds { get; private set; } = Measure(vertices);

    /// <summary>Goes up with every change, so that the renderer knows when to send the vertices again.</summary>
    public int Version { get; private set; }

    /// <summary>Call after writing to the <see cref="Vertices"/> of a mesh that is not shared.</summary>
    public void MarkChanged()
    {
        Bounds = Measure(vertices);
        Version++;
    }

    private static Vertex Corner(float u, float v) =>
        new(new(u - 0.5f, v - 0.5f, 0f), Vector3.Back, Color.White.Packed, new(u, v));

    private static Bounds Measure(Vertex[] vertices)
    {
        var bounds = vertices is [var first, ..] ? new Bounds(first.Position, first.Position) : default;
        foreach (ref readonly var vertex in vertices.AsSpan())
            bounds = bounds.Including(vertex.Position);
        return bounds;
    }
}

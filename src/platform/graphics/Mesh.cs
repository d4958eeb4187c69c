namespace Quollvane.Platform.Graphics;

/// <summary>A corner of a triangle. Its colour is <see cref="Color.Packed"/>.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Color, Vector2 Uv = default);

/// <summary>The two bones that move a vertex, and the share of the second.</summary>
public readonly record struct BoneWeight(byte First, byte Second, float SecondShare);

/// <summary>
/// Triangles that never change, so that nodes and devices can share them. The front of triangle (a, b, c)
/// faces along the cross product of b - a and c - a.
/// </summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public Vertex[] Vertices => vertices;
    public int[] Indices => indices;

    /// <summary>One for each vertex of a mesh that bends with a skeleton.</summary>
    public BoneWeight[]? Weights { get; init; }

    public Bounds Bounds { get; } = Bounds.Of(Array.ConvertAll(vertices, vertex => vertex.Position));
}

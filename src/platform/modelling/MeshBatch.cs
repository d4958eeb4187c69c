using System.Runtime.InteropServices;

namespace Quollvane.Platform.Modelling;

/// <summary>Gathers placed meshes and loose faces into one mesh, far faster than shapes merge.</summary>
public sealed class MeshBatch
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    public void Add(Mesh mesh, Vector3 position, Quaternion rotation, float scale = 1f)
    {
        var turn = Matrix4x4.CreateFromQuaternion(rotation);
        var first = vertices.Count;
        foreach (var index in mesh.Indices)
            indices.Add(first + index);
        vertices.AddRange(mesh.Vertices);
        foreach (ref var vertex in CollectionsMarshal.AsSpan(vertices)[first..])
            vertex = vertex with
            {
                Position = position + Vector3.TransformNormal(vertex.Position, turn) * scale,
                Normal = Vector3.TransformNormal(vertex.Normal, turn),
            };
    }

    /// <summary>A convex face whose corners run clockwise seen from its front.</summary>
    public void Add(params ReadOnlySpan<Vertex> face)
    {
        for (var i = 2; i < face.Length; i++)
            indices.AddRange(vertices.Count, vertices.Count + i - 1, vertices.Count + i);
        vertices.AddRange(face);
    }

    public Mesh ToMesh() => new([.. vertices], [.. indices]);

    /// <summary>Empties the batch but keeps its memory for the next mesh.</summary>
    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
    }
}

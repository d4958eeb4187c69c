using System.Runtime.InteropServices;

namespace Quollvane.Platform.Modelling;

/// <summary>Gathers placed meshes and loose faces into one mesh, far faster than shapes merge.</summary>
public sealed class MeshBatch
{
    /// <summary>A piece with fewer indices than this costs less to draw than to look for.</summary>
    private const int SmallestPiece = 360;

    private readonly List<MeshPiece> pieces = [];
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
        NoteAdded(first, mesh.Indices.Length);
    }

    /// <summary>A convex face whose corners run clockwise seen from its front.</summary>
    public void Add(params ReadOnlySpan<Vertex> face)
    {
        for (var i = 2; i < face.Length; i++)
            indices.AddRange(vertices.Count, vertices.Count + i - 1, vertices.Count + i);
        vertices.AddRange(face);
        NoteAdded(vertices.Count - face.Length, 3 * (face.Length - 2));
    }

    public Mesh ToMesh() => new([.. vertices], [.. indices]) { Pieces = [.. pieces] };

    /// <summary>Empties the batch but keeps its memory for the next mesh.</summary>
    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
        pieces.Clear();
    }

    private void NoteAdded(int firstVertex, int indexCount)
    {
        if (indexCount <= 0)
            return;
        var start = vertices[firstVertex].Position;
        if (pieces.Count == 0 || pieces[^1].Indices.Length >= SmallestPiece)
            pieces.Add(new(new(indices.Count - indexCount, 0), new(start, start)));
        var (run, bounds) = pieces[^1];
        foreach (ref readonly var vertex in CollectionsMarshal.AsSpan(vertices)[firstVertex..])
            bounds = bounds.Including(vertex.Position);
        pieces[^1] = new(run with { Length = run.Length + indexCount }, bounds);
    }
}

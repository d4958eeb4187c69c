using System.Runtime.InteropServices;

namespace Quollvane.Platform.Modelling;

/// <summary>Gathers placed meshes and loose faces into one mesh, far faster than shapes merge.</summary>
public sealed class MeshBatch
{
    /// <summary>A piece with fewer indices than this costs less to draw than to look for.</summary>
    private const int SmallestPiece = 360;

    /// <summary>Normals are told apart by cells of this size along each axis.</summary>
    private const float NormalCell = 0.5f;

    private const int CellsAcross = 5;
    private const int Unfaced = CellsAcross * CellsAcross * CellsAcross;

    /// <summary>A piece whose normals stray further from its axis than this, between unit vectors, faces no one way.</summary>
    private const float MostSpread = 0.45f;

    private readonly List<MeshPiece> pieces = [];
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly int[] tally = new int[Unfaced + 1];

    /// <summary>The indices before this have been grouped by facing, and no piece goes on past it.</summary>
    private int groupedUpTo;

    /// <param name="seeThrough">It fades while it stands in a camera's sight, so it keeps a piece to itself.</param>
    public void Add(
        Mesh mesh,
        Vector3 position,
        Quaternion rotation,
        float scale = 1f,
        bool seeThrough = false
    )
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
        NoteAdded(first, mesh.Indices.Length, seeThrough);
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
        groupedUpTo = 0;
    }

    /// <summary>
    /// Puts the triangles added since the last call together with those that face the same way, in pieces of
    /// their own, so that a view can leave out a piece of which it sees only the backs. The triangles of one
    /// direction keep their order, and so stay near their neighbours.
    /// </summary>
    public void GroupByFacing()
    {
        var (start, count) = (groupedUpTo, (indices.Count - groupedUpTo) / 3);
        groupedUpTo = indices.Count;
        if (count == 0)
            return;
        var (kinds, normals, grouped) = (new int[count], new Vector3[count], new int[3 * count]);
        var corners = CollectionsMarshal.AsSpan(vertices);
        var order = CollectionsMarshal.AsSpan(indices)[start..];
        Array.Clear(tally);
        for (var triangle = 0; triangle < count; triangle++)
        {
            var (a, b, c) = (
                corners[order[3 * triangle]].Position,
                corners[order[3 * triangle + 1]].Position,
                corners[order[3 * triangle + 2]].Position
            );
            var normal = Vector3.Cross(b - a, c - a);
            var length = normal.Length();
            normals[triangle] = length > 1e-9f ? normal / length : Vector3.Zero;
            tally[kinds[triangle] = KindOf(normals[triangle])]++;
        }
        // Directions that few triangles take share a piece with no facing: it would cost more to look at than to draw.
        for (var triangle = 0; triangle < count; triangle++)
            if (tally[kinds[triangle]] < SmallestPiece / 3)
            {
                tally[kinds[triangle]]--;
                tally[kinds[triangle] = Unfaced]++;
            }

        // Counted out by kind, then put back in that order.
        for (int kind = 0, first = 0; kind <= Unfaced; kind++)
            (first, tally[kind]) = (first + tally[kind], first);
        var placed = new int[count];
        for (var triangle = 0; triangle < count; triangle++)
        {
            var to = placed[triangle] = tally[kinds[triangle]]++;
            order.Slice(3 * triangle, 3).CopyTo(grouped.AsSpan(3 * to));
        }
        grouped.AsSpan(0, 3 * count).CopyTo(order);
        var (sortedKinds, sortedNormals) = (new int[count], new Vector3[count]);
        for (var triangle = 0; triangle < count; triangle++)
            (sortedKinds[placed[triangle]], sortedNormals[placed[triangle]]) = (
                kinds[triangle],
                normals[triangle]
            );

        pieces.RemoveAll(piece => piece.Indices.Start >= start);
        for (var from = 0; from < count; )
        {
            var to = from + 1;
            while (to < count && sortedKinds[to] == sortedKinds[from] && 3 * (to - from) < SmallestPiece)
                to++;
            pieces.Add(Piece(start, from, to, sortedKinds[from] != Unfaced, sortedNormals));
            from = to;
        }
    }

    private static int KindOf(Vector3 normal)
    {
        if (normal == Vector3.Zero)
            return Unfaced;
        var cell = Vector3.Round(normal / NormalCell) + new Vector3(CellsAcross / 2);
        return ((int)cell.X * CellsAcross + (int)cell.Y) * CellsAcross + (int)cell.Z;
    }

    /// <summary>The grouped triangles from one to another, from the first grouped index on.</summary>
    private MeshPiece Piece(int start, int from, int to, bool faced, Vector3[] sortedNormals)
    {
        var corners = CollectionsMarshal.AsSpan(vertices);
        var order = CollectionsMarshal.AsSpan(indices);
        var first = corners[order[start + 3 * from]].Position;
        var (bounds, sum) = (new Bounds(first, first), Vector3.Zero);
        for (var index = start + 3 * from; index < start + 3 * to; index++)
            bounds = bounds.Including(corners[order[index]].Position);
        for (var triangle = from; triangle < to; triangle++)
            sum += sortedNormals[triangle];
        var piece = new MeshPiece(new(start + 3 * from, 3 * (to - from)), bounds);
        if (!faced || sum == Vector3.Zero)
            return piece;

        var (axis, spread, rear) = (Vector3.Normalize(sum), 0f, float.PositiveInfinity);
        for (var triangle = from; triangle < to; triangle++)
            spread = MathF.Max(spread, Vector3.Distance(sortedNormals[triangle], axis));
        for (var index = start + 3 * from; index < start + 3 * to; index++)
            rear = MathF.Min(rear, Vector3.Dot(axis, corners[order[index]].Position));
        return spread > MostSpread ? piece : piece with { Facing = new(axis, rear, spread) };
    }

    private void NoteAdded(int firstVertex, int indexCount, bool seeThrough = false)
    {
        if (indexCount <= 0)
            return;
        var start = vertices[firstVertex].Position;
        var closed = pieces.Count > 0 && pieces[^1].Indices.End <= groupedUpTo;
        if (
            pieces.Count == 0
            || closed
            || pieces[^1].Indices.Length >= SmallestPiece
            || seeThrough
            || pieces[^1].SeeThrough
        )
            pieces.Add(
                new(new(indices.Count - indexCount, 0), new(start, start)) { SeeThrough = seeThrough }
            );
        var (run, bounds) = pieces[^1];
        foreach (ref readonly var vertex in CollectionsMarshal.AsSpan(vertices)[firstVertex..])
            bounds = bounds.Including(vertex.Position);
        pieces[^1] = pieces[^1] with
        {
            Indices = run with { Length = run.Length + indexCount },
            Bounds = bounds,
        };
    }
}

/*
 * Answers box and ray queries over a fixed set of mesh triangles. The constructor marks edges that
 * jut out, sorts the triangles into a tree of boxes and then files them by upright column. Raycast
 * first tries the one column that holds the whole ray and otherwise walks the tree, as Collect
 * does. Columns and boxes both refer to triangles by index, so the array must keep its order once
 * Split is done.
 */
using System.Runtime.InteropServices;

namespace Quollvane.Platform.Physics;

/// <summary>A mesh's triangles, sorted into nested boxes.</summary>
internal sealed class TriangleTree : ISurface
{
    private const int LeafSize = 4;

    /// <summary>The sine of the least bend at which an edge counts as a ridge.</summary>
    private const float LeastBend = 0.2f;

    /// <summary>The width of the upright columns in which a wheel's or a foot's ray is looked up directly.</summary>
    private const float ColumnWidth = 4f;

    /// <summary>With more triangles than this in a column, the boxes are the quicker way.</summary>
    private const int MostInColumn = 32;

    private readonly Dictionary<(int X, int Z), List<int>> columns = [];
    private readonly Triangle[] triangles;
    private readonly List<Branch> branches = [];

    public TriangleTree(Mesh mesh)
    {
        Vector3 Corner(int index) => mesh.Vertices[mesh.Indices[index]].Position;

        // Triangles with a zero normal must go, because Raycast takes a zero normal to mean that
        // nothing was hit.
        triangles =
        [
            .. Enumerable
                .Range(0, mesh.Indices.Length / 3)
                .Select(i => new Triangle(Corner(3 * i), Corner(3 * i + 1), Corner(3 * i + 2)))
                .Where(triangle => triangle.Normal != Vector3.Zero),
        ];
        Bounds = mesh.Bounds;
        MarkRidges();
        if (triangles.Length > 0)
            Split(0, triangles.Length, new float[triangles.Length]);
        FillColumns();
    }

    public Bounds Bounds { get; }

    public void Collect(in Bounds box, List<Triangle> found)
    {
        // A parent comes before its children, so i + 1 steps into a box and Next jumps past
        // everything inside it. An inner box has a Count of 0, which leaves the triangle loop
        // empty.
        for (var i = 0; i < branches.Count; )
        {
            var branch = branches[i];
            var meets = branch.Bounds.Meets(box);
            i = meets ? i + 1 : branch.Next;
            foreach (ref var triangle in triangles.AsSpan(branch.First, meets ? branch.Count : 0))
                if (triangle.Bounds.Meets(box))
                    found.Add(triangle);
        }
    }

    /// <summary>
    /// The distance starts at the reach and shrinks with each hit, so a later triangle counts only
    /// if it is as near or nearer. After a miss it still equals the reach.
    /// </summary>
    public bool Raycast(in Ray ray, float reach, out float distance, out Vector3 normal)
    {
        (distance, normal) = (reach, default);
        var box = Boxes.Around(ray, reach);
        if (ColumnOf(box.Min) == ColumnOf(box.Max))
        {
            if (!columns.TryGetValue(ColumnOf(box.Min), out var column))
                return false;
            if (column.Count <= MostInColumn)
            {
                foreach (var index in column)
                    if (triangles[index].Raycast(ray, distance, out var nearer))
                        (distance, normal) = (nearer, triangles[index].Normal);
                return normal != Vector3.Zero;
            }
        }
        for (var i = 0; i < branches.Count; )
        {
            var branch = branches[i];
            var meets =
                branch.Bounds.Meets(box)
                && Boxes.Clip(branch.Bounds, ray, out var enter, out _)
                && enter <= distance;
            i = meets ? i + 1 : branch.Next;
            foreach (ref var triangle in triangles.AsSpan(branch.First, meets ? branch.Count : 0))
                if (triangle.Raycast(ray, distance, out var nearer))
                    (distance, normal) = (nearer, triangle.Normal);
        }
        return normal != Vector3.Zero;
    }

    /// <summary>
    /// Floor keeps the columns equally wide across zero: an X of -1 falls in column -1, where a
    /// bare cast would give 0.
    /// </summary>
    private static (int X, int Z) ColumnOf(Vector3 point) =>
        ((int)MathF.Floor(point.X / ColumnWidth), (int)MathF.Floor(point.Z / ColumnWidth));

    private void FillColumns()
    {
        for (var i = 0; i < triangles.Length; i++)
        {
            var (from, to) = (ColumnOf(triangles[i].Bounds.Min), ColumnOf(triangles[i].Bounds.Max));
            for (var x = from.X; x <= to.X; x++)
            for (var z = from.Z; z <= to.Z; z++)
                (CollectionsMarshal.GetValueRefOrAddDefault(columns, (x, z), out _) ??= []).Add(i);
        }
    }

    private void MarkRidges()
    {
        static Vector3 Weld(Vector3 point) => Vector3.Round(point * 500f) + Vector3.Zero;

        var beyond = new Dictionary<(Vector3, Vector3), Vector3>(3 * triangles.Length);
        // Neighbours wound the same way run along their shared edge in opposite directions, so
        // each normal is stored under the reversed edge. If keys collide, the last triangle wins.
        foreach (var triangle in triangles)
            for (var edge = 0; edge < 3; edge++)
                beyond[(Weld(triangle[edge + 1]), Weld(triangle[edge]))] = triangle.Normal;

        foreach (ref var triangle in triangles.AsSpan())
            for (var edge = 0; edge < 3; edge++)
            {
                var (from, to) = (triangle[edge], triangle[edge + 1]);
                // Points out of the triangle within its plane. Against it, the neighbour's normal
                // gives 0 on level ground, 1 at a box's right angle and less than 0 in a hollow.
                var outward = Vector3.Cross(to - from, triangle.Normal).Normalized;
                if (
                    beyond.TryGetValue((Weld(from), Weld(to)), out var next)
                    && Vector3.Dot(next, outward) > LeastBend
                )
                    triangle = triangle with { Ridges = triangle.Ridges | 1 << edge };
            }
    }

    /// <summary>
    /// Needs a count of at least 1. Halving by count ends even if all centres coincide: 9 triangles
    /// become 4 and 5, and the 5 become 2 and 3.
    /// </summary>
    private void Split(int first, int count, float[] keys)
    {
        var bounds = triangles[first].Bounds;
        foreach (ref var triangle in triangles.AsSpan(first, count))
            bounds = bounds.Including(triangle.Bounds);
        var index = branches.Count;
        branches.Add(default);
        if (count > LeafSize)
        {
            var size = bounds.Size;
            var axis =
                size.X >= size.Y && size.X >= size.Z ? 0
                : size.Y >= size.Z ? 1
                : 2;
            for (var i = first; i < first + count; i++)
                keys[i] = triangles[i].Bounds.Center[axis];
            Array.Sort(keys, triangles, first, count);
            Split(first, count / 2, keys);
            Split(first + count / 2, count - count / 2, keys);
        }
        // All descendants are listed by now, so the list's length is the index just past this
        // subtree. The five boxes of those 9 triangles get 5, 2, 5, 4 and 5 as Next.
        branches[index] = new(bounds, first, count > LeafSize ? 0 : count, branches.Count);
    }

    /// <summary>A box whose children follow it in the list. Only a leaf holds triangles.</summary>
    private readonly record struct Branch(Bounds Bounds, int First, int Count, int Next);
}

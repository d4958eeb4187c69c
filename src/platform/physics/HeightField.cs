namespace Quollvane.Platform.Physics;

/// <summary>
/// Ground heights on a square grid that starts at the origin and runs along X and Z. It never changes, so
/// devices can share one. Each cell is split along the diagonal from its lowest X and Z to its highest.
/// </summary>
/// <param name="heights">Row after row: the point (x, z) is at <c>z * columns + x</c>.</param>
/// <param name="columns">How many points lie along X.</param>
/// <param name="spacing">Metres from point to point.</param>
public sealed class HeightField(float[] heights, int columns, float spacing) : ISurface
{
    /// <summary>How far below its surface the ground still pushes a body out, in metres.</summary>
    internal const float Depth = 3f;

    private readonly int rows = heights.Length / columns;

    public Bounds Bounds { get; } =
        new(
            new(0f, heights.Min() - Depth, 0f),
            new((columns - 1) * spacing, heights.Max(), (heights.Length / columns - 1) * spacing)
        );

    void ISurface.Collect(in Bounds box, List<Triangle> found)
    {
        var ((left, near), (right, far)) = (CellAt(box.Min), CellAt(box.Max));
        for (var z = near; z <= far; z++)
        for (var x = left; x <= right; x++)
        {
            var (a, b, c, d) = Corners(x, z);
            if (MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y)) < box.Min.Y)
                continue;
            found.Add(new(a, b, c));
            found.Add(new(a, c, d));
        }
    }

    bool ISurface.Raycast(in Ray ray, float reach, out float distance, out Vector3 normal)
    {
        (distance, normal) = (0f, default);
        if (!Boxes.Clip(Bounds, ray, out var travelled, out var end))
            return false;
        var (x, z) = CellAt(ray.At(MathF.Max(travelled, 0f)));
        while (travelled <= MathF.Min(end, reach) && x >= 0 && z >= 0 && x < columns - 1 && z < rows - 1)
        {
            var (a, b, c, d) = Corners(x, z);
            foreach (var face in (ReadOnlySpan<Triangle>)[new(a, b, c), new(a, c, d)])
                if (face.Raycast(ray, reach, out distance))
                {
                    normal = face.Normal;
                    return true;
                }

            var leavesX = Crossing(x, ray.Origin.X, ray.Direction.X);
            var leavesZ = Crossing(z, ray.Origin.Z, ray.Direction.Z);
            travelled = MathF.Min(leavesX, leavesZ);
            if (leavesX < leavesZ)
                x += MathF.Sign(ray.Direction.X);
            else
                z += MathF.Sign(ray.Direction.Z);
        }
        return false;
    }

    /// <summary>The face straight above or below a point.</summary>
    internal Triangle FaceAt(Vector3 point)
    {
        var (x, z) = CellAt(point);
        var (a, b, c, d) = Corners(x, z);
        return point.Z - a.Z > point.X - a.X ? new(a, b, c) : new(a, c, d);
    }

    private float Crossing(int cell, float origin, float direction) =>
        direction == 0f
            ? float.PositiveInfinity
            : ((direction > 0f ? cell + 1 : cell) * spacing - origin) / direction;

    private (int X, int Z) CellAt(Vector3 point) =>
        (
            Math.Clamp((int)(point.X / spacing), 0, columns - 2),
            Math.Clamp((int)(point.Z / spacing), 0, rows - 2)
        );

    private (Vector3, Vector3, Vector3, Vector3) Corners(int x, int z) =>
        (Point(x, z), Point(x, z + 1), Point(x + 1, z + 1), Point(x + 1, z));

    private Vector3 Point(int x, int z) => new(x * spacing, heights[z * columns + x], z * spacing);
}

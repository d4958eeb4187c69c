namespace Quollvane.Content.Town;

/// <summary>The ground as a grid of heights, with the roads cut in. Each cell is two triangles.</summary>
public sealed class Land
{
    public const float Cell = 4f;
    public const int Columns = 457;
    public const int Rows = 433;

    /// <summary>Within this distance of a road's edge the land is level with the road.</summary>
    private const float Verge = 6f;

    /// <summary>Beyond this distance a road has not changed the land.</summary>
    private const float Cutting = 30f;

    private readonly float[] roadDistances = new float[Columns * Rows];

    public Land()
    {
        Array.Fill(roadDistances, Cutting);
        foreach (var road in Roads.All)
        foreach (var point in road.Points)
            MeasureAround(new(point.X, point.Z), road.HalfWidth);
        Parallel.For(
            0,
            Rows,
            row =>
            {
                for (var column = 0; column < Columns; column++)
                    Heights[row * Columns + column] = Survey(PointAt(column, row), RoadDistance(column, row));
            }
        );
    }

    /// <summary>The south-west corner of the map.</summary>
    public static Vector2 Origin => new(-912f, -912f);

    public static Vector2 Size => new Vector2(Columns - 1, Rows - 1) * Cell;

    /// <summary>Row by row from the south, each from the west.</summary>
    public float[] Heights { get; } = new float[Columns * Rows];

    public float this[int column, int row] => Heights[row * Columns + column];

    public static Vector2 PointAt(int column, int row) => Origin + new Vector2(column, row) * Cell;

    /// <summary>The height of the bare land, under any road or pavement.</summary>
    public float HeightAt(Vector2 point)
    {
        var grid = Vector2.Clamp((point - Origin) / Cell, Vector2.Zero, new(Columns - 1.001f, Rows - 1.001f));
        var (column, row) = ((int)grid.X, (int)grid.Y);
        var (u, v) = (grid.X - column, grid.Y - row);
        var (near, far) = (this[column, row], this[column + 1, row + 1]);
        return u > v
            ? near + (this[column + 1, row] - near) * (u - v) + (far - near) * v
            : near + (this[column, row + 1] - near) * (v - u) + (far - near) * u;
    }

    /// <summary>The rise in metres for each metre along the steepest way.</summary>
    public float SlopeAt(Vector2 point) =>
        new Vector2(
            HeightAt(point + Vector2.UnitX) - HeightAt(point - Vector2.UnitX),
            HeightAt(point + Vector2.UnitY) - HeightAt(point - Vector2.UnitY)
        ).Length() / 2f;

    /// <summary>From a corner of the grid to the edge of the nearest road, up to the reach of a cutting.</summary>
    public float RoadDistance(int column, int row) => roadDistances[row * Columns + column];

    /// <summary>Levels a rectangle to the place at its centre, banked into the land around. Roads keep their verges.</summary>
    internal void Level(Place middle, float width, float depth)
    {
        const float bank = 14f;
        // Every cell that the rectangle touches must be level, not only the corners within it.
        var reach = new Vector3(width / 2f + 1.2f * Cell, 0f, depth / 2f + 1.2f * Cell);
        var toLocal = middle.Rotation.Inverted;
        foreach (var (column, row) in Within(middle.OnMap, reach.Length() + bank))
        {
            var offset = PointAt(column, row) - middle.OnMap;
            var outside = Vector3.Max(
                Vector3.Abs(toLocal * new Vector3(offset.X, 0f, offset.Y)) - reach,
                Vector3.Zero
            );
            var share =
                Geography.Fade(outside.Length(), 0f, bank)
                * (1f - Geography.Fade(RoadDistance(column, row), Verge - 1.5f, Verge + 1.5f));
            Heights[row * Columns + column] = float.Lerp(this[column, row], middle.Position.Y, share);
        }
    }

    private static IEnumerable<(int Column, int Row)> Within(Vector2 center, float reach)
    {
        var (from, to) = (
            (center - Origin - new Vector2(reach)) / Cell,
            (center - Origin + new Vector2(reach)) / Cell
        );
        for (var row = Math.Max(0, (int)from.Y); row <= Math.Min(Rows - 1, to.Y + 1f); row++)
        for (var column = Math.Max(0, (int)from.X); column <= Math.Min(Columns - 1, to.X + 1f); column++)
            yield return (column, row);
    }

    private static float Survey(Vector2 point, float roadDistance)
    {
        var inland = Geography.Inland(point);
        if (inland < 0f)
            return Geography.Wild(point, inland, 0f);
        var grade = Geography.Grade(point);
        var wild = Geography.Wild(point, inland, grade);
        if (roadDistance >= Cutting)
            return wild;

        // In a dip the flat triangles would rise through the road between their corners: sink them by the sag.
        var (east, north) = (Vector2.UnitX * Cell, Vector2.UnitY * Cell);
        var sag = MathF.Max(Sag(east), 0f) + MathF.Max(Sag(north), 0f);
        var bridged = Roads.BridgeRoad.Covers(new(point.X, 0f, point.Y), Cutting)
            ? Geography.Fade(inland, 10f, 34f)
            : 0f;
        return float.Lerp(
            wild,
            grade - 0.7f * sag,
            Geography.Fade(roadDistance, Verge, Cutting) * (1f - bridged)
        );

        float Sag(Vector2 step) =>
            (Geography.Grade(point + step) + Geography.Grade(point - step)) / 2f - grade;
    }

    private void MeasureAround(Vector2 center, float halfWidth)
    {
        foreach (var (column, row) in Within(center, halfWidth + Cutting))
        {
            ref var distance = ref roadDistances[row * Columns + column];
            distance = MathF.Min(distance, Vector2.Distance(PointAt(column, row), center) - halfWidth);
        }
    }
}

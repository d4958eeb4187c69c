/*
 * Divides the land into squares of 12 by 12 cells and gives each its bounds, solids, walls and
 * three levels of mesh. On the first read of All, Divide sorts the plan's placements and road
 * stretches by square and builds the chunks in parallel. Bounds, solids and walls are worked out
 * at once, while meshes wait until a level is asked for or MergeAhead asks for it. Every level
 * ends in Merge, which fills a batch kept for each thread. The plan is read only once for
 * placements, so it must be complete before All is first used.
 */
namespace Quollvane.Content.Town;

/// <summary>A square of the town, with all that stands in it merged into one mesh for each distance.</summary>
internal sealed class Chunk
{
    /// <summary>
    /// Divisible by each step that the levels pass to the land mesher: 1, 2 and 4.
    /// </summary>
    private const int Cells = 12;
    private const float Size = Cells * Land.Cell;

    private const float NearReach = 48f;
    private const float MiddleReach = 190f;

    private static readonly Lazy<Chunk[]> Shared = new(() => Divide(TownPlan.Current));
    /// <summary>
    /// Merges run side by side in MergeAhead, so each thread fills a batch of its own. One Merge
    /// must end before another starts on the same thread, as it begins by clearing the batch.
    /// </summary>
    private static readonly ThreadLocal<MeshBatch> Batches = new(() => new());

    private readonly TownPlan town;
    private readonly int column;
    private readonly int row;
    private readonly (Road Road, int Index)[] stretches;

    private Chunk(TownPlan town, (int X, int Z) square, Placement[] placements, (Road, int)[] stretches)
    {
        (this.town, column, row, Placements, this.stretches) = (
            town,
            square.X * Cells,
            square.Z * Cells,
            placements,
            stretches
        );
        // Measure reads the column, row, placements and stretches, so it can only run once those
        // are set.
        Bounds = Measure();
        // Each Lazy merges once, even if several threads ask together, and then holds its mesh.
        // Ruggedness is also worked out only then. Flat land takes steps of 2 and 4 cells, rugged
        // land 1 and 2.
        var middle = new Lazy<Mesh>(() => Merge(Seen.Middle, step: IsRugged ? 1 : 2));
        var far = new Lazy<Mesh>(() => Merge(Seen.Far, step: IsRugged ? 2 : 4));
        // Ordered from finest to coarsest. The last has no limit, so there is a level for any
        // distance.
        Levels =
        [
            new(new PassingMesh(() => Merge(Seen.Near, step: 1)).Get, NearReach),
            new(() => middle.Value, MiddleReach),
            new(() => far.Value, float.PositiveInfinity),
        ];
        // A solid takes SeeThrough from its model, whatever it held itself.
        Solids =
        [
            .. placements
                .SelectMany(each =>
                    each.Model.Solids.Select(solid =>
                        solid.Placed(each.Position, each.Rotation, each.Scale) with
                        {
                            SeeThrough = each.Model.SeeThrough,
                        }
                    )
                )
                .GroupBy(solid => (solid.Stuff, solid.Grip)),
        ];
        Walls = [.. Solids.SelectMany(alike => alike).SelectMany(solid => solid.Walls)];
    }

    /// <summary>Every chunk that has anything in sight above the sea bed.</summary>
    public static Chunk[] All => Shared.Value;

    public Bounds Bounds { get; }
    public DetailLevel[] Levels { get; }
    public Placement[] Placements { get; }
    public IGrouping<(Stuff Stuff, Grip Grip), Solid>[] Solids { get; }
    public Wall[] Walls { get; }

    /// <summary>Cliffs, mountains and the pond lose their shape in large facets.</summary>
    private bool IsRugged
    {
        get
        {
            var heights = Corners.Select(corner => corner.Y).ToArray();
            return heights.Max() - heights.Min() > 16f
                || Vector2.Distance(Land.PointAt(column + Cells / 2, row + Cells / 2), Geography.Pond) < Size;
        }
    }

    /// <summary>
    /// One more than Cells each way, 13 by 13 points, so that neighbours share the points along
    /// their common edge.
    /// </summary>
    private IEnumerable<Vector3> Corners =>
        from z in Enumerable.Range(row, Cells + 1)
        from x in Enumerable.Range(column, Cells + 1)
        let point = Land.PointAt(x, z)
        select new Vector3(point.X, town.Land[x, z], point.Y);

    /// <summary>
    /// Merges all that is seen from a point. The rest is merged when a camera needs it.
    /// </summary>
    public static void MergeAhead(Vector3 point) =>
        Parallel.ForEach(
            All,
            chunk =>
            {
                // Coarser levels are merged along with the one in use: at 30 all three, at 100 the
                // middle and far ones, at 500 the far one alone.
                var distance = Vector3.Distance(point, chunk.Bounds.ClosestPoint(point));
                foreach (var level in chunk.Levels.Where(level => distance <= level.UpTo))
                    _ = level.Mesh();
            }
        );

    private static Chunk[] Divide(TownPlan town)
    {
        // A thing belongs wholly to the square that holds its position, even if it juts into the
        // next; a road stretch goes by its first point.
        var placements = town.Placements.ToLookup(placement => SquareOf(placement.Position));
        var stretches = Roads
            .All.SelectMany(road =>
                Enumerable.Range(0, road.Points.Length - 1).Select(index => (road, index))
            )
            .ToLookup(stretch => SquareOf(stretch.road.Points[stretch.index]));
        // Whole squares only: cells left over at the far edges belong to no chunk, nor does
        // anything placed there.
        var squares =
            from z in Enumerable.Range(0, (Land.Rows - 1) / Cells)
            from x in Enumerable.Range(0, (Land.Columns - 1) / Cells)
            select (x, z);
        return
        [
            .. squares
                .AsParallel()
                .AsOrdered()
                .Select(square => new Chunk(town, square, [.. placements[square]], [.. stretches[square]]))
                .Where(chunk => chunk.Bounds.Max.Y > Geography.SeaBed + 1f),
        ];
    }

    private static (int X, int Z) SquareOf(Vector3 point) =>
        ((int)((point.X - Land.Origin.X) / Size), (int)((point.Z - Land.Origin.Y) / Size));

    private Bounds Measure()
    {
        // Starts from the land and grows to hold whatever stands on it. Divide compares the top
        // with the sea bed, so a tall enough thing keeps a chunk whose land is all low.
        var bounds = Bounds.Of([.. Corners]);
        foreach (var (model, position, rotation, scale) in Placements)
            bounds = bounds.Including(
                model.Bounds.Transformed(
                    (Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation)) with
                    {
                        Translation = position,
                    }
                )
            );
        foreach (var (road, index) in stretches)
            bounds = bounds.Including(
                Bounds.Around(road.Points[index], new Vector3(2f, 0.3f, 2f) * (road.HalfWidth + 2f))
            );
        return bounds;
    }

    private Mesh Merge(Seen from, int step)
    {
        var batch = Batches.Value!;
        batch.Clear();
        var corner = Land.PointAt(column, row);
        var cover =
            from == Seen.Near ? Vegetation.GroundCover(town, new(corner.X, corner.Y, Size, Size)) : [];
        // The land comes last, as most of it is hidden by then and need not be shaded.
        // What a camera sees through keeps a piece of its own each, after the rest is grouped by facing.
        var placed = Placements.Concat(cover).ToLookup(each => from == Seen.Near && each.Model.SeeThrough);
        // For the middle and far levels the lookup has no true key, so everything passes through
        // here and the later see-through loop is empty.
        foreach (var (model, position, rotation, scale) in placed[false])
            batch.Add(model.MeshSeen(from), position, rotation, scale);
        batch.GroupByFacing();
        foreach (var (model, position, rotation, scale) in placed[true])
            batch.Add(model.MeshSeen(from), position, rotation, scale, seeThrough: true);
        foreach (var (road, index) in stretches)
            new RoadMesher(road, batch).Add(index, from);
        new LandMesher(town, batch).Add(column, row, Cells, step);
        return batch.ToMesh();
    }
}

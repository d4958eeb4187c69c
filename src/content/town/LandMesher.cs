/*
 * Turns part of the height grid into flat-shaded triangles in the given batch, coarser where a
 * larger step is asked for. Add gathers the corners first, then lays two facets to each square and
 * hangs a skirt round the outer edge. Heights and fields are read from the town as they stand at
 * the call, so levelling must be finished before.
 */
namespace Quollvane.Content.Town;

/// <summary>Draws squares of the land in flat facets.</summary>
internal sealed class LandMesher(TownPlan town, MeshBatch batch)
{
    /// <summary>How much the brightness of neighbouring facets may differ.</summary>
    private const float Mottling = 0.035f;

    /// <summary>Adds a square of cells from its south-west corner, using every <c>step</c>th corner of the grid.</summary>
    public void Add(int column, int row, int cells, int step)
    {
        // The step must divide the cells evenly, or a strip is left bare: 16 cells by 4 give 5
        // corners a side.
        var count = cells / step + 1;
        var corners = new Vertex[count, count];
        for (var z = 0; z < count; z++)
        for (var x = 0; x < count; x++)
            corners[x, z] = Corner(column + x * step, row + z * step, step);

        for (var z = 1; z < count; z++)
        for (var x = 1; x < count; x++)
        {
            // The diagonal runs from south-west to north-east as in Land.HeightAt, so at step 1
            // the drawn ground and that height agree.
            AddFacet(corners[x - 1, z - 1], corners[x - 1, z], corners[x, z]);
            AddFacet(corners[x - 1, z - 1], corners[x, z], corners[x, z - 1]);
        }
        // The sides are walked as one loop, east, north, west, then south, so left and right keep
        // the same sense toward the outside.
        for (int i = 1, last = count - 1; i < count; i++)
        {
            AddSkirt(corners[i - 1, 0], corners[i, 0]);
            AddSkirt(corners[last, i - 1], corners[last, i]);
            AddSkirt(corners[i, last], corners[i - 1, last]);
            AddSkirt(corners[0, i], corners[0, i - 1]);
        }
    }

    private Vertex Corner(int column, int row, int step)
    {
        var (point, height) = (Land.PointAt(column, row), town.Land[column, row]);
        // Large facets must not reach from a bank across a road.
        if (step > 1 && town.Land.RoadDistance(column, row) < step * Land.Cell * 1.2f)
            height = MathF.Min(height, Geography.Grade(point));
        return new(new(point.X, height, point.Y), Vector3.Up, GroundColors.Level(point, height).Packed);
    }

    private void AddFacet(Vertex a, Vertex b, Vertex c)
    {
        if (MathF.Max(a.Position.Y, MathF.Max(b.Position.Y, c.Position.Y)) <= Geography.SeaBed + 1f)
            return;
        var middle = (a.Position + b.Position + c.Position) / 3f;
        var normal = Vector3.Cross(b.Position - a.Position, c.Position - a.Position).Normalized;
        // A field's colour goes before a cliff's; with neither, each corner keeps its own ground
        // colour.
        var own = FieldAt(new(middle.X, middle.Z)) ?? GroundColors.Cliff(middle, normal);
        var shade = 1f - Mottling * Noise.Share(Noise.Hash((int)middle.X, (int)middle.Z));
        batch.Add(Shaded(a), Shaded(b), Shaded(c));

        Vertex Shaded(Vertex corner) =>
            new(corner.Position, normal, (own ?? Color.Unpack(corner.Color)).Shaded(shade).Packed);
    }

    /// <summary>Hides the crack toward a neighbour that is drawn in more or less detail.</summary>
    private void AddSkirt(Vertex left, Vertex right)
    {
        // The drop grows with the edge: a level edge of 4 m hangs 3.4 m, one of 16 m hangs 10.6 m.
        var drop = Vector3.Down * (1f + Vector3.Distance(left.Position, right.Position) * 0.6f);
        if (MathF.Max(left.Position.Y, right.Position.Y) > Geography.SeaLevel - 3f)
            batch.Add(
                left,
                right,
                right with
                {
                    Position = right.Position + drop,
                },
                left with
                {
                    Position = left.Position + drop,
                }
            );
    }

    private Color? FieldAt(Vector2 point)
    {
        // Where fields overlap, the first in the list wins.
        for (var i = 0; i < town.Fields.Count; i++)
            if (town.Fields[i].Ground.Contains(point))
                return town.Fields[i].Color;
        return null;
    }
}

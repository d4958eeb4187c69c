/*
 * Turns a road's centre line into quads, one stretch at a time, and writes them into a batch that
 * the caller hands over and may share between roads. Stretch i runs from point i to point i + 1,
 * so its number goes from 0 to Points.Length - 2. Surfaces walks the whole list of roads into one
 * unpainted mesh, while Add draws a single stretch to suit the distance it is seen from. Both go
 * through AddSurface, and corners come from Road.At, so neighbouring stretches meet at the same
 * places.
 */
namespace Quollvane.Content.Town;

/// <summary>Draws the stretches of a road between its points, with their shoulders and markings.</summary>
internal sealed class RoadMesher(Road road, MeshBatch batch)
{
    private const float ShoulderWidth = 0.9f;
    private const float LineWidth = 0.22f;

    private static readonly Color Earth = Color.Hex(0xD3B57F);
    private static readonly Color Gravel = Color.Hex(0xC9C2B0);

    /// <summary>Every road's surface and shoulders, for wheels and feet.</summary>
    public static Mesh Surfaces()
    {
        var batch = new MeshBatch();
        foreach (var road in Roads.All)
        {
            var mesher = new RoadMesher(road, batch);
            for (var stretch = 0; stretch < road.Points.Length - 1; stretch++)
                mesher.AddSurface(stretch, lift: 0f, shoulders: road.Kind != RoadKind.Street);
        }
        return batch.ToMesh();
    }

    public void Add(int stretch, Seen from)
    {
        // Further off the land is drawn more coarsely, and the road must stay clear of it.
        var lift = from switch
        {
            Seen.Near => 0f,
            Seen.Middle => 0.04f,
            _ => 0.3f,
        };
        // A street stays at zero lift from any distance. The test below relies on the order of
        // RoadKind: lanes and tracks come after Street, so they leave here unpainted.
        AddSurface(stretch, road.Kind == RoadKind.Street ? 0f : lift, shoulders: from != Seen.Far);
        if (from == Seen.Far || road.Kind > RoadKind.Street)
            return;

        var (start, end) = (Along(stretch), Along(stretch + 1));
        var middle = road.At((start + end) / 2f).Position;
        // Paint rides 0.02 above the lifted surface, as two faces at one height would flicker.
        var paint = (road.Kind == RoadKind.Street ? 0f : lift) + 0.02f;
        // Even stretches carry a dash that stops 0.6 short. With points about 4 apart, that is
        // some 3.4 of paint and 4.6 bare. A dash is dropped where another road comes near, which
        // keeps junctions clear.
        if (
            stretch % 2 == 0
            && !Roads.AnotherCovers(road, middle, margin: road.Kind == RoadKind.Street ? 7.5f : 1f)
        )
            AddStrip(
                Across(start, -LineWidth / 2f, LineWidth / 2f, paint),
                Across(end - 0.6f, -LineWidth / 2f, LineWidth / 2f, paint),
                Palette.White
            );
        if (road.Kind != RoadKind.Highway)
            return;
        // Each value is a line's left side. On a road 10 wide the lines span -4.6 to -4.38 and
        // 4.38 to 4.6, both 0.4 in from the edge.
        foreach (var left in (float[])[-road.HalfWidth + 0.4f, road.HalfWidth - 0.4f - LineWidth])
            if (!Roads.AnotherCovers(road, road.At((start + end) / 2f, left).Position, margin: 2.5f))
                AddStrip(
                    Across(start, left, left + LineWidth, paint),
                    Across(end, left, left + LineWidth, paint),
                    Palette.White
                );
    }

    /// <summary>
    /// Undoes the sharing out in Road.At, which divides the length evenly between the points, so
    /// the distance falls on the point itself.
    /// </summary>
    private float Along(int point) => road.Length * point / (road.Points.Length - 1);

    private void AddSurface(int stretch, float lift, bool shoulders)
    {
        var (start, end) = (Along(stretch), Along(stretch + 1));
        var (half, isTrack) = (road.HalfWidth, road.Kind == RoadKind.Track);
        // The surface is laid in two halves so that the centre line takes its own height from the
        // land.
        AddStrip(
            Across(start, -half, 0f, lift),
            Across(end, -half, 0f, lift),
            isTrack ? Earth : Palette.Road
        );
        AddStrip(Across(start, 0f, half, lift), Across(end, 0f, half, lift), isTrack ? Earth : Palette.Road);
        if (!shoulders)
            return;
        foreach (var side in (float[])[-1f, 1f])
            AddStrip(Shoulder(start, side), Shoulder(end, side), isTrack ? Earth.Shaded(0.92f) : Gravel);

        (Vector3, Vector3) Shoulder(float along, float side)
        {
            var inner = road.At(along, side * (half - 0.05f)).Position + Vector3.Up * (lift - 0.015f);
            // Ignores the lift and ends below the land, so no gap shows under the outer edge.
            var outer =
                road.At(along, side * (half + ShoulderWidth)).Position
                + Vector3.Down * (Road.Thickness + 0.02f);
            // Left comes first on both sides, which keeps the corners in the order that AddStrip
            // uses for the surface.
            return side < 0f ? (outer, inner) : (inner, outer);
        }
    }

    private (Vector3 Left, Vector3 Right) Across(float along, float left, float right, float lift) =>
        (
            road.At(along, left).Position + Vector3.Up * lift,
            road.At(along, right).Position + Vector3.Up * lift
        );

    // Lit as if level, so that roads look the same where they overlap.
    private void AddStrip(
        (Vector3 Left, Vector3 Right) from,
        (Vector3 Left, Vector3 Right) to,
        Color color
    ) =>
        batch.Add(
            new Vertex(from.Left, Vector3.Up, color.Packed),
            new Vertex(to.Left, Vector3.Up, color.Packed),
            new Vertex(to.Right, Vector3.Up, color.Packed),
            new Vertex(from.Right, Vector3.Up, color.Packed)
        );
}

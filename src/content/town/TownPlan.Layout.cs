namespace Quollvane.Content.Town;

// The words in which the areas describe themselves.
public sealed partial class TownPlan
{
    /// <summary>Stands a model exactly at a place.</summary>
    internal void Put(Model model, Place place, float scale = 1f) =>
        placements.Add(new(model, place.Position, place.Rotation, scale));

    /// <summary>Puts a model at a position, facing up or down a slope.</summary>
    internal void Lean(Model model, Vector3 position, Vector3 forward) =>
        placements.Add(new(model, position, Quaternion.Facing(forward)));

    /// <summary>Stands a model on the land as it is, and keeps trees away from it.</summary>
    internal void Stand(Model model, Place place, float scale = 1f)
    {
        Put(model, Grounded(place), scale);
        LandUse.Take(place, 3f, 3f, Use.Lawn);
    }

    /// <summary>Lays a flat model on the land, tilted to its slope.</summary>
    internal void Lay(Model model, Vector2 point)
    {
        const float reach = 3f;
        var east = Ground(point.X + reach, point.Y) - Ground(point.X - reach, point.Y);
        var north = Ground(point.X, point.Y + reach) - Ground(point.X, point.Y - reach);
        placements.Add(
            new(model, Ground(point.X, point.Y), Quaternion.Facing(north, Vector3.Cross(north, east)))
        );
    }

    /// <summary>Levels the land to a place and builds on it.</summary>
    internal void Build(Model model, Place place, Use use = Use.Covered)
    {
        var (size, middle) = (model.Bounds.Size, place.Moved(model.Bounds.Center.X, model.Bounds.Center.Z));
        Level(middle, size);
        LandUse.Take(middle, size.X, size.Z, use);
        Put(model, place);
    }

    /// <summary>Lays paving, centred on a place whose height is that of its top.</summary>
    internal void Pave(Place place, float width, float depth, Color color)
    {
        var ground = Place.At(place.Position.X, place.Position.Z, place.Heading);
        Build(Paving.Slabs(width, depth, place.Position.Y - ground.Position.Y, color), ground);
    }

    /// <summary>Lines one side of a road (1 right, -1 left) with cottages, wherever there is room for one.</summary>
    internal void Settle(Road road, int side, float from, float to, float setBack = 2f, float gap = 0f)
    {
        var size = new Vector3(Cottages.LotWidth, 0f, Cottages.LotDepth);
        for (var along = from; along < to; along += 1f + gap / 10f)
        {
            var lot = road.At(along, side * (road.HalfWidth + setBack + size.Z / 2f))
                .Turned(-90f * side)
                .Moved(up: -Road.Thickness);
            // A cottage with neighbours cannot bank the land up without burying theirs.
            var fits =
                gap > 0f
                    ? Unevenness(lot, size, Geography.Grade) < 0.25f
                        && Unevenness(lot, size, Land.HeightAt) < 3f
                    : Unevenness(lot, size, Land.HeightAt) < 0.08f;
            if (!fits || !LandUse.IsFree(lot, size.X + gap / 4f, size.Z - 1f))
                continue;
            Level(lot, size);
            Put(Stock.Cottages[doorsteps.Count * 7 % Stock.Cottages.Length], lot);
            LandUse.Take(lot, size.X, size.Z + 2f * setBack, Use.Lawn);
            LandUse.Take(lot, 10f, 10f, Use.Covered);
            doorsteps.Add(lot.Moved(forward: 7.5f));
            along += gap;
        }
    }

    /// <summary>Repeats a model beside a road, facing it, but not across the mouth of another road.</summary>
    internal void Line(
        Road road,
        int side,
        Model model,
        float spacing,
        float from = 0f,
        float? to = null,
        float verge = 1.5f
    )
    {
        for (var along = from + spacing / 2f; along < (to ?? road.Length); along += spacing)
        {
            var place = road.At(along, side * (road.HalfWidth + verge)).Turned(-90f * side);
            if (
                !Roads.AnotherCovers(road, place.Position, margin: 5f)
                && !IsOnPlot(place)
                && !IsBeforeGate(place)
                && Geography.Inland(place.OnMap) > 30f
                && LandUse.At(place.OnMap) != Use.Covered
            )
                Stand(model, place);
        }
    }

    /// <summary>Runs a fence or hedge from corner to corner in lengths that follow the land.</summary>
    internal void Fence(Model length, params ReadOnlySpan<Vector2> corners)
    {
        for (var i = 1; i < corners.Length; i++)
        {
            var count = (int)MathF.Round(Vector2.Distance(corners[i - 1], corners[i]) / Stock.FenceLength);
            for (var piece = 0; piece < count; piece++)
            {
                var (a, b) = (
                    Vector2.Lerp(corners[i - 1], corners[i], (float)piece / count),
                    Vector2.Lerp(corners[i - 1], corners[i], (piece + 1f) / count)
                );
                var (from, to) = (Ground(a.X, a.Y), Ground(b.X, b.Y));
                placements.Add(
                    new(
                        length,
                        (from + to) / 2f,
                        Quaternion.Facing(to - from) * Quaternion.Euler(yaw: 90f),
                        Vector3.Distance(from, to) / Stock.FenceLength
                    )
                );
            }
        }
    }

    internal void Sow(Field field)
    {
        fields.Add(field);
        LandUse.Take(
            Place.At(field.Ground.Center.X, field.Ground.Center.Y),
            field.Ground.Width + 2f,
            field.Ground.Height + 2f,
            Use.Covered
        );
    }

    /// <summary>Leaves things lying in a row, each to the right of the last.</summary>
    internal void Leave(Place place, params ReadOnlySpan<LooseThing> things)
    {
        for (var i = 0; i < things.Length; i++)
        {
            var spot = place.Moved(right: (i - (things.Length - 1) / 2f) * 1.7f);
            var floor = MathF.Max(spot.Position.Y, Land.HeightAt(spot.OnMap));
            looseThings.Add((things[i], spot with { Position = spot.Position with { Y = floor } }));
            LandUse.Take(spot, 3f, 3f, Use.Lawn);
        }
    }

    internal void RespawnAt(Place place)
    {
        respawnPoints.Add(place);
        LandUse.Take(place, 6f, 6f, Use.Lawn);
    }

    private static bool IsOnPlot(Place place) =>
        Places.Plots.Any(plot => Vector2.Distance(plot.OnMap, place.OnMap) < Places.PlotSize);

    private bool IsBeforeGate(Place place) =>
        doorsteps.Exists(step => Vector2.Distance(step.Moved(forward: 4f).OnMap, place.OnMap) < 3f);

    private void Level(Place middle, Vector3 size)
    {
        if (Unevenness(middle, size, Land.HeightAt) > 0.01f)
            Land.Level(middle, size.X, size.Z);
    }

    /// <summary>The furthest that a surface is from the height of a rectangle, at its corners, sides and centre.</summary>
    private static float Unevenness(Place middle, Vector3 size, Func<Vector2, float> surface) =>
        Enumerable
            .Range(0, 9)
            .Select(i => middle.Moved((i % 3 - 1) * size.X / 2f, (i / 3 - 1) * size.Z / 2f))
            .Max(point => MathF.Abs(surface(point.OnMap) - middle.Position.Y));
}

using Quollvane.Content.Models.Scenery;
using Quollvane.Content.Town;

namespace Quollvane.Tools.Views;

/// <summary>The player's camera where the town stands in its way.</summary>
internal static class CameraViews
{
    /// <summary>The courier just past the corner of a building, with the camera looking back along the wall.</summary>
    [View("camera-corner")]
    private static HeadlessDevice Corner()
    {
        var game = TestGame.In();
        var (corner, outward, along) = BuildingCorner(Places.Start.Position);
        var spot = corner + outward * 1.3f + along * 1.4f;
        // Facing away from the corner, so that the camera would stand inside the building.
        Stand(game, spot with { Y = Places.Start.Position.Y }, (along + outward).Heading);
        return game;
    }

    /// <summary>The courier behind the first kiosk, with the kiosk between it and the camera.</summary>
    [View("camera-kiosk")]
    private static HeadlessDevice Kiosk()
    {
        var game = TestGame.In();
        var kiosk = Places.ForecourtEast;
        game.Place(kiosk.Position);
        game.Run(2f);
        Stand(game, kiosk.Moved(0.4f, -1.5f).Position, kiosk.Heading + 180f);
        return game;
    }

    /// <summary>Two couriers under the trees, each player's camera seeing through what stands before its own.</summary>
    [View("camera-trees-split")]
    private static HeadlessDevice TreesSplit()
    {
        var game = TestGame.In();
        game.AddPlayer();
        Model[] kinds = [.. Trees.Leafy, .. Trees.Blossoming, .. Trees.Apple];
        var trees = TownPlan
            .Current.Placements.Where(each => kinds.Contains(each.Model))
            .OrderBy(each => Vector3.Distance(each.Position, Places.Start.Position))
            .Take(2)
            .ToArray();
        for (var slot = 0; slot < 2; slot++)
        {
            var away = (Places.Start.Position - trees[slot].Position).Flat.Normalized;
            Stand(game, trees[slot].Position + away * 2.2f, away.Heading, slot);
        }
        return game;
    }

    private static void Stand(TestGame game, Vector3 spot, float heading, int slot = 0)
    {
        game.Place(spot, heading, slot);
        game.CourierIn(slot).cam.yAngle = heading;
        game.Run(2f);
    }

    /// <summary>A corner of the building nearest a point, the way out from it, and the way along one wall.</summary>
    private static (Vector3 Corner, Vector3 Outward, Vector3 Along) BuildingCorner(Vector3 near)
    {
        var (bulk, wall) = TownPlan
            .Current.Placements.SelectMany(each =>
                each.Model.Solids.Where(solid => solid.IsBulk)
                    .Select(solid => solid.Placed(each.Position, each.Rotation, each.Scale))
            )
            .SelectMany(bulk => bulk.Walls.Select(wall => (bulk, wall)))
            .OrderBy(pair => Vector3.Distance(pair.wall.Left.Flat, near.Flat))
            .First();
        var along = (wall.Left - wall.Right).Flat.Normalized;
        var outward = (wall.Left - bulk.Center).Flat;
        outward = (outward - along * Vector3.Dot(outward, along)).Normalized;
        return (wall.Left, outward, along);
    }
}

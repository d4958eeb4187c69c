/*
 * Stages aircraft, once parked side by side and once in flight. Both views start a game, put the
 * courier near an airfield and let the game run before they go on. The row is then seen from an
 * added viewpoint, while the flight keeps the player's own camera.
 */
using Quollvane.Content.Templates.Aircraft;
using Quollvane.Content.Town;

namespace Quollvane.Tools.Views;

internal static class AircraftViews
{
    /// <summary>Every craft that flies, in a row along the sunset beach's runway.</summary>
    [View("aircraft")]
    private static HeadlessDevice InARow()
    {
        var game = TestGame.In();
        var start = Airfields.RunwayEnd.Moved(right: 10f, forward: 30f);
        (Template Template, float Gap, float Up, Quaternion Pose)[] row =
        [
            (Flyers.Umbrella, 2.5f, 0.2f, Quaternion.Identity),
            (Flyers.Jetpack, 2.5f, 0.6f, Quaternion.Identity),
            (Flyers.HangGlider, 7f, Flyers.GliderStand, Flyers.GliderPose),
            (Gyrocopters.Gyrocopter, 9f, 0.1f, Quaternion.Identity),
            (Gyrocopters.CargoCopter, 11f, 0.1f, Quaternion.Identity),
            (Saucers.Saucer, 9f, 0.4f, Quaternion.Identity),
            (Balloons.Balloon, 9f, 0.1f, Quaternion.Identity),
            (Planes.Biplane, 12f, 0.1f, Quaternion.Identity),
            (Planes.RocketPlane, 10f, 0.1f, Quaternion.Identity),
        ];
        var along = 0f;
        foreach (var (template, gap, up, pose) in row)
        {
            // Half the gap goes before the craft and half after it, so each stands in the middle
            // of its own stretch: the umbrella at 1.25, the jetpack at 3.75, the hang glider at
            // 8.5.
            along += gap / 2f;
            var place = TownPlan.Current.Grounded(start.Moved(forward: along)).Turned(-90f);
            // The height is added after grounding, and the pose is applied within the craft's own
            // turned frame.
            Stage.Spawn(template, place.Position + Vector3.Up * up, place.Rotation * pose);
            along += gap / 2f;
        }
        game.Place(start.Moved(right: -10f).Position, start.Heading);
        game.Run(1.5f);
        // By now the gaps have added up to 72, so the viewpoint looks at the middle of the row, 36
        // along. A craft added to the row moves it by itself.
        Viewpoint.AddAlone(
            start.Moved(right: -34f, forward: along / 2f, up: 9f).Position,
            start.Moved(forward: along / 2f, up: 3f).Position,
            62f
        );
        return game;
    }

    /// <summary>A courier at the sticks of the gyrocopter over the country town, from its own camera.</summary>
    [View("flying")]
    private static HeadlessDevice Flying()
    {
        var game = TestGame.In();
        var pad = Airfields.CountryPads[0];
        game.Place(pad.Moved(right: -4f).Position, pad.Heading);
        game.Run(3f);
        // Picks the copter nearest the pad, since the search covers the whole stage. It needs at
        // least one there, or the lookup fails on null.
        var craft = Stage
            .FindAll<gyrocopter>()
            .MinBy(copter => Vector3.Distance(copter.Node.Position, pad.Position))!
            .Node;
        game.Pilot.BoardCraft(craft);
        game.Pilot.FlyCopter(craft, pad.Moved(forward: 140f, right: 60f).Position, cruise: 30f, seconds: 14f);
        return game;
    }
}

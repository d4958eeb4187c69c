/*
 * Shows the vehicles parked in a row, and a courier driving one with a parcel aboard. Both views
 * spawn through Park, which turns a vehicle half round from the heading of the place it is given.
 * Callers must allow for that when they choose a heading.
 */
using Quollvane.Content.Templates;
using Quollvane.Content.Town;

namespace Quollvane.Tools.Views;

internal static class VehicleViews
{
    [View("vehicles")]
    private static HeadlessDevice InARow()
    {
        const float Gap = 3.5f;

        var game = TestGame.In();
        Stage.FindAll<aiRoadNetwork>().ForEach(traffic => traffic.activeDistance = 0f);
        var middle = Roads.Ring.Nearest(Places.Start.OnMap).Moved(right: 6f);
        Template[] row = [.. VehicleTemplates.Drivable, VehicleTemplates.Trailer];
        game.Place(middle.Moved(right: -5f, forward: -2f).Position, middle.Heading - 90f);
        // Centres the row on the middle: five vehicles would stand at -7, -3.5, 0, 3.5 and 7.
        // Halving as a float matters, since whole-number division would shift a row of even length
        // by half a gap.
        for (var i = 0; i < row.Length; i++)
            Park(row[i], middle.Moved(forward: (i - (row.Length - 1) / 2f) * Gap, up: 0.3f).Turned(-72f));
        game.Run(2f);
        Viewpoint.AddAlone(
            middle.Moved(right: -15f, forward: -5f, up: 6f).Position,
            middle.Moved(forward: -1.5f, up: 1.5f).Position,
            56f
        );
        return game;
    }

    [View("driving")]
    private static HeadlessDevice Driving()
    {
        var game = TestGame.In();
        var lane = Roads.HighStreet.Lane(8f);
        var mule = Park(VehicleTemplates.Mule, lane[1]);
        game.Place(lane[1].Moved(right: -2.5f).Position, lane[1].Heading);
        Stage.Spawn(Parcels.Plain, mule.Find("Bed")!.Position + Vector3.Up * 0.5f, mule.Rotation);
        game.Run(0.5f);
        game.Pilot.Board(mule);
        // Takes the nine points from index 2 to 10, so the lane needs at least eleven. The mule is
        // parked at index 1, which makes the first of them the next along the lane.
        game.Pilot.Drive([.. lane[2..11].Select(place => place.Position)], stop: false);
        return game;
    }

    private static Node Park(Template vehicle, Place place) =>
        Stage.Spawn(vehicle, place.Position, place.Turned(180f).Rotation);
}

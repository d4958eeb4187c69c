/*
 * Stages the heavy and odd loads: two deliveries on the road and a display of the cargo itself.
 * The road views start a delivery by name, board its vehicle and drive by waypoints, then set the
 * viewpoint from where the vehicle has got to. The display spawns its loads directly, with no
 * delivery started.
 */
using Quollvane.Content.Templates;
using Quollvane.Content.Town;

namespace Quollvane.Tools.Views;

internal static class HaulageViews
{
    [View("tall-order")]
    private static HeadlessDevice TallOrder()
    {
        var game = TestGame.In().Start("giraffe");
        var (pilot, trailer) = (game.Pilot, Stage.Find("Trailer")!);
        pilot.Board(Stage.Find("Truck")!);
        pilot.Couple(trailer);
        // Without a stop at the last point, the truck and trailer are still rolling in the
        // picture.
        pilot.Drive([new(422f, 0f, 7f), new(417f, 0f, 11f), new(417f, 0f, 68f)], speed: 5f, stop: false);
        Viewpoint.AddAlone(
            trailer.Position + new Vector3(-9.5f, 2.8f, 7f),
            trailer.Position + new Vector3(0f, 1.6f, 4f)
        );
        return game;
    }

    [View("air-mail")]
    private static HeadlessDevice AirMail()
    {
        var game = TestGame.In().Start("airmail");
        var (pilot, car) = (game.Pilot, Stage.Find(PostCar.Template.Name)!);
        pilot.Board(car);
        pilot.Drive([new(176f, 0f, -20f), Stage.Find(Waymarks.TakeOff.Name)!.Position], stop: false);
        pilot.Pad.Hold(PadButton.South);
        // The car comes from higher X, so this ends once it is within 13 of the balloon on that
        // axis, or after 3 seconds if it never gets there.
        pilot.Until(() => car.Position.X < RoadSites.Balloon.Position.X + 13f, 3f);
        Viewpoint.AddAlone(
            car.Position + new Vector3(8f, 1.5f, -6f),
            RoadSites.Balloon.Position + new Vector3(4f, 4f, 0f),
            60f
        );
        return game;
    }

    [View("cargo")]
    private static HeadlessDevice Loads()
    {
        var game = TestGame.In();
        var row = Places.Start.Moved(forward: 14f).Turned(180f);
        // The middle load stands at the centre: the offsets are 2.4, 0 and -2.4.
        foreach (var (i, load) in ((Template[])[Cargo.Piano, Cargo.Giraffe, Cargo.Freezer]).Index())
            Stage.Spawn(load, row.Moved(2.4f * (1 - i)).Position, row.Turned(35f).Rotation);
        // The small loads stand 2.2 in front of the big ones and 0.85 apart, from 2.55 down; the
        // fourth is at the centre.
        foreach (var (i, load) in ((Template[])[.. Cargo.Produce, Cargo.Mailbag, .. Cargo.Eggs]).Index())
            Stage.Spawn(load, row.Moved(0.85f * (3 - i), 2.2f, 0.3f).Position, row.Turned(20f).Rotation);
        game.Run(2f);
        Viewpoint.AddAlone(row.Moved(forward: 8f, up: 3f).Position, row.Moved(up: 1.3f).Position, 40f);
        return game;
    }
}

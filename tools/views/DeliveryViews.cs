/*
 * Stages a delivery from the terminal to its result, along with the loading screen, the map and
 * the achievements. Most views start a game, let its pilot act as a player would and stop at a
 * chosen moment. MapIcons and Achievements call another view's method and carry on with the game
 * it returns, so a change to WorldMap or Result changes them too.
 */
using Quollvane.Content.Screens;
using Quollvane.Content.Town;

namespace Quollvane.Tools.Views;

internal static class DeliveryViews
{
    [View("terminal")]
    private static HeadlessDevice Terminal()
    {
        var game = TestGame.In();
        game.Run(7f);
        var pilot = game.StandAtTerminal(0);
        // Grabbed before the viewpoint is added, so that the picture has a hand on the stick.
        pilot.Grab(game.Deliveries.challenges[0].trigger!.joy.Node, Hands.Left);
        var kiosk = Places.ForecourtEast;
        Viewpoint.Add(kiosk.Moved(4.6f, 5.6f, 2.2f).Position, kiosk.Moved(0.3f, 0.5f, 1.9f).Position);
        return game;
    }

    [View("delivery-start")]
    private static HeadlessDevice Start()
    {
        var game = TestGame.In();
        var pilot = game.StandAtTerminal(0);
        pilot.PullLever(0);
        pilot.Wait(1.5f);
        return game;
    }

    /// <summary>The first parcel a step away, from the player's camera, with the grab hint over it.</summary>
    [View("first-grab")]
    private static HeadlessDevice FirstGrab()
    {
        var game = TestGame.In().Start("first");
        var (pilot, parcel) = (game.Pilot, game.Deliveries.activePackages[0]!);
        // Stops 1.6 short of the parcel, on the line from the courier: with the parcel 10 away, it
        // walks 8.4. Flat leaves height out of the direction.
        pilot.WalkTo(parcel.Position - (parcel.Position - pilot.Position).Flat.Normalized * 1.6f);
        pilot.Face(parcel.Position);
        // The camera a little to the side and above, as a player looks at what to take.
        pilot.Pad.RightStick = new(0.6f, -0.4f);
        // How long the stick is held, and so how far the camera turns, before Stop and a pause to
        // settle.
        pilot.Wait(0.35f);
        pilot.Stop();
        pilot.Wait(0.6f);
        return game;
    }

    [View("delivery-hud")]
    private static HeadlessDevice Hud()
    {
        var game = TestGame.In();
        var pilot = game.StandAtTerminal(0);
        pilot.PullLever(0);
        pilot.Wait(3f);
        // Needs a delivery under way, as the parcel is taken from the active ones; the lever and
        // the three seconds' wait come first for that.
        pilot.Carry(game.Deliveries.activePackages[0]!, [Places.Green.Moved(9f, 13f).Position]);
        return game;
    }

    [View("delivery-result")]
    private static HeadlessDevice Result()
    {
        var game = TestGame.In();
        var pilot = game.StandAtTerminal(0);
        pilot.PullLever(0);
        pilot.DeliverParcel();
        pilot.Wait(1.1f);
        return game;
    }

    [View("loading")]
    private static HeadlessDevice Loading()
    {
        // Built bare and loaded by hand, because the view must stop in the loading scene, before
        // the town is reached.
        var game = new TestGame();
        game.Roster.LoadSinglePlayerGame();
        game.AwaitScene(SceneNames.Loading);
        game.Run(0.3f);
        return game;
    }

    [View("world-map")]
    private static HeadlessDevice WorldMap()
    {
        var game = TestGame.In();
        game.Run(7f);
        game.Place(Places.Plaza.Position);
        game.OpenPage(PausePages.Map);
        return game;
    }

    /// <summary>Zoomed in on headquarters, where the icons of the first deliveries and the garage crowd.</summary>
    [View("map-icons")]
    private static HeadlessDevice MapIcons()
    {
        // The cast holds as long as WorldMap returns the TestGame it made.
        var game = (TestGame)WorldMap();
        game.Pad.Hold(PadButton.RightShoulder);
        game.Run(0.6f);
        // Let go after 0.6 seconds to end the zoom there; the run that follows gives the map time
        // to settle.
        game.Pad.Release(PadButton.RightShoulder);
        game.Run(1.5f);
        return game;
    }

    [View("achievements")]
    private static HeadlessDevice Achievements()
    {
        // Starts from a delivery really carried out, so the page has progress to show.
        var game = (TestGame)Result();
        game.Place(Places.Plaza.Position);
        game.Run(16f);
        game.OpenPage(PausePages.Achievements);
        return game;
    }
}

using Quollvane.Content.Templates.Vehicles;
using Quollvane.Content.Town;

namespace Quollvane.Tools.Views;

internal static class SeaViews
{
    /// <summary>The harbour from above the quay: the slipway, the landing stage and the three boats at their moorings.</summary>
    [View("harbour")]
    private static HeadlessDevice HarbourView()
    {
        var game = TestGame.In();
        var stage = Harbour.Stage;
        game.Place(stage.Moved(0f, 1f).Position, heading: 180f);
        game.Run(3f);
        Viewpoint.AddAlone(
            stage.Moved(-30f, -30f, 22f).Position,
            stage.Moved(0f, 10f).Position,
            fieldOfView: 60f
        );
        return game;
    }

    /// <summary>The three boats close up, side by side at the stage.</summary>
    [View("boats")]
    private static HeadlessDevice BoatsView()
    {
        var game = TestGame.In();
        var stage = Harbour.Stage;
        game.Place(stage.Moved(0f, 1f).Position, heading: 180f);
        game.Run(3f);
        Viewpoint.AddAlone(stage.Moved(8f, 28f, 7f).Position, stage.Moved(0f, 8f).Position, fieldOfView: 60f);
        return game;
    }

    /// <summary>The motor boat come in at the tropical island, its ramp down on the landing stage below the palms.</summary>
    [View("island-arrival")]
    private static HeadlessDevice IslandArrivalView()
    {
        var game = TestGame.In();
        var landing = Harbour.LandingAt(Area.TropicalIsland);
        var mooring = landing.Mooring(Boats.FerryLength);
        game.Place(landing.Stage.Moved(2f, -1f).Position, heading: landing.Stage.Heading + 180f);
        Stage.Spawn(
            Boats.Ferry,
            mooring.Position with
            {
                Y = waterTrigger.SeaLevel - 0.33f,
            },
            mooring.Turned(180f).Rotation
        );
        game.Run(3f);
        Viewpoint.AddAlone(
            landing.Stage.Moved(-22f, 30f, 12f).Position,
            landing.Stage.Moved(0f, 4f).Position,
            fieldOfView: 60f
        );
        return game;
    }

    /// <summary>A courier at the paint shop's stick, the door open on a van in the shop's dearest paint.</summary>
    [View("skin-shop")]
    private static HeadlessDevice SkinShopView()
    {
        var game = TestGame.In();
        var shop = Stage.FindAll<SkinShopManager>().Single();
        var front = shop.Node;
        game.Place(front.ToWorld(new(2.4f, 0f, 4.5f)), heading: front.Forward.Heading + 180f);
        game.Pilot.Grab(shop.shopStick.Node, Hands.Left);
        game.Run(2f);
        game.Pad.LeftStick = new(-1f, 0f);
        game.Run(0.3f);
        game.Pad.LeftStick = Vector2.Zero;
        game.Run(0.5f);
        game.Pad.LeftStick = new(-1f, 0f);
        game.Run(0.3f);
        game.Pad.LeftStick = Vector2.Zero;
        game.Run(2.5f);
        game.Pad.LeftStick = new(0f, -1f);
        game.Run(0.3f);
        game.Pad.LeftStick = Vector2.Zero;
        game.Run(1.5f);
        Viewpoint.AddAlone(
            front.ToWorld(new(-3f, 3.2f, 11f)),
            front.ToWorld(new(0f, 2.4f, -2f)),
            fieldOfView: 60f
        );
        return game;
    }
}

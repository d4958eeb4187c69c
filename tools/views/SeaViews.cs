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
}

namespace Quollvane.Tools.Views;

internal static class TownLifeViews
{
    /// <summary>The airship over headquarters, looked up at from the square, with a courier in the foreground.</summary>
    [View("blimp")]
    private static HeadlessDevice BlimpView()
    {
        var game = TestGame.In();
        game.Run(12f);
        var airship = Stage.Find("Airship")!.Position;
        var under = airship with { Y = 0f };
        game.Place(under + new Vector3(0f, 0f, -40f), heading: 0f);
        game.Run(0.5f);
        Viewpoint.AddAlone(airship + new Vector3(-45f, -30f, -50f), airship, fieldOfView: 50f);
        return game;
    }
}

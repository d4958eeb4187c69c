using Quollvane.Content.Screens;
using Quollvane.Content.Town;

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

    /// <summary>The achievements page turned to its last page: the secrets, two of them found.</summary>
    [View("secrets")]
    private static HeadlessDevice SecretsView()
    {
        var game = TestGame.In();
        game.Run(1f);
        EasterEggManager.manager!.UnlockEasterEgg(Secrets.PirateEgg);
        EasterEggManager.manager.UnlockEasterEgg(Secrets.Quolls[0].Id);
        game.Run(1f);
        game.OpenPage(PausePages.Achievements);
        var page = Stage.FindAll<AchievementsUI>().Single();
        page.ChangePage(99);
        game.Run(0.5f);
        return game;
    }

    /// <summary>The twister out on the canyon road, a courier caught up in it.</summary>
    [View("tornado")]
    private static HeadlessDevice TornadoView()
    {
        var game = TestGame.In();
        var start = Stage.Find("Twister Beat")!.Children[0].Position;
        game.Place(start + new Vector3(0f, 0f, -15f), heading: 0f);
        game.Run(6f);
        var twister = Stage.Find("Twister")!;
        game.Place(twister.Position + new Vector3(2f, 0f, 0f), heading: 0f);
        game.Run(1.2f);
        var at = twister.Position;
        Viewpoint.AddAlone(at + new Vector3(-26f, 9f, -30f), at + Vector3.Up * 10f, fieldOfView: 60f);
        return game;
    }
}

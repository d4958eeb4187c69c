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
        Viewpoint.AddAlone(at + new Vector3(24f, 12f, 30f), at + Vector3.Up * 10f, fieldOfView: 60f);
        return game;
    }

    /// <summary>The village band marching round the pond, a courier on the lawn watching it pass.</summary>
    [View("band")]
    private static HeadlessDevice BandView() =>
        EventView("Village Band Path", "Village Band", new(-9f, 4f, -11f), new(3f, 0f, 6f), 1.2f);

    /// <summary>Gulls wheeling over the harbour, looked up at from the landing stage.</summary>
    [View("gulls")]
    private static HeadlessDevice GullsView() =>
        EventView("Gulls Path", "Gulls", new(-14f, -4f, -16f), new(0f, -9f, 8f), -1f);

    /// <summary>The runaway hay cart ploughing through the wheat.</summary>
    [View("hay-cart")]
    private static HeadlessDevice HayCartView() =>
        EventView("Runaway Hay Cart Path", "Runaway Hay Cart", new(-10f, 5f, -12f), new(4f, 0f, 8f), 1.5f);

    /// <summary>
    /// A courier walks up to where an event begins and waits until it is well under way; the camera is set off
    /// from it by <paramref name="camera"/>, the courier by <paramref name="courier"/>.
    /// </summary>
    private static HeadlessDevice EventView(
        string path,
        string name,
        Vector3 camera,
        Vector3 courier,
        float aim
    )
    {
        var game = TestGame.In();
        var start = Stage.Find(path)!.Children[0].Position;
        game.Place(start with { Y = MathF.Max(start.Y - 12f, 0f) } + new Vector3(0f, 0f, 5f), heading: 0f);
        game.Run(9f);
        var thing = Stage.Find(name)!;
        var at = thing.Position;
        var ground = at + courier;
        game.Place(
            aim < 0f ? start with { Y = start.Y - 14f } + new Vector3(0f, 0f, 10f) : ground,
            heading: 180f
        );
        game.Run(0.6f);
        at = thing.Position;
        Viewpoint.AddAlone(at + camera, at + Vector3.Up * MathF.Abs(aim), fieldOfView: 55f);
        return game;
    }

    /// <summary>The city's plaza from behind a courier who walks up to the townsperson there and is greeted.</summary>
    [View("townspeople")]
    private static HeadlessDevice TownspeopleView()
    {
        var game = TestGame.In();
        var spot = Townspeople.Neighbourhoods[1].Spots[0];
        game.Place(spot.Moved(forward: 2.6f, right: 0.8f).Position, spot.Heading + 180f);
        game.Run(3f);
        return game;
    }

    /// <summary>The city plaza: water running in the fountain, the news screen, the neon sign and the statue.</summary>
    [View("plaza-dressing")]
    private static HeadlessDevice PlazaDressingView()
    {
        var game = TestGame.In();
        var fountain = Stage.Find("Fountain Water")!.Position;
        game.Place(fountain + new Vector3(2f, 0f, -7f), heading: 0f);
        game.Run(3f);
        Viewpoint.AddAlone(
            fountain + new Vector3(1f, 4.5f, -15f),
            fountain + new Vector3(1f, 2.5f, 8f),
            fieldOfView: 78f
        );
        return game;
    }
}

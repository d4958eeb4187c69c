/*
 * Drives a headless game through its menus and hands back the device with the wanted page on
 * screen. The title views start from a fresh TestGame, those of the pause menu from TestGame.In().
 * Paused opens the menu with one slot's pad and walks down a path of rows, and each view passes
 * through Settled, which runs the game on before the device is returned.
 */
namespace Quollvane.Tools.Views;

internal static class MenuViews
{
    [View("title")]
    public static HeadlessDevice Title() => Settled(new TestGame());

    [View("title-japanese")]
    public static HeadlessDevice TitleInJapanese()
    {
        var game = new TestGame();
        game.Step("English", (int)LocalizationManager.languages.japanese, Means.Keyboard);
        game.Keyboard.Tap(Key.Down);
        return Settled(game);
    }

    [View("options")]
    public static HeadlessDevice Options()
    {
        var game = new TestGame();
        game.Choose("Options", Means.Keyboard);
        game.Choose("Graphics", Means.Keyboard);
        return Settled(game);
    }

    [View("pause")]
    public static HeadlessDevice Pause() => Paused(TestGame.In());

    [View("pause-split-4")]
    public static HeadlessDevice FourPauses()
    {
        var game = TestGame.In();
        string[][] paths =
        [
            [],
            ["Progress"],
            ["Wardrobe"],
            ["Options", "Gameplay"],
        ];
        // Tops up the pads until there is one for each path, as the slot below is also the index
        // into game.Pads.
        while (game.Pads.Count < paths.Length)
            game.AddPlayer();
        game.Run(1f);
        foreach (var (slot, path) in paths.Index())
            Paused(game, slot, path);
        return game;
    }

    [View("progress")]
    public static HeadlessDevice Progress()
    {
        var game = TestGame.In();
        var pilot = game.StandAtTerminal(0);
        pilot.PullLever(0);
        pilot.DeliverParcel();
        game.Run(25f);
        return Paused(game, 0, "Progress");
    }

    [View("customise")]
    public static HeadlessDevice Customise() => Paused(TestGame.In(), 0, "Wardrobe");

    /// <summary>
    /// Rows are chosen in order and by the pad that paused, since each is looked for on the page
    /// that the one before it opened. With no rows the menu stays where Start left it.
    /// </summary>
    private static TestGame Paused(TestGame game, int slot = 0, params string[] rows)
    {
        game.Pads[slot].Tap(PadButton.Start);
        foreach (var row in rows)
            game.Choose(row, Means.Pad, game.Pads[slot]);
        return Settled(game);
    }

    private static TestGame Settled(TestGame game)
    {
        game.Run(3f);
        return game;
    }
}

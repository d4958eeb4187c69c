/*
 * Plays the pause menu from opening to closing, for one player, for two on one screen, and for an
 * online guest. Most steps go through a Means value, so that one test body covers pad, keyboard,
 * mouse and finger. The static Open brings the menu up for a given means and is shared with the
 * tests of the single pages. Results are read partly from what is on screen and partly from the
 * courier's pMenu, whose option values must also survive a restart.
 */
namespace Quollvane.Tests.Game.Menus;

public sealed class PauseMenuTests
{
    [Theory]
    [MemberData(nameof(TitleMenuTests.EveryMeans), MemberType = typeof(TitleMenuTests))]
    public void Every_page_is_reached_and_left_and_options_outlast_a_restart(Means means)
    {
        var scene = TestScenes.Island();
        // The mouse player also needs the keyboard, because Open presses Escape for that means.
        using var game = TestGame.In(scene, keyboard: means is Means.Keyboard or Means.Mouse);
        var menu = game.Courier.controls.pMenu;
        Open(game, means);

        game.Choose("Map", means);
        Assert.True(game.Shows("Big City"));
        // The map is left in its own way: a right click for the mouse, and for a finger a tap on
        // the Back caption, whose place is looked up for that means alone.
        if (means == Means.Mouse)
            game.Mouse.Click(MouseButton.Right);
        else
            game.Press(
                means,
                null,
                PadButton.East,
                Key.Escape,
                means == Means.Finger ? game.Caption("Back").Rect.OnScreen.Center : default
            );
        foreach (var page in (string[])["Progress", "Achievements", "Wardrobe"])
        {
            game.Choose(page, means);
            Assert.False(game.Shows("Resume"), page);
            // The way out has a different caption on some pages, Cancel in the wardrobe and Apply
            // under Controls, and GoBack has to be told which one to use.
            game.GoBack(means, caption: page == "Wardrobe" ? "Cancel" : "Back");
        }
        game.Choose("Options", means);
        foreach (var page in (string[])["Controls", "Graphics", "Sound"])
        {
            game.Choose(page, means);
            Assert.False(game.Shows("Gameplay"), page);
            game.GoBack(means, caption: page == "Controls" ? "Apply" : "Back");
        }

        game.Choose("Gameplay", means);
        Assert.Equal(
            (false, true, 13),
            (menu.IsInvertYOptionEnabled, menu.IsVibrationOptionEnabled, menu.lookSensitivity)
        );
        game.Choose("Invert camera Y", means);
        game.Step("Vibration", -1, means);
        // Nine steps up from 13 would make 22; the expected 20 shows that the setting stops at its
        // upper end.
        game.Step("Look sensitivity", 9, means);
        Assert.Equal(
            (true, false, 20),
            (menu.IsInvertYOptionEnabled, menu.IsVibrationOptionEnabled, menu.lookSensitivity)
        );
        game.GoBack(means);
        game.GoBack(means);
        // The first two steps back lead from Gameplay over Options to the first page; this third
        // one closes the menu, and the cursor must go with it.
        game.GoBack(means, caption: "Resume");
        Assert.False(menu.active || Display.CursorVisible);

        Open(game, means);
        game.Choose("Exit to Menu", means);
        game.AwaitScene(SceneNames.Menu);
        Assert.True(Display.CursorVisible);

        using var again = game.Restart();
        // The menu is fetched again because the old reference belongs to the game before the
        // restart; the values below can then come only from what was saved.
        menu = again.Enter(scene.Name).Courier.controls.pMenu;
        Assert.Equal(
            (true, false, 20),
            (menu.IsInvertYOptionEnabled, menu.IsVibrationOptionEnabled, menu.lookSensitivity)
        );
    }

    [Fact]
    public void One_players_menu_neither_moves_nor_stops_another()
    {
        using var game = TestGame.In(TestScenes.Island(), keyboard: true);
        var pad = game.AddPlayer();
        // Both couriers get time to settle, so that the positions noted next are not changed by
        // the start itself.
        game.Run(1f);
        var (first, second) = (game.Courier, game.CourierIn(1));
        var (stood, started) = (first.ragdoll.Position, second.ragdoll.Position);

        game.Keyboard.Tap(Key.Escape);
        // The first player's menu is open now. The second player's stick must move that player's
        // courier by more than 3 while neither the first courier nor the first menu's selection
        // follows it.
        pad.LeftStick = Vector2.UnitY;
        game.Run(1.5f);
        Assert.True(game.Row("Resume").selected);
        Assert.True(Vector3.Distance(started, second.ragdoll.Position) > 3f);
        Assert.True(Vector3.Distance(stood, first.ragdoll.Position) < 0.3f);

        pad.LeftStick = default;
        pad.Tap(PadButton.Start);
        game.Choose("Options", Means.Pad, pad);
        Assert.True(Display.CursorVisible && game.Row("Resume").selected);
        // Graphics is a row of the second player's Options page, which lies right of x = 640. It
        // must be disabled while two play.
        Assert.True(game.Row("Graphics").disabled && game.Row("Graphics").Node.Rect.OnScreen.X > 640f);
        // The mouse goes with the keyboard player, so a click on the other player's Gameplay row
        // must not open that page.
        game.Choose("Gameplay", Means.Mouse);
        Assert.False(game.Shows("Always run"));

        game.GoBack(Means.Pad, pad);
        game.Choose("Drop Out", Means.Pad, pad);
        game.Run(0.5f);
        Assert.Equal(1, game.Roster.playerCount());
        Assert.True(first.controls.pMenu.active);
    }

    [Fact]
    public void The_selection_never_runs_off_onto_the_rows_that_end_a_delivery()
    {
        using var game = TestGame.In(TestScenes.Island(), keyboard: true);
        // The key is held before the menu opens and stays down for well over one repeat, so a
        // walking key that leaked into the menu would have moved the selection. The tap on Up
        // afterwards checks that the first row does not wrap round to the last.
        game.Keyboard.Hold(Key.W);
        Open(game, Means.Keyboard);
        game.Run(0.6f);
        Assert.True(game.Row("Resume").selected);
        game.Keyboard.Release(Key.W);
        game.Keyboard.Tap(Key.Up);
        game.RunFrames();
        Assert.True(game.Row("Resume").selected && !game.Row("Exit to Menu").selected);
    }

    [Fact]
    public void A_page_opened_with_the_mouse_shows_a_highlight_and_leads_back_to_its_row()
    {
        using var game = TestGame.In(TestScenes.Island(), keyboard: true);
        Open(game, Means.Keyboard);
        game.Choose("Options", Means.Mouse);
        Assert.True(game.Row("Gameplay").selected);
        game.Choose("Back", Means.Mouse);
        Assert.True(game.Row("Options").selected && !game.Row("Resume").selected);
    }

    [Fact]
    public void The_third_row_cancels_a_delivery_and_otherwise_leads_home()
    {
        // The third row changes its caption with the state: Cancel Delivery while one is running,
        // Respawn at HQ otherwise. Both choices close the menu, which is why it is opened again in
        // between.
        using var game = TestGame.In();
        var home = game.Courier.ragdoll.Position;
        Assert.True(game.StandAtTerminal(0).PullLever(0));

        Open(game, Means.Pad);
        game.Choose("Cancel Delivery", Means.Pad);
        Assert.False(game.Deliveries.IsRunningDelivery || game.Courier.controls.pMenu.active);

        Open(game, Means.Pad);
        game.Choose("Respawn at HQ", Means.Pad);
        game.Run(1f);
        Assert.True(Vector3.Distance(home, game.Courier.ragdoll.Position) < 1.5f);
    }

    [Fact]
    public void A_guest_has_a_menu_of_its_own_from_which_it_dresses_respawns_and_leaves()
    {
        using var game = new OnlineGame(scenes: TestScenes.Island(name: SceneNames.Game));
        var (host, guest) = (game.Host, game.Guest);
        // The guest first walks away from its start, so that the later check of Z between -3 and 3
        // can pass only if the respawn took place.
        Assert.True(guest.Pilot.RunTo(new(0f, 0f, 15f)));

        Open(guest, Means.Pad);
        guest.Choose("Wardrobe", Means.Pad);
        guest.Step("Hat", 2, Means.Pad);
        guest.Choose("Wear this", Means.Pad);
        guest.Choose("Options", Means.Pad);
        guest.Choose("Controls", Means.Pad);
        Assert.True(guest.Shows("Controller Controls") && !host.Shows("Resume"));
        guest.GoBack(Means.Pad);
        guest.GoBack(Means.Pad);
        guest.Choose("Respawn at HQ", Means.Pad);
        guest.Run(2f);

        // This is the host's copy of the guest's courier, so the checks also prove that place and
        // hat travelled over the connection. The hat is given as a range because locked hats are
        // skipped, and two steps may therefore lead beyond index 2.
        var seen = host.CourierOf(guest)!;
        Assert.InRange(seen.ragdoll.Position.Z, -3f, 3f);
        Assert.InRange(seen.customizer.curHatAccessory, 2, 5);

        Open(guest, Means.Pad);
        guest.Choose("Drop Out", Means.Pad);
        guest.AwaitScene(SceneNames.Disconnect);
    }

    [Fact]
    public void The_tutorial_offers_nothing_that_belongs_to_the_town()
    {
        using var game = TestGame.In(SceneNames.Tutorial);

        Open(game, Means.Pad);

        // The whole list is compared in order, so an extra row such as Map or Wardrobe fails the
        // test as surely as a missing one.
        Assert.Equal(
            ["Resume", "Respawn", "Options", "Exit to Menu"],
            game.Courier.pauseNav!.menuGroups[0]
                .menuButtons.Select(entry => entry.button.Node.GetBelow<Label>()!.Text)
        );
        Assert.False(Stage.FindAll<TouchCanvasController>()[0].Node.Find(Actions.OpenMap)!.IsRunning);
    }

    [Fact]
    public void A_message_waits_out_of_sight_until_the_menu_is_closed()
    {
        using var game = TestGame.In(TestScenes.Island());
        var toasts = NotificationManager.manager!;
        float Opacity() => toasts.Require<OpacityGroup>().Opacity;
        Open(game, Means.Pad);

        toasts.ShowNotification("Post!", 0f, 1f, null, null, default);
        // The message has to be held back and not merely hidden: after this wait it must still
        // appear in full once the menu closes, and then run out.
        game.Run(3f);
        Assert.Equal(0f, Opacity());

        game.GoBack(Means.Pad);
        game.Run(0.5f);
        Assert.Equal((1f, "Post!"), (Opacity(), toasts.currentMessage));
        game.Run(1f);
        Assert.Equal("", toasts.currentMessage);
    }

    /// <summary>
    /// Leaves the menu open and settled for the given means. The mouse borrows Escape from the
    /// keyboard. A finger first taps the screen and waits, and only then is the pause button looked
    /// up, since its place is what the finger will press; if no such node is found, the point falls
    /// back to the default.
    /// </summary>
    internal static void Open(TestGame game, Means means)
    {
        if (means == Means.Finger)
        {
            game.Fingers.Tap(new(640f, 600f));
            game.Run(0.6f);
        }
        var onScreen = Stage.Find(Actions.Pause)?.Rect.OnScreen.Center ?? default;
        game.Press(
            means == Means.Mouse ? Means.Keyboard : means,
            null,
            PadButton.Start,
            Key.Escape,
            onScreen
        );
        game.Run(0.3f);
    }
}

/*
 * Opens one page of the pause menu at a time and uses it as a player would, then checks the
 * courier's own state: its look, its view, its map or its bindings. The private Open starts a game
 * that suits the means, brings the menu up through PauseMenuTests.Open and chooses the page. Tests
 * that need no town pass a small island scene, and the paging test passes TwelveRuns, which holds
 * enough deliveries for a second page.
 */
namespace Quollvane.Tests.Game.Menus;

/// <summary>The pages that are more than a column of rows, each used and left by every means.</summary>
public sealed class PausePageTests
{
    /// <summary>
    /// The names run from Run 0 to Run 11, so the last of the twelve can be told from those on the
    /// first page.
    /// </summary>
    private static readonly Scene TwelveRuns = TestScenes.Island(
        (_, table) =>
            table.challenges = [
                .. Enumerable
                    .Range(0, 12)
                    .Select(i => new challengeManager.challenge { name = $"Run {i} Delivery" }),
            ]
    );

    public static TheoryData<Means> EveryMeans => [.. Enum.GetValues<Means>()];

    [Theory]
    [MemberData(nameof(EveryMeans))]
    public void The_wardrobe_asks_about_a_look_that_was_not_saved(Means means)
    {
        using var game = Open("Wardrobe", means, TestScenes.Island());
        var looks = game.Courier.customizer;
        var before = looks.CurrentSet;

        game.Step("Hat", 2, means);
        // Two steps may lead beyond index 2, because locked hats are passed over.
        Assert.True(looks is { curHatAccessory: >= 2, curHair: 0 } && game.Courier.cam.customizing);
        // Going back with an unsaved look raises a question. Keep trying on must leave the look as
        // it is, so the same question can be raised again and answered the other way.
        game.GoBack(means);
        game.Choose("Keep trying on", means);
        Assert.NotEqual(before, looks.CurrentSet);
        game.GoBack(means);
        game.Choose("Undo the changes", means);
        Assert.Equal((before, false), (looks.CurrentSet, game.Courier.cam.customizing));

        game.Choose("Wardrobe", means);
        game.Choose("Body", means);
        game.Step("Skin", -1, means);
        game.Choose("Wear this", means);
        // Comparing with a changed copy of the old set shows that just body and skin differ, and
        // so that the hat undone earlier was not saved along with them.
        Assert.Equal(before with { gender = 1, skinColor = before.skinColor - 1 }, looks.lastSet);
        Assert.True(game.Shows("Resume"));
    }

    [Theory]
    [MemberData(nameof(EveryMeans))]
    public void A_card_of_the_progress_page_turns_the_view_to_its_terminal(Means means)
    {
        using var game = Open("Progress", means);
        var delivery = game.Deliveries.challenges[0];

        game.Choose(delivery.Title, means);
        game.Run(0.5f);

        var eye = game.Courier.playerCamera.Node;
        Assert.False(game.Courier.controls.pMenu.active);
        // Height is left out on both sides by Flat, so only the horizontal direction has to agree,
        // to within 10.
        Assert.InRange(
            Angle.Between(eye.Forward.Flat, (delivery.TerminalPosition!.Value - eye.Position).Flat),
            0f,
            10f
        );
    }

    [Theory]
    [MemberData(nameof(EveryMeans))]
    public void The_pages_of_deliveries_and_of_achievements_turn(Means means)
    {
        using var game = Open("Progress", means, TwelveRuns);
        // The arrow's place is read once here for mouse and finger. Pad and keyboard reach it by
        // moving the selection right twice, a loop that the other means skip.
        var next = game.Courier.Node.GetBelow<ProgressUI>()!.rightPageArrows[0].Rect.OnScreen.Center;

        for (var i = 0; i < 2 && means is Means.Pad or Means.Keyboard; i++)
            game.Press(means, null, PadButton.Right, Key.Right, default);
        game.Press(means, null, PadButton.South, Key.Enter, next);
        Assert.True(game.Shows("2 / 2") && game.Shows("Run 11") && !game.Shows("Run 2"));
        game.GoBack(means);

        game.Choose("Achievements", means);
        var number = game.Courier.Node.GetBelow<AchievementsUI>()!.pageText;
        game.Step("Page", 1, means);
        Assert.StartsWith("2 ", number.Text);
        game.GoBack(means);
        Assert.True(game.Shows("Resume"));
    }

    /// <summary>The garage is beside the deliveries for one player, and below them for two.</summary>
    [Theory]
    [InlineData(1, "DDDDD", 4)]
    [InlineData(2, "DDDDD", 12)]
    [InlineData(1, "RRD", 11)]
    [InlineData(2, "RRD", 13)]
    [InlineData(2, "RRDU", 11)]
    [InlineData(1, "RRRRU", 21)]
    [InlineData(1, "RRRDDDDDU", 17)]
    [InlineData(1, "RRRU", 11)]
    public void The_selection_crosses_the_progress_page_as_it_is_laid_out(
        int players,
        string moves,
        int entry
    )
    {
        // The second player has to join before the menu opens, as the layout depends on the number
        // of players. Five moves down show the difference: alone, the selection stops at entry 4,
        // while with two players it goes on into the garage below, at entry 12.
        using var game = TestGame.In();
        if (players == 2)
            game.AddPlayer();
        PauseMenuTests.Open(game, Means.Pad);
        game.Choose("Progress", Means.Pad);

        // D and U stand for down and up; any other letter is taken as right.
        foreach (var move in moves)
            game.Pad.Tap(
                move == 'D' ? PadButton.Down
                : move == 'U' ? PadButton.Up
                : PadButton.Right
            );

        Assert.Equal(entry, game.Courier.pauseNav!.curButton);
    }

    [Theory]
    [MemberData(nameof(EveryMeans))]
    public void The_map_is_moved_and_marked(Means means)
    {
        using var game = Open("Map", means);
        var (map, middle) = (game.Courier.worldMap!, Display.Size / 2f);
        var before = map.mapRect.Position;

        // Stick, key and mouse move the view to the right, which shifts the map to the left. A
        // finger drags the map itself, so it has to go left for the same result, a smaller X.
        if (means == Means.Pad)
            game.Pad.LeftStick = Vector2.UnitX;
        else if (means == Means.Keyboard)
            game.Keyboard.Hold(Key.Right);
        else if (means == Means.Mouse)
            game.Mouse.MoveBy(new(80f, 0f));
        else
            game.Fingers.Drag(middle, middle - new Vector2(80f, 0f));
        game.Run(0.2f);
        Assert.True(map.mapRect.Position.X < before.X - 5f);

        // Mouse and finger mark the middle of the screen, and the mark shows up as a ping among
        // the courier's gestures.
        game.Press(means, null, PadButton.South, Key.Enter, middle);
        Assert.Contains(
            game.Courier.m_gestureManager.activeGestures,
            shown => shown.gestureType == GestureManager.gestureTypes.ping
        );
    }

    [Theory]
    [MemberData(nameof(EveryMeans))]
    public void A_control_is_rebound_and_given_its_default_again(Means means)
    {
        using var game = Open("Options", means, TestScenes.Island());
        game.Choose("Controls", means);
        var input = game.Courier.controls.player!;
        // A function and not a value, because the binding must be read afresh after each change.
        InputSource Jump() => input.Bindings.Find(Actions.Jump, AxisRange.Positive)!.Source;
        var usual = Jump();

        game.Choose(InputNames.Of(usual), means);
        // Some time passes between choosing the row and giving the new input, so that the two are
        // not taken for one press.
        game.Run(0.2f);
        // The new input has to come from a device the player has: a middle click for the mouse, J
        // where no pad is assigned, and otherwise the pad's North button.
        if (means == Means.Mouse)
            game.Mouse.Click(MouseButton.Middle);
        else if (input.Pad is null)
            game.Keyboard.Tap(Key.J);
        else
            game.Pad.Tap(PadButton.North);
        game.Run(0.3f);
        Assert.NotEqual(usual, Jump());

        game.Choose("Defaults", means);
        Assert.Equal(usual, Jump());
        game.Choose("Apply", means);
        Assert.True(game.Shows("Gameplay"));
    }

    /// <summary>
    /// The caller owns the returned game and must dispose of it. Without a scene, TestGame.In picks
    /// its own default.
    /// </summary>
    private static TestGame Open(string page, Means means, Scene? scene = null)
    {
        var keyboard = means is Means.Keyboard or Means.Mouse;
        var game = scene is null ? TestGame.In(keyboard: keyboard) : TestGame.In(scene, keyboard);
        PauseMenuTests.Open(game, means);
        game.Choose(page, means);
        return game;
    }
}

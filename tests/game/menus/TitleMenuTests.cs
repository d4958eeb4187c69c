/*
 * Plays the title menu, its pages and its popups, and checks settings, selection and requests to
 * quit. EveryMeans supplies the cases here and in other menu tests, while a pad is plugged in for
 * each means so that Choose, Step and GoBack can use any of them. Settings are static, so the
 * tests that ask whether they last go through Restart and read them from the new game. Popups are
 * raised directly on PopupManager and then answered like any other page.
 */
namespace Quollvane.Tests.Game.Menus;

public sealed class TitleMenuTests
{
    public static TheoryData<Means> EveryMeans => [.. Enum.GetValues<Means>()];

    [Theory]
    [MemberData(nameof(EveryMeans))]
    public void Every_page_is_reached_used_and_left_and_its_settings_outlast_a_restart(Means means)
    {
        using var game = new TestGame();
        var pad = game.PlugPad();
        game.Choose("Credits", means, pad);
        Assert.True(game.Shows("Typefaces"));
        game.GoBack(means, pad);

        game.Choose("Options", means, pad);
        game.Choose("Graphics", means, pad);
        game.Step("Quality", 5, means, pad);
        game.Step("Resolution", 1, means, pad);
        game.Choose("Ambient occlusion", means, pad);
        game.Choose("Windowed", means, pad);
        Assert.True(game.Shows("Ultra") && game.Shows("1920x1080") && Display.FullScreen);
        // The row has just been switched, yet the camera still draws the effect; the saved setting
        // is read as off after the restart.
        Assert.True(Camera.Main!.Require<PostEffects>().AmbientOcclusion);
        game.GoBack(means, pad);

        game.Choose("Sound", means, pad);
        game.Step("Music", -3, means, pad);
        // Three steps of 0.1 down from full volume give 0.7. The tolerance allows for rounding in
        // the sums.
        Assert.Equal(0.7f, optionsManager.musicVolume, 0.001f);
        game.GoBack(means, pad);
        game.Choose("Reset Save", means, pad);
        // Declining the reset must leave everything set so far in place, or the checks after the
        // restart would fail.
        game.Choose("Keep my save", means, pad);
        game.Step("English", 3, means, pad);
        Assert.True(game.Shows("Spielen") && game.Shows("Deutsch"));

        using var again = game.Restart();
        Assert.True(again.Shows("Spielen") && again.Shows("Deutsch"));
        Assert.Equal(0.7f, optionsManager.musicVolume, 0.001f);
        Assert.Equal((3, false), (Quality.Level, optionsManager.useAO));
        Assert.Equal((new Vector2(1920f, 1080f), true), (Display.Size, Display.FullScreen));

        // On the first page there is nothing to go back to, so Escape asks the host to quit.
        again.Keyboard.Tap(Key.Escape);
        Assert.True(again.Host.QuitRequested);
    }

    [Theory]
    [InlineData(Means.Pad)]
    [InlineData(Means.Keyboard)]
    [InlineData(Means.Mouse)]
    public void Leaving_a_page_highlights_the_entry_that_opened_it(Means means)
    {
        using var game = new TestGame();
        var pad = game.PlugPad();
        game.Choose("Options", means, pad);
        Assert.True(game.Row("Graphics").selected);
        game.Choose("Sound", means, pad);
        game.GoBack(means, pad);
        Assert.True(game.Row("Sound").selected && !game.Row("Graphics").selected);

        game.Choose("Reset Save", means, pad);
        game.Choose("Keep my save", means, pad);
        // Declining the reset leads back to the title page, where Options, the row that was used
        // to get there, must be highlighted and not the first row.
        Assert.True(game.Row("Options").selected && !game.Row("Play").selected);
        game.Choose("Credits", means, pad);
        game.GoBack(means, pad);
        Assert.True(game.Row("Credits").selected);
    }

    [Fact]
    public void Enter_alone_starts_the_game_even_after_the_mouse_was_brushed()
    {
        using var game = new TestGame(scenes: TestScenes.Island(name: SceneNames.Game));
        // The mouse is moved away from the entries for a few frames. It must neither take the
        // selection from Play nor keep Enter from starting the game as the keyboard player.
        game.Mouse.MoveTo(new(900f, 400f));
        game.RunFrames(3);

        game.Keyboard.Tap(Key.Enter);
        game.AwaitScene(SceneNames.Game);

        Assert.Equal(Controls.KeyboardPlayer, game.Roster.players[0].controllerId);
        Assert.False(Display.CursorVisible);
    }

    [Fact]
    public void A_held_stick_steps_at_once_and_then_five_times_a_second()
    {
        using var game = new TestGame();
        var pad = game.PlugPad();
        game.RunFrames();

        // The first step is taken at once, from Play to Tutorial. At five steps a second the next
        // ones follow 0.2 s apart, so 0.45 s has room for two more, which end on Options; a third
        // would come too late.
        pad.LeftStick = -Vector2.UnitY;
        game.RunFrames(2);
        Assert.True(game.Row("Tutorial").selected);
        game.Run(0.45f);
        Assert.True(game.Row("Options").selected);
    }

    [Theory]
    [MemberData(nameof(EveryMeans))]
    public void A_popup_stops_the_menu_until_it_is_answered(Means means)
    {
        using var game = new TestGame();
        var pad = game.PlugPad();
        game.RunFrames();
        // The caption's place is worked out for every means, so the button must be on screen even
        // when a key or the pad answers.
        void Answer(string caption, PadButton button, Key key) =>
            game.Press(means, pad, button, key, game.Caption(caption).Rect.OnScreen.Center);

        var popups = PopupManager.Instance!;
        void Ask() =>
            popups.ShowCustomPopup("", "Sure?", Application.Quit, popups.HidePopup, "title_quit", "cancel");

        Ask();
        game.Keyboard.Tap(Key.Down);
        Assert.True(game.Shows("Sure?") && game.Row("Play").selected);
        Answer("Cancel", PadButton.East, Key.Escape);
        // Escape would quit if it reached the title page behind, so this also shows that the popup
        // kept the press to itself.
        Assert.False(popups.IsPopupActive || game.Host.QuitRequested);

        Ask();
        game.RunFrames();
        Answer("Quit", PadButton.South, Key.Enter);
        Assert.True(game.Host.QuitRequested);
    }

    [Theory]
    [MemberData(nameof(EveryMeans))]
    public void The_popups_of_the_account_are_answered(Means means)
    {
        using var game = new TestGame();
        var (pad, popups, name) = (game.PlugPad(), PopupManager.Instance!, "");
        // Pad and keyboard use the button given for them, while mouse and finger press the middle
        // of the popup's own button.
        void Answer(Button button, PadButton padButton, Key key) =>
            game.Press(means, pad, padButton, key, button.Node.Rect.OnScreen.Center);

        popups.ShowInvalidNamePopup(given => name = given, error: false);
        // The form is looked up after two frames, once the popup has been put up.
        game.RunFrames(2);
        var form = popups.popup.GetBelow<InvalidNamePopup>()!;
        form.inputField.Text = "Hilda";
        Answer(form.applyButton, PadButton.South, Key.Enter);
        Assert.Equal("Hilda", name);

        popups.ShowLoginPopup();
        game.RunFrames(2);
        Answer(popups.popup.GetBelow<LoginPopup>()!.applyButton, PadButton.East, Key.Escape);
        Assert.False(popups.IsPopupActive || game.Host.QuitRequested);
    }

    [Fact]
    public void A_popup_replaces_the_spinner_and_two_players_answer_it_only_once()
    {
        using var game = new TestGame();
        var (popups, answers) = (PopupManager.Instance!, 0);
        VirtualPad[] pads = [game.PlugPad(), game.PlugPad()];
        popups.ShowSpinner();
        // A spinner cannot be dismissed by the player, so this press must change nothing.
        pads[0].Tap(PadButton.East);
        Assert.True(popups.IsPopupActive);

        // The text is no known key and must be shown as it stands. With null for the second action
        // there is no Cancel button, even though a caption for it is given.
        popups.ShowCustomPopup(
            "",
            "no such key",
            () =>
            {
                answers++;
                popups.HidePopup();
            },
            null,
            "apply",
            "cancel"
        );
        // Hiding the spinner comes after the popup has taken its place and must not close the
        // popup.
        popups.HideSpinner();
        Assert.True(game.Shows("no such key") && !game.Shows("Cancel"));
        // Hold and Release around a shared frame make both pads press at the same moment, which
        // separate taps would not. The answer must count once, and neither press may go through to
        // Play, so the scene stays the menu.
        Array.ForEach(pads, pad => pad.Hold(PadButton.South));
        game.RunFrames();
        Array.ForEach(pads, pad => pad.Release(PadButton.South));
        game.RunFrames(3);

        Assert.Equal((1, SceneNames.Menu), (answers, Stage.SceneName));
    }

    [Fact]
    public void A_dragged_volume_knob_stops_at_the_end_of_its_line()
    {
        using var game = new TestGame();
        game.Choose("Options", Means.Finger);
        game.Choose("Sound", Means.Finger);
        var line = game.Row("Overall").Node.Find("Line")!.Rect.OnScreen;

        // At full volume the knob sits at the line's far end, so the drag starts there; the next
        // one starts from the centre, where this one left it.
        game.Fingers.Drag(line.Max, line.Center);
        Assert.Equal(0.5f, optionsManager.masterVolume, 0.01f);
        game.Fingers.Drag(line.Center, line.Min - new Vector2(90f));
        // The drag ends 90 beyond the start of the line, yet the volume stops at 0 and does not
        // turn negative. The other volume must stay untouched.
        Assert.Equal((0f, 1f), (optionsManager.masterVolume, optionsManager.sfxVolume));
    }

    /// <summary>
    /// Reaching one of the two limits is enough for level 1: a memory of 2000 or a processor of
    /// 2300. The first case stays one below both and gets level 0.
    /// </summary>
    [Theory]
    [InlineData(1999, 2299, 0)]
    [InlineData(2000, 2299, 1)]
    [InlineData(1999, 2300, 1)]
    public void The_first_quality_level_suits_the_machine(int memory, int processor, int level)
    {
        using var game = new TestGame(configure: options =>
            options with
            {
                Host = new VirtualHost { Memory = memory, Processor = processor },
            }
        );
        Assert.Equal(level, Quality.Level);
    }
}

/*
 * Checks the hints a player is given: the tip panel, which shows one timed tip at a time, and the
 * button prompts that appear near things to hold. xUnit makes a new instance of the class for each
 * test, so each gets a fresh island game and disposes of it afterwards. The test at the terminal
 * opens the full town beside it, since it needs a real delivery.
 */
using System.Text.RegularExpressions;
using Quollvane.Content;
using Quollvane.Content.Templates;
using Language = Quollvane.Game.Core.LocalizationManager.languages;

namespace Quollvane.Tests.Game.Menus;

public sealed class GuidanceTests : IDisposable
{
    private readonly TestGame game = TestGame.In(TestScenes.Island());

    private TipManager Tips => game.Courier.tipManager;
    /// <summary>
    /// The last tip's id may remain after the panel closes, so the id counts only while the panel
    /// is active.
    /// </summary>
    private string? Showing => Tips.panelObject.Active ? Tips.activeTip : null;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_tip_replaces_the_one_before_and_the_jump_tip_is_followed_by_diving()
    {
        Tips.ShowTip("run", 0f, 1f);
        game.Run(0.5f);
        // The second argument is the delay and the third the time on show. Counted from here,
        // "run" is gone at 0.2 while "jump" still waits, "jump" shows at 1.5, nothing shows at 3,
        // "dive" shows at 4 and has gone by 8.
        Tips.ShowTip("jump", 0.4f, 2f);

        foreach (
            var (wait, tip) in new (float, string?)[]
            {
                (0.2f, null),
                (1.3f, "jump"),
                (1.5f, null),
                (1f, "dive"),
                (4f, null),
            }
        )
        {
            game.Run(wait);
            Assert.Equal(tip, Showing);
        }
    }

    [Fact]
    public void With_tips_off_only_those_that_ask_for_a_press_show_and_not_on_the_touch_screen()
    {
        game.Courier.controls.pMenu.toggleOption(2);
        Tips.ShowTip("honk", 0f, 4f);
        Assert.Null(Showing);
        Tips.ShowTip("launch", 0f, 4f);
        Assert.Equal("launch", Showing);

        // A touch makes the screen the device in use, and the tip already on show must then
        // vanish.
        game.Fingers.Tap(new(700f, 600f));
        game.Run(0.3f);
        Assert.Null(Showing);
    }

    [Fact]
    public void A_lever_shows_its_button_from_close_by_until_it_is_held()
    {
        var lever = Stage.Add(new Node("Console") { Position = new(0f, 0.8f, 6f) }).Child("Pivot").AddLever();
        var pilot = game.Pilot;
        // Runs a moment first so that the hint can follow the last move, then looks for the
        // trigger's glyph actually running below the hint.
        bool HintShows()
        {
            game.Run(0.3f);
            return game
                .Courier.Node.Find("Button Hint")!
                .Tree()
                .Exists(node => node is { IsRunning: true, Name: "Pad.LeftTrigger" });
        }

        Assert.False(HintShows());
        // This brings the player from 6 away to about 2, near enough for the hint.
        pilot.WalkTo(new(0f, 0f, 4f));
        Assert.True(HintShows());
        pilot.Grab(lever.Node, Hands.Left);
        Assert.False(HintShows());
    }

    [Fact]
    public void The_terminal_s_lever_says_to_pull_it_and_the_parcel_shows_both_hands_over_it()
    {
        using var town = TestGame.In();
        var pilot = town.StandAtTerminal(DeliverySteps.IdOf("first"));
        // These are functions and not values, so each check finds the hint and its prompts as they
        // are at that moment.
        var hint = () => town.Courier.Node.GetBelow<ButtonTipManager>()!.buttonRect;
        var shown = () => hint().Node.AllBelow<ControlPrompt>().Where(prompt => prompt.IsRunning);
        var lever = town.Deliveries.challenges[DeliverySteps.IdOf("first")].trigger!.joy.Node.Position;
        // Stops 1.5 short of the lever on the pilot's own side. Flat drops the height, so the
        // target stays level with the lever.
        pilot.WalkTo(lever + (pilot.Position - lever).Flat.Normalized * 1.5f);
        town.Run(0.5f);

        Assert.Equal(
            [Texts.Get("hint_lever_pull", Language.english)],
            shown().Select(prompt => prompt.message)
        );
        town.Start("first");
        pilot = town.Pilot;
        var parcel = town.Deliveries.activePackages[0]!;
        pilot.WalkTo(parcel.Position - (parcel.Position - pilot.Position).Flat.Normalized * 1.2f);
        town.Run(0.5f);

        Assert.Equal(["{Left Hand}{Right Hand}"], shown().Select(prompt => prompt.message));
        var onScreen = town.Courier.playerCamera.WorldToViewport(parcel.Position).AsVector2();
        // Both points are fractions of the view, so the hint must sit within a hundredth of it
        // from the parcel.
        Assert.InRange(Vector2.Distance(hint().AnchorMin, onScreen), 0f, 0.01f);
        Assert.True(pilot.Grab(parcel));
        town.Run(0.5f);
        Assert.False(hint().Node.Active);
    }

    [Fact]
    public void Every_prompt_has_the_same_glyphs_in_every_language_and_stays_legible_in_a_quarter()
    {
        // Three more players make four, which shrinks each view to a quarter.
        for (var joined = 1; joined < 4; joined++)
            game.AddPlayer();
        // Long enough to keep the panel open while each text is put in it by hand.
        Tips.ShowTip("run", 0f, 1000f);
        var prompts = Texts
            .Table(Language.english)
            .Where(text => Regex.IsMatch(text.Key, "^(tip|tutorial|hint)_.*") && text.Value.Contains('{'));

        foreach (var language in Enum.GetValues<Language>())
        foreach (var (key, english) in prompts)
        {
            Tips.tipText.message = Texts.Get(key, language);
            game.RunFrames();
            Assert.Equal(GlyphNames(english), GlyphNames(Tips.tipText.message));
            // The panel shrinks to fit a long text, so a small scale means text too small to read
            // even where nothing overflows.
            Assert.True(Tips.panelObject.LocalScale.X > 0.8f, $"{key} is too long in {language}.");
            Assert.DoesNotContain(Tips.panelObject.AllBelow<Label>(), label => label.Overflows);
        }

        // Sorted because languages may name the buttons in a different order. The lazy pattern
        // takes "{A} or {B}" as two names and not one.
        static IEnumerable<string> GlyphNames(string text) =>
            Regex.Matches(text, "{.*?}").Select(match => match.Value).Order();
    }
}

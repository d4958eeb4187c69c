/*
 * Works the controls page of the pause menu by keyboard, mouse and pad, and checks the result in
 * labels, tips and actual jumps. Each test brings the menu up before it calls Open, which selects
 * the Controls group and returns the page. Field then finds the label that shows an action's
 * binding, and Jumps tells whether a key really lifts the courier. A rebinding takes two inputs in
 * order: one to start listening, then the one to be bound.
 */
using Quollvane.Content.Screens;

namespace Quollvane.Tests.Game.Character;

public sealed class ControlsPageTests
{
    private static readonly Scene Island = TestScenes.Island();

    [Fact]
    public void A_key_rebound_by_keyboard_works_at_once_shows_in_tips_and_survives_a_restart()
    {
        using var game = TestGame.In(Island, keyboard: true);
        game.Keyboard.Tap(Key.Escape);
        Open(game);
        // Goes by which row is selected, not by a count of presses, so moving the jump row does
        // not break the test.
        while (
            game.Courier
                .pauseNav!
                .menuGroups[PausePages.Controls]
                .menuButtons[game.Courier.pauseNav.curButton]
                .button
                .Node != Field(game, "jump").Parent
        )
            game.Keyboard.Tap(Key.Down);
        game.Keyboard.Tap(Key.Enter);
        // Keeps the Enter that starts the listening apart from the J that is to be bound.
        game.Run(0.2f);
        game.Keyboard.Tap(Key.J);
        game.Run(0.2f);
        Assert.Equal("J", Field(game, "jump").Require<Label>().Text);
        game.Courier.controls.pMenu.setActiveState(false);

        game.Courier.tipManager.ShowTip("jump", 0f, 4f);
        game.RunFrames();
        Assert.NotNull(game.Courier.tipManager.panelObject.Find("Key.J"));
        // Tuple items run from left to right: Space is tried and must fail, then J must work.
        Assert.Equal((false, true), (Jumps(game, Key.Space), Jumps(game, Key.J)));

        using var restarted = game.Restart().Enter(Island.Name, keyboard: true);
        Assert.True(Jumps(restarted, Key.J));
    }

    [Fact]
    public void A_long_click_is_bound_without_pressing_the_field_again_and_defaults_undo_it()
    {
        using var game = TestGame.In(Island, keyboard: true);
        game.Keyboard.Tap(Key.Escape);
        var page = Open(game);
        game.Mouse.Click(Field(game, "dive").Rect.OnScreen.Center);
        game.Run(0.2f);
        game.Mouse.Hold();
        // Held for half a second, so the press and its release fall in different frames. If the
        // release started another round, remapping would be true below.
        game.Run(0.5f);
        game.Mouse.Release();
        game.Run(0.3f);
        Assert.Equal((false, "Left click"), (page.remapping, Field(game, "dive").Require<Label>().Text));

        game.Mouse.Click(page.defaultButton.Node.Rect.OnScreen.Center);
        Assert.Equal("Ctrl", Field(game, "dive").Require<Label>().Text);
    }

    [Fact]
    public void Listening_holds_up_nobody_else_and_ends_with_the_page()
    {
        using var game = TestGame.In(Island);
        var other = game.AddPlayer();
        game.Pad.Tap(PadButton.Start);
        var page = Open(game);
        game.Pad.Tap(PadButton.South);
        other.LeftStick = Vector2.UnitY;
        game.Run(2f);
        Assert.Equal("Listening...", page.statusUIText.Text);
        // Two seconds of pushing the stick must take the other courier at least 5 forward, so
        // listening may not halt the game.
        Assert.InRange(game.CourierIn(1).ragdoll.Position.Z, 5f, 20f);

        game.Courier.controls.pMenu.setActiveState(false);
        game.Pad.Tap(PadButton.Start);
        // The menu was closed in the middle of listening. Opened again, its navigation must not
        // still be switched off.
        Assert.Equal((true, false), (game.Courier.controls.pMenu.active, game.Courier.pauseNav!.disabled));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_row_has_a_name_and_a_binding_that_fit_in_every_language(bool keyboard)
    {
        using var game = TestGame.In(Island, keyboard);
        foreach (var language in Enum.GetValues<LocalizationManager.languages>())
        {
            LocalizationManager.Instance!.ChangeLanguage(language);
            game.Courier.controls.pMenu.setActiveState(true);
            var labels = Open(game).Node.AllBelow<Label>();
            // Selecting the texts makes a failure print the offending labels.
            Assert.Empty(
                labels
                    .Where(label => label.Overflows || label.LacksGlyph || label.Text.Contains('_'))
                    .Select(label => label.Text)
            );
            // One blank label is allowed on the page; a second would mean a row without a name or
            // binding.
            Assert.Single(labels, label => label.Text == "");
            game.Courier.controls.pMenu.setActiveState(false);
        }
    }

    private static ButtonRemapping Open(TestGame game)
    {
        game.Courier.pauseNav!.SelectGroup(PausePages.Controls);
        game.RunFrames();
        return game.Courier.Node.GetBelow<ButtonRemapping>()!;
    }

    /// <summary>
    /// For "jump" this goes through action_jump and Field to the label's own node, whose parent is
    /// the node of the row's button.
    /// </summary>
    private static Node Field(TestGame game, string action) =>
        game.Courier.Node.Find("action_" + action)!.Find("Field")!.GetBelow<Label>()!.Node;

    private static bool Jumps(TestGame game, Key key)
    {
        // Lets an earlier jump end first, or its height could be credited to this key.
        game.Run(1.5f);
        game.Keyboard.Tap(key);
        return game.RunUntil(() => game.Courier.ragdoll.Position.Y > 2.2f, 1f);
    }
}

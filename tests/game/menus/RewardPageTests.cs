namespace Quollvane.Tests.Game.Menus;

public sealed class RewardPageTests
{
    [Fact]
    public void A_locked_hat_is_skipped_until_its_delivery_is_made_and_is_then_marked_new()
    {
        using var game = TestGame.In();
        var looks = game.Courier.customizer;
        var prize = looks.hatIds.FindIndex(id =>
            looks.hatObjects[id.model].variations.ElementAtOrDefault(id.variation)?.challengeUnlockId == 0
        );
        Assert.True(prize > 0);
        bool StepsOntoPrize()
        {
            OpenPage(game, "Wardrobe");
            for (var i = 0; i < prize && game.Courier.customizer.curHatAccessory != prize; i++)
                game.Step("Hat", 1, Means.Pad);
            return game.Courier.customizer.curHatAccessory == prize;
        }

        Assert.False(StepsOntoPrize() || game.Shows("NEW"));
        game.Choose("Cancel", Means.Pad);
        game.GoBack(Means.Pad);
        Deliver(game);
        Assert.True(
            game.RunUntil(
                () =>
                    game.Labels.Exists(label =>
                        label.Text.Contains("unlocked", StringComparison.OrdinalIgnoreCase)
                    ),
                30f
            )
        );

        Assert.True(StepsOntoPrize() && game.Shows("NEW"));
        game.Choose("Wear this", Means.Pad);
        game.Choose("Wardrobe", Means.Pad);
        game.Step("Hat", -1, Means.Pad);
        game.Step("Hat", 1, Means.Pad);
        Assert.False(game.Shows("NEW"));

        using var again = game.Restart();
        Assert.Equal(prize, again.Enter(SceneNames.Game).Courier.customizer.curHatAccessory);
    }

    [Fact]
    public void A_look_that_was_not_saved_is_asked_about_and_never_leaves_the_wardrobe()
    {
        using var game = TestGame.In(TestScenes.Island());
        var (looks, before) = (game.Courier.customizer, game.Courier.customizer.CurrentSet);
        OpenPage(game, "Wardrobe");
        game.Step("Hat", 2, Means.Pad);
        Assert.True(looks is { curHatAccessory: >= 2, curHair: 0 } && game.Courier.cam.customizing);
        Assert.Same(game.Row("Hat").Node, game.Device.Ui.NodeAt(game.Row("Hat").Node.Rect.OnScreen.Center));

        game.GoBack(Means.Pad);
        game.Choose("Keep trying on", Means.Pad);
        Assert.NotEqual(before, looks.CurrentSet);
        game.GoBack(Means.Pad);
        game.Choose("Undo the changes", Means.Pad);
        Assert.Equal(before, looks.CurrentSet);

        game.Choose("Wardrobe", Means.Pad);
        game.Choose("Body", Means.Pad);
        Assert.Equal(1, looks.curGender);
        game.Pad.Tap(PadButton.Start);
        Assert.Equal((before, false), (looks.CurrentSet, game.Courier.cam.customizing));
    }

    [Fact]
    public void The_progress_page_shows_a_medal_and_points_the_way_to_its_terminal()
    {
        using var game = TestGame.In();
        Deliver(game);
        var (delivery, record) = (game.Deliveries.challenges[0], game.Deliveries.progress[0]);

        OpenPage(game, "Progress");
        Assert.True(
            game.Shows($"1/{game.Deliveries.challenges.Length}") && game.Shows($"{(Medal)record.award}")
        );
        Assert.True(game.Shows($"TIME: 0:{record.bestTime:00.0}"));
        game.Choose($"TIME: 0:{record.bestTime:00.0}", Means.Pad);
        game.Run(0.5f);

        var eye = game.Courier.playerCamera.Node;
        Assert.False(game.Courier.controls.pMenu.active);
        Assert.InRange(
            Angle.Between(eye.Forward.Flat, (delivery.TerminalPosition!.Value - eye.Position).Flat),
            0f,
            10f
        );
    }

    [Fact]
    public void The_last_page_of_deliveries_hides_its_spare_cards_and_keeps_a_selection()
    {
        using var game = TestGame.In(
            TestScenes.Island(
                (_, table) =>
                    table.challenges = [
                        .. Enumerable
                            .Range(0, 7)
                            .Select(i => new challengeManager.challenge { name = $"Run {i} Delivery" }),
                    ]
            )
        );
        OpenPage(game, "Progress");

        game.Step("Run 4", 2, Means.Pad);
        Assert.True(game.Shows("2 / 2") && game.Row("Run 6").selected && !game.Shows("Run 1"));
        game.Pad.Tap(PadButton.Down);
        Assert.True(game.Row("Back").selected);
        game.Pad.Tap(PadButton.Up);
        Assert.True(game.Row("Run 6").selected);
    }

    private static void OpenPage(TestGame game, string caption)
    {
        PauseMenuTests.Open(game, Means.Pad);
        game.Choose(caption, Means.Pad);
    }

    private static void Deliver(TestGame game)
    {
        var pilot = game.StandAtTerminal(0);
        Assert.True(pilot.PullLever(0) && pilot.DeliverParcel());
        game.Run(1f);
    }
}

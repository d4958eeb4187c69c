/*
 * Follows what a finished delivery earns through the pages that show it: a hat in the wardrobe, a
 * medal and a vehicle on the progress page. Deliver makes delivery 0 from its terminal and
 * OpenPage goes to a page by pad; the menu must be closed before either is called. One more test
 * checks that an unsaved look is dropped when the menu closes.
 */
namespace Quollvane.Tests.Game.Menus;

public sealed class RewardPageTests
{
    [Fact]
    public void A_locked_hat_is_skipped_until_its_delivery_is_made_and_is_then_marked_new()
    {
        using var game = TestGame.In();
        var looks = game.Courier.customizer;
        // Finds the first hat that delivery 0 unlocks. A variation that does not exist gives null,
        // which is not equal to 0, so such hats are passed over.
        var prize = looks.hatIds.FindIndex(id =>
            looks.hatObjects[id.model].variations.ElementAtOrDefault(id.variation)?.challengeUnlockId == 0
        );
        // Rules out both -1, when no hat was found, and 0, which would need no step at all.
        Assert.True(prize > 0);
        bool StepsOntoPrize()
        {
            OpenPage(game, "Wardrobe");
            // At most as many steps as the prize's index are needed. While the hat is locked the
            // selection jumps over it, so the loop runs out on another hat and the result is
            // false.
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
        // Saving led back to the menu's first page, so the wardrobe is chosen directly instead of
        // through OpenPage.
        game.Choose("Wardrobe", Means.Pad);
        // Stepping off the hat and on again shows that the mark is gone once the hat has been
        // worn.
        game.Step("Hat", -1, Means.Pad);
        game.Step("Hat", 1, Means.Pad);
        Assert.False(game.Shows("NEW"));

        using var again = game.Restart();
        Assert.Equal(prize, again.Enter(SceneNames.Game).Courier.customizer.curHatAccessory);
    }

    [Fact]
    public void Closing_the_menu_drops_a_look_that_was_not_saved()
    {
        using var game = TestGame.In(TestScenes.Island());
        var (looks, before) = (game.Courier.customizer, game.Courier.customizer.CurrentSet);
        OpenPage(game, "Wardrobe");

        game.Step("Hat", 2, Means.Pad);
        // The row itself must be what lies under its centre, with nothing else covering it.
        Assert.Same(game.Row("Hat").Node, game.Device.Ui.NodeAt(game.Row("Hat").Node.Rect.OnScreen.Center));
        game.Pad.Tap(PadButton.Start);

        Assert.Equal((before, false), (looks.CurrentSet, game.Courier.cam.customizing));
    }

    [Fact]
    public void The_progress_page_shows_a_medal_and_points_the_way_to_the_vehicle_that_it_earned()
    {
        using var game = TestGame.In();
        Deliver(game);
        var record = game.Deliveries.progress[0];

        OpenPage(game, "Progress");
        Assert.True(
            game.Shows($"1/{game.Deliveries.challenges.Length}") && game.Shows($"{(Medal)record.award}")
        );
        // The text is built from the record, for example 42.5 gives 0:42.5. The fixed 0 for the
        // minutes means that the delivery has to take less than a minute.
        Assert.True(game.Shows($"TIME: 0:{record.bestTime:00.0}") && !game.Shows("Van"));
        game.Choose("Golf Cart", Means.Finger);
        game.Run(0.5f);

        var (eye, bay) = (
            game.Courier.playerCamera.Node,
            GarageManager.manager!.garageVehicles[0].vehicleSpawner
        );
        Assert.False(game.Courier.controls.pMenu.active);
        Assert.InRange(Angle.Between(eye.Forward.Flat, (bay.Position - eye.Position).Flat), 0f, 10f);
    }

    private static void OpenPage(TestGame game, string caption)
    {
        PauseMenuTests.Open(game, Means.Pad);
        game.Choose(caption, Means.Pad);
    }

    private static void Deliver(TestGame game)
    {
        var pilot = game.StandAtTerminal(0);
        // The parcel is carried only if the lever was pulled with success, and a failure of either
        // stops the test here.
        Assert.True(pilot.PullLever(0) && pilot.DeliverParcel());
        game.Run(1f);
    }
}

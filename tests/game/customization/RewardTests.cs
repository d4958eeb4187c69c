/*
 * Drives a running TestGame to check coins, achievements and wardrobe unlocks, reading results
 * from the managers and from the texts on screen. The managers and the coin balance are static, so
 * a test opens its game before touching them. Tests of lasting progress earn it in one game, then
 * open a second through Restart and read the same statics again. Wardrobe flattens the cosmetic
 * lists so that locked entries can be counted.
 */
using Quollvane.Content.Screens;
using Quollvane.Content.Tables;
using Quollvane.Content.Templates;

namespace Quollvane.Tests.Game.Customization;

public class RewardTests
{
    [Fact]
    public void The_purse_keeps_within_its_limits_and_counts_up_on_its_panel()
    {
        using var game = TestGame.In(TestScenes.Island());
        var purse = CurrencyManager.manager!;
        // Left edge plus text width gives the right end of the text; the panel counts as gone once
        // that end reaches the screen's width.
        bool OnScreen() =>
            purse.currencyText.Rect.OnScreen.X + purse.currencyText.TextSize.X < game.Device.ScreenSize.X;

        // A negative amount must not leave a debt: if -5 were kept, the label would count up to 18
        // instead of 23.
        purse.AddCurrency(-5);
        purse.AddCurrency(23);
        game.Run(2.5f);
        Assert.Equal(("23", true), (purse.currencyText.Text, OnScreen()));

        // One coin more than the balance: the refusal has to leave all 23 in place and show its
        // message on the same label.
        Assert.False(purse.RemoveCurrency(24));
        game.Run(1f);
        Assert.Equal(
            (23, "Not Enough!", true),
            (CurrencyManager.currency, purse.currencyText.Text, OnScreen())
        );
        game.Run(5f);
        Assert.False(OnScreen());

        // Spending exactly the balance is allowed and leaves 0, so the next line ends ten coins
        // below the limit.
        Assert.True(purse.RemoveCurrency(23));
        purse.AddCurrency(499_990);
        // 499,990 plus int.MaxValue does not fit an int, so a plain sum would wrap to a negative
        // number before any cap applied.
        purse.AddCurrency(int.MaxValue);
        Assert.Equal(500_000, CurrencyManager.currency);
    }

    [Fact]
    public void The_last_achievement_comes_with_all_the_others_and_stays_after_a_restart()
    {
        using var game = TestGame.In(TestScenes.Island());
        var table = AchievementManager.manager!.achievements;
        // Ids equal positions, 0 to 24, so table[^1] is the entry with id 24.
        Assert.Equal(Enumerable.Range(0, 25), table.Select(entry => entry.id));

        foreach (var entry in table.SkipLast(1))
        {
            // Checked before each award, so the last entry may complete only once the 24 others
            // have; the loop never awards it directly.
            Assert.False(table[^1].completed);
            AchievementManager.manager.AddAchievementProgress(entry.id, entry.progressCount);
        }

        using var again = game.Restart().Enter("island");
        Assert.All(AchievementManager.manager.achievements, entry => Assert.True(entry.completed));
        // Loading finished achievements must not announce them again.
        Assert.Empty(NotificationManager.manager!.currentMessage);
    }

    [Fact]
    public void A_hidden_achievement_gives_nothing_away_until_it_is_earned()
    {
        using var game = TestGame.In(
            TestScenes.Island((scene, _) => scene.Child(Goal.Template, new(0f, 0f, 8f)))
        );
        game.OpenPage(PausePages.Achievements);
        var screen = Stage.FindAll<AchievementsUI>().Single();
        // Cards are reused page by page, ten to a page, so an id maps to the slot given by its
        // remainder; id 23 would sit in slot 3.
        var card = screen.achievementCards[AchievementTable.RangTheBell % 10];

        // Two presses lead from the first page to the third; the extra one shows that paging stops
        // there instead of wrapping. The 25 entries leave five cards on that page.
        for (var press = 0; press < 3; press++)
            game.Pad.Tap(PadButton.Right);
        Assert.Equal(
            ("3 of 3", 5, "???"),
            (
                screen.pageText.Text,
                screen.achievementCards.Count(each => each.cardObject.Active),
                card.achievementName.Text
            )
        );

        game.Pad.Tap(PadButton.Start);
        Assert.True(game.Pilot.Grab(Stage.Find("Bell Pull")!, Hands.Left));
        game.Run(0.2f);
        Assert.Equal("Achievement unlocked: Anybody home?", NotificationManager.manager!.currentMessage);
        game.OpenPage(PausePages.Achievements);
        Assert.Equal("Anybody home?", card.achievementName.Text);
    }

    [Fact]
    public void Every_delivery_of_the_town_unlocks_its_wardrobe_items_for_good_fragile_or_not()
    {
        using var game = TestGame.In();
        var deliveries = game.Deliveries.challenges.Index().ToList();
        // Without a fragile delivery in the town, the checks below would say nothing about that
        // kind.
        Assert.Contains(deliveries, delivery => delivery.Item.IsFragile);
        Assert.All(
            deliveries,
            delivery => Assert.True(customizeCharacter.CheckLockedCosmetic(delivery.Index))
        );
        Assert.Contains(Wardrobe(game.Courier.customizer), entry => entry.locked);

        // Stands in for playing the deliveries; the unlocks are then read only after a restart, so
        // they must come from saved progress.
        game.Deliveries.CheatChallengeProgress(2);
        using var again = game.Restart().Enter(SceneNames.Game);

        Assert.All(
            deliveries,
            delivery =>
                Assert.False(customizeCharacter.CheckLockedCosmetic(delivery.Index), delivery.Item.name)
        );
        // What stays locked is what only the town's secrets give: the pirates' hat and the storm goggles.
        var looks = again.Courier.customizer;
        Assert.Equal(2, Wardrobe(looks).Count(entry => entry.locked));
        // With the count of two above, these two being locked means that nothing else is.
        Assert.True(looks.hatIds[^1].locked && looks.glassesIds[^1].locked);
    }

    private static IEnumerable<customizeCharacter.cosmeticId> Wardrobe(customizeCharacter looks)
    {
        // The locked flags are refreshed first, because callers read them straight from the
        // returned entries.
        looks.UpdateLockedCosmetics();
        return new[]
        {
            looks.hairIds,
            looks.eyebrowIds,
            looks.facialHairIds,
            looks.lipIds,
            looks.maleShirtIds,
            looks.femaleShirtIds,
            looks.malePantsIds,
            looks.femalePantsIds,
            looks.shoeIds,
            looks.facialAccessoryIds,
            looks.hatIds,
            looks.glassesIds,
            looks.maleBodyAccessoryIds,
            looks.femaleBodyAccessoryIds,
        }.SelectMany(list => list);
    }
}

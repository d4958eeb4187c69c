/*
 * Checks how couriers are dressed, saved, synchronised and rewarded with new items. Looks is the
 * first player's customizer: a set of list indexes goes in through SetupPlayer, UpdateWithSet,
 * UpdateOnlineSet or LoadDefault, and comes out as CurrentSet and as renderers. Outfit condenses
 * the renderers into a string, so tests can compare what is seen and not just the indexes. The
 * unlock tests also read the announcements of NotificationManager.
 */
using static Quollvane.Game.Customization.customizeCharacter;

namespace Quollvane.Tests.Game.Customization;

public sealed class AppearanceTests : IDisposable
{
    /// <summary>
    /// -1 lies outside each list, and an index outside its list keeps the current value. A set
    /// based on this one therefore changes only the fields that are named.
    /// </summary>
    private static readonly accessorySet Unchanged = accessorySet.FromFields([
        .. Enumerable.Repeat(-1, accessorySet.Count),
    ]);

    private static readonly Scene Island = TestScenes.Island(
        (_, deliveries) => deliveries.challenges = [new(), new()]
    );

    /// <summary>
    /// Created anew for each test, since xUnit makes an instance per test, so looks and unlocks do
    /// not carry over.
    /// </summary>
    private readonly TestGame game = TestGame.In(Island);

    private customizeCharacter Looks => game.Courier.customizer;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Four_new_couriers_wear_their_built_in_sets_in_four_colours()
    {
        for (var i = 0; i < 3; i++)
            game.AddPlayer();
        var all = game.Roster.Couriers.Select(courier => courier.customizer).ToList();

        // One row per courier in roster order. The first number is the gender, which the last
        // assertion compares with the courier's own type.
        Assert.Equal(
            [
                [0, 5, 4, 3, 6, 3, 0, 0, 12, 21, 0, 0, 0, 2],
                [1, 0, 14, 14, 0, 0, 3, 12, 10, 12, 1, 0, 4, 0],
                [1, 2, 26, 0, 0, 0, 4, 4, 3, 30, 0, 0, 0, 6],
                [0, 1, 24, 2, 8, 1, 0, 19, 0, 27, 0, 0, 0, 4],
            ],
            all.Select(looks => looks.CurrentSet.Fields)
        );
        Assert.Equal(4, all.DistinctBy(looks => looks.shirtColor).Count());
        Assert.Equal([0, 1, 1, 0], game.Roster.Couriers.Select(courier => courier.genderType));
    }

    [Fact]
    public void Every_entry_can_be_worn_by_both_bodies_and_looks_unlike_the_others_of_its_list()
    {
        const int SkinColor = 1;
        for (var gender = 0; gender < 2; gender++)
        for (var field = SkinColor; field < accessorySet.Count; field++)
        {
            // Puts on the same base look before each list, so that two outfits differ only by the
            // entry under test.
            Looks.SetupPlayer(accessorySet.FromFields(gender, 0, 1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0));
            HashSet<string> seen = [];
            // The number of outfits seen is the next index to try. In a list of six, indexes 0 to
            // 5 are worn, then 6 is refused and the loop ends.
            for (var values = Unchanged.Fields; Wear(values, field, seen.Count); )
                Assert.True(seen.Add(Outfit()), $"Entry {seen.Count} of list {field} repeats another.");
            Assert.True(seen.Count >= 6, $"List {field} has only {seen.Count} entries.");
        }

        bool Wear(int[] values, int field, int index)
        {
            values[field] = index;
            Looks.UpdateWithSet(accessorySet.FromFields(values));
            // A refused index leaves the old value in place, and the comparison fails.
            return Looks.CurrentSet.Fields[field] == index;
        }
    }

    [Fact]
    public void One_data_folder_shows_one_look_by_keyboard_and_by_touch()
    {
        using var folder = new TemporaryFolder();
        var town = TestScenes.Island(name: SceneNames.Game);
        accessorySet chosen;
        // This game is disposed at the end of the block, before the touch game opens the same
        // folder.
        using (var keys = new TestGame(dataFolder: folder.Path, scenes: town))
        {
            keys.Keyboard.Tap(Key.Enter);
            keys.AwaitScene(SceneNames.Game);
            var looks = keys.Courier.customizer;
            chosen = looks.CurrentSet with { hair = 14, shirt = 9, hatAccessory = 2 };
            looks.SetupPlayer(chosen);
            looks.Save(doClose: false);
        }

        using var touch = new TestGame(
            dataFolder: folder.Path,
            configure: options => options with { TouchScreen = true },
            scenes: town
        );
        touch.Run(1f);
        touch.Fingers.Tap(Stage.Find("title_play")!.Rect.OnScreen.Center);
        touch.AwaitScene(SceneNames.Game);
        Assert.Equal(chosen, touch.Courier.customizer.CurrentSet);
    }

    [Fact]
    public void A_saved_look_survives_a_restart_and_a_cancelled_one_does_not()
    {
        var chosen = Looks.CurrentSet with { gender = 1, facialHair = 2, hairColor = 7, shirt = 9 };
        Looks.SetupPlayer(chosen);
        Looks.Save(doClose: false);
        var outfit = Outfit();
        // Worn but not saved, so Cancel has to bring back the shirt saved above.
        Looks.SetupPlayer(chosen with { shirt = 3 });
        Looks.Cancel();
        Assert.Equal(outfit, Outfit());
        Assert.Equal(7, SaveManager.GetInt("player0hairColor"));

        using var again = game.Restart().Enter(Island.Name);

        Assert.Equal(chosen, again.Courier.customizer.CurrentSet);
    }

    [Fact]
    public void A_saved_or_received_index_outside_its_list_keeps_the_current_value()
    {
        var expected = Looks.CurrentSet with { pants = 1 };

        // Only pants is a usable index here. Gender has just the values 0 and 1, and the extreme
        // integers fall outside any list.
        Looks.UpdateOnlineSet(
            game.Courier.onlineId,
            Unchanged with
            {
                gender = 2,
                hair = int.MaxValue,
                shoes = int.MinValue,
                pants = 1,
            }
        );
        // The set is addressed to another online id, so even its valid index must be ignored.
        Looks.UpdateOnlineSet(game.Courier.onlineId + 1, Unchanged with { pants = 2 });
        Assert.Equal(expected, Looks.CurrentSet);

        // Writes the current look first, so that the two spoiled keys are the only ones that
        // differ from it.
        Looks.Save(doClose: false);
        SaveManager.SetInt("player0shirt", 500);
        SaveManager.SetInt("player0skinColor", -3);
        Looks.LoadDefault(0);
        Assert.Equal(expected, Looks.CurrentSet);
    }

    [Fact]
    public void A_hat_hides_the_hair_unless_the_hair_is_too_tall_for_it()
    {
        const int Cap = 2;
        const int Mohawk = 6;
        // A hidden item has no mesh on its first renderer.
        bool Shows(accessoryTypes type) => Looks.renderers[type][0].Mesh is not null;

        Looks.SetupPlayer(Looks.CurrentSet with { hatAccessory = Cap });
        Assert.Equal((true, false), (Shows(accessoryTypes.hat), Shows(accessoryTypes.hair)));

        Looks.SetupPlayer(Looks.CurrentSet with { hair = Mohawk });
        Assert.Equal((false, true), (Shows(accessoryTypes.hat), Shows(accessoryTypes.hair)));
        // The hat is merely not shown: the choice itself is kept.
        Assert.Equal(Cap, Looks.curHatAccessory);
    }

    [Fact]
    public void A_completed_delivery_unlocks_its_hat_which_is_announced_and_marked_new()
    {
        // The delivery's cap, and the pirates' hat that only their secret gives.
        var (hat, secretHat) = Looks.hatIds.Where(entry => entry.locked).ToArray() switch
        {
            [var first, var second] => (first, second),
            var locked => throw new InvalidOperationException($"{locked.Length} hats are locked."),
        };
        // The draw is random, so it is repeated to make a wrongly offered locked hat very likely
        // to turn up.
        for (var i = 0; i < 100; i++)
            Assert.NotSame(hat, Looks.hatIds[Looks.GetRandomUnlockedCosmetic(Looks.hatIds)]);

        // A best time marks the delivery as completed, and the unlock check and the refresh of the
        // locks follow it.
        challengeManager.manager!.progress[0].bestTime = 42f;
        Looks.CheckForNewUnlock(0);
        Looks.UpdateLockedCosmetics();

        Assert.Equal((false, 0), (hat.locked, hat.seenBefore));
        Assert.True(secretHat.locked);
        Assert.Contains(Looks.shoeIds, entry => entry.locked);
        Assert.True(game.RunUntil(() => NotificationManager.manager!.currentMessage.Contains("Hat"), 20f));

        // The stored flag is keyed by the hat's index in the list, and reaches seenBefore at the
        // next update.
        SaveManager.SetInt($"hatCosmeticNew{Looks.hatIds.IndexOf(hat)}", 1);
        Looks.UpdateLockedCosmetics();
        Assert.Equal(1, hat.seenBefore);
    }

    [Fact]
    public void A_special_unlock_is_granted_for_good_and_announced_only_once()
    {
        const int Special = 1003;
        var cap = Looks.hatObjects[2];
        // Leaves a single hat whose only variation depends on the special unlock, so an announced
        // hat can come from nowhere else.
        Looks.hatObjects =
        [
            cap with
            {
                variations = [cap.variations[0] with { challengeUnlockId = Special }],
            },
        ];
        bool Announced() => NotificationManager.manager!.currentMessage.Contains("Hat");
        Assert.True(CheckLockedCosmetic(Special));

        Looks.CheckForNewUnlock(Special);
        Looks.CheckForNewUnlock(Special);

        Assert.False(CheckLockedCosmetic(Special));
        Assert.True(game.RunUntil(Announced, 20f));
        // Lets the first announcement leave the screen. After that, 20 s without another shows
        // that the second call added nothing.
        game.Run(5f);
        Assert.False(game.RunUntil(Announced, 20f));
    }

    /// <summary>All that decides what the courier looks like.</summary>
    private string Outfit() =>
        string.Join(
            '|',
            Looks
                .renderers.Values.SelectMany(shown => shown)
                .Select(each =>
                    each.Mesh is null
                        ? ""
                        : $"{Digest(each.Mesh.Vertices)} {Digest(each.Material.Texture?.Pixels ?? [])} {each.Tint * each.Material.Tint}"
                )
        );

    /// <summary>
    /// Folds the values in order, so their sequence matters too. HashCode is seeded per process,
    /// which means digests may be compared within one run but not stored.
    /// </summary>
    private static int Digest<T>(T[] values) =>
        values.Aggregate(0, (hash, value) => HashCode.Combine(hash, value));
}

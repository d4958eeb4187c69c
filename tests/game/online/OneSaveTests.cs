/*
 * Checks that one player's medals, coins and settings survive moves between two servers, outages,
 * late logins and damaged copies. Visit starts a game on the shared folder, lets a test play and
 * returns the earnings read just before the game closes. HeldBy first deletes the local files
 * except the key, so what it returns has to come from the server; it therefore belongs after
 * checks that need the local files. Earnings writes the medals as one digit for each delivery:
 * "30" means 3 for the timed one and none for the fragile one.
 */
using Quollvane.Tests.Game.Deliveries;

namespace Quollvane.Tests.Game.Online;

public sealed class OneSaveTests : IDisposable
{
    private readonly TestServer home = new();
    private readonly TestServer friends = new();
    private readonly TemporaryFolder folder = new();

    public void Dispose()
    {
        home.Dispose();
        friends.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void Medals_and_coins_follow_the_player_to_a_friend_s_server_and_back()
    {
        var first = Visit(home, game => Deliver(game, TestDepot.Timed));
        var second = Visit(
            friends,
            game =>
            {
                Assert.Equal(first, Earnings(game));
                Deliver(game, TestDepot.Fragile);
            }
        );

        Assert.Equal(("30", "33"), (first.Medals, second.Medals));
        Assert.True(second.Coins > first.Coins && first.Coins > 0);
        // Home has not seen the second delivery yet, so this visit also brings it up to date for
        // the next check.
        Assert.Equal(second, Visit(home));
        Assert.Equal(second, HeldBy(home));
        Assert.Equal(second, HeldBy(friends));
    }

    [Fact]
    public void A_write_that_never_arrived_is_not_undone_by_the_server_s_older_copy()
    {
        Visit(home, game => Deliver(game, TestDepot.Timed));
        var earned = Visit(
            home,
            game =>
            {
                // From here on the new medal can be saved only in the folder, while the server
                // still holds "30".
                home.Stop();
                Deliver(game, TestDepot.Fragile);
            }
        );
        home.Restart();

        Assert.Equal("33", earned.Medals);
        Assert.Equal(earned, Visit(home));
        Assert.Equal(earned, HeldBy(home));
    }

    [Fact]
    public void A_login_that_finishes_in_town_keeps_what_was_earned_before_it()
    {
        var before = Visit(home, game => Deliver(game, TestDepot.Timed));
        home.Stop();
        var earned = Visit(
            home,
            game =>
            {
                Assert.Equal((before, false), (Earnings(game), Account.IsLoggedIn));
                Deliver(game, TestDepot.Fragile);
                home.Restart();
                // The login at the start did not succeed against the stopped server, so it is
                // repeated by hand while the town is running.
                VantorManager.Instance!.Login();
                game.WaitFor(() => AuthenticationManager.CanPlayOnline);
            }
        );

        Assert.Equal("33", earned.Medals);
        Assert.True(earned.Coins > before.Coins);
        Assert.Equal(earned, HeldBy(home));
    }

    [Theory]
    [InlineData("kept")]
    [InlineData("damaged")]
    [InlineData("lost with all but the key")]
    public void A_login_held_in_flight_until_the_town_has_loaded_loses_no_medal_and_no_coin(string copy)
    {
        var before = Visit(home, game => Deliver(game, TestDepot.Timed));
        // The three cases leave the local files alone, spoil one of them, or delete all but the
        // key, so before the login the town may know nothing of the earlier coins.
        if (copy == "damaged")
            File.WriteAllText(folder.File("player-data.json"), "damaged");
        else if (copy != "kept")
            KeepOnlyTheKey();

        // The server's address is a task left open, which keeps the login pending until SetResult
        // completes it.
        var address = new TaskCompletionSource<Uri>();
        int reward;
        using (var game = Start(home, home.Setting with { Address = address.Task }).Enter(SceneNames.Game))
        {
            game.Run(1f);
            // The reward is a difference, as the town may start without the earlier coins: going
            // from 0 to 25 gives -0 + 25 = 25, and the login must then add that to the earlier
            // total.
            reward = -CurrencyManager.currency;
            Deliver(game, TestDepot.Fragile);
            reward += CurrencyManager.currency;
            Assert.True(reward > 0 && VantorManager.Instance is { IsProccesing: true, IsLoggedIn: false });

            address.SetResult(home.Address);
            game.WaitFor(() => AuthenticationManager.CanPlayOnline);
            Assert.Equal(("33", before.Coins + reward), Earnings(game));
            // No time is run after this coin, so it must survive the closing of the game at once.
            CurrencyManager.manager!.AddCurrency(1);
        }

        Assert.Equal(("33", before.Coins + reward + 1), Visit(home));
        Assert.Equal(("33", before.Coins + reward + 1), HeldBy(home));
    }

    [Theory]
    [InlineData("", false, null)]
    [InlineData("damaged", false, "*_progress.json.unreadable-*")]
    [InlineData(null, true, "*_progress.dad.unreadable-*")]
    public void Either_copy_of_the_medals_stands_in_for_the_other_and_a_damaged_one_is_kept(
        string? backendCopy,
        bool damageFile,
        string? setAside
    )
    {
        Visit(
            home,
            game =>
            {
                Deliver(game, TestDepot.Timed);
                if (backendCopy is not null)
                    VantorManager.Instance!.SetUserDataValue("challengeManagerProgress", backendCopy);
            }
        );
        if (damageFile)
            File.WriteAllText(Directory.GetFiles(folder.Path, "*_progress.dad").Single(), "damaged");

        Assert.Equal("30", Visit(home).Medals);
        // This has to come before HeldBy, which would delete the copy that was set aside.
        if (setAside is not null)
            Assert.Equal("damaged", File.ReadAllText(Directory.GetFiles(folder.Path, setAside).Single()));
        Assert.Equal("30", HeldBy(home).Medals);
    }

    [Fact]
    public void A_reset_save_does_not_come_back_from_a_server_that_missed_the_reset()
    {
        Visit(friends, game => Deliver(game, TestDepot.Timed));
        // The reset happens on home, so friends still holds the old medal when the player returns
        // to it.
        using (var game = Start(home))
        {
            foreach (var row in new[] { "Options", "Reset Save", "Erase everything" })
                game.Choose(row, Means.Keyboard);
            game.AwaitScene(SceneNames.Menu);
        }

        Assert.Equal(("00", 0), Visit(friends));
        Assert.Equal(("00", 0), HeldBy(friends));
    }

    [Fact]
    public void A_player_s_values_reach_the_server_and_the_device_s_do_not()
    {
        using (var game = Start(home))
        {
            SaveManager.SetFloat("pace", 1.25f);
            SaveManager.SetString("motto", "ça va");
            SaveManager.SetInt("private", 7, onCloud: false);
            // Asking for the cloud is not enough: a value saved with needCheckVantorId false stays
            // off the server, as the list of keys below shows.
            SaveManager.SetFloat("volume", 0.5f, needCheckVantorId: false, onCloud: true);
            game.Run(0.5f);
        }
        KeepOnlyTheKey();

        using var fresh = Start(home);
        Assert.Equal((1.25f, "ça va"), (SaveManager.GetFloat("pace"), SaveManager.GetString("motto")));
        Assert.Equal(["motto" + Account.PlayerId, "pace" + Account.PlayerId], Account.Data.Keys.Order());
    }

    private static (string Medals, int Coins) Earnings(TestGame game) =>
        (string.Concat(game.Deliveries.progress.Select(record => record.award)), CurrencyManager.currency);

    private static void Deliver(TestGame game, int id)
    {
        game.Begin(id);
        // Parcels are dropped one after another until the delivery ends, so their number need not
        // be known.
        for (var parcel = 0; game.Deliveries.activeId == id; parcel++)
            game.DropInGoal(parcel);
        game.Run(8f);
    }

    /// <summary>Starts the game on the player's folder, and dismisses whatever it has to say.</summary>
    private TestGame Start(TestServer server, GameServer? setting = null)
    {
        var game = server.Add(
            new TestGame(
                1,
                folder.Path,
                options => options with { Servers = [setting ?? server.Setting] },
                TestDepot.Scene
            )
        );
        game.Run(2f);
        if (PopupManager.Instance!.IsPopupActive)
            game.Keyboard.Tap(Key.Enter);
        game.Run(0.5f);
        return game;
    }

    private (string Medals, int Coins) Visit(TestServer server, Action<TestGame>? play = null)
    {
        using var game = Start(server).Enter(SceneNames.Game);
        game.Run(1f);
        play?.Invoke(game);
        game.Run(6f);
        return Earnings(game);
    }

    private (string Medals, int Coins) HeldBy(TestServer server)
    {
        KeepOnlyTheKey();
        return Visit(server);
    }

    /// <summary>
    /// The key stays because the next start must log in as the same account to find its data.
    /// </summary>
    private void KeepOnlyTheKey()
    {
        foreach (var file in Directory.GetFiles(folder.Path).Where(file => !file.EndsWith("player.key")))
            File.Delete(file);
    }
}

/*
 * Takes the friends page through searching, requesting, accepting, declining and removing, with
 * several lobby devices sharing one TestServer per test. Actions go through the screen of one
 * device, and results are read both from the rows shown and from the account's friend records, so
 * a change seen on one side is also checked on the other. The helpers at the end turn visible rows
 * into text and press a button within a named player's row.
 */
namespace Quollvane.Tests.Game.Online;

public sealed class FriendsPageTests : IDisposable
{
    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData(Means.Pad)]
    [InlineData(Means.Keyboard)]
    [InlineData(Means.Mouse)]
    [InlineData(Means.Finger)]
    public void Two_players_find_befriend_and_remove_each_other(Means means)
    {
        var ann = server.InLobby("Ann", means);
        var bob = server.InLobby("Bob", means);
        ann.Navigate(means, "Friends", "Find players", "Name or ID");
        // The odd capitals show that the search ignores letter case.
        ann.Fill("bOB");
        Press(ann, "Bob", "Add", means);
        ann.Answer("OK", means);

        bob.Navigate(means, "Friends");
        bob.WaitFor(() => Rows(bob) is ["Ann ReceivedRequest"]);
        // The "1" is the count of waiting requests, and it must vanish once the request is
        // accepted.
        Assert.True(bob.Shows("1"));
        Press(bob, "Ann", "Accept", means);
        Assert.Equal(["Ann Friend"], Rows(bob));
        Assert.False(bob.Shows("1"));

        // Ann's page has to be refreshed before it shows that Bob accepted.
        ann.Choose("Refresh", means);
        ann.WaitFor(() => Rows(ann) is ["Bob Friend"]);
        Press(ann, "Bob", "Remove", means);
        ann.Answer("Yes", means);
        Assert.Empty(Rows(ann));
        // Removal must work both ways, so Bob's records are fetched too, although only Ann pressed
        // Remove.
        Assert.Empty(bob.Await<Protocol.FriendRecord[]?>(Account.GetFriends)!);
        ann.GoBack(means);
        Assert.True(ann.Shows("Host a game"));
    }

    [Fact]
    public void A_search_finds_others_by_name_or_id_and_a_result_that_asks_becomes_a_request()
    {
        var (bob, cy) = (server.NewDevice(), server.NewDevice());
        var bobId = bob.LogIn("Bob").PlayerId;
        cy.LogIn("Cyd");
        var ann = server.InLobby("Ann", Means.Keyboard);
        var annId = Account.PlayerId;
        ann.Navigate(Means.Keyboard, "Friends", "Find players");
        var field = Stage.FindAll<MobileFriendsList>()[0].searchFriendInputField;

        // Ann's own name finds nobody, and Bob is found by id as well as by name. Cyd is searched
        // again after a miss, to show that old results and the empty message are replaced each
        // time.
        foreach (
            var (text, found) in new[]
            {
                ("Ann", ""),
                (bobId, "Bob Search"),
                ("Cyd", "Cyd Search"),
                ("Bob", "Bob Search"),
                ("Zed", ""),
                ("Cyd", "Cyd Search"),
            }
        )
        {
            ann.Mouse.Click(field.Node.Rect.OnScreen.Center);
            ann.Fill(text);
            ann.Run(0.3f);
            Assert.Equal(
                (found, found == ""),
                (string.Concat(Rows(ann)), ann.Shows("Nobody by that name or ID."))
            );
        }

        // Cyd is still on show as a search result when the request arrives, so the existing entry
        // must change to a request.
        cy.Await<Protocol.FriendRecord[]?>(done => Account.SendFriendRequest(annId, done));
        var friends = ann.Ask(() => MobileServicesManager.Instance.FriendsManager);
        friends.GetFriendsList();
        // Two fetches in a row must not list Cyd twice.
        friends.GetFriendsList();
        ann.Choose("Requests", Means.Mouse);
        Assert.Equal(["Cyd ReceivedRequest"], Rows(ann));
        Assert.Single(friends.Friends);

        Press(ann, "Cyd", "Decline", Means.Mouse);
        Assert.Empty(Rows(ann));
        Assert.Empty(cy.Await<Protocol.FriendRecord[]?>(Account.GetFriends)!);
    }

    [Fact]
    public void A_long_list_scrolls_to_the_selected_row_and_fits_in_every_language()
    {
        var ann = server.InLobby("Ann", Means.Pad);
        for (var i = 1; i <= 8; i++)
        {
            var friend = server.NewDevice();
            friend.LogIn($"A Friend With A Long Na {i}");
            ann.Befriend(friend);
        }
        ann.Navigate(Means.Pad, "Friends");
        ann.Run(0.5f);
        var page = Stage.FindAll<MobileFriendsList>()[0];

        Press(ann, "A Friend With A Long Na 8", "Remove", Means.Pad);
        // Selecting the last of eight rows must scroll the list to its end, give or take one unit.
        Assert.Equal(page.friendsScroll.Range, page.friendsScroll.Offset, 1f);
        // East turns down the removal question, so all eight rows must remain. Right then has to
        // move the selection out of the scrolling list.
        ann.Pad.Tap(PadButton.East);
        ann.Pad.Tap(PadButton.Right);
        Assert.Equal(8, Rows(ann).Length);
        Assert.False(page.menuManager.Selected!.button.Node.IsWithin(page.friendsScroll.Node));

        Action[] screens =
        [
            () => page.SwapScrolls(MobileFriendsList.ScrollTypes.Requests),
            () => page.SwapScrolls(MobileFriendsList.ScrollTypes.Search),
            VantorManager.Instance!.Login,
        ];
        Preferences.Delete(VantorManager.FirstStartKey);
        foreach (var language in Enum.GetValues<LocalizationManager.languages>())
        foreach (var show in screens)
        {
            LocalizationManager.Instance!.ChangeLanguage(language);
            show();
            // Two frames pass after each change of language and screen before the labels are
            // checked for faults.
            ann.RunFrames(2);
            Assert.Empty(ann.TextFaults());
        }
    }

    private static string[] Rows(TestGame game) =>
        [.. Shown(game).Select(row => $"{row.friendNameText.Text} {row.CurrentEntryMode}")];

    /// <summary>
    /// Starts from the labels on show and climbs to the entry that holds each. OfType drops labels
    /// outside any entry, and Distinct merges the several labels of one row.
    /// </summary>
    private static IEnumerable<MobileFriendEntry> Shown(TestGame game) =>
        game
            .Labels.Select(label => label.Node.GetAbove<MobileFriendEntry>())
            .OfType<MobileFriendEntry>()
            .Distinct();

    /// <summary>
    /// Waits for the name first, as rows may arrive late. Single then throws if two rows carry the
    /// same name, so players in a test need different names.
    /// </summary>
    private static void Press(TestGame game, string player, string button, Means means)
    {
        game.WaitFor(() => game.Shows(player), what: player);
        var row = Shown(game).Single(row => row.friendNameText.Text == player);
        game.Choose(row.Node.Find(button)!.Require<menuButton>(), means);
        game.Run(0.3f);
    }
}

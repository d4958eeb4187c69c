/*
 * Plays the online name, login and game-list screens through simulated devices and checks what
 * they show and store. The test framework builds a new instance of the class for each test, so
 * each one starts with its own TestServer and disposes it at the end. A test puts a device in the
 * lobby or at the title, presses keys, pad buttons or the mouse, then reads labels and rows
 * together with static state such as the current account, the popup manager and the current menu.
 */
namespace Quollvane.Tests.Game.Online;

public sealed class AccountScreenTests : IDisposable
{
    private readonly TestServer server = new();

    private static bool PopupIsOpen => PopupManager.Instance!.IsPopupActive;

    public void Dispose() => server.Dispose();

    [Fact]
    public void The_name_popup_insists_on_a_free_name_and_the_game_is_named_after_it()
    {
        // Another device takes the name first, in different letter case, so the later "sam" is
        // refused only if names are compared without regard to case.
        server.NewDevice().LogIn("Sam");
        var game = server.InLobby("Ann", Means.Keyboard);
        game.Choose("Your name", Means.Keyboard);
        game.Keyboard.Tap(Key.Escape);
        Assert.True(!PopupIsOpen && game.Shows("Ann"));

        game.Choose("Your name", Means.Keyboard);
        // The empty name must leave the popup open, or the next Fill would have no field to type
        // into.
        game.Fill("");
        game.Fill("sam");
        game.WaitFor(() => game.Labels.Exists(label => label.Text.StartsWith("That name is taken")));
        game.Keyboard.Tap(Key.Space);
        game.Fill("Ann Marie");
        game.WaitFor(() => !PopupIsOpen);
        Assert.Equal("Ann Marie", SaveManager.GetString("lastOnlineName"));

        game.Navigate(Means.Keyboard, "Host a game", "Game name");
        game.Fill("");
        Assert.True(game.Row("Start").disabled && game.Shows("A name is needed"));
        // Emptying the field disables Start, yet serverName still holds a default built from the
        // new account name.
        Assert.Equal("Ann Marie's Game", ServerNameInputField.serverName);
        game.Choose("Game name", Means.Keyboard);
        game.Fill("Parcel party");
        Assert.Equal((false, "Parcel party"), (game.Row("Start").disabled, ServerNameInputField.serverName));
    }

    [Fact]
    public void A_pad_alone_spells_a_name()
    {
        var game = server.InLobby("Ann", Means.Pad);
        game.Choose("Your name", Means.Pad);

        var (up, down, add, erase) = (PadButton.Up, PadButton.Down, PadButton.Right, PadButton.Left);
        // Down and Up step the last letter, Right appends an "a" and Left erases. From an empty
        // field the text runs A, B, Ba, Baa, Bab, Bac, Bab, Baba, Bab, and South submits it.
        foreach (var button in new[] { down, down, add, add, down, down, up, add, erase, PadButton.South })
            game.Pad.Tap(button);

        game.WaitFor(() => !PopupIsOpen);
        Assert.Equal(("Bab", "Bab"), (Account.Current!.DisplayName, OnlineNameInputField.onlineName));
    }

    [Fact]
    public void A_name_that_a_silent_server_missed_is_not_called_invalid()
    {
        var game = server.InLobby("Ann", Means.Keyboard);
        game.Choose("Your name", Means.Keyboard);
        game.Keyboard.Type("Annie");
        // The server stops after the name is typed but before it is sent, so the popup gets no
        // verdict on the name and must blame the connection.
        server.Stop();

        game.Keyboard.Tap(Key.Enter);

        Assert.True(game.Shows("No connection"));
    }

    [Fact]
    public void The_login_popup_leaves_or_logs_in_and_a_linked_account_loses_its_link_button()
    {
        var game = new OnlinePlayer(server);
        game.Navigate(Means.Mouse, "Online", "Friends");
        game.Answer("Not now", Means.Mouse);
        Assert.True(!PopupIsOpen && !Account.IsLoggedIn);

        game.Navigate(Means.Mouse, "Friends");
        game.Answer("Sign in", Means.Mouse);
        game.Answer("Cancel", Means.Mouse);
        game.WaitFor(() => AuthenticationManager.CanPlayOnline);
        game.Navigate(Means.Keyboard, "Friends", "Link account");
        game.Answer("OK", Means.Keyboard);

        Assert.True(Account.Current!.IsLinked);
        Assert.False(game.Shows("Link account"));
        // The link button was the selected one when it went away, so the selection must have moved
        // to a button that still runs.
        Assert.True(MenuManager.Current!.Selected!.button.IsRunning);
    }

    [Fact]
    public void The_list_of_games_turns_its_pages_and_is_whole_again_after_a_search()
    {
        var game = server.InLobby("Ann", Means.Keyboard);
        game.Navigate(Means.Keyboard, "Join a game", "Open Games");
        game.WaitFor(() => game.Shows("No games right now. Why not host one?"));
        var list = MenuManager.Current!.friendsList!;
        string[] Shown() => [.. list.listRoot.AllBelow<Label>().Select(label => label.Text)];
        // The GUID suffix is absent from the row text the asserts expect: game 1 reads "Run 1
        // 1/4". Game 2 is full at 4 of 4, so its row must be disabled.
        void List(int count) =>
            list.BuildList(
                Enumerable
                    .Range(1, count)
                    .Select(number => new JoinFriendsList.serverData
                    {
                        serverName = $"Run {number}-{Guid.Empty:N}",
                        playerCount = number == 2 ? 4 : 1,
                        maxCount = 4,
                    })
            );
        void Search(string text)
        {
            game.Mouse.Click(list.searchInputField.Node.Rect.OnScreen.Center);
            game.Fill(text);
        }

        // At nine rows a page, 19 games make pages of 9, 9 and 1.
        List(19);
        game.RunFrames(2);
        Assert.Equal(
            (9, false, true),
            (Shown().Length, game.Row("Run 1   1/4").disabled, game.Row("Run 2   4/4").disabled)
        );
        Assert.Equal([game.Row("Run 1   1/4")], list.Node.AllBelow<MenuWidget>().Where(row => row.selected));
        // Four steps from page 1 must stop at page 3; wrapping round would end on page 2.
        game.Step("1/3", 4, Means.Keyboard);
        Assert.Equal(["Run 19   1/4"], Shown());
        // Eleven names match, Run 1 and Run 10 to Run 19, so the first page of results ends with
        // Run 17. Clearing the search must bring back page 3, which was open before it.
        Search("Run 1");
        Assert.Equal((9, "Run 17   1/4"), (Shown().Length, Shown()[^1]));
        Search("");
        Assert.Equal(["Run 19   1/4"], Shown());

        // Three games fill one page although page 3 was open, so the page has to come back into
        // range.
        List(3);
        Search("Run 3");
        Assert.Single(Shown());
        Search("");
        Assert.Equal(3, Shown().Length);
    }
}

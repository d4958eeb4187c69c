/*
 * Plays the online menus end to end on several simulated devices that share a test server:
 * listing, quick join, friends, passwords, cancelled and failed joins, the server picker, names
 * and the reasons for a parting. Player puts a named device in the lobby, Enter walks it through
 * captions until the town is ready, and AssertTold checks the disconnect screen. The order of
 * joining matters, since captions carry the head count, such as 3/4. Room, Lobby and Account are
 * static, and are read right after the device concerned has run, or through its Ask.
 */
using Quollvane.Content.Screens;

namespace Quollvane.Tests.Game.Online;

public sealed class LobbyTests : IDisposable
{
    /// <summary>
    /// It takes the name of the game scene, so a device that starts a game loads this island in
    /// place of the town.
    /// </summary>
    private static readonly Scene Island = TestScenes.Island(name: SceneNames.Game);

    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void Guests_come_by_list_by_chance_and_through_a_friend_learn_why_they_left_and_play_again()
    {
        var host = Player("Hilda", Means.Pad);
        var (listed, lucky, friend) = (
            Player("Gus", Means.Mouse),
            Player("Greta", Means.Keyboard),
            Player("Gwen", Means.Finger)
        );
        OnlinePlayer[] all = [host, listed, lucky, friend];
        friend.Befriend(listed);

        Enter(host, Means.Pad, "Host a game", "Start");
        // The 32 hex digits follow the visible name; the list of open games shows the name without
        // them.
        Assert.Matches("^Hilda's Game-[0-9a-f]{32}$", Room.Listing!.Name);
        Enter(listed, Means.Mouse, "Join a game", "Open Games", "Hilda's Game   1/4");
        Enter(lucky, Means.Keyboard, "Join a game", "Quick join");
        Enter(friend, Means.Finger, "Join a game", "Friends Online", "Hilda's Game   3/4");
        Assert.All(all, viewer => Assert.All(all, owner => Assert.NotNull(viewer.CourierOf(owner))));
        Assert.True(host.Pilot.WalkTo(new(4f, 0f, 8f)));

        host.Pilot.Pad.Tap(PadButton.Start);
        host.Navigate(Means.Pad, "Players");
        // One step picks Gus because he joined first; the next assertion fails if another guest is
        // removed.
        host.Step("Remove", 1, Means.Pad, host.Pilot.Pad);
        host.Navigate(Means.Pad, "Apply");
        AssertTold(listed, "The host removed you from the game.");
        host.Navigate(Means.Pad, "Exit to Menu");
        AssertTold(lucky, "The host has left the game.");
        AssertTold(friend, "The host has left the game.");

        Enter(listed, Means.Pad, "Keep playing online", "Host a game", "Start");
        Enter(host, Means.Pad, "Join a game", "Quick join");
        Assert.Equal(["Gus (Host)", "Hilda"], host.Roster.onlineManager.GetAllPlayerNames());
        Assert.True(host.Pilot.WalkTo(new(4f, 0f, 8f)));

        // The reason was shown once, and is not given again for a later parting.
        listed.Pilot.Pad.Tap(PadButton.Start);
        listed.Navigate(Means.Pad, "Exit to Menu");
        listed.WaitFor(() => listed.Shows("You are no longer in the online game."));

        friend.Navigate(Means.Finger, "Main menu");
        friend.AwaitScene(SceneNames.Menu);
        Assert.True(friend.Enter(SceneNames.Game).PilotIn(0).WalkTo(new(4f, 0f, 8f)));
    }

    [Fact]
    public void An_idler_finds_the_reason_waiting_and_can_host_again()
    {
        var host = Player("Hilda", Means.Pad);
        Enter(host, Means.Pad, "Host a game", "Start");

        host.Run(600f);
        AssertTold(host, "You were away for too long.");

        Enter(host, Means.Pad, "Keep playing online", "Host a game", "Start");
        Assert.True(host.Pilot.WalkTo(new(4f, 0f, 8f)));
    }

    [Theory]
    [InlineData(Means.Keyboard)]
    [InlineData(Means.Mouse)]
    public void A_password_is_asked_for_until_it_is_right(Means means)
    {
        var (host, guest) = (Player("Hilda", means), Player("Gus", means));
        host.Navigate(means, "Host a game", "Game name");
        host.Fill("Night shift");
        host.Navigate(means, "Password");
        host.Fill("owl");
        // Other tests show a default limit of 4. Three steps down pass 3 and 2 and must stop at 2,
        // which the 1/2 in the guest's list confirms.
        host.Step("Players", -3, means);
        Enter(host, means, "Start");

        guest.Navigate(means, "Join a game", "Open Games", "Night shift   1/2", "Password");
        Assert.False(guest.Shows("Invalid Password"));
        // Only the capital differs from the password, so the comparison must respect case.
        guest.Fill("Owl");
        guest.WaitFor(() => guest.Shows("Invalid Password"));
        Assert.Single(host.Ask(() => Room.Members));

        guest.GoBack(means);
        guest.Navigate(means, "Open Games", "Night shift   1/2", "Password");
        // The doubled backslash makes this owl followed by a backslash and the letter n, not a
        // line break, and the join must still go through.
        guest.Fill("owl\\n");
        guest.AwaitTown();
        Assert.NotNull(host.CourierOf(guest));
    }

    [Fact]
    public void A_game_for_friends_is_hidden_from_a_stranger_whose_quick_join_then_hosts()
    {
        var (host, friend, stranger) = (Player("Hilda"), Player("Gus"), Player("Greta"));
        friend.Befriend(host);
        Enter(host, Means.Pad, "Host a game", "Friends only", "Start");

        stranger.Navigate(Means.Pad, "Join a game", "Open Games");
        stranger.WaitFor(() => stranger.Shows(LocalizationManager.GetLocalizedValue("games_none")));
        // The only open room is for friends, so quick join finds nothing for Greta and makes her
        // the master of a new one.
        Enter(stranger, Means.Pad, "Back", "Quick join");
        // The cut of 33 characters takes off the hyphen and the 32 hex digits, which leaves the
        // player's bare name and not the "'s Game" form of a hosted game.
        Assert.Equal((true, "Greta"), (Room.IsMaster, Room.Listing!.Name[..^33]));

        var hostId = host.Ask(() => Account.PlayerId);
        friend.Do(() => Launcher.manager!.AutomaticallyJoinFriend(hostId));
        friend.AwaitTown();
        Assert.NotNull(host.CourierOf(friend));
    }

    [Fact]
    public void A_join_that_is_cancelled_or_fails_returns_to_the_menu()
    {
        var (host, guest) = (Player("Hilda"), Player("Gus"));
        Enter(host, Means.Pad, "Host a game", "Start");

        guest.Navigate(Means.Pad, "Join a game", "Quick join");
        Assert.True(guest.Shows("Joining..."));
        guest.GoBack(Means.Pad, guest.Pilot.Pad);
        // The pause gives the abandoned join time to finish; it must not pull the guest into the
        // room after all.
        guest.Run(2f);
        Assert.Equal((true, ConnectionState.Disconnected), (guest.Shows("Quick join"), Lobby.State));

        guest.Navigate(Means.Pad, "Open Games");
        guest.WaitFor(() => guest.Shows("Hilda's Game   1/4"));
        // The room closes while the guest still has its row on screen, so choosing the row tries a
        // room that is gone.
        host.Do(Room.Disconnect);
        guest.Run(2f);
        guest.Navigate(Means.Pad, "Hilda's Game   1/4");
        guest.WaitFor(() => guest.Shows("Could not join"));
        guest.Pilot.Pad.Tap(PadButton.South);

        Assert.True(guest.Row("Open Games").selected);
        guest.Pilot.Pad.Tap(PadButton.Up);

        server.Stop();
        guest.Navigate(Means.Pad, "Quick join");
        guest.WaitFor(() => guest.Shows("No connection"));
        guest.Run(2f);
        guest.Pilot.Pad.Tap(PadButton.South);
        // With the server gone, hosting must stop at the message and not open the page with the
        // Start button.
        guest.Navigate(Means.Pad, "Host a game");
        Assert.Equal((true, false), (guest.Shows("No connection"), guest.Shows("Start")));
    }

    [Fact]
    public void The_picker_moves_the_player_to_another_server_and_remembers_it()
    {
        using var other = new TestServer();
        using var folder = new TemporaryFolder();
        // Both starts use the same folder, which is how the second one learns the choice made in
        // the first.
        TestGame Start()
        {
            GameServer[] servers =
            [
                server.Setting with
                {
                    Name = GameServer.BuiltIn,
                },
                other.Setting with
                {
                    Name = "far.example",
                },
            ];
            var game = other.Add(
                new TestGame(
                    dataFolder: folder.Path,
                    configure: options => options with { Servers = servers },
                    scenes: Island
                )
            );
            game.SignIn();
            game.Navigate(Means.Keyboard, "Online");
            game.AwaitScene(SceneNames.Lobby);
            return game;
        }

        using (var first = Start())
        {
            Assert.True(first.Shows("This computer"));
            // Three steps exceed the two entries and must still end on the second, which the next
            // start shows by its name.
            first.Step("Server", 3, Means.Keyboard);
        }
        var again = Start();
        again.WaitFor(() => again.Shows("far.example") && AuthenticationManager.CanPlayOnline);
        again.Run(1f);
        // With the built-in entry's server stopped, reaching the game scene proves that the room
        // was made on the other one.
        server.Stop();
        again.Navigate(Means.Keyboard, "Host a game", "Start");
        again.AwaitScene(SceneNames.Game);
    }

    [Fact]
    public void A_player_who_chose_no_name_goes_by_a_friendly_one_in_the_lobby_the_game_and_the_chat()
    {
        var game = new OnlinePlayer(
            server,
            scenes: TestScenes.Island((scene, _) => ChatPanel.AddTo(scene), name: SceneNames.Game)
        );
        // The friendly name is derived from the account id, so the login comes first.
        var id = game.LogIn().PlayerId;
        game.SignIn();
        game.Navigate(Means.Pad, "Online");
        var name = FriendlyName.For(id);
        game.WaitFor(() => game.Shows(name), what: name);

        game.Navigate(Means.Pad, "Host a game");
        Assert.True(game.Shows($"{name}'s Game"));
        Assert.Empty(game.TextFaults());
        Enter(game, Means.Pad, "Start");
        game.Say("hello");
        Assert.Equal([$"{name}: hello"], game.Chat);
        Assert.DoesNotContain(game.Labels, label => label.Text.Contains(id));
    }

    [Fact]
    public void The_longest_name_that_a_server_allows_fits_the_lobby_and_its_game_name_the_field()
    {
        var game = server.InLobby(new string('W', 25), Means.Keyboard);
        // Of all the languages', the word for a game is longest in Spanish.
        LocalizationManager.Instance!.ChangeLanguage(LocalizationManager.languages.spanish);
        game.RunFrames();
        Assert.Empty(game.TextFaults());
        game.Navigate(Means.Keyboard, "Crear partida");
        // The suggested game name puts the translated word after the player's name, which makes 25
        // letters plus 10 characters here.
        Assert.True(game.Shows($"{new string('W', 25)}'s Partida"));
        Assert.Empty(game.TextFaults());
    }

    private static void Enter(OnlinePlayer game, Means means, params string[] captions)
    {
        game.Navigate(means, captions);
        game.AwaitTown();
    }

    private static void AssertTold(OnlinePlayer game, string reason)
    {
        game.AwaitScene(SceneNames.Disconnect);
        game.Run(3f);
        Assert.True(game.Shows(reason), reason);
    }

    private OnlinePlayer Player(string name, Means means = Means.Pad) => server.InLobby(name, means, Island);
}

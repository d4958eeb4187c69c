/*
 * Stages what a player sees around online games: the lobby and its pages, the chat in a room and
 * the screen after a lost connection. The lobby views build on InLobby, which logs a player in on
 * a server, and on AtTheList, which first fills that server with rooms. Settled then runs the
 * device for three seconds before it is returned. The chat and disconnection views use a whole
 * OnlineGame and hand over the one player whose screen is wanted.
 */
using Quollvane.Content.Town;

namespace Quollvane.Tools.Views;

internal static class LobbyViews
{
    [View("lobby")]
    public static HeadlessDevice Root() => Settled(InLobby(new()));

    [View("lobby-host")]
    public static HeadlessDevice Host()
    {
        var game = InLobby(new());
        game.Navigate(Means.Keyboard, "Host a game", "Friends only");
        return Settled(game);
    }

    [View("room-list")]
    public static HeadlessDevice RoomList() => Settled(AtTheList());

    [View("room-password")]
    public static HeadlessDevice Password()
    {
        var game = AtTheList();
        // The label must match the row as listed, name and count together, so it changes with the
        // table in AtTheList.
        game.Navigate(Means.Keyboard, "Night shift   1/4", "Password");
        game.Fill("guess");
        return Settled(game);
    }

    [View("chat")]
    public static HeadlessDevice Chat()
    {
        var game = new OnlineGame(guests: 2);
        game.Guest.Pilot.WalkTo(
            game.Host.Pilot.Courier.ragdoll.Position + Places.Start.Rotation * new Vector3(1.5f, 0f, 4f)
        );
        game.Host.Say("/players");
        game.Players[2].Say("Who has the van?");
        game.Host.Say("It is in the pond. Long story, and the sofa is fine, mostly.");
        game.Guest.Say("I'll fetch the forklift!");
        game.Host.Keyboard.Tap(Key.Enter);
        // Typed but not sent, so the picture has both the messages above and a line being written.
        game.Host.Keyboard.Type("Meet at the bakery");
        game.Host.Run(0.5f);
        return game.HandOver(game.Host);
    }

    [View("disconnected")]
    public static HeadlessDevice Disconnected()
    {
        var game = new OnlineGame(guests: 1, null, TestScenes.Island(name: SceneNames.Game));
        // The host leaves, but the guest is the one shown, once its own disconnect scene has come
        // up.
        game.Host.Do(Room.Disconnect);
        game.Guest.AwaitScene(SceneNames.Disconnect);
        return Settled(game.HandOver(game.Guest));
    }

    private static OnlinePlayer InLobby(TestServer server)
    {
        var game = server.InLobby("Hilda", Means.Keyboard);
        // Ties the server to the device, the one thing a view returns, so that whoever holds the
        // device holds the server too.
        game.Owned = server;
        return game;
    }

    private static OnlinePlayer AtTheList()
    {
        var server = new TestServer();
        (string Name, int Players, int Size)[] games =
        [
            ("Gus's Game", 2, 4),
            ("Night shift", 1, 4),
            ("Eggs, gently", 3, 4),
            ("Two on a sofa", 2, 2),
            ("Beginners welcome", 1, 3),
        ];
        foreach (var (name, players, size) in games)
        {
            // The random end keeps room names unique; the list shows only the part before it, as
            // the label in Password relies on.
            var room = $"{name}-{Guid.NewGuid():N}";
            // Only rooms with a single player get a password. No one else joins those here, so the
            // joins below need none.
            server.NewDevice().TryRoom(() => Lobby.Create(room, size, password: players == 1 ? "owl" : ""));
            // Starts at 1 because the creator is already in: a game of three takes two more
            // devices.
            for (var i = 1; i < players; i++)
                server.NewDevice().TryRoom(() => Lobby.Join(room));
        }
        // Logs in only after the rooms exist, so that the list is full when it is opened.
        var game = InLobby(server);
        game.Navigate(Means.Keyboard, "Join a game", "Open Games");
        return game;
    }

    private static HeadlessDevice Settled(HeadlessDevice game)
    {
        game.Run(3f);
        return game;
    }
}

namespace Quollvane.Tests.Desktop;

public sealed class TwoWindowsTests
{
    private const string LoggedIn = "login complete";
    private const string LoginFailed = "login failed";

    [Fact]
    public void Two_windows_and_a_server_of_its_own_reach_one_town()
    {
        using var folder = new TemporaryFolder();
        using var server = new ServerProcess(folder.Path);
        using var host = new RunningGame("--server", server.Address.Authority);
        using var guest = new RunningGame("--server", server.Address.Authority);

        GoToLobby(host);
        Press(host, "Return", "Return");
        host.WaitUntil(() => host.Scene == SceneNames.Game, "the town");

        GoToLobby(guest);
        Press(guest, "Down", "Return", "Return");
        guest.WaitUntil(() => guest.Scene == SceneNames.Game, "the host's town");
        Assert.Equal(1, guest.Logged("Entered a room as member 2"));

        // A guest has no view of the town, and no menu, until the host has given it a courier.
        guest.WaitUntil(() => guest.Logged("Playing in slot 1") > 0, "a courier");
        guest.WaitForFrames(10);
        guest.SeeChange("the view to turn", () => guest.Send("mousemove_relative 500 0"));

        Press(host, "Escape", "Up", "Return");
        guest.WaitUntil(() => guest.Scene == SceneNames.Disconnect, "the news that the host has left");
        Assert.Empty(host.Errors.Concat(guest.Errors));
    }

    /// <summary>Ends on the lobby's first page, logged in.</summary>
    private static void GoToLobby(RunningGame game)
    {
        game.WaitUntil(() => game.Scene == SceneNames.Menu, "the title");
        game.WaitForFrames();
        game.Press("Escape");
        AwaitLogin(game, failures: 0);
        Press(game, "Down", "Down", "Return");
        game.WaitUntil(() => game.Scene == SceneNames.Lobby, "the lobby");
        game.WaitForFrames();
    }

    private static void AwaitLogin(RunningGame game, int failures) =>
        game.WaitUntil(() => game.Logged(LoggedIn) > 0, "the login");

    private static void Press(RunningGame game, params string[] keys) => Array.ForEach(keys, game.Press);
}

namespace Quollvane.Tests.Desktop;

public sealed class TwoWindowsTests
{
    [Fact]
    public void Two_windows_and_a_server_of_its_own_reach_one_town()
    {
        using var folder = new TemporaryFolder();
        using var server = new ServerProcess(folder.Path, fresh: true);
        using var host = InLobby(server);
        using var guest = InLobby(server);

        Press(host, "Return", "Return");
        host.WaitUntil(() => host.Scene == SceneNames.Game, "the town");

        Press(guest, "Down", "Return", "Return");
        guest.WaitUntil(() => guest.Scene == SceneNames.Game, "the host's town");
        Assert.Equal(1, guest.Logged("Entered a room as member 2"));

        // The loading screen stays over the town until the host has given the guest a courier.
        guest.WaitForFrames(10);
        guest.SeeChange("the view to turn", () => guest.Send("mousemove_relative 500 0"));

        // Online, the host's menu has a row for the players as well.
        Press(host, ["Escape", .. Enumerable.Repeat("Down", ExecutableTests.TownMenuRows), "Return"]);
        guest.WaitUntil(() => guest.Scene == SceneNames.Disconnect, "the news that the host has left");
        Assert.Empty(host.Errors.Concat(guest.Errors));
    }

    /// <summary>A first start, as far as the lobby. A starved machine can time a login out, and then starts over.</summary>
    private static RunningGame InLobby(ServerProcess server, int attempts = 3)
    {
        var game = new RunningGame("--server", server.Address.Authority);
        try
        {
            game.WaitUntil(() => game.Scene == SceneNames.Menu, "the title");
            game.WaitForFrames();
            game.Press("Escape");
            game.WaitUntil(() => game.Logged("Vantor login") > 0, "the login to end");
            Assert.Equal(1, game.Logged("login complete"));
            Press(game, "Down", "Down", "Return");
            game.WaitUntil(() => game.Scene == SceneNames.Lobby, "the lobby");
            game.WaitForFrames();
            return game;
        }
        catch
        {
            game.Dispose();
            if (attempts > 1 && game.Logged("login failed") > 0)
                return InLobby(server, attempts - 1);
            throw;
        }
    }

    private static void Press(RunningGame game, params string[] keys) => Array.ForEach(keys, game.Press);
}

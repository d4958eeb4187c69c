/*
 * Checks the players page of the pause menu in a game of three, where a guest can read the list
 * and only the host can remove someone.
 */
namespace Quollvane.Tests.Game.Online;

public sealed class PlayersPageTests
{
    [Fact]
    public void Everyone_sees_who_plays_and_only_the_host_removes_the_one_they_picked()
    {
        using var game = Meadow.Game(guests: 2);
        var (host, gus, greta) = (game.Host, game.Guest, game.Players[2]);
        Open(gus);
        Assert.True(gus.Shows("Hilda (Host)") && gus.Shows("Gus") && gus.Shows("Greta"));
        Assert.True(gus.Row("Remove").disabled && !gus.Shows("Nobody"));

        Open(host);
        Assert.Empty(host.TextFaults(host.CourierOf(host)!.pauseNav!.Node));
        // A step back from the first entry must pick no one, so this Apply removes nobody.
        host.Step("Remove", -1, Means.Pad);
        host.Choose("Apply", Means.Pad);
        host.Choose("Players", Means.Pad);
        // Five steps go past the last of the two guests and must end on Greta.
        host.Step("Remove", 5, Means.Finger);
        host.Choose("Apply", Means.Finger);

        greta.AwaitScene(SceneNames.Disconnect);
        Assert.Equal(TesselEventSystem.disconnectTypes.kicked, TesselEventSystem.disconnectType);
        gus.WaitFor(() => !gus.Shows("Greta"));
        Assert.Equal(["Hilda", "Gus"], Room.Members.Select(member => member.Nickname));
    }

    private static void Open(OnlinePlayer player)
    {
        player.Pad.Tap(PadButton.Start);
        player.Run(0.5f);
        player.Choose("Players", Means.Pad);
    }
}

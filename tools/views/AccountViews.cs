/*
 * Stages the screens that show other players: the friends list, the change of name and the pause
 * menu's players. Each view builds its own server or online game, leads one player to the screen
 * with the pad, and returns that player's device after running it on a little.
 */
using Quollvane.Protocol;

namespace Quollvane.Tools.Views;

internal static class AccountViews
{
    [View("friends")]
    public static HeadlessDevice Friends()
    {
        var server = new TestServer();
        var game = server.InLobby("Hilda", Means.Pad);
        // Read before the others log in, because the requests below are sent from their devices
        // and must name this player.
        var own = Account.PlayerId;
        foreach (
            var (i, name) in new[]
            {
                "Greta",
                "Gus",
                "Parcel Pete",
                "Mika",
                "Юля",
                "Wobbly Walt",
                "はるか",
            }.Index()
        )
        {
            var other = server.NewDevice();
            other.LogIn(name);
            // The first four, Greta to Mika, become friends; the last three only send a request,
            // so the page has both kinds to show.
            if (i < 4)
                game.Befriend(other);
            else
                other.Await<FriendRecord[]?>(done => Account.SendFriendRequest(own, done));
        }
        game.Navigate(Means.Pad, "Friends");
        game.Run(3f);
        return game;
    }

    [View("change-name")]
    public static HeadlessDevice ChangeName()
    {
        var game = new TestServer().InLobby("Hilda", Means.Pad);
        game.Choose("Your name", Means.Pad);
        game.Pad.Tap(PadButton.Right);
        game.Run(2f);
        return game;
    }

    [View("pause-players")]
    public static HeadlessDevice Players()
    {
        var host = new OnlineGame(guests: 2).Host;
        host.Run(12f);
        host.Pad.Tap(PadButton.Start);
        host.Navigate(Means.Pad, "Players");
        host.Step("Remove", 2, Means.Pad);
        host.Run(0.5f);
        return host;
    }
}

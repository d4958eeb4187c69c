/*
 * Stages an online game of a host and three guests and hands over one guest's screen. The players
 * are first dressed, then the host fetches a parcel and carries it to a meeting place where the
 * others gather. Positions there are offsets from one place, so the group keeps its shape if that
 * place moves.
 */
using Quollvane.Content.Town;

namespace Quollvane.Tools.Views;

internal static class OnlineViews
{
    /// <summary>A guest's screen, as the host carries the parcel and the others tag along.</summary>
    [View("online-guest")]
    private static HeadlessDevice Guest()
    {
        var game = new OnlineGame(guests: 3);
        var (host, watcher) = (game.Host, game.Guest);
        foreach (var (slot, device) in game.Players.Index())
        {
            var wardrobe = device.Courier.customizer;
            // The slot doubles as the index into the built-in sets, so there must be at least as
            // many sets as players.
            wardrobe.SetupPlayer(customizeCharacter.BuiltInSets[slot]);
            wardrobe.Save(doClose: false);
        }
        host.Run(12f);
        host.Pilot.RunTo(host.Deliveries.challenges[0].challengeSpawnPoint!.Position);
        host.Pilot.PullLever(0);
        host.Run(2f);
        var meeting = Places.Start.Moved(-4f, -8f) with
        {
            Heading = (Places.Green.Position - Places.Start.Position).Heading,
        };
        // The index counts on a parcel being out already, which is why the lever is pulled and
        // time run first.
        host.Pilot.Carry(host.Deliveries.activePackages[0]!, [meeting.Moved(-3f, 1.5f).Position]);
        game.Players[2].Pilot.RunTo(meeting.Moved(3f, 1.5f).Position);
        game.Players[3].Pilot.RunTo(meeting.Moved(5.5f, -0.5f).Position);
        watcher.Pilot.Follow(
            [meeting.Moved(0f, -11f).Position, meeting.Moved(0f, -5.5f).Position],
            run: false
        );
        foreach (var device in game.Players.Where(device => device != watcher))
            device.Pilot.Face(watcher.Pilot.Position);
        game.Players[2].Pilot.Raise();
        return game.HandOver(watcher);
    }
}

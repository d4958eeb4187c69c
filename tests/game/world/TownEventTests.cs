/*
 * Checks the village band, an event that starts when a courier comes near and ends when nobody is
 * left, and the routes of all the town's events. Positions are read through Ask on the device
 * concerned, so the online test can compare the host's band with the guest's. The last test moves
 * nobody and only reads the settings and waypoints.
 */
using Quollvane.Content.Town;

namespace Quollvane.Tests.Game.World;

public class TownEventTests
{
    /// <summary>
    /// Looked up in the event list and not on the stage, so it is found while the band is switched
    /// off too.
    /// </summary>
    private static Node Band() =>
        WorldEventSystem
            .manager!.worldEvents.Single(e => e.activeTransform.Name == "Village Band")
            .activeTransform;

    private static Vector3 BandStart() => Stage.Find("Village Band Path")!.Children[0].Position;

    [Fact]
    public void The_village_band_marches_when_a_courier_walks_up_to_the_pond_and_stops_when_it_has_gone()
    {
        using var game = TestGame.In();
        game.Run(5f);
        Assert.False(game.Ask(() => Band().Active), "Nobody has come by yet.");

        // 10 m from the start of the round, as 6 and 8 are the sides of a right angle.
        game.Place(BandStart() + new Vector3(6f, 0f, 8f));
        game.Run(6f);
        var (on, moved) = game.Ask(() => (Band().Active, Vector3.Distance(Band().Position, BandStart())));
        Assert.True(on);
        Assert.True(moved > 2f, $"It marches along its round: {moved:0.0} m");

        game.Place(Places.Headquarters.Position);
        game.Run(1.5f);
        Assert.False(game.Ask(() => Band().Active));
    }

    [Fact]
    public void A_guest_sees_the_band_where_the_master_has_it()
    {
        using var game = new OnlineGame(guests: 1);
        game.Host.Place(BandStart() + new Vector3(6f, 0f, 8f));
        game.Host.Run(10f);
        // The pattern also fails when the guest has no band at all.
        Assert.True(game.Guest.Ask(() => Stage.Find("Village Band") is { Active: true }));
        var gap = Vector3.Distance(
            game.Host.Ask(() => Stage.Find("Village Band")!.Position),
            game.Guest.Ask(() => Stage.Find("Village Band")!.Position)
        );
        Assert.True(gap < 1f, $"{gap:0.00} m apart");
    }

    [Fact]
    public void No_more_than_four_events_run_at_once_and_none_of_them_sits_on_a_road()
    {
        using var game = TestGame.In();
        var system = game.Ask(() => WorldEventSystem.manager!);
        Assert.Equal(4, system.eventLimit);
        foreach (var e in system.worldEvents)
        {
            // Walks every leg of the round, the one from the last waypoint back to the first
            // included.
            var loop = e.waypointEvent.waypointSystem.waypoints;
            for (var i = 0; i < loop.Length; i++)
            for (var t = 0f; t < 1f; t += 0.1f)
            {
                // Takes a point at each tenth of the leg, so a 20 m leg is tested every 2 m. The
                // end of a leg is covered as the start of the next.
                var at = Vector3.Lerp(loop[i].Position, loop[(i + 1) % loop.Length].Position, t);
                // The margin keeps the round 2 m clear of the road as well as off it.
                var road = Roads.All.FirstOrDefault(road => road.Covers(at, margin: 2f));
                Assert.True(road is null, $"{e.activeTransform.Name} crosses a road at {at}");
            }
        }
    }
}

/*
 * Checks how WorldEventSystem starts, refuses, stops and restarts events as couriers come and go,
 * in a lone game and across devices. Street builds one anchor, looping trolley and chance per
 * array entry, and Running reads back which trolleys are active, in the same order. The tests move
 * couriers near or far, let time pass and compare. Chances are only 0 or 100, so no result hangs
 * on luck.
 */
using Quollvane.Content;

namespace Quollvane.Tests.Game.World;

public class WorldEventTests
{
    /// <summary>Five events in a row twenty metres apart, each a trolley on a small loop that starts at its anchor.</summary>
    private static Scene Street(float[] chances, string name = "island") =>
        TestScenes.Island(
            (scene, _) =>
            {
                var events = new List<WorldEventSystem.worldEvent>();
                for (var i = 0; i < chances.Length; i++)
                {
                    // Anchor i stands at x = 10 * i, so five chances give anchors from x = 0 to x
                    // = 40.
                    var anchor = scene.Child($"Anchor {i}", new Vector3(10f * i, 0f, 0f));
                    // The loop is a square with 8 m sides whose first corner is the anchor itself,
                    // so a trolley at step 0 stands on its anchor.
                    Node[] loop =
                    [
                        .. new[] { Vector3.Zero, new(0f, 0f, 8f), new(8f, 0f, 8f), new(8f, 0f, 0f) }.Select(
                            corner => scene.Child("Waypoint", anchor.Position + corner)
                        ),
                    ];
                    var trolley = scene.Child($"Trolley {i}", anchor.Position);
                    var mover = trolley.Add(new WaypointSystem { waypoints = loop, moveSpeed = 1f });
                    trolley.Networked();
                    // The trolley is both the content switched on and off and the thing moved, so
                    // its Active flag tells whether the event runs.
                    var sync = trolley.Add(
                        new SyncWaypointEvent { eventContents = trolley, waypointSystem = mover }
                    );
                    events.Add(
                        new()
                        {
                            rootTransform = anchor,
                            activeTransform = trolley,
                            waypointEvent = sync,
                            activateChance = chances[i],
                        }
                    );
                }
                scene.Child("World Events").Add(new WorldEventSystem { worldEvents = [.. events] });
            },
            name: name
        );

    /// <summary>
    /// Goes through Ask so that the static Stage is the given device's, which lets a test compare
    /// host and guests.
    /// </summary>
    private static bool[] Running(HeadlessDevice game) =>
        game.Ask(() => Events().Select(e => e.waypointEvent.eventContents.Active).ToArray());

    /// <summary>
    /// Single makes the test fail unless the stage holds exactly one system.
    /// </summary>
    private static WorldEventSystem.worldEvent[] Events() =>
        Stage.FindAll<WorldEventSystem>().Single().worldEvents;

    [Fact]
    public void Events_start_as_a_courier_comes_near_no_more_than_four_at_once_and_stop_when_it_has_gone()
    {
        using var game = TestGame.In(Street([100f, 100f, 100f, 100f, 100f]));
        // All five anchors lie within thirty metres; one starts each half second, the nearest first.
        game.Place(new(20f, 0f, -5f));
        // Four starts need about 2 s, so after 7 s a fifth would have begun if the limit of four
        // did not hold.
        game.Run(7f);
        // Sorting counts the running events without naming them: the two outermost anchors are
        // equally far, about 20.6 m, so either may be the one left out. Anchor 2, only 5 m away,
        // must be among the four.
        Assert.Equal([true, true, true, true, false], Running(game).OrderByDescending(on => on).ToArray());
        Assert.True(Running(game)[2], "The nearest went first.");
        var system = Stage.FindAll<WorldEventSystem>().Single();
        Assert.Equal(4, system.GetActiveEventCount());

        game.Place(new(150f, 0f, 0f));
        game.Run(1.5f);
        Assert.DoesNotContain(true, Running(game));
    }

    [Fact]
    public void An_event_that_fails_its_roll_waits_for_the_couriers_to_leave_and_does_not_hold_back_another()
    {
        using var game = TestGame.In(Street([0f, 100f]));
        // The event that cannot pass its roll is the nearer, about 3.6 m against 8.5 m, so it is
        // tried first and would block the other if a failure held up the queue.
        game.Place(new(2f, 0f, -3f));
        game.Run(6f);
        Assert.Equal([false, true], Running(game));
        var system = Stage.FindAll<WorldEventSystem>().Single();
        // The lock keeps a failed event from rolling again while a courier stays near; the check
        // after the courier has left shows that it is then lifted.
        Assert.True(system.worldEvents[0].lockedFromChance);

        game.Place(new(150f, 0f, 0f));
        game.Run(1.5f);
        Assert.False(system.worldEvents[0].lockedFromChance);
        Assert.Equal([false, false], Running(game));
    }

    [Fact]
    public void A_stopped_event_starts_again_from_its_anchor_not_from_where_it_was_left()
    {
        using var game = TestGame.In(Street([100f]));
        game.Place(new(4f, 0f, -4f));
        game.Run(12f);
        var system = Stage.FindAll<WorldEventSystem>().Single();
        var mover = Stage.FindAll<WaypointSystem>().Single();
        // Without this, a step of 0 after the stop would prove nothing, as the trolley might never
        // have moved.
        Assert.True(mover.step > 0.1f, $"It has travelled: {mover.step}");
        // Stops the event by index while the courier is still near, so the system itself starts it
        // again in the next second. The step is read before any time passes, so the reset must
        // happen within this call.
        system.SetEventState(0, false);
        Assert.Equal(0f, mover.step);
        game.Run(1f);
        Assert.Equal([true], Running(game));
        // Anchor 0 is the world origin, and 3 m leaves room for the travel since the restart.
        Assert.True(Vector3.Distance(mover.Node.Position, Vector3.Zero) < 3f, $"{mover.Node.Position}");
    }

    [Fact]
    public void A_guest_sees_an_event_start_where_the_master_has_it_and_so_does_a_member_who_joins_late()
    {
        using var game = new OnlineGame(guests: 1, line: null, Street([100f], SceneNames.Game));
        game.Host.Place(new(2f, 0f, -3f));
        game.Host.Run(8f);
        Assert.Equal([true], Running(game.Guest));
        // Reads the position on each device separately; the checks allow 1 m because the copies
        // need not agree exactly.
        Vector3 Trolley(OnlinePlayer device) => device.Ask(() => Events()[0].activeTransform.Position);
        Assert.True(Vector3.Distance(Trolley(game.Host), Trolley(game.Guest)) < 1f);

        // The newcomer takes slot 2, which is why three slots are moved away below.
        var late = game.AddGuest();
        late.Run(2f);
        Assert.Equal([true], Running(late));
        Assert.True(Vector3.Distance(Trolley(game.Host), Trolley(late)) < 1f);

        // The master moves every courier, its guests' too.
        for (var slot = 0; slot < 3; slot++)
            game.Host.Place(new(150f, 0f, 10f * slot), slot: slot);
        // Ten rounds of 0.2 s let all devices advance in turn for 2 s, so that the stop can reach
        // the latest member.
        for (var i = 0; i < 10; i++)
            foreach (var device in game.Players)
                device.Run(0.2f);
        Assert.Equal([false], Running(late));
    }
}

/*
 * Checks that the town's spawners keep making things without letting them pile up. The long test
 * has one courier hold the chute's lever while a second is moved from spot to spot, and every five
 * seconds it counts what is alive against a limit for each kind of spawner. The sets and the peak
 * gathered on the way are judged only after the loop, to show that the spawners did work. The
 * second test times a single area spawner on an empty island.
 */
using Quollvane.Content.Templates;
using Quollvane.Content.Town;

namespace Quollvane.Tests.Game.World;

public class LocalSpawnerTests
{
    [Fact]
    public void Ten_minutes_of_the_towns_local_spawners_keep_each_within_its_limit()
    {
        using var game = TestGame.In();
        game.AddPlayer();
        var chute = LocalSpawners.Chute;
        game.Place(chute.Moved(0f, 2.5f).Position, chute.Heading + 180f);
        var lever = Stage.FindAll<randomSpawner>().Single().requiredJoystick!;
        Assert.True(game.Pilot.Grab(lever.Node, Hands.Left));

        var markers = Stage.FindAll<randomObjectSpawner>();
        var currents = Stage.FindAll<timedSpawner>();
        // The most apples seen at once, not a running total.
        var apples = 0;
        // An apple a spawn time, each for its life, and one more on its way out.
        var appleLimit = (int)MathF.Ceiling(FruitChute.AppleLife / 0.6f) + 1;
        // Sets count each thing once, however many rounds it lives through. One collects the
        // spawned nodes, the other the markers that have had something.
        var (made, rolled) = (new HashSet<Node>(), new HashSet<randomObjectSpawner>());
        for (var second = 0; second < 600; second += 5)
        {
            // The second courier strolls from spot to spot, and each spot is rolled as it comes into view.
            var spot = LocalSpawners.Spots[second / 40 % LocalSpawners.Spots.Length];
            // Rounds last five seconds, so the courier moves on every eighth. At second 80 the
            // index is 2, and past the last spot it wraps round to the first.
            if (second % 40 == 0)
                game.Place(spot.Moved(0f, -8f).Position, spot.Heading, slot: 1);
            game.Run(5f);

            var receivers = Stage.FindAll<spawnReceiver>();
            foreach (var marker in markers)
            {
                // A receiver points back to the marker that made it, which is how things are
                // counted for each spot.
                var live = receivers.Count(receiver => receiver.randSpawner == marker);
                Assert.InRange(live, 0, 1);
                if (live > 0)
                    rolled.Add(marker);
            }
            var appleCount = Stage.FindAll<objectLife>().Count;
            Assert.InRange(appleCount, 0, appleLimit);
            apples = Math.Max(apples, appleCount);
            // A burst of current dies away before its spawner makes the next.
            Assert.InRange(Stage.FindAll<ElectrocuteTrigger>().Count, 0, currents.Count);
            made.UnionWith(
                receivers
                    .Where(receiver => receiver.randSpawner is not null)
                    .Select(receiver => receiver.Node)
            );
        }
        Assert.True(game.Pilot.Holds(lever.Node, Hands.Left), "The lever was held all along.");
        // Guards against a chute that keeps within its limit by pouring next to nothing. An apple
        // life of 5 seconds would give a limit of 10, and so call for at least 6 at once.
        Assert.True(apples > appleLimit / 2, $"The chute poured apples, {apples} at once at most.");
        Assert.Equal(markers.Count, rolled.Count);
        // More nodes than markers means that at least one spot was filled a second time.
        Assert.True(made.Count > markers.Count, "Spots are rolled again once their things are taken back.");
    }

    /// <summary>
    /// Each case runs for four seconds. A delay of 5 leaves nothing made, and a delay of 2 at one a
    /// second leaves one or two. A spawn time of 0.01 is held at the floor of a quarter second, and
    /// a reduce time of 1 starts slowly and speeds up, hence its lower minimum.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 5f, 0, 0)]
    [InlineData(1f, 0f, 2f, 1, 2)]
    [InlineData(0.01f, 0f, 0f, 15, 17)]
    [InlineData(1f, 1f, 0f, 10, 17)]
    public void A_timed_area_spawner_waits_its_delay_and_never_makes_more_than_its_floor_allows(
        float spawnTime,
        float reduceTime,
        float delay,
        int fewest,
        int most
    )
    {
        using var game = TestGame.In(TestScenes.Island(size: 30f));
        var spawner = Stage
            .Add(new Node("Drop") { Position = new(5f, 2f, 0f) })
            .Add(
                new randomSpawner
                {
                    spawns = [LooseThings.Melon.Template],
                    spawnTime = spawnTime,
                    reduceTime = reduceTime,
                    startDelay = 0f,
                    spawnBounds = new(1f, 0f, 1f),
                }
            );
        // The spawner has a start delay of 0 of its own, so it is stopped first and then started
        // with the delay of the case.
        spawner.StopSpawning();
        spawner.StartSpawning(delay);
        game.Run(4f);

        // Four seconds at the floor of a quarter second make sixteen at most.
        Assert.InRange(Stage.FindAll<spawnReceiver>().Count, fewest, most);
    }
}

/*
 * Plays deliveries by vehicle: one as a guest in an online game, two in which the manner of
 * driving harms the cargo, and one that looks at the vehicle after the goal. Deliveries are found
 * by name through IdOf. Loading, boarding and coupling come before driving, and their results are
 * asserted so that a failed start is not taken for a result of the drive.
 */
using Quollvane.Content.Tables;
using Quollvane.Content.Templates;
using Quollvane.Content.Town;
using static Quollvane.Tests.Support.DeliverySteps;

namespace Quollvane.Tests.Content.Tables;

public class RoadDeliveryTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_guest_loads_the_van_and_drives_it_through_the_traffic_to_the_market(bool poorLine)
    {
        using var game = new OnlineGame(guests: 1, poorLine ? LineQuality.Poor : null);
        var (pilot, id) = (game.Guest.Pilot, IdOf("market"));
        var terminal = game.Guest.Deliveries.challenges[id].challengeSpawnPoint!.Position;

        Assert.True(pilot.Follow([new(0f, 0f, -20f), new(90f, 0f, -20f), terminal]));
        var run = DeliveryRun.Play(game.Guest, pilot, id);

        Assert.True(run.IsDelivered, $"{run}");
        // The guest does the driving, but the score is read from the host, which shows that the
        // result has crossed the line.
        Assert.Equal(run.Score, game.Host.Deliveries.BestScore(id));
    }

    [Fact]
    public void The_humps_crack_eggs_that_are_driven_flat_out()
    {
        using var game = TestGame.In().Start("eggs");
        var (pilot, trays, mule) = (
            game.Pilot,
            game.Deliveries.activePackages.OfType<Node>().ToArray(),
            Stage.Find("Mule")!
        );
        Assert.True(pilot.Load(trays, mule) && pilot.Board(mule));
        var health = trays.Select(tray => tray.Require<PackageHealth>()).ToArray();

        pilot.Cornering = 12f;
        // The track is driven from its far end, leaving out its last three points.
        pilot.Drive([.. Roads.FarmTrack.Points.Reverse().Skip(3)]);

        // The mean damage must be no lower than the gold figure in the table, so careless driving
        // costs something.
        Assert.InRange(
            health.Average(tray => tray.GetPackageDamagePercentage()),
            DeliveryTable.All[IdOf("eggs")].Gold,
            2f
        );
    }

    [Fact]
    public void A_fast_bend_tips_the_giraffe_out_and_fails_the_run()
    {
        using var game = TestGame.In().Start("giraffe");
        var pilot = game.Pilot;
        Assert.True(pilot.Board(Stage.Find("Truck")!) && pilot.Couple(Stage.Find("Trailer")!));
        // The slow approach ends without stopping, so the truck is already rolling when the stick
        // goes fully forward.
        Assert.True(
            pilot.Drive([new(422f, 0f, 7f), new(417f, 0f, 11f), new(417f, 0f, 32f)], speed: 4f, stop: false)
        );

        pilot.Pad.LeftStick = Vector2.UnitY;
        pilot.Wait(3f);
        // Three seconds straight ahead must not fail the run; this leaves the bends below as the
        // cause.
        Assert.True(game.Deliveries.IsRunningDelivery);
        var slowest = pilot.CarSpeed;
        // The lowest speed is updated only while the pilot drives, so leaving the truck does not
        // spoil it. A value above 5 at the end rules out a collision as the cause.
        pilot.EachFrame += () => slowest = pilot.IsDriving ? MathF.Min(slowest, pilot.CarSpeed) : slowest;
        // The stick swings from side to side four times, 0.9 seconds each, with some forward push
        // kept.
        foreach (var side in (float[])[-1f, 1f, -1f, 1f])
        {
            pilot.Pad.LeftStick = new Vector2(side, 0.5f).Normalized;
            pilot.Wait(0.9f);
        }

        Assert.True(pilot.Until(() => game.Deliveries.challengeFailUI.Active, 1f));
        Assert.True(slowest > 5f, "The truck ran into something.");
    }

    [Fact]
    public void The_vehicle_rolls_through_the_goal_and_stays_until_the_next_run_brings_another()
    {
        using var game = TestGame.In();
        var id = IdOf("icecream");
        Assert.True(DeliveryRun.Play(game, game.StandAtTerminal(id), id).IsDelivered);
        // The node is remembered here, because after the next start the search by name has to find
        // the new cart and this one has to be gone.
        var used = game.Pilot.Car.Node;
        Assert.True(game.Pilot.IsDriving);
        Assert.Equal(DeliveryTable.All[id].To.Position.Y, used.Position.Y, 0.2f);

        game.Pilot.LetGo();
        game.StandAtTerminal(id).PullLever(id);
        game.Run(2f);

        Assert.False(used.Exists());
        Assert.True(
            Autopilot.IsAboard(
                Stage.Find(VehicleTemplates.GolfCart.Name)!,
                game.Deliveries.activePackages[0]!.Position
            )
        );
    }
}

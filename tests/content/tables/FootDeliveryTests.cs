/*
 * Plays deliveries on foot in which waiting, rough handling or the surroundings decide the result.
 * Most tests call Begin, which starts a run at its terminal and returns the pilot with the first
 * parcel, then bring about one event and check the state of game.Deliveries. Failed runs share
 * AssertFailed.
 */
using Quollvane.Content.Town;

namespace Quollvane.Tests.Content.Tables;

public class FootDeliveryTests
{
    /// <summary>
    /// These ids are positions in Deliveries.challenges, so a new order there would make the tests
    /// play other deliveries.
    /// </summary>
    private const int Cake = 1;
    private const int Pizzas = 2;
    private const int Sofa = 5;

    [Theory]
    [InlineData(15f, Medal.Silver)]
    [InlineData(40f, Medal.Bronze)]
    public void Pizzas_that_wait_earn_a_lesser_medal(float dawdle, Medal medal)
    {
        using var game = TestGame.In();

        Assert.Equal(medal, DeliveryRun.Play(game, game.StandAtTerminal(Pizzas), Pizzas, dawdle).Medal);
    }

    [Fact]
    public void The_arches_dent_a_cake_held_overhead_until_it_breaks_and_fails_the_run()
    {
        using var game = TestGame.In();
        var (pilot, cake) = Begin(game, Cake);
        var (dents, gate) = (cake.Require<Dents>(), VillageVenues.AisleGate);

        pilot.WalkTo(Places.Bakery.Moved(4.6f, 2f).Position);
        pilot.Carry(cake, [new(56f, 0f, -28f), new(76f, 0f, -28f), gate.Moved(forward: 6f).Position]);
        // No damage so far proves that the dents found later come from the charges at the gate and
        // not from the way there.
        Assert.Equal(0f, cake.Require<PackageHealth>().damage);
        // A charge runs against the gate for at most 1.5 seconds; a cake that survives is carried
        // back to 6 m in front of it for the next. Eight charges are the limit, and the loop stops
        // once the cake is gone.
        for (var charge = 0; charge < 8 && cake.Exists(); charge++)
        {
            pilot.Until(() => !cake.Exists(), 1.5f, () => pilot.Steer(-gate.Forward, run: true));
            if (cake.Exists())
                pilot.Carry(cake, [gate.Moved(forward: 6f).Position]);
        }

        Assert.True(dents.WorstDamage > 0.3f);
        AssertFailed(game, Cake);
    }

    [Fact]
    public void Pizzas_that_go_into_the_pond_fail_the_run()
    {
        using var game = TestGame.In();
        var (pilot, pizzas) = Begin(game, Pizzas);

        pilot.Carry(pizzas, [VillageVenues.MidPond.Moved(8f, -16f).Position]);
        pilot.Throw(VillageVenues.MidPond.Moved(8f).Position, runUp: 0.6f);

        Assert.True(pilot.Until(() => !pizzas.Exists(), 8f));
        AssertFailed(game, Pizzas);
    }

    [Fact]
    public void The_ducks_sweep_whoever_stands_on_the_boardwalk_and_leave_when_the_lever_cancels()
    {
        using var game = TestGame.In();
        var (pilot, _) = Begin(game, Pizzas);
        // The node is kept now because the last assertion needs it after the run has been
        // cancelled.
        var ducks = game.Deliveries.challenges[Pizzas].spawns[1].activeObj!;

        game.Place(VillageVenues.MidPond.Moved(forward: -9f).Position);
        var stood = pilot.Position;
        // The pilot gets no steering here, so a shift of more than 1.5 m comes from being swept
        // along.
        Assert.True(pilot.Until(() => Vector3.Distance(pilot.Position, stood) > 1.5f, 6f));

        // During a run, pulling the same lever again cancels it.
        game.StandAtTerminal(Pizzas).PullLever(Pizzas);
        Assert.False(game.Deliveries.IsRunningDelivery);
        Assert.False(ducks.Exists());
    }

    [Fact]
    public void The_sofa_rolls_home_by_itself_through_the_cartons_which_stand_again_once_nobody_looks()
    {
        using var game = TestGame.In();
        var (pilot, sofa) = Begin(game, Sofa);
        var top = Stage.FindAll<PackageSpawner>().MaxBy(spawner => spawner.Node.Position.Y)!;
        // Reads currentSpawn on each call, so it also measures a carton that has replaced the
        // first. Over 1 m counts as knocked away, up to 0.2 m as standing.
        float Fallen() => Vector3.Distance(top.currentSpawn!.Position, top.Node.Position);

        var hill = Places.HillTop;
        pilot.Follow([
            hill.Moved(4.5f, 2f).Position,
            hill.Moved(4.5f, -2f).Position,
            hill.Moved(2.4f, -1.6f).Position,
        ]);
        pilot.Grab(sofa);
        // The pilot stops guiding the sofa while it may still be 62 m from the end of the run.
        // After LetGo and Stop nothing steers, so the score has to come from the sofa rolling
        // alone.
        pilot.Pass(VillageVenues.SofaRun.Position, run: false, within: 62f);
        pilot.LetGo();
        pilot.Stop();

        Assert.True(
            pilot.Until(() => game.Deliveries.BestScore(Sofa) is not null, 30f),
            $"It stopped at {sofa.Position}."
        );
        Assert.True(Fallen() > 1f);

        // The courier is only moved to two places and left for two seconds; nothing here touches
        // the cartons.
        game.Place(VillageVenues.SofaRun.Moved(forward: 50f).Position + Vector3.Up * 12f, Place.West);
        game.Place(VillageVenues.SofaRun.Moved(forward: -12f).Position, Place.West);
        game.Run(2f);
        Assert.InRange(Fallen(), 0f, 0.2f);
    }

    /// <summary>
    /// The delivery must have at least one package. The lever has to start the run, or the test
    /// ends here.
    /// </summary>
    private static (Autopilot Pilot, Node Parcel) Begin(TestGame game, int id)
    {
        var pilot = game.StandAtTerminal(id);
        Assert.True(pilot.PullLever(id));
        return (pilot, game.Deliveries.activePackages[0]!);
    }

    private static void AssertFailed(TestGame game, int id)
    {
        Assert.False(game.Deliveries.IsRunningDelivery);
        Assert.True(game.Deliveries.challengeFailUI.Active);
        // This holds only if the delivery was not completed earlier in the same game, which is why
        // each test opens its own.
        Assert.Null(game.Deliveries.BestScore(id));
    }
}

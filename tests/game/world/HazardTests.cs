/*
 * Tests the hazards in a single-player game, from what sets them off to what they do to the
 * courier or to things nearby. Tests that depend on a site or its spawner use the whole town,
 * while the others spawn one hazard on a bare island where nothing else can interfere. RunUntil
 * and Pilot.Until advance the game until a condition holds or time runs out. Given a condition
 * that is never true, Pilot.Until serves as a timed recorder whose callback keeps peaks or
 * extremes.
 */
using Quollvane.Content.Models.Scenery;
using Quollvane.Content.Templates;
using Quollvane.Content.Templates.Hazards;
using Quollvane.Content.Town;

namespace Quollvane.Tests.Game.World;

public class HazardTests
{
    /// <summary>The spawned hazard of this kind nearest to a point, once a courier has come near enough.</summary>
    private static T Nearest<T>(Vector3 point)
        where T : Component =>
        Stage.FindAll<T>().MinBy(found => Vector3.Distance(found.Node.Position, point))!;

    [Fact]
    public void A_barrel_that_lands_hard_blows_up_knocks_out_the_couriers_near_it_and_comes_back()
    {
        using var game = TestGame.In();
        var camp = HazardSites.BlastingCamp;
        game.Place(camp.Moved(0f, -1.5f).Position);
        var barrel = Nearest<explosive>(camp.Moved(0f, -4.5f).Position);
        // Read before the barrel is thrown about, as the replacement is expected here and the old
        // node will be gone.
        var spawnerSpot = barrel.Node.Position;

        // A knock that a courier gives it in passing is not enough.
        barrel.Require<Body>().Velocity = Vector3.Down * 6f;
        game.Run(1f);
        Assert.False(barrel.used);

        // Lifted and thrown down at 14, against 6 before, so the two landings fall on either side
        // of the speed that sets it off.
        barrel.Require<Body>().Position += Vector3.Up * 6f;
        barrel.Require<Body>().Velocity = Vector3.Down * 14f;
        Assert.True(game.RunUntil(() => barrel.used, 2f));
        Assert.NotNull(Stage.Find(Effects.Explosion.Name));
        Assert.True(game.RunUntil(() => game.Courier.controls.cStrength.knockedOut, 1f));
        // The old barrel has to be gone before the next wait, or it might be taken for its own
        // replacement.
        Assert.True(game.RunUntil(() => !barrel.Exists(), 4f));

        Assert.True(
            game.RunUntil(
                () =>
                    Stage
                        .FindAll<explosive>()
                        .Any(bomb => Vector3.Distance(bomb.Node.Position, spawnerSpot) < 0.5f),
                5f
            ),
            "The spawner makes a new barrel once the blast is over."
        );
    }

    [Fact]
    public void An_explosive_knocked_before_it_is_armed_is_taken_away_once_without_a_blast()
    {
        using var game = TestGame.In(TestScenes.Island(size: 20f));
        var removals = 0;
        var barrel = Stage.Spawn(Explosives.Barrel, new(4f, 0.9f, 0f));
        var bomb = barrel.Require<explosive>();
        bomb.OnExplode += () => removals++;
        // No frame runs between spawning and this push, so the barrel hits the ground while still
        // unarmed.
        barrel.Require<Body>().Velocity = Vector3.Down * 20f;
        game.Run(4f);

        // `OnExplode` is raised for a removal without a blast too, so the counter shows that it
        // happened once, while `used` stays false and no explosion appears.
        Assert.Equal(1, removals);
        Assert.False(bomb.used);
        Assert.Null(Stage.Find(Effects.Explosion.Name));
        Assert.False(barrel.Exists(), "Offline, an explosive that no spawner made is removed.");
    }

    [Fact]
    public void A_grabbed_canister_tells_its_holder_to_let_go_flies_off_hissing_and_blows_up_after_its_fuse()
    {
        using var game = TestGame.In(TestScenes.Island(size: 30f));
        var canister = Stage.Spawn(Explosives.Canister, new(5f, 0.5f, 0f), Quaternion.Euler(roll: 90f));
        game.Run(1f);
        Assert.True(game.Pilot.Grab(canister, Hands.Right), "Grabbing it opens the valve.");
        Assert.Equal("canister", game.Courier.tipManager.activeTip);
        // Clock and position are taken once the grab has opened the valve and before release, so
        // the flight is measured from the holder's hand.
        var (opened, start) = (Time.Now, canister.Position);
        game.Pilot.LetGo();
        var (travelled, fuse) = (0f, canister.Require<explosive>());
        Assert.True(
            game.RunUntil(
                () =>
                {
                    // The distance stops updating once the canister is used, which leaves the last
                    // value from before the blast.
                    if (!fuse.used)
                        travelled = Vector3.Distance(start, canister.Position);
                    return fuse.used;
                },
                5f
            )
        );
        Assert.True(travelled > 3f, $"The gas drove it {travelled:0.0} m.");
        // The lower bound rules out a blast straight after the grab. The upper one is the 5-second
        // wait plus a little for letting go.
        Assert.InRange(Time.Now - opened, 1f, 5.1f);
    }

    [Fact]
    public void A_manhole_under_a_courier_throws_them_up_once()
    {
        using var game = TestGame.In();
        var cover = HazardSites.Manholes[0];
        game.Place(cover.Moved(0f, -4f).Position);
        var manhole = Nearest<Manhole>(cover.Position);

        var top = 0f;
        // Steering is corrected on every frame until the cover goes off; stopping afterwards keeps
        // the pilot's input out of the measured throw.
        game.Pilot.Until(
            () => manhole.used,
            6f,
            () => game.Pilot.Steer(cover.Position - game.Pilot.Position)
        );
        game.Pilot.Stop();
        game.Pilot.Until(() => false, 1.5f, () => top = Math.Max(top, game.Pilot.Position.Y));
        Assert.True(top > cover.Position.Y + 3f, $"Thrown to {top - cover.Position.Y:0.0} m.");

        // The courier must be settled after the throw before walking back, since the second
        // crossing has to be made on foot.
        Assert.True(game.Pilot.Settle());
        Assert.True(game.Pilot.WalkTo(cover.Position, within: 0.3f));
        // Standing on the cover again leaves the courier less than 1.5 m above it, where the first
        // crossing threw them more than 3 m.
        Assert.True(game.Pilot.Position.Y < cover.Position.Y + 1.5f, "A spent cover blows no more.");
    }

    [Fact]
    public void A_hydrant_whose_top_is_knocked_off_sprays_for_its_time_and_never_again()
    {
        using var game = TestGame.In(TestScenes.Island(size: 30f));
        var hydrant = Stage.Spawn(StreetHazards.Hydrant, new(5f, 0f, 0f)).Require<fireHydrant>();
        // Dropped straight above the hydrant from a height of 3, so a ball later found above 4 has
        // been lifted by the water and is not merely resting on top.
        var ball = Stage.Spawn(LooseThings.BeachBall.Template, new(5f, 3f, 0f));
        game.Run(1f);
        Assert.False(hydrant.spraying);

        hydrant.Node.Find("Top")!.Require<Body>().AddForce(Vector3.Right * 40000f, ForceMode.Impulse);
        Assert.True(game.RunUntil(() => hydrant.spraying, 1f));
        game.Run(3f);
        Assert.True(ball.Position.Y > 4f, "The water holds a ball up.");
        // Three seconds of spraying have already passed, so this allows about 31 in all. The five
        // seconds that follow check that it does not start again.
        Assert.True(game.RunUntil(() => !hydrant.spraying, 28f));
        game.Run(5f);
        Assert.False(hydrant.spraying);
    }

    [Fact]
    public void The_top_knocked_off_a_hydrant_bursts_out_with_a_splash_and_throws_over_the_courier_beside_it()
    {
        using var game = TestGame.In(TestScenes.Island(size: 30f));
        var hydrant = Stage.Spawn(StreetHazards.Hydrant, new(5f, 0f, 0f));
        game.Place(new(5.9f, 0f, 0f), heading: -90f);
        game.Run(1f);
        // No splash may exist beforehand, or the one found after the blow would prove nothing
        // about the hydrant.
        Assert.Null(Stage.Find(Effects.VehicleSplash.Name));

        hydrant.Find("Top")!.Require<Body>().AddForce(Vector3.Forward * 40000f, ForceMode.Impulse);
        var top = 0f;
        game.Pilot.Until(() => false, 1f, () => top = Math.Max(top, game.Pilot.Position.Y));
        Assert.True(game.Courier.controls.cStrength.knockedOut);
        Assert.True(top > 2f, $"Thrown to {top:0.0} m.");
        Assert.NotNull(Stage.Find(Effects.VehicleSplash.Name));
        // The splash is short-lived: 2.5 seconds later it must have removed itself.
        game.Run(2.5f);
        Assert.Null(Stage.Find(Effects.VehicleSplash.Name));
    }

    [Fact]
    public void The_generator_in_the_electric_yard_rocks_as_it_runs_and_stays_on_its_skids()
    {
        using var game = TestGame.In();
        game.Place(HazardSites.PowerYard.Moved(0f, -20f).Position);
        var generator = Nearest<ObjectRumbler>(HazardSites.PowerYard.Position).Node;
        game.Run(2f);
        // The extremes start the wrong way round, so the first reading replaces both.
        var (least, most) = (float.MaxValue, float.MinValue);
        game.Pilot.Until(
            () => false,
            2f,
            () =>
            {
                // Taken as a difference from zero, because raw angles jump at the full circle:
                // readings of 359 and 1 would make a 2-degree rock look like 358.
                var tilt = Angle.Delta(0f, generator.Angles.Z);
                (least, most) = (Math.Min(least, tilt), Math.Max(most, tilt));
            }
        );
        Assert.True(most - least > 1f, $"It rocks by {most - least:0.0} degrees.");
        game.Run(20f);
        // An upward component above 0.9 means a lean of less than about 26 degrees, even after 20
        // more seconds of shaking.
        Assert.True(generator.Up.Y > 0.9f, "It is still on its skids.");
    }

    [Fact]
    public void The_electric_yard_shocks_a_courier_who_stands_by_a_transformer()
    {
        using var game = TestGame.In();
        var yard = HazardSites.PowerYard.Moved(forward: -2f);
        var transformer = yard.Moved(Substation.Transformers[0].X, Substation.Transformers[0].Z);
        game.Place(transformer.Moved(0f, -2.2f).Position);
        Assert.True(game.RunUntil(() => game.Courier.controls.cStrength.electrocuting, 12f));
    }

    [Fact]
    public void A_courier_who_holds_on_to_an_extinguisher_rides_it_up_and_drops_on_letting_go()
    {
        using var game = TestGame.In(TestScenes.Island(size: 30f));
        var extinguisher = Stage.Spawn(
            Extinguishers.Template,
            new(1.5f, 0.4f, 0f),
            Quaternion.Euler(roll: 90f)
        );
        game.Run(1f);
        // Read after a second of settling and before the grab, as the climb and the later drop are
        // both measured from it.
        var ground = game.Pilot.Position.Y;

        Assert.True(game.Pilot.Grab(extinguisher, Hands.Both));
        Assert.Equal("extinguisher", game.Courier.tipManager.activeTip);
        var top = 0f;
        game.Pilot.Until(() => false, 3f, () => top = Math.Max(top, game.Pilot.Position.Y));
        // It climbs while held, but not yet out of sight.
        Assert.InRange(top - ground, 2f, 40f);
        Assert.True(extinguisher.Require<fireExtinguisher>().inUse);

        game.Pilot.LetGo();
        // Half a metre above the starting height counts as down, so the courier need not land
        // upright to pass.
        Assert.True(game.Pilot.Until(() => game.Pilot.Position.Y < ground + 0.5f, 5f));
        Assert.False(extinguisher.Require<fireExtinguisher>().inUse);
    }
}

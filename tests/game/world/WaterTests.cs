/*
 * Checks what the sea does to couriers and loose things: it takes a courier who stays in, spares
 * one who gets out and removes what sinks. Each test puts something over or into the water,
 * advances the game, then asks whether it still exists and where it lies.
 */
using Quollvane.Content.Templates;
using Quollvane.Content.Town;

namespace Quollvane.Tests.Game.World;

public class WaterTests
{
    [Fact]
    public void Falling_into_the_sea_splashes_and_respawns_on_land()
    {
        using var game = TestGame.In();
        game.Place(new(-700f, 8f, 20f));
        // Kept because the respawn brings a different object: this one stops existing, and
        // game.Courier is read again for its successor.
        var drowned = game.Courier;

        Assert.True(game.RunUntil(() => drowned.inWater, 3f));
        Assert.NotNull(Stage.Find(Effects.PlayerSplash.Name));
        Assert.True(game.RunUntil(() => !drowned.Exists(), 5f));

        Assert.True(game.Pilot.Settle());
        var hips = game.Courier.ragdoll.Position;
        // The lower bound keeps the hips 1.5 m clear of the sea, so a respawn in the water fails;
        // the upper one follows the ground at the same x and z.
        Assert.InRange(
            hips.Y,
            waterTrigger.SeaLevel + 1.5f,
            TownPlan.Current.Ground(hips.X, hips.Z).Y + 1.5f
        );
        Assert.InRange(hips.X, -700f, -400f);
    }

    [Fact]
    public void A_courier_who_is_out_of_the_water_in_time_is_spared()
    {
        using var game = TestGame.In(TestScenes.Island(size: 20f));
        var courier = game.Courier;
        game.Pilot.Until(() => courier.inWater, 5f, () => game.Pilot.Steer(Vector3.Right));
        game.Pilot.Stop();

        // Five seconds is as long as the first test allows for drowning, so a countdown that ran
        // on after leaving the water would show here.
        courier.ragdoll.Position = Vector3.Up * 2f;
        game.Run(5f);

        Assert.True(courier.Exists() && !courier.inWater);
    }

    [Fact]
    public void What_sinks_is_removed_and_what_floats_stays()
    {
        using var game = TestGame.In(TestScenes.Island(size: 20f));
        Node Drop(float z, Action<Node>? equip = null)
        {
            // Things differ in z so that they lie apart, and each carries waterDestroy, so only
            // what equip adds can save one. Equip runs before the thing enters the stage.
            var thing = new Node("Thing") { Position = new(20f, -6f, z) };
            thing.Add(new SphereCollider());
            thing.Add(new Body());
            thing.Add(new waterDestroy());
            equip?.Invoke(thing);
            return Stage.Add(thing);
        }

        var stone = Drop(0f);
        var buoy = Drop(5f, thing => thing.Add(new buoyantObject { waterLine = -5.5f, dragStrength = 4f }));
        var lifebuoy = Stage.Spawn(LooseThings.Lifebuoy.Template, new(20f, -5f, -5f), Quaternion.Identity);
        var balloon = Drop(
            10f,
            thing =>
                thing.Add(
                    new FloatingObject
                    {
                        liftPoint = thing,
                        tiltFix = thing.Require<Body>(),
                        liftStrength = 1000f,
                    }
                )
        );
        game.Run(10f);

        Assert.False(stone.Exists());
        // It must rest near its starting height, half a metre below its waterLine of -5.5.
        Assert.Equal(-6f, buoy.Position.Y, 0.3f);
        Assert.Equal(waterTrigger.SeaLevel, lifebuoy.Position.Y, 0.5f);
        Assert.True(balloon.Position.Y > 0f);
    }
}

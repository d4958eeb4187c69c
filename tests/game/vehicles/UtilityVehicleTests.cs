/*
 * Drives special vehicles and physics parts on an empty airfield, where nothing but the ground
 * gets in their way. The vehicle tests mostly seat the first courier with `Take`, then work the
 * machine through the pilot's helpers or through raw pad input, and judge it by where the bodies
 * end up. The last three need no driver: they build a node by hand, give it its components, add it
 * to the stage and only then let time run or query it.
 */
using Quollvane.Content.Templates;

namespace Quollvane.Tests.Game.Vehicles;

public class UtilityVehicleTests
{
    [Theory]
    [InlineData("Golf Cart", 180f)]
    [InlineData("Van", 90f)]
    [InlineData("Van", 180f)]
    [InlineData("Truck", 180f)]
    [InlineData("Rocket Car", 90f)]
    public void An_overturned_car_is_flipped_by_a_fresh_press_nearby(string name, float roll)
    {
        using var game = TestGame.In(Parking.Airfield);
        game.Place(new(26.5f, 0f, 0f));
        // A car on its roof starts at 2 m and one on its side at 1.2 m, which leaves room for the
        // body above the ground. It lies 3.5 m from the courier.
        var vehicle = Stage.Spawn(
            Stage.FindTemplate(name)!,
            new(30f, roll > 90f ? 2f : 1.2f, 0f),
            Quaternion.Euler(roll: roll)
        );
        // The button is already down while the car settles, so it is no fresh press: after 4 s the
        // car must still lie there, with only the tip showing.
        game.Pad.Hold(PadButton.West);
        game.Run(4f);
        Assert.True(vehicle.Up.Y < 0.2f);
        Assert.Equal("flip", game.Courier.tipManager.activeTip);

        game.Pad.Release(PadButton.West);
        // Two frames with the button up let the game see the release, without which the next hold
        // would not read as a new press.
        game.RunFrames(2);
        game.Pad.Hold(PadButton.West);
        game.Run(5f);

        Assert.True(vehicle.Up.Y > 0.99f && vehicle.Position.Y < 0.1f, $"{vehicle.Up} at {vehicle.Position}");
    }

    [Fact]
    public void The_trailer_couples_follows_with_its_load_and_breaks_away_when_jack_knifed()
    {
        using var game = TestGame.In(Parking.Airfield);
        var truck = game.Take(VehicleTemplates.Truck);
        var (pilot, towBar) = (game.Pilot, truck.GetBelow<hitch>()!);
        // The trailer stands 12 m behind and 0.3 m off the truck's line, so coupling has to cope
        // with a small misalignment.
        var trailer = game.Park(VehicleTemplates.Trailer, truck.Position + new Vector3(0.3f, 0f, -12f));
        var parcel = Parking.LoadParcel(trailer);

        Assert.True(pilot.Couple(trailer));
        Assert.True(pilot.Drive([new(0f, 0f, 90f), new(70f, 0f, 90f), new(70f, 0f, 0f)]));
        Assert.True(towBar.hitched && Autopilot.IsAboard(trailer, parcel.Position));

        // Stick right and back: the truck reverses while steering, which folds the trailer against
        // it until the hitch lets go.
        game.Pad.LeftStick = new(0.7f, -0.7f);
        Assert.True(game.RunUntil(() => !towBar.hitched, 10f));
        game.Run(2f);
        // The flag alone could clear while the two still moved as one, so the gap between bar and
        // coupling is measured as well.
        Assert.True(Vector3.Distance(towBar.Node.Position, trailer.Find("Coupling")!.Position) > 3f);
    }

    [Fact]
    public void The_forklift_lifts_a_crate_onto_a_truck()
    {
        using var game = TestGame.In(Parking.Airfield);
        var (start, pilot) = (game.Take(VehicleTemplates.Forklift).Position, game.Pilot);
        var crate = Stage.Spawn(Pallets.Crate, start + new Vector3(2f, 0f, 16f));
        var truck = game.Park(VehicleTemplates.Truck, start + new Vector3(18f, 0f, 36f), heading: 90f);

        Assert.True(pilot.Fork(crate, Vector3.Forward));
        Assert.True(
            pilot.SetDown(
                crate,
                truck.Find("Bed")!.Position + Vector3.Left * 0.75f,
                Vector3.Right,
                over: 0.8f
            )
        );

        Assert.True(
            Autopilot.IsAboard(truck, crate.Position + Vector3.Up * 0.5f) && crate.Up.Y > 0.99f,
            $"{truck.ToLocal(crate.Position)}"
        );
        // Equal heights within 5 cm show that the crate rests on the bed, and is not hanging on
        // the forks or sunk into the floor.
        Assert.Equal(truck.Find("Bed")!.Position.Y, crate.Position.Y, 0.05f);
    }

    [Fact]
    public void The_booster_throws_the_car_up_and_ahead_until_its_charge_is_spent()
    {
        using var game = TestGame.In(Parking.Airfield);
        var car = game.Take(VehicleTemplates.BoosterCar);
        var (booster, start) = (car.Require<boosterCar>(), car.Position);

        game.Pad.Hold(PadButton.South);
        game.Run(1f);
        Assert.True(booster.boosting && booster.boostParticle.IsPlaying);
        // South is still held here, so it is the spent charge that ends the boost, not a release.
        Assert.True(game.RunUntil(() => !booster.boosting, 2f));
        Assert.True(car.Position.Y > 3f && car.Position.Z > start.Z + 5f, $"{car.Position}");

        game.Pad.Release(PadButton.South);
        game.RunFrames(2);
        // This press is a fresh one, so if `booster.boosting` stays false the cause is the empty
        // charge and not a button that never came up.
        game.Pad.Hold(PadButton.South);
        game.RunFrames(3);
        Assert.False(booster.boosting);
        game.Pad.Release(PadButton.South);
        game.Run(5f);
        Assert.True(car.Up.Y > 0.95f && game.Pilot.IsDriving, $"Landed with its roof toward {car.Up}.");
    }

    [Fact]
    public void A_governor_holds_a_driverless_cart_at_its_top_speed()
    {
        using var game = TestGame.In(Parking.Airfield);
        var root = new Node("Runaway") { Position = new(20f, 0f, 0f) };
        var chassis = TrafficCars.Designs[0].Build(root);
        // The `vehicle` is added after `Build`, because its wheels are put on the wheel nodes
        // which the chassis has just made.
        root.Add(
            new vehicle
            {
                maxVelocity = 6f,
                torque = 400f,
                wheels =
                [
                    .. chassis.Wheels.Select(wheel => wheel.Node.Add(new VehicleWheel { wheelAngle = 0f })),
                ],
            }
        );
        Stage.Add(root);

        game.Run(6f);

        // The limit of 6 with 0.4 either way: the cart must both reach its top speed under the
        // torque and not run beyond it.
        Assert.InRange(chassis.Body.Velocity.Z, 5.6f, 6.4f);
    }

    [Fact]
    public void A_new_body_is_spun_up_for_its_first_seconds_only()
    {
        using var game = TestGame.In(Parking.Airfield);
        var drum = new Node("Drum") { Position = Vector3.Up * 20f };
        // Without gravity or drag nothing else alters the spin, so any change after the first
        // reading would come from `AddTorque`.
        var body = drum.Add(new Body { UseGravity = false, AngularDrag = 0f });
        drum.Add(new SphereCollider());
        drum.Add(new AddTorque());
        Stage.Add(drum);

        game.Run(3.1f);
        var spin = body.AngularVelocity.Z;
        game.Run(1f);

        Assert.True(spin < -0.5f, $"{spin}");
        Assert.Equal(spin, body.AngularVelocity.Z, 0.001f);
    }

    [Fact]
    public void A_capsule_finds_what_it_overlaps_as_it_is_scaled_and_turned()
    {
        using var game = TestGame.In(Parking.Airfield);
        var cart = game.Park(VehicleTemplates.GolfCart, new(30f, 0f, 0f));
        var beam = new Node("Beam") { Position = new(24f, 0.5f, 0f), LocalScale = new(1f, 6f, 1f) };
        var capsule = beam.Add(
            new CapsuleCollider
            {
                Radius = 0.5f,
                Height = 2f,
                IsTrigger = true,
            }
        );
        Stage.Add(beam);
        // Only the cart counts, so other knockable things or the ground cannot make this true.
        bool Reaches() =>
            PhysicsExtensions
                .OverlapCapsule(capsule, LayerMask.Of(Layers.Knockable))
                .Any(found => found.Node == cart);

        Assert.False(Reaches());
        // Scaled by 6, the 2 m capsule is 12 m long. Upright at x = 24 it is only half a metre in
        // radius there; laid on its side it reaches 6 m, to x = 30, where the cart stands.
        // Unscaled it would end at x = 25 and miss.
        beam.Rotation = Quaternion.Euler(roll: 90f);
        Assert.True(Reaches());
    }
}

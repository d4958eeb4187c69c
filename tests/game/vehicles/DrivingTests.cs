/*
 * Drives the road vehicles by pad, keyboard, autopilot and over the network, checking that they
 * handle well and that people and cargo stay aboard or are thrown out. TakeTheTest holds the
 * boarding and driving routine that the pad and keyboard tests share, with the input device passed
 * in as delegates. Embark prepares the tests with a passenger: it loads a parcel, seats the second
 * player and then the driver. Where a momentary value matters, such as the lowest speed, a handler
 * on the pilot's EachFrame collects it during the drive.
 */
using Quollvane.Content.Templates;
using Quollvane.Content.Town;

namespace Quollvane.Tests.Game.Vehicles;

public class DrivingTests
{
    [Theory]
    [MemberData(nameof(Parking.Drivable), MemberType = typeof(Parking))]
    public void By_pad_a_courier_boards_drives_turns_reverses_honks_and_gets_off(string name)
    {
        using var game = TestGame.In(Parking.Airfield);
        var pad = game.Pad;

        TakeTheTest(
            game,
            name,
            stick => pad.LeftStick = stick.Normalized,
            down => pad.Set(PadButton.South, down),
            down => pad.Set(PadButton.LeftTrigger, down),
            () => pad.Tap(PadButton.LeftStick)
        );
    }

    [Theory]
    [MemberData(nameof(Parking.Drivable), MemberType = typeof(Parking))]
    public void By_keyboard_a_courier_does_the_same(string name)
    {
        using var game = TestGame.In(Parking.Airfield, keyboard: true);
        void Set(Key key, bool down)
        {
            if (down)
                game.Keyboard.Hold(key);
            else
                game.Keyboard.Release(key);
        }
        // Sets all four keys on each call, so a zero vector releases them all and (-1, 1) holds W
        // and A together.
        void Move(Vector2 way)
        {
            Set(Key.W, way.Y > 0f);
            Set(Key.S, way.Y < 0f);
            Set(Key.D, way.X > 0f);
            Set(Key.A, way.X < 0f);
        }
        void Grip(bool down)
        {
            if (down)
                game.Mouse.Hold();
            else
                game.Mouse.Release();
        }

        TakeTheTest(game, name, Move, down => Set(Key.Space, down), Grip, () => game.Keyboard.Tap(Key.F));
    }

    [Theory]
    [InlineData("Golf Cart")]
    [InlineData("Mule")]
    [InlineData("Van")]
    [InlineData("Truck")]
    public void Driver_passenger_and_parcel_stay_aboard_round_the_ring_road_at_full_speed(string name)
    {
        using var game = TestGame.In("game");
        // Set before the vehicle is parked, so that traffic does not get in the way and pull the
        // slowest speed down.
        Stage.FindAll<aiRoadNetwork>().ForEach(traffic => traffic.activeDistance = 0f);
        var start = Roads.Ring.At(0f);
        var (vehicle, parcel) = Embark(game, name, start.Position, start.Heading);
        var (car, passenger, slowest) = (vehicle.Require<groundVehicle>(), game.PilotIn(1), float.MaxValue);
        // Speeds in the first 12 seconds are left out, because the vehicle starts from rest and
        // would otherwise record a slowest speed near 0.
        var underWay = Time.Now + 12f;
        game.Pilot.EachFrame += () => slowest = Time.Now > underWay ? MathF.Min(slowest, car.Speed) : slowest;
        game.Pilot.Cornering = 100f;

        // With stop set to false, braking at the last point does not enter the slowest speed,
        // which the handler is still tracking.
        Assert.True(
            game.Pilot.Drive(Roads.Ring.Points[1..], within: 4f, stop: false),
            $"Stopped at {vehicle.Position}."
        );

        Assert.True(slowest > 0.8f * car.maxSpeed, $"Slowed to {slowest} of {car.maxSpeed} mph.");
        Assert.True(Autopilot.IsAboard(vehicle, passenger.Position));
        Assert.True(Autopilot.IsAboard(vehicle, parcel.Position));
    }

    [Theory]
    [InlineData("Golf Cart")]
    [InlineData("Mule")]
    [InlineData("Van")]
    [InlineData("Truck")]
    public void A_crash_throws_them_out(string name)
    {
        using var game = TestGame.In(Parking.Airfield);
        var (vehicle, parcel) = Embark(game, name, new(10f, 0f, 0f), heading: 0f);
        // The block lies across the path at z = 120, straight ahead of a vehicle that starts at z
        // = 0 with heading 0.
        PracticeYard.Block(new(10f, 0f, 120f), new(30f, 1f, 1f));

        game.Pad.LeftStick = Vector2.UnitY;
        Assert.True(game.RunUntil(() => vehicle.Position.Z > 116f, 20f));
        // Passing z = 116 means only that the block is near. The stick stays forward for another
        // 0.3 s to carry the vehicle into it at speed.
        game.Run(0.3f);
        game.Pilot.Stop();
        // Three seconds let the bodies come to rest before their places are compared with the
        // vehicle's.
        game.Run(3f);

        Assert.All(
            [game.Pilot.Position, game.PilotIn(1).Position, parcel.Position],
            place => Assert.False(Autopilot.IsAboard(vehicle, place), $"{vehicle.ToLocal(place)}")
        );
    }

    /// <summary>
    /// The offset shifts the start along the vehicle's length, forward when positive and back when
    /// negative, and the heading turns the courier, so one jump has to work from imprecise
    /// positions.
    /// </summary>
    [Theory]
    [InlineData("Golf Cart", 0.4f, 190f)]
    [InlineData("Van", 0.5f, 300f)]
    [InlineData("Truck", -0.4f, 100f)]
    public void One_jump_seats_a_courier_facing_the_stick_and_it_faces_ahead_through_bends(
        string name,
        float offDoor,
        float heading
    )
    {
        using var game = TestGame.In(Parking.Airfield);
        var vehicle = game.Park(Stage.FindTemplate(name)!, new(30f, 0f, 0f));
        var car = vehicle.Require<groundVehicle>();
        game.Place(
            vehicle.Require<PlayerEnterAssist>().startPoints[1].Position.Flat + car.Ahead * offDoor,
            heading
        );

        game.Pilot.Jump();
        game.Run(2f);
        game.Pad.Set(PadButton.LeftTrigger, true);
        Assert.True(game.RunUntil(() => car.driveStick.active, 1.5f));

        bool Twisted() =>
            MathF.Abs(Angle.Delta(game.Courier.controls.chest.Node.Forward.Heading, car.Ahead.Heading)) > 45f;
        // Twisted must stay false, so each direction runs for its full 3 seconds: straight on,
        // then a right bend, then a left one.
        foreach (var side in (float[])[0f, 1f, -1f])
        {
            game.Pad.LeftStick = new Vector2(side, 1f).Normalized;
            Assert.False(game.RunUntil(Twisted, 3f));
        }
    }

    [Fact]
    public void Among_the_traffic_a_van_laps_the_ring_road_with_everything_aboard()
    {
        using var game = TestGame.In();
        var lane = Roads.Ring.Lane(10f);
        var (vehicle, parcel) = Embark(game, "Van", lane[12].Position, lane[12].Heading);

        // The van is parked on lane place 12 and the route begins at 13, so the first point lies
        // ahead of it and not underneath.
        Assert.True(
            game.Pilot.Drive([.. lane[13..].Select(place => place.Position)], within: 4f),
            $"Stopped at {vehicle.Position}."
        );

        Assert.True(Autopilot.IsAboard(vehicle, game.PilotIn(1).Position));
        Assert.True(Autopilot.IsAboard(vehicle, parcel.Position));
        // An upward component above 0.9 allows a tilt of about 25 degrees, so a car that the van
        // knocked over would fail.
        Assert.All(Stage.FindAll<aiGroundVehicle>(), other => Assert.True(other.Node.Up.Y > 0.9f));
    }

    [Fact]
    public void A_guest_boards_and_drives_and_hears_the_engine()
    {
        using var game = new OnlineGame(
            guests: 1,
            null,
            TestScenes.Island(
                (scene, _) => scene.Child(VehicleTemplates.Van, new(8f, 0f, 8f)),
                name: "game",
                size: 400f
            )
        );
        var van = game.Guest.Ask(() => Stage.Find("Van")!);
        var pilot = game.Guest.Pilot;

        Assert.True(pilot.Board(van));
        Assert.True(pilot.Drive([new(8f, 0f, -20f), new(50f, 0f, -40f)], speed: 9f, within: 3f));

        Assert.True(van.Require<AudioSource3d>().volume > 0.9f);
        Assert.True(Autopilot.IsAboard(van, pilot.Position));
        // Looks up the host's own van, to prove that the guest's driving reached the host. The 5 m
        // margin is wider than the 3 m at which the drive may end.
        Assert.True(
            Vector3.Distance(game.Host.Ask(() => Stage.Find("Van")!.Position), new(50f, 0f, -40f)) < 5f
        );
        Assert.True(pilot.GetOff());
    }

    /// <summary>
    /// Leaves both players and a parcel aboard a parked vehicle. The second player has to be added
    /// before slot 1 can be placed, and the driver boards last, when the load and passenger are
    /// already in.
    /// </summary>
    private static (Node Vehicle, Node Parcel) Embark(
        TestGame game,
        string name,
        Vector3 ground,
        float heading
    )
    {
        var place = new Place(ground, heading);
        game.AddPlayer();
        var vehicle = game.Park(Stage.FindTemplate(name)!, ground, heading);
        game.Place(place.Moved(right: -3f).Position, heading);
        game.Place(place.Moved(right: 3.5f, forward: -2f).Position, heading, slot: 1);
        var parcel = Parking.LoadParcel(vehicle);
        Assert.True(game.PilotIn(1).RideIn(vehicle));
        Assert.True(game.Pilot.Board(vehicle));
        return (vehicle, parcel);
    }

    /// <summary>Every input is one that a person would give, with nothing steered by what is seen.</summary>
    private static void TakeTheTest(
        TestGame game,
        string name,
        Action<Vector2> move,
        Action<bool> jump,
        Action<bool> grip,
        Action honk
    )
    {
        // Returns the stick to zero when the time is up, so a step that needs steady input
        // afterwards must call move itself.
        void Hold(Vector2 way, float seconds)
        {
            move(way);
            game.Run(seconds);
            move(Vector2.Zero);
        }
        // Jumps with the button down for 0.15 s, then keeps pushing the same way for 1.6 s and
        // settles for 0.6 s. No game time runs between the two holds, so the push is unbroken.
        void Hop(Vector2 way)
        {
            jump(true);
            Hold(way, 0.15f);
            jump(false);
            Hold(way, 1.6f);
            game.Run(0.6f);
        }

        var vehicle = game.Park(Stage.FindTemplate(name)!, new(30f, 0f, 0f));
        var (car, body) = (vehicle.Require<groundVehicle>(), vehicle.Require<Body>());
        game.Place(vehicle.Require<PlayerEnterAssist>().startPoints[0].Position.Flat);
        game.Run(0.5f);
        Hop(Vector2.Zero);
        grip(true);
        // Calls move and not Hold, because the push toward the stick has to last until the hand
        // closes on it, however long that takes.
        move(Vector2.UnitY);
        Assert.True(
            game.RunUntil(() => car.driveStick.active, 2f),
            $"Took no stick, at {vehicle.ToLocal(game.Courier.ragdoll.Position)}."
        );

        Hold(Vector2.UnitY, 2.5f);
        // The heading is still within 5 degrees of zero here, so the world Z velocity serves as
        // forward speed.
        Assert.True(body.Velocity.Z > 5f && MathF.Abs(car.Ahead.Heading) < 5f, $"Ahead: {body.Velocity}.");
        Hold(new(-1f, 1f), 1f);
        // Left turns count as negative headings, so a second of forward-left has to turn the
        // vehicle by 15 to 100 degrees.
        Assert.InRange(car.Ahead.Heading, -100f, -15f);

        Hold(-Vector2.UnitY, 7f);
        // Measured along the vehicle's own direction, as it no longer points along Z. A negative
        // value means it moves backwards, here at 3 to 8 m/s.
        Assert.InRange(Vector3.Dot(body.Velocity, car.Ahead), -8f, -3f);
        // The steering must have centred itself after the left turn, or the vehicle would still be
        // rotating as it reverses.
        Assert.True(MathF.Abs(body.AngularVelocity.Y) < 0.05f, "Reverses in a curve.");

        var honks = 0;
        // Counts only clips that carry this vehicle's horn name, so engine and other sounds do not
        // disturb the total.
        game.Device.Audio.Played += (_, clip) => honks += clip.Name == car.hornSound ? 1 : 0;
        honk();
        honk();
        // The second press follows straight after the first and must not start another horn sound.
        Assert.Equal(1, honks);

        grip(false);
        // The vehicle is still reversing when the grip opens, and it has to stop by itself before
        // the courier hops off to the right.
        Assert.True(game.RunUntil(() => body.Velocity.Length() < 0.1f, 3f), "Rolls on.");
        game.Run(0.5f);
        Hop(Vector2.UnitX);
        Assert.False(
            Autopilot.IsAboard(vehicle, game.Courier.ragdoll.Position),
            $"Still aboard, at {vehicle.ToLocal(game.Courier.ragdoll.Position)}."
        );
    }
}

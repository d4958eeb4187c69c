/*
 * Flies the rotor craft, saucer, umbrella and hang glider with the autopilot, and checks what they
 * carry and how they land. Most flights share a pattern: park or spawn the craft near the pilot,
 * let physics settle, board, fly to a mark and compare positions. The magnet and the beam are
 * toggled with the same craft button, so a second press undoes the first. Peaks such as fall speed
 * and climb height are gathered by EachFrame handlers, which must be attached before the flight
 * starts.
 */
using Quollvane.Content.Templates.Aircraft;
using Quollvane.Content.Templates.Deliveries;

namespace Quollvane.Tests.Game.Vehicles;

public class FlyingTests
{
    /// <summary>
    /// A flat island with a roof 6 m up, 60 m north of the start, and a tower 30 m high to its west with a thermal
    /// 50 m north of it.
    /// </summary>
    private static readonly Scene Rooftops = TestScenes.Island(
        (scene, _) =>
        {
            // The node sits at the box's centre, so a 6 m box centred at 3 m has its top at 6 m.
            var roof = scene.Child("Roof", new(0f, 3f, 60f));
            roof.Add(new BoxCollider { Size = new(12f, 6f, 12f) });
            roof.Add(
                new MeshRenderer(
                    global::Quollvane
                        .Platform.Modelling.Shapes.Box(
                            12f,
                            6f,
                            12f,
                            global::Quollvane.Content.Models.Palette.Brick
                        )
                        .ToMesh()
                )
            );
            // Centred at 15 m and 30 m high, the tower has its top at 30 m, and its edges are 3 m
            // from its centre.
            var tower = scene.Child("Tower", new(-40f, 15f, 0f));
            tower.Add(new BoxCollider { Size = new(6f, 30f, 6f) });
            scene.Child(Flyers.Thermal, new(-40f, 0f, 50f));
        },
        size: 900f,
        name: "rooftops"
    );

    [Theory]
    [InlineData("Gyrocopter")]
    [InlineData("Cargo Copter")]
    public void By_pad_a_courier_flies_a_rotor_craft_to_a_mark_and_sets_it_down(string name)
    {
        using var game = TestGame.In(Parking.Airfield);
        var template = name == "Gyrocopter" ? Gyrocopters.Gyrocopter : Gyrocopters.CargoCopter;
        var craft = game.Park(template, game.Pilot.Position.Flat + Vector3.Right * 5f, heading: 180f);
        Assert.True(
            game.Pilot.BoardCraft(craft),
            $"The courier at {game.Pilot.Position} did not take both sticks."
        );
        // The craft is parked with heading 180 while the mark is 300 m along positive Z, so the
        // goal starts out behind it.
        var mark = craft.Position + new Vector3(0f, 0f, 300f);

        Assert.True(
            game.Pilot.FlyCopter(craft, mark),
            $"Ended at {craft.Position}, {Vector3.Distance(craft.Position.Flat, mark.Flat)} m from the mark."
        );
        Assert.True(
            Autopilot.SitsUpright(craft, Vector3.Up),
            $"Stands {Autopilot.HeightOver(craft)} m up, its top toward {craft.Up}."
        );
    }

    [Fact]
    public void The_cargo_copter_lifts_a_steel_crate_by_its_magnet_and_sets_it_on_a_roof()
    {
        using var game = TestGame.In(Rooftops);
        var pilot = game.Pilot;
        var craft = game.Park(
            Gyrocopters.CargoCopter,
            pilot.Position.Flat + Vector3.Right * 6f,
            heading: 180f
        );
        var crate = Stage.Spawn(Parcels.SteelCrate, new(6f, 0.5f, 25f));
        game.Run(0.5f);
        var copter = craft.Require<gyrocopter>();
        Assert.True(
            pilot.BoardCraft(craft),
            $"The courier at {pilot.Position} did not board at {craft.Position}."
        );

        // Ends in a hover 2.2 m up and within 2 m of the crate, near enough for the magnet to take
        // hold once it is switched on.
        Assert.True(
            pilot.FlyCopter(craft, crate.Position, cruise: 8f, within: 2f, hover: 2.2f),
            $"Came down at {craft.Position}."
        );
        pilot.PressCraftButton();
        game.Run(0.5f);
        Assert.True(
            copter.magnetizedObjects.Contains(crate.Require<Body>()),
            $"The magnet is {(copter.MagnetOn ? "on" : "off")} at {copter.magnetAttractionPoint!.Position}, the crate at {crate.Position}."
        );
        // The roof node is the box's centre, so 3 m more gives the top surface at 6 m, which is
        // the mark to fly to.
        var roof = Stage.Find("Roof")!.Position + Vector3.Up * 3f;
        Assert.True(pilot.FlyCopter(craft, roof, cruise: 14f, within: 2f));
        // Checked before the second press, to show that the crate was carried up and did not stay
        // behind on the ground.
        Assert.True(crate.Position.Y > 5f, $"The crate hangs at {crate.Position}.");
        pilot.PressCraftButton();
        game.Run(2f);

        Assert.Empty(copter.magnetizedObjects);
        // The roof's top is at 6 m, so this range means that the crate rests on it and neither
        // fell to the ground nor still hangs.
        Assert.InRange(crate.Position.Y, 6.2f, 7f);
        // The roof reaches 6 m from its centre on each side, so 5.5 m keeps the crate's centre
        // over it.
        Assert.InRange(Vector3.Distance(crate.Position.Flat, roof.Flat), 0f, 5.5f);
    }

    /// <summary>
    /// The counterpart to the crate test above: the same approach without pressing the craft
    /// button, which shows that the magnet does the lifting and not mere contact.
    /// </summary>
    [Fact]
    public void With_the_magnet_off_a_crate_under_the_cargo_copter_stays_on_the_ground()
    {
        using var game = TestGame.In(Rooftops);
        var pilot = game.Pilot;
        var craft = game.Park(
            Gyrocopters.CargoCopter,
            pilot.Position.Flat + Vector3.Right * 6f,
            heading: 180f
        );
        var crate = Stage.Spawn(Parcels.SteelCrate, new(6f, 0.5f, 25f));
        game.Run(0.5f);
        Assert.True(
            pilot.BoardCraft(craft),
            $"The courier at {pilot.Position} did not board at {craft.Position}."
        );

        Assert.True(
            pilot.FlyCopter(craft, crate.Position, cruise: 8f, within: 2f, hover: 2.2f),
            $"Came down at {craft.Position}."
        );
        // The result is ignored because this leg need not arrive. It only has to pull the craft
        // away, so that a crate wrongly attached would be dragged up.
        pilot.FlyCopter(craft, crate.Position + Vector3.Forward * 40f, cruise: 10f, seconds: 6f);

        Assert.Empty(craft.Require<gyrocopter>().magnetizedObjects);
        Assert.True(crate.Position.Y < 1f, $"The crate rose to {crate.Position}.");
    }

    [Fact]
    public void The_saucer_s_beam_lifts_a_parcel_up_under_it_and_lets_it_fall_when_switched_off()
    {
        using var game = TestGame.In(Parking.Airfield);
        var pilot = game.Pilot;
        var craft = game.Park(Saucers.Saucer, pilot.Position.Flat + Vector3.Right * 7f, heading: 0f);
        var parcel = Stage.Spawn(Parcels.Plain, new(7f, 0.4f, 30f));
        game.Run(0.5f);
        Assert.True(pilot.BoardCraft(craft));

        Assert.True(
            pilot.FlySaucer(craft, parcel.Position, cruise: 12f, within: 2.5f, hover: 12f),
            $"The saucer is at {craft.Position}, {Autopilot.HeightOver(craft)} m up, the parcel at {parcel.Position}."
        );
        pilot.PressCraftButton();
        // Until gives up after 5 seconds, so the height is asserted again below, with both
        // positions in the message.
        pilot.Until(() => parcel.Position.Y > 5f, 5f);
        var beam = craft.Require<ufo>();

        Assert.True(beam.ufoBeamActive);
        Assert.True(
            parcel.Position.Y > 5f,
            $"The parcel is at {parcel.Position}, the saucer at {craft.Position}."
        );
        pilot.PressCraftButton();
        pilot.Until(() => parcel.Position.Y < 1f, 5f);
        Assert.False(beam.ufoBeamActive);
        Assert.True(parcel.Position.Y < 1f);
    }

    /// <summary>
    /// The case without an umbrella is the control: it shows that the same step off the tower is
    /// otherwise a fast fall.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_umbrella_lands_a_courier_who_steps_off_a_tower_unhurt(bool holdsUmbrella)
    {
        using var game = TestGame.In(Rooftops);
        var pilot = game.Pilot;
        game.Place(new(-40f, 30f, -1f), heading: 0f);
        // Spawned on the tower's top, 1.5 m in front of the courier, who faces it with heading 0.
        var brolly = Stage.Spawn(Flyers.Umbrella, new(-40f, 30.3f, 0.5f));
        game.Run(1f);
        if (holdsUmbrella)
            Assert.True(pilot.HoldUp(brolly), "Did not take the umbrella.");
        var (fastest, knockedOut) = (0f, false);
        pilot.EachFrame += () =>
        {
            // Velocity is negative while falling, so its sign is flipped to make the largest value
            // the fastest descent.
            fastest = MathF.Max(fastest, -pilot.Velocity.Y);
            knockedOut |= pilot.Courier.controls.cStrength.knockedOut;
        };

        // Running forward takes the courier over the edge at z = 3. Both conditions are needed:
        // the tower's top also counts as ground, and a height below 2 m is passed while still in
        // the air.
        pilot.Until(
            () => pilot.Position.Y < 2f && pilot.IsOnGround,
            12f,
            () => pilot.Steer(Vector3.Forward, run: true)
        );
        pilot.Stop();
        // The handler keeps watching during this wait, so a knockout that comes shortly after
        // touchdown is still recorded.
        pilot.Wait(1.5f);

        Assert.True(pilot.Position.Y < 2f, $"The courier is at {pilot.Position}.");
        if (holdsUmbrella)
        {
            Assert.InRange(fastest, 0f, 7f);
            Assert.False(knockedOut, $"Knocked out at {fastest} m/s.");
        }
        else
            Assert.True(fastest > 15f, $"Fell no faster than {fastest} m/s.");
    }

    [Fact]
    public void A_hang_glider_taken_up_in_a_thermal_climbs_with_its_rider_who_sees_the_thermals()
    {
        using var game = TestGame.In(Rooftops);
        var pilot = game.Pilot;
        // Two metres short of the thermal's centre at z = 50, so the glider meets it soon after
        // take-off.
        game.Place(new(-40f, 0f, 48.2f), heading: 0f);
        var glider = Stage.Spawn(
            Flyers.HangGlider,
            new(-40f, Flyers.GliderStand, 48f),
            Quaternion.Euler(yaw: 0f) * Flyers.GliderPose
        );
        game.Run(1f);
        var wing = glider.Require<hangglider>();
        // NaN stands for a thermal not yet met, since any real height could be a valid entry
        // height.
        var (entered, lowest, highest) = (float.NaN, float.MaxValue, float.MinValue);
        var sawThermals = false;
        pilot.EachFrame += () =>
        {
            if (wing.InThermal)
            {
                // Keeps the height of the first frame inside the thermal and ignores later
                // entries, so the climb is measured from the first meeting.
                entered = float.IsNaN(entered) ? glider.Position.Y : entered;
                highest = MathF.Max(highest, glider.Position.Y);
                sawThermals |= pilot.Courier.cam.cam.Mask.Has(Layers.Thermal);
            }
            else if (float.IsNaN(entered))
                lowest = MathF.Min(lowest, glider.Position.Y);
        };

        Assert.True(pilot.Glide(glider, seconds: 12f), $"The glider stayed at {glider.Position}.");
        pilot.LetGo();
        game.Run(0.5f);

        Assert.False(float.IsNaN(entered), $"Never met the thermal; the lowest was {lowest}.");
        Assert.True(highest > entered + 5f, $"Entered the thermal at {entered} and rose only to {highest}.");
        Assert.True(sawThermals);
        // The thermal layer must leave the camera's mask once the glider is released, or a courier
        // on foot would go on seeing it.
        Assert.False(
            pilot.Courier.cam.cam.Mask.Has(Layers.Thermal),
            "The thermals stay in view after landing."
        );
    }

    [Fact]
    public void Letting_off_gas_beside_the_biplane_earns_its_hidden_achievement()
    {
        using var game = TestGame.In(Parking.Airfield);
        game.Park(Planes.Biplane, game.Pilot.Position.Flat + Vector3.Right * 3.8f, heading: -90f);
        var achievement = AchievementManager.manager!.achievements[AchievementIds.GassedBiplane];
        // Guards the result: an achievement that was already complete would let the final check
        // pass without the button doing anything.
        Assert.False(achievement.completed);

        // The button stays down for the whole wait, as the achievement may take a moment to
        // register.
        game.Pad.Hold(PadButton.East);
        game.Pilot.Until(() => achievement.completed, 4f);

        Assert.True(achievement.completed);
    }
}

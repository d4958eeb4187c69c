/*
 * Plays two physical scenes in the full town: a conveyor worked by its levers, and the blob cast
 * below a parcel. Each test first lets things settle, notes a starting value, acts, and then
 * compares. Distances are taken relative to the belt's own place and heading, so the checks hold
 * wherever the town puts it.
 */
using Quollvane.Content.Templates.Deliveries;
using Quollvane.Content.Town;

namespace Quollvane.Tests.Game.Deliveries;

public sealed class ParcelBeltTests
{
    [Fact]
    public void The_belt_carries_what_lies_on_it_off_its_end_leaves_what_lies_beside_it_and_tilts_by_its_lever()
    {
        using var game = TestGame.In();
        var pilot = game.Pilot;
        var site = Machines.ParcelBelt;
        game.Place(site.Moved(2.6f, -1.5f).Position, heading: site.Heading);
        var belt = Stage.FindAll<PackageLauncher>().Single();
        var on = Stage.Spawn(LooseThings.Crate.Template, site.Moved(0f, 1f, 1.2f).Position);
        var beside = Stage.Spawn(LooseThings.Crate.Template, site.Moved(-1.6f, 1f, 0.4f).Position);
        game.Run(1f);
        // Taken after a second of rest, so that the drop from the spawn height does not count as
        // travel.
        var (onFrom, besideFrom) = (on.Position, beside.Position);

        var power = belt.powerBar.powerJoystick.Node;
        Assert.True(pilot.WalkTo(power.Position + site.Rotation * Vector3.Right * 0.9f));
        Assert.True(pilot.Pull(power, 1.5f));
        Assert.InRange(belt.powerBar.power, 0.4f, 1f);
        game.Run(2f);
        // The dot product keeps only the movement along the belt, so a crate that slid sideways
        // would not pass.
        Assert.True(Vector3.Dot(on.Position - onFrom, site.Forward) > 3f);
        Assert.True((beside.Position - besideFrom).Length() < 0.2f);

        Assert.True(pilot.WalkTo(site.Moved(2.6f, -0.1f).Position));
        Assert.True(pilot.Grab(belt.liftStick.Node, Hands.Left));
        // The left hand still holds the lift stick, so pushing the pad's stick works the lever for
        // the next 2.5 seconds.
        pilot.Pad.LeftStick = Vector2.UnitY;
        pilot.Wait(2.5f);
        Assert.True(belt.step > 0.3f);
        Assert.True(belt.ramp.Angle < -10f);
    }

    [Fact]
    public void A_parcel_high_above_the_ground_casts_a_faint_blob_that_goes_with_it_when_it_is_switched_off()
    {
        using var game = TestGame.In();
        var ground = Places.Start.Moved(0f, -6f);
        var parcel = Stage.Spawn(
            Parcels.Boxed("Test Parcel", new(0.5f, 0.5f, 0.5f), 3f, size => Parcels.TapedBox(size)),
            ground.Moved(up: 15f).Position
        );
        // A kinematic body does not fall, which keeps the parcel 15 up while the blob settles.
        parcel.Require<Body>().IsKinematic = true;
        var blob = parcel.Require<ProximityProjector>();
        game.Run(3f);
        Assert.True(blob.Showing);
        Assert.InRange(blob.targetColor, 0.9f, 1.1f);

        parcel.Require<Body>().IsKinematic = false;
        Assert.True(game.RunUntil(() => parcel.Position.Y < ground.Position.Y + 1f, 4f));
        game.Run(1f);
        // The value rises as the parcel nears the ground, from about 1 at a height of 15 to
        // between 1.6 and 2.1 after landing.
        Assert.InRange(blob.targetColor, 1.6f, 2.1f);

        // The town may hold other projectors, so the test counts them before and after and expects
        // exactly one fewer.
        var projectors = Stage.FindAll<MeshRenderer>().Count(renderer => renderer.Node.Name == "FxProjector");
        blob.Enabled = false;
        game.RunFrames();
        Assert.Equal(
            projectors - 1,
            Stage.FindAll<MeshRenderer>().Count(renderer => renderer.Node.Name == "FxProjector")
        );
    }
}

/*
 * Checks that a player who joins after a machine has been moved sees it as the host has it. Each
 * test starts with the host alone, works a lever there, and only then adds the guest, so the guest
 * can't have watched the movement. State is read through Ask, which looks things up on the device
 * concerned, and the two answers are compared. The late device is run for a few seconds first, to
 * let the host's state arrive.
 */
using Quollvane.Content.Town;

namespace Quollvane.Tests.Game.World;

public sealed class MachineLatecomerTests
{
    [Fact]
    public void A_member_who_joins_late_sees_the_roof_lift_where_the_master_has_raised_it_on_its_full_post()
    {
        using var game = new OnlineGame(guests: 0);
        var host = game.Host;
        var lift = Machines.RoofLift;
        host.Place(lift.Moved(-0.8f, 0.2f).Position, heading: 180f);
        host.Run(1f);
        var lever = host.Ask(() => Stage.FindAll<elevator>().Single().joystick.Node);
        Assert.True(host.Pilot.Grab(lever, Hands.Left));
        host.Pilot.Pad.LeftStick = Vector2.UnitY;
        host.Pilot.Wait(2.5f);
        // The stick is let go before the guest joins, and the lever stays in the hand.
        host.Pilot.Stop();

        var late = game.AddGuest();
        late.Place(lift.Moved(0f, 8f).Position, heading: 180f);
        late.Run(2f);
        float Height(OnlinePlayer device) =>
            device.Ask(() => Stage.FindAll<elevator>().Single().Node.Position.Y);
        var raised = Height(host) - lift.Position.Y;
        // The lift must be well off the ground, since two platforms at rest would also agree.
        Assert.InRange(raised, 2f, 8.5f);
        Assert.Equal(Height(host), Height(late), 0.1f);
        float Post(OnlinePlayer device) =>
            device.Ask(() => Stage.FindAll<elevator>().Single().post!.LocalScale.Y);
        // The post is compared without tolerance, as its length is not something that moves during
        // the ride.
        Assert.Equal(Post(host), Post(late));
        Assert.True(Post(late) > 8f);
    }

    [Fact]
    public void A_member_who_joins_late_sees_the_Ferris_wheel_and_the_roulette_where_they_have_turned_to()
    {
        using var game = new OnlineGame(guests: 0);
        var host = game.Host;
        var site = Machines.FerrisWheel;
        host.Place(site.Moved(4f, -7f).Position, heading: site.Heading);
        host.Run(1.5f);
        var lever = host.Ask(() => Stage.FindAll<ferrisWheel>().Single().powerJoystick.Node);
        // The wheel's up direction before the pull, against which its turn is measured.
        var before = host.Ask(() => Stage.FindAll<ferrisWheel>().Single().wheelHinge.Node.Up);
        Assert.True(host.Pilot.Pull(lever, 1f));
        host.Run(5f);

        var late = game.AddGuest();
        host.Place(site.Moved(0f, -14f).Position, heading: site.Heading, slot: 1);
        late.Run(3f);
        float Power(OnlinePlayer device) => device.Ask(() => Stage.FindAll<ferrisWheel>().Single().power);
        Vector3 Wheel(OnlinePlayer device) =>
            device.Ask(() => Stage.FindAll<ferrisWheel>().Single().wheelHinge.Node.Up);
        Vector3 Floor(OnlinePlayer device) =>
            device.Ask(() => Stage.FindAll<rouletteRide>().Single().wheelHinge.Node.Forward);
        // The angle between two directions, in degrees: a dot product of 0 gives 90. Rounding can
        // push the product of unit vectors just past 1, where Acos gives NaN, so it is clamped.
        float Apart(Vector3 a, Vector3 b) =>
            MathF.Acos(Math.Clamp(Vector3.Dot(a.Normalized, b.Normalized), -1f, 1f)) * Angle.ToDegrees;
        Assert.True(Power(host) > 0.2f);
        // A guest who saw the wheel at its starting angle would be more than 15 degrees off the
        // host, and so fail the next check.
        Assert.True(Apart(Wheel(host), before) > 15f, "The wheel has turned.");
        Assert.True(Apart(Wheel(host), Wheel(late)) < 15f, $"{Wheel(host)} against {Wheel(late)}");
        Assert.True(Apart(Floor(host), Floor(late)) < 15f, $"{Floor(host)} against {Floor(late)}");
    }
}

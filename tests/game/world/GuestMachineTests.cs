/*
 * Runs the town's machines in a two-player online game and checks where the guest's courier ends
 * up. Either player may work the controls: the guest pulls the lift's lever, while the host fires
 * the cannon and starts the Ferris wheel. Positions are read through Ask on a chosen device, and
 * most outcomes are compared with reference points taken before the machine moved.
 * CourierOf(guest) gives a device's own view of the guest, which lets a test tell the host's
 * result from what the guest sees.
 */
using Quollvane.Content.Models.Scenery;
using Quollvane.Content.Town;

namespace Quollvane.Tests.Game.World;

/// <summary>Machines worked with a guest aboard: the master moves them and the guest's courier, and both agree.</summary>
public sealed class GuestMachineTests
{
    [Fact]
    public void A_guest_works_the_roof_lift_up_to_the_roofs_and_steps_off()
    {
        using var game = new OnlineGame(guests: 1);
        var (host, guest) = (game.Host, game.Guest);
        var lift = Machines.RoofLift;
        var roof = lift.Position.Y + Towers.TerraceHeight;
        host.Place(lift.Moved(0f, 9f).Position, heading: 180f);
        game.Place(guest, lift.Moved(-0.8f, 0.2f).Position, heading: 180f);
        guest.Run(1f);
        var lever = guest.Ask(() => Stage.FindAll<elevator>().Single().joystick.Node);

        Assert.True(guest.Pilot.Grab(lever, Hands.Left));
        guest.Pilot.Pad.LeftStick = Vector2.UnitY;
        // The stick stays pushed while this polls, so the lift keeps climbing until it is within 5
        // cm of the roof or 14 seconds have gone.
        Assert.True(
            guest.Pilot.Until(() => Stage.FindAll<elevator>().Single().Node.Position.Y > roof - 0.05f, 14f)
        );
        guest.Pilot.Stop();
        guest.Pilot.LetGo();
        guest.Run(0.5f);
        // Takes the height of the guest's courier as the given device has it. The ragdoll's
        // position lies above the floor it stands on, hence the band of 0.4 to 1.6 over the roof.
        float Rider(OnlinePlayer device) => device.CourierOf(guest)!.ragdoll.Position.Y;
        Assert.InRange(Rider(host), roof + 0.4f, roof + 1.6f);
        Assert.InRange(Rider(guest), roof + 0.4f, roof + 1.6f);

        Assert.True(guest.Pilot.WalkTo(lift.Moved(-6f, -1f, Towers.TerraceHeight).Position));
        // Six metres off the lift the height is still that of the roof, so the guest stepped onto
        // it and did not fall.
        Assert.InRange(Rider(host), roof + 0.4f, roof + 1.6f);
    }

    [Fact]
    public void A_guest_in_the_cannons_barrel_is_fired_along_it_by_the_master()
    {
        using var game = new OnlineGame(guests: 1);
        var (host, guest) = (game.Host, game.Guest);
        host.Place(Machines.Cannon.Moved(5f, -2f).Position);
        host.Run(1f);
        var (chamber, knob) = host.Ask(() =>
        {
            var gun = Stage.FindAll<cannon>().Single();
            return (gun.physicsPoint.Position, gun.Joystick.Node);
        });
        // Stood so that its hips are in the chamber, as the barrel draws in one who walks to its mouth.
        game.Place(guest, chamber - Vector3.Up * 0.9f);
        guest.Run(1f);
        Assert.True(host.Pilot.Grab(knob, Hands.Left));

        // Aim, launch speed and starting point are all read before the shot, as the flight is
        // measured against them.
        var (aim, speed) = host.Ask(() =>
        {
            var gun = Stage.FindAll<cannon>().Single();
            return (gun.cannonTube.Forward, gun.LaunchSpeed);
        });
        var from = host.CourierOf(guest)!.ragdoll.Position;
        host.Pilot.Pad.Tap(PadButton.West);
        host.Run(0.5f);
        var flown = host.CourierOf(guest)!.ragdoll.Position - from;
        Assert.True(
            Vector3.Distance(from, chamber) < 1f,
            $"The guest waited {from - chamber} from the chamber."
        );
        // Half a second at launch speed, less 40 percent for what slows the flight: at 20 m/s the
        // guest must have gone more than 6 m.
        Assert.True(flown.Length() > 0.5f * speed * 0.6f, $"The guest flew {flown} at {speed} m/s.");
        // A dot product above 0.8 keeps the flight within about 37 degrees of the barrel.
        Assert.True(Vector3.Dot(flown.Normalized, aim) > 0.8f);
        guest.Run(0.3f);
        // Measured from the host's starting point after a further 0.3 seconds, and only along the
        // aim, so sideways drift doesn't count as distance flown.
        var seen = guest.CourierOf(guest)!.ragdoll.Position - from;
        Assert.True(Vector3.Dot(seen, aim) > 0.5f * speed * 0.6f, $"The guest saw itself fly {seen}.");
    }

    [Fact]
    public void A_guest_who_drops_onto_a_trampoline_bounces_high()
    {
        using var game = new OnlineGame(guests: 1);
        var (host, guest) = (game.Host, game.Guest);
        var spot = Machines.Trampolines[1];
        host.Place(spot.Moved(0f, 8f).Position);
        game.Place(guest, spot.Moved(0f, 5f).Position);
        host.Run(1f);
        var mat = host.Ask(() =>
            Stage
                .FindAll<trampoline>()
                .MinBy(bed => Vector3.Distance(bed.Node.Position, spot.Position))!
                .Node.Position
        );

        game.Place(guest, mat + Vector3.Up * 7f);
        // The peak is recorded only after the bounce. Otherwise the drop from 7 m would itself
        // satisfy the 3 m check below.
        var peak = float.NegativeInfinity;
        var bounced = false;
        guest.Pilot.Until(
            () => bounced && guest.Pilot.Velocity.Y < -1f,
            6f,
            () =>
            {
                // Latches on the first rise faster than 3 m/s; the wait then ends once the guest
                // is falling again, when the peak has passed.
                bounced |= guest.Pilot.Velocity.Y > 3f;
                if (bounced)
                    peak = MathF.Max(peak, guest.Pilot.Position.Y);
            }
        );
        Assert.True(bounced);
        Assert.True(peak - mat.Y > 3f, $"The guest went {peak - mat.Y} m above the mat.");
    }

    [Fact]
    public void A_guest_rides_the_Ferris_wheel_up_and_stays_in_the_car()
    {
        using var game = new OnlineGame(guests: 1);
        var (host, guest) = (game.Host, game.Guest);
        var site = Machines.FerrisWheel;
        host.Place(site.Moved(4f, -7f).Position, heading: site.Heading);
        game.Place(guest, site.Moved(0f, 7f).Position, site.Heading + 180f);
        guest.Run(1.5f);
        FerrisCar Bottom() => Stage.FindAll<FerrisCar>().MinBy(car => car.Node.Position.Y)!;
        // Kept as a fixed point from before the wheel turns: it is both the spot to walk to and
        // the height the climb is measured from.
        var car = guest.Ask(() => Bottom().Node.Position);
        Assert.True(guest.Pilot.WalkTo(car + site.Forward * 2.5f));
        Assert.True(guest.Pilot.WalkTo(car));
        guest.Pilot.Stop();

        var lever = host.Ask(() => Stage.FindAll<ferrisWheel>().Single().powerJoystick.Node);
        Assert.True(host.Pilot.Pull(lever, 1f));
        guest.Run(12f);

        foreach (var device in (OnlinePlayer[])[host, guest])
        {
            var rider = device.CourierOf(guest)!.ragdoll.Position;
            // The car is found again as the one nearest the rider, because the lowest car is a
            // different one once the wheel has turned. Rider and car come from the same device, so
            // a lag between devices can't spoil the comparison.
            var seat = device.Ask(() =>
                Stage
                    .FindAll<FerrisCar>()
                    .MinBy(each => Vector3.Distance(each.Node.Position, rider))!
                    .Node.Position
            );
            Assert.True(seat.Y > car.Y + 6f, $"The car is {seat.Y - car.Y} m up.");
            Assert.InRange(rider.Y - seat.Y, 0.4f, 1.6f);
            Assert.InRange((rider - seat).Flat.Length(), 0f, 1.2f);
        }
    }
}

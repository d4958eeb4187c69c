/*
 * Works the jump ramp's lever and measures how steep the deck gets, alone and online. Two numbers
 * are followed: the ramp's own target angle, which grows negative as the deck rises, and the tilt
 * read off the deck itself, which grows positive. The deck trails its target, so the tests let the
 * game run on after the lever is released before they measure.
 */
using Quollvane.Content.Templates.Machines;
using Quollvane.Content.Town;

namespace Quollvane.Tests.Game.World;

public sealed class RampTests
{
    private static RampHinge Ramp() => Stage.FindAll<RampHinge>().Single();

    /// <summary>How far the deck's far end stands up, in degrees.</summary>
    private static float Tilt(RampHinge ramp) =>
        MathF.Asin(Math.Clamp(ramp.rampJoint.Node.Forward.Y, -1f, 1f)) * Angle.ToDegrees;

    /// <summary>
    /// Half the ramp's width plus 0.9 m to the side, which puts the courier next to the deck and
    /// within reach of the lever.
    /// </summary>
    private static Vector3 BehindLever => Machines.JumpRamp.Moved(Ramps.Width / 2f + 0.9f, -0.8f).Position;

    [Fact]
    public void The_jump_ramp_rises_as_far_as_its_lever_is_pushed_stays_there_and_stops_at_its_steepest()
    {
        using var game = TestGame.In();
        var pilot = game.Pilot;
        game.Place(BehindLever, heading: Machines.JumpRamp.Heading);
        game.Run(1f);
        var ramp = Ramp();
        Assert.InRange(Tilt(ramp), -1f, 1f);

        Assert.True(pilot.Grab(ramp.rampStick.Node, Hands.Left));
        pilot.Pad.LeftStick = Vector2.UnitY;
        // Waits on the target angle, not on the tilt, and lets go about 12 degrees up.
        pilot.Until(() => ramp.rampAngle < -12f, 3f);
        pilot.Pad.LeftStick = Vector2.Zero;
        pilot.LetGo();
        game.Run(3f);
        var raised = Tilt(ramp);
        Assert.InRange(raised, 9f, 18f);
        game.Run(3f);
        // Three more seconds without a hand on the lever may shift the deck by one degree at most.
        Assert.Equal(raised, Tilt(ramp), 1f);

        Assert.True(pilot.Grab(ramp.rampStick.Node, Hands.Left));
        pilot.Pad.LeftStick = Vector2.UnitY;
        pilot.Wait(2f);
        // Two seconds of pushing reach the limit, where the angle stops exactly. The deck's own
        // tilt gets a few degrees of play below.
        Assert.Equal(-Ramps.Steepest, ramp.rampAngle);
        game.Run(2f);
        Assert.InRange(Tilt(ramp), Ramps.Steepest - 3f, Ramps.Steepest + 1f);
    }

    [Fact]
    public void A_member_who_joins_late_sees_the_ramp_as_steep_as_the_master_left_it()
    {
        using var game = new OnlineGame(guests: 0);
        var host = game.Host;
        host.Place(BehindLever, heading: Machines.JumpRamp.Heading);
        host.Run(1f);
        var lever = host.Ask(() => Ramp().rampStick.Node);
        Assert.True(host.Pilot.Grab(lever, Hands.Left));
        host.Pilot.Pad.LeftStick = Vector2.UnitY;
        host.Pilot.Wait(0.6f);
        host.Pilot.Stop();
        host.Pilot.LetGo();
        host.Run(2f);

        var late = game.AddGuest();
        host.Place(Machines.JumpRamp.Moved(-6f, 2f).Position, heading: 90f, slot: 1);
        late.Run(3f);
        var steep = host.Ask(() => Tilt(Ramp()));
        // The host's deck must be clearly raised, or a guest who sees it flat would pass too.
        Assert.InRange(steep, 8f, 25f);
        Assert.Equal(steep, late.Ask(() => Tilt(Ramp())), 2f);
    }
}

/*
 * Drives the cannon and the catapult in the running game and checks where a loaded crate ends up.
 * Each test places the courier beside the machine, spawns a crate where it is launched from and
 * lets physics settle, then works the joystick through the pilot's pad. The flight is judged from
 * the crate's position, so the waits between steps are part of the measurement.
 */
using Quollvane.Content.Town;

namespace Quollvane.Tests.Game.World;

public sealed class LauncherTests
{
    [Fact]
    public void The_cannon_fires_what_is_in_its_barrel_along_it_when_its_aimer_presses_launch()
    {
        using var game = TestGame.In();
        var pilot = game.Pilot;
        game.Place(Machines.Cannon.Moved(5f, -2f).Position);
        var gun = Stage.FindAll<cannon>().Single();
        var inside = Stage.Spawn(LooseThings.Crate.Template, gun.physicsPoint.Position);
        game.Run(0.5f);

        var heading = gun.cannonMount.Angles.Y;
        var grabbed = pilot.Grab(gun.Joystick.Node, Hands.Left);
        Assert.True(
            grabbed,
            $"knob {gun.Joystick.Node.Position} pilot {pilot.Position} cannon {gun.Node.Position}"
        );
        pilot.Pad.LeftStick = Vector2.UnitX;
        pilot.Wait(0.6f);
        pilot.Pad.LeftStick = Vector2.Zero;
        pilot.Wait(0.2f);
        // Read before the shot, so that the flight is compared with the direction the barrel had
        // when it was fired.
        var aim = gun.cannonTube.Forward;
        Assert.True(MathF.Abs(Angle.Delta(heading, gun.cannonMount.Angles.Y)) > 10f);
        pilot.Pad.Tap(PadButton.West);
        var from = inside.Position;
        game.Run(0.5f);

        var flown = inside.Position - from;
        // Half a second at launch speed sets the expected distance, with room for drop and drag.
        // At a speed of 20 the crate must have covered 7 to 12 metres.
        Assert.InRange(flown.Length(), 0.5f * gun.LaunchSpeed * 0.7f, 0.5f * gun.LaunchSpeed * 1.2f);
        Assert.True(Vector3.Dot(flown.Normalized, aim) > 0.9f);
    }

    [Fact]
    public void The_catapult_throws_a_crate_from_its_bucket_far_ahead_and_swings_back()
    {
        using var game = TestGame.In();
        var pilot = game.Pilot;
        var site = Machines.Catapult;
        game.Place(site.Moved(4f, -3f).Position);
        var arm = Stage.FindAll<catapult>().Single();
        var bucket = arm.Node.ToWorld(new(0f, 0.5f, -4.6f));
        var crate = Stage.Spawn(LooseThings.Crate.Template, bucket);
        game.Run(1f);
        // Other sticks carry the same tip, so the one nearest the catapult is taken.
        var lever = Stage
            .FindAll<joystick>()
            .Where(stick => stick.tipId == "launch")
            .MinBy(stick => Vector3.Distance(stick.Node.Position, site.Position))!;

        Assert.True(pilot.Grab(lever.Node, Hands.Left));
        pilot.Pad.Tap(PadButton.West);
        pilot.Pad.Tap(PadButton.West);
        game.Run(4f);

        var thrown = crate.Position - site.Position;
        Assert.True(
            Vector3.Dot(thrown.Flat, site.Forward) > 15f,
            $"The crate landed {thrown} from the catapult."
        );
        // Checked after the four seconds, when the arm must be back near its resting angle.
        Assert.False(arm.Throwing);
        Assert.InRange(arm.catapultJoint.Angle, -2f, 10f);
    }
}

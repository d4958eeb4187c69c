/*
 * Runs the Ferris wheel and the roulette ride with two local couriers, one riding and one at the
 * controls. The rider has to be in place before the operator touches a lever, because heights and
 * distances are afterwards judged relative to the car or the floor that carries them. Each test
 * checks both that the ride moved and that the rider was not thrown off.
 */
using Quollvane.Content.Town;

namespace Quollvane.Tests.Game.World;

public sealed class RideTests
{
    [Fact]
    public void The_Ferris_wheel_turns_when_its_lever_is_pulled_and_carries_a_rider_up_who_stays_in_the_car()
    {
        using var game = TestGame.In();
        game.AddPlayer();
        var (rider, operatorPilot) = (game.PilotIn(0), game.PilotIn(1));
        var site = Machines.FerrisWheel;
        game.Place(site.Moved(0f, 7f).Position, heading: site.Heading + 180f);
        game.Place(site.Moved(4f, -7f).Position, heading: site.Heading, slot: 1);
        var wheel = Stage.FindAll<ferrisWheel>().Single();
        // The lowest car is the one that can be boarded. The variable keeps to that car while it
        // travels round.
        var bottom = Stage.FindAll<FerrisCar>().MinBy(car => car.Node.Position.Y)!;

        // Goes to a point in front of the car first and enters from there.
        Assert.True(rider.WalkTo(bottom.Node.Position + site.Forward * 2.5f));
        Assert.True(rider.WalkTo(bottom.Node.Position));
        rider.Stop();
        // The car's height before the wheel turns, from which its climb is measured.
        var floor = bottom.Node.Position.Y;

        Assert.True(operatorPilot.Pull(wheel.powerJoystick.Node, 1f));
        Assert.InRange(wheel.power, 0.3f, 0.6f);
        game.Run(12f);

        Assert.True(bottom.Node.Position.Y > floor + 6f);
        // Measured from the car, so the check holds wherever on its way round the car happens to
        // be.
        Assert.InRange(rider.Position.Y - bottom.Node.Position.Y, 0.4f, 1.6f);
        Assert.InRange((rider.Position - bottom.Node.Position).Flat.Length(), 0f, 1.2f);
    }

    [Fact]
    public void The_roulette_ride_spins_with_its_walls_raised_and_its_rider_stays_aboard()
    {
        using var game = TestGame.In();
        game.AddPlayer();
        var (rider, operatorPilot) = (game.PilotIn(0), game.PilotIn(1));
        var site = Machines.Roulette;
        game.Place(site.Moved(1f, 0f, 2.4f).Position, heading: site.Heading);
        game.Place(site.Moved(0f, -7f).Position, heading: site.Heading, slot: 1);
        var ride = Stage.FindAll<rouletteRide>().Single();
        var floor = ride.wheelHinge.Node;
        Assert.InRange(rider.Position.Y - floor.Position.Y, 0.5f, 1.5f);

        Assert.True(operatorPilot.Grab(ride.angleJoystick.Node, Hands.Left));
        operatorPilot.Pad.LeftStick = Vector2.UnitX;
        // The walls are brought up before the floor gets any power, as they are what keeps the
        // rider in.
        Assert.True(operatorPilot.Until(() => ride.sideAngle >= 90f, 6f));
        // The hand has to come off the first lever before the operator can walk over to the
        // second.
        operatorPilot.LetGo();
        var power = ride.powerJoystick.Node;
        Assert.True(operatorPilot.WalkTo(power.Position + site.Rotation * Vector3.Back * 0.9f));
        Assert.True(operatorPilot.Pull(power, 1.5f));
        Assert.InRange(ride.power, 0.4f, 1f);
        // Adds up the small turns between steps. Comparing only the first and last headings would
        // lose whole turns, as a floor that went round once faces the same way again.
        var turned = 0f;
        var facing = floor.Forward;
        // The condition is never met, so this simply lets six seconds pass and calls the last
        // argument along the way.
        operatorPilot.Until(
            () => false,
            6f,
            () =>
            {
                turned += MathF.Abs(Angle.Delta(facing.Heading, floor.Forward.Heading));
                facing = floor.Forward;
            }
        );

        Assert.True(turned > 180f, $"The floor turned {turned} degrees.");
        Assert.InRange(rider.Position.Y - floor.Position.Y, 0.3f, 1.8f);
        Assert.InRange((rider.Position - floor.Position).Flat.Length(), 0f, 3.4f);
    }
}

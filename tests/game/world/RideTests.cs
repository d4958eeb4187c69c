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
        var bottom = Stage.FindAll<FerrisCar>().MinBy(car => car.Node.Position.Y)!;

        Assert.True(rider.WalkTo(bottom.Node.Position + site.Forward * 2.5f));
        Assert.True(rider.WalkTo(bottom.Node.Position));
        rider.Stop();
        var floor = bottom.Node.Position.Y;

        Assert.True(operatorPilot.Pull(wheel.powerJoystick.Node, 1f));
        Assert.InRange(wheel.power, 0.3f, 0.6f);
        game.Run(12f);

        Assert.True(bottom.Node.Position.Y > floor + 6f);
        Assert.InRange(rider.Position.Y - bottom.Node.Position.Y, 0.4f, 1.6f);
        Assert.InRange((rider.Position - bottom.Node.Position).Flat.Length(), 0f, 1.2f);
    }
}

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
        host.Pilot.Stop();

        var late = game.AddGuest();
        late.Place(lift.Moved(0f, 8f).Position, heading: 180f);
        late.Run(2f);
        float Height(OnlinePlayer device) =>
            device.Ask(() => Stage.FindAll<elevator>().Single().Node.Position.Y);
        var raised = Height(host) - lift.Position.Y;
        Assert.InRange(raised, 2f, 8.5f);
        Assert.Equal(Height(host), Height(late), 0.1f);
        float Post(OnlinePlayer device) =>
            device.Ask(() => Stage.FindAll<elevator>().Single().post!.LocalScale.Y);
        Assert.Equal(Post(host), Post(late));
        Assert.True(Post(late) > 8f);
    }
}

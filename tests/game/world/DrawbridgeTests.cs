using Quollvane.Content.Town;

namespace Quollvane.Tests.Game.World;

public sealed class DrawbridgeTests
{
    [Fact]
    public void A_guest_opens_the_drawbridge_by_its_lever_and_it_stands_open_on_every_device_and_for_a_latecomer()
    {
        using var game = new OnlineGame(guests: 1);
        var (host, guest) = (game.Host, game.Guest);
        var jetty = Machines.Drawbridge;
        host.Place(jetty.Moved(0f, 4f).Position, heading: 180f);
        host.Place(jetty.Moved(0f, 10f).Position, heading: 180f, slot: 1);
        guest.Run(2f);
        var lever = guest.Ask(() => Stage.FindAll<DrawBridge>().Single().joystick1.Node);

        Assert.True(guest.Pilot.Grab(lever, Hands.Left));
        guest.Pilot.Pad.LeftStick = Vector2.UnitY;
        guest.Pilot.Wait(6f);
        guest.Pilot.LetGo();
        guest.Run(2f);

        float Opening(OnlinePlayer device) => device.Ask(() => Stage.FindAll<DrawBridge>().Single().step);
        float Leaf(OnlinePlayer device) =>
            device.Ask(() => Stage.FindAll<DrawBridge>().Single().leftBridge.Node.Angles.X);
        var open = Opening(host);
        Assert.InRange(open, 0.35f, 0.7f);
        Assert.Equal(open, Opening(guest), 0.02f);

        var late = game.AddGuest();
        host.Place(jetty.Moved(0f, 6f).Position, heading: 180f, slot: 2);
        late.Run(3f);
        Assert.Equal(open, Opening(late), 0.02f);
        Assert.Equal(Leaf(host), Leaf(late), 3f);
        Assert.True(MathF.Abs(Leaf(host)) > 15f);
    }
}

/*
 * Checks the harbour drawbridge in two ways: worked by hand over the network, and opened by an
 * approaching boat. The first test has a guest hold the lever, then compares the bridge's `step`
 * and leaf angle between the devices, including one that joins after the lever was released. The
 * second sails a speedboat with a single pilot and samples boat and bridge frame by frame, because
 * the closest approach and the widest opening can't be read from the final state.
 */
using Quollvane.Content.Templates.Machines;
using Quollvane.Content.Templates.Vehicles;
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
        // The host's reading is the yardstick for the guest now and for the latecomer afterwards,
        // so the bridge has to hold its position once the lever is let go.
        var open = Opening(host);
        Assert.InRange(open, 0.35f, 0.7f);
        Assert.Equal(open, Opening(guest), 0.02f);

        var late = game.AddGuest();
        host.Place(jetty.Moved(0f, 6f).Position, heading: 180f, slot: 2);
        late.Run(3f);
        Assert.Equal(open, Opening(late), 0.02f);
        // The angle is compared as well as `step`, since a matching number alone would not show
        // that the latecomer's leaf has been turned to suit it.
        Assert.Equal(Leaf(host), Leaf(late), 3f);
        Assert.True(MathF.Abs(Leaf(host)) > 15f);
    }

    [Fact]
    public void A_boat_sailed_up_to_the_jetty_lifts_both_leaves_by_itself_and_they_stay_shut_while_none_is_near()
    {
        using var game = TestGame.In();
        var start = Harbour.Stage.Moved(right: 9f, forward: -2.5f);
        game.Place(start.Position, start.Heading);
        var pilot = game.Pilot;
        Assert.True(game.RunUntil(() => Stage.Find(Boats.Speedboat.Name) is not null, 5f));
        var boat = Stage.Find(Boats.Speedboat.Name)!;
        var stern = boat.Find("Frame")!.ToWorld(new(0f, Boats.SpeedboatDeck, -2.9f));
        Assert.True(
            pilot.GoAboard(
                boat,
                boat.Require<speedboat>().throttleStick,
                [stern],
                () => boat.Find("Frame")!.ToWorld(Boats.SpeedboatHelm)
            )
        );
        var offing = Harbour.Stage.Moved(forward: 25f).Position;
        Assert.True(pilot.Sail([offing], speed: 8f, within: 5f, stop: false));
        // Short of the jetty's channel, on the harbour's side, near enough to be seen by the bridge.
        var channel = Machines.Drawbridge.Moved(forward: Drawbridges.ChannelFrom + 4.5f).Position;
        // Neutral starting values: the first measured distance beats float.MaxValue, and an
        // opening of 0 stands until a bridge is found.
        var (bridge, shutWhenSeen, nearest, opening) = ((DrawBridge?)null, false, float.MaxValue, 0f);
        pilot.EachFrame += () =>
        {
            // The assignment inside the condition lets this succeed once, on the first frame that
            // has a bridge, so `shutWhenSeen` keeps that frame's state however far the leaves rise
            // later.
            if (bridge is null && (bridge = Stage.FindAll<DrawBridge>().SingleOrDefault()) is not null)
                shutWhenSeen = bridge.step == 0f;
            nearest = MathF.Min(nearest, Vector3.Distance(boat.Position.Flat, channel.Flat));
            opening = MathF.Max(opening, bridge?.step ?? 0f);
        };
        pilot.Sail([channel with { X = channel.X - 20f, Z = channel.Z - 2f }], speed: 6f, within: 4f);
        pilot.Wait(6f);
        Assert.True(bridge is not null && shutWhenSeen);
        Assert.True(nearest < bridge.triggerRadius, $"the boat came no nearer than {nearest:0} m");
        Assert.True(opening > 0.5f && bridge.open, $"opened {opening:0.00}");
        Assert.True(MathF.Abs(bridge.leftBridge.Node.Angles.X) > 15f);
    }
}

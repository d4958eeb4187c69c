/*
 * Checks that each guest's input drives its own courier on the host and that the resulting bodies
 * look alike on every device. Tests steer through a guest's Pilot, then read the host's copy of
 * that courier, which is where walking, jumping, raised arms and respawning have to take effect.
 */
namespace Quollvane.Tests.Game.Online;

public sealed class InputRelayTests
{
    [Fact]
    public void Each_pad_walks_its_own_courier_and_every_device_sees_the_same_bodies()
    {
        using var game = Meadow.Game(guests: 3);
        // Spreads the couriers 8 units apart so that they don't meet: id 1 goes to x = -12, id 2
        // to x = -4.
        Vector3 GoalOf(OnlinePlayer player) => new(8f * player.Id - 20f, 0f, 15f);

        foreach (var player in game.Players)
            Assert.True(player.Pilot.RunTo(GoalOf(player)));
        game.Host.Run(2f);

        foreach (var owner in game.Players)
        {
            var real = game.Host.CourierOf(owner)!;
            Assert.InRange(Vector3.Distance(real.ragdoll.Position.Flat, GoalOf(owner)), 0f, 1.5f);
            foreach (var viewer in game.Players)
            {
                var copy = viewer.CourierOf(owner)!;
                Assert.Equal(viewer == owner, copy.playerCamera.IsRunning);
                // Zip pairs bodies by position, so this relies on allRigidbodies having the same
                // order on each device.
                foreach (var (there, here) in real.allRigidbodies.Zip(copy.allRigidbodies))
                    Assert.InRange(Vector3.Distance(there.Node.Position, here.Node.Position), 0f, 0.15f);
            }
        }
    }

    [Fact]
    public void A_jump_tapped_for_one_frame_always_reaches_the_master_over_a_bad_line()
    {
        using var game = Meadow.Game(line: LineQuality.Poor with { Loss = 0.2 });
        var hips = game.Host.CourierOf(game.Guest)!.ragdoll;

        // A fifth of the messages are lost and the button is down for a single frame, so a press
        // sent only once would sooner or later go missing. Each tap must lift the hips on the
        // host's copy, and the 2.5 seconds afterwards let the courier land before the next.
        for (var tap = 0; tap < 6; tap++)
        {
            game.Guest.Pilot.Pad.Set(PadButton.South, true);
            game.Guest.RunFrames();
            game.Guest.Pilot.Pad.Release(PadButton.South);
            game.Guest.WaitFor(() => hips.Position.Y > 1.3f, seconds: 2f);
            game.Guest.Run(2.5f);
        }
    }

    [Fact]
    public void A_guest_holds_its_arms_up_and_walks_on_while_the_host_is_in_the_pause_menu()
    {
        using var game = Meadow.Game();
        var courier = game.Host.CourierOf(game.Guest)!;

        game.Host.Pilot.Pad.Tap(PadButton.Start);
        game.Guest.Pilot.Raise();

        Assert.True(game.Host.CourierOf(game.Host)!.controls.pMenu.active);
        Assert.True(game.Guest.Pilot.WalkTo(new(5f, 0f, 10f)));
        Assert.True(courier.controls is { leftArmUp: true, rightArmUp: true });
    }

    [Fact]
    public void A_guest_can_respawn_itself_but_nobody_else()
    {
        using var game = Meadow.Game();
        var (hosts, guests) = (game.Host.CourierOf(game.Host)!, game.Host.CourierOf(game.Guest)!);
        // Moves the courier 20 units off, so that ending within 2 units of the centre proves that
        // it respawned.
        game.Guest.Pilot.RunTo(new(0f, 0f, 20f));

        // Calls the master through every relay the guest can find, the host's included, each time
        // with MasterId. Neither courier may be replaced.
        foreach (var relay in game.Guest.Ask(Stage.FindAll<OnlineController>))
            relay.tesselView.Call(
                "RpcRespawnPlayer",
                To.Master,
                Protocol.RoomProtocol.MasterId,
                (int)playerManager.respawnTypes.HQ
            );
        game.Guest.Run(0.5f);
        Assert.True(hosts.Exists() && guests.Exists());

        game.Guest.Courier.controls.onlineController!.RespawnPlayer(playerManager.respawnTypes.HQ);
        game.Guest.Run(1f);
        // A respawn destroys the old courier and makes a new one, so the earlier reference no
        // longer exists while the player count stays at 2.
        Assert.True(hosts.Exists() && !guests.Exists());
        Assert.InRange(game.Guest.Pilot.Position.Flat.Length(), 0f, 2f);
        Assert.True(game.Guest.Pilot.WalkTo(new(6f, 0f, 6f)));
        Assert.Equal(2, Stage.FindAll<player>().Count);
    }
}

/*
 * Runs a hosted game with one guest, both read through touch players, and checks whose on-foot
 * button hides while the guest holds a delivery's lever. The guest walks to the delivery, takes
 * the lever, pulls it until the delivery is active on its own side, then lets go. The last part
 * raises the same state by message alone.
 */
using Quollvane.Content.Tables;

namespace Quollvane.Tests.Game.Online;

public sealed class TouchGuestTests
{
    [Fact]
    public void A_guest_s_fingers_pull_a_lever_and_only_its_own_buttons_follow()
    {
        var nearby = DeliveryTable.All[0] with { From = new(new(0f, 0f, 12f), 180f) };
        using var game = Meadow.Game(
            furnish: (scene, deliveries) => Delivery.AddAll(scene, deliveries, [nearby])
        );
        var (fingers, hosts) = (new TouchPlayer(game.Guest), new TouchPlayer(game.Host));
        bool OnFoot(TouchPlayer player) => player.Canvas._characterOnlyButtons[0].Active;
        fingers.Push(Vector2.Zero);
        game.Guest.Run(1f);
        var delivery = game.Host.Deliveries.challenges[0];

        Assert.True(fingers.WalkTo(delivery.challengeSpawnPoint!.Position));
        fingers.Tap(Actions.LeftHandToggle);
        Assert.True(
            fingers.WalkTo(
                delivery.trigger!.joy.Node.Position,
                within: 0f,
                until: () => delivery.trigger.joy.active
            )
        );
        Assert.Equal((false, true), (OnFoot(fingers), OnFoot(hosts)));

        fingers.Push(-Vector2.UnitY);
        game.Guest.WaitFor(() => game.Guest.Deliveries.activeId == 0);
        fingers.LiftThumb();
        fingers.Tap(Actions.LeftHandToggle);
        game.Guest.Run(1f);
        Assert.True(OnFoot(fingers));

        // These messages go out from the host's copy of the guest's courier. The null config comes
        // first, and the joystick config after it must still hide the button, though no lever is
        // held.
        var relay = game.Host.CourierOf(game.Guest)!.controls.uISync!;
        relay.SendUIConfigEvent(true, null);
        relay.SendUIConfigEvent(true, new() { usingJoystick = true });
        game.Guest.Run(1f);
        Assert.False(OnFoot(fingers));
    }
}

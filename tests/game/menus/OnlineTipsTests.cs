/*
 * Runs a host and one guest together and compares their two copies of the guest's courier: a tip
 * shown or hidden through the host's copy must reach the guest's panel, while a call on the
 * guest's copy shows nothing.
 */
namespace Quollvane.Tests.Game.Menus;

public sealed class OnlineTipsTests
{
    [Fact]
    public void A_guests_tip_comes_from_the_host_and_shows_on_the_guests_screen_alone()
    {
        using var game = new OnlineGame(guests: 1, null, TestScenes.Island(name: SceneNames.Game));
        var (onHost, onGuest) = (
            game.Host.CourierOf(game.Guest)!.tipManager,
            game.Guest.CourierOf(game.Guest)!.tipManager
        );

        onGuest.ShowTip("honk", 0f, 30f);
        Assert.False(onGuest.panelObject.Active);

        // Both games share one process, so the host's device is made current before its objects
        // are called directly.
        game.Host.Device.MakeCurrent();
        onHost.ShowTip("honk", 0f, 30f);
        Assert.True(game.Guest.RunUntil(() => onGuest.panelObject.Active, 3f));
        Assert.False(onHost.panelObject.Active);

        game.Host.Device.MakeCurrent();
        onHost.HideTip();
        Assert.True(game.Guest.RunUntil(() => !onGuest.panelObject.Active, 3f));
    }
}

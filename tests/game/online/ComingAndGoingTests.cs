/*
 * Follows players as they join, change their look, respawn, leave, are kicked or sit idle, and
 * checks what the remaining devices see. Each test starts a Meadow game, acts through one device,
 * lets time run so that messages arrive, and compares the state of every device concerned. Do and
 * Ask run code on a particular device, which matters because Room, Stage and disconnectType are
 * reached as statics.
 */
using static Quollvane.Game.Online.TesselEventSystem;

namespace Quollvane.Tests.Game.Online;

public sealed class ComingAndGoingTests
{
    [Fact]
    public void Everyone_wears_their_own_look_also_for_a_latecomer_and_after_a_respawn()
    {
        using var game = Meadow.Game();
        Wear(game.Host, shirt: 5);
        Wear(game.Guest, shirt: 7);
        game.Guest.Courier.controls.onlineController!.RespawnPlayer(playerManager.respawnTypes.HQ);
        game.Guest.Run(1f);
        var late = game.AddGuest();
        Wear(late, shirt: 9);
        // The late guest sends its own look under the host's id. If that were accepted, the host's
        // shirt would turn from 5 to 9 in the check below.
        object[] forged = [game.Host.Id, .. late.Courier.customizer.CurrentSet.Fields];
        late.Do(() => manager!.CallEvent(CosmeticUpdate, forged));
        late.Run(1f);

        foreach (var viewer in game.Players)
            Assert.Equal(
                [5, 7, 9],
                game.Players.Select(owner => viewer.CourierOf(owner)!.customizer.CurrentSet.shirt)
            );
    }

    [Fact]
    public void The_others_hear_of_a_leaver_and_its_slot_goes_to_the_next_to_come()
    {
        using var game = Meadow.Game(guests: 2);
        var stayer = game.Players[2];

        game.Guest.Do(Room.Disconnect);
        game.Host.WaitFor(() => NotificationManager.manager!.currentMessage == "Gus left the game");
        Assert.Equal(["Hilda (Host)", "Greta"], stayer.Roster.onlineManager.GetAllPlayerNames());
        Assert.Equal(2, Stage.FindAll<player>().Count);

        // The newcomer must take slot 1, freed by Gus, while Greta keeps hers.
        var next = game.AddGuest();
        Assert.Equal(1, stayer.CourierOf(next)!.localPlayerId);
        Assert.True(next.Pilot.WalkTo(new(4f, 0f, 8f)));
    }

    [Fact]
    public void The_disconnect_screen_is_told_why_each_guest_is_there()
    {
        using var game = Meadow.Game(guests: 3);

        // A guest raising the Kicked event must put nobody out; only the host's Room.Kick does.
        // Were the event obeyed, player 3 would no longer be joined below.
        game.Players[1].Do(() => manager!.CallEvent(Kicked, null));
        var unwanted = game.Players[2].Id;
        game.Host.Do(() => Room.Kick(unwanted));
        game.Host.Run(1f);
        game.Players[1].Roster.onlineManager.DisconnectFromServer();
        game.Host.Run(1f);
        Assert.True(game.Players[3].Ask(() => Room.IsJoined));
        game.Host.Courier.controls.pMenu.dropOut();
        game.Host.Run(1f);

        Assert.All(
            game.Players,
            device => Assert.Equal(SceneNames.Disconnect, device.Ask(() => Stage.SceneName))
        );
        // In order: the host and the first guest left by choice, the second was kicked, and the
        // third lost its host.
        Assert.Equal(
            [disconnectTypes.none, disconnectTypes.none, disconnectTypes.kicked, disconnectTypes.hostLeft],
            game.Players.Select(device => device.Ask(() => disconnectType))
        );
    }

    [Fact]
    public void Ten_minutes_without_a_press_end_the_game_of_the_idler_alone()
    {
        using var game = Meadow.Game();

        // The host's jump at 590 seconds restarts its idle time, so at 600 seconds only the guest
        // has gone ten minutes without a press.
        game.Host.Run(590f);
        game.Host.Pilot.Jump();
        Assert.True(game.Guest.Ask(() => Room.IsJoined));
        game.Guest.WaitFor(() => Stage.SceneName == SceneNames.Disconnect);

        Assert.Equal(disconnectTypes.idle, disconnectType);
        Assert.True(game.Host.Ask(() => Room.IsJoined));
    }

    private static void Wear(OnlinePlayer device, int shirt)
    {
        var customizer = device.Courier.customizer;
        customizer.SetupPlayer(customizer.CurrentSet with { shirt = shirt });
        customizer.Save(doClose: false);
    }
}

/*
 * Checks how switches and numbers on one networked machine travel from the host to a guest. The
 * machine carries two kinds of each, and On returns them in a fixed order for a chosen device, so
 * index 0 or 1 means the same component on both sides.
 */
using Quollvane.Content;

namespace Quollvane.Tests.Game.Online;

public sealed class ReplicatedValueTests : IDisposable
{
    private readonly OnlineGame game = Meadow.Game(
        furnish: (scene, _) =>
        {
            var machine = scene.Child("Machine");
            machine.Networked();
            machine.Add(new RpcBoolEvent());
            machine.Add(new RpcBoolEvent2());
            machine.Add(new RpcFloatEvent());
            machine.Add(new RpcFloatEvent2());
        }
    );

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_switch_sends_its_changes_from_the_master_to_the_guests_only()
    {
        List<string> heard = [];
        foreach (var device in game.Players)
        foreach (var (bit, number) in On<ReplicatedBool>(device).Zip([1, 2]))
        {
            bit.onSetTrue = () => heard.Add($"{Room.Local!.Nickname} {number} on");
            bit.onSetFalse = () => heard.Add($"{Room.Local!.Nickname} {number} off");
        }

        On<ReplicatedBool>(game.Guest).ForEach(bit => bit.state = true);
        // The first false is reported by switch 1 alone, and the repeated true by neither, which
        // leaves five entries. What the guest set on its own side adds no entry from the host.
        foreach (var state in new[] { false, true, true, false })
            On<ReplicatedBool>(game.Host).ForEach(bit => bit.state = state);
        game.Host.Run(0.5f);

        Assert.Equal(["Gus 1 off", "Gus 1 on", "Gus 2 on", "Gus 1 off", "Gus 2 off"], heard);
    }

    [Fact]
    public void A_number_set_every_frame_is_sent_five_times_a_second_and_its_last_value_arrives()
    {
        var (sent, received) = (On<ReplicatedFloat>(game.Host), On<ReplicatedFloat>(game.Guest));
        var (arrivals, zeros) = (0, 0);
        received[0].OnValueChanged = () => arrivals++;
        received[0].OnValueIsZero = () => zeros++;

        for (var frame = 0; frame < 60; frame++)
        {
            // The number falls from 52 at frame 0 to 1 at frame 51 and is 0 for the last eight
            // frames, yet zero must be reported just once.
            game.Host.Do(() => (sent[0].floatState, sent[1].floatState) = (Math.Max(0, 52 - frame), -1f));
            game.Host.RunFrames();
        }
        game.Host.Run(0.5f);

        Assert.InRange(arrivals, 8, 11);
        Assert.Equal((0f, -1f, 1), (received[0].floatState, received[1].floatState, zeros));
    }

    private static List<T> On<T>(OnlinePlayer device)
        where T : class => device.Ask(() => Stage.Find("Machine")!.AllBelow<T>());
}

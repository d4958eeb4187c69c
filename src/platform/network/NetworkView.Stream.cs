using Quollvane.Protocol;

namespace Quollvane.Platform.Network;

public sealed partial class NetworkView
{
    /// <summary>A state that stays the same is sent again after 1, 2, 4 and so on turns, and then at this interval.</summary>
    private const int SlowestRepeat = 128;

    private PacketWriter? lastState;
    private int turnsUnchanged;
    private int lastTick = -1;

    internal void RepeatStream() => turnsUnchanged = 0;

    /// <summary>Writes the state of the streamed components, and tells whether it is worth sending.</summary>
    internal bool WriteStream(PacketWriter state)
    {
        for (var i = 0; i < Node.Components.Count; i++)
            if (Node.Components[i] is IStreamed streamed and Component { IsCreated: true })
                streamed.Write(state);
        if (state.Length == 0)
            return false;
        lastState ??= new();
        if (state.Written.SequenceEqual(lastState.Written))
            return int.IsPow2(++turnsUnchanged) || turnsUnchanged % SlowestRepeat == 0;
        lastState.Clear().Raw(state.Written);
        turnsUnchanged = 0;
        return true;
    }

    internal void ReadStream(int tick, ReadOnlySpan<byte> state)
    {
        if (tick <= lastTick || !IsCreated)
            return;
        lastTick = tick;
        var reader = new PacketReader(state);
        for (var i = 0; i < Node.Components.Count; i++)
            if (Node.Components[i] is IStreamed streamed)
                streamed.Read(ref reader);
    }
}

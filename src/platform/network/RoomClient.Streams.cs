/*
 * Sends the states of this device's own views and applies those of others. SendStreams asks each
 * view for its state, Batch packs the states into messages of limited length, and PostBatch queues
 * them in the outbox. ReadStreams unpacks such a message and gives each state to its view.
 * Messages carry the frame count as a tick, by which NetworkView drops states that come late.
 */
using Quollvane.Protocol;

namespace Quollvane.Platform.Network;

public sealed partial class RoomClient
{
    /// <summary>The most that a view's id and the length of its state add to a message.</summary>
    private const int EntryOverhead = 7;
    /// <summary>
    /// One overhead is for the view's own entry; the other leaves 7 bytes for the start of the
    /// message.
    /// </summary>
    private const int LongestState = RoomProtocol.LongestStream - 2 * EntryOverhead;

    private readonly PacketWriter state = new();
    private readonly PacketWriter batch = new();
    private float sinceStream;

    internal int StreamRate
    {
        get;
        set => field = Math.Clamp(value, 1, Device.FrameRate);
    } = 10;

    private void SendStreams()
    {
        // Half a frame of slack keeps the sends evenly spaced where frames vary a little.
        sinceStream += device.Clock.RealFrame;
        // At a rate of 10 and frames of 1/60 s, the fifth frame gives 0.083 + 0.008, short of 0.1,
        // and the sixth gives 0.1 + 0.008 and sends.
        var due = sinceStream + device.Clock.RealFrame / 2f >= 1f / StreamRate;
        // Other members go on even when nothing is due, as their personal view streams every
        // frame.
        if (due)
            sinceStream = 0f;
        else if (Local!.IsMaster)
            return;

        for (var i = 0; i < ownViews.Count; i++)
        {
            // WriteStream must stay last in the test below: it records the state as the latest
            // one, so a change written but not sent would be lost.
            var view = ownViews[i];
            if (!view.Exists())
            {
                // The next view moves into this place, hence the step back. Retire then handles a
                // view whose node went without Destroy.
                ownViews.RemoveAt(i--);
                Retire(view);
            }
            else if (
                Members.Count > 1
                && (view.Personal ? !Local!.IsMaster : due)
                && view.WriteStream(state.Clear())
            )
                Batch(view);
        }
        PostBatch();
    }

    private void Batch(NetworkView view)
    {
        if (state.Length > LongestState)
        {
            Log.Error($"The stream of {view} is too long: {state.Length} bytes.");
            return;
        }
        if (batch.Length + EntryOverhead + state.Length > RoomProtocol.LongestStream)
            PostBatch();
        if (batch.Length == 0)
            batch.Begin(Message.Stream).Count((int)device.Clock.FrameCount);
        batch.Count(view.Id).Block(state.Written);
    }

    private void PostBatch()
    {
        if (batch.Length > 0)
            Post(batch);
        batch.Clear();
    }

    private void ReadStreams(RoomMember sender, ref PacketReader reader)
    {
        var tick = reader.Count();
        while (!reader.AtEnd)
        {
            var view = FindView(reader.Count());
            // The block is read even for an unknown view, to reach the next entry.
            var sent = reader.Block();
            if (view?.OwnerId == sender.Id)
                view.ReadStream(tick, sent);
        }
    }
}

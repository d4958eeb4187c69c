/*
 * Passes game messages between the members of a room and keeps those that latecomers will need.
 * Handle calls Relay, which puts the sender's id in front of the packet and lets the Take method
 * for its kind judge it. That method answers who is to receive it, or null to drop it, and stores
 * it in the room's cache first where it must be kept.
 */
using Quollvane.Protocol;

namespace Quollvane.Server.Rooms;

// The game's own traffic. The server knows nothing of its meaning, only who may send what.
internal sealed partial class HostedRoom
{
    private const int MostViewsOfAnObject = 256;

    /// <summary>
    /// Made on first use and set to null by ChangeScene, so that each scene begins with an empty
    /// one.
    /// </summary>
    private RoomCache? latest;

    /// <summary>That of the scene now loaded.</summary>
    private RoomCache Cache => latest ??= new(budget, () => refusals.Note(Refusal.Cache, HostId));

    private void Relay(Visitor sender, Message kind, ref PacketReader reader)
    {
        // Copied before the Take methods read on, while Rest still holds the whole body.
        var relayed = message.Begin(kind).Count(sender.MemberId).Raw(reader.Rest).Written;
        var audience = kind switch
        {
            Message.Event => TakeEvent(sender, ref reader, relayed),
            Message.Call => TakeCall(sender, ref reader, relayed),
            Message.Spawn => TakeSpawn(sender, ref reader, relayed),
            Message.Destroy => TakeDestroy(sender, ref reader, relayed),
            _ => TakeStream(sender, ref reader),
        };
        if (audience is null)
            return;
        foreach (var member in members)
            if (member != sender && member.HasArrived && (audience != Audience.Master || member.IsMaster))
                member.Send(relayed);
    }

    private Audience? TakeEvent(Visitor sender, ref PacketReader reader, ReadOnlySpan<byte> relayed)
    {
        var (code, cached) = (reader.Byte(), reader.Bool());
        return !cached || Cache.KeepEvent(sender.MemberId, code, relayed) ? Audience.Others : null;
    }

    private Audience? TakeCall(Visitor sender, ref PacketReader reader, ReadOnlySpan<byte> relayed)
    {
        var (view, audience) = (reader.Count(), (Audience)reader.Byte());
        if (audience is Audience.Others or Audience.Master)
            return audience;
        // Any other value is treated as a call to keep, which only the master may send.
        return sender.IsMaster && Cache.KeepCall(view, relayed) ? Audience.Others : null;
    }

    /// <summary>A guest gets one object, to speak for itself. The world's are the master's to make.</summary>
    private Audience? TakeSpawn(Visitor sender, ref PacketReader reader, ReadOnlySpan<byte> relayed)
    {
        var (view, count) = (reader.Count(), reader.Count(MostViewsOfAnObject));
        // The first and last view must both be the sender's: a count of 3 from view v checks v and
        // v + 2. A count of 0 is turned away first, as it would check v - 1.
        var allowed =
            count > 0
            && RoomProtocol.MakerOf(view) == sender.MemberId
            && RoomProtocol.MakerOf(view + count - 1) == sender.MemberId
            && (sender.IsMaster || !Cache.HoldsObjectOf(sender.MemberId));
        return allowed && Cache.KeepSpawn(view, count, relayed) ? Audience.Others : null;
    }

    private Audience? TakeDestroy(Visitor sender, ref PacketReader reader, ReadOnlySpan<byte> relayed)
    {
        var view = reader.Count();
        if (!sender.IsMaster)
            return null;
        Cache.Destroy(view, relayed);
        return Audience.Others;
    }

    /// <summary>A guest streams only its input, which none but the master has a use for.</summary>
    private static Audience? TakeStream(Visitor sender, ref PacketReader reader)
    {
        PacketReader.Require(reader.Rest.Length <= RoomProtocol.LongestStream);
        reader.Count();
        while (!reader.AtEnd)
        {
            // A single view that is not the sender's makes the whole packet void.
            if (RoomProtocol.OwnerOf(reader.Count()) != sender.MemberId)
                return null;
            reader.Block();
        }
        return sender.IsMaster ? Audience.Others : Audience.Master;
    }
}

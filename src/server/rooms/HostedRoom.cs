/*
 * Runs one room from the first member seated to its closing. RoomDirectory seats and unseats
 * visitors and closes the room; Handle acts on what members send, according to who sent it and
 * whether they have arrived in the scene. A new scene from the master marks every member as not
 * arrived, and each must answer with the same serial before game traffic reaches it or is taken
 * from it. Packets share one writer, except in Unseat, so each must be sent before the next is
 * begun.
 */
using System.Threading.RateLimiting;
using Quollvane.Protocol;

namespace Quollvane.Server.Rooms;

/// <summary>One room: its members and its scene. The first member is the master for as long as it lasts.</summary>
/// <param name="place">One of the few rooms that its host may have open.</param>
internal sealed partial class HostedRoom(RateLimitLease place, CacheBudget budget, Refusals refusals)
{
    private readonly PacketWriter message = new();

    /// <summary>Replaced rather than changed, since sending to a member can end its connection.</summary>
    private Visitor[] members = [];

    /// <summary>Ids go round, so that they never run out; one comes back only long after its member left.</summary>
    private int lastMemberId;
    private int sceneSerial;
    private string scene = "";

    public required string Name { get; init; }
    public required int Size { get; init; }
    public required bool FriendsOnly { get; init; }
    public required byte[] PasswordDigest { get; init; }
    public required string HostId { get; init; }
    public required string Version { get; init; }

    /// <summary>Rises with each room opened.</summary>
    public required int Serial { get; init; }

    public bool HasPassword => PasswordDigest.Length > 0;
    public bool IsFull => members.Length >= Size;
    public IEnumerable<string> PlayerIds => members.Select(member => member.Identity!.PlayerId);
    public RoomListing Listing => new(Name, members.Length, Size, HasPassword, FriendsOnly, HostId);

    /// <summary>
    /// Checks neither size nor password, which RoomDirectory does beforehand. The others are told
    /// first, because the shared writer is then needed for the newcomer's own packet.
    /// </summary>
    public void Seat(Visitor newcomer)
    {
        (newcomer.Room, newcomer.MemberId) = (this, NextMemberId());
        members = [.. members, newcomer];
        TellAllBut(
            newcomer,
            message.Begin(Message.MemberJoined).Count(newcomer.MemberId).Text(newcomer.Identity!.Name)
        );

        Listing.Write(message.Begin(Message.Joined)).Count(newcomer.MemberId).Count(members.Length);
        foreach (var member in members)
            message.Count(member.MemberId).Text(member.Identity!.Name);
        newcomer.Send(message);
        if (sceneSerial > 0)
            newcomer.Send(SceneMessage());
    }

    public void Unseat(Visitor leaver)
    {
        leaver.Room = null;
        members = [.. members.Where(member => member != leaver)];
        Cache.Forget(leaver.MemberId);
        // A writer of its own, since a send that ends a connection could lead here while the
        // shared one still holds the packet being sent round.
        TellAllBut(leaver, new PacketWriter().Begin(Message.MemberLeft).Count(leaver.MemberId));
    }

    public void Close()
    {
        foreach (var member in members)
        {
            // Cleared before the dismissal, so that a call to RoomDirectory.Leave finds no room
            // and does nothing.
            member.Room = null;
            member.Dismiss(Farewell.MasterLeft);
        }
        members = [];
        Cache.Dispose();
        place.Dispose();
    }

    public void Handle(Visitor sender, Message kind, ref PacketReader reader)
    {
        switch (kind)
        {
            case Message.Scene when sender.IsMaster:
                ChangeScene(sender, reader.Count(), reader.Text(RoomProtocol.LongestName));
                break;
            case Message.Kick when sender.IsMaster:
                Kick(reader.Count());
                break;
            // A late answer to an earlier scene is ignored: once the master has moved from serial
            // 4 to 5, an arrival with 4 no longer counts.
            case Message.Arrived when !sender.HasArrived && reader.Count() == sceneSerial:
                Arrive(sender);
                break;
            case Message.Uncache:
                Cache.DropEvent(sender.MemberId, reader.Byte());
                break;
            case >= Message.Event and <= Message.Stream when sender.HasArrived:
                Relay(sender, kind, ref reader);
                break;
        }
    }

    /// <summary>
    /// Counts up from 1 and after LastMemberId goes on from MasterId + 1, so the master's id is not
    /// given out again. Ids still in use are passed over, which needs fewer members than there are
    /// ids.
    /// </summary>
    private int NextMemberId()
    {
        do lastMemberId =
            lastMemberId == RoomProtocol.LastMemberId ? RoomProtocol.MasterId + 1 : lastMemberId + 1;
        while (Array.Exists(members, member => member.MemberId == lastMemberId));
        return lastMemberId;
    }

    private void Kick(int memberId) =>
        Array
            .Find(members, member => member.MemberId == memberId && !member.IsMaster)
            ?.Dismiss(Farewell.Kicked);

    private void ChangeScene(Visitor master, int serial, string name)
    {
        (sceneSerial, scene) = (serial, name);
        // Disposed of before the reference is dropped, or the budget would stay charged for
        // messages that nobody can replay.
        Cache.Dispose();
        latest = null;
        foreach (var member in members)
            member.HasArrived = false;
        TellAllBut(master, SceneMessage());
    }

    private void Arrive(Visitor newcomer)
    {
        newcomer.HasArrived = true;
        // The kept messages go out before the news of who else is here. With A and B arrived, C's
        // arrival is told to both, and C hears of A and of B.
        foreach (var cached in Cache.Replay())
            newcomer.Send(cached);
        foreach (var other in members.Where(member => member != newcomer && member.HasArrived))
        {
            other.Send(message.Begin(Message.Arrived).Count(newcomer.MemberId));
            newcomer.Send(message.Begin(Message.Arrived).Count(other.MemberId));
        }
    }

    private PacketWriter SceneMessage() => message.Begin(Message.Scene).Count(sceneSerial).Text(scene);

    private void TellAllBut(Visitor excepted, PacketWriter news)
    {
        foreach (var member in members)
            if (member != excepted)
                member.Send(news);
    }
}

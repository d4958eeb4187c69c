using System.Security.Cryptography;
using Quollvane.Protocol;
using Quollvane.Server.Backend;

namespace Quollvane.Server.Rooms;

/// <summary>The lobby: it lists the rooms, opens and closes them, and decides who gets in.</summary>
internal sealed class RoomDirectory(FriendStore friends, Action<string> log)
{
    private readonly Dictionary<string, HostedRoom> rooms = [];
    private readonly PacketWriter reply = new();
    private bool changed;

    public int Count => rooms.Count;

    public void Handle(Visitor visitor, Message kind, ref PacketReader reader)
    {
        JoinFailure? failure = null;
        switch (kind)
        {
            case Message.RoomList:
                visitor.WatchesLobby = true;
                SendList(visitor);
                break;
            case Message.FriendRooms:
                SendFriendRooms(visitor);
                break;
            case Message.Create:
                failure = Create(visitor, ref reader);
                break;
            case Message.Join:
                failure = Join(
                    visitor,
                    reader.Text(RoomProtocol.LongestName),
                    visitor.Identity!.Token.Unseal(reader.Block())
                );
                break;
            case Message.JoinRandom:
                failure = JoinRandom(visitor, reader.Count());
                break;
        }
        if (failure is { } reason)
            visitor.Send(reply.Begin(Message.JoinFailed).Byte((byte)reason));
    }

    public void Leave(Visitor visitor)
    {
        if (visitor.Room is not { } room)
            return;
        changed = true;
        if (visitor.IsMaster)
        {
            rooms.Remove(room.Name);
            room.Close();
            log($"The room of {visitor.Identity!.PlayerId} closed; {Count} open.");
        }
        else
            room.Unseat(visitor);
    }

    public void SendChangedList(IEnumerable<Visitor> visitors)
    {
        if (!changed)
            return;
        changed = false;
        foreach (
            var visitor in visitors.Where(visitor => visitor is { WatchesLobby: true, Room: null }).ToList()
        )
            SendList(visitor);
    }

    private IEnumerable<HostedRoom> VisibleTo(Visitor visitor, HashSet<string> friendIds) =>
        rooms.Values.Where(room =>
            room.Version == visitor.Version && (!room.FriendsOnly || friendIds.Contains(room.HostId))
        );

    private HashSet<string> FriendsOf(Visitor visitor) => friends.FriendsOf(visitor.Identity!.PlayerId);

    private void SendList(Visitor visitor)
    {
        var friendIds = FriendsOf(visitor);
        var listed = VisibleTo(visitor, friendIds)
            .OrderBy(room => (!friendIds.Contains(room.HostId), room.IsFull))
            .Take(RoomProtocol.MostListedRooms)
            .ToList();
        reply.Begin(Message.RoomList).Count(listed.Count);
        listed.ForEach(room => room.Listing.Write(reply));
        visitor.Send(reply);
    }

    private void SendFriendRooms(Visitor visitor)
    {
        var friendIds = FriendsOf(visitor);
        var found = VisibleTo(visitor, friendIds)
            .SelectMany(room => room.PlayerIds.Where(friendIds.Contains), (room, id) => (room, id))
            .Take(RoomProtocol.MostListedRooms)
            .ToList();
        reply.Begin(Message.FriendRooms).Count(found.Count);
        found.ForEach(friend => friend.room.Listing.Write(reply.Text(friend.id)));
        visitor.Send(reply);
    }

    private JoinFailure? Create(Visitor host, ref PacketReader reader)
    {
        var room = new HostedRoom
        {
            Name = reader.Text(RoomProtocol.LongestName),
            Size = reader.Count(RoomProtocol.MostMembers),
            FriendsOnly = reader.Bool(),
            PasswordDigest = host.Identity!.Token.Unseal(reader.Block()),
            HostId = host.Identity.PlayerId,
            Version = host.Version,
        };
        if (
            room.Size == 0
            || room.Name.Length == 0
            || room.Name.Any(char.IsControl)
            || !rooms.TryAdd(room.Name, room)
        )
            return JoinFailure.CannotCreate;
        log($"{room.HostId} opened a room; {Count} open.");
        return Seat(host, room);
    }

    private JoinFailure? Join(Visitor visitor, string name, byte[] passwordDigest)
    {
        if (!rooms.TryGetValue(name, out var room) || room.Version != visitor.Version)
            return JoinFailure.NotFound;
        if (room.FriendsOnly && !FriendsOf(visitor).Contains(room.HostId))
            return JoinFailure.FriendsOnly;
        if (room.IsFull)
            return JoinFailure.Full;
        if (room.HasPassword && !CryptographicOperations.FixedTimeEquals(room.PasswordDigest, passwordDigest))
            return JoinFailure.Password;
        return Seat(visitor, room);
    }

    private JoinFailure? JoinRandom(Visitor visitor, int size)
    {
        var open = VisibleTo(visitor, [])
            .Where(room => room.Size == size && !room.HasPassword && !room.IsFull)
            .ToList();
        return open.Count == 0 ? JoinFailure.NotFound : Seat(visitor, open[Random.Shared.Next(open.Count)]);
    }

    private JoinFailure? Seat(Visitor visitor, HostedRoom room)
    {
        changed = true;
        room.Seat(visitor);
        return null;
    }
}

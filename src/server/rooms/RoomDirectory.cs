/*
 * Keeps the open rooms by name and answers what visitors ask of the lobby: lists, new rooms and
 * ways in. Handle sends each message to its method; Create, Join and JoinRandom end in Seat, where
 * the room itself sends the welcome, or return a reason that Handle sends back. Leave unseats a
 * guest or, for the master, closes the room. Seat and Leave mark the list as changed, and
 * SendChangedList passes it on to those watching when next called. The rooms, the reply writer and
 * that mark are shared without a lock, so calls must not overlap.
 */
using System.Security.Cryptography;
using System.Threading.RateLimiting;
using Quollvane.Protocol;
using Quollvane.Server.Backend;

namespace Quollvane.Server.Rooms;

/// <summary>The lobby: it lists the rooms, opens and closes them, and decides who gets in.</summary>
internal sealed class RoomDirectory : IDisposable
{
    /// <summary>A room takes this many times as many wrong passwords as one account may give.</summary>
    private const int RoomGuesses = 4;

    /// <summary>After the first few, one more wrong password each this long.</summary>
    private static readonly TimeSpan GuessInterval = TimeSpan.FromSeconds(30);

    private readonly FriendStore friends;
    private readonly ServerOptions options;
    private readonly Refusals refusals;

    /// <summary>By the folded form of their names, so that no room passes for another.</summary>
    private readonly Dictionary<string, HostedRoom> rooms = [];
    private readonly PacketWriter reply = new();
    private readonly CacheBudget budget;

    /// <summary>Each host holds a place for each room it has open.</summary>
    private readonly PartitionedRateLimiter<string> hosts;

    /// <summary>Wrong passwords, by account and by room: a few at once, then one at a time, then none until the hour is out.</summary>
    private readonly PartitionedRateLimiter<(bool Room, string Key)> guesses;
    private int opened;
    private bool changed;

    public RoomDirectory(FriendStore friends, ServerOptions options, Refusals refusals)
    {
        (this.friends, this.options, this.refusals) = (friends, options, refusals);
        var limits = options.Limits;
        budget = new(limits);
        // The lease taken from here is held by the room until Close, so with RoomsPerAccount at 2
        // a third room is refused until one of the two closes.
        hosts = PartitionedRateLimiter.Create<string, string>(host =>
            RateLimitPartition.GetConcurrencyLimiter(
                host,
                _ => new() { PermitLimit = limits.RoomsPerAccount, QueueLimit = 0 }
            )
        );
        // A guess needs a permit from both limiters. If WrongPasswords is 5, an account has 5 at
        // once, one more each 30 seconds, and 20 in the hour; a room, whose Allowed is 4 * 5 = 20,
        // has 20 at once and 80 in the hour. The flag in the key keeps an account and a room of
        // the same text apart.
        guesses = PartitionedRateLimiter.CreateChained(
            PartitionedRateLimiter.Create<(bool Room, string Key), (bool, string)>(key =>
                RateLimitPartition.GetTokenBucketLimiter(
                    key,
                    _ =>
                        new()
                        {
                            TokenLimit = Allowed(key.Room, limits),
                            TokensPerPeriod = 1,
                            ReplenishmentPeriod = GuessInterval,
                            QueueLimit = 0,
                        }
                )
            ),
            PartitionedRateLimiter.Create<(bool Room, string Key), (bool, string)>(key =>
                RateLimitPartition.GetFixedWindowLimiter(
                    key,
                    _ =>
                        new()
                        {
                            PermitLimit = RoomGuesses * Allowed(key.Room, limits),
                            Window = TimeSpan.FromHours(1),
                            QueueLimit = 0,
                        }
                )
            )
        );
    }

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
                var name = reader.Text(RoomProtocol.LongestName);
                failure = Join(visitor, name, visitor.Identity!.Token.Unseal(reader.Block()));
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
            // Taken off the list before Close dismisses the members, and under the same folded key
            // that Create used.
            rooms.Remove(Names.Fold(room.Name));
            room.Close();
            options.Log($"The room of {visitor.Identity!.PlayerId} closed; {Count} open.");
        }
        else
            room.Unseat(visitor);
    }

    public void SendChangedList(IEnumerable<Visitor> visitors)
    {
        if (!changed)
            return;
        // Cleared before sending, so that a change made while the lists go out is kept for the
        // next call. The visitors are copied to a list because a send can end a connection.
        changed = false;
        foreach (
            var visitor in visitors.Where(visitor => visitor is { WatchesLobby: true, Room: null }).ToList()
        )
            SendList(visitor);
    }

    /// <summary>
    /// Evaluated only as it is read, so callers finish it with ToList before they send anything.
    /// </summary>
    private IEnumerable<HostedRoom> VisibleTo(Visitor visitor, HashSet<string> friendIds) =>
        rooms.Values.Where(room =>
            room.Version == visitor.Version && (!room.FriendsOnly || friendIds.Contains(room.HostId))
        );

    private HashSet<string> FriendsOf(Visitor visitor) => friends.FriendsOf(visitor.Identity!.PlayerId);

    private void SendList(Visitor visitor)
    {
        var friendIds = FriendsOf(visitor);
        // False sorts before true: friends' rooms come first, then those with a free place, then
        // the newest. A friend's full room thus precedes a stranger's open one.
        var listed = VisibleTo(visitor, friendIds)
            .OrderBy(room => (!friendIds.Contains(room.HostId), room.IsFull, -room.Serial))
            .Take(RoomProtocol.MostListedRooms)
            .ToList();
        reply.Begin(Message.RoomList).Count(listed.Count);
        listed.ForEach(room => room.Listing.Write(reply));
        visitor.Send(reply);
    }

    private void SendFriendRooms(Visitor visitor)
    {
        var friendIds = FriendsOf(visitor);
        // One entry for each friend, so a room with two of them is listed twice. A friends-only
        // room whose host is no friend stays hidden even if a friend is in it.
        var found = VisibleTo(visitor, friendIds)
            .SelectMany(room => room.PlayerIds.Where(friendIds.Contains), (room, id) => (room, id))
            .Take(RoomProtocol.MostListedRooms)
            .ToList();
        reply.Begin(Message.FriendRooms).Count(found.Count);
        found.ForEach(friend => friend.room.Listing.Write(reply.Text(friend.id)));
        visitor.Send(reply);
    }

    public void Dispose()
    {
        hosts.Dispose();
        guesses.Dispose();
        budget.Dispose();
    }

    private static int Allowed(bool room, ServerLimits limits) =>
        room ? RoomGuesses * limits.WrongPasswords : limits.WrongPasswords;

    private JoinFailure? Create(Visitor host, ref PacketReader reader)
    {
        var (name, size, friendsOnly) = (
            reader.Text(RoomProtocol.LongestName),
            reader.Count(RoomProtocol.MostMembers),
            reader.Bool()
        );
        var digest = host.Identity!.Token.Unseal(reader.Block());
        var key = Names.Fold(name);
        var hostId = host.Identity.PlayerId;
        if (size == 0 || name.Trim().Length == 0 || !Names.AreFit(name, byWord: true))
        {
            refusals.Note(Refusal.Name, hostId);
            return JoinFailure.CannotCreate;
        }
        if (rooms.ContainsKey(key))
            return JoinFailure.CannotCreate;
        // Taken last, when nothing else can refuse the room, which owns the lease from then on.
        var place = hosts.AttemptAcquire(hostId);
        if (!place.IsAcquired)
        {
            place.Dispose();
            refusals.Note(Refusal.Rooms, hostId);
            return JoinFailure.CannotCreate;
        }
        var room = new HostedRoom(place, budget, refusals)
        {
            Name = name,
            Size = size,
            FriendsOnly = friendsOnly,
            PasswordDigest = digest,
            HostId = hostId,
            Version = host.Version,
            Serial = ++opened,
        };
        rooms.Add(key, room);
        options.Log($"{room.HostId} opened a room; {Count} open.");
        return Seat(host, room);
    }

    /// <summary>
    /// A room of another version is answered like a missing one. Fullness is checked before the
    /// password, so that trying a full room costs no guess.
    /// </summary>
    private JoinFailure? Join(Visitor visitor, string name, byte[] passwordDigest)
    {
        if (!rooms.TryGetValue(Names.Fold(name), out var room) || room.Version != visitor.Version)
            return JoinFailure.NotFound;
        if (room.FriendsOnly && !FriendsOf(visitor).Contains(room.HostId))
            return JoinFailure.FriendsOnly;
        if (room.IsFull)
            return JoinFailure.Full;
        if (room.HasPassword && !IsRightPassword(visitor.Identity!.PlayerId, room, passwordDigest))
            return JoinFailure.Password;
        return Seat(visitor, room);
    }

    /// <summary>
    /// A guess is heard only while the guesser and the room both have wrong ones left, and only a wrong one
    /// counts. Giving none at all is how a player learns that the room asks for one.
    /// </summary>
    private bool IsRightPassword(string player, HostedRoom room, byte[] digest)
    {
        if (digest.Length == 0)
            return false;
        (bool, string)[] guessers = [(false, player), (true, room.Name)];
        // If either has none left, even the right password is refused. The chained limiter reports
        // the lower of its two counts, so this covers both the bucket and the hour. The room's
        // count goes by its name and so carries over to a room reopened under it.
        if (!guessers.All(key => guesses.GetStatistics(key) is { CurrentAvailablePermits: > 0 }))
        {
            refusals.Note(Refusal.WrongPassword, player);
            return false;
        }
        if (CryptographicOperations.FixedTimeEquals(room.PasswordDigest, digest))
            return true;
        // These permits do not come back when the lease is disposed of, unlike a host's place, so
        // each wrong password stays counted.
        foreach (var key in guessers)
            guesses.AttemptAcquire(key).Dispose();
        return false;
    }

    private JoinFailure? JoinRandom(Visitor visitor, int size)
    {
        // An empty set of friends leaves out every friends-only room, those of real friends
        // included.
        var open = VisibleTo(visitor, [])
            .Where(room => room.Size == size && !room.HasPassword && !room.IsFull)
            .ToList();
        return open.Count == 0 ? JoinFailure.NotFound : Seat(visitor, open[Random.Shared.Next(open.Count)]);
    }

    /// <summary>
    /// Expects that the caller has made sure of a free place. Answers null so that callers can
    /// return it as their own success.
    /// </summary>
    private JoinFailure? Seat(Visitor visitor, HostedRoom room)
    {
        changed = true;
        room.Seat(visitor);
        return null;
    }
}

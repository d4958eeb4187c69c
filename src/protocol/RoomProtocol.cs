namespace Quollvane.Protocol;

/// <summary>The numbers that both ends of a room connection agree on.</summary>
public static class RoomProtocol
{
    /// <summary>Sent with the request to connect. Change it whenever a message changes.</summary>
    public static ReadOnlySpan<byte> Greeting => "quollvane-rooms-1"u8;

    /// <summary>For both TCP, which the backend answers on, and UDP, which rooms run over.</summary>
    public const int DefaultPort = 24817;

    public const int MasterId = 1;
    public const int MostMembers = 4;
    public const int MostListedRooms = 100;
    public const int LongestName = 128;
    public const int LongestMessage = 4096;

    /// <summary>A stream message must fit one datagram, also after the server has named its sender.</summary>
    public const int LongestStream = 1000;

    /// <summary>The silence after which a connection counts as lost, in milliseconds.</summary>
    public const int Timeout = 15_000;

    /// <summary>A view's id holds its maker's member id above this many bits, or zero if it came with the scene.</summary>
    public const int ViewSerialBits = 20;
    public const int LastMemberId = int.MaxValue >> ViewSerialBits;

    /// <summary>The number that stands for the name of a remote call on the wire: 21 bits of its FNV-1a hash.</summary>
    public static int KeyOf(string name)
    {
        var hash = 2166136261;
        foreach (var letter in name)
            hash = (hash ^ letter) * 16777619;
        return (int)(hash >> 11);
    }

    public static int MakerOf(int viewId) => viewId >> ViewSerialBits;

    public static int OwnerOf(int viewId) => Math.Max(MakerOf(viewId), MasterId);
}

/// <summary>The first byte of a message. Each line lists what follows it.</summary>
public enum Message : byte
{
    /// <summary>From the server: a block of random bytes.</summary>
    Challenge,

    /// <summary>To the server: game version, ticket, the <see cref="RoomToken"/>'s answer to the challenge.</summary>
    Proof,

    /// <summary>From the server: its time.</summary>
    Welcome,

    /// <summary>To the server: the client's time. Back: that time and the server's.</summary>
    Clock,

    /// <summary>To the server: nothing. Back, and again whenever they change: a count and that many listings.</summary>
    RoomList,

    /// <summary>To the server: nothing. Back: a count, then a player id and a listing for each friend in a room.</summary>
    FriendRooms,

    /// <summary>To the server: name, size, friends only, the sealed password or an empty block.</summary>
    Create,

    /// <summary>To the server: name, the sealed password or an empty block.</summary>
    Join,

    /// <summary>To the server: the size of room wanted.</summary>
    JoinRandom,

    /// <summary>From the server: a <see cref="JoinFailure"/>.</summary>
    JoinFailed,

    /// <summary>From the server: listing, own member id, a count, then the id and name of each member.</summary>
    Joined,

    /// <summary>From the server: member id, name.</summary>
    MemberJoined,

    /// <summary>From the server: member id.</summary>
    MemberLeft,

    /// <summary>From the master, and on to all: a serial number and the name of the scene.</summary>
    Scene,

    /// <summary>To the server: the serial number of the scene now loaded. On to the others: the member id.</summary>
    Arrived,

    /// <summary>From the master: member id.</summary>
    Kick,

    /// <summary>To the server: event code.</summary>
    Uncache,

    // The server relays the rest among the members that have arrived, with the sender's id put after this byte.

    /// <summary>Code, cached, values.</summary>
    Event,

    /// <summary>View id, <see cref="Audience"/>, handler key, values.</summary>
    Call,

    /// <summary>First view id, number of views, template name, position, rotation.</summary>
    Spawn,

    /// <summary>View id.</summary>
    Destroy,

    /// <summary>Unreliable. A rising tick, then a view id and a block for each view.</summary>
    Stream,
}

/// <summary>Whom the server passes a call on to.</summary>
public enum Audience : byte
{
    Others,
    Master,
    OthersAndLatecomers,
}

/// <summary>The byte that the server gives as it ends a connection.</summary>
public enum Farewell : byte
{
    Refused = 1,
    Kicked,
    MasterLeft,
}

public enum JoinFailure : byte
{
    /// <summary>There is no room of that name or, for a random join, none that fits.</summary>
    NotFound,
    Full,
    FriendsOnly,

    /// <summary>The room has a password, and none or another was given.</summary>
    Password,

    /// <summary>The name is taken or not allowed.</summary>
    CannotCreate,
}

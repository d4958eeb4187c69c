using System.Diagnostics;
using System.Net;
using Quollvane.Protocol;

namespace Quollvane.Tests.Server;

/// <summary>A bare connection to a server's rooms in real time, which speaks the protocol one message at a time.</summary>
internal sealed class RoomCaller : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly RoomLink link;
    private readonly List<byte[]> inbox = [];
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly PacketWriter message = new();
    private TimeSpan flushed;

    public RoomCaller(RoomAccess access, IPAddress? from = null)
    {
        Token = access.Token;
        link = new(access, "1", stepped: true, from);
        link.Received += bytes => inbox.Add(bytes.ToArray());
    }

    public RoomToken Token { get; }
    public int MemberId { get; private set; }
    public DisconnectCause? Ended => link.Ended;

    /// <summary>Admitted to the lobby; false if refused, or not answered in time.</summary>
    public bool IsAdmitted => Await(Message.Welcome) is not null;

    public PacketWriter Begin(Message kind) => message.Begin(kind);

    public void Send(PacketWriter written)
    {
        link.Send(written.Written);
        Pump();
    }

    public void Create(string name, string password = "", int size = RoomProtocol.MostMembers) =>
        Send(Begin(Message.Create).Text(name).Count(size).Bool(false).Block(Token.Seal(password, name)));

    public void Join(string name, string password = "") =>
        Send(Begin(Message.Join).Text(name).Block(Token.Seal(password, name)));

    /// <summary>Waits to be seated in a room. Null if refused, with the reason.</summary>
    public JoinFailure? Seated()
    {
        var answer = Await(Message.Joined, Message.JoinFailed);
        if (answer is null)
            return (JoinFailure)byte.MaxValue;
        var reader = new PacketReader(answer.AsSpan(1));
        if ((Message)answer[0] == Message.JoinFailed)
            return (JoinFailure)reader.Byte();
        RoomListing.Read(ref reader);
        MemberId = reader.Count();
        return null;
    }

    /// <summary>The master's first scene, which brings the members of the room into its traffic.</summary>
    public void LoadScene()
    {
        Send(Begin(Message.Scene).Count(1).Text("town"));
        Send(Begin(Message.Arrived).Count(1));
    }

    /// <summary>A guest follows the master's scene.</summary>
    public bool FollowScene()
    {
        if (Await(Message.Scene) is not { } scene)
            return false;
        Send(Begin(Message.Arrived).Count(new PacketReader(scene.AsSpan(1)).Count()));
        return true;
    }

    /// <summary>Waits until the server has handled all that was sent before.</summary>
    public bool Settle()
    {
        Send(Begin(Message.Clock).Double(0));
        return Await(Message.Clock) is not null;
    }

    public RoomListing[] ListRooms()
    {
        Send(Begin(Message.RoomList));
        if (Await(Message.RoomList) is not { } list)
            return [];
        var reader = new PacketReader(list.AsSpan(1));
        var rooms = new RoomListing[reader.Count()];
        for (var i = 0; i < rooms.Length; i++)
            rooms[i] = RoomListing.Read(ref reader);
        return rooms;
    }

    /// <summary>The first message of one of these kinds, taken from those that arrived; null after a while.</summary>
    public byte[]? Await(params Message[] kinds) => Await(Patience, kinds);

    public byte[]? Await(TimeSpan patience, params Message[] kinds)
    {
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < patience; Thread.Sleep(1))
        {
            Pump();
            if (inbox.FindIndex(bytes => kinds.Contains((Message)bytes[0])) is var at and >= 0)
            {
                var found = inbox[at];
                inbox.RemoveAt(at);
                return found;
            }
            if (link.Ended is not null)
                return null;
        }
        return null;
    }

    /// <summary>All that arrived of one kind, after waiting a little for more.</summary>
    public List<byte[]> Collect(Message kind, TimeSpan quiet)
    {
        List<byte[]> found = [];
        while (Await(quiet, kind) is { } next)
            found.Add(next);
        return found;
    }

    public void Pump()
    {
        link.Poll();
        var now = clock.Elapsed;
        link.Flush((float)(now - flushed).TotalSeconds);
        flushed = now;
    }

    public void Dispose() => link.Dispose();
}

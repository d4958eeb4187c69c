/*
 * Runs the rooms' UDP socket from whichever thread calls Step, which polls the socket, does the
 * chores that are due and updates the peers. A connection goes through Consider, which takes one
 * of its address's places, then Greet, which makes its Visitor and sends a challenge, then Admit,
 * which checks the proof and gives the place back. After that, Receive hands its messages to its
 * room, or to the directory while it has none. Forget undoes all this when the connection ends, so
 * visitors, passHolders and the places have to be kept in step.
 */
using System.Net;
using System.Threading.RateLimiting;
using LiteNetLib;
using Microsoft.Data.Sqlite;
using Quollvane.Protocol;
using Quollvane.Server.Backend;

namespace Quollvane.Server.Rooms;

/// <summary>The UDP side of the server: it admits players and hands their messages to the lobby or their room.</summary>
internal sealed class RoomServer : IDisposable
{
    private const int MostVisitors = 8000;
    private const int MostFragments = 64;
    private const double ChoreInterval = 1;

    /// <summary>What a request to the lobby counts as in messages, since it may ask the database.</summary>
    private const int LobbyCost = 20;

    private readonly LiteNetManager socket;
    private readonly ServerOptions options;
    private readonly Tokens tokens;
    private readonly RoomDirectory directory;
    private readonly Refusals refusals;
    private readonly HashSet<Visitor> visitors = [];

    /// <summary>The connection that each room pass in use belongs to.</summary>
    private readonly Dictionary<string, Visitor> passHolders = [];

    /// <summary>Whoever has not proved who they are holds a place of their address's few until they do.</summary>
    private readonly PartitionedRateLimiter<IPAddress> strangers;

    /// <summary>The place of a connection that is being accepted, which its greeting takes.</summary>
    private RateLimitLease? accepting;
    /// <summary>
    /// One writer serves the replies built in this class, so each must go to Send before the next
    /// Begin.
    /// </summary>
    private readonly PacketWriter reply = new();
    /// <summary>
    /// Seconds summed from Step's argument, not read from the system's clock. Clients get this
    /// number in Welcome and Clock, and the time to prove oneself is measured on it.
    /// </summary>
    private double now;
    private double nextChores;

    static RoomServer() => NetDebug.Logger = new Silence();

    public RoomServer(
        IPAddress address,
        ServerOptions options,
        Tokens tokens,
        FriendStore friends,
        Refusals refusals
    )
    {
        (this.options, this.tokens, this.refusals) = (options, tokens, refusals);
        directory = new(friends, options, refusals);
        // Each address has its own count of permits. With no queue, an attempt gets a permit at
        // once or fails, and a permit comes back only when its lease is disposed, so a lost lease
        // would cost the address a place for good.
        strangers = PartitionedRateLimiter.Create<IPAddress, IPAddress>(from =>
            RateLimitPartition.GetConcurrencyLimiter(
                from,
                _ => new() { PermitLimit = options.Limits.StrangersPerAddress, QueueLimit = 0 }
            )
        );
        var listener = new EventBasedLiteNetListener();
        listener.ConnectionRequestEvent += Consider;
        listener.PeerConnectedEvent += Greet;
        // Tag is null for a peer that Greet never saw, which is why Forget and Receive accept
        // null.
        listener.PeerDisconnectedEvent += (peer, _) => Forget(peer.Tag as Visitor);
        listener.NetworkReceiveEvent += (peer, data, _) =>
            Receive(peer.Tag as Visitor, data.GetRemainingBytesSpan());
        // AutoRecycle takes a packet's buffer back after the handler returns, so nothing may keep
        // the span that Receive is given.
        socket = new(listener)
        {
            AutoRecycle = true,
            IPv6Enabled = false,
            DisconnectTimeout = RoomProtocol.Timeout,
            MaxFragmentsCount = MostFragments,
            MaxPacketPerManualReceive = 4096,
        };
        if (!socket.StartInManualMode(address, IPAddress.IPv6Any, options.Port))
            throw new IOException($"UDP port {options.Port} is in use.");
    }

    public int Port => socket.LocalPort;
    public int Count => directory.Count;
    public bool IsIdle => visitors.Count == 0;

    /// <summary>
    /// Time moves on even if the work fails. An exception is reported and ends this step alone;
    /// whatever stood after it waits for a later call.
    /// </summary>
    public void Step(double seconds)
    {
        now += seconds;
        try
        {
            socket.PollEvents();
            if (now >= nextChores)
                DoChores();
            // The library counts in milliseconds: a step of 0.05 s is passed as 50.
            socket.ManualUpdate((float)(seconds * 1000));
        }
        catch (Exception exception)
        {
            options.Report(exception);
        }
    }

    public void Dispose()
    {
        // The socket stops first, because its events lead to the directory and the limiter.
        socket.Stop();
        directory.Dispose();
        strangers.Dispose();
    }

    private void Consider(LiteConnectionRequest request)
    {
        // Both tests come before the limiter is asked, so a full server or a wrong greeting uses
        // up no place.
        if (
            visitors.Count >= MostVisitors
            || !request.Data.GetRemainingBytesSpan().SequenceEqual(RoomProtocol.Greeting)
        )
        {
            request.RejectForce();
            return;
        }
        var from = request.RemoteEndPoint.Address;
        var place = strangers.AttemptAcquire(from);
        if (place.IsAcquired)
        {
            // Accept can raise the connected event before it returns. Greet then takes the place
            // and clears this field, so the Dispose below frees the place only if Greet did not
            // run.
            accepting = place;
            request.Accept();
            // A greeting that did not come at once will find no place, and the connection is refused.
            accepting?.Dispose();
            accepting = null;
        }
        else
        {
            place.Dispose();
            refusals.Note(Refusal.Strangers, from.ToString());
            request.RejectForce();
        }
    }

    private void Greet(LiteNetPeer peer)
    {
        var visitor = new Visitor(peer, now, accepting);
        (peer.Tag, accepting) = (visitor, null);
        // This visitor is never added to visitors, so Forget finds nothing to undo when it
        // disconnects.
        if (visitor.Place is null)
        {
            visitor.Dismiss(Farewell.Refused);
            return;
        }
        visitors.Add(visitor);
        visitor.Send(reply.Begin(Message.Challenge).Block(visitor.Challenge));
    }

    private void Forget(Visitor? visitor)
    {
        if (visitor is null || !visitors.Remove(visitor))
            return;
        visitor.ReleasePlace();
        // The entry goes only if it is this visitor's own; otherwise another connection would lose
        // its claim to the ticket.
        if (
            visitor.Identity is { } identity
            && passHolders.GetValueOrDefault(identity.Token.Ticket) == visitor
        )
            passHolders.Remove(identity.Token.Ticket);
        directory.Leave(visitor);
    }

    private void Receive(Visitor? visitor, ReadOnlySpan<byte> bytes)
    {
        if (visitor is not { IsConnected: true } || bytes.Length is 0 or > RoomProtocol.LongestMessage)
            return;
        var kind = (Message)bytes[0];
        var reader = new PacketReader(bytes[1..]);
        // At the guest rate of 200 a second, a message sent outside a room takes 20 / 200 = 0.1 s
        // of allowance. The burst of 3 s thus lets about thirty through at once, then ten a
        // second.
        if (!visitor.MaySend(now, visitor.Room is null ? LobbyCost : 1))
            return;
        try
        {
            // Identity is tested first, so a stranger reaches nothing but Admit, not even the
            // clock.
            if (visitor.Identity is null)
                Admit(visitor, kind, ref reader);
            else if (kind == Message.Clock)
                visitor.Send(reply.Begin(Message.Clock).Double(reader.Double()).Double(now));
            else if (visitor.Room is { } room)
                room.Handle(visitor, kind, ref reader);
            else
                directory.Handle(visitor, kind, ref reader);
        }
        catch (InvalidDataException)
        {
            // Handlers read a message whole before they act on it, so a malformed one changes nothing.
        }
        catch (SqliteException exception)
        {
            refusals.Note(Refusal.Database, "a request", exception.Message);
        }
    }

    private void Admit(Visitor visitor, Message kind, ref PacketReader reader)
    {
        PacketReader.Require(kind == Message.Proof);
        visitor.Version = reader.Text(RoomProtocol.LongestName);
        // Arguments are evaluated from left to right, so the ticket must stand before the block in
        // the message.
        var identity = tokens.Admit(reader.Text(RoomToken.LongestTicket), visitor.Challenge, reader.Block());
        if (identity is null)
            visitor.Dismiss(Farewell.Refused);
        else if (!passHolders.TryAdd(identity.Token.Ticket, visitor))
        {
            // The first holder keeps the ticket. This visitor's Identity stays null, so Forget
            // will leave the holder's entry alone.
            refusals.Note(Refusal.SharedToken, identity.PlayerId);
            visitor.Dismiss(Farewell.Refused);
        }
        else
        {
            visitor.Identity = identity;
            visitor.ReleasePlace();
            visitor.Send(reply.Begin(Message.Welcome).Double(now));
        }
    }

    private void DoChores()
    {
        nextChores = now + ChoreInterval;
        if (IsIdle)
            return;
        // With 10 s to prove and now at 50, the deadline is 40: a stranger who connected at 39.9
        // goes, one at 40 stays.
        var deadline = now - options.Limits.TimeToProve.TotalSeconds;
        // ToList copies the strangers first, since Dismiss can lead to Forget, which removes from
        // visitors during the loop.
        foreach (var stranger in visitors.Where(v => v.Identity is null && v.ConnectedAt < deadline).ToList())
        {
            refusals.Note(Refusal.SlowProof, stranger.Address);
            stranger.ReleasePlace();
            stranger.Dismiss(Farewell.Refused);
        }
        directory.SendChangedList(visitors);
    }

    /// <summary>The UDP library prints a line for every stray datagram, which would let anyone fill the log.</summary>
    private sealed class Silence : INetLogger
    {
        public void WriteNet(NetLogLevel level, string text, params object[] arguments) { }
    }
}

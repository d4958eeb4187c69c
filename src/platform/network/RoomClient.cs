/*
 * Runs the connection from Connect to End and sorts what arrives. State goes from Disconnected
 * through Connecting and InLobby to InRoom, and End takes it back from any of them. Receive polls
 * the link, whose messages reach Handle, and then reports an ended connection. Outgoing messages
 * are written one at a time, copied to the outbox by Post, and passed to the link by Send.
 */
using Quollvane.Protocol;

namespace Quollvane.Platform.Network;

/// <summary>A device's connection to the rooms. Until it is asked to connect it holds no socket and does no work.</summary>
public sealed partial class RoomClient : IDisposable
{
    private readonly Device device;
    private readonly ServerClock clock;
    /// <summary>
    /// Shared by nearly all senders, so a message must go to Post before the next one is begun.
    /// </summary>
    private readonly PacketWriter message = new();

    /// <summary>This frame's messages. They leave together at its end, when the scene is ready for the answers.</summary>
    private readonly PacketWriter outbox = new();
    private RoomLink? link;
    private RoomToken? token;
    private int attempt;
    /// <summary>
    /// End only notes the cause here, and Receive announces it. Listeners thus never run in the
    /// middle of whatever called End.
    /// </summary>
    private DisconnectCause? unreported;

    internal RoomClient(Device device)
    {
        this.device = device;
        clock = new(device);
        device.Scene.Built += OnSceneBuilt;
    }

    internal event Action? Connected;
    internal event Action<DisconnectCause>? Disconnected;

    internal ConnectionState State { get; private set; }
    internal double ServerTime => clock.Now;
    internal int Ping => link?.RoundTrip ?? 0;

    public void Dispose() => Disconnect();

    internal bool Connect(string gameVersion)
    {
        if (State != ConnectionState.Disconnected)
            return false;
        (State, unreported) = (ConnectionState.Connecting, null);
        // The answer may come after a Disconnect and even a new Connect. State would then be
        // Connecting again, but End has raised attempt, so the old answer is ignored.
        var thisAttempt = attempt;
        device.Backend.AskRoomAccess(access =>
        {
            if (attempt != thisAttempt)
                return;
            if (access is null)
                End(DisconnectCause.Unreachable);
            else
                Open(access, gameVersion);
        });
        return true;
    }

    internal void Disconnect() => End(DisconnectCause.ByChoice);

    internal void Receive()
    {
        link?.Poll();
        if (link?.Ended is { } ended)
            End(ended);
        if (unreported is not { } cause)
            return;
        // Cleared before the listeners run: one that connects and disconnects again leaves a new
        // cause, which must survive for the next Receive.
        unreported = null;
        Announce(Disconnected, cause);
    }

    internal void Send()
    {
        if (link is null)
            return;
        // Until Welcome arrives the clock has not been reset to the server's time.
        if (State != ConnectionState.Connecting && clock.TimeToAsk())
            Post(message.Begin(Message.Clock).Double(clock.Local));
        // Streams are posted to the outbox, so this must come before the loop that empties it.
        if (hasArrived)
            SendStreams();
        for (var queued = new PacketReader(outbox.Written); !queued.AtEnd; )
            link.Send(queued.Block());
        outbox.Clear();
        link.Flush(device.Clock.RealFrame);
    }

    /// <summary>
    /// An absent list enumerates as empty, so events without listeners need no test. Each listener
    /// is called by itself, so that one that fails does not silence the rest.
    /// </summary>
    private static void Announce(Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Log.Catching(listener);
    }

    private static void Announce<T>(Action<T>? listeners, T news)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Log.Catching(() => listener(news));
    }

    private void Open(RoomAccess access, string gameVersion)
    {
        var opened = new RoomLink(access, gameVersion, stepped: device.Options.Repeatable);
        opened.Received += bytes =>
        {
            // Handling a message can end the connection while the link is still delivering others;
            // those no longer belong to the client and are dropped.
            if (link == opened)
                Handle(bytes);
        };
        (link, token) = (opened, access.Token);
    }

    private void End(DisconnectCause cause)
    {
        // The first cause stands. A later End, such as the one from Dispose, changes nothing.
        if (State == ConnectionState.Disconnected)
            return;
        link?.Dispose();
        (link, State, unreported) = (null, ConnectionState.Disconnected, cause);
        attempt++;
        // What is still queued was meant for the old connection and must not go out on the next.
        outbox.Clear();
        ForgetRoom();
    }

    /// <summary>
    /// A message that is too long is logged and dropped; without a link it is dropped silently.
    /// </summary>
    private void Post(PacketWriter written)
    {
        if (written.Length > RoomProtocol.LongestMessage)
            Log.Error($"A message of {written.Length} bytes is too long to send.");
        else if (link is not null)
            outbox.Block(written.Written);
    }

    private void Handle(ReadOnlySpan<byte> bytes)
    {
        var reader = new PacketReader(bytes);
        var kind = (Message)reader.Byte();
        switch (State)
        {
            case ConnectionState.Connecting when kind == Message.Welcome:
                clock.Reset(reader.Double());
                State = ConnectionState.InLobby;
                Announce(Connected);
                break;
            // This stands before the lobby and room cases, which would otherwise take the clock's
            // answers and ignore them.
            case not ConnectionState.Connecting when kind == Message.Clock:
                clock.Hear(reader.Double(), reader.Double());
                break;
            case ConnectionState.InLobby:
                HandleInLobby(kind, ref reader);
                break;
            // The order of the Message enum matters here: kinds below Event come from the server
            // itself, while those from Event on start with the sender's id, which the next case
            // reads.
            case ConnectionState.InRoom when kind < Message.Event:
                HandleInRoom(kind, ref reader);
                break;
            case ConnectionState.InRoom
                when hasArrived && FindMember(reader.Count()) is { IsLocal: false } sender:
                HandleRelayed(kind, sender, ref reader);
                break;
        }
    }
}

using System.Net;
using LiteNetLib;
using Quollvane.Protocol;

namespace Quollvane.Platform.Network;

/// <summary>One connection to a server's rooms. It answers the server's challenge and passes on all that follows.</summary>
public sealed class RoomLink : IDisposable
{
    private const int MostFragments = 64;

    /// <summary>Milliseconds between requests to connect, which go on for as long as any other silence.</summary>
    private const int ConnectInterval = 500;

    private readonly LiteNetManager socket;
    private readonly LiteNetPeer? server;
    private readonly RoomToken token;
    private readonly string gameVersion;
    private readonly bool stepped;

    /// <param name="stepped">
    /// Without threads of its own the link knows no time but that given to <see cref="Flush"/>. With them it
    /// stays alive through a long frame.
    /// </param>
    /// <param name="from">The address of this machine to connect from; any that reaches the server without it.</param>
    public RoomLink(RoomAccess access, string gameVersion, bool stepped, IPAddress? from = null)
    {
        (token, this.gameVersion, this.stepped) = (access.Token, gameVersion, stepped);
        var listener = new EventBasedLiteNetListener();
        listener.NetworkReceiveEvent += (_, data, _) => Take(data.GetRemainingBytesSpan());
        listener.PeerDisconnectedEvent += (_, info) => Ended ??= CauseOf(info);
        socket = new(listener)
        {
            AutoRecycle = true,
            IPv6Enabled = false,
            DisconnectTimeout = RoomProtocol.Timeout,
            MaxFragmentsCount = MostFragments,
            MaxConnectAttempts = RoomProtocol.Timeout / ConnectInterval,
            ReconnectDelay = ConnectInterval,
        };
        var local =
            from ?? (IPAddress.IsLoopback(access.Server.Address) ? IPAddress.Loopback : IPAddress.Any);
        if (socket.Start(local, IPAddress.IPv6Any, 0, stepped))
            server = socket.Connect(access.Server, RoomProtocol.Greeting);
        if (server is null)
            Ended = DisconnectCause.Unreachable;
    }

    /// <summary>A message arrived. One that the listener finds malformed is dropped.</summary>
    public event Action<ReadOnlySpan<byte>>? Received;

    /// <summary>Why the connection ended, once it has.</summary>
    public DisconnectCause? Ended { get; private set; }

    /// <summary>In milliseconds.</summary>
    public int RoundTrip => server?.RoundTripTime ?? 0;

    public void Poll() => socket.PollEvents();

    /// <summary>Streams go unreliably, all else reliably and in order.</summary>
    public void Send(ReadOnlySpan<byte> message) =>
        server?.Send(
            message,
            (Message)message[0] == Message.Stream ? DeliveryMethod.Unreliable : DeliveryMethod.ReliableOrdered
        );

    /// <summary>Puts what was sent on the wire, given the time since the last call.</summary>
    public void Flush(float seconds)
    {
        if (stepped)
            socket.ManualUpdate(seconds * 1000f);
        else
            socket.TriggerUpdate();
    }

    public void Dispose() => socket.Stop();

    private static DisconnectCause CauseOf(DisconnectInfo info) =>
        info.Reason switch
        {
            DisconnectReason.ConnectionFailed => DisconnectCause.Unreachable,
            DisconnectReason.ConnectionRejected => DisconnectCause.Refused,
            DisconnectReason.RemoteConnectionClose when info.AdditionalData.TryGetByte(out var farewell) =>
                (Farewell)farewell switch
                {
                    Farewell.Kicked => DisconnectCause.Kicked,
                    Farewell.MasterLeft => DisconnectCause.MasterLeft,
                    _ => DisconnectCause.Refused,
                },
            _ => DisconnectCause.Lost,
        };

    private void Take(ReadOnlySpan<byte> message)
    {
        try
        {
            var reader = new PacketReader(message);
            if ((Message)reader.Byte() != Message.Challenge)
            {
                Received?.Invoke(message);
                return;
            }
            var answer = token.Answer(reader.Block());
            Send(
                new PacketWriter()
                    .Begin(Message.Proof)
                    .Text(gameVersion)
                    .Text(token.Ticket)
                    .Block(answer)
                    .Written
            );
        }
        catch (InvalidDataException)
        {
            // The server passes on what other members send without reading all of it.
        }
    }
}

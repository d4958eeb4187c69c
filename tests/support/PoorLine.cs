/*
 * Stands between devices and a UDP server on loopback, passing datagrams on late or not at all.
 * Devices send to one front socket, and each gets its own upstream socket, so the server sees them
 * as separate endpoints and its replies can be traced back. Time moves only in Carry, which
 * collects what has arrived, queues it by due time and sends what is due.
 */
using System.Net;
using System.Net.Sockets;

namespace Quollvane.Tests.Support;

/// <param name="RoundTrip">In seconds, between a device and the server.</param>
/// <param name="Jitter">By how many seconds a round trip may be longer or shorter.</param>
/// <param name="Loss">The share of datagrams lost, in each direction.</param>
public sealed record LineQuality(double RoundTrip, double Jitter, double Loss)
{
    public static LineQuality Perfect { get; } = new(0, 0, 0);
    public static LineQuality Poor { get; } = new(0.15, 0.03, 0.05);
}

/// <summary>A UDP proxy on the virtual clock that delays, reorders and drops what passes through it.</summary>
internal sealed class PoorLine(LineQuality quality, int serverPort) : IDisposable
{
    private const int HeaderBytes = 28;

    private readonly Socket front = Open();
    private readonly IPEndPoint server = new(IPAddress.Loopback, serverPort);
    /// <summary>
    /// Entries are only added, in step with the delivered list, so a client's index here is also
    /// its index there.
    /// </summary>
    private readonly OrderedDictionary<EndPoint, Socket> upstream = [];
    /// <summary>
    /// Equal due times fall back on the order of arrival, so a line without jitter keeps datagrams
    /// in sequence.
    /// </summary>
    private readonly PriorityQueue<
        (Socket Through, EndPoint To, byte[] Bytes),
        (double Due, long Order)
    > underway = new();
    private readonly List<long> delivered = [];
    private readonly Random random = new(1);
    private readonly byte[] buffer = new byte[2048];
    private double now;
    private long order;

    public int Port => ((IPEndPoint)front.LocalEndPoint!).Port;
    public IReadOnlyList<long> BytesDelivered => delivered;

    /// <summary>Told of every datagram, in either direction.</summary>
    public Action<byte[]>? Tap { get; set; }

    public void Carry(double seconds)
    {
        now += seconds;
        while (Receive(front, out var client) is { } bytes)
        {
            if (!upstream.TryGetValue(client, out var own))
            {
                upstream.Add(client, own = Open());
                delivered.Add(0);
            }
            Dispatch(own, server, bytes);
        }
        foreach (var (client, own) in upstream)
            while (Receive(own, out _) is { } bytes)
                Dispatch(front, client, bytes);
        // With no delay a datagram leaves in the same call, but the server's answer is read in a
        // later one.
        while (underway.TryPeek(out var packet, out var when) && when.Due <= now)
        {
            underway.Dequeue();
            packet.Through.SendTo(packet.Bytes, packet.To);
            if (packet.Through == front)
                delivered[upstream.IndexOf(packet.To)] += packet.Bytes.Length + HeaderBytes;
        }
    }

    public void Dispose()
    {
        front.Dispose();
        foreach (var socket in upstream.Values)
            socket.Dispose();
    }

    private static Socket Open()
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp)
        {
            ReceiveBufferSize = 1 << 20,
        };
        socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        return socket;
    }

    private byte[]? Receive(Socket socket, out EndPoint sender)
    {
        sender = server;
        // Checking Available first keeps the blocking socket from stalling, and the range copies
        // the bytes, so reusing the buffer cannot alter queued packets.
        return socket.Available > 0 ? buffer[..socket.ReceiveFrom(buffer, ref sender)] : null;
    }

    private void Dispatch(Socket through, EndPoint to, byte[] bytes)
    {
        Tap?.Invoke(bytes);
        // Half the jittered round trip falls on each direction: 0.15 with 0.03 jitter gives 0.06
        // to 0.09 seconds.
        var delay = (quality.RoundTrip + quality.Jitter * (2 * random.NextDouble() - 1)) / 2;
        if (random.NextDouble() >= quality.Loss)
            underway.Enqueue((through, to, bytes), (now + delay, order++));
    }
}

using System.Security.Cryptography;
using System.Threading.RateLimiting;
using LiteNetLib;
using Quollvane.Protocol;

namespace Quollvane.Server.Rooms;

/// <summary>One connection to the rooms: a stranger at first, then a known player, then perhaps a member.</summary>
/// <param name="place">Among the few strangers that its address may have, until it proves who it is.</param>
internal sealed class Visitor(LiteNetPeer peer, double connectedAt, RateLimitLease? place)
{
    /// <summary>Messages a second. Without a limit one member could bury the others' connections.</summary>
    private const double GuestRate = 200;
    private const double MasterRate = 2000;
    private const double BurstSeconds = 3;

    /// <summary>A peer with this many packets waiting has stopped acknowledging them.</summary>
    private const int LongestQueue = 30_000;

    private double busyUntil;

    public byte[] Challenge { get; } = RandomNumberGenerator.GetBytes(16);
    public double ConnectedAt => connectedAt;
    public string Address => peer.Address.ToString();
    public bool IsConnected => peer.ConnectionState == ConnectionState.Connected;

    public Identity? Identity { get; set; }

    /// <summary>Players meet only those of the same version of the game.</summary>
    public string Version { get; set; } = "";
    public bool WatchesLobby { get; set; }

    public HostedRoom? Room { get; set; }
    public int MemberId { get; set; }
    public bool IsMaster => MemberId == RoomProtocol.MasterId;

    /// <summary>Has loaded the room's scene, and so takes part in its traffic.</summary>
    public bool HasArrived { get; set; }

    /// <summary>Counts a message against the allowance, and tells whether any was left.</summary>
    public bool MaySend(double now, int cost)
    {
        if (busyUntil > now + BurstSeconds)
            return false;
        busyUntil = Math.Max(busyUntil, now) + cost / (IsMaster ? MasterRate : GuestRate);
        return true;
    }

    public void Send(PacketWriter message) => Send(message.Written);

    public void Send(ReadOnlySpan<byte> message)
    {
        if ((Message)message[0] == Message.Stream)
            peer.Send(message, DeliveryMethod.Unreliable);
        else if (peer.GetPacketsCountInReliableQueue(ordered: true) < LongestQueue)
            peer.Send(message, DeliveryMethod.ReliableOrdered);
        else
            peer.Disconnect();
    }

    public void Dismiss(Farewell reason) => peer.Disconnect([(byte)reason]);

    public RateLimitLease? Place => place;

    public void ReleasePlace()
    {
        place?.Dispose();
        place = null;
    }
}

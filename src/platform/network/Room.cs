using System.Runtime.CompilerServices;
using Quollvane.Protocol;

namespace Quollvane.Platform.Network;

/// <summary>Why a connection ended.</summary>
public enum DisconnectCause
{
    /// <summary>This device asked for it.</summary>
    ByChoice,
    Unreachable,

    /// <summary>The server did not accept the token or the version.</summary>
    Refused,
    Lost,
    Kicked,

    /// <summary>A room does not outlive its master.</summary>
    MasterLeft,
}

/// <summary>The room that the device now running is in. Outside one, nothing is sent and nothing arrives.</summary>
public static class Room
{
    private static readonly ConditionalWeakTable<Template, object> SharedTemplates = [];

    public static bool IsJoined => Client.Local is not null;

    /// <summary>False outside a room.</summary>
    public static bool IsMaster => Client.Local is { IsMaster: true };

    /// <summary>The room as it was when this device joined it.</summary>
    public static RoomListing? Listing => Client.Listing;

    public static RoomMember? Local => Client.Local;

    /// <summary>In the order in which they joined.</summary>
    public static IReadOnlyList<RoomMember> Members => Client.Members;

    /// <summary>The server's clock in seconds, the same on every device. Only differences mean anything.</summary>
    public static double Time => Client.ServerTime;

    /// <summary>The round trip to the server in milliseconds.</summary>
    public static int Ping => Client.Ping;

    /// <summary>How often a second streams are sent.</summary>
    public static int StreamRate
    {
        get => Client.StreamRate;
        set => Client.StreamRate = value;
    }

    /// <summary>Somebody joined or left.</summary>
    public static event Action MembersChanged
    {
        add => Client.MembersChanged += value;
        remove => Client.MembersChanged -= value;
    }

    /// <summary>Another member has loaded the room's scene, and receives whatever is sent from now on.</summary>
    public static event Action<RoomMember> MemberArrived
    {
        add => Client.MemberArrived += value;
        remove => Client.MemberArrived -= value;
    }

    /// <summary>Another member raised an event: its code, its content and its true sender.</summary>
    public static event Action<byte, object[], RoomMember> EventReceived
    {
        add => Client.EventReceived += value;
        remove => Client.EventReceived -= value;
    }

    /// <summary>The connection to the server ended, in a room or not.</summary>
    public static event Action<DisconnectCause> Disconnected
    {
        add => Client.Disconnected += value;
        remove => Client.Disconnected -= value;
    }

    private static RoomClient Client => Device.Current.Network;

    public static RoomMember? FindMember(int id) => Client.FindMember(id);

    public static NetworkView? FindView(int id) => Client.FindView(id);

    /// <summary>
    /// Sends an event to the other members, reliably and in order. A cached one also reaches those who join
    /// later, and replaces the one of that code that this device cached before.
    /// </summary>
    public static void Raise(byte code, ReadOnlySpan<object> content, bool cached = false) =>
        Client.Raise(code, content, cached);

    /// <summary>Drops the event of that code that this device cached.</summary>
    public static void Uncache(byte code) => Client.Uncache(code);

    /// <summary>Whether the root of a template has a view.</summary>
    public static bool IsShared(Template template) =>
        (bool)SharedTemplates.GetValue(template, static made => made.Draft().Get<NetworkView>() is not null);

    /// <summary>Builds a template on every device, where it is found by its name. This device owns it.</summary>
    public static Node Spawn(Template template, Vector3 position, Quaternion rotation) =>
        Client.Spawn(template, position, rotation);

    /// <summary>Destroys a node here and, when the master asks and it has a view, on every device.</summary>
    public static void Destroy(Node node) => Client.Destroy(node);

    /// <summary>On the master, loads a scene on every device, also on those that join later.</summary>
    public static void LoadScene(string name) => Client.LoadScene(name);

    /// <summary>On the master, ends another member's connection.</summary>
    public static void Kick(int memberId) => Client.Kick(memberId);

    /// <summary>Leaves the room and the server at once. <see cref="Disconnected"/> follows in the next frame.</summary>
    public static void Disconnect() => Client.Disconnect();
}

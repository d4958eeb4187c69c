/*
 * Wraps Room for the rest of the game, which asks this component about roles, time, ping and
 * spawning. Player names are cached in an array that RefreshPlayerNames replaces whole, and they
 * pass through NameOf, which strips a trailing number. Network views are kept in a list that
 * callers add to and remove from.
 */
using System.Globalization;

namespace Quollvane.Game.Online;

/// <summary>The game's view of the room: roles, shared objects, names, and who comes and goes.</summary>
public sealed partial class onlineManager : Component
{
    public const string HostSuffix = " (Host)";

    /// <summary>
    /// From "Ann" followed by 00000000000000042, RemoveId leaves "Ann"; 17 zeros parse to 0 and
    /// stay on.
    /// </summary>
    private const int IdSuffixLength = 17;

    private readonly List<NetworkView> tesselViews = [];
    private string[] playerNames = [];

    /// <summary>A nickname without the account number that may trail it.</summary>
    public static string RemoveId(string name) =>
        name.Length >= IdSuffixLength
        && ulong.TryParse(name.AsSpan(^IdSuffixLength), CultureInfo.InvariantCulture, out var id)
        && id != 0
            ? name[..^IdSuffixLength]
            : name;

    public bool isOnlineGame() => Room.IsJoined;

    /// <summary>False offline.</summary>
    public bool isMasterClient() => Room.IsMaster;

    public Node SpawnPlayer(Template template, Vector3 position, Quaternion rotation) =>
        Room.Spawn(template, position, rotation);

    public Node SpawnObject(Template template, Vector3 position, Quaternion rotation) =>
        Room.Spawn(template, position, rotation);

    /// <summary>Acts on the master only, so not offline either.</summary>
    public void DestroyObject(Node? obj)
    {
        if (isMasterClient() && obj.Exists())
            Room.Destroy(obj);
    }

    public double GetNetworkTime() => Room.Time;

    public int Ping() => isOnlineGame() ? Room.Ping : 0;

    /// <summary>
    /// An empty cache counts as not yet read, so it is rebuilt here.
    /// </summary>
    public string[] GetAllPlayerNames() => playerNames.Length > 0 ? playerNames : RefreshPlayerNames();

    /// <summary>
    /// The suffix goes on after RemoveId has run, which looks for the number at the very end.
    /// </summary>
    public string[] RefreshPlayerNames() =>
        playerNames = [
            .. Room.Members.Select(member => NameOf(member) + (member.IsMaster ? HostSuffix : "")),
        ];

    public string GetLocalPlayerName() => NameOf(Room.Local);

    /// <summary>
    /// An id that no member has gives an empty name.
    /// </summary>
    public string GetPlayerNameByOnlineId(int onlineId) => NameOf(Room.FindMember(onlineId));

    public void DisconnectFromServer() => Room.Disconnect();

    public void LeaveNetworkSession() => Room.Disconnect();

    public void AddTesselView(NetworkView view)
    {
        // One entry per view lets a single Remove drop it.
        if (!tesselViews.Contains(view))
            tesselViews.Add(view);
    }

    public void RemoveTesselView(NetworkView view) => tesselViews.Remove(view);

    private static string NameOf(RoomMember? member) => RemoveId(member?.Nickname ?? "");
}

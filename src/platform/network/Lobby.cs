using Quollvane.Protocol;

namespace Quollvane.Platform.Network;

public enum ConnectionState
{
    Disconnected,
    Connecting,

    /// <summary>Admitted by the server, and free to list, create and join rooms.</summary>
    InLobby,
    InRoom,
}

/// <summary>A friend, and the room that they are in.</summary>
public sealed record FriendRoom(string PlayerId, RoomListing Room);

/// <summary>
/// The way into a <see cref="Room"/> for the device now running. Requests are ignored outside the lobby, and
/// answered by the events here or by <see cref="Room.Disconnected"/>.
/// </summary>
public static class Lobby
{
    public static ConnectionState State => Client.State;

    public static event Action Connected
    {
        add => Client.Connected += value;
        remove => Client.Connected -= value;
    }

    /// <summary>The rooms that this player may see, full ones included.</summary>
    public static event Action<RoomListing[]> RoomsListed
    {
        add => Client.RoomsListed += value;
        remove => Client.RoomsListed -= value;
    }

    public static event Action<FriendRoom[]> FriendsFound
    {
        add => Client.FriendsFound += value;
        remove => Client.FriendsFound -= value;
    }

    /// <summary>This device is in a room. The master now calls <see cref="Room.LoadScene"/>; the others follow.</summary>
    public static event Action Joined
    {
        add => Client.Joined += value;
        remove => Client.Joined -= value;
    }

    /// <summary>Creating or joining failed. The device stays in the lobby and may try again.</summary>
    public static event Action<JoinFailure> JoinFailed
    {
        add => Client.JoinFailed += value;
        remove => Client.JoinFailed -= value;
    }

    private static RoomClient Client => Device.Current.Network;

    /// <summary>
    /// Connects as the logged-in <see cref="Account"/>, under its display name, to meet devices of the same
    /// version. False unless the device was disconnected.
    /// </summary>
    public static bool Connect(string gameVersion) => Client.Connect(gameVersion);

    /// <summary>Asks for the room list, now and whenever it changes.</summary>
    public static void ListRooms() => Client.ListRooms();

    /// <summary>Asks which of this player's friends are in a room.</summary>
    public static void FindFriends() => Client.FindFriends();

    /// <summary>Opens a room with this device as its master. Only a digest of the password leaves the device.</summary>
    public static void Create(string name, int size, bool friendsOnly = false, string password = "") =>
        Client.Create(name, size, friendsOnly, password);

    public static void Join(string name, string password = "") => Client.Join(name, password);

    /// <summary>Joins any room of that size that is open to all.</summary>
    public static void JoinRandom(int size) => Client.JoinRandom(size);
}

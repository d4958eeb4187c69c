using Quollvane.Protocol;

namespace Quollvane.Platform.Backend;

/// <summary>
/// The player's account on the device now running. Every request answers in a later frame, with null when it
/// was refused, when nobody is logged in or when the server is silent.
/// </summary>
public static class Account
{
    /// <summary>The servers named in the settings. A device without any stays offline.</summary>
    public static IReadOnlyList<GameServer> Servers => Client.Servers;

    /// <summary>Which of them is in use. Choosing another ends the login.</summary>
    public static int ServerIndex
    {
        get => Client.ServerIndex;
        set => Client.ServerIndex = value;
    }

    /// <summary>Whether the chosen server answered when last asked. Reading this asks again every few seconds.</summary>
    public static bool Reachable => Client.Reachable;

    /// <summary>Known before any login, and the same on every server.</summary>
    public static string PlayerId => Client.Key.PlayerId;

    /// <summary>Whole before any login. Changes go to the disk at once and to the server when it can be reached.</summary>
    public static PlayerData Data => Client.Data;

    /// <summary>What the server last said of this account. Null until a login succeeds.</summary>
    public static AccountInfo? Current => Client.Account;

    public static bool IsLoggedIn => Current is not null;

    private static BackendClient Client => Device.Current.Backend;

    /// <summary>Logs in, creating the account if it is missing, and brings <see cref="Data"/> and the server's copy together.</summary>
    /// <param name="authCode">That of a <see cref="LocalSignIn"/>, to link it as well; or null.</param>
    public static void LogIn(string? authCode, Action<AccountInfo?> done) => Client.LogIn(authCode, done);

    /// <summary>A name has 3 to 25 plain characters and is nobody else's. It follows the player to new servers.</summary>
    public static void Rename(string name, Action<AccountInfo?> done) =>
        Client.Ask<AccountInfo>(
            BackendProtocol.Rename,
            new NameRequest(name),
            account => done(Client.Adopt(account))
        );

    public static void Link(string authCode, Action<AccountInfo?> done) =>
        Client.Ask<AccountInfo>(
            BackendProtocol.Link,
            new LinkRequest(authCode),
            account => done(Client.Adopt(account))
        );

    public static void FindByName(string name, Action<AccountInfo?> done) =>
        Client.Ask(BackendProtocol.FindByName, new NameRequest(name), done);

    public static void FindById(string playerId, Action<AccountInfo?> done) =>
        Client.Ask(BackendProtocol.FindById, new PlayerRequest(playerId), done);

    /// <summary>Friends and open requests, told apart by their tags.</summary>
    public static void GetFriends(Action<FriendRecord[]?> done) =>
        AskFriends(BackendProtocol.Friends, new Nothing(), done);

    public static void SendFriendRequest(string playerId, Action<FriendRecord[]?> done) =>
        AskFriends(BackendProtocol.SendFriendRequest, new PlayerRequest(playerId), done);

    public static void AcceptFriendRequest(string playerId, Action<FriendRecord[]?> done) =>
        AskFriends(BackendProtocol.AcceptFriendRequest, new PlayerRequest(playerId), done);

    /// <summary>Also declines or withdraws a request.</summary>
    public static void RemoveFriend(string playerId, Action<FriendRecord[]?> done) =>
        AskFriends(BackendProtocol.RemoveFriend, new PlayerRequest(playerId), done);

    /// <summary>Shows that the rooms will admit this player. Access is short-lived, so each connection asks anew.</summary>
    public static void RequestRoomAccess(Action<RoomAccess?> done) => Client.AskRoomAccess(done);

    private static void AskFriends(string path, object request, Action<FriendRecord[]?> done) =>
        Client.Ask<FriendList>(
            path,
            request,
            list => done(list?.Friends.Where(friend => friend is not null).ToArray())
        );
}

using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quollvane.Protocol;

/// <summary>The backend's paths. Each takes and answers JSON by POST; all after the login are sealed by its <see cref="Session"/>.</summary>
public static class BackendProtocol
{
    /// <summary><see cref="Nothing"/> to a <see cref="LoginChallenge"/>. It also shows that the server is there.</summary>
    public const string Challenge = "challenge";

    /// <summary><see cref="LoginRequest"/> to <see cref="LoginReply"/>.</summary>
    public const string Login = "login";

    /// <summary><see cref="Nothing"/> to all of the player's <see cref="DataEntries"/>.</summary>
    public const string ReadData = "data/read";

    /// <summary><see cref="DataEntries"/> to <see cref="Nothing"/>, once they are on the disk.</summary>
    public const string WriteData = "data/write";

    /// <summary><see cref="NameRequest"/> to <see cref="AccountInfo"/>.</summary>
    public const string Rename = "account/name";

    /// <summary><see cref="LinkRequest"/> to <see cref="AccountInfo"/>.</summary>
    public const string Link = "account/link";

    /// <summary><see cref="NameRequest"/> to <see cref="AccountInfo"/>.</summary>
    public const string FindByName = "accounts/by-name";

    /// <summary><see cref="PlayerRequest"/> to <see cref="AccountInfo"/>.</summary>
    public const string FindById = "accounts/by-id";

    /// <summary><see cref="Nothing"/> to <see cref="FriendList"/>.</summary>
    public const string Friends = "friends";

    /// <summary>The cloud functions: <see cref="PlayerRequest"/> to <see cref="FriendList"/>.</summary>
    public const string SendFriendRequest = "functions/sendFriendRequest",
        AcceptFriendRequest = "functions/acceptFriendRequest",
        RemoveFriend = "functions/removeFriend";

    /// <summary><see cref="Nothing"/> to <see cref="RoomPass"/>.</summary>
    public const string RoomPass = "room-pass";

    public const int LargestBody = 4 << 20;

    /// <summary>Refuses a document that lacks a member or holds null where none may be.</summary>
    public static JsonSerializerOptions Json { get; } =
        new(JsonSerializerDefaults.Web)
        {
            RespectNullableAnnotations = true,
            RespectRequiredConstructorParameters = true,
        };
}

public sealed record Nothing;

public sealed record LoginChallenge(string Text);

/// <param name="DeviceHalf">The device's part in agreeing on the envelope that the session's key comes back in.</param>
/// <param name="AuthCode">Links the account to a game-services sign-in.</param>
/// <param name="WishedName">The name borne on other servers, given to a nameless account if it is free.</param>
public sealed record LoginRequest(
    string Challenge,
    byte[] PublicKey,
    byte[] DeviceHalf,
    string? AuthCode,
    string? WishedName,
    byte[] Signature
)
{
    /// <summary>What the signature covers.</summary>
    public ReadOnlySpan<byte> Statement() =>
        new PacketWriter()
            .Text("quollvane-login")
            .Text(Challenge)
            .Block(DeviceHalf)
            .Text(AuthCode ?? "")
            .Text(WishedName ?? "")
            .Written;
}

public sealed record LoginReply(string Ticket, byte[] ServerHalf, byte[] SealedKey, AccountInfo Account);

/// <summary>What anyone may know of an account. Every account is a device's; some are linked as well.</summary>
/// <param name="DisplayName">Empty until one is set.</param>
/// <param name="IsLinked">The account has a game-services sign-in.</param>
public sealed record AccountInfo(string PlayerId, string DisplayName, bool IsLinked);

public sealed record NameRequest(string Name);

public sealed record LinkRequest(string AuthCode);

public sealed record PlayerRequest(string PlayerId);

/// <summary>One key of a player's data. Of two entries for a key, the one of the higher version holds.</summary>
/// <param name="Value">Null for a key that was removed.</param>
public sealed record DataEntry(string Key, string? Value, long Version)
{
    private const int LongestKey = 128;
    private const int LongestValue = 64 << 10;
    private const long LastVersion = 1L << 53;

    public static bool IsSound(DataEntry? entry) =>
        entry
            is {
                Key.Length: > 0 and <= LongestKey,
                Value: null or { Length: <= LongestValue },
                Version: > 0 and < LastVersion
            };
}

public sealed record DataEntries(DataEntry[] Entries);

public sealed record FriendList([property: JsonPropertyName("Friends")] FriendRecord[] Friends);

public sealed record FriendRecord(
    [property: JsonPropertyName("FriendVantorId")] string PlayerId,
    [property: JsonPropertyName("TitleDisplayName")] string DisplayName,
    [property: JsonPropertyName("Tags")] string[] Tags
)
{
    public const string Friend = "friend";

    /// <summary>The other player asked.</summary>
    public const string Requested = "requested";

    /// <summary>This player asked.</summary>
    public const string Sent = "sent";
}

/// <param name="Token">The text of a <see cref="RoomToken"/>.</param>
/// <param name="Port">The UDP port of the rooms, on the backend's host.</param>
public sealed record RoomPass(string Token, int Port);

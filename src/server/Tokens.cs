using System.Buffers.Text;
using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using Quollvane.Protocol;

namespace Quollvane.Server;

/// <summary>
/// Issues and checks login challenges, sessions and room tokens. They are signed rather than stored, with a
/// key that lasts as long as the process: after a restart clients simply log in again.
/// </summary>
internal sealed class Tokens
{
    private static readonly TimeSpan ShortLife = TimeSpan.FromMinutes(5);
    private static readonly TimeSpan SessionLife = TimeSpan.FromHours(12);

    private readonly byte[] secret = RandomNumberGenerator.GetBytes(32);

    /// <summary>The challenges that have served a login, until they expire.</summary>
    private readonly ConcurrentDictionary<string, DateTimeOffset> spent = [];
    private DateTimeOffset nextSweep;

    private enum Purpose : byte
    {
        Challenge,
        Session,
        SessionKey,
        Room,
    }

    public string NewChallenge() =>
        Issue(Purpose.Challenge, RandomNumberGenerator.GetHexString(32), ShortLife);

    public bool IsChallenge(string token) => Check(Purpose.Challenge, token) is not null;

    /// <summary>Uses up a challenge. False if it had been used before.</summary>
    public bool Spend(string challenge)
    {
        var now = DateTimeOffset.UtcNow;
        if (now >= nextSweep)
        {
            nextSweep = now + ShortLife;
            foreach (var (old, expiry) in spent)
                if (expiry < now)
                    spent.TryRemove(old, out _);
        }
        return spent.TryAdd(challenge, now + ShortLife);
    }

    public string NewSession(string playerId) => Issue(Purpose.Session, playerId, SessionLife);

    public string? PlayerOfSession(string ticket) => Check(Purpose.Session, ticket);

    public byte[] KeyOfSession(string ticket) => Sign(Purpose.SessionKey, ticket);

    /// <summary>Each is unlike any other, so that a connection that holds one keeps no other from the rooms.</summary>
    public string NewRoomToken(AccountInfo account) =>
        Issue(
            Purpose.Room,
            account.PlayerId + account.DisplayName,
            ShortLife,
            RandomNumberGenerator.GetBytes(8)
        );

    /// <summary>Who holds a ticket, if the answer to the challenge shows that they hold its key as well.</summary>
    public Identity? Admit(string ticket, ReadOnlySpan<byte> challenge, ReadOnlySpan<byte> answer)
    {
        var token = new RoomToken(ticket, Sign(Purpose.Room, ticket));
        if (
            !CryptographicOperations.FixedTimeEquals(token.Answer(challenge), answer)
            || Open(ticket) is not { } subject
        )
            return null;
        var (playerId, name) = (subject[..PlayerIds.Length], subject[PlayerIds.Length..]);
        return new(playerId, name.Length > 0 ? name : playerId, token);
    }

    /// <summary>The subject of a ticket that is known to be ours, unless it has expired.</summary>
    private static string? Open(string ticket)
    {
        var reader = new PacketReader(Base64Url.DecodeFromChars(ticket));
        return reader.Double() > DateTimeOffset.UtcNow.ToUnixTimeSeconds()
            ? reader.Text(RoomToken.LongestTicket)
            : null;
    }

    /// <param name="salt">Read by nobody: it only makes the ticket unlike others of the same subject.</param>
    private string Issue(Purpose purpose, string subject, TimeSpan life, byte[]? salt = null)
    {
        var expiry = (DateTimeOffset.UtcNow + life).ToUnixTimeSeconds();
        var ticket = new PacketWriter().Double(expiry).Text(subject).Raw(salt ?? []);
        return Signed(purpose, Base64Url.EncodeToString(ticket.Written));
    }

    private string? Check(Purpose purpose, string token)
    {
        var ticket = token.Split('.')[0];
        var expected = Encoding.UTF8.GetBytes(Signed(purpose, ticket));
        return CryptographicOperations.FixedTimeEquals(expected, Encoding.UTF8.GetBytes(token))
            ? Open(ticket)
            : null;
    }

    private string Signed(Purpose purpose, string ticket) =>
        $"{ticket}.{Base64Url.EncodeToString(Sign(purpose, ticket))}";

    private byte[] Sign(Purpose purpose, string ticket) =>
        HMACSHA256.HashData(secret.AsSpan(), [(byte)purpose, .. Encoding.UTF8.GetBytes(ticket)]);
}

/// <summary>A player who has proved who they are to the rooms.</summary>
internal sealed record Identity(string PlayerId, string Name, RoomToken Token);

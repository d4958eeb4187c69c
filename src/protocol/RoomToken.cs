using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace Quollvane.Protocol;

/// <summary>
/// The backend's permission to use the rooms. Room traffic is not encrypted, so only the ticket travels there.
/// The key, which the server can work out from the ticket, answers its challenge and seals room passwords.
/// </summary>
public sealed class RoomToken(string ticket, byte[] key)
{
    public const int LongestTicket = 512;

    private const int DigestLength = 32;
    private const int SaltLength = 16;
    private const int Stretching = 20_000;

    public string Ticket => ticket;

    public static RoomToken? Parse(string text) =>
        text.Split('.') is [{ Length: <= LongestTicket } ticket, var key] && Base64Url.IsValid(key)
            ? new(ticket, Base64Url.DecodeFromChars(key))
            : null;

    public byte[] Answer(ReadOnlySpan<byte> challenge) =>
        HMACSHA256.HashData(key.AsSpan(), [0, .. challenge]);

    /// <summary>A digest of a room's password that only the server can read. Empty for no password.</summary>
    public byte[] Seal(string password, string roomName)
    {
        if (password.Length == 0)
            return [];
        var salt = RandomNumberGenerator.GetBytes(SaltLength);
        var room = Encoding.UTF8.GetBytes(roomName);
        var digest = Rfc2898DeriveBytes.Pbkdf2(
            Encoding.UTF8.GetBytes(password),
            room,
            Stretching,
            HashAlgorithmName.SHA256,
            DigestLength
        );
        return [.. salt, .. Mask(digest, salt)];
    }

    /// <summary>The digest within a sealed password. Empty for no password.</summary>
    public byte[] Unseal(ReadOnlySpan<byte> password)
    {
        PacketReader.Require(password.Length is 0 or SaltLength + DigestLength);
        return password.IsEmpty ? [] : Mask(password[SaltLength..], password[..SaltLength]);
    }

    private byte[] Mask(ReadOnlySpan<byte> digest, ReadOnlySpan<byte> salt)
    {
        var masked = HMACSHA256.HashData(key.AsSpan(), [1, .. salt]);
        for (var i = 0; i < masked.Length; i++)
            masked[i] ^= digest[i];
        return masked;
    }
}

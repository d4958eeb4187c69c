using System.Security.Cryptography;

namespace Quollvane.Protocol;

/// <summary>A player's id follows from the public half of the device's key, so it is the same on every server.</summary>
public static class PlayerIds
{
    public const int Length = 16;

    public static string Of(ReadOnlySpan<byte> publicKey) =>
        Convert.ToHexString(SHA256.HashData(publicKey))[..Length];

    public static bool LooksLikeOne(string text) => text.Length == Length && text.All(char.IsAsciiHexDigit);
}

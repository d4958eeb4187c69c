using System.Security.Cryptography;

namespace Quollvane.Protocol;

/// <summary>Encrypts and authenticates messages between the two holders of a key.</summary>
public sealed class Envelope(byte[] key)
{
    private const int NonceLength = 12;
    private const int TagLength = 16;
    private const int Overhead = NonceLength + TagLength;

    /// <summary>One side's part in agreeing on a key, to be used once.</summary>
    public static ECDiffieHellman NewHalf() => ECDiffieHellman.Create(ECCurve.NamedCurves.nistP256);

    /// <summary>The envelope that two halves make. Null if the other side's is not a key of the same kind.</summary>
    public static Envelope? Agree(ECDiffieHellman own, byte[] theirs)
    {
        try
        {
            using var other = ECDiffieHellman.Create();
            other.ImportSubjectPublicKeyInfo(theirs, out _);
            using var half = other.PublicKey;
            return new(own.DeriveKeyFromHash(half, HashAlgorithmName.SHA256));
        }
        catch (Exception exception)
            when (exception is CryptographicException or ArgumentException or PlatformNotSupportedException)
        {
            return null;
        }
    }

    /// <param name="context">What the message belongs to. It opens only with the same.</param>
    public byte[] Seal(ReadOnlySpan<byte> message, ReadOnlySpan<byte> context = default)
    {
        var closed = new byte[Overhead + message.Length];
        var nonce = closed.AsSpan(..NonceLength);
        RandomNumberGenerator.Fill(nonce);
        using var cipher = new AesGcm(key, TagLength);
        cipher.Encrypt(
            nonce,
            message,
            closed.AsSpan(Overhead..),
            closed.AsSpan(NonceLength..Overhead),
            context
        );
        return closed;
    }

    /// <exception cref="InvalidDataException">It was changed, or sealed with another key or context.</exception>
    public byte[] Open(ReadOnlySpan<byte> closed, ReadOnlySpan<byte> context = default)
    {
        PacketReader.Require(closed.Length >= Overhead);
        var message = new byte[closed.Length - Overhead];
        try
        {
            using var cipher = new AesGcm(key, TagLength);
            cipher.Decrypt(
                closed[..NonceLength],
                closed[Overhead..],
                closed[NonceLength..Overhead],
                message,
                context
            );
            return message;
        }
        catch (CryptographicException exception)
        {
            throw new InvalidDataException("The message does not open.", exception);
        }
    }
}

/*
 * Makes one signed login request and turns the server's reply to it into a Session. The reply is
 * opened with the key half made here, so the same object has to live from the constructor until
 * Finish, and be disposed after that.
 */
using System.Security.Cryptography;

namespace Quollvane.Protocol;

/// <summary>A device's side of one login.</summary>
public sealed class LoginAttempt : IDisposable
{
    private const int KeyLength = 32;

    private readonly ECDiffieHellman half = Envelope.NewHalf();

    public LoginAttempt(ECDsa deviceKey, string challenge, string? authCode = null, string? wishedName = null)
    {
        var unsigned = new LoginRequest(
            challenge,
            deviceKey.ExportSubjectPublicKeyInfo(),
            half.ExportSubjectPublicKeyInfo(),
            authCode,
            wishedName,
            []
        );
        // The statement to sign comes from a request, so a first copy with an empty signature is
        // made and then completed here.
        Request = unsigned with
        {
            Signature = deviceKey.SignData(unsigned.Statement(), HashAlgorithmName.SHA256),
        };
    }

    public LoginRequest Request { get; }

    /// <summary>Null unless the reply was made for this attempt.</summary>
    public Session? Finish(LoginReply reply)
    {
        try
        {
            // A failed agreement or a key that is not 32 bytes long gives null, just as malformed
            // data does.
            return Envelope.Agree(half, reply.ServerHalf)?.Open(reply.SealedKey) is { Length: KeyLength } key
                ? new(reply.Ticket, key)
                : null;
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    public void Dispose() => half.Dispose();
}

using System.Security.Cryptography;
using System.Text;

namespace Quollvane.Platform.Backend;

/// <summary>
/// Stands in for a store's sign-in with the operating system's user. Its code marks an account as linked and
/// opens nothing: a login always rests on the device's key.
/// </summary>
public sealed record LocalSignIn(string UserName, string UserId)
{
    public string AuthCode => $"local:{UserId}";

    public static LocalSignIn OfCurrentUser()
    {
        var digest = SHA256.HashData(Encoding.UTF8.GetBytes($"{Account.PlayerId}:{Environment.UserName}"));
        return new(Environment.UserName, Convert.ToHexString(digest, 0, 8));
    }
}

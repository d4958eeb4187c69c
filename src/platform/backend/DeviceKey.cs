using System.Security.Cryptography;
using Quollvane.Protocol;

namespace Quollvane.Platform.Backend;

/// <summary>The key pair that a device logs in with. Its private half never leaves the data folder.</summary>
internal sealed class DeviceKey
{
    private const string FileName = "player.key";

    private readonly ECDsa key;

    public DeviceKey(FileStore files)
    {
        key = files.Read(FileName, Parse) ?? Make(files);
        PlayerId = PlayerIds.Of(key.ExportSubjectPublicKeyInfo());
    }

    public string PlayerId { get; }

    public LoginAttempt SignLogin(string challenge, string? authCode, string? wishedName) =>
        new(key, challenge, authCode, wishedName);

    private static ECDsa Parse(byte[] bytes)
    {
        var stored = ECDsa.Create();
        stored.ImportPkcs8PrivateKey(bytes, out _);
        return stored;
    }

    /// <summary>The key is on the disk before anything is saved under its id.</summary>
    private static ECDsa Make(FileStore files)
    {
        var made = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        files.Write(FileName, made.ExportPkcs8PrivateKey());
        files.FinishWriting();
        return made;
    }
}

using System.Net;
using System.Security.Cryptography;
using Quollvane.Protocol;

namespace Quollvane.Tests.Support;

/// <summary>A player without a game, who speaks to a server in the protocol's own terms, honestly or not.</summary>
public sealed class BarePlayer(Uri server) : IDisposable
{
    private readonly ECDsa key = ECDsa.Create(ECCurve.NamedCurves.nistP256);

    public HttpClient Http { get; } = new(new SocketsHttpHandler { UseProxy = false });
    public Uri Server { get; private set; } = server;
    public Session? Session { get; set; }
    public string Id => PlayerIds.Of(key.ExportSubjectPublicKeyInfo());

    public async Task<LoginAttempt> SignLogin(string? authCode = null, string? wishedName = null) =>
        new(
            key,
            (await Ask<LoginChallenge>(BackendProtocol.Challenge, new Nothing())).Text,
            authCode,
            wishedName
        );

    /// <param name="movedTo">The address of a server that has been started anew.</param>
    public async Task<BarePlayer> LogIn(Uri? movedTo = null)
    {
        Server = movedTo ?? Server;
        using var attempt = await SignLogin();
        Session = attempt.Finish(await Ask<LoginReply>(BackendProtocol.Login, attempt.Request));
        return this;
    }

    /// <exception cref="HttpRequestException">The server refused, or did not answer.</exception>
    public async Task<T> Ask<T>(string path, object request)
        where T : class
    {
        var (status, reply) = await Http.Post<T>(Server, path, request, Session);
        return reply ?? throw new HttpRequestException($"{path}: {status}");
    }

    public Task Write(params DataEntry[] entries) =>
        Ask<Nothing>(BackendProtocol.WriteData, new DataEntries(entries));

    public async Task<DataEntry[]> Read() =>
        (await Ask<DataEntries>(BackendProtocol.ReadData, new Nothing())).Entries;

    public async Task<RoomAccess> RoomAccess()
    {
        var pass = await Ask<RoomPass>(BackendProtocol.RoomPass, new Nothing());
        return new(new(IPAddress.Loopback, pass.Port), RoomToken.Parse(pass.Token)!);
    }

    public void Dispose()
    {
        Http.Dispose();
        key.Dispose();
    }
}

using System.Net;
using System.Net.Http.Json;
using System.Security.Cryptography;
using Quollvane.Protocol;

namespace Quollvane.Tests.Support;

/// <summary>A player without a game, who speaks to a server in the protocol's own terms, honestly or not.</summary>
public sealed class BarePlayer(Uri server) : IDisposable
{
    private readonly ECDsa key = ECDsa.Create(ECCurve.NamedCurves.nistP256);

    public HttpClient Http { get; private set; } = Client(server);
    public string Id => PlayerIds.Of(key.ExportSubjectPublicKeyInfo());

    public async Task<LoginRequest> SignedLogin()
    {
        var challenge = (await Ask<LoginChallenge>(BackendProtocol.Challenge, new Nothing())).Text;
        var signature = key.SignData(PlayerIds.LoginStatement(challenge), HashAlgorithmName.SHA256);
        return new(challenge, key.ExportSubjectPublicKeyInfo(), signature, null, null);
    }

    /// <param name="movedTo">The address of a server that has been started anew.</param>
    public async Task<BarePlayer> LogIn(Uri? movedTo = null)
    {
        if (movedTo is not null)
        {
            Http.Dispose();
            Http = Client(movedTo);
        }
        var login = await Ask<LoginReply>(BackendProtocol.Login, await SignedLogin());
        Http.DefaultRequestHeaders.Authorization = new("Bearer", login.Session);
        return this;
    }

    /// <exception cref="HttpRequestException">The server refused, or did not answer.</exception>
    public async Task<T> Ask<T>(string path, object request)
    {
        using var response = await Http.PostAsJsonAsync(path, request, BackendProtocol.Json);
        return (await response.EnsureSuccessStatusCode().Content.ReadFromJsonAsync<T>(BackendProtocol.Json))!;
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

    private static HttpClient Client(Uri address) =>
        new(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = address };
}

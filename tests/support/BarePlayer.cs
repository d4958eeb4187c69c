/*
 * Speaks the client's side of the backend protocol over HTTP, so a test can log in, read and write
 * data, and get into a room without running a game. LogIn fetches a challenge, answers it with
 * this instance's own key, and stores the Session that comes of it. Every request goes through
 * Ask, which sends along whatever Session is held at that moment, null before the first login.
 */
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using Quollvane.Protocol;

namespace Quollvane.Tests.Support;

/// <summary>A player without a game, who speaks to a server in the protocol's own terms, honestly or not.</summary>
/// <param name="from">The address of this machine that the player comes from, such as another of loopback's.</param>
public sealed class BarePlayer(Uri server, IPAddress? from = null) : IDisposable
{
    private readonly ECDsa key = ECDsa.Create(ECCurve.NamedCurves.nistP256);

    public HttpClient Http { get; } =
        new(
            new SocketsHttpHandler
            {
                UseProxy = false,
                ConnectCallback = (context, stop) => Connect(from, context, stop),
            }
        );

    public IPAddress? From => from;
    public Uri Server { get; private set; } = server;
    public Session? Session { get; set; }
    /// <summary>
    /// Made from the public key alone, so it outlasts logins and server moves.
    /// </summary>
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
        // Server must change first, because SignLogin already asks it for a challenge. Any earlier
        // Session goes along with both requests until the reply replaces it.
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
        // The pass gives a port but no host, so the room is sought on this machine.
        return new(new(IPAddress.Loopback, pass.Port), RoomToken.Parse(pass.Token)!);
    }

    private static async ValueTask<Stream> Connect(
        IPAddress? from,
        SocketsHttpConnectionContext context,
        CancellationToken stop
    )
    {
        // A socket that is to be bound must have the same address family as the address, or Bind
        // fails.
        var socket = from is null
            ? new Socket(SocketType.Stream, ProtocolType.Tcp)
            : new Socket(from.AddressFamily, SocketType.Stream, ProtocolType.Tcp);
        socket.NoDelay = true;
        try
        {
            if (from is not null)
                socket.Bind(new IPEndPoint(from, 0));
            await socket.ConnectAsync(context.DnsEndPoint, stop);
            // From here on the stream closes the socket. Until then only the catch does, for
            // instance when the connection is refused or cancelled.
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        Http.Dispose();
        key.Dispose();
    }
}

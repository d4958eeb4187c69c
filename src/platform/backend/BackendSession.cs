/*
 * Talks to one server over HTTP and turns refusals, silence and unreadable replies into null.
 * LogIn fetches a challenge, has the key sign it and keeps the session that results, which Post
 * then passes along with each request. Ask builds on both and renews a session that the server
 * rejects. Calls must not overlap, because they share the session and Answers without a lock;
 * BackendClient's chain of tasks sees to that.
 */
using System.Net;
using System.Net.Sockets;
using System.Text.Json;
using Quollvane.Protocol;

namespace Quollvane.Platform.Backend;

/// <summary>Where and with what a device may connect to the rooms.</summary>
public sealed record RoomAccess(IPEndPoint Server, RoomToken Token);

/// <summary>The conversation with one server, one request at a time and off the game's thread. A failure answers null.</summary>
internal sealed class BackendSession(GameServer server, DeviceKey key) : IDisposable
{
    private readonly HttpClient http = new(
        new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = false }
    )
    {
        // Running out of time raises a cancellation, which Post catches and answers with null.
        Timeout = server.Patience,
        MaxResponseContentBufferSize = BackendProtocol.LargestBody,
    };
    private Session? session;

    /// <summary>Whether the server answered the last request at all, be it with a refusal.</summary>
    public bool Answers { get; private set; } = true;

    public async Task<AccountInfo?> LogIn(string? authCode = null, string? wishedName = null)
    {
        if (
            (await Post<LoginChallenge>(BackendProtocol.Challenge, new Nothing())).Reply
            is not { Text: var challenge }
        )
            return null;
        using var attempt = key.SignLogin(challenge, authCode, wishedName);
        var (login, _) = await Post<LoginReply>(BackendProtocol.Login, attempt.Request);
        // The session is replaced only once the attempt accepts the server's reply, so a failed
        // login leaves the earlier one as it was.
        if (login is null || attempt.Finish(login) is not { } granted)
            return null;
        session = granted;
        return login.Account;
    }

    /// <summary>Logs in again, unnoticed, when the server has forgotten the session.</summary>
    public async Task<T?> Ask<T>(string path, object request)
        where T : class
    {
        var (reply, expired) = await Post<T>(path, request);
        // Without a session there is nothing to renew: the player has not logged in, and the
        // refusal stands.
        if (!expired || session is null)
            return reply;
        // One retry only. If the second try is rejected as well, its empty reply is returned, so a
        // server that keeps refusing cannot cause a loop.
        return await LogIn() is null ? null : (await Post<T>(path, request)).Reply;
    }

    public async Task<RoomAccess?> AskRoomAccess()
    {
        var pass = await Ask<RoomPass>(BackendProtocol.RoomPass, new Nothing());
        if (
            pass is not { Port: > 0 and <= IPEndPoint.MaxPort }
            || RoomToken.Parse(pass.Token) is not { } token
        )
            return null;
        try
        {
            // Only IPv4 addresses are asked for. The address task has already finished, as the
            // pass came from that server.
            var found = await Dns.GetHostAddressesAsync(
                (await server.Address).IdnHost,
                AddressFamily.InterNetwork
            );
            return found is [var address, ..] ? new(new(address, server.RoomPort ?? pass.Port), token) : null;
        }
        catch (SocketException)
        {
            return null;
        }
    }

    public void Dispose() => http.Dispose();

    private async Task<(T? Reply, bool Expired)> Post<T>(string path, object body)
        where T : class
    {
        try
        {
            var (status, reply) = await http.Post<T>(await server.Address, path, body, session);
            // A refusal with 401 or 422 still proves that the server is there, while a 500, say,
            // counts as no answer.
            Answers =
                status
                    is HttpStatusCode.OK
                        or HttpStatusCode.Unauthorized
                        or HttpStatusCode.UnprocessableEntity;
            return (reply, status == HttpStatusCode.Unauthorized);
        }
        catch (Exception exception)
            when (exception
                    is HttpRequestException
                        or IOException
                        or OperationCanceledException
                        or JsonException
                        or InvalidDataException
                        or FormatException
                        or ObjectDisposedException
            )
        {
            Answers = false;
            // Not marked as expired, so Ask does not try to log in to a silent server.
            return (null, false);
        }
    }
}

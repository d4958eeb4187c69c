/*
 * Answers the backend's HTTP requests, each a POST whose body and reply are JSON. Map ties every
 * path to a handler through ForAnyone or ForPlayer, and both lead to Answer, which reads the body,
 * runs the handler and turns its result or exception into a status. A client first asks for a
 * challenge, then logs in with a signature over it, and gets a session whose ticket names the
 * player and whose key opens later requests and seals their replies. Limit has to run before the
 * web application is built, and UseLimits on the finished one.
 */
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text.Json;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.HttpOverrides;
using Microsoft.AspNetCore.RateLimiting;
using Microsoft.AspNetCore.Routing;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.DependencyInjection;
using Quollvane.Protocol;

namespace Quollvane.Server.Backend;

/// <summary>
/// The backend's endpoints. A handler answers null to refuse. Whose data a request touches follows from its
/// session alone, never from its body.
/// </summary>
internal sealed class BackendApi(
    IEndpointRouteBuilder routes,
    Database database,
    Tokens tokens,
    ServerOptions options,
    Refusals refusals
)
{
    private const string Bearer = "Bearer ";

    /// <summary>How many requests a source may make at once, in seconds of its steady rate.</summary>
    private const int BurstSeconds = 20;

    /// <summary>The addresses of IPv6 come in blocks this long, all of which one holder has.</summary>
    private const int IPv6Block = 8;

    private readonly AccountStore accounts = new(database, options.Limits);
    private readonly FriendStore friends = new(database, options.Limits, refusals);

    /// <summary>
    /// The hour moves in six segments of ten minutes, and a permit returns when the segment it was
    /// taken in leaves the window. Ten accounts made at once therefore block an address for about
    /// an hour, with no fresh allowance on the stroke of the next.
    /// </summary>
    private readonly PartitionedRateLimiter<string> accountsMade = PartitionedRateLimiter.Create<
        string,
        string
    >(source =>
        RateLimitPartition.GetSlidingWindowLimiter(
            source,
            _ =>
                new()
                {
                    PermitLimit = options.Limits.AccountsPerAddressPerHour,
                    Window = TimeSpan.FromHours(1),
                    SegmentsPerWindow = 6,
                    QueueLimit = 0,
                }
        )
    );

    /// <summary>Limits the requests of each player, and of each address for those not logged in.</summary>
    public static void Limit(
        IServiceCollection services,
        Tokens tokens,
        ServerLimits limits,
        Refusals refusals
    ) =>
        services.AddRateLimiter(limiter =>
        {
            limiter.RejectionStatusCode = StatusCodes.Status429TooManyRequests;
            // With the standard 10 requests a second a bucket holds 200. A source that empties it
            // is refused at once, as nothing queues, then regains 10 each second and is full again
            // after 20 seconds.
            limiter.GlobalLimiter = PartitionedRateLimiter.Create<HttpContext, string>(context =>
                RateLimitPartition.GetTokenBucketLimiter(
                    SourceOf(context, tokens),
                    _ =>
                        new()
                        {
                            TokenLimit = BurstSeconds * limits.RequestsPerSecond,
                            TokensPerPeriod = limits.RequestsPerSecond,
                            ReplenishmentPeriod = TimeSpan.FromSeconds(1),
                            QueueLimit = 0,
                        }
                )
            );
            limiter.OnRejected = (rejected, _) =>
            {
                refusals.Note(Refusal.Requests, SourceOf(rejected.HttpContext, tokens));
                return ValueTask.CompletedTask;
            };
        });

    /// <summary>A reverse proxy on this machine says whom it speaks for; nobody else is believed.</summary>
    public static void UseLimits(IApplicationBuilder web) =>
        web.UseForwardedHeaders(new() { ForwardedHeaders = ForwardedHeaders.XForwardedFor }).UseRateLimiter();

    public void Map(int roomPort)
    {
        ForAnyone<Nothing>(BackendProtocol.Challenge, (_, _) => new LoginChallenge(tokens.NewChallenge()));
        ForAnyone<LoginRequest>(BackendProtocol.Login, LogIn);

        ForPlayer<Nothing>(BackendProtocol.ReadData, (me, _) => new DataEntries(accounts.Read(me)));
        ForPlayer<DataEntries>(BackendProtocol.WriteData, Write);

        ForPlayer<NameRequest>(
            BackendProtocol.Rename,
            (me, wish) => Rename(me, wish.Name) ? accounts.ById(me) : null
        );
        ForPlayer<LinkRequest>(
            BackendProtocol.Link,
            (me, link) => accounts.Link(me, link.AuthCode) ? accounts.ById(me) : null
        );
        ForPlayer<NameRequest>(BackendProtocol.FindByName, (_, sought) => accounts.ByName(sought.Name));
        ForPlayer<PlayerRequest>(BackendProtocol.FindById, (_, sought) => accounts.ById(sought.PlayerId));

        ForPlayer<Nothing>(BackendProtocol.Friends, (me, _) => new FriendList(friends.RelationsOf(me)));
        FriendFunction(BackendProtocol.SendFriendRequest, friends.Request);
        FriendFunction(BackendProtocol.AcceptFriendRequest, friends.Accept);
        FriendFunction(BackendProtocol.RemoveFriend, friends.Remove);

        // LogIn gives out a session only after Enrol has found or made the account, which is why
        // the lookup is taken to succeed. The pass names the actual UDP port, which matters when
        // the options asked for port 0.
        ForPlayer<Nothing>(
            BackendProtocol.RoomPass,
            (me, _) => new RoomPass(tokens.NewRoomToken(accounts.ById(me)!), roomPort)
        );
    }

    private static bool IsSigned(LoginRequest login)
    {
        try
        {
            using var key = ECDsa.Create();
            key.ImportSubjectPublicKeyInfo(login.PublicKey, out var length);
            // The import stops at the end of the key and reports how much it read. Enrol stores
            // and compares the raw bytes, so with extra bytes allowed at the end one key could
            // appear in many forms.
            return length == login.PublicKey.Length
                && key.VerifyData(login.Statement(), login.Signature, HashAlgorithmName.SHA256);
        }
        catch (Exception exception)
            when (exception is CryptographicException or PlatformNotSupportedException)
        {
            // A malformed key or a curve that the platform lacks is the sender's mistake, so it
            // counts as a failed signature and not as a server fault.
            return false;
        }
    }

    /// <summary>The player whose session a request bears, or else the address it came from.</summary>
    private static string SourceOf(HttpContext context, Tokens tokens)
    {
        var header = context.Request.Headers.Authorization.ToString();
        // The ticket has to pass its signature and expiry checks before it counts. A made-up or
        // expired one falls back to the address, so inventing tickets wins no fresh allowance.
        return header.StartsWith(Bearer) && tokens.PlayerOfSession(header[Bearer.Length..]) is { } player
            ? player
            : AddressOf(context);
    }

    /// <summary>
    /// Mapped IPv4 has to be tested first: it is of the IPv6 family too, and its first eight bytes
    /// are all zero, so the block rule would lump all such callers into one source. For other IPv6
    /// addresses the last eight bytes are zeroed, and two that differ only there share their
    /// limits.
    /// </summary>
    private static string AddressOf(HttpContext context) =>
        context.Connection.RemoteIpAddress is not { } address ? "nowhere"
        : address.IsIPv4MappedToIPv6 ? address.MapToIPv4().ToString()
        : address.AddressFamily == AddressFamily.InterNetworkV6
            ? new IPAddress([
                .. address.GetAddressBytes()[..IPv6Block],
                .. new byte[16 - IPv6Block],
            ]).ToString()
        : address.ToString();

    private LoginReply? LogIn(HttpContext context, LoginRequest login)
    {
        if (!tokens.IsChallenge(login.Challenge) || !IsSigned(login))
            return null;
        // Spending comes after the signature check, so a badly signed request does not use up a
        // challenge. A challenge issued at minute 0 and spent at minute 3 is remembered until
        // minute 8, past its own expiry at minute 5, so it cannot serve twice.
        if (!tokens.Spend(login.Challenge))
        {
            refusals.Note(Refusal.ReusedChallenge, AddressOf(context));
            return null;
        }
        using var half = Envelope.NewHalf();
        // The agreement comes first, so a device half that yields no envelope makes no account.
        // The callback runs only if the account is missing, which keeps returning players from
        // using up their address's hourly allowance.
        if (
            Envelope.Agree(half, login.DeviceHalf) is not { } envelope
            || accounts.Enrol(login.PublicKey, () => MayMakeAccount(AddressOf(context))) is not { } id
        )
            return null;
        // An empty or overlong code refuses the whole login, but an account made just above stays.
        if (login.AuthCode is { } code && !accounts.Link(id, code))
            return null;
        // The wish counts only while the account has no name, so a later login cannot rename it. A
        // refused name is noted and the login goes on.
        if (login.WishedName is { } name && accounts.ById(id) is { DisplayName: "" })
            Rename(id, name);
        options.Log($"{id} logged in.");
        // The key is derived from the ticket, so the ticket comes first. The login reply itself
        // goes out unsealed, hence the envelope around the key. The account is read again to
        // include the link and name just written.
        var ticket = tokens.NewSession(id);
        return new(
            ticket,
            half.ExportSubjectPublicKeyInfo(),
            envelope.Seal(tokens.KeyOfSession(ticket)),
            accounts.ById(id)!
        );
    }

    private bool MayMakeAccount(string address)
    {
        using var lease = accountsMade.AttemptAcquire(address);
        if (!lease.IsAcquired)
            refusals.Note(Refusal.Accounts, address);
        return lease.IsAcquired;
    }

    private bool Rename(string player, string name)
    {
        var renamed = accounts.Rename(player, name);
        if (!renamed)
            refusals.Note(Refusal.Name, player);
        return renamed;
    }

    private Nothing? Write(string player, DataEntries data)
    {
        var written = accounts.Write(player, data.Entries);
        if (written == Written.TooLarge)
            refusals.Note(Refusal.StoredData, player);
        // Unsound data and data that does not fit look the same to the client; only the latter is
        // noted for the keeper.
        return written == Written.Kept ? new() : null;
    }

    private void FriendFunction(string path, Func<string, string, bool> change) =>
        ForPlayer<PlayerRequest>(
            path,
            (me, other) => change(me, other.PlayerId) ? new FriendList(friends.RelationsOf(me)) : null
        );

    private void ForAnyone<TRequest>(string path, Func<HttpContext, TRequest, object?> handler) =>
        routes.MapPost(
            path,
            context => Answer<TRequest>(context, path, null, request => handler(context, request))
        );

    private void ForPlayer<TRequest>(string path, Func<string, TRequest, object?> handler) =>
        routes.MapPost(
            path,
            context =>
            {
                var header = context.Request.Headers.Authorization.ToString();
                // A missing or different header leaves an empty ticket, which fails the signature
                // check and ends in the 401 below, before the body is read.
                var ticket = header.StartsWith(Bearer) ? header[Bearer.Length..] : "";
                if (tokens.PlayerOfSession(ticket) is { } player)
                    return Answer<TRequest>(
                        context,
                        path,
                        new(ticket, tokens.KeyOfSession(ticket)),
                        request => handler(player, request)
                    );
                context.Response.StatusCode = StatusCodes.Status401Unauthorized;
                return Task.CompletedTask;
            }
        );

    private async Task Answer<TRequest>(
        HttpContext context,
        string path,
        Session? session,
        Func<TRequest, object?> handler
    )
    {
        try
        {
            using var body = new MemoryStream();
            await context.Request.Body.CopyToAsync(body);
            // The bytes are kept as they arrived, because sealing the reply needs them as well as
            // opening the request.
            var sent = body.ToArray();
            var request = JsonSerializer.Deserialize<TRequest>(
                session?.OpenRequest(sent, path) ?? sent,
                BackendProtocol.Json
            );
            // A body of JSON null counts as a refusal too, so handlers never see a null request.
            if (request is null || handler(request) is not { } reply)
            {
                context.Response.StatusCode = StatusCodes.Status422UnprocessableEntity;
                return;
            }
            var json = JsonSerializer.SerializeToUtf8Bytes(reply, BackendProtocol.Json);
            await context.Response.Body.WriteAsync(session?.SealReply(json, sent) ?? json);
        }
        catch (Exception exception) when (exception is JsonException or InvalidDataException)
        {
            context.Response.StatusCode = StatusCodes.Status400BadRequest;
        }
        catch (SqliteException exception)
        {
            // The fixed source puts all database failures under one key, so an outage logs one
            // line a minute and not one for each player.
            refusals.Note(Refusal.Database, "a request", exception.Message);
            context.Response.StatusCode = StatusCodes.Status503ServiceUnavailable;
        }
        catch (Exception exception) when (exception is not (IOException or OperationCanceledException))
        {
            // Broken connections and Kestrel's own complaint about an oversized body are
            // IOExceptions and pass by unreported. Anything else is told to the host, then
            // rethrown for the web server to answer.
            options.Report(exception);
            throw;
        }
    }
}

using System.Security.Cryptography;
using System.Text.Json;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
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
    ServerOptions options
)
{
    private const string Bearer = "Bearer ";

    private readonly AccountStore accounts = new(database);
    private readonly FriendStore friends = new(database);

    public void Map(int roomPort)
    {
        ForAnyone<Nothing>(BackendProtocol.Challenge, _ => new LoginChallenge(tokens.NewChallenge()));
        ForAnyone<LoginRequest>(BackendProtocol.Login, LogIn);

        ForPlayer<Nothing>(BackendProtocol.ReadData, (me, _) => new DataEntries(accounts.Read(me)));
        ForPlayer<DataEntries>(
            BackendProtocol.WriteData,
            (me, data) => accounts.Write(me, data.Entries) ? new Nothing() : null
        );

        ForPlayer<NameRequest>(
            BackendProtocol.Rename,
            (me, wish) => accounts.Rename(me, wish.Name) ? accounts.ById(me) : null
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
            return length == login.PublicKey.Length
                && key.VerifyData(login.Statement(), login.Signature, HashAlgorithmName.SHA256);
        }
        catch (Exception exception)
            when (exception is CryptographicException or PlatformNotSupportedException)
        {
            return false;
        }
    }

    private LoginReply? LogIn(LoginRequest login)
    {
        if (!tokens.IsChallenge(login.Challenge) || !IsSigned(login))
            return null;
        using var half = Envelope.NewHalf();
        if (
            Envelope.Agree(half, login.DeviceHalf) is not { } envelope
            || accounts.Enrol(login.PublicKey) is not { } id
        )
            return null;
        if (login.AuthCode is { } code && !accounts.Link(id, code))
            return null;
        if (login.WishedName is { } name && accounts.ById(id) is { DisplayName: "" })
            accounts.Rename(id, name);
        options.Log($"{id} logged in.");
        var ticket = tokens.NewSession(id);
        return new(
            ticket,
            half.ExportSubjectPublicKeyInfo(),
            envelope.Seal(tokens.KeyOfSession(ticket)),
            accounts.ById(id)!
        );
    }

    private void FriendFunction(string path, Func<string, string, bool> change) =>
        ForPlayer<PlayerRequest>(
            path,
            (me, other) => change(me, other.PlayerId) ? new FriendList(friends.RelationsOf(me)) : null
        );

    private void ForAnyone<TRequest>(string path, Func<TRequest, object?> handler) =>
        routes.MapPost(path, context => Answer(context, path, null, handler));

    private void ForPlayer<TRequest>(string path, Func<string, TRequest, object?> handler) =>
        routes.MapPost(
            path,
            context =>
            {
                var header = context.Request.Headers.Authorization.ToString();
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
            var sent = body.ToArray();
            var request = JsonSerializer.Deserialize<TRequest>(
                session?.OpenRequest(sent, path) ?? sent,
                BackendProtocol.Json
            );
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
        catch (Exception exception) when (exception is not (IOException or OperationCanceledException))
        {
            options.Report(exception);
            throw;
        }
    }
}

/*
 * Posts a body as JSON and parses the JSON that comes back, with the session, if any, sealing the
 * one and opening the other.
 */
using System.Net;
using System.Text.Json;

namespace Quollvane.Protocol;

/// <summary>The asking side of the <see cref="BackendProtocol"/>.</summary>
public static class BackendCalls
{
    /// <summary>Makes one request. The reply is null unless the status is OK.</summary>
    public static async Task<(HttpStatusCode Status, T? Reply)> Post<T>(
        this HttpClient http,
        Uri server,
        string path,
        object body,
        Session? session
    )
        where T : class
    {
        // These two go out as plain JSON without a ticket, even when the caller passes a session.
        if (path is BackendProtocol.Challenge or BackendProtocol.Login)
            session = null;
        var json = JsonSerializer.SerializeToUtf8Bytes(body, BackendProtocol.Json);
        // Kept until the end, because opening the reply takes the bytes exactly as sent.
        var sent = session?.SealRequest(json, path) ?? json;
        // A server address with a path of its own must end in a slash, or its last segment is
        // dropped.
        using var request = new HttpRequestMessage(HttpMethod.Post, new Uri(server, path));
        request.Content = new ByteArrayContent(sent);
        if (session is not null)
            request.Headers.Authorization = new("Bearer", session.Ticket);

        using var response = await http.SendAsync(request);
        // Any other status returns before the body is opened or parsed.
        if (response.StatusCode != HttpStatusCode.OK)
            return (response.StatusCode, null);
        var reply = await response.Content.ReadAsByteArrayAsync();
        return (
            HttpStatusCode.OK,
            JsonSerializer.Deserialize<T>(session?.OpenReply(reply, sent) ?? reply, BackendProtocol.Json)
        );
    }
}

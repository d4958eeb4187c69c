using System.Text;

namespace Quollvane.Protocol;

/// <summary>
/// A login. Its key is known only to the device that signed it and to the server that granted it, and seals all
/// that follows. A server that passes a player's login on to another is thus left with a ticket that it cannot use.
/// </summary>
public sealed class Session(string ticket, byte[] key)
{
    private readonly Envelope envelope = new(key);

    /// <summary>Names the session in a request's authorization header. It is no secret.</summary>
    public string Ticket => ticket;

    public byte[] SealRequest(byte[] body, string path) => envelope.Seal(body, Encoding.UTF8.GetBytes(path));

    public byte[] OpenRequest(byte[] request, string path) =>
        envelope.Open(request, Encoding.UTF8.GetBytes(path));

    /// <param name="request">As it was sent, so that a reply cannot be passed off as that to another.</param>
    public byte[] SealReply(byte[] body, byte[] request) => envelope.Seal(body, request);

    public byte[] OpenReply(byte[] reply, byte[] request) => envelope.Open(reply, request);
}

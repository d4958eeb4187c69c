using Quollvane.Protocol;

namespace Quollvane.Platform.Backend;

/// <summary>A server that a device may use, for its account and for its rooms.</summary>
/// <param name="Name">What the player is shown.</param>
/// <param name="Address">The backend's address, which a server that is still starting gives later.</param>
public sealed record GameServer(string Name, Task<Uri> Address)
{
    /// <summary>The name of the server that runs inside the game.</summary>
    public const string BuiltIn = "built-in";

    /// <summary>The UDP port to use in place of the one that the server names, where something stands between.</summary>
    public int? RoomPort { get; init; }

    /// <summary>How long a request may go unanswered before the server counts as silent.</summary>
    public TimeSpan Patience { get; init; } = TimeSpan.FromSeconds(8);

    /// <summary>Reads HOST, HOST:PORT or a whole http or https address. Null for anything else.</summary>
    public static GameServer? Parse(string text)
    {
        var whole = text.Contains("://")
            ? text
            : $"http://{text}{(text.Contains(':') ? "" : $":{RoomProtocol.DefaultPort}")}";
        return
            Uri.TryCreate(whole.TrimEnd('/') + "/", UriKind.Absolute, out var address)
            && address.Scheme is "http" or "https"
            ? new(address.Host, Task.FromResult(address))
            : null;
    }
}

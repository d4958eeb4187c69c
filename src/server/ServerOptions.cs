namespace Quollvane.Server;

/// <summary>What the host of a server decides about it.</summary>
public sealed record ServerOptions
{
    /// <summary>The folder of the accounts' database.</summary>
    public required string DataFolder { get; init; }

    /// <summary>For both TCP and UDP. Zero takes any that are free.</summary>
    public int Port { get; init; }

    /// <summary>Without this the server answers on loopback only.</summary>
    public bool OpenToNetwork { get; init; }

    /// <summary>
    /// Begins with a new, empty database where there is none or where it is damaged; a damaged file is kept
    /// beside it. Without this the server refuses to start on either.
    /// </summary>
    public bool StartAfresh { get; init; }

    /// <summary>The rooms get no thread of their own, and move only when <see cref="ServerHost.Step"/> is called.</summary>
    public bool Stepped { get; init; }

    /// <summary>The limits that keep one visitor from shutting, filling or flooding the server.</summary>
    public ServerLimits Limits { get; init; } = new();

    /// <summary>Told of what happens, from any thread.</summary>
    public Action<string> Log { get; init; } = _ => { };

    /// <summary>Told of a fault of the server's own, after which it carries on. By default it goes to the log.</summary>
    public Action<Exception>? Fault { get; init; }

    internal void Report(Exception exception)
    {
        Log($"Fault: {exception}");
        Fault?.Invoke(exception);
    }
}

/// <summary>Each is far beyond what an honest player needs, and each stops one way of abusing the server.</summary>
public sealed record ServerLimits
{
    /// <summary>Connections to the rooms from one address that have yet to show a room pass.</summary>
    public int StrangersPerAddress { get; init; } = 8;

    /// <summary>How long a new connection to the rooms has to show its room pass.</summary>
    public TimeSpan TimeToProve { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>Rooms that one account may have open at once.</summary>
    public int RoomsPerAccount { get; init; } = 3;

    /// <summary>What a room keeps to bring latecomers up to date, in bytes.</summary>
    public int RoomCacheBytes { get; init; } = 2 << 20;

    /// <summary>What all the rooms together keep for latecomers, in bytes.</summary>
    public int AllCachesBytes { get; init; } = 256 << 20;

    /// <summary>
    /// Wrong room passwords that one account may give before it must wait. Each further one waits half a minute,
    /// and four times as many in an hour wait for the hour. A room takes four times as many from all comers.
    /// </summary>
    public int WrongPasswords { get; init; } = 5;

    /// <summary>Friend requests that wait for a player's answer. A new one pushes out the oldest.</summary>
    public int PendingFriendRequests { get; init; } = 100;

    /// <summary>New accounts that one address may make in an hour.</summary>
    public int AccountsPerAddressPerHour { get; init; } = 10;

    /// <summary>What one account may store, in bytes.</summary>
    public int StoredBytesPerAccount { get; init; } = 500_000;

    /// <summary>Requests a second to the backend from one player, or for a login from one address; twenty times as many at once.</summary>
    public int RequestsPerSecond { get; init; } = 10;
}

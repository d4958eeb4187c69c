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

    /// <summary>The rooms get no thread of their own, and move only when <see cref="ServerHost.Step"/> is called.</summary>
    public bool Stepped { get; init; }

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

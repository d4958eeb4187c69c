namespace Quollvane.Platform.Devices;

/// <summary>What the host of a device decides about it.</summary>
public sealed record DeviceOptions
{
    /// <summary>The folder of preferences and saves.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The machine around the device; without one, a machine that has no window.</summary>
    public Host? Host { get; init; }

    /// <summary>The servers to choose from. Without any the device stays offline.</summary>
    public IReadOnlyList<GameServer> Servers { get; init; } = [];

    public int Seed { get; init; } = Random.Shared.Next();

    /// <summary>Finishes background work within the frame that asks for it, so that runs repeat exactly.</summary>
    public bool Repeatable { get; init; }

    /// <summary>The device is played through a touch screen.</summary>
    public bool TouchScreen { get; init; }
}

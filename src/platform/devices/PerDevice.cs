namespace Quollvane.Platform.Devices;

/// <summary>
/// What would be a static field, held once for each device. Keep it in a static readonly field and expose
/// its value through a static property.
/// </summary>
public sealed class PerDevice<T>(T initial = default!)
{
    private readonly int slot = Device.ReserveSlot();

    public ref T Value => ref ((Cell)(Device.Current.Slot(slot) ??= new Cell { Value = initial })).Value;

    private sealed class Cell
    {
        public required T Value;
    }
}

/// <summary>The one live component of a type on the device now running.</summary>
public static class Singleton<T>
    where T : Component
{
    private static readonly PerDevice<T?> Live = new();

    /// <summary>Null once the component is destroyed, so here <c>?.</c> is safe.</summary>
    public static T? Instance
    {
        get => Live.Value is var live && live.Exists() ? live : null;
        set => Live.Value = value;
    }
}

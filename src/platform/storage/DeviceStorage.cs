namespace Quollvane.Platform.Storage;

// PENDING
public sealed class DeviceStorage : IDisposable
{
    internal DeviceStorage(Device device) { }

    internal void EndFrame() { }

    public void Dispose() { }
}

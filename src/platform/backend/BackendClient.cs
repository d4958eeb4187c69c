namespace Quollvane.Platform.Backend;

// PENDING
public sealed class BackendClient : IDisposable
{
    internal BackendClient(Device device) { }

    internal void Receive() { }

    public void Dispose() { }
}

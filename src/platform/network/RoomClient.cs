namespace Quollvane.Platform.Network;

// PENDING
public sealed class RoomClient : IDisposable
{
    internal RoomClient(Device device) { }

    internal void Receive() { }

    internal void Send() { }

    public void Dispose() { }
}

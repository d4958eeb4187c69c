namespace Quollvane.Platform.Network;

// PENDING(net): the connection.
#pragma warning disable CS0067
public sealed class RoomClient : IDisposable
{
    internal RoomClient(Device device) { }

    internal RoomMember? Local => null;
    internal List<RoomMember> Members { get; } = [];
    internal double ServerTime => Device.Current.Clock.RealNow;
    internal int Ping => 0;
    internal int StreamRate { get; set; } = 10;

    internal event Action? MembersChanged;
    internal event Action<RoomMember>? MemberArrived;
    internal event Action<byte, object[], RoomMember>? EventReceived;
    internal event Action<DisconnectCause>? Disconnected;

    internal RoomMember? FindMember(int id) => null;

    internal NetworkView? FindView(int id) => null;

    internal void Raise(byte code, ReadOnlySpan<object> content, bool cached) { }

    internal void Uncache(byte code) { }

    internal void SendCall(NetworkView view, To target, int key, ReadOnlySpan<object> arguments) { }

    internal Node Spawn(Template template, Vector3 position, Quaternion rotation) =>
        Stage.Spawn(template, position, rotation);

    internal void Destroy(Node node) => node.Destroy();

    internal void LoadScene(string name) { }

    internal void Kick(int id) { }

    internal void Disconnect() { }

    internal void Receive() { }

    internal void Send() { }

    public void Dispose() { }
}

using Quollvane.Protocol;

namespace Quollvane.Platform.Network;

/// <summary>
/// Makes a node the same object on every device of a room. It carries the remote calls and the streams of the
/// components beside it. Views that come with a scene belong to the master, spawned ones to their maker.
/// </summary>
public sealed partial class NetworkView : Component
{
    /// <summary>
    /// Marks the one object that each member spawns to speak for itself. Its stream goes to the master alone,
    /// every frame. Any other object only the master can spawn.
    /// </summary>
    public bool Personal { get; init; }

    /// <summary>The same on every device. Zero outside a room, and on an object that was not shared.</summary>
    public int Id { get; internal set; }

    /// <summary>Null where <see cref="Id"/> is zero.</summary>
    public RoomMember? Owner { get; internal set; }

    /// <summary>True unless another device owns this view.</summary>
    public bool IsMine => Owner?.IsLocal ?? true;

    /// <summary>The owner's member id, or -1.</summary>
    public int OwnerId => Owner?.Id ?? -1;

    /// <summary>
    /// Calls the <see cref="RemoteAttribute"/> method of that name on this node, reliably and in order. Outside
    /// a room this device is all there is: it runs every call but those to <see cref="To.Others"/>.
    /// </summary>
    public void Call(string handler, To target, params ReadOnlySpan<object> arguments)
    {
        var client = Device.Current.Network;
        var key = RoomProtocol.KeyOf(handler);
        var sender = client.Local ?? RoomMember.Alone;
        if (!Takes(key, arguments))
        {
            Log.Error($"{this} has no remote call {handler} that takes these arguments.");
            return;
        }
        var staysHere = target == To.Master && sender.IsMaster;
        if (!staysHere)
            client.SendCall(this, target, key, arguments);
        if (staysHere || target is To.All or To.AllAndLatecomers)
            Dispatch(key, arguments, sender);
    }

    internal void Dispatch(int key, ReadOnlySpan<object> arguments, RoomMember sender)
    {
        for (var i = 0; i < Node.Components.Count; i++)
        {
            var component = Node.Components[i];
            if (
                component.IsCreated
                && RemoteHandler.Find(component, key) is { } handler
                && handler.Accepts(arguments)
                && Allows(handler, sender)
            )
                handler.Invoke(component, arguments, sender);
        }
    }

    private bool Allows(RemoteHandler handler, RoomMember sender) =>
        handler.Senders switch
        {
            From.Master => sender.IsMaster,
            From.Owner => Owner is null || sender.Id == Owner.Id,
            _ => true,
        };

    private bool Takes(int key, ReadOnlySpan<object> arguments)
    {
        for (var i = 0; i < Node.Components.Count; i++)
            if (RemoteHandler.Find(Node.Components[i], key)?.Accepts(arguments) == true)
                return true;
        return false;
    }
}

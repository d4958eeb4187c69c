/*
 * Gives views their ids, and sends and receives what concerns them. Spawn registers a draft's
 * views and posts their id range; on the other devices Copy checks that message, builds the same
 * template and registers the same ids. Retire takes a view out again, and ForgetViews takes out
 * all of them when the scene or the room goes. HandleRelayed receives the members' messages, with
 * the sender already looked up by Handle.
 */
using Quollvane.Protocol;

namespace Quollvane.Platform.Network;

// Shared objects, and the events and calls that pass between the members.
public sealed partial class RoomClient
{
    /// <summary>
    /// Entries can outlive their nodes, which may be destroyed without Retire. Lookups therefore
    /// test Exists.
    /// </summary>
    private readonly Dictionary<int, NetworkView> views = [];
    private readonly List<NetworkView> ownViews = [];
    /// <summary>
    /// How many views this device has spawned in this room. ForgetRoom resets it but a new scene
    /// does not, so ids are not used twice within a room.
    /// </summary>
    private int lastSerial;

    internal event Action<byte, object[], RoomMember>? EventReceived;

    internal NetworkView? FindView(int id) =>
        views.GetValueOrDefault(id) is var view && view.Exists() ? view : null;

    internal void Raise(byte code, ReadOnlySpan<object> content, bool cached)
    {
        if (hasArrived)
            Post(message.Begin(Message.Event).Byte(code).Bool(cached).Values(content));
    }

    internal void Uncache(byte code)
    {
        if (hasArrived)
            Post(message.Begin(Message.Uncache).Byte(code));
    }

    internal void SendCall(NetworkView view, To target, int key, ReadOnlySpan<object> arguments)
    {
        // A view keeps its Id after ForgetViews, so the id alone proves nothing. The view must
        // still be the one registered under it, or the call is not sent.
        if (FindView(view.Id) != view)
            return;
        // To.All becomes Others because NetworkView.Call runs the call on this device itself.
        var audience = target switch
        {
            To.Master => Audience.Master,
            To.AllAndLatecomers => Audience.OthersAndLatecomers,
            _ => Audience.Others,
        };
        Post(message.Begin(Message.Call).Count(view.Id).Byte((byte)audience).Count(key).Values(arguments));
    }

    internal Node Spawn(Template template, Vector3 position, Quaternion rotation)
    {
        var draft = template.Draft();
        draft.SetPose(position, rotation);
        // Before arrival the others could not place the object, so it is built on this device only
        // and gets no id.
        if (!hasArrived)
            return Stage.Add(draft);
        if (Stage.FindTemplate(template.Name) is null || !MayMake(Local!, draft))
        {
            Log.Error(
                $"\"{template.Name}\" cannot be shared: that takes a template of the content, a view on its root and the master."
            );
            return Stage.Add(draft);
        }
        var made = draft.AllBelow<NetworkView>();
        // The member's id fills the high bits, so members number their views without asking each
        // other. If the first spawn has 3 views they get serials 0, 1 and 2, and the next spawn
        // starts at 3.
        var firstId = (Local!.Id << RoomProtocol.ViewSerialBits) + lastSerial;
        lastSerial += made.Count;
        // Registering comes before Stage.Add, so the views have their Id and Owner when the node
        // reaches the stage.
        Register(made, firstId, Local);
        Post(
            message
                .Begin(Message.Spawn)
                .Count(firstId)
                .Count(made.Count)
                .Text(template.Name)
                .Vector3(position)
                .Rotation(draft.Rotation)
        );
        return Stage.Add(draft);
    }

    internal void Destroy(Node node)
    {
        if (node.Get<NetworkView>() is { } view)
            Retire(view);
        node.Destroy();
    }

    /// <summary>
    /// Spawn and Copy share this rule, so a receiver refuses what the maker's own device would not
    /// have shared.
    /// </summary>
    private static bool MayMake(RoomMember maker, Node draft) =>
        draft.Get<NetworkView>() is { } view && (maker.IsMaster || view.Personal);

    private void Register(List<NetworkView> made, int firstId, RoomMember owner)
    {
        foreach (var view in made)
        {
            (view.Id, view.Owner) = (firstId++, owner);
            views[view.Id] = view;
            if (owner.IsLocal)
                ownViews.Add(view);
        }
    }

    /// <summary>Forgets a view that is going. What goes on the master goes everywhere.</summary>
    private void Retire(NetworkView view)
    {
        // This also stops a second Destroy message for the same view. Past it Local is set,
        // because ForgetRoom clears views along with Local.
        if (views.GetValueOrDefault(view.Id) != view)
            return;
        views.Remove(view.Id);
        ownViews.Remove(view);
        if (Local!.IsMaster && view.IsMine)
            Post(message.Begin(Message.Destroy).Count(view.Id));
    }

    private void ForgetViews()
    {
        hasArrived = false;
        views.Clear();
        ownViews.Clear();
    }

    private void HandleRelayed(Message kind, RoomMember sender, ref PacketReader reader)
    {
        switch (kind)
        {
            case Message.Event:
                // The flag for caching concerns the server alone, but must be read to reach the
                // content behind it.
                var (code, _, content) = (reader.Byte(), reader.Bool(), reader.Values());
                // An event may concern an object that arrived just before it.
                device.Scene.StartNewcomers();
                AnnounceEvent(code, content, sender);
                break;
            case Message.Call:
                var (view, _, key) = (FindView(reader.Count()), reader.Byte(), reader.Count());
                view?.Dispatch(key, reader.Values(), sender);
                break;
            case Message.Spawn:
                Copy(sender, ref reader);
                break;
            // The sender is tested first, so a message from anyone but the master removes nothing.
            case Message.Destroy
                when sender.IsMaster && views.Remove(reader.Count(), out var doomed) && doomed.Exists():
                doomed.Node.Destroy();
                break;
            case Message.Stream:
                ReadStreams(sender, ref reader);
                break;
        }
    }

    private void AnnounceEvent(byte code, object[] content, RoomMember sender)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(EventReceived))
            Log.Catching(() => listener(code, content, sender));
    }

    private void Copy(RoomMember maker, ref PacketReader reader)
    {
        var (firstId, count, name) = (reader.Count(), reader.Count(), reader.Text(RoomProtocol.LongestName));
        var (position, rotation) = (reader.Vector3(), reader.Rotation());
        // A member may only hand out ids from its own range; otherwise it could replace the views
        // of another.
        if (RoomProtocol.MakerOf(firstId) != maker.Id || Stage.FindTemplate(name)?.Draft() is not { } draft)
            return;
        var made = draft.AllBelow<NetworkView>();
        // With another number of views than the maker counted, ids would land on the wrong views
        // or run into those of its next spawn.
        if (!MayMake(maker, draft) || made.Count != count)
            return;
        draft.SetPose(position, rotation);
        Register(made, firstId, maker);
        Stage.Add(draft);
    }
}

namespace Quollvane.Game.Online;

// A rider is placed in its vehicle's frame, so that it never lags behind it. It is not made the vehicle's
// child, since it must outlast it.
public sealed partial class NetworkSync
{
    private const float BoardingRange = 5f;

    private Collider[]? nearby;

    private NetworkView? carrier;

    /// <summary>The view of the vehicle that carries this character, or -1.</summary>
    public int parentViewId => carrier?.Id ?? -1;

    /// <summary>The nearest vehicle within range, if it is shared.</summary>
    private NetworkView? CheckForParent(Node rider)
    {
        if (waterDestroyed)
            return null;
        nearby ??= new Collider[256];
        Node? nearest = null;
        var shortest = float.MaxValue;
        foreach (
            var collider in nearby.AsSpan(
                0,
                Space.OverlapSphere(rider.Position, BoardingRange, LayerMask.All, nearby)
            )
        )
            if (
                Tags.IsCarrier(collider.Node.Tag)
                && Vector3.Distance(collider.Node.Position, rider.Position) is var distance
                && distance < shortest
            )
                (nearest, shortest) = (collider.Node, distance);
        var view = nearest?.Get<NetworkView>() ?? nearest?.Get<GetTesselView>()?.tesselView;
        return view is { Id: not 0 } ? view : null;
    }

    private bool Board(int viewId)
    {
        var vehicle = viewId < 0 ? null : Room.FindView(viewId);
        if (viewId >= 0 && (vehicle is null || vehicle.Get<NetworkSync>() is { parentObject: not null }))
            return false;
        carrier = vehicle;
        return true;
    }

    /// <summary>Moves the vehicle first. False once it is gone, when the rider waits for its next pose.</summary>
    private bool FollowCarrier()
    {
        if (carrier.Exists())
            carrier.Get<NetworkSync>()?.Interpolate();
        else if (carrier is not null)
            (carrier, hasTarget) = (null, false);
        return hasTarget;
    }

    private Node? FrameOf(Node node) => node == parentObject ? carrier?.Node : null;

    private Vector3 PositionOf(Node node) => FrameOf(node)?.ToLocal(node.Position) ?? node.LocalPosition;

    private Quaternion RotationOf(Node node) =>
        FrameOf(node) is { } frame ? frame.Rotation.Inverted * node.Rotation : node.LocalRotation;

    private void SetPosition(Node node, Vector3 position)
    {
        if (FrameOf(node) is { } frame)
            node.Position = frame.ToWorld(position);
        else
            node.LocalPosition = position;
    }

    private void SetRotation(Node node, Quaternion rotation)
    {
        if (FrameOf(node) is { } frame)
            node.Rotation = frame.Rotation * rotation;
        else
            node.LocalRotation = rotation;
    }
}

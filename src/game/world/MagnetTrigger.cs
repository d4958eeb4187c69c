namespace Quollvane.Game.World;

/// <summary>
/// The volume under a magnet that collects the magnetic bodies that come into it while the magnet is on. Its
/// owner reads the list and empties it when it lets go.
/// </summary>
public sealed class MagnetTrigger : Component
{
    /// <summary>The magnet's switch, which its owner shares.</summary>
    public required RpcBoolEvent boolEvent;
    public int maxMagnetizedObjects = 1;

    public readonly List<Body> magnetizedObjects = [];

    private readonly List<Collider> inside = [];

    protected override void OnTriggerEnter(Collider other)
    {
        if (!inside.Contains(other))
            inside.Add(other);
        Collect(other);
    }

    protected override void OnTriggerExit(Collider other)
    {
        inside.Remove(other);
        if (boolEvent.state && other.Node.Get<Body>() is { } body && !StillInside(body))
            magnetizedObjects.Remove(body);
    }

    protected override void OnStep()
    {
        // A body destroyed while held raises no exit, so it is dropped here.
        inside.RemoveAll(collider => !collider.Exists());
        magnetizedObjects.RemoveAll(body => !body.Exists());
        if (!boolEvent.state)
            return;
        foreach (var collider in inside)
            Collect(collider);
    }

    private void Collect(Collider other)
    {
        if (
            !boolEvent.state
            || magnetizedObjects.Count >= maxMagnetizedObjects
            || other.Node.Get<Body>() is not { } body
            || other.Node.Get<Magnetic>() is null
            || magnetizedObjects.Contains(body)
        )
            return;
        magnetizedObjects.Add(body);
    }

    private bool StillInside(Body body) => inside.Exists(collider => collider.Node.Get<Body>() == body);
}

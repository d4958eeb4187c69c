namespace Quollvane.Game.Deliveries;

/// <summary>A placeholder that becomes a loose parcel for as long as some camera sees its spot.</summary>
public sealed class PackageSpawner : Component
{
    /// <summary>The parcel also stays out of view while this is the running delivery; -1 is "none".</summary>
    public int challengeId = -1;

    public required Template spawn;

    public Node? currentSpawn;

    public void ForceDestroyObject()
    {
        Node.LocalScale = Vector3.One;
        if (currentSpawn.Exists())
            currentSpawn.Destroy();
    }

    protected override void OnVisibilityChanged(bool visible)
    {
        if (!visible)
            TakeBack();
        else if (!currentSpawn.Exists())
        {
            currentSpawn = Stage.Spawn(spawn, Node.Position, Quaternion.Identity);
            Node.LocalScale = Vector3.Zero;
        }
    }

    protected override void OnDisable() => TakeBack();

    private void TakeBack()
    {
        if (challengeId != (challengeManager.manager?.activeId ?? -1))
            ForceDestroyObject();
    }
}

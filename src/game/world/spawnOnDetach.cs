namespace Quollvane.Game.World;

/// <summary>Makes a thing where it stands, once, when a joint breaks or is taken away; the thing goes with it.</summary>
public sealed class spawnOnDetach : Component
{
    public required Joint targetJoint;
    public required Template spawn;
    public Vector3 spawnRotation;

    /// <summary>Seconds after which the thing made is taken away again; 0 or less to keep it.</summary>
    public float despawnAfterSecs;

    public Action? OnDetach;

    public Node? spawnedObject { get; private set; }
    public bool used { get; private set; }

    public void DoSpawn()
    {
        OnDetach?.Invoke();
        used = true;
        spawnedObject = Stage.Spawn(spawn, Node.Position, Quaternion.Euler(spawnRotation));
        if (despawnAfterSecs > 0f)
            Run(DestorySpawnedObject(despawnAfterSecs));
    }

    public void DestroySpawnedObject()
    {
        if (spawnedObject.Exists())
            spawnedObject.Destroy();
    }

    public IEnumerable<Wait> DestorySpawnedObject(float secs)
    {
        yield return Wait.Seconds(secs);
        DestroySpawnedObject();
    }

    protected override void OnStep()
    {
        if (!used && !targetJoint.Exists())
            DoSpawn();
    }

    protected override void OnDisable() => DestroySpawnedObject();

    protected override void OnDestroy() => DestroySpawnedObject();
}

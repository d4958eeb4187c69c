namespace Quollvane.Game.World;

/// <summary>Takes a spawned object back once the couriers have left it, so that it returns to its place.</summary>
public sealed class spawnReceiver : Component
{
    private const float UntouchedWithin = 3f;
    private const float UnusedWithin = 1.5f;
    private const float ClearingTime = 3f;

    /// <summary>An object that leaves the view stays while a courier is closer than this.</summary>
    public float respawnDistance = 100f;

    /// <summary>Clear this to take an object that nobody has moved back as soon as it leaves the view.</summary>
    public bool ignoreUnusedRespawn = true;

    /// <summary>Seconds before the spawner may create the next one.</summary>
    public float respawnDelay = 3f;

    /// <summary>Online, how far the couriers may go from an object that is still at its spawner.</summary>
    public float originRespawnDistance = 20f;

    /// <summary>Online, how far the couriers may go from an object that has been moved.</summary>
    public float usedRespawnDistance = 60f;

    /// <summary>Online, the period of the check for abandonment, and the time before the first removal.</summary>
    public float lifeDelay = 1f;

    /// <summary>Where distances are measured from, if not from this node.</summary>
    public Node? checkPosition;

    public objectSpawner? spawner;

    /// <summary>The local spawner that made this object, if one did.</summary>
    public randomObjectSpawner? randSpawner;

    /// <summary>The local spawner waits until the couriers are some way off before it makes the next.</summary>
    public bool checkForPlayerDistance;

    /// <summary>The object stays for as long as this delivery runs.</summary>
    public int challengeId = -1;

    private OnlineRole role;
    private float lifeTime;
    private bool removed;

    private Vector3 Position => (checkPosition.Exists() ? checkPosition : Node).Position;

    public void doRespawn(bool force) => doRespawn(force, respawnDelay, true);

    /// <param name="force">Removes the object however near the couriers are.</param>
    /// <param name="delay">Seconds before the spawner is ready again.</param>
    /// <param name="fullDestroy">Offline, false only switches the object off.</param>
    public void doRespawn(bool force, float delay, bool fullDestroy)
    {
        // What a guest made for itself alone is its own to take back.
        var shared = Get<NetworkView>() is { Id: not 0 };
        if (removed || shared && (role.IsGuest || role.IsOnline && lifeTime < lifeDelay))
            return;
        if (challengeId >= 0 && challengeId == challengeManager.manager?.activeId)
            return;
        if (!force && playerManager.DistanceToNearestPlayer(Position) < respawnDistance)
            return;

        if (spawner.Exists() && spawner.currentSpawn.Exists())
            spawner.ResetSpawner(false, delay);
        if (randSpawner.Exists())
            randSpawner.ResetSpawner(false, checkForPlayerDistance, delay);
        removed = role.IsOnline || fullDestroy;
        if (removed)
            SharedObjects.Remove(Node);
        else
            Node.Active = false;
    }

    /// <summary>Hides the object at once and removes it when riders have had time to get clear.</summary>
    public void DelayDisableDestroy()
    {
        if (role.IsOnline)
            Get<NetworkView>()?.Call(nameof(DoUnparentAndDestroy), To.Others);
        Run(DestroyAfterTime());
    }

    [Remote]
    public void DoUnparentAndDestroy()
    {
        if (!role.IsMaster)
            DropRidersAndHide(Node);
    }

    /// <summary>Puts down any courier riding on a thing that is about to go, and hides the thing.</summary>
    internal static void DropRidersAndHide(Node thing)
    {
        foreach (var rider in thing.Tree().FindAll(node => node.Tag == Tags.Player))
            rider.SetParent(null);
        thing.Active = false;
    }

    protected override void OnCreate()
    {
        role = OnlineRole.Current;
        if (role.IsMaster)
            CallEvery(lifeDelay, DestroyAbandonedObjectOnline, lifeDelay);
    }

    protected override void OnEnable()
    {
        if (role.IsMaster && Get<NetworkView>() is { } view)
            playerManager.manager?.onlineManager.AddTesselView(view);
    }

    protected override void OnDisable()
    {
        if (role.IsMaster && Get<NetworkView>() is { } view)
            playerManager.manager?.onlineManager.RemoveTesselView(view);
    }

    protected override void OnVisibilityChanged(bool visible)
    {
        if (visible)
            return;
        if (!ignoreUnusedRespawn && IsAtSpawner(UnusedWithin))
            doRespawn(true, 0f, false);
        else
            doRespawn(false);
    }

    private bool IsAtSpawner(float within) =>
        (
            randSpawner.Exists() ? randSpawner.Node
            : spawner.Exists() ? spawner.Node
            : null
        )
            is { } origin
        && Vector3.Distance(Position, origin.Position) < within;

    private void DestroyAbandonedObjectOnline()
    {
        lifeTime += lifeDelay;
        if (playerManager.manager?.closestPlayerToPoint(Position) is not { } nearest)
            return;
        var limit = IsAtSpawner(UntouchedWithin) ? originRespawnDistance : usedRespawnDistance;
        if ((nearest.Position - Position).Flat.Length() > limit)
            doRespawn(true, 0f, true);
    }

    private IEnumerable<Wait> DestroyAfterTime()
    {
        Get<Collider>()?.Enabled = false;
        foreach (var child in Node.Children.ToArray())
            child.Active = false;
        yield return Wait.Seconds(ClearingTime);
        doRespawn(true);
    }
}

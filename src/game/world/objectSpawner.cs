namespace Quollvane.Game.World;

/// <summary>
/// Stands in the place of one object and creates it when a courier comes near. Online only the master creates;
/// the other devices switch the marker on and off as they are told.
/// </summary>
public sealed class objectSpawner : Component
{
    private const float SettleTime = 0.1f;
    private const float CheckInterval = 0.5f;

    public Template? spawn;
    public float spawnDistance = 20f;

    /// <summary>The delivery whose terminal this spawner creates, or -1.</summary>
    public int challengeId = -1;

    /// <summary>False while the spawner is used up, or waits out a delay.</summary>
    public bool canSpawn = true;

    public Node? currentSpawn;

    /// <summary>The settings of the lift that this spawner places, if it places one.</summary>
    public setupElevator? elevator;

    /// <summary>The position in the list that all devices share.</summary>
    public int onlineIndex = -1;

    private Vector3 origScale = Vector3.One;
    private OnlineRole role;
    private TimedCall? check;

    /// <summary>While true the spawner is hidden and creates nothing.</summary>
    public bool easterEggLocked
    {
        get;
        set => ShowMarker(!(field = value));
    }

    /// <summary>On a client, the mirrored object that stands here in place of the marker.</summary>
    public Node? clientObject
    {
        get;
        set => ShowMarker(!(field = value).Exists());
    }

    /// <summary>Creates the object, or switches it on again.</summary>
    public void SpawnObject()
    {
        if (spawn is null)
            return;
        if (currentSpawn.Exists())
        {
            currentSpawn.Active = true;
            return;
        }
        currentSpawn = SharedObjects.Create(spawn, Node.Position, Node.Rotation);
        if (!currentSpawn.Exists())
            return;
        if (elevator is not null)
            foreach (var lift in currentSpawn.AllBelow<elevator>())
                lift.setupElevator(elevator);
        if (challengeId >= 0)
            challengeManager.manager?.AddChallengeTrigger(challengeId, currentSpawn);
        if (currentSpawn.Get<spawnReceiver>() is { } receiver)
            (receiver.challengeId, receiver.spawner) = (challengeId, this);
    }

    public void DisableThis()
    {
        Announce(false);
        Node.Active = false;
        canSpawn = false;
    }

    public void HideThis()
    {
        Announce(false);
        ShowMarker(false);
        canSpawn = false;
    }

    /// <summary>Gives the spawner its turn back, now or after a delay.</summary>
    public void ResetSpawner(bool immediate, float delay)
    {
        if (immediate || delay <= 0f)
        {
            Reactivate();
            return;
        }
        canSpawn = false;
        ShowMarker(false);
        Node.Active = true;
        Run(delayRespawn(delay));
    }

    public void Reactivate()
    {
        canSpawn = true;
        ShowMarker(true);
        Node.Active = true;
        Announce(true);
    }

    public void SetOnlineState(bool state)
    {
        if (!OnlineRole.Current.IsMaster)
            Node.Active = state;
    }

    /// <summary>Adopts an object that exists already.</summary>
    public void ForceAddActiveVehicle(Node target)
    {
        currentSpawn = target;
        DisableThis();
    }

    public void DestroyThis() => Node.Destroy();

    protected override void OnCreate()
    {
        if (Node.LocalScale != Vector3.Zero)
            origScale = Node.LocalScale;
        role = OnlineRole.Current;
    }

    protected override void OnEnable()
    {
        if (challengeId >= 0 && challengeManager.manager is { } deliveries)
            deliveries.challenges[challengeId].triggerPosition = Node;
        if (role.Simulates)
            check = CallEvery(CheckInterval, CheckSpawn, SettleTime + CheckInterval);
    }

    protected override void OnDisable() => check?.Cancel();

    protected override void OnDestroy()
    {
        if (!role.IsOnline && currentSpawn.Exists())
            currentSpawn.Destroy();
    }

    private void CheckSpawn()
    {
        if (easterEggLocked || !canSpawn)
            return;
        if (currentSpawn.Exists())
            currentSpawn.Active = true;
        else if (playerManager.DistanceToNearestPlayer(Node.Position) < spawnDistance)
            SpawnObject();
        if (currentSpawn.Exists())
            DisableThis();
    }

    private IEnumerable<Wait> delayRespawn(float delay)
    {
        yield return Wait.Seconds(delay);
        Reactivate();
    }

    private void ShowMarker(bool shown)
    {
        // A template may lock its spawner before there is a node.
        if (Node is not null)
            Node.LocalScale = shown ? origScale : Vector3.Zero;
    }

    private void Announce(bool active)
    {
        if (role.IsMaster)
            OnlineSpawnerManager.Announce(onlineIndex, active);
    }
}

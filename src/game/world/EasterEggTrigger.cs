namespace Quollvane.Game.World;

/// <summary>
/// Finds a secret when a thing of a given name is brought near: the pirates' chest to where it was buried, or a
/// courier to a spot that takes some looking for. Each device checks for itself.
/// </summary>
public sealed class EasterEggTrigger : Component
{
    public string easterEggId = "piratesbooty";

    /// <summary>A collider whose node's name contains this counts.</summary>
    public string requiredObjectName = "pirateChest";

    public float checkTime = 2f;
    public float checkRadius = 3f;
    public bool oneTimeUse = true;

    /// <summary>Found only when something calls <see cref="DoUpdate"/>, never by looking round.</summary>
    public bool triggerOnly;

    public LayerMask layerMask = LayerMask.All;

    private readonly Collider?[] found = new Collider?[32];
    private objectSpawner? spawner;
    private TimedCall? check;

    public void CheckUpdate()
    {
        var center =
            spawner?.currentSpawn is { } spawned && spawned.Exists() ? spawned.Position : Node.Position;
        var count = Space.OverlapSphere(center, checkRadius, layerMask, found);
        for (var i = 0; i < count; i++)
            if (
                found[i] is { } collider
                && collider.Node.Name.Contains(requiredObjectName, StringComparison.Ordinal)
            )
            {
                DoUpdate(collider.Node);
                return;
            }
    }

    public void DoUpdate(Node other)
    {
        EasterEggManager.manager?.UnlockEasterEgg(easterEggId);
        CheckForTask(Node);
        CheckForTask(other);
        if (!oneTimeUse)
            return;
        check?.Cancel();
        Enabled = false;
    }

    /// <summary>Sets off what the scene hangs on a find; it does so even when the secret was found before.</summary>
    public static void CheckForTask(Node other) => other.Get<TriggerOstrumEvent>()?.TriggerEvent();

    protected override void OnEnable()
    {
        spawner = Get<objectSpawner>();
        if (!triggerOnly)
            check = CallEvery(checkTime, CheckUpdate, checkTime);
    }

    protected override void OnDisable() => check?.Cancel();
}

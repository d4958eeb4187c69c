namespace Quollvane.Game.World;

/// <summary>
/// Keeps a spawner's thing hidden unless something of a given name is near: the buried chest shows only where
/// the map that marks it has been brought.
/// </summary>
public sealed class EasterEggObjectCheck : Component
{
    public string requiredObjectName = "";
    public LayerMask layerMask = LayerMask.All;
    public float checkRadius = 50f;
    public float checkIntervalTime = 5f;

    /// <summary>The spawner to lock; the one beside this when not given.</summary>
    public objectSpawner? targetSpawner;

    public bool RelockAfterLeaving = true;

    private readonly Collider?[] found = new Collider?[64];
    private TimedCall? check;

    public void SetLockState(bool state)
    {
        if (targetSpawner.Exists())
            targetSpawner.easterEggLocked = state;
    }

    public void CheckUpdate()
    {
        var count = Space.OverlapSphere(Node.Position, checkRadius, layerMask, found);
        if (count == 0)
            return;
        for (var i = 0; i < count; i++)
            if (
                found[i] is { } collider
                && collider.Node.Name.Contains(requiredObjectName, StringComparison.Ordinal)
            )
            {
                SetLockState(false);
                if (!RelockAfterLeaving)
                    check?.Cancel();
                return;
            }
        SetLockState(true);
    }

    protected override void OnStart()
    {
        targetSpawner ??= Get<objectSpawner>();
        if (targetSpawner is null)
        {
            Enabled = false;
            return;
        }
        check = CallEvery(checkIntervalTime, CheckUpdate, checkIntervalTime);
    }
}

namespace Quollvane.Game.Deliveries;

/// <summary>
/// Leaves a delivery's vehicle with the couriers when its run is over, and takes it back when the next run brings
/// a new one. Otherwise that run would count the old one as its own, and let its load down where none stands.
/// </summary>
public sealed class LentVehicle : Component
{
    public required int challengeId;
    public required challengeManager.challengeSpawn spawn;

    private Node? left;

    protected override void OnStep()
    {
        if (!spawn.activeObj.Exists() || IsStored(spawn.activeObj))
        {
            spawn.activeObj = null;
            return;
        }
        if (left.Exists() && !IsStored(left))
            SharedObjects.Remove(left);
        left = null;
        if (challengeManager.manager?.activeId != challengeId)
            (left, spawn.activeObj) = (spawn.activeObj, null);
    }

    /// <summary>The vehicle store has taken it over, so it is no longer the delivery's to remove.</summary>
    private static bool IsStored(Node vehicle) => vehicle.Get<spawnReceiver>()?.spawner is not null;
}

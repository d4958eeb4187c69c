namespace Quollvane.Game.Deliveries;

/// <summary>
/// Takes back the vehicle that a delivery has left with the couriers once they are far from it, so that the next
/// run finds one at its terminal.
/// </summary>
public sealed class LentVehicle : Component
{
    private const float CheckInterval = 1f;

    public required challengeManager.challengeSpawn spawn;

    protected override void OnStart() => CallEvery(CheckInterval, TakeBack, CheckInterval);

    private void TakeBack()
    {
        if (spawn.activeObj.Exists())
            spawn.activeObj.Get<spawnReceiver>()?.doRespawn(force: false);
    }
}

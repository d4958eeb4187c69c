namespace Quollvane.Game.Vehicles;

/// <summary>The TRUST: a bay that keeps one parked vehicle, brings it back when it is lost, and remembers it.</summary>
public sealed class TrustSpawner : Component
{
    private const float BayRadius = 6f;

    public string trustSaveId = "trust1";
    public LayerMask layerMask = LayerMask.All;
    public Color vehicleTextColor = Color.White;

    /// <summary>One for each kind of vehicle. The save holds a place in this list, counted from 1.</summary>
    public required vehicleSpawner[] spawners;

    public required LocalizeNotification[] localizedNotification;
    public required PhysicsAction physicsAction;
    public required Texture vehicleIcon;

    private readonly Collider?[] nearby = new Collider?[64];
    private TrustVehicle? targetVehicle;

    /// <summary>The kind of vehicle that is stored; empty when there is none.</summary>
    public string activeVehicleId { get; private set; } = "";

    public void StoreVehicle()
    {
        if (
            !targetVehicle.Exists()
            || Array.FindIndex(spawners, entry => entry.id == targetVehicle.vehicleId)
                is not (>= 0 and var index)
        )
            return;
        var old = Array.Find(spawners, entry => entry.id == activeVehicleId)?.spawner.currentSpawn;
        var destroyed = old.Exists() && old != targetVehicle.Node;
        if (destroyed)
            old!.Get<spawnReceiver>()?.DelayDisableDestroy();
        SaveManager.SetInt(trustSaveId, index + 1);
        Keep(spawners[index]);

        var name = NameOf(spawners[index]);
        GarageToast.Show(
            localizedNotification.CurrentOrFirst!.Around(name),
            name,
            vehicleTextColor,
            vehicleIcon,
            delay: 0.25f
        );
        if (OnlineRole.Current.IsMaster)
            TesselEventSystem.manager?.CallEvent(TesselEventSystem.TrustVehicleStored, [index, destroyed]);
    }

    /// <summary>Tells a guest which vehicle the master has stored.</summary>
    public void ShowStoredByMaster(int index, bool oldDestroyed)
    {
        if (spawners.ElementAtOrDefault(index) is not { } stored)
            return;
        var name = NameOf(stored);
        var text = string.Format(
            LocalizationManager.GetLocalizedValue(
                oldDestroyed ? "trust_replaced_by_host" : "trust_stored_by_host"
            ),
            name
        );
        GarageToast.Show(text, name, vehicleTextColor, vehicleIcon, delay: 0.25f);
    }

    public void CheckForVehicle()
    {
        physicsAction.disabled = true;
        foreach (
            var collider in nearby.AsSpan(0, Space.OverlapSphere(Node.Position, BayRadius, layerMask, nearby))
        )
        {
            if (
                !Tags.IsCarrier(collider!.Node.Tag)
                || collider.Node.GetAbove<TrustVehicle>() is not { } vehicle
                || vehicle.vehicleId == activeVehicleId
            )
                continue;
            targetVehicle = vehicle;
            physicsAction.disabled = false;
            return;
        }
    }

    protected override void OnStart()
    {
        // A guest does not know what is stored. The master makes the offer to it, and takes its press.
        if (OnlineRole.Current.IsGuest)
            return;
        if (spawners.ElementAtOrDefault(SaveManager.GetInt(trustSaveId) - 1) is { } stored)
            Keep(stored);
        CallEvery(1f, CheckForVehicle, delay: 1f);
    }

    private static string NameOf(vehicleSpawner kind) =>
        GarageManager.manager?.GetLocalizedVehicleName(kind.name) ?? kind.name;

    private void Keep(vehicleSpawner kept)
    {
        activeVehicleId = kept.id;
        foreach (var entry in spawners)
        {
            entry.spawner.Node.Active = entry == kept;
            if (entry != kept)
                entry.spawner.currentSpawn = null;
        }
        if (targetVehicle.Exists())
            HandOver(targetVehicle.Node, kept.spawner);
    }

    /// <summary>Makes a vehicle the bay's own, which frees the place that it came from to make another.</summary>
    private static void HandOver(Node vehicle, objectSpawner bay)
    {
        bay.ForceAddActiveVehicle(vehicle);
        if (vehicle.Get<spawnReceiver>() is not { } receiver)
            return;
        var origin = receiver.spawner;
        receiver.spawner = bay;
        if (!origin.Exists() || origin == bay)
            return;
        origin.currentSpawn = null;
        origin.ResetSpawner(immediate: true, 0f);
    }

    /// <param name="name">The vehicle's English name, as the garage knows it.</param>
    /// <param name="id">Its <see cref="TrustVehicle.vehicleId"/>.</param>
    public sealed record vehicleSpawner(string name, string id, objectSpawner spawner);

    public sealed class LocalizeNotification : GarageToast.Lines;
}

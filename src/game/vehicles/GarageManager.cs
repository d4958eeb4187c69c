namespace Quollvane.Game.Vehicles;

/// <summary>The headquarters garage, whose vehicles are unlocked by medal totals.</summary>
public sealed class GarageManager : Component
{
    /// <summary>The marker on a new vehicle goes once it has shown this long and a courier is this near.</summary>
    private const float MarkerTime = 3f,
        MarkerReach = 8f;

    /// <summary>In the order of their saved keys.</summary>
    public required GarageVehicle[] garageVehicles;

    /// <summary>Vehicles found elsewhere, which only need a name.</summary>
    public NonGarageVehicle[] nonGarageVehicles = [];

    public required Texture vehicleIcon;
    public Color vehicleTextColor = Color.White;
    public required unlockLocalize[] unlockLocalized;

    /// <summary>The second and the third garage.</summary>
    public GarageClone[] clones = null!;

    /// <summary>The spawner that the players' markers point to.</summary>
    public Node? newTargetVehicle;

    private float delayCounter;

    public static GarageManager? manager => Singleton<GarageManager>.Instance;

    /// <summary>Opens what these totals have earned. A guest passes the master's, and saves and announces nothing.</summary>
    public void CheckForGarageUpdates(int b, int s, int g, bool updateAsClient)
    {
        if (updateAsClient || OnlineRole.Current.Simulates)
        {
            for (var i = 0; i < garageVehicles.Length; i++)
                if (garageVehicles[i].Update(b, s, g) && !updateAsClient)
                    AnnounceOnce(garageVehicles[i], $"garageVehicle{i + 1}");
            SendOpenGarages();
        }
        foreach (var clone in clones)
            clone.Refresh(b);
    }

    /// <summary>On the master, tells the guests which of the further garages are open.</summary>
    public void SendOpenGarages()
    {
        if (OnlineRole.Current.IsMaster)
            TesselEventSystem.manager?.CallEvent(
                TesselEventSystem.GarageUnlock,
                [clones[0].garageUnlocked, clones[1].garageUnlocked]
            );
    }

    public void UpdateClientGarages(bool garage2, bool garage3)
    {
        if (garage2)
            clones[0].ClientUnlock();
        if (garage3)
            clones[1].ClientUnlock();
    }

    public void ShowVehicleLocation(int vehicleNum)
    {
        if (garageVehicles.ElementAtOrDefault(vehicleNum) is { unlocked: true } vehicle)
            newTargetVehicle = vehicle.vehicleSpawner;
    }

    /// <summary>A vehicle's name in the player's language, or nothing for an unknown one.</summary>
    public string GetLocalizedVehicleName(string vehicleName) =>
        Array.Find(garageVehicles, vehicle => vehicle.name == vehicleName) is { } inGarage
            ? inGarage.localized.Current?.nameLocalized ?? inGarage.name
            : Array
                .Find(nonGarageVehicles, vehicle => vehicle.name == vehicleName)
                ?.localized.Current?.nameLocalized
                ?? "";

    protected override void OnCreate() => this.BecomeSingleton();

    protected override void OnFrame()
    {
        if (!newTargetVehicle.Exists())
            return;
        delayCounter += Time.Frame;
        if (
            delayCounter > MarkerTime
            && Space.CheckSphere(newTargetVehicle.Position, MarkerReach, LayerMask.Of(Layers.PlayerBody))
        )
            (newTargetVehicle, delayCounter) = (null, 0f);
    }

    private void AnnounceOnce(GarageVehicle vehicle, string key)
    {
        if (SaveManager.GetInt(key) != 0)
            return;
        SaveManager.SetInt(key, 1);
        newTargetVehicle = vehicle.vehicleSpawner;
        var name = vehicle.localized.CurrentOrFirst!.nameLocalized;
        GarageToast.Show(
            unlockLocalized.CurrentOrFirst!.Around(name),
            name,
            vehicleTextColor,
            vehicleIcon,
            delay: 5f
        );
        if (vehicle.achievementId >= 0)
            AchievementManager.manager?.AddAchievementProgress(vehicle.achievementId, 1);
    }

    public class NonGarageVehicle
    {
        /// <summary>The English name, by which the vehicle is looked up.</summary>
        public string name = "";

        public required localize[] localized;
    }

    public sealed class GarageVehicle : NonGarageVehicle
    {
        public required Node vehicleSpawner;

        /// <summary>Without a board, the vehicle is unlocked from the start.</summary>
        public GarageVehicleInfo? vehicleInfo;

        public int goldMedals;
        public int silverMedals;
        public int bronzeMedals;
        public int achievementId = -1;
        public bool unlocked;

        internal bool Update(int b, int s, int g)
        {
            unlocked = vehicleInfo?.SetProgressState(b, bronzeMedals, s, silverMedals, g, goldMedals) ?? true;
            vehicleSpawner.Active = unlocked && !(vehicleSpawner.Get<objectSpawner>()?.currentSpawn).Exists();
            return unlocked;
        }
    }

    public sealed class localize : LocalizedRecord
    {
        public string nameLocalized = "";
    }

    public sealed class unlockLocalize : GarageToast.Lines;
}

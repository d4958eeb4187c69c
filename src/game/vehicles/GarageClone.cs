namespace Quollvane.Game.Vehicles;

/// <summary>A further garage. Once open, it offers whatever the headquarters garage does.</summary>
public sealed class GarageClone : Component
{
    /// <summary>In place of a bronze total: leave the garage open or shut as it is.</summary>
    public const int NoCount = -1;

    public required GarageManager mainGarage;
    public required vehicleClone[] vehicleClones;
    public GarageUnlockInfo unlockInfo = null!;
    public required Node respawnPoint;
    public bool garageUnlocked = true;

    public void Refresh(int bronze)
    {
        if (bronze != NoCount)
            garageUnlocked = unlockInfo.SetProgressState(bronze);
        foreach (var (original, clone, cloneSpawner) in vehicleClones)
        {
            clone.Node.Active = garageUnlocked;
            cloneSpawner.Active = garageUnlocked && clone.Mirror(original);
        }
    }

    public void ClientUnlock() => unlockInfo.ActivateGarageAsClient();

    /// <param name="original">The board at headquarters.</param>
    public sealed record vehicleClone(GarageVehicleInfo original, GarageVehicleInfo clone, Node cloneSpawner);
}

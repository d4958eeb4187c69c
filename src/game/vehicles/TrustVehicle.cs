namespace Quollvane.Game.Vehicles;

/// <summary>Marks a vehicle that the vehicle store takes.</summary>
public sealed class TrustVehicle : Component
{
    public required string vehicleId;
}

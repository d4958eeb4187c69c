using Quollvane.Content.Templates;

namespace Quollvane.Content.Tables;

/// <summary>A vehicle of the garages, and the medal totals that unlock it.</summary>
public sealed record GarageEntry(string NameKey, Template Template, int Bronze, int Silver = 0, int Gold = 0);

public static class GarageTable
{
    /// <summary>Saves refer to these by their place: add new ones at the end.</summary>
    public static readonly GarageEntry[] Vehicles =
    [
        new("vehicle_cart", VehicleTemplates.GolfCart, Bronze: 1),
        new("vehicle_mule", VehicleTemplates.Mule, Bronze: 2),
        new("vehicle_van", VehicleTemplates.Van, Bronze: 4, Silver: 2),
        new("vehicle_forklift", VehicleTemplates.Forklift, Bronze: 5, Silver: 3, Gold: 1),
        new("vehicle_truck", VehicleTemplates.Truck, Bronze: 7, Silver: 4, Gold: 2),
        new("vehicle_booster", VehicleTemplates.BoosterCar, Bronze: 9, Silver: 6, Gold: 4),
        new("vehicle_rocket", VehicleTemplates.RocketCar, Bronze: 12, Silver: 9, Gold: 7),
    ];
}

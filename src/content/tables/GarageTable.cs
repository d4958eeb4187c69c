using Quollvane.Content.Templates;

namespace Quollvane.Content.Tables;

/// <summary>A vehicle of the garages, and the medal totals that unlock it.</summary>
/// <param name="Id">Names it in the vehicle store and in the language files.</param>
public sealed record GarageEntry(string Id, Template Template, int Bronze, int Silver = 0, int Gold = 0)
{
    public string NameKey => $"vehicle_{Id}";
}

public static class GarageTable
{
    /// <summary>Saves refer to these by their place: add new ones at the end.</summary>
    public static readonly GarageEntry[] Vehicles =
    [
        new("cart", VehicleTemplates.GolfCart, Bronze: 1),
        new("mule", VehicleTemplates.Mule, Bronze: 2),
        new("van", VehicleTemplates.Van, Bronze: 4, Silver: 2),
        new("forklift", VehicleTemplates.Forklift, Bronze: 5, Silver: 3, Gold: 1),
        new("truck", VehicleTemplates.Truck, Bronze: 7, Silver: 4, Gold: 2),
        new("booster", VehicleTemplates.BoosterCar, Bronze: 9, Silver: 6, Gold: 4),
        new("rocket", VehicleTemplates.RocketCar, Bronze: 12, Silver: 9, Gold: 7),
    ];

    /// <summary>The id by which the vehicle store knows a template, if it takes it at all.</summary>
    public static string? StoreId(string templateName) => Array.Find(Vehicles, entry => entry.Template.Name == templateName)?.Id;
}

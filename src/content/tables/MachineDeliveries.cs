using Quollvane.Content.Templates.Deliveries;
using Quollvane.Content.Town;
using static Quollvane.Game.Deliveries.challengeManager.DeliveryType;

namespace Quollvane.Content.Tables;

/// <summary>The deliveries that each need one of the town's machines.</summary>
internal static class MachineDeliveries
{
    public static Delivery[] All => [Rooftop];

    /// <summary>Seedlings for the roof garden: too heavy for the stairs, so up the lift in the alley.</summary>
    public static readonly Template Seedlings = Parcels.Boxed(
        "Seedling Crate",
        new(0.9f, 0.55f, 0.7f),
        16f,
        Parcels.TapedBox
    );

    /// <summary>Where the roof garden's terminal stands, on the pavement by the lift's alley, facing it.</summary>
    public static readonly Place RooftopTerminal = CityGrid.Block(0, 0).Moved(6.5f, 23.2f).Turned(270f);

    private static Delivery Rooftop =>
        // The autopilot takes 20 to 39 seconds.
        new(
            "rooftop",
            normalDelivery,
            RooftopTerminal,
            Places.RoofGarden,
            [Seedlings],
            Gold: 45f,
            Silver: 80f
        );
}

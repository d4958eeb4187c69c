using Quollvane.Content.Templates.Deliveries;
using Quollvane.Content.Town;
using static Quollvane.Game.Deliveries.challengeManager.DeliveryType;

namespace Quollvane.Content.Tables;

/// <summary>The deliveries that each need one of the town's machines.</summary>
internal static class MachineDeliveries
{
    public static Delivery[] All => [Rooftop];

    /// <summary>Those that came after the hazards' deliveries, and so follow them in the table.</summary>
    public static Delivery[] Later => [Siege];

    /// <summary>Sturdy enough to come down from a catapult's throw in one piece.</summary>
    public static readonly Template Provisions = Parcels.Boxed(
        "Provisions Crate",
        new(0.6f, 0.45f, 0.45f),
        8f,
        Parcels.TapedBox,
        root => root.Require<PackageHealth>().hardness = 400f
    );

    /// <summary>Beside the catapult, inside the ruins' wall, the chute toward its bucket.</summary>
    public static readonly Place SiegeTerminal = Machines.Catapult.Moved(-5f, -6f).Turned(45f);

    /// <summary>Outside the wall, where the catapult's throw comes down.</summary>
    public static readonly Place Camp = Machines.Catapult.Moved(forward: 19.5f);

    /// <summary>Seedlings for the roof garden: too heavy for the stairs, so up the lift in the alley.</summary>
    public static readonly Template Seedlings = Parcels.Boxed(
        "Seedling Crate",
        new(0.9f, 0.55f, 0.7f),
        16f,
        Parcels.TapedBox
    );

    /// <summary>Where the roof garden's terminal stands, on the pavement by the lift's alley, facing it.</summary>
    public static readonly Place RooftopTerminal = CityGrid.Block(0, 0).Moved(6.5f, 23.2f).Turned(270f);

    /// <summary>
    /// Provisions for the camp outside the ruins: into the catapult's bucket, and over the wall. The autopilot takes
    /// 12 to 13 seconds, a player at keys and mouse 15 to 55; round by the gap in the wall takes longer.
    /// </summary>
    private static Delivery Siege =>
        new("siege", normalDelivery, SiegeTerminal, Camp, [Provisions], Gold: 30f, Silver: 60f);

    private static Delivery Rooftop =>
        // The autopilot takes 20 to 26 seconds, a player at keys and mouse 29 to 39.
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

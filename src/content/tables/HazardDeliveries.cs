using Quollvane.Content.Templates;
using Quollvane.Content.Town;
using static Quollvane.Game.Deliveries.challengeManager.DeliveryType;

namespace Quollvane.Content.Tables;

/// <summary>The deliveries that go past the town's hazards, on foot.</summary>
internal static class HazardDeliveries
{
    public static Delivery[] All => [Fuse, Charges, Goldfish];

    /// <summary>
    /// A spare fuse for the transformer at the back of the electric yard, between its bursts of current. The
    /// autopilot takes 10 to 11 seconds and a hand at the keys 12 to 16; gold leaves a person time to wait for a burst
    /// to die down.
    /// </summary>
    private static Delivery Fuse =>
        new(
            "fuse",
            normalDelivery,
            HazardSites.YardTerminal,
            HazardSites.YardGoal,
            [Parcels.Fuse],
            Gold: 16f,
            Silver: 30f
        );

    /// <summary>
    /// Blasting charges from the camp to the quarry up the road: one hard knock and they go off. The autopilot
    /// walks them there in 17 to 36 seconds, held up and set down gently.
    /// </summary>
    private static Delivery Charges =>
        new(
            "charges",
            normalDelivery,
            HazardSites.CampTerminal,
            HazardSites.QuarryGoal,
            [Parcels.Charges],
            Gold: 50f,
            Silver: 90f
        )
        {
            Icon = () => Icons.Flame,
        };

    /// <summary>
    /// A goldfish in its bowl across a city street, whose cover in the gutter blows whoever steps on it sky high,
    /// and far from the door. The autopilot, round the cover, takes 11 to 14 seconds, a hand at the keys 15 to 20.
    /// </summary>
    private static Delivery Goldfish =>
        new(
            "goldfish",
            normalDelivery,
            HazardSites.PetShop,
            HazardSites.FlatsDoor,
            [Parcels.Goldfish],
            Gold: 18f,
            Silver: 30f
        );
}

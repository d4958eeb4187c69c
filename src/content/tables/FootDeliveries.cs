using Quollvane.Content.Templates;
using Quollvane.Content.Town;
using static Quollvane.Game.Deliveries.challengeManager.DeliveryType;

namespace Quollvane.Content.Tables;

/// <summary>The village's deliveries, which need no vehicle.</summary>
internal static class FootDeliveries
{
    public static Delivery[] All => [First, Cake, Pizzas, Piglets, Telescope, Sofa];

    /// <summary>
    /// A lesson: across the street. Its times are set for a person at the keys, who takes 13 to 18 seconds with
    /// some practice, so that a newcomer who has to find the buttons first still comes away with a medal.
    /// </summary>
    private static Delivery First =>
        new(
            "first",
            normalDelivery,
            Places.ForecourtEast,
            Places.Green,
            [Parcels.Plain],
            Gold: 25f,
            Silver: 60f
        );

    /// <summary>Under arches that are too low for a parcel held overhead.</summary>
    private static Delivery Cake =>
        new(
            "cake",
            fragileDelivery,
            Places.Bakery,
            VillageVenues.Wedding,
            [Parcels.Cake],
            Gold: 0.1f,
            Silver: 0.4f
        )
        {
            Icon = () => Icons.Cake,
            Props = [(DeliveryProps.Buffet, Places.Bakery.Moved(4.5f))],
        };

    /// <summary>Along the boardwalk, over a boom that sweeps couriers into the pond.</summary>
    private static Delivery Pizzas =>
        new(
            "pizzas",
            redHotRush,
            Places.PondBank,
            VillageVenues.AnglersPier,
            [Parcels.Pizzas],
            Gold: 22f,
            Silver: 40f
        )
        {
            Icon = () => Icons.Pizza,
            Props =
            [
                (
                    DeliveryProps.DuckRoundabout,
                    VillageVenues.MidPond.Moved(2.2f, -VillageVenues.BoomFromMiddle)
                ),
                (
                    DeliveryProps.DuckRoundabout,
                    VillageVenues.MidPond.Moved(2.2f, VillageVenues.BoomFromMiddle)
                ),
            ],
        };

    /// <summary>Three parcels that do not stay where they are put.</summary>
    private static Delivery Piglets =>
        new(
            "piglets",
            normalDelivery,
            Places.Orchard,
            VillageVenues.PigPen,
            Parcels.Piglets,
            Gold: 75f,
            Silver: 120f
        )
        {
            Icon = () => Icons.Pig,
        };

    /// <summary>Up a stair of crates and over a plank, with both hands full.</summary>
    private static Delivery Telescope =>
        new(
            "telescope",
            normalDelivery,
            Places.ForecourtWest,
            Places.HeadquartersRoof,
            [Parcels.Telescope],
            Gold: 35f,
            Silver: 65f
        )
        {
            Icon = () => Icons.Telescope,
        };

    /// <summary>Too heavy to carry, but it has castors and the hill is steep.</summary>
    private static Delivery Sofa =>
        new(
            "sofa",
            normalDelivery,
            Places.HillTop,
            VillageVenues.SofaRun,
            [Parcels.Sofa],
            Gold: 35f,
            Silver: 65f
        )
        {
            Icon = () => Icons.Sofa,
            Furnish = (scene, id) =>
                DeliveryProps.AddCartonPyramid(
                    scene,
                    TownPlan.Current.Grounded(VillageVenues.SofaRun.Moved(forward: 4.5f)),
                    id
                ),
        };
}

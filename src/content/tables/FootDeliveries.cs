using Quollvane.Content.Templates;
using Quollvane.Content.Town;
using static Quollvane.Game.Deliveries.challengeManager.DeliveryType;

namespace Quollvane.Content.Tables;

/// <summary>The village's deliveries, which need no vehicle.</summary>
internal static class FootDeliveries
{
    public static Delivery[] All =>
        [
            new(
                "first",
                normalDelivery,
                Places.ForecourtEast,
                Places.Green,
                [Parcels.Plain],
                Gold: 20f,
                Silver: 45f
            ),
        ];
}

using Quollvane.Content.Templates;
using Quollvane.Content.Town;
using static Quollvane.Game.Deliveries.challengeManager.DeliveryType;

namespace Quollvane.Content.Tables;

/// <summary>The town's deliveries. Saved records and cosmetics go by their order, so new ones belong at the end.</summary>
public static class DeliveryTable
{
    public static IReadOnlyList<Delivery> All =>
        field ??= [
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

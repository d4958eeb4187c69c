namespace Quollvane.Content.Tables;

/// <summary>The town's deliveries. Saved records and cosmetics go by their order, so new ones belong at the end.</summary>
public static class DeliveryTable
{
    public static IReadOnlyList<Delivery> All =>
        field ??= [
            .. FootDeliveries.All,
            .. RoadDeliveries.All,
            .. MachineDeliveries.All,
            .. HazardDeliveries.All,
            .. MachineDeliveries.Later,
        ];

    /// <summary>The first of <see cref="All"/>, which need no vehicle.</summary>
    public static int OnFoot => FootDeliveries.All.Length;
}

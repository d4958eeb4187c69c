namespace Quollvane.Content.Town;

/// <summary>The models that the town uses over and over.</summary>
internal static class Stock
{
    /// <summary>The length of each piece that <see cref="TownPlan.Fence"/> lays.</summary>
    public const float FenceLength = 8f;

    private static readonly Lazy<Model[]> CottageDesigns = Designs(20, Models.Scenery.Cottages.WithGarden);
    private static readonly Lazy<Model[]> TownhouseDesigns = Designs(14, Shops.Townhouse);

    public static Model[] Cottages => CottageDesigns.Value;
    public static Model[] Townhouses => TownhouseDesigns.Value;
    public static Model Hedge { get; } = Fences.Hedge(FenceLength, seed: 1);
    public static Model Rails { get; } = Fences.Rails(FenceLength);

    public static void MakeAll() => Parallel.Invoke(() => _ = Cottages, () => _ = Townhouses);

    private static Lazy<Model[]> Designs(int count, Func<int, Model> make) =>
        new(() => [.. ParallelEnumerable.Range(0, count).AsOrdered().Select(make)]);
}

/*
 * Decides which wild plant, if any, grows in each square of a grid over the land. Woods works
 * through the rows of the map in parallel but keeps their order, while GroundCover serves one
 * rectangle. Both go through Scatter, which finds a spot in the square and asks Tree or Tuft for
 * the models that suit it. The rolls are seeded by the square's corner, so an unchanged town gives
 * the same plants again. Land use must be settled first, because both choosers read it.
 */
namespace Quollvane.Content.Town;

/// <summary>What grows by itself wherever nothing has been built.</summary>
internal static class Vegetation
{
    /// <summary>There is at most one tree, bush or rock to each square of this size.</summary>
    private const float TreeSpacing = 8f;

    private const float TuftSpacing = 4f;

    /// <summary>Every tree, bush and rock that nobody planted.</summary>
    public static IEnumerable<Placement> Woods(TownPlan town) =>
        ParallelEnumerable
            .Range(1, (int)(Land.Size.Y / TreeSpacing) - 2)
            .AsOrdered()
            .SelectMany(row =>
                Scatter(
                    town,
                    new(
                        Land.Origin.X + TreeSpacing,
                        Land.Origin.Y + row * TreeSpacing,
                        Land.Size.X - 2f * TreeSpacing,
                        TreeSpacing
                    ),
                    TreeSpacing,
                    Tree
                )
            );

    /// <summary>The tufts and flowers of a piece of land. They are too many to keep, and are only seen from nearby.</summary>
    public static IEnumerable<Placement> GroundCover(TownPlan town, Rect ground) =>
        Scatter(town, ground, TuftSpacing, Tuft);

    private static IEnumerable<Placement> Scatter(
        TownPlan town,
        Rect ground,
        float spacing,
        Func<TownPlan, Vector2, Variety, Model[]?> choose
    )
    {
        for (var z = ground.Y; z < ground.Max.Y; z += spacing)
        for (var x = ground.X; x < ground.Max.X; x += spacing)
        {
            if (town.Land.HeightAt(new(x, z)) < Geography.SeaLevel)
                continue;
            // Spacing is part of the seed, so a tree square and a tuft square with the same corner
            // roll differently. A ground whose corner is off the usual grid gets other plants.
            var variety = new Variety(Noise.Hash((int)x, (int)z, (int)spacing));
            // Keeping a tenth of the square clear on each side leaves neighbours at least 0.2 of
            // the spacing apart, which is 1.6 for trees.
            var point =
                new Vector2(x, z)
                + new Vector2(variety.Range(0.1f, 0.9f), variety.Range(0.1f, 0.9f)) * spacing;
            if (
                town.Land.HeightAt(point) > Geography.SeaLevel + 0.6f
                && town.Land.SlopeAt(point) < 0.62f
                && choose(town, point, variety) is { } kinds
            )
                yield return new(
                    variety.Pick(kinds),
                    town.Ground(point.X, point.Y),
                    Quaternion.Euler(yaw: variety.Range(0f, 360f)),
                    variety.Range(0.85f, 1.3f)
                );
        }
    }

    private static Model[]? Tree(TownPlan town, Vector2 point, Variety variety)
    {
        // Luck is rolled once and compared again further down, so a later test such as luck > 0.2
        // caps the density and does not thin it a second time.
        var (luck, woods) = (variety.Range(), Noise.Swell(point, 75f, seed: 12));
        // With woods at 0.15 the blend is 0.3 and the chance 0.17 + 0.58 × 0.3 = 0.344. It reaches
        // 0.75 at about 0.38.
        var chance =
            Area.TropicalIsland.Hold(point) > 0f ? 0.5f : Blend.Lerp(0.17f, 0.75f, (woods - 0.05f) * 3f);
        if (luck > chance || !town.LandUse.IsFree(new(new(point.X, 0f, point.Y), 0f), 3f, 3f))
            return null;

        var (height, stony) = (town.Land.HeightAt(point), variety.Chance(woods > 0.25f ? 0.05f : 0.2f));
        // From here the first rule that matches decides, so the regions must stay ahead of the
        // general rules for sand, stones and bushes.
        if (Area.Canyon.Hold(point) > 0.5f)
            return luck > 0.2f ? null : variety.Pick(Trees.Cacti, Plants.RedRocks);
        if (Area.SkiResort.Hold(point) > 0.3f)
            return height > 75f ? null
                : height > GroundColors.SnowLine - 3f ? Trees.SnowyPines
                : Trees.Pines;
        if (Area.TropicalIsland.Hold(point) > 0f)
            return height > 32f ? null : variety.Pick(Trees.Palms, Trees.Palms, Trees.Leafy);
        // Here point.Y is the position northward on the map; the height is a separate value.
        if (GroundColors.Sandiness(point, height) > 0.5f)
            return luck > 0.22f ? null
                : stony || point.Y > 200f ? Plants.Rocks
                : Trees.Palms;
        if (stony)
            return Plants.Rocks;
        if (woods < 0.25f && variety.Chance(0.4f))
            return Plants.Bushes;
        if (Area.Ruins.Hold(point) > 0.5f)
            return variety.Pick(Trees.Poplars, Trees.Golden);
        // Pines take over towards the north: at point.Y = 350 the second term is 0.5, so they win
        // unless the noise is -0.05 or lower.
        return Noise.Swell(point, 110f, seed: 13) + point.Y / 700f > 0.45f ? Trees.Pines
            : variety.Chance(0.12f) ? variety.Pick(Trees.Golden, Trees.Blossoming, Trees.Poplars)
            : Trees.Leafy;
    }

    private static Model[]? Tuft(TownPlan town, Vector2 point, Variety variety)
    {
        var height = town.Land.HeightAt(point);
        if (
            town.LandUse.At(point) == Use.Covered
            || variety.Chance(0.45f)
            || Vector2.Distance(point, Geography.Pond) < Geography.PondRadius
            || GroundColors.Snowiness(point, height) > 0.2f
        )
            return null;
        if (GroundColors.Sandiness(point, height) > 0.3f || Area.Canyon.Hold(point) > 0.3f)
            return variety.Chance(0.2f) ? Plants.DryTufts : null;
        // A swell of 0.6 gives flowers a chance of 0.1 + 0.35 × 0.6 = 0.31, so they gather in
        // patches.
        return variety.Chance(0.1f + 0.35f * Noise.Swell(point, 22f, seed: 14))
            ? Plants.Flowers
            : Plants.Tufts;
    }
}

/*
 * Fills the land between the areas with homesteads, roadside things and fields, all written into
 * the shared TownPlan. LayOut settles the homesteads first, then lines the roads and takes strips
 * of lawn along them, and only then tries fields on what is still free. Farm sows and fences a
 * single field without checking the ground; IsArable does that for the fields found here, while
 * CountryTown calls Farm directly for ground it has chosen itself.
 */
namespace Quollvane.Content.Town;

internal enum Crop
{
    Wheat,
    Cabbages,
    Sunflowers,
    Lavender,
    Hay,
}

/// <summary>The fields between the areas, and what lines the roads across them.</summary>
internal static class Countryside
{
    private const float RespawnSpacing = 110f;

    /// <summary>Fields lie along the largest facets of the land, so that their edges are straight from afar too.</summary>
    private const float FieldGrid = 16f;

    /// <summary>
    /// A crop without a patch gets scattered round bales instead of plants, and no scarecrow.
    /// </summary>
    private static readonly Dictionary<Crop, (Color Ground, Model? Patch)> Crops = new()
    {
        [Crop.Wheat] = (Color.Hex(0xDDB650), CropPatches.Wheat),
        [Crop.Cabbages] = (Palette.Soil, CropPatches.Cabbages),
        [Crop.Sunflowers] = (Color.Hex(0xA9B544), CropPatches.Sunflowers),
        [Crop.Lavender] = (Color.Hex(0x9C94B8), CropPatches.Lavender),
        [Crop.Hay] = (Color.Hex(0xC9D46A), null),
    };

    public static void LayOut(TownPlan town)
    {
        Homesteads(town);
        Roadsides(town);
        var variety = new Variety(21);
        // Candidates start every 16 but measure at least 32 each way, so neighbours overlap and
        // each must be checked against the land use left by those before it.
        for (var z = -288f; z < 280f; z += FieldGrid)
        for (var x = -384f; x < 300f; x += FieldGrid)
        {
            var ground = new Rect(x, z, FieldGrid * variety.Pick(2, 3, 4), FieldGrid * variety.Pick(2, 3));
            // The chance is drawn only where the noise allows it, and the crop only for a field
            // that passes. Reordering these tests shifts every later draw and so changes the whole
            // countryside.
            if (
                Noise.Swell(ground.Center, 140f, seed: 22) > -0.15f
                && variety.Chance(0.3f)
                && IsArable(town, ground)
            )
                Farm(town, ground, variety.Pick(Enum.GetValues<Crop>()));
        }
    }

    /// <summary>Sows a field and fences it but for a gate.</summary>
    public static void Farm(TownPlan town, Rect ground, Crop crop)
    {
        var (color, patch) = Crops[crop];
        // Seeded by the field's corner, so its fence and bales do not depend on the caller or on
        // other fields.
        var variety = new Variety((int)(ground.X + ground.Y));
        town.Sow(new(ground, color));
        for (var z = ground.Y + CropPatches.Size / 2f; z < ground.Max.Y; z += CropPatches.Size)
        for (var x = ground.X + CropPatches.Size / 2f; x < ground.Max.X; x += CropPatches.Size)
            if (patch is not null)
                town.Lay(patch, new(x, z));
            else if (variety.Chance(0.2f))
                town.Stand(
                    Models.Scenery.Farm.RoundBale,
                    Place.At(x + variety.Spread(2f), z + variety.Spread(2f), variety.Range(0f, 180f))
                );
        if (patch is not null)
            town.Stand(Models.Scenery.Farm.Scarecrow, Place.At(ground.Center.X, ground.Center.Y, 200f), 1.3f);

        var (min, max) = (ground.Min, ground.Max);
        // The fence starts one length along from the corner and ends at the corner itself; that
        // missing length is the gate. The hay bale lies just outside the same side.
        town.Fence(
            variety.Chance(0.6f) ? Stock.Hedge : Stock.Rails,
            min with
            {
                X = min.X + Stock.FenceLength,
            },
            new(max.X, min.Y),
            max,
            new(min.X, max.Y),
            min
        );
        town.Leave(town.Grounded(Place.At(min.X + 4f, min.Y - 3f)), LooseThings.HayBale);
    }

    /// <summary>
    /// Distances count from the field's centre. The first area is exempt from the radius test, and
    /// the added 6 asks for a free margin of 3 on each side.
    /// </summary>
    private static bool IsArable(TownPlan town, Rect ground) =>
        Area.All.Skip(1).All(area => Vector2.Distance(ground.Center, area.Center) > area.Radius + 20f)
        && Vector2.Distance(ground.Center, Geography.Hill) > 100f
        && Geography.Inland(ground.Center) > 90f
        && town.LandUse.IsFree(
            Place.At(ground.Center.X, ground.Center.Y),
            ground.Width + 6f,
            ground.Height + 6f
        );

    private static void Homesteads(TownPlan town)
    {
        foreach (var side in (int[])[-1, 1])
        {
            town.Settle(Roads.Ring, side, 420f, 900f, setBack: 7f, gap: 70f);
            // Starts at 15 on one side and 45 on the other, half the gap of 60 apart, so that
            // homes do not face each other.
            foreach (var road in (Road[])[Roads.WestRoad, Roads.NorthRoad, Roads.SouthRoad])
                town.Settle(road, side, 30f + 15f * side, road.Length - 50f, setBack: 7f, gap: 60f);
        }
    }

    private static void Roadsides(TownPlan town)
    {
        foreach (var road in (Road[])[Roads.Ring, Roads.WestRoad, Roads.NorthRoad, Roads.SouthRoad])
        {
            // Must come before the strip below is taken: that reaches 4.5 past the road's edge and
            // would cover these verges, which lie 3.5 past it, leaving none free.
            for (var along = RespawnSpacing / 2f; along < road.Length; along += RespawnSpacing)
            {
                var verge = town.Grounded(road.At(along, road.HalfWidth + 3.5f));
                if (!town.LandUse.IsFree(verge, 3f, 12f))
                    continue;
                town.RespawnAt(verge);
                town.Leave(town.Grounded(verge.Moved(forward: 5f).Turned(90f)), LooseThings.TrafficCone);
            }
            // Trees keep back from the road, so that a driver sees round the bends.
            for (var along = 0f; along < road.Length; along += 2f * Road.Spacing)
                town.LandUse.Take(road.At(along), 2f * road.HalfWidth + 9f, 2f * Road.Spacing + 1f, Use.Lawn);
        }
        town.Line(Roads.Ring, -1, Furniture.StreetLamp, spacing: 55f, verge: 2.5f);
        town.Line(Roads.Ring, 1, Furniture.Hoarding, spacing: 290f, verge: 8f);
        foreach (var side in (int[])[-1, 1])
        {
            town.Line(Roads.SouthRoad, side, Trees.Poplars[1], spacing: 16f, from: 35f, to: 165f, verge: 6f);
            // Takes over where the houses end, as CountryTown settles this street up to 280.
            town.Line(Roads.HighStreet, side, Trees.Leafy[2], spacing: 13f, from: 282f, to: 335f, verge: 5f);
        }
    }
}

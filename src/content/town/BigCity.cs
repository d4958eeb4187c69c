/*
 * Lays out the city on the grid that CityGrid defines. LayOut paves each block, furnishes its
 * kerbs and runs the special layout that Sights holds for it, if there is one; the other blocks
 * get four towers each. Junctions and Terraces then add the road markings and the surrounding
 * houses. Places are turned and moved in their own axes, so one piece of code serves all four
 * sides of a block. Variation comes from seeded Variety objects, so the order in which they are
 * drawn from is part of the result.
 */
using Quollvane.Content.Templates;
using Quollvane.Content.Templates.Hazards;

namespace Quollvane.Content.Town;

/// <summary>The city: sixteen blocks within a frame of terraced houses.</summary>
internal static class BigCity
{
    /// <summary>
    /// With LotOffset, a tower reaches from 2 to 21 from the block's centre lines, which leaves an
    /// alley 4 wide between neighbours.
    /// </summary>
    private const float TowerSize = 19f;

    /// <summary>From the centre of a block to the centre of each of its four lots, along either axis.</summary>
    private const float LotOffset = 11.5f;

    private const float HalfBlock = CityGrid.BlockSize / 2f;

    /// <summary>The side of the square within a block's pavements.</summary>
    private const float Inner = CityGrid.BlockSize - 2f * CityGrid.PavementWidth;

    private static readonly Model Pavement = Paving.Slabs(
        CityGrid.BlockSize,
        CityGrid.BlockSize,
        CityGrid.Kerb,
        Palette.Pavement
    );
    private static readonly Model[] StreetTrees =
    [
        Furniture.Planter(Trees.Poplars[0]),
        Furniture.Planter(Trees.Apple[0]),
        Furniture.Planter(Trees.Poplars[1]),
    ];

    /// <summary>The blocks that are not four towers, by column and row.</summary>
    private static readonly Dictionary<(int, int), Action<TownPlan, Place>> Sights = new()
    {
        [(0, 0)] = RoofGardens,
        [(1, 0)] = Plaza,
        [(3, 0)] = LoadingYard,
        [(0, 1)] = CarPark,
        [(1, 2)] = Park,
        [(2, 2)] = SpireSquare,
        [HazardSites.PowerBlock] = HazardSites.PowerYardBlock,
    };

    public static void LayOut(TownPlan town)
    {
        // Numbered row by row: with four blocks to a side, 6 becomes column 2 of row 1.
        var blocks = Enumerable
            .Range(0, CityGrid.Blocks * CityGrid.Blocks)
            .Select(i => (Column: i % CityGrid.Blocks, Row: i / CityGrid.Blocks))
            .ToArray();
        foreach (var (column, row) in blocks)
        {
            var block = CityGrid.Block(column, row);
            // A block's place lies at the top of its pavement, so the slab is sunk by the height
            // of the kerb and whatever is put at the block stands on it.
            town.Build(Pavement, block.Moved(up: -CityGrid.Kerb));
            // The seed is different for each block, such as 21 for column 2 of row 1, as long as
            // there are no more than ten rows.
            Kerbside(town, block, new(column * 10 + row));
            Sights.GetValueOrDefault((column, row))?.Invoke(town, block);
        }
        // A lot's position in this sequence is its tower's seed, so giving another block a sight
        // reshapes the towers that come after it.
        var lots = blocks
            .Where(block => !Sights.ContainsKey(block))
            .SelectMany(block => Lots(CityGrid.Block(block.Column, block.Row)));
        // The towers are made in parallel, so making one must not touch shared state. AsOrdered
        // keeps them in the order of their lots, and the plan itself is only changed here, in the
        // loop, by one thread.
        foreach (
            var (tower, lot) in lots.AsParallel()
                .AsOrdered()
                .Select((lot, seed) => (Towers.Tower(seed, TowerSize, Floors(lot, seed)), lot))
        )
            town.Put(tower, lot);
        Junctions(town);
        Terraces(town);
    }

    /// <summary>A block's four lots, each with streets to its front and right.</summary>
    private static IEnumerable<Place> Lots(Place block) =>
        Sides(block).Select(side => side.Moved(LotOffset, LotOffset));

    private static IEnumerable<Place> Sides(Place center) =>
        Enumerable.Range(0, 4).Select(quarter => center.Turned(90f * quarter));

    /// <summary>The skyline climbs toward the spire, and to the north-east so that the sun reaches the streets.</summary>
    private static int Floors(Place lot, int seed)
    {
        // Measured to a point 15 east and 15 north of the spire block's centre: full within 40 of
        // it and nothing beyond 175.
        var nearness = Geography.Fade(
            Vector2.Distance(lot.OnMap, CityGrid.Block(2, 2).OnMap + new Vector2(15f)),
            40f,
            175f
        );
        // The count runs from (int)(4 × 0.4) + 1 = 2 at the edge to (int)(17 × 1.15) + 1 = 20
        // close to the spire.
        return (int)((4f + 13f * nearness) * new Variety(seed + 77).Pick(0.4f, 0.7f, 1f, 1.15f)) + 1;
    }

    private static void Kerbside(TownPlan town, Place block, Variety variety)
    {
        foreach (var side in Sides(block))
        {
            var kerb = side.Moved(forward: HalfBlock - 1.1f);
            town.Put(Furniture.StreetLamp, kerb.Moved(-15f));
            // The chance is drawn before the heading is tested, so the south side uses up a draw
            // even though it gets no tree. Swapping the two tests would change everything drawn
            // after it.
            if (variety.Chance(0.6f) && side.Heading != Place.South)
                town.Put(variety.Pick(StreetTrees), kerb.Moved(7f, -0.2f), 0.85f);
            // Listing the bench twice gives it half of the picks.
            var furniture = variety.Pick(
                Furniture.Hydrant,
                Furniture.PillarBox,
                Furniture.Bench,
                Furniture.Bench
            );
            // The hydrant model only marks the choice; what is placed is the hazard, not plain
            // furniture.
            if (furniture == Furniture.Hydrant)
                town.Hazard(StreetHazards.Hydrant, kerb.Moved(-10f));
            else
                town.Put(furniture, kerb.Moved(-10f));
            if (variety.Chance(0.4f))
                town.Leave(
                    kerb.Moved(-12.8f, -0.3f),
                    variety.Pick(
                        LooseThings.Dustbin,
                        LooseThings.Dustbin,
                        LooseThings.TrafficCone,
                        LooseThings.Carton
                    )
                );
        }
        // On the west pavement, 2.4 in from the block's edge. The last quarter turn makes the
        // courier face along the pavement and not out into the street.
        town.RespawnAt(block.Turned(Place.West).Moved(-3f, HalfBlock - 2.4f).Turned(90f));
    }

    private static void Junctions(TownPlan town)
    {
        var (crossing, stopLine) = (Paving.Crossing(CityGrid.StreetWidth), Paving.StopLine(5.6f));
        foreach (var column in CityGrid.Lines)
        foreach (var row in CityGrid.Lines)
        foreach (var stop in CityGrid.Approaches(column, row))
        {
            town.Put(stopLine, stop);
            // The stop line lies in its own lane, but the crossing spans the whole street, so it
            // is moved back to the street's middle and 3 ahead.
            town.Put(crossing, stop.Moved(-CityGrid.LaneOffset, 3f));
        }
    }

    /// <summary>The houses along the outer side of the outermost streets, with gaps where roads come in.</summary>
    private static void Terraces(TownPlan town)
    {
        const float frontage = CityGrid.BlockSize,
            depth = CityGrid.PavementWidth + Shops.TownhouseDepth + 1.5f;
        // From the city's centre to the far edge of the outermost street: half the grid's width
        // and half a street more.
        const float kerb = CityGrid.Blocks * CityGrid.Pitch / 2f + CityGrid.StreetWidth / 2f;
        // At ground level, unlike the blocks' places, so whatever stands on the pavement below is
        // raised by the kerb.
        var center = new Place(CityGrid.Junction(2, 2) with { Y = 0f }, Place.North);
        var (strip, gap) = (
            Paving.Slabs(frontage, depth, CityGrid.Kerb, Palette.Pavement),
            Paving.Slabs(CityGrid.Pitch - frontage, depth, CityGrid.Kerb, Palette.Pavement)
        );
        // Runs on across all four sides. Steps of five mix the stock: out of eight houses it would
        // take 0, 5, 2, 7 and so on. A stock whose size is a multiple of five would leave some
        // houses out.
        var houses = 0;
        foreach (var side in Sides(center))
            for (var block = 0; block < CityGrid.Blocks; block++)
            {
                // The half turn makes the houses face the city, so from here on a negative forward
                // leads away from the street. Subtracting 1.5 centres the four strips on the side.
                var front = side.Moved((block - 1.5f) * CityGrid.Pitch, kerb).Turned(180f);
                town.Build(strip, front.Moved(forward: -depth / 2f));
                for (var i = 0; i < 4; i++)
                    town.Put(
                        Stock.Townhouses[houses++ * 5 % Stock.Townhouses.Length],
                        front.Moved((i - 1.5f) * Shops.TownhouseWidth, -CityGrid.PavementWidth, CityGrid.Kerb)
                    );
                town.Put(Furniture.StreetLamp, front.Moved(13f, -1f, CityGrid.Kerb));
                town.Put(
                    block % 2 == 0 ? Furniture.BusShelter : StreetTrees[block % 3],
                    front.Moved(-12.8f, -1.4f, CityGrid.Kerb)
                );

                // The offset of 16 keeps the index from going negative at the first tree.
                foreach (var along in (float[])[-16f, 0f, 17f])
                    town.Stand(
                        Trees.Leafy[(houses + (int)along + 16) % Trees.Leafy.Length],
                        front.Moved(along, -depth - 5f)
                    );

                // Halfway to the next strip, or at the corner of the city for the last one on a
                // side.
                var between = front.Moved(-CityGrid.Pitch / 2f, -depth / 2f);
                // A road that comes in here keeps the gap open, without paving, planter or bench.
                if (Roads.All.Any(road => road.Covers(between.Position)))
                    continue;
                town.Build(gap, between);
                town.Put(Furniture.Planter(Trees.Leafy[block]), between.Moved(0f, -1f, CityGrid.Kerb));
                town.Put(Furniture.Bench, between.Moved(0f, 2f, CityGrid.Kerb));
            }
    }

    /// <summary>Four low roofs, joined by footbridges and reached by the stairs in the alley between them.</summary>
    private static void RoofGardens(TownPlan town, Place block)
    {
        // The alley is 2 × 11.5 - 19 = 4 wide. The stairs take 3.6 of it, while the landing is 4.6
        // wide and so rests 0.3 on the roofs at either side.
        const float alley = 2f * LotOffset - TowerSize,
            height = Towers.TerraceHeight;
        foreach (var (seed, lot) in Lots(block).Index())
            town.Put(Towers.Terrace(seed + 60, TowerSize), lot);
        town.Put(Buildings.Stairs(alley - 0.4f, height, 17f, Palette.Cream), block.Moved(forward: -21f));
        town.Put(Obstacles.Landing(alley + 0.6f, 12f, height), block.Moved(forward: 2f));
        town.Leave(block.Moved(-11f, -8f, height), LooseThings.BeachBall, LooseThings.Gnome);
    }

    /// <summary>On the west of the plaza, its door toward the fountain.</summary>
    public static readonly Place PaintShop = CityGrid.Block(1, 0).Moved(-17f, 3f).Turned(90f);

    private static void Plaza(TownPlan town, Place block)
    {
        town.Put(Paving.Patch(Inner, Inner, Color.Hex(0xEFCFAE)), block);
        var middle = block.Moved(forward: 3f);
        // Raised a little so that it does not lie in the same plane as the paving under it.
        town.Put(Paving.Roundel(9f), middle.Moved(up: 0.02f));
        town.Put(Furniture.Fountain, middle, 1.2f);
        // One pass of four serves everything that comes in fours: planters go round the block,
        // benches and lanterns round the fountain, and stalls and tables in rows. The stalls take
        // every other paint, so the palette needs at least seven.
        foreach (var (i, side) in Sides(block).Index())
        {
            town.Put(Furniture.Planter(Trees.Blossoming[i % 2]), side.Moved(17.5f, 17.5f));
            town.Put(Furniture.Bench, middle.Turned(45f + 90f * i).Moved(forward: 11f).Turned(180f));
            town.Put(Furniture.Lantern, middle.Turned(30f + 90f * i).Moved(forward: 11.5f));
            town.Put(Furniture.Stall(Palette.Paints[i * 2]), block.Moved(6f * i - 9f, 18f).Turned(180f));
            town.Put(Furniture.CafeTable(Palette.Paints[i]), block.Moved(17f, 6f * i - 9f));
        }
        town.Leave(block.Moved(0f, 15.5f), LooseThings.Melon, LooseThings.Crate, LooseThings.Melon);
    }

    private static void Park(TownPlan town, Place block)
    {
        // One fixed seed serves the whole park, so adding or moving a draw changes the planting
        // that follows.
        var variety = new Variety(4);
        town.Put(Paving.Patch(Inner, Inner, Palette.Sand), block);
        town.Put(Obstacles.Bandstand(), block);
        foreach (var lot in Lots(block))
        {
            // Centred 12.5 from the middle and 17 wide, each lawn runs from 4 to 21, leaving sandy
            // paths 8 wide between them.
            var lawn = lot.Moved(1f, 1f);
            town.Put(Paving.Patch(17f, 17f, Palette.Grass, height: 0.05f), lawn);
            town.Put(Fences.Hedge(16f, variety.Seed()), lawn.Moved(forward: 8f), 0.95f);
            town.Put(Fences.Hedge(16f, variety.Seed()), lawn.Moved(8f).Turned(90f), 0.95f);
            town.Put(Plants.FlowerBed(variety.Below(5), 6f), lawn.Moved(3f, -7.5f));
            town.Put(Furniture.Bench, lawn.Moved(-7.6f, 0f).Turned(-90f));
            town.Put(variety.Pick(Trees.Leafy), lawn.Moved(4f, 4f), 1.25f);
            // The inner pick chooses a list and the outer one a tree from it, so both kinds are
            // equally likely however long their lists are.
            town.Put(variety.Pick(variety.Pick(Trees.Blossoming, Trees.Golden)), lawn.Moved(-3f, 3.5f));
            town.Put(variety.Pick(Plants.Bushes), lawn.Moved(4.5f, -3f));
            for (var i = 0; i < 8; i++)
                town.Put(
                    variety.Pick(variety.Pick(Plants.Flowers, Plants.Tufts)),
                    lawn.Moved(variety.Spread(6f), variety.Spread(6f))
                );
        }
        town.Leave(block.Moved(9f, 9f), LooseThings.Football);
    }

    private static void SpireSquare(TownPlan town, Place block)
    {
        town.Put(Paving.Patch(Inner, Inner, Palette.Cream), block);
        town.Put(Towers.Spire(), block.Moved(forward: 2f));
        foreach (var (i, side) in Sides(block).Index())
        {
            town.Put(Furniture.Planter(Trees.Golden[i % 2]), side.Moved(17.5f, 17.5f));
            // The poles stand in pairs at 7 and 11 to the right, then 7 and 11 to the left, which
            // leaves the middle open.
            town.Put(
                Furniture.Flagpole(Palette.Paints[i]),
                block.Moved(i < 2 ? 7f + 4f * i : 1f - 4f * i, -18f)
            );
        }
    }

    private static void CarPark(TownPlan town, Place block)
    {
        town.Put(Warehouses.CarPark(Inner), block);
        // The first three cars go on the ground and the other three on the deck. Bays are 3.6 wide
        // and bay 0 has its middle at 1.8, so bay -4 lies at -12.6. Each car takes the design of
        // its index, so there must be at least six.
        foreach (var (i, bay) in ((int[])[-4, -2, 1, 3, -3, 0]).Index())
        {
            var floor = i < 3 ? 0f : Warehouses.DeckHeight;
            town.Put(
                Warehouses.ParkedCar(TrafficCars.Designs[i]),
                block.Moved(-17.2f, 3.6f * bay + 1.8f, floor).Turned(-90f)
            );
        }
        town.Leave(
            block.Moved(-8f, -15f, Warehouses.DeckHeight),
            LooseThings.TrafficCone,
            LooseThings.TrafficCone,
            LooseThings.Barrel
        );
    }

    private static void LoadingYard(TownPlan town, Place block)
    {
        town.Put(Paving.Patch(Inner, Inner, Palette.Road.Shaded(1.35f)), block);
        town.Put(Warehouses.Warehouse(), block.Moved(2f, 1f).Turned(180f));
        for (var i = 0; i < 3; i++)
        {
            // The first two containers stand side by side at 19 and 16.1. The integer division i /
            // 2 is 0 for both and 1 for the third, which is lifted by 2.6 to lie across them.
            town.Put(
                Warehouses.Container(Palette.Paints[i * 2]),
                block.Moved(i == 2 ? 18f : 19f - 2.9f * i, -14f - i * 0.6f, i / 2 * 2.6f)
            );
            town.Put(
                Warehouses.Pallets(i),
                block.Moved(5f + 3.4f * i, 7.5f, Warehouses.DockHeight).Turned(i * 8f)
            );
            // The bays lie at -6, 0 and 6, edge to edge.
            town.Put(Paving.Bay(6f, 10f, Palette.Accent), block.Moved(6f * i - 6f, -4.2f).Turned(180f));
        }
        town.Put(Fences.Wall(18f, Palette.Brick), block.Moved(-20.7f, 11.5f).Turned(90f));
        town.Put(Warehouses.Container(Palette.Yellow), block.Moved(-18f, 16f));
        town.Put(Warehouses.Pallets(5), block.Moved(-18.5f, 9f));
        town.Put(Warehouses.Pallets(6), block.Moved(-18f, -19f).Turned(20f));
        town.Leave(
            block.Moved(12f, 3.5f, Warehouses.DockHeight),
            LooseThings.Crate,
            LooseThings.Barrel,
            LooseThings.Carton
        );
        town.Leave(block.Moved(-17f, -14f).Turned(90f), LooseThings.LongLadder);
    }
}

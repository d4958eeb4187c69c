/*
 * Sets out the village by hand: each method covers one area and writes what it places into the
 * shared TownPlan, from which the chunks are later merged. LayOut runs them in turn, with the
 * named places first and Lanes last, which settles the roads between them and then decorates
 * doorsteps. Most positions are relative to a Place, whose Moved takes a sideways and then a
 * forward distance along its own heading, so turning or shifting that Place carries its
 * surroundings along. Random choices come from Variety with fixed seeds.
 */
namespace Quollvane.Content.Town;

/// <summary>The village around the headquarters, where every courier starts.</summary>
internal static class CountryTown
{
    /// <summary>Where the mill stands on its hill, facing the village.</summary>
    public static Place Mill => Place.At(-190f, 110f, 125f);

    /// <summary>
    /// Lanes stays at the end because it walks the plan's doorsteps: one added after it would get
    /// nothing left beside it.
    /// </summary>
    public static void LayOut(TownPlan town)
    {
        Headquarters(town);
        TrainingYard.LayOut(town);
        HighStreet(town);
        Green(town);
        Orchard(town);
        Farmstead(town);
        Hill(town);
        VillageVenues.LayOut(town);
        Lanes(town);
    }

    private static void Headquarters(TownPlan town)
    {
        var yard = Place.At(22f, 12f, above: Places.Paving);
        town.Pave(yard, 100f, 54f, Palette.Pavement);
        town.Put(Depot.Headquarters(), Places.Headquarters);
        town.Put(Depot.Garage(), Places.Garage);
        // Moved forward by half its depth of 36.5, so that the patch begins at the garage's own
        // place and runs out in front of it.
        town.Put(Paving.Patch(44f, 36.5f, Palette.Road.Shaded(1.3f)), Places.Garage.Moved(forward: 18.25f));
        town.Put(
            Paving.Patch(6.6f, 32.6f, Color.Hex(0xE9BC98), height: 0.012f),
            Places.Start.Moved(forward: 3.9f)
        );
        town.Put(Paving.Bay(7f, 12f, Palette.Accent), Places.VehicleStore);
        town.Put(Paving.Roundel(4.5f), Places.Start.Moved(forward: 7f));
        town.RespawnAt(Places.Start);

        var porch = Places.Headquarters.Moved(forward: 1.2f);
        // Mirrors the front of the headquarters: side is the sign of each sideways offset and of
        // each turn. It also picks variants, so 2 + side gives beds 1 and 3, 1 - side gives 2 and
        // 0, and 1 + side gives bushes 0 and 2. Those arrays and methods must accept these
        // indices.
        foreach (var side in (int[])[-1, 1])
        {
            town.Put(Plants.FlowerBed(2 + side, 3.2f), porch.Moved(side * 5.7f));
            town.Put(Furniture.Planter(Trees.Blossoming[0]), Places.Start.Moved(side * 19.5f, 16f));
            town.Put(Trees.Leafy[1], Places.Start.Moved(side * 22.5f, -8f));
            town.Put(
                Furniture.Flagpole(side < 0 ? Palette.Teal : Palette.Accent),
                porch.Moved(side * 8.6f, 2.5f)
            );
            town.Put(Furniture.Lantern, Places.Start.Moved(side * 9f, -11f));
            town.Put(Plants.FlowerBed(1 - side, 9f), Places.Start.Moved(side * 15.5f, -11f));
            town.Put(Furniture.Bench, Places.Start.Moved(side * 23f, 11.5f).Turned(-90f * side));
            var lawn = Places.Start.Moved(side * 16f, -7f);
            town.Put(Paving.Patch(17f, 10f, Palette.Grass), lawn);
            // Scatters seven plants without chance. The first offset runs evenly from -7 to 6.2;
            // the second, i * 5 % 7 - 3, gives -3, 2, 0, -2, 3, 1, -1, using each row once because
            // 5 and 7 share no factor. All stay within the 17 by 10 lawn. Plants 0, 3 and 6 are
            // flowers, the others tufts 1 and 2.
            for (var i = 0; i < 7; i++)
                town.Put(
                    i % 3 == 0 ? Plants.Flowers[i % 5] : Plants.Tufts[i % 3],
                    lawn.Moved(2.2f * i - 7f, i * 5 % 7 - 3f)
                );
            town.Put(Plants.Bushes[1 + side], lawn.Moved(side * 3.5f, -1.5f));
            // The inner end meets the flagpole. Half the length is 6.6, which at 30.5 degrees
            // spans 5.7 sideways and 3.35 forward, so from (14.3, -0.85) it reaches (8.6, 2.5),
            // just where the pole stands. Change length, turn or pole together.
            town.Put(Furniture.Bunting(13.2f, 5.3f), porch.Moved(side * 14.3f, -0.85f).Turned(side * 30.5f));
        }
        town.Put(Furniture.PillarBox, Places.Start.Moved(-7f, -11f));
        town.Put(Warehouses.Pallets(1), Places.Headquarters.Moved(-23.5f, -4f));
        town.Leave(
            Places.Headquarters.Moved(-14f, 2.5f),
            LooseThings.Crate,
            LooseThings.Carton,
            LooseThings.Carton,
            LooseThings.Barrel
        );
        town.Leave(Places.Headquarters.Moved(14f, 2.5f), LooseThings.Carton, LooseThings.Crate);
        town.Leave(
            Places.Start.Moved(-19f, 1f).Turned(90f),
            LooseThings.TrafficCone,
            LooseThings.BeachBall,
            LooseThings.TrafficCone
        );
        town.Leave(Places.HeadquartersRoof.Moved(-28f), LooseThings.MoonRock);
    }

    private static void HighStreet(TownPlan town)
    {
        // The pavement is 12 deep around z = -31, so its back edge lies at -37, the line on which
        // the shops stand. The opposite row does the same with a depth of 6 around -28 and shops
        // at -31.
        var pavement = Place.At(49f, -31f, above: CityGrid.Kerb);
        town.Pave(pavement, 48f, 12f, Palette.Pavement);
        town.Pave(Place.At(-47f, -28f, above: CityGrid.Kerb), 38f, 6f, Palette.Pavement);
        // Shops stand 11.6 apart, at x = 31.5, 43.1, 54.7 and 66.3, which centres the row on the
        // pavement at 49. They use numbers 0 to 3, and the next loop goes on with 4 to 6, so no
        // number comes twice.
        for (var i = 0; i < 4; i++)
            town.Build(Shops.VillageShop(i), Place.At(31.5f + i * 11.6f, -37f), Use.Covered);
        for (var i = 0; i < 3; i++)
            town.Build(Shops.VillageShop(4 + i), Place.At(-59f + i * 11.6f, -31f), Use.Covered);

        town.Put(Furniture.CafeTable(Palette.Red), pavement.Moved(4f, -2f));
        town.Put(Furniture.CafeTable(Palette.Teal), pavement.Moved(8.5f, -2.5f));
        town.Put(Furniture.Stall(Palette.Green), pavement.Moved(17f, -1f));
        town.Put(Furniture.BusShelter, pavement.Moved(-18f, 3f));
        foreach (var x in (float[])[-63f, -47f, -31f, 27f, 51f, 71f])
            town.Put(Furniture.Lantern, Place.At(x, -25.8f, above: CityGrid.Kerb));
        town.Leave(pavement.Moved(17f, 1.5f), LooseThings.Melon, LooseThings.Melon);
        town.Leave(Place.At(-40f, -27f, above: CityGrid.Kerb), LooseThings.Dustbin);
        foreach (var x in (float[])[-44f, -33f, 25.5f, 73f])
            town.Put(Furniture.Garland(13f), Place.At(x, -20f, Place.East));
        // Raised by the road's thickness, to lie on its surface rather than within it.
        town.Put(Paving.Crossing(10f), Place.At(0f, -20f, Place.East, Road.Thickness));

        // The chapel stands 17 behind its named place, which leaves that place clear in front of
        // the building. The lawn taken below reaches from 29 behind it to 9 ahead and so takes in
        // the poplars on both sides.
        town.Build(Farm.Chapel(), Places.Chapel.Moved(forward: -17f));
        town.Leave(Places.Chapel.Moved(7f, -3f), LooseThings.Hourglass);
        foreach (var side in (int[])[-1, 1])
            for (var i = 0; i < 3; i++)
                town.Stand(Trees.Poplars[i % 2], Places.Chapel.Moved(side * 10f, -6f - i * 8f));
        town.LandUse.Take(Places.Chapel.Moved(forward: -10f), 24f, 38f, Use.Lawn);
    }

    private static void Green(TownPlan town)
    {
        var pond = new Place(new(Geography.Pond.X, 0f, Geography.Pond.Y), Place.North);
        town.LandUse.Take(pond, 62f, 84f, Use.Lawn);
        town.Put(Waterside.Pond(Geography.PondRadius - 2f, Geography.PondLevel), pond);
        // Spans the full diameter, while the water's radius is 2 less, so each end reaches 2 past
        // the water.
        town.Put(
            Waterside.Boardwalk(VillageVenues.PondBoardwalkWidth, 2f * Geography.PondRadius, height: 0.16f),
            pond
        );
        // One sequence serves both the shore and the banks below, so an added or removed draw
        // among the reeds also changes the trees by the benches.
        var variety = new Variety(11);
        // Leaves both ends of the boardwalk open. Bearings run from 20 to 339, which clears the
        // end at 0, and those within 15 of 180 are passed over, here 174 and 185. Of the 28 left,
        // about 20 get a reed or rock.
        for (var bearing = 20f; bearing < 350f; bearing += 11f)
        {
            var shore = pond.Turned(bearing);
            if (MathF.Abs(bearing - 180f) > 15f && variety.Chance(0.7f))
                town.Stand(
                    variety.Chance(0.75f) ? variety.Pick(Plants.Reeds) : variety.Pick(Plants.Rocks),
                    shore.Moved(forward: variety.Range(15.3f, 16.6f)),
                    variety.Range(0.6f, 0.9f)
                );
        }
        foreach (var bearing in (float[])[50f, 130f, 230f, 310f])
        {
            // Goes out 23 along the bearing and turns round, so the bench looks back at the pond.
            // A negative forward distance from here therefore leads away from the water, which
            // puts the tree behind the bench.
            var bank = pond.Turned(bearing).Moved(forward: 23f).Turned(180f);
            town.Stand(Furniture.Bench, bank);
            town.Stand(
                variety.Pick(variety.Pick(Trees.Blossoming, Trees.Leafy, Trees.Golden)),
                bank.Moved(4f, -3f),
                1.2f
            );
        }
        town.Stand(Farm.Well, Place.At(14f, -36f));
        town.Leave(Place.At(11f, -35f), LooseThings.Bucket);
        town.Leave(Place.At(-26f, -64f), LooseThings.Football);
        town.Leave(Place.At(27f, -76f), LooseThings.Toadstool);
        town.RespawnAt(Place.At(8f, -45f));
        town.RespawnAt(Place.At(8f, -96f));
    }

    private static void Orchard(TownPlan town)
    {
        town.LandUse.Take(Place.At(20f, 55f), 96f, 28f, Use.Lawn);
        // Alternates two trees like a chessboard, with headings that differ from tree to tree. The
        // 21 trees fill x from 2 to 53 and z from 46 to 63, inside the lawn, whose far edge at z =
        // 69 carries the fence.
        for (var column = 0; column < 7; column++)
        for (var row = 0; row < 3; row++)
            town.Stand(
                Trees.Apple[(column + row) % 2],
                Place.At(2f + column * 8.5f, 46f + row * 8.5f, column * 77f + row * 31f)
            );
        town.Fence(Stock.Rails, new(-2f, 69f), new(54f, 69f));
        town.Leave(Place.At(-8f, 54f), LooseThings.Crate, LooseThings.Bucket);
    }

    private static void Farmstead(TownPlan town)
    {
        town.Sow(new(new(64f, 112f, 48f, 32f), Color.Hex(0xD3B57F)));
        town.Build(Farm.Barn(Palette.Slate), Place.At(106f, 130f, Place.West));
        town.Build(Farm.Barn(Palette.Steel), Place.At(80f, 150f, Place.South));
        town.Build(Farm.Silo, Place.At(96f, 146f, 215f));
        town.Build(Cottages.Cottage(40), Place.At(82f, 113f));
        town.Stand(Farm.RoundBale, Place.At(93f, 117f));
        town.Stand(Farm.RoundBale, Place.At(95f, 119.5f, 40f));
        town.Leave(
            Place.At(92f, 137f, Place.West),
            LooseThings.HayBale,
            LooseThings.HayBale,
            LooseThings.Barrel
        );
        town.Leave(Place.At(68f, 138f), LooseThings.Pumpkin, LooseThings.Bucket);
        town.RespawnAt(Place.At(70f, 122f));

        // The step of 9 is odd, so along % 2 alternates between 0 and 1 and the humps turn by -12
        // and 12 degrees in turn: 22 gives -12, 31 gives 12. An even step would turn them all
        // alike.
        for (var along = 22f; along < Roads.FarmTrack.Length - 12f; along += 9f)
            town.Put(
                Paving.Hump(Roads.FarmTrack.HalfWidth * 2f),
                Roads.FarmTrack.At(along).Turned(along % 2f * 24f - 12f)
            );
        // Corners and sizes here are multiples of 16, to keep to the field grid of Countryside.
        // The fields touch the yard sown above only at its corners, (64, 144) and (112, 112).
        Countryside.Farm(town, new(16f, 144f, 48f, 32f), Crop.Cabbages);
        Countryside.Farm(town, new(-48f, 112f, 48f, 48f), Crop.Wheat);
        Countryside.Farm(town, new(112f, 64f, 48f, 48f), Crop.Sunflowers);
    }

    private static void Hill(TownPlan town)
    {
        town.Build(Farm.Windmill(), Mill);
        town.LandUse.Take(Mill, 46f, 46f, Use.Lawn);
        // The slope beside the road stays open, for whatever may roll down it.
        town.LandUse.Take(Roads.HillRoad.At(58f), 36f, 84f, Use.Lawn);
        town.Stand(Furniture.Bench, Place.At(-176f, 93f, 125f));
        town.Leave(
            Place.At(-183f, 99f, 125f),
            LooseThings.Barrel,
            LooseThings.Barrel,
            LooseThings.AlarmClock
        );
        // Trees go on one side only, as the slope has to stay open.
        town.Line(Roads.HillRoad, -1, Trees.Poplars[0], spacing: 13f, from: 14f, to: 84f, verge: 4f);
        town.RespawnAt(Roads.HillRoad.At(Roads.HillRoad.Length - 2f));
    }

    private static void Lanes(TownPlan town)
    {
        town.Settle(Roads.MillLane, -1, 12f, 80f);
        town.Settle(Roads.OrchardLane, -1, 10f, Roads.OrchardLane.Length);
        town.Settle(Roads.OrchardLane, 1, 10f, 50f);
        town.Settle(Roads.PondLane, 1, 10f, Roads.PondLane.Length);
        town.Settle(Roads.PondLane, -1, 10f, Roads.PondLane.Length);
        foreach (var side in (int[])[-1, 1])
        {
            town.Settle(Roads.HighStreet, side, 8f, 280f);
            // Starting at -8 on one side and 8 on the other sets the two rows 16 apart, about half
            // the spacing of 30, so lanterns do not stand in pairs.
            town.Line(Roads.HighStreet, side, Furniture.Lantern, spacing: 30f, from: 8f * side);
        }
        foreach (var lane in (Road[])[Roads.MillLane, Roads.OrchardLane, Roads.PondLane])
            town.Line(lane, 1, Furniture.Lantern, spacing: 27f, verge: 1.4f);
        foreach (var (x, z) in ((float, float)[])[(-82f, -12f), (89f, -28f), (-82f, 68f), (7f, -121f)])
            town.Stand(Furniture.Signpost, Place.At(x, z));

        var variety = new Variety(3);
        // Takes every second doorstep in the order in which the plan holds them. A house added
        // early on therefore shifts which of the later ones get something, and what they get.
        foreach (var step in town.Doorsteps.Where((_, index) => index % 2 == 0))
            town.Leave(
                step.Moved(-3f, 1f),
                variety.Pick(LooseThings.Dustbin, LooseThings.Gnome, LooseThings.Football, LooseThings.Bucket)
            );
    }
}

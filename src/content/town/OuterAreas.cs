/*
 * Furnishes the districts outside the town's middle by filling in a TownPlan that the caller
 * passes in. LayOut runs a helper for each area, then sets the arch over the gorge and a landing
 * on each island itself. The helpers pick an anchor Place, such as a quay, a runway or a square,
 * and derive the rest from it with Moved and Turned, so shifting an anchor carries its props
 * along. Nothing is kept here between calls: paving, buildings, levelled ground and land use go
 * straight into the plan. Some anchors are shared with Places and Machines, whose positions must
 * still fit when these change.
 */
namespace Quollvane.Content.Town;

/// <summary>The areas along the ring road and out at sea, each around its landmark.</summary>
internal static class OuterAreas
{
    public static void LayOut(TownPlan town)
    {
        Garage(town, Places.StadiumGarage);
        Garage(town, Places.SunsetGarage);
        StadiumCity(town, Area.StadiumCity);
        CoastalTown(town);
        BeachResort(town, Area.BeachResort);
        SunsetBeach(town, Area.SunsetBeach);
        Ruins(town, Area.Ruins);
        SkiResort(town);
        Neonvale(town, Area.Neonvale);
        Islands(town);

        var gorge = Roads.Ring.Nearest(Area.Canyon.Center);
        town.Put(Landmarks.RockArch(), gorge);
        town.LandUse.Take(gorge, 56f, 16f, Use.Lawn);
        foreach (var island in Area.Islands)
        {
            // Goes south from the island's middle to 30 m short of its radius, then turns round to
            // face inland. With a radius of 100 the landing is 70 m out.
            var landing = town.Grounded(
                island.At(0f, 0f, Place.South).Moved(forward: island.Radius - 30f).Turned(180f)
            );
            town.Land.Level(landing, 8f, 4f);
            town.RespawnAt(landing);
            town.Leave(town.Grounded(landing.Moved(3f)), LooseThings.Barrel);
        }
    }

    private static void Garage(TownPlan town, Place front)
    {
        // Centred 4.5 m ahead of the open front, the 39 m depth reaches 24 m out, which equals
        // Places.Apron, and 15 m back under the garage.
        town.Pave(front.Moved(forward: 4.5f), 50f, 39f, Palette.Pavement);
        town.Put(Depot.Garage(), front);
    }

    private static void StadiumCity(TownPlan town, Area area)
    {
        town.Build(Landmarks.Stadium(), StadiumPitch.Centre);
        StadiumPitch.LayOut(town);
        var concourse = Place.At(345f, -160f, Place.North, Places.Paving);
        town.Pave(concourse, 44f, 52f, Palette.Pavement);
        // Flagpoles line the west side and stalls the east, turned to face the middle. The
        // townhouses form a row southward, one width apart; their index runs 0, 3, 6, 9, so
        // Stock.Townhouses needs at least ten entries.
        for (var i = 0; i < 4; i++)
        {
            town.Put(Furniture.Flagpole(Palette.Paints[i]), concourse.Moved(-18f, 18f - 10f * i));
            town.Put(Furniture.Stall(Palette.Paints[i + 2]), concourse.Moved(18f, 14f - 8f * i).Turned(-90f));
            town.Build(Stock.Townhouses[i * 3], Place.At(305f, -180f - i * Shops.TownhouseWidth, Place.West));
        }
        town.Leave(concourse.Moved(forward: -6f), LooseThings.Football, LooseThings.Football);
    }

    private static void CoastalTown(TownPlan town)
    {
        // The place is at the height of the quay's top, which is why the quay itself is put a kerb
        // lower. Its 22 m depth ends at z = -402.5, where Machines.Drawbridge begins with the same
        // numbers written out, so move both together.
        var quay = Place.At(-43f, -391.5f, Place.North, CityGrid.Kerb);
        town.Put(Waterside.Quay(130f, 22f, CityGrid.Kerb), quay.Moved(up: -CityGrid.Kerb));
        town.LandUse.Take(quay, 130f, 22f, Use.Covered);
        town.Land.Level(Place.At(-43f, -350f), 136f, 56f);
        // The 52 m jetty is centred 37 m out, so its near end is 11 m from the quay's middle,
        // right at the seaward edge.
        town.Put(Waterside.Boardwalk(4f, 52f), quay.Moved(-22f, -37f));
        town.LandUse.Take(quay.Moved(forward: -30f), 150f, 50f, Use.Lawn);
        town.LandUse.Take(quay.Moved(80f), 34f, 44f, Use.Lawn);
        town.Build(Waterside.Lighthouse(), Place.At(48f, -392f, Place.West));
        foreach (var side in (int[])[-1, 1])
            town.Pave(
                Place.At(-40f + side * 6f, -344f, Place.North, CityGrid.Kerb),
                3f,
                55f,
                Palette.Pavement
            );
        foreach (var side in (int[])[-1, 1])
        {
            // The corner houses first, so that they stand right on the corners.
            town.Settle(Roads.HarbourStreet, side, 55f, 56f, setBack: 4.2f);
            town.Settle(Roads.HarbourStreet, side, 15f, 40f, setBack: 4.2f);
        }
        // The shop numbers are 7 to 9 west of the street and 11 to 13 east of it, so none repeats.
        // Shops stand on the back edge of the 4 m pavement, lowered by the kerb to the graded
        // land.
        foreach (var side in (int[])[-1, 1])
        {
            var parade = Place.At(-40f + side * 50f, -369.5f, Place.South, CityGrid.Kerb);
            town.Pave(parade, 35f, 4f, Palette.Pavement);
            for (var i = -1; i <= 1; i++)
                town.Build(
                    Shops.VillageShop(10 + 2 * side + i),
                    parade.Moved(11.6f * i, -2f, -CityGrid.Kerb)
                );
        }
        town.Put(Paving.Crossing(9f), Place.At(-40f, -368f, Place.North, Road.Thickness));
        town.Put(Furniture.Lantern, Place.At(-34.2f, -370.3f, Place.North, CityGrid.Kerb));
        town.Put(Furniture.PillarBox, Place.At(-34f, -367f, Place.West, CityGrid.Kerb));
        town.Put(Furniture.Stall(Palette.Blue), quay.Moved(24f, -2f));
        town.Put(Furniture.CafeTable(Palette.Red), quay.Moved(38f, -3f));
        town.Put(Furniture.CafeTable(Palette.Yellow), quay.Moved(44f, -1f));
        for (var i = 0; i < 6; i++)
        {
            town.Put(Furniture.Lantern, quay.Moved(22f * i - 50f, -9.5f));
            town.Put(
                i % 2 == 0 ? Furniture.Bench : Furniture.Planter(Trees.Palms[i % 4]),
                quay.Moved(22f * i - 58f, -8.5f).Turned(180f)
            );
            // Place.At gives the height of the graded land, so the height is replaced by sea level
            // to float the dinghy. The rows alternate: boat 3 lies at x = -13, z = -440, heading
            // 110.
            var mooring = Place.At(-40f + 9f * i, -430f - i % 2 * 10f, 50f + 20f * i);
            town.Put(
                Waterside.Dinghy(Palette.Paints[i]),
                mooring with
                {
                    Position = mooring.Position with { Y = Geography.SeaLevel },
                }
            );
        }
        town.Put(Warehouses.Pallets(4), quay.Moved(-30f, -4f));
        town.Leave(quay.Moved(-35f, -3f), LooseThings.Barrel, LooseThings.Crate, LooseThings.Lifebuoy);
        town.RespawnAt(quay.Moved(-4f));
    }

    private static void BeachResort(TownPlan town, Area area)
    {
        // Heading 215 is opposite to that of Places.BeachFront, so forward is out to sea here but
        // inland there, and right and left swap too.
        var front = area.At(-28f, -26f, 215f);
        town.Put(Waterside.Boardwalk(7f, 80f, height: 0.15f), front.Moved(forward: 36f));
        town.LandUse.Take(front.Moved(forward: 36f), 10f, 84f, Use.Covered);
        for (var i = 0; i < 7; i++)
        {
            town.Build(Waterside.BeachHut(Palette.Paints[i]), Places.BeachFront.Moved(-14f - 5f * i, -6f));
            // Even parasols go right and odd ones left, the nearest 10 m and 14 m from the middle,
            // which leaves the 7 m boardwalk free. Number 3 is 26 m left and 4 m forward.
            town.Stand(
                Furniture.Parasol(Palette.Paints[i]),
                front.Moved(i % 2 == 0 ? 10f + 5f * i : -8f - 6f * i, 4f + i % 3 * 4f)
            );
        }
        for (var i = 0; i < 3; i++)
        {
            // Steps 26 m to the right of the ring road, spaces the hotels 26 m apart along it, and
            // turns each back toward the road. The order matters, because Moved follows the
            // current heading.
            var hotel = Roads
                .Ring.Nearest(Places.BeachFront.OnMap)
                .Moved(26f, 26f * i - 22f)
                .Turned(-90f)
                .Moved(up: -Road.Thickness);
            town.Build(Towers.Tower(70 + i, 19f, 3 + i * 2 % 3), hotel);
        }
        // The stretch is given as distances along the ring road, so a change to the road's course
        // before it would shift the palms away from the beach.
        foreach (var side in (int[])[-1, 1])
            town.Line(
                Roads.Ring,
                side,
                Trees.Palms[1 + side],
                spacing: 17f,
                from: 1060f,
                to: 1260f,
                verge: 4f
            );
        town.Leave(
            town.Grounded(Places.BeachFront.Moved(9f)),
            LooseThings.BeachBall,
            LooseThings.Bucket,
            LooseThings.Lifebuoy
        );
    }

    private static void SunsetBeach(TownPlan town, Area area)
    {
        // Marks run from -77.5 to 77.5 m along the 170 m runway: a crossing 7.5 m from either end,
        // and between them 7 m dashes with gaps of 8.5 m.
        var runway = area.At(-6f, 0f).Moved(up: Places.Paving);
        town.Pave(runway, 20f, 170f, Palette.Road.Shaded(1.3f));
        for (var i = -5; i <= 5; i++)
            town.Put(
                Math.Abs(i) == 5 ? Paving.Crossing(18f) : Paving.Patch(0.7f, 7f, Palette.White),
                runway.Moved(forward: 15.5f * i)
            );
        town.Build(Landmarks.ControlTower(), area.At(18f, -48f, Place.East));
        town.Build(Landmarks.Balloon(), area.At(28f, 72f), Use.Lawn);
        town.Build(Landmarks.Hangar(), area.At(40f, -62f, Place.East));
        town.Build(Landmarks.Hangar(), area.At(22f, 42f, Place.West));
    }

    private static void Ruins(TownPlan town, Area area)
    {
        town.Build(Landmarks.Temple(), area.At(0f, 12f, Place.South));
        town.Build(Landmarks.Keep(30f), area.At(42f, 30f, Place.South));
        town.Build(Landmarks.Keep(15f), area.At(-42f, 2f, Place.South));
        // Columns and then walls draw from this one source in turn, and a broken column draws once
        // more for its height, so an added or removed draw can change the ruins after it.
        var variety = new Variety(8);
        for (var i = 0; i < 12; i++)
        {
            var broken = variety.Chance(0.6f);
            town.Stand(
                Landmarks.Column(broken ? variety.Range(1.5f, 5f) : 8f, broken),
                area.At(i % 2 == 0 ? -8f : 8f, -12f - i / 2 * 7f)
            );
        }
        town.LandUse.Take(area.At(0f, -30f), 22f, 56f, Use.Lawn);
        // Twenty wall pieces stand 55 m around (0, 8), the last at bearing 504, which is 144. The
        // gap from there to 200 leaves the south open for the colonnade. Machines.Catapult is
        // measured from the same centre, 48.5 m out, so a smaller ring would run into it.
        for (var bearing = 200f; bearing < 520f; bearing += 16f)
            town.Build(
                Landmarks.BrokenWall(variety.Seed()),
                area.At(0f, 8f, bearing).Moved(forward: 55f),
                Use.Lawn
            );
    }

    private static void SkiResort(TownPlan town)
    {
        for (var i = 0; i < 6; i++)
            town.Build(
                Landmarks.Chalet(Palette.Paints[i]),
                Place.At(146f + 18f * i, 360f + i % 2 * 10f, 165f + 6f * i)
            );
        town.Stand(
            Furniture.Flagpole(Palette.Red),
            Place.At(Geography.Peak.X, Geography.Peak.Y).Moved(up: -1f),
            2f
        );
    }

    private static void Neonvale(TownPlan town, Area area)
    {
        const float span = 12f;
        var bridge = Roads.BridgeRoad;
        var deck = Waterside.BridgeSpan(2f * bridge.HalfWidth, span);
        // Only whole spans count, so a remainder under 12 m gets no deck. Spans well inland or on
        // the ring road are dropped.
        var overWater = Enumerable
            .Range(0, (int)(bridge.Length / span))
            .Select(i => bridge.At(i * span))
            .Where(place => Geography.Inland(place.OnMap) < 40f && !Roads.Ring.Covers(place.Position, span))
            .ToArray();
        // Each deck is tilted along the line from its own point to the road surface 1 m ahead, so
        // that it follows the bridge's slope.
        foreach (var place in overWater)
            town.Lean(
                deck,
                place.Position,
                bridge.OnSurface(place.Moved(forward: 1f).Position) - place.Position
            );
        // The pylon goes to the middle of the kept spans, not of the whole road: of 10 it takes
        // index 5. At least one span must remain, or the index throws.
        town.Put(Waterside.Pylon(2f * bridge.HalfWidth), overWater[overWater.Length / 2]);

        var square = area.At(0f, 0f, 55f).Moved(up: Places.Paving);
        town.Pave(square, 84f, 84f, Color.Hex(0x7A6FA8));
        // A grid of three by three, 30 m apart. Number 4 is the middle, left for the fountain, and
        // number 1 is the gap behind it, toward which the towers face. The last argument runs
        // through different values from 5 to 13; tower 2 gets 5 + 10 % 9 = 6.
        for (var i = 0; i < 9; i++)
            if (i is not (1 or 4))
                town.Put(
                    Landmarks.NeonTower(i, 17f, 5 + i * 5 % 9),
                    square.Moved(i % 3 * 30f - 30f, i / 3 * 30f - 30f).Turned(180f)
                );
        town.Put(Furniture.Fountain, square);
    }

    /// <summary>
    /// Landmarks are placed in their island's own coordinates, so they move with it. LayOut
    /// afterwards levels a landing near the south shore, which new landmarks should leave free.
    /// </summary>
    private static void Islands(TownPlan town)
    {
        town.Build(Landmarks.Pyramid(30f), Area.OasisIsland.At(34f, 32f));
        town.Build(Landmarks.Rocket(), Area.GasaIsland.At(0f, 0f));
        town.Build(Landmarks.ControlTower(), Area.GasaIsland.At(-34f, 26f));
        var ramps = Area.RampworkIsland;
        town.Build(Landmarks.StuntRamp(16f, 34f, 80f, Palette.Blue), ramps.At(-30f, -35f));
        town.Build(Landmarks.StuntRamp(12f, 12f, 36f, Palette.Red), ramps.At(10f, 45f, Place.South));
        town.Build(Landmarks.StuntRamp(10f, 5f, 20f, Palette.Purple), ramps.At(25f, -30f, Place.East));
    }
}

using Quollvane.Content.Templates.Hazards;

namespace Quollvane.Content.Town;

/// <summary>
/// Where the hazards are met: a blasting camp by the canyon road with its barrels, gas and extinguishers; manholes,
/// grates and hydrants in the city's streets; and the electric yard in the city's east.
/// </summary>
public static class HazardSites
{
    /// <summary>Hazards are made within this distance of a courier, far enough that none appears before the eyes.</summary>
    private const float SpawnDistance = 60f;

    /// <summary>Seconds between the bursts of current at each transformer, which last a few seconds each.</summary>
    private const float CurrentInterval = 7f;

    /// <summary>The block of the electric yard, by column and row.</summary>
    public static readonly (int Column, int Row) PowerBlock = (3, 1);

    /// <summary>The camp beside the canyon road, facing across it.</summary>
    public static Place BlastingCamp =>
        Roads.Ring.Nearest(Area.Canyon.Center + new Vector2(25f, -50f)).Moved(11f).Turned(-90f);

    /// <summary>On the pavement before the electric yard, facing the street.</summary>
    public static Place YardTerminal => PowerYard.Moved(-8f, -22.6f).Turned(180f);

    /// <summary>Behind the east transformer, by the gantry.</summary>
    public static Place YardGoal => PowerYard.Moved(6f, 6f).Turned(180f);

    /// <summary>At the camp, facing the road, with room to its right for the charges to land.</summary>
    public static Place CampTerminal => BlastingCamp.Moved(8f, -2f);

    /// <summary>By the road, some way up it from the camp.</summary>
    public static Place QuarryGoal => TownPlan.Current.Grounded(Quarry).Turned(-90f);

    private static Place Quarry =>
        Roads.Ring.Nearest(Roads.Ring.Nearest(BlastingCamp.OnMap).Moved(forward: 70f).OnMap).Moved(10f);

    /// <summary>
    /// A cover in the gutter of a street, between the pet shop and the flats across it, out of the wheels' way, so
    /// that only a courier sets it off.
    /// </summary>
    public static Place FishCover =>
        new Place(CityGrid.Junction(3, 2), Place.North).Moved(
            -CityGrid.StreetWidth / 2f + 1.1f,
            0.5f * CityGrid.Pitch
        );

    /// <summary>On the pavement west of that street, a little south of the cover, facing across.</summary>
    public static Place PetShop => FishCover.Moved(-3.1f, -3f).Turned(90f);

    /// <summary>On the far pavement, the cover right on the way there.</summary>
    public static Place FlatsDoor => FishCover.Moved(14.8f, 12f).Turned(90f);

    /// <summary>The middle of the electric yard, on its gravel.</summary>
    public static Place PowerYard => CityGrid.Block(PowerBlock.Column, PowerBlock.Row);

    /// <summary>In a lane of the city's streets, each some way along from a junction.</summary>
    public static readonly Place[] Manholes =
    [
        .. Streets.Select(street =>
            new Place(
                CityGrid.Junction(street.Column, street.Row),
                street.NorthSouth ? Place.North : Place.East
            ).Moved(-CityGrid.LaneOffset, street.Along * CityGrid.Pitch)
        ),
    ];

    private static (int Column, int Row, bool NorthSouth, float Along)[] Streets =>
        [
            (1, 1, true, 0.4f),
            (2, 1, false, 0.55f),
            (2, 2, true, 0.3f),
            (1, 3, false, 0.6f),
            (3, 2, true, 0.5f),
            (0, 2, false, 0.45f),
        ];

    internal static void LayOut(TownPlan town)
    {
        var camp = BlastingCamp;
        town.Land.Level(camp, 18f, 14f);
        town.LandUse.Take(camp, 20f, 16f, Use.Lawn);
        town.Put(Warehouses.Pallets(2), camp.Moved(-4f, 3f));
        town.Put(Furniture.Signpost, camp.Moved(6f, -5f));
        foreach (var i in (int[])[0, 1, 2])
            town.Hazard(Explosives.Barrel, camp.Moved(-1.2f + 1.2f * i, -4.5f, 0.5f));
        town.Hazard(Explosives.Barrel, camp.Moved(-0.6f, -4.5f, 1.6f));
        town.Hazard(Explosives.Barrel, camp.Moved(0.6f, -4.5f, 1.6f));
        foreach (var i in (int[])[0, 1, 2])
            town.Hazard(Explosives.Canister, camp.Moved(-5f + 0.7f * i, 3f, 0.5f));
        foreach (var i in (int[])[0, 1])
            town.Hazard(Extinguishers.Template, camp.Moved(3f + 1f * i, 3.5f, 0.32f));
        // On the road's verge, for a driver who does not look where they go.
        var verge = Roads.Ring.Nearest(camp.OnMap);
        town.Hazard(Explosives.Barrel, verge.Moved(-7f, 12f, 0.5f));
        town.Hazard(Explosives.Barrel, verge.Moved(7f, -14f, 0.5f));
        town.RespawnAt(town.Grounded(camp.Moved(0f, 6f)));
        var quarry = town.Grounded(Quarry);
        town.Land.Level(quarry, 10f, 10f);
        town.LandUse.Take(quarry, 12f, 12f, Use.Lawn);
        town.Put(Warehouses.Pallets(3), quarry.Moved(4f, 4f));

        foreach (var cover in Manholes)
            town.Hazard(StreetHazards.Manhole, cover);
        town.Hazard(StreetHazards.Manhole, FishCover);
        foreach (var (column, row) in ((int, int)[])[(1, 1), (2, 0), (2, 3)])
        {
            var kerb = CityGrid.Block(column, row).Moved(forward: -CityGrid.BlockSize / 2f + 1.6f);
            town.Hazard(StreetHazards.Grate, kerb.Moved(6f));
            town.Hazard(StreetHazards.Grate, kerb.Moved(-6f));
        }
    }

    /// <summary>The electric yard: a whole block, with a gap in its fence toward the street to its south.</summary>
    internal static void PowerYardBlock(TownPlan town, Place block)
    {
        town.Put(
            Paving.Patch(
                CityGrid.BlockSize - 2f * CityGrid.PavementWidth,
                CityGrid.BlockSize - 2f * CityGrid.PavementWidth,
                Palette.Grass
            ),
            block
        );
        town.Put(Substation.Yard(), block.Moved(forward: -2f));
        foreach (var corner in (int[])[0, 1, 2, 3])
            town.Put(Trees.Poplars[corner % 2], block.Turned(90f * corner).Moved(18f, 18f));
        town.Hazard(Extinguishers.Template, block.Moved(-4.5f, -15f, 0.02f));
        town.Hazard(Generators.Template, block.Moved(-8f, -7f, 0.65f).Turned(20f));
    }

    public static void AddTo(Node scene)
    {
        var spawners = scene.Child("Hazards");
        foreach (var (template, place) in TownPlan.Current.Hazards)
            spawners
                .Child($"{template.Name} Spawner", place.Position, place.Rotation)
                .Add(new objectSpawner { spawn = template, spawnDistance = SpawnDistance });

        var yard = PowerYard.Moved(forward: -2f);
        foreach (var (i, spot) in Substation.Transformers.Index())
            spawners
                .Child("Current Spawner", yard.Moved(spot.X, spot.Z).Position)
                .Add(
                    new timedSpawner
                    {
                        targetObjects = [LiveCurrent.Template],
                        spawnRate = CurrentInterval + i * 1.5f,
                        startImmediately = false,
                    }
                );
    }
}

namespace Quollvane.Content.Town;

/// <summary>
/// The town's named places. Each of <see cref="Plots"/> is the centre of a level piece of ground that is kept
/// clear for a terminal, a goal or a vehicle, and faces the way that people come from.
/// </summary>
public static class Places
{
    /// <summary>The width and depth of a plot.</summary>
    public const float PlotSize = 8f;

    /// <summary>The depth of the paving before a garage.</summary>
    public const float Apron = 24f;

    /// <summary>The height of yards and forecourts above the graded land.</summary>
    public const float Paving = 0.05f;

    /// <summary>Where couriers start, on the forecourt, facing the headquarters.</summary>
    public static readonly Place Start = Place.At(0f, -2f, Place.North, Paving);

    /// <summary>The middle of the front wall of the headquarters.</summary>
    public static readonly Place Headquarters = Place.At(0f, 22f, Place.South, Paving);

    /// <summary>The middle of the open front of the headquarters' garage.</summary>
    public static readonly Place Garage = Place.At(48f, 22f, Place.South, Paving);

    /// <summary>The middle of each bay, from west to east, facing out.</summary>
    public static readonly IReadOnlyList<Place> GarageBays = BaysOf(Garage);

    /// <summary>The middle of the marked bay, 7 by 12 m, of the vehicle store.</summary>
    public static readonly Place VehicleStore = Place.At(63f, -4f, Place.West, Paving);

    /// <summary>Where the truck's trailer waits, with room ahead of it to back up to its eye.</summary>
    public static readonly Place TrailerStand = Place.At(69f, 4.5f, Place.West, Paving);

    /// <summary>The open fronts of the two further garages.</summary>
    public static readonly Place StadiumGarage = Place.At(405f, -147f, 350f, Paving);
    public static readonly Place SunsetGarage = Place.At(-473f, 20f, Place.East, Paving);

    /// <summary>The middle of the yard with stairs, ledges, a ramp and a climbing wall.</summary>
    public static readonly Place TrainingYard = Place.At(-50f, 16f, Place.South, Paving);

    // The country town.
    public static readonly Place ForecourtWest = Place.At(-13f, 8f, Place.South, Paving);
    public static readonly Place ForecourtEast = Place.At(13f, 8f, Place.South, Paving);
    public static readonly Place HeadquartersRoof = Headquarters.Moved(14f, -9f, Depot.WingHeight);
    public static readonly Place Green = Place.At(-18f, -37f);
    public static readonly Place Bakery = Place.At(44f, -32f, Place.North, CityGrid.Kerb);
    public static readonly Place PondNorth = Place.At(0f, -44f);
    public static readonly Place PondSouth = Place.At(0f, -97f, Place.South);
    public static readonly Place PondBank = Place.At(26f, -97f, Place.West);
    public static readonly Place Chapel = Place.At(96f, 8f, Place.West);
    public static readonly Place Orchard = Place.At(-10f, 63f);
    public static readonly Place Farmyard = Place.At(80f, 128f, Place.West);
    public static readonly Place FarmGate = Place.At(19f, 86f, Place.South);
    public static readonly Place HillTop = Place.At(-173f, 113f, Place.East);
    public static readonly Place HillFoot = Place.At(-65f, 85f, Place.West);

    // The city.
    public static readonly Place CityGate = Place.At(190f, -9f, Place.South);
    public static readonly Place Plaza = CityGrid.Block(1, 0).Moved(0f, -13f).Turned(180f);
    public static readonly Place Park = CityGrid.Block(1, 2).Moved(0f, -15f).Turned(180f);
    public static readonly Place LoadingYard = CityGrid.Block(3, 0).Moved(0f, -12f).Turned(180f);
    public static readonly Place LoadingDock = CityGrid
        .Block(3, 0)
        .Moved(-5f, 5f, Warehouses.DockHeight)
        .Turned(180f);
    public static readonly Place CarParkRoof = CityGrid
        .Block(0, 1)
        .Moved(-6f, 8f, Warehouses.DeckHeight)
        .Turned(90f);
    public static readonly Place RoofGarden = CityGrid
        .Block(0, 0)
        .Moved(11f, 11f, Towers.TerraceHeight)
        .Turned(270f);
    public static readonly Place SpireSquare = CityGrid.Block(2, 2).Moved(0f, -19f).Turned(180f);

    // Along the ring road.
    public static readonly Place StadiumGate = Place.At(345f, -150f, Place.North, Paving);
    public static readonly Place Harbour = Place.At(-56f, -387f, Place.North, CityGrid.Kerb);
    public static readonly Place BeachFront = Place.At(-325f, -236f, 35f);
    public static readonly Place RuinsGate = Place.At(-30f, 332f, Place.South);
    public static readonly Place SkiVillage = Place.At(118f, 342f, Place.South);

    public static readonly IReadOnlyList<Place> Plots =
    [
        ForecourtWest,
        ForecourtEast,
        HeadquartersRoof,
        Green,
        Bakery,
        PondNorth,
        PondSouth,
        PondBank,
        Orchard,
        Farmyard,
        FarmGate,
        HillTop,
        HillFoot,
        CityGate,
        Plaza,
        Park,
        LoadingYard,
        LoadingDock,
        CarParkRoof,
        RoofGarden,
        SpireSquare,
        StadiumGate,
        Harbour,
        BeachFront,
        RuinsGate,
        SkiVillage,
    ];

    /// <summary>The middle of each bay of a garage, given its open front.</summary>
    public static Place[] BaysOf(Place garage) =>
        [
            .. Enumerable
                .Range(0, Depot.Bays)
                .Select(i =>
                    garage.Moved(((Depot.Bays - 1) / 2f - i) * Depot.BayWidth, -Depot.GarageDepth / 2f)
                ),
        ];
}

namespace Quollvane.Content.Town;

/// <summary>A model where it stands.</summary>
public readonly record struct Placement(Model Model, Vector3 Position, Quaternion Rotation, float Scale = 1f);

/// <summary>A rectangle of land, along the grid, in a colour of its own.</summary>
public readonly record struct Field(Rect Ground, Color Color);

/// <summary>
/// The whole town as data: its land and all that stands on it. It is laid out once and shared by every device.
/// <see cref="Places"/>, <see cref="Roads"/> and <see cref="CityGrid"/> can be read without it.
/// </summary>
public sealed partial class TownPlan
{
    private static readonly Lazy<TownPlan> Shared = new(() => new());

    private readonly List<Placement> placements = [];
    private readonly List<(LooseThing Thing, Place Place)> looseThings = [];
    private readonly List<Field> fields = [];
    private readonly List<Place> doorsteps = [];
    private readonly List<Place> respawnPoints = [];

    private TownPlan()
    {
        // The models take about as long to make as the land, and neither needs the other.
        var models = Task.Run(Stock.MakeAll);
        Land = new();
        KeepClear();
        models.Wait();

        RoadSites.LayOut(this);
        CountryTown.LayOut(this);
        BigCity.LayOut(this);
        HazardSites.LayOut(this);
        OuterAreas.LayOut(this);
        Machines.LayOut(this);
        Airfields.LayOut(this);
        Harbour.LayOut(this);
        Countryside.LayOut(this);
        placements.AddRange(Vegetation.Woods(this));
    }

    public static TownPlan Current => Shared.Value;

    public Land Land { get; }
    public LandUse LandUse { get; } = new();
    public IReadOnlyList<Placement> Placements => placements;
    public IReadOnlyList<(LooseThing Thing, Place Place)> LooseThings => looseThings;
    public IReadOnlyList<Field> Fields => fields;

    /// <summary>The garden path before each cottage's door, facing the road.</summary>
    public IReadOnlyList<Place> Doorsteps => doorsteps;

    public IReadOnlyList<Place> RespawnPoints => respawnPoints;

    /// <summary>The point of the bare land at a spot on the map.</summary>
    public Vector3 Ground(float x, float z) => new(x, Land.HeightAt(new(x, z)), z);

    /// <summary>A place moved up or down onto the bare land.</summary>
    public Place Grounded(Place place) =>
        place with
        {
            Position = Ground(place.Position.X, place.Position.Z),
        };

    private void KeepClear()
    {
        foreach (var road in Roads.All)
            for (var along = 0f; along <= road.Length; along += Road.Spacing)
                LandUse.Take(road.At(along), 2f * road.HalfWidth + 1.5f, Road.Spacing + 1f, Use.Covered);
        foreach (var plot in Places.Plots)
        {
            LandUse.Take(plot, Places.PlotSize + 3f, Places.PlotSize + 3f, Use.Lawn);
            Level(Place.At(plot.Position.X, plot.Position.Z, plot.Heading), new(Places.PlotSize));
        }
    }
}

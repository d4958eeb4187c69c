namespace Quollvane.Content.Town;

/// <summary>The city's streets: five columns from west to east that cross five rows from south to north.</summary>
public static class CityGrid
{
    public const int Blocks = 4;
    public const float Pitch = 64f;
    public const float StreetWidth = 13f;

    /// <summary>The size of a block from kerb to kerb.</summary>
    public const float BlockSize = Pitch - StreetWidth;

    public const float PavementWidth = 4.5f;

    /// <summary>The height of every pavement above the graded land.</summary>
    public const float Kerb = 0.19f;

    /// <summary>From a street's centre line to the middle of either lane.</summary>
    public const float LaneOffset = 3f;

    /// <summary>From the centre of a junction to the line at which traffic waits, just before the crossing.</summary>
    public const float StopLine = 12f;

    public const float West = 222f;
    public const float South = -20f;
    public const float East = West + Blocks * Pitch;
    public const float North = South + Blocks * Pitch;

    public static IReadOnlyList<Road> Streets { get; } =
    [
        .. Lines.Select(i => new Road(
            RoadKind.Street,
            StreetWidth,
            (West + i * Pitch, South - StreetWidth / 2f),
            (West + i * Pitch, North + StreetWidth / 2f)
        )),
        .. Lines.Select(i => new Road(
            RoadKind.Street,
            StreetWidth,
            (West, South + i * Pitch),
            (East, South + i * Pitch)
        )),
    ];

    /// <summary>The numbers of the columns, and of the rows.</summary>
    public static IEnumerable<int> Lines => Enumerable.Range(0, Blocks + 1);

    /// <summary>The centre of a junction, on the road's surface. Those from 1 to 3 both ways have four arms.</summary>
    public static Vector3 Junction(int column, int row) =>
        new(West + column * Pitch, Road.Thickness, South + row * Pitch);

    /// <summary>The centre of the block north-east of a junction, on its pavement.</summary>
    public static Place Block(int column, int row) =>
        new(Junction(column, row) with { Y = Kerb } + new Vector3(Pitch / 2f, 0f, Pitch / 2f), Place.North);

    /// <summary>For each street into a junction, the middle of its lane at the stop line, facing the junction.</summary>
    public static IEnumerable<Place> Approaches(int column, int row) =>
        Enumerable
            .Range(0, 4)
            .Select(quarter => new Place(Junction(column, row), quarter * 90f).Moved(LaneOffset, -StopLine))
            .Where(stop => Roads.All.Any(road => road.Covers(stop.Position)));
}

/*
 * Holds the road network as static data, with roads that meet mostly naming the same waypoint.
 * Static fields are filled from top to bottom, so Ring must stand above Drives, which search it
 * for their starting points, and All must come after the roads it gathers. AnotherCovers runs
 * through All and leaves out the given road by reference, so it must be passed the very object in
 * the list, not an equal copy.
 */
namespace Quollvane.Content.Town;

/// <summary>Every road on the map. Traffic keeps to the right.</summary>
public static class Roads
{
    /// <summary>Runs clockwise round the main island, from east of the city.</summary>
    public static readonly Road Ring = new(
        RoadKind.Highway,
        13f,
        (552f, 108f),
        (546f, -10f),
        (478f, -92f),
        (350f, -116f),
        (255f, -180f),
        (170f, -268f),
        (60f, -303f),
        (-40f, -305f),
        (-170f, -285f),
        (-305f, -222f),
        (-400f, -120f),
        (-440f, 20f),
        (-408f, 160f),
        (-315f, 262f),
        (-180f, 308f),
        (-30f, 305f),
        (110f, 318f),
        (230f, 328f),
        (350f, 326f),
        (470f, 305f),
        (540f, 230f),
        (552f, 108f)
    );

    /// <summary>Passes the headquarters from west to east and goes on into the city.</summary>
    public static readonly Road HighStreet = new(RoadKind.Highway, 10f, (-140f, -20f), (CityGrid.West, -20f));

    /// <summary>
    /// Starts where the High Street starts and heads the other way, ending on a waypoint of the
    /// ring road. The second waypoint keeps the same Z, to leave in line with the High Street.
    /// </summary>
    public static readonly Road WestRoad = new(
        RoadKind.Highway,
        10f,
        (-140f, -20f),
        (-160f, -20f),
        (-240f, -32f),
        (-340f, 8f),
        (-440f, 20f)
    );
    /// <summary>
    /// Leaves the High Street's line at Z -20 and ends at (-75, 75), where NorthRoad, OrchardLane
    /// and HillRoad begin.
    /// </summary>
    public static readonly Road MillLane = new(RoadKind.Lane, 7f, (-75f, -20f), (-75f, 75f));
    public static readonly Road NorthRoad = new(
        RoadKind.Lane,
        7f,
        (-75f, 75f),
        (-75f, 95f),
        (-70f, 160f),
        (-38f, 235f),
        (-30f, 305f)
    );
    /// <summary>
    /// With MillLane and PondLane this closes a circuit that meets the High Street at X -75 and X
    /// 82, so moving an end here means moving its partner too.
    /// </summary>
    public static readonly Road OrchardLane = new(
        RoadKind.Lane,
        7f,
        (-75f, 75f),
        (20f, 75f),
        (45f, 75f),
        (72f, 66f),
        (82f, 40f),
        (82f, 20f),
        (82f, -20f)
    );
    /// <summary>
    /// Its waypoint at (0, -114) is where SouthRoad branches off.
    /// </summary>
    public static readonly Road PondLane = new(
        RoadKind.Lane,
        7f,
        (-75f, -20f),
        (-75f, -45f),
        (-72f, -72f),
        (-45f, -106f),
        (0f, -114f),
        (50f, -106f),
        (79f, -72f),
        (82f, -45f),
        (82f, -20f)
    );
    /// <summary>
    /// Joins PondLane to the ring road's waypoint at (-40, -305), where HarbourStreet carries on.
    /// </summary>
    public static readonly Road SouthRoad = new(
        RoadKind.Lane,
        8f,
        (0f, -114f),
        (0f, -155f),
        (-30f, -235f),
        (-40f, -305f)
    );

    /// <summary>Climbs to the windmill.</summary>
    public static readonly Road HillRoad = new(
        RoadKind.Lane,
        7f,
        (-75f, 75f),
        (-98f, 77f),
        (-135f, 90f),
        (-172f, 102f)
    );

    /// <summary>
    /// Starts at (10, 75), partway along OrchardLane's straight between X -75 and X 20, rather than
    /// on one of its waypoints.
    /// </summary>
    public static readonly Road FarmTrack = new(
        RoadKind.Track,
        5.5f,
        (10f, 75f),
        (10f, 104f),
        (26f, 126f),
        (72f, 130f)
    );

    /// <summary>
    /// Ends on QuayRoad's line, between that road's two ends, which makes a T-junction.
    /// </summary>
    public static readonly Road HarbourStreet = new(RoadKind.Street, 9f, (-40f, -305f), (-40f, -376f));
    public static readonly Road QuayRoad = new(RoadKind.Street, 9f, (-108f, -376f), (22f, -376f));

    /// <summary>Crosses the sound to Neonvale.</summary>
    public static readonly Road BridgeRoad = new(
        RoadKind.Highway,
        11f,
        (540f, 230f),
        (580f, 252f),
        (700f, 345f),
        (742f, 378f)
    );

    /// <summary>The ways from the ring road onto the aprons of the further garages and the stadium's concourse.</summary>
    public static readonly IReadOnlyList<Road> Drives =
    [
        Drive(Places.StadiumGarage.Moved(forward: Places.Apron)),
        Drive(Places.SunsetGarage.Moved(forward: Places.Apron)),
        Drive(Places.StadiumGate.Moved(5f, 16f)),
    ];

    /// <summary>The three ways from the city's streets to the ring road.</summary>
    public static readonly IReadOnlyList<Road> CityGates =
    [
        new(RoadKind.Highway, CityGrid.StreetWidth, (CityGrid.East, 108f), (552f, 108f)),
        new(RoadKind.Highway, CityGrid.StreetWidth, (350f, CityGrid.North), (350f, 326f)),
        new(RoadKind.Highway, CityGrid.StreetWidth, (350f, CityGrid.South), (350f, -116f)),
    ];

    /// <summary>
    /// A road left out of this list gets no surface from RoadMesher.Surfaces and does not interrupt
    /// the markings of others.
    /// </summary>
    public static readonly IReadOnlyList<Road> All =
    [
        Ring,
        HighStreet,
        WestRoad,
        MillLane,
        NorthRoad,
        OrchardLane,
        PondLane,
        SouthRoad,
        HillRoad,
        FarmTrack,
        HarbourStreet,
        QuayRoad,
        BridgeRoad,
        .. Drives,
        .. CityGates,
        .. CityGrid.Streets,
    ];

    /// <summary>Whether a point is on or near any road but one.</summary>
    public static bool AnotherCovers(Road road, Vector3 point, float margin) =>
        All.Any(other => other != road && other.Covers(point, margin));

    /// <summary>
    /// Lays a straight lane from the ring road's centre line to an entrance.
    /// </summary>
    private static Road Drive(Place entrance)
    {
        // Nearest chooses among the ring's points, about 4 apart, so the start can lie slightly to
        // one side of the true nearest spot. The Y of a map position is the Z of a waypoint.
        var (start, end) = (Ring.Nearest(entrance.OnMap).OnMap, entrance.OnMap);
        return new(RoadKind.Lane, 12f, (start.X, start.Y), (end.X, end.Y));
    }
}

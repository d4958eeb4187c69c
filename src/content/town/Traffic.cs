/*
 * Lays out the lights and the closed loops on which cars drive: five through the city's grid and
 * one each way round the ring road. AddCityLoop turns four corner junctions into a list of
 * waypoints and a choice of starts, while the ring takes its lane ready made from Roads. Both end
 * in AddLoop, which writes the points into the scene as child nodes and hands them to an
 * aiRoadNetwork.
 */
using Quollvane.Content.Templates;

namespace Quollvane.Content.Town;

/// <summary>The townspeople's cars. No two loops share a lane, and they cross only where there are lights.</summary>
public static class Traffic
{
    private const float WaypointSpacing = 10f;
    /// <summary>
    /// Junctions are numbered from 0, so the number of blocks is also the number of the last
    /// junction.
    /// </summary>
    private const int Last = CityGrid.Blocks;

    /// <summary>The city's cars are out while a courier is within this distance of its centre.</summary>
    private const float CityReach = 300f;

    /// <summary>Builds each car once, which makes its meshes.</summary>
    public static void Prepare() => Array.ForEach(TrafficTemplates.Cars, car => car.Draft());

    public static void AddTo(Node scene)
    {
        var traffic = scene.Child("Traffic");
        for (var column = 1; column < Last; column++)
        for (var row = 1; row < Last; row++)
            TrafficLights.AddTo(traffic, column, row);

        foreach (var line in (int[])[1, 2])
        {
            // Neighbouring loops run along their shared street in opposite directions: the first
            // goes down column 2 and the second goes up it. Changing the order of the corners
            // would put both in one lane.
            AddCityLoop(traffic, cars: 6, (line, 0), (line, Last), (line + 1, Last), (line + 1, 0));
            AddCityLoop(traffic, cars: 6, (0, line), (0, line + 1), (Last, line + 1), (Last, line));
        }
        AddCityLoop(traffic, cars: 6, (0, 0), (Last, 0), (Last, Last), (0, Last));

        foreach (var backward in (bool[])[false, true])
        {
            var lane = Roads.Ring.Lane(WaypointSpacing, backward);
            AddLoop(traffic.Child("Ring Road"), lane, Spread(lane, 7), float.PositiveInfinity);
        }
    }

    /// <summary>A loop in the right-hand lane through four corner junctions. Its cars start between junctions.</summary>
    private static void AddCityLoop(Node traffic, int cars, params (int Column, int Row)[] corners)
    {
        const float CornerCut = 3.5f;

        List<Place> lane = [];
        List<Place> starts = [];
        Vector3 Corner(int i) =>
            CityGrid.Junction(corners[i % corners.Length].Column, corners[i % corners.Length].Row);
        for (var i = 0; i < corners.Length; i++)
        {
            var side = Corner(i + 1) - Corner(i);
            var from = new Place(Corner(i), side.Heading).Moved(CityGrid.LaneOffset);
            var turnsRight = Angle.Delta(side.Heading, (Corner(i + 2) - Corner(i + 1)).Heading) > 0f;
            // The lanes of two streets meet short of the junction's centre on a right turn and
            // beyond it on a left one. The same margin serves both ends of a side, because all
            // corners of a rectangle turn the same way.
            var margin = CornerCut + (turnsRight ? CityGrid.LaneOffset : -CityGrid.LaneOffset);
            // A side of 95 gives 9 steps and so ten waypoints. A side must be at least
            // WaypointSpacing long, since count is a divisor.
            var count = (int)(side.Length() / WaypointSpacing);
            for (var step = 0; step <= count; step++)
                lane.Add(
                    from.Moved(forward: float.Lerp(margin, side.Length() - margin, (float)step / count))
                );
            for (var along = CityGrid.Pitch / 2f; along < side.Length(); along += CityGrid.Pitch)
                starts.Add(from.Moved(forward: along));
        }
        var onWaypoints = Spread(starts, cars)
            .Select(start => lane.MinBy(place => Vector3.Distance(place.Position, start.Position)));
        AddLoop(
            traffic.Child("City Loop", CityGrid.Junction(Last / 2, Last / 2)),
            lane,
            onWaypoints,
            CityReach
        );
    }

    /// <summary>
    /// Six out of twenty places are numbers 0, 3, 6, 10, 13 and 16. With fewer places than count,
    /// some repeat.
    /// </summary>
    private static IEnumerable<Place> Spread(IReadOnlyList<Place> places, int count) =>
        Enumerable.Range(0, count).Select(i => places[i * places.Count / count]);

    private static void AddLoop(Node network, IEnumerable<Place> lane, IEnumerable<Place> starts, float reach)
    {
        Node Mark(string name, IEnumerable<Place> places)
        {
            var parent = network.Child(name);
            foreach (var place in places)
                parent.Child("Point").SetPose(place.Position, place.Rotation);
            return parent;
        }

        network.Add(
            new aiRoadNetwork
            {
                waypointsParent = Mark("Waypoints", lane),
                spawnParent = Mark("Starts", starts),
                vehicles = TrafficTemplates.Cars,
                activeDistance = reach,
            }
        );
    }
}

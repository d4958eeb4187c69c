namespace Quollvane.Tests.Support;

// The town's cars stop for nobody, so the pilot watches where they are going and keeps out of their way.
public sealed partial class Autopilot
{
    private const float LooksAround = 60f;

    /// <summary>How far apart the middles of two vehicles must pass, side by side and nose to tail.</summary>
    private const float SideRoom = 2.7f,
        EndRoom = 3.5f;

    /// <summary>How far short of a car's path the pilot waits: behind it, and for it to cross a street of two lanes.</summary>
    private const float FollowingGap = 4.5f,
        CrossingGap = 10f;

    private const float PastWaiting = 3f;

    /// <summary>Seconds that the vehicle needs to get across a lane.</summary>
    private const float CrossingTime = 2.5f;

    private Dictionary<Node, (Vector3 Position, long Frame)> carsSeen = [];

    /// <summary>Waits at a stop line until its light is green.</summary>
    public bool AwaitGreen()
    {
        var light = Stage
            .FindAll<TrafficIntersection>()
            .SelectMany(junction => junction.lightGroups.SelectMany(group => group.lights))
            .MinBy(each => (each.stopTrigger.Node.Position - Car.Node.Position).Flat.Length())!;
        bool IsGreen() => light.stopTrigger.Node.LocalPosition.Y < 0f;

        return Until(IsGreen, 30f);
    }

    /// <summary>The speed from which the vehicle can stop short of wherever it would meet another.</summary>
    private float SpeedAmongTraffic(Course course)
    {
        var cars = Space
            .OverlapSphere(Car.Node.Position, LooksAround, LayerMask.Of(Layers.Traffic), triggers: false)
            .Select(collider => collider.Body?.Node)
            .OfType<Node>()
            .Distinct()
            .ToArray();
        var room = cars.Select(other => RoomBefore(other, course))
            .DefaultIfEmpty(float.PositiveInfinity)
            .Min();
        carsSeen = cars.ToDictionary(other => other, other => (other.Position, Time.FrameCount));
        return MathF.Sqrt(2f * Braking * MathF.Max(0f, room));
    }

    /// <summary>How far the vehicle may go along its course before it must have stopped for a car.</summary>
    private float RoomBefore(Node other, Course course)
    {
        var heading = -other.Forward.Flat.Normalized;
        var speed = carsSeen.TryGetValue(other, out var seen)
            ? Vector3.Distance(other.Position, seen.Position)
                / (Math.Max(1, Time.FrameCount - seen.Frame) * Time.Frame)
            : 0f;
        float? AlongItsPath(Vector3 point)
        {
            var offset = (point - other.Position).Flat;
            var along = Vector3.Dot(offset, heading);
            return (offset - heading * along).Length() < SideRoom ? along : null;
        }

        // Whoever is in a car's way already does best to keep going.
        if (AlongItsPath(Car.Node.Position) > 0f && Vector3.Dot(Car.Ahead, heading) > -0.8f)
            return float.PositiveInfinity;
        var reach = MathF.Min(course.Left, CrossingGap + 8f + CarSpeed * CarSpeed / (2f * Braking));
        for (var metres = 1f; metres < reach; metres++)
        {
            if (AlongItsPath(course.Ahead(metres)) is not { } along)
                continue;
            var there = metres / MathF.Max(CarSpeed, 4f);
            var follows = Vector3.Dot(Car.Ahead, heading) > 0.8f;
            // Too far out to wait, the pilot would only stand in the other lane.
            var seconds = follows || metres > CrossingGap - PastWaiting ? there + CrossingTime : there;
            if (along > speed * MathF.Max(0f, there - 1f) - EndRoom && along < speed * seconds + EndRoom)
                return metres - (follows || speed < 0.5f ? FollowingGap : CrossingGap);
        }
        return float.PositiveInfinity;
    }
}

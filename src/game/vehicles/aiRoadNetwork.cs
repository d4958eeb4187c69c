namespace Quollvane.Game.Vehicles;

/// <summary>One closed loop of road, which carries traffic while a courier is near.</summary>
public sealed class aiRoadNetwork : Component
{
    /// <summary>The traffic runs while the nearest courier is closer than this to the network's own node.</summary>
    public float activeDistance = 200f;

    /// <summary>Its children, in order, are the loop.</summary>
    public required Node waypointsParent;

    /// <summary>Each running child gets a car, which sets off along the child's forward axis.</summary>
    public required Node spawnParent;

    public required Template[] vehicles;

    private readonly List<Node> activeCars = [];
    private Node[] waypoints = [];
    private Node[] spawnPoints = [];
    private bool networkActive;

    public Node? GetNearestWaypoint(Vector3 pos) =>
        waypoints.MinBy(waypoint => Vector3.DistanceSquared(waypoint.Position, pos));

    public Node? GetNextWaypoint(Node cur) =>
        Array.IndexOf(waypoints, cur) is >= 0 and var index ? At(index + 1) : null;

    /// <summary>By how many degrees the loop bends at a waypoint.</summary>
    public float GetWaypointAngle(Node waypoint) =>
        Array.LastIndexOf(waypoints, waypoint) is >= 0 and var index
            ? Angle.Between(
                waypoint.Position - At(index - 1).Position,
                At(index + 1).Position - waypoint.Position
            )
            : 0f;

    public void CheckUpdate()
    {
        var distance = playerManager.manager?.closestPlayerToPoint(Node.Position) is { } courier
            ? Vector3.Distance(courier.Position, Node.Position)
            : float.PositiveInfinity;
        if (networkActive && distance > activeDistance)
            RemoveCars();
        else if (!networkActive && distance < activeDistance)
            SpawnCars();
    }

    protected override void OnStart()
    {
        Enabled = OnlineRole.Current.Simulates;
        if (!Enabled)
            return;
        waypoints = [.. waypointsParent.Children];
        spawnPoints = [.. spawnParent.Children.Where(point => point.IsRunning)];
        CallEvery(3f, CheckUpdate, delay: 1f);
    }

    private Node At(int index) => waypoints[(index + waypoints.Length) % waypoints.Length];

    private void SpawnCars()
    {
        networkActive = true;
        foreach (var point in spawnPoints)
        {
            var backToFront = Quaternion.Euler(point.Angles + new Vector3(0f, 180f, 0f));
            var car = SharedObjects.Create(Dice.Pick(vehicles), point.Position, backToFront)!;
            car.Require<aiGroundVehicle>().roadNetwork = this;
            activeCars.Add(car);
        }
    }

    private void RemoveCars()
    {
        networkActive = false;
        foreach (var car in activeCars)
            if (car.Exists())
                SharedObjects.Remove(car);
        activeCars.Clear();
    }
}

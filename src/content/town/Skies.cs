using Quollvane.Content.Models.Scenery;

namespace Quollvane.Content.Town;

/// <summary>What moves over the town by itself: the company's airship on its tour of the main island.</summary>
public static class Skies
{
    /// <summary>Metres above sea level that the airship keeps, high over the roofs and under the clouds.</summary>
    private const float Cruise = 95f;

    /// <summary>The loop's pace; on six legs it cruises at about twelve metres a second.</summary>
    private const float Pace = 2f;

    /// <summary>Its tour: over headquarters, the city, the stadium, the harbour, the beach and the hill.</summary>
    private static readonly Vector2[] Tour =
    [
        new(0f, 40f),
        new(330f, 120f),
        new(380f, -200f),
        new(-40f, -300f),
        new(-330f, -230f),
        new(-200f, 140f),
    ];

    private static readonly Lazy<Mesh> Envelope = new(() => AirshipModel.Envelope().ToMesh());
    private static readonly Lazy<Mesh> Propeller = new(() => AirshipModel.Propeller().ToMesh());

    public static void AddTo(Node scene)
    {
        var path = scene.Child("Airship Tour");
        path.IsStatic = true;
        Node[] waypoints =
        [
            .. Tour.Select(
                (point, i) =>
                    path.Child($"Waypoint {i + 1}", new Vector3(point.X, Cruise + 6f * (i % 2), point.Y))
            ),
        ];
        var airship = scene.Child("Airship", waypoints[0].Position);
        airship.Add(new MeshRenderer(Envelope.Value) { CastsShadow = false });
        Node[] propellers =
        [
            .. new[] { -1f, 1f }.Select(side =>
                airship.Child(
                    "Propeller",
                    AirshipModel.PropellerHub with
                    {
                        X = side * AirshipModel.PropellerHub.X,
                    }
                )
            ),
        ];
        foreach (var propeller in propellers)
            propeller.Add(new MeshRenderer(Propeller.Value) { CastsShadow = false });
        var mover = airship.Add(
            new WaypointSystem
            {
                waypoints = waypoints,
                moveSpeed = Pace,
                // Eased well behind its loop, it rounds each corner in a long curve.
                smoothing = 0.985f,
            }
        );
        airship.Add(new blimp { waypointSystem = mover, propellers = propellers });
        airship.Networked();
        airship.Add(new SyncWaypointEvent { eventContents = airship, waypointSystem = mover });
    }
}

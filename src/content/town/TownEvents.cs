using Quollvane.Content.Models.Scenery;

namespace Quollvane.Content.Town;

/// <summary>
/// The little shows that start when couriers come by: the village band marching round the pond, gulls wheeling
/// over the harbour and a runaway hay cart careering round the wheat field. None of them has a body, and each keeps
/// off the roads, so they get in the way of neither traffic nor a delivery.
/// </summary>
public static class TownEvents
{
    private static readonly Lazy<Mesh> BandMesh = new(() => Roamers.Band().ToMesh());
    private static readonly Lazy<Mesh> GullMesh = new(() => Roamers.Gull().ToMesh());
    private static readonly Lazy<Mesh> CartMesh = new(() => Roamers.HayCart().ToMesh());

    /// <summary>The band's round, on the lawn between the pond's benches and the lane; it sets off from the east bank.</summary>
    public static readonly Vector2 BandGreen = Geography.Pond;
    private const float BandRound = 27f;

    /// <summary>The gulls' circle over the water off the landing stage, in sight of the quay.</summary>
    public static readonly Vector2 GullWater = new(-75f, -440f);
    private const float GullCircle = 24f;
    private const float GullHeight = 12f;

    /// <summary>The cart's loop through the wheat, west of the farm track.</summary>
    private static readonly Vector2[] CartLoop =
    [
        new(-40f, 120f),
        new(-8f, 123f),
        new(-11f, 152f),
        new(-37f, 149f),
    ];

    public static WorldEventSystem.worldEvent[] AddTo(Node scene) =>
        [AddBand(scene), AddGulls(scene), AddCart(scene)];

    private static WorldEventSystem.worldEvent AddBand(Node scene)
    {
        var round = Circle(BandGreen, BandRound, 10, point => Place.At(point.X, point.Y).Position);
        var (band, e) = Roam(scene, "Village Band", round, pace: 1.3f, comes: 45f, goes: 80f);
        band.Child("Players").Add(new MeshRenderer(BandMesh.Value));
        // A marching step: up on every beat, a sway from side to side on every other.
        band.Add(
            new Animator(
                new AnimationClip(1f, loops: true)
                    .Move(
                        "Players",
                        (0f, Vector3.Zero),
                        (0.25f, new(0f, 0.12f, 0f)),
                        (0.5f, Vector3.Zero),
                        (0.75f, new(0f, 0.12f, 0f)),
                        (1f, Vector3.Zero)
                    )
                    .Turn("Players", (0f, new(0f, 0f, -3f)), (0.5f, new(0f, 0f, 3f)), (1f, new(0f, 0f, -3f)))
            )
        );
        return e;
    }

    private static WorldEventSystem.worldEvent AddGulls(Node scene)
    {
        var circle = Circle(GullWater, GullCircle, 8, point => new Vector3(point.X, GullHeight, point.Y));
        var (flock, e) = Roam(scene, "Gulls", circle, pace: 6f, comes: 70f, goes: 110f);
        var clip = new AnimationClip(0.9f, loops: true);
        for (var i = 0; i < 7; i++)
        {
            var name = $"Gull {i + 1}";
            var offset = new Vector3(((i * 7) % 5 - 2f) * 1.6f, (i % 3) * 0.8f, -1.5f * i);
            // Leaning into the turn, each at its own height; they bob out of step with each other.
            flock
                .Child(name, offset, Quaternion.Euler(roll: -18f))
                .Add(new MeshRenderer(GullMesh.Value) { CastsShadow = false });
            var phase = 0.13f * i;
            clip.Move(
                name,
                (0f, new(0f, 0.3f * MathF.Sin(phase * 7f), 0f)),
                (0.45f, new(0f, -0.3f * MathF.Sin(phase * 7f) + 0.25f, 0f)),
                (0.9f, new(0f, 0.3f * MathF.Sin(phase * 7f), 0f))
            );
        }
        flock.Add(new Animator(clip));
        return e;
    }

    private static WorldEventSystem.worldEvent AddCart(Node scene)
    {
        Vector3[] loop = [.. CartLoop.Select(point => Place.At(point.X, point.Y).Position)];
        var (cart, e) = Roam(scene, "Runaway Hay Cart", loop, pace: 4.5f, comes: 45f, goes: 80f);
        cart.Child("Cart").Add(new MeshRenderer(CartMesh.Value));
        // It rattles over the furrows, rocking on its two wheels.
        cart.Add(
            new Animator(
                new AnimationClip(0.6f, loops: true).Turn(
                    "Cart",
                    (0f, new(-4f, 0f, 5f)),
                    (0.3f, new(3f, 0f, -5f)),
                    (0.6f, new(-4f, 0f, 5f))
                )
            )
        );
        return e;
    }

    private static Vector3[] Circle(Vector2 centre, float radius, int points, Func<Vector2, Vector3> lift) =>
        [
            .. Enumerable
                .Range(0, points)
                .Select(i =>
                    lift(
                        centre
                            + radius
                                * new Vector2(
                                    MathF.Cos(i * MathF.Tau / points),
                                    MathF.Sin(i * MathF.Tau / points)
                                )
                    )
                ),
        ];

    /// <summary>A thing on a loop of waypoints, starting at the first, that the event system sets going.</summary>
    private static (Node Thing, WorldEventSystem.worldEvent Event) Roam(
        Node scene,
        string name,
        Vector3[] loop,
        float pace,
        float comes,
        float goes
    )
    {
        var path = scene.Child($"{name} Path");
        path.IsStatic = true;
        Node[] waypoints = [.. loop.Select((point, i) => path.Child($"Waypoint {i + 1}", point))];
        var thing = scene.Child(name, waypoints[0].Position);
        var mover = thing.Add(
            new WaypointSystem
            {
                waypoints = waypoints,
                moveSpeed = pace,
                smoothing = 0.9f,
            }
        );
        thing.Networked();
        var sync = thing.Add(new SyncWaypointEvent { eventContents = thing, waypointSystem = mover });
        return (
            thing,
            new()
            {
                rootTransform = waypoints[0],
                activeTransform = thing,
                waypointEvent = sync,
                activateDistance = comes,
                deactivateDistance = goes,
            }
        );
    }
}

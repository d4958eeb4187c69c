using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Quollvane.Platform.Physics;

/// <summary>Which shapes a query sees.</summary>
/// <param name="Layers">The layers that it looks at.</param>
/// <param name="Triggers">Whether it sees triggers.</param>
/// <param name="GroundFor">A body for which only what it can drive on counts: nothing loose, nothing of its own.</param>
internal readonly record struct Sieve(LayerMask Layers, bool Triggers, Body? GroundFor = null)
{
    public bool Passes(Proxy shape) =>
        Layers.Has(shape.Layer)
        && (Triggers || !shape.IsTrigger)
        && (
            GroundFor is null
            || shape.Body is null
            || shape.Body.IsKinematic && !shape.Body.Node.IsWithin(GroundFor.Node)
        );
}

/// <summary>Rays, sweeps and overlaps in one world.</summary>
internal sealed class Queries
{
    private const float LongestRay = 100_000f;

    /// <summary>Up to this length, in metres, the box around a ray finds its shapes sooner than the ray itself.</summary>
    private const float ShortRay = 25f;

    private readonly PhysicsWorld world;
    private readonly List<IDynamicTreeProxy> candidates = [];
    private readonly List<Collider> overlapping = [];
    private readonly DynamicTree.RayCastFilterPre passesSieve;
    private Sieve raySieve;

    public Queries(PhysicsWorld world)
    {
        this.world = world;
        passesSieve = proxy => raySieve.Passes((Proxy)proxy);
    }

    /// <summary>The length of the ray that is being cast.</summary>
    public float Reach { get; private set; }

    public bool Raycast(in Ray ray, float reach, in Sieve sieve, out RayHit hit)
    {
        hit = default;
        if (ray.Direction == Vector3.Zero || reach <= 0f)
            return false;
        world.CatchUp();
        (raySieve, Reach) = (sieve, MathF.Min(reach, LongestRay));
        if (reach <= ShortRay)
            return CastShortRay(ray, out hit);
        if (
            !world.Tree.RayCast(
                ray.Origin,
                ray.Direction,
                Reach,
                passesSieve,
                null,
                out var proxy,
                out var normal,
                out var distance
            )
        )
            return false;
        hit = new(((Proxy)proxy!).Collider, ray.At(distance), normal, distance);
        return true;
    }

    public bool Sweep(in Convex convex, in Pose from, Vector3 move, in Sieve sieve, out RayHit hit)
    {
        RayHit? nearest = null;
        foreach (Proxy shape in Near(convex.BoundsAt(from).Swept(move)))
            if (
                sieve.Passes(shape)
                && shape.Sweep(convex, from, move) is { } met
                && !(met.Distance >= nearest?.Distance)
            )
                nearest = met;
        hit = nearest.GetValueOrDefault();
        return nearest.HasValue;
    }

    /// <summary>The list lasts until the next call.</summary>
    public List<Collider> Overlap(in Convex convex, in Pose pose, in Sieve sieve)
    {
        overlapping.Clear();
        foreach (Proxy shape in Near(convex.BoundsAt(pose)))
            if (sieve.Passes(shape) && shape.Overlaps(convex, pose))
                overlapping.Add(shape.Collider);
        return overlapping;
    }

    private bool CastShortRay(in Ray ray, out RayHit hit)
    {
        hit = default;
        var found = false;
        foreach (Proxy shape in Near(Boxes.Around(ray, Reach)))
        {
            if (
                raySieve.Passes(shape)
                && shape.RayCast(ray.Origin, ray.Direction, out var normal, out var distance)
                && distance < Reach
            )
                (hit, Reach, found) = (
                    new(shape.Collider, ray.At(distance), normal, distance),
                    distance,
                    true
                );
        }
        return found;
    }

    private List<IDynamicTreeProxy> Near(in Bounds box)
    {
        world.CatchUp();
        candidates.Clear();
        world.Tree.Query(candidates, new JBoundingBox(box.Min, box.Max));
        return candidates;
    }
}

namespace Quollvane.Platform.Physics;

/// <summary>
/// Gravity, and questions about the colliders of the device now running. Rays and sweeps pass through triggers
/// and through whatever they start in; overlaps find triggers too.
/// </summary>
public static class Space
{
    public static Vector3 Gravity
    {
        get => World.Gravity;
        set => World.Gravity = value;
    }

    private static PhysicsWorld World => Device.Current.Physics;

    /// <summary>Finds the nearest collider along a direction, which may have any length.</summary>
    public static bool Raycast(
        Vector3 origin,
        Vector3 direction,
        float reach,
        LayerMask layers,
        out RayHit hit,
        bool triggers = false
    ) => World.Queries.Raycast(new(origin, direction.Normalized), reach, new(layers, triggers), out hit);

    /// <summary>Finds the first collider that a ball meets as it moves along a direction.</summary>
    public static bool SphereCast(
        Vector3 origin,
        float radius,
        Vector3 direction,
        float reach,
        LayerMask layers,
        out RayHit hit,
        bool triggers = false
    ) =>
        World.Queries.Sweep(
            Convex.Sphere(radius),
            At(origin),
            direction.Normalized * reach,
            new(layers, triggers),
            out hit
        );

    /// <summary>Whether any collider reaches into a ball.</summary>
    public static bool CheckSphere(Vector3 center, float radius, LayerMask layers, bool triggers = true) =>
        Overlap(Convex.Sphere(radius), At(center), layers, triggers).Count > 0;

    /// <summary>Fills a buffer with the colliders that reach into a ball, as far as they fit, and counts them.</summary>
    public static int OverlapSphere(
        Vector3 center,
        float radius,
        LayerMask layers,
        Collider?[] found,
        bool triggers = true
    ) => Fill(found, Overlap(Convex.Sphere(radius), At(center), layers, triggers));

    /// <summary>A new array of the colliders that reach into a ball.</summary>
    public static Collider[] OverlapSphere(
        Vector3 center,
        float radius,
        LayerMask layers,
        bool triggers = true
    ) => [.. Overlap(Convex.Sphere(radius), At(center), layers, triggers)];

    /// <summary>Fills a buffer with the colliders that reach into a box, as far as they fit, and counts them.</summary>
    public static int OverlapBox(
        Vector3 center,
        Vector3 halfSize,
        Quaternion rotation,
        LayerMask layers,
        Collider?[] found,
        bool triggers = true
    ) => Fill(found, Overlap(new(halfSize), new(center, rotation), layers, triggers));

    /// <summary>A new array of the colliders that reach into a box.</summary>
    public static Collider[] OverlapBox(
        Vector3 center,
        Vector3 halfSize,
        Quaternion rotation,
        LayerMask layers,
        bool triggers = true
    ) => [.. Overlap(new(halfSize), new(center, rotation), layers, triggers)];

    /// <summary>A new array of the colliders within a radius of the line between two points.</summary>
    public static Collider[] OverlapCapsule(
        Vector3 from,
        Vector3 to,
        float radius,
        LayerMask layers,
        bool triggers = true
    )
    {
        var capsule = new Convex(Vector3.Forward * Vector3.Distance(from, to) / 2f, radius);
        return [.. Overlap(capsule, new((from + to) / 2f, Quaternion.Facing(to - from)), layers, triggers)];
    }

    private static Pose At(Vector3 position) => new(position, Quaternion.Identity);

    private static List<Collider> Overlap(in Convex shape, in Pose pose, LayerMask layers, bool triggers) =>
        World.Queries.Overlap(shape, pose, new(layers, triggers));

    private static int Fill(Collider?[] buffer, List<Collider> found)
    {
        var count = Math.Min(buffer.Length, found.Count);
        found.CopyTo(0, buffer!, 0, count);
        return count;
    }
}

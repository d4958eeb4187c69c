/*
 * Models a convex solid as a core, either a box or a scaled point hull, swollen by a radius.
 * Jitter2's narrow phase sees it only through SupportMap and GetCenter, which Raycast also relies
 * on unless the shape is a sharp box. No pose is stored: BoundsAt takes one, and the other methods
 * work in the shape's own frame. Copies made by Shrunk share the Points array, so its contents
 * must stay unchanged.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Quollvane.Platform.Physics;

/// <summary>
/// A box with rounded edges, which also makes spheres and capsules, or the hull of some points that are
/// scaled by the half size.
/// </summary>
internal readonly record struct Convex(Vector3 Half, float Radius = 0f, Vector3[]? Points = null)
    : ISupportMappable
{
    /// <summary>The half size of the box that holds the whole shape.</summary>
    public Vector3 Extent => Half + new Vector3(Radius);

    public bool IsSphere => Half == Vector3.Zero;
    public bool IsEmpty => Extent.X * Extent.Y * Extent.Z < 1e-10f;

    public static Convex Sphere(float radius) => new(Vector3.Zero, radius);

    /// <summary>
    /// A rounded shape loses only radius and keeps its core; a sharp one loses half size. Neither
    /// drops below half: radius 0.05 less 0.03 gives 0.025, not 0.02.
    /// </summary>
    public Convex Shrunk(float margin) =>
        Radius > 0f
            ? this with
            {
                Radius = MathF.Max(Radius - margin, Radius / 2f),
            }
            : this with
            {
                Half = Vector3.Max(Half - new Vector3(margin), Half / 2f),
            };

    public Bounds BoundsAt(in Pose pose)
    {
        var (rotation, half) = (pose.Rotation, new Vector3(Radius));
        // Summing the turned half axes bounds the core box, so a hull fits only if its points stay
        // within -1 to 1 on each axis.
        if (!IsSphere)
            half +=
                Vector3.Abs(rotation * Vector3.Right) * Half.X
                + Vector3.Abs(rotation * Vector3.Up) * Half.Y
                + Vector3.Abs(rotation * Vector3.Forward) * Half.Z;
        return new(pose.Position - half, pose.Position + half);
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        var corner = Points is null ? Vector3.CopySign(Half, direction) : FarthestPoint(direction);
        result = Radius > 0f ? corner + Vector3.Normalize(direction) * Radius : corner;
    }

    public void GetCenter(out JVector point)
    {
        var sum = Vector3.Zero;
        foreach (var corner in Points ?? [])
            sum += corner;
        // The mean of the corners lies inside the hull, whereas the origin need not.
        point = Points is null ? sum : sum * Half / Points.Length;
    }

    /// <summary>Where a ray in the shape's own frame enters it. A ray from within meets nothing.</summary>
    public bool Raycast(in Ray ray, out float distance, out Vector3 normal)
    {
        if (Points is null && Radius == 0f)
            return RaycastBox(ray, out distance, out normal);
        var found = NarrowPhase.RayCast(this, ray.Origin, ray.Direction, out distance, out var outward);
        normal = outward;
        return found && distance > 0f;
    }

    /// <summary>Points that, widened by the radius, stand for the shape when it meets a surface.</summary>
    public Vector3[] Probes()
    {
        const float Spacing = 1.2f;
        const int MostGaps = 4;

        var half = Half;
        if (Points is not null)
            return Array.ConvertAll(Points, point => point * half);

        IEnumerable<float> Along(float reach)
        {
            // A reach of 1 gives two gaps, so -1, 0 and 1; a reach of zero gives the single point
            // 0.
            var gaps = Math.Min(MostGaps, (int)MathF.Ceiling(2f * reach / Spacing));
            return gaps == 0 ? [0f] : Enumerable.Range(0, gaps + 1).Select(i => reach * (2f * i / gaps - 1f));
        }

        // Drops points inside a box's faces. A flat axis always matches, so a capsule keeps its
        // whole core line and a sphere its centre.
        bool OnEdge(Vector3 point) =>
            Vector3.CountWhereAllBitsSet(Vector3.Equals(Vector3.Abs(point), half)) >= 2;

        return
        [
            .. from x in Along(half.X)
            from y in Along(half.Y)
            from z in Along(half.Z)
            where OnEdge(new(x, y, z))
            select new Vector3(x, y, z),
        ];
    }

    private Vector3 FarthestPoint(Vector3 direction)
    {
        // Scaling the direction once ranks the unscaled points just as scaling each of them would.
        direction *= Half;
        var (farthest, reach) = (Vector3.Zero, float.MinValue);
        foreach (var point in Points!)
            if (Vector3.Dot(point, direction) is var along && along > reach)
                (farthest, reach) = (point, along);
        return farthest * Half;
    }

    private bool RaycastBox(in Ray ray, out float distance, out Vector3 normal)
    {
        normal = default;
        if (!Boxes.Clip(new(-Half, Half), ray, out distance, out _) || distance <= 0f)
            return false;
        var point = ray.At(distance);
        // About zero on the face that was hit and negative elsewhere, so the largest names the
        // axis; ties favour X, then Y.
        var beyond = Vector3.Abs(point) - Half;
        var axis =
            beyond.X >= beyond.Y && beyond.X >= beyond.Z ? 0
            : beyond.Y >= beyond.Z ? 1
            : 2;
        normal[axis] = MathF.CopySign(1f, point[axis]);
        return true;
    }
}

/*
 * Answers rays, overlaps, sweeps and closest points for one shape. Without a Surface the shape is
 * tested as its Convex at Pose. With one, a ray goes to the surface itself, while overlaps and
 * sweeps have TrianglesIn gather nearby triangles into a list shared by the whole world and test
 * them in turn. Queries has the world catch up before it picks shapes, so Pose and the matrices
 * are current by then.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Quollvane.Platform.Physics;

internal sealed partial class Proxy
{
    /// <summary>The triangles of a surface near a box, in the world. The list lasts until the next call.</summary>
    public List<Triangle> TrianglesIn(in Bounds box)
    {
        var found = World!.Triangles;
        found.Clear();
        Surface!.Collect(box.Transformed(toLocal), found);
        if (toWorld.IsIdentity)
            return found;
        for (var i = 0; i < found.Count; i++)
            found[i] = new(InWorld(found[i].A), InWorld(found[i].B), InWorld(found[i].C))
            {
                Ridges = found[i].Ridges,
            };
        return found;
    }

    public bool RayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        bool found;
        Vector3 outward;
        if (Surface is null)
        {
            var ray = new Ray(Pose.ToLocal(origin), Pose.Rotation.Inverted * (Vector3)direction);
            found = Convex.Raycast(ray, out lambda, out outward);
        }
        else
        {
            // The direction is scaled but not normalised, so lambda needs no conversion back. At
            // scale 2, a hit 10 m away is 5 units away locally, along a direction of length 0.5:
            // lambda is still 10.
            var ray = new Ray(
                Vector3.Transform(origin, toLocal),
                Vector3.TransformNormal(direction, toLocal)
            );
            found = Surface.Raycast(ray, World!.Queries.Reach, out lambda, out outward);
            // Normals scale inversely to points, or they would tilt off a stretched face: at scale
            // (2, 1, 1), (1, 1, 0) becomes (0.5, 1, 0).
            outward /= collider.Node.Scale;
        }
        normal = (Pose.Rotation * outward).Normalized;
        return found;
    }

    public bool Overlaps(in Convex other, in Pose at)
    {
        if (Surface is null)
            return other.IsSphere && Convex.Points is null
                ? Vector3.Distance(ClosestPoint(at.Position), at.Position) <= other.Radius
                : NarrowPhase.Overlap(Convex, other, Pose.Rotation, at.Rotation, Pose.Position, at.Position);
        // A centre sunk below the ground, by less than Depth, overlaps even if it is too deep to
        // touch a triangle.
        if (Surface is HeightField && DepthOf(at.Position) is > 0f and < HeightField.Depth)
            return true;
        foreach (var face in TrianglesIn(other.BoundsAt(at)))
            if (
                other.IsSphere
                    ? Vector3.Distance(face.ClosestPoint(at.Position), at.Position) <= other.Radius
                    : NarrowPhase.Overlap(face, other, at.Rotation, at.Position)
            )
                return true;
        return false;
    }

    /// <summary>Where a shape that makes a move first meets this one, unless it does so from the start.</summary>
    public RayHit? Sweep(in Convex other, in Pose from, Vector3 move)
    {
        if (Surface is null)
            return Sweep(Convex, Pose, other, from, move);
        // While this is null the comparison of distances below is false, so its negation lets the
        // first hit in. Faces that the move does not head into are passed over.
        RayHit? nearest = null;
        foreach (var face in TrianglesIn(other.BoundsAt(from).Swept(move)))
            if (
                Vector3.Dot(face.Normal, move) < 0f
                && Sweep(face, Pose.Identity, other, from, move) is { } hit
                && !(hit.Distance >= nearest?.Distance)
            )
                nearest = hit;
        return nearest;
    }

    public Vector3 ClosestPoint(Vector3 point)
    {
        // For a surface this is the closest point of its bounding box, not of its triangles.
        if (Surface is not null)
            return Bounds.ClosestPoint(point);
        var local = Pose.ToLocal(point);
        // The point is measured as a sphere of radius zero. Distance returns false on overlap, and
        // a point inside the hull is then its own answer.
        if (Convex.Points is not null)
            return NarrowPhase.Distance(
                Convex,
                Convex.Sphere(0f),
                Quaternion.Identity,
                local,
                out var onHull,
                out _,
                out _,
                out _
            )
                ? Pose.ToWorld(onHull)
                : point;
        // Clamps to the inner box, then goes outwards by at most the radius. With Half (1, 1, 1)
        // and Radius 0.5, (3, 0, 0) gives (1, 0, 0) plus (0.5, 0, 0).
        var core = Vector3.Clamp(local, -Convex.Half, Convex.Half);
        return Pose.ToWorld(core + (local - core).Capped(Convex.Radius));
    }

    private float DepthOf(Vector3 point) =>
        -((HeightField)Surface!).FaceAt(point - Pose.Position).HeightOf(point - Pose.Position);

    /// <summary>
    /// The target stands still, and share is the part of the move made before contact: 0.25 of a 4
    /// m move is a distance of 1 m. Zero means touching from the start, and more than 1 lies beyond
    /// the move; neither is a hit.
    /// </summary>
    private RayHit? Sweep<T>(in T target, in Pose at, in Convex other, in Pose from, Vector3 move)
        where T : ISupportMappable =>
        NarrowPhase.Sweep(
            target,
            other,
            at.Rotation,
            from.Rotation,
            at.Position,
            from.Position,
            JVector.Zero,
            move,
            out var point,
            out _,
            out var normal,
            out var share
        ) && share is > 0f and <= 1f
            ? new(collider, point, normal, share * move.Length())
            : null;

    private Vector3 InWorld(Vector3 point) => Vector3.Transform(point, toWorld);
}

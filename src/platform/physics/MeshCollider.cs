using System.Runtime.CompilerServices;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Quollvane.Platform.Physics;

/// <summary>
/// The triangles of a mesh, solid from the front, or their convex hull. What is worked out for a mesh is kept
/// for every collider and device that uses it.
/// </summary>
public sealed class MeshCollider : Collider
{
    /// <summary>A hull of more corners than this is thinned out.</summary>
    private const int MostCorners = 48;

    private static readonly ConditionalWeakTable<Mesh, TriangleTree> Trees = [];
    private static readonly ConditionalWeakTable<Mesh, Vector3[]> Hulls = [];

    public required Mesh Mesh
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Fills the hollows. A loose body needs this, since two sets of triangles never collide.</summary>
    public bool IsConvex
    {
        get;
        set => Change(ref field, value);
    }

    internal override ISurface? Surface => IsConvex ? null : TreeOf(Mesh);

    internal override Vector3 Middle => IsConvex ? Center + Mesh.Bounds.Center : Vector3.Zero;

    /// <summary>Sorts a large mesh's triangles now, on any thread, instead of in the first step that meets it.</summary>
    public static void Prepare(Mesh mesh) => TreeOf(mesh);

    internal override Convex Scaled(Vector3 scale) =>
        new(HalfSize(Mesh) * scale, 0f, IsConvex ? Hulls.GetValue(Mesh, FindHull) : null);

    private static TriangleTree TreeOf(Mesh mesh) => Trees.GetValue(mesh, static mesh => new(mesh));

    private static Vector3 HalfSize(Mesh mesh) => Vector3.Max(mesh.Bounds.Size / 2f, new(0.005f));

    private static Vector3[] FindHull(Mesh mesh)
    {
        var corners = mesh
            .Vertices.Select(vertex => (vertex.Position - mesh.Bounds.Center) / HalfSize(mesh))
            .Distinct()
            .ToArray();
        if (corners.Length <= MostCorners)
            return corners;
        var outermost = ShapeHelper.SampleHull(corners.Select(corner => (JVector)corner), subdivisions: 2);
        return [.. outermost.Select(corner => (Vector3)corner).Distinct()];
    }
}

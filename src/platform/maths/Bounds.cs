/*
 * Keeps a box as its lowest and highest corners and grows it by folding in points or other boxes.
 * Nothing here sorts the corners, so callers must keep Min at or below Max on each axis.
 */
namespace Quollvane.Platform.Maths;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2f;
    public Vector3 Size => Max - Min;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2f, center + size / 2f);

    public static Bounds Of(ReadOnlySpan<Vector3> points)
    {
        // Starting at the first point keeps the origin out: 5 and 7 on X give 5..7, not 0..7. No
        // points give the zero box.
        var bounds = points.IsEmpty ? default : new Bounds(points[0], points[0]);
        foreach (var point in points)
            bounds = bounds.Including(point);
        return bounds;
    }

    public Bounds Including(Vector3 point) =>
        new(Vector3.MinNative(Min, point), Vector3.MaxNative(Max, point));

    public Bounds Including(Bounds other) =>
        new(Vector3.MinNative(Min, other.Min), Vector3.MaxNative(Max, other.Max));

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, Min, Max);

    /// <summary>
    /// Touching counts, so 0..1 meets 1..2 if the other axes also meet.
    /// </summary>
    public bool Meets(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>The smallest box that holds this one after a transformation.</summary>
    public Bounds Transformed(in Matrix4x4 m) =>
        Around(
            Vector3.Transform(Center, m),
            Vector3.Abs(m.X.AsVector3()) * Size.X
                + Vector3.Abs(m.Y.AsVector3()) * Size.Y
                + Vector3.Abs(m.Z.AsVector3()) * Size.Z
        );
}

using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Quollvane.Platform.Physics;

/// <summary>A face of a surface. It is solid only from the side that its normal points to.</summary>
internal readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C) : ISupportMappable
{
    public Vector3 Normal { get; } = Vector3.Cross(B - A, C - A).Normalized;

    /// <summary>A bit for each of the edges AB, BC and CA that juts out, so that a shape can rest against it.</summary>
    public int Ridges { get; init; }

    public Bounds Bounds => new(Vector3.Min(A, Vector3.Min(B, C)), Vector3.Max(A, Vector3.Max(B, C)));

    public Vector3 this[int corner] =>
        (corner % 3) switch
        {
            0 => A,
            1 => B,
            _ => C,
        };

    public float HeightOf(Vector3 point) => Vector3.Dot(point - A, Normal);

    /// <summary>Whether a point lies straight above or below the face, give or take a margin.</summary>
    public bool Covers(Vector3 point, float margin) =>
        IsWithin(A, B, point, margin) && IsWithin(B, C, point, margin) && IsWithin(C, A, point, margin);

    public Vector3 ClosestPoint(Vector3 point) => new JTriangle(A, B, C).ClosestPoint(point);

    public bool Raycast(in Ray ray, float reach, out float distance)
    {
        var closing = -Vector3.Dot(ray.Direction, Normal);
        distance = HeightOf(ray.Origin) / closing;
        return closing > 0f && distance >= 0f && distance <= reach && Covers(ray.At(distance), 0.001f);
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        var farther = Vector3.Dot(B - A, direction) > 0f ? B : A;
        result = Vector3.Dot(C - farther, direction) > 0f ? C : farther;
    }

    public void GetCenter(out JVector point) => point = (A + B + C) / 3f;

    private bool IsWithin(Vector3 from, Vector3 to, Vector3 point, float margin) =>
        Vector3.Dot(Vector3.Cross(Normal, to - from), point - from) is var inward
        && (inward >= 0f || inward * inward <= margin * margin * Vector3.DistanceSquared(from, to));
}

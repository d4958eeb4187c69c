namespace Quollvane.Platform.Physics;

/// <summary>A ball, which grows with the largest of its node's scales.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    internal override Convex Scaled(Vector3 scale) =>
        Convex.Sphere(Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}

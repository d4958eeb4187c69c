/*
 * Builds its convex shape from half the scaled edge lengths, taking negative sizes as positive.
 */
namespace Quollvane.Platform.Physics;

/// <summary>A box.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    internal override Convex Scaled(Vector3 scale) => new(Vector3.Abs(Size) * scale / 2f);
}

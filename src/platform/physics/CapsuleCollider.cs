namespace Quollvane.Platform.Physics;

/// <summary>An upright rod with round ends.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip, the round ends included.</summary>
    public float Height
    {
        get;
        set => Change(ref field, value);
    } = 2f;

    /// <summary>The centres of the two round ends, and their radius, in the world.</summary>
    public (Vector3 From, Vector3 To, float Radius) InWorld
    {
        get
        {
            var shape = Scaled(Vector3.Abs(Node.Scale));
            var (middle, half) = (Node.ToWorld(Center), Node.Rotation * Rotation * shape.Half);
            return (middle - half, middle + half, shape.Radius);
        }
    }

    internal override Convex Scaled(Vector3 scale)
    {
        var radius = Radius * MathF.Max(scale.X, scale.Z);
        return new(Vector3.Up * MathF.Max(0f, Height * scale.Y / 2f - radius), radius);
    }
}

namespace Quollvane.Platform.Physics;

public enum CapsuleAxis
{
    X,
    Y,
    Z,
}

/// <summary>A rod with round ends.</summary>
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

    public CapsuleAxis Axis
    {
        get;
        set => Change(ref field, value);
    } = CapsuleAxis.Y;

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
        var axis = (int)Axis;
        var radius = Radius * MathF.Max(scale[(axis + 1) % 3], scale[(axis + 2) % 3]);
        return new(Vector3.Zero.WithElement(axis, MathF.Max(0f, Height * scale[axis] / 2f - radius)), radius);
    }
}

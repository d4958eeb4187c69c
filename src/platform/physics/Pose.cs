namespace Quollvane.Platform.Physics;

/// <summary>A position and a rotation.</summary>
internal readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public static Pose Identity => new(Vector3.Zero, Quaternion.Identity);

    public static Pose Of(Node node) => new(node.Position, node.Rotation);

    /// <summary>Takes the second pose out of the frame of the first.</summary>
    public static Pose operator *(Pose frame, Pose local) =>
        new(frame.ToWorld(local.Position), frame.Rotation * local.Rotation);

    public Vector3 ToWorld(Vector3 point) => Position + Rotation * point;

    public Vector3 ToLocal(Vector3 point) => Rotation.Inverted * (point - Position);
}

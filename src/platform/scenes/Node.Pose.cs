namespace Quollvane.Platform.Scenes;

// Both the local and the world pose are always current, so reading either costs nothing.
public sealed partial class Node
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Vector3 position;
    private Quaternion rotation = Quaternion.Identity;

    /// <summary>The position in the world. Setting it carries along everything below, bodies included.</summary>
    public Vector3 Position
    {
        get => position;
        set => SetLocalPose(Parent?.ToLocal(value) ?? value, localRotation);
    }

    public Quaternion Rotation
    {
        get => rotation;
        set => SetLocalPose(localPosition, InParent(value));
    }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => SetLocalPose(value, localRotation);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => SetLocalPose(localPosition, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            FollowParent(bySolver: false);
        }
    }

    /// <summary>The scale in the world, axis by axis. Nodes never shear.</summary>
    public Vector3 Scale { get; private set; } = Vector3.One;

    /// <summary>Pitch, yaw and roll in the world, in degrees. They read back in 0..360.</summary>
    public Vector3 Angles
    {
        get => rotation.Angles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>Pitch, yaw and roll relative to the parent.</summary>
    public Vector3 LocalAngles
    {
        get => localRotation.Angles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Right => rotation * Vector3.Right;
    public Vector3 Up => rotation * Vector3.Up;
    public Vector3 Forward => rotation * Vector3.Forward;

    /// <summary>From this node's space to the world.</summary>
    public Matrix4x4 Matrix =>
        (Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(rotation)) with
        {
            Translation = position,
        };

    /// <summary>Changes whenever the world pose does, so that what is derived from it can be kept.</summary>
    internal int PoseVersion { get; private set; }

    /// <summary>The solver owns this pose: the node stays put when the solver moves a node above it.</summary>
    internal bool Simulated { get; set; }

    /// <summary>The world pose changed. The argument is true when a body above carried the node along.</summary>
    internal event Action<bool>? Moved;

    public void SetPose(Vector3 position, Quaternion rotation) =>
        SetLocalPose(Parent?.ToLocal(position) ?? position, InParent(rotation));

    public void SetLocalPose(Vector3 position, Quaternion rotation)
    {
        localPosition = position;
        localRotation = Quaternion.Normalize(rotation);
        FollowParent(bySolver: false);
    }

    public void LookAt(Vector3 point) => Rotation = Quaternion.Facing(point - position);

    public Vector3 ToWorld(Vector3 point) => position + rotation * (point * Scale);

    public Vector3 ToLocal(Vector3 point) => Unscale(rotation.Inverted * (point - position), Scale);

    /// <summary>Takes a pose from the solver, without telling this node's own body or moving those below.</summary>
    internal void Place(Vector3 position, Quaternion rotation)
    {
        (this.position, this.rotation) = (position, rotation);
        PoseVersion++;
        DeriveLocalPose();
        CarryChildren(bySolver: true);
    }

    private static Vector3 Unscale(Vector3 v, Vector3 scale) =>
        Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), Vector3.Zero, v / scale);

    private Quaternion InParent(Quaternion world) =>
        Parent is null ? world : Parent.rotation.Inverted * world;

    private void DeriveLocalPose()
    {
        localPosition = Parent?.ToLocal(position) ?? position;
        localRotation = InParent(rotation);
    }

    private void Reframe(bool keepWorldPose)
    {
        if (keepWorldPose)
        {
            DeriveLocalPose();
            localScale = Parent is null ? Scale : Unscale(Scale, Parent.Scale);
        }
        FollowParent(bySolver: false);
    }

    private void FollowParent(bool bySolver)
    {
        (position, rotation, Scale) = Parent is null
            ? (localPosition, localRotation, localScale)
            : (Parent.ToWorld(localPosition), Parent.rotation * localRotation, Parent.Scale * localScale);
        PoseVersion++;
        Moved?.Invoke(bySolver);
        CarryChildren(bySolver);
    }

    private void CarryChildren(bool bySolver)
    {
        foreach (var child in children)
        {
            if (bySolver && child.Simulated)
                child.DeriveLocalPose();
            else
                child.FollowParent(bySolver);
        }
    }
}

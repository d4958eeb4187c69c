namespace Quollvane.Platform.Physics;

/// <summary>
/// A shape that bodies bump into, or that reports who is inside. It belongs to the nearest body on its node
/// or above, and is scenery without one. It follows its node's scale.
/// </summary>
public abstract class Collider : Component
{
    protected Collider() => Proxy = new(this);

    /// <summary>The middle of the shape, in the node's space.</summary>
    public Vector3 Center
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>How the shape is turned about its middle, in the node's space.</summary>
    public Quaternion Rotation
    {
        get;
        set => Change(ref field, value);
    } = Quaternion.Identity;

    /// <summary>A trigger stops nothing. It notices the solid colliders inside, if it or they have a body.</summary>
    public bool IsTrigger
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>It stands in the way without walling anything off, such as a post or a tree: a camera passes it.</summary>
    public bool SeeThrough { get; set; }

    /// <summary>Two colliders rub with the mean of their frictions.</summary>
    public float Friction { get; set; } = 0.6f;

    /// <summary>This collider's friction holds whatever it touches, instead of the mean. Of two such, the lower does.</summary>
    public bool FrictionPrevails { get; set; }

    /// <summary>The share of its speed that an impact gives back. The bouncier of two colliders decides.</summary>
    public float Bounce { get; set; }

    /// <summary>The body that this collider moves with.</summary>
    public Body? Body
    {
        get
        {
            for (var node = Node; node is not null; node = node.Parent)
                if (node.Get<Body>() is { Enabled: true } body)
                    return body;
            return null;
        }
    }

    /// <summary>The box around the shape, where its node now is.</summary>
    public Bounds Bounds =>
        Surface?.Bounds.Transformed(Node.Matrix)
        ?? Scaled(Vector3.Abs(Node.Scale)).BoundsAt(new(Node.ToWorld(Middle), Node.Rotation * Rotation));

    internal Proxy Proxy { get; }

    /// <summary>The triangles of a collider that is not convex.</summary>
    internal virtual ISurface? Surface => null;

    internal virtual Vector3 Middle => Center;

    /// <summary>The point of the shape that is nearest to another; that point itself when it lies within.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        Proxy.World?.CatchUp();
        return Proxy.ClosestPoint(point);
    }

    /// <summary>Lets all the colliders now at and below a node pass through one another.</summary>
    public static void IgnoreWithin(Node root)
    {
        foreach (var collider in root.AllBelow<Collider>())
            collider.Proxy.JoinGroup(root);
    }

    internal abstract Convex Scaled(Vector3 scale);

    protected override void OnCreate() => Proxy.Enter(Device.Current.Physics);

    protected override void OnEnable() => Proxy.Invalidate();

    protected override void OnDisable() => Proxy.Invalidate();

    protected override void OnDestroy() => Proxy.Invalidate();

    private protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        Proxy.Invalidate();
    }
}

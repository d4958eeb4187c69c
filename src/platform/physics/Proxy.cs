/*
 * Keeps a collider's shape, pose and place in the tree in line with its node. Changes only call
 * Invalidate, which queues the shape once; the world later runs CatchUp, which compares the
 * collider with the stored state, ends or loosens meetings, changes bodies and files the shape
 * again. Filing also stirs it, so that the next step looks at its surroundings. Between such
 * changes only Pose and the boxes are renewed, by UpdateWorldBoundingBox.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Quollvane.Platform.Physics;

/// <summary>A collider as the solver knows it: scaled, posed on its body and filed in the tree of boxes.</summary>
internal sealed partial class Proxy(Collider collider)
    : IDynamicTreeProxy,
        IUpdatableBoundingBox,
        IRayCastable
{
    private Node? group;
    private bool isScenery;
    private bool isStale;
    /// <summary>
    /// Set when the group changes, since pairs already in the tree were admitted under the old one.
    /// </summary>
    private bool mustRefile;
    private Vector3[]? probes;
    /// <summary>
    /// This and its inverse are kept up only while there is a Surface.
    /// </summary>
    private Matrix4x4 toWorld;
    private Matrix4x4 toLocal;

    public Collider Collider => collider;
    public PhysicsWorld? World { get; private set; }
    public uint Id { get; private set; }
    public Body? Body { get; private set; }
    public int Layer { get; private set; }
    public bool IsTrigger { get; private set; }
    public Convex Convex { get; private set; }
    public ISurface? Surface { get; private set; }
    public Vector3[] Probes => probes ??= Convex.Probes();

    /// <summary>The pose in the frame of the body's node, or in the world without a body.</summary>
    public Pose Offset { get; private set; }

    /// <summary>
    /// Stored, not computed on reading: it is as fresh as the last UpdateWorldBoundingBox.
    /// </summary>
    public Pose Pose { get; private set; }
    public Bounds Bounds { get; private set; }

    /// <summary>In the tree, where queries and other shapes find it.</summary>
    public bool IsFiled { get; private set; }

    /// <summary>Moving or just changed, so that what it touches has to be looked at again.</summary>
    public bool IsLive { get; private set; }

    /// <summary>
    /// Counted by Meetings, which uses it to skip or cut short its search through all meetings.
    /// </summary>
    public int MeetingCount { get; set; }

    public int SetIndex { get; set; } = -1;
    public int NodePtr { get; set; }
    public JVector Velocity => Body?.Velocity ?? Vector3.Zero;
    public JBoundingBox WorldBoundingBox { get; private set; }

    /// <summary>The lasting reasons for which two shapes never meet.</summary>
    public static bool CanPair(IDynamicTreeProxy first, IDynamicTreeProxy second)
    {
        // Two shapes without a body count as having the same one, so they never pair. Reasons that
        // can change without refiling belong in PhysicsWorld.MayMeet instead.
        var (a, b) = ((Proxy)first, (Proxy)second);
        return a.Body != b.Body
            && !(a.isScenery && b.isScenery)
            && !(a.IsTrigger && b.IsTrigger)
            && (a.group is null || a.group != b.group);
    }

    public void JoinGroup(Node root)
    {
        (group, mustRefile) = (root, true);
        Invalidate();
    }

    public void Enter(PhysicsWorld world)
    {
        (World, Id) = (world, world.NextId());
        // World must be set by now, or the Invalidate at the end would return at once and the
        // shape would never be queued.
        collider.Node.Moved += carried =>
        {
            if (!carried)
                Invalidate();
        };
        collider.Node.LayerChanged += Invalidate;
        Invalidate();
    }

    /// <summary>Has the shape read its collider again before the next step or query.</summary>
    public void Invalidate()
    {
        if (World is null || isStale)
            return;
        isStale = true;
        World.StaleShapes.Add(this);
    }

    public void CatchUp()
    {
        // Cleared first, so that a change made during the work below queues the shape again; the
        // world's loop reads the count afresh and reaches it.
        isStale = false;
        var node = collider.Node;
        var present = collider.IsCreated && node.IsRunning;
        var body = present ? collider.Body : null;
        // The absolute value keeps sizes positive under a mirrored scale.
        var convex = collider.Scaled(Vector3.Abs(node.Scale));
        var offset = OffsetFrom(body);
        var solid = present && collider.Enabled && !convex.IsEmpty;
        var reshaped = body != Body || convex != Convex || collider.IsTrigger != IsTrigger;

        // Runs while the fields still hold the old state, since ending meetings wakes the old body
        // and depends on the old IsTrigger. A new body, group or trigger state alters what may
        // pair, so the shape leaves the tree; a new size or offset only costs it its contact
        // points.
        if (IsFiled && (!solid || mustRefile || body != Body || collider.IsTrigger != IsTrigger))
            Unfile();
        else if (IsFiled && (reshaped || offset != Offset))
            World!.Meetings.Loosen(this);
        if (body != Body)
        {
            Body?.Detach(this);
            body?.Attach(this);
        }
        if (reshaped || offset != Offset)
            body?.InvalidateMass();
        // The probes are worked out from the convex, so the next read must compute them anew.
        if (convex != Convex)
            probes = null;
        (Body, Convex, Offset, Layer, IsTrigger) = (body, convex, offset, node.Layer, collider.IsTrigger);
        (mustRefile, isScenery) = (false, body?.IsScenery ?? true);
        if (solid)
            File();
    }

    public void SetLive(bool live)
    {
        // An unfiled shape has no place in the tree to activate, so the call does nothing.
        if (!IsFiled || live == IsLive)
            return;
        IsLive = live;
        if (live)
            World!.Tree.ActivateProxy(this);
        else
            World!.Tree.DeactivateProxy(this);
    }

    /// <summary>Takes up the body's pose outside a step.</summary>
    public void Follow()
    {
        if (!IsFiled)
            return;
        UpdateWorldBoundingBox();
        World!.Tree.Update(this);
    }

    public void UpdateWorldBoundingBox(float dt = 0f)
    {
        Pose = Body is null ? Offset : Body.Pose * Offset;
        if (Surface is not null)
        {
            // Scale comes first, then rotation, then translation. A Surface is kept unscaled and
            // needs all three, whereas Convex already includes the scale.
            toWorld =
                Matrix4x4.CreateScale(collider.Node.Scale) * Matrix4x4.CreateFromQuaternion(Pose.Rotation);
            toWorld.Translation = Pose.Position;
            Matrix4x4.Invert(toWorld, out toLocal);
        }
        Bounds = Surface?.Bounds.Transformed(toWorld) ?? Convex.BoundsAt(Pose);
        // The tree gets the box stretched over the coming step, so that contacts are foreseen: at
        // 60 m/s and a step of 1/60 s it grows by 1 m. Bounds stays tight.
        var swept = Bounds.Swept((Vector3)Velocity * World!.StepLength);
        WorldBoundingBox = new(swept.Min, swept.Max);
    }

    private void File()
    {
        // Must precede the update of the box, which depends on whether there is a Surface.
        Surface = collider.Surface;
        if (IsFiled)
            Follow();
        else
        {
            UpdateWorldBoundingBox();
            World!.Tree.AddProxy(this, active: false);
            // Must be set before Stir, because SetLive ignores unfiled shapes.
            IsFiled = true;
        }
        World!.Stir(this);
    }

    private void Unfile()
    {
        // Meetings go first, while the shape still has its world, body and id. IsLive is cleared
        // too, to match the inactive state in which File adds a shape.
        World!.Meetings.Forget(this);
        World.Tree.RemoveProxy(this);
        IsFiled = IsLive = false;
    }

    // Built from local poses, so that it comes out the same wherever the body is.
    private Pose OffsetFrom(Body? body)
    {
        var node = collider.Node;
        var offset = new Pose(collider.Middle * node.Scale, collider.Rotation);
        if (body is null)
            return Pose.Of(node) * offset;
        // Climbs from the collider's node to the body's, which must be that node or an ancestor.
        // Each local position is scaled by its parent: (1, 0, 0) under a scale of 2 lies at (2, 0,
        // 0).
        for (; node != body.Node; node = node.Parent)
            offset = new Pose(node.LocalPosition * node.Parent!.Scale, node.LocalRotation) * offset;
        return offset;
    }
}

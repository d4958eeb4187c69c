/*
 * Keeps a body's node and its solver counterpart in agreement. BeforeStep records the pose and
 * turns a destination, or forces, drag and gravity, into solver velocities; AfterStep writes the
 * result to the node, and Show blends the node between the two poses for frames. Moves made by the
 * game come back through FollowNode, which teleports the solver body. Changes of mass or place
 * queue the body in the world's StaleBodies until CatchUp settles them. The solver body exists
 * only between OnEnable and OnDisable, so much here checks for null.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Quollvane.Platform.Physics;

public sealed partial class Body
{
    /// <summary>A body falls asleep when it stays below this spin, in rad/s, and this speed, in m/s.</summary>
    private static readonly (float Spin, float Speed) Stillness = (0.12f, 0.08f);

    /// <summary>A node that strays less than this from where it was shown has only suffered rounding.</summary>
    private const float Rounding = 0.0005f;

    private PhysicsWorld? world;
    private bool awake;
    private bool isStale;
    private bool teleported;
    private bool isBetweenPoses;
    private Pose previous;
    /// <summary>
    /// The pose last written to the node or taken from it. FollowNode measures against it to tell
    /// the game's moves from the body's own.
    /// </summary>
    private Pose shown;
    private Pose? destination;
    private Vector3 sweptVelocity;

    internal List<Joint> Joints { get; } = [];

    /// <summary>Where the solver has the node.</summary>
    internal Pose Pose
    {
        get
        {
            if (Solver is null)
                return Pose.Of(Node);
            ref var data = ref Solver.Data;
            Quaternion rotation = data.Orientation;
            // The solver's position is the centre of mass: solver at (0, 5, 0), centre (0, 1, 0)
            // and no turn put the node at (0, 4, 0).
            return new((Vector3)data.Position - rotation * center, rotation);
        }
    }

    /// <summary>There only to be held on to: it never moves, and no trigger of the scenery notices it.</summary>
    internal bool IsScenery => IsKinematic && Node.IsStatic;

    /// <summary>Moving in this step, or just put somewhere else.</summary>
    internal bool IsShoving => teleported || Velocity != Vector3.Zero || AngularVelocity != Vector3.Zero;

    internal bool IsJoinedTo(Body? other)
    {
        foreach (var joint in Joints)
            if (joint.Separates(other))
                return true;
        return false;
    }

    internal void CatchUp()
    {
        isStale = false;
        if (Solver is null)
            return;
        // Weighing may move the solver's position along with the centre, so the shapes follow only
        // afterwards.
        if (massIsStale)
            WeighShapes();
        Sweep();
    }

    internal void BeforeStep()
    {
        if (!CanSleep)
            Wake();
        if (!awake)
            return;
        previous = Pose;
        if (IsKinematic)
            Steer(world!.StepLength);
        else
            Accelerate(world!.StepLength);
        (force, torque) = (default, default);

        // The boxes were drawn around the path that the body was on after the last step.
        if ((Velocity - sweptVelocity).Length() * world.StepLength > 0.05f)
            Sweep();
    }

    internal void AfterStep()
    {
        var (wasAwake, isActive) = (awake, Solver!.IsActive);
        // A body just fallen asleep still passes, so that its node gets the final pose, and so
        // does one that the solver has woken.
        if (!wasAwake && !isActive)
            return;
        SetAwake(isActive);
        if (!wasAwake)
            Sweep();
        (sweptVelocity, teleported) = (Velocity, false);
        if (Node.Simulated)
            Place(Pose);
        isBetweenPoses = isActive && Node.Simulated;
        if (!isActive)
            previous = Pose;
    }

    internal void Show(float fraction)
    {
        if (!isBetweenPoses)
            return;
        var pose = Pose;
        Place(
            new(
                Vector3.Lerp(previous.Position, pose.Position, fraction),
                Quaternion.Lerp(previous.Rotation, pose.Rotation, fraction)
            )
        );
    }

    protected override void OnEnable()
    {
        world = Device.Current.Physics;
        var solver = world.Solver.CreateRigidBody();
        previous = shown = Pose.Of(Node);
        (solver.Position, solver.Orientation) = (shown.ToWorld(center), shown.Rotation);
        (solver.Damping, solver.DeactivationThreshold) = ((0f, 0f), Stillness);
        (solver.Velocity, solver.AngularVelocity) = (startVelocity, startSpin);
        if (IsScenery)
            solver.DeactivationTime = TimeSpan.Zero;
        // Set before the calls below, since Configure and Invalidate return early without a
        // solver.
        Solver = solver;
        world.Bodies.Add(this);
        Node.Moved += FollowNode;
        Configure();
        InvalidateMass();
        InvalidateColliders(Node);
    }

    protected override void OnDisable()
    {
        while (Joints.Count > 0)
            Joints[^1].Unlink();
        foreach (var shape in shapes)
            world!.Meetings.Forget(shape);
        world!.Solver.Remove(Solver!);
        world.Bodies.Remove(this);
        Node.Moved -= FollowNode;
        (Solver, destination, startVelocity, startSpin) = (null, null, default, default);
        // Written directly, since SetAwake returns early once Solver is null.
        Node.Simulated = awake = isBetweenPoses = false;
        InvalidateColliders(Node);
    }

    private static void InvalidateColliders(Node node)
    {
        for (var i = 0; i < node.Components.Count; i++)
            (node.Components[i] as Collider)?.Proxy.Invalidate();
        for (var i = 0; i < node.Children.Count; i++)
            InvalidateColliders(node.Children[i]);
    }

    private void Configure()
    {
        if (Solver is null)
            return;
        var motion = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (motion != Solver.MotionType)
        {
            foreach (var shape in shapes)
                world!.Meetings.Loosen(shape);
            Solver.MotionType = motion;
            (Solver.Velocity, Solver.AngularVelocity, destination) = (JVector.Zero, JVector.Zero, null);
            Place(Pose);
            isBetweenPoses = false;
        }

        Node.Simulated = !IsKinematic;
        Wake();
    }

    private void Invalidate()
    {
        // One entry in the queue is enough until CatchUp clears the flag.
        if (Solver is null || isStale)
            return;
        isStale = true;
        world!.StaleBodies.Add(this);
    }

    private void SetAwake(bool value)
    {
        if (awake == value || Solver is null)
            return;
        awake = value;
        foreach (var shape in shapes)
            shape.SetLive(value);
    }

    private void Sweep()
    {
        sweptVelocity = Velocity;
        foreach (var shape in shapes)
            shape.Follow();
    }

    private void Place(Pose pose)
    {
        // Set before the node moves, so that FollowNode, if it is called from here, finds no
        // difference.
        shown = pose;
        Node.Place(pose.Position, pose.Rotation);
    }

    // A frame sees the node a little behind the solver, so only what the game has changed is taken over.
    private void FollowNode(bool carried)
    {
        // While simulated, a shift of 0.0003 m is ignored and one of 0.001 m teleports the body;
        // otherwise any difference counts.
        var slack = Node.Simulated ? Rounding : 0f;
        var moved = Vector3.Distance(Node.Position, shown.Position) > slack;
        var turned = (Node.Rotation - shown.Rotation).Length() > slack / 10f;
        if (!moved && !turned)
            return;
        // The unchanged part comes from the solver, since the node may lag behind it: turning a
        // body between steps does not drag it back.
        var pose = new Pose(moved ? Valid(Node.Position) : Position, turned ? Node.Rotation : Rotation);
        // Without this, Show would slide the node across the teleport.
        previous = new(moved ? pose.Position : previous.Position, turned ? pose.Rotation : previous.Rotation);
        (Solver!.Position, Solver.Orientation) = (pose.ToWorld(center), pose.Rotation);
        (shown, destination, teleported) = (Pose.Of(Node), null, true);
        Wake();
        Invalidate();
    }

    private void Head(Pose pose)
    {
        destination = pose;
        Node.Simulated = true;
        Wake();
    }

    /// <summary>
    /// Sets the velocity that reaches the destination in one step: 0.1 m in 0.02 s takes 5 m/s. The
    /// destination is then dropped, so the next step stops the body unless a new one is given.
    /// </summary>
    private void Steer(float seconds)
    {
        var (velocity, spin) = (Vector3.Zero, Vector3.Zero);
        if (destination is { } goal)
        {
            var turn = goal.Rotation * previous.Rotation.Inverted;
            // A quaternion and its negative are the same turn; the sign of W picks the shorter
            // way.
            var axis = new Vector3(turn.X, turn.Y, turn.Z) * MathF.CopySign(1f, turn.W);
            velocity = (goal.ToWorld(center) - (Vector3)Solver!.Position) / seconds;
            // The axis is as long as the sine of half the angle: 0.7071 gives 2 × 0.785 = 1.57
            // rad, a quarter turn. Min keeps rounding above 1 from making Asin return NaN.
            spin = axis.Normalized * 2f * MathF.Asin(MathF.Min(1f, axis.Length())) / seconds;
        }
        (Solver!.Velocity, Solver.AngularVelocity) = (velocity, spin);
        (Node.Simulated, destination) = (destination is not null, null);
    }

    private void Accelerate(float seconds)
    {
        ref var data = ref Solver!.Data;
        // Drag 0.5 over 0.02 s leaves 0.99 of the velocity. The floor at zero keeps strong drag
        // from reversing it.
        data.Velocity = Velocity * MathF.Max(0f, 1f - Drag * seconds);
        data.AngularVelocity = (AngularVelocity * MathF.Max(0f, 1f - AngularDrag * seconds)).Capped(
            MaxAngularVelocity
        );

        // The solver's own forces would act one step late.
        var push = UseGravity ? force + world!.Gravity * Mass : force;
        // The gain for one substep: 10 N on 2 kg over 0.005 s adds 0.025 m/s.
        data.DeltaVelocity = push * (Vector3)data.InverseMassVector * world!.SubstepLength;
        data.DeltaAngularVelocity = JVector.Transform(torque * world.SubstepLength, data.InverseInertiaWorld);
    }
}

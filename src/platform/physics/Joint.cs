using Jitter2.Dynamics.Constraints;

namespace Quollvane.Platform.Physics;

/// <summary>
/// Ties the body on its node to another, or to the world. The way they stand to each other when the joint is
/// first enabled, or is given another body, is its rest pose. Joined bodies pass through each other.
/// </summary>
public abstract class Joint : Component
{
    private readonly List<Constraint> constraints = [];
    private PhysicsWorld? world;
    private Body? own;
    private Body? linked;
    private BallSocket? pin;
    private Vector3 ownAnchor;
    private Vector3 connectedAnchor;
    private (Vector3 Own, Vector3 Connected) scales;
    private Quaternion? rest;
    private bool broken;

    /// <summary>Null ties the body to the world. The joint goes slack while the other body is off or gone.</summary>
    public Body? ConnectedBody
    {
        get;
        set
        {
            Unlink();
            field = value;
            if (rest is not null)
                TakeRestPose();
        }
    }

    /// <summary>The point that is held, in the node's space.</summary>
    public Vector3 Anchor { get; init; }

    /// <summary>Beyond this torque, in newton metres, the joint breaks and destroys itself.</summary>
    public float BreakTorque { get; set; } = float.PositiveInfinity;

    /// <summary>The force that the joint bore at the end of the last step.</summary>
    public Vector3 CurrentForce => pin is null ? default : (Vector3)pin.Impulse / world!.SubstepLength;

    /// <summary>The size of the torque that the joint bore at the end of the last step.</summary>
    public float CurrentTorque => pin is null ? 0f : AngularImpulse / world!.SubstepLength;

    private protected abstract float AngularImpulse { get; }

    /// <summary>How far the body has turned from its rest pose, in its own frame.</summary>
    private protected Quaternion Deflection =>
        rest is { } atRest && own is not null
            ? (ConnectedPose.Rotation * atRest).Inverted * own.Rotation
            : Quaternion.Identity;

    /// <summary>The solver's usual give suits a limb; heavy bodies get less, or they would bend their joints.</summary>
    private protected float AngularGive
    {
        get
        {
            var lightness =
                (
                    own!.Solver!.Data.InverseInertiaWorld.Trace()
                    + world!.SolverBody(linked).Data.InverseInertiaWorld.Trace()
                ) / 3f;
            return Constraint.DefaultAngularSoftness * Blend.Clamp01(lightness);
        }
    }

    private Pose ConnectedPose => ConnectedBody?.Pose ?? Pose.Identity;
    private Vector3 ConnectedScale => ConnectedBody?.Node.Scale ?? Vector3.One;

    /// <summary>Lets go at once, though the component lasts until the end of the frame.</summary>
    public override void Destroy()
    {
        broken = true;
        Unlink();
        base.Destroy();
    }

    internal bool Separates(Body? body) => body is not null && (body == own || body == linked);

    internal void BeforeStep()
    {
        if (pin is null && !broken && own?.Solver is not null && ConnectedBody is not { Solver: null })
            Link();
        if (pin is not null && scales != (Node.Scale, ConnectedScale))
            Resize();
        if (pin is not null && !own!.IsSleeping)
            Drive(world!.StepLength, world.SubstepLength);
    }

    internal void AfterStep()
    {
        if (float.IsFinite(BreakTorque) && CurrentTorque > BreakTorque)
            Destroy();
    }

    internal void PlaceAnchors()
    {
        pin!.Data.LocalAnchor1 = connectedAnchor - (linked?.SolverCenter ?? Vector3.Zero);
        pin.Data.LocalAnchor2 = ownAnchor - own!.SolverCenter;
    }

    /// <summary>Takes the joint out of the solver, until the next step finds both bodies there.</summary>
    internal void Unlink()
    {
        if (pin is null)
            return;
        constraints.ForEach(world!.Solver.Remove);
        constraints.Clear();
        foreach (var body in (ReadOnlySpan<Body?>)[own, linked])
        {
            body?.Joints.Remove(this);
            body?.Wake();
        }
        (pin, linked) = (null, null);
    }

    protected override void OnEnable()
    {
        world = Device.Current.Physics;
        world.Joints.Add(this);
        own = Require<Body>();
        if (rest is null)
            TakeRestPose();
    }

    protected override void OnDisable()
    {
        Unlink();
        world!.Joints.Remove(this);
    }

    /// <summary>Adds the constraints on rotation, while the body is held in its rest rotation.</summary>
    private protected abstract void Constrain(Quaternion rotation);

    private protected virtual void Drive(float step, float substep) { }

    private protected T Create<T>()
        where T : Constraint, new()
    {
        var constraint = world!.Solver.CreateConstraint<T>(world.SolverBody(linked), own!.Solver!);
        constraints.Add(constraint);
        return constraint;
    }

    private protected void Wake() => own?.Wake();

    private void TakeRestPose()
    {
        ownAnchor = Anchor * Node.Scale;
        connectedAnchor = ConnectedPose.ToLocal(own!.Pose.ToWorld(ownAnchor));
        scales = (Node.Scale, ConnectedScale);
        rest = ConnectedPose.Rotation.Inverted * own.Rotation;
    }

    /// <summary>Each anchor keeps its place on a body that grows or shrinks.</summary>
    private void Resize()
    {
        ownAnchor = Anchor * Node.Scale;
        if (connectedAnchor * ConnectedScale / scales.Connected is { IsValid: true } resized)
            connectedAnchor = resized;
        scales = (Node.Scale, ConnectedScale);
        PlaceAnchors();
        Wake();
    }

    private void Link()
    {
        linked = ConnectedBody;
        pin = Create<BallSocket>();
        pin.Initialize(own!.Position);
        PlaceAnchors();

        var (actual, atRest) = (own.Rotation, ConnectedPose.Rotation * rest!.Value);
        own.Solver!.Data.Orientation = atRest;
        Constrain(atRest);
        own.Solver.Data.Orientation = actual;

        foreach (var body in (ReadOnlySpan<Body?>)[own, linked])
        {
            body?.Joints.Add(this);
            body?.Wake();
        }
    }
}

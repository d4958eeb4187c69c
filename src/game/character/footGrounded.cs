namespace Quollvane.Game.Character;

/// <summary>Senses what one foot stands on, and sounds its steps.</summary>
public sealed class footGrounded : RagdollPart
{
    /// <summary>Seconds in the air after which the next landing is heard.</summary>
    private const float StepGap = 0.125f;

    /// <summary>The upward part of the normal of the steepest face that can be jumped from.</summary>
    private const float SteepestFoothold = 0.3f;

    public float groundedRadius = 0.175f;

    /// <summary>What counts as ground.</summary>
    public LayerMask layerMask;
    public bool shouldTrip;

    public required footstepManager footstep;
    public required controller controls;

    private readonly Collider[] cols = new Collider[10];
    private SphereCollider col = null!;
    private int found;
    private bool doSound = true;
    private float soundCounter;
    private Routine? groundEnum;

    public bool grounded { get; private set; }
    public string groundTag { get; private set; } = "";
    public int groundLayer { get; private set; }
    public bool groundIsStatic { get; private set; }

    /// <summary>The body underfoot; none on fixed ground.</summary>
    public Body? groundRigidbody { get; private set; }

    /// <summary>Stands on something, rather than brushing a sheer face.</summary>
    public bool HasFoothold()
    {
        foreach (var ground in cols.AsSpan(0, grounded ? found : 0))
        {
            if (!ground.Exists())
                continue;
            var away = Node.Position - ground.ClosestPoint(Node.Position);
            if (away.Y >= SteepestFoothold * away.Length())
                return true;
        }
        return false;
    }

    /// <summary>Lets go of the ground after a moment, unless <see cref="StopGrounded"/> comes first.</summary>
    public void StartGrounded()
    {
        StopGrounded();
        groundEnum = Run(setGroundedFalse());
    }

    public void StopGrounded() => groundEnum?.Stop();

    protected override void OnContactEnter(Collision contact) => Touch(contact.Other);

    protected override void OnContactExit(Collision contact) => Touch(contact.Other);

    protected override void OnCreate() => col = Require<SphereCollider>();

    protected override void OnStep()
    {
        Look();
        if (found == 0)
        {
            grounded = false;
            doSound |= (soundCounter += Time.Step) >= StepGap;
        }
        else if (doSound)
        {
            (doSound, soundCounter) = (false, 0f);
            footstep.doFootstep();
        }
        grounded = grounded && ReadGround();
        if (!grounded)
            groundRigidbody = null;
    }

    private void Look()
    {
        var count = Space.OverlapSphere(
            Node.ToWorld(col.Center),
            groundedRadius,
            layerMask,
            cols,
            triggers: false
        );
        found = 0;
        foreach (var collider in cols.AsSpan(0, count))
            if (IsGround(collider))
                cols[found++] = collider;
    }

    /// <summary>A load that knocks against the shins is no platform to ride along on.</summary>
    private bool IsGround(Collider collider) =>
        layerMask.Has(collider.Node.Layer)
        && !(collider.Node.Layer == Layers.Grabbable && controls.IsHolding(collider.Body));

    private void Touch(Collider other)
    {
        if (!IsGround(other))
            return;
        // A fast foot was still clear of the ground when the step began.
        Look();
        grounded = ReadGround();
    }

    private bool ReadGround()
    {
        foreach (var ground in cols.AsSpan(0, found))
        {
            (groundTag, groundLayer, groundIsStatic) = (
                ground.Node.Tag,
                ground.Node.Layer,
                ground.Node.IsStatic
            );
            if (groundTag == Tags.Trampoline)
                return false;
        }
        if (found > 0)
            groundRigidbody = cols[0].Node.Root.Get<Body>() ?? cols[0].Node.GetAbove<Body>();
        return true;
    }

    private IEnumerable<Wait> setGroundedFalse()
    {
        yield return Wait.Seconds(StepGap);
        grounded = false;
    }
}

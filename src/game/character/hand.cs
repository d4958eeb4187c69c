namespace Quollvane.Game.Character;

/// <summary>One of the courier's hands: it reaches for the nearest grab point and holds what it touches.</summary>
public sealed partial class hand : RagdollPart
{
    public enum handTypes
    {
        left,
        right,
        none,
    }

    /// <summary>A joint of the arm, with its angles while held out and while raised.</summary>
    public sealed record armTarget(float outPosition, float upPosition, HingeJointTarget jointTarget);

    private const float ReachForce = 12000f;
    private const float ShoulderForce = 8000f;
    private const float GripSpread = 0.2f;

    /// <summary>A hand this far from the body has been torn off, and the courier is replaced.</summary>
    private const float TornOffDistance = 25f;
    private const float TornOffDelay = 2f;

    public handTypes handType;

    /// <summary>The twist on its grip at which the hand lets go.</summary>
    public float torqueLimit = 400f;
    public bool handClimbing;

    public required grappleDetection detector;

    /// <summary>The top of the ragdoll.</summary>
    public required Node root;
    public required characterStrength cStrength;
    public required controller playerController;
    public required player player;
    public required armTarget[] armTargets;
    public required ragdollProjection[] armColliders;

    /// <summary>Pushed back while the hand is pulled forward.</summary>
    public required Body shoulderRig;

    private Body rig = null!;
    private RaiseArm raiseArm = null!;
    private bool armUp;
    private bool useSpring = true;
    private bool respawning;
    private bool inWater;

    /// <summary>The player holds this hand's button.</summary>
    public bool usingHand { get; private set; }
    public bool followingTarget { get; private set; }
    public Node? closestTarget { get; private set; }

    public void setHandState(bool state)
    {
        useSpring |= !state;
        setJointStates(state);
        if (!state)
        {
            setArmUpState(false);
            setHandTarget(null);
        }
        usingHand = state;
    }

    public void setArmUpState(bool state)
    {
        if (armUp && !state)
            player.tipManager.HideTip("raisearm");
        if (state && cStrength.strength == 0f)
            return;
        armUp = state;
        setJointStates(state);
    }

    public bool getArmUpState() => armUp;

    public bool isHandClimbing() => handClimbing;

    public void waterEvent() => inWater = true;

    public void cancelWaterEvent() => inWater = false;

    protected override void OnCreate()
    {
        rig = Require<Body>();
        raiseArm = Require<RaiseArm>();
    }

    protected override void OnFrame()
    {
        if (respawning)
            return;
        if (grappled && !GripHolds())
            setHandTarget(null);
        if (grappled)
            ReportLift();
        followingTarget = false;
        if (cStrength.strength <= 0f)
        {
            if (armUp)
                setArmUpState(false);
        }
        else if (usingHand)
            ChooseReach();
        if (usingJoystick && !targetJoystick.Exists())
            setArmColliderStates(false);
    }

    protected override void OnStep()
    {
        if (inWater && grappled && targetJoystick is not { resetWhenPlayerInWater: false })
            setHandTarget(null);
        if (respawning || OnlineRole.Current.IsGuest)
            return;
        if (usingHand && !grappled)
            GrabWhatIsTouched();
        if (followingTarget && !grappled && closestTarget.Exists())
            Reach(closestTarget);
        respawning = Vector3.Distance(Node.Position, root.Position) > TornOffDistance;
        if (respawning)
            CallAfter(TornOffDelay, player.doRespawn);
    }

    private void ChooseReach()
    {
        closestTarget = detector.getClosestGrapplePoint();
        followingTarget = closestTarget is not null && !grappled;
        if (followingTarget)
            return;
        useSpring = true;
        setJointStates(true);
    }

    private void Reach(Node point)
    {
        var pull = (AimAt(point) - Node.Position).Normalized * Time.Step;
        rig.AddForce(pull * ReachForce);
        shoulderRig.AddForce(-pull * ShoulderForce);
        useSpring = false;
        setJointStates(true);
    }

    /// <summary>
    /// The middle of a long thing may be far away while its end lies at the courier's feet, so the hand goes for
    /// the surface: on its own side, which leaves room for the head between two raised arms.
    /// </summary>
    private Vector3 AimAt(Node point)
    {
        var outward = root.Right * (handType == handTypes.left ? -GripSpread : GripSpread);
        return point.Get<Collider>() is { IsRunning: true } shape
            ? shape.ClosestPoint(Node.Position + outward)
            : point.Position;
    }

    /// <summary>Poses the arm, out or up, or gives it back to the animation. A reaching arm hangs loose.</summary>
    private void setJointStates(bool state)
    {
        var up = armUp && cStrength.strength > 0f;
        raiseArm.SetArmUpState(up);
        var wasLoose = false;
        foreach (var (outPosition, upPosition, jointTarget) in armTargets)
        {
            wasLoose |= !jointTarget.Enabled;
            jointTarget.Enabled = useSpring;
            jointTarget.setOverrideState(state, up ? upPosition : outPosition);
        }
        if (wasLoose && useSpring)
            cStrength.updateStrength();
    }

    private void setArmColliderStates(bool state)
    {
        foreach (var limb in armColliders)
            limb.setOverrideState(state);
    }
}

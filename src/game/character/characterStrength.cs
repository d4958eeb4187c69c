namespace Quollvane.Game.Character;

/// <summary>How firmly the courier holds itself together: its knock-outs, its dives and its getting up.</summary>
public sealed partial class characterStrength : RagdollPart
{
    /// <summary>A joint whose spring follows the strength.</summary>
    public sealed class hingeJoint
    {
        public required HingeJoint joint;
        public float springStrength = 1f;
        public float dampenStrength = 1f;

        /// <summary>The joint works only while the courier stands, and dangles in the air.</summary>
        public bool offWhenGrounded;

        /// <summary>Instead of dangling it holds its rest angle, unless a foot is on something that moves.</summary>
        public bool stiffWhenGrounded;
        public bool active = true;
        public HingeJointTarget? hjt;
    }

    private const float MaxDepenetrationSpeed = 2f;
    private const float DrainSeconds = 60f;
    private const float GasSeconds = 2.5f;

    /// <summary>From 0, which is limp, to 1.</summary>
    public float strength = 1f;
    public float dampen = 2.5f;

    /// <summary>The joints' spring when limp and at full strength.</summary>
    public float springMin,
        springMax = 50f;
    public float maxAngularVelocity = 80f;
    public float maxAngularKnockedOut = 80f;

    /// <summary>Drains all strength over a minute.</summary>
    public bool reduceStrength;

    public bodyForce forces = null!;
    public hingeJoint[] hinges = [];

    /// <summary>Every body part; the first gives the speed of a fall.</summary>
    public Body[] rigidbodies = [];
    public footGrounded leftFootGrounded = null!;
    public footGrounded rightFootGrounded = null!;
    public diveForce[] diveForces = [];
    public groundedCheck groundCheck = null!;
    public Node head = null!;
    public player player = null!;

    public bool holdingDive;

    private OnlineRole role;
    private float curStrength = -1f;
    private bool grounded;
    private float gasCounter;
    private bool usedGas;

    public controller controls => player.controls;

    /// <summary>Applies the strength to the joints, the upright force and the limbs' freedom to spin.</summary>
    public void updateStrength()
    {
        if (role.IsGuest)
            return;
        curStrength = strength;
        var spring = springMin + (springMax - springMin) * strength;
        foreach (var hinge in hinges)
            if (hinge.hjt is not { Enabled: false })
                Tension(hinge, spring * hinge.springStrength);
        forces.strength = electrocuting ? 0f : strength * forces.origStrength;
        foreach (var body in rigidbodies)
        {
            body.Drag = 0f;
            body.MaxAngularVelocity = strength > 0f ? maxAngularVelocity : maxAngularKnockedOut;
        }
    }

    protected override void OnCreate()
    {
        foreach (var hinge in hinges)
            hinge.hjt = hinge.joint.Get<HingeJointTarget>();
        foreach (var body in rigidbodies)
            body.MaxDepenetrationSpeed = MaxDepenetrationSpeed;
    }

    protected override void OnStart()
    {
        role = OnlineRole.Current;
        CountPlayers();
        if (RulesTime)
            SetPace(1f);
    }

    protected override void OnFrame()
    {
        BuildUpGas();
        WatchFall();
        if (curStrength != strength)
            updateStrength();
        if (reduceStrength)
            strength = MathF.Max(0f, strength - Time.Frame / DrainSeconds);
        if (strength > 0f)
            WatchFooting();
        else if (!gettingUp)
            RestartGettingUp();
        RecoverFromSlowMotion();
        if (strength > 0f && (leftFootGrounded.shouldTrip || rightFootGrounded.shouldTrip))
            gotHit(tripOnly: true);
    }

    private void Tension(hingeJoint hinge, float spring)
    {
        var onFixedGround =
            !leftFootGrounded.groundRigidbody.Exists() && !rightFootGrounded.groundRigidbody.Exists();
        var stiff = !hinge.active && hinge.stiffWhenGrounded && onFixedGround;
        if (hinge.hjt is { } target && target.isStiff != stiff && (target.isStiff || !target.overriding))
            target.SetToStiff(stiff);
        hinge.joint.Spring = hinge.joint.Spring with
        {
            Stiffness = hinge.active || stiff ? spring : 0f,
            Damper = dampen * hinge.dampenStrength,
        };
    }

    private void WatchFooting()
    {
        var standing =
            (leftFootGrounded.grounded || rightFootGrounded.grounded)
            && !controls.usingLeftJoystick
            && !controls.usingRightJoystick;
        if (standing != grounded)
            setGroundedState(standing);
    }

    private void setGroundedState(bool state)
    {
        grounded = state;
        foreach (var hinge in hinges)
            if (hinge.offWhenGrounded)
                hinge.active = state;
        updateStrength();
    }

    private void BuildUpGas()
    {
        if (knockedOut)
            return;
        if (!holdingDive)
            (gasCounter, usedGas) = (0f, false);
        else if (!usedGas && (gasCounter += Time.Frame) >= GasSeconds)
        {
            usedGas = true;
            player.CallOnlineGas();
        }
    }
}

namespace Quollvane.Game.Vehicles;

/// <summary>A rocket that lifts a car while its driver holds jump. It recharges near the ground.</summary>
public sealed class boosterCar : Component
{
    private const float GroundedWithin = 1.5f;
    private const float Lift = 2f;
    private const float Thrust = 0.75f;

    public float boostStrength = 360000f;

    /// <summary>Seconds of boost to a charge.</summary>
    public float boostTimeLimit = 2f;

    /// <summary>How quickly the stick turns the car in the air.</summary>
    public float turnSpeed = 2f;
    public float directionDeadzone = 0.1f;

    /// <summary>The signs of pitching and of rolling.</summary>
    public float invertH = -1f,
        invertV = -1f;
    public LayerMask layerMask = LayerMask.Of(Layers.Ground);

    public required joystick driveStick;

    /// <summary>Where the ground is probed from. The boost pushes along its up and forward axes.</summary>
    public required Node raycastPosition;
    public required ParticleEmitter boostParticle;
    public required AudioSource3d boostAudioSrc;
    public required RpcBoolEvent2 boolEvent2;

    private Body? rig;
    private bool isGrounded;
    private float h;
    private float v;
    private float boostCounter;

    public bool boosting
    {
        get;
        set
        {
            if (field != value)
                SetBoostState(value);
            field = value;
        }
    }

    /// <summary>Shows the boost on this device and, from the master, on the others.</summary>
    public void SetBoostState(bool state)
    {
        boolEvent2.state = state;
        if (state)
        {
            boostParticle.Play();
            boostAudioSrc.Play();
        }
        else
        {
            boostParticle.Stop();
            boostAudioSrc.Stop();
        }
    }

    public void Shutdown()
    {
        boosting = driveStick.AButton = false;
        rig?.Velocity = Vector3.Zero;
    }

    protected override void OnStart() => rig = OnlineRole.Current.Simulates ? Require<Body>() : null;

    protected override void OnFrame()
    {
        if (rig is null)
            return;
        (h, v) = (driveStick.horizontal, driveStick.vertical);
        isGrounded = Space.Raycast(raycastPosition.Position, -Node.Up, GroundedWithin, layerMask, out _);
        if (isGrounded)
            boostCounter = 0f;
        driveStick.AButton &= driveStick.active;
        boosting = driveStick.AButton && (boosting || boostCounter < boostTimeLimit);
    }

    protected override void OnStep()
    {
        if (rig is null)
            return;
        if (!isGrounded)
            rig.AngularVelocity +=
                (Node.Forward * invertV * Spend(ref v) + Node.Right * invertH * Spend(ref h))
                * turnSpeed
                * Time.Step;
        boosting &= boostCounter < boostTimeLimit;
        if (!boosting)
            return;
        boostCounter += Time.Step;
        rig.AddForce(
            (raycastPosition.Up * Lift + raycastPosition.Forward * Thrust) * boostStrength * Time.Step
        );
    }

    /// <summary>Takes the dead zone off an axis, for this and for any further step of the frame.</summary>
    private float Spend(ref float axis) =>
        MathF.Abs(axis) > directionDeadzone ? axis -= MathF.CopySign(directionDeadzone, axis) : 0f;
}

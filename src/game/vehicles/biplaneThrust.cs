namespace Quollvane.Game.Vehicles;

/// <summary>
/// The flight of a propeller aircraft: thrust from the throttle stick, wheels that drive and brake on the ground,
/// a pull of the flight toward the nose at speed, and turning rates from the two sticks. The nose is the up axis
/// of the first engine.
/// </summary>
public sealed class biplaneThrust : Component
{
    /// <summary>The replicated throttle while nobody holds the throttle stick.</summary>
    public const float Unmanned = -1f;

    /// <summary>Below this speed, in m/s, the control surfaces do nothing.</summary>
    private const float ControlsFrom = 3f;

    /// <summary>The brakes of an aircraft at rest.</summary>
    private const float ParkingBrake = 80f;

    public float thrust = 1000f;
    public float turnSpeed = 10f;
    public float elevatorMultiplier = 1f;
    public float yawSpeed = 1f;
    public float yawDeadzone = 0.1f;
    public float directionDeadzone = 0.2f;
    public bool invertHorizontal,
        invertVertical;

    /// <summary>Yaw comes from the directional stick, and the other rate from the throttle stick.</summary>
    public bool flipTurnYaw;
    public bool modifyDrag;
    public float forwardVelocityStrength;
    public float wheelTorque = 100f;

    public required RpcFloatEvent rpcFloat;
    public required joystick throttleStick;
    public required joystick directionalStick;
    public WheelCollider[] wheels = [];
    public required Node[] engines;
    public Node? rotor;
    public float propIdleSpeed = 500f;
    public float propSpeedMultiplier = 1500f;
    public float basePitch = 0.5f;

    private Body rig = null!;
    private AudioSource3d? audioSrc;
    private OnlineRole role;
    private float pitch = 0.5f;
    private float volume;
    private float propSpeed;
    private float propAngle;
    private Quaternion rotorRest;
    private bool firstPass = true;

    public float PropSpeed => propSpeed;

    protected override void OnCreate()
    {
        rig = Require<Body>();
        rotorRest = rotor?.LocalRotation ?? Quaternion.Identity;
    }

    protected override void OnStart()
    {
        rpcFloat.floatState = Unmanned;
        role = OnlineRole.Current;
        audioSrc = Get<AudioSource3d>();
        // A guest's first value may already be a running engine, so the first value ends the first pass.
        rpcFloat.OnValueChanged += () => firstPass = false;
    }

    protected override void OnFrame()
    {
        var (r, dt) = (rpcFloat.floatState, Time.Frame);
        propSpeed =
            r == Unmanned || firstPass
                ? Blend.Lerp(propSpeed, 0f, dt / 3f)
                : Blend.Lerp(propSpeed, propIdleSpeed + r * propSpeedMultiplier, 0.5f * dt);
        if (rotor is null)
            return;
        propAngle = (propAngle + propSpeed * dt) % 360f;
        rotor.LocalRotation = rotorRest * Quaternion.Euler(pitch: propAngle);
    }

    protected override void OnStep()
    {
        var (r, dt) = (rpcFloat.floatState, Time.Step);
        Sound(r, dt);
        if (role.IsGuest)
            return;
        firstPass = false;
        rpcFloat.floatState = throttleStick.active ? throttleStick.horizontal : Unmanned;
        var h = throttleStick.horizontal;
        Throttle(h, dt);

        var s = rig.Velocity.Length();
        var g = rig.Velocity.Flat.Length();
        var k = forwardVelocityStrength == 0f ? 1f : Math.Clamp(s - 10f, 10f, 20f) / 20f;
        var nose = engines[0].Up;
        if (forwardVelocityStrength > 0f)
            rig.Velocity = Blend.Lerp(
                rig.Velocity,
                nose * s,
                forwardVelocityStrength * 4f * (Math.Clamp(g - 10f, 0f, 20f) / 20f) * dt
            );
        Turn(s, k, dt);
    }

    private void Sound(float r, float dt)
    {
        if (audioSrc is null)
            return;
        if (r > 0f)
        {
            volume = Blend.Lerp(volume, 1f, 3f * dt);
            pitch = Blend.Lerp(pitch, MathF.Abs(r) * 1.5f + basePitch, 10f * dt);
        }
        else if (r == Unmanned || firstPass)
        {
            volume = Blend.Lerp(volume, 0f, 3f * dt);
            pitch = Blend.Lerp(pitch, basePitch, 3f * dt);
        }
        else
        {
            volume = Blend.Lerp(volume, 1f, 3f * dt);
            pitch = Blend.Lerp(pitch, 0.4f, 3f * dt);
        }
        (audioSrc.volume, audioSrc.pitch) = (volume, pitch);
    }

    private void Throttle(float h, float dt)
    {
        if (MathF.Abs(h) > 0.1f)
        {
            if (modifyDrag)
                rig.Drag = 0.2f * h;
            // Reverse thrust has a fifth of the strength.
            var strength = thrust * h * dt * (h > 0f ? 1f : 0.2f);
            foreach (var engine in engines)
                rig.AddForceAt(engine.Up * strength, engine.Position);
            foreach (var wheel in wheels)
                (wheel.BrakeTorque, wheel.MotorTorque) = (0f, wheelTorque);
            return;
        }
        foreach (var wheel in wheels)
            (wheel.BrakeTorque, wheel.MotorTorque) = (ParkingBrake, 0f);
        if (modifyDrag)
            rig.Drag = 0f;
    }

    private void Turn(float s, float k, float dt)
    {
        var y = flipTurnYaw ? directionalStick.vertical : throttleStick.vertical;
        var p = flipTurnYaw ? throttleStick.vertical : directionalStick.vertical;
        var q = directionalStick.horizontal;
        if (y > yawDeadzone)
            rig.AngularVelocity -= Node.Up * yawSpeed * dt * k;
        else if (y < -yawDeadzone)
            rig.AngularVelocity += Node.Up * yawSpeed * dt * k;
        if (s <= ControlsFrom)
            return;
        if (Beyond(p, directionDeadzone) is var pitchInput and not 0f)
            rig.AngularVelocity +=
                Node.Forward * turnSpeed * dt * (invertVertical ? -1f : 1f) * k * pitchInput;
        if (Beyond(q, directionDeadzone) is var rollInput and not 0f)
            rig.AngularVelocity +=
                Node.Right
                * turnSpeed
                * dt
                * (invertHorizontal ? -1f : 1f)
                * elevatorMultiplier
                * k
                * 1.5f
                * rollInput;
    }

    /// <summary>How far a value reaches past a dead zone on either side, or zero within it.</summary>
    internal static float Beyond(float value, float deadzone) =>
        value > deadzone ? value - deadzone
        : value < -deadzone ? value + deadzone
        : 0f;
}

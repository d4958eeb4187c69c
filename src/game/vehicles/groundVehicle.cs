namespace Quollvane.Game.Vehicles;

/// <summary>
/// A car driven by a stick, whose horizontal output is the throttle and whose vertical output steers. Ahead is
/// the body's negative forward axis, so driving ahead takes negative torque.
/// </summary>
public sealed partial class groundVehicle : Component
{
    /// <summary>Reversing the throttle against the motion is this much stronger than driving.</summary>
    private const float BrakingBoost = 2.5f;

    /// <summary>After this many wheel-seconds in neutral the brakes creep on, by so much each frame.</summary>
    private const float CreepDelay = 5f,
        CreepRate = 0.33f;

    /// <summary>For each driving wheel, at full throttle.</summary>
    public float torque = 50f;
    public bool invertDrive;

    /// <summary>In miles an hour.</summary>
    public float maxSpeed = 20f;

    /// <summary>The shares of <see cref="maxSpeed"/> allowed ahead and in reverse.</summary>
    public float forwardStrength = 1f,
        reverseStrength = 0.5f;

    /// <summary>The brake torque of a car that nobody drives.</summary>
    public float brakeAmt = 500f;
    public float deadzone = 0.1f;

    /// <summary>Of the first driving wheel, in metres; worked out when zero.</summary>
    public float circumference;

    public required joystick driveStick;
    public required WheelCollider[] drivingWheels;

    private OnlineRole role;
    private Body rig = null!;
    private float brakeTimer;

    /// <summary>In miles an hour, as the first driving wheel has it.</summary>
    public float Speed => MilesPerHour(drivingWheels[0].Rpm, circumference);

    /// <summary>The way that the car faces.</summary>
    public Vector3 Ahead => -Node.Forward;

    internal static float MilesPerHour(float rpm, float circumference) =>
        MathF.Abs(rpm * circumference * 60f / 1000f * 0.62f);

    protected override void OnCreate()
    {
        role = OnlineRole.Current;
        rig = Require<Body>();
        audioSrc = Get<AudioSource3d>();
        exhaust?.Rate = 0f;
        if (circumference <= 0f)
            circumference = MathF.Tau * drivingWheels[0].Radius;
        if (role.Simulates && centerOfMass is not null)
            rig.CenterOfMass = centerOfMassOrg = centerOfMass.LocalPosition;
    }

    protected override void OnStart()
    {
        rpcFloat2.floatState = Unmanned;
        FindClips();
    }

    protected override void OnFrame()
    {
        ShowEngine(rpcFloat2.floatState);
        if (role.IsGuest)
            return;
        if (!driveStick.active)
        {
            Park();
            return;
        }

        var (h, v) = (invertDrive ? -driveStick.horizontal : driveStick.horizontal, driveStick.vertical);
        var throttle = MathF.Min(1f, new Vector2(h, v).Length()) * (h < 0f ? 1f : -1f);
        var travel = Vector3.Dot(rig.Velocity, Ahead);
        var coasting = MathF.Abs(h) <= deadzone;
        var braking = !coasting && travel * h < 0f;
        rpcFloat2.floatState = braking ? 0f : MathF.Abs(h);
        if (coasting)
            Coast();
        else
            Drive(throttle, braking);
        Steer(v);
        ShiftWeight(canTurnAerial && IsAirborne() ? TurnInAir(-v, throttle) : -v);
    }

    private void Drive(float throttle, bool braking)
    {
        var limit = maxSpeed * (drivingWheels[0].Rpm <= 0f ? forwardStrength : reverseStrength);
        // The limit only holds the motor back: a car that has outrun it can still brake.
        var push =
            braking ? BrakingBoost
            : Speed < limit ? 1f
            : 0f;
        brakeTimer = 0f;
        foreach (var wheel in drivingWheels)
            (wheel.MotorTorque, wheel.BrakeTorque) = (throttle * torque * push, 0f);
    }

    private void Coast()
    {
        foreach (var wheel in drivingWheels)
        {
            brakeTimer += Time.Frame;
            if (brakeTimer > CreepDelay && wheel.BrakeTorque < brakeAmt / 4f)
                wheel.BrakeTorque += CreepRate;
            wheel.MotorTorque = 0f;
        }
    }

    private void Park()
    {
        rpcFloat2.floatState = Unmanned;
        foreach (var wheel in drivingWheels)
            if (wheel.Rpm != 0f)
                (wheel.MotorTorque, wheel.BrakeTorque) = (0f, brakeAmt);
        if (comCanShift && centerOfMass is not null)
            rig.CenterOfMass = centerOfMass.LocalPosition = centerOfMassOrg;
    }
}

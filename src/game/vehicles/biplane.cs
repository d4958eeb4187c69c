namespace Quollvane.Game.Vehicles;

/// <summary>Steers an aircraft's front wheels on the ground, and lightens it as it rolls faster.</summary>
public sealed class biplane : Component
{
    /// <summary>In m/s.</summary>
    private const float LiftsAbove = 2f;
    private const float LiftFactor = 25f;

    public float deadzone = 0.1f;

    /// <summary>Degrees.</summary>
    public float wheelAngleLimit = 45f;
    public float liftMax = 100f;

    public WheelCollider[] turningWheels = [];
    public required joystick driveStick;
    public required Body rig;
    public Node? centerOfMass;

    private OnlineRole role;

    protected override void OnStart()
    {
        role = OnlineRole.Current;
        if (centerOfMass is not null && role.Simulates)
            rig.CenterOfMass = centerOfMass.LocalPosition;
    }

    // Only where the physics runs, once a step, so that the lift does not grow with the frame rate.
    protected override void OnStep()
    {
        if (role.IsGuest)
            return;
        var v = driveStick.vertical;
        var steering = MathF.Abs(v) > deadzone;
        var angle = steering ? SteerAngle(v) : 0f;
        foreach (var wheel in turningWheels)
        {
            if (wheel.SteerAngle != angle)
                wheel.Node.LocalRotation = Quaternion.Euler(yaw: angle);
            (wheel.SteerAngle, wheel.MotorTorque) = (angle, steering ? 1f : 0f);
        }
        var n = rig.Velocity.Flat.LengthSquared();
        if (n > LiftsAbove * LiftsAbove)
            rig.AddForce(Vector3.Up * Math.Clamp(n * rig.Mass * LiftFactor * Time.Step, 0f, liftMax));
    }

    /// <summary>The wheels' angle for the stick, which stops a little short of the limit.</summary>
    internal float SteerAngle(float v)
    {
        var b = Math.Clamp(-2f * v * wheelAngleLimit, -wheelAngleLimit, wheelAngleLimit);
        return v > deadzone ? b + 45f * deadzone
            : v < -deadzone ? b - 45f * deadzone
            : b;
    }
}

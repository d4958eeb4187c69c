/*
 * Each frame on the simulating device, turns the drive stick into a wheel angle, then adds an
 * upward force that grows with the square of horizontal speed.
 */
namespace Quollvane.Game.Vehicles;

/// <summary>Steers the rocket car's front wheels, and makes the car light at speed.</summary>
public sealed class rocketCar : Component
{
    /// <summary>In m/s.</summary>
    private const float LiftsAbove = 2f;
    private const float LiftFactor = 25f;

    public float deadzone = 0.1f;
    public float wheelAngleLimit = 45f;
    public float liftMax = 600f;

    public required WheelCollider[] turningWheels;
    public required joystick driveStick;
    public required Body rig;
    public Node? centerOfMass;

    protected override void OnStart()
    {
        Enabled = OnlineRole.Current.Simulates;
        if (centerOfMass is not null)
            rig.CenterOfMass = centerOfMass.LocalPosition;
    }

    protected override void OnFrame()
    {
        var steering = MathF.Abs(driveStick.vertical) > deadzone;
        // Half stick already gives full lock: 0.25 becomes -0.5, or -22.5 degrees at a limit of
        // 45.
        var angle = steering ? Math.Clamp(-2f * driveStick.vertical, -1f, 1f) * wheelAngleLimit : 0f;
        foreach (var wheel in turningWheels)
        {
            if (wheel.SteerAngle != angle)
                wheel.Node.LocalRotation = Quaternion.Euler(yaw: angle);
            (wheel.SteerAngle, wheel.MotorTorque) = (angle, steering ? 1f : 0f);
        }

        var speedSquared = rig.Velocity.Flat.LengthSquared();
        // For a mass of 100 and a frame of 0.02 s, 3 m/s gives 450, while 4 m/s would give 800 and
        // is capped at 600.
        if (speedSquared > LiftsAbove * LiftsAbove)
            rig.AddForce(Vector3.Up * MathF.Min(speedSquared * rig.Mass * LiftFactor * Time.Frame, liftMax));
    }
}

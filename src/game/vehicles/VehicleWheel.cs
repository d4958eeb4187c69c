namespace Quollvane.Game.Vehicles;

/// <summary>A wheel that either drives or brakes, with the same torque.</summary>
public sealed class VehicleWheel : Component
{
    /// <summary>The steering angle, which is set once.</summary>
    public float wheelAngle = 90f;
    public float motorTorque = 2f;
    public bool accelerating = true;

    private WheelCollider col = null!;

    protected override void OnStart()
    {
        col = Require<WheelCollider>();
        col.SteerAngle = wheelAngle;
    }

    protected override void OnFrame() =>
        (col.MotorTorque, col.BrakeTorque) = accelerating ? (motorTorque, 0f) : (0f, motorTorque);
}

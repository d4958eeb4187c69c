/*
 * Compares the body's speed with maxVelocity every frame and flips the wheels' accelerating flag
 * on crossing it; the torque is handed out once, at start.
 */
namespace Quollvane.Game.Vehicles;

/// <summary>A governor that switches its wheels between driving and braking around a top speed.</summary>
public sealed class vehicle : Component
{
    /// <summary>In m/s.</summary>
    public float maxVelocity = 20f;
    public float torque = 50f;
    public bool accelerating;

    public required VehicleWheel[] wheels;

    public void setTorqueState(float t)
    {
        foreach (var wheel in wheels)
            wheel.motorTorque = t;
    }

    public void setAccelerateState(bool state)
    {
        accelerating = state;
        foreach (var wheel in wheels)
            wheel.accelerating = state;
    }

    protected override void OnStart() => setTorqueState(torque);

    protected override void OnFrame()
    {
        var speed = Require<Body>().Velocity.Length();
        // At exactly maxVelocity neither test holds, so the state stays; with a limit of 20, a
        // speed of 21 turns it off and 19 on again.
        if (accelerating ? speed > maxVelocity : speed < maxVelocity)
            setAccelerateState(!accelerating);
    }
}

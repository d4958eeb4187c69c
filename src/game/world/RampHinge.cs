namespace Quollvane.Game.World;

/// <summary>A ramp on a sprung hinge, raised and lowered by a lever; it stays where the lever leaves it.</summary>
public sealed class RampHinge : Component
{
    /// <summary>Lever outputs within this are taken for a lever at rest.</summary>
    private const float DeadZone = 0.1f;

    /// <summary>Degrees a second at a lever pushed all the way.</summary>
    private const float Rate = 30f;

    public required joystick rampStick;
    public required HingeJoint rampJoint;

    /// <summary>The hinge's travel, in degrees.</summary>
    public float minClamp = -120f;
    public float maxClamp;

    public float rampAngle;

    private OnlineRole role;

    protected override void OnStart() => role = OnlineRole.Current;

    protected override void OnStep()
    {
        // Elsewhere the ramp follows the master's pose of it.
        if (!role.Simulates)
            return;
        var v = rampStick.vertical;
        if (MathF.Abs(v) > DeadZone)
            rampAngle = Math.Clamp(rampAngle - v * Rate * Time.Step, minClamp, maxClamp);
        if (rampJoint.Spring.Target != rampAngle)
            rampJoint.Spring = rampJoint.Spring with { Target = rampAngle };
    }
}

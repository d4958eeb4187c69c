using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Quollvane.Platform.Physics;

/// <summary>A pull toward an angle in degrees. Stiffness is in N·m per radian, damping in N·m per rad/s.</summary>
public readonly record struct HingeSpring(float Stiffness, float Damper, float Target = 0f);

/// <summary>A drive toward a speed in degrees a second, with no more than a torque in N·m.</summary>
public readonly record struct HingeMotor(float Speed, float Torque);

/// <summary>The angles, in degrees, between which a hinge can turn.</summary>
public readonly record struct HingeLimits(float Min, float Max);

/// <summary>
/// Lets a body turn about one axis. Angles count from the rest pose, in the sense of
/// <c>Quaternion.Around(Axis, angle)</c>.
/// </summary>
public sealed class HingeJoint : Joint
{
    private const float LongestPull = 150f;

    private HingeAngle? hinge;
    private TwistServo? servo;
    private AngularMotor? motor;

    /// <summary>In the node's space.</summary>
    public Vector3 Axis { get; init; } = Vector3.Right;

    /// <summary>Without them the hinge turns all the way round.</summary>
    public HingeLimits? Limits
    {
        get;
        set
        {
            Unlink();
            field = value;
        }
    }

    /// <summary>Slack while both stiffness and damper are zero.</summary>
    public HingeSpring Spring
    {
        get;
        set
        {
            if (field != value)
                Wake();
            field = value;
        }
    }

    public HingeMotor? Motor
    {
        get;
        set
        {
            if (field.HasValue != value.HasValue)
                Unlink();
            if (field != value)
                Wake();
            field = value;
        }
    }

    /// <summary>In degrees, from -180 to 180.</summary>
    public float Angle
    {
        get
        {
            var turn = Deflection;
            var half = MathF.Atan2(Vector3.Dot(new(turn.X, turn.Y, turn.Z), Axis.Normalized), turn.W);
            return Maths.Angle.Delta(0f, float.RadiansToDegrees(2f * half));
        }
    }

    private protected override float AngularImpulse => hinge!.Impulse.Length();

    private protected override void Constrain(Quaternion rotation)
    {
        var axis = rotation * Axis.Normalized;
        hinge = Create<HingeAngle>();
        hinge.Initialize(
            axis,
            Limits is var (min, max) ? AngularLimit.FromDegree(min, max) : AngularLimit.Full
        );
        hinge.Softness = hinge.LimitSoftness = AngularGive;
        servo = Create<TwistServo>();
        servo.Initialize(axis, JAngle.FromDegree(0f));
        motor = Motor is null ? null : Create<AngularMotor>();
        motor?.Initialize(axis);
    }

    private protected override void Drive(float step, float substep)
    {
        var resistance = Spring.Damper + substep * Spring.Stiffness;
        servo!.MaximumTorque = resistance > 0f ? float.PositiveInfinity : 0f;
        if (resistance > 0f)
        {
            servo.Softness = 1f / resistance;
            servo.Bias = step * Spring.Stiffness / resistance;
            // The servo takes the shorter way round, which a limit may bar.
            var target = Limits is null ? Spring.Target : Blend.Toward(Angle, Spring.Target, LongestPull);
            servo.TargetAngle = JAngle.FromDegree(Math.Clamp(target, -179.9f, 179.9f));
        }
        if (Motor is var (speed, torque))
            (motor!.TargetVelocity, motor.MaximumTorque) = (float.DegreesToRadians(speed), torque);
    }
}

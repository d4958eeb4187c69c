using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Quollvane.Platform.Physics;

/// <summary>
/// A sprung wheel of the nearest body above. It hangs from its node along the body's down axis and rolls
/// along the body's forward axis, however the node itself is turned. Positive torque drives forward.
/// </summary>
public sealed class WheelCollider : Component
{
    /// <summary>A wheel in the air speeds up as if it had this inertia, in kg·m².</summary>
    private const float FreeInertia = 4f;

    /// <summary>How much stiffer the spring gets once it is used up.</summary>
    private const float BumpStop = 8f;

    private Body? body;
    private PhysicsWorld? world;
    private Vector3 lastPosition;
    private float spin;
    private bool rolling;
    private Vector3 arm;
    private Vector3 up;
    private Vector3 normal;
    private Vector3 ahead;
    private Vector3 side;
    private Vector3 groundVelocity;
    private float load;

    /// <summary>The tyre's force to the side and ahead.</summary>
    private Vector2 traction;

    public float Radius { get; set; } = 0.4f;

    /// <summary>How far the hub can drop below the node.</summary>
    public float SuspensionDistance { get; set; } = 0.35f;

    /// <summary>An offset of the whole wheel along the body's axes.</summary>
    public Vector3 Center { get; set; }

    /// <summary>In newtons per metre.</summary>
    public float Spring { get; set; } = 16_350f;

    /// <summary>In newtons per m/s.</summary>
    public float Damper { get; set; } = 2_020f;

    /// <summary>The most that the tyre can push along the ground, as a share of its load.</summary>
    public float Grip { get; set; } = 1.2f;

    /// <summary>The drag of rolling, as a share of the load.</summary>
    public float RollingResistance { get; set; } = 0.03f;

    /// <summary>How far above the ground the tyre pushes. Nearer the centre of mass, the body leans less.</summary>
    public float PushHeight { get; set; } = 0.3f;

    /// <summary>In newton metres.</summary>
    public float MotorTorque { get; set; }

    /// <summary>In newton metres.</summary>
    public float BrakeTorque { get; set; }

    /// <summary>In degrees, clockwise seen from above.</summary>
    public float SteerAngle { get; set; }

    /// <summary>Turns a minute; positive while rolling along the body's forward axis.</summary>
    public float Rpm => spin * 60f / MathF.Tau;

    public bool IsGrounded { get; private set; }

    /// <summary>How far the hub now hangs below the node.</summary>
    public float Drop { get; private set; }

    internal void FindGround()
    {
        rolling = body is { Solver: not null, IsKinematic: false };
        if (!rolling)
            return;
        if (MotorTorque != 0f)
            body!.Wake();
        if (body!.IsSleeping)
        {
            (rolling, spin) = (false, 0f);
            return;
        }

        var rotation = body.Rotation;
        var top = Node.Position + rotation * Center;
        up = rotation * Vector3.Up;
        var sieve = new Sieve(world!.PartnersOf(Node.Layer), Triggers: false, GroundFor: body);
        IsGrounded = world.Queries.Raycast(new(top, -up), SuspensionDistance + Radius, sieve, out var hit);
        Drop = IsGrounded ? hit.Distance - Radius : SuspensionDistance;
        if (!IsGrounded)
            return;
        normal = hit.Normal;
        arm = hit.Point + up * PushHeight - (Vector3)body.Solver!.Position;
        ahead = Vector3
            .Cross(rotation * (Quaternion.Euler(yaw: SteerAngle) * Vector3.Right), normal)
            .Normalized;
        side = Vector3.Cross(normal, ahead);
        groundVelocity = hit.Collider.Proxy.Body?.VelocityAt(hit.Point) ?? Vector3.Zero;
    }

    /// <summary>Gives the pushes that are known beforehand: the spring's, and the tyre's as it last was.</summary>
    internal void Bear(float seconds)
    {
        if (!rolling)
            return;
        if (!IsGrounded)
        {
            spin += (MotorTorque / FreeInertia - spin) * seconds;
            (spin, traction) = (Blend.Toward(spin, 0f, BrakeTorque / FreeInertia * seconds), default);
            return;
        }

        ref var data = ref body!.Solver!.Data;
        var rise = Vector3.Dot(Slip(ref data), normal);
        Drop += rise * seconds;
        var squeeze = SuspensionDistance - Drop + BumpStop * MathF.Max(0f, -Drop);
        load = MathF.Max(0f, Spring * squeeze - Damper * rise) * MathF.Max(0f, Vector3.Dot(up, normal));
        Push(ref data, (normal * load + side * traction.X + ahead * traction.Y) * seconds);
    }

    /// <summary>Corrects the tyre's push, within its grip, once all the wheels have given theirs.</summary>
    internal void Roll(float seconds)
    {
        if (!rolling || !IsGrounded)
            return;

        // What gravity is about to add counts too, or a parked car would creep down a slope.
        ref var data = ref body!.Solver!.Data;
        var slip = Slip(ref data) + (Vector3)data.DeltaVelocity;
        var holding =
            traction
            + new Vector2(ImpulseToStop(ref data, slip, side), ImpulseToStop(ref data, slip, ahead))
                / seconds;
        var (drive, braking, grip) = (
            MotorTorque / Radius,
            BrakeTorque / Radius + RollingResistance * load,
            Grip * load
        );
        var wanted = new Vector2(
            Math.Clamp(holding.X, -grip, grip),
            Math.Clamp(holding.Y, drive - braking, drive + braking)
        );
        if (wanted.Length() > grip)
            wanted = wanted.Normalized * grip;
        Push(ref data, (side * (wanted.X - traction.X) + ahead * (wanted.Y - traction.Y)) * seconds);
        (traction, spin) = (wanted, Vector3.Dot(slip, ahead) / Radius);
    }

    protected override void OnEnable()
    {
        (world, body, lastPosition) = (Device.Current.Physics, Node.GetAbove<Body>(), Node.Position);
        world.Wheels.Add(this);
    }

    // A body that is only being shown where another device has it still turns its wheels.
    protected override void OnFrame()
    {
        if (body is null || body is { Solver: not null, IsKinematic: false } || Time.Frame == 0f)
            return;
        spin = Vector3.Dot(Node.Position - lastPosition, body.Node.Forward) / Radius / Time.Frame;
        lastPosition = Node.Position;
    }

    protected override void OnDisable() => world!.Wheels.Remove(this);

    private Vector3 Slip(ref RigidBodyData data) =>
        (Vector3)data.Velocity + Vector3.Cross(data.AngularVelocity, arm) - groundVelocity;

    private float ImpulseToStop(ref RigidBodyData data, Vector3 slip, Vector3 direction)
    {
        var lever = Vector3.Cross(arm, direction);
        var lightness =
            body!.InverseMass + Vector3.Dot(lever, JVector.Transform(lever, data.InverseInertiaWorld));
        return -Vector3.Dot(slip, direction) / lightness;
    }

    private void Push(ref RigidBodyData data, Vector3 impulse)
    {
        data.Velocity += (JVector)(impulse * (Vector3)data.InverseMassVector);
        data.AngularVelocity += JVector.Transform(Vector3.Cross(arm, impulse), data.InverseInertiaWorld);
    }
}

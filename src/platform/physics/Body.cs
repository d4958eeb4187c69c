using Jitter2.Dynamics;

namespace Quollvane.Platform.Physics;

/// <summary>
/// A rigid body, shaped by the colliders on its node and below. In a step its node is where the solver has
/// it; in a frame the node is shown between the last two steps.
/// </summary>
public sealed partial class Body : Component
{
    private Vector3 startVelocity;
    private Vector3 startSpin;
    private Vector3 force;
    private Vector3 torque;

    /// <summary>The share of its velocity that the body loses in a second.</summary>
    public float Drag { get; set; }

    /// <summary>The share of its spin that the body loses in a second.</summary>
    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>The fastest spin that a step starts with, in rad/s.</summary>
    public float MaxAngularVelocity { get; set; } = 20f;

    /// <summary>How fast, in m/s, the body may be pushed out of something that it is stuck in.</summary>
    public float MaxDepenetrationSpeed { get; set; } = 10f;

    public bool UseGravity
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>A kinematic body pushes others, but moves only with its node or when told to.</summary>
    public bool IsKinematic
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Whether the body may drop out of the steps while it lies still.</summary>
    public bool CanSleep { get; set; } = true;

    public bool IsSleeping => !awake;

    /// <summary>The velocity of the centre of mass. Setting it has no effect on a kinematic body.</summary>
    public Vector3 Velocity
    {
        get => Solver is null ? startVelocity : Solver.Data.Velocity;
        set
        {
            if (Solver is null)
                startVelocity = Valid(value);
            else if (Disturb(value - Velocity))
                Solver.Velocity = value;
        }
    }

    /// <summary>The spin in rad/s about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get => Solver is null ? startSpin : Solver.Data.AngularVelocity;
        set
        {
            if (Solver is null)
                startSpin = Valid(value);
            else if (Disturb(value - AngularVelocity))
                Solver.AngularVelocity = value;
        }
    }

    /// <summary>Where the solver has the node. Setting it teleports the body.</summary>
    public Vector3 Position
    {
        get => Pose.Position;
        set => Node.Position = value;
    }

    /// <inheritdoc cref="Position"/>
    public Quaternion Rotation
    {
        get => Pose.Rotation;
        set => Node.Rotation = value;
    }

    internal RigidBody? Solver { get; private set; }
    internal float InverseMass => IsKinematic ? 0f : 1f / Mass;

    public Vector3 VelocityAt(Vector3 point) =>
        Velocity + Vector3.Cross(AngularVelocity, point - WorldCenterOfMass);

    public void AddForce(Vector3 push, ForceMode mode = ForceMode.Force)
    {
        if (mode is ForceMode.Acceleration or ForceMode.VelocityChange)
            push *= Mass;
        if (mode is ForceMode.Impulse or ForceMode.VelocityChange)
            Velocity += push / Mass;
        else if (Disturb(push))
            force += push;
    }

    /// <summary>Pushes at a point in the world, which also turns the body.</summary>
    public void AddForceAt(Vector3 push, Vector3 point, ForceMode mode = ForceMode.Force)
    {
        AddForce(push, mode);
        var twist = Vector3.Cross(point - WorldCenterOfMass, push);
        AddTorque(
            mode is ForceMode.Acceleration or ForceMode.VelocityChange ? twist * Mass : twist,
            mode is ForceMode.Impulse or ForceMode.VelocityChange ? ForceMode.Impulse : ForceMode.Force
        );
    }

    public void AddTorque(Vector3 twist, ForceMode mode = ForceMode.Force)
    {
        if (mode == ForceMode.Force)
            torque += Disturb(twist) ? twist : Vector3.Zero;
        else
            AngularVelocity += mode switch
            {
                ForceMode.Impulse => SpinFrom(twist),
                ForceMode.Acceleration => twist * Time.Step,
                _ => twist,
            };
    }

    /// <summary>Pushes away from a blast, less with distance and not at all beyond its radius.</summary>
    /// <param name="strength">The push at the very centre.</param>
    /// <param name="center">Where the blast is.</param>
    /// <param name="radius">How far it reaches; zero for everywhere at full strength.</param>
    /// <param name="lift">The push comes from this many metres below the centre, which throws things up.</param>
    /// <param name="mode">How the strength is measured.</param>
    public void AddExplosionForce(
        float strength,
        Vector3 center,
        float radius,
        float lift = 0f,
        ForceMode mode = ForceMode.Force
    )
    {
        var share =
            radius > 0f ? 1f - Blend.Clamp01(Vector3.Distance(center, WorldCenterOfMass) / radius) : 1f;
        var away = (WorldCenterOfMass - center + Vector3.Up * lift).Normalized;
        AddForce((away == Vector3.Zero ? Vector3.Up : away) * strength * share, mode);
    }

    /// <summary>Takes a kinematic body to a place during the next step, carrying what is on it; teleports any other.</summary>
    public void MovePosition(Vector3 position)
    {
        if (IsKinematic && Solver is not null)
            Head((destination ?? Pose) with { Position = Valid(position) });
        else
            Position = position;
    }

    /// <inheritdoc cref="MovePosition"/>
    public void MoveRotation(Quaternion rotation)
    {
        if (IsKinematic && Solver is not null)
            Head((destination ?? Pose) with { Rotation = Quaternion.Normalize(rotation) });
        else
            Rotation = rotation;
    }

    public void Wake()
    {
        Solver?.SetActivationState(true);
        SetAwake(true);
    }

    private static Vector3 Valid(Vector3 value) =>
        value.IsValid ? value : throw new ArgumentException($"A body cannot take {value}.");

    /// <summary>Wakes the body for a change, and tells whether that change has any effect.</summary>
    private bool Disturb(Vector3 change)
    {
        if (Valid(change) == Vector3.Zero || IsKinematic)
            return false;
        Wake();
        return true;
    }

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Configure();
    }
}

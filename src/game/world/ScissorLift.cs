using Quollvane.Protocol;

namespace Quollvane.Game.World;

/// <summary>
/// The platform on a utility vehicle's scissors: it rides with the vehicle, and either of two sticks, one in the
/// cab and one on the platform, raises it. Where the sticks are live its height is streamed, so that every device
/// and one that joins late carry the platform as high.
/// </summary>
public sealed class ScissorLift : Component, IStreamed
{
    /// <summary>Stick outputs up to this are taken for a stick at rest.</summary>
    private const float DeadZone = 0.1f;

    public required joystick liftStickOnLift;
    public required joystick liftStickOnCar;
    public required Body liftRig;

    /// <summary>The platform's pose when fully down, on the vehicle.</summary>
    public required Node originalLiftPos;

    /// <summary>Limits on the platform's height above the vehicle, in metres.</summary>
    public float maxHeight = 10f;
    public float minHeight = 0.15f;

    /// <summary>Metres a second.</summary>
    public float speed = 2f;

    /// <summary>How far the platform stands above its base pose.</summary>
    public float yPos;

    private Body rig = null!;
    private OnlineRole role;

    /// <summary>The platform's height above the vehicle.</summary>
    public float Height => liftRig.Node.LocalPosition.Y;

    public void Write(PacketWriter stream) => stream.Float(yPos);

    public void Read(ref PacketReader stream)
    {
        var height = stream.Float();
        if (float.IsFinite(height))
            yPos = Math.Clamp(height, 0f, maxHeight + 1f);
    }

    protected override void OnStart() => (rig, role) = (Require<Body>(), OnlineRole.Current);

    protected override void OnStep()
    {
        if (role.Simulates && (liftStickOnLift.active || liftStickOnCar.active))
            Work();
        var base_ = originalLiftPos;
        liftRig.Velocity = rig.Velocity;
        liftRig.MovePosition(base_.Position + base_.Up * yPos);
        liftRig.MoveRotation(base_.Rotation);
    }

    private void Work()
    {
        var stick = Stronger(liftStickOnCar, liftStickOnLift);
        var v = stick.vertical;
        // Pulling the stick back raises the platform.
        if (v < -DeadZone && Height < maxHeight)
            yPos += speed * Time.Step;
        if (v > DeadZone && Height > minHeight)
            yPos -= speed * Time.Step;
    }

    /// <summary>The held stick that is pushed further, the cab's where both are pushed as far.</summary>
    private static joystick Stronger(joystick car, joystick lift)
    {
        if (!lift.active)
            return car;
        if (!car.active)
            return lift;
        return MathF.Abs(lift.vertical) > MathF.Abs(car.vertical) ? lift : car;
    }
}

namespace Quollvane.Game.World;

/// <summary>
/// A round floor that spins on an arm. One lever sets the spin; the other tilts the arm with its sideways
/// throw and raises the side walls with its forward throw. Every device hears it from one replicated number.
/// </summary>
public sealed class rouletteRide : Component
{
    /// <summary>Added to the replicated power while the arm moves, and while the walls move.</summary>
    public const float ArmMoving = 5f,
        WallsMoving = 2f;

    private const float LeverRate = 0.5f;

    /// <summary>The motor's speed at full power, in degrees a second.</summary>
    public float maxSpeed = 90f;

    /// <summary>Degrees a second at full lever.</summary>
    public float armSpeed = 20f;
    public float sideSpeed = 30f;
    public float deadzone = 0.15f;
    public float basePitch = 0.5f;
    public float motorTorque = 2e6f;

    public required joystick powerJoystick;
    public required joystick angleJoystick;
    public required Node powerBar;

    /// <summary>The tilting arm, a kinematic body that carries the spinning floor.</summary>
    public required Body arm;
    public required HingeJoint wheelHinge;

    /// <summary>The hinges of the side walls, whose springs hold them at the wall angle.</summary>
    public required HingeJoint[] sideJoints;
    public required RpcFloatEvent2 rpcFloat2;
    public AudioSource3d? audioSrc;
    public AudioSource3d? armAudioSrc;
    public AudioSource3d? rampAudioSrc;

    private OnlineRole role;
    private Quaternion origAngle;
    private float mainSoundVolume;
    private float mainSoundPitch;
    private float armSoundVolume;
    private float sideSoundVolume;

    /// <summary>From 0 to 1; it starts just turning.</summary>
    public float power { get; private set; }

    /// <summary>Degrees, 0 to 90.</summary>
    public float armAngle { get; private set; }

    /// <summary>Degrees, 0 to 130.</summary>
    public float sideAngle { get; private set; }

    /// <summary>Reads the replicated number: whether the arm and the walls move, and the power.</summary>
    public static (bool Arm, bool Walls, float Power) Decode(float s)
    {
        var armMoves = s >= ArmMoving;
        if (armMoves)
            s -= ArmMoving;
        var wallsMove = s >= WallsMoving;
        if (wallsMove)
            s -= WallsMoving;
        return (armMoves, wallsMove, s);
    }

    protected override void OnStart()
    {
        role = OnlineRole.Current;
        power = 1f - (maxSpeed - 5f) / maxSpeed;
        origAngle = arm.Node.LocalRotation;
        mainSoundPitch = basePitch;
        rpcFloat2.floatState = power;
    }

    protected override void OnStep()
    {
        Sound(Decode(rpcFloat2.floatState));
        if (role.IsGuest)
            return;
        if (MathF.Abs(powerJoystick.vertical) > deadzone)
            power = Blend.Clamp01(power - powerJoystick.vertical * Time.Step * LeverRate);
        powerBar.LocalScale = powerBar.LocalScale with { Y = power };
        wheelHinge.Motor = new(maxSpeed * power, motorTorque);

        var h = angleJoystick.horizontal;
        var armMoves = MathF.Abs(h) > deadzone;
        if (armMoves)
        {
            armAngle = Math.Clamp(armAngle + h * armSpeed * Time.Step, 0f, 90f);
            arm.MoveRotation(ParentRotation * origAngle * Quaternion.Euler(roll: armAngle));
        }

        var g = -angleJoystick.vertical;
        var wallsMove = MathF.Abs(g) > 2f * deadzone;
        if (wallsMove)
            sideAngle = Math.Clamp(sideAngle + sideSpeed * g * Time.Step, 0f, 130f);
        foreach (var side in sideJoints)
            if (side.Spring.Target != sideAngle)
                side.Spring = side.Spring with { Target = sideAngle };

        rpcFloat2.floatState =
            power
            + (armMoves && armAngle is > 0f and < 90f ? ArmMoving : 0f)
            + (wallsMove && sideAngle is > 0f and < 130f ? WallsMoving : 0f);
    }

    private Quaternion ParentRotation => arm.Node.Parent?.Rotation ?? Quaternion.Identity;

    private void Sound((bool Arm, bool Walls, float Power) state)
    {
        var step = Time.Step;
        mainSoundVolume = Blend.Lerp(
            mainSoundVolume,
            state.Power > 0f ? 1f : 0f,
            (state.Power > 0f ? 6f : 3f) * step
        );
        mainSoundPitch = Blend.Lerp(mainSoundPitch, (state.Power + basePitch) * 1.1f, 1.5f * step);
        armSoundVolume = Blend.Lerp(armSoundVolume, state.Arm ? 1f : 0f, (state.Arm ? 6f : 3f) * step);
        sideSoundVolume = Blend.Lerp(sideSoundVolume, state.Walls ? 1f : 0f, (state.Walls ? 6f : 3f) * step);
        if (audioSrc.Exists())
            (audioSrc.volume, audioSrc.pitch) = (mainSoundVolume, mainSoundPitch);
        if (armAudioSrc.Exists())
            armAudioSrc.volume = armSoundVolume;
        if (rampAudioSrc.Exists())
            rampAudioSrc.volume = sideSoundVolume;
    }
}

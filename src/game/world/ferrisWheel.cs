namespace Quollvane.Game.World;

/// <summary>A wheel on a motorised hinge whose speed a courier sets with a lever, heard on every device.</summary>
public sealed class ferrisWheel : Component
{
    /// <summary>How fast the motor sound follows the power, going up and coming down.</summary>
    private const float RiseRate = 6f,
        FallRate = 1.5f,
        PitchRate = 1.5f;

    /// <summary>Power gained in a second with the lever pulled all the way back.</summary>
    private const float LeverRate = 0.5f;

    /// <summary>The motor's speed at full power, in degrees a second.</summary>
    public float maxSpeed = 12f;
    public float deadzone = 0.15f;
    public float basePitch = 0.65f;

    /// <summary>From 0 to 1.</summary>
    public float power;

    public required joystick powerJoystick;
    public required Node powerBar;
    public required HingeJoint wheelHinge;
    public required RpcFloatEvent2 rpcFloat2;
    public AudioSource3d? audioSrc;

    /// <summary>The torque with which the motor keeps its speed, whoever rides.</summary>
    public float motorTorque = 5e6f;

    private OnlineRole role;
    private float volume;
    private float pitch;

    protected override void OnStart()
    {
        role = OnlineRole.Current;
        pitch = basePitch;
        rpcFloat2.floatState = 0f;
        wheelHinge.Motor = new(0f, motorTorque);
    }

    protected override void OnStep()
    {
        Sound(rpcFloat2.floatState);
        if (role.IsGuest)
            return;
        if (MathF.Abs(powerJoystick.vertical) > deadzone)
            power = Blend.Clamp01(power - powerJoystick.vertical * Time.Step * LeverRate);
        powerBar.LocalScale = powerBar.LocalScale with { Y = power };
        wheelHinge.Motor = new(maxSpeed * power, motorTorque);
        rpcFloat2.floatState = power;
    }

    private void Sound(float s)
    {
        if (!audioSrc.Exists())
            return;
        volume = Blend.Lerp(volume, s > 0f ? 1f : 0f, (s > 0f ? RiseRate : FallRate) * Time.Step);
        pitch = Blend.Lerp(pitch, s > 0f ? s * 0.5f + basePitch : basePitch, PitchRate * Time.Step);
        (audioSrc.volume, audioSrc.pitch) = (volume, pitch);
    }
}

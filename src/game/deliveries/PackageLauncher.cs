namespace Quollvane.Game.Deliveries;

/// <summary>
/// A conveyor belt on a tilting ramp. Its power bar drives the belt, which pushes whatever lies on it along the
/// ramp, and a second lever tilts the ramp up to throw parcels off its top. Where the physics runs it publishes
/// one number, from which every device runs the belt and its sounds.
/// </summary>
public sealed class PackageLauncher : Component
{
    /// <summary>Added to the replicated belt power while the ramp is tilting.</summary>
    public const float Lifting = 2f;

    /// <summary>The tilt's share of its travel in a second, at full lever.</summary>
    private const float TiltRate = 0.2f;

    private const float FadeRate = 6f,
        PitchRate = 3.5f,
        ArmFadeRate = 16f;

    /// <summary>How far the slats move along the belt in a step, for each unit of the replicated number.</summary>
    public float beltSpeed = 0.02f;

    /// <summary>Acceleration along the belt at full power, in m/s².</summary>
    public float rampPowerModifier = 20f;
    public float basePitch = 0.8f;
    public float pitchMultiplier = 0.7f;

    /// <summary>The ramp's hinge angle at full tilt, and the arms' angle at none and what full tilt adds.</summary>
    public float maxRampAngle = -40f;
    public float armsMin = -73.8f;
    public float armsAmtToMax = 33f;

    /// <summary>The length of belt over which the slats are spread.</summary>
    public float beltLength = 4f;

    public required joystick liftStick;
    public required ConsolePowerBar powerBar;
    public required HingeJoint ramp;

    /// <summary>The space above the belt; its centre and turn are those of <see cref="rampCenter"/>.</summary>
    public required BoxCollider rampBox;
    public required Node rampCenter;
    public required Node arms;

    /// <summary>The slats, which run along the belt and start again at its foot.</summary>
    public required Node[] slats;
    public AudioSource3d? beltAudioSrc;
    public AudioSource3d? armAudioSrc;
    public required RpcFloatEvent rpcFloat;

    private readonly Collider?[] found = new Collider?[32];
    private OnlineRole role;
    private Vector3 rampBoxSize;
    private float beltOffset;
    private float volume;
    private float pitch;
    private float armVolume;

    /// <summary>The ramp's tilt, from 0, flat, to 1.</summary>
    public float step { get; private set; }

    /// <summary>The belt power, and whether the ramp is tilting, from the replicated number.</summary>
    public static (float Power, bool Lifts) Decode(float v) =>
        v >= Lifting ? (v - Lifting, true) : (v, false);

    protected override void OnStart()
    {
        role = OnlineRole.Current;
        // Half the belt's own box, a little narrower and lower so that its sides push nothing.
        rampBoxSize = new Vector3(rampBox.Size.X * 0.85f, rampBox.Size.Y * 0.85f, rampBox.Size.Z) / 2f;
        pitch = basePitch;
    }

    protected override void OnStep()
    {
        var v = rpcFloat.floatState;
        var (belt, lifts) = Decode(v);
        Present(v, belt, lifts);
        if (role.Simulates)
            rpcFloat.floatState = Simulate();
    }

    private void Present(float v, float belt, bool lifts)
    {
        if (belt > 0f)
        {
            beltOffset = (beltOffset + v * beltSpeed) % beltLength;
            for (var i = 0; i < slats.Length; i++)
            {
                var along = (beltOffset + beltLength * i / slats.Length) % beltLength - beltLength / 2f;
                slats[i].LocalPosition = slats[i].LocalPosition with { Z = along };
            }
        }
        var dt = Time.Step;
        (volume, pitch) =
            belt > 0f
                ? (
                    Blend.Lerp(volume, 1f, dt * FadeRate),
                    Blend.Lerp(pitch, basePitch + belt * pitchMultiplier, dt * PitchRate)
                )
                : (Blend.Lerp(volume, 0f, dt * FadeRate), Blend.Lerp(pitch, basePitch, dt * FadeRate));
        if (beltAudioSrc.Exists())
            (beltAudioSrc.volume, beltAudioSrc.pitch) = (volume, pitch);
        armVolume = Blend.Lerp(armVolume, lifts ? 1f : 0f, dt * (lifts ? FadeRate : ArmFadeRate));
        if (armAudioSrc.Exists())
            armAudioSrc.volume = armVolume;
    }

    private float Simulate()
    {
        var power = powerBar.power;
        if (power > 0f)
            Push(power);
        if (!liftStick.active)
            return power;
        step = Blend.Clamp01(step + liftStick.vertical * Time.Step * TiltRate);
        ramp.Spring = ramp.Spring with { Target = step * maxRampAngle };
        arms.LocalAngles = new(armsMin + step * armsAmtToMax, 0f, 0f);
        return liftStick.vertical != 0f && step is >= 0.01f and <= 0.99f ? power + Lifting : power;
    }

    private void Push(float power)
    {
        var count = Space.OverlapBox(
            rampCenter.Position,
            rampBoxSize,
            rampCenter.Rotation,
            LayerMask.All,
            found
        );
        var own = ramp.Node.Get<Body>();
        var along = ramp.Node.Forward;
        for (var i = 0; i < count; i++)
            if (found[i]!.Body is { IsKinematic: false } body && body != own)
                body.AddForce(along * power * body.Mass * rampPowerModifier);
    }
}

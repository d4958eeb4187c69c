namespace Quollvane.Game.Vehicles;

/// <summary>
/// A motor boat worked by a stick: pushed away it drives ahead, pulled back astern, and to the side it steers.
/// It may carry a ramp at its bow, which a second stick lowers for a car to drive aboard.
/// </summary>
public sealed class boatVehicle : Component
{
    /// <summary>Above this height, in metres, a boat has been lifted out and is no longer moored.</summary>
    private const float LiftedAbove = -5f;

    /// <summary>Degrees a second that the ramp moves at full stick, and the most that it opens.</summary>
    private const float RampRate = 30f,
        RampOpen = 90f;
    private const float RampStickDeadzone = 0.1f;

    /// <summary>A sinking boat loses all its lift over this many seconds.</summary>
    private const float SinkSeconds = 4f;

    public required joystick throttleStick;
    public bool invertThrottle;
    public bool invertTurn;
    public joystick? rampStick;

    /// <summary>Thrust at full throttle, multiplied by the step.</summary>
    public float speed = 5000f;

    /// <summary>Radians a second that the turn quickens by, each second that it is steered.</summary>
    public float turnSpeed = 3f;
    public required Body tiltFix;
    public float buoyancyStrength = 1000f;
    public float tiltStrength = 20000f;
    public float waterLine = -7.25f;
    public required Node throttlePosition;
    public HingeJoint? rampJoint;
    public bool invertRampAngle;

    /// <summary>Hides the sea inside the hull; it moves with the ramp, and goes when the boat sinks.</summary>
    public Node? waterMask;
    public ParticleEmitter? wakeParticle;
    public float turnDeadzone = 0.33f;

    /// <summary>Pushing the stick less than this far ahead or back leaves the engine idle, so steering alone drives neither way.</summary>
    public float throttleDeadzone = 0.2f;
    public bool sinkFromExplosion;
    public AudioSource3d? audioSrc;
    public required RpcBoolEvent boolEvent;
    public required RpcFloatEvent rpcFloat;

    /// <summary>What the boat is righted over; the boat itself when unset.</summary>
    public Node? tiltRef;
    public float forwardStrength = 1f;
    public float reverseStrength = 0.5f;
    public float rampAngle;
    public bool playingParticle;
    public float basePitch = 0.5f;
    public float pitch = 0.5f;
    public float volume;
    public bool boatIsDocked = true;
    public bool sinking;
    public float sinkStrength = 1f;

    private Body? rig;
    private OnlineRole role;

    /// <summary>Asks the boat to go down, if an explosion can sink it.</summary>
    public void explosionHit()
    {
        if (!sinkFromExplosion)
            return;
        sinking = true;
        waterMask?.Active = false;
    }

    public void SetWakeParticle(bool state)
    {
        playingParticle = state;
        boolEvent.state = state;
        if (state)
            wakeParticle?.Play();
        else
            wakeParticle?.Stop();
    }

    protected override void OnStart()
    {
        rpcFloat.floatState = -1f;
        role = OnlineRole.Current;
        if (role.Simulates)
            rig = Require<Body>();
    }

    protected override void OnFrame()
    {
        if (role.IsGuest || !boatIsDocked)
            return;
        if (rampStick is { active: true } || throttleStick.active || Node.Position.Y > LiftedAbove)
            boatIsDocked = false;
    }

    protected override void OnStep()
    {
        ShowEngine(rpcFloat.floatState);
        if (rig is null)
            return;
        rpcFloat.floatState = throttleStick.active ? MathF.Abs(throttleStick.horizontal) : -1f;
        if (sinking)
            sinkStrength = Math.Clamp(sinkStrength - Time.Step / SinkSeconds, 0f, 1f);
        var depth = BoatHull.Depth(Node.Position.Y, waterLine);
        var reference = tiltRef.Exists() ? tiltRef.Position : Node.Position;
        BoatHull.Float(rig, tiltFix, reference, depth, buoyancyStrength, tiltStrength, sinkStrength);

        var h = throttleStick.horizontal * (invertThrottle ? -1f : 1f);
        var v = throttleStick.vertical * (invertTurn ? -1f : 1f);
        var throttle = MathF.Abs(h) <= throttleDeadzone ? 0f : Throttle(h, v);
        var strength = throttle > 0f ? reverseStrength : forwardStrength;
        var bow = BoatHull.Bow(Node);
        var ahead = BoatHull.Ahead(rig, bow);
        if (depth == 0f)
            rig.Drag = 0f;
        else
        {
            rig.Drag = MathF.Max(depth - 0.5f, 0f) * 4f + 0.25f;
            rig.AddForceAt(
                Node.Forward * (speed * throttle * strength * Time.Step),
                throttlePosition.Position
            );
            BoatHull.Keel(rig, bow, 4f);
        }
        BoatHull.Splash(rig, Node, waterLine);
        if (MathF.Abs(v) > turnDeadzone)
            rig.AngularVelocity -= Node.Up * (turnSpeed * Time.Step * MathF.Sign(v) * (ahead ? 1f : -1f));
        MoveRamp();
        if (BoatHull.WakeDue(rig, depth) != playingParticle)
            SetWakeParticle(!playingParticle);
        if (boatIsDocked)
            BoatHull.Hold(rig);
    }

    /// <summary>Positive drives astern, negative ahead; the stick's whole lean sets how hard.</summary>
    private static float Throttle(float h, float v)
    {
        var lean = new Vector2(-h, v).Length();
        return Math.Clamp(h < 0f ? lean : -lean, -1f, 1f);
    }

    private void MoveRamp()
    {
        if (rampStick is null || MathF.Abs(rampStick.vertical) <= RampStickDeadzone)
            return;
        rampAngle = Math.Clamp(rampAngle + rampStick.vertical * RampRate * Time.Step, 0f, RampOpen);
        waterMask?.LocalPosition = new(0f, 1f - 0.7f * rampAngle / RampOpen, 0.955f);
        if (rampJoint.Exists())
            rampJoint.Spring = rampJoint.Spring with { Target = rampAngle * (invertRampAngle ? -1f : 1f) };
    }

    private void ShowEngine(float throttle)
    {
        if (audioSrc is null)
            return;
        var running = throttle != -1f;
        volume = Blend.Lerp(volume, running ? 1f : 0f, 6f * Time.Step);
        pitch = Blend.Lerp(pitch, running ? basePitch + 0.25f * throttle : basePitch, 1.5f * Time.Step);
        (audioSrc.volume, audioSrc.pitch) = (volume, pitch);
    }
}

namespace Quollvane.Game.Vehicles;

/// <summary>
/// A jet boat: pushed half way the stick gives full throttle, it steers harder the further it is pushed to the
/// side, and at speed it heels into its turns.
/// </summary>
public sealed class speedboat : Component
{
    private const float LiftedAbove = -5f;
    private const float SinkSeconds = 4f;

    /// <summary>Below this height the jet is under water and shows.</summary>
    private const float JetBelow = -6f;

    /// <summary>Metres to the side that the hull is righted over for a full lean, and the most it goes.</summary>
    private const float LeanPerSlide = 8f,
        MostLean = 7f;

    public required joystick throttleStick;
    public float speed = 200000f;
    public float turnSpeed = 1.8f;
    public required Body tiltFix;
    public float buoyancyStrength = 1500f;
    public float tiltStrength = 42000f;
    public float waterLine = -6.5f;
    public required Node throttlePosition;
    public Node? waterMask;
    public ParticleEmitter? wakeParticle;
    public ParticleEmitter? jetParticle;
    public float turnDeadzone = 0.33f;

    /// <summary>Pushing the stick less than this far ahead or back leaves the jet idle.</summary>
    public float throttleDeadzone = 0.1f;
    public float basePitch = 0.6f;
    public bool sinkFromExplosion;
    public AudioSource3d? audioSrc;
    public required RpcFloatEvent rpcFloat;
    public required RpcBoolEvent wakeBoolEvent;
    public bool playingParticle;
    public bool playingJetParticle;
    public float pitch = 0.6f;
    public float volume;
    public bool boatIsDocked = true;
    public bool sinking;
    public float sinkStrength = 1f;

    private Body? rig;
    private OnlineRole role;

    /// <summary>Metres to the side of the hull that it is righted over.</summary>
    private float heel;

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
        wakeBoolEvent.state = state;
        if (state)
            wakeParticle?.Play();
        else
            wakeParticle?.Stop();
    }

    public void SetJetParticle(bool state)
    {
        playingJetParticle = state;
        if (state)
            jetParticle?.Play();
        else
            jetParticle?.Stop();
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
        if (throttleStick.active || Node.Position.Y > LiftedAbove)
            boatIsDocked = false;
    }

    protected override void OnStep()
    {
        var r = rpcFloat.floatState;
        ShowEngine(r);
        if ((r > 0f && Node.Position.Y < JetBelow) is var jetDue && jetDue != playingJetParticle)
            SetJetParticle(jetDue);
        if (rig is null)
            return;
        if (sinking)
            sinkStrength = Math.Clamp(sinkStrength - Time.Step / SinkSeconds, 0f, 1f);
        rpcFloat.floatState = throttleStick.active ? MathF.Abs(throttleStick.horizontal) : -1f;
        var depth = BoatHull.Depth(Node.Position.Y, waterLine);
        var reference = Node.Position + Node.Right * heel;
        BoatHull.Float(rig, tiltFix, reference, depth, buoyancyStrength, tiltStrength, sinkStrength);

        var (h, v) = (throttleStick.horizontal, throttleStick.vertical);
        var c = Math.Clamp(-2f * h, -1f, 1f);
        var lean = new Vector2(c, v).Length();
        var throttle = MathF.Abs(h) <= throttleDeadzone ? 0f : Math.Clamp(c > 0f ? lean : -lean, -1f, 1f);
        var bow = BoatHull.Bow(Node);
        var slide = Vector3.Cross(rig.Velocity.Normalized, bow.Normalized).Y;
        if (depth != 0f)
        {
            var share = throttle > 0f ? 0.5f : 1f;
            var push = share * throttle * speed + throttle * MathF.Abs(slide) * speed * 0.35f;
            rig.AddForceAt(Node.Forward * push * Time.Step, throttlePosition.Position);
            BoatHull.Keel(rig, bow, 4f);
        }
        var ahead = BoatHull.Ahead(rig, bow);
        if (MathF.Abs(v) > turnDeadzone)
            rig.AngularVelocity -= Node.Up * (turnSpeed * v * Time.Step * (ahead ? 1f : -1f));
        rig.Drag = 0.2f;
        Lean(slide, v, Vector3.Dot(rig.Velocity, bow));
        BoatHull.Splash(rig, Node, waterLine);
        if (BoatHull.WakeDue(rig, depth) != playingParticle)
            SetWakeParticle(!playingParticle);
        if (boatIsDocked)
            BoatHull.Hold(rig);
    }

    /// <summary>Rights the hull over a point to the side of the turn, from 5 m/s ahead, to heel it into it.</summary>
    private void Lean(float slide, float turn, float forward)
    {
        var lean = Math.Clamp(
            -LeanPerSlide * slide * MathF.Abs(turn) * Math.Clamp(forward - 5f, 0f, 1f),
            -MostLean,
            MostLean
        );
        heel = Blend.Lerp(heel, lean, 27f * Time.Step);
    }

    private void ShowEngine(float throttle)
    {
        if (audioSrc is null)
            return;
        var running = throttle != -1f;
        volume = Blend.Lerp(volume, running ? 1f : 0f, 6f * Time.Step);
        pitch = Blend.Lerp(pitch, running ? basePitch + throttle : basePitch * 0.5f, Time.Step);
        (audioSrc.volume, audioSrc.pitch) = (volume, pitch);
    }
}

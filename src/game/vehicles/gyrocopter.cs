namespace Quollvane.Game.Vehicles;

/// <summary>
/// A rotor craft worked by two sticks: the throttle stick lifts (<c>horizontal</c>) and yaws (<c>vertical</c>),
/// the directional stick leans the lift to pitch (<c>vertical</c>) and roll (<c>horizontal</c>). The cargo craft
/// carries a magnet under it that picks up magnetic things and lifts them.
/// </summary>
public sealed partial class gyrocopter : Component
{
    /// <summary>The replicated throttle before anyone has flown the craft, and once its stick is let go.</summary>
    public const float NotFlown = -1f,
        Released = -2f;

    /// <summary>The least lift of a held throttle stick.</summary>
    private const float HeldLift = 0.25f;

    /// <summary>Degrees a second of a rotor at full speed.</summary>
    private const float FullSpin = 720f;

    /// <summary>Newtons of lift for each kilogram that the magnet holds, at full throttle.</summary>
    private const float CargoLift = 15f;

    public bool isCargoCopter;

    /// <summary>Lift of each engine at full throttle, before it is multiplied by the step.</summary>
    public float thrust = 1000f;

    /// <summary>Change of the turning rate each second while the throttle stick is pushed sideways.</summary>
    public float turnSpeed = 10f;

    /// <summary>How quickly keys build up the tilt.</summary>
    public float tiltSpeed = 1f;

    public required joystick throttleStick;
    public required joystick directionalStick;
    public required Node rotor;
    public Node? rotorSecondary;
    public BoxCollider? rotorCollider;
    public Node? backRotor;

    /// <summary>Where the lift acts. The first one gives the axes of tilting and turning.</summary>
    public required Node[] engines;

    /// <summary>Parts that live at the root of the scene while the craft is in play.</summary>
    public Node[] unparent = [];
    public float basePitch = 0.5f;
    public float pitchMultiplier = 0.5f;
    public string startSound = "gyrocopterStart";
    public Node? centerOfMass;

    public required RpcFloatEvent rpcFloat;

    private Body rig = null!;
    private AudioSource3d? audioSrc;
    private OnlineRole role;
    private Vector3 turning;
    private float propSpeed;
    private float pitch = 0.5f;
    private float volume;
    private bool started;
    private bool firstPass = true;
    private float backAngle;
    private float rotorAngle;
    private int inverseModifier = 1;
    private Vector3 rotorRotationDirection = Vector3.Forward;
    private Quaternion rotorRest,
        secondaryRest,
        backRest;
    private float retainedDsV,
        retainedDsH;

    public float PropSpeed => propSpeed;

    protected override void OnCreate()
    {
        audioSrc = Get<AudioSource3d>();
        rig = Require<Body>();
        foreach (var part in unparent)
            part.SetParent(null);
        (rotorRest, secondaryRest) = (rotor.LocalRotation, rotorSecondary?.LocalRotation ?? default);
        backRest = backRotor?.LocalRotation ?? default;
        CreateMagnet();
    }

    protected override void OnStart()
    {
        rpcFloat.floatState = NotFlown;
        role = OnlineRole.Current;
        if (isCargoCopter)
        {
            (inverseModifier, rotorRotationDirection) = (-1, Vector3.Up);
            magneticEffect?.Active = false;
        }
        if (role.Simulates && centerOfMass is not null)
            rig.CenterOfMass = centerOfMass.LocalPosition;
    }

    // The parts at the root go and come back with the craft, and are destroyed only with it.
    protected override void OnEnable() => ShowParts(true);

    protected override void OnDisable() => ShowParts(false);

    protected override void OnDestroy()
    {
        foreach (var part in unparent)
            if (part.Exists())
                part.Destroy();
    }

    protected override void OnFrame()
    {
        var (r, dt) = (rpcFloat.floatState, Time.Frame);
        var idle = r <= NotFlown || firstPass;
        if (audioSrc is not null)
        {
            volume = Blend.Lerp(volume, idle ? 0f : 1f, 6f * dt);
            pitch = idle
                ? Blend.Lerp(pitch, basePitch, 6f * dt)
                : Blend.Lerp(pitch, basePitch + Math.Clamp(r, 0f, 1f) * pitchMultiplier, 1.5f * dt);
            (audioSrc.volume, audioSrc.pitch) = (volume, pitch);
        }
        if (idle)
            propSpeed = Blend.Lerp(propSpeed, 0f, dt / 3f);
        else
        {
            propSpeed = Blend.Lerp(propSpeed, FullSpin, dt);
            if (!started)
            {
                started = true;
                // Every device hears its own, so it is not passed on.
                sfxManager.sfx?.PlayLocalSoundAtPosition(startSound, Node);
            }
        }
        firstPass = false;
        if (r == Released)
            started = false;
        rotorCollider?.Enabled = propSpeed > FullSpin / 2f;
        rotorAngle = (rotorAngle - propSpeed * dt) % 360f;
        var spin = Quaternion.Euler(rotorRotationDirection * rotorAngle);
        rotor.LocalRotation = rotorRest * spin;
        rotorSecondary?.LocalRotation = secondaryRest * spin;
        if (backRotor is not null)
        {
            backAngle = (backAngle + propSpeed * dt) % 360f;
            backRotor.LocalRotation = backRest * Quaternion.Euler(pitch: backAngle);
        }
    }

    protected override void OnStep()
    {
        if (role.IsGuest)
            return;
        var dt = Time.Step;
        float h;
        if (throttleStick.active)
        {
            rpcFloat.floatState = throttleStick.horizontal;
            h = MathF.Max(throttleStick.horizontal, HeldLift);
        }
        else
            (rpcFloat.floatState, h) = (Released, throttleStick.horizontal);

        var first = engines[0];
        if (h > 0.1f)
        {
            Tilt(dt);
            var cargo = CarriedMass();
            foreach (var engine in engines)
            {
                var target = first.Forward * retainedDsV / 2f + first.Right * retainedDsH / 2f;
                turning = Blend.Lerp(turning, target, 1.5f * dt);
                var direction = (Vector3.Up / 2f + engine.Up + turning).Normalized;
                rig.AddForceAt(direction * (CargoLift * h * cargo + h * thrust * dt), engine.Position);
            }
        }
        if (throttleStick.vertical > 0.2f)
            rig.AngularVelocity -= first.Up * turnSpeed * dt;
        else if (throttleStick.vertical < -0.2f)
            rig.AngularVelocity += first.Up * turnSpeed * dt;
        PullMagnet();
    }

    private void Tilt(float dt)
    {
        var dv = directionalStick.vertical * inverseModifier;
        var dh = directionalStick.horizontal * inverseModifier;
        if (directionalStick.targetController is { usingKeyboard: true })
        {
            retainedDsV = Math.Clamp(retainedDsV + dv * dt * tiltSpeed, -1f, 1f);
            retainedDsH = Math.Clamp(retainedDsH + dh * dt * tiltSpeed, -1f, 1f);
        }
        else
            (retainedDsV, retainedDsH) = (dv, dh);
    }

    private void ShowParts(bool shown)
    {
        foreach (var part in unparent)
            if (part.Exists())
                part.Active = shown;
    }
}

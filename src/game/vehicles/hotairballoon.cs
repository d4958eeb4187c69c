namespace Quollvane.Game.Vehicles;

/// <summary>
/// A hot-air balloon worked by one stick: pushing it turns the burner up and pulling it turns it down, sideways
/// turns the basket. Lift, a slow drift and an upright pull follow from the burner.
/// </summary>
public sealed class hotairballoon : Component
{
    /// <summary>The replicated state while nobody holds the stick.</summary>
    public const float Unmanned = -1f;

    /// <summary>How much the burner cools each step once the stick is let go.</summary>
    private const float Cooling = 0.25f;

    /// <summary>The base lift of a balloon let go, as a share of a held one's: it sinks slowly.</summary>
    private const float LetGoLift = 1f / 1.3f;

    public required joystick joystick;

    /// <summary>Where lift and drift act; the drift goes along its negative forward axis.</summary>
    public required Node liftPoint;
    public required Body tiltFix;
    public ParticleEmitter? fireParticle;
    public float tiltStrength = 10000f;
    public float liftStrength = 1000f;
    public float maxLiftThrust = 100f;
    public float baseLiftThrust = 75f;
    public float rotationSpeed = 10000f;
    public float baseForwardThrust = 0.5f;
    public float forwardStrength = 5000f;
    public float forwardStrengthModifier = 1.5f;
    public float deadzone = 0.1f;

    public required RpcFloatEvent rpcFloat;
    public required AudioSource3d audioSrc;

    private Body rig = null!;
    private OnlineRole role;
    private SoundClip? balloonStartClip;
    private bool flameOn;

    public float currentThrustAmount { get; private set; }
    public bool activatedOnce { get; private set; }

    protected override void OnStart()
    {
        rpcFloat.floatState = Unmanned;
        role = OnlineRole.Current;
        balloonStartClip = sfxManager.sfx?.getClip("balloonStart")?.clip;
        rig = Require<Body>();
    }

    protected override void OnFrame()
    {
        var r = rpcFloat.floatState;
        if (r > 0f)
        {
            audioSrc.pitch = r;
            if (!flameOn)
            {
                flameOn = true;
                fireParticle?.Play();
                if (balloonStartClip is not null)
                    audioSrc.PlayOneShot(balloonStartClip);
                audioSrc.Play();
            }
        }
        else
        {
            audioSrc.pitch = 0f;
            if (flameOn)
            {
                flameOn = false;
                audioSrc.Stop();
                fireParticle?.Stop();
            }
        }
        if (role.Simulates && joystick.active)
            activatedOnce = true;
    }

    protected override void OnStep()
    {
        if (role.IsGuest || !activatedOnce)
            return;
        var dt = Time.Step;
        var held = joystick.active;
        if (held && MathF.Abs(joystick.horizontal) > deadzone)
            currentThrustAmount += joystick.horizontal;
        else if (!held && currentThrustAmount > 0f)
            currentThrustAmount -= Cooling;
        currentThrustAmount = Math.Clamp(currentThrustAmount, 0f, maxLiftThrust);

        var b = held ? baseLiftThrust : baseLiftThrust * LetGoLift;
        rig.AddForceAt(Vector3.Up * liftStrength * (b + currentThrustAmount) * dt, liftPoint.Position);
        if (currentThrustAmount > 0f)
        {
            var drift = currentThrustAmount / maxLiftThrust * forwardStrengthModifier + baseForwardThrust;
            rig.AddForceAt(-liftPoint.Forward * drift * forwardStrength * dt, liftPoint.Position);
            var under = liftPoint.Position - tiltFix.Node.Position;
            tiltFix.AddForce(under.Flat * tiltStrength * dt);
        }
        rpcFloat.floatState = held ? 1f + currentThrustAmount / maxLiftThrust / 3f : Unmanned;
        if (MathF.Abs(joystick.vertical) > deadzone)
            rig.AddTorque(new Vector3(0f, rotationSpeed * -joystick.vertical * dt, 0f));
    }
}

namespace Quollvane.Game.World;

/// <summary>
/// A barrel that couriers climb into. One lever turns and raises it, another sets its power, and the launch
/// button of the aiming lever blasts everything in the tube out along the barrel.
/// </summary>
public sealed class cannon : Component
{
    /// <summary>The radius of the tube's mouth, which draws couriers in, and of the volume that is launched.</summary>
    private const float MouthRadius = 0.6f;
    private const float ChamberRadius = 0.9f;

    public float deadzone = 0.15f;

    /// <summary>Degrees a second at full lever.</summary>
    public float turnSpeed = 90f;
    public float suckStrength = 10000f;

    /// <summary>Twice the launch speed, in m/s, at no power and at full power.</summary>
    public float minimumPower = 20f;
    public float maximumPower = 80f;

    /// <summary>The barrel's elevation in degrees, 0 to 90.</summary>
    public float xAngle = 45f;

    /// <summary>From 0 to 1.</summary>
    public float power = 0.5f;
    public bool canAccept = true;

    public required joystick Joystick;
    public required joystick powerJoystick;

    /// <summary>Its forward axis is the way of the launch.</summary>
    public required Node cannonTube;
    public required Node cannonMount;
    public required Node powerBar;
    public required Node physicsPoint;
    public required Node suckPoint;
    public required Node muzzle;
    public required Template smoke;
    public int smokeClientIndex;
    public string explosionSoundId = "explosionbig3";
    public LayerMask layerMask;
    public required RpcFloatEvent2 rpcFloat2;
    public AudioSource3d? audioSrc;

    private OnlineRole role;
    private bool usingJoystick;

    /// <summary>The speed at which the barrel throws, at its present power.</summary>
    public float LaunchSpeed => (minimumPower + (maximumPower - minimumPower) * power) * 0.5f;

    public void Launch()
    {
        if (!role.Simulates)
            return;
        var bodies = Blast.BodiesIn(physicsPoint.Position, ChamberRadius, layerMask);
        if (bodies.Count == 0)
            return;
        Blast.Show(muzzle, smoke, smokeClientIndex);
        sfxManager.sfx?.playSoundAtPosition(explosionSoundId, Node);
        Run(Blast.Hold(bodies, () => cannonTube.Forward * LaunchSpeed));
    }

    protected override void OnStart()
    {
        role = OnlineRole.Current;
        rpcFloat2.floatState = 0f;
        Joystick.OnXDown += Launch;
    }

    protected override void OnFrame()
    {
        if (audioSrc.Exists())
            audioSrc.volume = rpcFloat2.floatState;
        if (role.IsGuest)
            return;
        if (canAccept)
            DrawIn();
        Aim();
    }

    private void DrawIn()
    {
        foreach (
            var part in Space.OverlapSphere(suckPoint.Position, MouthRadius, LayerMask.Of(Layers.PlayerBody))
        )
            part.Node.Get<Body>()?.AddForce(-cannonTube.Forward * suckStrength * Time.Frame);
    }

    private void Aim()
    {
        var (h, v) = (Joystick.horizontal, Joystick.vertical);
        if (MathF.Abs(v) > deadzone)
            cannonMount.LocalAngles -= new Vector3(0f, v * Time.Frame * turnSpeed, 0f);
        if (MathF.Abs(h) > deadzone)
            xAngle = Math.Clamp(xAngle + h * Time.Frame * turnSpeed, 0f, 90f);
        if (MathF.Abs(powerJoystick.vertical) > deadzone)
            power = Blend.Clamp01(power - powerJoystick.vertical * Time.Frame);
        powerBar.LocalScale = powerBar.LocalScale with { Y = MathF.Max(power, 0.02f) };
        cannonTube.LocalAngles = new(-xAngle, 0f, 0f);

        var moving = h != 0f || v != 0f;
        if (moving != usingJoystick)
        {
            usingJoystick = moving;
            sfxManager.sfx?.playSoundAtPosition("metal7", Node);
        }
        rpcFloat2.floatState = moving ? 1f : 0f;
    }
}

/*
 * Each physics step turns the two sticks into eased forces and a yaw rate on the body, except on a
 * guest. Before that, the step plays the hum from the replicated stick value, which is written
 * anew only further down, so where the saucer is flown the sound follows the sticks one step late.
 * A timed check sets playerHere, the step derives from it whether the windshield should be closed,
 * and the frame update swings the windshield towards that state. The beam's half of the class
 * shares the role and the sticks, and is set up from OnCreate.
 */
namespace Quollvane.Game.Vehicles;

/// <summary>
/// The flying saucer. Its left stick turns it and drives it ahead and back, its right stick changes its height
/// and strafes. It keeps level by a weight pulled in under it, opens its windshield to a courier standing on it,
/// and carries a tractor beam that a stick's button switches.
/// </summary>
public sealed partial class ufo : Component
{
    /// <summary>The replicated stick value while a stick is let go.</summary>
    public const float Unmanned = -1f;

    /// <summary>The heights between which the saucer holds itself.</summary>
    private const float Lowest = -5f,
        Highest = 1000f;

    private const float CheckInterval = 0.25f;

    public float hoverSpeed = 25f;
    public float hoverStrength = 130f;
    public float forwardSpeed = 8000f;
    public float strafeSpeed = 6000f;
    public float rotationSpeed = 1.5f;
    public float movementAcceleration = 1f;

    public required joystick leftStick;
    public required joystick rightStick;
    public required Body rig;
    public required Body tiltFix;
    public float tiltStrength = 300000f;
    public Node? windshield;
    public float playerCheckRadius = 6f;
    public AudioSource3d? audioSrc;
    public float audioPitchMultiplier = 1.2f;
    public required RpcFloatEvent2 rpcFloat2;
    public float deadzone = 0.1f;

    private readonly Collider?[] nearby = new Collider?[64];
    private OnlineRole role;
    private float hoverLine;
    private float lerpRot,
        lerpForward,
        lerpStrafe,
        lerpHeight;
    private bool windshieldClosed = true;
    private bool canPlayOpenSound = true;
    private bool canPlayCloseSound;
    private Quaternion windshieldRest;
    private TimedCall? checking;
    private bool started;

    public bool playerHere { get; private set; }
    public float HoverLine => hoverLine;

    public void PlayerCheck()
    {
        playerHere = false;
        var count = Space.OverlapSphere(
            Node.Position,
            playerCheckRadius,
            LayerMask.Of(Layers.PlayerBody),
            nearby
        );
        // A body level with the saucer's centre or under it does not count, so a courier standing
        // below leaves the windshield shut.
        for (var i = 0; i < count; i++)
            if (nearby[i]!.Node.Position.Y > Node.Position.Y)
                playerHere = true;
    }

    protected override void OnCreate()
    {
        windshieldRest = windshield?.LocalRotation ?? Quaternion.Identity;
        CreateBeam();
    }

    protected override void OnStart()
    {
        rpcFloat2.floatState = Unmanned;
        role = OnlineRole.Current;
        hoverLine = Node.Position.Y;
        started = true;
        StartChecking();
    }

    protected override void OnEnable()
    {
        // Enabling may come before OnStart, when the role is not yet read; OnStart then starts the
        // check itself.
        if (started)
            StartChecking();
    }

    protected override void OnDisable()
    {
        checking?.Cancel();
        checking = null;
    }

    protected override void OnFrame()
    {
        if (role.IsGuest || windshield is null)
            return;
        // Measured from the rest pose rather than the current one, so repeated frames settle at
        // half a turn instead of adding up.
        var open = windshieldRest * Quaternion.Euler(pitch: windshieldClosed ? 0f : 180f);
        windshield.LocalRotation = Blend.Slerp(windshield.LocalRotation, open, 2f * Time.Frame);
        FollowPilot();
    }

    protected override void OnStep()
    {
        var dt = Time.Step;
        Hum(rpcFloat2.floatState, dt);
        if (role.IsGuest)
            return;
        var (lv, lh) = (leftStick.vertical, leftStick.horizontal);
        var (rv, rh) = (rightStick.vertical, rightStick.horizontal);
        var largest = MathF.Max(
            MathF.Max(MathF.Abs(lv), MathF.Abs(lh)),
            MathF.Max(MathF.Abs(rv), MathF.Abs(rh))
        );
        // One stick held still counts as unmanned; it takes both for the idle hum. With lh at -0.4
        // and the rest at 0, the value is 0.4.
        rpcFloat2.floatState =
            largest > 0f ? largest
            : leftStick.active && rightStick.active ? 0f
            : Unmanned;

        var ease = dt * movementAcceleration;
        var y = Node.Position.Y;
        // A pushed stick sets the line off from the saucer: at rh 0.5 it lies 12.5 above y. With
        // the stick at rest, only the limits matter: at y -6 the line is clamped up to 0, a pull
        // of 6. Between them the line follows y, so the lift stops at once while its gain eases
        // out.
        if (MathF.Abs(rh) > deadzone)
            (hoverLine, lerpHeight) = (y + rh * hoverSpeed, Blend.Lerp(lerpHeight, 1f, ease));
        else if (y is < Lowest or > Highest)
            (hoverLine, lerpHeight) = (Math.Clamp(hoverLine, 0f, Highest), Blend.Lerp(lerpHeight, 1f, ease));
        else
            (hoverLine, lerpHeight) = (y, Blend.Lerp(lerpHeight, 0f, ease));
        var height =
            hoverLine != y
                ? Vector3.Up * hoverStrength * rig.Mass * dt * (hoverLine - y) * lerpHeight
                : Vector3.Zero;

        // Turning needs three times the deadzone, 0.3 by default, so a slight slip of the stick
        // while driving ahead does not turn the saucer.
        lerpRot = Blend.Lerp(lerpRot, MathF.Abs(lv) > 3f * deadzone ? rotationSpeed * -lv : 0f, 3f * dt);
        lerpForward = Blend.Lerp(lerpForward, MathF.Abs(lh) > deadzone ? -lh : 0f, ease);
        lerpStrafe = Blend.Lerp(lerpStrafe, MathF.Abs(rv) > deadzone ? rv : 0f, ease);
        rig.AngularVelocity = rig.AngularVelocity with { Y = lerpRot };
        rig.AddForce(
            height
                + Node.Forward * forwardSpeed * rig.Mass * lerpForward * dt
                + Node.Right * strafeSpeed * rig.Mass * lerpStrafe * dt
        );
        tiltFix.AddForce((Node.Position - tiltFix.Node.Position).Flat * tiltStrength * dt);
        Windshield(closed: !playerHere || leftStick.active);
    }

    private void Hum(float r, float dt)
    {
        if (audioSrc is null)
            return;
        // At r 0.5 this aims for volume 0.75 and, with the default multiplier, pitch 1.6.
        var (volume, pitch) =
            r == Unmanned ? (0f, 0.9f)
            : r == 0f ? (0.5f, 0.9f)
            : (0.5f + 0.5f * r, 1f + r * audioPitchMultiplier);
        audioSrc.volume = Blend.Lerp(audioSrc.volume, volume, dt);
        audioSrc.pitch = Blend.Lerp(audioSrc.pitch, pitch, dt);
    }

    private void Windshield(bool closed)
    {
        windshieldClosed = closed;
        // Each sound arms the other, so being called every step still plays one sound per change;
        // the close sound starts unarmed because the windshield starts closed.
        if (closed && canPlayCloseSound)
        {
            sfxManager.sfx?.playSoundAtPosition("ufoClose", Node);
            (canPlayOpenSound, canPlayCloseSound) = (true, false);
        }
        else if (!closed && canPlayOpenSound)
        {
            sfxManager.sfx?.playSoundAtPosition("ufoOpen", Node);
            (canPlayOpenSound, canPlayCloseSound) = (false, true);
        }
    }

    private void StartChecking()
    {
        if (!role.Simulates || checking is not null)
            return;
        checking = CallEvery(CheckInterval, PlayerCheck);
    }
}

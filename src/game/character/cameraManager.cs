namespace Quollvane.Game.Character;

/// <summary>One player's camera: an orbit around the courier, shown in that player's part of the screen.</summary>
public sealed partial class cameraManager : Component
{
    public const float SeaLevel = -7f;

    private const float MinPitch = -50f;
    private const float MaxPitch = 70f;
    private const float EaseRate = 3f;
    private const float HeightOverWater = 2f;

    /// <summary>The courier's half width and full height below the focus, in metres, which the camera keeps in sight.</summary>
    private const float FigureRadius = 0.3f;
    private const float FigureHeight = 1.85f;

    /// <summary>Degrees a second with the stick pushed fully, at a sensitivity of ten.</summary>
    public float turnSpeed = 90f;

    /// <summary>From the middle of the targets to the point that the camera circles.</summary>
    public Vector3 offset;

    /// <summary>The rig's root, which leaves the courier's tree and moves on its own.</summary>
    public required Node cameraTransform;

    /// <summary>The body parts to follow. The first gives the courier's heading.</summary>
    public required Node[] targets;

    /// <summary>Carries the pitch and the yaw; the camera hangs behind it.</summary>
    public required Node yPivot;
    public required Camera cam;
    public required Camera uiCam;

    /// <summary>What is drawn over this view, and goes when the camera does.</summary>
    public Node? screens;
    public required Body rootRigidbody;
    public required player Player;

    /// <summary>The camera stick: pitch and yaw.</summary>
    public float x,
        y;

    /// <summary>The movement stick: forward and sideways.</summary>
    public float moveX,
        moveY;

    /// <summary>An extra yaw, in quarter turns.</summary>
    public float fixedY;

    /// <summary>Pitch and yaw, in degrees.</summary>
    public float xAngle,
        yAngle;

    /// <summary>The rig stays above this height.</summary>
    public float waterLine = SeaLevel;

    private OnlineRole role;
    private float lerpedY;
    private float cheatFlySpeed;

    private pauseMenu pMenu => Player.controls.pMenu;

    /// <summary>Turns the camera toward a point over a moment.</summary>
    public void ForceLookAt(Vector3 pos)
    {
        if (camDisabled)
            return;
        var sight = pos - yPivot.Position;
        Run(TurnTo(-MathF.Atan2(sight.Y, sight.Flat.Length()) * Angle.ToDegrees, sight.Heading));
    }

    protected override void OnEnable() => cameraTransform.SetParent(null);

    protected override void OnDisable() => cameraTransform.Destroy();

    protected override void OnStart() => role = OnlineRole.Current;

    protected override void OnLateFrame()
    {
        if (customizing && !pMenu.active)
            SetCustomizeViewState(false);
        if (cheatManager.manager is null)
            return;

        FlyIfCheating();
        var focus = Focus();
        TurnByStick();
        Assist();
        FrameForWardrobe();
        lerpedY = Blend.Lerp(lerpedY, fixedY * 90f, EaseRate * Time.Frame);
        var pitch = Math.Clamp(xAngle + Tilt(focus.Y), MinPitch, MaxPitch);
        var centre = focus with { Y = MathF.Max(focus.Y, waterLine + HeightOverWater) };
        cameraTransform.Position = centre;
        yPivot.Rotation = Quaternion.Euler(pitch, yAngle + lerpedY);
        KeepClear(centre, pitch, yAngle + lerpedY);
        cam.Subject = customizing ? null : Figure(focus);
        Shake();
    }

    private Vector3 Focus()
    {
        var sum = Vector3.Zero;
        foreach (var target in targets)
            sum += target.Position;
        return sum / targets.Length + offset;
    }

    /// <summary>The courier, from the focus above its head down to its feet.</summary>
    private static Bounds Figure(Vector3 focus) =>
        new(
            focus - new Vector3(FigureRadius, FigureHeight, FigureRadius),
            focus + new Vector3(FigureRadius, 0f, FigureRadius)
        );

    // The player turns the view in real time, so that a mouse turns it as far in slow motion as in a stall.
    private void TurnByStick()
    {
        var turn = pMenu.lookSensitivity * 0.1f * turnSpeed * Time.RealFrame;
        xAngle = Math.Clamp(xAngle + (pMenu.IsInvertYOptionEnabled ? -x : x) * turn, MinPitch, MaxPitch);
        yAngle += y * turn;
        if (rightAssist)
            x = y = 0f;
    }

    private void FlyIfCheating()
    {
        var controls = Player.controls;
        var flying =
            cheatManager.IsOn(Cheat.FreeCamera)
            && moveX > 0.25f
            && controls is { cStrength.strength: > 0f, leftFoot.grounded: false, rightFoot.grounded: false };
        cheatFlySpeed = flying ? cheatFlySpeed + 5f * Time.Frame : 0f;
        if (flying)
            rootRigidbody.Velocity = cam.Node.Forward * (cheatFlySpeed + 50f) * moveX;
    }

    private IEnumerable<Wait> TurnTo(float pitch, float yaw)
    {
        for (var elapsed = 0f; elapsed < 0.75f; elapsed += Time.Frame)
        {
            xAngle = Blend.LerpAngle(xAngle, pitch, 10f * Time.Frame);
            yAngle = Blend.LerpAngle(yAngle, yaw, 10f * Time.Frame);
            yield return Wait.EndOfFrame;
        }
    }
}

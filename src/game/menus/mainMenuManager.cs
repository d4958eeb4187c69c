/*
 * Moves one camera between a menu view and a join view, and leaves for a scene behind a captured
 * picture. SetJoinModeState sets the camera's heading at once and leaves joinMode and the join
 * panels to the Switch routine, which waits before joining. StartGame shows the capture and runs
 * FlashAndLeave, which sets the flash colours and loads the scene. OnFrame does the gliding and
 * blending towards the goals that the others set.
 */
namespace Quollvane.Game.Menus;

/// <summary>A title that gathers local players before a camera, and starts their game by taking their photo.</summary>
public sealed class mainMenuManager : JoinScreen
{
    private const float JoinDelay = 1.25f;
    private const float GlideRate = 4f;
    private const float JoinSidewaysRate = 7f;
    private const float MenuYaw = 10f;
    private const float FlashRate = 6f;
    private const float PhotoSeconds = 2.5f;
    private const float FadeSeconds = 0.5f;
    private const float JingleDelay = 0.1f;

    /// <summary>More than opaque, so that the fade gets there in time.</summary>
    private static readonly Color Darkness = new(0f, 0f, 0f, 1.1f);

    public Vector3 menuPos;
    public Vector3 joinPos;
    public required Node joinGroup;
    public required Node menuGroup;
    public required Node backToMainMenu;
    public required Button menuDefaultButton;
    public required playerJoin[] playerJoins;
    public required joinStartButton startButton;
    public required Node menuCamera;
    public required menuCam mCam;
    public required Image screenImage;
    public required Image flashImage;

    private bool headingForJoin;
    private Color? flashTarget;
    private Routine? switching;

    public static mainMenuManager? manager => Singleton<mainMenuManager>.Instance;

    public bool joinMode { get; private set; }

    public override playerJoin[] Panels => playerJoins;
    protected override Node BackHint => backToMainMenu;
    protected override joinStartButton StartButton => startButton;

    public void SetJoinModeState(bool state)
    {
        (menuGroup.Active, mCam.lerpState, headingForJoin) = (!state, !state, state);
        if (!state)
            mCam.SetJoinModeState(false);
        // Only one switch may be pending: going back within the 1.25 seconds of JoinDelay would
        // otherwise let the old routine turn join mode on over the menu.
        switching?.Stop();
        switching = Run(Switch(state));
    }

    public void StartGame(string sceneName)
    {
        (screenImage.Texture, screenImage.Enabled, joinGroup.Active) = (mCam.GetScreenCapture(), true, false);
        sfxManager.sfx?.playSoundAtPosition("camera-click", Node);
        Get<randomMenuSound>()?.PlayRandomSound(JingleDelay);
        Run(FlashAndLeave(sceneName));
    }

    public void Quit() => Application.Quit();

    protected override void OnCreate() => Singleton<mainMenuManager>.Instance = this;

    protected override void OnStart() => SetJoinModeState(false);

    protected override void OnFrame()
    {
        var (from, to) = (menuCamera.Position, headingForJoin ? joinPos : menuPos);
        // Each frame covers a share of the distance left, so the glide slows as it arrives. At 60
        // frames a second that is about 7% on each axis, but 12% sideways when heading for the
        // join view.
        var sideways = Blend.Lerp(from.X, to.X, Time.Frame * (headingForJoin ? JoinSidewaysRate : GlideRate));
        menuCamera.SetPose(
            Blend.Lerp(from, to, Time.Frame * GlideRate) with
            {
                X = sideways,
            },
            Blend.Slerp(
                menuCamera.Rotation,
                Quaternion.Euler(yaw: headingForJoin ? 0f : MenuYaw),
                Time.Frame * GlideRate
            )
        );
        // Stays idle until FlashAndLeave sets a target.
        if (flashTarget is { } target)
            flashImage.Color = Blend.Lerp(flashImage.Color, target, Time.Frame * FlashRate);
    }

    private IEnumerable<Wait> Switch(bool joining)
    {
        yield return Wait.Seconds(joining ? JoinDelay : 0f);
        joinMode = joining;
        if (joining)
            UpdateJoined([-1, -1, -1, -1]);
        mCam.SetJoinModeState(joining);
        joinGroup.Active = joining;
        if (joining)
            yield break;
        // The default button is selected only after the menu is back and the frame has ended;
        // joining has left the routine by then.
        yield return Wait.EndOfFrame;
        Device.Current.Ui.Selected = menuDefaultButton;
    }

    private IEnumerable<Wait> FlashAndLeave(string sceneName)
    {
        (flashImage.Color, flashTarget) = (Color.White, Color.White with { A = 0f });
        yield return Wait.Seconds(PhotoSeconds);
        (flashImage.Color, flashTarget) = (Color.Clear, Darkness);
        // At a rate of 6, half a second covers about 95% of the way: 1.1 × 0.95 is just over 1,
        // fully dark, where a target of 1 would reach only 0.95.
        yield return Wait.Seconds(FadeSeconds);
        SceneController.Instance?.LoadScene(sceneName);
    }
}

/*
 * Runs a cutscene as one routine: an optional fade to full colour, each shot in turn, then either
 * a scene load or a fade back to the game. The fades run as routines of their own on a single
 * image, and the main routine waits for them by time. Destroying that image's canvas is what ends
 * a cutscene, and a fade that finds it gone clears the active state too.
 */
namespace Quollvane.Game.Core;

/// <summary>Plays camera shots one after another, with fades between them, and may then load a scene.</summary>
public sealed class cutscene : Component
{
    private const int FaderOrder = 1;

    /// <summary>Fades to the first shot's colour before that shot.</summary>
    public bool fadeOutOnStart = true;
    public bool playOnAwake;

    /// <summary>The scene to load at the end, if any.</summary>
    public string loadScene = "";

    /// <summary>At least one.</summary>
    public required cameraSetup[] cameras;

    public Action? onCutsceneStart;
    public Action? onCutsceneEnd;

    /// <summary>
    /// The fader sits under the canvas and goes with it, hence the checks that they still exist.
    /// </summary>
    private Node? canvas;
    private Image? fader;
    private Routine? currentFade;

    public enum fadeTypes
    {
        fadeInAndOut,
        fadeIn,
        fadeOut,
        none,
    }

    public bool cutsceneActive { get; private set; }

    public void startCutscene()
    {
        if (!fader.Exists())
            BuildFader();
        cutsceneActive = true;
        Run(Play());
    }

    /// <summary>Takes the fader away. The shots run on.</summary>
    public void endCutscene()
    {
        cutsceneActive = false;
        if (canvas.Exists())
            canvas.Destroy();
    }

    protected override void OnCreate()
    {
        // Every shot's camera goes dark first, so none shows before its turn.
        ShowOnly(null);
        if (playOnAwake)
            startCutscene();
    }

    private void BuildFader()
    {
        canvas = new("CutsceneCanvas") { Layer = Layers.Ui };
        canvas.Add(new Canvas { Order = FaderOrder });
        // With a first shot that fades in, the cover starts opaque, so that without an opening
        // fade the picture still emerges from the colour.
        fader = canvas
            .Box("Fader")
            .Add(new Image { Color = cameras[0].FadesIn ? cameras[0].fadeInColor : Color.Clear });
        Stage.Add(canvas);
    }

    private IEnumerable<Wait> Play()
    {
        yield return fadeOutOnStart
            ? Fade(cameras[0].fadeInColor, to: 1f, cameras[0].fadeInSpeed)
            : Wait.Frame;
        onCutsceneStart?.Invoke();
        // SelectMany is lazy: a shot's switches and callbacks run only once the waits of the shot
        // before it are over.
        foreach (var wait in cameras.SelectMany(PlayShot))
            yield return wait;
        ShowOnly(null);
        onCutsceneEnd?.Invoke();
        // This path skips the fade back and endCutscene, so cutsceneActive stays true and a final
        // fade-out keeps covering the screen.
        if (loadScene != "")
        {
            SceneController.Instance?.LoadScene(loadScene);
            yield break;
        }
        var last = cameras[^1];
        if (last.delayBeforeNext > 0f)
            yield return Wait.Seconds(last.delayBeforeNext);
        // The last shot left the screen opaque, so the same colour now clears to reveal the game.
        if (last.FadesOut)
            yield return Fade(last.fadeOutColor, to: 0f, last.fadeOutSpeed);
        endCutscene();
    }

    private IEnumerable<Wait> PlayShot(cameraSetup shot)
    {
        ShowOnly(shot);
        shot.onCameraEnabled?.Invoke();
        // Not waited for: the fade runs while the shot is already on screen.
        if (shot.FadesIn)
            Fade(shot.fadeInColor, to: 0f, shot.fadeInSpeed);
        // The fade-out is taken off the screen time. With 5 seconds and a fade-out speed of 2,
        // this waits 4.5 and the fade fills the last 0.5.
        yield return Wait.Seconds(shot.screenTime - (shot.FadesOut ? 1f / shot.fadeOutSpeed : 0f));
        if (shot.FadesOut)
            yield return Fade(shot.fadeOutColor, to: 1f, shot.fadeOutSpeed);
        if (shot.delayBeforeNext > 0f)
            yield return Wait.Seconds(shot.delayBeforeNext);
        shot.onCameraDisabled?.Invoke();
    }

    private void ShowOnly(cameraSetup? shown)
    {
        // Cameras are compared, not shots, so a camera shared by several shots stays on. Null
        // turns them all off.
        foreach (var shot in cameras)
            shot.camera.Active = shot.camera == shown?.camera;
    }

    /// <summary>Replaces the running fade by one from clear to opaque or back, and returns the wait for its end.</summary>
    private Wait Fade(Color color, float to, float speed)
    {
        // Two fades at once would both write the fader's colour.
        currentFade?.Stop();
        currentFade = Run(Steps());
        // The full run from 0 to 1 takes 1 / speed seconds, so speed must be above zero.
        return Wait.Seconds(1f / speed);

        IEnumerable<Wait> Steps()
        {
            // The start is the opposite end: a fade to 1 begins at 0, whatever alpha the fader
            // had.
            for (var alpha = 1f - to; fader.Exists(); alpha = Blend.Toward(alpha, to, speed * Time.Frame))
            {
                fader.Color = color with { A = alpha };
                // An exact comparison, which relies on Blend.Toward landing on the end value
                // itself.
                if (alpha == to)
                    yield break;
                yield return Wait.EndOfFrame;
            }
            endCutscene();
        }
    }

    /// <summary>One shot. Its screen time includes its fades, whose speeds are in alpha a second.</summary>
    public sealed class cameraSetup
    {
        public required Node camera;
        public fadeTypes fadeType;
        public float screenTime;
        public float fadeInSpeed = 1f;
        public float fadeOutSpeed = 1f;
        public float delayBeforeNext;
        public Color fadeInColor = Color.Black;
        public Color fadeOutColor = Color.Black;
        public Action? onCameraEnabled;
        public Action? onCameraDisabled;

        internal bool FadesIn => fadeType is fadeTypes.fadeInAndOut or fadeTypes.fadeIn;
        internal bool FadesOut => fadeType is fadeTypes.fadeInAndOut or fadeTypes.fadeOut;
    }
}

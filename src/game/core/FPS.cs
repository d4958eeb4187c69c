/*
 * Counts frames and, once more than updateInterval real seconds have passed, divides the count by
 * the time that really went by. Measuring goes on while the read-out is off; isEnabled decides
 * only whether the label is written.
 */
namespace Quollvane.Game.Core;

/// <summary>A read-out of the frame rate, which is off until it is asked for.</summary>
public sealed class FPS : Component
{
    /// <summary>Real seconds between readings.</summary>
    public float updateInterval = 0.5f;

    public required Label fpsText;

    private float lastInterval;
    private int frames;

    public static FPS? manager => Singleton<FPS>.Instance;

    public bool isEnabled { get; private set; }
    public float fps { get; private set; }

    public void ToggleFps() => SetFpsState(!isEnabled);

    public void SetFpsState(bool state)
    {
        isEnabled = state;
        fpsText.Color = state ? Color.White : Color.Clear;
        // Switching on writes no number, so the label stays empty until the next reading.
        if (!state)
            fpsText.Text = "";
    }

    protected override void OnCreate()
    {
        if (this.BecomeSingleton())
            SetFpsState(false);
    }

    protected override void OnStart() => lastInterval = Time.RealNow - Time.RealFrame;

    protected override void OnFrame()
    {
        frames++;
        if (Time.RealNow <= lastInterval + updateInterval)
            return;
        // Uses the actual elapsed time, not updateInterval: 30 frames in 0.6 seconds give 50.
        fps = frames / (Time.RealNow - lastInterval);
        (lastInterval, frames) = (Time.RealNow, 0);
        if (isEnabled)
            fpsText.Text = $"FPS: {fps:0}";
    }
}

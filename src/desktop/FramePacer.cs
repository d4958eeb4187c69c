using System.Diagnostics;

namespace Quollvane.Desktop;

/// <summary>Spaces the frames evenly. A late frame is not made up for by hurrying the next ones.</summary>
public sealed class FramePacer
{
    private const double Interval = 1.0 / Device.FrameRate;

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double lastFrame;

    /// <summary>Sleeps until the next frame is due, and tells how many seconds that frame stands for.</summary>
    public float WaitForFrame()
    {
        var now = clock.Elapsed.TotalSeconds;
        var due = Math.Max(now, lastFrame + Interval);
        SDL_DelayNS((ulong)((due - now) * 1e9));
        var seconds = due - lastFrame;
        lastFrame = due;
        return (float)seconds;
    }
}

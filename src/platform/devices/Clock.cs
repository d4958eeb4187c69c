namespace Quollvane.Platform.Devices;

/// <summary>A device's time: it is told how long each frame took and deals out the physics steps.</summary>
internal sealed class Clock
{
    /// <summary>A stall counts as no more than this many seconds, instead of being caught up.</summary>
    private const float LongestFrame = 0.1f;

    private double frameTime;
    private double stepTime;
    private float frame;

    public float Scale
    {
        get;
        set => field = Math.Max(0f, value);
    } = 1f;
    public float Step
    {
        get;
        set => field = Math.Max(0.0005f, value);
    } = 0.02f;
    public bool InStep { get; private set; }
    public float Frame => InStep ? Step : frame;
    public double Now => InStep ? stepTime : frameTime;
    public float RealFrame { get; private set; }
    public double RealNow { get; private set; }
    public long FrameCount { get; private set; }

    /// <summary>How far the frame has got beyond the last step, as a fraction of a step.</summary>
    public float BetweenSteps => Blend.Clamp01((float)((frameTime - stepTime) / Step));

    /// <summary>Compares times so that rounding never makes a wait last a frame longer.</summary>
    public static bool HasReached(double now, double due) => now >= due - 0.00001;

    public void BeginFrame(float seconds)
    {
        RealFrame = Math.Min(seconds, LongestFrame);
        RealNow += RealFrame;
        frame = RealFrame * Scale;
        frameTime += frame;
        FrameCount++;
    }

    /// <summary>Begins the next step of this frame, or returns to frame time when none is left.</summary>
    public bool NextStep()
    {
        InStep = HasReached(frameTime, stepTime + Step);
        if (InStep)
            stepTime += Step;
        return InStep;
    }
}

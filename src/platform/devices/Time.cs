namespace Quollvane.Platform.Devices;

/// <summary>The time of the device now running, in seconds.</summary>
public static class Time
{
    /// <summary>The length of this frame on the game's clock or, inside a physics step, of the step.</summary>
    public static float Frame => Clock.Frame;

    /// <summary>The length of a physics step.</summary>
    public static float Step
    {
        get => Clock.Step;
        set => Clock.Step = value;
    }

    /// <summary>How fast the game's clock runs: below 1 is slow motion.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    /// <summary>The game's clock since start-up.</summary>
    public static float Now => (float)Clock.Now;

    /// <summary>The length of this frame, whatever the time scale.</summary>
    public static float RealFrame => Clock.RealFrame;

    /// <summary>The time since start-up, whatever the time scale.</summary>
    public static float RealNow => (float)Clock.RealNow;

    public static long FrameCount => Clock.FrameCount;

    private static Clock Clock => Device.Current.Clock;
}

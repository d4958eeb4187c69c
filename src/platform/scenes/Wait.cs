namespace Quollvane.Platform.Scenes;

/// <summary>What a routine yields: the moment at which it goes on.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0f) => (Kind, Duration) = (kind, duration);

    /// <summary>After the next frame's updates.</summary>
    public static Wait Frame => new(WaitKind.Time);

    /// <summary>After the next step of the physics.</summary>
    public static Wait Step => new(WaitKind.Step);

    /// <summary>At the end of this frame or, when begun there, of the next.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal float Duration { get; }

    /// <summary>After a time on the game's clock, which slow motion stretches.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Time, seconds);

    /// <summary>After a time that the time scale does not affect.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);
}

internal enum WaitKind
{
    Time,
    RealTime,
    Step,
    EndOfFrame,
}

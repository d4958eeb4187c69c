namespace Quollvane.Platform.Input;

/// <summary>
/// A button as the frames see it. Each frame takes at most one change, so a press that begins and ends between
/// two frames is held for one frame and released in the next.
/// </summary>
internal struct Latch
{
    /// <summary>How far an input must be pushed to count as held.</summary>
    public const float PressPoint = 0.5f;

    private const float ReleasePoint = 0.25f;

    /// <summary>Beyond this many waiting changes, whole taps are dropped so that input never trails far behind.</summary>
    private const int LongestBacklog = 6;

    private float latest;
    private int waitingChanges;
    private bool wasHeld;

    public float Value { get; private set; }
    public bool Held { get; private set; }
    public readonly bool Pressed => Held && !wasHeld;
    public readonly bool Released => wasHeld && !Held;

    /// <summary>What it will be once the frames have caught up.</summary>
    public readonly bool IsDownByNow => Held ^ int.IsOddInteger(waitingChanges);

    public void Set(float value)
    {
        latest = value;
        if (IsDownByNow ? MathF.Abs(value) < ReleasePoint : MathF.Abs(value) >= PressPoint)
            waitingChanges += waitingChanges < LongestBacklog ? 1 : -1;
    }

    public void BeginFrame()
    {
        wasHeld = Held;
        if (waitingChanges > 0)
        {
            waitingChanges--;
            Held = !Held;
        }
        Value =
            Held == IsDownByNow ? latest
            : Held ? 1f
            : 0f;
    }
}

internal static class Latches
{
    extension(Latch[] latches)
    {
        /// <summary>Moves every latch on by a frame, and tells whether any was pressed.</summary>
        public bool BeginFrame()
        {
            var pressed = false;
            foreach (ref var latch in latches.AsSpan())
            {
                latch.BeginFrame();
                pressed |= latch.Pressed;
            }
            return pressed;
        }

        public void ReleaseAll()
        {
            foreach (ref var latch in latches.AsSpan())
                latch.Set(0f);
        }
    }
}

namespace Quollvane.Platform.Input;

/// <summary>The place of one gamepad. It stays with its player while pads are plugged into it and unplugged.</summary>
public sealed class Pad
{
    /// <summary>A stick this near its centre reads as at rest.</summary>
    public const float DeadZone = 0.18f;

    private const int MotorCount = 2;

    private readonly Latch[] buttons = new Latch[(int)PadButton.RightTrigger + 1];
    private readonly float[] axes = new float[4];
    private readonly (float Level, float Left)[] motors = new (float, float)[MotorCount];

    public bool IsPlugged { get; private set; }

    /// <summary>Which pad is plugged in here, or was last.</summary>
    internal string? Identity { get; private set; }

    /// <summary>How hard a motor should turn now, from 0 to 1. Motor 0 is the heavy one, 1 the light one.</summary>
    public float MotorLevel(int motor) => motors[motor].Left > 0f ? motors[motor].Level : 0f;

    public void Report(PadButton button, float value) => buttons[(int)button].Set(value);

    public void Report(PadAxis axis, float value) => axes[axis - PadAxis.LeftX] = value;

    internal void Plug(string identity) => (IsPlugged, Identity) = (true, identity);

    internal void Unplug()
    {
        IsPlugged = false;
        buttons.ReleaseAll();
        Array.Clear(axes);
        Array.Clear(motors);
    }

    internal void Rumble(int motor, float level, float seconds)
    {
        if (IsPlugged && motor is >= 0 and < MotorCount)
            motors[motor] = (Blend.Clamp01(level), seconds);
    }

    internal float Read(int code)
    {
        var axis = code - (int)PadAxis.LeftX;
        if (axis < 0)
            return buttons[code].Value;
        var stick = new Vector2(axes[axis & ~1], axes[axis | 1]);
        return (stick.Normalized * Blend.Fraction(DeadZone, 1f, stick.Length()))[axis & 1];
    }

    /// <summary>Tells whether any button went down.</summary>
    internal bool BeginFrame(float seconds)
    {
        foreach (ref var motor in motors.AsSpan())
            motor.Left -= seconds;
        return buttons.BeginFrame();
    }
}

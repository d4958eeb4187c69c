namespace Quollvane.Platform.Input;

/// <summary>The mouse. Positions are pixels from the bottom left of the picture.</summary>
public sealed class Mouse
{
    /// <summary>
    /// The speed, in pixels a second, that reads as a stick pushed all the way. Whatever turns at a rate set
    /// by the axis then turns by the distance moved, however long the frames are.
    /// </summary>
    public const float FullSpeed = 800f;

    private readonly Latch[] buttons = new Latch[(int)MouseButton.Forward + 1];
    private Vector2 arrivingMovement;
    private float arrivingWheel;
    private Vector2 speed;

    /// <summary>Where the pointer is. It stays put while the cursor is captured.</summary>
    public Vector2 Position { get; set; }

    /// <summary>How far the mouse moved in this frame, captured or not.</summary>
    public Vector2 Movement { get; private set; }

    /// <summary>Notches turned in this frame; away from the player is positive.</summary>
    public float Wheel { get; private set; }

    public bool Held(MouseButton button) => buttons[(int)button].Held;

    public bool Pressed(MouseButton button) => buttons[(int)button].Pressed;

    public bool Released(MouseButton button) => buttons[(int)button].Released;

    public void Report(MouseButton button, bool down) => buttons[(int)button].Set(down ? 1f : 0f);

    public void ReportMovement(Vector2 pixels) => arrivingMovement += pixels;

    public void ReportWheel(float notches) => arrivingWheel += notches;

    internal float Read(int code) =>
        (MouseAxis)code switch
        {
            MouseAxis.X => speed.X / FullSpeed,
            MouseAxis.Y => speed.Y / FullSpeed,
            MouseAxis.Wheel => Wheel,
            _ => buttons[code].Value,
        };

    /// <summary>Tells whether any button went down.</summary>
    internal bool BeginFrame(float seconds)
    {
        (Movement, Wheel) = (arrivingMovement, arrivingWheel);
        (arrivingMovement, arrivingWheel) = (default, 0f);
        speed = seconds > 0f ? Movement / seconds : default;
        return buttons.BeginFrame();
    }
}

using System.Text.Json.Serialization;

namespace Quollvane.Platform.Input;

public enum ControllerKind
{
    Keyboard,
    Mouse,
    Pad,
    Touch,
}

public enum MouseButton
{
    Left,
    Middle,
    Right,
    Back,
    Forward,
}

/// <summary>Movement to the right and up, and the wheel turned away from the player.</summary>
public enum MouseAxis
{
    X = MouseButton.Forward + 1,
    Y,
    Wheel,
}

/// <summary>The face buttons go by their place. Triggers are buttons that can be pressed part of the way.</summary>
public enum PadButton
{
    South,
    East,
    West,
    North,
    Select,
    Start,
    LeftStick,
    RightStick,
    LeftShoulder,
    RightShoulder,
    Up,
    Down,
    Left,
    Right,
    LeftTrigger,
    RightTrigger,
}

/// <summary>The sticks, with right and up positive.</summary>
public enum PadAxis
{
    LeftX = PadButton.RightTrigger + 1,
    LeftY,
    RightX,
    RightY,
}

/// <summary>One key, button or axis.</summary>
public readonly record struct InputSource(ControllerKind Kind, int Code)
{
    /// <summary>True for what moves both ways from rest.</summary>
    [JsonIgnore]
    public bool IsAxis =>
        Kind switch
        {
            ControllerKind.Mouse => Code >= (int)MouseAxis.X,
            ControllerKind.Pad => Code >= (int)PadAxis.LeftX,
            _ => false,
        };

    internal static InputSource[] All { get; } =
    [
        .. Enum.GetValues<Key>().Where(key => key != Key.None),
        .. Enum.GetValues<MouseButton>(),
        .. Enum.GetValues<MouseAxis>(),
        .. Enum.GetValues<PadButton>(),
        .. Enum.GetValues<PadAxis>(),
    ];

    public static implicit operator InputSource(Key key) => new(ControllerKind.Keyboard, (int)key);

    public static implicit operator InputSource(MouseButton button) => new(ControllerKind.Mouse, (int)button);

    public static implicit operator InputSource(MouseAxis axis) => new(ControllerKind.Mouse, (int)axis);

    public static implicit operator InputSource(PadButton button) => new(ControllerKind.Pad, (int)button);

    public static implicit operator InputSource(PadAxis axis) => new(ControllerKind.Pad, (int)axis);

    /// <summary>The name in code, such as "Pad.LeftTrigger".</summary>
    public override string ToString() =>
        (Kind, IsAxis) switch
        {
            (ControllerKind.Mouse, true) => $"Mouse.{(MouseAxis)Code}",
            (ControllerKind.Mouse, false) => $"Mouse.{(MouseButton)Code}",
            (ControllerKind.Pad, true) => $"Pad.{(PadAxis)Code}",
            (ControllerKind.Pad, false) => $"Pad.{(PadButton)Code}",
            _ => $"Key.{(Key)Code}",
        };
}

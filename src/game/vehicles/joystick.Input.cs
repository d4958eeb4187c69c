namespace Quollvane.Game.Vehicles;

public sealed partial class joystick
{
    /// <summary>How quickly the right hand's outputs follow a pad's stick, and a mouse.</summary>
    private const float PadRate = 10f,
        MouseRate = 3f;

    /// <summary>The holder's jump button. An owner may clear it once it has acted on it.</summary>
    public bool AButton;

    private Vector2 rightStick;
    private bool isMouseMovement;
    private bool l3Honk;
    private bool r3Honk;
    private bool xButton;

    /// <summary>The holder's launch button.</summary>
    public bool XButton => xButton;

    private static bool Pressed(ref bool seen, bool now)
    {
        var pressed = now && !seen;
        seen = now;
        return pressed;
    }

    /// <summary>Reads only the holder's intent, so that a guest's stick moves on the master as it would offline.</summary>
    private void Read(controller holder)
    {
        var intent = holder.intent;
        ReadRightStick(intent.Look);
        ReadButtons(intent);
        var stick = handType == hand.handTypes.left ? intent.Move : rightStick;
        SetOutputs(Output(xType, invertX, stick) ?? horizontal, Output(zType, invertZ, stick) ?? vertical);
    }

    // Only a mouse gives values beyond 1, and only a pad gives exactly 1.
    private void ReadRightStick(Vector2 raw)
    {
        var clamped = Vector2.Clamp(raw, -Vector2.One, Vector2.One);
        isMouseMovement = isMouseMovement ? raw.X != 1f && raw.Y != 1f : raw != clamped;
        var rate = isMouseMovement ? MouseRate : PadRate;
        rightStick =
            handType == hand.handTypes.right ? Blend.Lerp(rightStick, clamped, rate * Time.Frame) : clamped;
    }

    private void ReadButtons(Intent intent)
    {
        if (Pressed(ref r3Honk, intent.Holds(Buttons.RightStick)))
            OnR3Down?.Invoke();
        if (Pressed(ref l3Honk, intent.Holds(Buttons.LeftStick | Buttons.Honk)))
            OnL3Down?.Invoke();
        AButton = intent.Holds(Buttons.Jump) && active;
        if (Pressed(ref xButton, intent.Holds(Buttons.Launch) && active))
            OnXDown?.Invoke();
    }

    private float? Output(axisTypes source, bool invert, Vector2 stick)
    {
        if (source == axisTypes.locked)
            return null;
        var least = joystickType == joystickTypes.oneWay ? 0f : -1f;
        var value = Math.Clamp(source == axisTypes.horizontal ? stick.X : stick.Y, least, 1f);
        return invert ? -value : value;
    }
}

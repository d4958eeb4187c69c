namespace Quollvane.Tests.Support;

/// <summary>The mouse in a test's hand. Positions are pixels from the bottom left.</summary>
public sealed class VirtualMouse(HeadlessDevice device)
{
    private Mouse Mouse => device.Device.Input.Mouse;

    /// <summary>Moves the mouse, and with it the pointer unless the cursor is captured.</summary>
    public void MoveBy(Vector2 pixels)
    {
        Mouse.ReportMovement(pixels);
        if (device.Device.Host.CursorVisible)
            Mouse.Position += pixels;
    }

    /// <summary>Points at a place and runs a frame.</summary>
    public void MoveTo(Vector2 position)
    {
        MoveBy(position - Mouse.Position);
        device.RunFrames();
    }

    public void Hold(MouseButton button = MouseButton.Left) => Mouse.Report(button, down: true);

    public void Release(MouseButton button = MouseButton.Left) => Mouse.Report(button, down: false);

    public void Scroll(float notches) => Mouse.ReportWheel(notches);

    /// <summary>Presses and releases a button, and runs the two frames that see it.</summary>
    public void Click(MouseButton button = MouseButton.Left)
    {
        Hold(button);
        Release(button);
        device.RunFrames(2);
    }

    public void Click(Vector2 position)
    {
        MoveTo(position);
        Click();
    }
}

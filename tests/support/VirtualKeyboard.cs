namespace Quollvane.Tests.Support;

/// <summary>The keyboard in a test's hands.</summary>
public sealed class VirtualKeyboard(HeadlessDevice device)
{
    private Keyboard Keyboard => device.Device.Input.Keyboard;

    public void Hold(params ReadOnlySpan<Key> keys)
    {
        foreach (var key in keys)
            Keyboard.Report(key, down: true);
    }

    public void Release(params ReadOnlySpan<Key> keys)
    {
        foreach (var key in keys)
            Keyboard.Report(key, down: false);
    }

    /// <summary>Presses and releases each key in turn, and runs the two frames that see it.</summary>
    public void Tap(params ReadOnlySpan<Key> keys)
    {
        foreach (var key in keys)
        {
            Hold(key);
            Release(key);
            device.RunFrames(2);
        }
    }

    /// <summary>Types text and runs a frame. As in a window, it arrives only while text is being entered.</summary>
    public void Type(string text)
    {
        if (Keyboard.TextEntry is not null)
            Keyboard.ReportText(text);
        device.RunFrames();
    }

    /// <summary>Shows text as an input method does before the player has chosen, and runs a frame.</summary>
    public void Compose(string text)
    {
        Keyboard.Composition = text;
        device.RunFrames();
    }
}

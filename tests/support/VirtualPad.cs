namespace Quollvane.Tests.Support;

/// <summary>A gamepad in a test's hands. What it holds stays held until it is changed.</summary>
public sealed class VirtualPad
{
    private readonly HeadlessDevice device;
    private readonly string identity = Guid.NewGuid().ToString();
    private Pad? pad;

    internal VirtualPad(HeadlessDevice device)
    {
        this.device = device;
        Plug();
    }

    /// <summary>The input player that this pad drives, or -1 while it has none.</summary>
    public int PlayerId
    {
        get
        {
            device.Device.MakeCurrent();
            foreach (var player in Controls.Players)
                if (pad is not null && player.Pad == pad)
                    return player.Id;
            return -1;
        }
    }

    /// <summary>The stick that walks, as the game should read it: the dead zone is allowed for.</summary>
    public Vector2 LeftStick
    {
        get;
        set => Push(PadAxis.LeftX, field = value);
    }

    /// <summary>The stick that looks, as the game should read it.</summary>
    public Vector2 RightStick
    {
        get;
        set => Push(PadAxis.RightX, field = value);
    }

    public bool IsRumbling => pad is not null && pad.MotorLevel(0) + pad.MotorLevel(1) > 0f;

    public void Set(PadButton button, bool down) => pad?.Report(button, down ? 1f : 0f);

    public void Hold(params ReadOnlySpan<PadButton> buttons)
    {
        foreach (var button in buttons)
            Set(button, true);
    }

    public void Release(params ReadOnlySpan<PadButton> buttons)
    {
        foreach (var button in buttons)
            Set(button, false);
    }

    /// <summary>Presses and releases a button, and runs the two frames that see it.</summary>
    public void Tap(PadButton button)
    {
        Hold(button);
        Release(button);
        device.RunFrames(2);
    }

    public void Plug() => pad ??= device.Device.Input.PlugPad(identity);

    public void Unplug()
    {
        if (pad is not null)
            device.Device.Input.UnplugPad(pad);
        pad = null;
    }

    private void Push(PadAxis x, Vector2 value)
    {
        var travel = value.Normalized * Blend.Lerp(Pad.DeadZone, 1f, value.Length());
        pad?.Report(x, travel.X);
        pad?.Report(x + 1, travel.Y);
    }
}

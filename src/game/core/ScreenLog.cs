namespace Quollvane.Game.Core;

/// <summary>Shows the device's log on the screen, through all later scenes. The C key clears it.</summary>
public sealed class ScreenLog : Component
{
    public required Label label;

    public string myLog => label.Text;

    public void ClearLog() => label.Text = "";

    protected override void OnCreate()
    {
        Node.OutliveScenes();
        (label.Color, label.Spans) = (new(1f, 0f, 1f), false);
    }

    protected override void OnEnable() => Device.Current.Logged += Append;

    protected override void OnDisable() => Device.Current.Logged -= Append;

    protected override void OnFrame()
    {
        if (Controls.Keyboard.Pressed(Key.C))
            ClearLog();
    }

    private void Append(Severity severity, string message) =>
        label.Text += $"\n [{(severity == Severity.Info ? "Log" : severity)}] : {message}";
}

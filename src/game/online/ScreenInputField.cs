namespace Quollvane.Game.Online;

/// <summary>
/// Lets a pad work the text field on its node: up and down turn the last character, right adds one and left
/// takes one away. The field itself asks the system for its on-screen keyboard.
/// </summary>
public sealed class ScreenInputField : Component
{
    /// <summary>Seconds that up or down is held before the wheel spins, and then from each character to the next.</summary>
    private const float SpinDelay = 0.4f,
        SpinInterval = 0.1f;

    /// <summary>The characters that up and down turn through. A text begins with the first.</summary>
    public string wheel = "ABCDEFGHIJKLMNOPQRSTUVWXYZ abcdefghijklmnopqrstuvwxyz-0123456789";

    public required InputField field;

    /// <summary>Explains the buttons while a pad is spelling.</summary>
    public required Node padHelp;

    private bool wasEditing;
    private float nextTurn;

    protected override void OnFrame()
    {
        padHelp.Active = field.IsEditing && Controls.LastActive.Id != Controls.KeyboardPlayer;
        // The press that began the editing must not also end it.
        if (wasEditing)
            foreach (var player in Controls.Players)
                if (field.IsEditing && player.Id != Controls.KeyboardPlayer)
                    Read(player);
        wasEditing = field.IsEditing;
    }

    protected override void OnDisable() => padHelp.Active = wasEditing = false;

    private void Read(InputPlayer pad)
    {
        var text = field.Text;
        if (pad.Pressed(Actions.UISelect))
            field.Submit();
        else if (pad.Pressed(Actions.UIBack))
            field.Cancel();
        else if (pad.Pressed(Actions.UIRight))
            field.Type(text == "" ? wheel[..1] : "a");
        else if (pad.Pressed(Actions.UILeft))
            field.Erase();
        else if (Turns(pad, Actions.UIDown))
            Turn(1);
        else if (Turns(pad, Actions.UIUp))
            Turn(-1);
    }

    private bool Turns(InputPlayer pad, string action)
    {
        if (!pad.Pressed(action) && !(pad.Held(action) && Time.RealNow >= nextTurn))
            return false;
        nextTurn = Time.RealNow + (pad.Pressed(action) ? SpinDelay : SpinInterval);
        return true;
    }

    private void Turn(int step)
    {
        var next = field.Text == "" ? 0 : Math.Max(0, wheel.IndexOf(field.Text[^1])) + step;
        field.Erase();
        field.Type(wheel[(next + wheel.Length) % wheel.Length].ToString());
    }
}

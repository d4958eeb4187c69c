namespace Quollvane.Game.Menus;

// PENDING(input): only what the courier calls.
public sealed partial class TipManager : Component
{
    public string activeTip = "";

    public void ShowTip(string id, float delay, float timeOnScreen) { }

    public void HideTip() { }

    public void HideTip(string id) { }
}

namespace Quollvane.Game.Menus;

// PENDING(ui): only what the courier calls.
public sealed partial class pauseMenu : Component
{
    public bool active;
    public int lookSensitivity = 13;
    public bool IsAutoRunOptionEnabled => false;
    public bool IsEmojiOnPlayerOptionEnabled => false;
    public bool IsInvertYOptionEnabled => false;
    public bool IsCameraAssistOptionEnabled => false;
    public bool IsVibrationOptionEnabled => true;

    public void setActiveState(bool state) => active = state;

    public void OpenMap(bool state) { }
}

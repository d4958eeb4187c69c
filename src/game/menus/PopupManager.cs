namespace Quollvane.Game.Menus;

// PENDING(ui): only what the courier calls.
public sealed partial class PopupManager : Component
{
    public static PopupManager? Instance => Singleton<PopupManager>.Instance;
    public bool IsPopupActive => false;
}

namespace Quollvane.Game.Online;

// PENDING(backend): only what the menus call.
public sealed class LoginPopup : Component
{
    public void ShowPopup() { }

    public Action? GetAcceptAction() => null;

    public Action? GetCancelAction() => null;
}

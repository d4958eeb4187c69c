namespace Quollvane.Game.Online;

// PENDING(backend): only what the menus call.
public sealed class InvalidNamePopup : Component
{
    public void ShowPopup(Action<string> request, bool error) { }

    public Action? GetAcceptAction() => null;

    public Action? GetCancelAction() => null;
}

namespace Quollvane.Game.Online;

// PENDING(backend): only what the menus call.
public sealed class OnlineNameInputField : Component
{
    public bool editing;
}

namespace Quollvane.Game.Online;

// PENDING(backend): only what the menus call.
public sealed class ServerNameInputField : Component
{
    public bool editing;
}

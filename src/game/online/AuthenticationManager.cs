namespace Quollvane.Game.Online;

// PENDING(backend): only what the menus call.
public sealed class AuthenticationManager : Component
{
    public static bool Authenticated => false;
}

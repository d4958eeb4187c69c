namespace Quollvane.Game.Online;

// PENDING(lobby): only what the courier calls.
public sealed partial class OnlineMessaging : Component
{
    public static bool fieldActive => false;
}

namespace Quollvane.Game.Online;

/// <summary>What the menus and the lobby ask about the player's sign-in.</summary>
public static class AuthenticationManager
{
    public static bool CanPlayOnline =>
        VantorManager.Instance is { TesselConnected: true, VantorDisplayName: not "" };

    public static bool Authenticated() => MobileServicesManager.Instance.IsServicesInitialized;

    public static string GetPlayerName() => VantorManager.Instance?.VantorDisplayName ?? "";
}

namespace Quollvane.Game.Menus;

/// <summary>The two notices of a test build: of an update to come, and of one that has arrived.</summary>
public sealed class BetaNotification : Component
{
    private const float Delay = 1f;
    private const float SecondsOnScreen = 30f;

    public void ShowBeforeNotification() => Show("beta_update_coming");

    public void ShowAfterNotification()
    {
        if (Application.Version.Contains('4'))
            Show("beta_update_ready");
    }

    private static void Show(string key) =>
        NotificationManager.manager?.ShowNotification(
            LocalizationManager.GetLocalizedValue(key),
            Delay,
            SecondsOnScreen,
            null,
            null,
            NotificationManager.notificationTypes.none
        );
}

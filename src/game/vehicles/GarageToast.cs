namespace Quollvane.Game.Vehicles;

/// <summary>News of a vehicle or a garage, with its name picked out in colour.</summary>
public static class GarageToast
{
    private const float TimeOnScreen = 5f;

    public static void Show(string message, string name, Color color, Texture? icon, float delay) =>
        NotificationManager.manager?.ShowNotification(
            message,
            delay,
            TimeOnScreen,
            icon,
            [new(name, color)],
            NotificationManager.notificationTypes.vehicleUnlock
        );

    /// <summary>The words before and after a vehicle's name.</summary>
    public abstract class Lines : LocalizedRecord
    {
        public string line1 = "";
        public string line2 = "";

        public string Around(string name) => line1 + name + line2;
    }
}

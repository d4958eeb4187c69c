namespace Quollvane.Game.Customization;

/// <summary>The achievements that the game's logic advances itself. The others belong to places and things.</summary>
public static class AchievementIds
{
    /// <summary>This one, up to <see cref="AllDeliveries"/>, count the deliveries completed for the first time.</summary>
    public const int FirstDelivery = 0;

    public const int AllDeliveries = 3;
    public const int OnlineDelivery = 4;
    public const int ChangedLooks = 5;
    public const int LongFlight = 6;

    /// <summary>For the first garage vehicle that is unlocked.</summary>
    public const int FirstVehicle = 7;

    /// <summary>For each garage vehicle after the first.</summary>
    public const int MoreVehicles = 8;

    public const int GassedBiplane = 16;
    public const int Everything = 24;
}

/*
 * Defines the achievements and gives other code the ids it needs to award them. Entries joins a
 * fixed list with one entry for each area in ForVisiting, then sorts by id so that an entry's
 * index equals its id. AreaTable reads the same dictionary to place the triggers, so adding an
 * area there creates both the achievement and its trigger.
 */
using static Quollvane.Game.Customization.AchievementManager;
using Area = Quollvane.Game.Deliveries.AreaUIManager.areas;

namespace Quollvane.Content.Tables;

/// <summary>The achievements. Each one's id is its place in the table.</summary>
public static class AchievementTable
{
    /// <summary>For ringing the bell of a goal.</summary>
    public const int RangTheBell = 23;

    /// <summary>The achievement for reaching each area but the first.</summary>
    public static IReadOnlyDictionary<Area, int> ForVisiting { get; } =
        new Dictionary<Area, int>
        {
            [Area.bigCity] = 9,
            [Area.stadiumCity] = 10,
            [Area.coastalTown] = 11,
            [Area.beachResort] = 12,
            [Area.sunsetBeach] = 13,
            [Area.canyon] = 14,
            [Area.ruins] = 15,
            [Area.skiResort] = 17,
            [Area.Neonvale] = 18,
            [Area.oasisIsland] = 19,
            [Area.tropicalIsland] = 20,
            [Area.gasaIsland] = 21,
            [Area.RampworkIsland] = 22,
        };

    /// <summary>
    /// Builds a new array on each call, of 12 fixed entries and 13 for areas.
    /// </summary>
    public static achievement[] Entries()
    {
        achievement[] entries =
        [
            Entry(AchievementIds.FirstDelivery, "first", Icons.Mail),
            Entry(1, "three", Icons.Box, count: 3),
            Entry(2, "six", Icons.Star, count: 6),
            Entry(AchievementIds.AllDeliveries, "twelve", Icons.Flag, count: 12),
            Entry(AchievementIds.OnlineDelivery, "online", Icons.Globe),
            Entry(AchievementIds.ChangedLooks, "looks", Icons.Shirt, count: 10),
            Entry(AchievementIds.LongFlight, "flight", Icons.ArrowUp),
            Entry(AchievementIds.FirstVehicle, "wheels", Icons.Van),
            Entry(AchievementIds.MoreVehicles, "fleet", Icons.Gear, count: 3),
            Entry(AchievementIds.GassedBiplane, "biplane", Icons.Flame, hidden: true),
            Entry(RangTheBell, "bell", Icons.Bell, hidden: true),
            Entry(AchievementIds.Everything, "everything", Icons.Trophy),
            .. ForVisiting.Select(visit => Entry(visit.Value, $"{visit.Key}", Icons.MapPin)),
        ];
        // The list above is out of order, with the bell's 23 ahead of the areas' 9 to 22. Sorting
        // puts each entry in its place only if the ids run from 0 without gaps or duplicates,
        // which nothing here checks.
        return [.. entries.OrderBy(entry => entry.id)];
    }

    /// <summary>
    /// A count above 1 makes an achievement that shows progress, so "three" counts to 3 while
    /// "first" is earned at once. The key yields both strings, as in achievement_three and
    /// achievement_three_how; for areas it is the enum member's name, so renaming a member changes
    /// them.
    /// </summary>
    private static achievement Entry(int id, string key, Texture icon, int count = 1, bool hidden = false) =>
        new()
        {
            id = id,
            name = $"achievement_{key}",
            description = $"achievement_{key}_how",
            achievementIcon = icon,
            achievementType = count > 1 ? achievementTypes.progress : achievementTypes.single,
            progressCount = count,
            hiddenAchievement = hidden,
        };
}

using Quollvane.Content.Tables;

namespace Quollvane.Content.Town;

/// <summary>The places that count: headquarters on the map, and an achievement at the heart of each area.</summary>
public static class Destinations
{
    /// <summary>Of an area's radius: how far in a courier must come to have visited it.</summary>
    private const float HeartShare = 0.75f;

    public static void AddTo(Node scene)
    {
        var destinations = scene.Child("Destinations");
        foreach (var area in Area.All)
            if (AchievementTable.ForVisiting.TryGetValue(area.Id, out var id))
                destinations
                    .Child($"{area.Id}", TownPlan.Current.Ground(area.Center.X, area.Center.Y))
                    .Add(new LocationAchievement { achievementId = id, radius = area.Radius * HeartShare });

        var headquarters = destinations.Child(
            "Headquarters",
            Places.Headquarters.Moved(forward: -15f).Position
        );
        scene.GetBelow<MapLocationIcons>()!.iconObjects.Add(new(headquarters, Icons.Home, Palette.Teal));
    }
}

using Quollvane.Content.Town;

namespace Quollvane.Content.Tables;

/// <summary>What makes the town's areas known: their banners, and the achievements for reaching them.</summary>
public static class AreaTable
{
    /// <summary>Of an area's radius: how far in a courier must come to have visited it.</summary>
    private const float HeartShare = 0.75f;

    /// <summary>Of the straight middle of an area's volume, which must clear the highest peak.</summary>
    private const float VolumeHeight = 600f;

    public static void AddAll(Node scene)
    {
        foreach (var area in Area.All)
        {
            var node = scene.Child($"Area {area.Id}", area.At(0f, 0f).Position);
            node.Layer = Layers.IgnoreRays;
            node.Add(new CapsuleCollider { IsTrigger = true, Radius = area.Radius, Height = VolumeHeight + 2f * area.Radius });
            node.Add(new AreaTrigger { area = area.Id });
            if (AchievementTable.ForVisiting.TryGetValue(area.Id, out var id))
                node.Add(new LocationAchievement { achievementId = id, radius = area.Radius * HeartShare });
        }
        var headquarters = scene.Child("Headquarters on the Map", Places.Headquarters.Moved(forward: -25f).Position);
        scene.GetBelow<MapLocationIcons>()!.iconObjects.Insert(0, new(headquarters, Icons.Home, Palette.Teal));
    }
}

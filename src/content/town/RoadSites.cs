using Quollvane.Content.Templates;

namespace Quollvane.Content.Town;

/// <summary>What stands for good where the deliveries by road begin and end.</summary>
public static class RoadSites
{
    private const float BalloonHeight = 5.5f;

    /// <summary>The middle of the farm shop's lay-by, at the east end of the village, facing the High Street.</summary>
    public static readonly Place LayBy = Place.At(108f, -30.5f, Place.North, Places.Paving);

    /// <summary>The middle of the stage on the car park's roof, on its boards.</summary>
    public static readonly Place Stage = Places
        .CarParkRoof.Moved(-9f, 2f, Festivities.StageHeight)
        .Turned(90f);

    /// <summary>The tray under the post balloon, over the High Street.</summary>
    public static readonly Place Balloon = Place.At(96f, -20f, Place.South, BalloonHeight);

    internal static void LayOut(TownPlan town)
    {
        town.Pave(LayBy, 28f, 11f, Palette.Pavement);
        town.LandUse.Take(LayBy.Moved(22f, 3f), 18f, 7f, Use.Lawn);
        town.Put(Furniture.Stall(Palette.Red), LayBy.Moved(8f, -4.2f));
        town.Put(Furniture.Stall(Palette.Yellow), LayBy.Moved(12f, -4.2f));
        town.Put(Festivities.PostBalloon(Goal.Radius + 0.15f, BalloonHeight), Balloon);
        town.Put(Festivities.Stage(), Stage.Moved(up: -Festivities.StageHeight));
        for (var i = 0; i < 3; i++)
            town.Put(Furniture.CafeTable(Palette.Paints[2 * i]), Places.CarParkRoof.Moved(6f + 5f * i, 16f));
    }
}

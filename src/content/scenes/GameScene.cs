/*
 * Assembles the town scene from the parts that other classes add to its node. Build starts with
 * Playable.AddManagers, whose returned manager is held until Delivery.AddAll enters the deliveries
 * near the end. Prepare is handed to the Scene and also run by MakeAhead, which goes on to mesh
 * the models and make the town picture.
 */
using Quollvane.Content.Tables;
using Quollvane.Content.Town;

namespace Quollvane.Content.Scenes;

/// <summary>The town, where the game is played.</summary>
public static class GameScene
{
    public static readonly Scene Scene = new(SceneNames.Game, Build, Prepare);

    /// <summary>Makes the town, and then what would otherwise hold up a frame when it is first needed.</summary>
    internal static void MakeAhead()
    {
        Prepare();
        TownScenery.MeshAllModels();
        _ = TownPicture.Texture;
    }

    /// <summary>
    /// These may run at once and in any order, so none can count on another having finished. The
    /// call returns when all four have.
    /// </summary>
    private static void Prepare() =>
        Parallel.Invoke(TownScenery.Prepare, Garages.Prepare, Traffic.Prepare, MeshesKept.MakeAll);

    private static void Build(Node scene)
    {
        var respawnPoints = TownPlan.Current.RespawnPoints.Select(point => (point.Position, point.Heading));
        var deliveries = Playable.AddManagers(
            scene,
            Places.Start.Position,
            Places.Start.Heading,
            respawnPoints
        );
        ChatPanel.AddTo(scene);
        TownScenery.AddTo(scene);
        TownScenery.AddWater(scene);
        TownScenery.AddAreas(scene);
        TownScenery.AddLooseThings(scene);
        Attractions.AddTo(scene);
        Machines.AddTo(scene);
        Skies.AddTo(scene);
        SetDressing.AddTo(scene);
        Airfields.AddTo(scene);
        Harbour.AddTo(scene);
        scene.Child(Templates.SkinShop.Template, BigCity.PaintShop.Position, BigCity.PaintShop.Rotation);
        Secrets.AddTo(scene);
        HazardSites.AddTo(scene);
        LocalSpawners.AddTo(scene);
        Townspeople.AddTo(scene);
        StadiumPitch.AddTo(scene);
        Destinations.AddTo(scene);
        Delivery.AddAll(scene, deliveries, DeliveryTable.All);
        Garages.AddTo(scene);
        Traffic.AddTo(scene);
    }
}

/*
 * Builds a bare scene for tests: managers, sky, sea and ground go in first, so the test's callback
 * can rely on them when it runs last.
 */
using Quollvane.Content.Scenes;
using Quollvane.Platform.Modelling;

namespace Quollvane.Tests.Support;

public static class TestScenes
{
    /// <summary>A flat, square island around the origin with the game's managers, for a test to furnish.</summary>
    public static Scene Island(
        Action<Node, challengeManager>? furnish = null,
        float size = 400f,
        string name = "island"
    ) =>
        new(
            name,
            scene =>
            {
                // At the default size of 400 this is x = 190, 10 inside the edge.
                var deliveries = Playable.AddManagers(
                    scene,
                    Vector3.Zero,
                    respawnPoints: [(new(size / 2f - 10f, 0f, 0f), 270f)]
                );
                scene.Child("Sky").Add(new Atmosphere { SeaLevel = waterTrigger.SeaLevel });
                Waters.AddSea(scene);
                var extent = new Vector3(size, 20f, size);
                // The box is centred 10 below zero and is 20 high, so its top lies at height 0.
                var ground = scene.Child("Ground", Vector3.Down * extent.Y / 2f);
                ground.Layer = Layers.Ground;
                ground.Add(new BoxCollider { Size = extent });
                ground.Add(new MeshRenderer(Shapes.Box(extent, Content.Models.Palette.Grass).ToMesh()));
                furnish?.Invoke(scene, deliveries);
            }
        );
}

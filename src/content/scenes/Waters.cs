using Quollvane.Content.Sounds;
using Quollvane.Content.Templates;

namespace Quollvane.Content.Scenes;

/// <summary>The volumes that make water wet. How it looks is up to the scene.</summary>
public static class Waters
{
    private const float SeaDepth = 400f;

    /// <summary>The sea and its surf, over a square around the origin.</summary>
    public static waterTrigger AddSea(Node scene, float size = 6000f)
    {
        var sea = AddPool(scene, Vector3.Up * waterTrigger.SeaLevel, new(size, SeaDepth, size));
        sea.Node.Name = "Sea";
        Soundscape.AddSurf(sea.Node);
        return sea;
    }

    /// <summary>Water too deep to stand in, given by the middle of its surface in the world.</summary>
    public static waterTrigger AddPool(Node scene, Vector3 surface, Vector3 size)
    {
        var pool = scene.Child("Water", surface);
        pool.Layer = Layers.Water;
        pool.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Size = size,
                Center = Vector3.Down * size.Y / 2f,
            }
        );
        return pool.Add(
            new waterTrigger
            {
                waterLine = surface.Y,
                playerSplash = Effects.PlayerSplash,
                vehicleSplash = Effects.VehicleSplash,
            }
        );
    }
}

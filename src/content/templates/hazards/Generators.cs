/*
 * Builds a heavy generator that a rumbler keeps jolting, so that it moves about by physics and not
 * by an animation. The mesh and the box collider share one Size, and the chugging loops for as
 * long as the generator is there, with no switch to start or stop it.
 */
using Quollvane.Content.Sounds;

namespace Quollvane.Content.Templates.Hazards;

/// <summary>An old generator on skids that shudders and rocks as it runs, and creeps about its yard.</summary>
public static class Generators
{
    private static readonly Vector3 Size = new(1.6f, 1.2f, 1f);

    public static readonly Template Template = new("Generator", Build);

    /// <summary>
    /// The housing is 1.05 high about 0.075, from -0.45 to 0.6. The skids fill the 0.15 left below,
    /// from -0.6 to -0.45, so the whole stands exactly as high as the collider.
    /// </summary>
    private static readonly Lazy<Mesh> Look = new(() =>
        Shape
            .Merge(
                BevelledBox(Size.X, Size.Y - 0.15f, Size.Z, 0.06f, Palette.Butter).At(0f, 0.075f, 0f),
                Box(0.12f, 0.15f, Size.Z + 0.1f, Palette.Iron)
                    .Row(2, x: Size.X - 0.3f)
                    .At(0f, -Size.Y / 2f + 0.075f, 0f),
                Box(0.04f, 0.7f, Size.Z + 0.02f, Palette.Slate).Row(6, x: 0.12f).At(-0.35f, 0.1f, 0f),
                Cylinder(0.08f, 0.5f, Palette.Iron, 8).At(0.5f, Size.Y / 2f + 0.2f, 0.2f),
                Cylinder(0.1f, 0.06f, Palette.Ink, 8).At(0.5f, Size.Y / 2f + 0.45f, 0.2f),
                Box(0.5f, 0.3f, 0.02f, Palette.Yellow).At(0.4f, 0.15f, Size.Z / 2f + 0.01f)
            )
            .Smooth()
            .ToMesh()
    );

    private static void Build(Node root)
    {
        root.Layer = Layers.Grabbable;
        root.Add(new MeshRenderer(Look.Value) { DrawDistance = 140f });
        root.Add(
            new Body
            {
                Mass = 60f,
                Drag = 0.2f,
                AngularDrag = 1f,
            }
        );
        root.Add(new BoxCollider { Size = Size });
        // One jolt each 0.2 seconds makes five a second.
        root.Add(new ObjectRumbler { power = 4000f, timeBetweenRumbles = 0.2f });
        root.Add(
            new AudioSource3d
            {
                audioClip = HazardSounds.Chug,
                loop = true,
                playOnAwake = true,
                maxDistance = 30f,
            }
        );
        root.Add(new spawnReceiver { originRespawnDistance = 40f, respawnDistance = 60f });
        root.Add(new waterDestroy());
        root.Mirrored();
        // The 60 repeats the Body's mass; change both together.
        Soundscape.AddKnock(root, Impacts.Tin, 60f);
    }
}

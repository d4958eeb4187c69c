/*
 * Builds two templates: a fixed wooden stand with a lever, and the apple that it drops. The
 * stand's Build makes the lever before the spawner on its Mouth node, because the spawner takes
 * that lever as requiredJoystick. Each apple carries its own body, collider and lifetime, so it
 * needs nothing more from the stand once it is out. Both meshes are made once, on first use, and
 * shared by every copy.
 */
using Quollvane.Content.Sounds;

namespace Quollvane.Content.Templates;

/// <summary>
/// A greengrocer's chute on a stand: while a courier holds its lever, apples tumble out of it, to be caught, thrown
/// or left to roll down the street. Each apple goes bad and disappears after a while, so there are never many.
/// </summary>
public static class FruitChute
{
    /// <summary>Seconds between apples while the lever is held.</summary>
    private const float Interval = 0.6f;

    /// <summary>Seconds that an apple lasts, which with the interval keeps a score of them at most.</summary>
    public const float AppleLife = 12f;

    /// <summary>
    /// Height of the Mouth node above the ground. The legs, hopper, top box and sign are placed
    /// from it, in the mesh and in the colliders alike; the lever, at 1.1, is not.
    /// </summary>
    private const float MouthHeight = 2.6f;

    public static readonly Template Template = new("Fruit Chute", Build);

    public static readonly Template Apple = new("Apple", BuildApple);

    private static readonly Lazy<Mesh> AppleMesh = new(() =>
        Shape
            .Merge(
                Sphere(0.12f, Palette.Red, 8).Scaled(1f, 0.9f, 1f),
                Cylinder(0.012f, 0.07f, Palette.DarkWood, 4).At(0f, 0.12f, 0f),
                Dome(0.04f, Palette.Green, 4).Scaled(1.4f, 0.4f, 0.8f).At(0.04f, 0.13f, 0f)
            )
            .Smooth()
            .ToMesh()
    );
    /// <summary>
    /// The pitch of 180 turns the cone over, so that its narrow end points down at the mouth.
    /// </summary>
    private static readonly Lazy<Mesh> Stand = new(() =>
        Shape
            .Merge(
                Box(0.12f, MouthHeight + 1.2f, 0.12f, Palette.DarkWood).On(0.55f, 0f, 0.55f).Around(4),
                Cone(0.75f, 1f, Palette.Wood, 4, top: 0.25f)
                    .Turned(yaw: 45f)
                    .Turned(pitch: 180f)
                    .At(0f, MouthHeight + 0.6f, 0f),
                Box(1.6f, 0.5f, 1.6f, Palette.Wood).On(0f, MouthHeight + 1.05f, 0f),
                Sphere(0.12f, Palette.Red, 6).At(0.3f, MouthHeight + 1.6f, 0.2f),
                Sphere(0.12f, Palette.Green, 6).At(-0.2f, MouthHeight + 1.62f, -0.3f),
                Sphere(0.12f, Palette.Red, 6).At(0f, MouthHeight + 1.64f, 0.1f),
                Box(1.2f, 0.35f, 0.05f, Palette.Paper).At(0f, MouthHeight + 1.3f, 0.83f),
                Cylinder(0.1f, 0.2f, Palette.Iron, 6).At(0f, 1.1f, 0.7f)
            )
            .ToMesh()
    );

    private static void Build(Node root)
    {
        root.Add(new MeshRenderer(Stand.Value) { DrawDistance = 150f });
        // This must come before the lever: AddLever hinges the stick to the nearest body above its
        // pivot, and if it found none it would give the pivot a kinematic body of its own.
        root.Add(new Body { IsKinematic = true });
        // It spans 3.4 to 3.6 in height, clear of the mouth at 2.6, so a new apple does not start
        // inside it.
        root.Add(
            new BoxCollider { Size = new(1.3f, 0.2f, 1.3f), Center = Vector3.Up * (MouthHeight + 0.9f) }
        );
        // One collider for each leg that Around(4) draws. A collider is placed by its centre,
        // hence half the height: a leg of 3.8 is centred at 1.9.
        foreach (
            var corner in (Vector3[])
                [
                    new(0.55f, 0f, 0.55f),
                    new(-0.55f, 0f, 0.55f),
                    new(0.55f, 0f, -0.55f),
                    new(-0.55f, 0f, -0.55f),
                ]
        )
            root.Add(
                new BoxCollider
                {
                    Size = new(0.12f, MouthHeight + 1.2f, 0.12f),
                    Center = corner + Vector3.Up * (MouthHeight + 1.2f) / 2f,
                }
            );
        var lever = root.Child("Lever", new(0f, 1.1f, 0.8f)).AddLever(0.45f);
        var mouth = root.Child("Mouth", Vector3.Up * MouthHeight);
        mouth.Add(
            new randomSpawner
            {
                spawns = [Apple],
                spawnTime = Interval,
                spawnBounds = new(0.15f, 0f, 0.15f),
                requiredJoystick = lever,
            }
        );
        root.Add(
            new spawnReceiver
            {
                respawnDistance = 150f,
                originRespawnDistance = 150f,
                usedRespawnDistance = 150f,
                respawnDelay = 0f,
            }
        );
        root.Mirrored(lever.Node);
    }

    private static void BuildApple(Node root)
    {
        root.Layer = Layers.Grabbable;
        root.Add(new MeshRenderer(AppleMesh.Value) { DrawDistance = 60f });
        root.Add(
            new Body
            {
                Mass = 0.6f,
                Drag = 0.05f,
                AngularDrag = 0.6f,
            }
        );
        root.Add(new SphereCollider { Radius = 0.12f, Bounce = 0.3f });
        root.Add(new objectLife { lifeTime = AppleLife });
        root.Mirrored();
        Soundscape.AddKnock(root, Impacts.Rubber, 0.6f);
    }
}

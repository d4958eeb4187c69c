/*
 * Builds two things that throw a courier back, each through a component with a rebound setting of
 * strength, added velocity and maximum. The trampoline is one loose body: solid boxes hold it up,
 * a trigger at the mat notices the bounce, and the mat is a child that can sag by itself. The ring
 * is fixed, and its four rope sides are separate kinematic bodies made by turning one layout
 * through 90 degree steps. The drawn meshes and the colliders are sized from the same constants,
 * so change those rather than single numbers.
 */
namespace Quollvane.Content.Templates.Machines;

/// <summary>The round trampoline, which can be knocked over and righted, and the ropes of a ring.</summary>
public static class Bouncers
{
    private const float Radius = 1.7f;
    private const float Height = 0.8f;

    public static readonly Template Trampoline = new("Trampoline", BuildTrampoline);

    /// <summary>A wrestling ring: a raised canvas square with corner posts and three ropes a side.</summary>
    public static readonly Template Ring = new("Wrestling Ring", BuildRing);

    /// <summary>The side of the ring's floor, and its height.</summary>
    public const float RingSize = 7f;
    public const float RingHeight = 1f;
    /// <summary>
    /// Height of the top rope above the ring's floor. The posts, the rope nodes, their colliders
    /// and the offset of the drawn strands are worked out from it.
    /// </summary>
    private const float RopeTop = 1.3f;

    /// <summary>
    /// The three steps all end at z = -3.7, the base's edge, and differ in depth: they begin at
    /// -4.5, -4.2 and -4.0, so each is stacked on the one below with part of its tread showing.
    /// </summary>
    private static readonly Lazy<Mesh> RingBase = new(() =>
        Shape
            .Merge(
                Box(RingSize + 0.4f, RingHeight, RingSize + 0.4f, Palette.Red).On(),
                BevelledBox(RingSize + 0.2f, 0.08f, RingSize + 0.2f, 0.03f, Palette.Paper)
                    .On(0f, RingHeight, 0f),
                Cylinder(0.14f, RingHeight + RopeTop + 0.2f, Palette.Steel, 8)
                    .On(RingSize / 2f, 0f, RingSize / 2f)
                    .Around(4),
                Box(0.36f, 0.5f, 0.36f, Palette.Red)
                    .On(RingSize / 2f, RingHeight + RopeTop - 0.2f, RingSize / 2f)
                    .Around(4),
                BevelledBox(1.4f, 0.3f, 0.8f, 0.05f, Palette.Steel).On(0f, 0f, -RingSize / 2f - 0.6f),
                BevelledBox(1.4f, 0.3f, 0.5f, 0.05f, Palette.Steel).On(0f, 0.3f, -RingSize / 2f - 0.45f),
                BevelledBox(1.4f, 0.3f, 0.3f, 0.05f, Palette.Steel).On(0f, 0.6f, -RingSize / 2f - 0.35f)
            )
            .ToMesh()
    );
    /// <summary>
    /// Heights are counted from the floor: 0.45, 0.87 and 1.29 m, with the middle rope white. The
    /// last has to stay close to RopeTop, because the rope node stands at that height.
    /// </summary>
    private static readonly Lazy<Mesh> Ropes = new(() =>
        Shape
            .Merge(
                Many(
                    3,
                    i =>
                        Cylinder(0.05f, RingSize, i == 1 ? Palette.White : Palette.Blue, 6)
                            .Turned(roll: 90f)
                            .At(0f, 0.45f + 0.42f * i, 0f)
                )
            )
            .ToMesh()
    );

    private static readonly Lazy<Mesh> TrampolineFrame = new(() =>
        Shape
            .Merge(
                Torus(Radius, 0.08f, Palette.Steel, 24).At(0f, Height, 0f),
                Torus(Radius - 0.02f, 0.1f, Palette.Blue, 24).Scaled(1f, 0.6f, 1f).At(0f, Height + 0.06f, 0f),
                Cylinder(0.05f, Height, Palette.Steel, 6).On(Radius - 0.05f, 0f, 0f).Around(6),
                Torus(Radius - 0.05f, 0.04f, Palette.Steel, 24).At(0f, 0.06f, 0f)
            )
            .ToMesh()
    );
    /// <summary>
    /// Two-sided, because a trampoline that has been knocked over shows the mat from below.
    /// </summary>
    private static readonly Lazy<Mesh> Mat = new(() =>
        Shape
            .Merge(
                Disc(Radius - 0.12f, Palette.Ink, 24).TwoSided(),
                Torus(0.5f, 0.04f, Palette.Yellow, 16).Scaled(1f, 0.1f, 1f).At(0f, 0.01f, 0f)
            )
            .ToMesh()
    );

    private static void BuildTrampoline(Node root)
    {
        root.Tag = Tags.Trampoline;
        root.Add(new MeshRenderer(TrampolineFrame.Value));
        root.Add(new Body { Mass = 40f, MinInertia = 10f });
        // A low drum for the frame, and a trigger above the mat that judges the bounce.
        root.Add(
            new BoxCollider
            {
                Size = new(Radius * 1.8f, 0.1f, Radius * 1.8f),
                Center = new(0f, Height - 0.12f, 0f),
            }
        );
        // A low second box, from 0 to 0.1 m, gives the frame something to stand on; the legs are
        // only drawn and have no colliders.
        root.Add(
            new BoxCollider { Size = new(Radius * 1.6f, 0.1f, Radius * 1.6f), Center = new(0f, 0.05f, 0f) }
        );
        // Spans 0.69 to 0.81 m, while the solid box beneath ends at 0.73 m. A falling courier
        // therefore enters the trigger 0.08 m before landing on anything solid, and one at rest on
        // the box is still inside it.
        root.Add(
            new BoxCollider
            {
                Size = new(Radius * 1.9f, 0.12f, Radius * 1.9f),
                Center = new(0f, Height - 0.05f, 0f),
                IsTrigger = true,
            }
        );
        // Two nodes, so that the outer one keeps the mat's height and the inner one starts at zero
        // and can be moved for the sag alone. The component's canvas is given the inner node.
        var canvas = root.Child("Mat", Vector3.Up * (Height - 0.02f));
        var sag = canvas.Child("Sag");
        sag.Add(new MeshRenderer(Mat.Value));
        root.Add(
            new trampoline
            {
                up = root,
                canvas = sag,
                rebound = new()
                {
                    strength = 0.7f,
                    addedVelocity = 7f,
                    maximumVelocity = 22f,
                },
            }
        );
        root.Add(new trampFlipper());
        root.Add(
            new spawnReceiver
            {
                respawnDistance = 120f,
                originRespawnDistance = 30f,
                usedRespawnDistance = 120f,
            }
        );
        // No moving nodes are listed, because the root itself is the body that tips over.
        root.Mirrored();
    }

    private static void BuildRing(Node root)
    {
        root.Add(new MeshRenderer(RingBase.Value));
        root.Add(new Body { IsKinematic = true });
        root.Add(
            new BoxCollider
            {
                Size = new(RingSize + 0.4f, RingHeight, RingSize + 0.4f),
                Center = new(0f, RingHeight / 2f, 0f),
            }
        );
        // The two step colliders start at the ground and overlap: one is 0.3 m high, the other 0.6
        // m high and set further back, so together they form a stair.
        root.Add(
            new BoxCollider { Size = new(1.4f, 0.3f, 0.8f), Center = new(0f, 0.15f, -RingSize / 2f - 0.6f) }
        );
        root.Add(
            new BoxCollider { Size = new(1.4f, 0.6f, 0.5f), Center = new(0f, 0.3f, -RingSize / 2f - 0.45f) }
        );
        for (var side = 0; side < 4; side++)
        {
            // Each side faces into the ring.
            var facing = Quaternion.Euler(yaw: 90f * side);
            // Each side stands at the height of its top rope, which sets how steeply a courier is thrown back.
            var ropes = root.Child(
                "Ropes",
                (RingHeight + RopeTop) * Vector3.Up + facing * (Vector3.Back * (RingSize / 2f)),
                facing
            );
            // A body of its own keeps this side's collider apart from the ring's base, so each
            // side meets couriers as a separate thing.
            ropes.Add(new Body { IsKinematic = true });
            // Centred at 0.1 - 0.65 = -0.55 m, so it runs from 1.2 m below the top rope to 0.1 m
            // above it. With the node at 2.3 m, that is 1.1 to 2.4 m from the ground.
            ropes.Add(
                new BoxCollider
                {
                    Size = new(RingSize, RopeTop, 0.3f),
                    Center = new(0f, 0.1f - RopeTop / 2f, 0f),
                }
            );
            // The strands hang RopeTop below the pivot, which undoes the node's height and brings
            // the mesh's zero back to the floor. Moving the pivot moves all three ropes while the
            // collider stays put.
            var pivot = ropes.Child("Pivot");
            pivot.Child("Strands", Vector3.Down * RopeTop).Add(new MeshRenderer(Ropes.Value));
            ropes.Add(
                new WrestlingRopes
                {
                    ropePivot = pivot,
                    rebound = new()
                    {
                        strength = 0.3f,
                        addedVelocity = 9f,
                        maximumVelocity = 14f,
                    },
                }
            );
        }
    }
}

/*
 * Makes the loose things that a broken parcel throws out, in a small and a large set. Each entry
 * pairs a name and a mass with a function that draws the thing, and Loose turns these into a
 * template with physics, a knocking sound and a mesh built once. The drawing functions return
 * plain shapes centred near the origin, so the large set can reuse the small duck and teddy by
 * scaling them.
 */
using Quollvane.Content.Sounds;

namespace Quollvane.Content.Templates.Deliveries;

/// <summary>What tumbles out of a broken parcel. A parcel finds them by their names.</summary>
public static class Contents
{
    // The numbers of the things that only one kind of parcel holds.
    internal const int CakeSlice = 3;
    internal const int PizzaSlice = 4;
    internal const int Pig = 5;
    internal const int Egg = 6;
    /// <summary>
    /// May equal CakeSlice, because large things are named with lpc and small ones with spc.
    /// </summary>
    internal const int Cushion = 3;

    /// <summary>
    /// The number in each name is also the entry's index, here and in Large. Keep both in step with
    /// the constants above when adding or moving one.
    /// </summary>
    public static readonly Template[] Small =
    [
        Loose("spc-0", 1f, Impacts.Rubber, Duck),
        Loose("spc-1", 1.5f, Impacts.Glass, Teapot),
        Loose("spc-2", 1f, Impacts.Cardboard, Teddy),
        Loose($"spc-{CakeSlice}", 1f, Impacts.Cardboard, SliceOfCake),
        Loose($"spc-{PizzaSlice}", 1f, Impacts.Cardboard, SliceOfPizza),
        Loose($"spc-{Pig}", 3f, Impacts.Rubber, Piglet),
        Loose($"spc-{Egg}", 1f, Impacts.Rubber, FriedEgg),
    ];

    public static readonly Template[] Large =
    [
        Loose("lpc-0", 8f, Impacts.Timber, Television),
        Loose("lpc-1", 5f, Impacts.Rubber, () => Duck().Scaled(2.2f)),
        Loose("lpc-2", 5f, Impacts.Cardboard, () => Teddy().Scaled(2.2f)),
        Loose($"lpc-{Cushion}", 2f, Impacts.Cardboard, Pillow),
    ];

    /// <summary>
    /// The mesh is drawn at the first spawn and shared from then on. Its bounds also give the
    /// single box collider, so a change to a drawing changes how the thing collides.
    /// </summary>
    private static Template Loose(string name, float mass, SoundClip[] knocks, Func<Shape> make)
    {
        var mesh = new Lazy<Mesh>(() => make().ToMesh());
        return new(
            name,
            root =>
            {
                root.Layer = Layers.Grabbable;
                root.Add(new MeshRenderer(mesh.Value));
                root.Add(
                    new BoxCollider { Size = mesh.Value.Bounds.Size, Center = mesh.Value.Bounds.Center }
                );
                root.Add(new Body { Mass = mass });
                // Torque grows with mass, so heavy things tumble too: 20 for 1 kg, 160 for the
                // television. The cast drops any fraction.
                root.Add(new AddTorque { secondsToApplyForce = 0.4f, torqueAmt = (int)(20f * mass) });
                root.Add(new waterDestroy());
                root.Add(new spawnReceiver { respawnDistance = 40f });
                Soundscape.AddKnock(root, knocks, mass);
                root.Mirrored();
            }
        );
    }

    private static Shape Ball(float radius, Color color) => Sphere(radius, color).Smooth();

    /// <summary>
    /// Faces +Z, with the tail behind. The eyes sit about 0.11 from the centre of a head of radius
    /// 0.115, so roughly half of each shows.
    /// </summary>
    internal static Shape Duck() =>
        [
            Ball(0.17f, Palette.Yellow).Scaled(1f, 0.8f, 1.25f).At(0f, -0.08f, 0f),
            Cone(0.08f, 0.16f, Palette.Yellow, 6).Turned(pitch: -50f).At(0f, 0f, -0.21f),
            Ball(0.115f, Palette.Yellow).At(0f, 0.11f, 0.1f),
            Ball(0.06f, Palette.Red).Scaled(1.1f, 0.45f, 1.1f).At(0f, 0.09f, 0.22f),
            Gem(0.02f, Palette.Ink).At(0.06f, 0.15f, 0.185f).Mirrored(),
        ];

    /// <summary>
    /// The white is 0.04 thick and reaches 0.02; the yolk starts at 0.01, sunk in so that no gap
    /// shows.
    /// </summary>
    private static Shape FriedEgg() =>
        Cylinder(0.3f, 0.04f, Palette.White, 12).Scaled(1.2f, 1f, 1f)
        + Dome(0.13f, Palette.Accent).Smooth().On(0.05f, 0.01f);

    /// <summary>
    /// The profile starts and ends at radius 0, which closes the pot at both ends. Spout and handle
    /// begin inside the body, so their open or hidden parts do not show.
    /// </summary>
    private static Shape Teapot() =>
        [
            Lathe(
                    Palette.Powder,
                    12,
                    (0f, -0.14f),
                    (0.11f, -0.14f),
                    (0.18f, -0.03f),
                    (0.16f, 0.07f),
                    (0.09f, 0.13f),
                    (0f, 0.15f)
                )
                .Smooth(),
            Torus(0.175f, 0.015f, Palette.White),
            Ball(0.035f, Palette.White).At(0f, 0.17f, 0f),
            Tube(
                Palette.Powder,
                along => 0.05f - 0.025f * along,
                6,
                new(0f, -0.05f, 0.14f),
                new(0f, 0f, 0.23f),
                new(0f, 0.11f, 0.28f)
            ),
            Torus(0.075f, 0.018f, Palette.White).Turned(roll: 90f).At(0f, 0.01f, -0.2f),
        ];

    /// <summary>
    /// Ears, eyes, arms and feet are given for one side and mirrored; what lies on the centre line
    /// stays out of the merge.
    /// </summary>
    private static Shape Teddy() =>
        [
            Ball(0.13f, Palette.Wood).Scaled(1f, 1.1f, 0.9f).At(0f, -0.1f, 0f),
            Ball(0.11f, Palette.Wood).At(0f, 0.11f, 0f),
            Ball(0.045f, Palette.Cream).At(0f, 0.09f, 0.09f),
            Torus(0.07f, 0.02f, Palette.Red).At(0f, 0.02f, 0f),
            Shape
                .Merge(
                    Ball(0.045f, Palette.DarkWood).At(0.085f, 0.2f, 0f),
                    Gem(0.016f, Palette.Ink).At(0.045f, 0.14f, 0.093f),
                    Ball(0.05f, Palette.Wood).At(0.14f, -0.05f, 0.05f),
                    Ball(0.06f, Palette.DarkWood).At(0.09f, -0.19f, 0.11f)
                )
                .Mirrored(),
        ];

    /// <summary>
    /// A wedge with its tip at +Z and a back edge 0.7 of its length wide: for 0.6 the tip is at z =
    /// 0.3 and the edge, at -0.3, is 0.42 wide.
    /// </summary>
    private static Shape Slice(float length, float height, Color color) =>
        Slab(
            color,
            height,
            (0f, length / 2f),
            (0.35f * length, -length / 2f),
            (-0.35f * length, -length / 2f)
        );

    /// <summary>
    /// Five layers of 0.05 fill -0.125 to 0.125, alternating butter and pink under white icing. The
    /// cherry's centre at 0.17 less its radius of 0.045 puts it right on top.
    /// </summary>
    private static Shape SliceOfCake() =>
        [
            Many(
                5,
                i =>
                    Slice(
                            0.42f,
                            0.05f,
                            i == 4 ? Palette.White
                                : i % 2 == 0 ? Palette.Butter
                                : Palette.Pink
                        )
                        .At(0f, (i - 2) * 0.05f, 0f)
            ),
            Ball(0.045f, Palette.Red).At(0f, 0.17f, -0.1f),
        ];

    /// <summary>
    /// The ring of three toppings is stretched along z before it is moved back, to suit the long
    /// wedge. At 0.07 high they stand 0.01 proud of the slice on both faces.
    /// </summary>
    private static Shape SliceOfPizza() =>
        [
            Slice(0.6f, 0.05f, Palette.Yellow),
            Capsule(0.05f, 0.5f, Palette.Cardboard, 6).Turned(roll: 90f).At(0f, 0.025f, -0.3f),
            Cylinder(0.05f, 0.07f, Palette.Red, 8)
                .At(0f, 0f, 0.075f)
                .Around(3)
                .Scaled(1f, 1f, 1.3f)
                .At(0f, 0f, -0.1f),
        ];

    /// <summary>
    /// The leg is mirrored front to back before everything is mirrored sideways, which gives four
    /// legs but only two ears and two eyes.
    /// </summary>
    private static Shape Piglet() =>
        [
            Ball(0.2f, Palette.Pink).Scaled(1f, 0.95f, 1.25f),
            Cylinder(0.07f, 0.1f, Palette.Peach, 8).Turned(pitch: 90f).At(0f, -0.01f, 0.26f),
            Torus(0.035f, 0.013f, Palette.Pink, 8, 4).Turned(roll: 90f).At(0f, 0.08f, -0.26f),
            Shape
                .Merge(
                    Cone(0.06f, 0.12f, Palette.Pink, 5).At(0.1f, 0.19f, 0.1f),
                    Gem(0.022f, Palette.Ink).At(0.08f, 0.08f, 0.2f),
                    Cylinder(0.045f, 0.14f, Palette.Pink, 6).At(0.1f, -0.18f, 0.12f).MirroredZ()
                )
                .Mirrored(),
        ];

    private static Shape Pillow() =>
        BevelledBox(0.6f, 0.22f, 0.6f, 0.1f, Palette.Cream).Smooth()
        + Gem(0.05f, Palette.Accent).At(0.29f, 0f, 0.29f).Around(4);

    /// <summary>
    /// The screen's front is at 0.24 + 0.03 = 0.27, just ahead of the cabinet's 0.25. The aerials
    /// start at 0.3, inside the top at 0.31.
    /// </summary>
    private static Shape Television() =>
        [
            BevelledBox(0.85f, 0.62f, 0.5f, 0.05f, Palette.DarkWood),
            BevelledBox(0.56f, 0.46f, 0.06f, 0.025f, Palette.Glass).At(0.08f, 0f, 0.24f),
            Cylinder(0.045f, 0.05f, Palette.Steel, 8)
                .Turned(pitch: 90f)
                .At(-0.3f, 0.05f, 0.26f)
                .Row(2, y: 0.16f),
            Rod(new(0f, 0.3f, 0f), new(0.2f, 0.48f, 0f), 0.012f, Palette.Steel).Mirrored(),
        ];
}

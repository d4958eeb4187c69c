/*
 * Defines the crates of produce and the trays of eggs, which Parcels.Boxed turns into templates
 * from a size, a mass, a drawing and a final setup step. The drawings are centred on the origin,
 * so a box's floor lies at minus half its height. Crates take their setup from Pack, which the
 * freight loads use too, while trays set their own health and name the egg that they hold.
 */
namespace Quollvane.Content.Templates.Deliveries;

/// <summary>Loads that couriers put into a vehicle by hand.</summary>
public static partial class Cargo
{
    // The chute throws a light thing farther, so loads in rising order of mass land apart instead of in a heap.
    public static readonly Template[] Produce =
    [
        Crate("Cabbages", mass: 3f, () => Sphere(0.125f, Palette.Grass, 7).Roughened(0.012f, 2), across: 2),
        Crate("Apples", mass: 4.2f, () => Fruit(0.085f, Palette.Red), across: 3),
        Crate("Pumpkins", mass: 7f, () => Fruit(0.13f, Palette.Accent), across: 2),
    ];

    public static readonly Template[] Eggs =
    [
        Trays("Hen's Eggs", mass: 3.3f, Palette.Peach),
        Trays("Duck's Eggs", mass: 4.4f, Palette.Mint),
        Trays("Goose's Eggs", mass: 7f, Palette.White),
    ];

    /// <summary>A parcel wears by its own speed, so a sturdy one must not mind what it rides in or with.</summary>
    private static PackageHealth Pack(Node root)
    {
        var health = root.Require<PackageHealth>();
        // Widen the mask before handing it on, so that health and dents go by the same layers.
        health.layers = health.layers.With(Layers.Knockable, Layers.Grabbable, Layers.GrabbableByContact);
        root.Require<Dents>().SoftLayers = health.layers;
        return health;
    }

    /// <summary>
    /// The heap is kept 0.06 narrower than the crate, and at 0.13 its pieces sit partly in the
    /// soil, whose top is at 0.085.
    /// </summary>
    private static Template Crate(string name, float mass, Func<Shape> piece, int across) =>
        Parcels.Boxed(
            $"Crate of {name}",
            new(0.58f, 0.46f, 0.58f),
            mass,
            size => Slats(size) + Heap(piece(), across, size.X - 0.06f).At(0f, 0.13f, 0f),
            root => Pack(root)
        );

    /// <summary>Eggs mind being bounced about in a load bed, at anything above a trot.</summary>
    private static Template Trays(string name, float mass, Color shell) =>
        Parcels.Boxed(
            name,
            new(0.55f, 0.53f, 0.55f),
            mass,
            size => EggTrays(size, shell),
            root =>
            {
                // Trays do without Pack and add only the Grabbable layer.
                var health = root.Require<PackageHealth>();
                (health.requiredVelocity, health.hardness) = (7f, 300f);
                health.layers = health.layers.With(Layers.Grabbable);
                root.Require<BoxCollider>().Friction = 1.2f;
                Parcels.Holds(root, PackageHealth.packageContentsTypes.smallContents, Contents.Egg);
            }
        );

    private static Shape Fruit(float radius, Color color) =>
        Sphere(radius, color, 8).Scaled(1f, 0.88f, 1f).Smooth()
        + Cylinder(0.014f, 0.06f, Palette.Green, 4).At(0f, radius, 0f);

    /// <summary>
    /// Spaces the pieces by width / across. Three apples in 0.52 stand 0.173 apart and are 0.17
    /// wide, so they nearly touch without overlapping.
    /// </summary>
    private static Shape Heap(Shape piece, int across, float width) =>
        piece.Row(across, x: width / across).Row(across, z: width / across);

    /// <summary>
    /// Draws one side with one corner post and repeats it four times round. It measures by X alone,
    /// so the crate must be square. The label sits just in front of the slats to stay visible.
    /// </summary>
    private static Shape Slats(Vector3 size)
    {
        var (half, bottom) = (size.X / 2f, -size.Y / 2f);
        Shape side =
        [
            Box(size.X - 0.04f, 0.09f, 0.025f, Palette.Wood).Row(3, y: 0.125f).On(0f, bottom, half - 0.015f),
            Box(0.07f, 0.38f, 0.07f, Palette.DarkWood).On(half - 0.03f, bottom, half - 0.03f),
            Panel(0.24f, 0.15f, Palette.Paper).At(0f, -0.06f, half + 0.002f),
            Emblems.Heart(0.05f, 0.01f, Palette.Green).At(0f, -0.06f, half + 0.002f),
        ];
        return side.Around(4)
            + Box(size.X - 0.06f, 0.31f, size.Z - 0.06f, Palette.Soil).On(y: bottom + 0.005f);
    }

    private static Shape EggTrays(Vector3 size, Color shell)
    {
        // Four eggs at this pitch take 0.5 of the tray's 0.55.
        const int Across = 4;
        const float Pitch = 0.125f;

        var egg = Lathe(
                Palette.White,
                7,
                (0f, -0.06f),
                (0.052f, -0.03f),
                (0.05f, 0.025f),
                (0.028f, 0.07f),
                (0f, 0.08f)
            )
            .Smooth();
        // The colour rule scatters cream eggs and shifts with the layer: in layer 0, eggs 0 and 4
        // are cream (0 and 21 divide by 3) but egg 1 is not.
        Shape Tray(int layer) =>
            BevelledBox(size.X, 0.07f, size.Z, 0.02f, Palette.Slate)
            + Many(
                Across * Across,
                i =>
                    egg.Painted((i * 5 + i / Across + layer) % 3 == 0 ? Palette.Cream : shell)
                        .At((i % Across - 1.5f) * Pitch, 0.07f, (i / Across - 1.5f) * Pitch)
            );
        // For a height of 0.53 the trays' centres lie at -0.23, -0.055 and 0.12, so the lowest
        // rests on the floor at -0.265.
        return Many(3, layer => Tray(layer).At(0f, 0.035f - size.Y / 2f + 0.175f * layer, 0f));
    }
}

/*
 * Models the parcels that need more than a taped box, as shapes composed of coloured primitives.
 * Each public method returns a fresh shape and touches no scene; Parcels turns the results into
 * meshes and adds colliders and behaviour. The colliders are written out separately there, so a
 * change of proportions here must be matched by hand. Piglet and Eyelids are made as separate
 * shapes but have to agree on where the eyes are, which EyeOf settles for both.
 */
namespace Quollvane.Content.Templates.Deliveries;

/// <summary>How the village's parcels look. Each lies about its middle.</summary>
internal static class ParcelShapes
{
    /// <summary>
    /// How far flat details stand off the surface below them. Without it they would share its plane
    /// and flicker; details on top of details use multiples of it.
    /// </summary>
    private const float Proud = 0.006f;

    private static readonly Color Gilt = Color.Hex(0xE8B93C);
    private static readonly Color Velvet = Color.Hex(0xC9455E);

    public static Shape Cake()
    {
        // The floor is the height of the tier's underside. Each tier is 0.25 high, so the next
        // one's floor is this one plus 0.25: -0.41, -0.16, 0.09, and the couple stands at 0.34.
        static Shape Tier(float radius, float floor, int berries) =>
            [
                Cylinder(radius, 0.25f, Palette.White, 14).Smooth(40f).On(y: floor),
                Cylinder(radius + 0.008f, 0.06f, Palette.Pink, 14).Smooth(40f).On(y: floor),
                Sphere(0.045f, Palette.Pink, 6)
                    .Smooth()
                    .At(0f, floor + 0.235f, radius - 0.01f)
                    .Around(2 * berries),
                Gem(0.036f, Palette.Red).At(0f, floor + 0.28f, radius - 0.06f).Around(berries),
            ];

        static Shape Newlywed(Color dress, float skirt) =>
            Cone(skirt, 0.14f, dress, 7, top: 0.02f).On()
            + Sphere(0.036f, Palette.Peach, 6).Smooth().At(0f, 0.165f, 0f);

        // The board starts at -0.45, which is also the underside of the lower collider in FitCake.
        return
        [
            Cylinder(0.42f, 0.04f, Gilt, 14).On(y: -0.45f),
            Tier(0.36f, -0.41f, 9),
            Tier(0.26f, -0.16f, 7),
            Tier(0.165f, 0.09f, 5),
            Newlywed(Palette.Ink, 0.035f).At(-0.045f, 0.34f, 0f),
            Newlywed(Palette.Cream, 0.055f).At(0.045f, 0.34f, 0f),
        ];
    }

    /// <summary>A crooked stack of four boxes, tied together.</summary>
    public static Shape Pizzas(Vector3 size)
    {
        const int Boxes = 4;

        // For a size of 0.7 by 0.48 each box is 0.66 wide and 0.12 high. The width is kept a
        // little below the given size because the boxes are turned.
        var (side, height) = (size.X - 0.04f, size.Y / Boxes);
        // The stripes are placed on one side and repeated round all four, which fits only because
        // the box is square.
        Shape box =
        [
            BevelledBox(side, height, side, 0.012f, Palette.White),
            Many(
                    3,
                    i =>
                        Panel(0.17f, 0.5f * height, i == 1 ? Palette.Green : Palette.Red)
                            .At((i - 1) * 0.19f, 0f, side / 2f + Proud)
                )
                .Around(4),
        ];
        // Crust, cheese and toppings lie one above the other, each a step of Proud higher, so that
        // they do not flicker.
        Shape lid =
        [
            Disc(0.27f, Palette.Cardboard, 14),
            Disc(0.23f, Palette.Yellow, 14).At(0f, Proud, 0f),
            Disc(0.045f, Palette.Red, 8).At(0f, 2f * Proud, 0.15f).Around(6),
        ];
        // The yaws come out as -5, 10, 5 and 0 degrees from bottom to top: crooked, yet the same
        // each time. The centres lie at -0.18, -0.06, 0.06 and 0.18, which keeps the stack about
        // its middle.
        return
        [
            Many(
                Boxes,
                i => box.Turned(yaw: (i * 3 % Boxes - 1) * 5f).At(0f, (i + 0.5f) * height - size.Y / 2f, 0f)
            ),
            lid.At(0f, size.Y / 2f + Proud, 0f),
        ];
    }

    /// <summary>A box that its tenant has outgrown: ears, snout and tail stick out, and eyes peer through a slit.</summary>
    public static Shape Piglet(Vector3 size, Color color)
    {
        var half = size / 2f;
        // Flattened balls, half sunk in the box. The pupil is set forward so that it breaks
        // through the white, and towards the middle, so that the mirrored pair looks slightly
        // inward.
        var eye =
            Sphere(0.062f, Palette.White, 8).Smooth().Scaled(1f, 1f, 0.4f)
            + Sphere(0.03f, Palette.Ink, 6).Smooth().Scaled(1f, 1f, 0.4f).At(-0.012f, 0f, 0.022f);
        // Built standing up, with the nostrils on its upper end; the pitch of 90 degrees below
        // turns that end to the front.
        Shape snout =
        [
            Cylinder(0.095f, 0.12f, Palette.Pink).Smooth(40f).Scaled(1.2f, 1f, 0.85f),
            Disc(0.022f, Velvet, 6).At(0.042f, 0.06f + Proud, 0f).Mirrored(),
        ];
        // A spiral of one radian per step, so twelve points make about one and three quarter
        // turns. The first lies 0.01 inside the box, which hides the tail's open root, and each
        // further one is 0.014 farther back.
        Vector3[] curl =
        [
            .. Enumerable
                .Range(0, 12)
                .Select(i => new Vector3(
                    0.045f * MathF.Sin(i),
                    0.045f * MathF.Cos(i),
                    -half.Z + 0.01f - 0.014f * i
                )),
        ];
        // The side's details are laid out as if they faced front, then turned by 90 degrees and
        // mirrored. That is why their distance along Z is half the box's width, not its depth.
        var airHoles = Disc(0.03f, Palette.Ink, 8)
            .Row(3, x: 0.14f)
            .Turned(pitch: 90f)
            .At(0f, 0.13f, half.X + Proud);
        return
        [
            BevelledBox(size.X, size.Y, size.Z, 0.015f, color),
            Tile(0.12f, size.Z - 0.03f, Palette.Cream).At(0f, half.Y + Proud, 0f),
            Panel(0.44f, 0.17f, Palette.Ink).At(0f, 0.1f, half.Z + Proud),
            eye.At(EyeOf(size)).Mirrored(),
            snout.Turned(pitch: 90f).At(0f, -0.1f, half.Z + 0.02f),
            Cone(0.1f, 0.2f, Palette.Pink, 5)
                .Scaled(1f, 1f, 0.45f)
                .Turned(20f, 0f, -18f)
                .At(0.2f, half.Y + 0.07f, 0.17f)
                .Mirrored(),
            Tube(Palette.Pink, 0.018f, 5, curl),
            (
                airHoles
                + Panel(0.28f, 0.17f, Palette.White).At(0f, -0.08f, half.X + Proud)
                + Box(0.19f, 0.02f, Proud, Palette.Ink).Row(2, y: 0.06f).At(0f, -0.08f, half.X + 2f * Proud)
            )
                .Turned(yaw: 90f)
                .Mirrored(),
        ];
    }

    /// <summary>
    /// Slightly larger than the eyes and deeper, reaching 0.042 forward where the pupil reaches
    /// 0.034, so that they cover the eyes whole when shown.
    /// </summary>
    public static Shape Eyelids(Vector3 size) =>
        (
            Sphere(0.07f, Palette.Pink, 8).Smooth().Scaled(1f, 1f, 0.6f)
            + Box(0.09f, 0.014f, 0.02f, Palette.Ink).At(0f, -0.01f, 0.036f)
        )
            .At(EyeOf(size))
            .Mirrored();

    /// <summary>Too long for its brown paper.</summary>
    public static Shape Telescope(Vector3 size)
    {
        var (radius, end) = (size.Y / 2f, size.X / 2f);
        // Ends are given as fractions of half the length, from -1 to 1, and the thickness as a
        // share of the radius. With the parcel's size, the blue tube from -0.6 to 0.75 is 1.08
        // long and starts at -0.48.
        Shape Length(float from, float to, float share, Color color) =>
            Cylinder(radius * share, (to - from) * end, color, 10).Smooth(50f).On(y: from * end);

        // Overlapping lengths need different shares, or their surfaces would coincide: the paper
        // at 1 covers the blue tube at 0.92. The glass begins within the gilt rim and ends a hair
        // beyond it, so it shows at the end.
        Shape upright =
        [
            Length(-1f, -0.86f, 0.5f, Palette.Iron),
            Length(-0.86f, -0.6f, 0.72f, Gilt),
            Length(-0.6f, 0.75f, 0.92f, Palette.Blue),
            Length(-0.42f, 0.42f, 1f, Palette.Cardboard),
            Length(-0.32f, -0.26f, 1.03f, Palette.Red),
            Length(0.26f, 0.32f, 1.03f, Palette.Red),
            Length(0.75f, 0.99f, 1.08f, Gilt),
            Length(0.9f, 1f, 0.9f, Palette.Glass),
        ];
        // The ink is thicker than the label, so its lines come through the front by 0.005.
        var label =
            Box(0.3f, 0.14f, 0.03f, Palette.White) + Box(0.2f, 0.018f, 0.04f, Palette.Ink).Row(2, y: 0.05f);
        return upright.Turned(roll: 90f) + label.At(0f, 0f, radius - 0.01f).MirroredZ();
    }

    /// <summary>On castors, with the sender's ribbon still round it.</summary>
    public static Shape Sofa()
    {
        static Shape Stuffed(float width, float height, float depth, Color color) =>
            BevelledBox(width, height, depth, 0.07f, color).Smooth();

        // The wheel's radius of 0.09 and its height of -0.43 below put its lowest point at -0.52,
        // the level on which FitSofa's castor colliders roll.
        var castor =
            Cylinder(0.09f, 0.07f, Palette.Rubber, 8).Turned(pitch: 90f)
            + Cone(0.04f, 0.14f, Gilt, 6, top: 0.07f).At(0f, 0.09f, 0f);
        Shape bow =
        [
            Torus(0.09f, 0.03f, Palette.Accent, 8, 4).Turned(pitch: 90f).At(0.12f, 0.05f, 0f).Mirrored(),
            Gem(0.06f, Palette.Accent),
        ];
        // The ribbon is 0.02 taller and deeper than the backrest, so it wraps it visibly instead
        // of vanishing inside.
        return
        [
            Stuffed(1.96f, 0.26f, 0.92f, Velvet.Shaded(0.85f)).At(0f, -0.18f, 0f),
            Stuffed(0.75f, 0.18f, 0.76f, Velvet.Shaded(1.12f)).Row(2, x: 0.75f).At(0f, 0f, 0.11f),
            Stuffed(1.9f, 0.74f, 0.26f, Velvet).At(0f, 0.21f, -0.35f),
            Gem(0.028f, Gilt).Row(4, x: 0.36f).Row(2, y: 0.18f).At(0f, 0.34f, -0.215f),
            (
                Stuffed(0.22f, 0.4f, 0.9f, Velvet)
                + Cylinder(0.15f, 0.95f, Velvet).Smooth(50f).Turned(pitch: 90f).At(0f, 0.18f, 0f)
            )
                .At(0.87f, 0.02f, 0f)
                .Mirrored(),
            Stuffed(0.38f, 0.38f, 0.16f, Palette.Cream).Turned(-18f, -25f, 8f).At(0.54f, 0.27f, -0.08f),
            Box(0.12f, 0.76f, 0.28f, Palette.Accent).At(0f, 0.21f, -0.35f),
            bow.At(0f, 0.62f, -0.35f),
            castor.At(0.86f, -0.43f, 0.38f).Mirrored().MirroredZ(),
        ];
    }

    /// <summary>
    /// Just in front of the box's face. The other eye comes from mirroring, so X must stay positive
    /// and clear of the middle.
    /// </summary>
    private static Vector3 EyeOf(Vector3 size) => new(0.11f, 0.1f, size.Z / 2f + 0.01f);
}

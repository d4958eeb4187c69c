/*
 * Builds hats, glasses and a wrestler's hood, and lists the hats and glasses with their colours
 * and unlocks. Most hats are modelled standing on the origin and then set on the head by Worn;
 * headphones, hood and glasses are placed straight on the skull by bearing and elevation. Parts
 * are marked Main or Trim to take a variation's colours, or Fixed to keep their own. LastChoice
 * turns each list into the position of its final choice, so the order of entries matters.
 */
using Quollvane.Content.Town;
using static Quollvane.Content.Models.Palette;
using static Quollvane.Content.Wardrobe.Fabric;
using static Quollvane.Content.Wardrobe.Skull;
using static Quollvane.Game.Customization.customizeCharacter;

namespace Quollvane.Content.Wardrobe;

/// <summary>Hats and glasses.</summary>
internal static class Headwear
{
    /// <summary>
    /// Shared by crowns, bands and rims that sit against each other, so their facets line up and no
    /// flat side cuts through its neighbour.
    /// </summary>
    private const int HatSides = 16;
    /// <summary>
    /// Rim and Lens both use this, so a lens ends inside the tube of its frame.
    /// </summary>
    private const float LensRadius = 0.1f;

    /// <summary>
    /// This and Frames must stay above the lists, whose static initialisers read them in written
    /// order.
    /// </summary>
    private static readonly Items Hat = new(accessoryTypes.hat);
    private static readonly Items Frames = new(accessoryTypes.glasses);

    /// <summary>The first is no hat and the second is worn over hair. The others take the hair's place.</summary>
    public static accessory[] Hats { get; } =
    [
        Hat.None,
        Hat.Of(Headphones, Plain(Red, Rubber)),
        Covering(Cap, Plain(Blue, Accent), Plain(Red, White), Plain(Accent, Ink, unlock: 0)),
        Covering(Beanie, Plain(Teal, Cream), Plain(Pink, White)),
        Covering(
            () => Brimmed(brim: 0.55f, height: 0.2f, top: 0.22f),
            Plain(Straw, Red),
            Plain(DarkWood, Rubber)
        ),
        Covering(() => Brimmed(brim: 0.42f, height: 0.44f, top: 0.3f), Plain(Rubber, Red)),
        Covering(
            () => Brimmed(brim: 0.52f, height: 0.62f, top: 0.01f),
            Plain(Purple, Accent),
            Plain(Color.Hex(0xF0603E), White, unlock: 5)
        ),
        Covering(ChefsHat, Plain(White, Steel)),
        Covering(HornedHelmet, Plain(Steel, Accent)),
        Covering(Parcel, Plain(Cardboard, Cream, unlock: 3)),
        Covering(Crown, Plain(Accent, Red, unlock: 11)),
        Covering(PirateHat, Plain(Ink, White, unlock: Secrets.PirateHatUnlock)),
    ];

    /// <summary>
    /// The square frame is a four-sided ring turned by 45 degrees before it is scaled. Scaling
    /// first would stretch the ring across its corners and leave it skewed.
    /// </summary>
    public static accessory[] Glasses { get; } =
    [
        Frames.None,
        Frames.Of(() => Spectacles(Rim(4, 0.014f).Turned(roll: 45f).Scaled(1.2f, 1.1f, 1f)), Plain(Rubber)),
        Frames.Of(() => Spectacles(Rim(14, 0.01f) + Lens(Rubber)), Plain(Accent)),
        Frames.Of(() => Spectacles(Rim(14, 0.011f)), Plain(DarkWood), Plain(Teal), Plain(Red)),
        Frames.Of(() => Spectacles(Emblems.Heart(0.105f, 0.02f, Undyed).Main()), Plain(Pink)),
        Frames.Of(() => Spectacles(Rim(12, 0.028f) + Lens(Glass)), Plain(Iron)),
        Frames.Of(
            () =>
                Spectacles(
                    Emblems.Star(0.15f, 0.02f, Undyed).Main() + Lens(Purple).Scaled(0.6f).At(0f, 0f, 0.012f)
                ),
            Plain(Yellow, unlock: 4)
        ),
        Frames.Of(
            () => Spectacles(Rim(16, 0.036f) + Lens(Teal)),
            Plain(DarkWood, unlock: Secrets.GogglesUnlock)
        ),
    ];

    /// <summary>Where the last hat and the last glasses stand in their lists of choices, each colour a choice.</summary>
    public static int LastHatChoice => LastChoice(Hats);
    /// <summary>
    /// Points at the goggles only while they end the list; a pair added after them would take this
    /// place.
    /// </summary>
    public static int LastGlassesChoice => LastChoice(Glasses);

    /// <summary>
    /// An item without variations still counts as one choice, and the -1 makes the result a
    /// zero-based position. Glasses has 1 for none, then 1, 1, 3, 1, 1, 1 and 1, which is 10
    /// choices, so the last is 9.
    /// </summary>
    private static int LastChoice(accessory[] list) =>
        list.Sum(item => Math.Max(1, item.variations.Length)) - 1;

    /// <summary>A wrestler's hood, which leaves the eyes, the nose and the mouth free.</summary>
    public static Shape WrestlingMask() =>
        [
            Shell(Red, 0.016f, Edge((0f, -4f), (11f, -14f), (34f, -18f), (56f, -40f), (180f, -41f))),
            Torus(0.095f, 0.018f, Accent, sides: 14, tubeSides: 4)
                .Turned(pitch: 90f)
                .OnHead(Bodies.EyeBearing, Bodies.EyeElevation, 0.012f)
                .Mirrored(),
            Emblems.Star(0.075f, 0.03f, Accent).OnHead(0f, 38f, 0.015f),
            Stroke(
                Accent,
                0.025f,
                0.025f,
                0.015f,
                (0f, 55f),
                (0f, 90f),
                (180f, 45f),
                (180f, 0f),
                (180f, -35f)
            ),
        ];

    /// <summary>
    /// Copies the accessory with removesHair set. Headphones go through Hat.Of directly and so keep
    /// the hair.
    /// </summary>
    private static accessory Covering(Func<Shape> hat, params variation[] variations) =>
        Hat.Of(hat, variations) with
        {
            removesHair = true,
        };

    /// <summary>Sets a hat that stands on the origin on the head, pushed back a little.</summary>
    private static Shape Worn(Shape hat) => hat.At(0f, 0.16f, 0f).Turned(pitch: -14f);

    /// <summary>
    /// Only the height is scaled; the base radius stays 0.31, so the rims made for one skullcap fit
    /// a taller one.
    /// </summary>
    private static Shape Skullcap(float height) =>
        Dome(0.31f, Undyed, HatSides).Scaled(1f, height / 0.31f, 1f);

    /// <summary>
    /// The band already runs from one side over the crown to the other, so only the ear cup is
    /// mirrored.
    /// </summary>
    private static Shape Headphones() =>
        Stroke(Undyed, 0.024f, 0.024f, 0.075f, (90f, 5f), (90f, 48f), (0f, 90f), (-90f, 48f), (-90f, 5f))
            .Trim()
        + (
            Lump(0.1f, 0.115f, 0.06f, Undyed).At(0f, 0f, 0.035f).Main()
            + Lump(0.115f, 0.13f, 0.04f, Undyed).Trim()
        )
            .OnHead(90f, -3f, 0.04f)
            .Mirrored();

    /// <summary>
    /// The button sits at 0.24, the height of the skullcap, and must move with it.
    /// </summary>
    private static Shape Cap() =>
        Worn([
            Skullcap(0.24f).Main(),
            Lump(0.23f, 0.02f, 0.24f, Undyed, sides: 12).Turned(pitch: 4f).At(0f, 0.03f, 0.29f).Trim(),
            Sphere(0.03f, Undyed, sides: 6).At(0f, 0.24f, 0f).Trim(),
        ]);

    private static Shape Beanie() =>
        Worn([
            Skullcap(0.3f).Main(),
            Torus(0.295f, 0.05f, Undyed, HatSides).At(0f, 0.02f, 0f).Trim(),
            Sphere(0.085f, Undyed).At(0f, 0.35f, 0f).Trim(),
        ]);

    /// <summary>
    /// The crown narrows from 0.29 at the brim to top. The band uses the same slope with 0.01
    /// added, so it hugs any crown: with height 0.62 and top 0.01, at the band's upper edge the
    /// crown is about 0.254 wide in radius and the band 0.264. Height must stay above 0.08, the
    /// height of the band, or the band would outgrow the crown.
    /// </summary>
    private static Shape Brimmed(float brim, float height, float top) =>
        Worn(
            Lathe(
                    Undyed,
                    HatSides,
                    (0f, 0f),
                    (brim, 0.015f),
                    (brim, 0.04f),
                    (0.29f, 0.04f),
                    (top, height + 0.04f),
                    (0f, height + 0.05f)
                )
                .Main()
                + Cone(0.3f, 0.08f, Undyed, HatSides, top: Blend.Lerp(0.3f, top + 0.01f, 0.08f / height))
                    .On(y: 0.04f)
                    .Trim()
        );

    /// <summary>
    /// Five balls stand in a ring of radius 0.19, about 0.22 from one centre to the next. With a
    /// radius of 0.18 they run into each other and make one puffed top.
    /// </summary>
    private static Shape ChefsHat() =>
        Worn(
            (
                Cylinder(0.295f, 0.24f, Undyed, HatSides).On()
                + Sphere(0.18f, Undyed).At(0f, 0.32f, 0.19f).Around(5)
            ).Main()
        );

    private static Shape HornedHelmet()
    {
        // The radius shrinks from about 0.079 to 0.004, so the tip is never quite zero. The root
        // starts at 0.22 from the middle, inside the skullcap, which hides its open end.
        var horn = Tube(
            Cream,
            along => 0.075f * (1.05f - along),
            8,
            Curves.Through([new(0.22f, 0.1f, 0f), new(0.42f, 0.17f, 0f), new(0.46f, 0.4f, 0f)])
        );
        return Worn([
            Skullcap(0.25f).Main(),
            Torus(0.3f, 0.03f, Undyed, HatSides).Trim(),
            horn.Mirrored().Fixed(),
        ]);
    }

    /// <summary>
    /// The tape is 0.005 taller than the box and stands out 0.005 at front and back, so it shows
    /// instead of sharing a surface with the cardboard.
    /// </summary>
    private static Shape Parcel() =>
        Worn(Box(0.6f, 0.32f, 0.6f, Undyed).On().Main() + Box(0.12f, 0.325f, 0.61f, Undyed).On().Trim());

    /// <summary>A pirate's hat: a broad crown with its brim turned up front and back, and a white star.</summary>
    private static Shape PirateHat() =>
        Worn([
            (
                Cone(0.3f, 0.2f, Undyed, HatSides, top: 0.26f).On()
                + Cylinder(0.26f, 0.34f, Undyed, HatSides)
                    .Turned(roll: 90f)
                    .Scaled(1.55f, 0.9f, 0.55f)
                    .At(0f, 0.22f, 0f)
            ).Main(),
            Emblems.Star(0.08f, 0.02f, Undyed).At(0f, 0.26f, 0.16f).Trim(),
        ]);

    /// <summary>
    /// Points and gems are both repeated eight times from the front, so a gem sits beneath each
    /// point. At height 0.06 the band's radius is 0.3, the same as the gems' distance, which leaves
    /// them half sunk.
    /// </summary>
    private static Shape Crown() =>
        Worn([
            (
                Cone(0.29f, 0.12f, Undyed, HatSides, top: 0.31f).On()
                + Cone(0.085f, 0.18f, Undyed, sides: 4).Scaled(1.3f, 1f, 0.4f).At(0f, 0.2f, 0.28f).Around(8)
            ).Main(),
            (Dome(0.25f, Undyed).At(0f, 0.04f, 0f) + Gem(0.03f, Undyed).At(0f, 0.06f, 0.3f).Around(8)).Trim(),
        ]);

    /// <summary>
    /// The ring is made lying flat, and the pitch stands it up to face forward.
    /// </summary>
    private static Shape Rim(int sides, float thickness) =>
        Torus(LensRadius, thickness, Undyed, sides, tubeSides: 4).Turned(pitch: 90f).Main();

    private static Shape Lens(Color color) => Lump(LensRadius, LensRadius, 0.012f, color, sides: 12).Fixed();

    /// <summary>
    /// One half is modelled and then mirrored: eyepiece, side arm and half the bridge. The rod must
    /// start at bearing 0 for the halves to meet. The arm drops from 0.05 to 0.02 off the head as
    /// it nears the ear.
    /// </summary>
    private static Shape Spectacles(Shape eyepiece) =>
        (
            eyepiece.Turned(yaw: -7f).OnHead(Bodies.EyeBearing, Bodies.EyeElevation, 0.05f)
            + Tube(Undyed, 0.009f, 4, Point(36f, 7f, 0.05f), Point(60f, 8f, 0.03f), Point(88f, 7f, 0.02f))
                .Main()
            + Rod(Point(0f, 8f, 0.05f), Point(5f, 7f, 0.055f), 0.009f, Undyed, sides: 4).Main()
        ).Mirrored();
}

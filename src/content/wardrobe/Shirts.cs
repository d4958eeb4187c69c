/*
 * Models the shirts of one figure and pairs each with its printed variations. A shirt is a sum of
 * parts: Trunk and the jumper's hem band follow the figure, while Sleeves and Neckband are the
 * same for both. The variations are static and shared by the two figures. All hands over the model
 * methods without calling them, so a shape is built only when its entry's mesh is first asked for.
 */
using static Quollvane.Content.Models.Palette;
using static Quollvane.Content.Wardrobe.Fabric;
using static Quollvane.Content.Wardrobe.Figure;
using static Quollvane.Game.Customization.customizeCharacter;

namespace Quollvane.Content.Wardrobe;

/// <summary>The shirts, cut to one figure.</summary>
internal sealed class Shirts(Figure figure)
{
    /// <summary>
    /// Shared with Trousers, whose dungarees are measured outward from it: raising it moves the bib
    /// and braces along with the shirts.
    /// </summary>
    public const float Ease = 0.016f;

    /// <summary>
    /// Ends 0.07 below the waist, where the seat of the trousers stops, so the two overlap and
    /// leave no gap.
    /// </summary>
    private const float Hem = Waist - 0.07f;
    private const float ShortSleeve = 1.04f;

    private static readonly Items Shirt = new(accessoryTypes.shirt);

    private static readonly variation[] Uniforms =
    [
        Print(Blue, Accent, Company),
        Print(Red, White, Company),
        Print(Teal, Cream, Company),
        Print(DarkWood, Butter, Company),
    ];

    private static readonly variation[] Tees =
    [
        Print(Purple, White, pen => pen.Fill(Pen.Star(50, 45, 13, 6), Yellow, swell: 2f)),
        Print(White, Slate, pen => Stripes(pen, Slate)),
        Print(Green, White, pen => pen.Line("M42 35H58L48 56", 5f, White)),
        Print(Ink, Yellow, pen => pen.Fill("M53 30L41 47H49L46 60L59 42H51Z", Yellow)),
        Print(Butter, Terracotta, pen => Dots(pen, Terracotta)),
        Print(
            Iron,
            Steel,
            pen => pen.Line("M50 28V58M39 34Q50 40 61 34M38 42Q50 48 62 42M40 50Q50 56 60 50", 3f, White),
            unlock: 6
        ),
    ];

    /// <summary>
    /// The red jumper's zigzag starts at 0,44. Each repeat goes 10 across and comes back to its
    /// height, so ten of them end at 100,44, the far edge.
    /// </summary>
    private static readonly variation[] Jumpers =
    [
        Print(
            Red,
            White,
            pen => pen.Line("M0 44" + string.Concat(Enumerable.Repeat("l5 -5l5 5", 10)), 3f, White)
        ),
        Print(Yellow, Ink, pen => Stripes(pen, Ink)),
        Print(Pink, White, pen => pen.Fill("M50 56C28 42 42 28 50 39C58 28 72 42 50 56Z", White)),
        Print(
            Ink,
            White,
            pen => pen.Fill("M38 8H62L50 56Z", White).Fill("M42 24L58 32V24L42 32Z", Red),
            unlock: 11
        ),
    ];

    private static readonly variation[] Vests =
    [
        Print(White, Red, pen => pen.Line("M0 46H100", 7f, Red)),
        Print(Mint, Teal, pen => Dots(pen, White)),
        Print(
            Color.Hex(0xC8F03C),
            Steel,
            pen => pen.Line("M0 50H100M0 59H100M38 10V50M62 10V50", 4f, White),
            unlock: 2
        ),
    ];

    private static readonly variation[] Hoodies =
    [
        Print(Steel, White, Pouch),
        Print(Green, Cream, Pouch),
        Print(Yellow, White, Pouch),
        Print(Purple, Shallows, Pouch),
    ];

    /// <summary>
    /// Makes new entries at each read, so a caller should keep the result. Each model method is
    /// bound to this instance and so brings its figure along.
    /// </summary>
    public accessory[] All =>
        [
            Shirt.Of(Polo, Uniforms),
            Shirt.Of(Tee, Tees),
            Shirt.Of(Jumper, Jumpers),
            Shirt.Of(Vest, Vests),
            Shirt.Of(Hoodie, Hoodies),
        ];

    /// <summary>A parcel in a hurry.</summary>
    private static void Company(Pen pen) =>
        pen.Fill("M45 39H61V53H45Z", Paper, swell: 2f)
            .Line("M53 39V44", 3.5f, Accent)
            .Line("M35 41H40M32 46H40M35 51H40", 2f, Paper);

    private static void Stripes(Pen pen, Color color) =>
        pen.Line("M0 26H100M0 38H100M0 50H100M0 62H100M0 74H100", 5f, color);

    private static void Dots(Pen pen, Color color)
    {
        // Six rows of ten, 11 apart, with every other row moved by half a step. For i = 13 the
        // column is 3 and the row 1, so the dot is at x = 33 + 5.5 = 38.5 and y = 20 + 9 = 29.
        for (var i = 0; i < 60; i++)
            pen.Fill(Pen.Circle(i % 10 * 11f + i / 10 % 2 * 5.5f, 20f + i / 10 * 9f, 2.4f), color);
    }

    private static void Pouch(Pen pen) => pen.Line("M41 48H59L65 61H35Z", 1.2f, Ink with { A = 0.3f });

    /// <summary>
    /// The cuff runs from end to end + 0.04 and the sleeve begins at end + 0.02, so they overlap by
    /// 0.02. The cuff's extra 0.007 of ease keeps it outside the sleeve.
    /// </summary>
    private static Shape Sleeves(float end) =>
        Shoulders(Ease).Main()
        + Arms(Arm(end + 0.02f, Armpit, Ease).Main() + Arm(end, end + 0.04f, Ease + 0.007f).Trim());

    private static Shape Neckband(float thickness) =>
        Torso(Torus(0.15f, thickness, Undyed).At(0f, Collar - 0.02f, 0.01f).Trim());

    /// <summary>
    /// The only part marked Printed; the sleeves are Main and the bands Trim.
    /// </summary>
    private Shape Trunk() => Torso(figure.Trunk(Hem, Collar, Ease).Printed());

    private Shape Vest() => Trunk() + Neckband(0.025f);

    private Shape Tee() => Vest() + Sleeves(ShortSleeve);

    private Shape Polo()
    {
        // One half of the collar, set 22 degrees to the side; Mirrored adds the other. Its 0.024
        // clears the trunk's ease of 0.016.
        var flap = Skull
            .Lump(0.08f, 0.045f, 0.018f, Undyed)
            .Turned(pitch: -38f, yaw: 20f, roll: 30f)
            .At(figure.OnTrunk(22f, 1.355f, 0.024f));
        return Trunk() + Neckband(0.04f) + Sleeves(ShortSleeve) + Torso(flap.Mirrored().Trim());
    }

    private Shape Jumper() =>
        [Trunk(), Neckband(0.04f), Sleeves(Wrist), Torso(figure.Band(Hem, 0.05f, Ease + 0.008f).Trim())];

    private Shape Hoodie()
    {
        // A ring round the neck takes the place of a neckband, and a flattened ball behind the
        // shoulders is the hood hanging down.
        var hood =
            Torus(0.17f, 0.075f, Undyed).Turned(pitch: 18f).At(0f, 1.41f, -0.06f)
            + Skull.Lump(0.19f, 0.14f, 0.1f, Undyed).At(0f, 1.32f, -0.25f);
        var cord = figure.Strap(0.018f, 0.03f, (14f, 1.38f), (13f, 1.27f), (14f, 1.17f));
        return Trunk() + Sleeves(Wrist) + Torso(hood.Main() + cord.Mirrored().Trim());
    }
}

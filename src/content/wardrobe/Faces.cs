/*
 * Lists the eyebrows, mouths, facial hair and facial accessories a character can wear. The entries
 * are made by four Items, one for each accessory type, mostly from a function that models the
 * shape. Points on the face are pairs of bearing and elevation in degrees, with the nose at
 * bearing 0, and many shapes are drawn on the right side and then mirrored. The small shape
 * methods at the end are shared between entries, so a change to one of them alters several looks.
 */
using static Quollvane.Content.Models.Palette;
using static Quollvane.Content.Wardrobe.Fabric;
using static Quollvane.Content.Wardrobe.Skull;
using static Quollvane.Game.Customization.customizeCharacter;

namespace Quollvane.Content.Wardrobe;

/// <summary>Eyebrows, mouths, beards, and what is stuck on a face.</summary>
internal static class Faces
{
    /// <summary>
    /// Smile and HalfMoon are placed relative to this. The painted outline in the fourth mouth, the
    /// moustaches and the beards use elevations of their own, so they stay where they are if this
    /// changes.
    /// </summary>
    private const float MouthElevation = -26f;

    private static readonly Color Throat = Color.Hex(0x6B2431);
    /// <summary>
    /// These four must stay above the lists, whose initialisers use them as the class loads, from
    /// top to bottom.
    /// </summary>
    private static readonly Items Brow = new(accessoryTypes.eyebrows);
    private static readonly Items Mouth = new(accessoryTypes.lips);
    private static readonly Items Whiskers = new(accessoryTypes.facialHair);
    private static readonly Items Mark = new(accessoryTypes.facialAccessory);

    /// <summary>
    /// Elevations that climb outward, such as 20, 25, 29, give a scowl, and falling ones, such as
    /// 31, 27, 21, a worried look. The fourth entry has sides of different height, so it builds the
    /// left brow separately and flips it with a scale of -1. The ninth is a single stroke across
    /// the nose, so it needs no mirroring.
    /// </summary>
    public static accessory[] Eyebrows { get; } =
    [
        Brows(0.012f, 0.008f, 26f, 29f, 25f),
        Brows(0.014f, 0.014f, 26f, 26f, 26f),
        Brows(0.024f, 0.018f, 27f, 29f, 26f),
        Brow.Of(() =>
            Eyebrow(0.021f, 0.017f, 28f, 31.5f, 28f)
            + Eyebrow(0.021f, 0.017f, 25f, 26f, 23f).Scaled(-1f, 1f, 1f)
        ),
        Brows(0.02f, 0.012f, 20f, 25f, 29f),
        Brows(0.013f, 0.016f, 31f, 27f, 21f),
        Brows(0.034f, 0.03f, 27f, 28f, 25f),
        Brows(0.011f, 0.011f, 25f, 34f, 25f),
        Brow.Of(() =>
            Stroke(
                Undyed,
                0.022f,
                0.022f,
                0.008f,
                (-31f, 24f),
                (-16f, 27f),
                (0f, 23f),
                (16f, 27f),
                (31f, 24f)
            )
        ),
        Brow.Of(() => Lump(0.03f, 0.022f, 0.014f, Undyed).OnHead(15f, 28f).Mirrored()),
        Brows(0.03f, 0.006f, 23f, 28f, 33f),
        Brows(0.007f, 0.028f, 28f, 27f, 20f),
        Brow.Of(() =>
            Many(
                    3,
                    i =>
                        Cone(0.02f, 0.08f, Undyed, sides: 5)
                            .Turned(roll: 15f - 25f * i)
                            .OnHead(12f + 8f * i, 29f - i, 0.008f)
                )
                .Mirrored()
        ),
        Brow.None,
        Brows(0.015f, 0.007f, 27f, 31f, 27.5f),
    ];

    /// <summary>
    /// Unlike the other lists this one has no None, so it offers no face without a mouth. Shapes
    /// that overlap use a larger lift for the one in front, as with the teeth at 0.008 over the
    /// throat at 0.004.
    /// </summary>
    public static accessory[] Lips { get; } =
    [
        Mouth.Of(() => Grin(width: 19f, drop: 15f)),
        Mouth.Of(() => Smile(Throat, 0.009f, curve: 6f)),
        Mouth.Of(() =>
            Smile(Throat, 0.009f, curve: 3f)
            + Box(0.036f, 0.045f, 0.012f, White).OnHead(3.4f, MouthElevation - 7f, 0.004f).Mirrored()
        ),
        Mouth.Of(() =>
            Grin(width: 13f, drop: 11f)
            + Stroke(
                Color.Hex(0xD9707F),
                0.006f,
                0.006f,
                0.003f,
                (-13f, -23f),
                (-9f, -32f),
                (0f, -36f),
                (9f, -32f),
                (13f, -23f)
            )
        ),
        Mouth.Of(() =>
            HalfMoon(Throat, width: 15f, drop: 9f, lift: 0.004f)
            + HalfMoon(White, width: 13f, drop: 6f, lift: 0.008f)
        ),
        Mouth.Of(() => Spot(Throat, 0f, MouthElevation - 4f, 6f, 7f)),
        Mouth.Of(() =>
            Smile(Throat, 0.009f, curve: 4f)
            + Lump(0.036f, 0.05f, 0.016f, Pink).OnHead(5f, MouthElevation - 9f, 0.004f)
        ),
        Mouth.Of(() => Smile(Throat, 0.009f, curve: -5f)),
    ];

    /// <summary>
    /// Mirrored strokes start 2 to 4 degrees from the middle, so that the halves nearly meet under
    /// the nose. The cone of the long beard is pitched by 165 degrees, which turns it almost upside
    /// down, and is placed by coordinates, not by bearing.
    /// </summary>
    public static accessory[] FacialHair { get; } =
    [
        Whiskers.None,
        Whiskers.Of(() =>
            Stroke(Undyed, 0.01f, 0.007f, 0.006f, (2f, -19f), (9f, -19.5f), (16f, -21f)).Mirrored()
        ),
        Whiskers.Of(Goatee),
        Whiskers.Of(() =>
            Stroke(Undyed, 0.024f, 0.02f, 0.008f, (3f, -19f), (17f, -21f), (25f, -31f), (29f, -46f))
                .Mirrored()
        ),
        Whiskers.Of(() => Stroke(Undyed, 0.03f, 0.06f, 0f, (76f, 8f), (70f, -14f), (55f, -30f)).Mirrored()),
        Whiskers.Of(() =>
            Stroke(
                    Undyed,
                    0.024f,
                    0.007f,
                    0.02f,
                    (3f, -19f),
                    (16f, -22f),
                    (29f, -17f),
                    (29f, -9f),
                    (23f, -11f)
                )
                .Mirrored()
        ),
        Whiskers.Of(Moustache),
        Whiskers.Of(() =>
            Beard() + Cone(0.15f, 0.36f, Undyed).Turned(pitch: 165f).At(0f, -0.42f, 0.24f) + Moustache()
        ),
        Whiskers.Of(Beard),
        Whiskers.Of(() => Goatee() + Moustache()),
    ];

    /// <summary>
    /// The freckles zigzag: bearings 30, 36 and 42 get elevations -13, -17 and -13. The plaster is
    /// one strip used twice, a quarter turn apart. The ball in the last entry sits at the same
    /// bearing and elevation as the body's nose, and its radius of 0.078 is enough to cover the
    /// larger one of 0.062. It alone is marked Main, because its red comes from the variation.
    /// </summary>
    public static accessory[] Accessories { get; } =
    [
        Mark.None,
        Mark.Of(() =>
            Many(
                    3,
                    i =>
                        Spot(Color.Hex(0xC07A50), 30f + 6f * i, -13f - 4f * (i % 2), 1.2f, 1.2f, lift: 0.007f)
                )
                .Mirrored()
        ),
        Mark.Of(() =>
            Many(2, i => BevelledBox(0.12f, 0.04f, 0.016f, 0.006f, Cream).Turned(roll: 35f + 90f * i))
                .OnHead(-41f, -12f, 0.002f)
        ),
        Mark.Of(() =>
            Torus(0.04f, 0.009f, Accent, sides: 10, tubeSides: 4)
                .Turned(pitch: 90f)
                .At(0.355f, -0.125f, 0.01f)
                .Mirrored()
        ),
        Mark.Of(() => Emblems.Star(0.05f, 0.012f, Yellow).OnHead(40f, -14f, 0.005f)),
        Mark.Of(() => Sphere(0.078f, Undyed, sides: 12).OnHead(0f, -9f, 0.02f).Main(), Plain(Red, unlock: 7)),
    ];

    /// <summary>
    /// Gives both sides the same brow; an uneven pair has to combine two calls to Eyebrow.
    /// </summary>
    private static accessory Brows(float inner, float outer, float start, float middle, float end) =>
        Brow.Of(() => Eyebrow(inner, outer, start, middle, end).Mirrored());

    /// <summary>The right eyebrow, by its thickness at both ends and its elevations from the nose outward.</summary>
    private static Shape Eyebrow(float inner, float outer, float start, float middle, float end) =>
        Stroke(Undyed, inner, outer, 0.006f, (11f, start), (21f, middle), (31f, end));

    /// <summary>
    /// The middle lies curve + 1 degrees below the corners. A curve of 6 puts the corners at -23
    /// and the middle at -30, while -5 puts them at -28.5 and -24.5, which turns the mouth down. At
    /// 0 it still sags by 1.
    /// </summary>
    private static Shape Smile(Color color, float thickness, float curve) =>
        Stroke(
            color,
            thickness,
            thickness,
            0f,
            (-16f, MouthElevation + curve / 2f),
            (0f, MouthElevation - curve / 2f - 1f),
            (16f, MouthElevation + curve / 2f)
        );

    /// <summary>An open mouth with teeth and a tongue, by its half width and its height in degrees.</summary>
    private static Shape Grin(float width, float drop) =>
        [
            HalfMoon(Throat, width, drop, lift: 0.004f),
            HalfMoon(White, width * 0.72f, drop * 0.25f, lift: 0.008f),
            Spot(
                Color.Hex(0xF0788A),
                0f,
                MouthElevation + 1f - drop * 0.72f,
                width * 0.42f,
                drop * 0.2f,
                lift: 0.008f
            ),
        ];

    /// <summary>
    /// Traces a closed outline. While the cosine is positive the drop counts for nothing and the
    /// points follow the upper lip; after that the lower edge hangs down, to -25 - 15 = -40 for the
    /// widest grin.
    /// </summary>
    private static Shape HalfMoon(Color color, float width, float drop, float lift) =>
        Patch(
            color,
            lift,
            16,
            turn =>
            {
                // The rise towards the corners is the bearing squared over 110, so at 19 degrees
                // it is about 3.3. It depends on the bearing alone, so narrower teeth follow the
                // same upper edge as the throat behind them.
                var (sin, cos) = MathF.SinCos(turn);
                return (
                    width * sin,
                    MouthElevation + 1f + width * width * sin * sin / 110f + MathF.Min(0f, cos) * drop
                );
            }
        );

    /// <summary>
    /// Tapers from 0.027 by the nose to 0.012 at the tips, which turn up from -21 to -18. It is
    /// also laid over the goatee and the long beard.
    /// </summary>
    private static Shape Moustache() =>
        Stroke(Undyed, 0.027f, 0.012f, 0.012f, (4f, -19.5f), (14f, -21f), (24f, -18f)).Mirrored();

    private static Shape Goatee() => Lump(0.065f, 0.075f, 0.045f, Undyed).OnHead(0f, -53f, 0.005f);

    /// <summary>
    /// The edge runs from the chin to the back of the head. It starts at -44, below the widest grin
    /// at -40, climbs to 6 in front of the ear, and is down to -30 at bearing 90, so it passes
    /// under the ear at -5. The lump fills out the chin and is sunk by 0.01 to blend in.
    /// </summary>
    private static Shape Beard() =>
        Jowl(
            Undyed,
            0.03f,
            Edge(
                (0f, -44f),
                (11f, -42f),
                (22f, -33f),
                (34f, -23f),
                (56f, -20f),
                (68f, 0f),
                (79f, 6f),
                (90f, -30f),
                (110f, -75f),
                (180f, -80f)
            )
        ) + Lump(0.2f, 0.1f, 0.1f, Undyed, sides: 12).OnHead(0f, -58f, -0.01f);
}

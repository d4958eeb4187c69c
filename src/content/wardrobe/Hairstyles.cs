/*
 * Builds the hairstyles and lists them as accessories, beside the palette of hair colours. Most
 * styles start from a Shell over the scalp, whose lower edge is an elevation given for each
 * bearing, and add locks, balls or cones to it. Places on the head are in degrees, with bearing 0
 * at the front and elevation 90 at the crown. Every shape is left Undyed, so no builder settles a
 * hair colour. Short is the common hairline: Crop, Parted, Ragged and Scattered all follow it.
 */
using static Quollvane.Content.Wardrobe.Fabric;
using static Quollvane.Content.Wardrobe.Skull;
using static Quollvane.Game.Customization.customizeCharacter;

namespace Quollvane.Content.Wardrobe;

/// <summary>Heads of hair, each a cut with something grown on it.</summary>
internal static class Hairstyles
{
    /// <summary>
    /// Degrees turned from one scattered copy to the next. Bearings do not soon repeat: eight steps
    /// make 1100 degrees, which is three full turns and 20 degrees more, so copies do not line up
    /// in columns.
    /// </summary>
    private const float GoldenAngle = 137.5f;

    /// <summary>
    /// Must stay above All, because static initialisers run in the order they are written and All
    /// reads this one.
    /// </summary>
    private static readonly Items Hair = new(accessoryTypes.hair);

    public static Color[] Colors { get; } =
    [
        .. new[]
        {
            0x5E3A2C,
            0x363545,
            0xF2C75C,
            0x9A5529,
            0xD9622B,
            0xC4C8D0,
            0xF4F1E8,
            0xF27FB2,
            0x4F8FE8,
            0x4FC48A,
        }.Select(Color.Hex),
    ];

    /// <summary>
    /// Styles are passed as delegates. Those that rise well above the head go through Tall instead
    /// of Hair.Of, and the last names a variation only to carry its unlock, leaving the hair
    /// Undyed.
    /// </summary>
    public static accessory[] All { get; } =
    [
        Hair.None,
        Hair.Of(() => Crop(0.014f)),
        Hair.Of(Parted),
        Hair.Of(() => Shell(Undyed, 0.045f, Edge((0f, 35f), (45f, 32f), (70f, 12f), (180f, -12f)))),
        Hair.Of(() => Crop() + Quiff()),
        Hair.Of(() => Crop() + Scattered(16, 35f, Cone(0.075f, 0.17f, Undyed, sides: 6).On())),
        Tall(() =>
            Many(
                6,
                i =>
                    Cone(0.085f, 0.26f, Undyed, sides: 6)
                        .Scaled(0.55f, 1f, 1f)
                        .Sprouting(0f, 48f + 24f * i, 0.1f)
            )
        ),
        Hair.Of(() => Ragged() + Tuft()),
        Hair.Of(Curls),
        Tall(() =>
            Crop()
            + Sphere(0.38f, Undyed, sides: 14).At(0f, 0.2f, -0.17f)
            + Scattered(16, 15f, Sphere(0.13f, Undyed, sides: 6)).At(0f, 0.18f, -0.14f)
        ),
        Hair.Of(() =>
            Many(
                9,
                i =>
                    Sphere(0.085f, Undyed, sides: 8)
                        .OnHead(84f + 24f * i, 14f - 3f * (4 - Math.Abs(i - 4)), -0.01f)
            )
        ),
        Hair.Of(Tuft),
        Hair.Of(() => Hanging(-48f)),
        Hair.Of(() => Hanging(-85f)),
        Hair.Of(() =>
            Ragged()
            + Tail(
                    0.095f,
                    new(0.27f, 0.17f, -0.1f),
                    new(0.45f, 0.17f, -0.13f),
                    new(0.54f, -0.02f, -0.13f),
                    new(0.5f, -0.24f, -0.1f)
                )
                .Mirrored()
        ),
        Hair.Of(() => Parted() + Ponytail()),
        Tall(() => Crop() + Bun(0f, 92f, 0.13f)),
        Hair.Of(() => Parted() + Bun(180f, 5f, 0.14f)),
        Hair.Of(() => Ragged() + Braid(118f).Mirrored()),
        Tall(() => Crop() + Cone(0.25f, 0.24f, Undyed, sides: 14, top: 0.28f).At(0f, 0.33f, -0.02f)),
        Hair.Of(() =>
            Shell(
                Undyed,
                0.04f,
                Edge((0f, 38f), (56f, 30f), (79f, 10f), (101f, 6f), (124f, -65f), (180f, -75f))
            ) + Tuft()
        ),
        Tall(() =>
            Parted()
            + Many(
                3,
                i =>
                    Sphere(0.25f - 0.055f * i, Undyed, sides: 12)
                        .At(0f, 0.26f + 0.17f * i, -0.08f - 0.03f * i)
            )
        ),
        Hair.Of(() =>
            Crop()
            + Many(
                9,
                i =>
                    Stroke(
                        Undyed,
                        0.045f,
                        0.04f,
                        0.05f,
                        (72f + 27f * i, 65f),
                        (72f + 27f * i, 20f),
                        (72f + 27f * i, -32f)
                    )
            )
        ),
        Tall(() => Crop() + Capsule(0.13f, 0.56f, Undyed).Turned(pitch: 72f).At(0f, 0.35f, 0.17f)),
        Hair.Of(() => Crop(0.05f) + Scattered(9, 48f, Sphere(0.1f, Undyed, sides: 8))),
        Hair.Of(() =>
            Hanging(-48f)
            + Many(7, i => Sphere(0.085f, Undyed, sides: 8).At(0f, -0.24f, 0.34f).Turned(yaw: 75f + 35f * i))
        ),
        Hair.Of(() => Parted() + Bun(105f, 48f, 0.135f).Mirrored()),
        Hair.Of(() => Curls() + Ponytail(), Plain(Undyed, unlock: 9)),
    ];

    /// <summary>
    /// The hairline of short hair, as bearing and elevation from the front to the back. It is low
    /// at the nape, -41, and high at the brow, 43. Changing it moves the edge of several styles and
    /// also the limit that Scattered keeps to.
    /// </summary>
    private static Func<float, float> Short =>
        Edge(
            (0f, 43f),
            (34f, 41f),
            (56f, 30f),
            (68f, 3f),
            (79f, 3f),
            (90f, 12f),
            (101f, 8f),
            (112f, -18f),
            (135f, -35f),
            (180f, -41f)
        );

    /// <summary>
    /// Copies the accessory with removesHat set, for hair that would stand up through a hat.
    /// Headwear's Covering is the counterpart that removes hair.
    /// </summary>
    private static accessory Tall(Func<Shape> hair) => Hair.Of(hair) with { removesHat = true };

    private static Shape Crop(float thickness = 0.03f) => Shell(Undyed, thickness, Short);

    /// <summary>A fringe swept to one side.</summary>
    private static Shape Parted() =>
        Shell(
            Undyed,
            0.04f,
            bearing =>
                MathF.Abs(bearing) > 60f
                    ? Short(bearing)
                    : 52f - MathF.Abs(bearing - 22f) * (bearing > 22f ? 0.8f : 0.36f)
        );

    /// <summary>A fringe cut in points.</summary>
    private static Shape Ragged() =>
        Shell(
            Undyed,
            0.04f,
            bearing =>
                Short(bearing)
                - (MathF.Abs(bearing) < 60f ? 4f + 4f * MathF.Cos(bearing * 16f * Angle.ToRadians) : 0f)
        );

    /// <summary>Straight hair down to an edge, with a level fringe.</summary>
    private static Shape Hanging(float edge) =>
        Shell(Undyed, 0.05f, Edge((0f, 36f), (45f, 33f), (56f, 10f), (67f, edge), (180f, edge - 5f)));

    private static Shape Curls() => Crop() + Scattered(22, 12f, Sphere(0.095f, Undyed, sides: 6));

    /// <summary>
    /// Three locks side by side, each thinner than the last. The roots start 0.02 under the scalp
    /// to hide their ends, then each lock comes forward and turns up at the tip. The added 6 and 14
    /// degrees sweep the tips to one side: the middle lock passes through bearings 0, 0, 6 and 14.
    /// </summary>
    private static Shape Quiff() =>
        Many(
            3,
            i =>
                Tail(
                    0.085f - 0.008f * i,
                    Point(18f * (i - 1), 85f, -0.02f),
                    Point(20f * (i - 1), 58f, 0.04f),
                    Point(19f * (i - 1) + 6f, 47f, 0.11f),
                    Point(20f * (i - 1) + 14f, 55f, 0.2f - 0.02f * i)
                )
        );

    /// <summary>
    /// Three thin locks share one root near the crown and part 120 degrees from each other.
    /// </summary>
    private static Shape Tuft() =>
        Many(3, i => Tail(0.025f, Point(0f, 88f), Point(120f * i, 84f, 0.1f), Point(120f * i, 72f, 0.15f)));

    /// <summary>
    /// These are plain coordinates in the head's space, not bearings, and X stays 0 so the tail
    /// hangs down the middle of the back. Tail treats 0.105 as the widest radius, reached about two
    /// fifths of the way along; the root is about 0.045.
    /// </summary>
    private static Shape Ponytail() =>
        Tail(
            0.105f,
            new(0f, 0.2f, -0.26f),
            new(0f, 0.25f, -0.45f),
            new(0f, 0.05f, -0.56f),
            new(0f, -0.25f, -0.5f)
        );

    /// <summary>
    /// Lifting the centre by only 0.85 of the radius sinks the ball slightly into the head, so no
    /// gap shows: a radius of 0.13 is raised 0.11.
    /// </summary>
    private static Shape Bun(float bearing, float elevation, float radius) =>
        Sphere(radius, Undyed, sides: 12).OnHead(bearing, elevation, radius * 0.85f);

    /// <summary>
    /// The balls hang straight down, 0.095 apart, with radii from 0.075 to 0.051. Even the last two
    /// radii add up to 0.11, more than the spacing, so the balls overlap and the braid has no
    /// breaks.
    /// </summary>
    private static Shape Braid(float bearing) =>
        Many(
            4,
            i =>
                Sphere(0.075f - 0.008f * i, Undyed, sides: 8)
                    .At(Point(bearing, -18f, 0.03f) + Vector3.Down * (0.095f * i))
        );

    /// <summary>A lock that swells from its root and ends in a point.</summary>
    private static Shape Tail(float radius, params Vector3[] course) =>
        Tube(
            Undyed,
            along => radius * MathF.Max(0.05f, MathF.Sin(MathF.PI * (0.14f + 0.86f * along))),
            8,
            Curves.Through(course, steps: 3)
        );

    /// <summary>Copies spread evenly over the scalp, from the crown down to an elevation.</summary>
    private static Shape Scattered(int count, float lowest, Shape tuft) =>
        Many(
            count,
            i =>
            {
                // The square root spreads copies evenly by area, since the scalp widens away from
                // the crown. With 16 copies down to 35, the first sits at about 82 and the last at
                // about 36; the 0.3 keeps the first off the exact crown.
                var (bearing, elevation) = (
                    Angle.Delta(0f, i * GoldenAngle),
                    Blend.Lerp(90f, lowest, MathF.Sqrt((i + 0.3f) / count))
                );
                // Holds each copy at least 12 degrees above the short hairline, whatever the
                // lowest elevation asked for. At the front that means 43 + 12 = 55, which keeps
                // the face clear; at the back the hairline is so low that the requested limit
                // decides.
                return tuft.Sprouting(bearing, MathF.Max(elevation, Short(bearing) + 12f), 0.01f);
            }
        );
}

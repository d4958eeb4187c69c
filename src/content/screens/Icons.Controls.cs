/*
 * Draws the icons of controls, gestures and speech bubbles, mostly on the first read of a
 * property, which then keeps the texture. Bust, Face and Mouse hold the shapes that several icons
 * share; the first two return the pen so that a caller can go on drawing. The pad's crosses are
 * the exception, being drawn together and kept in one array. Within a chain, later strokes lie
 * over earlier ones, so the order of the calls matters.
 */
using static Quollvane.Content.Screens.Pen;

namespace Quollvane.Content.Screens;

// What a courier can do, and what it is done with.
public static partial class Icons
{
    /// <summary>
    /// Two half circles of radius 28 joined by straight sides: it spans 22 to 78 across and 36 - 28
    /// = 8 to 64 + 28 = 92 down.
    /// </summary>
    private const string MouseOutline = "M22 36A28 28 0 0 1 78 36V64A28 28 0 0 1 22 64Z";

    public static Texture LeftHand =>
        field ??= Draw(pen =>
            pen.Line("M26 58V30M42 54V17M58 54V22M62 76L86 52", 14f).Fill("M19 52H65V70A23 22 0 0 1 19 70Z")
        );
    /// <summary>
    /// Mirrors LeftHand by taking each x from 100, so 26 becomes 74; the arc's sweep flag flips
    /// too. Change both hands together.
    /// </summary>
    public static Texture RightHand =>
        field ??= Draw(pen =>
            pen.Line("M74 58V30M58 54V17M42 54V22M38 76L14 52", 14f).Fill("M81 52H35V70A23 22 0 0 0 81 70Z")
        );
    public static Texture LeftArmUp =>
        field ??= Draw(pen => Bust(pen).Line("M38 62Q18 54 17 14M62 64Q80 68 81 88", 13f));
    /// <summary>
    /// The same mirroring of LeftArmUp, over a bust that is symmetrical about 50.
    /// </summary>
    public static Texture RightArmUp =>
        field ??= Draw(pen => Bust(pen).Line("M62 62Q82 54 83 14M38 64Q20 68 19 88", 13f));
    public static Texture Walk =>
        field ??= Draw(pen =>
            pen.Fill(Circle(53, 16, 12))
                .Line("M51 36L48 60L62 72L66 90M48 60L34 90M31 56L36 42L51 36L60 50L72 55", 11f)
        );
    public static Texture Run =>
        field ??= Draw(pen =>
            pen.Fill(Circle(67, 17, 12))
                .Line("M57 36L45 58L63 70L55 89M45 58L35 74H15M26 42L38 31L57 36L68 50L85 46", 11f)
        );
    public static Texture Jump =>
        field ??= Draw(pen => pen.Line("M24 42L50 17L76 42M24 66L50 41L76 66M28 87H72", 13f));
    public static Texture Dive =>
        field ??= Draw(pen =>
            pen.Fill(Circle(73, 36, 12))
                .Line("M10 28L32 38L58 54L91 66M32 38L9 49", 12f)
                .Line("M30 86H88", 8f)
        );
    public static Texture Horn =>
        field ??= Draw(pen =>
            pen.Fill(Circle(21, 50, 16)).Fill("M34 45Q70 45 88 22V78Q70 55 34 55Z", swell: 6f)
        );
    public static Texture Flame =>
        field ??= Draw(pen =>
            pen.Fill("M52 6C56 30 82 40 82 63A32 31 0 0 1 18 63C18 48 26 42 31 34L39 46C47 36 44 20 52 6Z")
                .Fill("M50 56C66 70 62 84 50 84S34 70 50 56Z", Gap)
        );
    /// <summary>
    /// The clear line runs across both arms and sets their tips apart from the bend.
    /// </summary>
    public static Texture Magnet =>
        field ??= Draw(pen => pen.Line("M25 20V54A25 25 0 0 0 75 54V20", 22f).Line("M5 36H95", 6f, Gap));
    public static Texture Smile => field ??= Draw(pen => Face(pen).Line("M31 60Q50 81 69 60", 8f, Gap));
    public static Texture Scowl =>
        field ??= Draw(pen => Face(pen).Line("M33 73Q50 58 67 73M25 25L44 34M75 25L56 34", 7f, Gap));
    public static Texture Swipe =>
        field ??= Draw(pen => pen.Fill(Circle(50, 50, 16)).Line("M24 32L8 50L24 68M76 32L92 50L76 68", 10f));

    public static Texture StickRing =>
        field ??= Draw(pen =>
            pen.Line(Circle(50, 50, 47), 2.5f)
                .Line("M45 15L50 10L55 15M45 85L50 90L55 85M15 45L10 50L15 55M85 45L90 50L85 55", 3f)
        );
    public static Texture WheelRing =>
        field ??= Draw(pen => pen.Line(Circle(50, 50, 44), 8f).Line("M8 46H92M50 50V92", 6f));

    public static Texture RoundBubble =>
        field ??= Draw(pen => pen.Fill(Circle(50, 42, 28)).Fill("M36 62H64L50 90Z"));
    public static Texture WideBubble =>
        field ??= Draw(pen => pen.Fill("M8 24H92V60H60L50 82L40 60H8Z", swell: 15f));
    /// <summary>
    /// Strokes one unit long and 10 wide make the single keys; the one from 35 to 65 is the long
    /// key.
    /// </summary>
    public static Texture Keys =>
        field ??= Draw(pen =>
            pen.Fill("M11 30H89V72H11Z", swell: 14f)
                .Line("M19 40H20M34 40H35M50 40H51M65 40H66M80 40H81M19 62H20M80 62H81M35 62H65", 10f, Gap)
        );

    public static Texture MouseLeft => field ??= Mouse("M22 36A28 28 0 0 1 50 8V46H22Z");
    public static Texture MouseRight => field ??= Mouse("M78 36A28 28 0 0 0 50 8V46H78Z");
    public static Texture MouseWheel => field ??= Mouse("M42 18H58V40H42Z");
    /// <summary>
    /// Repeats the first steps of Mouse instead of calling it, since it lights no part and adds
    /// arrows outside the outline.
    /// </summary>
    public static Texture MouseMoves =>
        field ??= Draw(pen =>
            pen.Inked(MouseOutline, Theme.Paper)
                .Line("M22 46H78M50 8V46", 5f, Theme.Ink)
                .Line("M12 40L4 50L12 60M88 40L96 50L88 60", 6f, Theme.Accent)
        );

    /// <summary>A pad's cross with one arm lit: the top one, turned clockwise by some quarters.</summary>
    public static Texture PadCross(int quarters) => Crosses.Value[quarters];

    /// <summary>
    /// Holds the lit arms in the order top, right, bottom, left, so PadCross(1) lights the right
    /// one and an index outside 0 to 3 throws. The first request draws all four. The initialiser
    /// makes one Lazy; an expression body would make a new one, and new textures, at each read.
    /// </summary>
    private static Lazy<Texture[]> Crosses { get; } =
        new(() =>
            [
                .. new[]
                {
                    "M36 6H64V36H36Z",
                    "M64 36H94V64H64Z",
                    "M36 64H64V94H36Z",
                    "M6 36H36V64H6Z",
                }.Select(arm =>
                    Draw(pen =>
                        pen.Inked("M36 6H64V36H94V64H64V94H36V64H6V36H36Z", Theme.Paper)
                            .Inked(arm, Theme.Accent)
                    )
                ),
            ]
        );

    private static Pen Bust(Pen pen) => pen.Fill(Circle(50, 35, 15)).Fill("M38 60H62V90H38Z", swell: 9f);

    /// <summary>
    /// The eyes are cut out in Gap after the disc, which would otherwise cover them. Callers add
    /// the mouth in the same way.
    /// </summary>
    private static Pen Face(Pen pen) =>
        pen.Fill(Circle(50, 50, 44)).Fill(Circle(36, 43, 6) + Circle(64, 43, 6), Gap);

    /// <summary>
    /// Draws a new texture at each call, so the caching is left to the properties. The lit part
    /// goes last and covers the dividing lines where they meet.
    /// </summary>
    private static Texture Mouse(string litPart) =>
        Draw(pen =>
            pen.Inked(MouseOutline, Theme.Paper)
                .Line("M22 46H78M50 8V46", 5f, Theme.Ink)
                .Inked(litPart, Theme.Accent)
        );
}

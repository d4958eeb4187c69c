/*
 * Holds the general icons along with Gap and Medal, which serve the class. A property draws its
 * texture on the first read and keeps it in its backing field, so later reads return the same
 * object and nobody should alter it. Shapes are path strings laid out around the point (50, 50),
 * and joining two strings draws both in one stroke or fill. Colours given to the pen stay in the
 * texture, while the plain white shapes take their colour from whoever shows them.
 */
using static Quollvane.Content.Screens.Pen;

namespace Quollvane.Content.Screens;

/// <summary>The icons that screens share, each drawn when first used. All but the first few are white, to be tinted.</summary>
public static partial class Icons
{
    /// <summary>
    /// Clear colour for the details cut into a white shape. It takes no tint of its own, so the
    /// background shows there, and it has to be drawn after the shape it cuts.
    /// </summary>
    private static readonly Color Gap = Color.Clear;

    public static Texture Bronze => field ??= Medal(Theme.Bronze);
    public static Texture Silver => field ??= Medal(Theme.Silver);
    public static Texture Gold => field ??= Medal(Theme.Gold);

    public static Texture Coin =>
        field ??= Draw(pen =>
            pen.Inked(Circle(50, 50, 44), Theme.Gold)
                .Line(Circle(50, 50, 31), 5f, Theme.Gold.Shaded(0.82f))
                .Line(Circle(49, 49, 13) + "M54 55L65 66", 8f, Theme.Paper)
        );

    /// <summary>
    /// Three faces meet at (50, 46), with the top the lightest and the right side the darkest. The
    /// tape is drawn last, as it crosses from the top onto the right face.
    /// </summary>
    public static Texture Parcel =>
        field ??= Draw(pen =>
            pen.Inked("M10 28L50 46V94L10 74Z", Color.Hex(0xD9A066))
                .Inked("M90 28L50 46V94L90 74Z", Color.Hex(0xBC8048))
                .Inked("M10 28L50 8L90 28L50 46Z", Color.Hex(0xF0C38A))
                .Line("M32 20L70 37V54", 9f, Theme.Paper)
        );

    /// <summary>Paper arrows with an edge of ink, which show on any background.</summary>
    public static Texture StepLeft =>
        field ??= Draw(pen =>
            pen.Fill("M68 22L26 50L68 78Z", Theme.Ink, 22f).Fill("M68 22L26 50L68 78Z", Theme.Accent, 6f)
        );
    /// <summary>
    /// StepLeft with each x taken from 100. The same triangle is filled twice, and the wider swell
    /// of 22 shows around the 6 as the edge.
    /// </summary>
    public static Texture StepRight =>
        field ??= Draw(pen =>
            pen.Fill("M32 22L74 50L32 78Z", Theme.Ink, 22f).Fill("M32 22L74 50L32 78Z", Theme.Accent, 6f)
        );

    public static Texture ArrowLeft => field ??= Draw(pen => pen.Line("M84 50H18M46 20L16 50L46 80", 15f));
    /// <summary>
    /// ArrowLeft with x and y exchanged, so (84, 50) becomes (50, 84).
    /// </summary>
    public static Texture ArrowUp => field ??= Draw(pen => pen.Line("M50 84V18M20 46L50 16L80 46", 15f));
    public static Texture Check => field ??= Draw(pen => pen.Line("M16 54L40 77L85 25", 17f));
    public static Texture Cross => field ??= Draw(pen => pen.Line("M22 22L78 78M78 22L22 78", 17f));
    public static Texture Plus => field ??= Draw(pen => pen.Line("M50 16V84M16 50H84", 17f));
    public static Texture Ring => field ??= Draw(pen => pen.Line(Circle(50, 50, 42), 12f));
    /// <summary>
    /// Three quarters of a circle around (50, 50), running clockwise from the top to the left. The
    /// open quarter is what makes a rotation visible.
    /// </summary>
    public static Texture Spinner => field ??= Draw(pen => pen.Line("M50 12A38 38 0 1 1 12 50", 14f));
    public static Texture Play => field ??= Draw(pen => pen.Fill("M28 18L82 50L28 82Z", swell: 14f));
    public static Texture Pause => field ??= Draw(pen => pen.Line("M33 22V78M67 22V78", 20f));
    /// <summary>
    /// Needs the prefix Pen, because inside this class the plain name Star means this property.
    /// </summary>
    public static Texture Star => field ??= Draw(pen => pen.Fill(Pen.Star(50, 54, 43, 21), swell: 8f));
    /// <summary>
    /// The control points at -18 and 118 only pull the curve outwards; the heart itself reaches no
    /// further left than about 12.
    /// </summary>
    public static Texture Heart =>
        field ??= Draw(pen => pen.Fill("M50 88C-18 44 22 -8 50 28C78 -8 118 44 50 88Z"));
    public static Texture Lock =>
        field ??= Draw(pen =>
            pen.Line("M32 46V32A18 18 0 0 1 68 32V46")
                .Fill("M23 49H77V86H23Z", swell: 12f)
                .Line("M50 61V74", 10f, Gap)
        );
    public static Texture Clock =>
        field ??= Draw(pen => pen.Line(Circle(50, 56, 35) + "M40 8H60M50 38V57L62 65", 10f));
    public static Texture Trophy =>
        field ??= Draw(pen =>
            pen.Fill("M28 12H72V38A22 24 0 0 1 28 38Z", swell: 5f)
                .Line("M26 22H11Q11 48 32 49M74 22H89Q89 48 68 49", 7f)
                .Line("M50 62V84M32 87H68", 12f)
        );
    public static Texture Flag =>
        field ??= Draw(pen => pen.Line("M22 10V90", 9f).Fill("M24 14H84L70 34L84 54H24Z", swell: 6f));
    public static Texture MapPin =>
        field ??= Draw(pen =>
            pen.Fill("M50 96C30 70 17 56 17 38A33 33 0 0 1 83 38C83 56 70 70 50 96Z")
                .Fill(Circle(50, 38, 13), Gap)
        );
    public static Texture Map =>
        field ??= Draw(pen =>
            pen.Fill("M10 24L36 14L64 24L90 14V76L64 86L36 76L10 86Z", swell: 6f)
                .Line("M36 8V82M64 18V92", 6f, Gap)
        );
    public static Texture Home =>
        field ??= Draw(pen =>
            pen.Fill("M50 12L90 50H78V86H22V50H10Z", swell: 7f).Fill("M41 60H59V92H41Z", Gap)
        );
    /// <summary>
    /// Works in three steps: the body, then the window and two circles of 16 cut from it, then
    /// wheels of 11. That leaves a clear ring of 5 around each wheel.
    /// </summary>
    public static Texture Van =>
        field ??= Draw(pen =>
            pen.Fill("M8 24H68L92 50V70H8Z", swell: 7f)
                .Fill("M58 32H66L81 49H58Z" + Circle(28, 73, 16) + Circle(72, 73, 16), Gap)
                .Fill(Circle(28, 73, 11) + Circle(72, 73, 11))
        );
    public static Texture Person =>
        field ??= Draw(pen => pen.Fill(Circle(50, 29, 21) + "M14 92C14 44 86 44 86 92Z"));
    public static Texture Shirt =>
        field ??= Draw(pen =>
            pen.Fill("M34 14Q50 32 66 14L92 32L82 48L72 43V86H28V43L18 48L8 32Z", swell: 6f)
        );
    /// <summary>
    /// Four lines through the centre give eight teeth. They reach about 38 from it, beyond the disc
    /// of 33, so only their ends stick out.
    /// </summary>
    public static Texture Gear =>
        field ??= Draw(pen =>
            pen.Line("M50 12V88M12 50H88M23 23L77 77M77 23L23 77", 17f)
                .Fill(Circle(50, 50, 33))
                .Fill(Circle(50, 50, 14), Gap)
        );
    public static Texture Globe =>
        field ??= Draw(pen =>
            pen.Line(Circle(50, 50, 40) + "M10 50H90M50 10C24 32 24 68 50 90C76 68 76 32 50 10", 8f)
        );
    public static Texture Speaker =>
        field ??= Draw(pen =>
            pen.Fill("M10 38H26L48 18V82L26 62H10Z", swell: 6f)
                .Line("M64 36Q74 50 64 64M77 22Q100 50 77 78", 8f)
        );
    public static Texture Monitor =>
        field ??= Draw(pen => pen.Line("M11 18H89V68H11ZM50 70V86M32 87H68", 10f));
    /// <summary>
    /// The body is a single stroke 30 wide, not a fill; its path marks only the middle line of the
    /// shape.
    /// </summary>
    public static Texture Gamepad =>
        field ??= Draw(pen =>
            pen.Line("M19 68L27 40H73L81 68M30 50H70", 30f)
                .Line("M22 47H40M31 38V56", 6f, Gap)
                .Fill(Circle(64, 52, 5) + Circle(74, 42, 5), Gap)
        );
    public static Texture Respawn =>
        field ??= Draw(pen => pen.Line("M84 58A35 35 0 1 1 73 26", 13f).Fill("M88 12V44H56Z", swell: 5f));
    /// <summary>
    /// Passes no width, so this line takes the pen's default.
    /// </summary>
    public static Texture Exit =>
        field ??= Draw(pen => pen.Line("M50 14H16V86H50M42 50H88M70 31L89 50L70 69"));
    public static Texture Bin =>
        field ??= Draw(pen =>
            pen.Line("M16 23H84M40 12H60", 10f)
                .Fill("M25 38H75L70 88H30Z", swell: 7f)
                .Line("M42 48V78M58 48V78", 6f, Gap)
        );
    public static Texture Chat => field ??= Draw(pen => pen.Fill("M18 22H82V62H46L28 82V62H18Z", swell: 18f));
    public static Texture Mail =>
        field ??= Draw(pen => pen.Fill("M12 26H88V76H12Z", swell: 10f).Line("M10 28L50 57L90 28", 7f, Gap));
    public static Texture Search => field ??= Draw(pen => pen.Line(Circle(42, 42, 28) + "M64 64L87 87", 12f));
    public static Texture Pencil =>
        field ??= Draw(pen =>
            pen.Fill("M12 88L17 64L69 12L88 31L36 83Z", swell: 6f).Line("M55 18L82 45", 6f, Gap)
        );
    public static Texture Bulb =>
        field ??= Draw(pen =>
            pen.Fill(Circle(50, 37, 30)).Fill("M30 58H70L62 73H38Z").Line("M41 86H59", 13f)
        );
    /// <summary>
    /// The dot of the exclamation mark is a stroke 0.1 long, as wide as the bar above it.
    /// </summary>
    public static Texture Warning =>
        field ??= Draw(pen =>
            pen.Fill("M50 14L90 84H10Z", swell: 12f).Line("M50 38V58M50 75V75.1", 11f, Gap)
        );

    /// <summary>
    /// The ribbons end at 44 and the disc starts at 63 - 32 = 31, so it must be drawn after them to
    /// cover where they cross. Each call draws anew; the three medals keep their own result.
    /// </summary>
    private static Texture Medal(Color metal) =>
        Draw(pen =>
            pen.Inked("M80 5H56L38 44H62Z", Theme.Blue)
                .Inked("M20 5H44L62 44H38Z", Theme.Bad)
                .Inked(Circle(50, 63, 32), metal)
                .Fill(Pen.Star(50, 64, 19, 9), Theme.Paper, 3f)
        );
}

/*
 * Draws each icon on its first read and keeps it in the property's backing field. The trailer's
 * wheel comes last, inside a clear ring that parts it from the body.
 */
using static Quollvane.Content.Screens.Pen;

namespace Quollvane.Content.Screens;

// The icons of the deliveries by road.
public static partial class Icons
{
    public static Texture Quaver =>
        field ??= Draw(pen =>
            pen.Line("M38 76V22L82 12V66", 10f).Fill(Circle(27, 77, 16) + Circle(71, 67, 16))
        );

    public static Texture Trailer =>
        field ??= Draw(pen =>
            pen.Fill("M10 28H70V64H10Z", swell: 8f)
                .Line("M70 63H92", 9f)
                .Line(Circle(40, 70, 16), 6f, Gap)
                .Fill(Circle(40, 70, 13))
        );
}

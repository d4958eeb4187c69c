/*
 * Draws the icons of particular goods, each on its first read and then kept by its property. They
 * share one scheme: a filled silhouette first, then details such as seams or eyes in Gap, which
 * must follow the fill to stay visible.
 */
using static Quollvane.Content.Screens.Pen;

namespace Quollvane.Content.Screens;

// What the village's deliveries carry, for their banners and the map.
public static partial class Icons
{
    public static Texture Cake =>
        field ??= Draw(pen =>
            pen.Fill("M14 70H86V90H14ZM26 46H74V60H26ZM38 24H62V36H38Z", swell: 5f).Fill(Circle(50, 11, 7))
        );

    /// <summary>
    /// The last strokes are only 0.1 long but 13 wide, so they show as dots rather than lines.
    /// </summary>
    public static Texture Pizza =>
        field ??= Draw(pen =>
            pen.Fill("M14 20Q50 0 86 20L50 92Z", swell: 6f)
                .Line("M14 32Q50 13 86 32", 5f, Gap)
                .Line("M40 40V40.1M61 44V44.1M49 63V63.1", 13f, Gap)
        );

    /// <summary>
    /// The snout, eyes and nostrils come after the head and ears, so that neither fill covers them.
    /// </summary>
    public static Texture Pig =>
        field ??= Draw(pen =>
            pen.Fill(Circle(50, 56, 38))
                .Fill("M12 10L42 22L18 44ZM88 10L58 22L82 44Z", swell: 5f)
                .Line("M42 56H58A11 11 0 0 1 58 78H42A11 11 0 0 1 42 56Z", 4f, Gap)
                .Line("M35 43V43.1M65 43V43.1M44 66V68M56 66V68", 7f, Gap)
        );

    public static Texture Telescope =>
        field ??= Draw(pen =>
            pen.Fill("M8 50L78 10L91 36L14 62Z", swell: 4f)
                .Line("M62 14L76 46", 4f, Gap)
                .Line("M30 92L50 54L70 92", 8f)
        );

    public static Texture Sofa =>
        field ??= Draw(pen =>
            pen.Fill("M20 24H80V46H92V74H8V46H20Z", swell: 8f)
                .Line("M14 38Q26 38 26 58H74Q74 38 86 38", 4f, Gap)
                .Fill(Circle(20, 87, 6) + Circle(80, 87, 6))
        );
}

/*
 * Draws the wardrobe's pictures from path strings on a canvas about 100 wide. Each property draws
 * at its first read and keeps the texture in its backing field, so later reads return the same
 * one. Outfitter.Appearance reads them all, so the first appearance pays for the drawing.
 */
using static Quollvane.Content.Screens.Pen;

namespace Quollvane.Content.Wardrobe;

/// <summary>A picture for each kind of thing to wear.</summary>
internal static class WardrobeIcons
{
    public static Texture Bag =>
        field ??= Draw(pen =>
            pen.Fill("M20 48H80V82H20Z", swell: 14f).Line("M30 44Q30 12 50 12Q70 12 70 44", 8f)
        );
    public static Texture Moustache =>
        field ??= Draw(pen =>
            pen.Fill(
                "M50 42Q34 28 24 48Q16 56 6 46Q12 78 50 58Q88 78 94 46Q84 56 76 48Q66 28 50 42Z",
                swell: 4f
            )
        );
    /// <summary>
    /// The lenses end at 26 + 18 = 44 and 74 - 18 = 56, just where the bridge starts and stops.
    /// </summary>
    public static Texture Glasses =>
        field ??= Draw(pen => pen.Line(Circle(26, 52, 18) + Circle(74, 52, 18) + "M44 48H56", 8f));
    public static Texture Comb =>
        field ??= Draw(pen =>
            pen.Line("M14 34H86", 18f).Line("M12 36V72M31 36V72M50 36V72M69 36V72M88 36V72", 9f)
        );
    public static Texture Hat =>
        field ??= Draw(pen => pen.Fill("M28 20H72L68 72H32Z", swell: 8f).Line("M10 78H90", 12f));
    public static Texture Smile =>
        field ??= Draw(pen => pen.Fill("M14 36H86Q82 76 50 76Q18 76 14 36Z", swell: 8f));
    public static Texture Trousers =>
        field ??= Draw(pen => pen.Fill("M28 14H72L80 86H60L50 42L40 86H20Z", swell: 6f));
    public static Texture Boot => field ??= Draw(pen => pen.Fill("M18 20H46V50Q86 52 86 78H18Z", swell: 10f));
    /// <summary>
    /// Each brow and eye has its twin at 100 minus its x, which keeps the picture even.
    /// </summary>
    public static Texture Eyebrows =>
        field ??= Draw(pen =>
            pen.Line("M10 42Q24 24 40 36M90 42Q76 24 60 36", 11f)
                .Fill(Circle(28, 66, 10) + Circle(72, 66, 10))
        );
}

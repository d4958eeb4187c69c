/*
 * Draws each glyph once into a shared texture page and remembers the resulting cell on the glyph
 * itself. CellOf returns a known cell at once; otherwise Draw rasterizes the outline enlarged,
 * turns it into edge distances, and stores them as alpha in a place that Reserve hands out. The
 * page and the packing position are shared by all fonts and change only under the gate.
 */
using SkiaSharp;

namespace Quollvane.Platform.Ui;

/// <summary>
/// The glyphs drawn so far, each as its distance to the letter's edge (a half on the edge, more inside), from
/// which any size and outline can be drawn sharply.
/// </summary>
internal static class GlyphAtlas
{
    /// <summary>How far from the edge the distance is known, in texels.</summary>
    public const int Spread = 8;

    private const int PageSize = 1024;
    private const int Oversampling = 3;

    private static readonly Lock Gate = new();
    private static Texture? page;
    /// <summary>
    /// The next free corner in the current row, and the tallest cell placed in that row so far.
    /// </summary>
    private static (int X, int Y, int RowHeight) next;

    public static Cell CellOf(Glyph glyph)
    {
        if (glyph.Cell is { } known)
            return known;
        // Looks again inside the lock, since another thread may have drawn the glyph during the
        // wait.
        lock (Gate)
            return glyph.Cell ??= Draw(glyph);
    }

    private static Cell Draw(Glyph glyph)
    {
        using var path = glyph.Trace();
        // The margin leaves room for distances outside the outline to fall to the lowest alpha.
        var box = SKRectI.Ceiling(SKRect.Inflate(path.TightBounds, Spread, Spread), outwards: true);
        using var coverage = new SKBitmap(
            box.Width * Oversampling,
            box.Height * Oversampling,
            SKColorType.Alpha8,
            SKAlphaType.Premul
        );
        using (var canvas = new SKCanvas(coverage))
        using (var paint = new SKPaint { IsAntialias = true })
        {
            canvas.Clear();
            canvas.Scale(Oversampling);
            canvas.Translate(-box.Left, -box.Top);
            canvas.DrawPath(path, paint);
        }
        var distances = DistanceField.Of(
            coverage.GetPixelSpan(),
            coverage.Width,
            coverage.Height,
            coverage.RowBytes
        );
        var (texture, left, bottom) = Reserve(box.Width, box.Height);
        for (var y = 0; y < box.Height; y++)
        for (var x = 0; x < box.Width; x++)
        {
            // Reads the middle of each 3 by 3 block, so texel 2 takes column 7 of 6 to 8, then
            // converts bitmap pixels to texels.
            var distance =
                distances[(y * Oversampling + 1) * coverage.Width + x * Oversampling + 1] / Oversampling;
            // Bitmap rows run down and page rows up, hence the flip. A distance of 0 gives alpha
            // 0.5, 4 gives 0.75 and -8 gives 0.
            texture.Pixels[(bottom + box.Height - 1 - y) * PageSize + left + x] = new Color(
                1f,
                1f,
                1f,
                0.5f + distance / (2f * Spread)
            ).Packed;
        }
        texture.MarkChanged();
        var (corner, size) = (new Vector2(left, bottom), new Vector2(box.Width, box.Height));
        return new(
            texture,
            Rect.Between(corner / PageSize, (corner + size) / PageSize),
            Rect.Between(
                new Vector2(box.Left, -box.Bottom) / Font.Em,
                new Vector2(box.Right, -box.Top) / Font.Em
            )
        );
    }

    private static (Texture Page, int X, int Y) Reserve(int width, int height)
    {
        // At X 1000 a width of 40 would pass 1024, so a new row starts beyond the tallest cell of
        // this one.
        if (next.X + width > PageSize)
            next = (0, next.Y + next.RowHeight, 0);
        // Cells already handed out keep their reference to the full page.
        if (page is null || next.Y + height > PageSize)
            (page, next) = (new(PageSize, PageSize), default);
        var x = next.X;
        next = (x + width, next.Y, Math.Max(next.RowHeight, height));
        return (page, x, next.Y);
    }

    /// <param name="Box">Around the glyph's origin, in fractions of the text size.</param>
    internal sealed record Cell(Texture Page, Rect Region, Rect Box);
}

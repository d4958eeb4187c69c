/*
 * Runs a caller's drawing on a Skia bitmap, then copies it into a texture stored bottom row first,
 * with straight rather than premultiplied alpha.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quollvane.Platform.Ui;

/// <summary>Makes textures by drawing them.</summary>
public static class Sprites
{
    /// <summary>Draws on a clear picture, in pixels from its top left corner.</summary>
    public static Texture Draw(int width, int height, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // With y flipped, a drawn y of 0 lands on the last row in memory and a y of height on the
        // first.
        canvas.Translate(0f, height);
        canvas.Scale(1f, -1f);
        draw(canvas);

        var texture = new Texture(width, height);
        MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).CopyTo(texture.Pixels);
        Straighten(texture.Pixels, width);
        return texture;
    }

    public static SKColor ToSkia(this Color color) => new(Swap(color.Packed));

    /// <summary>
    /// Trades red and blue, the lowest and third bytes: 0xFF0000FF becomes 0xFFFF0000.
    /// </summary>
    private static uint Swap(uint rgba) => rgba & 0xFF00FF00 | (rgba & 0xFF) << 16 | rgba >> 16 & 0xFF;

    /// <summary>Divides the alpha out, and gives clear pixels a neighbour's colour so that edges filter cleanly.</summary>
    private static void Straighten(uint[] pixels, int width)
    {
        const uint Rgb = 0xFFFFFF;
        foreach (ref var pixel in pixels.AsSpan())
            if (pixel >> 24 is > 0 and < 255 && Color.Unpack(pixel) is var color)
                pixel = color.Shaded(1f / color.A).Packed;
        // Alpha is the top byte, so Max prefers a visible neighbour to a clear one, and the mask
        // keeps the filled pixel clear.
        for (var i = width; i < pixels.Length; i++)
            if (pixels[i] == 0)
                pixels[i] = Math.Max(pixels[i - 1], pixels[i - width]) & Rgb;
        // Going backwards reaches clear pixels that come before a shape, and a visible neighbour
        // here replaces a colour spread by the first pass.
        for (var i = pixels.Length - width - 1; i >= 0; i--)
            if (
                pixels[i] <= Rgb
                && Math.Max(pixels[i + 1], pixels[i + width]) is var next
                && (pixels[i] == 0 || next > Rgb)
            )
                pixels[i] = next & Rgb;
    }
}

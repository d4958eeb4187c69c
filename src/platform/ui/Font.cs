using System.Collections.Concurrent;
using SkiaSharp;

namespace Quollvane.Platform.Ui;

/// <summary>A typeface, read when it is first needed. Devices and threads share it.</summary>
public sealed class Font(string name, Func<Stream> open)
{
    /// <summary>The size at which outlines and widths are taken.</summary>
    internal const float Em = 48f;

    private readonly ConcurrentDictionary<int, Glyph?> glyphs = new();
    private readonly Lock gate = new();
    private SKFont? face;

    public string Name => name;

    public bool Has(int codePoint) => Find(codePoint) is not null;

    internal Glyph? Find(int codePoint) =>
        glyphs.GetOrAdd(codePoint, static (point, font) => font.Read(point), this);

    /// <summary>The shape of a glyph at <see cref="Em"/>, with Y running down from the baseline.</summary>
    internal SKPath Trace(ushort id)
    {
        lock (gate)
            return face!.GetGlyphPath(id) ?? new();
    }

    private Glyph? Read(int codePoint)
    {
        lock (gate)
        {
            face ??= new(SKTypeface.FromStream(open()), Em)
            {
                LinearMetrics = true,
                Subpixel = true,
                Hinting = SKFontHinting.None,
            };
            var id = face.GetGlyph(codePoint);
            return id == 0 ? null : new(this, id, face.GetGlyphWidths([id])[0] / Em);
        }
    }
}

/// <summary>A character as one font draws it. Its advance is a fraction of the text size.</summary>
internal sealed class Glyph(Font font, ushort id, float advance)
{
    public float Advance => advance;

    public GlyphAtlas.Cell? Cell { get; set; }

    public SKPath Trace() => font.Trace(id);
}

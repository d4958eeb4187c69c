using SkiaSharp;

namespace Quollvane.Content.Screens;

/// <summary>Draws an icon on a square of 100 units from its top left. Paths are written as in SVG.</summary>
public readonly struct Pen(SKCanvas canvas)
{
    private const int Pixels = 128;

    public static Texture Draw(Action<Pen> draw) =>
        Sprites.Draw(
            Pixels,
            Pixels,
            canvas =>
            {
                canvas.Scale(Pixels / 100f);
                draw(new(canvas));
            }
        );

    /// <summary>A filled shape, which <paramref name="swell"/> fattens with rounded corners.</summary>
    public Pen Fill(string path, Color? color = null, float swell = 0f) =>
        Paint(path, color, swell > 0f ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill, swell);

    public Pen Line(string path, float width = 11f, Color? color = null) =>
        Paint(path, color, SKPaintStyle.Stroke, width);

    /// <summary>A filled shape with an edge of ink.</summary>
    public Pen Inked(string path, Color color) => Fill(path, color).Line(path, 5f, Theme.Ink);

    public static string Circle(float x, float y, float radius) =>
        FormattableString.Invariant(
            $"M{x - radius} {y}a{radius} {radius} 0 1 0 {2f * radius} 0a{radius} {radius} 0 1 0 {-2f * radius} 0Z"
        );

    /// <summary>A star with a point straight up.</summary>
    public static string Star(float x, float y, float outer, float inner, int points = 5) =>
        string.Concat(
            Enumerable
                .Range(0, 2 * points)
                .Select(i =>
                {
                    var (sin, cos) = MathF.SinCos(i * MathF.PI / points);
                    var radius = i % 2 == 0 ? outer : inner;
                    return FormattableString.Invariant(
                        $"{(i == 0 ? 'M' : 'L')}{x + sin * radius:F2} {y - cos * radius:F2}"
                    );
                })
        ) + "Z";

    /// <summary>White unless told otherwise; <see cref="Color.Clear"/> rubs out.</summary>
    private Pen Paint(string path, Color? color, SKPaintStyle style, float width)
    {
        using var shape = SKPath.ParseSvgPathData(path);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = (color ?? Color.White).ToSkia(),
            BlendMode = color == Color.Clear ? SKBlendMode.Clear : SKBlendMode.SrcOver,
            Style = style,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawPath(shape, paint);
        return this;
    }
}

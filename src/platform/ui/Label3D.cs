using SkiaSharp;

namespace Quollvane.Platform.Ui;

/// <summary>
/// A text in the world, flat in its node's XY plane and read when looking along the node's forward. It is drawn
/// into a picture of its own whenever it changes.
/// </summary>
public sealed class Label3D : MeshRenderer, IShowsText
{
    /// <summary>Room around the text for its outline, in multiples of its size.</summary>
    private const float Margin = 0.25f;
    private const float FinestDetail = 64f;
    private const float WidestPicture = 1024f;

    private readonly TextLayout layout = new();

    public Label3D() => (Material, CastsShadow) = (Material.Overlay with { DoubleSided = false }, false);

    public string Text
    {
        get;
        set => Change(ref field, value);
    } = "";

    /// <summary>The height of the letters' square, in metres.</summary>
    public float Size
    {
        get;
        set => Change(ref field, value);
    } = 1f;

    public Color Color
    {
        get => Tint;
        set => Tint = value;
    }

    /// <summary>The width of a dark line around the letters, as a share of their size up to a fifth.</summary>
    public float Outline
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The point of the text that lies on the node: an <see cref="Anchor"/>.</summary>
    public Vector2 Align
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;

    /// <summary>A text wider than this, in metres, shrinks or, with <see cref="Wrap"/>, takes more lines.</summary>
    public float MaxWidth
    {
        get;
        set => Change(ref field, value);
    } = float.PositiveInfinity;

    public bool Wrap
    {
        get;
        set => Change(ref field, value);
    }

    /// <inheritdoc cref="Label.Spans"/>
    public bool Spans
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>The width and height that the text takes up, in metres.</summary>
    public Vector2 TextSize => layout.Size * ShownSize;

    public bool LacksGlyph => layout.LacksGlyph;

    private float ShownSize => MathF.Min(Size, MaxWidth / layout.Size.X);

    protected override void OnCreate()
    {
        base.OnCreate();
        Rebuild();
    }

    private void Change<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return;
        stored = value;
        if (IsCreated)
            Rebuild();
    }

    private void Rebuild()
    {
        layout.Read(Text, Spans, Device.Current.Ui);
        layout.Flow(Wrap ? MaxWidth / Size : float.PositiveInfinity);
        if (layout.Size.X <= 0f)
        {
            Mesh = null;
            return;
        }
        var sheet = layout.Size + new Vector2(2f * Margin);
        var center = (Anchor.Center - Align) * layout.Size;
        Vertex Corner(Vector2 uv) =>
            new(
                new((center + (uv - Anchor.Center) * sheet) * ShownSize, 0f),
                Vector3.Back,
                Color.White.Packed,
                uv
            );
        Mesh = new(
            [
                Corner(Anchor.BottomLeft),
                Corner(Anchor.TopLeft),
                Corner(Anchor.TopRight),
                Corner(Anchor.BottomRight),
            ],
            [0, 1, 2, 0, 2, 3]
        );
        Material = Material with { Texture = Paint(sheet) };
    }

    private Texture Paint(Vector2 sheet)
    {
        var pixels = Vector2.Max(
            Vector2.One,
            Vector2.Round(sheet * MathF.Min(FinestDetail, WidestPicture / MathF.Max(sheet.X, sheet.Y)))
        );
        return Sprites.Draw(
            (int)pixels.X,
            (int)pixels.Y,
            canvas =>
            {
                canvas.Translate(pixels.X / 2f, pixels.Y / 2f);
                canvas.Scale(pixels.X / sheet.X / Font.Em, pixels.Y / sheet.Y / Font.Em);
                if (Outline > 0f)
                    PaintLetters(canvas, SKPaintStyle.Stroke);
                PaintLetters(canvas, SKPaintStyle.Fill);
            }
        );
    }

    private void PaintLetters(SKCanvas canvas, SKPaintStyle style)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = style,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeWidth = 2f * Outline * Font.Em,
        };
        foreach (ref readonly var letter in layout.Letters)
        {
            using var path = letter.Glyph?.Trace() ?? new();
            var origin = layout.Origin(letter, layout.Size, Align) * Font.Em;
            path.Offset(origin.X, -origin.Y);
            paint.Color = (
                style == SKPaintStyle.Stroke ? new Color(0.13f, 0.19f, 0.29f) : letter.Color ?? Color.White
            ).ToSkia();
            canvas.DrawPath(path, paint);
        }
    }
}

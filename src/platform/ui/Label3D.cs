using SkiaSharp;

namespace Quollvane.Platform.Ui;

/// <summary>
/// A text in the world, centred in its node's XY plane and read when looking along the node's forward. It is drawn
/// into a picture of its own whenever it changes.
/// </summary>
public sealed class Label3D : MeshRenderer, IShowsText
{
    /// <summary>Room around the text, in multiples of its size.</summary>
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

    /// <summary>A text wider than this, in metres, shrinks.</summary>
    public float MaxWidth
    {
        get;
        set => Change(ref field, value);
    } = float.PositiveInfinity;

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
        layout.Read(Text, spans: true, Device.Current.Ui);
        layout.Flow(float.PositiveInfinity);
        if (layout.Size.X <= 0f)
        {
            Mesh = null;
            return;
        }
        var sheet = layout.Size + new Vector2(2f * Margin);

        Vertex Corner(Vector2 uv) =>
            new(new((uv - Anchor.Center) * sheet * ShownSize, 0f), Vector3.Back, Color.White.Packed, uv);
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

                PaintLetters(canvas);
            }
        );
    }

    private void PaintLetters(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true };
        foreach (ref readonly var letter in layout.Letters)
        {
            using var path = letter.Glyph?.Trace() ?? new();
            var origin = layout.Origin(letter, layout.Size, Anchor.Center) * Font.Em;
            path.Offset(origin.X, -origin.Y);
            paint.Color = (letter.Color ?? Color.White).ToSkia();
            canvas.DrawPath(path, paint);
        }
    }
}

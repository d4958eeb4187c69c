namespace Quollvane.Platform.Ui;

/// <summary>The direction in which an image fills up.</summary>
public enum FillMode
{
    Rightward,
    Upward,

    /// <summary>Like a clock's hand, from twelve.</summary>
    Clockwise,
}

/// <summary>A rectangle of colour or a tinted picture, with rounded corners and a soft shadow if wanted.</summary>
public sealed class Image : Graphic
{
    /// <summary>A corner radius that makes a disc or a pill of any size.</summary>
    public const float Round = 10000f;

    private static readonly Color ShadowColor = new(0.05f, 0.1f, 0.22f, 0.35f);

    /// <summary>A sprite, or what a camera renders into.</summary>
    public Texture? Texture
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Fits the picture into the rectangle instead of stretching it.</summary>
    public bool KeepAspect
    {
        get;
        set => Change(ref field, value);
    }

    public float CornerRadius
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>How far the shadow spreads, in canvas units.</summary>
    public float Shadow
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>How much of the image is shown, from 0 to 1.</summary>
    public float Fill
    {
        get;
        set => Change(ref field, Blend.Clamp01(value));
    } = 1f;

    public FillMode FillMode
    {
        get;
        set => Change(ref field, value);
    }

    internal override void Draw(QuadList quads)
    {
        var (size, scale) = (ShownSize(), Placed.Scale);
        if (Fill <= 0f || size.X <= 0f || size.Y <= 0f)
            return;
        var radius = MathF.Min(CornerRadius, MathF.Min(size.X, size.Y) / 2f) * scale;
        if (Shadow > 0f)
            quads.Add(
                Quad.In(Placed, new(0f, -0.4f * Shadow), size) with
                {
                    Color = Faded(ShadowColor, Alpha),
                    Radius = radius,
                    Blur = Shadow * scale,
                },
                null
            );
        if (Alpha <= 0f && Outline <= 0f)
            return;
        quads.Add(
            Quad.In(Placed, Vector2.Zero, size) with
            {
                Kind = Texture is null ? QuadKind.Plain : QuadKind.Picture,
                Region = Maths.Rect.Unit,
                Color = Faded(Color),
                OutlineColor = Faded(OutlineColor),
                Outline = Outline * scale,
                Radius = radius,
                Fill = Fill,
                FillMode = FillMode,
            },
            Texture
        );
    }

    private Vector2 ShownSize()
    {
        if (!KeepAspect || Texture is null)
            return Placed.Extent;
        var picture = new Vector2(Texture.Width, Texture.Height);
        return picture * MathF.Min(Placed.Extent.X / picture.X, Placed.Extent.Y / picture.Y);
    }
}

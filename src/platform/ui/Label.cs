namespace Quollvane.Platform.Ui;

/// <summary>Something that shows a text, on a canvas or in the world.</summary>
public interface IShowsText
{
    string Text { get; set; }
}

/// <summary>The side of its rectangle that a label sets to suit its text.</summary>
public enum Grow
{
    Never,
    Width,
    Height,
}

/// <summary>A text in a rectangle. <c>&lt;color=#RRGGBB&gt;</c> up to <c>&lt;/color&gt;</c> colours a span.</summary>
public sealed class Label : Graphic, IShowsText
{
    private const float ShrinkStep = 0.95f;

    private readonly TextLayout layout = new();
    private char[] characters = [];
    private int length;
    private string? text = "";
    private (bool Spans, string? Font)? readAs;
    private (Vector2 Box, float Size, float? MinSize, bool Wrap)? fittedTo;
    private float shownSize;

    public string Text
    {
        get => text ??= new(characters, 0, length);
        set
        {
            Write(value);
            text = value ?? "";
        }
    }

    /// <summary>The height of the letters' square, in canvas units.</summary>
    public float Size
    {
        get;
        set => Change(ref field, value);
    } = 24f;

    /// <summary>When set, a text that does not fit shrinks as far as this size.</summary>
    public float? MinSize
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Where the text sits in the rectangle: an <see cref="Anchor"/>.</summary>
    public Vector2 Align
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;

    public bool Wrap
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>Clear this for text that players wrote, so that tags in it are shown as they are.</summary>
    public bool Spans
    {
        get;
        set => Change(ref field, value);
    } = true;

    public Grow Grow
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The width and height that the text takes up as it is shown.</summary>
    public Vector2 TextSize => Fit(Rect.Extent).Size * shownSize;

    /// <summary>Even at its smallest the text leaves the rectangle, or has a word cut in two.</summary>
    public bool Overflows => !Fits(Fit(Rect.Extent), Rect.Extent);

    /// <summary>The text holds a character that no font has.</summary>
    public bool LacksGlyph => Read().LacksGlyph;

    /// <summary>Sets the text without making a string, for one that changes all the time.</summary>
    public void Write(ReadOnlySpan<char> value)
    {
        if (value.SequenceEqual(characters.AsSpan(0, length)))
            return;
        if (value.Length > characters.Length)
            characters = new char[value.Length + 8];
        value.CopyTo(characters);
        (length, text, readAs) = (value.Length, null, null);
        Invalidate();
    }

    /// <summary>The room that the text needs at its full size, on lines no longer than a width.</summary>
    public Vector2 Measure(float width = float.PositiveInfinity)
    {
        Read().Flow(width / Size);
        fittedTo = null;
        return layout.Size * Size;
    }

    /// <summary>The width of the first characters of a one-line text, blanks included.</summary>
    internal float WidthOf(int count)
    {
        var width = 0f;
        foreach (ref readonly var letter in Read().Letters)
            if ((count -= letter.Code > char.MaxValue ? 2 : 1) >= 0)
                width += letter.Advance;
        return width * Size;
    }

    internal override void Settle()
    {
        if (Grow == Grow.Width)
            Rect.Size = Rect.Size with { X = Measure().X };
        else if (Grow == Grow.Height)
            Rect.Size = Rect.Size with { Y = Measure(Rect.Extent.X).Y };
    }

    internal override void Draw(QuadList quads)
    {
        Fit(Placed.Extent);
        if (Outline > 0f)
            DrawLetters(quads, outlines: true);
        DrawLetters(quads, outlines: false);
    }

    private void DrawLetters(QuadList quads, bool outlines)
    {
        var range = 2f * GlyphAtlas.Spread / Font.Em * shownSize * Placed.Scale;
        foreach (ref readonly var letter in layout.Letters)
        {
            if (letter.Blank || letter.Glyph is null)
                continue;
            var cell = GlyphAtlas.CellOf(letter.Glyph);
            var center = layout.Origin(letter, Placed.Extent / shownSize, Align) + cell.Box.Center;
            quads.Add(
                Quad.In(Placed, center * shownSize, cell.Box.Size * shownSize) with
                {
                    Kind = QuadKind.Glyph,
                    Region = cell.Region,
                    Radius = range,
                    Outline = outlines ? MathF.Min(Outline * Placed.Scale, range / 2f - 0.75f) : 0f,
                    Color = Faded(outlines ? OutlineColor : letter.Color ?? Color with { A = 1f }, Alpha),
                },
                cell.Page
            );
        }
    }

    private TextLayout Read()
    {
        var fonts = Device.Current.Ui;
        if (readAs == (Spans, fonts.PreferredFont))
            return layout;
        (readAs, fittedTo) = ((Spans, fonts.PreferredFont), null);
        layout.Read(characters.AsSpan(0, length), Spans, fonts);
        return layout;
    }

    private TextLayout Fit(Vector2 box)
    {
        Read();
        if (fittedTo == (box, Size, MinSize, Wrap))
            return layout;
        fittedTo = (box, Size, MinSize, Wrap);
        var smallest = MathF.Max(1f, MinSize ?? Size);
        for (shownSize = Size; ; shownSize = MathF.Max(smallest, shownSize * ShrinkStep))
        {
            layout.Flow(Wrap ? box.X / shownSize : float.PositiveInfinity);
            if (shownSize <= smallest || Fits(layout, box))
                return layout;
        }
    }

    private bool Fits(TextLayout flowed, Vector2 box) =>
        !flowed.SplitsWord && Vector2.LessThanOrEqualAll(flowed.Size * shownSize, box + new Vector2(0.5f));
}

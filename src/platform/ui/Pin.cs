namespace Quollvane.Platform.Ui;

/// <summary>How a <see cref="UiRect"/> hangs in its parent. X runs right and Y up, in canvas units.</summary>
public readonly record struct Pin(
    Vector2 AnchorMin,
    Vector2 AnchorMax,
    Vector2 Pivot,
    Vector2 Offset,
    Vector2 Size
)
{
    /// <summary>A fixed size, with the same point of child and parent an offset apart.</summary>
    public static Pin At(Vector2 anchor, float x, float y, float width, float height) =>
        new(anchor, anchor, anchor, new(x, y), new(width, height));

    /// <summary>A fixed size around the parent's centre.</summary>
    public static Pin Centered(float width, float height, float x = 0f, float y = 0f) =>
        At(Anchor.Center, x, y, width, height);

    /// <summary>The whole parent, less a margin.</summary>
    public static Pin Fill(float margin = 0f) => Fill(margin, margin, margin, margin);

    /// <inheritdoc cref="Fill(float)"/>
    public static Pin Fill(float left, float top, float right, float bottom) =>
        new(
            Vector2.Zero,
            Vector2.One,
            Anchor.Center,
            new Vector2(left - right, bottom - top) / 2f,
            -new Vector2(left + right, top + bottom)
        );

    /// <summary>A strip across the parent, some way down from its top.</summary>
    public static Pin Top(float height, float down = 0f, float margin = 0f) =>
        new(Anchor.TopLeft, Anchor.TopRight, Anchor.Top, new(0f, -down), new(-2f * margin, height));

    /// <summary>A strip across the parent, some way up from its bottom.</summary>
    public static Pin Bottom(float height, float up = 0f, float margin = 0f) =>
        new(Anchor.BottomLeft, Anchor.BottomRight, Anchor.Bottom, new(0f, up), new(-2f * margin, height));

    /// <summary>The parent's full height between two fractions of its width, less a margin.</summary>
    public static Pin Columns(float from, float to, float margin = 0f) =>
        new(new(from, 0f), new(to, 1f), Anchor.Center, Vector2.Zero, new(-2f * margin));
}

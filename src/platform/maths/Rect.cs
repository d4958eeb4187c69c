namespace Quollvane.Platform.Maths;

/// <summary>A rectangle from its bottom left corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public static Rect Unit => new(0f, 0f, 1f, 1f);

    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size / 2f;

    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public bool Contains(Vector2 point) =>
        point.X >= X && point.Y >= Y && point.X < X + Width && point.Y < Y + Height;

    /// <summary>The two share some area: rectangles that only touch do not, nor does one without area.</summary>
    public bool Overlaps(Rect other) =>
        MathF.Min(Max.X, other.Max.X) > MathF.Max(X, other.X)
        && MathF.Min(Max.Y, other.Max.Y) > MathF.Max(Y, other.Y);
}

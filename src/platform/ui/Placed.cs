namespace Quollvane.Platform.Ui;

/// <summary>Where a rectangle has ended up, with what it inherits from those above.</summary>
/// <param name="Matrix">From canvas units around the rectangle's centre to pixels.</param>
/// <param name="Clip">The pixels that masks leave.</param>
internal readonly record struct Placed(
    Vector2 Extent,
    Matrix3x2 Matrix,
    Rect Clip,
    float Opacity,
    bool Reachable
)
{
    /// <summary>Pixels to a canvas unit.</summary>
    public float Scale => MathF.Sqrt(MathF.Abs(Matrix.GetDeterminant()));

    public Rect Bounds
    {
        get
        {
            var reach = (Vector2.Abs(Matrix.X) * Extent.X + Vector2.Abs(Matrix.Y) * Extent.Y) / 2f;
            return Rect.Between(Matrix.Translation - reach, Matrix.Translation + reach);
        }
    }

    public Vector2 ToScreen(Vector2 point) => Vector2.Transform(point, Matrix);

    public Vector2 FromScreen(Vector2 pixel) =>
        Matrix3x2.Invert(Matrix, out var inverse) ? Vector2.Transform(pixel, inverse) : Vector2.Zero;

    public bool Contains(Vector2 pixel) =>
        Scale > 0f
        && Clip.Contains(pixel)
        && Vector2.LessThanOrEqualAll(Vector2.Abs(FromScreen(pixel)), Extent / 2f);

    public Placed Masked() =>
        this with
        {
            Clip = Rect.Between(Vector2.Max(Clip.Min, Bounds.Min), Vector2.Min(Clip.Max, Bounds.Max)),
        };
}

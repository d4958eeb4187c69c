namespace Quollvane.Content.Models;

/// <summary>Cut-out figures that stand upright about the origin and face along Z.</summary>
public static class Emblems
{
    public static Shape Star(float radius, float depth, Color color) =>
        CutOut(10, depth, color, (i, sin, cos) => new Vector2(sin, cos) * radius * (i % 2 == 0 ? 1f : 0.5f));

    public static Shape Heart(float radius, float depth, Color color) =>
        CutOut(
            14,
            depth,
            color,
            (_, sin, cos) => new Vector2(sin, 0.85f * cos + 0.6f * MathF.Abs(sin) - 0.15f) * radius
        );

    /// <summary>An outline given by its points, each from its number and the sine and cosine of its bearing.</summary>
    private static Shape CutOut(
        int points,
        float depth,
        Color color,
        Func<int, float, float, Vector2> point
    ) =>
        Extrude(
            color,
            depth,
            [
                .. Enumerable
                    .Range(0, points)
                    .Select(i =>
                        point(i, MathF.Sin(i * MathF.Tau / points), MathF.Cos(i * MathF.Tau / points))
                    )
                    .Select(corner => (corner.X, corner.Y)),
            ]
        );
}

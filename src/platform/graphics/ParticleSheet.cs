/*
 * Paints the particle shapes side by side into one texture when the class is first used, so that
 * differing particles can share a material. Paint maps each pixel to a point in its cell, Shade
 * colours it from a signed distance to the outline, and Cell gives the matching part of the
 * texture to whoever builds the quads.
 */
namespace Quollvane.Platform.Graphics;

/// <summary>One texture with a picture of every particle shape.</summary>
internal static class ParticleSheet
{
    private const int CellSize = 96;
    /// <summary>
    /// Must match the number of shapes, as a shape's enum value is its cell: the fourth, value 3,
    /// starts at 3 / 8 = 0.375.
    /// </summary>
    private const int Cells = 8;

    public static Material Covering { get; } = Material.Overlay with { Texture = Paint() };
    /// <summary>
    /// Copied from Covering to share its texture, so it has to be initialized after it.
    /// </summary>
    public static Material Glowing { get; } = Covering with { Blending = Blending.Additive };

    public static Rect Cell(ParticleShape shape) => new((float)shape / Cells, 0f, 1f / Cells, 1f);

    private static Texture Paint()
    {
        var sheet = new Texture(CellSize * Cells, CellSize);
        for (var i = 0; i < sheet.Pixels.Length; i++)
        {
            var (y, x) = Math.DivRem(i, sheet.Width);
            // Samples pixel centres. The factor 1.1 leaves about four clear pixels around a shape
            // of radius one, which keeps neighbouring cells from bleeding in.
            var point = (new Vector2(x % CellSize + 0.5f, y + 0.5f) / CellSize * 2f - Vector2.One) * 1.1f;
            sheet.Pixels[i] = Shade((ParticleShape)(x / CellSize), point).Packed;
        }
        return sheet;
    }

    /// <summary>The colour at a point of a shape that reaches out to one.</summary>
    private static Color Shade(ParticleShape shape, Vector2 point)
    {
        // With X before Y, a bearing of zero points up, and so does a star's first tip.
        var (radius, bearing) = (point.Length(), MathF.Atan2(point.X, point.Y));
        var (x, y) = (MathF.Abs(point.X), MathF.Abs(point.Y));
        var lit = Edge(0.92f - Vector2.Distance(point, new(-0.16f, 0.26f)));
        var ball = Blend.Lerp(new Color(0.82f, 0.85f, 0.93f), Color.White, lit);
        return shape switch
        {
            ParticleShape.Puff => ball with
            {
                A = Edge(0.84f + 0.15f * MathF.Abs(MathF.Sin(bearing * 3f + 0.6f)) - radius),
            },
            ParticleShape.Glow => White(MathF.Pow(Blend.SmoothStep(1f - radius), 1.5f)),
            ParticleShape.Star => White(Edge(InsidePoints(radius, bearing, points: 5, slant: 1.02f))),
            ParticleShape.Slip => White(Edge(MathF.Min(0.9f - x, 0.55f - y))),
            ParticleShape.Ring => White(Edge(0.07f - MathF.Abs(radius - 0.9f))),
            ParticleShape.Drop => ball with { A = Edge(0.95f - radius) },
            ParticleShape.Sparkle => White(Edge(0.6f * (1f - MathF.Pow(x, 0.55f) - MathF.Pow(y, 0.55f)))),
            _ => (point.X > point.Y * 0.4f ? Color.White.Shaded(0.8f) : Color.White) with
            {
                A = Edge(MathF.Min(InsidePoints(radius, bearing, points: 3, slant: 1.05f), 0.7f - point.Y)),
            },
        };
    }

    /// <summary>How far inside a star a point lies. The slant, in radians, is that of the edges' normals.</summary>
    private static float InsidePoints(float radius, float bearing, int points, float slant)
    {
        // Folds the bearing onto the nearest tip, so one straight edge serves for the whole star.
        var offTip = MathF.Abs(MathF.IEEERemainder(bearing, MathF.Tau / points));
        // The edge meets the tip at radius 1, and the last term blunts it beyond 0.95. Five points
        // at slant 1.02 leave notches at about 0.57.
        return MathF.Cos(slant) - radius * MathF.Cos(offTip - slant) - MathF.Max(0f, radius - 0.95f);
    }

    private static Color White(float alpha) => Color.White with { A = alpha };

    /// <summary>
    /// Half opaque on the outline and running from 0 to 1 across 3 / 96 of a unit, about 1.4
    /// pixels, which smooths the edge.
    /// </summary>
    private static float Edge(float inside) => Blend.Clamp01(0.5f + inside * CellSize / 3f);
}

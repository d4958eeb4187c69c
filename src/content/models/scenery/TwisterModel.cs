namespace Quollvane.Content.Models.Scenery;

/// <summary>The canyon's twister: a funnel of dust, narrow where it scours the ground and wide in the sky.</summary>
public static class TwisterModel
{
    private const int Sides = 14;
    private const int Rings = 7;
    private const float Height = 26f;

    /// <summary>Stacked, leaning bands that widen upward, drawn see-through.</summary>
    public static Shape Funnel() =>
        Shapes.Many(
            Rings,
            i =>
            {
                var (low, high) = ((float)i / Rings, (i + 1f) / Rings);
                var (bottom, top) = (Radius(low), Radius(high));
                var shade = Blend.Lerp(Palette.Canyon, Palette.Sand, low) with { A = 0.55f - 0.25f * low };
                return Cone(bottom, Height / Rings * 1.05f, shade, Sides, top: top)
                    .At(MathF.Sin(low * 5f) * 0.8f, (low + high) / 2f * Height, 0f);
            }
        );

    private static float Radius(float height) => 1.2f + 9f * height * height;
}

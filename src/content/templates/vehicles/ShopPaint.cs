namespace Quollvane.Content.Templates.Vehicles;

/// <summary>
/// The paints that the shop sells for every vehicle. Each keeps the trim, the tyres and the lamps, and repaints
/// only what was coloured, so that a vehicle is known by its shape and its paint is known at a glance.
/// </summary>
public sealed record ShopPaint(string Key, int Cost, Color Sides, Color Tops)
{
    /// <summary>The factory's paint, and then the three for sale, cheapest first.</summary>
    public static IReadOnlyList<ShopPaint> All { get; } =
    [
        new("skin_factory", 0, Palette.White, Palette.White),
        new("skin_sunshine", 100, Palette.Yellow, Palette.Yellow.Shaded(1.05f)),
        new("skin_midnight", 250, Color.Hex(0x1E2742), Palette.Accent),
        new("skin_candy", 500, Palette.Pink, Palette.White),
    ];

    /// <summary>Below this spread between its brightest and dullest channel a colour is trim, and stays.</summary>
    private const float Trim = 0.22f;

    public Shape Repaint(Shape paintwork) =>
        paintwork.Repainted(
            (_, normal, present) =>
                Spread(present) < Trim ? present
                : normal.Y > 0.6f ? Tops
                : Sides
        );

    private static float Spread(Color color) =>
        MathF.Max(color.R, MathF.Max(color.G, color.B)) - MathF.Min(color.R, MathF.Min(color.G, color.B));
}

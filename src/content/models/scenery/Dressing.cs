namespace Quollvane.Content.Models.Scenery;

/// <summary>Signs, screens and ornaments that move or light up; their moving parts are separate meshes.</summary>
public static class Dressing
{
    /// <summary>The fountain bowl's surface, its texture laid across it a repeat every two metres.</summary>
    public static Shape FountainSurface(float radius) =>
        Disc(radius, Palette.White, 16).Mapped(point => new(point.X / 2f, point.Z / 2f));

    /// <summary>A screen on a post: the frame (faced along Z), with a lamp on top and a ticker below.</summary>
    public static Shape ScreenFrame() =>
        Box(0.25f, 2.2f, 0.25f, Palette.Iron).At(0f, 1.1f, -0.2f)
        + BevelledBox(3.4f, 2.4f, 0.3f, 0.08f, Palette.Ink).At(0f, 3.2f, 0f);

    public static Shape ScreenFace() =>
        Panel(3.1f, 1.8f, Palette.White).Mapped(point => new(point.X / 3.1f + 0.5f, 0.5f - point.Y / 1.8f));

    public static Shape TickerFace() =>
        Panel(3.1f, 0.36f, Palette.White).Mapped(point => new(point.X / 3.1f + 0.5f, 0.5f - point.Y / 0.36f));

    public static Shape Lamp() => Sphere(0.16f, Palette.White, 8);

    /// <summary>A board on two posts for neon lettering.</summary>
    public static Shape SignBoard(float width) =>
        Box(0.12f, 3.2f, 0.12f, Palette.Iron).At(width / 2f, 1.6f, 0f).Mirrored()
        + Box(width + 0.4f, 1.1f, 0.12f, Palette.Ink).At(0f, 3.1f, -0.1f);

    /// <summary>A statue of the company's founder on a plinth; the head and hat turn, apart from the rest.</summary>
    public static Shape StatueBase() =>
        Box(1.6f, 1.2f, 1.6f, Palette.Stone).At(0f, 0.6f, 0f)
        + Box(1.8f, 0.2f, 1.8f, Palette.Stone).At(0f, 1.3f, 0f)
        + BevelledBox(0.9f, 1.4f, 0.6f, 0.15f, Palette.Steel).At(0f, 2.1f, 0f)
        + Box(0.3f, 0.9f, 0.3f, Palette.Steel).At(0.22f, 1.85f, 0f).Mirrored();

    public static Shape StatueTop() =>
        Sphere(0.42f, Palette.Steel, 10).At(0f, 0.4f, 0f)
        + Cylinder(0.55f, 0.06f, Palette.Steel, 12).At(0f, 0.78f, 0f)
        + Cylinder(0.34f, 0.42f, Palette.Steel, 12).At(0f, 1f, 0f)
        + Box(0.5f, 0.08f, 0.3f, Palette.Steel).At(0f, 0.2f, 0.4f);
}

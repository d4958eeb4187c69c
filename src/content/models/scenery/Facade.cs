namespace Quollvane.Content.Models.Scenery;

/// <summary>What is fixed to a wall. Each part faces +Z with its back at z = 0.</summary>
public static class Facade
{
    /// <summary>A box that stands out from the wall, without the face that the wall hides.</summary>
    public static Shape Relief(float width, float height, float depth, Color color) =>
        Box(width, height, depth, color).At(0f, 0f, depth / 2f).Keeping((_, normal) => normal.Z > -0.9f);

    /// <summary>Glass that mirrors the sky toward its top.</summary>
    public static Shape Pane(float width, float height) =>
        Panel(width, height, Palette.Glass)
            .Tinted((point, _) => point.Y > 0f ? Color.Hex(0xB5E3F7) : Color.Hex(0x4F8FC4));

    /// <summary>A framed window with glazing bars and a sill, centred on the origin.</summary>
    public static Shape Window(float width, float height, Color? shutters = null) =>
        [
            Relief(width + 0.24f, height + 0.24f, 0.07f, Palette.White),
            Pane(width, height).At(0f, 0f, 0.085f),
            (Panel(0.07f, height, Palette.White) + Panel(width, 0.07f, Palette.White)).At(0f, 0f, 0.1f),
            Relief(width + 0.44f, 0.1f, 0.2f, Palette.White).At(0f, -height / 2f - 0.14f, 0f),
            shutters is { } paint
                ? Panel(0.42f, height + 0.16f, paint).At(width / 2f + 0.36f, 0f, 0.04f).Mirrored()
                : [],
        ];

    /// <summary>What is left of a window across the street.</summary>
    public static Shape PlainWindow(float width, float height) =>
        Panel(width + 0.3f, height + 0.3f, Palette.White).At(0f, 0f, 0.06f)
        + Pane(width, height).At(0f, 0f, 0.14f);

    public static Shape RoundWindow(float radius) =>
        (
            Cylinder(radius + 0.12f, 0.16f, Palette.White) + Disc(radius, Palette.Glass).At(0f, 0.1f, 0f)
        ).Turned(pitch: 90f);

    /// <summary>A panelled door with a light and a knob, standing on the origin.</summary>
    public static Shape Door(Color paint, float width = 1.25f) =>
        [
            Relief(width + 0.3f, 2.5f, 0.08f, Palette.White).On(),
            Relief(width, 2.35f, 0.11f, paint).On(),
            Pane(width - 0.5f, 0.6f).At(0f, 1.75f, 0.125f),
            Panel(width - 0.5f, 0.8f, paint.Shaded(0.84f)).At(0f, 0.7f, 0.125f),
            Relief(0.1f, 0.1f, 0.2f, Palette.Accent).At(width / 2f - 0.14f, 1.2f, 0f),
        ];

    /// <summary>A striped awning with a scalloped edge, which hangs from the origin.</summary>
    public static Shape Awning(float width, Color paint, float reach = 1.5f)
    {
        var stripes = (int)(width / 1.2f) * 2 + 1;
        var (half, drop) = (width / stripes / 2f, -0.45f * reach);
        Shape Stripe(Color color) =>
            [
                Polygon(
                    color,
                    new(-half, 0f, 0f),
                    new(-half, drop, reach),
                    new(half, drop, reach),
                    new(half, 0f, 0f)
                ),
                Polygon(
                    color,
                    new(-half, drop, reach),
                    new(-half, drop - 0.2f, reach),
                    new(0f, drop - 0.32f, reach),
                    new(half, drop - 0.2f, reach),
                    new(half, drop, reach)
                ),
            ];
        return Many(
                stripes,
                i => Stripe(i % 2 == 0 ? paint : Palette.White).At((2 * i + 1) * half - width / 2f, 0f, 0f)
            )
            .TwoSided();
    }

    public static Shape WindowBox(float width, int seed) =>
        Relief(width, 0.26f, 0.36f, Palette.DarkWood)
        + Plants.FlowerPatch(seed, 4, width / 2f, 0.05f).At(0f, -0.02f, 0.22f);

    /// <summary>A clock that shows ten past ten.</summary>
    public static Shape Clock(float radius) =>
        Shape
            .Merge(
                (
                    Cylinder(1.12f, 0.2f, Palette.Ink, 14) + Disc(1f, Palette.Paper, 14).At(0f, 0.14f, 0f)
                ).Turned(pitch: 90f),
                Panel(0.13f, 0.8f, Palette.Ink).At(0f, 0.35f, 0.18f).Turned(roll: 60f),
                Panel(0.16f, 0.6f, Palette.Ink).At(0f, 0.25f, 0.18f).Turned(roll: -55f),
                Many(4, i => Panel(0.1f, 0.16f, Palette.Red).At(0f, 0.86f, 0.18f).Turned(roll: i * 90f))
            )
            .Scaled(radius);

    /// <summary>A part on the front wall of a building of some depth, and again on its back wall.</summary>
    public static Shape FrontAndBack(this Shape part, float depth) => part.At(0f, 0f, depth / 2f).Around(2);

    /// <summary>A part on both side walls of a building of some width.</summary>
    public static Shape BothSides(this Shape part, float width) => part.FrontAndBack(width).Turned(yaw: 90f);

    /// <summary>Windows in full nearby and plain further off, wherever <c>arrange</c> puts one.</summary>
    public static Model Windows(
        this Model model,
        float width,
        float height,
        Func<Shape, Shape> arrange,
        Color? shutters = null
    ) =>
        model
            .Add(arrange(Window(width, height, shutters)))
            .Add(arrange(PlainWindow(width, height)), Seen.Middle);
}

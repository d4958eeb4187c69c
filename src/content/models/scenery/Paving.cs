namespace Quollvane.Content.Models.Scenery;

/// <summary>Hard ground and what is painted on it.</summary>
public static class Paving
{
    /// <summary>How far paint lies above the surface, so that it never flickers.</summary>
    private const float Paint = 0.02f;

    private const float SlabSize = 2.4f;

    /// <summary>How dark a chequered surface is when its squares blur together.</summary>
    private const float AverageShade = 0.97f;

    /// <summary>Slabs within a kerb, with their top at a height.</summary>
    public static Model Slabs(float width, float depth, float height, Color color)
    {
        const float kerb = 0.35f;
        var edge = color.Shaded(1.09f);
        return new Model()
            .Add(Chequer(width - 2f * kerb, depth - 2f * kerb, color).At(0f, height, 0f))
            .Add(Box(width, height + 0.5f, kerb, edge).On(0f, -0.5f, (depth - kerb) / 2f).MirroredZ())
            .Add(Box(kerb, height + 0.5f, depth - 2f * kerb, edge).On((width - kerb) / 2f, -0.5f).Mirrored())
            .Block(Box(width, height + 0.5f, depth, color.Shaded(AverageShade)).On(y: -0.5f), Seen.NotNear);
    }

    /// <summary>A surface of another colour on top of paving: a lawn, a path or a yard.</summary>
    public static Model Patch(float width, float depth, Color color, float height = Paint) =>
        new Model()
            .Add(Chequer(width, depth, color).At(0f, height, 0f))
            .Add(Tile(width, depth, color.Shaded(AverageShade)).At(0f, height, 0f), Seen.NotNear);

    /// <summary>A zebra crossing over a road that runs along Z.</summary>
    public static Model Crossing(float roadWidth) =>
        new Model().Add(
            Tile(0.6f, 3f, Palette.White).Row((int)(roadWidth / 1.2f), x: 1.2f).At(0f, 1.5f * Paint, 0f),
            Seen.NotFar
        );

    /// <summary>The line across a lane at which traffic waits, and the arrow that leads up to it.</summary>
    public static Model StopLine(float laneWidth) =>
        new Model()
            .Add(Tile(laneWidth, 0.45f, Palette.White).At(0f, Paint, 0f), Seen.NotFar)
            .Add(
                (
                    Tile(0.25f, 2f, Palette.White)
                    + Polygon(Palette.White, new(-0.5f, 0f, 1f), new(0f, 0f, 2.1f), new(0.5f, 0f, 1f))
                ).At(0f, Paint, -5f)
            );

    /// <summary>The outline of a parking bay that is open toward +Z.</summary>
    public static Model Bay(float width, float depth, Color paint) =>
        new Model().Add(
            (
                Tile(0.2f, depth, paint).At(width / 2f, 0f, 0f).Mirrored()
                + Tile(width, 0.2f, paint).At(0f, 0f, 0.1f - depth / 2f)
            ).At(0f, 2f * Paint, 0f),
            Seen.NotFar
        );

    /// <summary>A compass rose in the company's colours.</summary>
    public static Model Roundel(float radius) =>
        new Model()
            .Add(
                Lathe(Palette.Teal, 24, (radius, Paint), (radius * 0.88f, Paint))
                    + Disc(radius * 0.88f, Palette.Cream, 24).At(0f, Paint, 0f),
                Seen.NotFar
            )
            .Add(
                Many(
                    8,
                    i =>
                        Point(i % 2 == 0 ? 0.82f : 0.52f, i % 2 == 0 ? Palette.Accent : Palette.Teal)
                            .Scaled(radius)
                            .Turned(yaw: i * 45f)
                            .At(0f, Paint * (i % 2 == 0 ? 2f : 1.5f), 0f)
                )
            );

    /// <summary>A ridge of baked mud across a track.</summary>
    public static Model Hump(float width)
    {
        const float height = 0.13f,
            reach = 0.7f;
        return new Model()
            .Add(
                HipRoof(2f * reach, height, width, Palette.Soil.Shaded(1.25f), width - 1f)
                    .On()
                    .Turned(yaw: 90f),
                Seen.NotFar
            )
            .Slope(new(0f, 0f, -reach), Vector3.Up * height, width - 0.6f, thickness: 0.12f)
            .Slope(new(0f, 0f, reach), Vector3.Up * height, width - 0.6f, thickness: 0.12f);
    }

    /// <summary>Squares in slightly different shades, against which a courier can be seen to move.</summary>
    private static Shape Chequer(float width, float depth, Color color)
    {
        var (across, along) = (
            Math.Max(1, (int)MathF.Round(width / SlabSize)),
            Math.Max(1, (int)MathF.Round(depth / SlabSize))
        );
        var size = new Vector2(width / across, depth / along);
        return Tile(size.X, size.Y, color)
            .Row(across, x: size.X)
            .Row(along, z: size.Y)
            .Painted(
                (centre, _) =>
                {
                    var (x, z) = (
                        (int)((centre.X + width / 2f) / size.X),
                        (int)((centre.Z + depth / 2f) / size.Y)
                    );
                    return color.Shaded(1f - 0.035f * ((x + z) % 2) - 0.025f * Noise.Share(Noise.Hash(x, z)));
                }
            );
    }

    private static Shape Point(float length, Color color) =>
        Polygon(color, Vector3.Zero, new(-0.13f, 0f, 0.13f), new(0f, 0f, length))
        + Polygon(color.Shaded(0.88f), Vector3.Zero, new(0f, 0f, length), new(0.13f, 0f, 0.13f));
}

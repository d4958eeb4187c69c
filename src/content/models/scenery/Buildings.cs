namespace Quollvane.Content.Models.Scenery;

/// <summary>The bodies that buildings are put together from.</summary>
public static class Buildings
{
    private const float Eaves = 0.55f;

    /// <summary>Four walls on a plinth that reaches into the ground.</summary>
    public static Model Walls(float width, float height, float depth, Color color) =>
        new Model()
            .Bulk(
                Box(width, height, depth, color)
                    .On()
                    .Tinted((point, _) => point.Y > 0.1f ? color : color.Shaded(0.93f))
            )
            .Add(Box(width + 0.14f, 1.5f, depth + 0.14f, Palette.Stone).On(y: -1f), Seen.NotFar);

    /// <summary>A tiled roof with eaves and gables, for walls that end at the origin. Its ridge runs along Z.</summary>
    public static Model GableRoof(float span, float rise, float length, Color tiles, Color gable)
    {
        var ridge = Vector3.Up * (rise + 0.2f);
        var eave = new Vector3(span / 2f + Eaves, 0.2f - Eaves * rise / (span / 2f), 0f);
        var (cover, courses) = (length + 2f * Eaves, (int)(Vector3.Distance(ridge, eave) / 0.9f));
        Shape Course(int i) =>
            Beam(
                Vector3.Lerp(ridge, eave, (float)i / courses) + Vector3.Down * 0.04f,
                Vector3.Lerp(ridge, eave, (i + 1.05f) / courses) + Vector3.Up * 0.06f,
                cover,
                0.14f,
                tiles.Shaded(i % 2 == 0 ? 1f : 0.93f)
            );
        var boards = Vector3.Down * 0.2f;
        return new Model()
            .Add(Prism(span, rise, length, gable).On(), Seen.Always)
            .Add(
                Many(courses, Course).Mirrored()
                    + Box(0.36f, 0.22f, cover + 0.1f, tiles.Shaded(0.82f)).At(ridge)
            )
            .Add(Beam(ridge + boards, eave + boards, cover - 0.12f, 0.2f, Palette.White).Mirrored())
            .Add(Beam(ridge, eave, cover, 0.25f, tiles.Shaded(0.97f)).Mirrored(), Seen.NotNear)
            .Slope(ridge, eave, cover)
            .Slope(ridge, eave with { X = -eave.X }, cover)
            .Solid(Bounds.Around(Vector3.Up * rise / 4f, new(span / 2f, rise / 2f, length)));
    }

    /// <summary>Walls under a gable roof whose ridge runs from side to side, or else from front to back.</summary>
    public static Model House(
        Vector3 size,
        float rise,
        Color walls,
        Color tiles,
        bool gableInFront = false
    ) =>
        gableInFront
            ? Walls(size.X, size.Y, size.Z, walls)
                .Add(GableRoof(size.X, rise, size.Z, tiles, walls), 0f, size.Y, 0f)
            : Walls(size.X, size.Y, size.Z, walls)
                .Add(GableRoof(size.Z, rise, size.X, tiles, walls), 0f, size.Y, 0f, yaw: 90f);

    public static Model Chimney(float height) =>
        new Model()
            .Add(Box(0.85f, height, 0.85f, Palette.Brick).On(), Seen.NotFar)
            .Add(
                Box(1.05f, 0.18f, 1.05f, Palette.Stone).On(y: height)
                    + Cone(0.22f, 0.5f, Palette.Terracotta, 6, top: 0.17f).On(y: height + 0.18f)
            );

    /// <summary>A flat roof with a parapet, for walls that end at the origin.</summary>
    public static Model FlatRoof(float width, float depth, Color trim, float parapet = 0.6f)
    {
        var roof = new Model().Block(Box(width + 0.2f, 0.3f, depth + 0.2f, Color.Hex(0x9AA0AC)).On(y: -0.2f));
        foreach (var side in (float[])[-1f, 1f])
            roof.Block(
                    Box(width + 0.6f, parapet + 0.4f, 0.5f, trim).On(0f, -0.3f, side * (depth / 2f + 0.05f))
                )
                .Block(Box(0.5f, parapet + 0.4f, depth - 0.4f, trim).On(side * (width / 2f + 0.05f), -0.3f));
        return roof;
    }

    /// <summary>Steps that climb from the origin toward +Z.</summary>
    public static Model Stairs(float width, float height, float run, Color color, Stuff stuff = Stuff.Stone)
    {
        var count = (int)MathF.Ceiling(height / 0.18f);
        var (rise, tread) = (height / count, run / count);
        Shape Step(int i) =>
            Box(width, rise * (i + 1), tread, color.Shaded(i % 2 == 0 ? 1f : 0.92f))
                .On(z: tread * (i + 0.5f));
        var stairs = new Model().Add(Wedge(width, height, run, color).On(z: run / 2f), Seen.Middle);
        for (var i = 0; i < count; i++)
            stairs.Block(Step(i), Seen.Near, stuff);
        return stairs;
    }

    /// <summary>A ramp that climbs from the origin toward +Z.</summary>
    public static Model Ramp(float width, float height, float run, Color color, Stuff stuff = Stuff.Stone)
    {
        const int fillers = 4;
        var ramp = new Model()
            .Add(Wedge(width, height, run, color).On(z: run / 2f), Seen.Always)
            .Slope(Vector3.Zero, new(0f, height, run), width, stuff);
        for (var i = 1; i < fillers; i++)
            ramp.Solid(
                new Bounds(
                    new(-width / 2f, 0f, run * i / fillers),
                    new(width / 2f, height * i / fillers - 0.1f, run)
                ),
                stuff
            );
        return ramp;
    }

    /// <summary>A ladder against a wall at z = 0, with rungs in the colour of things to grab.</summary>
    public static Model Ladder(float height) =>
        new Model()
            .Add(Box(0.1f, height, 0.24f, Palette.Iron).On(0.65f, 0f, 0.12f).Mirrored(), Seen.NotFar)
            .Add(
                Box(1.2f, 0.09f, 0.09f, Palette.Grab)
                    .Row((int)(height / 0.45f), y: 0.45f)
                    .At(0f, height / 2f, 0.18f)
            )
            .Solid(
                Bounds.Around(new(0f, height / 2f, 0.1f), new(1.4f, height, 0.26f)),
                Stuff.Metal,
                Grip.Climb
            )
            // A plate over the edge gives the hands a last hold.
            .Block(
                Box(1.4f, 0.1f, 1.3f, Palette.Iron).At(0f, height, -0.42f),
                Seen.Near,
                Stuff.Metal,
                Grip.Climb
            )
            .Add(Box(1.2f, 0.05f, 0.09f, Palette.Grab).Row(3, z: 0.4f).At(0f, height + 0.07f, -0.4f));
}

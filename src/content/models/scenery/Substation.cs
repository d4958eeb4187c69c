/*
 * Builds the electric yard as one model centred on the origin, with its gate toward -Z. Yard lays
 * the ground and passes the model to FenceRun, which adds to it in place, while the other helpers
 * return pieces in their own coordinates for Yard to position. The gantry's wires end at fixed
 * points that agree with Transformers, so those measures must change together.
 */
namespace Quollvane.Content.Models.Scenery;

/// <summary>The city's electric yard: transformers behind a wire fence, with a gap in it at the front.</summary>
public static class Substation
{
    public const float Width = 26f;
    public const float Depth = 22f;

    /// <summary>Where the live transformers stand, from the yard's middle.</summary>
    public static readonly Vector3[] Transformers = [new(-6f, 0f, 3f), new(6f, 0f, 3f)];

    private const float FenceHeight = 2.4f;
    /// <summary>
    /// Leaves the front open from x = -2.5 to 2.5, since the two front runs stop there.
    /// </summary>
    private const float GateWidth = 5f;

    public static Model Yard()
    {
        var yard = new Model().Add(Tile(Width, Depth, Palette.Stone).At(0f, 0.03f, 0f));
        // Back, sides, and the front either side of the gate.
        FenceRun(yard, new(-Width / 2f, Depth / 2f), new(Width / 2f, Depth / 2f));
        FenceRun(yard, new(-Width / 2f, -Depth / 2f), new(-Width / 2f, Depth / 2f));
        FenceRun(yard, new(Width / 2f, -Depth / 2f), new(Width / 2f, Depth / 2f));
        FenceRun(yard, new(-Width / 2f, -Depth / 2f), new(-GateWidth / 2f, -Depth / 2f));
        FenceRun(yard, new(GateWidth / 2f, -Depth / 2f), new(Width / 2f, -Depth / 2f));
        // The signs hang at x = -4.1 and 4.1, beside the gap, and 0.06 in front of the fence line.
        foreach (var side in (float[])[-1f, 1f])
            yard.Add(WarningSign().At(side * (GateWidth / 2f + 1.6f), 1.5f, -Depth / 2f - 0.06f));
        // Only X and Z of a spot count; each transformer is set at ground level.
        foreach (var spot in Transformers)
            yard.Add(Transformer(), spot.X, 0f, spot.Z);
        yard.Add(Gantry(), 0f, 0f, 8f);
        return yard;
    }

    /// <summary>A grey tank with cooling fins and three insulators on top.</summary>
    private static Model Transformer() =>
        new Model()
            .Block(BevelledBox(3.2f, 2.4f, 2.2f, 0.08f, Palette.Steel).On(), Seen.Always, Stuff.Metal)
            .Add(Box(0.06f, 1.8f, 2.5f, Palette.Slate).On(y: 0.3f).Row(9, x: 0.36f).At(0f, 0f, 0f))
            .Add(Cylinder(0.14f, 0.9f, Palette.White, 6).On(y: 2.4f).Row(3, x: 0.9f))
            .Add(Box(1.2f, 0.5f, 0.02f, Palette.Yellow).At(0f, 1.5f, 1.11f))
            .Add(Lightning(0.35f).At(0f, 1.5f, 1.125f))
            .Add(BevelledBox(3.6f, 0.3f, 2.6f, 0.05f, Palette.Pavement).On(y: -0.1f));

    /// <summary>Two lattice towers with a beam between, from which the wires run away to the city.</summary>
    private static Model Gantry()
    {
        var gantry = new Model();
        foreach (var side in (float[])[-1f, 1f])
            gantry.Block(Box(0.5f, 7f, 0.5f, Palette.Iron).On(side * 9f), Seen.Always, Stuff.Metal);
        gantry.Add(Box(18.5f, 0.4f, 0.4f, Palette.Iron).At(0f, 6.8f, 0f));
        gantry.Add(Cylinder(0.12f, 0.8f, Palette.White, 6).At(0f, 6.2f, 0f).Row(3, x: 5f));
        // With the gantry at z = 8, this wire ends at (-6, 2.9, 3), above the left transformer and
        // among its insulators. The next one mirrors it.
        gantry.Add(Rod(new(-5f, 5.8f, 0f), new(-6f, 2.9f, -5f), 0.03f, Palette.Ink));
        gantry.Add(Rod(new(5f, 5.8f, 0f), new(6f, 2.9f, -5f), 0.03f, Palette.Ink));
        // The middle wire leads out instead: it ends at z = 11, over the back fence and 1.6 above
        // its top.
        gantry.Add(Rod(new(0f, 5.8f, 0f), new(0f, 4f, 3f), 0.03f, Palette.Ink));
        return gantry;
    }

    /// <summary>
    /// Both ends are plan points, whose Y is the yard's z. A run must be at least 0.3 long, or it
    /// has no strands to divide its length by.
    /// </summary>
    private static void FenceRun(Model yard, Vector2 from, Vector2 to)
    {
        var length = Vector2.Distance(from, to);
        // Counts the gaps, rounded up so that none exceeds 3: a front run of 10.5 gets 4 gaps of
        // 2.625 and 5 posts. The minimum of 1 keeps the division below valid.
        var posts = Math.Max(1, (int)MathF.Ceiling(length / 3f));
        var (a, b) = (new Vector3(from.X, 0f, from.Y), new Vector3(to.X, 0f, to.Y));
        for (var i = 0; i <= posts; i++)
        {
            var at = Vector3.Lerp(a, b, i / (float)posts);
            yard.Add(Cylinder(0.06f, FenceHeight, Palette.Steel, 6).On(at.X, 0f, at.Z), Seen.NotFar);
        }
        var middle = (a + b) / 2f + Vector3.Up * FenceHeight / 2f;
        // The wire is built along X, so its yaw is the run's heading from +Z less 90 degrees: a
        // run toward +X gets 0, one toward +Z gets -90.
        var along = b - a;
        foreach (var height in (float[])[0.1f, FenceHeight - 0.05f])
            yard.Add(
                Rod(a + Vector3.Up * height, b + Vector3.Up * height, 0.04f, Palette.Steel),
                Seen.NotFar
            );
        // Wire up close; from afar the posts and rails are enough.
        var yaw = MathF.Atan2(along.X, along.Z) * 180f / MathF.PI - 90f;
        // Rounded down, then spread over the full length: 26 gives 86 strands about 0.302 apart.
        var strands = (int)(length / 0.3f);
        var wire = Shape.Merge(
            Box(0.025f, FenceHeight - 0.1f, 0.025f, Palette.Steel).Row(strands, x: length / strands),
            Box(length, 0.02f, 0.02f, Palette.Steel).Row(6, y: (FenceHeight - 0.3f) / 5f)
        );
        yard.Add(wire.Turned(yaw: yaw).At(middle), Seen.Near);
        // A single thin box is the solid for the whole run, with no grip to hold or climb by.
        yard.Solid(
            new Solid(
                middle,
                new(length, FenceHeight, 0.12f),
                Quaternion.Euler(yaw: yaw),
                Stuff.Metal,
                Grip.None
            )
        );
    }

    /// <summary>
    /// Faces -Z, out of the yard. The layers step from z = 0 to -0.01 and -0.03, so that each lies
    /// in front of the one before.
    /// </summary>
    private static Shape WarningSign() =>
        Shape.Merge(
            Panel(1.1f, 1f, Palette.Paper).Turned(yaw: 180f),
            Extrude(Palette.Yellow, 0.02f, (-0.4f, -0.33f), (0.4f, -0.33f), (0f, 0.37f))
                .Turned(yaw: 180f)
                .At(0f, 0f, -0.01f),
            Lightning(0.28f).Turned(yaw: 180f).At(0f, -0.04f, -0.03f)
        );

    /// <summary>A black bolt, facing +Z.</summary>
    private static Shape Lightning(float size) =>
        Extrude(
            Palette.Ink,
            0.015f,
            (0.1f * size, 0.5f * size),
            (-0.25f * size, -0.05f * size),
            (0.02f * size, -0.02f * size),
            (-0.1f * size, -0.5f * size),
            (0.25f * size, 0.05f * size),
            (-0.02f * size, 0.02f * size)
        );
}

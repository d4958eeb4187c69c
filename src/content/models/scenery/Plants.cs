/*
 * Grows small plants and rocks, mostly as fixed sets of variants that are built once, when the
 * class is first initialised, and then shared. Each set hands a seed to a builder below it, which
 * turns the seed into colour, lean and scatter. FlowerPatch and FlowerBed are open to other code
 * and build anew on each call.
 */
namespace Quollvane.Content.Models.Scenery;

/// <summary>What grows or lies low on the ground.</summary>
public static class Plants
{
    /// <summary>
    /// Static fields are set in the order they are written, and the sets below read Leaves and
    /// Petals while they are built. Both must stay above them, or Bushes would find Petals null.
    /// </summary>
    private static readonly Color Leaves = Color.Hex(0x4CA84E);
    private static readonly Color[] Petals =
    [
        Palette.White,
        Palette.Yellow,
        Palette.Pink,
        Palette.Red,
        Palette.Purple,
    ];

    /// <summary>
    /// Bush uses its seed directly as an index into Petals, so this count must not exceed the
    /// number of colours there.
    /// </summary>
    public static readonly Model[] Bushes = Trees.Several(5, Bush);
    public static readonly Model[] Flowers = Trees.Several(
        Petals.Length,
        seed => new Model().Add(FlowerPatch(seed, 5, 0.9f, 0.9f))
    );
    public static readonly Model[] Tufts = Trees.Several(
        3,
        seed => new Model().Add(Tuft(seed, Palette.DarkGrass, 0.45f))
    );
    public static readonly Model[] DryTufts = Trees.Several(
        3,
        seed => new Model().Add(Tuft(seed, Color.Hex(0xB9BF62), 0.8f))
    );
    public static readonly Model[] Reeds = Trees.Several(3, ReedClump);
    public static readonly Model[] Rocks = Trees.Several(4, seed => Boulder(seed, Palette.Rock));
    public static readonly Model[] RedRocks = Trees.Several(
        4,
        seed => Boulder(seed, Palette.Canyon.Shaded(0.9f))
    );

    /// <summary>Flowers of one colour, up to a distance either side of the origin.</summary>
    public static Shape FlowerPatch(int seed, int count, float reachX, float reachZ)
    {
        var variety = new Variety(seed);
        // The stem starts 0.1 below the ground so that its foot stays hidden when the flower
        // leans. The seed wraps round the colours but must not be negative, as the remainder would
        // be too.
        Shape flower =
        [
            Lathe(Leaves, 3, (0.13f, -0.1f), (0f, 0.36f)),
            Lathe(Petals[seed % Petals.Length], 5, (0f, 0.28f), (0.15f, 0.38f), (0f, 0.46f)),
        ];
        // Flowers are evenly spaced along X and scattered only along Z. With five flowers and a
        // reach of 0.9, the first is at (0.1 * 2 - 1) * 0.9 = -0.72 and the last at 0.72.
        return Many(
            count,
            i =>
                flower
                    .Scaled(variety.Range(0.8f, 1.2f))
                    .Turned(variety.Spread(18f), i * 50f)
                    .At(((i + 0.5f) / count * 2f - 1f) * reachX, 0f, variety.Spread(reachZ))
        );
    }

    /// <summary>A bed of flowers with a stone edge, along X.</summary>
    public static Model FlowerBed(int seed, float length) =>
        new Model()
            .Add(Box(length, 0.16f, 1.2f, Palette.Stone).On(), Seen.NotFar)
            .Add(Box(length - 0.24f, 0.34f, 0.96f, Leaves).Tapered(0.94f, 0.6f).On(), Seen.NotFar)
            .Add(FlowerPatch(seed, (int)(length * 3f), length / 2f - 0.2f, 0.36f).At(0f, 0.14f, 0f));

    private static Model Bush(int seed)
    {
        var green = Leaves.Shaded(0.95f + 0.05f * seed);
        var bush = new Model()
            .Add(Trees.Foliage(0.95f, green, seed).At(0f, 0.5f, 0f), Seen.NotFar)
            .Add(Trees.Foliage(0.65f, green.Shaded(1.1f), seed + 1).At(0.85f, 0.3f, 0.2f));
        // The bloom is modelled 0.8 to 0.98 out from the origin, about the radius of the main
        // foliage, so turning it slides it over the surface of the bush.
        var bloom = Lathe(Petals[seed], 4, (0.13f, 0.8f), (0f, 0.98f));
        // Odd seeds stay plain green. On the others, seven blooms tilt from 25 to 79 degrees while
        // circling the bush, then rise by the same 0.5 as the foliage.
        return seed % 2 == 1
            ? bush
            : bush.Add(Many(7, i => bloom.Turned(25f + i * 9f, i * 137f).At(0f, 0.5f, 0f)));
    }

    private static Shape Tuft(int seed, Color color, float height)
    {
        var variety = new Variety(seed);
        // Only the root lies below zero, so it keeps the plain colour while the tip is lightened
        // to 1.3.
        var blade = Lathe(color, 3, (0.07f, -0.1f), (0f, height))
            .Tinted((point, _) => color.Shaded(point.Y > 0f ? 1.3f : 1f));
        // A blade leans and moves out before it is turned about the middle, which makes the blades
        // fan outward. Steps of 95 degrees leave one gap of 75, so the tuft is not quite regular.
        return Many(
            4,
            i =>
                blade
                    .Scaled(variety.Range(0.7f, 1.2f))
                    .Turned(pitch: variety.Range(8f, 28f))
                    .At(0f, 0f, 0.08f)
                    .Turned(yaw: i * 95f)
        );
    }

    private static Model ReedClump(int seed)
    {
        var reed =
            Lathe(Leaves, 3, (0.04f, -0.4f), (0.01f, 1.7f))
            + Cylinder(0.06f, 0.35f, Palette.DarkWood, 4).At(0f, 1.4f, 0f);
        // The reed leans a little more with each seed and stands 0.2 off centre, so that its three
        // copies spread around the tuft.
        return new Model().Add(
            Tuft(seed, Leaves, 1.2f) + reed.Turned(pitch: 7f + seed).At(0f, 0f, 0.2f).Around(3)
        );
    }

    /// <summary>
    /// The solid box is smaller than the drawn rock and reaches 1.05 along X, so the small stone at
    /// 1.5 lies outside it and blocks nothing.
    /// </summary>
    private static Model Boulder(int seed, Color color) =>
        new Model()
            .Add(
                Gem(1.3f, color).Roughened(0.25f, seed).Scaled(1.2f, 0.8f, 1f).At(0f, 0.25f, 0f),
                Seen.NotFar
            )
            .Add(Gem(0.55f, color.Shaded(1.1f)).Roughened(0.12f, seed).At(1.5f, 0f, 0.7f))
            .Solid(Bounds.Around(Vector3.Zero, new(2.1f, 2f, 1.7f)));
}

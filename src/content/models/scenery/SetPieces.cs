/*
 * Builds props that stand on a route: an arch to pass under, a table and crates to get onto, and
 * bales, a wallow and an angler's seat beside them. The methods return a new model on each call,
 * whereas Bale is one static model that its users share. Sizes come from the caller and the
 * details are derived from them, so a prop keeps its proportions when it is resized.
 */
namespace Quollvane.Content.Models.Scenery;

/// <summary>What the village's deliveries lead through, over and onto.</summary>
public static class SetPieces
{
    /// <summary>Room for a courier, but not for what one holds overhead.</summary>
    private const float ArchClearance = 2.35f;

    /// <summary>A trellis of roses over a path that runs along Z.</summary>
    public static Model RoseArch(float width, int seed)
    {
        var variety = new Variety(seed);
        // Each call draws fresh numbers from the shared variety, so roses differ, and adding or
        // reordering draws changes the roses made afterwards. The bloom is mirrored to show from
        // both ends of the path.
        Shape Rose(float x, float y) =>
            (
                Gem(variety.Range(0.24f, 0.32f), Palette.Green.Shaded(variety.Range(0.9f, 1.2f)))
                + Gem(0.13f, variety.Pick(Palette.Pink, Palette.White, Palette.Red))
                    .At(variety.Spread(0.1f), variety.Spread(0.1f), 0.22f)
                    .MirroredZ()
            ).At(x, y, 0f);

        // This counts the gaps, not the roses, which are one more. A width of 2.2 gives 5 gaps and
        // 6 roses, 0.44 apart from x = -1.1 to 1.1. The width must be at least 0.4, since the
        // count is also a divisor.
        var roses = (int)(width / 0.4f);
        // The beam rests on the posts at ArchClearance, which keeps the passage free up to that
        // height. The roses above it follow half a sine wave, from 2.7 at the ends to at most 3.0
        // in the middle. Three more hang down one post and are mirrored to the other.
        return new Model()
            .Block(
                Box(width + 0.8f, 0.5f, 0.14f, Palette.White).On(y: ArchClearance),
                Seen.NotFar,
                Stuff.Wood
            )
            .Block(Box(0.2f, ArchClearance, 0.2f, Palette.White).On(width / 2f), Seen.NotFar, Stuff.Wood)
            .Block(Box(0.2f, ArchClearance, 0.2f, Palette.White).On(-width / 2f), Seen.NotFar, Stuff.Wood)
            .Add(
                Many(
                    roses + 1,
                    i =>
                        Rose(
                            width * ((float)i / roses - 0.5f),
                            ArchClearance + 0.35f + 0.3f * MathF.Sin(MathF.PI * i / roses)
                        )
                ),
                Seen.NotFar
            )
            .Add(Many(3, i => Rose(width / 2f, ArchClearance - 0.1f - 0.45f * i)).Mirrored());
    }

    /// <summary>A laid table with a raised rim.</summary>
    public static Model Buffet(float width, float depth) =>
        new Model()
            .Block(BevelledBox(width, 0.5f, depth, 0.03f, Palette.White).On(y: 0.2f), stuff: Stuff.Wood)
            .Add(Box(width + 0.03f, 0.08f, depth + 0.03f, Palette.Pink).On(y: 0.22f))
            .Add(Tile(width - 0.06f, depth / 2f, Palette.Pink).At(0f, 0.705f, 0f))
            .Add(
                Box(0.1f, 0.2f, 0.1f, Palette.DarkWood)
                    .On(width / 2f - 0.15f, 0f, depth / 2f - 0.15f)
                    .Mirrored()
                    .MirroredZ()
            );

    /// <summary>A pile of freight, so many crates high.</summary>
    public static Model CrateStack(float side, float crateHeight, int count)
    {
        var batten = Palette.DarkWood.Shaded(1.2f);
        // The body is drawn 0.04 inside each side so that battens 0.08 thick, centred on its
        // surface, end exactly at the full side: for a side of 2, half is 0.96 and the battens
        // reach 1.
        var (half, high) = (side / 2f - 0.04f, crateHeight - 0.1f);
        // Only the +Z side is modelled, with a single corner post. Four copies turned about the
        // middle complete the other sides, and each brings the post for one corner.
        Shape face =
        [
            Box(side - 0.08f, 0.16f, 0.08f, batten)
                .Row(2, y: crateHeight - 0.18f)
                .At(0f, crateHeight / 2f, half),
            Box(0.2f, crateHeight - 0.02f, 0.2f, batten).At(half - 0.04f, crateHeight / 2f, half - 0.04f),
            Beam(
                new(0.2f - half, 0.15f, half - 0.01f),
                new(half - 0.2f, high - 0.05f, half - 0.01f),
                0.07f,
                0.14f,
                batten
            ),
        ];
        var stack = new Model();
        // Shades alternate, counted so that the top crate has the plain one whatever the count:
        // for i = count - 1 the sum is odd.
        for (var i = 0; i < count; i++)
            stack
                .Add(
                    Box(
                            2f * half,
                            crateHeight,
                            2f * half,
                            Palette.Wood.Shaded((i + count) % 2 == 0 ? 1.1f : 1f)
                        )
                        .On(y: i * crateHeight),
                    Seen.Always
                )
                .Add(face.Around(4).At(0f, i * crateHeight, 0f));
        var top = count * crateHeight;
        // One column stands for the whole pile, so the seams between crates cannot be felt. The
        // slats lie 0.01 above the lid to keep the surfaces apart.
        return stack
            .Add(Tile(0.04f, 2f * half, batten).Row(5, x: side / 6f).At(0f, top + 0.01f, 0f))
            .Column(side, top, Stuff.Wood);
    }

    /// <summary>A square bale for a crash barrier, long along Z and sunk a little so that it sits on a slope.</summary>
    public static readonly Model Bale = new Model()
        .Block(BevelledBox(1f, 1.2f, 1.9f, 0.12f, Palette.Straw).On(y: -0.3f), Seen.NotFar, Stuff.Leaves)
        .Add(BevelledBox(1.03f, 1.23f, 0.3f, 0.12f, Palette.Red).On(0f, -0.3f, 0.5f).MirroredZ());

    /// <summary>Mud and a trough, for the inside of a pen.</summary>
    public static Model Wallow(float radius) =>
        new Model()
            .Add(Cylinder(radius, 0.06f, Palette.Soil, 11).At(0f, 0f, 0f), Seen.NotFar)
            .Block(
                (
                    Box(0.55f, 0.35f, 1.6f, Palette.DarkWood).On()
                    + Gem(0.13f, Palette.Red).Row(5, z: 0.27f).At(0f, 0.38f, 0f)
                ).At(radius - 0.7f, 0f, 1.2f - radius),
                Seen.Near,
                Stuff.Wood
            );

    /// <summary>A stool, a bait box and a rod whose line hangs in the water ahead.</summary>
    public static Model AnglersSeat(Color paint) =>
        new Model()
            .Block(
                Cone(0.2f, 0.4f, Palette.Iron, 5, top: 0.1f).On()
                    + Cylinder(0.28f, 0.08f, paint, 8).On(y: 0.4f),
                Seen.Near
            )
            .Add(BevelledBox(0.45f, 0.28f, 0.3f, 0.03f, Palette.Green).On(-0.6f))
            .Add(Rod(new(0.4f, 0f, 0f), new(0.4f, 1.7f, 2.4f), 0.025f, Palette.DarkWood, 4))
            .Add(Rod(new(0.4f, 1.7f, 2.4f), new(0.4f, -0.6f, 2.4f), 0.01f, Palette.White, 3))
            .Add(Gem(0.1f, Palette.Red).At(0.4f, -0.57f, 2.4f));
}

/*
 * Builds each model by chaining parts: Add takes drawn shapes, with a Seen level for the distances
 * at which they show, while solids are listed separately, so a change to one has to be carried
 * over to the other. The static fields are built once and shared; the methods build afresh on each
 * call. Windmill and Sails make one machine in two pieces: the sails are drawn about the origin so
 * that they can spin, and belong at MillHub, where the mill's axle ends.
 */
namespace Quollvane.Content.Models.Scenery;

/// <summary>Farm buildings and what stands between them.</summary>
public static class Farm
{
    /// <summary>
    /// Has to stay above Silo, whose initialiser reads it: static fields are set in textual order,
    /// so further down it would be read before it had its value.
    /// </summary>
    private static readonly Color BarnRed = Color.Hex(0xC9473C);

    /// <summary>
    /// The wall runs from 1 m below ground up to 13 m, where the slightly wider dome covers the
    /// joint. The four hoops are centred on 7.5 m, so they fall at 2.7, 5.9, 9.1 and 12.3 m.
    /// </summary>
    public static readonly Model Silo = new Model()
        .Add(
            Cylinder(2.8f, 14f, Palette.Cream, 12).On(y: -1f)
                + Dome(2.95f, Palette.Steel, 12).At(0f, 13f, 0f),
            Seen.Always
        )
        .Add(Cylinder(2.88f, 0.2f, BarnRed, 12).Row(4, y: 3.2f).At(0f, 7.5f, 0f), Seen.NotFar)
        .Add(Buildings.Ladder(13f), 0f, 0f, 2.7f)
        .Column(4.9f, 14f, Stuff.Metal);

    /// <summary>
    /// The bands are spaced along the upright axis and only then rolled over, which turns their 0.7
    /// m step in Y into a step along X. Their radius is 2 cm more than the bale's, or the straw
    /// would hide them.
    /// </summary>
    public static readonly Model RoundBale = new Model()
        .Block(
            Cylinder(0.85f, 1.4f, Palette.Straw).Turned(roll: 90f).On(y: -0.1f),
            Seen.NotFar,
            Stuff.Leaves,
            Grip.Hold
        )
        .Add(Cylinder(0.87f, 0.07f, Palette.Wood).Row(2, y: 0.7f).Turned(roll: 90f).At(0f, 0.71f, 0f));

    /// <summary>
    /// The post ends at 2.1 m, the centre of the head, so its top stays hidden. No solid is added,
    /// so nothing collides with it.
    /// </summary>
    public static readonly Model Scarecrow = new Model()
        .Add(
            Box(0.1f, 2.4f, 0.1f, Palette.DarkWood).On(y: -0.3f)
                + Box(1.9f, 0.2f, 0.22f, Palette.Blue).At(0f, 1.7f, 0f),
            Seen.NotFar
        )
        .Add(
            Box(0.7f, 0.85f, 0.32f, Palette.Blue).At(0f, 1.36f, 0f)
                + Gem(0.3f, Palette.Straw).At(0f, 2.1f, 0f),
            Seen.NotFar
        )
        .Add(Lathe(Palette.DarkWood, 7, (0f, 2.26f), (0.52f, 2.26f), (0.22f, 2.36f), (0f, 2.75f)))
        .Add(Panel(0.06f, 0.08f, Palette.Ink).At(0.09f, 2.14f, 0.28f).Mirrored());

    /// <summary>
    /// The water disc is wider than the shaft (0.85 against 0.8) and lies above the lining's lower
    /// edge, which leaves no gap around it. The posts stand at 0.92, within the thickness of the
    /// wall, and run 0.1 m up into the roof.
    /// </summary>
    public static readonly Model Well = new Model()
        .Add(
            Lathe(Palette.Stone, 8, (1.1f, 0f), (1.1f, 0.9f), (0.8f, 0.9f), (0.8f, 0.5f))
                + Disc(0.85f, Palette.DeepSea, 8).At(0f, 0.6f, 0f),
            Seen.NotFar
        )
        .Add(
            Box(0.14f, 2.5f, 0.14f, Palette.DarkWood).On(0.92f).Mirrored()
                + Cylinder(0.12f, 1.8f, Palette.Wood, 6).Turned(roll: 90f).At(0f, 1.8f, 0f),
            Seen.NotFar
        )
        .Add(Prism(2f, 0.8f, 2.6f, Palette.Terracotta).Turned(yaw: 90f).On(y: 2.4f), Seen.NotFar)
        .Column(1.9f, 0.9f);

    /// <summary>Where the sails of <see cref="Windmill"/> turn.</summary>
    public static readonly Vector3 MillHub = new(0f, 15.2f, 4.3f);

    public static Model Barn(Color roof)
    {
        const float half = 6.5f,
            eaves = 5f,
            depth = 18f;
        // Corners of the right half of the roof, seen from the front. They lie a little outside
        // the gable outline below (4.2, 8.7 against 4.1, 8.5), so that the slabs cover the wall,
        // and they also place the solid slopes.
        Vector3 eave = new(half + 0.5f, eaves - 0.5f, 0f),
            knee = new(4.2f, 8.7f, 0f),
            ridge = new(0f, 10.4f, 0f);
        // One leaf, centred on the origin. Each layer lies further out in Z than the last, so none
        // hides in another. The braces follow the leaf's diagonal: 2.1 by 3.8 gives a length of
        // about 4.3 at about 29 degrees.
        Shape door =
        [
            Facade.Relief(2.5f, 4.2f, 0.1f, Palette.White),
            Panel(2.1f, 3.8f, BarnRed.Shaded(0.85f)).At(0f, 0f, 0.13f),
            Panel(0.2f, 4.3f, Palette.White).Turned(roll: 28f).At(0f, 0f, 0.16f).Mirrored(),
        ];
        // The upper slabs start past the knee, at 4.35, and are 0.1 m longer, so they overlap the
        // lower ones without sharing end faces. Mirroring covers drawn shapes only, so the four
        // slopes are written out for both signs of X. The loft's box stops at 8.6, just under the
        // knees.
        return Buildings
            .Walls(2f * half, eaves, depth, BarnRed)
            .Add(
                Extrude(
                    BarnRed,
                    depth,
                    (-half, eaves),
                    (half, eaves),
                    (4.1f, 8.5f),
                    (0f, 10.2f),
                    (-4.1f, 8.5f)
                ),
                Seen.Always
            )
            .Add(
                (
                    Beam(eave, knee, depth + 1.2f, 0.3f, roof)
                    + Beam(knee with { X = 4.35f }, ridge, depth + 1.3f, 0.3f, roof.Shaded(1.08f))
                ).Mirrored(),
                Seen.Always
            )
            .Add(
                (
                    door.At(1.25f, 2.1f, 0f).Mirrored() + door.Scaled(0.7f, 0.5f, 1f).At(0f, 7f, 0f)
                ).FrontAndBack(depth),
                Seen.NotFar
            )
            .Add(
                Box(0.35f, eaves, 0.35f, Palette.White)
                    .On(half - 0.08f, 0f, depth / 2f - 0.08f)
                    .Mirrored()
                    .MirroredZ()
                    + Box(2f * half + 0.1f, 0.25f, depth + 0.1f, Palette.White).At(0f, eaves - 0.2f, 0f)
            )
            .Add(
                Box(1.4f, 1.4f, 1.4f, Palette.White).On(y: 10.2f) + HipRoof(2f, 1f, 2f, roof).On(y: 11.6f),
                Seen.NotFar
            )
            .Windows(1.1f, 1.1f, window => window.Row(4, x: 4f).At(0f, 2.6f, 0f).BothSides(2f * half))
            .Solid(new Bounds(new(-4.2f, eaves, -depth / 2f), new(4.2f, 8.6f, depth / 2f)), Stuff.Wood)
            .Slope(knee, eave, depth, Stuff.Wood)
            .Slope(ridge, knee, depth, Stuff.Wood)
            .Slope(knee with { X = -knee.X }, eave with { X = -eave.X }, depth, Stuff.Wood)
            .Slope(ridge, knee with { X = -knee.X }, depth, Stuff.Wood);
    }

    /// <summary>The mill without its <see cref="Sails"/>.</summary>
    public static Model Windmill() =>
        new Model()
            .Add(
                Lathe(Palette.Cream, 8, (4.8f, 1.2f), (3f, 14f))
                    + Cone(5.1f, 2.2f, Palette.Stone, 8, top: 4.95f).On(y: -1f),
                Seen.Always
            )
            .Add(
                Lathe(Palette.Terracotta, 8, (0f, 14f), (3.6f, 14f), (3.3f, 16f), (2f, 17.6f), (0f, 18.6f)),
                Seen.Always
            )
            .Add(
                Cylinder(4.4f, 0.3f, Palette.DarkWood, 8).At(0f, 6f, 0f)
                    + Rod(MillHub with { Z = 2f }, MillHub, 0.35f, Palette.DarkWood),
                Seen.NotFar
            )
            .Add(
                Facade.Door(Palette.Green, 1.5f).At(0f, 0f, 4.68f)
                    + Box(1.8f, 2.5f, 1f, Palette.White).On(z: 4.18f),
                Seen.NotFar
            )
            .Windows(
                0.8f,
                1.1f,
                window =>
                    (
                        window.Turned(pitch: -7.4f).At(0f, 4.3f, 4.03f)
                        + window.Turned(pitch: -7.4f).At(0f, 10f, 3.29f)
                    ).Around(4)
            )
            .Column(8.4f, 5f)
            .Column(6f, 17f);

    /// <summary>Four sails about the origin, which face +Z.</summary>
    public static Shape Sails()
    {
        // The cloth spans 2.3 to 10.3 m along the spar, and the five slats, centred on 6.3, fall
        // within it at 2.4 to 10.2. With the hub at 15.2 m, a 10.5 m spar clears the ground by
        // about 4.7 m.
        Shape sail =
        [
            Box(0.28f, 10.5f, 0.22f, Palette.DarkWood).On(),
            Box(2.1f, 8f, 0.06f, Palette.White).On(1.15f, 2.3f),
            Box(2.3f, 0.1f, 0.14f, Palette.Wood).Row(5, y: 1.95f).At(1.15f, 6.3f, 0f),
        ];
        return Many(4, i => sail.Turned(roll: 25f + i * 90f)) + Gem(0.7f, Palette.Terracotta);
    }

    public static Model Chapel()
    {
        const float tower = 14f;
        var arch = Polygon(
            Palette.Purple,
            new(-0.5f, 0f, 0f),
            new(0.5f, 0f, 0f),
            new(0.5f, 2f, 0f),
            new(0f, 2.6f, 0f),
            new(-0.5f, 2f, 0f)
        );
        // The white copy is the arch enlarged and lowered, which leaves a border of about 0.2 m
        // around it. The tint goes by corner height: the two at 0 stay purple, the three at 2 and
        // 2.6 turn to glass.
        var lancet =
            arch.Painted(Palette.White).Scaled(1.4f, 1.14f, 1f).At(0f, -0.16f, 0.05f)
            + arch.Tinted((point, color) => point.Y > 1f ? Palette.Glass : color).At(0f, 0f, 0.12f);
        // Clock and lancet are moved out to the wall at 2.3, half the tower's width, before Around
        // repeats them on the four sides; the door is on the front only.
        var steeple = Buildings
            .Walls(4.6f, tower, 4.6f, Palette.Cream)
            .Add(
                Box(5.1f, 0.4f, 5.1f, Palette.Stone).On(y: tower)
                    + HipRoof(4.8f, 8f, 4.8f, Palette.Slate).On(y: tower + 0.4f),
                Seen.Always
            )
            .Add(
                Gem(0.35f, Palette.Accent).At(0f, tower + 8.4f, 0f)
                    + Facade.Clock(1.15f).At(0f, 12f, 2.3f).Around(4),
                Seen.NotFar
            )
            .Add(
                lancet.At(0f, 6.5f, 2.3f).Around(4)
                    + Facade.Door(Palette.DarkWood, 1.8f).Scaled(1.2f).At(0f, 0f, 2.3f),
                Seen.NotFar
            );
        // Windows and buttresses share a step of 3.4, but four windows fall at ±1.7 and ±5.1 and
        // five buttresses at 0, ±3.4 and ±6.8, so they alternate. The tower, centred at z = 9,
        // reaches 0.8 m into the nave, whose front is at 7.5.
        return Buildings
            .House(new(9f, 5.5f, 15f), 4.2f, Palette.Cream, Palette.Slate, gableInFront: true)
            .Add(lancet.Row(4, x: 3.4f).At(0f, 1.8f, 0f).BothSides(9f), Seen.NotFar)
            .Add(Box(0.6f, 4f, 0.8f, Palette.Stone).On(z: 0.3f).Row(5, x: 3.4f).BothSides(9f))
            .Add(steeple, 0f, 0f, 9f);
    }
}

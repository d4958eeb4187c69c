/*
 * Provides street and park furniture as models that carry both their drawn shapes and their
 * solids. Fixed designs are static fields, built once and shared, so adding to one would change it
 * wherever it is used; designs that vary by size or paint are methods that return a new model.
 * Some build on others: BusShelter contains Bench, Garland adds poles to Bunting, CafeTable
 * extends Parasol, and Stall hangs an awning from Facade.
 */
namespace Quollvane.Content.Models.Scenery;

/// <summary>What stands along streets and in parks.</summary>
public static class Furniture
{
    /// <summary>
    /// The post is drawn twice: the turned one for close views and a three-sided cylinder that
    /// replaces it at middle distance. The lamp head is shared by both, so the two posts have to
    /// end at about the same height, 3.75 and 3.8 m.
    /// </summary>
    public static readonly Model Lantern = new Model()
        .Add(
            Lathe(Palette.Iron, 6, (0.22f, -0.3f), (0.2f, 0.7f), (0.08f, 0.95f), (0.06f, 3.6f), (0.2f, 3.75f))
        )
        .Add(Cylinder(0.1f, 3.8f, Palette.Iron, 3).On(), Seen.Middle)
        .Add(
            Cone(0.22f, 0.55f, Palette.Lamplight, 4, top: 0.36f).On(y: 3.75f)
                + Cone(0.48f, 0.35f, Palette.Iron, 4).On(y: 4.3f),
            Seen.NotFar
        )
        .Column(0.22f, 4.2f, Stuff.Metal, Grip.Hold);

    /// <summary>A tall lamp that leans over the road in front of it.</summary>
    public static readonly Model StreetLamp = new Model()
        .Add(Cone(0.22f, 1.3f, Palette.Iron, 6, top: 0.14f).On(y: -0.3f))
        .Add(
            Tube(
                Palette.Iron,
                0.1f,
                4,
                Vector3.Zero,
                new(0f, 5.9f, 0f),
                new(0f, 6.7f, 0.6f),
                new(0f, 6.85f, 1.8f)
            ),
            Seen.NotFar
        )
        .Add(Box(0.5f, 0.2f, 1f, Palette.Iron).Tapered(0.6f, 0.8f).At(0f, 6.85f, 2.1f), Seen.NotFar)
        .Add(Box(0.36f, 0.1f, 0.75f, Palette.Lamplight).At(0f, 6.72f, 2.1f))
        .Column(0.24f, 6f, Stuff.Metal, Grip.Hold);

    /// <summary>
    /// Has to stay above BusShelter, which reads it while static fields are being set in textual
    /// order. The back slats and their uprights share a pitch of -10 degrees and must be changed
    /// together. The solid reaches 0.54 m, the top of the seat, so the backrest does not collide.
    /// </summary>
    public static readonly Model Bench = new Model()
        .Add(Box(2.1f, 0.07f, 0.26f, Palette.Wood).Row(2, z: 0.3f).At(0f, 0.5f, 0f), Seen.NotFar)
        .Add(
            Box(2.1f, 0.2f, 0.06f, Palette.Wood).Row(2, y: 0.25f).Turned(pitch: -10f).At(0f, 0.86f, -0.33f),
            Seen.NotFar
        )
        .Add(
            (
                Box(0.09f, 0.46f, 0.52f, Palette.Iron).On()
                + Box(0.09f, 1.05f, 0.08f, Palette.Iron).Turned(pitch: -10f).On(z: -0.34f)
            )
                .At(0.85f, 0f, 0f)
                .Mirrored()
        )
        .Solid(Bounds.Around(Vector3.Up * 0.27f, new(2.1f, 0.54f, 0.65f)), Stuff.Wood);

    /// <summary>
    /// The flat sides of an eight-sided body of radius 0.36 lie only 0.36 × cos 22.5°, about 0.333,
    /// from the axis. The slot and notice at 0.345 are therefore just in front of the face; another
    /// radius or number of sides would bury them or leave them floating.
    /// </summary>
    public static readonly Model PillarBox = new Model()
        .Add(
            Lathe(Palette.Red, 8, (0.36f, 0f), (0.36f, 1.3f), (0.44f, 1.33f), (0.4f, 1.48f), (0f, 1.65f)),
            Seen.NotFar
        )
        .Add(Cylinder(0.41f, 0.25f, Palette.Ink, 8).On())
        .Add(
            Panel(0.26f, 0.08f, Palette.Ink).At(0f, 1.15f, 0.345f)
                + Panel(0.22f, 0.28f, Palette.Paper).At(0f, 0.8f, 0.345f)
        )
        .Column(0.7f, 1.55f, Stuff.Metal, Grip.Hold);

    /// <summary>
    /// One cylinder laid along X makes both outlets: it is 0.56 m long and passes through a body of
    /// radius 0.17, so 0.11 m shows on each side. All of it is drawn for close views only, while
    /// the solid column does not depend on that.
    /// </summary>
    public static readonly Model Hydrant = new Model()
        .Add(
            Lathe(
                Palette.Red,
                6,
                (0.24f, 0f),
                (0.17f, 0.12f),
                (0.17f, 0.6f),
                (0.23f, 0.64f),
                (0.14f, 0.82f),
                (0f, 0.9f)
            )
        )
        .Add(Cylinder(0.09f, 0.56f, Palette.White, 5).Turned(roll: 90f).At(0f, 0.46f, 0f))
        .Column(0.36f, 0.85f, Stuff.Metal, Grip.Hold);

    /// <summary>
    /// Each arm starts at x = 0, inside the post, and is raised before it is turned, so it swings
    /// about the post's axis: yaw 0, 90 and 180 at 2.15, 2.53 and 2.91 m. The paints used are 0, 2
    /// and 4, so the palette needs at least five.
    /// </summary>
    public static readonly Model Signpost = new Model()
        .Add(Box(0.16f, 3.5f, 0.16f, Palette.White).On(y: -0.3f), Seen.NotFar)
        .Add(
            Many(
                3,
                i =>
                    Extrude(
                            Palette.Paints[i * 2],
                            0.06f,
                            (0f, -0.15f),
                            (1f, -0.15f),
                            (1.25f, 0f),
                            (1f, 0.15f),
                            (0f, 0.15f)
                        )
                        .At(0f, 2.15f + i * 0.38f, 0f)
                        .Turned(yaw: i * 90f)
            )
        )
        .Column(0.2f, 3.2f, Stuff.Wood, Grip.Hold);

    /// <summary>
    /// Roof and rear glass are blocks and so collide; the four posts, mirrored from one, are only
    /// drawn. The poster and its disc step forward from the glass, whose face is at z = -0.76. The
    /// bench is shifted left to end at x = 0.35, which leaves the poster, from 0.7 to 1.8, in view.
    /// </summary>
    public static readonly Model BusShelter = new Model()
        .Block(Box(4.4f, 0.18f, 2f, Palette.Teal).On(y: 2.7f), Seen.NotFar, Stuff.Metal, Grip.Hold)
        .Block(Box(4f, 2.3f, 0.08f, Palette.Glass).On(0f, 0.3f, -0.8f), Seen.NotFar)
        .Add(Box(0.12f, 2.7f, 0.12f, Palette.Iron).On(2f, 0f, 0.8f).Mirrored().MirroredZ(), Seen.NotFar)
        .Add(
            Panel(1.1f, 1.6f, Palette.Butter).At(1.25f, 1.55f, -0.74f)
                + Disc(0.36f, Palette.Red).Turned(pitch: 90f).At(1.25f, 1.7f, -0.72f)
        )
        .Add(Bench, -0.7f, 0f, -0.25f);

    /// <summary>
    /// Both water discs are slightly wider than the basin's inner wall or lie below the bowl's rim,
    /// so no edge shows. Each of the six jets ends at 2.1 m, just under the upper water at 2.16.
    /// Around the basin, a box turned by 45 degrees joins a column of the same width: its corners
    /// reach 2.6 × √2, about 3.68, close to the round rim at 3.6. The upper bowl itself has no
    /// solid.
    /// </summary>
    public static readonly Model Fountain = new Model()
        .Add(Lathe(Palette.Cream, 12, (3.6f, 0f), (3.6f, 0.6f), (3.15f, 0.6f), (3.15f, 0.3f)), Seen.NotFar)
        .Add(
            Disc(3.2f, Palette.Shallows, 12).At(0f, 0.45f, 0f)
                + Disc(1.45f, Palette.Shallows).At(0f, 2.16f, 0f),
            Seen.NotFar
        )
        .Add(
            Lathe(
                Palette.Cream,
                10,
                (0.8f, 0.3f),
                (0.35f, 0.9f),
                (0.35f, 1.6f),
                (1.6f, 2f),
                (1.6f, 2.2f),
                (1.4f, 2.1f),
                (0.25f, 2.1f),
                (0.2f, 3f),
                (0f, 3.2f)
            ),
            Seen.NotFar
        )
        .Add(
            Tube(
                    Palette.Haze,
                    0.07f,
                    4,
                    Curves.Through([new(0f, 3f, 0f), new(0f, 3.7f, 0.6f), new(0f, 2.1f, 1.2f)], 3)
                )
                .Around(6)
        )
        .Column(5.2f, 0.5f)
        .Solid(
            new Solid(
                Vector3.Up * 0.25f,
                new(5.2f, 0.5f, 5.2f),
                Quaternion.Euler(yaw: 45f),
                Stuff.Stone,
                Grip.None
            )
        )
        .Column(0.7f, 3f, grip: Grip.Hold);

    /// <summary>An advertisement for the couriers.</summary>
    public static readonly Model Hoarding = new Model()
        .Add(Box(0.3f, 3f, 0.25f, Palette.Iron).On(3.5f, -1f).Mirrored(), Seen.NotFar)
        .Block(Box(10f, 4.6f, 0.3f, Palette.Teal).On(y: 2f), stuff: Stuff.Metal)
        .Add(
            (
                Depot.Emblem().Scaled(1.1f, 1.1f, 0.12f).At(0f, 4.8f, 0.25f)
                + Lettering.Of("QUOLLVANE", Palette.Accent).Scaled(0.85f).At(0f, 2.5f, 0.2f)
            ).Around(2)
        )
        .Add(
            Panel(2.2f, 1.9f, Palette.Cardboard).At(0f, 4.8f, 0.3f).Around(2)
                + Panel(8f, 0.7f, Palette.Accent).At(0f, 2.9f, 0.3f).Around(2),
            Seen.Middle
        );

    /// <summary>A sagging string of pennants between two points, along X, at a height.</summary>
    public static Model Bunting(float length, float height)
    {
        // Rounds down, so each pennant gets at least 0.8 m: a length of 10 gives 12 pennants of
        // 0.83. The length has to be 0.8 or more, as Point divides by this count.
        var count = (int)(length / 0.8f);
        // A point on the string, with i measured in pennants from 0 to count; it is a float so
        // that fractions work and the division is not an integer one. The sag is a parabola, zero
        // at both ends and 0.07 of the length at the middle: 0.7 m for a length of 10.
        Vector3 Point(float i) =>
            new(length * (i / count - 0.5f), height - 0.28f * length * i / count * (1f - i / count), 0f);
        // Uses 0.1 to 0.9 of its share of the string, which leaves a gap between neighbours. The
        // top corners lie on the curve, so pennants tilt with the sag. The remainder repeats the
        // paints when there are more pennants than colours.
        Shape Pennant(int i) =>
            Polygon(
                Palette.Paints[i % Palette.Paints.Count],
                Point(i + 0.1f),
                Point(i + 0.5f) + Vector3.Down * 0.6f,
                Point(i + 0.9f)
            );
        // The string is sampled at nine points whatever the count: i * count / 8 runs from 0 to
        // exactly count, so it reaches both ends. It shows only close up, while the pennants are
        // seen from further off.
        return new Model()
            .Add(Many(count, Pennant).TwoSided(), Seen.NotFar)
            .Add(
                Tube(Palette.White, 0.02f, 3, [.. Enumerable.Range(0, 9).Select(i => Point(i * count / 8f))])
            );
    }

    /// <summary>Bunting between poles of its own.</summary>
    public static Model Garland(float length)
    {
        const float height = 7f;
        var pole = Cylinder(0.09f, height + 0.2f, Palette.White, 5);
        // Bunting returns a new model, so the poles can be added to it directly. They stand at
        // ±length / 2, where the sag is zero, and rise 0.2 m above the string's ends.
        return Bunting(length, height)
            .Block(pole.On(length / 2f), Seen.NotFar, Stuff.Wood, Grip.Hold)
            .Block(pole.On(-length / 2f), Seen.NotFar, Stuff.Wood, Grip.Hold);
    }

    /// <summary>
    /// The outline is drawn in X and Y and extruded 0.55 m along Z, with its floor on top of the
    /// 1.1 m post. The small flag at x = 0.2 clears the side wall at 0.18. There is no solid.
    /// </summary>
    public static Model Letterbox(Color paint) =>
        new Model()
            .Add(Box(0.1f, 1.1f, 0.1f, Palette.DarkWood).On())
            .Add(
                Extrude(
                    paint,
                    0.55f,
                    (-0.18f, 1.1f),
                    (0.18f, 1.1f),
                    (0.18f, 1.35f),
                    (0.08f, 1.45f),
                    (-0.08f, 1.45f),
                    (-0.18f, 1.35f)
                )
            )
            .Add(Box(0.03f, 0.3f, 0.1f, Palette.White).At(0.2f, 1.45f, 0.1f));

    /// <summary>
    /// The flag is four panels turned by 20 degrees to alternate sides, each about its own centre
    /// before it is moved. A 0.6 m panel then covers 0.6 × cos 20°, about 0.56, which is the step
    /// between them, so their edges meet in a zigzag; change width, angle and step together. The
    /// panels shrink from 1.4 to 0.8 m.
    /// </summary>
    public static Model Flagpole(Color paint) =>
        new Model()
            .Add(
                Cylinder(0.07f, 8f, Palette.White, 5).On() + Gem(0.15f, Palette.Accent).At(0f, 8.05f, 0f),
                Seen.NotFar
            )
            .Add(
                Many(
                        4,
                        i =>
                            Panel(0.6f, 1.4f - 0.2f * i, paint)
                                .Turned(yaw: i % 2 == 0 ? 20f : -20f)
                                .At(-0.34f - 0.56f * i, 7.1f, 0f)
                    )
                    .TwoSided(),
                Seen.NotFar
            )
            .Column(0.18f, 8f, Stuff.Metal, Grip.Climb);

    /// <summary>A tree in a raised bed.</summary>
    public static Model Planter(Model tree) =>
        new Model()
            .Block(Box(1.9f, 0.4f, 1.9f, Palette.Cream).On(), Seen.NotFar)
            .Add(Tile(1.55f, 1.55f, Palette.DarkGrass).At(0f, 0.42f, 0f))
            .Add(tree, 0f, 0.3f, 0f);

    /// <summary>
    /// Each of the eight faces is painted by its heading, rounded to a multiple of 45 degrees: even
    /// multiples get the paint, the rest white. Testing for zero also works for negative headings,
    /// as -45 gives a remainder of -1 and so white. It adds no solid; CafeTable brings its own.
    /// </summary>
    public static Model Parasol(Color paint) =>
        new Model()
            .Add(Cylinder(0.05f, 3.2f, Palette.White, 4).On(y: -0.4f), Seen.NotFar)
            .Add(
                Cone(1.7f, 0.7f, paint, 8)
                    .On(y: 2.4f)
                    .Painted(
                        (centre, _) => (int)MathF.Round(centre.Heading / 45f) % 2 == 0 ? paint : Palette.White
                    ),
                Seen.NotFar
            );

    /// <summary>A round table under a parasol.</summary>
    public static Model CafeTable(Color paint) =>
        Parasol(paint)
            .Add(
                Lathe(
                    Palette.White,
                    8,
                    (0.35f, 0f),
                    (0.06f, 0.1f),
                    (0.06f, 0.8f),
                    (0.7f, 0.82f),
                    (0.7f, 0.88f),
                    (0f, 0.88f)
                )
            )
            .Add(Cone(0.2f, 0.5f, paint, 6, top: 0.28f).On(z: 1.1f).Around(3))
            .Column(1.1f, 0.88f, Stuff.Metal);

    /// <summary>A market stall with crates of produce under an awning.</summary>
    public static Model Stall(Color paint) =>
        new Model()
            .Block(Box(3.2f, 0.95f, 1.3f, Palette.Wood).On(), Seen.NotFar, Stuff.Wood)
            .Add(
                Box(0.1f, 3.2f, 0.1f, Palette.White).On(1.55f, 0f, -0.7f).Mirrored()
                    + Box(0.1f, 2.55f, 0.1f, Palette.White).On(1.55f, 0f, 0.7f).Mirrored()
            )
            .Add(Facade.Awning(3.6f, paint, 1.9f).At(0f, 3.3f, -0.85f), Seen.NotFar)
            .Add(
                Many(
                    3,
                    i =>
                        (
                            Box(0.9f, 0.14f, 0.95f, Palette.DarkWood)
                            + Dome(0.19f, Palette.Paints[i], 5)
                                .Row(2, x: 0.4f)
                                .Row(2, z: 0.42f)
                                .At(0f, 0.07f, 0f)
                        ).At(i - 1f, 1.02f, 0f)
                )
            );
}

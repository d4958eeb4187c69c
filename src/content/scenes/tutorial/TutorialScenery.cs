/*
 * Models the ground and the fixed scenery of the tutorial in code. Land is a single mesh of seven
 * islands, and Stretches holds four models, one for each part of the course; both are built on
 * first use and then kept. The islands are lofted from rings of points, while the stretches are
 * put together from shared furniture, plants and the small builders at the end of the class.
 * Positions come from TutorialCourse, so the scenery follows when a place is moved, except where a
 * number is written out. Everything random is drawn from a seeded Variety, so the result depends
 * on the seeds and on the order of the draws.
 */
using static Quollvane.Content.Scenes.Tutorial.TutorialCourse;

namespace Quollvane.Content.Scenes.Tutorial;

/// <summary>The islands of the tutorial, and all that stands still on them.</summary>
internal static class TutorialScenery
{
    /// <summary>
    /// Measured from the ground at each end of the cable. Both the gantries here and the zipline in
    /// TutorialScene use these, which keeps hook and cable together.
    /// </summary>
    public const float TopCableHeight = 3.05f;
    public const float FootCableHeight = 4.1f;

    /// <summary>
    /// The height of the lowest ring of every island.
    /// </summary>
    private const float SeaBed = -12f;
    /// <summary>
    /// How far the fences stand from the middle of the path. Trees go outside this line and bushes
    /// inside it.
    /// </summary>
    private const float HalfWidth = 13f;

    private static readonly Color Path = Color.Hex(0xEBD3A2);

    public static readonly Lazy<Mesh> Land = new(() => Islands().ToMesh());
    public static readonly Lazy<Model[]> Stretches = new(() => [Lawn(), Terraces(), Rock(), Beach()]);

    /// <summary>
    /// Each island is given by its middle, so a front edge that must lie on a place is reached by
    /// adding half the depth: the low terrace is centred on 28 + 8 and 16 deep, and starts at
    /// exactly z = 28. The high terrace ends at z = 67 and the rock starts at 74.6, which leaves
    /// the gap that the bridge crosses.
    /// </summary>
    private static Shape Islands() =>
        [
            Island(0f, 0f, 7f, 44f, 54f, Palette.Grass, seed: 1),
            Island(
                0f,
                LowTerrace.Y,
                LowTerrace.Z + 8f,
                38f,
                16f,
                Blend.Lerp(Palette.Grass, Palette.DarkGrass, 0.6f),
                seed: 2
            ),
            Island(0f, HighTerrace.Y, HighTerrace.Z + 16f, 36f, 32f, Palette.Grass, seed: 3),
            Island(0f, HighTerrace.Y, BridgeHinge.Z + 5.6f, 16f, 12f, Palette.Grass, seed: 4, beach: false),
            Island(0f, ZiplineFoot.Y, 140f, 38f, 38f, Palette.Sand, seed: 5),
            Island(-46f, -2f, 104f, 20f, 16f, Palette.Grass, seed: 6),
            Island(48f, -5.5f, 92f, 15f, 19f, Palette.Sand, seed: 7),
        ];

    /// <summary>A flat top with rounded corners, on cliffs that spread out into the sea.</summary>
    private static Shape Island(
        float x,
        float top,
        float z,
        float width,
        float depth,
        Color cover,
        int seed,
        bool beach = true
    )
    {
        const int points = 44;
        // One generator serves all rings and the painting, so an extra draw in any of them changes
        // the look of what is drawn after it.
        var variety = new Variety(seed);
        Vector3[] Ring(float y, float spread, float roughness) =>
            [
                .. Enumerable
                    .Range(0, points)
                    .Select(i =>
                    {
                        var (sin, cos) = MathF.SinCos(MathF.Tau * i / points);
                        var outward = spread + variety.Spread(roughness);
                        // Pushes the circle out towards a rectangle. Along an axis the factor is
                        // 1, so the sides lie at exactly half the width or depth; at 45 degrees it
                        // is 0.25 to the power of -1/6, about 1.26, which puts the corner at 0.89
                        // of both halves instead of 0.71. The sum never drops below 0.25, so there
                        // is no division by zero.
                        var squareness = MathF.Pow(MathF.Pow(sin, 6f) + MathF.Pow(cos, 6f), -1f / 6f);
                        return new Vector3(
                            x + sin * squareness * (width / 2f + outward),
                            y + variety.Spread(roughness / 2f),
                            z + cos * squareness * (depth / 2f + outward)
                        );
                    }),
            ];

        const float shore = waterTrigger.SeaLevel;
        var isSand = cover == Palette.Sand;
        // The rings go from the sea bed up. Sand gets one long slope, 16 wider at the bottom than
        // at the top, and ignores the beach flag. Other islands get a cliff whose upper rings mark
        // the bands of turf and soil. The top ring has no spread and no roughness, so that the
        // surface is flat and its edges are where the caller put them.
        var island = isSand
            ? Loft(cover, Ring(SeaBed, 16f, 0.5f), Ring(shore, 4f, 0.5f), Ring(top, 0f, 0f))
            : Loft(
                cover,
                Ring(SeaBed, beach ? 9f : 2f, 0.6f),
                Ring(shore - 0.5f, beach ? 3f : 1f, 0.6f),
                Ring((shore + top) / 2f - 0.6f, 0.7f, 0.6f),
                Ring(top - 1.3f, -0.1f, 0.1f),
                Ring(top - 0.25f, 0.05f, 0f),
                Ring(top, 0f, 0f)
            );
        // The limits repeat the heights of the upper rings, so the colours change where the shape
        // does. With the top at 2, the cover reaches down to 1.75, soil to 0.7, and rock takes the
        // rest.
        return island.Painted(
            (centre, _) =>
                isSand || centre.Y > top - 0.25f ? cover
                : centre.Y > top - 1.3f ? Palette.Soil.Shaded(variety.Range(1.05f, 1.2f))
                : Palette.Rock.Shaded(variety.Range(0.92f, 1.12f))
        );
    }

    private static Model Lawn()
    {
        var lawn = new Model()
            .Add(Walkway(-8f, LowTerrace.Z, Start.Y))
            .Add(Gateway(), Arch.X, Arch.Y, Arch.Z)
            .Add(Cottages.Cottage(seed: 3), 0f, 0f, -9f)
            .Add(Furniture.Letterbox(Palette.Red), 3.2f, 0f, -5f)
            .Add(Furniture.Bench, -6f, 0f, 6f, yaw: 90f)
            .Add(Furniture.CafeTable(Palette.Teal), 8.5f, 0f, 5f)
            .Add(Furniture.Signpost, -3.6f, 0f, 23f)
            .Add(Farm.Well, 8f, 0f, 20f);
        // The result of Add is dropped here, as Add changes the model itself.
        foreach (var side in (int[])[-1, 1])
            lawn.Add(Plants.FlowerBed(side + 1, 6f), side * 3.6f, 0f, 16.5f, yaw: 90f)
                .Add(Fences.Hedge(8f, side), side * 8.6f, 0f, Arch.Z)
                .Add(Furniture.Lantern, side * 3.2f, 0f, 26f);
        return Border(lawn, -14f, LowTerrace.Z, Start.Y, seed: 1);
    }

    private static Model Terraces()
    {
        var y = HighTerrace.Y;
        // The near end of the lowered bridge: 75 - 9 = 66.
        var edge = BridgeHinge.Z - BridgeLength;
        var terraces = new Model()
            .Add(Walkway(LowTerrace.Z + 0.1f, HighTerrace.Z, LowTerrace.Y))
            .Add(Walkway(HighTerrace.Z + 0.1f, edge, y))
            .Add(Handcart(), Cart.X, Cart.Y, Cart.Z)
            .Add(Furniture.Stall(Palette.Blue), -7.5f, y, ParcelStack.Z + 1f, yaw: 90f)
            .Add(Furniture.PillarBox, 7.5f, y, Cart.Z + 1f, yaw: -90f)
            .Add(Farm.RoundBale, 9f, y, 42f, yaw: 20f)
            .Add(Farm.Scarecrow, -9f, y, 55f, yaw: 130f)
            .Add(Console(), Lever.X, Lever.Y, Lever.Z);
        // Each rail is 10 long and centred 7.2 from the middle, so it starts at 2.2. The opening
        // between the two is 4.4, the width of the path.
        foreach (var side in (int[])[-1, 1])
            terraces.Add(Fences.Rails(10f), side * 7.2f, y, edge - 0.4f);
        // Border adds to the model it is given, so the first call needs no assignment. Each has
        // its own y, as the two terraces differ in height.
        Border(terraces, LowTerrace.Z + 2f, HighTerrace.Z, LowTerrace.Y, seed: 2);
        return Border(terraces, HighTerrace.Z + 3f, edge - 2f, y, seed: 3);
    }

    private static Model Rock()
    {
        var y = ZiplineTop.Y;
        // Also carries the windmill and the palms of the two outlying islands. Their coordinates
        // are written out and have to agree with the last two entries in Islands.
        var rock = new Model()
            .Add(Walkway(BridgeHinge.Z, ZiplineTop.Z + 1.5f, y))
            .Add(Gantry(TopCableHeight), 0f, y, ZiplineTop.Z)
            .Add(Trees.Pines[0], -5.8f, y, 79f)
            .Add(Trees.Pines[1], 5.6f, y, 78f)
            .Add(Plants.Bushes[0], 5f, y, 83f)
            .Add(Plants.Flowers[1], -4.5f, y, 83.5f)
            .Add(Farm.Windmill(), -46f, -2f, 104f, yaw: 150f)
            .Add(Farm.Sails().At(Farm.MillHub).Turned(yaw: 150f).At(-46f, -2f, 104f))
            .Add(Trees.Palms[0], 46f, -5.5f, 89f)
            .Add(Trees.Palms[1], 51f, -5.5f, 96f, yaw: 140f);
        foreach (var side in (int[])[-1, 1])
            rock.Add(Furniture.Lantern, side * 2.7f, y, BridgeHinge.Z + 0.8f);
        return rock;
    }

    private static Model Beach()
    {
        var (y, variety) = (ZiplineFoot.Y, new Variety(5));
        var beach = new Model()
            .Add(Gantry(FootCableHeight), 0f, y, ZiplineFoot.Z)
            .Add(Box(2.8f, 0.04f, 0.5f, Palette.Wood).Row(15, z: 0.7f).On(0f, y, Teleporter.Z - 7.6f))
            .Add(Furniture.Parasol(Palette.Red), -7f, y, 139f)
            .Add(Furniture.Parasol(Palette.Blue), 8f, y, 143f);
        for (var i = 0; i < 11; i++)
        {
            // Eleven places from -125 to 125 degrees around the middle of the beach at z = 140.
            // The open 110 degrees face south, where the zipline comes in. The radius stays below
            // 16.5, inside the island's half width of 19.
            var place = Quaternion.Euler(yaw: -125f + 25f * i) * Vector3.Forward * variety.Range(13f, 16.5f);
            // The smaller plants take the same direction, drawn in towards the middle, so they
            // stand before the palms. Rocks come at every third place: 0, 3, 6 and 9.
            beach
                .Add(variety.Pick(Trees.Palms), place.X, y, 140f + place.Z, variety.Range(0f, 360f))
                .Add(
                    variety.Pick(i % 3 == 0 ? Plants.Rocks : Plants.DryTufts),
                    place.X * 0.8f + 1f,
                    y,
                    140f + place.Z * 0.85f
                );
        }
        return beach;
    }

    /// <summary>Fences along both sides of a stretch, with trees behind them and flowers in front.</summary>
    private static Model Border(Model stretch, float from, float to, float y, int seed)
    {
        // Shared by both sides, so the second goes on from the draws of the first and is not its
        // mirror image.
        var variety = new Variety(seed);
        foreach (var side in (int[])[-1, 1])
        {
            stretch.Add(
                Fences.Pickets(to - from, Palette.White),
                side * HalfWidth,
                y,
                (from + to) / 2f,
                yaw: 90f
            );
            // Starts 3 in and stops 1 short, so that the tufts at z - 2 stay within the stretch.
            // From 30 to 35 this gives one group on each side, at z = 33, since the next would be
            // at 38 or beyond.
            for (var z = from + 3f; z < to - 1f; z += variety.Range(5f, 7f))
                stretch
                    .Add(
                        variety.Pick(variety.Pick(Trees.Leafy, Trees.Leafy, Trees.Blossoming, Trees.Poplars)),
                        side * variety.Range(14.8f, 16f),
                        y,
                        z,
                        variety.Range(0f, 360f)
                    )
                    .Add(
                        variety.Pick(Plants.Bushes),
                        side * variety.Range(11f, 12f),
                        y,
                        z + variety.Spread(2f)
                    )
                    .Add(variety.Pick(Plants.Flowers), side * variety.Range(5f, 11f), y, z + variety.Spread())
                    .Add(variety.Pick(Plants.Tufts), side * variety.Range(3f, 10f), y, z - 2f);
        }
        return stretch;
    }

    /// <summary>A path with arrows that point the way.</summary>
    private static Shape Walkway(float from, float to, float y)
    {
        // The tip is at positive z, so the arrows point north along the course.
        var arrow = Slab(
            Palette.White,
            0.01f,
            (-0.7f, -0.5f),
            (0f, 0.1f),
            (0.7f, -0.5f),
            (0.7f, -0.05f),
            (0f, 0.55f),
            (-0.7f, -0.05f)
        );
        // One arrow for every full 6 of length: the lawn's 36 gives six, the low terrace's 6.9
        // gives one. Math.Max keeps an arrow on a path shorter than 6. The arrows are raised to
        // 0.03 because the path's own top is at 0.02.
        Shape path =
        [
            Box(4.4f, 0.04f, to - from, Path),
            arrow.Row(Math.Max(1, (int)((to - from) / 6f)), z: 6f).At(0f, 0.03f, 0f),
        ];
        return path.At(0f, y, (from + to) / 2f);
    }

    /// <summary>
    /// The lettering in TutorialScene is placed by the beam's height and depth, so those belong
    /// together. The nine pennants reach 3.42 to each side, just inside the posts, whose inner
    /// faces are at 3.55.
    /// </summary>
    private static Model Gateway() =>
        new Model()
            .Block(Box(0.9f, 5.2f, 0.9f, Palette.Cream).On(-4f))
            .Block(Box(0.9f, 5.2f, 0.9f, Palette.Cream).On(4f))
            .Add(Box(1.2f, 0.7f, 1.2f, Palette.Stone).On(4f).Mirrored())
            .Add(BevelledBox(10f, 1.3f, 1.1f, 0.12f, Palette.Blue).On(y: 4.9f))
            .Add(HipRoof(1.8f, 0.6f, 10.8f, Palette.Terracotta, ridge: 9.5f).Turned(yaw: 90f).On(y: 6.2f))
            .Add(
                Many(
                    9,
                    i =>
                        Extrude(
                                Palette.Paints[i % Palette.Paints.Count],
                                0.03f,
                                (-0.3f, 0f),
                                (0.3f, 0f),
                                (0f, -0.6f)
                            )
                            .At(0.78f * (i - 4), 4.9f, 0f)
                )
            );

    /// <summary>
    /// The floor's top is at 0.97 and the two discs lie at 0.98 and 0.99, so none share a plane;
    /// the smaller wooden one leaves a green ring showing. The parcel trigger in TutorialScene is
    /// placed just above them. One wheel, mirrored both ways, makes all four.
    /// </summary>
    private static Model Handcart() =>
        new Model()
            .Block(Box(2.4f, 0.7f, 2.4f, Palette.Teal).On(y: 0.25f), stuff: Stuff.Wood)
            .Add(Box(2.6f, 0.1f, 2.6f, Palette.Wood).On(y: 0.87f))
            .Add(
                Disc(0.9f, Palette.Good, 16).At(0f, 0.98f, 0f)
                    + Disc(0.65f, Palette.Wood, 16).At(0f, 0.99f, 0f)
            )
            .Block(Box(2.6f, 1.5f, 0.12f, Palette.Teal).On(0f, 0.95f, 1.25f), stuff: Stuff.Wood)
            .Add(Depot.Emblem().Scaled(0.4f).Turned(yaw: 180f).At(0f, 1.85f, 1.1f))
            .Add(
                (Cylinder(0.42f, 0.16f, Palette.Rubber) + Cylinder(0.2f, 0.2f, Palette.Cream))
                    .Turned(roll: 90f)
                    .At(1.3f, 0.42f, 0.7f)
                    .Mirrored()
                    .MirroredZ()
            );

    /// <summary>
    /// Its top at 0.85 is the height at which TutorialScene puts the lever.
    /// </summary>
    private static Model Console() =>
        new Model()
            .Block(Box(0.7f, 0.8f, 0.6f, Palette.Blue).Tapered(0.85f, 0.85f).On(), stuff: Stuff.Metal)
            .Add(BevelledBox(0.75f, 0.1f, 0.65f, 0.03f, Palette.Cream).On(y: 0.75f));

    /// <summary>
    /// Every height is taken from the cable's. The crossbeam starts 0.2 above it, and the iron hook
    /// reaches from inside the beam to 0.05 below the cable. The flagpoles start at 0.55, a little
    /// inside the posts, which end at 0.6.
    /// </summary>
    private static Model Gantry(float cableHeight) =>
        new Model()
            .Block(Box(0.35f, cableHeight + 0.6f, 0.35f, Palette.DarkWood).On(-2.6f), stuff: Stuff.Wood)
            .Block(Box(0.35f, cableHeight + 0.6f, 0.35f, Palette.DarkWood).On(2.6f), stuff: Stuff.Wood)
            .Add(Box(6.2f, 0.3f, 0.4f, Palette.Wood).On(y: cableHeight + 0.2f))
            .Add(Box(0.14f, 0.3f, 0.14f, Palette.Iron).On(y: cableHeight - 0.05f))
            .Add(
                Beam(
                        new(2.5f, cableHeight - 0.8f, 0f),
                        new(1.5f, cableHeight + 0.25f, 0f),
                        0.18f,
                        0.18f,
                        Palette.Wood
                    )
                    .Mirrored()
            )
            .Add(
                Extrude(Palette.Red, 0.03f, (0f, 0f), (0.9f, 0.3f), (0f, 0.6f))
                    .At(2.6f, cableHeight + 1f, 0f)
                    .Mirrored()
            )
            .Add(Cylinder(0.03f, 1.1f, Palette.White, 5).On(2.6f, cableHeight + 0.55f).Mirrored());
}

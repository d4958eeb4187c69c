/*
 * Builds the large sights of the outer areas, each public method returning a Model ready to be
 * placed. Shapes are made round or centred on the origin first, then scaled, turned and moved, and
 * the order of those calls decides the result. What is drawn and what is solid are given
 * separately: detailed shapes carry a Seen value, while a few plain boxes stand in for them as
 * solids, so a change to one usually calls for a change to the other. Stadium gets the cut ends of
 * its stands from GateSides, and Temple is assembled partly from Column models.
 */
namespace Quollvane.Content.Models.Scenery;

/// <summary>The sights by which the outer areas are known from afar.</summary>
public static class Landmarks
{
    private static readonly Color Marble = Color.Hex(0xEFE3C4);

    /// <summary>Half the angle of the gap in the stands at the north, through which couriers and cars come in.</summary>
    private const float StadiumGate = 7.5f;

    /// <summary>An oval of stands round a pitch, open at the north.</summary>
    public static Model Stadium()
    {
        // One section is 15 degrees. The yaw of 7.5 for the uprights, the 15 between banners and
        // the 15 in the seat pattern are written out as numbers, so they must change along with
        // this.
        const int sections = 24;
        // Widens X only, and is applied after each ring is complete. Whatever belongs to the ring
        // has to be scaled by it too, or it parts from the stands; the pitch and floodlights are
        // placed in final metres instead.
        const float stretch = 1.3f;
        // Tests the angle from +Z before the stretch. At radius 50 the gate's edge lies at X 6.5,
        // which becomes 8.5 once scaled. Faces with Z at or below zero are kept without working
        // out the angle.
        static bool OutsideGate(Vector3 centre, Vector3 _) =>
            centre.Z <= 0f || MathF.Abs(MathF.Atan2(centre.X, centre.Z) * Angle.ToDegrees) > StadiumGate;
        // The profile is radius and height, from the outer foot up the back, over the top and down
        // the seating to the inner foot. Only the seating gets the check: its slope of 5.5 in and
        // 3.7 down has a normal Y of about 0.83, while the flat top has 1 and the walls fall below
        // 0.3. Tiers are about 3.7 high, so dividing Y by that shifts the pattern by one from tier
        // to tier.
        var stands = Lathe(
                Palette.White,
                2 * sections,
                (49f, 0f),
                (53f, 17f),
                (50f, 17f),
                (50f, 15f),
                (44.5f, 11.3f),
                (39f, 7.5f),
                (33.5f, 3.8f),
                (30f, 1.4f),
                (30f, 0f)
            )
            .Painted(
                (centre, normal) =>
                    normal.Y is > 0.3f and < 0.95f
                        ? (
                            (int)MathF.Round(centre.Heading / 15f + centre.Y / 3.7f) % 2 == 0
                                ? Palette.Red
                                : Palette.Cream
                        )
                        : Palette.Powder
            )
            .Keeping(OutsideGate);
        // The lamps sit at Z 0.6, just clear of the box's front at 0.4, so the head looks along
        // +Z. The later yaw of 235 turns it from the corner at (57, 41) back towards the middle of
        // the pitch.
        var floodlight =
            Cone(0.9f, 34f, Palette.Steel, 4, top: 0.4f).On()
            + (
                Box(7f, 4f, 0.8f, Palette.Iron)
                + Panel(1.7f, 1.4f, Palette.Lamplight).Row(3, x: 2.2f).Row(2, y: 1.8f).At(0f, 0f, 0.6f)
            )
                .Turned(pitch: 25f)
                .At(0f, 35f, 0f);
        // The uprights start at 7.5 degrees, so two of them flank the gate and none stands in it;
        // the roof ring is left whole and passes over it. The outer facade instead loses its faces
        // near the gate by X and Z. The eight strips of grass centre on X from -24.5 to 24.5. The
        // banners number one less than the sections and start at 15 degrees, which leaves the gate
        // free, and their pitch of 13 follows the wall's lean of 4 out over 17 up. Their paint
        // index runs 2, 4, 6, 0, so Paints needs at least seven entries.
        var stadium = new Model()
            .Add(
                (
                    stands
                    + Lathe(Palette.White, sections, (54f, 20f), (42f, 22f)).TwoSided()
                    + Beam(new(0f, 0f, 50f), new(0f, 20.2f, 54f), 1.4f, 1.6f, Palette.White)
                        .Turned(yaw: 7.5f)
                        .Around(sections)
                ).Scaled(stretch, 1f, 1f),
                Seen.Always
            )
            .Add(
                Facade
                    .Relief(6f, 5f, 2.2f, Palette.Slate)
                    .On(z: 48f)
                    .Around(12)
                    .Keeping((centre, _) => centre.Z < 40f || MathF.Abs(centre.X) > 8f)
                    .Scaled(stretch, 1f, 1f),
                Seen.NotFar
            )
            .Add(
                Many(
                    8,
                    i =>
                        Tile(7f, 36f, i % 2 == 0 ? Palette.Grass : Palette.DarkGrass)
                            .At(7f * i - 24.5f, 0.25f, 0f)
                ),
                Seen.Always
            )
            .Add(
                Many(
                        sections - 1,
                        i =>
                            Panel(4.5f, 8f, Palette.Paints[(i + 1) % 4 * 2 % 7])
                                .Turned(pitch: 13f)
                                .At(0f, 11.5f, 51.6f)
                                .Turned(yaw: (i + 1) * 15f)
                    )
                    .Scaled(stretch, 1f, 1f),
                Seen.Always
            )
            .Add(floodlight.Turned(yaw: 235f).At(57f, 0f, 41f).Mirrored().MirroredZ(), Seen.Always);
        stadium.Add(GateSides(stretch), Seen.Always);
        // The rim is solid all round but for the gate.
        var gate = StadiumGate / (360f / sections);
        // Here gate is 7.5 / 15, or half a section. The first and last solids are shortened by
        // that much, and the others cover a full section.
        for (var i = 0; i < sections; i++)
        {
            // Section 0 runs from 7.5 to 15 degrees and section 23 from 345 to 352.5, which leaves
            // the 15 degrees of the gate open.
            var (from, to) = (Rim(i == 0 ? gate : i), Rim(i == sections - 1 ? sections - gate : i + 1));
            // Each box lies with its length along the chord between two rim points and reaches
            // from the ground to 17 m. The extra metre of length makes neighbours overlap where
            // the ring bends, and takes about half a metre from either side of the gate.
            stadium.Solid(
                new Solid(
                    (from + to) / 2f,
                    new(6f, 17f, Vector3.Distance(from, to) + 1f),
                    Quaternion.Facing(to - from),
                    Stuff.Stone,
                    Grip.None
                )
            );
        }
        return stadium;

        // Takes fractions of a section as well as whole ones. The point is turned before it is
        // stretched, as the shapes are; stretched first, it would still have X 0 and the rim would
        // come out as a circle.
        static Vector3 Rim(float i) =>
            Quaternion.Euler(yaw: i * 360f / sections)
            * new Vector3(0f, 8.5f, 47f)
            * new Vector3(stretch, 1f, 1f);
    }

    /// <summary>The cut faces of the stands on either side of the gate, so that they read as solid.</summary>
    private static Shape GateSides(float stretch)
    {
        (float R, float Y)[][] pieces =
        [
            [(30f, 0f), (49f, 0f), (50f, 15f), (30f, 1.4f)],
            [(49f, 0f), (53f, 17f), (50f, 17f), (50f, 15f)],
        ];
        // The two pieces share the line from (49, 0) to (50, 15) and together fill the
        // cross-section of the stands, with one straight edge in place of the seating's separate
        // points. They repeat the numbers of the stands' profile and must follow it. Both faces
        // are drawn because the two sides of the gate are looked at from opposite directions.
        Shape Side(float heading) =>
            Shape.Merge([
                .. pieces.Select(piece =>
                    Polygon(
                            Palette.Cream,
                            [
                                .. piece.Select(point =>
                                    Quaternion.Euler(yaw: heading) * new Vector3(0f, point.Y, point.R)
                                ),
                            ]
                        )
                        .TwoSided()
                ),
            ]);
        return Shape.Merge(Side(StadiumGate), Side(-StadiumGate)).Scaled(stretch, 1f, 1f);
    }

    /// <summary>A hot-air balloon on its mooring rope.</summary>
    public static Model Balloon()
    {
        // The basket and envelope are built from Y 0 and lifted by this as one, and the rope and
        // its climbable column are given the same length, so the rope ends at the basket's floor.
        const float height = 26f;
        // Twelve sides are 30 degrees each, so rounding the heading by 30 gives alternate stripes.
        // The number of sides has to stay even, or two stripes of one colour would meet.
        var envelope = Lathe(
                Palette.Red,
                12,
                (1.6f, 4f),
                (6.5f, 10f),
                (9f, 15f),
                (8.6f, 19.5f),
                (5f, 23.5f),
                (0f, 24.6f)
            )
            .Painted(
                (centre, _) => (int)MathF.Round(centre.Heading / 30f) % 2 == 0 ? Palette.Red : Palette.Butter
            );
        // The solids here are the mooring stone and a column 0.2 m wide along the rope; the basket
        // and envelope are only drawn. The stone is sunk 0.4 m, leaving 0.8 m above ground.
        return new Model()
            .Add(
                (
                    envelope
                    + Box(2.2f, 1.4f, 2.2f, Palette.Wood).On()
                    + Rod(new(1f, 1.4f, 1f), new(1.1f, 4.2f, 1.1f), 0.06f, Palette.DarkWood, 3).Around(4)
                ).At(0f, height, 0f),
                Seen.Always
            )
            .Add(Rod(Vector3.Zero, Vector3.Up * height, 0.07f, Palette.Cream, 3), Seen.NotFar)
            .Block(BevelledBox(1.4f, 1.2f, 1.4f, 0.15f, Palette.Stone).On(y: -0.4f), Seen.NotFar)
            .Column(0.2f, height, grip: Grip.Climb);
    }

    /// <summary>A shed for aeroplanes, with a curved roof.</summary>
    public static Model Hangar()
    {
        const float radius = 10f,
            depth = 20f;
        // The cylinder is laid along Z before Y is squashed, so the roof drops to 8 m; squashed
        // first, the hangar would lose length instead. The lower half is then cut away in final
        // metres.
        var vault = Cylinder(radius, depth, Palette.Steel, 14)
            .Turned(pitch: 90f)
            .Scaled(1f, 0.8f, 1f)
            .Keeping((centre, _) => centre.Y > -0.5f);
        // Two boxes follow the curve in steps. The vault is about 3.5 m high at X 9 and 6.9 m at X
        // 5, so boxes of 3.6 and 7.2 m just cover it there. A new radius or squash needs new
        // boxes.
        return new Model()
            .Add(
                vault.Painted(
                    (centre, normal) =>
                        MathF.Abs(normal.Z) > 0.9f ? Palette.Cream
                        : MathF.Abs(centre.X) is > 3f and < 6f ? Palette.Red
                        : Palette.Steel
                ),
                Seen.Always
            )
            .Add(
                Many(
                    6,
                    i =>
                        Facade
                            .Relief(2f, 5f, 0.2f, Palette.Slate.Shaded(i % 2 == 0 ? 1f : 1.15f))
                            .On(2f * i - 5f, 0f, depth / 2f)
                ),
                Seen.NotFar
            )
            .Solid(new Bounds(new(-9f, 0f, -depth / 2f), new(9f, 3.6f, depth / 2f)), Stuff.Metal)
            .Solid(new Bounds(new(-5f, 0f, -depth / 2f), new(5f, 7.2f, depth / 2f)), Stuff.Metal);
    }

    /// <summary>
    /// Adds only shapes, so whatever is solid comes from Buildings.Walls. The bands are 5.1 wide on
    /// walls of 5, which keeps their faces from coinciding, and the roof's 13.8 is the wall's 11
    /// plus the glass's 2.8.
    /// </summary>
    public static Model ControlTower() =>
        Buildings
            .Walls(5f, 11f, 5f, Palette.White)
            .Add(
                Box(5.1f, 2f, 5.1f, Palette.Red).Row(2, y: 4f).At(0f, 6f, 0f)
                    + Cone(3.8f, 2.8f, Palette.Glass, 8, top: 4.6f).On(y: 11f)
                    + Cone(5f, 1.2f, Palette.Red, 8, top: 1f).On(y: 13.8f),
                Seen.Always
            )
            .Add(Facade.Door(Palette.Slate).At(0f, 0f, 2.55f));

    /// <summary>A bow of rock, wide enough to span the ring road.</summary>
    public static Model RockArch()
    {
        // Both ends lie 4 m below ground, so the feet stay buried on uneven land.
        var bow = Curves.Through(
            [
                new(-21f, -4f, 0f),
                new(-18f, 17f, 1f),
                new(-2f, 29f, 0f),
                new(16f, 21f, -1f),
                new(22f, -4f, 0f),
            ],
            3
        );
        // The thickness is 3.6 halfway along and 7.1 at either end. Only the legs are solid, which
        // leaves the way between X -16 and 16.5 open. The colour bands are 5 m high, but the cast
        // rounds towards zero, so the lowest one runs from below ground up to 5 m.
        return new Model()
            .Add(
                Tube(Palette.Canyon, along => 3.6f + 14f * (along - 0.5f) * (along - 0.5f), 6, bow)
                    .Roughened(0.9f, 4)
                    .Painted(
                        (centre, _) => Palette.Canyon.Shaded((int)(centre.Y / 5f) % 2 == 0 ? 1.04f : 0.9f)
                    ),
                Seen.Always
            )
            .Solid(Bounds.Around(new(-20.5f, 7f, 0f), new(9f, 18f, 9f)))
            .Solid(Bounds.Around(new(21f, 7f, 0f), new(9f, 18f, 9f)));
    }

    /// <summary>A fluted column; one that is broken off has no capital.</summary>
    public static Model Column(float height, bool broken) =>
        new Model()
            .Add(
                Box(2.2f, 1f, 2.2f, Marble.Shaded(0.93f)).On(y: -0.5f)
                    + Cone(0.85f, height, Marble, 8, top: 0.7f).On().Roughened(broken ? 0.1f : 0f, 1),
                Seen.Always
            )
            .Add(broken ? [] : Box(2f, 0.6f, 2f, Marble).On(y: height - 0.6f), Seen.NotFar)
            .Column(1.4f, height, grip: Grip.Climb);

    /// <summary>A temple whose back half has fallen.</summary>
    public static Model Temple()
    {
        const float floor = 0.9f,
            height = 11f;
        // The side beam is centred at Z 6.3 and 13 long, so it starts at 12.8, where the front
        // beam ends, and reaches just past the last whole column at Z 0.5.
        var temple = new Model()
            .Block(Box(23f, 1.2f, 2.4f, Marble).On(0f, floor + height, 14f))
            .Add(Prism(24f, 4.6f, 2.8f, Marble.Shaded(0.96f)).On(0f, floor + height + 1.2f, 14f), Seen.Always)
            .Block(Box(2.2f, 1.2f, 13f, Marble).On(10f, floor + height, 6.3f));
        // The slabs all start 0.5 m below ground and rise by 0.18 m while shrinking by half a
        // metre on each side. The fifth ends at 0.9, which has to equal floor, or the columns
        // would float or sink.
        for (var step = 0; step < 5; step++)
            temple.Block(
                Box(29f - step, 0.18f * (step + 1) + 0.5f, 37f - step, Marble.Shaded(0.86f + 0.02f * step))
                    .On(y: -0.5f)
            );
        for (var i = 0; i < 6; i++)
            temple.Add(Column(height, broken: false), 4f * i - 10f, floor, 14f);
        // Starts at 1 because the front row already holds both corners. On the right, three
        // columns are whole and the next are 5, 4 and 3 m high. On the left, the remainder gives
        // stumps of 7, 5, 3, 8, 6 and 4 m, uneven but the same each time.
        for (var i = 1; i < 7; i++)
            temple
                .Add(Column(i < 4 ? height : 9f - i, broken: i >= 4), 10f, floor, 14f - 4.5f * i)
                .Add(Column(2f + i * 5 % 7, broken: true), -10f, floor, 14f - 4.5f * i);
        return temple;
    }

    /// <summary>What is left of a rampart, along X.</summary>
    public static Model BrokenWall(int seed)
    {
        var (wall, variety) = (new Model(), new Variety(seed));
        // Four blocks 2.6 m wide stand end to end, centred at -3.9, -1.3, 1.3 and 3.9. Sunk by
        // 0.6, they show between 1 and 4.4 m. Height, thickness and shade are drawn in that order,
        // so adding or moving a draw changes the wall a seed gives.
        for (var i = 0; i < 4; i++)
            wall.Block(
                Box(
                        2.6f,
                        variety.Range(1.6f, 5f),
                        variety.Range(1.3f, 1.6f),
                        Palette.Stone.Shaded(variety.Range(0.9f, 1.08f))
                    )
                    .On(2.6f * i - 3.9f, -0.6f),
                grip: Grip.Hold
            );
        return wall.Add(variety.Pick(Plants.Bushes), variety.Spread(4f), 0f, 1.4f);
    }

    /// <summary>A castle's round tower.</summary>
    public static Model Keep(float height) =>
        new Model()
            .Add(
                Lathe(
                        Palette.Stone,
                        10,
                        (7f, -2f),
                        (6f, 4f),
                        (5.6f, height - 2f),
                        (6.8f, height - 1f),
                        (6.8f, height),
                        (0f, height)
                    )
                    .Roughened(0.12f, 2)
                    .Painted(
                        (centre, _) =>
                            Palette.Stone.Shaded(
                                0.94f + 0.1f * Noise.Share(Noise.Hash((int)centre.X, (int)centre.Z))
                            )
                    ),
                Seen.Always
            )
            .Add(Box(2.2f, 1.6f, 0.9f, Palette.Stone).On(0f, height, 6f).Around(10), Seen.Always)
            .Add(
                Box(0.7f, 2.2f, 11.5f, Palette.Ink).Row(2, y: height * 0.3f).At(0f, height * 0.55f, 0f)
                    + Facade.Door(Palette.DarkWood, 2f).Scaled(1.3f, 1.3f, 6f).At(0f, 0f, 5.8f),
                Seen.NotFar
            )
            .Add(Furniture.Flagpole(Palette.Purple), 0f, height, 0f)
            .Column(10f, height);

    /// <summary>
    /// The 9 and 10 given to the windows are the house's depth and width and must change with them.
    /// The balcony floor reaches from Z 4.5 to 5.8, and the fence stands just inside its edge at
    /// 5.65.
    /// </summary>
    public static Model Chalet(Color shutters) =>
        Buildings
            .House(new(10f, 5.8f, 9f), 3.4f, Palette.Wood.Shaded(0.85f), Palette.Snow, gableInFront: true)
            .Windows(
                1.2f,
                1.2f,
                window =>
                    window.Row(2, y: 2.7f).Row(2, x: 5.6f).At(0f, 3.1f, 0f).FrontAndBack(9f)
                    + window.Row(2, x: 4f).At(0f, 2f, 0f).BothSides(10f),
                shutters
            )
            .Add(
                Facade.Door(shutters).At(0f, 0.1f, 4.5f)
                    + Facade.Relief(10f, 0.16f, 1.3f, Palette.DarkWood).At(0f, 3.05f, 4.5f),
                Seen.NotFar
            )
            .Add(Fences.Pickets(10f, Palette.Cream), 0f, 3.1f, 5.65f)
            .Add(Buildings.Chimney(3.8f), 2.5f, 5.8f, 0f);

    /// <summary>A rocket beside its gantry.</summary>
    public static Model Rocket()
    {
        // The profile begins and ends at radius 0, which closes the base and the nose. Above 35 m
        // all is red; between 12 and 28 m the 30-degree panels alternate, and the pattern shifts
        // by one at 20 m to make a check.
        var hull = Lathe(
                Palette.White,
                12,
                (0f, 4f),
                (2.6f, 4f),
                (4f, 12f),
                (4.3f, 20f),
                (4f, 28f),
                (3.2f, 35f),
                (1.8f, 41f),
                (0f, 46f)
            )
            .Painted(
                (centre, _) =>
                    centre.Y > 35f
                    || (
                        centre.Y is > 12f and < 28f
                        && ((int)MathF.Round(centre.Heading / 30f) + (centre.Y > 20f ? 1 : 0)) % 2 == 0
                    )
                        ? Palette.Red
                        : Palette.White
            );
        // One corner post and one brace of a 6 m storey; turned round four times, they make all
        // four sides.
        var stage =
            Box(0.4f, 6f, 0.4f, Palette.Iron).On(2f, 0f, 2f)
            + Beam(new(-2f, 0f, 2f), new(2f, 6f, 2f), 0.25f, 0.25f, Palette.Accent);
        // Six storeys reach 36 m, the height of the gantry's solid, whose 4.4 m width takes in
        // posts centred 2 m out. The arms are at 24 and 36 m. The hull's solid is a square column
        // narrower than the hull, and the fins have none.
        return new Model()
            .Block(Box(34f, 1.2f, 24f, Palette.Pavement).On(y: -1f))
            .Add(
                hull
                    + Profile(Palette.Red, 0.7f, (3f, 6f), (3.8f, 14f), (8.5f, 5f), (8.5f, 0f))
                        .Turned(yaw: 45f)
                        .Around(4)
                    + Facade.RoundWindow(1.1f).At(0f, 31f, 3.6f).Around(2),
                Seen.Always
            )
            .Add(
                Many(6, i => stage.Around(4).At(-11f, 6f * i, 0f))
                    + Box(10f, 0.5f, 3f, Palette.Accent).Row(2, y: 12f).At(-8.5f, 30f, 0f),
                Seen.Always
            )
            .Column(6.5f, 40f, Stuff.Metal)
            .Solid(Bounds.Around(new(-11f, 18f, 0f), new(4.4f, 36f, 4.4f)), Stuff.Metal, Grip.Climb);
    }

    /// <summary>A stunt ramp with an arrow up its face.</summary>
    public static Model StuntRamp(float width, float height, float run, Color paint) =>
        Buildings
            .Ramp(width, height, run, paint, Stuff.Wood)
            .Add(
                Many(
                        4,
                        i =>
                            Slab(
                                    Palette.White,
                                    0.3f,
                                    (-width * 0.35f, 0f),
                                    (0f, run * 0.08f),
                                    (width * 0.35f, 0f),
                                    (0f, run * 0.03f)
                                )
                                .At(0f, 0f, run * (0.15f + 0.22f * i))
                    )
                    .Turned(Quaternion.Facing(new(0f, height, run))),
                Seen.Always
            );

    /// <summary>
    /// Each layer's top is at (i + 1) * size / 9, and its base goes 1 m into the layer below. The
    /// solids match layers 0, 2 and 4: their widths are 1, 0.69 and 0.38 of size and their tops 1,
    /// 3 and 5 ninths. A change to the layers must be carried over to these.
    /// </summary>
    public static Model Pyramid(float size) =>
        new Model()
            .Add(
                Many(
                    6,
                    i =>
                        Box(
                                size * (1f - i / 6.5f),
                                size / 9f + 1f,
                                size * (1f - i / 6.5f),
                                Palette.Straw.Shaded(i % 2 == 0 ? 1f : 0.93f)
                            )
                            .On(y: i * size / 9f - 1f)
                ),
                Seen.Always
            )
            .Column(size, size / 9f, grip: Grip.Hold)
            .Column(size * 0.69f, size / 3f, grip: Grip.Hold)
            .Column(size * 0.38f, size * 5f / 9f, grip: Grip.Hold);

    /// <summary>A dark tower that is outlined in bright tubes.</summary>
    public static Model NeonTower(int seed, float size, int floors)
    {
        // The seed must not be negative, as the remainder would then be a negative index.
        var glow = ((Color[])[Color.Hex(0xFF5FC8), Color.Hex(0x4FF5F0), Color.Hex(0xD2FF55)])[seed % 3];
        var height = floors * Towers.Storey;
        // The seed also sets the pier to 0.3 or 2.3 and the ring's count to 3, 6, 9 or 12, so
        // together with the colour the looks repeat every twelve seeds. The corner tube is turned
        // round four times, which fits only because the plan is square.
        return Towers
            .Shaft(
                size,
                floors,
                new(Color.Hex(0x463A78), glow.Shaded(0.8f), Band: 2.5f, Pier: seed % 2 * 2f + 0.3f, Bay: 4f),
                seed
            )
            .Add(
                Box(0.5f, height, 0.5f, glow).On(size / 2f + 0.2f, 0f, size / 2f + 0.2f).Around(4),
                Seen.Always
            )
            .Add(
                Torus(4f, 0.45f, glow, seed % 4 * 3 + 3, 4).Turned(pitch: -90f, yaw: 50f).On(y: height),
                Seen.Always
            )
            .Add(Shops.Front(size - 1.5f, seed), 0f, 0f, size / 2f + 0.15f);
    }
}

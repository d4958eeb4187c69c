/*
 * Puts together the headquarters, the garage and the emblem. The headquarters is a hall with a
 * portico and a cupola, between two wings that are the same but for the side of the ladder. Each
 * part is built about an origin of its own and moved into place by the one that uses it, so
 * offsets inside a part are relative to that part. Finished buildings have their front at z = 0
 * and extend toward -Z.
 */
namespace Quollvane.Content.Models.Scenery;

/// <summary>The couriers' own buildings, in the company's teal and yellow.</summary>
public static class Depot
{
    public const int Bays = 7;
    public const float BayWidth = 6f;
    public const float GarageDepth = 14f;

    /// <summary>The height of the flat roofs of the headquarters' wings.</summary>
    public const float WingHeight = 5.2f;

    private static readonly Color Livery = Palette.Teal;

    /// <summary>The front wall of the hall is at z = 0 and the building lies behind it.</summary>
    public static Model Headquarters()
    {
        // The hall is 16 deep and still centred here, so z = 8 is its front wall. The cupola
        // starts at 12.5, below the ridge and below the tiles at its own edges, so the roof closes
        // around its foot.
        var hall = Buildings
            .House(new(16f, 9f, 16f), 5f, Palette.Cream, Palette.Terracotta, gableInFront: true)
            .Add(Box(16.3f, 0.35f, 16.3f, Palette.White).At(0f, 4.5f, 0f), Seen.NotFar)
            .Add(Box(0.9f, 9f, 0.9f, Palette.Brick).On(7.75f, 0f, 7.75f).Mirrored().MirroredZ(), Seen.NotFar)
            .Windows(1.5f, 1.8f, window => window.Row(5, x: 2.8f).At(0f, 6.1f, 0f).FrontAndBack(16f))
            .Windows(2.4f, 2.2f, window => window.Row(2, x: 10.4f).At(0f, 2.2f, 0f).FrontAndBack(16f))
            .Add(Facade.Clock(1.25f).At(0f, 11.3f, 0f).FrontAndBack(16f), Seen.NotFar)
            .Add(Facade.Relief(13.4f, 1.9f, 0.3f, Livery).At(0f, 8.5f, 8f), Seen.Always)
            .Add(Lettering.Of("QUOLLVANE", Palette.Accent).Scaled(1.25f).At(0f, 7.88f, 8.36f), Seen.NotFar)
            .Add(Facade.Door(Livery, 1.5f).Scaled(1.2f).At(0.95f, 0.3f, 8f).Mirrored(), Seen.NotFar)
            .Add(Facade.Awning(3.2f, Livery, 1.1f).At(5.2f, 4f, 8f).Mirrored(), Seen.NotFar)
            .Add(Portico(), 0f, 0f, 8f)
            .Add(Cupola(), 0f, 12.5f, 1f);
        // Moving the hall back by 8 brings its front to z = 0. The wings are 12 wide, so centres
        // at 14 and -14 make them touch the hall's sides at 8 and -8; their fronts stand 3 behind
        // its own.
        return new Model()
            .Add(hall, 0f, 0f, -8f)
            .Add(Wing(ladderSide: 1f), 14f, 0f, -9f)
            .Add(Wing(ladderSide: -1f), -14f, 0f, -9f);
    }

    /// <summary>A row of bays, open at the front, which is at z = 0.</summary>
    public static Model Garage(int bays = Bays)
    {
        const float height = 5.6f;
        var width = bays * BayWidth;
        // The windows are laid on both faces of a wall 0.5 thick and then moved back by the
        // garage's depth, to where the back wall stands. Changing that wall's thickness means
        // changing the windows' spacing too.
        var garage = new Model()
            .Block(Box(width, height, 0.5f, Palette.Cream).On(z: -GarageDepth))
            .Block(
                Box(width + 1.4f, 0.35f, GarageDepth + 1.4f, Palette.Slate).On(0f, height, -GarageDepth / 2f),
                stuff: Stuff.Metal
            )
            .Add(Box(width + 0.9f, 0.9f, 0.8f, Livery).On(y: height - 0.9f), Seen.Always)
            .Add(Box(width + 1f, 0.16f, 0.9f, Palette.Accent).On(y: height - 1f), Seen.NotFar)
            .Add(
                Prism(BayWidth, 1.6f, GarageDepth + 1f, Palette.Cream)
                    .Painted((_, normal) => normal.Y > 0.1f ? Palette.Terracotta : Palette.Cream)
                    .On(0f, height + 0.35f, -GarageDepth / 2f)
                    .Row(bays, x: BayWidth),
                Seen.Always
            )
            .Add(Facade.RoundWindow(0.35f).At(0f, height + 1f, 0.5f).Row(bays, x: BayWidth))
            .Add(
                Tile(0.16f, GarageDepth - 1f, Palette.Accent)
                    .At(0f, 0.02f, -GarageDepth / 2f)
                    .Row(bays - 1, x: BayWidth)
            )
            .Windows(
                3f,
                1.3f,
                window =>
                    window.Row(bays, x: BayWidth).At(0f, 3.4f, 0f).FrontAndBack(0.5f).At(0f, 0f, -GarageDepth)
            );
        // The loop runs one past the number of bays because posts stand at the edges of bays: 7
        // bays need 8 posts, from x = -21 to 21 in steps of 6.
        for (var i = 0; i <= bays; i++)
        {
            var x = i * BayWidth - width / 2f;
            garage.Block(Box(0.6f, height - 0.9f, 0.6f, Palette.Brick).On(x), Seen.NotFar);
            // Just the two outermost posts get a side wall behind them, which leaves the inside
            // open from bay to bay.
            if (i == 0 || i == bays)
                garage.Block(
                    Box(0.5f, height, GarageDepth, Palette.Cream).On(x, 0f, -GarageDepth / 2f - 0.2f)
                );
        }
        return garage;
    }

    /// <summary>The company's emblem, a parcel with wings, about two metres across the box.</summary>
    public static Shape Emblem() =>
        [
            BevelledBox(2f, 1.7f, 1.7f, 0.08f, Palette.Cardboard),
            Box(0.4f, 1.74f, 1.74f, Palette.Red),
            Box(2.04f, 0.34f, 1.73f, Palette.Red),
            Extrude(
                    Palette.White,
                    0.2f,
                    (1f, -0.3f),
                    (1.9f, -0.25f),
                    (1.8f, 0.05f),
                    (2.6f, 0.25f),
                    (2.35f, 0.55f),
                    (3.2f, 1.05f),
                    (2.9f, 1.4f),
                    (1.6f, 1f),
                    (1f, 0.4f)
                )
                .Mirrored(),
        ];

    private static Model Portico()
    {
        // The two slabs, 0.15 and 0.3 high, make two equal steps because the lower one reaches
        // further out. The columns start on the upper slab at 0.3 and end at 3.9, the underside of
        // the beam, so these heights must change together.
        var portico = new Model()
            .Block(Box(7.6f, 0.15f, 3.8f, Palette.Stone).On(z: 1.9f), Seen.NotFar)
            .Block(Box(6.6f, 0.3f, 3f, Palette.Stone.Shaded(1.08f)).On(z: 1.5f), Seen.NotFar)
            .Block(Box(6.4f, 0.5f, 3f, Livery).On(0f, 3.9f, 1.5f), Seen.NotFar, grip: Grip.Hold)
            .Add(Box(6.7f, 0.14f, 3.15f, Palette.Accent).On(0f, 4.4f, 1.575f), Seen.NotFar);
        foreach (var x in (float[])[-2.8f, 2.8f])
            portico.Block(
                Lathe(Palette.White, 8, (0.32f, 0.3f), (0.22f, 0.7f), (0.2f, 3.6f), (0.32f, 3.9f))
                    .At(x, 0f, 2.5f),
                Seen.NotFar
            );
        return portico;
    }

    /// <summary>
    /// The mast starts at 6.3, inside the roof that peaks at 6.8, and ends at 8.3, inside the
    /// emblem, whose box reaches down to about 8. The overlaps keep the parts joined.
    /// </summary>
    private static Model Cupola() =>
        new Model()
            .Add(
                Box(3.4f, 4.6f, 3.4f, Palette.White).On() + HipRoof(4.6f, 2.2f, 4.6f, Livery).On(y: 4.6f),
                Seen.Always
            )
            .Windows(1.4f, 1.5f, window => window.At(0f, 3.2f, 1.7f).Around(4))
            .Add(
                Cylinder(0.14f, 2f, Palette.Accent, 5).On(y: 6.3f)
                    + Emblem().Scaled(1.2f).Turned(roll: 8f).At(0f, 9f, 0f),
                Seen.Always
            );

    /// <summary>A sorting hall with roller doors, and a ladder to its flat roof on the outer wall.</summary>
    private static Model Wing(float ladderSide)
    {
        const float size = 12f;
        // The slats touch without overlapping: each is 0.54 high and centred 0.54 above the last,
        // from 0.27 up. The two shades take turns to keep them apart to the eye.
        Shape roller =
        [
            Facade.Relief(3.9f, 3.5f, 0.1f, Palette.White).On(),
            Many(
                6,
                i =>
                    Panel(3.4f, 0.54f, Palette.Accent.Shaded(i % 2 == 0 ? 1f : 0.9f))
                        .At(0f, 0.27f + i * 0.54f, 0.15f)
            ),
            Facade.Relief(0.5f, 0.2f, 0.45f, Palette.Lamplight).At(0f, 3.95f, 0f),
        ];
        // The walls stop 0.1 short because the roof slab rises 0.1 above its origin, which puts
        // its top at exactly WingHeight. The parapet ends 0.3 higher, at 5.5, and so does the
        // ladder. Windows are laid out on the front and then turned to the back and the outer
        // wall; the outer pair is 7 apart, which leaves the middle free for the ladder.
        return Buildings
            .Walls(size, WingHeight - 0.1f, size, Palette.Peach)
            .Add(Buildings.FlatRoof(size, size, Palette.White, parapet: 0.3f), 0f, WingHeight - 0.1f, 0f)
            .Add(roller.Row(2, x: 5.2f).At(0f, 0f, size / 2f), Seen.NotFar)
            .Windows(
                1.5f,
                1.5f,
                window =>
                    window.Row(3, x: 3.6f).At(0f, 2.6f, size / 2f).Turned(yaw: 180f)
                    + window.Row(2, x: 7f).At(0f, 2.6f, size / 2f).Turned(yaw: 90f * ladderSide)
            )
            .Add(
                Buildings.Ladder(WingHeight + 0.3f),
                ladderSide * (size / 2f + 0.2f),
                0f,
                0f,
                90f * ladderSide
            );
    }
}

/*
 * Assembles tall buildings upward from ground level, with shop fronts toward +Z and +X. Tower and
 * Terrace both start from Podium and set Shaft on it at Shops.FrontHeight; Tower may stack several
 * shafts before Crown finishes the roof, while Terrace lays out a garden. Spire shares only the
 * storey height and the glass colours, and turns its own rings. Seeds must not be negative,
 * because they index palettes by remainder. Variety draws are taken in sequence, so adding or
 * moving one can alter the choices after it.
 */
namespace Quollvane.Content.Models.Scenery;

/// <summary>How the floors of a tower are clad.</summary>
/// <param name="Band">The height of the wall between the windows of two floors.</param>
/// <param name="Pier">The width of the wall between two windows.</param>
/// <param name="Bay">Roughly the distance from one window to the next.</param>
public sealed record Cladding(Color Wall, Color Glass, float Band, float Pier, float Bay);

/// <summary>The city's tall buildings, each centred on its lot.</summary>
public static class Towers
{
    /// <summary>
    /// Shaft spaces its bands by this, and Tower, TerraceHeight and Spire stack by it, so a change
    /// moves roofs and everything standing on them.
    /// </summary>
    public const float Storey = 3.6f;

    /// <summary>The height of the roof of <see cref="Terrace"/>.</summary>
    public const float TerraceHeight = Shops.FrontHeight + Storey + 0.1f;

    /// <summary>
    /// Order matters: Terrace takes the first colour and Spire the second and third by index, while
    /// Tower picks from them all.
    /// </summary>
    private static readonly Color[] Glazing =
    [
        Color.Hex(0x5FA8DC),
        Color.Hex(0x4FB8C4),
        Color.Hex(0x4F84C4),
        Color.Hex(0x7FC0E8),
    ];

    /// <summary>
    /// One shared instance, placed by Crown. Add changes the model it is called on, so add this to
    /// another model and never the reverse. The legs end at 1.8, where the tank starts, and the
    /// tank ends at 4.4, where its roof starts.
    /// </summary>
    public static readonly Model WaterTank = new Model()
        .Add(Box(0.18f, 1.8f, 0.18f, Palette.Iron).On(z: 1.2f).Around(4), Seen.NotFar)
        .Block(Cylinder(1.6f, 2.6f, Palette.Wood, 8).On(y: 1.8f), Seen.NotFar, Stuff.Wood)
        .Add(Cone(1.85f, 1f, Palette.Terracotta, 8).On(y: 4.4f), Seen.NotFar);

    /// <summary>
    /// Shared like WaterTank. The fans are centred at 1.24 and 0.12 thick, so they sink 0.02 into
    /// the casing and stand 0.1 above it.
    /// </summary>
    private static readonly Model Cooler = new Model()
        .Block(Box(2.6f, 1.2f, 1.5f, Palette.Steel).On(), Seen.NotFar, Stuff.Metal)
        .Add(Cylinder(0.5f, 0.12f, Palette.Iron, 8).Row(2, x: 1.2f).At(0f, 1.24f, 0f));

    /// <summary>A tower on a podium of shops, which open to the front and to the right.</summary>
    public static Model Tower(int seed, float size, int floors)
    {
        // A tower needs at least one floor: with none, the loop below is skipped and the step back
        // after it would make the crown wider than the lot.
        var variety = new Variety(seed);
        var (wall, glass) = (Palette.Walls[seed % Palette.Walls.Count], variety.Pick(Glazing));
        // The last style, with thin white bands, is open only to towers of more than eight floors.
        // The brick style makes one more draw than the others.
        var cladding = variety.Below(floors > 8 ? 4 : 3) switch
        {
            0 => new Cladding(wall, glass, Band: 1.5f, Pier: 1.3f, Bay: 3.2f),
            1 => new Cladding(wall, glass, Band: 1.6f, Pier: 0.2f, Bay: 4.6f),
            2 => new Cladding(
                variety.Chance(0.4f) ? Palette.Brick.Shaded(1.1f) : wall,
                glass,
                Band: 1f,
                Pier: 1.7f,
                Bay: 3.8f
            ),
            _ => new Cladding(Palette.White, glass, Band: 0.35f, Pier: 0.3f, Bay: 3f),
        };
        // Uses the cladding's wall and not the wall picked above, so that a brick or white tower
        // has a matching podium.
        var tower = Podium(size, cladding.Wall, seed);
        var (height, width) = (Shops.FrontHeight, size - 1f);
        // Each pass stacks one tier and narrows the next by 4.5. For size 20 and 10 floors, the
        // first tier is 19 wide; a draw of 0.7 gives it 7 floors, and the remaining 3 form a tier
        // 14.5 wide. A split happens only with more than 6 floors left, so a tier then has at
        // least 4 and the loop ends.
        for (var left = floors; left > 0; width -= 4.5f)
        {
            var tier = left > 6 && width > 13f ? (int)(left * variety.Range(0.6f, 0.75f)) : left;
            tower.Add(Shaft(width, tier, cladding, variety.Seed()), 0f, height, 0f);
            (height, left) = (height + tier * Storey, left - tier);
        }
        // Undoes the loop's final narrowing, so that the crown is sized to the top tier: 14.5 in
        // the example, not 10.
        width += 4.5f;
        // Six floors or fewer make a single tier, so no setback lies between this ladder and the
        // roof. It climbs the -X side, which has no shops.
        if (floors <= 6)
            tower.Add(Buildings.Ladder(height + 0.7f), -size / 2f - 0.1f, 0f, -4f, yaw: -90f);
        // Kinds 0 to 3 are for towers above eight floors, and 4 and 5 for the lower ones. The
        // crown sits 0.1 above the top of the shaft, the same allowance that TerraceHeight makes.
        return tower.Add(
            Crown(width, cladding, floors > 8 ? variety.Below(4) : 4 + variety.Below(2)),
            0f,
            height + 0.1f,
            0f
        );
    }

    /// <summary>A low building with a garden on its roof.</summary>
    public static Model Terrace(int seed, float size)
    {
        var cladding = new Cladding(
            Palette.Walls[seed % Palette.Walls.Count],
            Glazing[0],
            Band: 1.5f,
            Pier: 1.3f,
            Bay: 3.2f
        );
        // TerraceHeight counts exactly one storey, so the shaft must keep its single floor or the
        // garden no longer meets the roof. The bush index is 0, 2 or 4, so Plants.Bushes needs at
        // least five entries.
        var terrace = Podium(size, cladding.Wall, seed)
            .Add(Shaft(size, 1, cladding, seed, parapet: -0.05f), 0f, Shops.FrontHeight, 0f)
            .Add(Paving.Patch(size - 1f, size - 1f, Color.Hex(0xE3BC8C)), 0f, TerraceHeight, 0f)
            .Add(
                Paving.Patch(size - 2f, 4.5f, Palette.Grass, height: 0.06f),
                0f,
                TerraceHeight,
                size / 2f - 3f
            )
            .Add(Furniture.Bench, 0f, TerraceHeight, size / 2f - 4f, yaw: 180f)
            .Add(Plants.Bushes[seed % 3 * 2], 3f, TerraceHeight, size / 2f - 2.2f);
        // Railings stand 0.1 in from the rim, on the two sides above the shop fronts; planter,
        // table and flower bed are measured from the same line.
        var edge = size / 2f - 0.1f;
        return terrace
            .Add(Fences.Railing(size, Palette.White), 0f, TerraceHeight, edge)
            .Add(Fences.Railing(size, Palette.White), edge, TerraceHeight, 0f, yaw: 90f)
            .Add(Furniture.Planter(Trees.Blossoming[seed % 2]), edge - 2f, TerraceHeight, edge - 2f)
            .Add(
                Furniture.CafeTable(Palette.Paints[seed % Palette.Paints.Count]),
                -edge + 3f,
                TerraceHeight,
                edge - 2.5f
            )
            .Add(Plants.FlowerBed(seed, 6f), edge - 1.2f, TerraceHeight, -3f, yaw: 90f);
    }

    /// <summary>The round tower that the city is known by.</summary>
    public static Model Spire()
    {
        const int floors = 24,
            sides = 14;
        // Comes to 92.4. Everything in the head is placed relative to it, so more floors lift the
        // head along with them.
        const float top = 6f + floors * Storey;
        // Swells, then tapers: 11 at the foot, about 11.9 at floor 12 and about 7.6 at floor 24.
        // The parameter is a float, so the division keeps its fraction.
        static float Radius(float floor) => 11f + 2.2f * MathF.Sin(floor / floors * 3.6f) - 0.1f * floor;
        // A floor's glass ends at the radius where the next one begins, which leaves no step
        // between them. It lies 0.2 behind the white band at the floor's foot and grows lighter
        // with height.
        Shape Floor(int i) =>
            Lathe(
                    Glazing[1].Shaded(0.9f + 0.012f * i),
                    sides,
                    (Radius(i) - 0.2f, 0f),
                    (Radius(i + 1) - 0.2f, Storey)
                )
                .At(0f, 6f + i * Storey, 0f)
            + Lathe(Palette.White, sides, (Radius(i), 0f), (Radius(i), 0.8f)).At(0f, 6f + i * Storey, 0f);
        // The ribs pass through every fourth floor, from 0 to 24, using the same Radius as the
        // floors so that they follow the bulge. A change to the number of floors must be carried
        // into their seven points. The solid box is centred at half of top, so it reaches from the
        // ground to the head.
        return new Model()
            .Add(
                Cylinder(9.5f, 5.4f, Glazing[2], sides).On()
                    + Cylinder(13.5f, 0.7f, Palette.Accent, sides).On(y: 5.4f)
                    + Many(floors, Floor),
                Seen.Always
            )
            .Add(
                Cylinder(0.35f, 5.4f, Palette.White, 6).On(z: 9.5f).Turned(yaw: 180f / sides).Around(sides)
                    + Facade.Door(Palette.Accent, 2.2f).Scaled(1.3f).At(0f, 0f, 9.27f).Around(2),
                Seen.NotFar
            )
            .Add(
                Lathe(Palette.Accent, sides, (0f, -0.2f), (8f, 0f), (12f, 3f), (12f, 4f)).At(0f, top, 0f)
                    + Lathe(Glazing[2], sides, (12f, 4f), (11f, 6.5f)).At(0f, top, 0f),
                Seen.Always
            )
            .Add(
                Lathe(Palette.White, sides, (11f, 6.5f), (3f, 9.5f), (0.8f, 14f), (0f, 34f)).At(0f, top, 0f)
                    + Gem(1.5f, Palette.Red).At(0f, top + 22f, 0f),
                Seen.Always
            )
            .Add(
                Tube(
                        Palette.White,
                        0.2f,
                        3,
                        [
                            .. Enumerable
                                .Range(0, 7)
                                .Select(i => new Vector3(0f, 6f + 4f * i * Storey, Radius(4f * i))),
                        ]
                    )
                    .Turned(yaw: 180f / sides)
                    .Around(sides),
                Seen.NotFar
            )
            .Column(15f, top + 7f)
            .Solid(
                new Solid(
                    Vector3.Up * top / 2f,
                    new(15f, top, 15f),
                    Quaternion.Euler(yaw: 45f),
                    Stuff.Stone,
                    Grip.None
                )
            );
    }

    /// <summary>Floors of glass behind a lattice of wall, under a flat roof.</summary>
    public static Model Shaft(float size, int floors, Cladding cladding, int seed, float parapet = 0.6f)
    {
        // How far the glass lies behind the wall's face; bands, piers and blinds take their depth
        // from it.
        const float recess = 0.3f;
        var (height, half, variety) = (floors * Storey, size / 2f, new Variety(seed));
        // Rounds to whole bays, then stretches them to fit: size 20 with Bay 3.2 gives 6 bays of
        // about 3.17. The metre held back is covered by the corner posts. The size must exceed
        // half a Bay, or there are no bays to divide by.
        var bays = (int)MathF.Round(size / cladding.Bay);
        var bay = (size - 1f) / bays;
        // A lathe of four sides takes the distance to its corners, so half a side is multiplied by
        // the root of two: 10 becomes about 14.14.
        Shape Ring(params (float Half, float Y)[] profile) =>
            Lathe(cladding.Wall, 4, [.. profile.Select(point => (point.Half * MathF.Sqrt(2f), point.Y))]);
        Shape EachFloor(Shape band) => Many(floors, floor => band.At(0f, floor * Storey, 0f));
        // Reaches from the glass, at half - 0.3, to 0.12 in front of the wall's face.
        var pier = Box(cladding.Pier, height, recess + 0.12f, cladding.Wall.Shaded(1.03f))
            .On(z: half - recess / 2f + 0.06f);
        // The index holds both bay and side: with 6 bays, 8 means bay 2 of side 1, turned 90
        // degrees. The floor is drawn at random, so a column of windows gets at most one blind. It
        // hangs 0.1 in front of the glass, still behind the wall's face.
        Shape Blind(int index) =>
            Panel(
                    bay,
                    Storey - cladding.Band,
                    variety.Chance(0.25f)
                        ? Palette.Lamplight
                        : cladding.Glass.Shaded(variety.Pick(0.8f, 1.25f))
                )
                .On(
                    (index % bays - (bays - 1) / 2f) * bay,
                    variety.Below(floors) * Storey + cladding.Band,
                    half - recess + 0.1f
                )
                .Turned(yaw: index / bays % 4 * 90f);

        // Detail depends on distance. Piers lose their unseen faces, and at Seen.Far only their
        // fronts remain, and only if wider than 1. Bays - 1 piers stand on the lines between bays.
        // The chance of a blind grows by 0.2 a floor, so from five floors up each column has one.
        return new Model()
            .Bulk(
                Ring((half - recess, 0f), (half - recess, height))
                    .Tinted((point, _) => cladding.Glass.Shaded(point.Y > 0f ? 1.2f : 0.85f))
            )
            .Add(
                EachFloor(
                    Ring(
                        (half - recess, 0f),
                        (half, 0f),
                        (half, cladding.Band),
                        (half - recess, cladding.Band)
                    )
                )
            )
            .Add(EachFloor(Ring((half, 0f), (half, cladding.Band))), Seen.NotNear)
            .Add(
                pier.Keeping((_, normal) => normal.Y == 0f && normal.Z > -0.5f)
                    .Row(bays - 1, x: bay)
                    .Around(4),
                Seen.NotFar
            )
            .Add(
                cladding.Pier > 1f
                    ? pier.Keeping((_, normal) => normal.Z > 0.5f).Row(bays - 1, x: bay).Around(4)
                    : [],
                Seen.Far
            )
            .Add(
                Box(1.2f, height, 1.2f, cladding.Wall.Shaded(1.03f))
                    .On(half - 0.45f, 0f, half - 0.45f)
                    .Around(4),
                Seen.Always
            )
            .Add(Many(4 * bays, i => variety.Chance(floors * 0.2f) ? Blind(i) : []), Seen.NotFar)
            .Add(Buildings.FlatRoof(size, size, Palette.White, parapet), 0f, height, 0f);
    }

    /// <summary>
    /// Doors and plain windows go on the two sides without shops, -Z and -X.
    /// </summary>
    private static Model Podium(float size, Color wall, int seed)
    {
        var (half, height) = (size / 2f, Shops.FrontHeight);
        var podium = new Model()
            .Bulk(Box(size, height - 0.2f, size, wall.Shaded(0.94f)).On())
            .Add(Box(size + 0.4f, 0.25f, size + 0.4f, Palette.White).On(y: height - 0.2f), Seen.Always)
            .Add(
                (Facade.Door(Palette.Slate) + Facade.PlainWindow(2f, 1.2f).Row(2, x: 12f).At(0f, 2.6f, 0f))
                    .At(0f, 0f, half)
                    .Turned(yaw: 180f)
                    + (Facade.Door(Palette.Slate) + Facade.PlainWindow(2f, 1.2f).At(6f, 2.6f, 0f))
                        .At(0f, 0f, half)
                        .Turned(yaw: 270f)
            );
        // Two shops share each side, a quarter of its length either way from the middle. Each
        // building uses four seeds of its own: 3 gives 12 and 13 in front, 14 and 15 on the right.
        for (var i = 0; i < 2; i++)
            podium
                .Add(Shops.Front(half, seed * 4 + i), (i - 0.5f) * half, 0f, half)
                .Add(Shops.Front(half, seed * 4 + 2 + i), half, 0f, (i - 0.5f) * half, yaw: 90f);
        return podium;
    }

    /// <summary>
    /// Expects the width of the top tier as its size, and stands on y = 0 for Tower to lift.
    /// </summary>
    private static Model Crown(float size, Cladding cladding, int kind)
    {
        var hut = new Model()
            .Block(Box(4.5f, 3f, 4f, cladding.Wall).On())
            .Add(Box(5f, 0.25f, 4.5f, Palette.Slate).On(y: 3f), Seen.Always)
            .Add(Facade.Door(Palette.Slate).At(0f, 0f, 2f));
        // Four sections of 3 start on the hut's roof at y = 3 and end at 15, thinning from 0.3 to
        // 0.12.
        var mast = Many(
            4,
            i =>
                Cylinder(0.3f - 0.06f * i, 3f, i % 2 == 0 ? Palette.White : Palette.Red, 4).On(y: 3f + 3f * i)
        );
        // The hut is new on each call, so kind 1 can add the mast to it directly. In kind 3 the
        // spike starts 0.2 below the top of the dome, so that no gap shows.
        return kind switch
        {
            0 => new Model()
                .Block(HipRoof(size - 1f, size * 0.6f, size - 1f, Palette.Teal).On(y: 0.3f))
                .Add(Cone(0.4f, 7f, Palette.Accent, 4).On(y: size * 0.55f), Seen.Always),
            1 => hut.Add(mast, Seen.Always),
            2 => new Model().Block(
                Wedge(size - 1.5f, 6f, size - 1.5f, cladding.Wall)
                    .On()
                    .Painted((_, normal) => normal.Y > 0.1f ? cladding.Glass : cladding.Wall)
            ),
            3 => new Model().Add(
                Cylinder(size * 0.36f, 2f, Palette.White, 12).On()
                    + Dome(size * 0.34f, Palette.Terracotta, 12).At(0f, 2f, 0f)
                    + Cone(0.4f, 4f, Palette.Accent, 4).On(y: 1.8f + size * 0.34f),
                Seen.Always
            ),
            4 => new Model().Add(hut, -3f, 0f, -3f).Add(WaterTank, 3.5f, 0f, 3f).Add(Cooler, -3f, 0f, 4f),
            _ => new Model()
                .Add(hut, 2f, 0f, -3f)
                .Add(Cooler, -4f, 0f, -3f, yaw: 90f)
                .Add(Furniture.Hoarding, 0f, 0f, size / 2f - 2f),
        };
    }
}

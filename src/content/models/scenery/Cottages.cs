/*
 * Builds a cottage from a seed and, around it, a garden that fills a lot of fixed size. The house
 * is assembled about its own centre, then pushed back so that its door is at z = 0, which lets the
 * garden place it by the door. House and garden each draw their choices in sequence from their own
 * seeded source. Adding, removing or moving a draw therefore changes the choices that come after
 * it.
 */
namespace Quollvane.Content.Models.Scenery;

/// <summary>Country houses, no two alike, and their gardens.</summary>
public static class Cottages
{
    /// <summary>The size of the ground that a cottage and its garden take up.</summary>
    public const float LotWidth = 18f;
    public const float LotDepth = 22f;

    private const float Storey = 3f;

    /// <summary>The front door is in the middle, at z = 0; the house lies behind it.</summary>
    public static Model Cottage(int seed)
    {
        var variety = new Variety(seed);
        // The wall colour follows the seed directly and not by chance, so cottages with
        // consecutive seeds differ in it. The seed must not be negative, as the remainder would
        // then be no valid index.
        var (walls, tiles, paint) = (
            Palette.Walls[seed % Palette.Walls.Count],
            variety.Chance(0.65f) ? Palette.Terracotta : Palette.Slate,
            variety.Pick(Palette.Paints)
        );
        var (storeys, gableInFront) = (variety.Chance(0.55f) ? 2 : 1, variety.Chance(0.4f));
        var size = new Vector3(
            gableInFront ? 8f : variety.Range(9f, 10f),
            storeys * Storey + 0.5f,
            gableInFront ? 8f : 7f
        );
        // The front windows, the window boxes and the paired dormers all use this offset from the
        // middle, which keeps them in line. A front 10 wide puts them at x = -3 and 3.
        var (rise, aside) = (variety.Range(2.7f, 3.4f), size.X * 0.3f);
        // Rows are centred, so the middle rises with the number of storeys and the ground floor
        // stays put. One storey gives a window at 1.85; two give a centre of 3.35 and windows at
        // 1.85 and 4.85.
        Shape Floors(Shape window) =>
            window.Row(storeys, y: Storey).At(0f, 0.35f + storeys * Storey / 2f, 0f);

        var house = Buildings
            .House(size, rise, walls, tiles, gableInFront)
            .Windows(
                1.15f,
                1.3f,
                window => Floors(window).Row(2, x: 2f * aside).FrontAndBack(size.Z),
                variety.Chance(0.7f) ? paint : null
            )
            .Windows(1.1f, 1.3f, window => Floors(window).Row(2, x: 3.2f).BothSides(size.X))
            .Add(Facade.WindowBox(1.4f, variety.Below(5)).At(aside, 0.85f, size.Z / 2f).Mirrored())
            .Add(Facade.Door(paint).At(0f, 0.12f, size.Z / 2f), Seen.NotFar)
            .Add(Buildings.Chimney(rise + 0.3f), size.X * 0.26f, size.Y, -1f);
        // The round window belongs in the gable, which is at the front and back or at the sides,
        // depending on how the roof runs.
        var attic = Facade.RoundWindow(0.45f).At(0f, size.Y + rise * 0.35f, 0f);
        house.Add(gableInFront ? attic.FrontAndBack(size.Z) : attic.BothSides(size.X));
        // At 3.35 the white band lies midway between the two rows of windows.
        if (storeys > 1)
            house.Add(Box(size.X + 0.12f, 0.18f, size.Z + 0.12f, Palette.White).At(0f, Storey + 0.35f, 0f));
        // Only a roof that slopes toward the front can carry dormers. Their base, 0.3 above the
        // walls, is below the tiles at that point, so no gap shows.
        if (!gableInFront)
            foreach (var x in storeys == 1 ? [-aside, aside] : (float[])[0f])
                house.Add(Dormer(walls, tiles), x, size.Y + 0.3f, size.Z / 2f - 1.7f);
        house.Add(Porch(tiles), 0f, 0f, size.Z / 2f);
        return new Model().Add(house, 0f, 0f, -size.Z / 2f);
    }

    /// <summary>A cottage in its garden, centred on its lot. The path to the door leaves through a gap in front.</summary>
    public static Model WithGarden(int seed)
    {
        // The lot is centred, so its front edge is at z = 11. The gap is half the opening: each
        // front fence is 6.9 long and centred at 4.95, and so runs from 1.5 to 8.4.
        const float front = LotDepth / 2f,
            side = LotWidth / 2f - 0.6f,
            gap = 1.5f,
            door = 3f;
        // The shift gives the garden a sequence of its own, so a new draw in the house leaves the
        // garden as it was.
        var variety = new Variety(seed + 1000);
        // Pickets take both 2 and 3, and so come up for two of the four numbers.
        var boundary = variety.Below(4) switch
        {
            0 => Fences.Hedge(side - gap, seed),
            1 => Fences.Wall(side - gap, variety.Pick(Palette.Brick, Palette.Stone)),
            _ => Fences.Pickets(side - gap, Palette.White),
        };
        var flank = variety.Chance(0.5f)
            ? Fences.Hedge(LotDepth - 1.2f, seed)
            : Fences.Rails(LotDepth - 1.2f);
        var lot = new Model()
            .Add(Cottage(seed), 0f, 0f, door)
            .Add(
                Cylinder(0.62f, 0.08f, Palette.Pavement, 7)
                    .Scaled(1.3f, 1f, 0.8f)
                    .Row(6, z: 1.15f)
                    .At(0f, 0f, (front + door) / 2f + 0.9f),
                Seen.NotFar
            )
            .Add(Furniture.Letterbox(variety.Pick(Palette.Paints)), gap + 0.7f, 0f, front + 0.7f);
        foreach (var hand in (float[])[-1f, 1f])
            lot.Add(boundary, hand * (side + gap) / 2f, 0f, front)
                .Add(flank, hand * side, 0f, 0f, yaw: 90f)
                .Add(Plants.FlowerBed(variety.Below(5), 2.6f), hand * 3f, 0f, door + 1.2f);

        // The front tree shares its side with the shed or vegetables, while the bush and the leafy
        // tree take the other, so both halves are filled.
        var treeSide = variety.Chance(0.5f) ? 1f : -1f;
        return lot.Add(
                variety.Pick(variety.Pick(Trees.Apple, Trees.Blossoming, Trees.Poplars)),
                treeSide * 6.2f,
                0f,
                7.5f
            )
            .Add(variety.Pick(Plants.Bushes), -treeSide * 6.3f, 0f, 8.3f, variety.Range(0f, 360f))
            .Add(
                variety.Chance(0.5f) ? Shed(variety.Pick(Palette.Walls)) : Vegetables(),
                treeSide * 5f,
                0f,
                -8.6f
            )
            .Add(variety.Pick(Trees.Leafy), -treeSide * 5f, 0f, -9f);
    }

    private static Model Dormer(Color walls, Color tiles) =>
        new Model()
            .Add(
                Box(1.6f, 1.5f, 2.4f, walls).On() + Prism(2.2f, 0.85f, 2.9f, tiles.Shaded(0.95f)).On(y: 1.5f),
                Seen.NotFar
            )
            .Windows(0.85f, 0.75f, window => window.At(0f, 0.92f, 1.2f));

    /// <summary>
    /// The white gable reaches 0.03 further forward than the tiles, so that its face shows in front
    /// of theirs.
    /// </summary>
    private static Model Porch(Color tiles) =>
        new Model()
            .Block(Box(2.5f, 0.14f, 1.5f, Palette.Stone).On(z: 0.75f), Seen.Near)
            .Add(Prism(2.9f, 0.85f, 1.6f, tiles).On(0f, 2.8f, 0.8f), Seen.NotFar)
            .Add(Prism(2.2f, 0.6f, 1.6f, Palette.White).On(0f, 2.76f, 0.83f))
            .Add(Box(0.14f, 2.8f, 0.14f, Palette.White).On(1.05f, 0f, 1.35f).Mirrored());

    private static Model Shed(Color walls) =>
        new Model()
            .Block(Box(2.8f, 2.3f, 2.2f, walls).On(), Seen.NotFar, Stuff.Wood)
            .Add(Prism(3.4f, 0.9f, 2.7f, Palette.DarkWood).On(y: 2.3f), Seen.NotFar)
            .Add(Facade.Door(Palette.Wood, 1f).Scaled(0.85f).At(0f, 0f, 1.1f));

    private static Model Vegetables() =>
        new Model()
            .Add(Box(4.4f, 0.16f, 2.4f, Palette.Soil).On(), Seen.NotFar)
            .Add(Dome(0.3f, Palette.Mint.Shaded(0.85f), 5).Row(4, x: 1f).Row(2, z: 1.1f).At(0f, 0.16f, 0f));
}

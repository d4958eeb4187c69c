/*
 * Builds a shop front and the two kinds of building that carry it. VillageShop and Townhouse each
 * raise a house centred on the origin, add a Front to its +Z wall, and then place the whole in an
 * outer model, moved back by half its depth so that the front lands on z = 0. Looks follow from
 * the seed through remainders and a seeded variety. Seeds must not be negative, as they end up as
 * array indexes.
 */
namespace Quollvane.Content.Models.Scenery;

/// <summary>Shop fronts, and the small buildings that have them. Their fronts are at z = 0.</summary>
public static class Shops
{
    /// <summary>The height of a ground floor with a shop in it.</summary>
    public const float FrontHeight = 4.6f;

    /// <summary>
    /// The spacing of houses in a terrace. Townhouse builds its walls 0.1 narrower, so neighbours
    /// set this far apart do not touch.
    /// </summary>
    public const float TownhouseWidth = 11.4f;
    public const float TownhouseDepth = 13f;

    /// <summary>
    /// The distance between floors above the shop, from which wall height and window rows are both
    /// worked out.
    /// </summary>
    private const float Storey = 3.2f;

    /// <summary>Pictures of what a shop sells, about a metre across, which need no language.</summary>
    private static readonly Shape[] Wares =
    [
        Capsule(0.26f, 1.2f, Palette.Wood, 6).Turned(roll: 75f)
            + Box(0.06f, 0.3f, 0.52f, Palette.Cream).Row(3, x: 0.26f).Turned(roll: -15f),
        Cone(0.26f, 0.55f, Palette.Red, 7, top: 0.38f)
            + Torus(0.17f, 0.05f, Palette.Red, 6, 3).Turned(pitch: 90f).At(0.42f, 0f, 0f)
            + Cylinder(0.5f, 0.06f, Palette.Ink, 7).At(0f, -0.3f, 0f),
        Gem(0.42f, Palette.Red) + Box(0.3f, 0.12f, 0.1f, Palette.Green).Turned(roll: 35f).At(0.1f, 0.46f, 0f),
        Cone(0f, 0.7f, Palette.Wood, 6, top: 0.26f).At(0f, -0.2f, 0f)
            + Gem(0.33f, Palette.Pink).At(0f, 0.28f, 0f),
        Box(0.9f, 0.3f, 0.2f, Palette.Good) + Box(0.3f, 0.9f, 0.22f, Palette.Good),
        Extrude(
            Palette.Blue,
            0.2f,
            (-0.55f, 0f),
            (-0.15f, 0.28f),
            (0.28f, 0.06f),
            (0.55f, 0.28f),
            (0.55f, -0.28f),
            (0.28f, -0.06f),
            (-0.15f, -0.28f)
        ),
        Extrude(
            Palette.Purple,
            0.2f,
            (-0.28f, -0.42f),
            (0.28f, -0.42f),
            (0.28f, 0.1f),
            (0.46f, 0.02f),
            (0.58f, 0.24f),
            (0.2f, 0.44f),
            (0f, 0.32f),
            (-0.2f, 0.44f),
            (-0.58f, 0.24f),
            (-0.46f, 0.02f),
            (-0.28f, 0.1f)
        ),
    ];

    /// <summary>A door between two display windows, under a sign and perhaps awnings.</summary>
    public static Model Front(float width, int seed)
    {
        var variety = new Variety(seed);
        // There are seven wares, so a sign returns every seven seeds. The seed / 7 term moves the
        // paint on by one more step each time: seeds 0 and 7 share a sign but give 0 and 22 before
        // wrapping.
        var paint = Palette.Paints[(seed * 3 + seed / 7) % Palette.Paints.Count];
        // The width of a window and the distance of its middle from the door. The inner edge is
        // always at 1.15, clear of the door, and the outer one 0.55 from the end of the front: a
        // width of 10 gives 3.3 and 2.8, so the glass runs from 1.15 to 4.45.
        var (glass, aside) = (width / 2f - 1.7f, width / 4f + 0.3f);
        // Goods stand 0.7 apart, as many as fit: 3.3 of glass holds 4. They are laid out about the
        // middle of a window and moved aside later.
        var goods = Many(
            (int)(glass / 0.7f),
            i =>
                Panel(0.4f, variety.Range(0.3f, 0.8f), variety.Pick(Palette.Walls))
                    .On((i + 0.5f) * 0.7f - glass / 2f + 0.1f, 0.85f, 0.22f)
        );
        var sign =
            Cylinder(0.78f, 0.2f, Palette.Paper).Turned(pitch: 90f)
            + Wares[seed % Wares.Length].Scaled(1f, 1f, 0.5f).At(0f, 0f, 0.16f);
        // Windows, goods and awnings are made for the +X side and mirrored, so both windows show
        // the same things. Depths are layered, with the glass at 0.19 and the goods at 0.22, to
        // keep the surfaces apart. The awning's draw comes after those for the goods, and an empty
        // shape takes its place when it fails.
        return new Model()
            .Add(
                Facade.Relief(width - 0.4f, 3.5f, 0.1f, paint.Shaded(0.8f)).On()
                    + Facade.Relief(width - 0.2f, 0.85f, 0.3f, paint).On(y: 3.5f),
                Seen.NotFar
            )
            .Add(Facade.Pane(glass, 2.2f).At(aside, 1.9f, 0.19f).Mirrored(), Seen.NotFar)
            .Add(
                (
                    goods
                    + Facade.Relief(glass + 0.2f, 0.12f, 0.3f, Palette.White).At(0f, 0.78f, 0f)
                    + Panel(glass, 0.07f, Palette.White).At(0f, 2.5f, 0.22f)
                )
                    .At(aside, 0f, 0f)
                    .Mirrored()
            )
            .Add(Facade.Door(paint, 1.3f).Scaled(1f, 1.15f, 1f).At(0f, 0f, 0.1f))
            .Add(
                sign.At(0f, 3.9f, 0.35f)
                    + Panel(glass * 0.6f, 0.14f, Palette.Paper).At(aside, 3.92f, 0.33f).Mirrored()
            )
            .Add(
                variety.Chance(0.75f)
                    ? Facade.Awning(glass + 0.3f, paint, 1.3f).At(aside, 3.5f, 0.12f).Mirrored()
                    : [],
                Seen.NotFar
            );
    }

    public static Model VillageShop(int seed)
    {
        const float width = 10f,
            depth = 8f;
        // Even seeds give walls 7.2 high with the gable in front, odd ones 7.7. The roof index is
        // (seed % 3) / 2, so two seeds in three get the first colour. The ground-floor windows are
        // turned to the back because the shop fills the front.
        var house = Buildings
            .House(
                new(width, FrontHeight + 2.6f + seed % 2 * 0.5f, depth),
                3.2f,
                Palette.Walls[(seed * 2 + 1) % Palette.Walls.Count],
                Palette.Roofs[seed % 3 / 2],
                gableInFront: seed % 2 == 0
            )
            .Windows(
                1.1f,
                1.2f,
                window =>
                    window.Row(3, x: 3.1f).At(0f, 5.75f, 0f).FrontAndBack(depth)
                    + window.Row(3, x: 3.1f).At(0f, 2f, depth / 2f).Turned(yaw: 180f),
                Palette.Paints[seed * 3 % Palette.Paints.Count]
            )
            .Windows(1.1f, 1.2f, window => window.Row(2, y: 3.75f).At(0f, 3.9f, 0f).BothSides(width))
            .Add(Buildings.Chimney(3.6f), 2.4f, FrontHeight + 2.6f, -1f)
            .Add(Front(width, seed), 0f, 0f, depth / 2f);
        // Only a gable that faces front has wall at 8.4, above the 7.2 of the walls, for a round
        // window to sit in.
        if (seed % 2 == 0)
            house.Add(Facade.RoundWindow(0.5f).At(0f, 8.4f, 0f).FrontAndBack(depth));
        return new Model().Add(house, 0f, 0f, -depth / 2f);
    }

    /// <summary>A house of a terrace, with a shop below and two to four floors above.</summary>
    public static Model Townhouse(int seed)
    {
        const float width = TownhouseWidth - 0.1f;
        var variety = new Variety(seed + 50);
        // One seed in six is brick. The others index the first five wall colours, so 5 never
        // reaches that array.
        var (floors, walls) = (2 + variety.Below(3), seed % 6 == 5 ? Palette.Brick : Palette.Walls[seed % 6]);
        var height = FrontHeight + floors * Storey + 0.4f;
        // Repeats a window once per upper floor about the middle of those floors: with three
        // floors the middle is 9.5 and the rows are at 6.3, 9.5 and 12.7.
        Shape Floors(Shape window) =>
            window.Row(floors, y: Storey).At(0f, FrontHeight + floors * Storey / 2f + 0.1f, 0f);
        // A flat pane that replaces the framed windows at the front and back when the house is
        // seen from afar.
        var pane = Panel(1.3f, 1.7f, Color.Hex(0x7FB4DC)).At(0f, 0f, 0.25f);

        // The back has no shop, so it gets one more row than the front, the lowest always at 3.
        // The shop takes seed + 7, which keeps the ware of the plain seed but shifts its paint.
        var house = Buildings
            .Walls(width, height, TownhouseDepth, walls)
            .Windows(1.3f, 1.7f, window => Floors(window).Row(4, x: 2.6f).At(0f, 0f, TownhouseDepth / 2f))
            .Add(Floors(Facade.PlainWindow(1.3f, 1.7f)).Row(2, x: 5f).BothSides(width), Seen.NotFar)
            .Add(
                Facade
                    .PlainWindow(1.3f, 1.7f)
                    .Row(floors + 1, y: Storey)
                    .Row(4, x: 2.6f)
                    .At(0f, 3f + floors * Storey / 2f, TownhouseDepth / 2f)
                    .Turned(yaw: 180f),
                Seen.NotFar
            )
            .Add(Floors(pane).Row(4, x: 2.6f).FrontAndBack(TownhouseDepth), Seen.Far)
            .Add(
                Facade.Relief(width, 0.25f, 0.22f, Palette.White).At(0f, FrontHeight, TownhouseDepth / 2f),
                Seen.NotFar
            )
            .Add(Front(width, seed + 7), 0f, 0f, TownhouseDepth / 2f);
        // Every third seed has a flat roof with a water tank. The rest get a tapered roof on a 0.4
        // slab, coloured by seed % 3 - 1, which is 0 or 1 here but would be -1 in the first
        // branch.
        if (seed % 3 == 0)
            house
                .Add(Buildings.FlatRoof(width - 0.6f, TownhouseDepth, Palette.White), 0f, height, 0f)
                .Add(Towers.WaterTank, 2.5f, height, -2f);
        else
            house
                .Block(Box(width, 0.4f, TownhouseDepth + 0.7f, Palette.White).On(y: height))
                .Block(
                    Box(width - 0.2f, 2.8f, TownhouseDepth, Palette.Roofs[seed % 3 - 1])
                        .Tapered(0.8f, 0.72f)
                        .On(y: height + 0.4f)
                )
                .Add(
                    (Box(1.5f, 1.6f, 1.6f, Palette.White) + Facade.Pane(1f, 1.1f).At(0f, 0f, 0.88f))
                        .Row(3, x: 3.1f)
                        .At(0f, height + 1.5f, TownhouseDepth / 2f - 1.3f),
                    Seen.NotFar
                )
                .Add(Buildings.Chimney(4.2f), 3.8f, height, -2f);
        return new Model().Add(house, 0f, 0f, -TownhouseDepth / 2f);
    }
}

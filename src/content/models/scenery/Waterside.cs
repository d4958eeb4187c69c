/*
 * Builds waterside scenery, each method chaining simple shapes into a new Model and keeping
 * nothing between calls. Parts given to Add or Block may carry a Seen value that sets at what
 * range they show, so fine detail can be limited apart from the main forms. Heights are measured
 * from each model's own origin, and several parts start well below it, such as piles, footings and
 * pylon legs.
 */
namespace Quollvane.Content.Models.Scenery;

/// <summary>What stands in and beside water.</summary>
public static class Waterside
{
    /// <summary>Still water at a level, with lilies and ducks. Its rim lies hidden in the bank.</summary>
    public static Model Pond(float radius, float level)
    {
        // Lilies and ducks draw from this one source, so an added draw changes what later draws
        // get.
        var variety = new Variety(9);
        // The blend runs from -0.6 at the middle through 0.3 at the inner ring to 0.9 at the rim,
        // so the blue gives way to the shallows' colour outwards. Tinting comes before the move to
        // level, which would otherwise count in point.Length().
        var water = Lathe(Palette.Shallows, 20, (radius, 0f), (radius * 0.6f, 0f), (0f, 0f))
            .Tinted(
                (point, color) =>
                    Blend.Lerp(Color.Hex(0x3AA5DC), color, point.Length() / radius * 1.5f - 0.6f)
            );
        // The side is picked apart from the distance, which keeps things at least 3 from the
        // middle in x. The upper bound passes 3 only when radius is over about 4.84.
        Shape Afloat(Shape thing) =>
            thing.At(
                variety.Pick(-1f, 1f) * variety.Range(3f, radius * 0.62f),
                0.03f,
                variety.Spread(radius * 0.5f)
            );
        Shape duck =
        [
            Gem(0.3f, Palette.White).Scaled(0.9f, 0.7f, 1.3f).At(0f, 0.08f, 0f),
            Gem(0.16f, Palette.White).At(0f, 0.4f, 0.26f),
            Box(0.12f, 0.04f, 0.16f, Palette.Accent).At(0f, 0.38f, 0.45f),
        ];
        // Lilies rest 0.03 above the water, clear of its plane. Those with i divisible by 3, six
        // of the 16, get a flower.
        return new Model()
            .Add(water.At(0f, level, 0f), Seen.Always)
            .Add(
                Many(
                        16,
                        i =>
                            Afloat(
                                Disc(0.55f, Palette.Green, 7)
                                    + (i % 3 == 0 ? Cone(0.06f, 0.18f, Palette.Pink, 5, top: 0.2f).On() : [])
                            )
                    )
                    .At(0f, level, 0f)
            )
            .Add(Many(4, i => Afloat(duck.Turned(yaw: i * 100f))).At(0f, level, 0f));
    }

    /// <summary>Planks on piles, along Z.</summary>
    public static Model Boardwalk(float width, float length, float height = 0f)
    {
        // Both counts round down: a length of 10 gives 14 planks, each stretched to about 0.714 to
        // fill it, and 2 gaps between 3 rows of piles, 4.5 apart. The spacing divides by piles, so
        // length is to be 5 or more.
        var (planks, piles) = ((int)(length / 0.7f), (int)(length / 5f));
        // The planks differ in width and shade, while Block gets one plain box with the same top,
        // at height. The piles end 0.5 above it.
        return new Model()
            .Add(
                Many(
                    planks,
                    i =>
                        Box(
                                width + i % 3 * 0.06f,
                                0.2f,
                                length / planks,
                                Palette.Wood.Shaded(i % 2 == 0 ? 1f : 0.9f)
                            )
                            .On(0f, height - 0.2f, (i + 0.5f) * length / planks - length / 2f)
                )
            )
            .Block(
                Box(width, 0.2f, length, Palette.Wood).On(y: height - 0.2f),
                Seen.NotNear,
                Stuff.Wood,
                Grip.Hold
            )
            .Add(
                Cylinder(0.17f, 9f, Palette.DarkWood, 5)
                    .On(width / 2f + 0.1f, height - 8.5f)
                    .Mirrored()
                    .Row(piles + 1, z: (length - 1f) / piles),
                Seen.NotFar
            );
    }

    /// <summary>A sailing boat at anchor, with its water line at the origin.</summary>
    public static Model Dinghy(Color paint)
    {
        // Each rib lists its four points in the same order, rim, keel, keel, rim, so that Loft can
        // join them one to one. A half of 0, as in the last rib, draws them together on the centre
        // line as the bow.
        Vector3[] Rib(float z, float half, float keel) =>
            [new(-half, 0.8f, z), new(-half * 0.6f, keel, z), new(half * 0.6f, keel, z), new(half, 0.8f, z)];
        return new Model()
            .Block(
                Loft(
                        paint,
                        Rib(-3f, 1.1f, -0.2f),
                        Rib(0f, 1.4f, -0.4f),
                        Rib(2.2f, 0.9f, -0.2f),
                        Rib(3.6f, 0f, 0.6f)
                    )
                    .Painted((_, normal) => normal.Y > 0.9f ? Palette.Wood : paint),
                stuff: Stuff.Wood
            )
            .Add(Cylinder(0.08f, 7f, Palette.DarkWood, 4).On(0f, 0.8f, 0.8f), Seen.NotFar)
            .Add(
                Profile(Palette.White, 0.05f, (0.65f, 1.7f), (0.65f, 7.6f), (-2.8f, 1.7f))
                    + Profile(Palette.Butter, 0.05f, (1f, 1.5f), (3.3f, 1.2f), (1f, 6.6f)),
                Seen.Always
            );
    }

    /// <summary>Paving on a wall that goes down to the sea bed, with bollards along its edge at -Z.</summary>
    public static Model Quay(float width, float depth, float height) =>
        Paving
            .Slabs(width, depth, height, Palette.Pavement)
            .Block(Box(width - 0.2f, 8f, depth - 0.2f, Palette.Stone).On(y: -8.4f))
            .Add(
                Lathe(Palette.Iron, 6, (0.2f, 0f), (0.15f, 0.4f), (0.26f, 0.48f), (0f, 0.62f))
                    .Row((int)(width / 6f), x: 6f)
                    .At(0f, height, 0.6f - depth / 2f)
            );

    /// <summary>
    /// The walls run from -0.5, below the ground, up to 2.7, where the roof sits. Panels stand 0.03
    /// proud of the walls, at 1.63 against 1.6 and 1.53 against 1.5, so the faces don't coincide.
    /// </summary>
    public static Model BeachHut(Color paint) =>
        new Model()
            .Block(Box(3f, 3.2f, 3.2f, Palette.White).On(y: -0.5f), stuff: Stuff.Wood)
            .Add(
                Panel(0.4f, 2.7f, paint).Row(4, x: 0.8f).At(0f, 1.35f, 1.63f).Around(2)
                    + Panel(0.4f, 2.7f, paint).Row(4, x: 0.8f).At(0f, 1.35f, 0f).BothSides(3.06f),
                Seen.NotFar
            )
            .Add(Buildings.GableRoof(3f, 1.1f, 3.2f, paint, Palette.White), 0f, 2.7f, 0f)
            .Add(Facade.Door(paint, 1f).Scaled(0.9f).At(0f, 0f, 1.6f));

    public static Model Lighthouse()
    {
        // Counted from the top of the stone base at y = 1, so the striped tower ends at 29, inside
        // the gallery that starts at 28.6.
        const float height = 28f;
        // Each band's top radius is the next one's bottom radius, which leaves no step in the
        // wall. The windows follow its taper: at y = 8 the radius is 3.625, and the flat of a
        // ten-sided wall lies at 0.951 of that, or 3.45.
        return new Model()
            .Add(Cone(6.5f, 7f, Palette.Stone, 10, top: 5.5f).On(y: -6f), Seen.Always)
            .Add(
                Many(
                    6,
                    i =>
                        Cone(
                                4f - 0.25f * i,
                                height / 6f,
                                i % 2 == 0 ? Palette.White : Palette.Red,
                                10,
                                top: 3.75f - 0.25f * i
                            )
                            .On(y: 1f + i * height / 6f)
                ),
                Seen.Always
            )
            .Add(
                Cone(2.6f, 0.8f, Palette.Ink, 10, top: 3.8f).On(y: height + 0.6f)
                    + Cylinder(1.9f, 3.2f, Palette.Lamplight, 8).On(y: height + 1.4f)
                    + Cone(2.7f, 2.6f, Palette.Red).On(y: height + 4.6f),
                Seen.Always
            )
            .Add(
                Torus(3.6f, 0.08f, Palette.Ink, 10, 3).At(0f, height + 2.4f, 0f)
                    + Box(0.14f, 3.2f, 0.14f, Palette.Ink).On(0f, height + 1.4f, 1.85f).Around(8),
                Seen.NotFar
            )
            .Add(
                Facade.Door(Palette.Teal).At(0f, 1f, 3.8f)
                    + Many(3, i => Facade.RoundWindow(0.45f).At(0f, 8f + i * 7f, 3.45f - i * 0.36f).Around(2))
            )
            .Column(9f, 1f)
            .Column(5.6f, height + 4f);
    }

    /// <summary>A length of bridge along Z, under and beside a road whose surface is at the origin.</summary>
    public static Model BridgeSpan(float width, float length) =>
        new Model()
            .Add(
                Box(width + 2.4f, 1f, length + 0.2f, Palette.Stone).On(y: -1.06f)
                    + Box(width - 2f, 16f, 1.6f, Palette.Stone).On(y: -17f),
                Seen.Always
            )
            .Block(Box(0.6f, 1.1f, length + 0.2f, Palette.Purple).On(width / 2f + 0.85f, -0.1f))
            .Block(Box(0.6f, 1.1f, length + 0.2f, Palette.Purple).On(-width / 2f - 0.85f, -0.1f));

    /// <summary>A gate over a bridge, with cables that fan out to its deck.</summary>
    public static Model Pylon(float width)
    {
        const float height = 34f;
        // Sets the legs against a BridgeSpan of the same width: for 10, side is 6.9 and a leg's
        // inner face 6.1, just inside the deck's edge at 6.2.
        var side = width / 2f + 1.9f;
        // The highest cable reaches farthest, from y = 33 to z = 36, and the lowest goes from 27
        // to 12, so they fan without crossing. Mirroring both ways makes 16 of the four.
        return new Model()
            .Add(
                Box(1.6f, height + 16f, 2.2f, Palette.Pink).On(side, -16f).Mirrored()
                    + Box(2f * side, 1.6f, 1.4f, Palette.Pink).Row(2, y: 12f).At(0f, height - 8f, 0f),
                Seen.Always
            )
            .Add(
                Many(
                        4,
                        i =>
                            Rod(
                                new(side, height - 1f - 2f * i, 0f),
                                new(side - 1f, 0.8f, 36f - 8f * i),
                                0.14f,
                                Palette.White,
                                3
                            )
                    )
                    .Mirrored()
                    .MirroredZ(),
                Seen.Always
            );
    }
}

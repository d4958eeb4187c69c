/*
 * Builds models of things to climb, hang from or throw at, one new Model per call. Parts given to
 * Add carry only a drawing distance, while Block also takes a material and a grip, and Solid and
 * Column describe a body with no shape of its own. Heights count up from the ground at y = 0, with
 * On standing a shape on its base and At placing it by its middle. The loops drop what Block
 * returns, so they rely on it changing the model they already hold.
 */
namespace Quollvane.Content.Models.Scenery;

/// <summary>Things to climb on, hang from and throw at.</summary>
public static class Obstacles
{
    /// <summary>The height of the line between <see cref="WashingPoles"/>.</summary>
    public const float LineHeight = 2.7f;

    /// <summary>A platform on posts, with a ladder at the back.</summary>
    public static Model Deck(float width, float height, float depth)
    {
        // Rounds down, and the planks then share the full depth, so none is thinner than 0.5: a
        // depth of 3.2 gives 6 planks of about 0.53. A depth under 0.5 would give no plank at all.
        var planks = (int)(depth / 0.5f);
        // The planks and the plain slab both have their top at the given height. The slab carries
        // the grip for the whole floor, and is drawn only from where single planks no longer
        // matter. The ladder stands at +Z, which makes that the back, and the railing runs along
        // the -X side only.
        var deck = new Model()
            .Add(
                Many(
                    planks,
                    i =>
                        Box(width, 0.25f, depth / planks, Palette.Wood.Shaded(i % 2 == 0 ? 1f : 0.92f))
                            .On(0f, height - 0.25f, (i + 0.5f) * depth / planks - depth / 2f)
                )
            )
            .Block(
                Box(width, 0.25f, depth, Palette.Wood).On(y: height - 0.25f),
                Seen.NotNear,
                Stuff.Wood,
                Grip.Hold
            )
            .Add(Buildings.Ladder(height), 0f, 0f, depth / 2f)
            .Add(Fences.Railing(depth, Palette.Teal), 0.1f - width / 2f, height, 0f, yaw: 90f);
        // Four posts whose tops meet the underside of the floor, 0.25 below the height. Each is
        // 0.4 thick and centred 0.3 in from the edges, so it stays 0.1 inside them: with a width
        // of 4 the centres are at x = -1.7 and 1.7.
        foreach (var x in (float[])[-1f, 1f])
        foreach (var z in (float[])[-1f, 1f])
            deck.Block(
                Box(0.4f, height - 0.25f, 0.4f, Palette.Teal)
                    .On(x * (width / 2f - 0.3f), 0f, z * (depth / 2f - 0.3f)),
                Seen.NotFar,
                Stuff.Wood
            );
        return deck;
    }

    /// <summary>A block whose front, at z = 0, has an orange lip to hang from.</summary>
    public static Model Ledge(float width, float height, float depth, Color color) =>
        new Model()
            .Block(
                BevelledBox(width, height + 0.1f, depth, 0.06f, color).On(0f, -0.1f, -depth / 2f),
                grip: Grip.Hold
            )
            .Add(Box(width - 0.1f, 0.14f, 0.2f, Palette.Grab).At(0f, height - 0.05f, -0.05f))
            .Add(
                Extrude(Palette.White, 0.04f, (-0.45f, 0f), (0f, 0.25f), (0.45f, 0f), (0f, 0.1f))
                    .Row(Math.Max(1, (int)(height / 0.7f)), y: 0.4f)
                    .At(0f, height / 2f - 0.2f, 0f)
            );

    /// <summary>A tower whose front, at z = 0, is studded with holds.</summary>
    public static Model ClimbingWall(float width, float height, float depth)
    {
        // The seed is fixed, so the scatter of the holds does not depend on the caller. Each hold
        // takes two draws, first across and then up, and a further draw between them would shift
        // the holds that follow.
        var variety = new Variety(5);
        // Rows are 0.9 apart and start at 0.7. Rounding down keeps the last row at least 0.2 below
        // the top before scatter: a height of 8 gives 8 rows, the last at 7.0.
        var rows = (int)(height / 0.9f);
        // Only the tower itself can be climbed, over its whole surface, so the holds and the
        // painted shape are decoration and may move freely. Holds fill five columns row by row: i
        // = 7 gives column 7 % 5 - 2 = 0 and row 7 / 5 = 1, so it sits in the middle at 0.7 + 0.9
        // = 1.6 before scatter. The paint lies 0.03 in front of the wall so that the two surfaces
        // do not coincide.
        return new Model()
            .Block(Box(width, height, depth, Palette.Powder).On(z: -depth / 2f), grip: Grip.Climb)
            .Add(
                Box(width + 0.16f, 0.25f, depth + 0.16f, Palette.White).At(0f, height - 0.11f, -depth / 2f),
                Seen.NotFar
            )
            .Add(
                Polygon(
                        Palette.Blue,
                        new(-width / 2f, 0f, 0f),
                        new(width / 2f, 0f, 0f),
                        new(width / 2f, 2f, 0f),
                        new(0.6f, height * 0.75f, 0f),
                        new(-0.8f, height * 0.4f, 0f),
                        new(-1.7f, height * 0.52f, 0f),
                        new(-width / 2f, 1.5f, 0f)
                    )
                    .At(0f, 0f, 0.03f),
                Seen.NotFar
            )
            .Add(
                Many(
                    rows * 5,
                    i =>
                        Dome(0.17f, Palette.Grab, 5)
                            .Turned(pitch: 90f)
                            .At(
                                (i % 5 - 2f) * width / 5.4f + variety.Spread(0.3f),
                                0.7f + i / 5 * 0.9f + variety.Spread(0.2f),
                                0.02f
                            )
                )
            )
            .Add(Furniture.Flagpole(Palette.Red), width / 2f - 0.4f, height - 4f, 0.4f - depth);
    }

    /// <summary>A wooden floor at a height, between buildings that hold it up.</summary>
    public static Model Landing(float width, float depth, float height) =>
        new Model().Block(
            Box(width, 0.3f, depth, Palette.Wood.Shaded(0.9f)).On(y: height - 0.26f),
            stuff: Stuff.Wood,
            grip: Grip.Hold
        );

    /// <summary>
    /// The roof is drawn as an eight-sided cone, but what holds a courier is a flat square slab,
    /// 7.6 across and from y = 4 to 4.4. A change to the roof's outline therefore does not change
    /// where one can stand or hang.
    /// </summary>
    public static Model Bandstand()
    {
        // The radius is that of the ring of posts, and the height is where posts end and roof
        // begins. Floor, eaves and slab are all sized from these two.
        const float radius = 3.8f,
            height = 4f;
        var stand = new Model()
            .Block(Cylinder(radius + 0.7f, 0.16f, Palette.Cream, 8).On(), Seen.NotFar, Stuff.Wood)
            .Add(
                Lathe(
                    Palette.Teal,
                    8,
                    (0f, height),
                    (radius + 1f, height),
                    (radius + 1f, height + 0.2f),
                    (1.6f, height + 1.5f),
                    (0f, height + 3f)
                ),
                Seen.Always
            )
            .Add(
                Gem(0.3f, Palette.Accent).At(0f, height + 3.1f, 0f)
                    + Cylinder(radius + 0.3f, 0.45f, Palette.White, 8).On(y: height - 0.45f)
            )
            .Solid(
                Bounds.Around(Vector3.Up * (height + 0.2f), new(2f * radius, 0.4f, 2f * radius)),
                Stuff.Metal,
                Grip.Hold
            );
        // Each post is moved out to the radius before it is turned, so the turn carries it round
        // the centre; turned first, it would only spin on its own axis. The angles run from 22.5
        // to 337.5 degrees in steps of 45.
        for (var i = 0; i < 8; i++)
            stand.Block(
                Cylinder(0.14f, height, Palette.White, 6).On(z: radius).Turned(yaw: 22.5f + 45f * i),
                Seen.NotFar,
                Stuff.Wood,
                Grip.Hold
            );
        return stand;
    }

    /// <summary>
    /// The rungs are only drawn. One thin box over the full length takes the grip, so hands hold
    /// between rungs as well as on them.
    /// </summary>
    public static Model MonkeyBars()
    {
        const float height = 2.9f,
            length = 7f;
        // Row spreads its copies evenly about the middle, so ten rungs 0.7 apart reach from z =
        // -3.15 to 3.15, just short of the posts at 3.5.
        var bars = new Model()
            .Add(Box(0.12f, 0.12f, length, Palette.Red).At(0.8f, height, 0f).Mirrored(), Seen.NotFar)
            .Add(Box(1.6f, 0.08f, 0.08f, Palette.Grab).Row(10, z: 0.7f).At(0f, height, 0f))
            .Solid(Bounds.Around(Vector3.Up * height, new(1.7f, 0.12f, length)), Stuff.Metal, Grip.Hold);
        // The corner posts end at 3.0, slightly above the side bars, whose top is at 2.96, so the
        // joints are covered.
        foreach (var x in (float[])[-0.8f, 0.8f])
        foreach (var z in (float[])[-length / 2f, length / 2f])
            bars.Block(
                Box(0.16f, height + 0.1f, 0.16f, Palette.Red).On(x, 0f, z),
                Seen.NotFar,
                Stuff.Metal,
                Grip.Hold
            );
        return bars;
    }

    /// <summary>
    /// The poles stand 2.6 either side of the middle and the line is 5.2 long, so these numbers
    /// must change together. Line and pegs are only drawn here; the poles alone have a body and a
    /// grip. They rise 0.15 above LineHeight.
    /// </summary>
    public static Model WashingPoles() =>
        new Model()
            .Block(
                Box(0.14f, LineHeight + 0.15f, 0.14f, Palette.White).On(2.6f),
                Seen.NotFar,
                Stuff.Wood,
                Grip.Hold
            )
            .Block(
                Box(0.14f, LineHeight + 0.15f, 0.14f, Palette.White).On(-2.6f),
                Seen.NotFar,
                Stuff.Wood,
                Grip.Hold
            )
            .Add(
                Box(5.2f, 0.03f, 0.03f, Palette.Iron).At(0f, LineHeight, 0f)
                    + Box(0.05f, 0.18f, 0.07f, Palette.Wood).Row(4, x: 1f).At(0f, LineHeight, 0f)
            );

    /// <summary>A board and a ring wide enough for a beach ball.</summary>
    public static Model Hoop() =>
        new Model()
            .Add(Cylinder(0.1f, 3.6f, Palette.Iron, 6).On(), Seen.NotFar)
            .Block(Box(2.2f, 1.5f, 0.1f, Palette.White).At(0f, 3.9f, 0.15f), Seen.NotFar, Stuff.Wood)
            .Add(
                Panel(1f, 0.7f, Palette.Red).At(0f, 3.75f, 0.22f)
                    + Panel(0.8f, 0.5f, Palette.White).At(0f, 3.75f, 0.24f)
            )
            .Add(Torus(0.7f, 0.04f, Palette.Red, 10, 4).At(0f, 3.3f, 0.9f))
            .Column(0.2f, 3.6f, Stuff.Metal, Grip.Hold);
}

/*
 * Assembles two large set pieces. Stage starts from a solid square deck, hangs backdrop, stars and
 * lamps from heights derived from the deck, then adds the speakers in a loop. PostBalloon stacks
 * basket and envelope above a tray whose top is level with the origin, and uses only Add, so it
 * has no collision at all.
 */
namespace Quollvane.Content.Models.Scenery;

/// <summary>What the town puts up for a day out.</summary>
public static class Festivities
{
    public const float StageHeight = 1.9f;
    /// <summary>
    /// The skirt in Stage does not follow this value: it is eight boards of 0.8 m, which make 6.4,
    /// so a new side needs new boards too.
    /// </summary>
    public const float StageSide = 6.4f;

    /// <summary>A concert stage that faces +Z, with a ladder at its side.</summary>
    public static Model Stage()
    {
        const float half = StageSide / 2f,
            truss = StageHeight + 4.8f;
        // The cones are turned to face Z before they are spaced in Y. The rubber centre is thicker
        // than the steel ring, 0.1 against 0.06, so it shows in front.
        var speaker =
            BevelledBox(1.1f, 1.5f, 0.9f, 0.06f, Palette.Ink).On()
            + (Cylinder(0.27f, 0.06f, Palette.Steel) + Cylinder(0.1f, 0.1f, Palette.Rubber))
                .Turned(pitch: 90f)
                .Row(2, y: 0.66f)
                .At(0f, 0.75f, 0.45f);
        // The stars alternate between 4.5 and 5.5 m and sit 5 cm before the backdrop's face. The
        // lamps take one paint each, so Palette.Paints must hold at least six.
        var stage = new Model()
            .Block(
                Box(StageSide, StageHeight, StageSide, Palette.Wood).On(),
                stuff: Stuff.Wood,
                grip: Grip.Hold
            )
            .Add(
                Many(
                        8,
                        i =>
                            Box(0.8f, StageHeight - 0.15f, 0.08f, i % 2 == 0 ? Palette.Purple : Palette.White)
                                .On((i - 3.5f) * 0.8f, 0f, half)
                    )
                    .Around(4),
                Seen.NotFar
            )
            .Add(
                Box(StageSide, 4.4f, 0.1f, Palette.Purple.Shaded(0.7f)).On(0f, StageHeight, -half - 0.2f),
                Seen.Always
            )
            .Add(
                Many(
                    5,
                    i =>
                        Emblems
                            .Star(0.5f, 0.06f, Palette.Accent)
                            .At((i - 2) * 1.2f, truss - 2.2f + i % 2, -half - 0.1f)
                )
            )
            .Add(Box(0.22f, truss, 0.22f, Palette.Steel).On(half + 0.2f, 0f, -half).Mirrored(), Seen.NotFar)
            .Add(Box(StageSide + 0.8f, 0.3f, 0.3f, Palette.Steel).At(0f, truss, -half), Seen.NotFar)
            .Add(
                Many(
                    6,
                    i =>
                        Cone(0.26f, 0.45f, Palette.Paints[i], 8, top: 0.14f)
                            .Turned(pitch: -40f)
                            .At(i - 2.5f, truss - 0.3f, 0.3f - half)
                )
            )
            .Add(Buildings.Ladder(StageHeight), half + 0.05f, 0f, -1f, yaw: 90f);
        // Block changes the model it is called on, which is why its result can be dropped here.
        // The stacks stand on the ground at x = ±4.1, clear of the deck's edge at 3.2.
        foreach (var side in (int[])[-1, 1])
            stage.Block(
                speaker.Row(2, y: 1.5f).On(side * (half + 0.9f), 0f, half - 1.5f),
                Seen.NotFar,
                Stuff.Wood,
                Grip.Hold
            );
        return stage;
    }

    /// <summary>
    /// The post balloon, with a round tray slung under it at the origin. Its ropes leave the way along X open, and
    /// none of it is solid.
    /// </summary>
    /// <param name="height">How far below the tray its mooring lines end.</param>
    public static Model PostBalloon(float radius, float height)
    {
        const float basket = 7f;
        // Colours the 16 gores red, white, blue, white in turn. Adding 360 keeps negative headings
        // from truncating toward zero: -30 becomes 330, then 14, then 2, which is blue. As 16
        // divides by 4, the pattern closes without a seam.
        var envelope = Lathe(
                Palette.White,
                16,
                (1.1f, 0f),
                (3.2f, 2.2f),
                (5.2f, 5f),
                (5.7f, 7.4f),
                (5f, 9.8f),
                (3f, 11.6f),
                (0f, 12.3f)
            )
            .Painted(
                (at, _) =>
                    ((int)((at.Heading + 360f) / 22.5f) % 4) switch
                    {
                        0 => Palette.Red,
                        2 => Palette.Blue,
                        _ => Palette.White,
                    }
            );
        var letter =
            Box(2.8f, 1.8f, 0.1f, Palette.Accent)
            + Beam(new(-1.3f, 0.8f, 0.06f), new(0f, -0.15f, 0.06f), 0.1f, 0.1f, Palette.Ink).Mirrored();
        // Holds the +Z half only; MirroredZ below makes four ropes of each mirrored one and two
        // mooring lines. The upper ropes end 0.4 m above the envelope's mouth and just inside its
        // skin, so no gap shows.
        Shape rigging =
        [
            Rod(new(1f, 0f, radius - 0.1f), new(0.8f, basket, 0.8f), 0.04f, Palette.DarkWood).Mirrored(),
            Rod(new(0.8f, basket + 1f, 0.8f), new(1f, basket + 2.6f, 1f), 0.04f, Palette.DarkWood).Mirrored(),
            Rod(new(0f, -0.2f, radius), new(0f, -height, 6f), 0.03f, Palette.Cream),
            Sphere(0.35f, Palette.Sand, 6).At(0f, 0.2f - height, 6f),
        ];
        return new Model()
            .Add(envelope.At(0f, basket + 2.2f, 0f), Seen.Always)
            .Add(letter.At(0f, basket + 9.3f, 5.75f).Around(4), Seen.NotFar)
            .Add(BevelledBox(1.9f, 1.1f, 1.9f, 0.15f, Palette.Wood).On(y: basket), Seen.Always)
            .Add(
                Cylinder(radius, 0.4f, Palette.White, 20).At(0f, -0.2f, 0f)
                    + Torus(radius, 0.16f, Palette.Red, 20).At(0f, -0.15f, 0f),
                Seen.Always
            )
            .Add(rigging.MirroredZ(), Seen.NotFar);
    }
}

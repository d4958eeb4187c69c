/*
 * Shapes the scissor lift's vehicle and, as separate meshes, the platform and strut that move
 * above it. The ScissorLift design draws the body up to a flat deck, and the deck and platform
 * constants tie that body to AddScissors in VehicleTemplates, which places the platform, its
 * colliders and the struts from the same numbers. LiftPlatform and Strut are built on the first
 * read of Value and then reused, so the four struts share one mesh.
 */
using static Quollvane.Content.Templates.Vehicles.Coachwork;

namespace Quollvane.Content.Templates.Vehicles;

public static partial class VehicleDesigns
{
    /// <summary>The top of the flat deck behind the cab, from which the scissors rise.</summary>
    public const float DeckTop = 0.64f;

    /// <summary>The middle of the deck, along the vehicle.</summary>
    public const float DeckMiddle = -1.35f;

    /// <summary>The platform that the scissors carry, in its own frame: the floor's top at its origin.</summary>
    public const float PlatformWidth = 1.7f,
        PlatformDepth = 1.7f,
        RailHeight = 1.05f,
        PlatformFloor = 0.22f;

    public static readonly VehicleDesign ScissorLift = new(
        "Scissor Lift",
        1400f,
        car =>
        {
            const float Width = 1.8f;
            var paint = Palette.Yellow;
            // The floor's top is DeckTop itself, so raising the deck moves the body, the deck
            // fittings below and the lift's resting height in AddScissors together.
            car.Floor(paint, Width, (0.42f, DeckTop), (-2.25f, 1.2f));
            car.Cab(paint, Palette.Ink, (-0.35f, 0.85f));
            car.Solid(Width - 0.1f, (0.45f, 1.3f), (0.85f, 2f));
            car.Trim(
                Pressing(
                    paint,
                    Width - 0.1f,
                    (0.85f, 0.42f),
                    (0.85f, 1.33f),
                    (1.8f, 1.26f),
                    (2f, 1.1f),
                    (2f, 0.42f)
                )
            );
            car.Wheels(new(1.4f, 2f, 0.46f, 0.42f), Palette.Iron, Width - 0.1f);
            car.Wheels(new(-1.45f, 2f, 0.46f, 0.42f), Palette.Iron, Width);
            car.Face(2f, Width - 0.1f, 0.92f, 0.54f);
            car.Tail(-2.28f, Width, 0.92f, 0.54f);
            car.Windscreen(Palette.Iron, new(0.76f, 1.32f, 1.25f), 0.6f);
            // The dark runners are centred 0.05 above the deck, the height at which AddScissors
            // sets the feet of the struts.
            car.Trim(
                Box(Width - 0.3f, 0.04f, 1.6f, Palette.Iron).At(0f, DeckTop, DeckMiddle),
                Box(0.12f, 0.1f, 1.7f, Palette.Ink).At(0.7f, DeckTop + 0.05f, DeckMiddle).Mirrored(),
                Pad(Palette.Ink, 0.2f, (DeckTop, DeckTop + 0.12f), (-0.48f, -0.38f), 0.65f).Mirrored()
            );
            // Striped outriggers, folded along the deck's edge.
            car.Trim(
                Many(
                        8,
                        i =>
                            Box(0.06f, 0.1f, 0.2f, i % 2 == 0 ? Palette.Yellow : Palette.Ink)
                                .At(Width / 2f + 0.03f, 0.5f, -2.1f + i * 0.2f)
                    )
                    .Mirrored()
            );
            car.Lamp([
                Dome(0.12f, Palette.Accent, 8).At(0f, 1.36f, 0.9f),
                Sphere(0.11f, Palette.Lamplight, 8).At(0.35f, 1.2f, 2f).Mirrored(),
            ]);
        }
    );

    /// <summary>The caged platform: a floor, rails to both sides and to the front, and the back open to step off.</summary>
    public static readonly Lazy<Mesh> LiftPlatform = new(() =>
    {
        // Drawn in by 0.04 to the centre line of the posts, 0.81 from the middle, so their outer
        // faces stay within the floor's edge at 0.85. AddScissors has constants of the same names
        // that hold the full half sizes.
        const float halfW = PlatformWidth / 2f - 0.04f,
            halfD = PlatformDepth / 2f - 0.04f;
        var rail = Palette.Accent;
        // Seven plates of 0.2 set 0.2 apart form an unbroken band from -0.7 to 0.7 across the open
        // back. Their tops are at 0.015, clear of the dark floor plate's 0.005, so the two
        // surfaces don't coincide.
        Shape stripes = Many(
            7,
            i =>
                Box(0.2f, 0.02f, 0.12f, i % 2 == 0 ? Palette.Yellow : Palette.Ink)
                    .At(-PlatformWidth / 2f + 0.25f + i * 0.2f, 0.005f, -PlatformDepth / 2f + 0.1f)
        );
        // The floor is lowered by half its thickness so that its top is at height 0, where
        // AddScissors expects the platform's origin. The back gets only a low sill, and no rails.
        return Shape
            .Merge(
                BevelledBox(PlatformWidth, PlatformFloor, PlatformDepth, 0.03f, Palette.Steel)
                    .At(0f, -PlatformFloor / 2f, 0f),
                Box(PlatformWidth - 0.2f, 0.01f, PlatformDepth - 0.2f, Palette.Iron.Shaded(1.3f)),
                stripes,
                Box(0.06f, RailHeight, 0.06f, rail).On(halfW, 0f, halfD).Mirrored(),
                Box(0.06f, RailHeight, 0.06f, rail).On(halfW, 0f, -halfD).Mirrored(),
                Box(0.05f, 0.05f, PlatformDepth, rail).At(halfW, RailHeight, 0f).Mirrored(),
                Box(0.04f, 0.04f, PlatformDepth, rail).At(halfW, RailHeight / 2f, 0f).Mirrored(),
                Box(PlatformWidth, 0.05f, 0.05f, rail).At(0f, RailHeight, halfD),
                Box(PlatformWidth, 0.04f, 0.04f, rail).At(0f, RailHeight / 2f, halfD),
                Box(PlatformWidth, 0.12f, 0.04f, Palette.Ink).On(0f, 0f, -halfD)
            )
            .ToMesh();
    });

    /// <summary>One strut of the scissors, a metre and a third long along its up axis.</summary>
    public const float StrutLength = 1.32f;

    /// <summary>
    /// Standing the box on its base puts the foot at the origin, so stretching it along its own up
    /// axis moves only the far end.
    /// </summary>
    public static readonly Lazy<Mesh> Strut = new(() =>
        Box(0.07f, StrutLength, 0.05f, Palette.Yellow).On().ToMesh()
    );
}

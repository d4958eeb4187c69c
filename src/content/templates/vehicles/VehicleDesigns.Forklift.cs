/*
 * Builds the forklift's body and, apart from it, the moving parts of its mast. The Forklift design
 * draws the body in a lambda that receives the coachwork, while Forks, Rail and RailTop are meshes
 * built on the first read of Value and then kept. AddMast in VehicleTemplates hangs those meshes
 * on nodes of their own at MastFoot and turns ForkSolids into box colliders, so the drawn and the
 * solid forks must change together. Ranges are given as height, then length; the points of a
 * pressing or profile run the other way, length first.
 */
using static Quollvane.Content.Templates.Vehicles.Coachwork;

namespace Quollvane.Content.Templates.Vehicles;

public static partial class VehicleDesigns
{
    /// <summary>
    /// Sizes the rail mesh and also places the rail's end node in AddMast, so the cap stays at the
    /// tip when this changes.
    /// </summary>
    public const float RailLength = 2.2f;

    /// <summary>
    /// This is 0.25 ahead of the body's front block, which ends at 1.25. The tines reach 1.45
    /// further, to 2.95.
    /// </summary>
    public static readonly Vector3 MastFoot = new(0f, 0f, 1.5f);

    public static readonly VehicleDesign Forklift = new(
        "Forklift",
        1800f,
        car =>
        {
            const float Width = 1.6f;
            var paint = Palette.Yellow;
            car.Floor(paint, Width, (0.26f, 0.48f), (-1.4f, 1.2f));
            car.Cab(paint, Palette.Ink, (-0.5f, 0.7f));
            car.Block(paint, Width, (0.3f, 1.05f), (0.7f, 1.25f));
            car.Solid(Width, (0.3f, 1.25f), (-1.6f, -0.6f));
            car.Trim(
                Pressing(
                    Palette.Iron,
                    Width + 0.04f,
                    (-0.62f, 0.26f),
                    (-0.62f, 1.28f),
                    (-1.3f, 1.28f),
                    (-1.62f, 1f),
                    (-1.62f, 0.26f)
                )
            );
            car.Wheels(new(0.85f, 1.66f, 0.38f), Palette.Iron, Width);
            car.Wheels(new(-1f, 1.66f, 0.32f), paint, Width + 0.04f);
            car.Tail(-1.62f, Width, 0.8f, 0.4f);
            // The overhead bars are 1.6 long and centred at 0.2, so they run from -0.6 to 1,
            // exactly between the two hoops.
            car.Trim(
                Hoop(Palette.Iron, 0.72f, (1f, 2.75f), 1f),
                Hoop(Palette.Iron, 0.72f, (1.2f, 2.75f), -0.6f),
                Box(0.07f, 0.05f, 1.6f, paint).Row(3, x: 0.45f).At(0f, 2.8f, 0.2f),
                Pad(Palette.Iron, 0.14f, (0.2f, 2.3f), (1.27f, 1.45f), 0.55f).Mirrored(),
                Capsule(0.2f, 1.1f, Palette.White).Smooth().Turned(roll: 90f).At(0f, 1.46f, -1f)
            );
            car.Lamp([
                Dome(0.12f, Palette.Red, 8).At(0f, 2.82f, -0.6f),
                Sphere(0.11f, Palette.Lamplight, 8).At(0.76f, 1.9f, 1.1f).Mirrored(),
            ]);
        }
    );

    /// <summary>The two tines and the carriage behind them.</summary>
    public static readonly Bounds[] ForkSolids =
    [
        new(new(-0.44f, -0.03f, 0f), new(-0.28f, 0.03f, 1.45f)),
        new(new(0.28f, -0.03f, 0f), new(0.44f, 0.03f, 1.45f)),
        new(new(-0.65f, 0f, -0.04f), new(0.65f, 0.9f, 0.06f)),
    ];

    /// <summary>
    /// Each tine is 0.16 wide about x 0.36, so it covers 0.28 to 0.44, the same span as its box in
    /// ForkSolids.
    /// </summary>
    public static readonly Lazy<Mesh> Forks = new(() =>
        Shape
            .Merge(
                Profile(
                        Palette.Steel,
                        0.16f,
                        (0f, -0.03f),
                        (0f, 0.9f),
                        (0.06f, 0.9f),
                        (0.06f, 0.03f),
                        (1.2f, 0.03f),
                        (1.45f, -0.03f)
                    )
                    .At(0.36f, 0f, 0f)
                    .Mirrored(),
                BevelledBox(1.3f, 0.12f, 0.08f, 0.02f, Palette.Red).Row(3, y: 0.36f).At(0f, 0.48f, -0.02f)
            )
            .ToMesh()
    );

    /// <summary>The sliding half of the mast, lying along Z.</summary>
    public static readonly Lazy<Mesh> Rail = new(() =>
        Box(0.09f, 0.1f, RailLength, Palette.Steel).At(0.43f, 0f, RailLength / 2f).Mirrored().ToMesh()
    );

    public static readonly Lazy<Mesh> RailTop = new(() =>
        BevelledBox(1.1f, 0.14f, 0.18f, 0.04f, Palette.Yellow).ToMesh()
    );
}

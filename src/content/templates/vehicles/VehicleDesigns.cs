/*
 * Shapes the golf cart, mule, van, truck and trailer, and holds the roll bar that other designs of
 * this class also use. Each design pairs a name and a number with a lambda that builds the vehicle
 * through calls on the car it is given. Lengths run along Z with the front positive, and X is
 * mirrored for parts that come in pairs. Solid takes no colour, so the panels seen around such a
 * block are drawn by separate Trim calls whose measures have to be kept in step by hand. The tow
 * points and the jockey wheel are fields because VehicleTemplates attaches its hitch, coupling and
 * collider at the same places.
 */
using static Quollvane.Content.Templates.Vehicles.Coachwork;

namespace Quollvane.Content.Templates.Vehicles;

/// <summary>How the couriers' vehicles are shaped.</summary>
public static partial class VehicleDesigns
{
    public static readonly VehicleDesign GolfCart = new(
        "Golf Cart",
        700f,
        car =>
        {
            const float Width = 1.6f;
            var paint = Palette.White;
            car.Floor(paint, Width, (0.27f, 0.45f), (-1.75f, 1.2f));
            car.Cab(paint, Palette.Teal, (-0.45f, 0.75f));
            car.LoadBed(Palette.Teal, (-1.75f, -0.59f));
            // Stays just within the pressing drawn next, which reaches 1.12 high and 1.62 forward.
            car.Solid(Width, (0.3f, 1f), (0.75f, 1.6f));
            car.Trim(
                Pressing(
                    paint,
                    Width,
                    (0.75f, 0.27f),
                    (0.75f, 1.12f),
                    (1.1f, 1.08f),
                    (1.5f, 0.92f),
                    (1.62f, 0.7f),
                    (1.62f, 0.27f)
                )
            );
            car.Wheels(new(1.12f, 1.62f, 0.32f, 0.28f), Palette.Teal, Width);
            car.Wheels(new(-1.15f, 1.62f, 0.32f, 0.28f), paint, Width);
            // The face sits at 1.62, the z of the pressing's front edge. Lengthen the bonnet and
            // this has to follow, or the face is left buried inside it.
            car.Face(1.62f, Width, 0.68f, 0.36f);
            car.Tail(-1.78f, Width, 0.72f, 0.38f);
            // The height and z of the windscreen's base come close to the bonnet's point (1.1,
            // 1.08), so the screen stands where the slope begins.
            car.Windscreen(Palette.Steel, new(0.72f, 1.1f, 1.08f), 1.6f, lean: 0.2f);
            // The roof is seven striped strips, each 0.25 wide but only 0.235 apart, so neighbours
            // overlap by 0.015 and leave no gap. Their tops follow a parabola: the middle strip (i
            // = 3) reaches 2.86, and the outer ones (i = 0 and 6) lose 0.012 * 9 and reach 2.752.
            // The posts end at 2.72, above the roof's underside at 2.68, so they run into it.
            car.Trim(
                Rod(new(0.72f, 1.1f, -0.52f), new(0.68f, 2.72f, -0.52f), 0.045f, Palette.Steel).Mirrored(),
                Many(
                    7,
                    i =>
                        Pad(
                            i % 2 == 0 ? Palette.Teal : paint,
                            0.25f,
                            (2.68f, 2.86f - 0.012f * (i - 3) * (i - 3)),
                            (-0.72f, 1.1f),
                            (i - 3) * 0.235f
                        )
                )
            );
        }
    );

    public static readonly VehicleDesign Mule = new(
        "Mule",
        1100f,
        car =>
        {
            const float Width = 1.8f;
            var paint = Palette.Green;
            car.Floor(paint, Width, (0.42f, 0.64f), (-2.1f, 1.2f));
            car.Cab(paint, Palette.DarkWood, (-0.35f, 0.85f));
            car.LoadBed(Palette.Wood, (-2.1f, -0.49f));
            // Narrower than the body by 0.1, like the pressing, the front wheels and the face, so
            // the bonnet is set in by 0.05 on each side.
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
            car.Wheels(new(-1.3f, 2f, 0.46f, 0.42f), Palette.Iron, Width);
            car.Face(2f, Width - 0.1f, 0.92f, 0.54f);
            car.Tail(-2.13f, Width, 0.92f, 0.54f);
            car.Windscreen(Palette.Iron, new(0.76f, 1.32f, 1.25f), 0.6f);
            // The hoop stands at z -0.42, just behind the cab's back at -0.35. The lamps and the
            // bars below are placed against it, so they have to move when it does.
            car.Trim(
                Hoop(Palette.Iron, 0.8f, (1.3f, 2.35f), -0.42f),
                Box(0.03f, 0.03f, 1.6f, Palette.DarkWood).Row(2, y: 0.22f).At(0.9f, 1.07f, -1.3f).Mirrored(),
                Pad(Palette.Cream, 0.4f, (1.24f, 1.34f), (1.3f, 1.8f))
            );
            car.Lamp(Sphere(0.11f, Palette.Lamplight, 8).At(0.35f, 2.48f, -0.42f).Mirrored());

            // Bars across the hoop keep the load out of the cab.
            car.Solid(1.6f, (1.3f, 2.1f), (-0.5f, -0.44f));
            car.Trim(Box(1.6f, 0.04f, 0.04f, Palette.Iron).Row(3, y: 0.22f).At(0f, 1.84f, -0.45f));
        }
    );

    public static readonly VehicleDesign Van = new(
        "Van",
        1600f,
        car =>
        {
            const float Width = 2.1f;
            var paint = Palette.Blue;
            car.Floor(paint, Width, (0.33f, 0.58f), (-2.55f, 1.5f));
            car.Cab(paint, Palette.Cream, (0.1f, 1.3f));
            car.LoadBed(Palette.Cream, (-2.55f, -0.04f), sides: 1.25f);
            car.Solid(Width, (0.36f, 1.25f), (1.3f, 2.35f));
            car.Trim(
                Pressing(
                    paint,
                    Width,
                    (1.3f, 0.33f),
                    (1.3f, 1.32f),
                    (1.9f, 1.3f),
                    (2.25f, 1.16f),
                    (2.38f, 0.95f),
                    (2.38f, 0.33f)
                )
            );
            car.Wheels(new(1.65f, 2.2f, 0.42f), Palette.Cream, Width);
            car.Wheels(new(-1.55f, 2.2f, 0.42f), paint, Width);
            car.Face(2.38f, Width, 0.85f, 0.45f);
            car.Tail(-2.58f, Width, 0.85f, 0.45f);
            car.Windscreen(Palette.Cream, new(0.95f, 1.3f, 1.85f), 1.35f, lean: 0.45f);
            // The body starts at 1.78, a little below the partition's top at 1.83, and ends at
            // -2.58, in line with the tail.
            car.BoxBody(Palette.Cream, paint, (1.78f, 2.85f), (-2.58f, 0.1f), peak: 1.5f);

            // The dark band is 0.01 thicker and 0.005 taller than the carton, so it stands proud
            // of both faces and the top instead of sharing their surfaces.
            Shape parcel =
            [
                Box(0.03f, 0.7f, 0.85f, Palette.Cardboard),
                Box(0.04f, 0.705f, 0.16f, Palette.DarkWood),
            ];
            // The three streaks behind the parcel shrink from 1 to 0.75 to 0.5, and each centre
            // moves forward by half of what was lost. Their front ends therefore line up: -1.85 +
            // 0.5, -1.725 + 0.375 and -1.6 + 0.25 all give -1.35.
            car.Trim(
                Pad(paint, 0.16f, (0.5f, 1.13f), (-2.6f, 0.1f), 0.99f).Mirrored(),
                Pad(Palette.Accent, 0.16f, (1.13f, 1.22f), (-2.6f, 0f), 0.995f).Mirrored(),
                parcel.Turned(pitch: -8f).At(1.07f, 2f, -0.75f).Mirrored(),
                Many(
                        3,
                        i =>
                            Box(0.03f, 0.09f, 1f - 0.25f * i, paint)
                                .At(1.07f, 2.22f - 0.22f * i, -1.85f + 0.125f * i)
                    )
                    .Mirrored(),
                Pad(Palette.Cream, Width - 0.1f, (1.2f, 1.83f), (-0.05f, 0.05f))
            );
            // The same extents as the last pad above: that one draws the partition between load
            // and cab, and this one adds the solid block for it.
            car.Solid(Width - 0.1f, (1.2f, 1.83f), (-0.05f, 0.05f));
        }
    );

    /// <summary>
    /// 0.52 behind the tail, at the height of the trailer's TowEye, so a coupled trailer rides
    /// level. AddHitch places the hitch here. It is declared ahead of Truck because static fields
    /// in a file are set in the order they are written.
    /// </summary>
    public static readonly Vector3 TowBall = new(0f, 0.6f, -3.75f);

    public static readonly VehicleDesign Truck = new(
        "Truck",
        2800f,
        car =>
        {
            const float Width = 2.4f;
            var paint = Palette.Red;
            car.Floor(Palette.Iron, Width, (0.55f, 0.82f), (-3.2f, 1.7f));
            car.Cab(paint, Palette.Cream, (0.35f, 1.55f));
            car.LoadBed(Palette.Slate, (-3.2f, 0.21f), tailgate: 0.5f);
            // The bonnet is 2 wide against the body's 2.4, and the pad at the end of the next call
            // covers the step between the two widths.
            car.Solid(2f, (0.5f, 1.6f), (1.55f, 3.15f));
            car.Trim(
                Pressing(
                    paint,
                    2f,
                    (1.55f, 0.5f),
                    (1.55f, 1.66f),
                    (2.95f, 1.6f),
                    (3.15f, 1.42f),
                    (3.15f, 0.5f)
                ),
                Pad(paint, Width, (0.55f, 1.56f), (1.5f, 1.85f))
            );
            car.Wheels(new(2.35f, 2.3f, 0.55f, 0.44f), paint, 2f);
            car.Wheels(new(-1.9f, 2.6f, 0.55f, 0.44f), Palette.Iron, Width);
            car.Face(3.15f, 2f, 1.1f, 0.62f);
            car.Tail(-3.23f, Width, 1.05f, 0.66f);
            car.Windscreen(Palette.Steel, new(1.08f, 1.6f, 1.9f), 0.85f, lean: 0.08f);
            // The tow bar starts at height 0.48 and ends 0.12 under the ball, also 0.48, so it
            // runs level at TowBall's present height. Raise the ball alone and the bar slopes up
            // to it.
            car.Trim(
                Hoop(Palette.Steel, 1.05f, (1.5f, 2.4f), 0.28f),
                Tube(
                        Palette.Steel,
                        0.09f,
                        8,
                        new(1.32f, 0.7f, 0.2f),
                        new(1.32f, 2.6f, 0.2f),
                        new(1.32f, 2.85f, 0f)
                    )
                    .Mirrored(),
                Cylinder(0.24f, 0.9f, Palette.Steel).Turned(pitch: 90f).At(1.1f, 0.55f, -0.5f).Mirrored(),
                Pad(Palette.Cream, 0.3f, (1.55f, 1.68f), (2f, 2.95f)),
                Box(0.05f, 0.66f, 0.1f, Palette.Steel).Row(2, z: 2.3f).At(1.21f, 1.15f, -1.85f).Mirrored(),
                Beam(new(0f, 0.48f, -3f), TowBall - Vector3.Up * 0.12f, 0.14f, 0.08f, Palette.Iron),
                Sphere(0.1f, Palette.Accent, 8).At(TowBall)
            );
            // The hoop's tube has a radius of 0.06 about 2.4, so its top is at 2.46. The lamps
            // reach down to 2.45 and so rest on it without a gap.
            car.Lamp(
                BevelledBox(0.16f, 0.1f, 0.1f, 0.03f, Palette.Yellow).Row(3, x: 0.4f).At(0f, 2.5f, 0.28f)
            );
        }
    );

    /// <summary>
    /// The coupling body in BuildTrailer is created at this point, and the drawbar and the ring are
    /// drawn to it.
    /// </summary>
    public static readonly Vector3 TowEye = new(0f, 0.6f, 2.9f);
    /// <summary>
    /// The centre of the small front wheel. BuildTrailer puts a sphere here with the 0.14 radius of
    /// the drawn wheel.
    /// </summary>
    public static readonly Vector3 JockeyWheel = new(0f, 0.32f, 2.2f);

    public static readonly VehicleDesign Trailer = new(
        "Trailer",
        420f,
        car =>
        {
            const float Width = 2.1f;
            var paint = Palette.Red;
            car.Floor(Palette.Iron, Width, (0.42f, 0.6f), (-1.45f, 1.45f));
            car.LoadBed(paint, (-1.45f, 1.45f), tailgate: 0.55f);
            car.Block(paint, Width - 0.1f, (0.55f, 1.3f), (1.33f, 1.47f));
            car.Wheels(new(-0.1f, 2.3f, 0.42f), Palette.Cream, Width);
            car.Tail(-1.48f, Width, 0.85f, 0.5f);
            // The two drawbars run from the front corners and meet 0.15 short of the eye's centre,
            // where the ring takes over. At the jockey wheel's z of 2.2 they are about 0.28 from
            // the middle and 0.56 high, so the crossbar, 0.6 wide at that height, just bridges
            // them.
            car.Trim(
                Beam(new(0.7f, 0.5f, 1.4f), TowEye - Vector3.Forward * 0.15f, 0.1f, 0.1f, Palette.Iron)
                    .Mirrored(),
                Torus(0.13f, 0.05f, Palette.Accent).At(TowEye),
                Rod(JockeyWheel, JockeyWheel with { Y = 0.8f }, 0.035f, Palette.Steel),
                Box(0.6f, 0.06f, 0.1f, Palette.Iron).At(JockeyWheel with { Y = 0.56f }),
                Cylinder(0.14f, 0.1f, Palette.Rubber).Turned(roll: 90f).At(JockeyWheel)
            );
        }
    );

    /// <summary>A roll bar across the vehicle.</summary>
    private static Shape Hoop(Color color, float halfWidth, (float From, float To) y, float z) =>
        Tube(
            color,
            0.06f,
            6,
            new(-halfWidth, y.From, z),
            new(-halfWidth, y.To - 0.2f, z),
            new(0.2f - halfWidth, y.To, z),
            new(halfWidth - 0.2f, y.To, z),
            new(halfWidth, y.To - 0.2f, z),
            new(halfWidth, y.From, z)
        );
}

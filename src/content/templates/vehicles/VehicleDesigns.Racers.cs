/*
 * Shapes the two jet-driven cars, one with a tilted booster on its tail and one built around a
 * long rocket motor. Both draw their motor with Thruster, which models it at unit size, standing
 * on its nozzle, and then scales it to the radius and length asked for. The nozzle points and the
 * booster's tilt are shared with AddBooster and AddRocket in VehicleTemplates, which place flames
 * there, so motor and flame move together. Inside Thruster the painting comes before the scaling,
 * so its colour bands are fractions of the length and not metres.
 */
using static Quollvane.Content.Templates.Vehicles.Coachwork;

namespace Quollvane.Content.Templates.Vehicles;

public static partial class VehicleDesigns
{
    /// <summary>Degrees by which the booster points at the ground.</summary>
    public const float BoosterTilt = 40f;

    /// <summary>
    /// The foot of the drawn thruster and the origin of the flame in AddBooster.
    /// </summary>
    public static readonly Vector3 BoosterNozzle = new(0f, 0.8f, -2.05f);
    /// <summary>
    /// Its height is also the motor's axis, about which the fins are set, and AddRocket starts both
    /// the flame and the vapour trails from it.
    /// </summary>
    public static readonly Vector3 RocketNozzle = new(0f, 0.95f, -3.2f);

    public static readonly VehicleDesign BoosterCar = new(
        "Booster Car",
        900f,
        car =>
        {
            const float Width = 1.7f;
            var paint = Palette.Purple;
            car.Floor(paint, Width, (0.34f, 0.54f), (-1.5f, 1.3f));
            car.Cab(paint, Palette.Ink, (-0.55f, 0.65f));
            car.Solid(Width, (0.36f, 1.05f), (0.65f, 2f));
            car.Solid(Width, (0.36f, 1.1f), (-1.6f, -0.6f));
            (float, float)[] bonnet =
            [
                (0.65f, 0.34f),
                (0.65f, 1.24f),
                (1.1f, 1.2f),
                (1.95f, 0.9f),
                (2.05f, 0.75f),
                (2.05f, 0.34f),
            ];
            // The yellow stripes run between the bonnet's points (1.1, 1.2) and (1.95, 0.9), so
            // they lie on its slope only as long as those points stay put.
            car.Trim(
                Pressing(paint, Width, bonnet),
                Beam(new(0.16f, 1.2f, 1.1f), new(0.16f, 0.9f, 1.95f), 0.2f, 0.03f, Palette.Yellow).Mirrored(),
                Pressing(paint, Width, (-0.62f, 0.34f), (-0.62f, 1.2f), (-1.6f, 1f), (-1.6f, 0.34f))
            );
            car.Wheels(new(1.35f, 1.95f, 0.42f, 0.4f), Palette.Yellow, Width);
            car.Wheels(new(-1.15f, 2.1f, 0.54f, 0.55f), Palette.Yellow, Width);
            car.Face(2.05f, Width, 0.7f, 0.4f);
            car.Tail(-1.6f, Width, 0.8f, 0.45f);
            // The base, at height 1.2 and z 1.1, meets the bonnet where its long slope begins.
            car.Windscreen(Palette.Ink, new(0.72f, 1.2f, 1.1f), 0.4f);
            // A thruster stands upright by default, and a pitch of 90 would lay it level. Taking
            // off the tilt gives 50, so the body rises forward from the nozzle and the mouth
            // points 40 degrees below level, to the rear.
            car.Trim(
                Thruster(0.34f, 1.2f).Turned(pitch: 90f - BoosterTilt).At(BoosterNozzle),
                Beam(new(0.62f, 1f, -1.3f), new(0.62f, 1.85f, -1.6f), 0.06f, 0.2f, Palette.Ink).Mirrored(),
                BevelledBox(2f, 0.07f, 0.5f, 0.02f, Palette.Yellow).Turned(pitch: 12f).At(0f, 1.88f, -1.62f)
            );
        }
    );

    public static readonly VehicleDesign RocketCar = new(
        "Rocket Car",
        1000f,
        car =>
        {
            const float Width = 1.5f;
            var paint = Palette.White;
            car.Floor(paint, Width, (0.28f, 0.46f), (-1.6f, 1.2f));
            car.Cab(paint, Palette.Red, (-0.55f, 0.65f));
            car.Solid(1.3f, (0.3f, 1.15f), (0.65f, 2.9f));
            car.Solid(1.3f, (0.3f, 1.4f), (-2.8f, -0.6f));
            // Painted while still upright, so Y is the distance from the base: beyond 1.4 of its
            // 2.65 the nose is red. Turning it first would make the same test split it by height.
            var nose = Lathe(
                    paint,
                    12,
                    (0f, 0f),
                    (0.76f, 0f),
                    (0.74f, 0.7f),
                    (0.6f, 1.4f),
                    (0.42f, 1.95f),
                    (0.2f, 2.4f),
                    (0f, 2.65f)
                )
                .Painted((at, _) => at.Y > 1.4f ? Palette.Red : paint);
            // Heights here are measured from the motor's axis, not from the ground: the tip at
            // 1.45 ends up at 2.4 once the fin is raised by the nozzle's 0.95.
            var fin = Profile(
                Palette.Red,
                0.09f,
                (-1.5f, 0.5f),
                (-2.7f, 1.45f),
                (-3.15f, 1.45f),
                (-2.7f, 0.4f)
            );
            // The nose is flattened after it is turned, so 0.65 squeezes the vehicle's height and
            // leaves the length alone. The side fins roll before they are moved, which swings them
            // about the motor's axis.
            car.Trim(
                nose.Smooth(50f).Turned(pitch: 90f).Scaled(1f, 0.65f, 1f).At(0f, 0.75f, 0.68f),
                Thruster(0.66f, 2.55f).Turned(pitch: 90f).At(RocketNozzle),
                fin.At(0f, RocketNozzle.Y, 0f),
                fin.Turned(roll: 68f).At(0f, RocketNozzle.Y, 0f).Mirrored()
            );
            // The front axle is given first; AddRocket takes the wheels from index 2 on as the
            // back pair.
            car.Wheels(new(1.75f, 1.75f, 0.34f, 0.26f), Palette.Red, 1.3f);
            car.Wheels(new(-1.45f, 2f, 0.5f, 0.5f), Palette.Red, Width);
            car.Windscreen(Palette.Red, new(0.5f, 1.1f, 1.15f), 0.5f);
            // The yellow disc sits 0.1 inside the motor's mouth and faces backwards.
            car.Lamp([
                Sphere(0.11f, Palette.Lamplight, 8).At(0.42f, 0.85f, 2.35f).Mirrored(),
                Disc(0.42f, Palette.Yellow).Turned(pitch: -90f).At(RocketNozzle + Vector3.Forward * 0.1f),
            ]);
        }
    );

    /// <summary>A rocket motor that stands on its nozzle.</summary>
    private static Shape Thruster(float radius, float length) =>
        Lathe(
                Palette.White,
                12,
                (0f, 0.1f),
                (0.7f, 0.05f),
                (0.85f, 0f),
                (0.55f, 0.17f),
                (0.9f, 0.22f),
                (1f, 0.36f),
                (1f, 0.5f),
                (1f, 0.62f),
                (1f, 0.88f),
                (0.7f, 0.98f),
                (0f, 1f)
            )
            .Painted(
                (at, _) =>
                    at.Y switch
                    {
                        < 0.2f => Palette.Iron,
                        > 0.5f and < 0.62f => Palette.Red,
                        _ => Palette.White,
                    }
            )
            .Scaled(radius, length, radius)
            .Smooth(40f);
}

/*
 * Describes the bodies of the townspeople's cars. Each design passes a method that fills in a
 * Coachwork: Body adds all below the waist, with wheels, lights and bumpers, then Cabin adds
 * windows, pillars and roof, and some add extras. Body has to come before Cabin, because the first
 * solid becomes the collider on the vehicle's root. These cars are closed, so nothing inside them
 * is modelled.
 */
using static Quollvane.Content.Templates.Vehicles.Coachwork;

namespace Quollvane.Content.Templates.Vehicles;

/// <summary>How the townspeople's cars are shaped.</summary>
public static class TrafficCars
{
    private const float Width = 1.85f;
    private const float Sill = 0.3f;
    /// <summary>
    /// Top of the lower body, where the windows begin.
    /// </summary>
    private const float Waist = 1.05f;

    /// <summary>
    /// The number is the mass. Each method runs once per design, when its coachwork is first read,
    /// so cars of one design share their meshes.
    /// </summary>
    public static readonly IReadOnlyList<VehicleDesign> Designs =
    [
        new("Red Hatchback", 900f, car => Hatchback(car, Palette.Red)),
        new("Mint Hatchback", 900f, car => Hatchback(car, Palette.Mint)),
        new("Blue Saloon", 1100f, car => Saloon(car, Palette.Blue)),
        new("Pink Saloon", 1100f, car => Saloon(car, Palette.Pink)),
        new("Taxi", 1100f, Taxi),
        new("Pickup", 1200f, Pickup),
        new("Camper", 1300f, Camper),
    ];

    private static void Hatchback(Coachwork car, Color paint)
    {
        Body(car, paint, 1.7f);
        // The cabin reaches almost to the tail at -1.7, where the saloon leaves 0.7 for a boot.
        Cabin(car, paint, Palette.White, (-1.6f, 0.8f), (-1.3f, 0.3f), 1.75f);
    }

    private static void Saloon(Coachwork car, Color paint)
    {
        Body(car, paint, 2.1f);
        Cabin(car, paint, paint, (-1.4f, 0.95f), (-0.95f, 0.4f), 1.7f);
    }

    private static void Taxi(Coachwork car)
    {
        Saloon(car, Palette.Yellow);
        // Added as a lamp, so it is drawn unlit. Its lower 0.04 sinks into the roof, whose top is
        // at 1.8.
        car.Lamp(BevelledBox(0.6f, 0.2f, 0.24f, 0.05f, Palette.Lamplight).At(0f, 1.86f, -0.25f));
        // Odd pieces sit 0.1 higher than even ones, exactly their own height, which makes two rows
        // of a chequered band. Subtracting 4.5 centres the ten on the car.
        car.Trim(
            Many(
                    10,
                    i =>
                        Box(0.02f, 0.1f, 0.13f, Palette.Ink)
                            .At(Width / 2f, 0.72f + i % 2 * 0.1f, (i - 4.5f) * 0.13f)
                )
                .Mirrored()
        );
    }

    private static void Pickup(Coachwork car)
    {
        Body(car, Palette.Teal, 2.15f);
        Cabin(car, Palette.Teal, Palette.Cream, (-0.4f, 1.1f), (-0.3f, 0.7f), 1.8f);
        // The boards and straw are only seen; the pickup's collider ends at the waist here.
        car.Trim(
            Pad(Palette.Wood, 0.08f, (Waist - 0.05f, 1.35f), (-2f, -0.45f), 0.8f).Mirrored(),
            Pad(Palette.Straw, 0.7f, (Waist - 0.05f, 1.55f), (-1.85f, -0.7f), 0.37f).Mirrored()
        );
    }

    private static void Camper(Coachwork car)
    {
        Body(car, Palette.Peach, 2.15f);
        Cabin(car, Palette.Cream, Palette.Cream, (-2.05f, 1.8f), (-1.95f, 1.45f), 2f);
        // The luggage starts at 2.05, just inside the roof, whose top is at 2.1.
        car.Trim(
            Pad(Palette.DarkWood, 1f, (2.05f, 2.35f), (-1.4f, -0.6f)),
            Pad(Palette.Blue, 0.8f, (2.05f, 2.28f), (-0.45f, 0.5f))
        );
    }

    /// <summary>All that lies below the windows, reaching equally far ahead and behind.</summary>
    private static void Body(Coachwork car, Color paint, float reach)
    {
        // As wide as the bumpers, which are 0.1 wider than the body.
        car.Solid(Width + 0.1f, (Sill, Waist), (-reach, reach));
        // The outline climbs the tail, runs forward over the bonnet and drops down the nose;
        // closing it makes the underside.
        car.Trim(
            Pressing(
                paint,
                Width,
                (-reach, Sill),
                (-reach, Waist - 0.15f),
                (0.15f - reach, Waist),
                (reach - 0.7f, Waist),
                (reach - 0.1f, Waist - 0.08f),
                (reach, Waist - 0.22f),
                (reach, Sill)
            ),
            Box(0.04f, 0.04f, 0.18f, Palette.Steel).At(Width / 2f, Waist - 0.12f, -0.1f).Mirrored()
        );
        // The front axle goes first, since the chassis steers the first two wheels. Equal
        // distances ahead and behind also put the centre of mass midway.
        car.Wheels(new(reach - 0.72f, Width - 0.14f, 0.36f, 0.3f), paint, Width);
        car.Wheels(new(0.72f - reach, Width - 0.14f, 0.36f, 0.3f), paint, Width);
        car.Face(reach, Width, 0.72f, 0.4f);
        car.Tail(-reach, Width, 0.74f, 0.4f);
    }

    /// <summary>Windows all round, between pillars that lean in from the waist to the roof.</summary>
    private static void Cabin(
        Coachwork car,
        Color pillars,
        Color roof,
        (float From, float To) waist,
        (float From, float To) top,
        float height
    )
    {
        const float Below = Width / 2f - 0.1f;
        const float Above = Width / 2f - 0.24f;

        // Both rings list their corners in the same order, so that the loft joins each corner to
        // the one above it.
        Vector3[] Ring(float x, float y, (float From, float To) z) =>
            [new(-x, y, z.From), new(-x, y, z.To), new(x, y, z.To), new(x, y, z.From)];
        // Runs from 0 at the back to 1 at the front, placed by the same share along waist and
        // roof, so each pillar leans with the glass.
        Shape Pillar(float along) =>
            Rod(
                new(Below, Waist - 0.06f, float.Lerp(waist.From, waist.To, along)),
                new(Above, height, float.Lerp(top.From, top.To, along)),
                0.06f,
                pillars
            );

        // One window for each full 1.1 of length: the camper's 3.85 gives 3 windows and 4 pillars
        // a side. The minimum of one also keeps the division below from being by zero.
        var windows = Math.Max(1, (int)((waist.To - waist.From) / 1.1f));
        // An upright box about as wide as the roof, which doesn't follow the slope of the glass.
        car.Solid(2f * Above + 0.1f, (Waist, height + 0.08f), (top.From - 0.1f, top.To + 0.2f));
        // The glass goes in with the paintwork instead of the transparent shapes, so it is part of
        // the lit mesh.
        car.Trim(
            Loft(Palette.Glass, Ring(Below, Waist - 0.06f, waist), Ring(Above, height, top)),
            Many(windows + 1, i => Pillar((float)i / windows)).Mirrored(),
            Pad(roof, 2f * Above + 0.2f, (height - 0.05f, height + 0.1f), (top.From - 0.1f, top.To + 0.12f)),
            BevelledBox(0.18f, 0.13f, 0.06f, 0.02f, pillars)
                .At(Width / 2f + 0.04f, Waist + 0.1f, waist.To - 0.15f)
                .Mirrored()
        );
    }
}

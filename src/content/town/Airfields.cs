using Quollvane.Content.Templates.Aircraft;

namespace Quollvane.Content.Town;

/// <summary>
/// Where the craft that fly wait: the airstrip at the sunset beach, the launch site on its island, pads by the
/// headquarters and in the city, gliders on the snowy slopes and the canyon's rim over their thermals, and
/// umbrellas wherever there is somewhere high to jump from.
/// </summary>
public static class Airfields
{
    /// <summary>The south end of the sunset beach's runway, from which aircraft take off to the north.</summary>
    public static readonly Place RunwayEnd = Place.At(-530f, -55f, Place.North, Places.Paving);
    public static readonly Place RocketStand = Place.At(-521f, -60f, Place.North, Places.Paving);

    /// <summary>The apron east of the runway.</summary>
    public static readonly Place[] Apron =
    [
        Place.At(-504f, -12f, Place.West, Places.Paving),
        Place.At(-504f, 6f, Place.West, Places.Paving),
        Place.At(-506f, 22f, Place.West, Places.Paving),
        Place.At(-506f, 52f, Place.West, Places.Paving),
    ];

    /// <summary>The pads in a field south-west of the headquarters, from which the country town is flown over.</summary>
    public static readonly Place[] CountryPads =
    [
        Place.At(-125f, -80f, Place.North, Places.Paving),
        Place.At(-125f, -62f, Place.North, Places.Paving),
    ];

    /// <summary>The launch site on its island.</summary>
    public static readonly Place Gantry = Area.GasaIsland.At(16f, -34f, Place.North);
    public static readonly Place SaucerPad = Area.GasaIsland.At(-24f, -8f, Place.North);
    public static readonly Place JetpackRack = Area.GasaIsland.At(-8f, -30f, Place.North);

    /// <summary>Hilltops that gliders leave from, facing down the slope, and the thermals on their way.</summary>
    public static readonly Place[] GliderHills =
    [
        Place.At(Geography.Peak.X, Geography.Peak.Y - 30f, Place.South),
        Place.At(Geography.Peak.X + 30f, Geography.Peak.Y - 20f, 150f),
        Place.At(Area.Canyon.Center.X + 60f, Area.Canyon.Center.Y + 70f, 225f),
    ];
    public static readonly Vector2[] Thermals =
    [
        new(Geography.Peak.X, Geography.Peak.Y - 120f),
        new(Geography.Peak.X + 70f, Geography.Peak.Y - 130f),
        new(Area.Canyon.Center.X, Area.Canyon.Center.Y),
        new(Area.Canyon.Center.X + 30f, Area.Canyon.Center.Y + 35f),
    ];

    /// <summary>High places with an umbrella to jump with.</summary>
    public static readonly Place[] UmbrellaStands =
    [
        Places.HeadquartersRoof.Moved(2.5f, 1.5f),
        Places.CarParkRoof.Moved(2f, -2f),
        Places.RoofGarden.Moved(-2f, 1f),
        Place.At(Geography.Peak.X + 4f, Geography.Peak.Y - 26f),
    ];

    internal static void LayOut(TownPlan town)
    {
        foreach (
            var (place, width, depth) in (ReadOnlySpan<(Place, float, float)>)
                [
                    (RunwayEnd, 12f, 16f),
                    (RocketStand, 10f, 16f),
                    .. Apron.Select(pad => (pad, 12f, 12f)),
                    .. CountryPads.Select(pad => (pad, 12f, 12f)),
                    (Gantry, 14f, 16f),
                    (SaucerPad, 12f, 12f),
                    (JetpackRack, 6f, 6f),
                    .. GliderHills.Select(hill => (hill, 8f, 8f)),
                ]
        )
        {
            var ground = Place.At(place.Position.X, place.Position.Z, place.Heading);
            town.Land.Level(ground, width, depth);
            // Room round each for a rotor's sweep and a courier's run-up.
            town.LandUse.Take(ground, width + 10f, depth + 10f, Use.Lawn);
        }
        foreach (var pad in CountryPads)
            town.Pave(pad, 10f, 10f, Palette.Pavement);
        town.Pave(SaucerPad.Moved(up: Places.Paving), 10f, 10f, Palette.Slate);
        town.Pave(Gantry.Moved(up: Places.Paving), 12f, 14f, Palette.Pavement);
    }

    public static void AddTo(Node scene)
    {
        var air = scene.Child("Aircraft");
        Spawner(air, Planes.Biplane, RunwayEnd);
        Spawner(air, Planes.RocketPlane, RocketStand);
        Spawner(air, Gyrocopters.Gyrocopter, Apron[0]);
        Spawner(air, Saucers.Saucer, Apron[1], up: 0.3f);
        Spawner(air, Flyers.Jetpack, Apron[2], up: 0.6f);
        Spawner(air, Balloons.Balloon, Apron[3]);
        Spawner(air, Gyrocopters.Gyrocopter, CountryPads[0]);
        Spawner(air, Gyrocopters.CargoCopter, CountryPads[1]);
        Spawner(air, Planes.RocketPlane, Gantry.Moved(up: Places.Paving));
        Spawner(air, Saucers.Saucer, SaucerPad.Moved(up: Places.Paving + 0.3f));
        Spawner(air, Flyers.Jetpack, JetpackRack, up: 0.6f);
        foreach (var hill in GliderHills)
            Spawner(air, Flyers.HangGlider, hill, up: Flyers.GliderStand, Flyers.GliderPose);
        foreach (var spot in Thermals)
            air.Child(Flyers.Thermal, new(spot.X, Geography.Grade(spot), spot.Y));
        foreach (var stand in UmbrellaStands)
            Spawner(air, Flyers.Umbrella, stand, up: 0.2f);
    }

    private static void Spawner(
        Node parent,
        Template template,
        Place place,
        float up = 0f,
        Quaternion? pose = null
    )
    {
        var marker = parent.Child(
            $"{template.Name} Spawner",
            place.Position + Vector3.Up * up,
            place.Rotation * (pose ?? Quaternion.Identity)
        );
        var held = template == Flyers.Jetpack || template == Flyers.HangGlider || template == Flyers.Umbrella;
        marker.Add(
            new objectSpawner
            {
                spawn = template,
                spawnDistance = held ? Flight.GadgetDistance : Flight.SpawnDistance,
            }
        );
    }
}

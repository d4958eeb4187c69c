using Quollvane.Content.Templates.Machines;
using Quollvane.Content.Templates.Vehicles;

namespace Quollvane.Content.Town;

/// <summary>The machines that couriers work: lifts, launchers, bouncers and rides, each where it is met.</summary>
public static class Machines
{
    /// <summary>Machines are made within this distance of a courier.</summary>
    private const float SpawnDistance = 100f;

    /// <summary>The lift in the alley between the city's roof gardens, which rises to their roofs.</summary>
    public static readonly Place RoofLift = CityGrid.Block(0, 0).Moved(forward: 17f);

    /// <summary>At the end of the cross alley between the roof gardens, a lift that comes when it is called.</summary>
    public static readonly Place CalledLift = CityGrid.Block(0, 0).Turned(90f).Moved(forward: 17f);

    /// <summary>In the loading yard, its platform beside the stacked containers.</summary>
    public static readonly Place ScissorLift = CityGrid.Block(3, 0).Moved(14.6f, -17.6f).Turned(90f);

    /// <summary>Inside the ruins' wall: the cannon aims north-west over it, the catapult east, close behind it.</summary>
    public static readonly Place Cannon = Ground(Area.Ruins.At(-24f, -18f, 325f));
    public static readonly Place Catapult = Ground(Area.Ruins.At(0f, 8f, 96f).Moved(forward: 48.5f));

    /// <summary>Along the colonnade: fans that blow a courier onto the columns, and springboards between them.</summary>
    public static readonly Place[] Fans = [Ground(Area.Ruins.At(-3f, -16f)), Ground(Area.Ruins.At(3f, -37f))];
    public static readonly Place[] LaunchPads =
    [
        Ground(Area.Ruins.At(-14f, -40f, 90f)),
        Ground(Area.Ruins.At(14f, -30f, 270f)),
    ];

    /// <summary>Sweepers across the colonnade, turning against each other.</summary>
    public static readonly Place[] Sweepers =
    [
        Ground(Area.Ruins.At(0f, -22f)),
        Ground(Area.Ruins.At(0f, -30f)),
    ];

    /// <summary>On the sand between the beach huts and the sea.</summary>
    public static readonly Place[] Trampolines =
    [
        Ground(Places.BeachFront.Moved(4f, -14f)),
        Ground(Places.BeachFront.Moved(9f, -17f)),
        Ground(Places.BeachFront.Moved(14f, -14f)),
    ];

    /// <summary>Where the beach's Ferris wheel stands, facing the sea.</summary>
    public static readonly Place FerrisWheel = Ground(Area.BeachResort.At(-8f, 2f, 35f));

    /// <summary>Beside the Ferris wheel, its controls toward the beach huts.</summary>
    public static readonly Place Roulette = Ground(Area.BeachResort.At(-30f, 20f, 35f));

    /// <summary>The jetty with the drawbridge, out to sea from the harbour's quay.</summary>
    public static readonly Place Drawbridge = new(
        new(14f, Place.At(-43f, -391.5f).Position.Y + CityGrid.Kerb, -402.5f),
        Place.South
    );

    /// <summary>Before the headquarters' wing, aimed at its roof.</summary>
    public static readonly Place ParcelBelt = Places.Headquarters.Moved(14f, 7.5f).Turned(180f);

    /// <summary>On the stadium's concourse, before its gate.</summary>
    public static readonly Place Ring = Ground(Place.At(382f, -170f, Place.North));

    /// <summary>
    /// Beside the ring, a ramp for the booster cars and for couriers at a run to fly off, away from the stadium
    /// over open lawn.
    /// </summary>
    public static readonly Place JumpRamp = Ground(Place.At(400f, -176f, Place.North));

    /// <summary>Levels the ground under each machine that stands on it, and keeps it clear of trees.</summary>
    internal static void LayOut(TownPlan town)
    {
        foreach (
            var (place, size) in (ReadOnlySpan<(Place, float)>)
                [
                    (Cannon, 8f),
                    (Catapult, 9f),
                    (Ring, 10f),
                    (JumpRamp, 12f),
                    (JumpRamp.Moved(forward: 18f), 18f),
                    (FerrisWheel, 22f),
                    (Roulette, 12f),
                    .. Sweepers.Select(sweeper => (sweeper, 8f)),
                    .. Fans.Select(fan => (fan, 5f)),
                    .. LaunchPads.Select(pad => (pad, 5f)),
                ]
        )
        {
            town.Land.Level(place, size, size);
            town.LandUse.Take(place, size, size, Use.Lawn);
        }
    }

    public static void AddTo(Node scene)
    {
        var machines = scene.Child("Machines");
        Lifts.AddSpawner(machines, RoofLift, Towers.TerraceHeight - Lifts.Floor + 0.02f);
        Lifts.AddCalled(machines, CalledLift, Towers.TerraceHeight - Lifts.Floor + 0.02f);
        Spawner(machines, VehicleTemplates.ScissorLift, ScissorLift);
        Spawner(machines, Cannons.Template, Cannon);
        Spawner(machines, Catapults.Template, Catapult);
        foreach (var fan in Fans)
            Spawner(machines, Blowers.Fan, fan);
        foreach (var pad in LaunchPads)
            Spawner(machines, Blowers.LaunchPad, pad);
        foreach (var spot in Trampolines)
            Spawner(machines, Bouncers.Trampoline, spot.Moved(up: 0.05f), 60f);
        machines.Child(Bouncers.Ring, Ring.Position, Ring.Rotation);
        Spawner(machines, Ramps.Template, JumpRamp);
        FerrisWheels.AddSpawner(machines, FerrisWheel);
        Drawbridges.AddSpawner(machines, Drawbridge);
        Spawner(machines, Roulettes.Template, Roulette);
        Spawner(machines, Belts.Template, ParcelBelt);
        machines.AddSweeper(Sweepers[0].Position, 70f);
        machines.AddSweeper(Sweepers[1].Position, -90f);
        machines.AddGate(Drawbridge.Moved(forward: -1.5f).Position, Drawbridge.Rotation);
    }

    private static Place Ground(Place place) =>
        place with
        {
            Position = place.Position with { Y = Geography.Grade(place.OnMap) },
        };

    private static objectSpawner Spawner(
        Node parent,
        Template template,
        Place place,
        float distance = SpawnDistance
    )
    {
        var marker = parent.Child($"{template.Name} Spawner", place.Position, place.Rotation);
        return marker.Add(new objectSpawner { spawn = template, spawnDistance = distance });
    }
}

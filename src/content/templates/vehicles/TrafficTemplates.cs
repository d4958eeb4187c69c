using Quollvane.Content.Sounds;

namespace Quollvane.Content.Templates.Vehicles;

/// <summary>The townspeople's cars, which drive themselves.</summary>
public static class TrafficTemplates
{
    /// <summary>In m/s², whatever the car weighs.</summary>
    private const float Acceleration = 3.2f;

    /// <summary>From the bumper to the centre of the probe: a little more than it takes to stop.</summary>
    private const float ProbeAhead = 3.6f;

    private static readonly SoundClip Note = Motors.Engine("traffic-engine", 62, 0.15f);

    public static readonly Template[] Cars =
    [
        .. TrafficCars.Designs.Select(design => new Template(design.Name, root => Build(design, root))),
    ];

    private static void Build(VehicleDesign design, Node root)
    {
        (root.Layer, root.Tag) = (Layers.Traffic, Tags.Traffic);
        var chassis = design.Build(root);
        chassis.Body.Drag = 0.15f;
        chassis.AddEngine(Note).volumeMultiplier = 0.18f;
        root.Add(new waterDestroy());

        // On a steered wheel the probe looks round a corner, instead of into the oncoming lane.
        var probe = chassis.FrontWheels[0].Node.Child("Probe");
        probe.Position = chassis.Frame.ToWorld(new(0f, 1f, chassis.Nose + ProbeAhead));
        root.Add(
            new aiGroundVehicle
            {
                maxSpeed = 17f,
                torque = Acceleration * design.Mass * chassis.Wheels[0].Radius / chassis.Wheels.Length,
                wheelAngleLimit = 42f,
                basePitch = 0.7f,
                drivingWheels = chassis.Wheels,
                turningWheels = chassis.FrontWheels,
                stopPoint = probe,
                vehicleCheck = root.Child("Lookout", new(0f, 0.8f, -chassis.Nose - 0.3f)),
                rpcFloat = root.Add(new RpcFloatEvent()),
            }
        );
        root.Mirrored();
    }
}

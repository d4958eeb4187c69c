/*
 * Builds a turning wheel with cars that stay level. AddSpawner draws a still wheel that can be
 * seen from far off and carries the spawner for Template, and Build makes the working one. The
 * wheel is a heavy body on a hinge, while each car is a kinematic body beside it under the root,
 * tied to a hanger node on the rim by its FerrisCar. Hang gives the starting place of each car to
 * both forms, so they agree. The ferrisWheel component, added last, joins the lever, gauge, hinge,
 * sound and network event.
 */
using Quollvane.Content.Sounds;
using Quollvane.Content.Town;

namespace Quollvane.Content.Templates.Machines;

/// <summary>
/// The beach's Ferris wheel. It turns about its forward axis; its cars hang level and are boarded from the
/// ground at the front, where the booth's lever sets its speed.
/// </summary>
public static class FerrisWheels
{
    /// <summary>
    /// Hub, Radius and Drop together set the boarding height: the lowest car's floor is at 17 - 14
    /// - 2.6 = 0.4, just above the platform's top at 0.3. Changing one alone lifts the cars out of
    /// reach or sinks them into the platform.
    /// </summary>
    public const float Radius = 14f;
    public const float Hub = 17f;
    /// <summary>
    /// Keep this even. The rim's cross bars are placed from the top and the hangers from the
    /// bottom, and the two sets of angles coincide only for an even count.
    /// </summary>
    public const int Cars = 8;

    /// <summary>From a car's hanger down to its floor.</summary>
    private const float Drop = 2.6f;

    private const float SpawnDistance = 120f;

    public static readonly Template Template = new("Ferris Wheel", Build);

    private static readonly Lazy<Mesh> Stand = new(() =>
        Shape
            .Merge(
                Rod(new(8f, 0f, 3.2f), new(0f, Hub, 2.4f), 0.45f, Palette.Teal, 6).Mirrored().MirroredZ(),
                Cylinder(1.2f, 5.6f, Palette.Accent, 12).Turned(pitch: 90f).At(0f, Hub, 0f),
                BevelledBox(20f, 0.3f, 9f, 0.06f, Palette.Wood).On(),
                BevelledBox(1.8f, 2.2f, 1.6f, 0.1f, Palette.White).On(6f, 0.3f, -6.2f),
                Wedge(2.1f, 0.5f, 1.9f, Palette.Red).Turned(yaw: 90f).On(6f, 2.5f, -6.2f)
            )
            .ToMesh()
    );
    /// <summary>
    /// Drawn about the hub with its axis along Z. The spokes are laid flat, spread in a circle of
    /// 16 and stood up again, and Row then makes two faces 2.6 apart. The cross bars, 3.2 long,
    /// join the faces where the cars hang.
    /// </summary>
    private static readonly Lazy<Mesh> Rim = new(() =>
        Shape
            .Merge(
                Torus(Radius, 0.28f, Palette.White, 32, 4).Turned(pitch: 90f).Row(2, z: 2.6f),
                Torus(Radius * 0.55f, 0.2f, Palette.Pink, 16, 4).Turned(pitch: 90f).Row(2, z: 2.6f),
                Rod(Vector3.Zero, Vector3.Up * Radius, 0.14f, Palette.White, 4)
                    .Turned(pitch: 90f)
                    .Around(Cars * 2)
                    .Turned(pitch: -90f)
                    .Row(2, z: 2.6f),
                Many(
                    Cars,
                    i =>
                        Cylinder(0.12f, 3.2f, Palette.Steel, 6)
                            .Turned(pitch: 90f)
                            .At(Quaternion.Euler(roll: i * 360f / Cars) * Vector3.Up * Radius)
                )
            )
            .ToMesh()
    );
    /// <summary>
    /// These are made as soon as the class's static fields are set up, unlike the lazy meshes
    /// above. The remainder starts the paints again when there are fewer of them than cars.
    /// </summary>
    private static readonly Mesh[] CarMeshes =
    [
        .. Enumerable.Range(0, Cars).Select(i => CarShape(Palette.Paints[i % Palette.Paints.Count]).ToMesh()),
    ];

    /// <summary>Adds the spawner of the wheel, which looks like it from across the bay.</summary>
    public static objectSpawner AddSpawner(Node parent, Place place)
    {
        var marker = parent.Child("Ferris Wheel Spawner", place.Position, place.Rotation);
        marker.Add(new MeshRenderer(Stand.Value) { DrawDistance = 2000f });
        marker.Child("Rim", Vector3.Up * Hub).Add(new MeshRenderer(Rim.Value) { DrawDistance = 2000f });
        // Uses the same Hang offsets as Build, so each drawn car is where the working one starts.
        for (var i = 0; i < Cars; i++)
            marker
                .Child("Car", Vector3.Up * Hub + Hang(i))
                .Add(new MeshRenderer(CarMeshes[i]) { DrawDistance = 2000f });
        return marker.Add(new objectSpawner { spawn = Template, spawnDistance = SpawnDistance });
    }

    /// <summary>
    /// The half turn puts car 0 at the bottom, and the others follow 45 degrees apart. The drop is
    /// added after the turn so that it points straight down for every car: car 0 is 16.6 below the
    /// hub, and car 4 is 11.4 above it.
    /// </summary>
    private static Vector3 Hang(int car) =>
        Quaternion.Euler(roll: car * 360f / Cars + 180f) * Vector3.Up * Radius + Vector3.Down * Drop;

    private static void Build(Node root)
    {
        root.Add(new MeshRenderer(Stand.Value));
        var frame = root.Add(new Body { IsKinematic = true });
        root.Add(new BoxCollider { Size = new(20f, 0.3f, 9f), Center = new(0f, 0.15f, 0f) });
        root.Add(new BoxCollider { Size = new(1.8f, 2.2f, 1.6f), Center = new(6f, 1.4f, -6.2f) });

        var wheel = root.Child("Wheel", Vector3.Up * Hub);
        wheel.Add(new MeshRenderer(Rim.Value));
        wheel.Add(
            new Body
            {
                Mass = 40000f,
                MinInertia = 4e6f,
                CanSleep = false,
            }
        );
        // There are no limits or spring, so the wheel can go round without end.
        var hinge = wheel.Add(new HingeJoint { ConnectedBody = frame, Axis = Vector3.Forward });
        List<Node> moving = [wheel];
        for (var i = 0; i < Cars; i++)
        {
            // Adding the drop back leaves the bare point on the rim. The hanger belongs to the
            // wheel and is carried round with it; the car belongs to the root, so it does not
            // inherit the wheel's roll.
            var hanger = wheel.Child("Hanger", Hang(i) - Vector3.Down * Drop);
            var car = root.Child("Car", Vector3.Up * Hub + Hang(i));
            car.Add(new MeshRenderer(CarMeshes[i]));
            // Being kinematic, a car is not pushed about by the weight or movement of its riders.
            car.Add(new Body { IsKinematic = true });
            AddCarSolids(car);
            car.Add(
                new FerrisCar
                {
                    hanger = hanger,
                    upright = root,
                    drop = Drop,
                }
            );
            moving.Add(car);
        }

        var booth = root.Child("Booth Lever", new(5.2f, 1.2f, -5.3f), Quaternion.Euler(yaw: 180f));
        var lever = booth.AddLever(0.45f);
        lever.tipId = "ferris";
        // The booth's face is at -6.2 + 0.8 = -5.4, so the gauge sits 0.01 in front of it and is
        // not hidden in the wall.
        var fill = root.AddGauge(new(6.8f, 1.5f, -5.39f), Quaternion.Identity);
        // The sound loops from the start at volume 0, so raising the volume is enough to make it
        // heard. It sits on the wheel, so it comes from the hub and not from the booth.
        root.Add(
            new ferrisWheel
            {
                powerJoystick = lever,
                powerBar = fill,
                wheelHinge = hinge,
                rpcFloat2 = root.Add(new RpcFloatEvent2()),
                audioSrc = wheel.Add(
                    new AudioSource3d
                    {
                        audioClip = Noises.Servo,
                        loop = true,
                        playOnAwake = true,
                        volume = 0f,
                        maxDistance = 60f,
                    }
                ),
            }
        );
        root.KeepWhileNear(SpawnDistance * 1.5f);
        // Takes the wheel, its eight cars and the lever: the nodes that move.
        root.Mirrored([.. moving, lever.Node]);
    }

    /// <summary>A floor, waist-high sides with a gap to step in at the front, and posts up to a roof.</summary>
    private static void AddCarSolids(Node car)
    {
        // The floor's top is at y = 0, the car's own origin, which is the level that Drop is
        // measured to.
        car.Add(
            new BoxCollider
            {
                Size = new(2.4f, 0.2f, 2f),
                Center = new(0f, -0.1f, 0f),
                Friction = 1f,
            }
        );
        car.Add(new BoxCollider { Size = new(2.4f, 1f, 0.12f), Center = new(0f, 0.5f, -0.94f) });
        car.Add(new BoxCollider { Size = new(0.12f, 1f, 2f), Center = new(1.14f, 0.5f, 0f) });
        car.Add(new BoxCollider { Size = new(0.12f, 1f, 2f), Center = new(-1.14f, 0.5f, 0f) });
        // This panel and the next run from 0.5 to 1.2 on either side, leaving a way in 1 wide on
        // the +Z side. The roof posts are drawn in CarShape but have no colliders.
        car.Add(new BoxCollider { Size = new(0.7f, 1f, 0.12f), Center = new(0.85f, 0.5f, 0.94f) });
        car.Add(new BoxCollider { Size = new(0.7f, 1f, 0.12f), Center = new(-0.85f, 0.5f, 0.94f) });
        car.Add(new BoxCollider { Size = new(2.6f, 0.16f, 2.2f), Center = new(0f, 2.45f, 0f) });
    }

    private static Shape CarShape(Color paint) =>
        [
            BevelledBox(2.4f, 0.2f, 2f, 0.05f, Palette.White).At(0f, -0.1f, 0f),
            Box(2.4f, 1f, 0.1f, paint).On(0f, 0f, -0.95f),
            Box(0.1f, 1f, 2f, paint).On(1.15f, 0f, 0f).Mirrored(),
            Box(0.7f, 1f, 0.1f, paint).On(0.85f, 0f, 0.95f).Mirrored(),
            Box(0.08f, 1.5f, 0.08f, Palette.White).On(1.1f, 1f, 0.9f).Mirrored().MirroredZ(),
            Cone(1.9f, 0.5f, paint, 6, top: 0.4f).At(0f, 2.6f, 0f),
        ];
}

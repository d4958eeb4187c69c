/*
 * Builds two runway aircraft from shared steps: Flight gives the hull and the cockpit, Wheels the
 * undercarriage, and each plane then gets two components. One, biplaneThrust or rocket, takes both
 * sticks, the engine node and the main wheels; the other, biplane, serves both planes and takes
 * the throttle, the body and the lift limit. Hull has to come first, since its body goes to the
 * cockpit and to biplane. Flight.Finish comes last, with the nodes that move against the hull.
 */
using Quollvane.Content.Sounds;

namespace Quollvane.Content.Templates.Aircraft;

/// <summary>The aircraft that take off from a runway: the biplane, and the rocket plane of the launch site.</summary>
public static class Planes
{
    private const float Floor = 1.05f;
    /// <summary>
    /// The radius of the main wheels and of the Tyre mesh, from which a smaller wheel is scaled
    /// down. The wheel struts in both looks end at this height too.
    /// </summary>
    private const float WheelRadius = 0.42f;

    /// <summary>Named so that gassing it counts for its achievement.</summary>
    public static readonly Template Biplane = new("biplane", BuildBiplane);
    public static readonly Template RocketPlane = new("Rocket Plane", BuildRocket);

    /// <summary>
    /// BuildBiplane repeats the fuselage and wing boxes as colliders, so a wing moved here must be
    /// moved there as well.
    /// </summary>
    private static readonly Lazy<Mesh> BiplaneLook = new(() =>
        Shape
            .Merge(
                BevelledBox(1.1f, 1.1f, 5.2f, 0.15f, Palette.Red).On(0f, 0.6f, 0.2f),
                Cone(0.55f, 2.4f, Palette.Red, 10, top: 0.12f).Turned(pitch: -90f).At(0f, 1.15f, -2.4f),
                Cylinder(0.62f, 0.4f, Palette.Steel, 12).Turned(pitch: 90f).At(0f, 1.15f, 2.9f),
                BevelledBox(9.6f, 0.14f, 1.5f, 0.05f, Palette.Butter).At(0f, 0.75f, 1.2f),
                BevelledBox(10.4f, 0.14f, 1.5f, 0.05f, Palette.Butter).At(0f, 2.55f, 1.4f),
                Rod(new(3.6f, 0.8f, 1.2f), new(3.6f, 2.5f, 1.4f), 0.05f, Palette.DarkWood).Mirrored(),
                Rod(new(0.5f, 1.7f, 1.6f), new(0.5f, 2.5f, 1.4f), 0.05f, Palette.DarkWood).Mirrored(),
                BevelledBox(3.4f, 0.1f, 0.9f, 0.04f, Palette.Butter).At(0f, 1.3f, -4.2f),
                BevelledBox(0.1f, 1.1f, 0.9f, 0.04f, Palette.Red).On(0f, 1.3f, -4.3f),
                Rod(new(0.25f, 0.8f, 1.2f), new(0.9f, WheelRadius, 1.6f), 0.06f, Palette.Iron).Mirrored(),
                Box(0.9f, 0.08f, 0.5f, Palette.Glass with { A = 0.5f })
                    .At(0f, 1.85f, 0.9f)
                    .Turned(pitch: -30f),
                Box(1.3f, 0.1f, 0.2f, Palette.Grab).At(0f, Floor + 0.95f, 0.55f)
            )
            .ToMesh()
    );
    /// <summary>
    /// The lathe is drawn upright as pairs of radius and height, and the pitch of 90 lays it along
    /// +Z: -3.6 becomes the tail and 4.1 the nose. The fin is a slab whose roll of 90 turns its
    /// width of 1.6 upward, so that it stands from 1.8 to 3.4.
    /// </summary>
    private static readonly Lazy<Mesh> RocketLook = new(() =>
        Shape
            .Merge(
                Lathe(
                        Palette.White,
                        12,
                        (0f, -3.6f),
                        (0.7f, -3.4f),
                        (0.8f, 0f),
                        (0.75f, 2.2f),
                        (0.35f, 3.6f),
                        (0f, 4.1f)
                    )
                    .Turned(pitch: 90f)
                    .At(0f, 1.2f, 0f),
                Slab(Palette.Red, 0.12f, (0f, 0.8f), (3.6f, -2.6f), (3.6f, -3.3f), (0f, -3.1f))
                    .At(0f, 0.85f, 0f)
                    .Mirrored(),
                Slab(Palette.Red, 0.1f, (0f, -1.8f), (0f, -3.5f), (1.6f, -3.6f))
                    .Turned(roll: 90f)
                    .At(0f, 1.8f, 0f),
                Cylinder(0.55f, 0.5f, Palette.Iron, 10).Turned(pitch: 90f).At(0f, 1.2f, -3.8f),
                Box(1.3f, 0.1f, 0.2f, Palette.Grab).At(0f, Floor + 0.95f, 0.9f),
                Rod(new(0.3f, 0.8f, 0.8f), new(1.1f, WheelRadius, 0.9f), 0.06f, Palette.Iron).Mirrored()
            )
            .ToMesh()
    );
    /// <summary>
    /// Kept apart from BiplaneLook because it sits on a node that turns by itself.
    /// </summary>
    private static readonly Lazy<Mesh> Propeller = new(() =>
        Shape.Merge(Box(0.08f, 2.6f, 0.18f, Palette.DarkWood), Sphere(0.2f, Palette.Red, 8)).ToMesh()
    );
    /// <summary>
    /// The roll of 90 lays the upright cylinders on their side, so that the axle runs along X.
    /// </summary>
    private static readonly Lazy<Mesh> Tyre = new(() =>
        Shape
            .Merge(
                Cylinder(WheelRadius, 0.24f, Palette.Rubber, 12),
                Cylinder(WheelRadius * 0.5f, 0.26f, Palette.White, 8)
            )
            .Turned(roll: 90f)
            .ToMesh()
    );

    private static void BuildBiplane(Node root)
    {
        // The fuselage is first and so becomes the root's collider; the wings and the tailplane go
        // on the child named Hull. That child exists only after this call. It alone is moved to
        // the Harmless layer below, while the root stays Knockable.
        var body = Flight.Hull(
            root,
            650f,
            BiplaneLook.Value,
            Bounds.Around(new(0f, 1.15f, 0.2f), new(1.1f, 1.1f, 5.2f)),
            Bounds.Around(new(0f, 0.75f, 1.2f), new(9.6f, 0.15f, 1.5f)),
            Bounds.Around(new(0f, 2.55f, 1.4f), new(10.4f, 0.15f, 1.5f)),
            Bounds.Around(new(0f, 1.3f, -4.2f), new(3.4f, 0.6f, 0.9f))
        );
        // Gassing a courier beside it counts once these are found among the harmless.
        root.Find("Hull")!.Layer = Layers.Harmless;
        body.Drag = 0.12f;
        // The pilot stands at 1.65, and Seat works out the boarding jump from that: the root of 2
        // * 9.81 * (1.65 + 1.25), about 7.5.
        var (throttle, elevator) = Flight.Cockpit(root, body, new(0f, Floor + 0.6f, -0.6f), 1.1f);
        throttle.tipId = "biplane";
        // The main wheels go to biplaneThrust, and the tail wheel to biplane as its turning wheel.
        var (mains, tail) = Wheels(root, 1.6f, -4.3f);
        var rotor = root.Child("Propeller", new(0f, 1.15f, 3.15f));
        rotor.Add(new MeshRenderer(Propeller.Value));
        // The pitch of 90 turns the node's up axis towards the nose.
        var nose = root.Child("Engine", new(0f, 1.15f, 2.9f), Quaternion.Euler(pitch: 90f));
        // A force here, where Gyrocopters keeps a mass under the same name: 700 * 9.81 = 6867. The
        // thrust is then 0.55 * 6867 / 0.02, about 188840, and liftMax about 3434.
        var weight = 700f * 9.81f;
        root.Add(
            new biplaneThrust
            {
                thrust = 0.55f * weight / 0.02f,
                turnSpeed = 2f,
                elevatorMultiplier = 1f,
                yawSpeed = 1.6f,
                forwardVelocityStrength = 0.8f,
                wheelTorque = 60f,
                rpcFloat = root.Add(new RpcFloatEvent()),
                throttleStick = throttle,
                directionalStick = elevator,
                wheels = mains,
                engines = [nose],
                rotor = rotor,
                basePitch = 0.6f,
            }
        );
        root.Add(
            new biplane
            {
                driveStick = throttle,
                turningWheels = [tail],
                rig = body,
                liftMax = 0.5f * weight,
                centerOfMass = root.Child("Centre of Mass", new(0f, 1.1f, 0.6f)),
            }
        );
        Flight.Engine(root, FlightSounds.Propeller, 120f);
        // The propeller is listed with the sticks because it too turns against the hull.
        Flight.Finish(root, throttle.Node, elevator.Node, rotor);
    }

    private static void BuildRocket(Node root)
    {
        // The body box is the root's collider and the wings are one box on the child; the fin has
        // none of its own.
        var body = Flight.Hull(
            root,
            800f,
            RocketLook.Value,
            Bounds.Around(new(0f, 1.2f, 0f), new(1.5f, 1.5f, 7.4f)),
            Bounds.Around(new(0f, 0.9f, -1.8f), new(7.2f, 0.15f, 2.6f))
        );
        body.Drag = 0.1f;
        var (throttle, elevator) = Flight.Cockpit(root, body, new(0f, Floor + 0.95f, 0.2f), 1.4f);
        throttle.tipId = "rocket";
        // The tail wheel is still made and bears the tail. Only its reference is dropped, since no
        // component below takes it.
        var (mains, _) = Wheels(root, 0.9f, -3.2f);
        // Turned about, so that its forward axis points behind the plane. The smoke, 2 further
        // along that axis, therefore starts at Z -6.1.
        var nozzle = root.Child("Nozzle", new(0f, 1.2f, -4.1f), Quaternion.Euler(yaw: 180f));
        var fire = nozzle.Add(
            new ParticleEmitter(ParticleStyles.Flame with { Size = (0.7f, 1f) })
            {
                Rate = 90f,
                PlaysOnEnable = false,
            }
        );
        var smoke = nozzle
            .Child("Smoke", Vector3.Forward * 2f)
            .Add(new ParticleEmitter(ParticleStyles.Smoke) { Rate = 30f, PlaysOnEnable = false });
        // Again a force, 8338.5, so the thrust is 0.9 * 8338.5 / 0.02, about 375230.
        var weight = 850f * 9.81f;
        root.Add(
            new rocket
            {
                thrust = 0.9f * weight / 0.02f,
                turnSpeed = 1.6f,
                yawSpeed = 1.4f,
                forwardVelocityStrength = 0.9f,
                wheelTorque = 60f,
                brakeTorque = 300f,
                throttleStick = throttle,
                directionalStick = elevator,
                smokeParticle = smoke,
                fireParticle = fire,
                wheels = mains,
                engines = [root.Child("Engine", new(0f, 1.2f, -3.8f), Quaternion.Euler(pitch: 90f))],
                rpcFloat = root.Add(new RpcFloatEvent()),
                centerOfMass = root.Child("Centre of Mass", new(0f, 1.1f, 0.2f)),
            }
        );
        // The same component as on the biplane, with a liftMax of about 4169. It gets no centre of
        // mass, because rocket above has been given one.
        root.Add(
            new biplane
            {
                driveStick = throttle,
                rig = body,
                liftMax = 0.5f * weight,
            }
        );
        // Engine returns the source that it adds, so its multiplier can be raised here from 0.4 to
        // 0.6.
        Flight.Engine(root, FlightSounds.RocketRoar, 160f).volumeMultiplier = 0.6f;
        Flight.Finish(root, throttle.Node, elevator.Node);
    }

    /// <summary>Two wheels under the wings and a small one under the tail.</summary>
    private static (WheelCollider[] Mains, WheelCollider Tail) Wheels(Node root, float mainsAt, float tailAt)
    {
        // Adds a node under the root with a collider and, as a child, the tyre that is seen.
        WheelCollider Wheel(Vector3 at, float radius)
        {
            var node = root.Child("Wheel", at);
            // The collider's node is placed 0.15 above the wheel's resting centre, half of the
            // suspension's 0.3, and the tyre hangs lower by as much. For a main wheel 0.57 - 0.15
            // = 0.42, its own radius, so the tyre just touches the ground.
            var model = node.Child("Tyre", Vector3.Down * 0.15f);
            // A main wheel keeps a scale of 1, while the tail wheel gets 0.25 / 0.42, about 0.6.
            model.LocalScale = Vector3.One * radius / WheelRadius;
            model.Add(new MeshRenderer(Tyre.Value));
            return node.Add(
                new WheelCollider
                {
                    Radius = radius,
                    SuspensionDistance = 0.3f,
                    Spring = 60000f,
                    Damper = 6000f,
                    Grip = 1.2f,
                    RollingResistance = 0.02f,
                }
            );
        }

        WheelCollider[] mains =
        [
            Wheel(new(-0.95f, WheelRadius + 0.15f, mainsAt), WheelRadius),
            Wheel(new(0.95f, WheelRadius + 0.15f, mainsAt), WheelRadius),
        ];
        // The tail wheel keeps the same rule of radius plus 0.15, with 0.25 written twice; change
        // both at once or the tyre leaves the ground.
        return (mains, Wheel(new(0f, 0.25f + 0.15f, tailAt), 0.25f));
    }
}

/*
 * Builds two rotor craft with one Build method, where a cargo flag chooses size, mass, legs and
 * tips. Most measures are written for the small craft, raised by the leg height and then scaled,
 * in the mesh and the nodes alike. Build takes the body from Flight.Hull and the sticks from
 * Flight.Cockpit and hands the sticks to a gyrocopter component. For the cargo copter it then
 * calls AddMagnet, which sets more fields of that component and returns the magnet, so that
 * Flight.Finish can list it with the sticks as a moving node.
 */
using Quollvane.Content.Sounds;

namespace Quollvane.Content.Templates.Aircraft;

/// <summary>
/// The two rotor craft: a little gyrocopter with a glass bubble, and the cargo copter, which lifts crates by the
/// magnet that hangs under it.
/// </summary>
public static class Gyrocopters
{
    /// <summary>
    /// Heights before scaling. The cabin slab's top is 0.25 + 0.3 = 0.55, so Floor is where the
    /// pilot stands, and the mast rises from there to MastHeight.
    /// </summary>
    private const float Floor = 0.55f;
    private const float MastHeight = 3.1f;
    private const float BladeLength = 4.6f;

    public static readonly Template Gyrocopter = new("Gyrocopter", root => Build(root, cargo: false));
    public static readonly Template CargoCopter = new("Cargo Copter", root => Build(root, cargo: true));

    /// <summary>The cargo copter stands on tall legs, so that its magnet hangs clear of the ground.</summary>
    private const float CargoLegs = 1.5f;

    /// <summary>
    /// The size and legs given to Body here and in the next field must equal those that Build works
    /// out for its colliders and nodes, or the solids would part from the picture.
    /// </summary>
    private static readonly Lazy<Mesh> Small = new(() => Body(Palette.Red, 1f, 0f).ToMesh());
    private static readonly Lazy<Mesh> Big = new(() => Body(Palette.Yellow, 1.35f, CargoLegs).ToMesh());
    /// <summary>
    /// Drawn about its hub, so that turning the node spins it in place. The bar is 9.2 long, and
    /// MirroredZ puts a red tip on both ends.
    /// </summary>
    private static readonly Lazy<Mesh> Blades = new(() =>
        Shape
            .Merge(
                Box(0.32f, 0.05f, BladeLength * 2f, Palette.Ink),
                Box(0.34f, 0.06f, 0.3f, Palette.Red).At(0f, 0f, BladeLength - 0.2f).MirroredZ(),
                Cylinder(0.18f, 0.18f, Palette.Steel, 8)
            )
            .ToMesh()
    );
    private static readonly Lazy<Mesh> TailBlades = new(() =>
        Shape
            .Merge(
                Box(0.04f, 1.3f, 0.14f, Palette.Ink),
                Cylinder(0.07f, 0.1f, Palette.Steel, 6).Turned(roll: 90f)
            )
            .ToMesh()
    );
    private static readonly Lazy<Mesh> MagnetLook = new(() =>
        Shape
            .Merge(
                Cylinder(0.6f, 0.3f, Palette.Red, 14),
                Cylinder(0.62f, 0.06f, Palette.Steel, 14).At(0f, -0.16f, 0f),
                Box(0.5f, 0.2f, 0.1f, Palette.Steel).At(0f, 0.24f, 0f)
            )
            .ToMesh()
    );
    /// <summary>
    /// One unit long with its top at the origin, so that a Y scale stretches it downward from the
    /// hook.
    /// </summary>
    private static readonly Lazy<Mesh> Cable = new(() =>
        Cylinder(0.03f, 1f, Palette.Iron, 5).At(0f, -0.5f, 0f).ToMesh()
    );
    private static readonly Lazy<Mesh> Glow = new(() =>
        Cylinder(0.7f, 0.05f, Palette.Accent with { A = 0.5f }, 14).ToMesh()
    );

    /// <summary>A cabin open at the sides, on skids, with a tail boom and a mast.</summary>
    private static Shape Body(Color paint, float size, float legs) =>
        Shape
            .Merge(
                Shape
                    .Merge(
                        BevelledBox(1.5f, 0.3f, 2.2f, 0.08f, paint).On(0f, 0.25f, 0f),
                        Dome(1f, Palette.Glass with { A = 0.45f }, 12)
                            .Scaled(0.8f, 1.1f, 1.1f)
                            .At(0f, Floor, 0.35f)
                            .Keeping((c, _) => c.Z > 0.2f),
                        BevelledBox(1.5f, 0.6f, 0.3f, 0.06f, paint).On(0f, Floor, -1f),
                        Box(0.12f, 0.5f, 1.8f, paint).On(0.75f, Floor, 0f).Mirrored(),
                        Cylinder(0.14f, MastHeight - Floor, Palette.Steel, 8).On(0f, Floor, -0.9f),
                        Box(0.3f, 0.3f, 0.4f, Palette.Iron).At(0f, MastHeight - 0.2f, -0.9f),
                        Cone(0.3f, 3.4f, paint, 8, top: 0.12f).Turned(pitch: -90f).At(0f, 1.05f, -1.2f),
                        Box(0.08f, 1f, 0.6f, paint).At(0f, 1.4f, -4.4f),
                        Rod(new(0.6f, 0f, -1f), new(0.6f, 0f, 1.2f), 0.06f, Palette.Iron).Mirrored(),
                        Rod(new(0.6f, 0f, 0.6f), new(0.6f, 0.3f, 0.5f), 0.04f, Palette.Iron).Mirrored(),
                        Rod(new(0.6f, 0f, -0.6f), new(0.6f, 0.3f, -0.5f), 0.04f, Palette.Iron).Mirrored(),
                        Box(1.3f, 0.05f, 0.3f, Palette.Grab).At(0f, Floor + 0.9f, 0.95f)
                    )
                    .At(0f, legs, 0f),
                Rod(new(1.2f, 0f, 0.7f), new(0.6f, legs, 0.6f), 0.05f, Palette.Iron).Mirrored(),
                Rod(new(1.2f, 0f, -0.7f), new(0.6f, legs, -0.6f), 0.05f, Palette.Iron).Mirrored(),
                Rod(new(1.2f, 0f, -1.1f), new(1.2f, 0f, 1.3f), 0.07f, Palette.Iron).Mirrored()
            )
            .Scaled(size);

    private static void Build(Node root, bool cargo)
    {
        var size = cargo ? 1.35f : 1f;
        // The legs are added before scaling, as in Body: the cargo copter's floor is at (0.55 +
        // 1.5) * 1.35, about 2.77, and the small one's at 0.55.
        var up = Vector3.Up * (cargo ? CargoLegs : 0f);
        // The cabin slab goes first, to become the root collider that riders stand on. The two
        // skid boxes leave out the leg height because they lie on the ground, and the cargo
        // copter's are set wider, at 1.2, to match the feet of its splayed legs.
        var body = Flight.Hull(
            root,
            cargo ? 520f : 320f,
            cargo ? Big.Value : Small.Value,
            Bounds.Around((new Vector3(0f, 0.4f, 0f) + up) * size, new Vector3(1.5f, 0.3f, 2.2f) * size),
            Bounds.Around(
                new Vector3(cargo ? 1.2f : 0.6f, 0.05f, 0f) * size,
                new Vector3(0.15f, 0.1f, 2.4f) * size
            ),
            Bounds.Around(
                new Vector3(cargo ? -1.2f : -0.6f, 0.05f, 0f) * size,
                new Vector3(0.15f, 0.1f, 2.4f) * size
            ),
            Bounds.Around(
                (new Vector3(0f, Floor + 0.3f, -1f) + up) * size,
                new Vector3(1.5f, 0.6f, 0.3f) * size
            ),
            Bounds.Around((new Vector3(0f, 1.05f, -2.8f) + up) * size, new Vector3(0.4f, 0.4f, 3f) * size)
        );
        // Replaces the 0.05 that Hull sets.
        body.Drag = 0.15f;
        // Cockpit returns the left stick first, so the left hand has the throttle and the right
        // hand the tilt. The width puts the doorsteps 1.5 / 2 + 0.8 = 1.55 to each side, or about
        // 1.81 for the cargo copter.
        var (throttle, tilt) = Flight.Cockpit(
            root,
            body,
            (new Vector3(0f, Floor, -0.15f) + up) * size,
            1.5f * size
        );
        throttle.tipId = cargo ? "cargocopter" : "gyrocopter";
        (throttle.cameraDistance, tilt.cameraDistance) = (cargo ? 3 : 2, cargo ? 3 : 2);
        throttle.cameraVertical = tilt.cameraVertical = 16f;

        // The blade meshes are not scaled when they are made, as the body's is, so this node and
        // the tail rotor's carry the size themselves.
        var rotor = root.Child("Rotor", (new Vector3(0f, MastHeight, -0.9f) + up) * size);
        rotor.LocalScale = Vector3.One * size;
        rotor.Add(new MeshRenderer(Blades.Value));
        var back = root.Child("Tail Rotor", (new Vector3(0.1f, 1.4f, -4.4f) + up) * size);
        back.LocalScale = Vector3.One * size;
        back.Add(new MeshRenderer(TailBlades.Value));
        // Pushing the stick ahead leans the lift ahead: the engine's right axis is the nose, its forward the left.
        var engine = root.Child(
            "Engine",
            (new Vector3(0f, MastHeight - 0.3f, -0.3f) + up) * size,
            Quaternion.Euler(yaw: cargo ? 90f : -90f)
        );
        // A mass, not a force. The 520 and 320 repeat the hull masses given above and must change
        // with them. For the small craft the thrust is 365 * 9.81 / 0.62 / 0.02, about 288760.
        var weight = (cargo ? 520f : 320f) + 45f;
        var copter = root.Add(
            new gyrocopter
            {
                isCargoCopter = cargo,
                // Hovers with the throttle about two thirds open.
                thrust = weight * 9.81f / 0.62f / 0.02f,
                turnSpeed = 2f,
                tiltSpeed = 1.5f,
                throttleStick = throttle,
                directionalStick = tilt,
                rotor = rotor,
                backRotor = back,
                engines = [engine],
                basePitch = 0.6f,
                pitchMultiplier = 0.6f,
                centerOfMass = root.Child("Centre of Mass", (new Vector3(0f, 0.6f, -0.3f) + up) * size),
                rpcFloat = root.Add(new RpcFloatEvent()),
            }
        );
        Flight.Engine(root, FlightSounds.Rotor);
        List<Node> moving = [throttle.Node, tilt.Node];
        // This needs the copter already made, since it sets the copter's fields, and must run
        // before Finish, which takes the list with the magnet in it.
        if (cargo)
            moving.AddRange(AddMagnet(root, body, copter, size));
        Flight.Finish(root, [.. moving]);
    }

    /// <summary>A magnet on a short cable under the belly, with the volume that finds what it can hold.</summary>
    private static Node[] AddMagnet(Node root, Body body, gyrocopter copter, float size)
    {
        const float Drop = 1.2f;
        // The hook is on the belly: (1.5 + 0.25) * 1.35 = 2.3625, where 0.25 is the underside of
        // the cabin slab. Drop is not scaled, so the magnet hangs at 1.1625.
        var hook = new Vector3(0f, (CargoLegs + 0.25f) * size, -0.2f * size);
        var cable = root.Child("Cable", hook);
        cable.LocalScale = new(1f, Drop, 1f);
        cable.Add(new MeshRenderer(Cable.Value));
        var magnet = root.Child("Magnet", hook + Vector3.Down * Drop);
        magnet.Layer = Layers.Harmless;
        magnet.Add(new MeshRenderer(MagnetLook.Value));
        // A body of its own, so that the magnet has its own mass and is held to the hull only by
        // the joint below.
        magnet.Add(
            new Body
            {
                Mass = 60f,
                MinInertia = 2f,
                AngularDrag = 3f,
                CanSleep = false,
            }
        );
        magnet.Add(
            new CapsuleCollider
            {
                Radius = 0.55f,
                Height = 0.3f,
                Center = Vector3.Zero,
            }
        );
        // The anchor is Drop above the magnet's centre, which is the hook again: 1.1625 + 1.2 =
        // 2.3625. The cable's length, the magnet's place and this anchor all use Drop, so one
        // change moves them together.
        magnet.Add(
            new ConfigurableJoint
            {
                ConnectedBody = body,
                Anchor = Vector3.Up * Drop,
                LocksRotation = true,
            }
        );
        var glow = magnet.Child("Glow", Vector3.Down * 0.25f);
        glow.Add(new MeshRenderer(Glow.Value) { Material = Material.Unlit });
        // The field reaches a couple of metres below, so that a crate is picked up from a hover.
        var volume = magnet.Child("Pull", Vector3.Down * 1.8f);
        volume.Layer = Layers.IgnoreRays;
        // One event on the root, shared by the trigger and the copter.
        var on = root.Add(new RpcBoolEvent());
        // With its centre 1.8 below the magnet, the ball reaches from 0.7 above the magnet to 4.3
        // below it. As a trigger it lets crates in without pushing them.
        volume.Add(new SphereCollider { Radius = 2.5f, IsTrigger = true });
        copter.magnetTrigger = volume.Add(new MagnetTrigger { boolEvent = on });
        (copter.magnetAttractionPoint, copter.boolEvent, copter.magneticEffect) = (magnet, on, glow);
        copter.magnetPowerModifier = 900f;
        copter.magnetAudioSrc = magnet.Add(
            new AudioSource3d
            {
                audioClip = FlightSounds.MagnetHum,
                loop = true,
                volume = 0.5f,
                maxDistance = 40f,
            }
        );
        // Relies on throttleStick, which Build sets when it makes the copter. The plain assignment
        // replaces a handler set earlier on that stick.
        copter.throttleStick.OnR3Down = copter.TriggerMagnet;
        return [magnet];
    }
}

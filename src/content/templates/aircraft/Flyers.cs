/*
 * Builds the held flyers and the updraft as node trees, each from a Build method wrapped in a
 * Template. The three held ones follow one path: a mesh and a Body on the root, a vehicle
 * component given its strengths, and grappleEvent handlers that pass grab and release to that
 * component. A grab also shows a tip through Welcome, and Gadget ends each of these builds with
 * respawn distances and mirroring. The thermal is a trigger volume with a see-through mesh, so it
 * uses neither helper.
 */
using Quollvane.Content.Sounds;

namespace Quollvane.Content.Templates.Aircraft;

/// <summary>
/// The flyers that a courier simply holds: the jetpack, the hang glider and the umbrella, and the thermals that
/// lift gliders.
/// </summary>
public static class Flyers
{
    public static readonly Template Jetpack = new("Jetpack", BuildJetpack);

    /// <summary>Its up axis is the way it flies and its forward axis the lift: its spawner stands it on its tail.</summary>
    public static readonly Template HangGlider = new("Hang Glider", BuildGlider);
    public static readonly Template Umbrella = new("Umbrella", BuildUmbrella);

    /// <summary>An updraft that only a glider's rider sees.</summary>
    public static readonly Template Thermal = new("Thermal", BuildThermal);

    /// <summary>The turn that lays a glider level, flying along its up axis, the way that a place faces.</summary>
    public static readonly Quaternion GliderPose =
        Quaternion.Euler(yaw: 180f) * Quaternion.Euler(pitch: -90f);

    /// <summary>How high a glider waits on its stand, with its bar at a courier's reach.</summary>
    public const float GliderStand = 2.6f;

    /// <summary>
    /// The nozzle cones sit at 0.17 to each side, the same offset that BuildJetpack uses for its
    /// flames, so move both together.
    /// </summary>
    private static readonly Lazy<Mesh> PackLook = new(() =>
        Shape
            .Merge(
                Capsule(0.16f, 0.7f, Palette.Steel, 10).At(0.17f, 0f, 0f).Mirrored(),
                BevelledBox(0.3f, 0.5f, 0.14f, 0.04f, Palette.Red).At(0f, 0.05f, 0.1f),
                Cone(0.15f, 0.2f, Palette.Iron, 8, top: 0.1f)
                    .Turned(pitch: 180f)
                    .At(0.17f, -0.45f, 0f)
                    .Mirrored(),
                Box(0.5f, 0.06f, 0.06f, Palette.Grab).At(0f, 0.32f, -0.14f)
            )
            .ToMesh()
    );
    /// <summary>
    /// The sail is outlined flat, with its second numbers along Z, and the pitch of -90 stands it
    /// up so that they run along Y. The nose at 2.4 thus lands on the end of the keel rod and on
    /// the Nose point in BuildGlider.
    /// </summary>
    private static readonly Lazy<Mesh> GliderLook = new(() =>
        Shape
            .Merge(
                Slab(Palette.Yellow, 0.04f, (0f, 2.4f), (4.6f, -0.4f), (4.4f, -0.8f), (0f, -0.2f))
                    .Mirrored()
                    .Turned(pitch: -90f),
                Rod(new(0f, 2.4f, 0f), new(0f, -0.4f, 0f), 0.04f, Palette.Iron),
                Rod(new(0f, 0.6f, 0f), new(0f, 0.6f, -1.3f), 0.03f, Palette.Iron),
                Rod(new(-0.5f, 0.7f, -1.3f), new(0.5f, 0.7f, -1.3f), 0.04f, Palette.Grab)
            )
            .ToMesh()
    );
    /// <summary>
    /// Eight sides of 45 degrees each take a colour by number: heading 0 gives 0 and red, 45 gives
    /// 1 and white. It is two-sided because whoever holds it sees it from below.
    /// </summary>
    private static readonly Lazy<Mesh> CanopyLook = new(() =>
        Shape
            .Merge(
                Lathe(Palette.Red, 8, (0f, 0.5f), (0.9f, 0.2f), (1.05f, 0f))
                    .Painted(
                        (c, _) => (int)MathF.Round(c.Heading / 45f) % 2 == 0 ? Palette.Red : Palette.White
                    )
                    .TwoSided(),
                Cylinder(0.025f, 0.1f, Palette.Iron, 5).At(0f, 0.55f, 0f)
            )
            .ToMesh()
    );
    /// <summary>
    /// The shaft runs from the grip at the origin up to 1, which is where BuildUmbrella hangs the
    /// canopy.
    /// </summary>
    private static readonly Lazy<Mesh> HandleLook = new(() =>
        Shape
            .Merge(
                Cylinder(0.02f, 1f, Palette.Iron, 5).At(0f, 0.5f, 0f),
                Capsule(0.04f, 0.2f, Palette.Grab, 6)
            )
            .ToMesh()
    );
    /// <summary>
    /// Raised by half its height to stand on its origin. The 12 and 60 match the trigger in
    /// BuildThermal, so change both together. Being two-sided, it can be seen from within as well.
    /// </summary>
    private static readonly Lazy<Mesh> Shimmer = new(() =>
        Cylinder(12f, 60f, Palette.Peach with { A = 0.14f }, 16).At(0f, 30f, 0f).TwoSided().ToMesh()
    );

    private static void BuildJetpack(Node root)
    {
        root.Layer = Layers.Grabbable;
        root.Add(new MeshRenderer(PackLook.Value) { DrawDistance = 120f });
        var body = root.Add(
            new Body
            {
                Mass = 8f,
                MinInertia = 0.3f,
                Drag = 1f,
            }
        );
        root.Add(new BoxCollider { Size = new(0.6f, 0.8f, 0.34f) });
        // A light second body one unit below the pack, without gravity, which the Jetpack
        // component receives as upwardTilt. Its node starts inactive.
        var weight = root.Child("Weight", Vector3.Down);
        weight.Layer = Layers.IgnoreRays;
        var tilt = weight.Add(
            new Body
            {
                Mass = 1f,
                MinInertia = 0.05f,
                Drag = 6f,
                UseGravity = false,
            }
        );
        weight.Active = false;
        // ToArray runs the Select once and keeps the two emitters, left first, for jetFlame1 and
        // jetFlame2; walking the bare query again would add more nodes. The pitch of 90 points
        // each flame down.
        var flames = new[] { -0.17f, 0.17f }
            .Select(x =>
                root.Child("Flame", new(x, -0.55f, 0f), Quaternion.Euler(pitch: 90f))
                    .Add(
                        new ParticleEmitter(ParticleStyles.Flame with { Size = (0.2f, 0.35f) })
                        {
                            Rate = 60f,
                            PlaysOnEnable = false,
                        }
                    )
            )
            .ToArray();
        // The loop plays from the start but at volume 0, so it is silent until the volume is
        // raised.
        root.Add(
            new AudioSource3d
            {
                audioClip = FlightSounds.Jet,
                loop = true,
                playOnAwake = true,
                volume = 0f,
                volumeMultiplier = 0.5f,
                maxDistance = 70f,
            }
        );
        // The strength comes to 62 * 9.81 / 0.02 = 30411.
        var pack = root.Add(
            new Jetpack
            {
                liftPoint = root.Child("Lift", Vector3.Up * 0.3f),
                vehiclePoint = root.Child("Camera Target", Vector3.Back * 2f),
                // A little more than the pack and its rider weigh.
                forwardStrength = 62f * 9.81f / 0.02f,
                yRotationModifier = 80f,
                xRotationModifier = 60f,
                upwardTilt = tilt,
                jetFlame1 = flames[0],
                jetFlame2 = flames[1],
                boolEvent = root.Add(new RpcBoolEvent()),
                rpcFloat = root.Add(new RpcFloatEvent()),
                activeDrag = 2f,
                activeAngularDrag = 6f,
            }
        );
        var events = root.Add(new grappleEvent());
        // The pack gets the events object before it is told of the grab. The tip comes last and
        // reads the player from the same object.
        events.OnGrapple = () =>
        {
            pack.GetTargetPlayer(events);
            pack.JetPackGrappled(true);
            Welcome(events, "jetpack");
        };
        events.OnUnGrapple = () => pack.JetPackGrappled(false);
        Gadget(root);
    }

    private static void BuildGlider(Node root)
    {
        // The sail knocks nobody out.
        root.Layer = Layers.Harmless;
        root.Add(new MeshRenderer(GliderLook.Value) { DrawDistance = 250f });
        // It waits on its stand, fixed there, until it is first taken.
        var body = root.Add(
            new Body
            {
                Mass = 18f,
                MinInertia = 8f,
                Drag = 1.4f,
                AngularDrag = 2f,
                CanSleep = false,
                IsKinematic = true,
            }
        );
        // Along the root's axes Y is the way of flight, so this thin plate covers -0.4 to 2 along
        // the keel, and 6 of the sail's 9.2 across.
        root.Add(new BoxCollider { Center = new(0f, 0.8f, 0f), Size = new(6f, 2.4f, 0.1f) });
        // The points use the same axes: Y runs from tail to nose, and negative Z is below the sail
        // once the glider lies level. liftStrength comes to 0.95 * 64 * 9.81 / 0.02, about 29822.
        var glider = root.Add(
            new hangglider
            {
                liftPoint = root.Child("Lift", new(0f, 0.9f, 0f)),
                thermalPoint = root.Child("Thermal Lift", new(0f, 0.8f, 0f)),
                forwardPoint = root.Child("Drive", new(0f, 0.6f, -0.6f)),
                leftWingPoint = root.Child("Left Tip", new(-4.5f, -0.6f, 0f)),
                rightWingPoint = root.Child("Right Tip", new(4.5f, -0.6f, 0f)),
                frontPoint = root.Child("Nose", new(0f, 2.4f, 0f)),
                backPoint = root.Child("Tail", new(0f, -0.4f, 0f)),
                vehiclePoint = root,
                // Nearly holds a rider up, so that the glider sinks slowly as it drives on.
                liftStrength = 0.95f * 64f * 9.81f / 0.02f,
                forwardStrength = 16000f,
            }
        );
        // Both bars share the one body and glider, but events and left are declared inside the
        // loop, so each pair of handlers keeps its own.
        foreach (
            var (side, name) in (ReadOnlySpan<(float, string)>)[(-0.35f, "Left Bar"), (0.35f, "Right Bar")]
        )
        {
            // The bars carry the Grabbable layer because the root is Harmless. They lie on the rod
            // drawn in GliderLook, at Y 0.7 and Z -1.3.
            var bar = root.Child(name, new(side, 0.7f, -1.3f));
            bar.Layer = Layers.Grabbable;
            // The roll of 90 lays the capsule along X, in line with that rod.
            bar.Add(
                new CapsuleCollider
                {
                    Radius = 0.06f,
                    Height = 0.4f,
                    Rotation = Quaternion.Euler(roll: 90f),
                }
            );
            var events = bar.Add(new grappleEvent());
            var left = side < 0f;
            events.OnGrapple = () =>
            {
                // The first grab frees the glider from its stand. Neither handler sets this back,
                // so it stays loose after it is let go.
                body.IsKinematic = false;
                glider.GetTargetPlayer(events);
                (left ? (Action<bool>)glider.LeftBarGrappled : glider.RightBarGrappled)(true);
                Welcome(events, "hangglider");
            };
            // Only the bar that was let go is reported. The cast gives the conditional a delegate
            // type, so that the chosen method can be called at once.
            events.OnUnGrapple = () =>
                (left ? (Action<bool>)glider.LeftBarGrappled : glider.RightBarGrappled)(false);
        }
        Gadget(root);
    }

    private static void BuildUmbrella(Node root)
    {
        root.Layer = Layers.Grabbable;
        root.Add(new MeshRenderer(HandleLook.Value) { DrawDistance = 100f });
        root.Add(
            new Body
            {
                Mass = 8f,
                MinInertia = 0.4f,
                AngularDrag = 2f,
            }
        );
        // Only the grip is solid; the canopy has a renderer and no collider.
        root.Add(new CapsuleCollider { Radius = 0.06f, Height = 0.3f });
        var canopy = root.Child("Canopy", Vector3.Up * 1f);
        canopy.Add(new MeshRenderer(CanopyLook.Value) { DrawDistance = 120f });
        // The force is 8 * 9.81 + 200 = 278.48, where the 8 repeats the Mass above and must follow
        // it. The fall limit is negative because falling runs down the Y axis.
        var brolly = root.Add(
            new umbrella
            {
                // Its own weight and a little more, so that it sits lightly in the hand.
                forceStrength = 8f * 9.81f + 200f,
                maxFallingVeloctiyY = -5f,
                rotor = canopy,
            }
        );
        var events = root.Add(new grappleEvent());
        events.OnGrapple = () =>
        {
            brolly.SetGrappleState(true);
            Welcome(events, "umbrella");
        };
        events.OnUnGrapple = () => brolly.SetGrappleState(false);
        Gadget(root);
    }

    private static void BuildThermal(Node root)
    {
        root.Layer = Layers.Thermal;
        // A trigger, so bodies pass through it. The centre at 30 stands the 60-high volume on the
        // origin, as the mesh does.
        root.Add(
            new CapsuleCollider
            {
                Radius = 12f,
                Height = 60f,
                Center = Vector3.Up * 30f,
                IsTrigger = true,
            }
        );
        root.Add(new MeshRenderer(Shimmer.Value) { Material = Material.Transparent, CastsShadow = false });
    }

    /// <summary>
    /// When targetPlayer is null the whole chain is skipped and no tip is shown.
    /// </summary>
    private static void Welcome(grappleEvent events, string tip) =>
        events.targetPlayer?.tipManager.ShowTip(tip, 0.5f, 5f);

    /// <summary>
    /// Called last by the three held flyers. With GadgetDistance at 70 the limits are 100, 90 and
    /// 120, each beyond the distance at which a gadget is made, so that one is not taken back where
    /// it would be made again. Mirrored is given no moving nodes here, unlike in Flight.Finish.
    /// </summary>
    private static void Gadget(Node root)
    {
        root.Add(
            new spawnReceiver
            {
                respawnDistance = Flight.GadgetDistance + 30f,
                originRespawnDistance = Flight.GadgetDistance + 20f,
                usedRespawnDistance = Flight.GadgetDistance + 50f,
            }
        );
        root.Add(new waterDestroy());
        root.Mirrored();
    }
}

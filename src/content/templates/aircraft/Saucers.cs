/*
 * Builds a flyable saucer from a hull body, two control sticks, a weighted keel, a dome and a
 * tractor beam. Build hangs them on the root it is given, hull and cockpit first, because the
 * later parts need the body and the sticks that those calls return. The ufo component then ties
 * the parts together, and an R3 press on the left stick toggles the beam. The three meshes are
 * lazy, so they are made on first use and shared between saucers.
 */
using Quollvane.Content.Sounds;

namespace Quollvane.Content.Templates.Aircraft;

/// <summary>The flying saucer of the launch site, with its tractor beam. Its pilot faces its -Z, as in a car.</summary>
public static class Saucers
{
    private const float Radius = 3.6f;
    private const float Deck = 0.9f;
    private const float BeamLength = 24f;

    /// <summary>
    /// Static fields initialise from top to bottom, so the meshes below are still null while this
    /// line runs. Build must not be called until the class has finished initialising.
    /// </summary>
    public static readonly Template Saucer = new("Flying Saucer", Build);

    /// <summary>
    /// The profile runs from the underside out to the rim and back to the axis at Deck, which
    /// closes the top. Eight lamps at 45 degrees fill the circle; an even number keeps the two
    /// colours alternating where the ring meets.
    /// </summary>
    private static readonly Lazy<Mesh> Look = new(() =>
        Shape
            .Merge(
                Lathe(
                        Palette.Steel,
                        20,
                        (0.9f, 0f),
                        (2.4f, 0.25f),
                        (Radius, 0.6f),
                        (Radius, 0.75f),
                        (2.6f, Deck),
                        (0f, Deck)
                    )
                    .Smooth(),
                Many(
                    8,
                    i =>
                        Sphere(0.18f, i % 2 == 0 ? Palette.Accent : Palette.Teal, 6)
                            .At(0f, 0.68f, Radius - 0.05f)
                            .Turned(yaw: 45f * i)
                ),
                Cylinder(0.9f, 0.12f, Palette.Teal, 14).At(0f, 0.06f, 0f),
                Box(1.2f, 0.1f, 0.2f, Palette.Grab).At(0f, Deck + 0.95f, -0.75f)
            )
            .ToMesh()
    );
    /// <summary>
    /// Keeping only what lies above -0.2 in Z leaves the dome open ahead of the pilot, who faces
    /// -Z.
    /// </summary>
    private static readonly Lazy<Mesh> Dome = new(() =>
        Shapes
            .Dome(1.6f, Palette.Glass with { A = 0.35f }, 14)
            .Scaled(1f, 0.8f, 1f)
            .Keeping((c, _) => c.Z > -0.2f)
            .TwoSided()
            .ToMesh()
    );
    /// <summary>
    /// Centred half its length down, the cone spans 0 to -24 and so hangs from its node's origin.
    /// </summary>
    private static readonly Lazy<Mesh> BeamLook = new(() =>
        Cone(2.6f, BeamLength, Palette.Accent with { A = 0.22f }, 14, top: 0.9f)
            .At(0f, -BeamLength / 2f, 0f)
            .TwoSided()
            .ToMesh()
    );

    private static void Build(Node root)
    {
        // The upper box is centred at 0.75 and is 0.3 thick, which puts its top at 0.9, level with
        // Deck.
        var body = Flight.Hull(
            root,
            600f,
            Look.Value,
            Bounds.Around(new(0f, Deck - 0.15f, 0f), new(5f, 0.3f, 5f)),
            Bounds.Around(new(0f, 0.35f, 0f), new(7f, 0.4f, 7f))
        );
        (body.UseGravity, body.Drag, body.AngularDrag) = (false, 1f, 3f);
        var (left, right) = Flight.Cockpit(root, body, new(0f, Deck, 0.3f), 5f, 0.5f, ahead: -1f);
        left.tipId = "";
        left.cameraDistance = right.cameraDistance = 3;
        left.cameraVertical = right.cameraVertical = 18f;

        var tilt = root.Child("Keel", Vector3.Down * 1.5f);
        tilt.Layer = Layers.IgnoreRays;
        // The keel is a body of its own, so only the joint below keeps it with the hull. Without
        // gravity it adds no weight for the hover to carry.
        var keel = tilt.Add(
            new Body
            {
                Mass = 50f,
                MinInertia = 2f,
                UseGravity = false,
            }
        );
        tilt.Add(new FixedJoint { ConnectedBody = body });
        var windshield = root.Child("Windshield", new(0f, Deck, 0.3f));
        windshield.Add(new MeshRenderer(Dome.Value) { Material = Material.Transparent });

        var bottom = root.Child("Bottom", Vector3.Zero);
        var beam = root.Child("Beam", Vector3.Zero);
        beam.Layer = Layers.IgnoreRays;
        beam.Add(new MeshRenderer(BeamLook.Value) { Material = Material.Transparent, CastsShadow = false });
        // Length and centre match the visible cone, but the radius is that of its wide end, so the
        // trigger is broader than the light over much of the beam. Change the two together.
        beam.Add(
            new CapsuleCollider
            {
                Radius = 2.6f,
                Height = BeamLength,
                Center = Vector3.Down * BeamLength / 2f,
                IsTrigger = true,
            }
        );
        beam.Add(new TractorBeam { bottomOfUfo = bottom, ownBody = body });
        var saucer = root.Add(
            new ufo
            {
                hoverSpeed = 10f,
                hoverStrength = 60f,
                forwardSpeed = 1100f,
                strafeSpeed = 700f,
                rotationSpeed = 1.2f,
                movementAcceleration = 2f,
                leftStick = left,
                rightStick = right,
                rig = body,
                tiltFix = keel,
                tiltStrength = 300000f,
                windshield = windshield,
                ufoBeam = beam,
                audioSrc = Flight.Engine(root, FlightSounds.Hum, 80f),
                tractorBeamAudioSrc = beam.Add(
                    new AudioSource3d
                    {
                        audioClip = FlightSounds.Beam,
                        loop = true,
                        volume = 0.5f,
                        maxDistance = 60f,
                    }
                ),
                rpcFloat2 = root.Add(new RpcFloatEvent2()),
                boolEvent = root.Add(new RpcBoolEvent()),
            }
        );
        saucer.audioSrc!.volumeMultiplier = 0.5f;
        // This needs the finished ufo component, so it cannot move above the block that creates
        // it.
        left.OnR3Down = saucer.ToggleTractorBeam;
        Flight.Finish(root, left.Node, right.Node);
    }
}

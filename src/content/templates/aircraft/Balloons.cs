/*
 * Builds the hot-air balloon from code: one mesh, then a tree of nodes with bodies, colliders, a
 * stick, a burner and its sound. Build asks Flight for the hull and the seat first, because the
 * later steps join to the body and hand on the stick that these return. It all meets in the
 * hotairballoon component, which receives the stick, the lift point, the ballast, the flame and
 * the strengths. Flight.Finish comes last, once the whole tree stands.
 */
using Quollvane.Content.Sounds;

namespace Quollvane.Content.Templates.Aircraft;

/// <summary>The hot-air balloon: a wicker basket under a striped envelope, with a burner worked by one stick.</summary>
public static class Balloons
{
    private const float BasketHeight = 1.1f;
    private const float EnvelopeBase = 4.2f;

    public static readonly Template Balloon = new("Hot-Air Balloon", Build);

    /// <summary>
    /// Made on the first read of Value and then shared by each balloon. The lathe has 14 sides of
    /// about 25.7 degrees (360 / 14), so the rounded quotient numbers the stripes: heading 0 gives
    /// 0 and red, 26 gives 1 and butter. An even count of sides keeps the colours alternating where
    /// the ring closes.
    /// </summary>
    private static readonly Lazy<Mesh> Look = new(() =>
        Shape
            .Merge(
                BevelledBox(1.9f, BasketHeight, 1.9f, 0.12f, Palette.Wood).On(),
                Box(1.95f, 0.12f, 1.95f, Palette.DarkWood).At(0f, BasketHeight, 0f),
                Lathe(
                        Palette.Red,
                        14,
                        (0.9f, EnvelopeBase),
                        (3.4f, EnvelopeBase + 3f),
                        (4.6f, EnvelopeBase + 6f),
                        (4.3f, EnvelopeBase + 8.6f),
                        (2.6f, EnvelopeBase + 10.4f),
                        (0f, EnvelopeBase + 11f)
                    )
                    .Painted(
                        (c, _) => (int)MathF.Round(c.Heading / 25.7f) % 2 == 0 ? Palette.Red : Palette.Butter
                    ),
                Rod(new(0.9f, BasketHeight, 0.9f), new(0.7f, EnvelopeBase, 0.7f), 0.04f, Palette.DarkWood)
                    .Around(4),
                Cylinder(0.25f, 0.5f, Palette.Steel, 8).At(0f, EnvelopeBase - 0.6f, 0f)
            )
            .ToMesh()
    );

    private static void Build(Node root)
    {
        // The floor comes first because Hull puts the first box on the root, with friction; the
        // walls and the envelope go on a child. The floor's top is 0.08 + 0.16 / 2 = 0.16, the
        // height at which the pilot stands below.
        var body = Flight.Hull(
            root,
            380f,
            Look.Value,
            Bounds.Around(new(0f, 0.08f, 0f), new(1.8f, 0.16f, 1.8f)),
            Bounds.Around(new(0.93f, 0.6f, 0f), new(0.12f, 1.1f, 1.9f)),
            Bounds.Around(new(-0.93f, 0.6f, 0f), new(0.12f, 1.1f, 1.9f)),
            Bounds.Around(new(0f, 0.6f, -0.93f), new(1.9f, 1.1f, 0.12f)),
            Bounds.Around(new(0f, 0.6f, 0.93f), new(1.9f, 1.1f, 0.12f)),
            Bounds.Around(new(0f, EnvelopeBase + 6f, 0f), new(8f, 7f, 8f))
        );
        (body.Drag, body.AngularDrag, body.MinInertia) = (0.45f, 3f, 400f);
        var stick = Flight.Seat(root, body, new(0f, 0.16f, -0.3f), 1.9f, 0.7f, across: 0f);
        stick.tipId = "balloon";
        stick.cameraDistance = 3;
        stick.cameraVertical = 14f;

        // A second body of 40 beside the hull's 380, fixed to it near the floor and given to the
        // balloon as tiltFix.
        var tilt = root.Child("Ballast", Vector3.Up * 0.05f);
        var ballast = tilt.Add(new Body { Mass = 40f, MinInertia = 2f });
        tilt.Add(new FixedJoint { ConnectedBody = body });
        var burner = root.Child("Burner", Vector3.Up * (EnvelopeBase - 0.4f), Quaternion.Euler(pitch: -90f));
        var flame = burner.Add(
            new ParticleEmitter(ParticleStyles.Flame with { Size = (0.5f, 0.8f) })
            {
                Rate = 60f,
                PlaysOnEnable = false,
            }
        );
        // A mass of 505, which makes liftStrength 505 * 9.81 / 1.9, about 2607.
        var weight = 460f + 45f;
        root.Add(
            new hotairballoon
            {
                joystick = stick,
                // The drift goes along the lift point's back, which is the basket's front.
                liftPoint = root.Child("Lift", Vector3.Up * (EnvelopeBase + 4f), Quaternion.Euler(yaw: 180f)),
                tiltFix = ballast,
                fireParticle = flame,
                tiltStrength = 20000f,
                // With the stick held and the burner a fifth open it floats; more climbs.
                liftStrength = weight * 9.81f / (95f * 0.02f),
                forwardStrength = 60000f,
                rotationSpeed = 90000f,
                rpcFloat = root.Add(new RpcFloatEvent()),
                audioSrc = burner.Add(
                    new AudioSource3d
                    {
                        audioClip = FlightSounds.Burner,
                        loop = true,
                        volume = 0.7f,
                        maxDistance = 80f,
                    }
                ),
            }
        );
        Flight.Finish(root, stick.Node);
    }
}

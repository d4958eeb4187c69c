/*
 * Builds the extinguisher: a body to hold, a hose that sprays downward, and a separate weight
 * below that the lifting component uses to keep it upright. The fireExtinguisher component ties
 * the spray, the weight, the hiss and the explosive together. A grappleEvent drives it, switching
 * it on at a grab and off at the release, so it works only while it is held.
 */
using Quollvane.Content.Sounds;
using Styles = Quollvane.Content.Templates.ParticleStyles;

namespace Quollvane.Content.Templates.Hazards;

/// <summary>A fire extinguisher that sprays and lifts the courier who holds it, like a very small jetpack.</summary>
public static class Extinguishers
{
    private const float Radius = 0.13f;
    private const float Height = 0.62f;

    public static readonly Template Template = new("Fire Extinguisher", Build);

    /// <summary>
    /// The hose ends at (-0.15, -0.2, 0.02), just above the point where Build puts the nozzle, at y
    /// = -0.22. Move one and the other must follow, or the spray leaves from thin air.
    /// </summary>
    private static readonly Lazy<Mesh> Body = new(() =>
        Shape
            .Merge(
                Cylinder(Radius, Height - 0.12f, Palette.Red, 10).At(0f, -0.06f, 0f),
                Dome(Radius, Palette.Red, 10).Scaled(1f, 0.7f, 1f).At(0f, Height / 2f - 0.12f, 0f),
                Cylinder(Radius + 0.005f, 0.16f, Palette.White, 10).At(0f, 0f, 0f),
                Cylinder(0.035f, 0.08f, Palette.Iron, 6).At(0f, Height / 2f, 0f),
                Box(0.2f, 0.04f, 0.05f, Palette.Grab).At(0.06f, Height / 2f + 0.06f, 0f),
                Tube(
                    Palette.Ink,
                    0.02f,
                    4,
                    new(0f, Height / 2f + 0.02f, 0f),
                    new(-0.1f, Height / 2f, 0f),
                    new(-0.16f, 0f, 0f),
                    new(-0.15f, -0.2f, 0.02f)
                )
            )
            .Smooth()
            .ToMesh()
    );

    private static void Build(Node root)
    {
        root.Layer = Layers.Grabbable;
        root.Add(new MeshRenderer(Body.Value) { DrawDistance = 110f });
        var body = root.Add(
            new Body
            {
                Mass = 6f,
                Drag = 0.2f,
                AngularDrag = 1.5f,
            }
        );
        root.Add(new CapsuleCollider { Radius = Radius, Height = Height });

        // The spray leaves the hose downward, so that the courier rides the cloud.
        var nozzle = root.Child("Hose", new(-0.15f, -0.22f, 0.02f), Quaternion.Euler(pitch: 90f));
        var spray = nozzle.Add(
            new ParticleEmitter(Styles.Dust with { Speed = (4f, 7f), Cone = (0f, 25f), Upright = false })
            {
                Rate = 50f,
                PlaysOnEnable = false,
                DrawDistance = 80f,
            }
        );
        // Has neither mesh nor collider, and gravity is off, so it adds no pull of its own. Its
        // drag of 6, against 0.2 for the extinguisher, calms its swing.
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

        // Set to go off only when called, so a knock does not do it; the extinguisher's component
        // gets it below. At fifty physics steps a second, a power of 600 throws a body at 600 / 50
        // = 12 metres a second, half as fast as a barrel does.
        var explody = root.Add(
            new explosive
            {
                onlyExplodeOnExternalMethodCall = true,
                power = 600f,
                multiplyByMass = true,
                knocksOutPlayer = true,
                explosionParticle = Effects.Explosion,
                onlineParticleIndex = Array.IndexOf(Effects.Shared, Effects.Explosion),
            }
        );
        // Made after the spray, the weight and the explosive, since it takes all three. Its hiss
        // loops at volume 0 from the start, unheard until the volume is raised.
        var extinguisher = root.Add(
            new fireExtinguisher
            {
                // With the weight a metre below, about this many newtons: a little more than a courier and the extinguisher weigh.
                force = 760f,
                upwardTilt = tilt,
                hydrantSpray = spray,
                boolEvent = root.Add(new RpcBoolEvent()),
                audioSource = root.Add(
                    new AudioSource3d
                    {
                        audioClip = HazardSounds.Hiss,
                        loop = true,
                        playOnAwake = true,
                        volume = 0f,
                        pitch = 0.7f,
                    }
                ),
                explody = explody,
            }
        );
        // The release needs only the extinguisher and can be set at once. The grab also reads the
        // grip's player, and a variable cannot be used in its own initialiser, so that handler
        // follows.
        var grip = root.Add(new grappleEvent { OnUnGrapple = () => extinguisher.SetGrappleState(false) });
        grip.OnGrapple = () =>
        {
            extinguisher.SetGrappleState(true);
            grip.targetPlayer?.tipManager.ShowTip("extinguisher", 0f, 4f);
        };
        root.Add(new spawnReceiver { originRespawnDistance = 32f, respawnDistance = 60f });
        root.Add(new waterDestroy());
        root.Mirrored();
        // The 6 repeats the Body's mass above; change the two together.
        Soundscape.AddKnock(root, Impacts.Tin, 6f);
    }
}

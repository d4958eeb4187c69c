/*
 * Builds the explosive barrel and the gas canister from shared parts. Both get a mesh, a body and
 * a capsule, then the blast from Explosive and the common ending from Finish. The barrel needs
 * nothing more, while the canister also hands its blast to an ExplosiveCanister, together with the
 * spray, the valve wheel and the hiss. Grabbing it opens the valve through that component.
 */
using Quollvane.Content.Sounds;
using Styles = Quollvane.Content.Templates.ParticleStyles;

namespace Quollvane.Content.Templates.Hazards;

/// <summary>
/// Things that go off: red barrels that blow up on a hard knock, and gas canisters whose valve opens when they are
/// grabbed, so that they hiss away like rockets and blow up a few seconds later.
/// </summary>
public static class Explosives
{
    /// <summary>
    /// The mesh, the collider, the valve and the nozzle are all placed from these two, so a change
    /// of size carries through.
    /// </summary>
    private const float CanisterRadius = 0.22f;
    private const float CanisterHeight = 0.62f;

    /// <summary>The blast throws a body this fast at its centre, whatever it weighs.</summary>
    private const float BlastSpeed = 24f;

    /// <summary>A blast pushes for one step, and the physics takes fifty a second.</summary>
    private const float StepsPerSecond = 50f;

    public static readonly Template Barrel = new("Explosive Barrel", BuildBarrel);
    public static readonly Template Canister = new("Gas Canister", BuildCanister);

    /// <summary>
    /// The bands grow outward in small steps, 0.36 for the drum, 0.368 for the yellow and 0.372 for
    /// the iron, so that no two surfaces coincide and flicker. The marks stand at 0.375 for the
    /// same reason.
    /// </summary>
    private static readonly Lazy<Mesh> Drum = new(() =>
        Shape
            .Merge(
                Cylinder(0.36f, 1f, Palette.Red, 12),
                Cylinder(0.372f, 0.05f, Palette.Iron, 12).Row(3, y: 0.38f),
                Cylinder(0.368f, 0.22f, Palette.Yellow, 12).At(0f, 0.12f, 0f),
                HazardMark().At(0f, 0.12f, 0.375f).Around(3),
                Cylinder(0.06f, 0.05f, Palette.Iron, 6).At(0.18f, 0.52f, 0f)
            )
            .Smooth()
            .ToMesh()
    );
    /// <summary>
    /// The cylinder is 0.42 high about -0.1, so it runs from -0.31 to 0.11. The dome starts at 0.62
    /// / 2 - 0.2 = 0.11, right on top of it.
    /// </summary>
    private static readonly Lazy<Mesh> Bottle = new(() =>
        Shape
            .Merge(
                Cylinder(CanisterRadius, CanisterHeight - 0.2f, Palette.Red, 12).At(0f, -0.1f, 0f),
                Dome(CanisterRadius, Palette.Red, 12)
                    .Scaled(1f, 0.9f, 1f)
                    .At(0f, CanisterHeight / 2f - 0.2f, 0f),
                Cylinder(CanisterRadius + 0.02f, 0.08f, Palette.Iron, 12)
                    .At(0f, -CanisterHeight / 2f + 0.04f, 0f),
                Cylinder(CanisterRadius + 0.005f, 0.12f, Palette.White, 12).At(0f, 0f, 0f),
                HazardMark().Scaled(0.6f).At(0f, 0f, CanisterRadius + 0.01f).Around(2),
                Cylinder(0.05f, 0.1f, Palette.Steel, 6).At(0f, CanisterHeight / 2f, 0f)
            )
            .Smooth()
            .ToMesh()
    );

    /// <summary>The valve wheel, in the colour of things to grab, which flies off when the valve opens.</summary>
    private static readonly Lazy<Mesh> Valve = new(() =>
        Shape
            .Merge(
                Torus(0.09f, 0.025f, Palette.Grab, 10, 4),
                Box(0.18f, 0.03f, 0.03f, Palette.Grab).Around(2)
            )
            .ToMesh()
    );

    /// <summary>
    /// Gives -1 if the explosion is not among the shared effects, so it has to stay listed there.
    /// </summary>
    private static int ExplosionIndex => Array.IndexOf(Effects.Shared, Effects.Explosion);

    /// <summary>A yellow triangle with a black flame.</summary>
    private static Shape HazardMark() =>
        Shape.Merge(
            Extrude(Palette.Yellow, 0.01f, (-0.13f, -0.1f), (0.13f, -0.1f), (0f, 0.13f)),
            Extrude(
                Palette.Ink,
                0.012f,
                (-0.05f, -0.07f),
                (0.05f, -0.07f),
                (0.02f, 0f),
                (0f, 0.08f),
                (-0.03f, 0f)
            )
        );

    private static void BuildBarrel(Node root)
    {
        root.Layer = Layers.Grabbable;
        root.Add(new MeshRenderer(Drum.Value) { DrawDistance = 150f });
        root.Add(
            new Body
            {
                Mass = 25f,
                Drag = 0.05f,
                AngularDrag = 0.5f,
            }
        );
        root.Add(new CapsuleCollider { Radius = 0.36f, Height = 1f });
        Explosive(root, radius: 7f);
        Finish(root, Impacts.Tin, 25f);
    }

    /// <summary>
    /// Unlike the barrel, it keeps the explosive that it adds, because the canister's own component
    /// needs it to blow up without a knock.
    /// </summary>
    private static void BuildCanister(Node root)
    {
        root.Layer = Layers.Grabbable;
        root.Add(new MeshRenderer(Bottle.Value) { DrawDistance = 120f });
        root.Add(
            new Body
            {
                Mass = 8f,
                Drag = 0.1f,
                AngularDrag = 0.8f,
            }
        );
        root.Add(new CapsuleCollider { Radius = CanisterRadius, Height = CanisterHeight });
        var explody = Explosive(root, radius: 5f);

        // A node of its own and not part of the bottle's mesh, so that it can come away from it.
        var cap = root.Child("Valve", Vector3.Up * (CanisterHeight / 2f + 0.07f));
        cap.Add(new MeshRenderer(Valve.Value) { DrawDistance = 60f });
        // The pitch of -90 turns the nozzle's +Z upward, out of the top of the bottle, and the
        // spray's cone opens about that direction.
        var nozzle = root.Child(
            "Nozzle",
            Vector3.Up * (CanisterHeight / 2f + 0.04f),
            Quaternion.Euler(pitch: -90f)
        );
        var spray = nozzle.Add(
            new ParticleEmitter(Styles.Fumes with { Speed = (5f, 9f), Cone = (0f, 18f) })
            {
                Rate = 60f,
                PlaysOnEnable = false,
                DrawDistance = 80f,
            }
        );
        // The hiss loops from the start at volume 0, so it is unheard until the volume is raised.
        var valve = root.Add(
            new ExplosiveCanister
            {
                // The nozzle is a third of a metre from the middle, so the thrust is about this many newtons.
                force = 500f,
                hydrantSpray = spray,
                cap = cap,
                upwardPos = nozzle,
                boolEvent = root.Add(new RpcBoolEvent2()),
                audioSrc = root.Add(
                    new AudioSource3d
                    {
                        audioClip = HazardSounds.Hiss,
                        loop = true,
                        playOnAwake = true,
                        volume = 0f,
                    }
                ),
                explody = explody,
            }
        );
        // The handler reads the grip's player, so the grip is made first and the handler set
        // afterwards. The valve opens even if no player is set; only the tip is left out. No
        // handler is set for letting go, so a release does not close the valve.
        var grip = root.Add(new grappleEvent());
        grip.OnGrapple = () =>
        {
            valve.SetSprayState(true);
            grip.targetPlayer?.tipManager.ShowTip("canister", 0f, 4f);
        };
        Finish(root, Impacts.Tin, 8f);
    }

    /// <summary>
    /// The power is 24 * 50 = 1200. Multiplied by the body's mass and applied for one step of 1/50
    /// second, it gives 1200 / 50 = 24 metres a second to light and heavy bodies alike.
    /// </summary>
    private static explosive Explosive(Node root, float radius) =>
        root.Add(
            new explosive
            {
                limit = 100f,
                power = BlastSpeed * StepsPerSecond,
                radius = radius,
                upwardForce = 1.5f,
                multiplyByMass = true,
                knocksOutPlayer = true,
                explosionParticle = Effects.Explosion,
                onlineParticleIndex = ExplosionIndex,
            }
        );

    /// <summary>
    /// The mass passed in has to match the Body's, 25 for the barrel and 8 for the canister, so
    /// that the knocks sound as heavy as the thing is.
    /// </summary>
    private static void Finish(Node root, SoundClip[] knocks, float mass)
    {
        root.Add(new spawnReceiver { originRespawnDistance = 32f, respawnDistance = 60f });
        root.Add(new waterDestroy());
        root.Mirrored();
        Soundscape.AddKnock(root, knocks, mass);
    }
}

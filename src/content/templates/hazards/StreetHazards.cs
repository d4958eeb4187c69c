/*
 * Assembles three breakable street props as node trees: two holes under loose lids, and a hydrant
 * with a jointed top. Each builder draws the fixed part on the root, makes the moving part as a
 * child, then adds a game component that is handed that child's collider, body or joint, so the
 * parts must exist before the component does. LooseLid and Column supply what the manhole and the
 * grate have in common, and Finish closes each build. Meshes are built on first use and shared by
 * later builds.
 */
using Quollvane.Content.Sounds;
using Styles = Quollvane.Content.Templates.ParticleStyles;

namespace Quollvane.Content.Templates.Hazards;

/// <summary>
/// What lies in wait in the city's streets: manhole covers that blow off under a courier or a car, pavement grates
/// that burst when something lands on them, and hydrants whose top can be knocked off. Each stands on the street's
/// surface, and its spawner brings it back whole once the couriers have gone.
/// </summary>
public static class StreetHazards
{
    /// <summary>
    /// Sizes the rim, the hole, the cover and the cover's collider together. The rim adds 0.03 m,
    /// so its ring is centred at 0.45 m, just outside the 0.42 m cover.
    /// </summary>
    private const float CoverRadius = 0.42f;
    private const float GrateWidth = 0.9f;
    private const float GrateDepth = 0.6f;

    /// <summary>The knock, in newton metres at the joint, that takes a hydrant's top off.</summary>
    private const float HydrantBreakTorque = 80f;

    /// <summary>Seconds for which a blown manhole's column of spray stands.</summary>
    private const float ManholeSpray = 1.2f;

    /// <summary>How far from the hydrant's neck the burst as its top flies off reaches, and how fast it throws.</summary>
    private const float BurstReach = 1.4f;

    private const float BurstSpeed = 7f;

    public static readonly Template Manhole = new("Manhole", BuildManhole);
    public static readonly Template Grate = new("Pavement Grate", BuildGrate);
    public static readonly Template Hydrant = new("Fire Hydrant", BuildHydrant);

    /// <summary>
    /// The factory runs at the first read of Value and the same Mesh comes back after that, so
    /// manholes share one mesh, and altering it would alter them all.
    /// </summary>
    private static readonly Lazy<Mesh> Rim = new(() =>
        Shape
            .Merge(
                Torus(CoverRadius + 0.03f, 0.035f, Palette.Iron, 14, 4).Scaled(1f, 0.3f, 1f).At(0f, 0.01f, 0f)
            )
            .ToMesh()
    );
    /// <summary>
    /// Lies 4 mm above the root's plane so that it does not flicker against the street, and within
    /// the resting cover, which fills 0 to 0.04 m, so it shows only once the lid has gone.
    /// </summary>
    private static readonly Lazy<Mesh> Hole = new(() =>
        Disc(CoverRadius, Palette.Ink, 14).At(0f, 0.004f, 0f).ToMesh()
    );
    /// <summary>
    /// The ribs are 0.012 m thick and centred at 0.024 m, so they run from 0.018 to 0.030 m: sunk 2
    /// mm into the plate, whose top is at 0.02 m, and standing 10 mm proud of it.
    /// </summary>
    private static readonly Lazy<Mesh> Cover = new(() =>
        Shape
            .Merge(
                Cylinder(CoverRadius, 0.04f, Palette.Iron, 14),
                Box(CoverRadius * 1.6f, 0.012f, 0.04f, Palette.Slate).Row(4, z: 0.16f).At(0f, 0.024f, 0f),
                Box(0.04f, 0.012f, CoverRadius * 1.6f, Palette.Slate).Row(4, x: 0.16f).At(0f, 0.024f, 0f)
            )
            .ToMesh()
    );
    /// <summary>
    /// Spacing is measured between bar centres, so a bar's own thickness comes off first: nine bars
    /// leave eight gaps of (0.9 - 0.04) / 8 = 0.1075 m, and the two cross bars sit 0.6 - 0.05 =
    /// 0.55 m apart. The outer edges then land on GrateWidth and GrateDepth, the size the collider
    /// uses.
    /// </summary>
    private static readonly Lazy<Mesh> GratePanel = new(() =>
        Shape
            .Merge(
                Box(GrateWidth, 0.03f, 0.05f, Palette.Steel).Row(2, z: GrateDepth - 0.05f),
                Box(0.04f, 0.03f, GrateDepth, Palette.Steel).Row(9, x: (GrateWidth - 0.04f) / 8f)
            )
            .ToMesh()
    );
    private static readonly Lazy<Mesh> GrateHole = new(() =>
        Tile(GrateWidth, GrateDepth, Palette.Ink).At(0f, 0.004f, 0f).ToMesh()
    );
    /// <summary>
    /// The lathe takes pairs of radius and height: a 0.24 m foot narrows to a 0.17 m neck that
    /// closes at 0.6 m. The top, the water and the burst are placed at that same 0.6 m, so a taller
    /// neck means moving them too. The iron rod is 0.06 m longer than the white one, so 0.03 m of
    /// it shows at either end.
    /// </summary>
    private static readonly Lazy<Mesh> HydrantBase = new(() =>
        Shape
            .Merge(
                Lathe(Palette.Red, 8, (0f, 0f), (0.24f, 0f), (0.17f, 0.12f), (0.17f, 0.6f), (0f, 0.6f)),
                Cylinder(0.09f, 0.56f, Palette.White, 6).Turned(roll: 90f).At(0f, 0.42f, 0f),
                Cylinder(0.06f, 0.62f, Palette.Iron, 6).Turned(roll: 90f).At(0f, 0.42f, 0f)
            )
            .ToMesh()
    );
    /// <summary>
    /// Modelled from its own base at zero, because the node that carries it already stands at the
    /// neck's height.
    /// </summary>
    private static readonly Lazy<Mesh> HydrantTop = new(() =>
        Shape
            .Merge(
                Lathe(Palette.Red, 8, (0f, 0f), (0.23f, 0f), (0.23f, 0.04f), (0.14f, 0.22f), (0f, 0.3f)),
                Cylinder(0.05f, 0.07f, Palette.Grab, 5).At(0f, 0.32f, 0f)
            )
            .ToMesh()
    );

    private static void BuildManhole(Node root)
    {
        root.Add(new MeshRenderer(Rim.Value) { DrawDistance = 90f });
        root.Add(new MeshRenderer(Hole.Value) { DrawDistance = 90f });
        // The lid has to come first: the component below is given its collider and body, which
        // LooseLid leaves disabled and kinematic.
        var (collider, rig) = LooseLid(
            root,
            Cover.Value,
            new CapsuleCollider { Radius = CoverRadius, Height = 0.04f },
            30f
        );
        root.Add(
            new Game.World.Manhole
            {
                coverCollider = collider,
                coverRig = rig,
                // It lifts for as long as its spray is seen, so that a courier who walks on is thrown too.
                sprayTime = ManholeSpray,
                sprayParticle = Column(root, "Spray", Styles.Spray, ManholeSpray),
                boolEvent = root.Add(new RpcBoolEvent()),
            }
        );
        // Only the lid is named as moving; the spray column is switched on and off but stays in
        // place.
        Finish(root, rig.Node);
    }

    private static void BuildGrate(Node root)
    {
        root.Add(new MeshRenderer(GrateHole.Value) { DrawDistance = 90f });
        // The panel is 0.03 m thick and its node sits at 0.02 m, so its underside rests at 0.005
        // m, just clear of the dark tile at 0.004 m.
        var (collider, rig) = LooseLid(
            root,
            GratePanel.Value,
            new BoxCollider { Size = new(GrateWidth, 0.03f, GrateDepth) },
            12f
        );
        // The inner calls run while this initialiser is evaluated, so the steam node and the
        // RpcBoolEvent are already in the tree when GrateSidewalk is added.
        root.Add(
            new GrateSidewalk
            {
                grateCollider = collider,
                grateRig = rig,
                particle = Column(
                    root,
                    "Steam",
                    Styles.Steam with
                    {
                        Speed = (6f, 10f),
                        Size = (0.4f, 0.7f),
                    },
                    1f
                ),
                boolEvent = root.Add(new RpcBoolEvent()),
            }
        );
        Finish(root, rig.Node);
    }

    private static void BuildHydrant(Node root)
    {
        root.Add(new MeshRenderer(HydrantBase.Value) { DrawDistance = 120f });
        // Kinematic, so a knock cannot shift the stand; it is also the body that the top's joint
        // is fastened to.
        var stand = root.Add(new Body { IsKinematic = true });
        root.Add(
            new CapsuleCollider
            {
                Radius = 0.18f,
                Height = 0.6f,
                Center = Vector3.Up * 0.3f,
            }
        );

        var top = root.Child("Top", Vector3.Up * 0.6f);
        top.Layer = Layers.Grabbable;
        top.Add(new MeshRenderer(HydrantTop.Value) { DrawDistance = 120f });
        top.Add(new Body { Mass = 10f });
        top.Add(
            new CapsuleCollider
            {
                Radius = 0.2f,
                Height = 0.4f,
                Center = Vector3.Up * 0.15f,
            }
        );
        // This one joint is handed to both fireHydrant and spawnOnDetach below, so replacing it
        // means updating both.
        var joint = top.Add(new FixedJoint { ConnectedBody = stand, BreakTorque = HydrantBreakTorque });
        Soundscape.AddKnock(top, Impacts.Tin, 10f);

        // Pitched by -90 degrees so that the emitters' forward direction points straight up out of
        // the neck.
        var water = root.Child("Water", Vector3.Up * 0.6f, Quaternion.Euler(pitch: -90f));
        // Both jets share the water node, which stays active, so PlaysOnEnable is off to keep them
        // dry until they are told to play. Column does it the other way and switches its whole
        // node.
        ParticleEmitter Jet(ParticleStyle style, float rate) =>
            water.Add(
                new ParticleEmitter(style)
                {
                    Rate = rate,
                    PlaysOnEnable = false,
                    DrawDistance = 120f,
                }
            );
        // The gush loops from the start at zero volume, so it is heard only once the volume is
        // raised. The jets differ in angle: the spray keeps within 8 degrees, while the foam
        // spreads between 40 and 90.
        root.Add(
            new fireHydrant
            {
                targetJoint = joint,
                particles =
                [
                    Jet(
                        Styles.Spray with
                        {
                            Speed = (12f, 17f),
                            Cone = (0f, 8f),
                            Size = (0.15f, 0.35f),
                        },
                        90f
                    ),
                    Jet(Styles.Foam with { Speed = (2f, 5f), Cone = (40f, 90f) }, 20f),
                ],
                clank = Impacts.Clank,
                boolEvent = root.Add(new RpcBoolEvent()),
                audioSource = root.Add(
                    new AudioSource3d
                    {
                        audioClip = HazardSounds.Gush,
                        loop = true,
                        playOnAwake = true,
                        volume = 0f,
                    }
                ),
            }
        );
        // As the top flies off, the water bursts out and throws over whoever knocked it.
        var burst = root.Child("Burst", Vector3.Up * 0.6f)
            .Add(
                new TriggerAddForce
                {
                    direction = TriggerAddForce.directions.up,
                    checkRadius = BurstReach,
                    layerMask = LayerMask.Of(Layers.PlayerBody, Layers.Grabbable),
                    doKnockout = true,
                    forceStrength = BurstSpeed,
                }
            );
        // Comes after the burst because OnDetach is bound to that object's TriggerVelocity. The
        // hydrant's top is on the Grabbable layer and starts at the burst's centre, so the burst's
        // mask takes it in as well as the courier.
        root.Add(
            new spawnOnDetach
            {
                targetJoint = joint,
                spawn = Effects.VehicleSplash,
                spawnRotation = new(-90f, 0f, 0f),
                despawnAfterSecs = 3f,
                OnDetach = burst.TriggerVelocity,
            }
        );
        Finish(root, top);
    }

    /// <summary>A lid that lies still in its frame until it is thrown off.</summary>
    private static (Collider Collider, Body Rig) LooseLid(Node root, Mesh mesh, Collider collider, float mass)
    {
        // Raised by half the cover's 0.04 m thickness, which sets the cover's underside level with
        // the street.
        var lid = root.Child("Lid", Vector3.Up * 0.02f);
        lid.Layer = Layers.Grabbable;
        lid.Add(new MeshRenderer(mesh) { DrawDistance = 90f });
        var rig = lid.Add(new Body { Mass = mass, IsKinematic = true });
        // Disabled before it joins the lid, so that it makes no contacts while the lid is at rest.
        // Throwing the lid means enabling this collider and freeing the kinematic body, which is
        // why both are returned.
        collider.Enabled = false;
        lid.Add(collider);
        Soundscape.AddKnock(lid, Impacts.Tin, mass);
        return (collider, rig);
    }

    /// <summary>A burst of spray that shoots up from the hole while it is switched on.</summary>
    private static Node Column(Node root, string name, ParticleStyle style, float seconds)
    {
        // Turned so that forward is up, and started at 0.05 m, above the top of the resting cover.
        var column = root.Child(name, Vector3.Up * 0.05f, Quaternion.Euler(pitch: -90f));
        column.Add(
            new ParticleEmitter(style with { Speed = (14f, 20f), Cone = (0f, 6f), Radius = 0.3f })
            {
                // The caller's seconds limit the emission. The manhole passes the same 1.2 s here
                // as in its sprayTime, which keeps the visible spray and the lift in step.
                Rate = 160f,
                Burst = 30,
                Duration = seconds,
                DrawDistance = 120f,
            }
        );
        // Left off once the emitter is attached, so a fresh hazard stands dry; switching the node
        // on is what starts the burst.
        column.Active = false;
        return column;
    }

    /// <summary>
    /// Called at the end of a build, when the children exist, since Mirrored is given the nodes
    /// that move apart from the root: a lid or the hydrant's top.
    /// </summary>
    private static void Finish(Node root, params Node[] moving)
    {
        root.Add(new spawnReceiver { originRespawnDistance = 40f, respawnDistance = 70f });
        root.Mirrored(moving);
    }
}

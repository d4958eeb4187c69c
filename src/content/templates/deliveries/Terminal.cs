/*
 * Builds the kiosk that starts a delivery, in a plain form and in one with a hoist, and the
 * spawner that stands in for it at a distance. AddSpawner puts down a marker made of the same
 * meshes and tells it which template to create. Build then assembles the working terminal:
 * colliders, lever, screen, flap and sign, all wired into one DeliveryStartTrigger. AddHoist runs
 * on a root that Build has finished and changes only where and how hard the load comes out. The
 * animation clips find their parts by node name, so the names in Build and in the clips must
 * agree.
 */
namespace Quollvane.Content.Templates.Deliveries;

/// <summary>The kiosk where a delivery begins. It faces +Z, and its parcels come out on its right.</summary>
public static class Terminal
{
    /// <summary>How far to the right a hoist lets its load down.</summary>
    public const float HoistReach = 3.1f;

    /// <summary>
    /// Static fields are set from top to bottom, so SignPlace and the clips are still unset here.
    /// Build is therefore passed as a delegate, to run later, and WithHoist has to stay below this
    /// field because it calls Variant on it.
    /// </summary>
    public static readonly Template Template = new("Terminal", Build);

    /// <summary>For loads that no chute would pass.</summary>
    public static readonly Template WithHoist = Template.Variant("Freight Terminal", AddHoist);

    /// <summary>The terminal is created within this distance of a courier, and taken back half as far again.</summary>
    private const float SpawnDistance = 80f;

    private const float ScreenHeight = 1.92f;
    /// <summary>
    /// The ink panel is 0.1 deep about z = 0.485, so its face is at 0.535. At 0.545 the lettering
    /// floats 0.01 ahead of it and does not flicker against it.
    /// </summary>
    private const float ScreenDepth = 0.545f;

    private static readonly Vector3 SignPlace = new(0f, 3.55f, 0f);

    /// <summary>
    /// The last angle, 360, is the same attitude as the first, so the loop restarts without a jump.
    /// </summary>
    private static readonly AnimationClip Idle = new AnimationClip(6f, loops: true).Turn(
        "Sign",
        Vector3.Up,
        0f,
        90f,
        180f,
        270f,
        360f
    );

    /// <summary>
    /// Ends where Idle begins: the flap is back at 0, the sign has made two full turns (720) and is
    /// at its plain size again. That is why Build can return to Idle with no fade.
    /// </summary>
    private static readonly AnimationClip Dispense = new AnimationClip(1.5f)
        .Turn("Flap", Vector3.Forward, 0f, 100f, 85f, 95f, 85f, 0f, 0f)
        .Turn("Sign", Vector3.Up, 0f, 400f, 640f, 720f)
        .Resize("Sign", (0f, Vector3.One), (0.15f, new(1.4f)), (0.6f, Vector3.One));

    /// <summary>
    /// Each mesh here is made on first use and then kept, so the marker and the terminal draw the
    /// same one.
    /// </summary>
    private static Mesh Kiosk => field ??= KioskShape().ToMesh();
    private static Mesh Hoist => field ??= HoistShape().ToMesh();
    private static Mesh Sign =>
        field ??= Parcels.TapedBox(new(0.75f, 0.6f, 0.75f)).Turned(roll: 12f).ToMesh();
    /// <summary>
    /// Lowered by 0.47, about half its height of 0.95, so that the node's origin lies at the top
    /// edge and a turn swings it like a hinged door.
    /// </summary>
    private static Mesh Flap =>
        field ??= BevelledBox(0.06f, 0.95f, 0.8f, 0.02f, Palette.Accent).At(0f, -0.47f, 0f).ToMesh();
    /// <summary>
    /// Gold is 0, silver 1 and bronze 2. The trigger gets the array in this order.
    /// </summary>
    private static Mesh[] Medals =>
        field ??= [.. new[] { Theme.Gold, Theme.Silver, Theme.Bronze }.Select(Medal)];

    /// <summary>Adds the spawner of a delivery's terminal, which looks like one from afar.</summary>
    public static objectSpawner AddSpawner(
        Node parent,
        int deliveryId,
        Vector3 position,
        Quaternion rotation,
        bool hoist = false
    )
    {
        // Seen out to 300, while the terminal itself is created only within 80. The marker has no
        // collider, lever or screen, and its sign uses the same SignPlace as Build, so the two
        // coincide when the terminal appears.
        var marker = parent.Child("Terminal Spawner", position, rotation);
        marker.Add(new MeshRenderer(Kiosk) { DrawDistance = 300f, SeeThrough = true });
        marker
            .Child("Sign", SignPlace)
            .Add(new MeshRenderer(Sign) { DrawDistance = 300f, SeeThrough = true });
        if (hoist)
            marker.Child("Hoist").Add(new MeshRenderer(Hoist) { DrawDistance = 300f, SeeThrough = true });
        // The flag that added the hoist to the marker also picks the template, so what is seen
        // from afar matches what is created.
        return marker.Add(
            new objectSpawner
            {
                spawn = hoist ? WithHoist : Template,
                challengeId = deliveryId,
                spawnDistance = SpawnDistance,
            }
        );
    }

    private static void Build(Node root)
    {
        // A courier walks all round it, and the camera must not jump in and out as it does.
        root.Add(new MeshRenderer(Kiosk) { SeeThrough = true });
        root.Add(
            new BoxCollider
            {
                Size = new(1.6f, 2.8f, 1f),
                Center = new(0f, 1.4f, 0f),
                SeeThrough = true,
            }
        );
        // The ledge under the lever. It runs from z = 0.495 to 0.945, and the main box ends at
        // 0.5, so the two overlap and leave no gap.
        root.Add(
            new BoxCollider
            {
                Size = new(1.3f, 0.75f, 0.45f),
                Center = new(0f, 0.375f, 0.72f),
                SeeThrough = true,
            }
        );
        root.Child("Sign", SignPlace).Add(new MeshRenderer(Sign) { SeeThrough = true });
        // The dark mouth of the chute is 0.95 high about y = 1.28, so its top is at 1.755 and its
        // face near x = 1.19. The hinge sits there; move the mouth in KioskShape and this must
        // follow.
        root.Child("Flap", new(1.2f, 1.75f, 0f)).Add(new MeshRenderer(Flap) { SeeThrough = true });
        var lever = root.Child("Lever", new(0f, 0.8f, 0.85f), Quaternion.Euler(yaw: 180f)).AddLever();

        // Turned round to be read from +Z, so its x runs against the root's: the medal at -0.42 is
        // at +0.42 on the kiosk, to the left of the time for a reader in front.
        var screen = root.Child("Screen", new(0f, ScreenHeight, ScreenDepth), Quaternion.Euler(yaw: 180f));
        var best = screen
            .Child("Best", new(0.2f, 0f, 0f))
            .Add(
                new Label3D
                {
                    Size = 0.27f,
                    Color = Theme.Paper,
                    MaxWidth = 0.8f,
                }
            );
        var medal = screen
            .Child("Medal", new(-0.42f, 0f, 0f))
            .Add(new MeshRenderer(Medals[0]) { Material = Material.Unlit });
        var news = screen.Lettering("terminal_new", Vector3.Zero, 0.24f, Theme.Accent, width: 1.2f);
        // The time and the medal take up the same space as the lettering for a new delivery, so
        // only the lettering shows at first.
        best.Node.Active = medal.Node.Active = false;

        root.Add(
            new DeliveryStartTrigger
            {
                spawnForce = 750f,
                spawnPos = root.Child("Chute", new(1.9f, 1.3f, 0f)),
                joy = lever,
                timeText = best,
                newDeliveryText = news,
                trophyIcon = medal,
                trophySprites = Medals,
                poiParticle = root.Child(Effects.Beacon, SignPlace).Require<ParticleEmitter>(),
                packageAnimator = root.Add(
                    new Animator(Idle).OnTrigger("triggerPackages", Dispense).After(Dispense, Idle, fade: 0f)
                ),
            }
        );
        // 80 * 1.5 = 120. The gap of 40 keeps a courier who wanders about the edge from making the
        // terminal come and go.
        const float Abandoned = SpawnDistance * 1.5f;
        root.Add(
            new spawnReceiver
            {
                respawnDistance = Abandoned,
                originRespawnDistance = Abandoned,
                usedRespawnDistance = Abandoned,
                respawnDelay = 0f,
            }
        );
        root.Mirrored(lever.Node);
    }

    /// <summary>
    /// Needs the trigger that Build added. The load is no longer pushed out with 750 but appears at
    /// rest, at the same x as the hoist's tip, so it hangs under the hook.
    /// </summary>
    private static void AddHoist(Node root)
    {
        root.Child("Hoist").Add(new MeshRenderer(Hoist) { SeeThrough = true });
        var start = root.Require<DeliveryStartTrigger>();
        (start.spawnForce, start.spawnPos.LocalPosition) = (0f, new(HoistReach, 1.2f, 0f));
    }

    private static Shape HoistShape()
    {
        const float Top = 5.4f;

        // The jib runs from the mast, 0.7 behind the middle, to a tip right above the load. The
        // mast rises to 5.4 + 0.8 = 6.2, which leaves room for the stay fixed 0.75 above the jib.
        var (mast, tip) = (new Vector3(0f, Top, -0.7f), new Vector3(HoistReach, Top, 0f));
        return
        [
            Box(0.24f, Top + 0.8f, 0.24f, Palette.Accent).On(z: mast.Z),
            Beam(mast, tip, 0.2f, 0.24f, Palette.Accent),
            Rod(mast + Vector3.Up * 0.75f, tip, 0.025f, Palette.Iron),
            Cylinder(0.2f, 0.26f, Palette.Iron).Turned(pitch: 90f).At(tip),
            Rod(tip, tip + Vector3.Down * 0.7f, 0.025f, Palette.Iron),
            Torus(0.13f, 0.04f, Palette.Red).Turned(pitch: 90f).At(tip + Vector3.Down * 0.8f),
        ];
    }

    private static Shape KioskShape()
    {
        // Seven stripes of 0.26, with middles from -0.78 to 0.78, cover 1.82. An odd count puts
        // the accent colour at both ends.
        var awning = Many(
            7,
            i =>
            {
                var stripe = i % 2 == 0 ? Palette.Accent : Palette.White;
                return Profile(
                        stripe,
                        0.26f,
                        (0.3f, 2.86f),
                        (1f, 2.56f),
                        (1f, 2.42f),
                        (0.95f, 2.42f),
                        (0.95f, 2.52f),
                        (0.3f, 2.78f)
                    )
                    .At((i - 3) * 0.26f, 0f, 0f);
            }
        );
        Shape pullHint =
        [
            Box(0.09f, 0.2f, 0.02f, Palette.White).At(0f, 0.1f, 0f),
            Prism(0.28f, 0.16f, 0.02f, Palette.White).Turned(roll: 180f).At(0f, -0.07f, 0f),
        ];
        return
        [
            BevelledBox(1.8f, 0.5f, 1.2f, 0.05f, Palette.Iron).At(0f, -0.1f, 0f),
            BevelledBox(1.6f, 2.7f, 1f, 0.1f, Palette.Teal).On(0f, 0.1f, 0f),
            BevelledBox(1.84f, 0.2f, 1.2f, 0.07f, Palette.White).On(0f, 2.76f, -0.04f),
            Cylinder(0.05f, 0.4f, Palette.Steel, 6).On(0f, 2.9f, 0f),
            awning,
            BevelledBox(1.44f, 0.78f, 0.1f, 0.04f, Palette.White).At(0f, ScreenHeight, 0.48f),
            Box(1.3f, 0.64f, 0.1f, Palette.Ink).At(0f, ScreenHeight, 0.485f),
            Profile(
                Palette.Teal.Shaded(0.85f),
                1.3f,
                (0.45f, 0f),
                (0.95f, 0f),
                (0.95f, 0.72f),
                (0.45f, 0.72f)
            ),
            BevelledBox(1.42f, 0.1f, 0.6f, 0.04f, Palette.White).At(0f, 0.76f, 0.75f),
            pullHint.At(0f, 0.38f, 0.955f),
            Cylinder(0.07f, 0.05f, Palette.Red, 8).At(0.48f, 0.83f, 0.82f),
            Cylinder(0.07f, 0.05f, Palette.Good, 8).At(-0.48f, 0.83f, 0.82f),
            Box(0.9f, 0.04f, 0.03f, Palette.Ink).At(0f, 1.2f, 0.5f).Row(3, y: 0.1f),
            BevelledBox(0.44f, 1.25f, 0.98f, 0.06f, Palette.White).At(0.96f, 1.28f, 0f),
            Box(0.02f, 0.95f, 0.78f, Palette.Ink).At(1.18f, 1.28f, 0f),
            Beam(new(1.1f, 0.76f, 0f), new(1.6f, 0.58f, 0f), 0.86f, 0.05f, Palette.Steel),
            Cylinder(0.34f, 0.04f, Palette.White, 14).Turned(roll: 90f).At(-0.8f, 1.8f, 0f),
            Emblems.Star(0.26f, 0.08f, Palette.Accent).Turned(yaw: 90f).At(-0.8f, 1.8f, 0f),
        ];
    }

    private static Mesh Medal(Color metal) =>
        (
            Cylinder(0.19f, 0.01f, metal, 20).Turned(pitch: 90f) + Emblems.Star(0.13f, 0.02f, Theme.Paper)
        ).ToMesh();
}

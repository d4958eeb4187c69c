/*
 * Defines the heavy loads and the sack, each as a template made by Freight from a mass, a height
 * for the centre of mass, a drawn shape and a few boxes to collide with. The boxes are written by
 * hand and are coarser than the drawing, so a change to one calls for a look at the other. Shapes
 * are built from the floor up, in the same coordinates as the boxes. Pack, in the other half of
 * the class, sets the layers that wear a load down, and an optional last step adjusts its health.
 */
namespace Quollvane.Content.Templates.Deliveries;

// Loads that a terminal's hoist lets down. Each stands on its origin and faces +Z.
public static partial class Cargo
{
    /// <summary>
    /// The feet are as high as the clearance, which leaves 1.6 between them for forks. The deck
    /// fills the 0.1 from there up to PalletTop.
    /// </summary>
    private const float PalletSide = 1.8f;
    private const float PalletClearance = 0.3f;
    private const float PalletTop = 0.4f;

    public static readonly Template Freezer = Freight(
        "Ice Cream Freezer",
        mass: 70f,
        centerHeight: 0.2f,
        FreezerShape,
        [new(new(-0.5f, 0f, -0.38f), new(0.5f, 0.8f, 0.38f))],
        Brittle
    );

    /// <summary>On a pallet that forks can enter from any side.</summary>
    public static readonly Template Piano = Freight(
        "Piano",
        mass: 160f,
        centerHeight: 0.45f,
        PianoShape,
        [
            new(
                new(-PalletSide / 2f, PalletClearance, -PalletSide / 2f),
                new(PalletSide / 2f, PalletTop, PalletSide / 2f)
            ),
            new(new(-0.7f, PalletTop, -0.75f), new(0.7f, 1.35f, 0.75f)),
            .. Enumerable.Range(0, 4).Select(PalletFoot),
        ]
    );

    /// <summary>Top-heavy: a bend taken too fast tips it out.</summary>
    public static readonly Template Giraffe = Freight(
        "Giraffe",
        mass: 120f,
        centerHeight: 0.9f,
        GiraffeShape,
        [
            new(new(-0.6f, 0f, -0.9f), new(0.6f, 0.2f, 0.9f)),
            new(new(-0.3f, 1.1f, -0.7f), new(0.3f, 1.8f, 0.7f)),
            new(new(-0.16f, 1.8f, 0.55f), new(0.16f, 3.3f, 1f)),
        ],
        Brittle
    );

    /// <summary>
    /// Only the hardness is replaced here; requiredVelocity stays as Parcels.Equip and Pack leave
    /// it.
    /// </summary>
    public static readonly Template Mailbag = Freight(
        "Mailbag",
        mass: 6f,
        centerHeight: 0.2f,
        Sack,
        [new(new(-0.26f, 0f, -0.26f), new(0.26f, 0.6f, 0.26f))],
        health => health.hardness = 1500f
    );

    /// <summary>
    /// Look is not called until the first spawn, and later spawns reuse that mesh. Adjust runs last
    /// so that its values win over those of Equip and Pack; without one, as for the piano, theirs
    /// stand.
    /// </summary>
    private static Template Freight(
        string name,
        float mass,
        float centerHeight,
        Func<Shape> look,
        Bounds[] solids,
        Action<PackageHealth>? adjust = null
    )
    {
        var mesh = new Lazy<Mesh>(() => look().ToMesh());
        return new(
            name,
            root =>
            {
                // All the boxes go on the one root, so they move as a single rigid body.
                foreach (var solid in solids)
                    root.Add(
                        new BoxCollider
                        {
                            Center = solid.Center,
                            Size = solid.Size,
                            Friction = 1f,
                        }
                    );
                Parcels.Equip(root, mesh.Value, mass, large: true);
                // Sets how easily a load tips. Unless it slides first, it goes over sideways at
                // about half its width divided by this height, in g: 0.6 / 0.9 = 0.67 for the
                // giraffe, but 0.5 / 0.2 = 2.5 for the freezer.
                root.Require<Body>().CenterOfMass = Vector3.Up * centerHeight;
                var health = Pack(root);
                (health.okTexture, health.badTexture) = (null, null);
                adjust?.Invoke(health);
            }
        );
    }

    /// <summary>Nobody could put it back aboard, so a fall onto the road ends the run at once.</summary>
    private static void Brittle(PackageHealth health) =>
        (health.requiredVelocity, health.hardness) = (2f, 0.3f);

    /// <summary>
    /// Turns one corner by quarter turns, 0 to 3. A foot's outer edge lies at 0.85 + 0.05 = 0.9,
    /// flush with the deck. Its size is not turned, which is fine only because the foot is square.
    /// PianoShape draws from the same bounds, so look and collider agree.
    /// </summary>
    private static Bounds PalletFoot(int corner) =>
        Bounds.Around(
            Quaternion.Euler(yaw: 90f * corner) * new Vector3(0.85f, PalletClearance / 2f, 0.85f),
            new(0.1f, PalletClearance, 0.1f)
        );

    /// <summary>
    /// The cabinet fills the template's only box, 0.8 high; the cornet above it is just for show.
    /// </summary>
    private static Shape FreezerShape()
    {
        Shape Scoop(Color flavour) =>
            (Sphere(0.24f, flavour, 10) + Torus(0.22f, 0.06f, flavour).At(0f, -0.11f, 0f)).Smooth();
        Shape cornet =
        [
            Lathe(
                    Palette.Cardboard,
                    10,
                    (0f, 0f),
                    (0.06f, 0f),
                    (0.14f, 0.25f),
                    (0.15f, 0.3f),
                    (0.22f, 0.5f),
                    (0f, 0.5f)
                )
                .Painted((at, _) => at.Y is > 0.25f and < 0.3f ? Palette.Wood : Palette.Cardboard),
            Scoop(Palette.Pink).At(0f, 0.63f, 0f),
            Scoop(Palette.Mint).Scaled(0.85f).At(0.02f, 0.92f, 0f),
            Sphere(0.07f, Palette.Red, 8).Smooth().At(0.03f, 1.17f, 0f),
        ];
        // Seven stripes of 0.14 make a front 0.98 wide. They start at 0.06 and end at 0.74, inside
        // the base and the lid, so no gap shows. The cornet likewise starts 0.02 below the lid's
        // top at 0.82.
        return
        [
            Many(
                7,
                i =>
                    Box(0.14f, 0.68f, 0.74f, i % 2 == 0 ? Palette.Pink : Palette.White)
                        .On((i - 3) * 0.14f, 0.06f)
            ),
            BevelledBox(1.02f, 0.08f, 0.78f, 0.02f, Palette.Steel).On(),
            BevelledBox(1.04f, 0.1f, 0.8f, 0.04f, Palette.White).On(y: 0.72f),
            cornet.At(0f, 0.8f, 0f),
        ];
    }

    private static Shape Sack()
    {
        // The profile has rings at the edges of both coloured bands. Painting comes before the
        // scaling below, so the heights tested are those of the profile.
        var cloth = Lathe(
                Palette.Cream,
                10,
                (0f, -0.275f),
                (0.2f, -0.27f),
                (0.25f, -0.18f),
                (0.255f, -0.1f),
                (0.25f, -0.03f),
                (0.235f, 0.04f),
                (0.17f, 0.14f),
                (0.07f, 0.2f),
                (0.14f, 0.29f),
                (0f, 0.25f)
            )
            .Painted(
                (at, _) =>
                    at.Y switch
                    {
                        > -0.18f and < -0.1f => Palette.Blue,
                        > -0.03f and < 0.04f => Palette.Red,
                        _ => Palette.Cream,
                    }
            );
        Shape sack =
        [
            cloth.Smooth(),
            Torus(0.08f, 0.022f, Palette.DarkWood).At(0f, 0.2f, 0f),
            Box(0.15f, 0.11f, 0.01f, Palette.White).Turned(roll: 25f).At(0.03f, 0.3f, 0.02f).Around(3),
        ];
        // Scale first, then stand it on the floor: the other way round, a later change to the
        // stretch could lift or sink the base.
        return sack.Scaled(1.2f, 1.5f, 1.2f).On();
    }

    /// <summary>
    /// The outline gives x and z, with the keyboard side at positive z; case, soundboard and lid
    /// are all cut from it.
    /// </summary>
    private static Shape PianoShape()
    {
        (float, float)[] outline =
        [
            (-0.65f, 0.45f),
            (0.65f, 0.45f),
            (0.65f, -0.55f),
            (0.5f, -0.78f),
            (0.15f, -0.8f),
            (-0.05f, -0.6f),
            (-0.2f, -0.2f),
            (-0.6f, 0f),
        ];
        var leg =
            Cone(0.045f, 0.55f, Palette.Ink, 6, top: 0.085f).On()
            + Cylinder(0.06f, 0.05f, Palette.Accent, 6).On();
        // The lid is shifted so that its edge at x = 0.65 lies on the origin, rolled by 32 degrees
        // and shifted back, which makes that edge the hinge. At x = -0.33 it is then about 1.51
        // high, where the prop ends. Thirteen gaps lie between the 14 white keys; skipping 2, 6
        // and 9 leaves ten black ones in groups of two and three.
        Shape piano =
        [
            leg.At(0.55f, 0f, 0.45f).Mirrored(),
            leg.At(0.3f, 0f, -0.6f),
            Slab(Palette.Ink, 0.32f, outline).On(y: 0.55f),
            Slab(Palette.Accent, 0.02f, outline).Scaled(0.88f, 1f, 0.88f).On(0.02f, 0.86f),
            Slab(Palette.Ink, 0.04f, outline).At(-0.65f, 0f, 0f).Turned(roll: -32f).At(0.65f, 0.9f, 0f),
            Rod(new(-0.5f, 0.87f, 0.2f), new(-0.33f, 1.5f, 0.2f), 0.02f, Palette.Accent),
            Box(1.3f, 0.1f, 0.3f, Palette.Ink).On(0f, 0.55f, 0.6f),
            Box(0.08f, 0.05f, 0.26f, Palette.White).Row(14, x: 0.088f).On(0f, 0.65f, 0.6f),
            Many(
                13,
                i =>
                    i % 7 is 2 or 6
                        ? []
                        : Box(0.05f, 0.04f, 0.15f, Palette.Rubber).On((i - 6) * 0.088f, 0.7f, 0.53f)
            ),
        ];
        // Six boards 0.26 wide at steps of 0.308 span 5 * 0.308 + 0.26 = 1.8, exactly the pallet's
        // side.
        return
        [
            Many(4, corner => Box(PalletFoot(corner).Size, Palette.DarkWood).At(PalletFoot(corner).Center)),
            Box(PalletSide, 0.06f, PalletSide, Palette.DarkWood).On(y: PalletClearance),
            Box(0.26f, 0.05f, PalletSide, Palette.Wood).Row(6, x: 0.308f).On(y: PalletTop - 0.05f),
            piano.At(0f, PalletTop, 0f),
        ];
    }

    private static Shape GiraffeShape()
    {
        var (coat, patch) = (Palette.Yellow, Palette.Brick);
        // Taking the absolute x makes both flanks match. At (0, 1.5, 0.1) the sum is about 0.89, a
        // patch; at z = 0 it is 0, plain coat.
        Color Dappled(Vector3 at, Vector3 _) =>
            MathF.Sin(at.Y * 13f + 1f) * MathF.Sin(at.Z * 11f) + 0.3f * MathF.Sin(MathF.Abs(at.X) * 19f)
            > 0.35f
                ? patch
                : coat;

        // Runs from (1.5, 0.45) in y and z, inside the trunk, to (3.03, 0.81), inside the head.
        Vector3[] neck =
        [
            .. Enumerable.Range(0, 10).Select(i => new Vector3(0f, 1.5f + 0.17f * i, 0.45f + 0.04f * i)),
        ];
        var leg =
            Cone(0.07f, 1.15f, coat, 6, top: 0.13f).On() + Cylinder(0.095f, 0.14f, Palette.DarkWood, 6).On();
        // Built around its own centre. Only the paired parts are mirrored, or skull and muzzle
        // would be doubled.
        Shape head =
        [
            Sphere(0.21f, coat).Scaled(0.9f, 0.9f, 1.2f).Smooth(),
            Sphere(0.16f, Palette.Cream).Smooth().At(0f, -0.06f, 0.23f),
            Shape
                .Merge(
                    Sphere(0.065f, Palette.White, 8).Smooth().At(0.135f, 0.08f, 0.1f),
                    Gem(0.035f, Palette.Ink).At(0.17f, 0.09f, 0.135f),
                    Sphere(0.07f, coat, 6).Scaled(1.7f, 0.8f, 0.5f).At(0.25f, 0.1f, -0.1f),
                    Rod(new(0.07f, 0.1f, -0.05f), new(0.09f, 0.33f, -0.08f), 0.025f, coat),
                    Sphere(0.05f, patch, 6).At(0.09f, 0.35f, -0.08f)
                )
                .Mirrored(),
        ];
        // Trunk and neck are painted after they are in place, so the dapples run on from one to
        // the other. The legs reach 1.35, well into the belly, to hide their tops.
        return
        [
            BevelledBox(1.2f, 0.2f, 1.8f, 0.05f, Palette.Teal).On(),
            leg.At(0.19f, 0.2f, 0.42f).Mirrored().MirroredZ(),
            Sphere(0.37f, coat, 16)
                .Scaled(0.95f, 1f, 2f)
                .Turned(pitch: -8f)
                .At(0f, 1.48f, 0f)
                .Painted(Dappled)
                .Smooth(),
            Tube(coat, along => 0.22f - 0.1f * along, 8, neck).Painted(Dappled).Smooth(),
            Beam(new(0f, 1.85f, 0.32f), new(0f, 3.05f, 0.68f), 0.06f, 0.12f, patch),
            head.At(0f, 3.12f, 0.9f),
            Rod(new(0f, 1.5f, -0.7f), new(0f, 1.05f, -0.85f), 0.025f, coat),
            Sphere(0.07f, patch, 6).At(0f, 1.02f, -0.86f),
            Torus(0.2f, 0.05f, Palette.Red).At(0f, 2.1f, 0.59f),
            Cone(0.12f, 0.2f, Palette.Red, 5).Turned(roll: 90f).At(0.1f, 2.1f, 0.83f).Mirrored(),
        ];
    }
}

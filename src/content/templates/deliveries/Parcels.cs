using Quollvane.Content.Sounds;

namespace Quollvane.Content.Templates.Deliveries;

/// <summary>What couriers deliver.</summary>
public static partial class Parcels
{
    /// <summary>Light and slippery, so that a courier who stoops over it with both hands can still run off.</summary>
    public static readonly Template Plain = Boxed(
        "Plain Parcel",
        new(0.7f, 0.55f, 0.55f),
        mass: 3f,
        TapedBox,
        root => root.Require<Collider>().Friction = 0.25f
    );

    /// <summary>From this length on, a parcel holds one of the larger things.</summary>
    private const float Large = 1f;

    private static readonly LayerMask Soft = LayerMask.Of(Layers.PlayerBody, Layers.Harmless);
    private static readonly Color Tape = Color.Hex(0xF3E2B8);

    /// <summary>The shadow-like blob below a parcel in the air: darker in its middle.</summary>
    private static readonly Lazy<Mesh> Blob = new(() =>
        (
            Disc(0.5f, Palette.Ink with { A = 0.45f }, 16)
            + Disc(0.32f, Palette.Ink with { A = 0.55f }, 16).At(0f, 0.005f, 0f)
        ).ToMesh()
    );

    /// <summary>A parcel that collides as a box around its origin.</summary>
    /// <param name="look">Makes its shape from its size, when first needed.</param>
    /// <param name="adjust">Changes the finished draft: its toughness, say.</param>
    public static Template Boxed(
        string name,
        Vector3 size,
        float mass,
        Func<Vector3, Shape> look,
        Action<Node>? adjust = null
    )
    {
        var mesh = new Lazy<Mesh>(() => Wear.Mapped(look(size), size).ToMesh());
        return new(
            name,
            root =>
            {
                root.Add(new BoxCollider { Size = size });
                Equip(root, mesh.Value, mass, large: MathF.Max(size.X, MathF.Max(size.Y, size.Z)) >= Large);
                adjust?.Invoke(root);
            }
        );
    }

    /// <summary>
    /// Makes a parcel of a node that has its collider: it can be grabbed, it wears, breaks and sinks, and guests
    /// see it. A goal notices only the colliders on this node itself.
    /// </summary>
    public static PackageHealth Equip(Node root, Mesh mesh, float mass, bool large = false)
    {
        root.Layer = Layers.Grabbable;
        root.Add(new MeshRenderer(mesh));
        root.Add(new ButtonTipNode { buttonType = ButtonTipManager.buttons.ltAndRt });
        var dents = root.Add(new Dents { SoftLayers = Soft, Radius = large ? 0.7f : 0.45f });
        root.Add(new Body { Mass = mass, AngularDrag = 0.4f });
        root.Add(new waterDestroy { destroyTime = 2f });
        root.Add(new ImpactStyrofoamPeanuts { peanuts = Effects.Peanuts, minimumImpact = 30f * mass });
        Soundscape.AddKnock(root, Impacts.Cardboard, mass);
        root.Add(new ProximityProjector { blob = Blob.Value, radius = large ? 0.8f : 0.5f });

        root.Mirrored();
        root.Add(new ClientPackage());
        root.Add(new MirroredDents { dents = dents });
        root.Add(new DeactivateClientScript { scriptToDeactivate = dents });
        root.Add(new RpcBoolEvent { onSetTrue = root.Add(new packageScale()).ScalePackageDown });
        return root.Add(
            new PackageHealth
            {
                // Above a run, so that dragging it along does no harm.
                requiredVelocity = 12f,
                hardness = 110f,
                layers = Soft,
                okTexture = Wear.Scuffed,
                badTexture = Wear.Battered,
                destroyParticle = Effects.ParcelBurst,
                packageContentsType = large
                    ? PackageHealth.packageContentsTypes.largeContents
                    : PackageHealth.packageContentsTypes.smallContents,
            }
        );
    }

    /// <summary>A cardboard box with tape over its lid, and an address label on its front and its back.</summary>
    public static Shape TapedBox(Vector3 size)
    {
        const float Proud = 0.004f;

        var tape = 0.2f * size.Z;
        var (width, height) = (0.46f * size.X, 0.42f * size.Y);
        Shape label =
        [
            Panel(width, height, Palette.White),
            Panel(0.24f * width, 0.3f * height, Palette.Red).At(-0.3f * width, 0.24f * height, Proud),
            Panel(0.45f * width, 0.08f * height, Palette.Ink)
                .At(0.17f * width, 0.24f * height, Proud)
                .Row(2, y: 0.18f * height),
            Many(
                9,
                i =>
                    Panel((i * 7 % 3 + 1) * 0.02f * width, 0.28f * height, Palette.Ink)
                        .At((i - 4) * 0.09f * width, -0.22f * height, Proud)
            ),
        ];
        var upArrow = Extrude(
                Palette.DarkWood,
                Proud,
                (-1f, 0f),
                (1f, 0f),
                (1f, 4f),
                (2.5f, 4f),
                (0f, 7f),
                (-2.5f, 4f),
                (-1f, 4f)
            )
            .Scaled(0.028f * size.X, 0.04f * size.Y, 1f);
        Shape front =
        [
            label.At(-0.16f * size.X, -0.08f * size.Y, 0f),
            upArrow.Row(2, x: 0.15f * size.X).At(0.28f * size.X, -0.3f * size.Y, 0f),
        ];
        front = front.At(0f, 0f, size.Z / 2f + Proud);
        return
        [
            BevelledBox(size.X, size.Y, size.Z, 0.015f, Palette.Cardboard),
            BevelledBox(size.X + 2f * Proud, 0.4f * size.Y, tape, Proud, Tape)
                .At(0f, 0.3f * size.Y + Proud, 0f),
            BevelledBox(size.X + 2f * Proud, 0.15f * size.Y, tape, Proud, Tape)
                .At(0f, -0.425f * size.Y - Proud, 0f),
            front,
            front.Turned(yaw: 180f),
        ];
    }
}

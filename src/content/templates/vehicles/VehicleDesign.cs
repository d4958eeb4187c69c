namespace Quollvane.Content.Templates.Vehicles;

/// <summary>A vehicle on its springs, before anything drives it.</summary>
/// <param name="Root">Bears the body. It stands on the ground and drives along its negative forward axis.</param>
/// <param name="Frame">The frame of the coachwork, in which +Z is ahead.</param>
/// <param name="Wheels">From the front axle to the back.</param>
/// <param name="WheelModels">The visible wheels, in the same order.</param>
public sealed record Chassis(
    Node Root,
    Node Frame,
    Coachwork Coachwork,
    WheelCollider[] Wheels,
    Node[] WheelModels
)
{
    public Body Body => Root.Require<Body>();
    public WheelCollider[] FrontWheels => Wheels[..2];

    /// <summary>How far ahead of the origin the body ends.</summary>
    public float Nose => Coachwork.Solids.Max(solid => solid.Max.Z);

    /// <summary>Adds a pipe that smokes at whatever rate it is given.</summary>
    public ParticleEmitter AddExhaust() =>
        Frame
            .Child(Effects.Exhaust, Coachwork.ExhaustPipe, Quaternion.Euler(yaw: 180f))
            .Require<ParticleEmitter>();

    /// <summary>Adds the engine's note to the root, silent until it is given a volume.</summary>
    public AudioSource3d AddEngine(SoundClip note) =>
        Root.Add(
            new AudioSource3d
            {
                audioClip = note,
                loop = true,
                playOnAwake = true,
                volume = 0f,
                volumeMultiplier = 0.3f,
                dopplerLevel = 0.3f,
                minDistance = 8f,
                maxDistance = 40f,
            }
        );
}

/// <summary>A kind of vehicle: its mass and its coachwork, which is described and meshed once.</summary>
public sealed class VehicleDesign
{
    private const float SpringTravel = 0.32f;

    /// <summary>How far the springs give under the empty vehicle.</summary>
    private const float Sag = 0.11f;
    private const float DampingRatio = 0.5f;
    private const float CenterHeight = 0.45f;

    /// <summary>The front tyres let go first, so that a car runs wide instead of spinning.</summary>
    private const float FrontGrip = 1.05f,
        RearGrip = 1.6f;

    private static readonly Quaternion Backward = Quaternion.Euler(yaw: 180f);
    private static readonly Lazy<Mesh> Wheel = new(ModelWheel);
    private static readonly Lazy<Mesh> FarWheel = new(() =>
        (Cylinder(1f, 0.95f, Palette.Rubber, 10) + Cylinder(0.55f, 1.05f, Palette.White, 6)).ToMesh()
    );

    private readonly Lazy<Coachwork> coachwork;
    private readonly Lazy<(Mesh Mesh, Material Material)[]> skins;
    private readonly Lazy<Mesh>[] paints;

    public VehicleDesign(string name, float mass, Action<Coachwork> describe)
    {
        (Name, Mass) = (name, mass);
        coachwork = new(() =>
        {
            var work = new Coachwork();
            describe(work);
            return work;
        });
        paints =
        [
            .. Enumerable
                .Range(0, ShopPaint.All.Count)
                .Select(i => new Lazy<Mesh>(() => ShopPaint.All[i].Repaint(Coachwork.Paintwork).ToMesh())),
        ];
        skins = new(() =>
            [
                (Coachwork.Paintwork.ToMesh(), Material.Lit),
                (Coachwork.Lamps.ToMesh(), Material.Unlit),
                (Coachwork.Glass.ToMesh(), Material.Transparent),
            ]
        );
    }

    public string Name { get; }
    public float Mass { get; }
    public Coachwork Coachwork => coachwork.Value;

    /// <summary>Models the coachwork's looks in the factory's paint, which every vehicle of the design wears first.</summary>
    public void MakeLooks() => _ = skins.Value;

    /// <summary>The paintwork in one of the shop's paints; the first is the factory's.</summary>
    public Mesh Paintwork(int paint) => paint == 0 ? skins.Value[0].Mesh : paints[paint].Value;

    /// <summary>Adds the coachwork's looks to a frame whose +Z is ahead. The first renderer is the paintwork.</summary>
    public MeshRenderer[] AddLooks(Node frame, float drawDistance = 220f) =>
        [
            .. skins
                .Value.Where(skin => skin.Mesh.Indices.Length > 0)
                .Select(skin =>
                    frame
                        .Child("Coachwork")
                        .Add(
                            new MeshRenderer(skin.Mesh)
                            {
                                Material = skin.Material,
                                CastsShadow = skin.Material == Material.Lit,
                                DrawDistance = drawDistance,
                            }
                        )
                ),
        ];

    /// <summary>Gives a root its body, colliders, wheels and looks. The colliders take the root's layer.</summary>
    public Chassis Build(Node root)
    {
        var axles = Coachwork.Axles;
        root.Add(
            new Body
            {
                Mass = Mass,
                AngularDrag = 0.5f,
                MaxAngularVelocity = 7f,
                CenterOfMass = new(0f, CenterHeight, -axles.Average(axle => axle.Z)),
            }
        );
        var frame = root.Child("Frame", rotation: Backward);
        var looks = AddLooks(frame);
        root.Add(new VehicleSkinModifier { vehicleName = Name, renderers = [looks[0]] });

        // The root's one collider speaks for the vehicle to the water and to riders; the rest is just in the way.
        root.Add(Fill(Coachwork.Solids[0])).Friction = 1f;
        var (hull, rails) = (root.Child("Hull"), root.Child("Rails"));
        rails.Layer = Layers.GrabbableByContact;
        foreach (var solid in Coachwork.Solids.Skip(1))
        {
            var collider = hull.Add(Fill(solid));
            // Doors, sides and the dashboard are slippery, so that a courier drops inside instead of perching on them.
            if (MathF.Min(solid.Size.X, solid.Size.Z) < 0.35f)
                (collider.Friction, collider.FrictionPrevails) = (0f, true);
        }
        foreach (var handle in Coachwork.Handles)
            rails.Add(Fill(handle));

        var wheels = axles
            .SelectMany(axle => new[] { AddWheel(root, axle, -1f), AddWheel(root, axle, 1f) })
            .ToArray();
        return new(root, frame, Coachwork, wheels, [.. wheels.Select(wheel => wheel.Node.Children[0])]);
    }

    private static BoxCollider Fill(Bounds solid) =>
        new() { Center = Backward * solid.Center, Size = solid.Size };

    /// <summary>A wheel of radius and width one, whose axle is the up axis.</summary>
    private static Mesh ModelWheel()
    {
        Shape hub =
        [
            Cylinder(0.6f, 0.9f, Palette.White, 12),
            Cylinder(0.2f, 1.08f, Palette.Steel, 6),
            Box(0.15f, 0.93f, 0.17f, Palette.Iron).At(0f, 0f, 0.39f).Around(5),
        ];
        var tyre = Lathe(
            Palette.Rubber,
            14,
            (0.55f, -0.4f),
            (0.65f, -0.5f),
            (0.88f, -0.5f),
            (1f, -0.3f),
            (1f, 0.3f),
            (0.88f, 0.5f),
            (0.65f, 0.5f),
            (0.55f, 0.4f)
        );
        return (tyre.Smooth(40f) + hub).ToMesh();
    }

    private WheelCollider AddWheel(Node root, Axle axle, float side)
    {
        const float RestDrop = SpringTravel - Sag;

        var load = Mass / (2f * Coachwork.Axles.Count);
        var spring = load * 9.81f / Sag;
        var node = root.Child("Wheel", new(side * axle.Track / 2f, axle.Radius + RestDrop, -axle.Z));
        var model = node.Child("Tyre", Vector3.Down * RestDrop, Quaternion.Euler(roll: -90f));
        model.LocalScale = new(axle.Radius, axle.TyreWidth, axle.Radius);
        model.Add(
            new MeshRenderer(Wheel.Value)
            {
                FarVersions = [new(FarWheel.Value, From: 28f)],
                ShadowMesh = FarWheel.Value,
                DrawDistance = 140f,
            }
        );
        node.Add(new wheelRPM { wheelModel = model });
        return node.Add(
            new WheelCollider
            {
                Radius = axle.Radius,
                SuspensionDistance = SpringTravel,
                Spring = spring,
                Damper = 2f * DampingRatio * MathF.Sqrt(spring * load),
                Grip = axle.Z > 0f ? FrontGrip : RearGrip,
                RollingResistance = 0.08f,
            }
        );
    }
}

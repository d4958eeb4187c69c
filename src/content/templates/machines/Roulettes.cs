/*
 * Builds a spinning ride as a chain of bodies: a kinematic base, a kinematic arm at its west edge,
 * a heavy floor hinged on the arm, and eight walls hinged on the floor. Each link is a child of
 * the one before, so tilting the arm carries the floor and the walls with it. Build gathers the
 * hinges, the two sticks, the gauge's fill and three sound sources, and hands them to one
 * rouletteRide. Sizes around the rim derive from Radius and Walls, which meshes and colliders
 * share.
 */
using Quollvane.Content.Sounds;

namespace Quollvane.Content.Templates.Machines;

/// <summary>
/// The roulette ride: a round floor on an arm hinged at its west edge, which spins, tilts up on the arm and
/// raises its walls. Its controls stand on a stand to the south (-Z).
/// </summary>
public static class Roulettes
{
    public const float Radius = 3.4f;
    /// <summary>
    /// The height of the arm's pivot, and so of the floor's surface while the arm is level: the
    /// slab's mesh and its colliders both have their top at the wheel's local zero.
    /// </summary>
    private const float FloorHeight = 0.9f;
    private const int Walls = 8;
    private const float WallHeight = 1.3f;

    private const float SpawnDistance = 100f;

    public static readonly Template Template = new("Roulette Ride", Build);

    /// <summary>
    /// The walls stand on the sides of a regular octagon whose corners lie at Radius. Edge is the
    /// distance from the centre to the middle of a side: 3.4 × cos 22.5°, about 3.14.
    /// </summary>
    private static readonly float Edge = Radius * MathF.Cos(MathF.PI / Walls);
    /// <summary>
    /// The length of one side: 2 × 3.4 × sin 22.5°, about 2.60. Walls are made 0.12 shorter, which
    /// leaves a gap between neighbours.
    /// </summary>
    private static readonly float Side = 2f * Radius * MathF.Sin(MathF.PI / Walls);

    private static readonly Lazy<Mesh> Base = new(() =>
        Shape
            .Merge(
                Cylinder(Radius + 0.9f, 0.3f, Palette.Purple, 20).On(),
                Box(1.2f, FloorHeight + 0.3f, 1.6f, Palette.Steel).On(-Radius - 0.3f, 0f, 0f),
                Cylinder(0.35f, 1.8f, Palette.Iron, 10)
                    .Turned(pitch: 90f)
                    .At(-Radius - 0.3f, FloorHeight, 0f),
                Cylinder(0.6f, FloorHeight - 0.2f, Palette.Steel, 10).On(0f, 0.3f, 0f),
                BevelledBox(0.5f, 1f, 1.8f, 0.06f, Palette.Steel).On(0f, 0f, -Radius - 2.2f).Turned(yaw: 90f)
            )
            .ToMesh()
    );
    /// <summary>
    /// The half step turns each painted piece to a direction between two walls: piece 0 points to
    /// 22.5°, while walls 0 and 1 face 0° and 45°. The colours start over when the paints run out.
    /// </summary>
    private static readonly Lazy<Mesh> Floor = new(() =>
        Shape
            .Merge(
                Cylinder(Radius, 0.25f, Palette.White, Walls * 2).At(0f, -0.125f, 0f),
                Many(
                    Walls,
                    i =>
                        Prism(Side * 0.9f, Edge * 0.9f, 0.02f, Palette.Paints[i % Palette.Paints.Count])
                            .Turned(pitch: 90f)
                            .At(0f, 0.005f, Edge * 0.45f)
                            .Turned(yaw: 360f * (i + 0.5f) / Walls)
                ),
                Cylinder(0.5f, 0.04f, Palette.Yellow, 12).At(0f, 0.02f, 0f)
            )
            .ToMesh()
    );
    private static readonly Lazy<Mesh> ArmMesh = new(() =>
        Shape
            .Merge(
                Beam(Vector3.Zero, new(Radius + 0.3f, -0.3f, 0f), 0.5f, 0.3f, Palette.Purple),
                Cylinder(0.3f, 1.6f, Palette.Iron, 10).Turned(pitch: 90f)
            )
            .ToMesh()
    );
    private static readonly Lazy<Mesh> WallMesh = new(() =>
        Shape
            .Merge(
                BevelledBox(Side - 0.12f, WallHeight, 0.12f, 0.04f, Palette.Yellow).On(),
                Box(Side - 0.3f, 0.1f, 0.14f, Palette.Red).At(0f, WallHeight - 0.15f, 0f)
            )
            .ToMesh()
    );

    private static void Build(Node root)
    {
        root.Add(new MeshRenderer(Base.Value));
        var frame = root.Add(new Body { IsKinematic = true });
        root.Add(
            new BoxCollider
            {
                Size = new(2f * Radius + 1.8f, 0.3f, 2f * Radius + 1.8f),
                Center = new(0f, 0.15f, 0f),
            }
        );
        root.Add(new BoxCollider { Size = new(0.5f, 1f, 1.8f), Center = new(0f, 0.5f, -Radius - 2.2f) });

        // The arm's pivot is at the floor's west edge, so that tilting lifts the floor instead of burying it.
        var armNode = root.Child("Arm", new(-Radius - 0.3f, FloorHeight, 0f));
        armNode.Add(new MeshRenderer(ArmMesh.Value));
        var arm = armNode.Add(new Body { IsKinematic = true });

        // This offset cancels the arm's own of -Radius - 0.3, so the level floor is centred over
        // the base.
        var wheel = armNode.Child("Floor", new(Radius + 0.3f, 0f, 0f));
        wheel.Add(new MeshRenderer(Floor.Value));
        wheel.Add(
            new Body
            {
                Mass = 3000f,
                MinInertia = 8000f,
                CanSleep = false,
                AngularDrag = 0.5f,
            }
        );
        // Each square box has its four edges under four of the walls; the second, turned by 45°,
        // serves the other four. Their tops lie at the wheel's zero, where the walls are hinged.
        foreach (var turn in (float[])[0f, 45f])
            wheel.Add(
                new BoxCollider
                {
                    Size = new(2f * Edge, 0.25f, 2f * Edge),
                    Center = new(0f, -0.125f, 0f),
                    Rotation = Quaternion.Euler(yaw: turn),
                    Friction = 1f,
                }
            );
        // The axis is the floor's own up and the joint holds it to the arm, so the floor goes on
        // spinning about its middle while tilted.
        var hinge = wheel.Add(new HingeJoint { ConnectedBody = arm, Axis = Vector3.Up });

        var sides = wheel.Child("Sides");
        List<HingeJoint> walls = [];
        List<Node> moving = [armNode, wheel];
        for (var i = 0; i < Walls; i++)
        {
            // Wall i faces outward at i × 45°. For i = 2 the facing is a yaw of 90°, which puts
            // the wall at Edge along +X.
            var facing = Quaternion.Euler(yaw: 360f * i / Walls);
            var wall = sides.Child("Wall", facing * (Vector3.Forward * Edge), facing);
            wall.Add(new MeshRenderer(WallMesh.Value));
            var body = wall.Add(
                new Body
                {
                    Mass = 40f,
                    MinInertia = 20f,
                    CanSleep = false,
                }
            );
            wall.Add(
                new BoxCollider
                {
                    Size = new(Side - 0.12f, WallHeight, 0.12f),
                    Center = new(0f, WallHeight / 2f, 0f),
                }
            );
            // At 0 the wall lies flat outward; at 90 it stands; beyond, it leans in over the riders.
            wall.Add(
                new HingeJoint
                {
                    ConnectedBody = wheel.Get<Body>(),
                    Axis = Vector3.Left,
                    Limits = new(-5f, 135f),
                    Spring = new(Stiffness: 60000f, Damper: 2500f),
                }
            );
            // Pitch is applied after facing, so each wall tips about its own foot and lies
            // outward, whatever its direction. This is the pose the hinge counts as 0, from which
            // 90° brings the wall upright.
            wall.LocalRotation = facing * Quaternion.Euler(pitch: 90f);
            walls.Add(wall.Get<HingeJoint>()!);
            moving.Add(wall);
        }

        var stand = root.Child("Stand", new(0f, 1f, -Radius - 2.2f));
        var powerLever = stand.Child("Power", new(0.5f, 0f, 0f)).AddLever(0.4f, hand.handTypes.right);
        var angleStick = stand.Child("Angle", new(-0.5f, 0f, 0f)).AddDriveStick(0.34f);
        angleStick.tipId = "roulette";
        var fill = root.AddGauge(new(0f, 1f, -Radius - 2.05f), Quaternion.Euler(yaw: 180f));
        // The loops play from the start at volume 0, so they stay unheard until their volume is
        // raised.
        AudioSource3d Loop(Node at, SoundClip clip) =>
            at.Add(
                new AudioSource3d
                {
                    audioClip = clip,
                    loop = true,
                    playOnAwake = true,
                    volume = 0f,
                }
            );
        root.Add(
            new rouletteRide
            {
                powerJoystick = powerLever,
                angleJoystick = angleStick,
                powerBar = fill,
                arm = arm,
                wheelHinge = hinge,
                sideJoints = [.. walls],
                rpcFloat2 = root.Add(new RpcFloatEvent2()),
                audioSrc = Loop(wheel, Noises.Servo),
                armAudioSrc = Loop(armNode, Noises.Pulley),
                rampAudioSrc = Loop(sides, Noises.Pulley),
            }
        );
        root.KeepWhileNear(SpawnDistance * 1.5f);
        // Twelve nodes are named here: the arm, the floor, the eight walls and the two sticks. A
        // new part that moves on its own belongs in this list too.
        root.Mirrored([.. moving, powerLever.Node, angleStick.Node]);
    }
}

/*
 * Puts two kinds of moving obstacle straight under a parent node, with no template or spawner.
 * AddSweeper stands a post with a turning arm, and AddGate stands two posts with a hinged leaf. In
 * both, the moving part is a child node with a kinematic body whose origin is its pivot, and a
 * component is given the speed or angle to turn it by. The meshes are made once and shared by all
 * sweepers and gates.
 */
namespace Quollvane.Content.Templates.Machines;

/// <summary>Things in the way: a sweeper whose arm turns about its post, and a gate that swings open as couriers come.</summary>
public static class Hindrances
{
    public const float SweepRadius = 3.6f;
    private const float ArmHeight = 0.75f;
    public const float GateWidth = 4f;

    private static readonly Lazy<Mesh> Post = new(() =>
        Shape
            .Merge(
                Cylinder(0.6f, 0.2f, Palette.Stone, 12).On(),
                Cylinder(0.22f, ArmHeight + 0.25f, Palette.Steel, 10).On(0f, 0.2f, 0f)
            )
            .ToMesh()
    );
    /// <summary>
    /// Eight pieces of 0.9 in alternating colours fill the full 7.2, with centres from -3.15 to
    /// 3.15. The turn at the end cancels the arm node's pitch of -90, so the hub cylinder stands
    /// upright again.
    /// </summary>
    private static readonly Lazy<Mesh> Arm = new(() =>
        Shape
            .Merge(
                Many(
                    8,
                    i =>
                        Box(SweepRadius * 2f / 8f, 0.3f, 0.3f, i % 2 == 0 ? Palette.Red : Palette.White)
                            .At(-SweepRadius + SweepRadius / 8f * (2 * i + 1), 0f, 0f)
                ),
                Cylinder(0.32f, 0.4f, Palette.Iron, 10)
            )
            .Turned(pitch: 90f)
            .ToMesh()
    );
    /// <summary>
    /// The posts are 0.4 thick and centred 0.2 outside the half width, so their inner faces leave
    /// exactly GateWidth clear.
    /// </summary>
    private static readonly Lazy<Mesh> GatePosts = new(() =>
        Shape
            .Merge(
                Box(0.4f, 2.2f, 0.4f, Palette.Stone).On(GateWidth / 2f + 0.2f, 0f, 0f).Mirrored(),
                Box(0.5f, 0.15f, 0.5f, Palette.Stone).On(GateWidth / 2f + 0.2f, 2.2f, 0f).Mirrored()
            )
            .ToMesh()
    );
    /// <summary>
    /// Drawn from the hinge at x = 0 towards +X, so that turning the node swings the leaf about its
    /// edge. The six uprights are 3.7 / 5 = 0.74 apart and centred on x = 2, which puts them from
    /// 0.15 to 3.85.
    /// </summary>
    private static readonly Lazy<Mesh> Leaf = new(() =>
        Shape
            .Merge(
                Box(GateWidth - 0.1f, 0.12f, 0.1f, Palette.DarkWood).At(GateWidth / 2f, 1.6f, 0f),
                Box(GateWidth - 0.1f, 0.12f, 0.1f, Palette.DarkWood).At(GateWidth / 2f, 0.3f, 0f),
                Box(0.1f, 1.5f, 0.1f, Palette.DarkWood)
                    .On(0.1f, 0.2f, 0f)
                    .Row(6, x: (GateWidth - 0.3f) / 5f)
                    .At(GateWidth / 2f - 0.1f, 0f, 0f),
                Beam(new(0.1f, 0.3f, 0f), new(GateWidth - 0.1f, 1.6f, 0f), 0.1f, 0.08f, Palette.Wood)
            )
            .ToMesh()
    );

    /// <summary>Stands a sweeper whose arm turns at a speed, in degrees a second; a negative speed turns it the other way.</summary>
    public static void AddSweeper(this Node parent, Vector3 ground, float speed)
    {
        var post = parent.Child("Sweeper", ground);
        post.Add(new MeshRenderer(Post.Value));
        post.Add(
            new CapsuleCollider
            {
                Radius = 0.22f,
                Height = ArmHeight + 0.45f,
                Center = Vector3.Up * (ArmHeight + 0.45f) / 2f,
            }
        );
        // The arm's forward axis points up, so that turning about it sweeps the ground.
        var arm = post.Child("Arm", Vector3.Up * ArmHeight, Quaternion.Euler(pitch: -90f));
        arm.Add(new MeshRenderer(Arm.Value));
        arm.Add(new Body { IsKinematic = true });
        // This needs no turn to match the mesh, because the arm is as thick as it is high. With
        // the arm at 0.75, it sweeps the band from 0.6 to 0.9 above the ground, out to
        // SweepRadius.
        arm.Add(new BoxCollider { Size = new(SweepRadius * 2f, 0.3f, 0.3f) });
        arm.Add(new rotatingObstacle { rotatingSpeed = speed });
    }

    /// <summary>Stands a gate across a way, its leaf hinged at its left post, that opens away from +Z.</summary>
    public static void AddGate(this Node parent, Vector3 ground, Quaternion facing)
    {
        var posts = parent.Child("Gate", ground, facing);
        posts.Add(new MeshRenderer(GatePosts.Value));
        foreach (var side in (float[])[-1f, 1f])
            posts.Add(
                new BoxCollider
                {
                    Size = new(0.4f, 2.2f, 0.4f),
                    Center = new(side * (GateWidth / 2f + 0.2f), 1.1f, 0f),
                }
            );
        // The leaf's node sits at the inner face of the left post, which makes that edge the
        // pivot.
        var leaf = posts.Child("Leaf", Vector3.Left * (GateWidth / 2f));
        leaf.Add(new MeshRenderer(Leaf.Value));
        var body = leaf.Add(new Body { IsKinematic = true });
        leaf.Add(
            new BoxCollider
            {
                Size = new(GateWidth - 0.1f, 1.5f, 0.12f),
                Center = new(GateWidth / 2f, 0.95f, 0f),
            }
        );
        // The trigger is centred on the gate's middle, so it reaches 8 to both sides of the way.
        // At 100 degrees the leaf is 10 past square, which takes it clear of the gap between the
        // posts.
        posts.Add(
            new movingGate
            {
                gate = body,
                centerTrigger = posts,
                triggerRadius = 8f,
                openAngle = -100f,
            }
        );
    }
}

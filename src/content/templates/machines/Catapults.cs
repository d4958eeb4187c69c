/*
 * Builds a throwing machine from nodes, meshes, box colliders and a hinge. Template pairs the name
 * with Build, which fills the root node it is handed: first the kinematic frame, then the arm
 * hinged to that frame, then the lever whose press reaches the thrower on the arm. The two meshes
 * are made on first use and shared by later catapults. Drawn shapes and colliders are written out
 * separately, so a part that is moved or resized in one has to be changed in the other too.
 */
namespace Quollvane.Content.Templates.Machines;

/// <summary>
/// A timber catapult that throws toward +Z. Its bucket rests low at the back, where a courier climbs in or a
/// parcel is dropped; the lever at its side is held and the launch button fires it.
/// </summary>
public static class Catapults
{
    /// <summary>
    /// The drawn uprights and the arm's pivot both read this, so the arm stays on its axle when it
    /// changes. The crossbar at 3.2 is a separate number, given once in the mesh and once in its
    /// collider.
    /// </summary>
    private const float AxleHeight = 2.4f;
    private const float ArmLength = 4.6f;

    /// <summary>The arm lies this many degrees below the horizontal at rest, and swings this far over.</summary>
    private const float RestTilt = 22f;
    /// <summary>
    /// Starting 22 degrees below the horizontal, a swing of 105 ends 83 above it. That is 7 short
    /// of upright, so the bucket stops before it passes over the axle.
    /// </summary>
    private const float Swing = 105f;

    public static readonly Template Template = new("Catapult", Build);

    private static readonly Lazy<Mesh> Frame = new(() =>
        Shape
            .Merge(
                Beam(new(1.1f, 0.15f, -2.6f), new(1.1f, 0.15f, 2.2f), 0.3f, 0.3f, Palette.DarkWood)
                    .Mirrored(),
                Beam(new(-1.1f, 0.15f, 1.9f), new(1.1f, 0.15f, 1.9f), 0.3f, 0.3f, Palette.DarkWood),
                Beam(new(-1.1f, 0.15f, -2.3f), new(1.1f, 0.15f, -2.3f), 0.3f, 0.3f, Palette.DarkWood),
                Beam(new(1.1f, 0.15f, -1.4f), new(1.1f, AxleHeight, 0f), 0.24f, 0.24f, Palette.Wood)
                    .Mirrored(),
                Beam(new(1.1f, 0.15f, 1.4f), new(1.1f, AxleHeight, 0f), 0.24f, 0.24f, Palette.Wood)
                    .Mirrored(),
                Cylinder(0.12f, 2.5f, Palette.Iron).Turned(roll: 90f).At(0f, AxleHeight, 0f),
                Beam(new(-1.1f, 3.2f, 0.9f), new(1.1f, 3.2f, 0.9f), 0.3f, 0.3f, Palette.DarkWood),
                Beam(new(1.1f, 0.15f, 2.1f), new(1.1f, 3.2f, 0.9f), 0.2f, 0.2f, Palette.Wood).Mirrored(),
                Cylinder(0.5f, 0.2f, Palette.Wood, 12).Turned(roll: 90f).At(1.35f, 0.45f, 1.6f).Mirrored(),
                Cylinder(0.5f, 0.2f, Palette.Wood, 12).Turned(roll: 90f).At(1.35f, 0.45f, -2f).Mirrored(),
                BevelledBox(0.5f, 0.9f, 0.5f, 0.05f, Palette.Stone).On(2f, 0f, -1f)
            )
            .ToMesh()
    );
    /// <summary>
    /// Drawn with the axle at the origin, so that turning the node swings the arm about its axle.
    /// The beam is 5.4 long and centred at -1.9, so it runs from -4.6, under the middle of the
    /// bucket, to 0.8 in front of the axle.
    /// </summary>
    private static readonly Lazy<Mesh> Arm = new(() =>
        Shape
            .Merge(
                Box(0.3f, 0.3f, ArmLength + 0.8f, Palette.Wood).At(0f, 0f, -ArmLength / 2f + 0.4f),
                Box(0.34f, 0.08f, 0.34f, Palette.Iron).At(0f, 0f, 0f),
                BevelledBox(1.5f, 0.12f, 1.4f, 0.03f, Palette.DarkWood).At(0f, 0.1f, -ArmLength),
                Box(1.5f, 0.6f, 0.1f, Palette.DarkWood).On(0f, 0.1f, -ArmLength - 0.65f),
                Box(1.5f, 0.6f, 0.1f, Palette.DarkWood).On(0f, 0.1f, -ArmLength + 0.65f),
                Box(0.1f, 0.6f, 1.4f, Palette.DarkWood).On(0.7f, 0.1f, -ArmLength).Mirrored(),
                Box(1.6f, 0.06f, 0.06f, Palette.Iron).At(0f, 0.66f, -ArmLength).Row(2, z: 1.3f)
            )
            .ToMesh()
    );

    private static void Build(Node root)
    {
        root.Add(new MeshRenderer(Frame.Value));
        var frame = root.Add(new Body { IsKinematic = true });
        // Only the front sill, the side sills, the crossbar and the lever's pedestal are solid.
        // The rear sill, uprights, axle and wheels are drawn without colliders.
        root.Add(new BoxCollider { Size = new(2.5f, 0.3f, 0.3f), Center = new(0f, 0.15f, 1.9f) });
        root.Add(new BoxCollider { Size = new(0.3f, 0.3f, 4.8f), Center = new(1.1f, 0.15f, -0.2f) });
        root.Add(new BoxCollider { Size = new(0.3f, 0.3f, 4.8f), Center = new(-1.1f, 0.15f, -0.2f) });
        root.Add(new BoxCollider { Size = new(2.5f, 0.3f, 0.3f), Center = new(0f, 3.2f, 0.9f) });
        root.Add(new BoxCollider { Size = new(0.5f, 0.9f, 0.5f), Center = new(2f, 0.45f, -1f) });

        // A negative pitch lowers the -Z end. The arm's line at the bucket drops by 4.6 × sin 22°,
        // about 1.72, and so rests about 0.68 above the ground.
        var arm = root.Child("Arm", Vector3.Up * AxleHeight, Quaternion.Euler(pitch: -RestTilt));
        arm.Add(new MeshRenderer(Arm.Value));
        var body = arm.Add(
            new Body
            {
                Mass = 70f,
                MinInertia = 50f,
                AngularDrag = 0.5f,
            }
        );
        arm.Add(
            new BoxCollider
            {
                Size = new(0.3f, 0.3f, ArmLength),
                Center = new(0f, 0f, -ArmLength / 2f + 0.4f),
            }
        );
        // The bucket is a floor and four walls in separate boxes, which keeps it hollow for its
        // load. The walls are 0.6 high and centred at 0.4, so they stand from 0.1 to 0.7 as drawn.
        arm.Add(new BoxCollider { Size = new(1.5f, 0.12f, 1.4f), Center = new(0f, 0.1f, -ArmLength) });
        arm.Add(new BoxCollider { Size = new(1.5f, 0.6f, 0.1f), Center = new(0f, 0.4f, -ArmLength - 0.65f) });
        arm.Add(new BoxCollider { Size = new(1.5f, 0.6f, 0.1f), Center = new(0f, 0.4f, -ArmLength + 0.65f) });
        arm.Add(new BoxCollider { Size = new(0.1f, 0.6f, 1.4f), Center = new(0.7f, 0.4f, -ArmLength) });
        arm.Add(new BoxCollider { Size = new(0.1f, 0.6f, 1.4f), Center = new(-0.7f, 0.4f, -ArmLength) });
        // Angle 0 is the tilted pose the arm is built in, so the limits count up from rest. With
        // no stiffness the joint has no pull of its own towards any angle; the damper only slows
        // the swing.
        var hinge = arm.Add(
            new HingeJoint
            {
                ConnectedBody = frame,
                Axis = Vector3.Right,
                Limits = new(0f, Swing),
                Spring = new(Stiffness: 0f, Damper: 40f),
            }
        );

        // The height of 0.9 is the top of the stone pedestal at the same x and z, so the two must
        // move together.
        var lever = root.Child("Lever", new(2f, 0.9f, -1f), Quaternion.Euler(yaw: -90f)).AddLever(0.45f);
        lever.tipId = "launch";
        var thrower = arm.Add(
            new catapult
            {
                catapultJoint = hinge,
                velocity = 240f,
                force = 60000f,
                velocityTime = 0.9f,
            }
        );
        lever.OnXDown += thrower.Launch;
        root.KeepWhileNear(150f);
        root.Mirrored(arm, lever.Node);
    }
}

/*
 * Builds a kinematic base that carries a heavy ramp on a sprung hinge, with a trigger over the
 * belt, a row of slats and a ram beneath. PackageLauncher is handed the parts: the lift lever
 * directly, and the power lever by way of a ConsolePowerBar that also holds the gauge. The order
 * matters, since the hinge needs the base's body and the launcher needs the hinge, trigger, slats
 * and controls. Ramp parts are placed in the ramp's own space, where the hinge line is the origin
 * and the belt surface is at height zero, so they tilt with it.
 */
using Quollvane.Content.Sounds;

namespace Quollvane.Content.Templates.Machines;

/// <summary>
/// The parcel belt: a conveyor on a ramp hinged at its foot, which runs toward +Z and tilts up to throw
/// parcels off its top end. Its two levers stand at its foot, on the right.
/// </summary>
public static class Belts
{
    /// <summary>
    /// The frame, its colliders, the trigger and the slat spacing derive from this, and the
    /// launcher receives it as beltLength, so they change together.
    /// </summary>
    public const float Length = 4.4f;
    private const float Width = 1.5f;
    /// <summary>
    /// Height of the hinge line, and so of the belt when flat. At the 45 degree limit the top end
    /// stands at 0.7 + 4.4 * sin 45, about 3.8 m.
    /// </summary>
    private const float Foot = 0.7f;
    private const int Slats = 12;

    public static readonly Template Template = new("Parcel Belt", Build);

    /// <summary>
    /// The two far posts are 0.7 - 0.15 = 0.55 m tall, while the resting frame's underside is at
    /// 0.7 - 0.2 = 0.5 m, so they reach 0.05 m into it and leave no visible gap.
    /// </summary>
    private static readonly Lazy<Mesh> Base = new(() =>
        Shape
            .Merge(
                BevelledBox(Width + 0.6f, 0.15f, Length + 0.8f, 0.04f, Palette.Iron).On(0f, 0f, Length / 2f),
                Box(0.2f, Foot, 0.3f, Palette.Steel).On(Width / 2f + 0.15f, 0f, 0f).Mirrored(),
                Box(0.18f, Foot - 0.15f, 0.18f, Palette.Steel)
                    .On(Width / 2f - 0.2f, 0f, Length - 0.2f)
                    .Mirrored(),
                BevelledBox(0.5f, 1f, 1.1f, 0.05f, Palette.Steel).On(Width / 2f + 0.9f, 0f, 0.3f)
            )
            .ToMesh()
    );
    private static readonly Lazy<Mesh> Frame = new(() =>
        Shape
            .Merge(
                Box(Width, 0.2f, Length, Palette.Ink).At(0f, -0.1f, Length / 2f),
                Box(0.12f, 0.35f, Length, Palette.Yellow)
                    .On(Width / 2f + 0.06f, -0.2f, Length / 2f)
                    .Mirrored(),
                Cylinder(0.12f, Width, Palette.Steel, 10).Turned(roll: 90f).At(0f, -0.05f, 0.12f),
                Cylinder(0.12f, Width, Palette.Steel, 10).Turned(roll: 90f).At(0f, -0.05f, Length - 0.12f)
            )
            .ToMesh()
    );
    private static readonly Lazy<Mesh> Slat = new(() =>
        Box(Width - 0.1f, 0.03f, 0.12f, Palette.Rubber).ToMesh()
    );
    /// <summary>
    /// Stands 0.3 + 0.25 = 0.55 m tall. On the 0.15 m base plate it ends at 0.7 m, within the frame
    /// of the resting ramp.
    /// </summary>
    private static readonly Lazy<Mesh> Ram = new(() =>
        Shape
            .Merge(
                Cylinder(0.09f, 0.3f, Palette.Yellow, 8).On(),
                Cylinder(0.05f, 0.25f, Palette.Steel, 8).On(0f, 0.3f, 0f)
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
                Size = new(Width + 0.6f, 0.15f, Length + 0.8f),
                Center = new(0f, 0.075f, Length / 2f),
            }
        );
        root.Add(new BoxCollider { Size = new(0.5f, 1f, 1.1f), Center = new(Width / 2f + 0.9f, 0.5f, 0.3f) });

        var rampNode = root.Child("Ramp", Vector3.Up * Foot);
        rampNode.Add(new MeshRenderer(Frame.Value));
        // Sleep is off so that the ramp goes on being simulated while it lies still, ready to
        // answer a change at the hinge.
        rampNode.Add(
            new Body
            {
                Mass = 250f,
                MinInertia = 120f,
                CanSleep = false,
            }
        );
        rampNode.Add(
            new BoxCollider
            {
                Size = new(Width, 0.2f, Length),
                Center = new(0f, -0.1f, Length / 2f),
                Friction = 0.3f,
            }
        );
        // The rails' centres fall at plus and minus 0.81 m, which puts their inner faces at 0.75
        // m, exactly the belt's edge.
        foreach (var side in (float[])[-1f, 1f])
            rampNode.Add(
                new BoxCollider
                {
                    Size = new(0.12f, 0.35f, Length),
                    Center = new(side * (Width / 2f + 0.06f), 0.0f, Length / 2f),
                }
            );
        // Fills the space from the belt surface to 0.6 m above it, as a trigger, so it notices
        // parcels without holding them up. The Belt Area node marks the same centre; move the two
        // together.
        var area = rampNode.Add(
            new BoxCollider
            {
                Size = new(Width, 0.6f, Length),
                Center = new(0f, 0.3f, Length / 2f),
                IsTrigger = true,
            }
        );
        var center = rampNode.Child("Belt Area", new(0f, 0.3f, Length / 2f));
        // Negative angles lift the +Z end, so the range runs from 45 degrees up to flat at 0. The
        // hinge's spring carries the load; the ram has neither body nor collider and is there to
        // be seen.
        var hinge = rampNode.Add(
            new HingeJoint
            {
                ConnectedBody = frame,
                Axis = Vector3.Right,
                Limits = new(-45f, 0f),
                Spring = new(Stiffness: 60000f, Damper: 6000f),
            }
        );
        var belt = rampNode.Child("Belt", new(0f, 0.015f, Length / 2f));
        var slats = Enumerable
            .Range(0, Slats)
            .Select(i =>
            {
                // Slats step by 4.4 / 12 = 0.367 m from the foot: slat 0 is at -2.2 and slat 11 at
                // 1.83. A slat at +2.2 would double slat 0 on a belt that repeats over its length.
                var slat = belt.Child("Slat", Vector3.Forward * (Length * i / Slats - Length / 2f));
                slat.Add(new MeshRenderer(Slat.Value));
                return slat;
            })
            .ToArray();
        // A child of the root rather than the ramp, so it stays on the base and does not tilt.
        var arms = root.Child("Ram", new(0f, 0.15f, Length * 0.75f));
        arms.Add(new MeshRenderer(Ram.Value));

        // Stands on top of the 1 m console. The turn lays local X along the console's 1.1 m side,
        // so levers at 0.38 m either way stay 0.17 m from its ends.
        var post = root.Child("Controls", new(Width / 2f + 0.9f, 1f, 0.3f), Quaternion.Euler(yaw: -90f));
        var power = post.Child("Power", new(0.38f, 0f, 0f)).AddLever(0.4f, hand.handTypes.right);
        var lift = post.Child("Lift", new(-0.38f, 0f, 0f)).AddLever(0.4f);
        lift.tipId = "belt";
        var fill = root.AddGauge(new(Width / 2f + 0.8f, 1f, 0.3f), Quaternion.Euler(yaw: 90f), full: 0.5f);
        // Made before the launcher, which reads power through this bar and is not given the power
        // lever itself.
        var bar = root.Add(
            new ConsolePowerBar
            {
                powerBar = fill,
                powerJoystick = power,
                startingPower = 0f,
            }
        );
        root.Add(
            new PackageLauncher
            {
                liftStick = lift,
                powerBar = bar,
                ramp = hinge,
                rampBox = area,
                rampCenter = center,
                arms = arms,
                armsMin = 20f,
                armsAmtToMax = -12f,
                slats = slats,
                beltLength = Length,
                rpcFloat = root.Add(new RpcFloatEvent()),
                beltAudioSrc = rampNode.Add(
                    new AudioSource3d
                    {
                        audioClip = Noises.Pulley,
                        loop = true,
                        playOnAwake = true,
                        volume = 0f,
                    }
                ),
                armAudioSrc = arms.Add(
                    new AudioSource3d
                    {
                        audioClip = Noises.Servo,
                        loop = true,
                        playOnAwake = true,
                        volume = 0f,
                    }
                ),
            }
        );
        root.KeepWhileNear(150f);
        // The levers are listed beside the ramp because they too move apart from the root.
        root.Mirrored(rampNode, power.Node, lift.Node);
    }
}

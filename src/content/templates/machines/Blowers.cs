/*
 * Builds two machines that throw what stands on them, one on demand and one on a timer. On the
 * fan, PhysicsAction looks for a courier near the blast point and its press calls FanJump.Launch,
 * which is centred on the same point; the turning blades are only an animation. On the launch pad,
 * a free board hangs on a hinge at the back of a kinematic base, and launcher drives it without
 * any input. Each builder makes the child or body first and then the component that refers to it.
 */
namespace Quollvane.Content.Templates.Machines;

/// <summary>Things that throw couriers up: the fan that blows when a courier over it presses the launch button, and the springboard that kicks up every few seconds.</summary>
public static class Blowers
{
    private const float FanRadius = 1.6f;

    public static readonly Template Fan = new("Fan", BuildFan);
    public static readonly Template LaunchPad = new("Launch Pad", BuildPad);

    /// <summary>
    /// The five grille bars are 1.6 * 0.5 = 0.8 m apart, so they span 3.2 m, the full width of the
    /// opening.
    /// </summary>
    private static readonly Lazy<Mesh> Housing = new(() =>
        Shape
            .Merge(
                Cylinder(FanRadius + 0.25f, 0.5f, Palette.Steel, 20).On(),
                Torus(FanRadius + 0.1f, 0.12f, Palette.Iron, 20).At(0f, 0.52f, 0f),
                Box(FanRadius * 2f, 0.05f, 0.08f, Palette.Iron).At(0f, 0.55f, 0f).Row(5, z: FanRadius * 0.5f),
                Box(0.6f, 0.02f, 0.6f, Palette.Yellow).At(0f, 0.5f, 0f)
            )
            .ToMesh()
    );
    /// <summary>
    /// A blade is 1.5 m long and centred at 0.8 m, so it runs from 0.05 to 1.55 m: its root is
    /// buried in the 0.25 m hub and its tip stays inside FanRadius.
    /// </summary>
    private static readonly Lazy<Mesh> Blades = new(() =>
        Shape
            .Merge(
                Box(0.45f, 0.03f, FanRadius - 0.1f, Palette.White)
                    .Turned(roll: 18f)
                    .At(0f, 0f, FanRadius / 2f)
                    .Around(5),
                Cylinder(0.25f, 0.12f, Palette.Red, 10)
            )
            .ToMesh()
    );
    /// <summary>
    /// The rod lies at height 0.3 and z -1.15, on the axis of the board's hinge; move them
    /// together.
    /// </summary>
    private static readonly Lazy<Mesh> PadBase = new(() =>
        Shape
            .Merge(
                BevelledBox(2.6f, 0.25f, 2.6f, 0.06f, Palette.Iron).On(),
                Cylinder(0.1f, 2.4f, Palette.Steel).Turned(roll: 90f).At(0f, 0.3f, -1.15f)
            )
            .ToMesh()
    );
    private static readonly Lazy<Mesh> Board = new(() =>
        Shape
            .Merge(
                BevelledBox(2.2f, 0.16f, 2.3f, 0.04f, Palette.Blue).At(0f, 0.08f, 0f),
                Prism(1f, 0.9f, 0.02f, Palette.White).Turned(pitch: 90f).At(0f, 0.17f, 0.05f),
                Box(2.2f, 0.02f, 0.2f, Palette.Yellow).At(0f, 0.165f, 1.05f)
            )
            .ToMesh()
    );

    private static void BuildFan(Node root)
    {
        root.Add(new MeshRenderer(Housing.Value));
        root.Add(new Body { IsKinematic = true });
        // A square of 3.7 m drawn around the round housing, whose radius is 1.85 m, so its corners
        // are solid beyond the visible rim.
        root.Add(
            new BoxCollider
            {
                Size = new(FanRadius * 2f + 0.5f, 0.5f, FanRadius * 2f + 0.5f),
                Center = new(0f, 0.25f, 0f),
            }
        );
        root.Child("Blades", Vector3.Up * 0.35f).Add(new MeshRenderer(Blades.Value));
        // The clip finds its node by the name "Blades", so the child must keep that name. Keys 120
        // degrees apart make the way round plain, since 0 and 360 are the same pose. One turn in
        // 0.6 s is 100 a minute.
        root.Add(
            new Animator(
                new AnimationClip(0.6f, loops: true).Turn("Blades", Vector3.Up, 0f, 120f, 240f, 360f)
            )
        );
        // Turned so that forward is up. With the 1.8 m radius below, the blast reaches from just
        // under the root to 3.4 m above it.
        var point = root.Child("Blast", Vector3.Up * 1.6f, Quaternion.Euler(pitch: -90f));
        // IndexOf gives -1 for an effect that is not in Effects.Shared, so gust and its index must
        // name the same listed effect.
        var fan = root.Add(
            new FanJump
            {
                physicsPoint = point,
                physicsRadius = 1.8f,
                power = 24f,
                gust = Effects.Dust,
                particleOnlineIndex = Array.IndexOf(Effects.Shared, Effects.Dust),
                layerMask = LayerMask.Of(
                    Layers.PlayerBody,
                    Layers.Default,
                    Layers.Grabbable,
                    Layers.Knockable
                ),
            }
        );
        // Added after the fan, whose Launch it is bound to. Its radius is 0.4 m wider than the
        // blast's, so a courier at the rim can press the button while outside the blast, and only
        // couriers count here, though the fan's mask also takes in loose things.
        root.Add(
            new PhysicsAction
            {
                physicsPoint = point,
                physicsRadius = 2.2f,
                physicsLayerMask = LayerMask.Of(Layers.PlayerBody),
                resetDelay = 1.5f,
                tipId = "fan",
                OnActionPressed = fan.Launch,
            }
        );
        root.KeepWhileNear(150f);
        root.Networked();
    }

    private static void BuildPad(Node root)
    {
        root.Add(new MeshRenderer(PadBase.Value));
        var frame = root.Add(new Body { IsKinematic = true });
        root.Add(new BoxCollider { Size = new(2.6f, 0.25f, 2.6f), Center = new(0f, 0.125f, 0f) });
        // Sits 0.05 m above the base's collider, so the hinge's limit at 0 holds the resting
        // board, not contact with the base.
        var board = root.Child("Board", new(0f, 0.3f, 0f));
        board.Add(new MeshRenderer(Board.Value));
        // At the hinge's 60 degree limit the front edge stands at 0.3 + 2.3 * sin 60, about 2.3 m.
        // The hinge has a damper but no stiffness, so the board's own weight brings it down again.
        board.Add(new Body { Mass = 60f, MinInertia = 20f });
        board.Add(
            new BoxCollider
            {
                Size = new(2.2f, 0.16f, 2.3f),
                Center = new(0f, 0.08f, 0f),
                Friction = 1f,
            }
        );
        // Hinged at its back edge, so that the push in its middle swings the front up.
        board.Add(
            new HingeJoint
            {
                ConnectedBody = frame,
                Anchor = new(0f, 0f, -1.15f),
                Axis = Vector3.Right,
                Limits = new(-60f, 0f),
                Spring = new(Stiffness: 0f, Damper: 20f),
            }
        );
        // No force is set here, so the board lies at rest to begin with.
        board.Add(new ConstantForce());
        board.Add(
            new launcher
            {
                delay = 4f,
                velocity = 9000f,
                velocityTime = 0.4f,
            }
        );
        root.KeepWhileNear(150f);
        root.Mirrored(board);
    }
}

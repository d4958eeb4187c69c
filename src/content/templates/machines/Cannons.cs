/*
 * Builds a cannon as nested nodes: a fixed plinth, a mount that turns on it, and a tube carried by
 * the mount, so the tube inherits the mount's turn and adds its own tilt. The tube is hollow to
 * physics as well as to the eye, with marker nodes along its axis for the chamber, the mouth and
 * the muzzle. The cannon component is added last, because it takes the nodes, the controls, the
 * gauge and the RpcFloatEvent2 made before it.
 */
using Quollvane.Content.Sounds;

namespace Quollvane.Content.Templates.Machines;

/// <summary>
/// A cannon on a turning carriage, with its aiming stick, power lever and gauge on a stand to its right. Its
/// barrel faces +Z at rest; couriers climb in at the mouth.
/// </summary>
public static class Cannons
{
    private const float BarrelLength = 3.4f;
    /// <summary>
    /// Radius of the hollow. The drawn barrel is 0.16 m wider, which is also the thickness of the
    /// staves, so the seen and the solid wall agree.
    /// </summary>
    private const float Bore = 0.62f;
    /// <summary>
    /// Height of the barrel's pivot above the mount. The carriage's cheeks rise 0.1 m past it so
    /// that they enclose the pins.
    /// </summary>
    private const float Trunnion = 1.2f;
    private const int Staves = 10;

    public static readonly Template Template = new("Cannon", Build);

    private static readonly Lazy<Mesh> Plinth = new(() =>
        Shape
            .Merge(
                BevelledBox(4.2f, 0.5f, 4.2f, 0.1f, Palette.Stone).On(),
                Cylinder(1.8f, 0.12f, Palette.Iron, 16).On(0f, 0.5f, 0f),
                BevelledBox(0.5f, 1f, 1.6f, 0.06f, Palette.Stone).On(3f, 0f, 0.6f)
            )
            .ToMesh()
    );
    private static readonly Lazy<Mesh> Carriage = new(() =>
        Shape
            .Merge(
                Profile(
                        Palette.DarkWood,
                        0.22f,
                        (-1.3f, 0f),
                        (1.1f, 0f),
                        (0.5f, Trunnion + 0.1f),
                        (-0.4f, Trunnion + 0.1f)
                    )
                    .Turned(yaw: 90f)
                    .At(0.95f, 0f, 0f)
                    .Mirrored(),
                Cylinder(0.45f, 0.14f, Palette.Wood, 12).Turned(roll: 90f).At(1.15f, 0.45f, 0.7f).Mirrored(),
                Cylinder(0.45f, 0.14f, Palette.Wood, 12).Turned(roll: 90f).At(1.15f, 0.45f, -0.9f).Mirrored(),
                BevelledBox(2f, 0.5f, 2.2f, 0.05f, Palette.DarkWood).On(0f, 0f, -0.1f)
            )
            .ToMesh()
    );
    /// <summary>
    /// Drawn around the pivot, from z = -1.2 at the breech to 2.2 at the mouth. The cross pin at
    /// the origin reaches 1.1 m each way, and so passes through the cheeks, whose outer faces are
    /// at 1.06 m.
    /// </summary>
    private static readonly Lazy<Mesh> Barrel = new(() =>
        Shape
            .Merge(
                Tube(Palette.Iron, Bore + 0.16f, 14, new(0f, 0f, -1.2f), new(0f, 0f, BarrelLength - 1.2f))
                    .TwoSided(),
                Torus(Bore + 0.16f, 0.1f, Palette.Steel, 14)
                    .Turned(pitch: 90f)
                    .At(0f, 0f, BarrelLength - 1.2f),
                Torus(Bore + 0.16f, 0.08f, Palette.Steel, 14).Turned(pitch: 90f).At(0f, 0f, 0.6f),
                Sphere(Bore + 0.16f, Palette.Iron, 14).Scaled(1f, 1f, 0.6f).At(0f, 0f, -1.2f),
                Cylinder(0.16f, 2.2f, Palette.Steel).Turned(roll: 90f),
                Disc(Bore, Palette.Ink, 14).Turned(pitch: -90f).At(0f, 0f, -1.15f)
            )
            .ToMesh()
    );

    private static void Build(Node root)
    {
        root.Add(new MeshRenderer(Plinth.Value));
        root.Add(new Body { IsKinematic = true });
        root.Add(new BoxCollider { Size = new(4.2f, 0.5f, 4.2f), Center = new(0f, 0.25f, 0f) });
        root.Add(new BoxCollider { Size = new(0.5f, 1f, 1.6f), Center = new(3f, 0.5f, 0.6f) });

        // Stands on the plinth's 0.5 m plus the 0.12 m turntable.
        var mount = root.Child("Mount", Vector3.Up * 0.62f);
        mount.Add(new MeshRenderer(Carriage.Value));
        mount.Add(new BoxCollider { Size = new(2f, 0.5f, 2.2f), Center = new(0f, 0.25f, -0.1f) });
        // The tube's origin is the pivot, so tilting this node swings the barrel about its pins.
        // The nodes and colliders below belong to it and follow.
        var tube = mount.Child("Tube", Vector3.Up * Trunnion);
        tube.Add(new MeshRenderer(Barrel.Value));
        // A ring of staves makes a hollow that a courier fits in; the breech closes it behind.
        for (var i = 0; i < Staves; i++)
        {
            var stave = tube.Child("Stave", Vector3.Zero, Quaternion.Euler(roll: 360f * i / Staves));
            // Each stave is centred at radius 0.70 and is 0.16 thick, so its inner face lies at
            // Bore. Its width is 2 * pi * 0.70 / 10 + 0.05, about 0.49 m. Ten flat sides at radius
            // 0.62 need only about 0.40 m each to meet, so neighbours overlap and leave no slit.
            // With fewer staves, check this again.
            stave.Add(
                new BoxCollider
                {
                    Size = new(2f * MathF.PI * (Bore + 0.08f) / Staves + 0.05f, 0.16f, BarrelLength),
                    Center = new(0f, Bore + 0.08f, BarrelLength / 2f - 1.2f),
                }
            );
        }
        // Its front reaches z = -0.83, past the staves' back end at -1.2, so it plugs the hollow.
        tube.Add(new SphereCollider { Radius = Bore, Center = new(0f, 0f, -1.45f) });
        // The markers run along the axis: the chamber at -0.3, ahead of the breech; the mouth at
        // 2.1, just inside the 2.2 m end; the muzzle at 2.5, clear of it.
        var chamber = tube.Child("Chamber", Vector3.Forward * -0.3f);
        var mouth = tube.Child("Mouth", Vector3.Forward * (BarrelLength - 1.3f));
        var muzzle = tube.Child("Muzzle", Vector3.Forward * (BarrelLength - 0.9f));

        // On top of the 1 m stone stand. The turn lays local X along the stand's 1.6 m side, where
        // the two controls sit 1 m apart.
        var stand = root.Child("Stand", new(3f, 1f, 0.6f), Quaternion.Euler(yaw: -90f));
        var aim = stand.Child("Aim", new(-0.5f, 0f, 0f)).AddDriveStick(0.34f);
        aim.tipId = "cannon";
        var powerLever = stand.Child("Power", new(0.5f, 0f, 0f)).AddLever(0.4f, hand.handTypes.right);
        var fill = root.AddGauge(new(2.85f, 1f, 0.6f), Quaternion.Euler(yaw: 90f));

        var level = root.Add(new RpcFloatEvent2());
        // The power lever and the gauge go straight to this component. The smoke's index is looked
        // up in Effects.Shared and would be -1 if the effect were not listed there.
        root.Add(
            new cannon
            {
                Joystick = aim,
                powerJoystick = powerLever,
                cannonTube = tube,
                cannonMount = mount,
                powerBar = fill,
                physicsPoint = chamber,
                suckPoint = mouth,
                muzzle = muzzle,
                smoke = Effects.Explosion,
                smokeClientIndex = Array.IndexOf(Effects.Shared, Effects.Explosion),
                layerMask = LayerMask.Of(
                    Layers.PlayerBody,
                    Layers.Default,
                    Layers.Grabbable,
                    Layers.Knockable
                ),
                rpcFloat2 = level,
                audioSrc = mount.Add(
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
        // Both the mount and the tube are listed, since the tube also tilts relative to the mount.
        root.Mirrored(mount, tube, aim.Node, powerLever.Node);
    }
}

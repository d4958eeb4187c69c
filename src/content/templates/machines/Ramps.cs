/*
 * Builds a jump ramp as one template: a kinematic base, a heavy dynamic deck hinged to it at the
 * near end, and a lever on a post beside it. Build lays these out under the root, then gives the
 * lever and the hinge to one RampHinge together with the angles the hinge allows. The two meshes
 * are made when a ramp is first built and are shared by later ones.
 */
namespace Quollvane.Content.Templates.Machines;

/// <summary>
/// A jump ramp whose far end a lever beside it raises, for a car or a running courier to fly off. It is driven
/// onto from its hinged end, toward +Z.
/// </summary>
public static class Ramps
{
    /// <summary>
    /// Width and Length size the drawn deck as well as its collider, so a change here keeps the two
    /// together.
    /// </summary>
    public const float Width = 3.6f;
    public const float Length = 7f;

    /// <summary>The steepest the ramp stands, in degrees.</summary>
    public const float Steepest = 28f;

    public static readonly Template Template = new("Jump Ramp", Build);

    private static readonly Lazy<Mesh> Frame = new(() =>
        Shape
            .Merge(
                BevelledBox(Width + 0.4f, 0.16f, 0.5f, 0.04f, Palette.Iron).On(),
                Box(0.3f, 0.9f, 0.3f, Palette.Steel).On(Width / 2f + 0.9f, 0f, 0.6f),
                Box(0.36f, 0.06f, 0.36f, Palette.Yellow).On(Width / 2f + 0.9f, 0.9f, 0.6f)
            )
            .ToMesh()
    );
    private static readonly Lazy<Mesh> Deck = new(() =>
        Shape
            .Merge(
                BevelledBox(Width, 0.2f, Length, 0.04f, Palette.Wood).At(0f, 0.1f, Length / 2f),
                Many(
                    6,
                    i =>
                        Box(0.4f, 0.02f, 0.5f, i % 2 == 0 ? Palette.Yellow : Palette.Ink)
                            .At(-Width / 2f + 0.3f + i * 0.6f, 0.21f, Length - 0.3f)
                ),
                Box(0.12f, 0.1f, Length, Palette.Red).At(Width / 2f - 0.06f, 0.25f, Length / 2f).Mirrored()
            )
            .ToMesh()
    );

    private static void Build(Node root)
    {
        root.Add(new MeshRenderer(Frame.Value));
        var frame = root.Add(new Body { IsKinematic = true });
        root.Add(new BoxCollider { Size = new(Width + 0.4f, 0.16f, 0.5f), Center = new(0f, 0.08f, 0f) });
        root.Add(
            new BoxCollider { Size = new(0.3f, 0.9f, 0.3f), Center = new(Width / 2f + 0.9f, 0.45f, 0.6f) }
        );

        var deck = root.Child("Deck", Vector3.Up * 0.08f);
        deck.Add(new MeshRenderer(Deck.Value));
        deck.Add(
            new Body
            {
                Mass = 600f,
                MinInertia = 400f,
                CanSleep = false,
            }
        );
        deck.Add(
            new BoxCollider
            {
                Size = new(Width, 0.2f, Length),
                Center = new(0f, 0.1f, Length / 2f),
                Friction = 1f,
            }
        );
        // Turning by a negative angle about the right axis lifts the +Z end, so the range runs
        // from -28 to 0. At -28 the far end stands about 7 × sin 28°, or 3.3, above the hinge.
        var hinge = deck.Add(
            new HingeJoint
            {
                ConnectedBody = frame,
                Axis = Vector3.Right,
                Limits = new(-Steepest, 0f),
                Spring = new(Stiffness: 6e5f, Damper: 8e4f),
            }
        );

        // The lever sits on top of the post in Frame: 0.9 of steel and a 0.06 cap give the height
        // 0.96.
        var lever = root.Child("Lever", new(Width / 2f + 0.9f, 0.96f, 0.6f), Quaternion.Euler(yaw: 0f))
            .AddLever(0.45f);
        lever.tipId = "ramp";
        // These clamps must match the hinge's limits, or the stick's range and the deck's would
        // part.
        root.Add(
            new RampHinge
            {
                rampStick = lever,
                rampJoint = hinge,
                minClamp = -Steepest,
                maxClamp = 0f,
            }
        );
        root.KeepWhileNear(150f);
        root.Mirrored(deck, lever.Node);
    }
}

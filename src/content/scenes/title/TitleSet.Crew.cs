/*
 * Sets a van, some parcels and three couriers on the island's forecourt. Each courier is a puppet
 * with an Animator that plays one looping clip, whose tracks find their bones by name. AddCrew
 * also hangs a pile of parcels on one courier's head, under the name that the balancing clip
 * turns. The clips and the parcel mesh are static and shared.
 */
using Quollvane.Content.Templates;
using Quollvane.Content.Wardrobe;
using static Quollvane.Content.Templates.Courier.CourierSkeleton;

namespace Quollvane.Content.Scenes.Title;

// The couriers on the forecourt, who are puppets rather than ragdolls, with their van and their load.
public static partial class TitleSet
{
    /// <summary>
    /// Names both the node on the courier's head and the track that tilts it, so the two must stay
    /// the same.
    /// </summary>
    private const string Load = "Load";

    /// <summary>
    /// The tape is 0.01 taller and deeper than the carton, so it stands 0.005 proud of it. The
    /// label lies at 0.315, half the tape's depth, and so clears the carton's face at 0.31.
    /// </summary>
    private static readonly Lazy<Mesh> ParcelMesh = new(() =>
        Shape
            .Merge(
                BevelledBox(0.8f, 0.56f, 0.62f, 0.025f, Palette.Cardboard),
                Box(0.14f, 0.57f, 0.63f, Palette.Paper),
                Panel(0.2f, 0.14f, Palette.Red).At(0.23f, -0.1f, 0.315f)
            )
            .On()
            .ToMesh()
    );

    /// <summary>
    /// Each track ends on the angle it began with, so the loop closes without a jerk. The same
    /// holds for the other clips.
    /// </summary>
    private static readonly AnimationClip Waving = new AnimationClip(1.2f, loops: true)
        .Turn(Chest, Vector3.Forward, 3, 8, 3)
        .Turn(Head, Vector3.Forward, -6, 4, -6)
        .Turn(Right + UpperArm, Vector3.Forward, 118, 132, 118, 132, 118)
        .Turn(Right + Forearm, Vector3.Forward, 10, 50, 10, 50, 10)
        .Turn(Left + UpperArm, Vector3.Forward, -16, -24, -16);

    /// <summary>
    /// The load follows the chest late: the chest leans furthest at the third key, the load at the
    /// fifth. Both arms swing the same way at once, one rising as the other sinks.
    /// </summary>
    private static readonly AnimationClip Balancing = new AnimationClip(2.8f, loops: true)
        .Turn(Chest, Vector3.Forward, 0, 5, 7, 5, 0, -5, -7, -5, 0)
        .Turn(Load, Vector3.Forward, -5, -4, 0, 4, 5, 4, 0, -4, -5)
        .Turn(Right + UpperArm, Vector3.Forward, 70, 85, 100, 85, 70, 55, 45, 55, 70)
        .Turn(Left + UpperArm, Vector3.Forward, -70, -55, -45, -55, -70, -85, -100, -85, -70);

    /// <summary>
    /// The hips peak at 0.28 after 0.24 seconds and are down again at 0.48, which leaves 0.22
    /// seconds on the ground before the next jump.
    /// </summary>
    private static readonly AnimationClip Cheering = new AnimationClip(0.7f, loops: true)
        .Move(
            Hips,
            (0f, Vector3.Zero),
            (0.12f, Vector3.Up * 0.2f),
            (0.24f, Vector3.Up * 0.28f),
            (0.36f, Vector3.Up * 0.2f),
            (0.48f, Vector3.Zero),
            (0.7f, Vector3.Zero)
        )
        .Turn(Right + UpperArm, Vector3.Forward, 95, 135, 120, 95)
        .Turn(Left + UpperArm, Vector3.Forward, -95, -135, -120, -95)
        .Turn(Right + Shin, Vector3.Right, 0, 45, 0, 0)
        .Turn(Left + Shin, Vector3.Right, 0, 25, 0, 0);

    private static void AddCrew(Node island)
    {
        // Two high and centred at -0.94, the box has its top at 0.06, the height of the paving and
        // of everything that is placed here.
        island.Add(new BoxCollider { Size = new(40f, 2f, 60f), Center = Vector3.Down * 0.94f });
        VehicleDesigns.Van.Build(island.Child("Van", new(2f, 0.06f, 16.5f), Quaternion.Euler(yaw: 245f)));
        Pile(island.Child("Parcels", new(5f, 0.06f, 20.2f)), 2);
        Pile(island.Child("Parcels", new(5.9f, 0.06f, 20.9f), Quaternion.Euler(yaw: 40f)), 1);

        Puppet(island, new(7.2f, 0.06f, 22f), 25f, Waving, [0, 5, 4, 3, 6, 3, 0, 0, 12, 21, 0, 0, 0, 2]);
        Puppet(
            island,
            new(3.9f, 0.06f, 21.6f),
            50f,
            Cheering,
            [1, 0, 14, 14, 0, 0, 3, 12, 10, 12, 1, 0, 4, 0]
        );
        // The head is kept because the load hangs from it and so moves with it.
        var head = Puppet(
            island,
            new(9.2f, 0.06f, 19.6f),
            30f,
            Balancing,
            [0, 1, 24, 2, 8, 1, 0, 19, 0, 27, 0, 0, 0, 4]
        );
        Pile(head.Child(Load, Vector3.Up * 0.4f), 3);
    }

    private static void Pile(Node foot, int count)
    {
        // For three parcels the heights are 0, 0.54 and 1.08, the turns 0, 23 and 46 degrees, and
        // the widths 1, 0.9 and 0.8. A parcel is 0.56 high and is not scaled in height, so each
        // sinks 0.02 into the one below and no gap shows.
        for (var i = 0; i < count; i++)
        {
            var parcel = foot.Child(
                "Parcel",
                new(0.07f * (i % 2), 0.54f * i, 0f),
                Quaternion.Euler(yaw: 23f * i)
            );
            parcel.LocalScale = new(1f - 0.1f * i, 1f, 1f - 0.1f * i);
            parcel.Add(new MeshRenderer(ParcelMesh.Value));
        }
    }

    /// <summary>Adds a courier who plays one clip, and gives the head.</summary>
    private static Node Puppet(Node parent, Vector3 position, float heading, AnimationClip act, int[] look)
    {
        var root = parent.Child("Puppet", position, Quaternion.Euler(yaw: heading));
        var (looks, bones) = Puppets.Build(root);
        // The look is a list of numbers read by position, so their order matters; each courier
        // here gives fourteen.
        looks.SetupPlayer(customizeCharacter.accessorySet.FromFields(look));
        root.Add(new Animator(act));
        return bones[Head];
    }
}

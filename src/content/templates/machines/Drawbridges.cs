/*
 * Builds a jetty with two hinged leaves over its channel, in two forms. AddSpawner puts up a
 * marker that only draws the jetty and its lowered leaves, and that carries the spawner for
 * Template; Build then makes the working one with bodies, colliders, levers and gauges. Both place
 * the leaves at the same hinge points and facings, so the drawn and the working bridge coincide
 * while the leaves are down. Positions run along +Z from the shore end, with y = 0 at the top of
 * the deck. Build makes the leaves, levers and gauges first, because the DrawBridge component
 * takes references to all of them.
 */
using Quollvane.Content.Town;

namespace Quollvane.Content.Templates.Machines;

/// <summary>
/// A jetty that runs out along +Z from a quay, with a drawbridge over a channel half way along. A lever stands
/// at either side of the channel; pushing one raises both leaves.
/// </summary>
public static class Drawbridges
{
    public const float Width = 4f;

    /// <summary>Where the channel begins and ends along the jetty, and where the jetty ends.</summary>
    public const float ChannelFrom = 16f;
    public const float ChannelTo = 25f;
    /// <summary>
    /// The railed deck ends here, but the wider landing stage carries on for another 8, to 48.
    /// </summary>
    public const float Length = 40f;

    /// <summary>How far the deck stands above the sea.</summary>
    private const float Posts = 9f;

    /// <summary>
    /// Half the channel, (25 - 16) / 2 = 4.5, so that two leaves hinged at its edges meet in the
    /// middle.
    /// </summary>
    private const float Leaf = (ChannelTo - ChannelFrom) / 2f;

    private const float SpawnDistance = 110f;

    public static readonly Template Template = new("Drawbridge", Build);

    /// <summary>
    /// Holds all that stays still; the leaves have their own mesh because they turn. The red
    /// portals stand 0.4 back from each edge of the channel, clear of the leaves.
    /// </summary>
    private static readonly Lazy<Mesh> Jetty = new(() =>
        Shape
            .Merge(
                Deck(0f, ChannelFrom),
                Deck(ChannelTo, Length),
                BevelledBox(Width + 4f, 0.35f, 8f, 0.05f, Palette.Wood).At(0f, -0.18f, Length + 4f),
                Box(0.4f, Posts, 0.4f, Palette.DarkWood)
                    .On(Width / 2f + 1.6f, -Posts, Length + 0.4f)
                    .Mirrored(),
                Box(0.4f, Posts, 0.4f, Palette.DarkWood)
                    .On(Width / 2f + 1.6f, -Posts, Length + 7.6f)
                    .Mirrored(),
                Box(0.6f, 5f, 0.6f, Palette.Red).On(Width / 2f + 0.4f, 0f, ChannelFrom - 0.4f).Mirrored(),
                Box(0.6f, 5f, 0.6f, Palette.Red).On(Width / 2f + 0.4f, 0f, ChannelTo + 0.4f).Mirrored(),
                Box(Width + 1.4f, 0.4f, 0.4f, Palette.Red).At(0f, 5f, ChannelFrom - 0.4f),
                Box(Width + 1.4f, 0.4f, 0.4f, Palette.Red).At(0f, 5f, ChannelTo + 0.4f)
            )
            .ToMesh()
    );
    /// <summary>
    /// Drawn with the hinge at the origin and the free end towards +Z, so one mesh serves both
    /// sides. The planks are 0.05 shorter than the leaf and centred on it, which leaves 0.025 at
    /// each end and a 0.05 gap where the two leaves meet.
    /// </summary>
    private static readonly Lazy<Mesh> LeafMesh = new(() =>
        Shape
            .Merge(
                BevelledBox(Width, 0.3f, Leaf - 0.05f, 0.04f, Palette.Wood).At(0f, -0.15f, Leaf / 2f),
                Rail(Leaf - 0.1f).At(Width / 2f - 0.05f, 0f, Leaf / 2f).Mirrored(),
                Box(Width, 0.04f, 0.3f, Palette.Yellow).At(0f, 0.01f, Leaf - 0.3f)
            )
            .ToMesh()
    );

    /// <summary>A white rail along Z: posts, a top bar and a middle bar.</summary>
    private static Shape Rail(float length)
    {
        // Rounding up keeps the posts no more than 2 apart: a rail of 16 gets 9 posts at 1.99, and
        // a leaf's rail of 4.4 gets 4 at 1.44. The length must be above zero, or there would be
        // one post and the spacing below would divide by zero. Taking off one post's thickness
        // sets the end posts flush with the bars.
        var posts = (int)MathF.Ceiling(length / 2f) + 1;
        return
        [
            Box(0.08f, 1f, 0.08f, Palette.White).On().Row(posts, z: (length - 0.08f) / (posts - 1)),
            Box(0.1f, 0.1f, length, Palette.White).At(0f, 1f, 0f),
            Box(0.05f, 0.05f, length, Palette.White).At(0f, 0.5f, 0f),
        ];
    }

    /// <summary>Planks on posts, with a rail each side, from one distance along the jetty to another.</summary>
    private static Shape Deck(float from, float to)
    {
        var length = to - from;
        // Dividing the length by the number of posts, not by the gaps between them, leaves half a
        // step free at each end. A deck of 16 gets 5 posts 3.2 apart, the first 1.6 in; one of 15
        // gets 4 at 3.75.
        var posts = (int)(length / 4f) + 1;
        return
        [
            BevelledBox(Width, 0.3f, length, 0.04f, Palette.Wood).At(0f, -0.15f, from + length / 2f),
            Box(0.3f, Posts, 0.3f, Palette.DarkWood)
                .On(Width / 2f - 0.2f, -Posts, from + length / 2f)
                .Row(posts, z: length / posts)
                .Mirrored(),
            Rail(length).At(Width / 2f - 0.05f, 0f, from + length / 2f).Mirrored(),
        ];
    }

    /// <summary>Adds the spawner, which shows the jetty from afar.</summary>
    public static objectSpawner AddSpawner(Node parent, Place place)
    {
        // The marker has no colliders or bodies, so it can be seen from 600 away but not stood on.
        // Solid ground comes with Build.
        var marker = parent.Child("Drawbridge Spawner", place.Position, place.Rotation);
        marker.Add(new MeshRenderer(Jetty.Value) { DrawDistance = 600f });
        marker
            .Child("Near Leaf", Vector3.Forward * ChannelFrom)
            .Add(new MeshRenderer(LeafMesh.Value) { DrawDistance = 600f });
        marker
            .Child("Far Leaf", Vector3.Forward * ChannelTo, Quaternion.Euler(yaw: 180f))
            .Add(new MeshRenderer(LeafMesh.Value) { DrawDistance = 600f });
        return marker.Add(new objectSpawner { spawn = Template, spawnDistance = SpawnDistance });
    }

    private static void Build(Node root)
    {
        root.Add(new MeshRenderer(Jetty.Value));
        var frame = root.Add(new Body { IsKinematic = true });
        // The channel between the two decks gets no collider here, so the leaves are the only
        // footing across it.
        foreach (var (from, to) in ((float, float)[])[(0f, ChannelFrom), (ChannelTo, Length)])
        {
            root.Add(
                new BoxCollider
                {
                    Size = new(Width, 0.3f, to - from),
                    Center = new(0f, -0.15f, (from + to) / 2f),
                }
            );
            // Each rail is one solid wall, not separate posts and bars. Its centre is 0.06 in from
            // the edge and it is 0.12 thick, so its outer face is flush with the deck.
            foreach (var side in (float[])[-1f, 1f])
                root.Add(
                    new BoxCollider
                    {
                        Size = new(0.12f, 1f, to - from),
                        Center = new(side * (Width / 2f - 0.06f), 0.5f, (from + to) / 2f),
                    }
                );
        }
        root.Add(
            new BoxCollider { Size = new(Width + 4f, 0.35f, 8f), Center = new(0f, -0.18f, Length + 4f) }
        );

        // The far leaf is turned about so that its free end points back towards the shore. Hinged
        // at 16 and 25 and each 4.5 long, the two meet at 20.5.
        var near = AddLeaf(root, frame, "Near Leaf", Vector3.Forward * ChannelFrom, Quaternion.Identity);
        var far = AddLeaf(root, frame, "Far Leaf", Vector3.Forward * ChannelTo, Quaternion.Euler(yaw: 180f));

        // Each lever stands 1.6 back from the channel on its own deck, so it can be reached from
        // that side while the leaves are up. The height of 1 is the top of the Stand mesh placed
        // at the same x and z below.
        var lever1 = root.Child(
                "Near Lever",
                new(Width / 2f - 0.5f, 1f, ChannelFrom - 1.6f),
                Quaternion.Euler(yaw: 0f)
            )
            .AddLever(0.4f);
        var lever2 = root.Child(
                "Far Lever",
                new(-Width / 2f + 0.5f, 1f, ChannelTo + 1.6f),
                Quaternion.Euler(yaw: 180f)
            )
            .AddLever(0.4f);
        lever1.tipId = lever2.tipId = "drawbridge";
        root.Child("Near Post", new(Width / 2f - 0.5f, 0f, ChannelFrom - 1.6f))
            .Add(new MeshRenderer(Stand.Value));
        root.Child("Far Post", new(-Width / 2f + 0.5f, 0f, ChannelTo + 1.6f))
            .Add(new MeshRenderer(Stand.Value));
        var gauge1 = root.AddGauge(
            new(Width / 2f - 1.1f, 0f, ChannelFrom - 1.1f),
            Quaternion.Euler(yaw: 180f)
        );
        var gauge2 = root.AddGauge(new(-Width / 2f + 1.1f, 0f, ChannelTo + 1.1f), Quaternion.Identity);
        root.Add(
            new DrawBridge
            {
                triggerPosition = root.Child("Channel", Vector3.Forward * (ChannelFrom + Leaf)),
                leftBridge = near,
                rightBridge = far,
                joystick1 = lever1,
                joystick2 = lever2,
                powerBar1 = gauge1,
                powerBar2 = gauge2,
                openMask = LayerMask.Of(Layers.Boat),
            }
        );
        // This gives 165 against a spawn distance of 110. The band between them keeps someone who
        // lingers near the spawn distance from making and removing the bridge over and over.
        root.KeepWhileNear(SpawnDistance * 1.5f);
        // Lists the parts that move, the two leaves and the two levers; the jetty itself stays
        // still.
        root.Mirrored(near.Node, far.Node, lever1.Node, lever2.Node);
    }

    private static readonly Lazy<Mesh> Stand = new(() =>
        BevelledBox(0.4f, 1f, 0.4f, 0.05f, Palette.Steel).On().ToMesh()
    );

    /// <summary>A leaf hinged at its shore end, which lifts its free end as its hinge's angle grows.</summary>
    private static HingeJoint AddLeaf(Node root, Body frame, string name, Vector3 hinge, Quaternion facing)
    {
        // The node sits on the hinge line, so mesh, colliders and joint all measure from the shore
        // end.
        var leaf = root.Child(name, hinge, facing);
        leaf.Add(new MeshRenderer(LeafMesh.Value));
        leaf.Add(
            new Body
            {
                Mass = 900f,
                MinInertia = 500f,
                CanSleep = false,
            }
        );
        leaf.Add(
            new BoxCollider
            {
                Size = new(Width, 0.3f, Leaf - 0.05f),
                Center = new(0f, -0.15f, Leaf / 2f),
                Friction = 1f,
            }
        );
        foreach (var side in (float[])[-1f, 1f])
            leaf.Add(
                new BoxCollider
                {
                    Size = new(0.1f, 1f, Leaf - 0.1f),
                    Center = new(side * (Width / 2f - 0.05f), 0.5f, Leaf / 2f),
                }
            );
        // The axis turns with the leaf's node, so the same axis and limits lift both leaves
        // although they face opposite ways. At 85 degrees a leaf still reaches 4.5 × cos 85°,
        // about 0.39, over the channel, which leaves about 8.2 of its 9 open.
        return leaf.Add(
            new HingeJoint
            {
                ConnectedBody = frame,
                Axis = Vector3.Left,
                Limits = new(0f, 85f),
                Spring = new(Stiffness: 4e5f, Damper: 6e4f),
            }
        );
    }
}

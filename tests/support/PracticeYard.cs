using Quollvane.Platform.Modelling;

namespace Quollvane.Tests.Support;

/// <summary>A flat, empty island with a courier on a pad, to which a test adds the obstacles that it measures.</summary>
public sealed class PracticeYard : TestGame
{
    private static readonly Scene Island = TestScenes.Island();

    public PracticeYard(int seed = 1)
        : base(seed, scenes: Island)
    {
        Enter(Island.Name);
        Run(0.5f);
    }

    /// <summary>A fixed box that stands on a point.</summary>
    public static Node Block(Vector3 foot, Vector3 size) =>
        Stage.Add(Box("Block", Layers.Ground, foot, size));

    /// <summary>A fixed box that hands can hold on to.</summary>
    public static Node Wall(Vector3 foot, Vector3 size, string name = "Wall") =>
        Add(Box(name, Layers.GrabbableByContact, foot, size), new Body { IsKinematic = true });

    /// <summary>A loose box that hands reach for.</summary>
    public static Node Crate(Vector3 foot, Vector3 size, float mass = 5f) =>
        Add(Box("Crate", Layers.Grabbable, foot, size), new Body { Mass = mass });

    /// <summary>Steps that rise along Z to a landing, whose middle is returned.</summary>
    public static Vector3 Stairs(Vector3 foot, int steps, float rise, float tread)
    {
        const float Landing = 12f;

        for (var step = 0; step < steps; step++)
            Block(foot + new Vector3(0f, step * rise, step * tread + Landing / 2f), new(8f, rise, Landing));
        return foot + new Vector3(0f, steps * rise, steps * tread + 2f);
    }

    /// <summary>A slope that rises along Z, and the point a few metres short of its top.</summary>
    public static Vector3 Slope(Vector3 foot, float degrees, float length)
    {
        var slab = Box("Slope", Layers.Ground, default, new(10f, 1f, length));
        var tilt = Quaternion.Euler(pitch: -degrees);
        slab.SetPose(foot + tilt * new Vector3(0f, -0.5f, length / 2f), tilt);
        Stage.Add(slab);
        return foot + tilt * Vector3.Forward * (length - 4f);
    }

    private static Node Add(Node draft, Body body)
    {
        draft.Add(body);
        return Stage.Add(draft);
    }

    private static Node Box(string name, int layer, Vector3 foot, Vector3 size)
    {
        var node = new Node(name) { Layer = layer, Position = foot + Vector3.Up * size.Y / 2f };
        node.Add(new BoxCollider { Size = size });
        node.Add(
            new MeshRenderer(
                Shapes.Box(size, Color.Hex(layer == Layers.Ground ? 0x7CC957 : 0xD9A066)).ToMesh()
            )
        );
        return node;
    }
}

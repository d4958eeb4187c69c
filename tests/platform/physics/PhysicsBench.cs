/*
 * Builds the physical scenes for the tests: a floor of 400 by 400 units centred on the origin,
 * crates, and nodes with any components. Lay and Crate both go through Put, which fills a node
 * before handing it to the stage. Witness is attached to such a node and keeps a list of events
 * for the test to read afterwards.
 */
namespace Quollvane.Tests.Platform.Physics;

public enum Floor
{
    Box,
    Mesh,
    Terrain,
}

/// <summary>An empty stage, and quick ways to put floors and bodies on it.</summary>
public sealed class PhysicsBench(ContentSet? content = null) : HeadlessDevice(content)
{
    /// <summary>
    /// The box floor ignores the height function; mesh and terrain sample it at the same 101 * 101
    /// points.
    /// </summary>
    public Node Lay(Floor floor, Func<float, float, float>? height = null)
    {
        const int Points = 101;
        const float Spacing = 4f;

        // The tuple pattern matches every time and merely names x and z. Index 102 gives column 1,
        // row 1, thus x = z = 4. Subtracting 200 lets the height function work in world
        // coordinates, since the node sits at -200.
        Vector3 At(int i) =>
            (i % Points * Spacing, i / Points * Spacing) is var (x, z)
                ? new(x, height?.Invoke(x - 200f, z - 200f) ?? 0f, z)
                : default;

        var points = Enumerable.Range(0, Points * Points).Select(At).ToArray();
        // Leaves out the last row and column, which start no cell, and splits each of the 100 *
        // 100 cells into two triangles. Cell 0 gives (0, 101, 102) and (0, 102, 1).
        var indices = Enumerable
            .Range(0, Points * (Points - 1))
            .Where(i => i % Points < Points - 1)
            .SelectMany(i => new[] { i, i + Points, i + Points + 1, i, i + Points + 1, i + 1 });
        return Put(
            new(-200f, 0f, -200f),
            floor switch
            {
                Floor.Box => new BoxCollider
                {
                    Center = new(200f, -0.1f, 200f),
                    Size = new(400f, 0.2f, 400f),
                },
                Floor.Mesh => new MeshCollider
                {
                    Mesh = new([.. points.Select(p => new Vertex(p, Vector3.Up, 0))], [.. indices]),
                },
                _ => new TerrainCollider { Heights = new([.. points.Select(p => p.Y)], Points, Spacing) },
            }
        );
    }

    /// <summary>
    /// The extra components follow the body, so a joint finds it already on the node.
    /// </summary>
    public Body Crate(Vector3 position, params Component[] more) =>
        Put(position, [new Body { Mass = 10f }, new BoxCollider { Size = new(0.5f) }, .. more])
            .Require<Body>();

    public Node Put(Vector3 position, params Component[] components)
    {
        // Stage speaks to whichever device is current, so this must come before the node is added.
        Device.MakeCurrent();
        var node = new Node("thing") { Position = position };
        foreach (var component in components)
            node.Add(component);
        return Stage.Add(node);
    }
}

/// <summary>Writes down the contacts and triggers that it is told of.</summary>
public sealed class Witness : Component
{
    public List<string> Heard { get; } = [];
    public Collision First { get; private set; }

    protected override void OnContactEnter(Collision collision)
    {
        // Must run before the entry is added, as an empty list is what marks the first contact.
        First = Heard.Count == 0 ? collision : First;
        Heard.Add("touch");
    }

    protected override void OnContactExit(Collision collision) => Heard.Add("part");

    protected override void OnTriggerEnter(Collider other) => Heard.Add("in");

    protected override void OnTriggerExit(Collider other) => Heard.Add("out");
}

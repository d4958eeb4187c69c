namespace Quollvane.Platform.Scenes;

/// <summary>A recipe for a node. The builder is given a draft root and wires up all that belongs to it.</summary>
public sealed class Template(string name, Action<Node> build)
{
    public string Name => name;

    /// <summary>Builds a copy in which nothing runs yet.</summary>
    public Node Draft()
    {
        var root = new Node(name);
        build(root);
        return root;
    }

    /// <summary>A template of another name that builds the same, and then some more.</summary>
    public Template Variant(string variantName, Action<Node> more) => new(variantName, build + more);
}

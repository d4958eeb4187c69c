namespace Quollvane.Platform.Scenes;

/// <summary>
/// An object in a scene: a name, a pose, children and components. A new node is a draft, which can be
/// wired up freely; nothing in it runs until it is put on the <see cref="Stage"/> or under a node that is.
/// </summary>
public sealed partial class Node(string name) : SceneItem
{
    private readonly List<Node> children = [];
    private bool switchedOn = true;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";

    /// <summary>Marks scenery that never moves.</summary>
    public bool IsStatic { get; set; }

    public int Layer
    {
        get;
        set
        {
            field = value;
            LayerChanged?.Invoke();
        }
    }

    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public Node Root => Parent?.Root ?? this;

    /// <summary>The names from the root down to this node.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>This node's own switch. Switching it off also stops everything below.</summary>
    public bool Active
    {
        get => switchedOn;
        set
        {
            if (switchedOn == value)
                return;
            switchedOn = value;
            RefreshActivity();
        }
    }

    /// <summary>On the stage and switched on, as are all the nodes above.</summary>
    public bool IsRunning { get; private set; }

    internal SceneGraph? Graph { get; private set; }
    internal bool OutlivesScenes { get; set; }

    internal event Action? LayerChanged;

    /// <summary>Adds a child on this node's layer, at a pose relative to this node.</summary>
    public Node Child(string name, Vector3 position = default, Quaternion? rotation = null)
    {
        var child = new Node(name) { Layer = Layer };
        child.SetLocalPose(position, rotation ?? Quaternion.Identity);
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Builds a template as a child, at a pose relative to this node.</summary>
    public Node Child(Template template, Vector3 position = default, Quaternion? rotation = null)
    {
        var child = template.Draft();
        child.SetLocalPose(position, rotation ?? child.LocalRotation);
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Moves this node under another, or makes it a root.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || Gone)
            return;
        if (parent is not null && (parent.Gone || parent.IsWithin(this)))
            throw new InvalidOperationException($"{Path} cannot be put under {parent.Path}.");

        OutlivesScenes = parent is null && Root.OutlivesScenes;
        Siblings?.Remove(this);
        Parent = parent;
        if (Graph is null && parent?.Graph is { } graph)
            Join(graph);
        Siblings?.Add(this);
        Reframe(keepWorldPose);
        RefreshActivity();
    }

    /// <summary>True for the given node and everything below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>This node and everything below it, parents first.</summary>
    public List<Node> Tree()
    {
        List<Node> nodes = [];
        Collect(nodes);
        return nodes;
    }

    /// <summary>The first node of that name at or below this one.</summary>
    public Node? Find(string name)
    {
        if (Name == name)
            return this;
        foreach (var child in children)
            if (child.Find(name) is { } found)
                return found;
        return null;
    }

    /// <summary>Keeps this node's whole tree when another scene loads.</summary>
    public void OutliveScenes() => Root.OutlivesScenes = true;

    public override void Destroy() => (Graph ?? Device.Current.Scene).DestroyLater(this);

    public override string ToString() => Path;

    internal void Enter(SceneGraph graph)
    {
        Join(graph);
        graph.Roots.Add(this);
    }

    /// <summary>Runs the callbacks that follow from a change of switch, parent or stage.</summary>
    internal void RefreshActivity()
    {
        var running = switchedOn && !Gone && (Parent?.IsRunning ?? Graph is not null);
        if (running == IsRunning)
            return;
        List<Component> affected = [];
        SetRunning(running, affected);
        Component.Refresh(affected);
    }

    /// <summary>Changes the running state of the tree and lists the components that have yet to hear of it.</summary>
    internal void SetRunning(bool running, List<Component> affected)
    {
        IsRunning = running;
        if (!running)
            Stops++;
        affected.AddRange(components);
        foreach (var child in children)
            if (child.switchedOn && child.IsRunning != running)
                child.SetRunning(running, affected);
    }

    /// <summary>How often this node has stopped running. A routine lasts only while this stays the same.</summary>
    internal int Stops { get; private set; }

    internal override void DestroyNow()
    {
        if (Gone)
            return;
        Active = false;
        var tree = Tree();
        foreach (var component in tree.SelectMany(node => node.components).ToList())
            component.Retire();
        foreach (var node in tree)
        {
            node.Gone = true;
            node.components.ForEach(component => component.MarkGone());
        }
        Siblings?.Remove(this);
    }

    private List<Node>? Siblings => Parent?.children ?? Graph?.Roots;

    private void Join(SceneGraph graph)
    {
        Graph = graph;
        foreach (var child in children)
            child.Join(graph);
    }

    private void Collect(List<Node> nodes)
    {
        nodes.Add(this);
        foreach (var child in children)
            child.Collect(nodes);
    }
}

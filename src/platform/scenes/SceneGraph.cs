namespace Quollvane.Platform.Scenes;

/// <summary>One device's nodes, and the lists from which their callbacks are run.</summary>
internal sealed class SceneGraph(Device device)
{
    private readonly PhaseList step = new(Phases.Step);
    private readonly PhaseList frame = new(Phases.Frame);
    private readonly PhaseList lateFrame = new(Phases.LateFrame);
    private readonly Queue<Component> unstarted = [];
    private readonly Queue<SceneItem> doomed = [];
    private SceneLoad? load;

    public List<Node> Roots { get; } = [];
    public RoutineRunner Routines { get; } = new(device.Clock);
    public TimedCalls Calls { get; } = new(device.Clock);
    public string SceneName { get; private set; } = "";
    public IEnumerable<Node> Nodes => Roots.ToArray().SelectMany(root => root.Tree());

    /// <summary>A scene has been built, and is about to be put on the stage.</summary>
    public event Action<SceneLoad, Node>? Built;
    public event Action<string>? Loaded;

    public void Enlist(Component component, bool needsStart)
    {
        if (needsStart)
            unstarted.Enqueue(component);
        step.Add(component);
        frame.Add(component);
        lateFrame.Add(component);
    }

    public void StartNewcomers()
    {
        while (unstarted.TryDequeue(out var component))
            component.StartOnce();
    }

    public void Update(Phases phase)
    {
        StartNewcomers();
        var list = phase switch
        {
            Phases.Step => step,
            Phases.Frame => frame,
            _ => lateFrame,
        };
        list.Run();
    }

    public void DestroyLater(SceneItem item) => doomed.Enqueue(item);

    public void DestroyDoomed()
    {
        while (doomed.TryDequeue(out var item))
            item.DestroyNow();
    }

    public SceneLoad? Load(string name, bool inBackground)
    {
        if (device.Content.Scenes.TryGetValue(name, out var scene))
            return load = new SceneLoad(scene, inBackground && !device.Options.Repeatable);
        Log.Error($"There is no scene named \"{name}\".");
        return null;
    }

    public void AdvanceLoad()
    {
        if (load is not { } arriving || !arriving.Advance(device.Clock.RealFrame))
            return;
        load = null;
        var draft = new Node(arriving.Scene.Name);
        Clear(root => !root.OutlivesScenes);
        SceneName = arriving.Scene.Name;
        Log.Catching(() =>
        {
            arriving.CheckPreparation();
            arriving.Scene.Build(draft);
        });
        Built?.Invoke(arriving, draft);
        Present(draft);
        arriving.Progress = 1f;
        foreach (var handler in Delegate.EnumerateInvocationList(Loaded))
            Log.Catching(() => handler(SceneName));
    }

    /// <summary>Destroys roots at once, and those too that their last callbacks create.</summary>
    public void Clear(Predicate<Node> leaves)
    {
        while (Roots.FindAll(leaves) is { Count: > 0 } roots)
        {
            roots.ForEach(root => root.Active = false);
            roots.ForEach(root => root.DestroyNow());
            DestroyDoomed();
        }
    }

    private void Present(Node draft)
    {
        List<Component> arrivals = [];
        foreach (var root in draft.Children.ToArray())
        {
            root.SetParent(null);
            root.Enter(this);
            if (root.Active)
                root.SetRunning(true, arrivals);
        }
        Component.Refresh(arrivals);
    }

    /// <summary>The components that want one callback, in the order in which they were enabled.</summary>
    private sealed class PhaseList(Phases phase)
    {
        private readonly List<Component> members = [];

        public void Add(Component component)
        {
            if ((component.Phases & ~component.Listed & phase) == 0)
                return;
            component.Listed |= phase;
            members.Add(component);
        }

        public void Run()
        {
            var kept = 0;
            for (var i = 0; i < members.Count; i++)
            {
                var member = members[i];
                if (member.IsRunning)
                {
                    members[kept++] = member;
                    member.Update(phase);
                }
                else
                    member.Listed &= ~phase;
            }
            members.RemoveRange(kept, members.Count - kept);
        }
    }
}

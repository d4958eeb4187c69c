namespace Quollvane.Platform.Scenes;

/// <summary>
/// One behaviour of a node. An exception in a callback is logged with the node's path and the frame goes on.
/// </summary>
public abstract partial class Component : SceneItem
{
    private bool enabled = true;
    private bool started;

    public Node Node { get; private set; } = null!;

    /// <summary>A disabled component gets no frame or step callbacks. Its routines and timed calls go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (IsCreated)
                RefreshEnabled();
        }
    }

    /// <summary>Enabled, on a running node.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsCreated { get; private set; }

    /// <summary>The phases whose lists hold this component.</summary>
    internal Phases Listed { get; set; }

    private SceneGraph Graph =>
        Node.Graph ?? throw new InvalidOperationException($"{this} is still a draft.");

    /// <summary>The first component of a type on the same node.</summary>
    public T? Get<T>()
        where T : class => Node.Get<T>();

    /// <summary>The component of a type that the same node is known to have.</summary>
    public T Require<T>()
        where T : class => Node.Require<T>();

    /// <summary>
    /// Runs a routine up to its first wait, and from there on as its waits end. It stops when the node is
    /// switched off or destroyed, and does not begin on a node that is not running.
    /// </summary>
    public Routine Run(IEnumerable<Wait> steps) => Graph.Routines.Start(this, steps);

    /// <summary>Calls once after a delay in seconds, even if the node has been switched off by then.</summary>
    public TimedCall CallAfter(float delay, Action call) =>
        Graph.Calls.Add(this, call, delay, interval: null);

    /// <summary>Calls after a delay and then at an interval, until cancelled or destroyed.</summary>
    public TimedCall CallEvery(float interval, Action call, float delay = 0f) =>
        Graph.Calls.Add(this, call, delay, interval);

    public void CancelCalls() => Graph.Calls.CancelAll(this);

    /// <summary>Removes this component, but not its node, at the end of the frame.</summary>
    public override void Destroy() => Graph.DestroyLater(this);

    public override string ToString() => $"{Node?.Path} ({GetType().Name})";

    /// <summary>Once, when the node first runs. Every field of its template has been set.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Whenever the component begins to run, after all that arrive with it have been created.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Once, before the component's first frame or step.</summary>
    protected virtual void OnStart() { }

    /// <summary>Before each step of the physics.</summary>
    protected virtual void OnStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Each frame, after frame updates, routines and animation.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>Whenever the component stops running, also just before it is destroyed.</summary>
    protected virtual void OnDisable() { }

    /// <summary>Once, if the component was ever created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The first renderer on or below this node came into some camera's view, or left the last one's.</summary>
    protected internal virtual void OnVisibilityChanged(bool visible) { }

    /// <summary>A collider on this node, or of the body on this node, began to touch another.</summary>
    protected internal virtual void OnContactEnter(Collision collision) { }

    /// <summary>They came apart. A collider that is switched off or destroyed leaves without a word.</summary>
    protected internal virtual void OnContactExit(Collision collision) { }

    /// <summary>A collider entered a trigger. Both sides hear of it, as they do of a contact.</summary>
    protected internal virtual void OnTriggerEnter(Collider other) { }

    /// <inheritdoc cref="OnContactExit"/>
    protected internal virtual void OnTriggerExit(Collider other) { }

    /// <summary>The player left the application, or came back to it.</summary>
    protected internal virtual void OnSuspend(bool suspended) { }

    /// <summary>The application is about to end.</summary>
    protected internal virtual void OnQuit() { }
}

namespace Quollvane.Platform.Graphics;

/// <summary>One device's cameras and renderers. It knows what is seen, and leaves the drawing to its host.</summary>
public sealed class RenderWorld
{
    private static readonly Atmosphere FineDay = new();

    private readonly Device device;
    private readonly List<View> views = [];
    private readonly List<(WeakReference<Texture> Picture, View View)> captures = [];
    private readonly List<Watch> watches = [];
    private uint seeds;

    internal RenderWorld(Device device) => this.device = device;

    internal List<Camera> Cameras { get; } = [];
    internal List<Renderer> Renderers { get; } = [];
    internal int QualityIndex { get; set; } = 1;

    /// <summary>Goes up whenever scenery comes or goes.</summary>
    internal int SceneryVersion { get; private set; }

    internal Atmosphere Atmosphere
    {
        get => field is { IsRunning: true } ? field : FineDay;
        set;
    }

    internal Camera? MainCamera
    {
        get
        {
            SortCameras();
            return Cameras.Find(static camera => camera.Mask != LayerMask.None);
        }
    }

    /// <summary>What each camera sees now, in the order of drawing. The next call reuses the views.</summary>
    public List<View> RecordViews()
    {
        device.MakeCurrent();
        SortCameras();
        views.Clear();
        foreach (var camera in Cameras)
        {
            if (camera.Mask == LayerMask.None || camera.PixelSize is not { X: >= 1f, Y: >= 1f })
                continue;
            camera.View.Record(this, camera, camera.PixelRect);
            views.Add(camera.View);
        }
        return views;
    }

    /// <summary>Hands over a captured picture that still lacks its pixels, with what it is to show.</summary>
    public (Texture Picture, View View)? TakeCapture()
    {
        while (captures is [var (reference, view), ..])
        {
            captures.RemoveAt(0);
            if (reference.TryGetTarget(out var picture))
                return (picture, view);
        }
        return null;
    }

    internal Texture Capture(Camera camera, int width, int height)
    {
        var (picture, view) = (new Texture(width, height), new View());
        view.Record(this, camera, new(0f, 0f, width, height));
        captures.RemoveAll(static capture => !capture.Picture.TryGetTarget(out _));
        captures.Add((new(picture), view));
        return picture;
    }

    internal void Add(Renderer renderer)
    {
        renderer.Slot = Renderers.Count;
        Renderers.Add(renderer);
        if (renderer is { IsScenery: true, CastsShadow: true })
            SceneryVersion++;
    }

    internal void Remove(Renderer renderer)
    {
        Renderers[renderer.Slot] = Renderers[^1];
        Renderers[renderer.Slot].Slot = renderer.Slot;
        Renderers.RemoveAt(Renderers.Count - 1);
        if (renderer is { IsScenery: true, CastsShadow: true })
            SceneryVersion++;
    }

    internal uint NextSeed() => ++seeds * 2654435761u;

    internal bool AnyCameraSees(Renderer renderer)
    {
        var bounds = renderer.Bounds;
        foreach (var camera in Cameras)
        {
            var eye = camera.Node.Position;
            var distance = Vector3.Distance(eye, bounds.ClosestPoint(eye));
            if (camera.Admits(renderer.Node.Layer, distance) && camera.Frames(bounds))
                return true;
        }
        return false;
    }

    /// <summary>From now on, tells a component when its node comes into view or leaves it.</summary>
    internal void WatchVisibility(Component component) => watches.Add(new(component));

    internal void PrepareFrame()
    {
        watches.RemoveAll(static watch => !watch.Listener.Exists());
        for (var i = 0; i < watches.Count; i++)
            watches[i].Update();
    }

    // Keeps cameras of one order in the order of their arrival, which List.Sort would not.
    private void SortCameras()
    {
        for (var i = 1; i < Cameras.Count; i++)
        for (var j = i; j > 0 && Cameras[j - 1].Order > Cameras[j].Order; j--)
            (Cameras[j - 1], Cameras[j]) = (Cameras[j], Cameras[j - 1]);
    }

    /// <summary>Follows the first renderer on, or else below, a listener's node.</summary>
    private sealed class Watch(Component listener)
    {
        private Renderer? renderer;
        private bool visible;

        public Component Listener => listener;

        public void Update()
        {
            if (!renderer.Exists())
                renderer = listener.Node.GetBelow<Renderer>();
            if (visible == (renderer?.IsVisible ?? false))
                return;
            visible = !visible;
            listener.Guard(static (component, state) => component.OnVisibilityChanged(state), visible);
        }
    }
}

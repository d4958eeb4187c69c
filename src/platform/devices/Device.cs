namespace Quollvane.Platform.Devices;

/// <summary>
/// One player's machine: a clock, a scene, a physics world, input, storage and a network client. A process
/// can hold several. The platform's static classes speak for the one now running on the calling thread.
/// </summary>
public sealed class Device : IDisposable
{
    /// <summary>Frames a second.</summary>
    public const int FrameRate = 30;

    [ThreadStatic]
    private static Device? current;
    private static int slotCount;

    private object?[] slots = [];

    public Device(ContentSet content, DeviceOptions options)
    {
        (Content, Options) = (content, options);
        Host = options.Host ?? new();
        Random = new Random(options.Seed);
        MakeCurrent();
        Scene = new(this);

        Storage = new(this);

        Input = new(this);

        Physics = new(this);

        Graphics = new(this);

        Ui = new(this);

        Audio = new(this);

        Network = new(this);

        Backend = new(this);

        Display.Restore();
        if (content.FirstScene is { } first)
            Scene.Load(first, inBackground: false);
    }

    public static Device Current =>
        current ?? throw new InvalidOperationException("No device is running on this thread.");

    public ContentSet Content { get; }
    public DeviceOptions Options { get; }
    public Host Host { get; }
    public DeviceStorage Storage { get; }
    public InputSystem Input { get; }
    public PhysicsWorld Physics { get; }
    public RenderWorld Graphics { get; }
    public UiSystem Ui { get; }
    public Mixer Audio { get; }
    public RoomClient Network { get; }
    public BackendClient Backend { get; }

    /// <summary>The size of the picture in pixels.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280f, 720f);

    internal Clock Clock { get; } = new();
    internal Random Random { get; }
    internal SceneGraph Scene { get; }
    internal AnimationSystem Animation { get; } = new();

    public event Action<Severity, string>? Logged;

    /// <summary>The frame is ready to be drawn. Without a listener the device runs headless.</summary>
    public event Action? Drawing;

    /// <summary>Makes the static classes on this thread speak for this device.</summary>
    public void MakeCurrent() => current = this;

    /// <summary>Runs one frame that took the given time.</summary>
    public void RunFrame(float seconds = 1f / FrameRate)
    {
        MakeCurrent();
        Clock.BeginFrame(seconds);
        Scene.AdvanceLoad();

        Input.BeginFrame();
        Ui.HandleInput();
        Network.Receive();
        Backend.Receive();
        Scene.StartNewcomers();

        Physics.BeginSteps();
        while (Clock.NextStep())
        {
            Scene.Update(Phases.Step);
            Physics.Step(Clock.Step);
            Scene.Routines.Resume(WaitKind.Step);
        }
        Physics.Interpolate(Clock.BetweenSteps);

        Scene.Update(Phases.Frame);
        Scene.Calls.RunDue();
        Scene.Routines.Resume(WaitKind.Time);
        Animation.Advance(Clock.Frame);
        Scene.Update(Phases.LateFrame);

        Ui.Arrange();
        Graphics.PrepareFrame();
        Audio.Update();
        Drawing?.Invoke();

        Scene.Routines.Resume(WaitKind.EndOfFrame);
        Scene.DestroyDoomed();
        Network.Send();
        Storage.EndFrame();
    }

    /// <summary>Tells every component that the player left the application, or came back to it.</summary>
    public void Suspend(bool suspended) =>
        NotifyAll(static (component, state) => component.OnSuspend(state), suspended);

    /// <summary>Ends the application on this device, and finishes its writes.</summary>
    public void Dispose()
    {
        NotifyAll(static (component, _) => component.OnQuit(), true);
        Scene.Clear(_ => true);
        Network.Dispose();
        Backend.Dispose();
        Physics.Dispose();
        Storage.Dispose();
    }

    internal static int ReserveSlot() => Interlocked.Increment(ref slotCount) - 1;

    internal ref object? Slot(int index)
    {
        if (index >= slots.Length)
            Array.Resize(ref slots, index + 32);
        return ref slots[index];
    }

    internal void Write(Severity severity, string message) => Logged?.Invoke(severity, message);

    private void NotifyAll(Action<Component, bool> callback, bool argument)
    {
        MakeCurrent();
        foreach (var node in Scene.Nodes.Where(node => node.IsRunning))
            node.Notify(callback, argument);
    }
}

namespace Quollvane.Tests.Support;

/// <summary>
/// A device on a virtual clock, without window, GPU or sound card. A logged error throws from the call that
/// ran the frame. The static classes speak for whichever device was made or run last on this thread.
/// </summary>
public class HeadlessDevice : IDisposable
{
    private readonly List<string> errors = [];
    private readonly bool ownsDataFolder;
    private bool hasQuit;

    /// <param name="content">What to run; an empty stage without it.</param>
    /// <param name="dataFolder">A folder that outlasts the device, to restart on; else a temporary one.</param>
    /// <param name="configure">Changes the options before the device is made.</param>
    public HeadlessDevice(
        ContentSet? content = null,
        int seed = 1,
        string? dataFolder = null,
        Func<DeviceOptions, DeviceOptions>? configure = null
    )
    {
        ownsDataFolder = dataFolder is null;
        var options = new DeviceOptions
        {
            DataFolder = dataFolder ?? Directory.CreateTempSubdirectory("quollvane-").FullName,
            Seed = seed,
            Repeatable = true,
            Host = Host,
        };
        Device = new(content ?? new(), configure?.Invoke(options) ?? options);
        Device.Logged += (severity, message) =>
        {
            if (severity == Severity.Error)
                errors.Add(message);
        };
    }

    public Device Device { get; }

    /// <summary>The server that this device shares with others, which all run a frame whenever it does.</summary>
    public TestServer? Server { get; internal set; }
    public VirtualHost Host { get; } = new();
    public VirtualKeyboard Keyboard => field ??= new(this);
    public VirtualMouse Mouse => field ??= new(this);
    public VirtualFingers Fingers => field ??= new(this);

    /// <summary>Plugs in another pad. The first four become input players 0 to 3.</summary>
    public VirtualPad PlugPad() => new(this);

    public void RunFrames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            RunOwnFrame();
            Server?.KeepUpWith(this);
        }
    }

    public void Run(float seconds) => RunFrames((int)MathF.Round(seconds * Device.FrameRate));

    /// <summary>Runs until something holds, and tells whether it did within the time.</summary>
    public bool RunUntil(Func<bool> condition, float seconds)
    {
        Device.MakeCurrent();
        for (var frame = 0; frame < seconds * Device.FrameRate && !condition(); frame++)
            RunFrames();
        return condition();
    }

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        Server?.Forget(this);
        Quit();
        if (ownsDataFolder)
            Directory.Delete(Device.Options.DataFolder, recursive: true);
        ThrowLoggedErrors();
    }

    internal void RunOwnFrame()
    {
        Device.RunFrame();
        ThrowLoggedErrors();
    }

    /// <summary>Ends the application, but leaves its data folder for as long as this is not disposed of.</summary>
    protected void Quit()
    {
        if (!hasQuit)
            Device.Dispose();
        hasQuit = true;
    }

    private void ThrowLoggedErrors()
    {
        if (errors.Count == 0)
            return;
        var report = string.Join('\n', errors.Distinct());
        errors.Clear();
        throw new InvalidOperationException($"The device logged an error: {report}");
    }
}

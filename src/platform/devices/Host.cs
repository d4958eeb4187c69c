namespace Quollvane.Platform.Devices;

/// <summary>A size of the picture in pixels, and how often a second the display can show it.</summary>
public readonly record struct Resolution(int Width, int Height, int RefreshRate = 60);

/// <summary>
/// The machine around a device: its window and what the operating system offers. As it stands this class is a
/// machine without either, which only remembers what it is asked for.
/// </summary>
public class Host
{
    public bool QuitRequested { get; set; }

    public virtual bool FullScreen { get; set; }
    public virtual bool VerticalSync { get; set; }
    public bool CursorVisible { get; set; } = true;
    public bool CursorConfined { get; set; }

    /// <summary>From the smallest to the largest. A size may come more than once, at several refresh rates.</summary>
    public virtual IReadOnlyList<Resolution> Resolutions => [new(960, 540), new(1280, 720), new(1920, 1080)];

    public virtual int MemoryMegabytes => 8192;

    /// <summary>Zero when the system does not tell.</summary>
    public virtual int ProcessorMegahertz => 0;

    /// <summary>Changes the size of the picture, and returns the size that it got.</summary>
    public virtual Vector2 Resize(int width, int height) => new(width, height);

    /// <summary>What whoever runs this copy of the game has set under a name; empty if nothing.</summary>
    public virtual string Setting(string name) => "";

    public virtual void Open(Uri page) { }

    public virtual void Vibrate(long milliseconds) { }

    public virtual Task<HttpResponseMessage> Send(HttpRequestMessage request) =>
        Task.FromException<HttpResponseMessage>(new HttpRequestException("This machine has no network."));
}

namespace Quollvane.Platform.Devices;

/// <summary>What the device now running can ask of the machine around it.</summary>
public static class Application
{
    public static string Version { get; } = typeof(Application).Assembly.GetName().Version!.ToString(3);

    /// <summary>The device is played through a touch screen.</summary>
    public static bool HasTouchScreen => Device.Current.Options.TouchScreen;

    public static int MemoryMegabytes => Host.MemoryMegabytes;

    /// <inheritdoc cref="Host.ProcessorMegahertz"/>
    public static int ProcessorMegahertz => Host.ProcessorMegahertz;

    public static string DeviceName => Environment.MachineName;

    private static Host Host => Device.Current.Host;

    /// <inheritdoc cref="Host.Setting"/>
    public static string Setting(string name) => Host.Setting(name);

    /// <summary>Ends the application after this frame.</summary>
    public static void Quit() => Host.QuitRequested = true;

    /// <summary>Shows a web page in the system's browser. Any other kind of address is refused.</summary>
    public static void OpenUrl(string url)
    {
        if (WebAddress(url) is { } page)
            Host.Open(page);
        else
            Log.Warning($"\"{url}\" is not the address of a web page.");
    }

    /// <summary>Shakes the device, if it has a vibrator.</summary>
    public static void Vibrate(long milliseconds) => Host.Vibrate(milliseconds);

    /// <summary>Sends an HTTP POST in the background.</summary>
    public static WebPost Post(string url, byte[] body, params (string Name, string Value)[] headers) =>
        new(Host, WebAddress(url), body, headers, wait: Device.Current.Options.Repeatable);

    private static Uri? WebAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
            ? address
            : null;
}

namespace Quollvane.Platform.Devices;

/// <summary>The window of the device now running.</summary>
public static class Display
{
    /// <summary>The size of the picture in pixels.</summary>
    public static Vector2 Size => Device.Current.ScreenSize;

    /// <inheritdoc cref="Host.Resolutions"/>
    public static IReadOnlyList<Resolution> Resolutions => Host.Resolutions;

    public static bool FullScreen
    {
        get => Host.FullScreen;
        set => Host.FullScreen = value;
    }

    public static bool VerticalSync
    {
        get => Host.VerticalSync;
        set => Host.VerticalSync = value;
    }

    /// <summary>A hidden cursor is captured: the mouse then moves without limit and points at nothing.</summary>
    public static bool CursorVisible
    {
        get => Host.CursorVisible;
        set => Host.CursorVisible = value;
    }

    /// <summary>Keeps a visible cursor inside the window.</summary>
    public static bool CursorConfined
    {
        get => Host.CursorConfined;
        set => Host.CursorConfined = value;
    }

    private static Host Host => Device.Current.Host;

    /// <summary>Changes the size of the picture, in a window or in full screen.</summary>
    public static void SetResolution(int width, int height) =>
        Device.Current.ScreenSize = Host.Resize(width, height);
}

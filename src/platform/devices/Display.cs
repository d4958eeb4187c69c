namespace Quollvane.Platform.Devices;

/// <summary>The window of the device now running. Its mode and size are remembered for the next run.</summary>
public static class Display
{
    private const string WidthKey = "displayWidth";
    private const string HeightKey = "displayHeight";
    private const string FullScreenKey = "displayFullScreen";

    /// <summary>The size of the picture in pixels.</summary>
    public static Vector2 Size => Device.Current.ScreenSize;

    /// <inheritdoc cref="Host.Resolutions"/>
    public static IReadOnlyList<Resolution> Resolutions => Host.Resolutions;

    public static bool FullScreen
    {
        get => Host.FullScreen;
        set
        {
            Host.FullScreen = value;
            Remember();
        }
    }

    public static bool VerticalSync => Host.VerticalSync;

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
    public static void SetResolution(int width, int height)
    {
        Device.Current.ScreenSize = Host.Resize(width, height);
        Remember();
    }

    /// <summary>Goes back to the mode and size of the last run, unless the display no longer has that size.</summary>
    public static void Restore()
    {
        if (Preferences.GetInt(FullScreenKey) == 1)
            Host.FullScreen = true;
        var (width, height) = (Preferences.GetInt(WidthKey), Preferences.GetInt(HeightKey));
        if (
            Size != new Vector2(width, height)
            && Resolutions.Any(size => (size.Width, size.Height) == (width, height))
        )
            SetResolution(width, height);
    }

    private static void Remember()
    {
        Preferences.SetInt(FullScreenKey, FullScreen ? 1 : 0);
        Preferences.SetInt(WidthKey, (int)Size.X);
        Preferences.SetInt(HeightKey, (int)Size.Y);
    }
}

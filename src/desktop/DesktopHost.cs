/*
 * Answers the game's questions about the computer and its window through SDL, and carries out its
 * requests for full screen, a new size, vertical sync, a web page or a web request. The window
 * comes from the caller and is neither created nor destroyed here. Sizes go out in pixels, while
 * SDL sizes a window in its own units, so Resize converts by the pixel density. A change of mode
 * or size is followed by SDL_SyncWindow before the pixels are measured, because the window system
 * may apply it late.
 */
using Microsoft.Win32;
using SDL;

namespace Quollvane.Desktop;

/// <summary>A desktop computer and the game's window on it.</summary>
internal sealed unsafe class DesktopHost : Host
{
    /// <summary>
    /// Serves both as the window's minimum size and as the floor of the resolution list, which
    /// falls back to it when nothing else is left.
    /// </summary>
    private static readonly Resolution Smallest = new(800, 450);

    /// <summary>Sizes that a window can take even where the display has no such mode.</summary>
    private static readonly Resolution[] UsualSizes =
    [
        new(960, 540),
        new(1280, 720),
        new(1600, 900),
        new(1920, 1080),
    ];
    /// <summary>
    /// Made at the first request and then shared, so that connections are reused. A request that
    /// takes longer than 20 seconds is cancelled.
    /// </summary>
    private static readonly Lazy<HttpClient> Web = new(() => new() { Timeout = TimeSpan.FromSeconds(20) });

    private readonly SDL_Window* window;

    public DesktopHost(SDL_Window* window)
    {
        this.window = window;
        SDL_SetWindowMinimumSize(window, Smallest.Width, Smallest.Height);
    }

    public bool IsMinimized => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    public override bool FullScreen
    {
        get => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;
        set
        {
            // A null mode asks for borderless full screen at the desktop's size, so a mode chosen
            // earlier by Resize does not outlast a switch.
            SDL_SetWindowFullscreenMode(window, null);
            SDL_SetWindowFullscreen(window, value);
            SDL_SyncWindow(window);
            Device.Current.ScreenSize = PixelSize(window);
        }
    }

    public override bool VerticalSync
    {
        get;
        // The interval applies to the GL context that is current on the calling thread, so one has
        // to be current before this is set.
        set => SDL_GL_SetSwapInterval((field = value) ? 1 : 0);
    }

    public override IReadOnlyList<Resolution> Resolutions
    {
        get
        {
            var display = SDL_GetDisplayForWindow(window);
            List<Resolution> sizes = [];
            // A failed query gives null; the comparison with a null count is then false and the
            // loop adds nothing.
            using (var modes = SDL_GetFullscreenDisplayModes(display))
                for (var i = 0; i < modes?.Count; i++)
                    sizes.Add(new(modes[i].w, modes[i].h, (int)MathF.Round(modes[i].refresh_rate)));
            if (SDL_GetDesktopDisplayMode(display) is var desktop && desktop is not null)
            {
                var (width, height) = (desktop->w, desktop->h);
                sizes.Add(new(width, height));
                // On a desktop of 1600 by 900 this adds the first three usual sizes but not 1920
                // by 1080. In full screen Resize needs a real display mode, so they are left out.
                if (!FullScreen)
                    sizes.AddRange(UsualSizes.Where(size => size.Width <= width && size.Height <= height));
            }
            sizes.RemoveAll(size => size.Width < Smallest.Width || size.Height < Smallest.Height);
            // The list is never empty, and runs by width, then by height.
            return [.. sizes.DefaultIfEmpty(Smallest).OrderBy(size => (size.Width, size.Height))];
        }
    }

    public override int MemoryMegabytes => SDL_GetSystemRAM();

    public override int ProcessorMegahertz
    {
        get
        {
            const string linuxKilohertz = "/sys/devices/system/cpu/cpu0/cpufreq/cpuinfo_max_freq";
            const string windowsProcessor =
                @"HKEY_LOCAL_MACHINE\HARDWARE\DESCRIPTION\System\CentralProcessor\0";
            // A missing value or one of another type gives 0, as does a missing file on Linux.
            // Linux counts in kilohertz, so 3600000 becomes 3600.
            if (OperatingSystem.IsWindows())
                return Registry.GetValue(windowsProcessor, "~MHz", 0) as int? ?? 0;
            return
                File.Exists(linuxKilohertz)
                && int.TryParse(File.ReadAllText(linuxKilohertz), out var kilohertz)
                ? kilohertz / 1000
                : 0;
        }
    }

    public static Vector2 PixelSize(SDL_Window* window)
    {
        int width,
            height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        // Each side is at least 1 even if SDL reports 0, so nothing sized by the result is empty.
        return new(Math.Max(1, width), Math.Max(1, height));
    }

    public override Vector2 Resize(int width, int height)
    {
        SDL_DisplayMode mode;
        if (!FullScreen)
        {
            var density = SDL_GetWindowPixelDensity(window);
            // A maximised window has to be restored before a new size can take hold. At density 2,
            // a request for 1280 by 720 pixels sets 640 by 360 window units.
            SDL_RestoreWindow(window);
            SDL_SetWindowSize(window, (int)(width / density), (int)(height / density));
        }
        else if (
            SDL_GetClosestFullscreenDisplayMode(
                SDL_GetDisplayForWindow(window),
                width,
                height,
                0f,
                false,
                &mode
            )
        )
            SDL_SetWindowFullscreenMode(window, &mode);
        SDL_SyncWindow(window);
        // The size is measured rather than echoed, since the window system may not grant what was
        // asked.
        return PixelSize(window);
    }

    public override string Setting(string name) =>
        Environment.GetEnvironmentVariable($"QUOLLVANE_{name}") ?? "";

    public override void Open(Uri page)
    {
        if (!SDL_OpenURL(page.AbsoluteUri))
            Log.Warning($"No browser could be opened: {SDL_GetError()}");
    }

    public override Task<HttpResponseMessage> Send(HttpRequestMessage request) =>
        Web.Value.SendAsync(request);
}

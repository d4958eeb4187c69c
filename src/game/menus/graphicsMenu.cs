/*
 * Changes display and quality settings through optionsManager, then shows what is in force. Most
 * changes go through Change, which sets a value and calls Refresh; Refresh reads the state back
 * and redraws the texts, arrows and check images. OnFrame compares the display with the mode and
 * size last drawn, so a change that comes from elsewhere also reaches the page. Settings are saved
 * when the page is disabled.
 */
namespace Quollvane.Game.Menus;

/// <summary>The page of the picture's settings, in the title menu or the first player's own.</summary>
public sealed class graphicsMenu : Component
{
    /// <summary>
    /// The highest shadows index: the choices are 0, 1 and 2, in the order of localizedShadows.
    /// </summary>
    private const int FinestShadows = 2;

    /// <summary>The menu that the page is in, whose colours its arrows take.</summary>
    public required MenuNavigator menu;
    public required Label resolutionText;
    public required Label qualityText;
    public required Image resLeftArrow,
        resRightArrow;
    public required Image qLeftArrow,
        qRightArrow;
    public required Image windowedImage;
    public required Image aoImage;
    public Label? shadowsText;
    public Image? sLeftArrow,
        sRightArrow;
    public Image? vsyncImage;
    public localize[] localized = [];

    private bool isFullScreen = true;
    private Vector2 curSize;

    public void UpdateResolution(int step)
    {
        var sizes = optionsManager.GetAllAvailableResolutions();
        if (sizes.Length == 0)
            return;
        // The clamp stops at both ends without wrapping: with five sizes, index 4 and a step of 1
        // give 4 again. A size missing from the list counts as index 4, so a step of -1 goes to 3.
        var size = sizes[Math.Clamp(GetCurrentResolutionIndex(sizes) + step, 0, sizes.Length - 1)];
        optionsManager.SetResolution(size.Width, size.Height);
        Refresh();
    }

    /// <summary>
    /// Doesn't redraw by itself; OnFrame notices the new mode and calls Refresh.
    /// </summary>
    public void ToggleWindowed() => optionsManager.SetScreenMode(!optionsManager.GetCurrentScreenMode());

    public void ToggleVsync() => Change(optionsManager.SetVsync, !Display.VerticalSync);

    public void UpdateQuality(int step) => Change(optionsManager.SetQuality, Quality.Level + step);

    public void UpdateShadows(int step) =>
        Change(
            optionsManager.SetShadows,
            Math.Clamp(optionsManager.GetShadowsIndex() + step, 0, FinestShadows)
        );

    public void ToggleAmbientOcclusion() => Change(optionsManager.SetAmbientOcclusion, !optionsManager.useAO);

    /// <summary>
    /// Smoothing other than Off counts as on, so toggling from it passes false.
    /// </summary>
    public void ToggleAntiAliasing() =>
        Change(optionsManager.SetAntiAliasing, Quality.Current.Edges == EdgeSmoothing.Off);

    /// <summary>
    /// Mode and size are remembered here because OnFrame compares against them; without that, one
    /// change would cause a redraw on every later frame.
    /// </summary>
    public void Refresh()
    {
        (isFullScreen, curSize) = (Display.FullScreen, Display.Size);
        var (sizes, shadows) = (
            optionsManager.GetAllAvailableResolutions(),
            optionsManager.GetShadowsIndex()
        );
        menu.TintArrows(resLeftArrow, resRightArrow, GetCurrentResolutionIndex(sizes), sizes.Length - 1);
        menu.TintArrows(qLeftArrow, qRightArrow, Quality.Level, Quality.Levels.Count - 1);
        if (sLeftArrow is not null && sRightArrow is not null)
            menu.TintArrows(sLeftArrow, sRightArrow, shadows, FinestShadows);
        resolutionText.Text = $"{curSize.X}x{curSize.Y}";
        (windowedImage.Enabled, aoImage.Enabled) = (!isFullScreen, optionsManager.useAO);
        vsyncImage?.Enabled = Display.VerticalSync;
        // Falls back to the level's own name when there is no current localization or its list is
        // too short for this level.
        qualityText.Text =
            localized.Current?.localizedQualities.ElementAtOrDefault(Quality.Level) ?? Quality.Current.Name;
        shadowsText?.Text =
            localized.Current?.localizedShadows.ElementAtOrDefault(shadows)
            ?? optionsManager.GetShadowTypeText();
    }

    protected override void OnEnable() => Refresh();

    protected override void OnFrame()
    {
        if (Display.FullScreen != isFullScreen || Display.Size != curSize)
            Refresh();
    }

    protected override void OnDisable() => optionsManager.Save();

    /// <summary>A size that is not on the list counts as the last.</summary>
    private static int GetCurrentResolutionIndex(Resolution[] sizes) =>
        Array.FindIndex(sizes, size => new Vector2(size.Width, size.Height) == Display.Size)
            is >= 0
                and var index
            ? index
            : sizes.Length - 1;

    /// <summary>
    /// The setter must run first, because Refresh shows the settings as read back, not the value
    /// passed in.
    /// </summary>
    private void Change<T>(Action<T> set, T value)
    {
        set(value);
        Refresh();
    }

    public sealed class localize : LocalizedRecord
    {
        public string[] localizedQualities = [];

        /// <summary>Off, low and high.</summary>
        public string[] localizedShadows = [];
    }
}

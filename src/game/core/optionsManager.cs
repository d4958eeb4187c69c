/*
 * Keeps the device's settings in static per-device values and copies them to and from SaveManager.
 * OnCreate calls Load, which first writes defaults if none were saved and then reads everything
 * back. Changes to volumes and quality take effect in memory at once, but last beyond the session
 * only after Save. Ambient occlusion and the window settings stay outside that saved set.
 */
namespace Quollvane.Game.Core;

/// <summary>The settings that belong to the device rather than to a player: volumes, quality and the window.</summary>
public sealed class optionsManager : Component
{
    /// <summary>How far cameras see, in metres.</summary>
    public const int drawDistance = 1800;

    /// <summary>
    /// Set to 1 by Write; while it reads 0, Load treats the device as new and writes the defaults.
    /// </summary>
    private const string FirstLoadedKey = "optionsFirstLoaded";
    private const string MasterKey = "optionsMasterVolume";
    private const string MusicKey = "optionsMusicVolume";
    private const string SfxKey = "optionsSfxVolume";
    private const string QualityKey = "optionsQualityLevel";
    private const int AmpleMegabytes = 2000;
    private const int AmpleMegahertz = 2300;

    private static readonly PerDevice<float> Master = new(1f);
    private static readonly PerDevice<float> Music = new(1f);
    private static readonly PerDevice<float> Sfx = new(1f);
    private static readonly PerDevice<bool> Occlusion = new();

    public static optionsManager? manager => Singleton<optionsManager>.Instance;
    /// <summary>
    /// Returned by reference, so callers can assign to it directly. Such a write is neither clamped
    /// nor saved; ReadVolume clamps at the next Load.
    /// </summary>
    public static ref float masterVolume => ref Master.Value;
    public static ref float musicVolume => ref Music.Value;
    public static ref float sfxVolume => ref Sfx.Value;

    /// <summary>Ambient occlusion. It is never saved.</summary>
    public static ref bool useAO => ref Occlusion.Value;

    public static void Load()
    {
        if (SaveManager.GetInt(FirstLoadedKey, false, false) == 0)
        {
            // Either figure is enough: 1500 megabytes with 2400 megahertz gives quality level 1,
            // while 1500 with 2000 gives level 0.
            var ample =
                Application.MemoryMegabytes >= AmpleMegabytes
                || Application.ProcessorMegahertz >= AmpleMegahertz;
            Write(1f, 1f, 1f, ample ? 1 : 0);
        }
        (masterVolume, musicVolume, sfxVolume) = (
            ReadVolume(MasterKey),
            ReadVolume(MusicKey),
            ReadVolume(SfxKey)
        );
        SetQuality(SaveManager.GetInt(QualityKey, false, false));
    }

    public static void Save() => Write(masterVolume, musicVolume, sfxVolume, Quality.Level);

    public static void SetQuality(int index) => Quality.Level = index;

    /// <summary>
    /// Keeps one entry for each width and height, so modes of equal size that differ in some other
    /// way appear once.
    /// </summary>
    public static Resolution[] GetAllAvailableResolutions() =>
        [.. Display.Resolutions.DistinctBy(size => (size.Width, size.Height))];

    public static void SetResolution(int width, int height)
    {
        Display.SetResolution(width, height);
        // The cursor is confined only in full screen, so this is set again whenever the size or
        // the mode changes.
        Display.CursorConfined = Display.FullScreen;
    }

    public static bool GetCurrentScreenMode() => Display.FullScreen;

    public static void SetScreenMode(bool fullScreen) =>
        Display.CursorConfined = Display.FullScreen = fullScreen;

    public static string GetShadowTypeText() =>
        GetShadowsIndex() switch
        {
            2 => "High",
            1 => "Low",
            _ => "Off",
        };

    public static int GetShadowTypeIndex() => GetShadowsIndex();

    /// <summary>
    /// The number behind the quality level's shadow setting. GetShadowTypeText names 2 and 1, and
    /// shows anything else as Off.
    /// </summary>
    public static int GetShadowsIndex() => (int)Quality.Current.Shadows;

    public static void SetAmbientOcclusion(bool use) => useAO = use;

    /// <summary>Changes nothing, like the three that follow: the quality level decides.</summary>
    public static void SetVsync(bool useVsync) { }

    public static void SetAntiAliasing(bool useAA) { }

    public static void SetShadows(int index) { }

    public static void SetDrawDistance() { }

    protected override void OnCreate()
    {
        this.BecomeSingleton();
        Load();
    }

    private static float ReadVolume(string key) => Blend.Clamp01(SaveManager.GetFloat(key, false, false));

    /// <summary>
    /// The flag goes last, so if an earlier write throws on a new device, the next Load writes the
    /// defaults again.
    /// </summary>
    private static void Write(float master, float music, float sfx, int quality)
    {
        SaveManager.SetFloat(MasterKey, master, false, false);
        SaveManager.SetFloat(MusicKey, music, false, false);
        SaveManager.SetFloat(SfxKey, sfx, false, false);
        SaveManager.SetInt(QualityKey, quality, false, false);
        SaveManager.SetInt(FirstLoadedKey, 1, false, false);
    }
}

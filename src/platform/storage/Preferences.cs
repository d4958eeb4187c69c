namespace Quollvane.Platform.Storage;

/// <summary>
/// The small values that the device now running keeps by key. A key holds one value; read as another type, it
/// gives the fallback.
/// </summary>
public static class Preferences
{
    private static PreferenceStore Store => Device.Current.Storage.Preferences;

    public static int GetInt(string key, int fallback = 0) => Store[key].Int ?? fallback;

    public static float GetFloat(string key, float fallback = 0f) => Store[key].Float ?? fallback;

    public static string GetString(string key, string fallback = "") => Store[key].Text ?? fallback;

    public static void SetInt(string key, int value) => Store[key] = new(Int: value);

    public static void SetFloat(string key, float value) => Store[key] = new(Float: value);

    public static void SetString(string key, string value) => Store[key] = new(Text: value);

    public static bool HasKey(string key) => Store[key] != default;

    public static void Delete(string key) => Store[key] = default;

    public static void DeleteAll() => Store.Clear();
}

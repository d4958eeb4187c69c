using System.Globalization;

namespace Quollvane.Game.Core;

/// <summary>
/// The one door to saved values. A player's value is kept under its id with the backend player id appended,
/// in the preferences and, once that has been fetched, in the backend's player data, from which it is then
/// read. A device's value is kept under its bare id, in the preferences only.
/// </summary>
public sealed partial class SaveManager : Component
{
    public static SaveManager? manager => Singleton<SaveManager>.Instance;

    /// <summary>The player id of a device that knows no server.</summary>
    public const string LoggedOutId = "0000000000000000";

    private static string PlayerId => Provided<IPlayerData>.Instance?.VantorId ?? LoggedOutId;

    /// <summary>The backend's copy of the player's data, once it has been fetched.</summary>
    private static IPlayerData? Cloud =>
        Provided<IPlayerData>.Instance is { } backend && backend.HasUserData() ? backend : null;

    public static int GetInt(string id, int def = 0, bool getDataFromCloud = true) =>
        CloudIf(getDataFromCloud)?.GetUserDataIntValue(id + PlayerId, def)
        ?? Preferences.GetInt(id + PlayerId, def);

    public static int GetInt(string id, bool needCheckVantorId, bool getDataFromCloud) =>
        needCheckVantorId ? GetInt(id, 0, getDataFromCloud) : Preferences.GetInt(id);

    public static float GetFloat(string id, bool needCheckVantorId = true, bool getDataFromCloud = true) =>
        CloudIf(needCheckVantorId && getDataFromCloud)?.GetUserDataFloatValue(id + PlayerId, 0f)
        ?? Preferences.GetFloat(KeyOf(id, needCheckVantorId));

    public static string GetString(string id, bool needCheckVantorId = true, bool onCloud = true) =>
        CloudIf(needCheckVantorId && onCloud)?.GetUserDataStringValue(id + PlayerId, "")
        ?? Preferences.GetString(KeyOf(id, needCheckVantorId));

    public static void SetInt(string id, int value, bool onCloud = true) => SetInt(id, value, true, onCloud);

    public static void SetInt(string id, int value, bool needCheckVantorId, bool onCloud)
    {
        Mirror(id, value, needCheckVantorId && onCloud);
        Preferences.SetInt(KeyOf(id, needCheckVantorId), value);
    }

    public static void SetFloat(string id, float value, bool onCloud = true) =>
        SetFloat(id, value, true, onCloud);

    public static void SetFloat(string id, float value, bool needCheckVantorId, bool onCloud)
    {
        Mirror(id, value, needCheckVantorId && onCloud);
        Preferences.SetFloat(KeyOf(id, needCheckVantorId), value);
    }

    public static void SetString(string id, string value, bool onCloud = true) =>
        SetString(id, true, value, onCloud);

    public static void SetString(string id, bool needCheckVantorId, string value, bool onCloud)
    {
        Mirror(id, value, needCheckVantorId && onCloud);
        Preferences.SetString(KeyOf(id, needCheckVantorId), value);
    }

    public static bool HasKey(string id) => Cloud?.HasKey(id + PlayerId) ?? Preferences.HasKey(id + PlayerId);

    /// <summary>Removes the player's backend data and every preference, the device's own included.</summary>
    public static void DeleteAll()
    {
        Cloud?.DeleteAll();
        Preferences.DeleteAll();
    }

    protected override void OnCreate()
    {
        if (manager is not null)
        {
            Node.Destroy();
            return;
        }
        Singleton<SaveManager>.Instance = this;
        Node.OutliveScenes();
    }

    private static IPlayerData? CloudIf(bool wanted) => wanted ? Cloud : null;

    private static string KeyOf(string id, bool perPlayer) => perPlayer ? id + PlayerId : id;

    private static void Mirror<T>(string id, T value, bool wanted)
        where T : IConvertible =>
        CloudIf(wanted)?.SetUserDataValue(id + PlayerId, value.ToString(CultureInfo.InvariantCulture));
}

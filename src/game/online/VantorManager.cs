namespace Quollvane.Game.Online;

// PENDING(backend): the whole client; until then the player is logged out. Keep LoggedOutId, SaveManager uses it.
public sealed class VantorManager : Component
{
    /// <summary>The player id of a device that is not logged in.</summary>
    public const string LoggedOutId = "0000000000000000";

    public static VantorManager? Instance => Singleton<VantorManager>.Instance;

    public string VantorId => LoggedOutId;

    public bool HasUserData() => false;

    public bool HasKey(string key) => false;

    public string GetUserDataStringValue(string key, string def) => def;

    public int GetUserDataIntValue(string key, int def) => def;

    public float GetUserDataFloatValue(string key, float def) => def;

    public void SetUserDataValue(string key, string value) { }

    public void DeleteAll() { }
}

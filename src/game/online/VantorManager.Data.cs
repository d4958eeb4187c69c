using System.Globalization;

namespace Quollvane.Game.Online;

// The player's data. The device holds all of it, login or not, and the platform keeps each server's copy in step.
public sealed partial class VantorManager
{
    public bool HasUserData() => HasServer;

    public bool HasKey(string key) => Account.Data[key] is not null;

    public string GetUserDataStringValue(string key, string def) => Account.Data[key] ?? def;

    public int GetUserDataIntValue(string key, int def) => Read(key, def);

    public float GetUserDataFloatValue(string key, float def) => Read(key, def);

    public void SetUserDataValue(string key, string value) => Account.Data[key] = value;

    public void DeleteAll() => Account.Data.Clear();

    private static T Read<T>(string key, T def)
        where T : IParsable<T> =>
        T.TryParse(Account.Data[key], CultureInfo.InvariantCulture, out var value) ? value : def;
}

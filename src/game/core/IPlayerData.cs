namespace Quollvane.Game.Core;

/// <summary>The player's data as a backend keeps it: text under keys, mirrored to the server once it is fetched.</summary>
public interface IPlayerData
{
    /// <summary>The backend player id, which every per-player key ends with.</summary>
    string VantorId { get; }

    bool HasUserData();

    bool HasKey(string key);

    string GetUserDataStringValue(string key, string def);

    int GetUserDataIntValue(string key, int def);

    float GetUserDataFloatValue(string key, float def);

    void SetUserDataValue(string key, string value);

    void DeleteAll();
}

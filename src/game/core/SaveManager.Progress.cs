using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Quollvane.Game.Core;

// The deliveries hand over the records that they keep, and are handed back what was saved.
public sealed partial class SaveManager
{
    /// <summary>The player-data key of the backend's copy of the progress, the same for every player.</summary>
    public const string ProgressKey = "challengeManagerProgress";

    private static string ProgressFileName => PlayerId + "_progress.dad";

    /// <summary>
    /// A record for each of <paramref name="count"/> deliveries: from the backend's copy, else from the file, and a
    /// fresh one past the end of what was saved.
    /// </summary>
    public static T[] LoadDeliveryProgress<T>(int count)
        where T : class, IDeliveryRecord, new()
    {
        // The file is read in any case, so that a damaged one is set aside before the next save replaces it.
        var filed = DataFolder.Read(ProgressFileName, ProgressFormats.ReadFile<T>);
        var saved = ReadBackendCopy<T>() ?? filed;
        if (saved is null && count > 0)
            Log.Warning("No save data available to load!");
        var progress = new T[count];
        for (var i = 0; i < count; i++)
            progress[i] = i < saved?.Length ? saved[i] : new();
        return progress;
    }

    public static void SaveDeliveryProgress<T>(T[]? progress)
        where T : class, IDeliveryRecord
    {
        if (progress is null)
        {
            Log.Warning("No save content exists to save!");
            return;
        }

        // A scene without deliveries, such as the tutorial, must not save its empty table over the town's.
        if (progress.Length == 0)
            return;
        Cloud?.SetUserDataValue(ProgressKey, ProgressFormats.WriteJson(progress));
        DataFolder.Write(ProgressFileName, ProgressFormats.WriteFile(progress));
    }

    /// <summary>Removes the progress file of the player now signed in.</summary>
    public static void DeleteDeliveryProgress() => DataFolder.Delete(ProgressFileName);

    private static T[]? ReadBackendCopy<T>()
        where T : class, IDeliveryRecord, new()
    {
        if (Cloud?.GetUserDataStringValue(ProgressKey, "") is not { Length: > 0 } json)
            return null;
        try
        {
            return ProgressFormats.ReadJson<T>(json);
        }
        catch (Exception exception) when (exception is JsonException or InvalidDataException)
        {
            // The next save replaces the backend's copy, so it is kept here, under a name that only it has.
            var bytes = Encoding.UTF8.GetBytes(json);
            var name =
                $"{PlayerId}_progress.json.unreadable-{Convert.ToHexStringLower(SHA256.HashData(bytes), 0, 4)}";
            DataFolder.Write(name, bytes);
            Log.Warning($"The backend's copy of the progress could not be read and was kept as {name}.");
            return null;
        }
    }
}

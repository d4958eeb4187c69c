using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using progressClass = Quollvane.Game.Deliveries.challengeManager.progressClass;

namespace Quollvane.Game.Core;

public sealed partial class SaveManager
{
    private const string ProgressKey = "challengeManagerProgress";

    private static string ProgressFileName => PlayerId + "_progress.dad";

    /// <summary>Gives each delivery its saved record: from the backend's copy, else from the file, else a fresh one.</summary>
    public static void LoadDeliveryProgress()
    {
        if (challengeManager.manager is not { } deliveries)
            return;

        // The file is read in any case, so that a damaged one is set aside before the next save replaces it.
        var filed = DataFolder.Read(ProgressFileName, ProgressFormats.ReadFile);
        var saved = ReadBackendCopy() ?? filed;
        if (saved is null && deliveries.challenges.Length > 0)
            Log.Warning("No save data available to load!");
        deliveries.progress = new progressClass[deliveries.challenges.Length];
        for (var i = 0; i < deliveries.progress.Length; i++)
        {
            var record = deliveries.progress[i] = i < saved?.Length ? saved[i] : new();
            if (
                record.bestPackageHealth != challengeManager.bestPackageHealthDefault
                && record.bestTime == challengeManager.bestTimeDefault
            )
                record.bestTime = challengeManager.fragileBestTimeReplacement;
        }
    }

    public static void SaveDeliveryProgress()
    {
        if (challengeManager.manager?.progress is not { } progress)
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

    private static progressClass[]? ReadBackendCopy()
    {
        if (Cloud?.GetUserDataStringValue(ProgressKey, "") is not { Length: > 0 } json)
            return null;
        try
        {
            return ProgressFormats.ReadJson(json);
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

using System.Globalization;
using System.Text.Json;
using progressClass = Quollvane.Game.Deliveries.challengeManager.progressClass;

namespace Quollvane.Game.Online;

// A login may bring the player's save after the town has loaded, and after more has been earned without it.
public sealed partial class VantorManager
{
    protected override void OnStart()
    {
        if (!HasServer)
            return;
        Account.Data.Combine = Combine;
        Account.Data.Replaced += Reload;
    }

    private static void Reload()
    {
        CurrencyManager.manager?.LoadCurrency();
        AchievementManager.manager?.Load();
        if (challengeManager.manager is not { } deliveries)
            return;
        deliveries.LoadProgress();
        SaveManager.SaveDeliveryProgress(deliveries.progress);
        deliveries.UpdateChallengeProgress();
    }

    /// <summary>Coins add up, and of two records the better holds. For all else the longer history does.</summary>
    private string Combine(string key, string own, string theirs)
    {
        if (
            key == CurrencyManager.SaveKey + VantorId
            && int.TryParse(own, out var earned)
            && int.TryParse(theirs, out var kept)
        )
            return Math.Min((long)earned + kept, CurrencyManager.Limit)
                .ToString(CultureInfo.InvariantCulture);
        return key == SaveManager.ProgressKey ? BestOf(own, theirs) : theirs;
    }

    private static string BestOf(string own, string theirs)
    {
        try
        {
            var both = ProgressFormats
                .ReadJson<progressClass>(own)
                .Index()
                .Concat(ProgressFormats.ReadJson<progressClass>(theirs).Index());
            return ProgressFormats.WriteJson([
                .. both.GroupBy(each => each.Index, each => each.Item)
                    .Select(records =>
                        records.MinBy(record => (-record.award, record.bestPackageHealth, record.bestTime))!
                    ),
            ]);
        }
        catch (Exception exception) when (exception is JsonException or InvalidDataException)
        {
            // Loading sets an unreadable copy aside, and falls back on the file.
            return theirs;
        }
    }
}

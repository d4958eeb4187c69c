/*
 * Turns a score into a medal, a record, pay and the result panel. Reward reads the old award
 * before raising it, because the pay, the achievements and the cosmetic check all depend on what
 * the record held before this run. Lower scores are better, for time and damage alike. RestartHint
 * comes last, when the raised award already excludes this delivery from the search for new ones.
 */
namespace Quollvane.Game.Deliveries;

// What a success earns. Each device works it out from the score and its own player's record.
public sealed partial class challengeManager
{
    private const int PayPerMedalStep = 25;
    private const int PayForRepeat = 10;

    private void Reward(int id, float score)
    {
        var (delivery, record) = (challenges[id], progress[id]);
        var (oldAward, newAward) = (record.award, CheckAwardType(id, score));
        var (tip, sound, trophy) = (Medal)newAward switch
        {
            Medal.Gold => (delivery.goldTip, "challenge-gold", challengeEndUI.trophyTypes.gold),
            Medal.Silver => (delivery.silverTip, "challenge-silver", challengeEndUI.trophyTypes.silver),
            _ => (delivery.bronzeTip, "challenge-bronze", challengeEndUI.trophyTypes.bronze),
        };

        // A worse run never lowers the record. The panel still shows this run's medal: bronze
        // after an earlier gold displays bronze.
        record.award = Math.Max(oldAward, newAward);
        KeepBestScore(id, score);
        var amount = AddCurrency(newAward, oldAward, id);
        Play(sound);
        Play("challenge-end");
        challengeEndGroup.ChallengeComplete(
            delivery.deliveryType,
            score,
            trophy,
            LocalizationManager.GetLocalizedValue(tip),
            amount
        );
        if (oldAward == 0)
            CountFirstCompletion();
        UpdateChallengeProgress();
        if (oldAward == 0)
            CheckForCosmeticUnlock(id);
        RestartHint();
    }

    private void KeepBestScore(int id, float score)
    {
        // A tie keeps the old record.
        if (BestScore(id) <= score)
            return;
        // IsCompleted looks only at bestTime, so a fragile delivery must set the marker there
        // beside its damage.
        if (challenges[id].IsFragile)
            (progress[id].bestPackageHealth, progress[id].bestTime) = (score, fragileBestTimeReplacement);
        else
            progress[id].bestTime = score;
    }

    /// <summary>Pays for each step up in medals. A repeat earns a little, unless it is of the first lesson.</summary>
    private static int AddCurrency(int newAward, int oldAward, int cId)
    {
        // Going from award 1 to 3 pays 25 * 2 = 50. An equal or lower medal pays 10, or nothing
        // for delivery 0.
        var amount =
            newAward > oldAward ? PayPerMedalStep * (newAward - oldAward)
            : cId == 0 ? 0
            : PayForRepeat;
        CurrencyManager.manager?.AddCurrency(amount);
        return amount;
    }

    private void CountFirstCompletion()
    {
        // Every id in this range gains a step, so the ids between the two ends must all be
        // achievements that count deliveries.
        for (var id = AchievementIds.FirstDelivery; id <= AchievementIds.AllDeliveries; id++)
            AchievementManager.manager?.AddAchievementProgress(id, 1);
        if (role.IsOnline)
            AchievementManager.manager?.AddAchievementProgress(AchievementIds.OnlineDelivery, 1);
    }

    /// <summary>
    /// Only the first courier is checked, and without couriers nothing happens.
    /// </summary>
    private static void CheckForCosmeticUnlock(int challengeId) =>
        playerManager.manager?.Couriers.FirstOrDefault()?.customizer.CheckForNewUnlock(challengeId);
}

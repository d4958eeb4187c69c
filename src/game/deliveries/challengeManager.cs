namespace Quollvane.Game.Deliveries;

/// <summary>
/// The scene's table of deliveries and the player's record of each. A delivery's id is its place in the table.
/// Scores are seconds or, for a fragile delivery, a fraction of damage; lower is better.
/// </summary>
public sealed partial class challengeManager : Component
{
    /// <summary>The best time of a delivery that has never been completed.</summary>
    public const float bestTimeDefault = 9999.99f;

    /// <summary>The best time that marks a completed fragile delivery.</summary>
    public const float fragileBestTimeReplacement = 11111f;

    /// <summary>The least damage of a delivery that has no fragile result.</summary>
    public const float bestPackageHealthDefault = -1f;

    public challenge[] challenges = [];
    public package[] packageTypes = [];

    public required challengeStartUI challengeStartGroup;
    public required Node challengeCancelUI;
    public required Node challengeFailUI;
    public required challengeEndUI challengeEndGroup;
    public required Node challengeTimerBox;
    public required Node challengeStageText;
    public required ChallengeProgress challengeProgress;

    /// <summary>One record for each delivery, in the table's order.</summary>
    public progressClass[] progress = [];

    private OnlineRole role;

    public static challengeManager? manager => Singleton<challengeManager>.Instance;

    /// <summary>Every completed delivery.</summary>
    public int bronze { get; private set; }

    /// <summary>The deliveries with silver or better.</summary>
    public int silver { get; private set; }

    public int gold { get; private set; }

    internal ChallengeTimer Timer => challengeTimerBox.Require<ChallengeTimer>();

    /// <summary>The delivery that a terminal is bound to, or -1.</summary>
    public int GetChallengeId(DeliveryStartTrigger trigger) =>
        Array.FindIndex(challenges, delivery => delivery.trigger == trigger);

    /// <summary>The delivery whose terminal stands at a point, or -1.</summary>
    public int GetChallengeIdByPosition(Vector3 pos) =>
        Array.FindIndex(challenges, delivery => delivery.TerminalPosition?.Matches(pos) == true);

    public void AddChallengeTrigger(int id, Node triggerObject) =>
        challenges.ElementAtOrDefault(id)?.trigger = triggerObject.Get<DeliveryStartTrigger>();

    /// <summary>The template of each parcel of a delivery; null where the catalogue has none.</summary>
    public Template?[] BuildPackageList(int id) =>
        Array.ConvertAll(
            challenges[id].packages,
            packageId => Array.FindLast(packageTypes, kind => kind.packageId == packageId)?.template
        );

    /// <summary>Where couriers respawn while the running delivery lasts.</summary>
    public Node? GetChallengeSpawnPoint() =>
        IsRunningDelivery ? challenges[activeId].challengeSpawnPoint : null;

    /// <summary>The completed deliveries of an area and all of them, such as "3/7".</summary>
    public string GetAreaChallengesCompleted(AreaUIManager.areas area)
    {
        var records = progress.Where((_, id) => challenges[id].area == area).ToList();
        var completed = records.Count(record => record.IsCompleted);
        return $"{completed}/{records.Count}";
    }

    /// <summary>The medal for a score: 1 bronze, 2 silver or 3 gold.</summary>
    public int CheckAwardType(int id, float score) =>
        (int)Medals.For(score, challenges[id].goldTime, challenges[id].silverTime);

    /// <summary>The best score of a delivery, or null while it has never been completed.</summary>
    public float? BestScore(int id) =>
        progress[id] switch
        {
            { bestPackageHealth: >= 0f and var damage } when challenges[id].IsFragile => damage,
            { bestTime: < bestTimeDefault and var time } when !challenges[id].IsFragile => time,
            _ => null,
        };

    /// <summary>Recounts the medals from the best scores, and hands the totals to all that show or need them.</summary>
    public void UpdateChallengeProgress()
    {
        (bronze, silver, gold) = (
            CountMedals(Medal.Bronze),
            CountMedals(Medal.Silver),
            CountMedals(Medal.Gold)
        );
        challengeProgress.UpdateProgress(bronze, silver, gold);
        ProgressUI.Instance?.UpdateTotalChallengesPanel();
        if (role.IsGuest)
            return;
        GarageManager.manager?.CheckForGarageUpdates(bronze, silver, gold, false);
        RaiseCached(TesselEventSystem.ClientProgressUpdate, [bronze, silver, gold]);
        if (IsRunningDelivery)
            Timer.Resend();
    }

    protected override void OnCreate()
    {
        if (!this.BecomeSingleton())
            return;
        role = OnlineRole.Current;
        LoadProgress();
        SaveManager.SaveDeliveryProgress(progress);
    }

    /// <summary>Takes the saved records, in which a fragile delivery may have been completed before it had a best time.</summary>
    public void LoadProgress()
    {
        progress = SaveManager.LoadDeliveryProgress<progressClass>(challenges.Length);
        foreach (var record in progress)
            if (record.bestPackageHealth != bestPackageHealthDefault && record.bestTime == bestTimeDefault)
                record.bestTime = fragileBestTimeReplacement;
    }

    protected override void OnEnable() => HideRun();

    protected override void OnStart() => RestartHint();

    private static void RaiseCached(byte code, object[] content)
    {
        TesselEventSystem.manager?.RemoveEventFromCache(code);
        TesselEventSystem.manager?.CallEvent(code, content, cached: true);
    }

    private int CountMedals(Medal atLeast) =>
        Enumerable
            .Range(0, challenges.Length)
            .Count(id => BestScore(id) is { } best && CheckAwardType(id, best) >= (int)atLeast);
}

namespace Quollvane.Game.Deliveries;

// One delivery from the lever to its end, on the device that simulates it.
public sealed partial class challengeManager
{
    /// <summary>Online, a run cannot be cancelled before the other devices have heard of it.</summary>
    private const float ShortestOnlineRun = 1f;

    private const float TimerDelay = 6f;

    private Routine? delayedTimer;

    /// <summary>The running delivery, or -1.</summary>
    public int activeId { get; private set; } = -1;

    /// <summary>Seconds since the running delivery began.</summary>
    public float challengeTimer { get; private set; }

    /// <summary>The run's parcels. An entry does not exist until it has come out, nor after its delivery.</summary>
    public Node?[] activePackages { get; private set; } = [];

    public bool IsRunningDelivery => activeId >= 0;

    public bool startChallenge(DeliveryStartTrigger trigger)
    {
        StopHint();
        if (role.IsGuest || IsRunningDelivery)
            return false;
        challengeTimer = 0f;
        activeId = GetChallengeId(trigger);
        if (!IsRunningDelivery)
            return false;

        var delivery = challenges[activeId];
        CancelMatch();
        trigger.SpawnPackages(BuildPackageList(activeId));
        activePackages = trigger.activePackages;
        checkSpawns(activeId);
        checkForceRespawn();
        Announce(delivery);
        Timer.SetupTrophyStatus(
            delivery.silverTime,
            delivery.goldTime,
            delivery.deliveryType,
            activePackages
        );
        RaiseCached(TesselEventSystem.ChallengeStart, [activeId, Room.Time]);
        return true;
    }

    /// <summary>Ends the running delivery, and tells whether there was one that could be ended.</summary>
    /// <param name="force">Also removes the objects that a success would leave standing.</param>
    /// <param name="failed">Without success: a failure rather than a cancellation.</param>
    public bool stopChallenge(bool success, bool force, bool failed)
    {
        if (!IsRunningDelivery || role.IsOnline && challengeTimer < ShortestOnlineRun && !failed)
            return false;

        var (id, delivery) = (activeId, challenges[activeId]);
        var score = delivery.IsFragile ? Timer.Damage : challengeTimer;
        if (role.IsMaster && TesselEventSystem.manager is { } hub)
        {
            var previousBest = delivery.IsFragile ? progress[id].bestPackageHealth : progress[id].bestTime;
            hub.RemoveEventFromCache(TesselEventSystem.ChallengeStart);
            hub.CallEvent(TesselEventSystem.ChallengeEnd, [success, !failed, score, previousBest]);
        }

        deleteAllActiveObjects(id, force);
        HideRun();
        if (success)
        {
            SpawnOnCompletionObjects(id);
            Reward(id, score);
            SaveManager.SaveDeliveryProgress(progress);
        }
        else
        {
            if (delivery.trigger.Exists())
                delivery.trigger.ForceDestroyPackage();
            ShowSetback(failed);
        }

        (challengeTimer, activeId) = (0f, -1);
        if (delivery.trigger.Exists())
            delivery.trigger.UpdateScreen();
        return true;
    }

    public void FailChallenge() => stopChallenge(false, true, true);

    /// <summary>A delivery and the stadium's match exclude each other.</summary>
    private static void CancelMatch()
    {
        if (BoosterClubManager.manager is not { gameInProgress: true } club)
            return;
        if (OnlineRole.Current.IsOnline)
            club.Get<NetworkView>()?.Call(nameof(BoosterClubManager.CancelGame), To.All);
        else
            club.CancelGame();
    }

    protected override void OnFrame()
    {
        if (IsRunningDelivery)
            challengeTimer += Time.Frame;
    }

    private void Play(string sound) => sfxManager.sfx?.playSoundAtPosition(sound, Node, 1f);

    private void Announce(challenge delivery)
    {
        Log.Info($"Started the delivery \"{delivery.Title}\".");
        HideOutcome();
        var description = LocalizationManager.GetLocalizedValue(delivery.description);
        challengeStartGroup.ShowNewChallenge(
            delivery.deliveryType,
            delivery.Title,
            description,
            delivery.challengeIcon
        );
        challengeStageText.Active = true;
        challengeStageText
            .Require<ChallengeStageText>()
            .SetStageText(LocalizationManager.GetLocalizedValue(delivery.objectiveSummary));
        Play("challenge-start");
        delayedTimer?.Stop();
        delayedTimer = Run(DelayShowTimer());
    }

    private IEnumerable<Wait> DelayShowTimer()
    {
        yield return Wait.Seconds(TimerDelay);
        if (!IsRunningDelivery)
            yield break;
        challengeTimerBox.Active = true;
        // A guest may have joined long after the start.
        Timer.counter = role.IsGuest ? challengeTimer : TimerDelay;
    }

    private void HideRun() =>
        challengeStartGroup.Node.Active = challengeTimerBox.Active = challengeStageText.Active = false;

    private void HideOutcome() =>
        challengeEndGroup.Node.Active = challengeCancelUI.Active = challengeFailUI.Active = false;

    private void ShowSetback(bool failed)
    {
        HideOutcome();
        (failed ? challengeFailUI : challengeCancelUI).Active = true;
        Play("challenge-cancel");
    }
}

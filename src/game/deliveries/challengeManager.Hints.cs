/*
 * Points couriers to a delivery whose award is still 0 and shows a message about it. RestartHint
 * replaces any pending routine with a new one, which waits, refreshes the progress, picks a
 * terminal for a courier and calls ShowHint if the gesture call returns true. StopHint cancels
 * that wait and hides the icons. Record 0 decides both the target and the wording: until it has an
 * award, delivery 0 is the target for everyone.
 */
namespace Quollvane.Game.Deliveries;

// Pointing the players to their next delivery.
public sealed partial class challengeManager
{
    private const float RecountDelay = 1f;
    private const float BreatherAfterSuccess = 14f;
    private const float HintTime = 5.5f;

    public Color challengeTextColor;
    public Texture? challengeIcon;
    public required localizedNotification firstNotification;
    public required localizedNotification newDeliveryNotification;

    private Routine? delayNotification;

    private localizedNotification Hint =>
        progress[0].award == 0 ? firstNotification : newDeliveryNotification;

    /// <summary>The nearest terminal of a delivery that has never been completed, or zero.</summary>
    public Vector3 GetNearestNewChallenge(Vector3 pos) =>
        challenges
            .Where((_, id) => progress[id].award == 0)
            .Select(delivery => delivery.TerminalPosition)
            .Where(terminal => terminal.HasValue)
            .MinBy(terminal => Vector3.DistanceSquared(terminal!.Value, pos))
        ?? Vector3.Zero;

    private void RestartHint()
    {
        delayNotification?.Stop();
        delayNotification = Run(DelayShowNextChallenge());
    }

    private void StopHint()
    {
        delayNotification?.Stop();
        playerManager.manager?.HideChallengeIcons();
    }

    private IEnumerable<Wait> DelayShowNextChallenge()
    {
        // The steps below read entry 0, so an empty table has to end here.
        if (challenges.Length == 0)
            yield break;
        yield return Wait.Seconds(RecountDelay);
        UpdateChallengeProgress();
        var first = progress[0].award == 0;
        // While delivery 0 has no award the hint comes after 1 second, otherwise after 1 + 14 =
        // 15.
        if (!first)
            yield return Wait.Seconds(BreatherAfterSuccess);

        foreach (var courier in playerManager.manager?.Couriers ?? [])
        {
            var target = first
                ? challenges[0].TerminalPosition ?? Vector3.Zero
                : GetNearestNewChallenge(courier.ragdoll.Position);
            // Zero means that no terminal was found. Skipping here also passes over the break
            // below, so offline the search goes on to the next courier.
            if (target == Vector3.Zero)
                continue;
            if (courier.m_gestureManager.AddChallengeLocationGesture(target, false))
                ShowHint();
            // Offline, the first courier with a target is the last one handled, whether or not the
            // gesture call returned true.
            if (!role.IsOnline)
                break;
        }
    }

    private string GetNotificationText() => LocalizationManager.GetLocalizedValue(Hint.localizedText);

    private string GetTargetText() => LocalizationManager.GetLocalizedValue(Hint.localizedTargetColorText);

    private void ShowHint() =>
        NotificationManager.manager?.ShowNotification(
            GetNotificationText(),
            0f,
            HintTime,
            challengeIcon,
            [new(GetTargetText(), challengeTextColor)],
            NotificationManager.notificationTypes.challengeLocation
        );
}

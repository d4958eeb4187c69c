namespace Quollvane.Game.Customization;

/// <summary>Advances an achievement once a courier is found at this place.</summary>
public sealed class LocationAchievement : Component
{
    private const float CheckInterval = 6f;

    /// <summary>How far a limb can be from the hips.</summary>
    private const float BodyReach = 2f;

    public float radius = 20f;
    public LayerMask layerMask = LayerMask.Of(Layers.PlayerBody);
    public required int achievementId;

    protected override void OnStart() => CallEvery(CheckInterval, CheckUpdate, CheckInterval);

    private void CheckUpdate()
    {
        if (playerManager.DistanceToNearestPlayer(Node.Position) > radius + BodyReach)
            return;
        foreach (var found in Space.OverlapSphere(Node.Position, radius, layerMask))
        {
            if (!found.Get<impactCheck>().Exists())
                continue;
            AchievementManager.manager?.AddAchievementProgress(achievementId, 1);
            CancelCalls();
        }
    }
}

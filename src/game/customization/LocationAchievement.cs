namespace Quollvane.Game.Customization;

/// <summary>Advances an achievement once a courier is found at this place.</summary>
public sealed class LocationAchievement : Component
{
    private const float CheckInterval = 6f;

    public float radius = 20f;
    public LayerMask layerMask = LayerMask.Of(Layers.PlayerBody);
    public required int achievementId;

    protected override void OnStart() => CallEvery(CheckInterval, CheckUpdate, CheckInterval);

    private void CheckUpdate()
    {
        foreach (var found in Space.OverlapSphere(Node.Position, radius, layerMask))
        {
            if (!found.Get<impactCheck>().Exists())
                continue;
            AchievementManager.manager?.AddAchievementProgress(achievementId, 1);
            CancelCalls();
        }
    }
}

namespace Quollvane.Game.Customization;

/// <summary>Advances an achievement when a scene event says so.</summary>
public sealed class TriggerAchievement : Component
{
    public int achievementId = -1;

    public void Trigger() => AchievementManager.manager?.AddAchievementProgress(achievementId, 1);
}

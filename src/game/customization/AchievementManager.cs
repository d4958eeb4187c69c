namespace Quollvane.Game.Customization;

// PENDING(core): only what the courier calls.
public sealed partial class AchievementManager : Component
{
    public static AchievementManager? manager => Singleton<AchievementManager>.Instance;

    public void AddAchievementProgress(int id, int amount) { }
}

namespace Quollvane.Game.Customization;

/// <summary>Keeps the table of achievements: their progress, their notices, and the last one for all the rest.</summary>
public sealed class AchievementManager : Component
{
    private const float NoticeTime = 4.5f;

    /// <summary>The colour of the name in a notice.</summary>
    public Color achievementColor = new(0.5f, 0.5f, 0.5f);

    /// <summary>In the order in which they are shown.</summary>
    public required achievement[] achievements;

    public enum achievementTypes
    {
        /// <summary>Completed by one call.</summary>
        single,

        /// <summary>Completed when the calls add up to a count.</summary>
        progress,
    }

    public static AchievementManager? manager => Singleton<AchievementManager>.Instance;

    public void AddAchievementProgress(int id, int amount)
    {
        foreach (var entry in achievements)
            if (entry.id == id)
                ApplyAchievementProgress(entry, amount);
    }

    public void AddAchievementProgress(string name, int amount)
    {
        foreach (var entry in achievements)
            if (entry.name == name)
                ApplyAchievementProgress(entry, amount);
    }

    internal void Load()
    {
        foreach (var entry in achievements)
        {
            entry.currentProgress = SaveManager.GetInt(entry.SaveKey);
            entry.completed = entry.currentProgress >= entry.progressCount;
        }
    }

    protected override void OnCreate()
    {
        if (this.BecomeSingleton())
            Load();
    }

    private void ApplyAchievementProgress(achievement entry, int amount)
    {
        var before = entry.currentProgress;
        entry.currentProgress =
            entry.achievementType == achievementTypes.single ? entry.progressCount : before + amount;
        // Some achievements are reported in every frame for as long as they hold.
        if (entry.currentProgress != before)
            SaveManager.SetInt(entry.SaveKey, entry.currentProgress);
        if (entry.currentProgress < entry.progressCount)
            return;
        if (!entry.completed)
            CompletedAchievement(entry);
        CheckForFinalAchievement();
    }

    private void CompletedAchievement(achievement entry)
    {
        entry.completed = true;
        var name = LocalizationManager.GetLocalizedValue(entry.name);
        NotificationManager.manager?.ShowNotification(
            $"{LocalizationManager.GetLocalizedValue("achievement_unlocked")}: {name}",
            0f,
            NoticeTime,
            entry.achievementIcon,
            [new(name, achievementColor)],
            NotificationManager.notificationTypes.achievement
        );
    }

    private void CheckForFinalAchievement()
    {
        if (achievements.ElementAtOrDefault(AchievementIds.Everything) is not { completed: false } final)
            return;
        foreach (var entry in achievements)
            if (entry != final && !entry.completed)
                return;
        ApplyAchievementProgress(final, final.progressCount);
    }

    /// <summary>One achievement. Its name and description are text keys.</summary>
    public sealed class achievement
    {
        public required int id;
        public required string name;
        public required string description;
        public required Texture achievementIcon;
        public achievementTypes achievementType;
        public int progressCount = 1;

        /// <summary>Its card gives nothing away until it is completed.</summary>
        public bool hiddenAchievement;

        public int currentProgress { get; internal set; }
        public bool completed { get; internal set; }

        internal string SaveKey => $"achievement{id}";
    }
}

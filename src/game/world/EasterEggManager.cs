namespace Quollvane.Game.World;

/// <summary>
/// The town's secrets: which of them this player has found, and the reward for finding one the first time. Every
/// device looks for its own and keeps its own player's finds.
/// </summary>
public sealed class EasterEggManager : Component
{
    private const string SavePrefix = "EasterEgg-";
    private const float NoticeSeconds = 5.5f;

    public sealed class localize : LocalizedRecord
    {
        public string nameLocalized = "";
    }

    public sealed class notificationLocalize : LocalizedRecord
    {
        public string line1 = "";
        public string line2 = "";
        public string line3 = "";
    }

    public sealed class easterEgg
    {
        /// <summary>Shown where no language has a name for it, and the end of its saved key.</summary>
        public string name = "Pirate's Booty";
        public localize[] localized = [];

        /// <summary>What the triggers ask for.</summary>
        public string id = "piratesbooty";
        public int achievementId = -1;
        public int currency = 250;
        public bool unlocked;
    }

    public easterEgg[] easterEggs = [];
    public Color notificationColor;
    public Texture? notificationIcon;
    public notificationLocalize[] localizedNotification = [];

    public static EasterEggManager? manager => Singleton<EasterEggManager>.Instance;

    public void UnlockEasterEgg(string id)
    {
        if (Array.Find(easterEggs, egg => egg.id == id) is not { unlocked: false } egg)
            return;
        egg.unlocked = true;
        var name = LocalizedSecretName(egg.localized, egg.name);
        var (line1, line2, line3) = LocalizedSecretNotification();
        NotificationManager.manager?.ShowNotification(
            line1 + name + line2 + egg.currency + line3,
            0f,
            NoticeSeconds,
            notificationIcon,
            [new(name, notificationColor)],
            NotificationManager.notificationTypes.easterEgg
        );
        CurrencyManager.manager?.AddCurrency(egg.currency);
        sfxManager.sfx?.playSoundAtPosition("easterEggCheer", Node, 1f);
        if (egg.achievementId >= 0)
            AchievementManager.manager?.AddAchievementProgress(egg.achievementId, 1);
        // Only the new find is written: a secret found on another device since this one loaded stays found.
        Save(egg);
    }

    public void Load()
    {
        foreach (var egg in easterEggs)
            egg.unlocked = SaveManager.GetInt(SavePrefix + egg.name) == 1;
    }

    public void Save()
    {
        foreach (var egg in easterEggs)
            Save(egg);
    }

    public static string LocalizedSecretName(localize[] records, string name) =>
        records.Current is { } record ? record.nameLocalized : name;

    public (string line1, string line2, string line3) LocalizedSecretNotification() =>
        localizedNotification.CurrentOrFirst is { } lines
            ? (lines.line1, lines.line2, lines.line3)
            : ("", "", "");

    protected override void OnCreate()
    {
        if (!this.BecomeSingleton())
            return;
        Load();
    }

    /// <summary>Writes a find. A secret not found here is left alone, as another device may have found it.</summary>
    private static void Save(easterEgg egg)
    {
        if (egg.unlocked)
            SaveManager.SetInt(SavePrefix + egg.name, 1);
    }
}

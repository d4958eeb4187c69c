/*
 * Holds two tables: English, loaded once as the fallback, and the current language, refilled on
 * each change. Init picks the stored or default language and hands it to ChangeLanguage, which
 * loads it, tells the subscribers and saves the choice. Lookups are static and go through
 * Instance, so before one exists they return the key.
 */
namespace Quollvane.Game.Core;

/// <summary>Keeps the player's language and looks texts up in it.</summary>
public sealed class LocalizationManager : Component
{
    private const string PreferenceKey = "LanguagePreference";

    private static readonly PerDevice<languages> Current = new();

    /// <summary>The language of a player who has chosen none.</summary>
    public languages targetLanguage = languages.english;

    /// <summary>Loads nothing, so that every text shows its key.</summary>
    public bool debug;

    public Action? OnChangeLanguage;

    private readonly Dictionary<string, string> englishTexts = [];
    private readonly Dictionary<string, string> texts = [];

    /// <summary>Each name is also that of the language's file, and the key of its own name.</summary>
    public enum languages
    {
        /// <summary>
        /// The order matters: LocalizationController uses these numbers as positions in its list.
        /// </summary>
        english,
        spanish,
        french,
        german,
        russian,
        japanese,
        chinese,
        portuguese,
        korean,
    }

    public static LocalizationManager? Instance
    {
        get => Singleton<LocalizationManager>.Instance;
        private set => Singleton<LocalizationManager>.Instance = value;
    }

    public static languages currentLanguage
    {
        get => Current.Value;
        private set => Current.Value = value;
    }

    /// <summary>The text in the current language, else in English, else the key itself.</summary>
    public static string GetLocalizedValue(string? key) =>
        string.IsNullOrEmpty(key)
            ? ""
            : Find(Instance?.texts, key) ?? Find(Instance?.englishTexts, key) ?? key;

    public void ChangeLanguage(languages lang)
    {
        // Set before loading, because LoadLanguage notifies subscribers, and they may pick records
        // by currentLanguage.
        currentLanguage = lang;
        Device.Current.Ui.PreferredFont = $"noto-{lang}";
        LoadLanguage(lang.ToString(), texts);
        SaveManager.SetString(PreferenceKey, false, lang.ToString(), true);
    }

    protected override void OnCreate()
    {
        // A second manager leaves before Init, so it neither reloads the texts nor touches the
        // current language.
        if (Instance is not null)
        {
            Destroy();
            return;
        }
        Instance = this;
        Node.OutliveScenes();
        Init();
    }

    /// <summary>
    /// An empty text counts as missing, so the lookup moves on to the next table.
    /// </summary>
    private static string? Find(Dictionary<string, string>? table, string key) =>
        table?.GetValueOrDefault(key) is { Length: > 0 } text ? text : null;

    private void Init()
    {
        currentLanguage = targetLanguage;
        if (debug)
            return;
        var stored = SaveManager.GetString(PreferenceKey, false, true);
        // The stored name is matched without regard to case; no match, as on a first run, gives
        // targetLanguage.
        currentLanguage = Enum.GetValues<languages>()
            .FirstOrDefault(
                language => language.ToString().Equals(stored, StringComparison.OrdinalIgnoreCase),
                targetLanguage
            );
        // English must be loaded first, since ChangeLanguage relies on englishTexts being filled
        // when English is the choice.
        LoadLanguage(nameof(languages.english), englishTexts);
        ChangeLanguage(currentLanguage);
    }

    private void LoadLanguage(string language, Dictionary<string, string> targetDictionary)
    {
        const string English = nameof(languages.english);
        targetDictionary.Clear();
        // Choosing English later leaves texts empty without reading the file again, as lookups
        // then fall through to englishTexts.
        if (language != English || englishTexts.Count == 0)
        {
            var read = Device.Current.Content.ReadText;
            // A language without a file is filled from the English one; the error is logged only
            // when that is missing too.
            if ((read(language) ?? read(English)) is { } file)
                LanguageFile.Parse(file, targetDictionary);
            else
                Log.Error($"{language} doesn't exist, check files in resources.");
        }
        OnChangeLanguage?.Invoke();
    }
}

using Language = Quollvane.Game.Core.LocalizationManager.languages;

namespace Quollvane.Content;

/// <summary>The language files, for content that fills a component's per-language records from them.</summary>
public static class Texts
{
    private static readonly Lazy<Dictionary<string, string>[]> Tables = new(() =>
        [.. Enum.GetValues<Language>().Select(Load)]
    );

    public static IReadOnlyDictionary<string, string> Table(Language language) => Tables.Value[(int)language];

    /// <summary>The text of a key, which must exist.</summary>
    public static string Get(string key, Language language = Language.english) =>
        Table(language).GetValueOrDefault(key)
        ?? throw new KeyNotFoundException($"The text \"{key}\" is missing in {language}.");

    /// <summary>
    /// One record for each language. The maker is given a look-up by key, as in
    /// <c>Texts.Records(text => new localize { title = text("delivery_first_name") })</c>.
    /// </summary>
    public static T[] Records<T>(Func<Func<string, string>, T> make)
        where T : LocalizedRecord =>
        Array.ConvertAll(
            Enum.GetValues<Language>(),
            language =>
            {
                var record = make(key => Get(key, language));
                record.language = language;
                return record;
            }
        );

    internal static string? ReadFile(string language)
    {
        if (typeof(Texts).Assembly.GetManifestResourceStream($"languages/{language}") is not { } stream)
            return null;
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    private static Dictionary<string, string> Load(Language language)
    {
        Dictionary<string, string> table = [];
        LanguageFile.Parse(ReadFile(language.ToString())!, table);
        return table;
    }
}

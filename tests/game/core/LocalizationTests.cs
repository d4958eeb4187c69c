/*
 * Covers how texts are looked up and whether the shipped tables are complete. The lookup tests use
 * Start, which feeds a tiny German and English table to a headless device, while the last test
 * reads the real content. Results are read through the static members of LocalizationManager, so
 * the device must be started first.
 */
using Quollvane.Content;
using static Quollvane.Game.Core.LocalizationManager;

namespace Quollvane.Tests.Game.Core;

public sealed class LocalizationTests
{
    [Theory]
    [InlineData("body", "Zeile\nzwei")]
    [InlineData("twice", "last")]
    [InlineData("cut", "b")]
    [InlineData("blank", "English")]
    [InlineData("unknown", "unknown")]
    [InlineData("no sign", "no sign")]
    public void A_text_comes_from_the_language_then_from_English_then_is_its_key(string key, string expected)
    {
        using var game = Start("GERMAN");
        Assert.Equal(expected, GetLocalizedValue(key));
    }

    [Theory]
    [InlineData("klingon")]
    [InlineData("42")]
    public void A_stored_language_that_names_none_gives_the_default(string stored)
    {
        using var game = Start(stored);
        Assert.Equal(languages.english, currentLanguage);
    }

    [Fact]
    public void Every_language_has_every_text_once_and_the_fonts_have_every_character()
    {
        foreach (var language in Enum.GetValues<languages>())
        {
            var table = Texts.Table(language);
            // Duplicates are counted in the raw lines, since a finished table has just one value
            // for each key.
            var keys = GameContent
                .Set.ReadText($"{language}")!
                .Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Select(line => line.Split('=')[0]);
            Assert.Empty(
                keys.CountBy(key => key)
                    .Where(count => count.Value > 1)
                    .Select(count => $"{language}: {count.Key} twice")
                    .ToList()
            );
            Assert.Equal(Texts.Table(languages.english).Keys.Order(), table.Keys.Order());
            // Goes by runes, so a character made of two UTF-16 units is looked up whole. One font
            // that has it is enough.
            Assert.DoesNotContain(
                table.Values.SelectMany(text => text.EnumerateRunes()),
                rune => !System.Text.Rune.IsWhiteSpace(rune) && !Fonts.All.Any(font => font.Has(rune.Value))
            );
        }
    }

    private static HeadlessDevice Start(string storedLanguage)
    {
        // Holds one oddity per line: an escaped line break, an empty line, a line without a sign,
        // a repeated key, a second sign and an empty value.
        const string German = "body=Zeile\\nzwei\r\n\r\nno sign\ntwice=first\ntwice=last\ncut=b=c\nblank=";
        var game = new HeadlessDevice(
            new() { ReadText = name => name == "german" ? German : "blank=English" }
        );
        // Stored before the manager is added, so that the manager finds it when it starts.
        Preferences.SetString("LanguagePreference", storedLanguage);
        Stage.Add(new Node("Languages")).Add(new LocalizationManager());
        return game;
    }
}

/*
 * Checks the declared content from two sides: it runs scenes and templates in a test game, and it
 * compares the names written in the sources with the tables of sounds and texts. The scene and
 * template tests pass their nodes to AssertWired, which turns the fault list of Inspection into
 * one assertion. The last test gives the same inspection components that are broken on purpose, so
 * that an empty list elsewhere carries weight.
 */
using System.Text.RegularExpressions;
using Quollvane.Content;
using Language = Quollvane.Game.Core.LocalizationManager.languages;

namespace Quollvane.Tests.Content;

/// <summary>Covers every scene, template, sound id and text as soon as it is declared.</summary>
public class ContentTests
{
    public static TheoryData<string> SceneNames => [.. GameContent.Set.Scenes.Keys];
    public static TheoryData<Language> Languages => [.. Enum.GetValues<Language>()];

    [Theory]
    [MemberData(nameof(SceneNames))]
    public void A_scene_is_fully_wired_runs_and_ends_without_an_error(string name)
    {
        using var game = new TestGame();
        game.Roster.AddStartingPlayer();

        SceneController.Instance!.LoadScene(name);
        // The name is awaited for up to one second, because Stage.Roots is read below and must
        // belong to the scene under test.
        Assert.True(game.RunUntil(() => Stage.SceneName == name, 1f));
        game.RunFrames();

        AssertWired(Stage.Roots);
        game.Run(3f);
    }

    [Fact]
    public void Every_template_is_fully_wired_runs_and_is_destroyed_without_an_error()
    {
        using var game = TestGame.In(TestScenes.Island());

        Assert.All(
            GameContent.Set.Templates.Values,
            template =>
            {
                var copy = Stage.Spawn(template, new(0f, 1f, 15f));
                AssertWired([copy]);
                game.Run(0.5f);
                // A copy is gone before the next one is spawned at the same place, and two more
                // frames let an error from its destruction surface in its own turn.
                copy.Destroy();
                game.RunFrames(2);
            }
        );
    }

    [Fact]
    public void Every_sound_and_text_that_the_code_names_exists()
    {
        var sounds = Sources.Matching(@"\b(?:[pP]lay\w*|Sound|getClip\w*)\(\s*""([^""{]+)""");
        // The literal must be followed by a comma or a closing bracket, so a key built by joining,
        // as in Get("day_" + n), is passed over.
        var keys = Sources.Matching(
            @"(?:GetLocalizedValue|Texts\.Get|\.Localized|\.Lettering|\btext)\(\s*""([^""{]+)""\s*[,)]"
        );
        // Keys also reach the look-up through helpers and tables. Cheats and one web form use the same spelling.
        keys.AddRange(
            Sources
                .Matching(@"""([a-z]+(?:_[a-zA-Z0-9]+)+)""")
                .Where(use => use.Path.StartsWith("game/") || use.Path.StartsWith("content/"))
                .Where(use => !use.Path.EndsWith("CheatTable.cs") && use.Value != "email_address")
        );

        // Without these two checks, a pattern that matches nothing would let the checks below pass
        // on empty lists.
        Assert.NotEmpty(sounds);
        Assert.NotEmpty(keys);
        Assert.DoesNotContain(sounds, sound => !Inspection.SoundIds.Contains(sound.Value));
        Assert.DoesNotContain(keys, key => !Texts.Table(Language.english).ContainsKey(key.Value));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void A_language_has_every_text_with_its_placeholders_and_a_glyph_for_every_character(
        Language language
    )
    {
        // Sorting lets a translation reorder its placeholders but not drop or repeat one: "{1}
        // {0}" equals "{0} {1}", while "{0} {0}" does not equal "{0}".
        static IEnumerable<string> Placeholders(string text) =>
            Regex.Matches(text, "{[^}]*}").Select(match => match.Value).Order();
        var (english, texts) = (Texts.Table(Language.english), Texts.Table(language));

        // Keys are compared in both directions first, since the next check looks up english by the
        // keys of the other table.
        Assert.Empty(english.Keys.Except(texts.Keys).Concat(texts.Keys.Except(english.Keys)));
        Assert.DoesNotContain(
            texts,
            text => !Placeholders(text.Value).SequenceEqual(Placeholders(english[text.Key]))
        );
        // Comparing with an empty string makes a failure print the characters themselves. Runes
        // keep a surrogate pair together as one character, and a glyph in any one font of the set
        // is enough.
        Assert.Equal(
            "",
            string.Concat(
                string.Concat(texts.Values)
                    .EnumerateRunes()
                    .Distinct()
                    .Where(rune =>
                        rune.Value != '\n' && !GameContent.Set.Fonts.Any(font => font.Has(rune.Value))
                    )
            )
        );
    }

    [Fact]
    public void The_inspection_finds_each_kind_of_fault_however_deep_it_lies()
    {
        using var game = new TestGame();
        var broken = new Node("broken");
        broken.Add(new Scroller());
        broken.Add(new PlaySfx { sfxId = "noSuchSound" });
        broken.Add(new LocalizeTextSimple { localizationKey = "no_such_text" });
        broken.Add(new Label { Text = "\u0FD5" });
        // The null sits in a record inside an array inside a list, and each collection on the way
        // adds one "[]" to the expected path.
        broken.Add(
            new Shelf
            {
                rows =
                [
                    [new() { localizedText = null! }],
                ],
            }
        );

        // The list is compared in order, so it follows the order in which the components were
        // added.
        Assert.Equal(
            [
                "broken (Scroller).Content is missing",
                "broken (PlaySfx).sfxId names the unknown sound \"noSuchSound\"",
                "broken (LocalizeTextSimple).localizationKey names the unknown text \"no_such_text\"",
                "broken (Label) shows a character that no font has",
                "broken (Shelf).rows[][].localizedText is missing",
            ],
            Inspection.Of([broken])
        );
    }

    private static void AssertWired(IEnumerable<Node> roots)
    {
        var faults = Inspection.Of(roots);
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private sealed class Shelf : Component
    {
        public required List<LocalizeTextSimple.localize[]> rows;
    }
}

using System.Globalization;
using System.Reflection;
using System.Text;
using System.Text.Unicode;

namespace Quollvane.Server;

/// <summary>
/// What the name of a player or a room may hold, and the folded form in which two names are compared, so that
/// one cannot pass for another.
/// </summary>
internal static class Names
{
    /// <summary>More combining marks than this on one letter only serve to deface the names around it.</summary>
    private const int MostMarks = 3;

    /// <summary>Characters that show nothing, or show only space, although they are not spaces.</summary>
    private static readonly (int First, int Last)[] Invisible =
    [
        (0x034F, 0x034F),
        (0x115F, 0x1160),
        (0x17B4, 0x17B5),
        (0x180B, 0x180F),
        (0x2800, 0x2800),
        (0x3164, 0x3164),
        (0xFE00, 0xFE0F),
        (0xFFA0, 0xFFA0),
        (0xFFFC, 0xFFFD),
        (0x1D159, 0x1D159),
        (0x1D173, 0x1D17A),
        (0xE0100, 0xE01EF),
    ];

    /// <summary>
    /// Scripts that may be mixed in one name, as in Japanese, Chinese and Korean writing, each of which may
    /// also hold Latin letters. Any other name keeps to one script.
    /// </summary>
    private static readonly string[][] Mixtures =
    [
        ["Latin", "Han", "Hiragana", "Katakana"],
        ["Latin", "Han", "Bopomofo"],
        ["Latin", "Han", "Hangul"],
    ];

    /// <summary>Letters of other scripts that look like Latin ones, and Latin ones that look like others.</summary>
    private const string LookAlikes =
        "ΑAΒBΕEΖZΗHΙIΚKΜMΝNΟOΡPΤTΥYΧXαaγyεeιiκkνvοoρpτtυuχxωw"
        + "АAВBЕEКKМMНHОOРPСCТTУYХXЅSІIЈJԚQԜWҺHӀIаaеeоoрpсcуyхxѕsіiјjԛqԝwһhӏlԁdкkмmтtнhвbгr"
        + "ıiȷjłlŁLøoØOđdĐDħhĦHŧtŦTɡgɑaƅb";

    private static readonly Dictionary<char, char> Latin = Enumerable
        .Range(0, LookAlikes.Length / 2)
        .ToDictionary(i => LookAlikes[2 * i], i => LookAlikes[2 * i + 1]);

    /// <summary>The blocks of the basic plane, by their first code point, with the script that each is for.</summary>
    private static readonly (int First, int Last, string Script)[] Blocks =
    [
        .. typeof(UnicodeRanges)
            .GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Where(property =>
                property.PropertyType == typeof(UnicodeRange) && property.Name != nameof(UnicodeRanges.All)
            )
            .Select(property =>
            {
                var range = (UnicodeRange)property.GetValue(null)!;
                return (
                    range.FirstCodePoint,
                    range.FirstCodePoint + range.Length - 1,
                    ScriptOfBlock(property.Name)
                );
            })
            .Where(block => block.Item2 >= block.FirstCodePoint)
            .OrderBy(block => block.FirstCodePoint),
    ];

    /// <summary>No invisible, direction or control character, no mark without a letter, and no mixing of scripts that do not go together.</summary>
    /// <param name="byWord">
    /// Each run of letters on its own: a room's name joins a player's name to a word of their language and a
    /// number.
    /// </param>
    public static bool AreFit(string name, bool byWord = false)
    {
        var marksLeft = 0;
        foreach (var rune in name.EnumerateRunes())
        {
            var category = Rune.GetUnicodeCategory(rune);
            if (IsMark(category) ? marksLeft-- == 0 : IsHidden(rune, category))
                return false;
            if (!IsMark(category))
                marksLeft = IsLetter(category) ? MostMarks : 0;
        }
        return byWord ? Words(name).All(KeepsToItsScripts) : KeepsToItsScripts(name);
    }

    /// <summary>
    /// The form in which names are compared: without case, accents or marks, with every space alike, and with
    /// the letters that look alike made the same.
    /// </summary>
    public static string Fold(string name)
    {
        var folded = new StringBuilder(name.Length);
        foreach (var rune in name.Trim().EnumerateRunes())
        {
            var plain = PlainLetters.Of(rune);
            if (IsMark(Rune.GetUnicodeCategory(plain)))
                continue;
            if (!plain.IsBmp)
            {
                folded.Append(plain.ToString());
                continue;
            }
            var letter = char.ToLowerInvariant(Latin.GetValueOrDefault((char)plain.Value, (char)plain.Value));
            letter = letter switch
            {
                'i' or '1' or '|' => 'l',
                '0' => 'o',
                _ when char.IsWhiteSpace(letter) => ' ',
                _ => letter,
            };
            if (letter != ' ' || folded is not [.., ' '])
                folded.Append(letter);
        }
        return folded.Replace("rn", "m").Replace("vv", "w").ToString();
    }

    private static bool IsLetter(UnicodeCategory category) => category <= UnicodeCategory.OtherLetter;

    private static IEnumerable<string> Words(string text)
    {
        var word = new StringBuilder();
        foreach (var rune in text.EnumerateRunes())
        {
            var category = Rune.GetUnicodeCategory(rune);
            if (IsLetter(category) || IsMark(category))
                word.Append(rune.ToString());
            else if (word.Length > 0)
            {
                yield return word.ToString();
                word.Clear();
            }
        }
        if (word.Length > 0)
            yield return word.ToString();
    }

    private static bool IsMark(UnicodeCategory category) =>
        category
            is UnicodeCategory.NonSpacingMark
                or UnicodeCategory.SpacingCombiningMark
                or UnicodeCategory.EnclosingMark;

    private static bool IsHidden(Rune rune, UnicodeCategory category) =>
        category
            is UnicodeCategory.Control
                or UnicodeCategory.Format
                or UnicodeCategory.LineSeparator
                or UnicodeCategory.ParagraphSeparator
                or UnicodeCategory.PrivateUse
                or UnicodeCategory.Surrogate
                or UnicodeCategory.OtherNotAssigned
        || Array.Exists(Invisible, range => rune.Value >= range.First && rune.Value <= range.Last);

    private static bool KeepsToItsScripts(string text)
    {
        HashSet<string> scripts = [];
        foreach (var rune in text.EnumerateRunes())
            if (IsLetter(Rune.GetUnicodeCategory(rune)) && ScriptOf(rune.Value) is { } script)
                scripts.Add(script);
        return scripts.Count <= 1 || Array.Exists(Mixtures, mixture => scripts.IsSubsetOf(mixture));
    }

    /// <summary>Null for letters that go with any script.</summary>
    private static string? ScriptOf(int codePoint)
    {
        switch (codePoint)
        {
            case >= 0xFF21 and <= 0xFF5A:
                return "Latin";
            case >= 0xFF66 and <= 0xFF9F:
                return "Katakana";
            case >= 0xFFA0 and <= 0xFFDC:
                return "Hangul";
            case >= 0x20000 and <= 0x3FFFF:
                return "Han";
            case > 0xFFFF:
                return $"U+{codePoint >> 7:X}";
        }
        var (low, high) = (0, Blocks.Length - 1);
        while (low <= high)
        {
            var middle = (low + high) / 2;
            var block = Blocks[middle];
            if (codePoint < block.First)
                high = middle - 1;
            else if (codePoint > block.Last)
                low = middle + 1;
            else
                return block.Script == "" ? null : block.Script;
        }
        return $"U+{codePoint >> 7:X}";
    }

    /// <summary>The script of a block's letters, from its name: "" where they belong to none.</summary>
    private static string ScriptOfBlock(string block)
    {
        string[] latin = ["BasicLatin", "Latin1Supplement", "LatinExtended", "IpaExtensions"];
        string[] han = ["Cjk", "KangxiRadicals", "IdeographicDescriptionCharacters"];
        string[] none =
        [
            "SpacingModifierLetters",
            "CombiningDiacriticalMarks",
            "LetterlikeSymbols",
            "HalfwidthandFullwidthForms",
        ];
        if (latin.Any(block.StartsWith))
            return "Latin";
        if (han.Any(block.StartsWith))
            return "Han";
        if (none.Any(block.StartsWith))
            return "";
        string[] suffixes =
        [
            "Supplement",
            "ExtendedA",
            "ExtendedB",
            "ExtendedC",
            "ExtendedD",
            "Extended",
            "Extensions",
        ];
        foreach (var suffix in suffixes)
            if (block.EndsWith(suffix, StringComparison.Ordinal) && block.Length > suffix.Length)
                block = block[..^suffix.Length];
        return block switch
        {
            "GreekandCoptic" => "Greek",
            "HangulJamo" or "HangulCompatibilityJamo" or "HangulSyllables" or "HangulJamoExtendedA" =>
                "Hangul",
            "KatakanaPhonetic" => "Katakana",
            "Phonetic" => "Latin",
            _ when block.StartsWith("Arabic", StringComparison.Ordinal) => "Arabic",
            _ when block.StartsWith("Hangul", StringComparison.Ordinal) => "Hangul",
            _ => block,
        };
    }
}

using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Quollvane.Platform.Ui;

/// <summary>A text as glyphs on lines. Lengths are in multiples of the text size.</summary>
internal sealed class TextLayout
{
    public const float LineHeight = 1.2f;

    /// <summary>From the top of a line to its baseline, which centres capitals on the line.</summary>
    private const float Ascent = 0.95f;

    private const string SpanStart = "<color=#";
    private const string SpanEnd = "</color>";
    private const string NeverFirst =
        "、。，．！？：；）」』】〉》”’…ー〜～・ぁぃぅぇぉっゃゅょァィゥェォッャュョ々!?,.:;)%";
    private const string NeverLast = "（「『【〈《“‘(";

    /// <summary>The Japanese particles that close a phrase on their own.</summary>
    private const string Particles = "をはがのにでともへやか";

    private readonly List<Letter> letters = [];
    private readonly List<float> lineWidths = [];

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);
    public Vector2 Size { get; private set; }

    /// <summary>No font has one of the characters, and a question mark stands in.</summary>
    public bool LacksGlyph { get; private set; }

    /// <summary>A word was too long for a line and had to be cut in two.</summary>
    public bool SplitsWord { get; private set; }

    public void Read(ReadOnlySpan<char> text, bool spans, UiSystem fonts)
    {
        letters.Clear();
        LacksGlyph = false;
        Color? color = null;
        while (!text.IsEmpty)
        {
            if (spans && TakeTag(ref text, ref color))
                continue;
            Rune.DecodeFromUtf16(text, out var rune, out var length);
            text = text[length..];
            var blank = Rune.IsWhiteSpace(rune) || Rune.IsControl(rune);
            var glyph = fonts.FindGlyph(blank ? ' ' : rune.Value);
            LacksGlyph |= glyph is null;
            letters.Add(
                new()
                {
                    Code = rune.Value,
                    Glyph = glyph ?? fonts.FindGlyph('?'),
                    Color = color,
                    Blank = blank,
                }
            );
        }
    }

    /// <summary>Breaks the text into lines no longer than a width.</summary>
    public void Flow(float width)
    {
        var all = CollectionsMarshal.AsSpan(letters);
        lineWidths.Clear();
        SplitsWord = false;
        var widest = 0f;
        for (var start = 0; start < all.Length; )
        {
            var (end, pen, inked) = (EndOfLine(all, start, width), 0f, 0f);
            foreach (ref var letter in all[start..end])
            {
                (letter.X, letter.Line) = (pen, lineWidths.Count);
                pen += letter.Advance;
                inked = letter.Blank ? inked : pen;
            }
            lineWidths.Add(inked);
            (widest, start) = (MathF.Max(widest, inked), end);
        }
        Size = new(widest, lineWidths.Count * LineHeight);
    }

    /// <summary>Where a letter stands, from the centre of a box in which the text is aligned.</summary>
    public Vector2 Origin(in Letter letter, Vector2 box, Vector2 align) =>
        (box - Size with { X = lineWidths[letter.Line] }) * align
        - box / 2f
        + new Vector2(letter.X, Size.Y - letter.Line * LineHeight - Ascent);

    private static bool TakeTag(ref ReadOnlySpan<char> text, ref Color? color)
    {
        var end = SpanStart.Length + 6;
        if (text.StartsWith(SpanEnd))
        {
            color = null;
            text = text[SpanEnd.Length..];
            return true;
        }
        if (
            !text.StartsWith(SpanStart)
            || text.Length <= end
            || text[end] != '>'
            || !int.TryParse(text[SpanStart.Length..end], NumberStyles.AllowHexSpecifier, null, out var rgb)
        )
            return false;
        color = Color.Hex(rgb);
        text = text[(end + 1)..];
        return true;
    }

    /// <summary>Japanese and Chinese break between any two characters; Korean, like the rest, between words.</summary>
    private static bool BreaksBetween(in Letter before, in Letter after) =>
        !after.Blank
        && !NeverFirst.Contains((char)after.Code)
        && !NeverLast.Contains((char)before.Code)
        && (before.Code is ' ' or '-' || StandsAlone(before.Code) || StandsAlone(after.Code));

    private static bool StandsAlone(int code) =>
        code is (>= 0x3000 and < 0x3100) or (>= 0x3400 and < 0xA000) or (>= 0xFF00 and < 0xFFA0);

    /// <summary>
    /// Japanese and Chinese write no spaces, so a word ends where the kind of writing changes: after a stop or a
    /// comma, after the kana that end a phrase and before the next word, and between ideographs and other letters.
    /// A number keeps the counter after it, and a lone kana that is no particle (the one in 乗り物) its ideographs.
    /// </summary>
    private static bool EndsWord(ReadOnlySpan<Letter> all, int after)
    {
        var (before, next) = (all[after - 1].Code, KindOf(all[after].Code));
        var was = KindOf(before);
        if (was == Writing.Hiragana)
            return next != Writing.Hiragana
                && (
                    Particles.Contains((char)before)
                    || after > 1 && KindOf(all[after - 2].Code) == Writing.Hiragana
                );
        return before is ' ' or '-'
            || was == Writing.Stop
            || next == Writing.Stop && !NeverFirst.Contains((char)all[after].Code)
            || was != next
                && next != Writing.Hiragana
                && !(was == Writing.Other && next == Writing.Ideograph);
    }

    private static Writing KindOf(int code) =>
        code switch
        {
            // The mark that repeats an ideograph belongs to it.
            0x3005 or >= 0x3400 and < 0xA000 => Writing.Ideograph,
            >= 0x3040 and < 0x30A0 => Writing.Hiragana,
            >= 0x30A0 and < 0x3100 or >= 0xFF66 and < 0xFFA0 => Writing.Katakana,
            >= 0x3000 and < 0x3040 or >= 0xFF00 and < 0xFF66 => Writing.Stop,
            _ => Writing.Other,
        };

    /// <summary>Of the places where the line may break, the last that ends a word, or else the last of all.</summary>
    private int EndOfLine(Span<Letter> all, int start, float width)
    {
        var (pen, lastBreak, lastWordEnd) = (0f, start, start);
        for (var i = start; i < all.Length; i++)
        {
            if (all[i].Code == '\n')
                return i + 1;
            if (i > start && BreaksBetween(all[i - 1], all[i]))
                (lastBreak, lastWordEnd) = (i, EndsWord(all, i) ? i : lastWordEnd);
            pen += all[i].Advance;
            if (pen <= width + 0.001f || all[i].Blank || i == start)
                continue;
            SplitsWord |= lastBreak == start;
            return lastWordEnd > start ? lastWordEnd
                : lastBreak > start ? lastBreak
                : i;
        }
        return all.Length;
    }

    private enum Writing
    {
        Other,
        Stop,
        Hiragana,
        Katakana,
        Ideograph,
    }

    internal struct Letter
    {
        public int Code;
        public Glyph? Glyph;
        public Color? Color;
        public bool Blank;
        public float X;
        public int Line;

        public readonly float Advance => Glyph?.Advance ?? 0f;
    }
}

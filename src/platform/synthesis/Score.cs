namespace Quollvane.Platform.Synthesis;

/// <summary>How one note sounds, given its pitch in hertz and how long it is held; and where the player sits.</summary>
/// <param name="Side">From -1, left, to 1, right.</param>
public sealed record Instrument(Func<float, float, Wave> Note, float Gain = 1f, float Side = 0f);

/// <summary>
/// A sequencer in bars of eight steps. A line of music has one word a step: a note, "-" to hold the last one,
/// or "." to rest. A "|" between bars is only for the reader.
/// </summary>
/// <param name="swing">The share of a step by which every second one comes late.</param>
public sealed class Score(float beatsPerMinute, float swing = 0f)
{
    private const int StepsPerBar = 8;
    private const float RingOut = 3f;

    private readonly List<(Instrument Instrument, int Step, int Steps, int Key)> notes = [];
    private int sectionStart;
    private int[][] chords = [];

    public float Seconds => TimeOf(sectionStart + chords.Length * StepsPerBar) + RingOut;

    /// <summary>The pitch of a note such as "A4", "F#3" or "Bb5".</summary>
    public static float Hertz(string note) => Hertz(KeyOf(note));

    /// <summary>Begins a section after the last, with one chord a bar, such as "C Am F G7".</summary>
    public Score Section(string progression)
    {
        sectionStart += chords.Length * StepsPerBar;
        chords = [.. Words(progression).Select(ChordOf)];
        return this;
    }

    /// <summary>Plays named notes from the start of the section.</summary>
    public Score Melody(Instrument instrument, string line, int octaves = 0)
    {
        var words = Words(line);
        if (words.Length != chords.Length * StepsPerBar)
            throw new ArgumentException(
                $"The line has {words.Length} steps for {chords.Length} bars: {line}"
            );
        return Play(instrument, words, (word, _) => [KeyOf(word) + 12 * octaves]);
    }

    /// <summary>
    /// Repeats a figure through the section on each bar's chord: "x" is the whole chord and a digit one of its
    /// notes, counted upward from the root at 1.
    /// </summary>
    public Score Figure(Instrument instrument, string line, int octave = 4) =>
        Play(
            instrument,
            Words(line),
            (word, chord) =>
            {
                var bottom = 12 * (octave + 1);
                if (word == "x")
                    return [.. chord.Select(key => bottom + key % 12)];
                var (octaves, index) = Math.DivRem(word[0] - '1', 3);
                return [bottom + chord[index] + 12 * octaves - (chord[0] > 6 ? 12 : 0)];
            }
        );

    /// <summary>Repeats a rhythm through the section, with "x" for a hit.</summary>
    public Score Beat(Instrument drum, string line) => Play(drum, Words(line), (_, _) => [60]);

    internal float[][] Render(float peak)
    {
        var (left, right) = (new Wave(Seconds), new Wave(Seconds));
        var feel = new Random(1);
        foreach (var alike in notes.GroupBy(note => (note.Instrument, note.Steps, note.Key)))
        {
            var (instrument, steps, key) = alike.Key;
            var wave = instrument.Note(Hertz(key), steps * 30f / beatsPerMinute);
            foreach (var note in alike)
            {
                var gain =
                    instrument.Gain * (note.Step % 2 == 0 ? 1f : 0.85f) * (0.88f + 0.12f * feel.NextSingle());
                var at = TimeOf(note.Step) + 0.008f * feel.NextSingle();
                left.Add(wave, at, gain * MathF.Min(1f, 1f - instrument.Side));
                right.Add(wave, at, gain * MathF.Min(1f, 1f + instrument.Side));
            }
        }
        Wave[] ears = [left.Reverb(0.3f, size: 1.5f), right.Reverb(0.3f, size: 1.63f)];
        var loudest = ears.Max(ear => ear.Samples.Max(MathF.Abs));
        return [.. ears.Select(ear => ear.Shape(peak / loudest).Fade(0.002f, 1f).Samples)];
    }

    private static float Hertz(int key) => 440f * float.Exp2((key - 69) / 12f);

    private static string[] Words(string line) =>
        line.Split([' ', '|', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);

    private static int KeyOf(string note) => Root(note) + 12 * (note[^1] - '0' + 1);

    private static int Root(string name) =>
        "C D EF G A B".IndexOf(name[0]) + (name.Contains('#') ? 1 : 0) - (name.Contains('b') ? 1 : 0);

    private static int[] ChordOf(string name)
    {
        int[] intervals = name[1..].TrimStart('#', 'b') switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            _ => throw new ArgumentException($"Unknown chord {name}."),
        };
        return [.. intervals.Select(interval => Root(name) + interval)];
    }

    private float TimeOf(int step) => (step + step % 2 * swing) * 30f / beatsPerMinute;

    private Score Play(Instrument instrument, string[] words, Func<string, int[], int[]> keysOf)
    {
        for (int step = 0, length = chords.Length * StepsPerBar; step < length; step++)
        {
            var word = words[step % words.Length];
            if (word is "." or "-")
                continue;
            var steps = 1;
            while (step + steps < length && words[(step + steps) % words.Length] == "-")
                steps++;
            foreach (var key in keysOf(word, chords[step / StepsPerBar]))
                notes.Add((instrument, sectionStart + step, steps, key));
        }
        return this;
    }
}

/*
 * Writes four pieces as text notation and renders them through Synth. Each method makes one Score
 * and changes it in place: a local function opens a section with its chords and backing, and the
 * calls chained to it add melodies and figures to that section. Their results are dropped because
 * the score itself keeps them, so the order of the statements is the order of the music: an
 * introduction, then verse and chorus twice, then End.
 */
using Quollvane.Platform.Synthesis;
using static Quollvane.Content.Sounds.Band;

namespace Quollvane.Content.Sounds;

/// <summary>The background music. Each piece has a verse and a chorus, which come round twice in new colours.</summary>
public static class Songs
{
    /// <summary>
    /// Composes every piece once, when the class is first initialised. Soundscape.AddMusic passes
    /// them on in this order, under the titles given here.
    /// </summary>
    public static readonly SoundClip[] All =
    [
        Synth.Song("Morning Round", MorningRound()),
        Synth.Song("Signed For", SignedFor()),
        Synth.Song("Harbour Post", HarbourPost()),
        Synth.Song("The Long Way Home", LongWayHome()),
    ];

    /// <summary>A whistled stroll with ukulele.</summary>
    private static Score MorningRound()
    {
        // A melody has one token per step, eight to a bar: a note name starts a note, - holds it,
        // . is a rest and | divides the bars. Its eight bars must match the eight chords that
        // Verse lays down, or tune and harmony drift apart. The D5 D#5 that ends the fourth bar
        // runs up to the E5 that opens the fifth.
        const string verse = """
            E5 - G5 - C6 - - G5 | A5 - G5 E5 - - . . | F5 - A5 - C6 - A5 F5 | G5 - - - . . D5 D#5 |
            E5 - G5 - C6 - - D6 | E6 - C6 A5 - - . A5 | F5 A5 D6 - B5 - G5 B5 | C6 - - - - - . .
            """;
        // Written against the chords of Chorus, bar by bar: the F6 in the sixth bar, for one, is
        // the seventh of the G7 beneath it.
        const string chorus = """
            A5 - - C6 - - A5 - | B5 - - D6 - - B5 - | G5 - B5 - E6 - D6 B5 | C6 - - - A5 - . . |
            F5 - A5 - D6 - C6 A5 | B5 - G5 - D6 - F6 - | E6 - D6 C6 - - G5 A5 | C6 - - - - - . .
            """;
        var score = new Score(116f, swing: 0.22f);
        // Opens a new section, one bar for each chord, with the backing that the whole piece
        // shares. In a figure, x strikes the chord and a number picks one of its notes, so the
        // same pattern fits any chord; a pattern shorter than the section repeats. Each call
        // lengthens the score, so call it once per section.
        Score Strum(string chords) =>
            score
                .Section(chords)
                .Figure(Ukulele, "x - x x . x x x")
                .Figure(Bass, "1 - . . 3 - . 1", 2)
                .Beat(Shaker, "x x");
        Score Verse() => Strum("C Am F G C Am G7 C").Beat(Kick, "x . . . x . . .").Beat(Block, ". . x .");
        Score Chorus() => Strum("F G Em Am Dm G7 C C").Beat(Kick, "x . . x x . . .").Beat(Snare, ". . x .");

        // Four bars of backing alone, as an introduction.
        Strum("C Am F G");
        Verse().Melody(Whistle, verse);
        // The with expression makes a quieter copy for this figure and leaves the shared Marimba
        // as it is for the verse that follows.
        Chorus().Melody(Whistle, chorus).Figure(Marimba with { Gain = 0.22f }, "1 . 3 . 2 . 3 .");
        // The tune drops an octave to leave room for the bells, which rest for a bar and then
        // answer in the second half of the next, where the phrases of the verse come to rest.
        Verse().Melody(Marimba, verse, octaves: -1).Figure(Bells, ". . . . . . . . | . . . . 3 . 2 .", 5);
        Chorus()
            .Melody(Whistle, chorus)
            .Melody(Clarinet, chorus, octaves: -1)
            .Figure(Strings, "x - - - - - - -");
        return End(score, "C", Ukulele);
    }

    /// <summary>A hurrying city tune for brass over a walking bass.</summary>
    private static Score SignedFor()
    {
        // The F#5 in the sixth bar belongs to the D7 there, where the second bar has a Dm7 with an
        // F natural. Change the tune and the chords in Verse together.
        const string verse = """
            . C5 A4 C5 D5 - C5 . | . A4 F4 A4 C5 - A4 . | Bb4 . D5 . F5 - E5 D5 | C5 - - - . . . . |
            . C5 A4 C5 D5 - F5 . | F#5 - D5 . A4 - C5 . | Bb4 D5 G5 - F5 - D5 - | E5 - C5 - . . . .
            """;
        const string chorus = """
            D5 - F5 - Bb5 - - A5 | G5 - E5 - C5 - . . | C5 - E5 - A5 - - G5 | F5 - D5 - A4 - . . |
            Bb4 C5 D5 F5 - - D5 . | C5 D5 E5 G5 - - E5 . | F5 . F5 . A5 G5 F5 D5 | F5 - - - . . . .
            """;
        var score = new Score(132f, swing: 0.3f);
        Score Walk(string chords) =>
            score
                .Section(chords)
                .Figure(Bass, "1 - 2 - 3 - 2 -", 2)
                .Figure(Piano, "x - . x - . . .")
                .Beat(Shaker, "x . x x");
        Score Verse() => Walk("F Dm7 Gm7 C7 F D7 Gm7 C7").Beat(Kick, "x . . .").Beat(Snare, ". . x .");
        Score Chorus() =>
            Walk("Bb C Am7 Dm7 Gm7 C7 F F")
                .Beat(Kick, "x . . . x x . .")
                .Beat(Snare, ". . x . . . x . | . . x . . . x x");

        Walk("F Dm7 Gm7 C7").Beat(Block, ". . x .");
        Verse().Melody(Clarinet, verse);
        Chorus().Melody(Brass, chorus);
        // A four-bar interlude in place of a tune. Its last chord, C7, leads back to the F that
        // opens the verse.
        Walk("Dm7 G7 Gm7 C7").Figure(Marimba, "1 2 3 4 . 3 5 4").Beat(Conga, "x . . x . x x .");
        Verse()
            .Melody(Marimba, verse)
            .Figure(Brass with { Gain = 0.06f }, ". . . . . . . . | . . . . . x . x");
        Chorus().Melody(Brass, chorus).Melody(Bells, chorus, octaves: 1).Figure(Strings, "x - - - - - - -");
        return End(score, "F", Brass with { Gain = 0.1f });
    }

    /// <summary>A seaside calypso on steel drums.</summary>
    private static Score HarbourPost()
    {
        const string verse = """
            B4 . D5 G5 . G5 D5 . | E5 . G5 E5 . C5 . . | A4 . D5 F#5 . F#5 E5 D5 | B4 . D5 . . . . . |
            B4 . D5 G5 . A5 B5 . | C6 . G5 E5 . G5 . . | F#5 . A5 F#5 . D5 E5 F#5 | G5 . G5 . . . . .
            """;
        // The chorus starts on C rather than on the home chord G, and its tune comes back to G
        // only in the fourth and eighth bars, as the chords in Chorus do.
        const string chorus = """
            E5 E5 . E5 G5 . E5 . | D5 D5 . D5 B4 . G4 . | A4 B4 C5 D5 . F#5 . A5 | G5 . . D5 . . B4 . |
            E5 E5 . G5 C6 . G5 . | B5 . G5 E5 . B4 . . | A5 . F#5 D5 . C5 . A4 | G4 . B4 D5 G5 . . .
            """;
        var score = new Score(122f);
        Score Sway(string chords) =>
            score
                .Section(chords)
                .Figure(Bass, "1 - . 2 - . 3 -", 2)
                .Figure(Ukulele, ". x")
                .Beat(Shaker, "x")
                .Beat(Conga, ". . x . . . x x");
        Score Verse() => Sway("G C D G G C D7 G").Beat(Kick, "x . . .");
        Score Chorus() => Sway("C G D7 G C Em D7 G").Beat(Kick, "x . . .").Beat(Snare, ". . . x . . x .");

        Sway("G C D G").Beat(Block, "x . . x . . x . | . . x . x . . .");
        Verse().Melody(SteelDrum, verse);
        Chorus().Melody(SteelDrum, chorus).Figure(Piano, "x - - x - - x -");
        Verse()
            .Melody(Marimba, verse)
            .Figure(Whistle with { Gain = 0.13f }, "3 - - - - - 2 - | 2 - - - - - . .", 5);
        Chorus()
            .Melody(SteelDrum, chorus)
            .Melody(Marimba, chorus, octaves: -1)
            .Figure(Strings, "x - - - - - - -");
        return End(score, "G", SteelDrum with { Gain = 0.2f });
    }

    /// <summary>A slow country evening for picked guitar.</summary>
    private static Score LongWayHome()
    {
        // Ends on an E5 over A, which leaves the verse open; the chorus is what comes home, to D5
        // over D.
        const string verse = """
            F#4 - A4 - D5 - - - | C#5 - B4 A4 - - E4 - | F#4 - B4 - D5 - C#5 B4 | A4 - - - - - . . |
            G4 - B4 - D5 - E5 - | F#5 - E5 D5 - - A4 - | B4 - D5 - G5 - F#5 D5 | E5 - - - - - . .
            """;
        const string chorus = """
            G5 - - F#5 G5 - B5 - | A5 - - - E5 - . . | F#5 - - E5 F#5 - A5 - | F#5 - D5 - B4 - . . |
            G5 - F#5 - E5 - B4 - | C#5 - E5 - A5 - G5 - | F#5 - E5 D5 - - A4 C#5 | D5 - - - - - . .
            """;
        var score = new Score(96f, swing: 0.08f);
        Score Pick(string chords) =>
            score.Section(chords).Figure(Guitar, "1 3 4 5 3 4 6 4", 3).Figure(Bass, "1 - - - - . 3 -", 2);
        Score Verse() => Pick("D A Bm F#m G D Em A").Beat(Shaker, ". . x .").Beat(Kick, "x . . . . . . .");
        Score Chorus() =>
            Pick("G A F#m Bm Em A7 D D")
                .Figure(Strings, "x - - - - - - -")
                .Beat(Shaker, "x")
                .Beat(Kick, "x . . . . x . .")
                .Beat(Block, ". . x .");

        Pick("D G");
        Verse().Melody(Clarinet, verse);
        Chorus().Melody(Whistle, chorus);
        Verse().Melody(Bells with { Gain = 0.33f }, verse, octaves: 1).Figure(Piano, "x - - - - - - -");
        Chorus().Melody(Whistle, chorus).Melody(Clarinet, chorus, octaves: -1);
        return End(score, "D", Guitar);
    }

    /// <summary>
    /// Appends one closing bar on the home chord of the piece: the given instrument and the bass
    /// hold it while the bells climb through its notes. It must come last, as any section opened
    /// later would play after it. It returns the score so that a piece can end in one statement.
    /// </summary>
    private static Score End(Score score, string chord, Instrument instrument) =>
        score
            .Section(chord)
            .Figure(instrument, "x - - - - - - -")
            .Figure(Bass, "1 - - - - - - -", 2)
            .Figure(Bells, "1 2 3 4 . . . .", 5);
}

/*
 * Defines each instrument as a recipe that turns a pitch in hertz and a held time in seconds into
 * a wave, followed by its fixed settings. Foley.Phrase plays them through Note. Struck instruments
 * such as Marimba ring for a set time whatever the held time, plucked and sustained ones take
 * their length from it, and the drums ignore the pitch as well.
 */
using Quollvane.Platform.Synthesis;

namespace Quollvane.Content.Sounds;

/// <summary>The instruments of the town's music and jingles.</summary>
internal static class Band
{
    public static readonly Instrument Marimba = new(
        (hertz, _) => Wave.Strike(0.9f, hertz, 0.13f, 1f, 4f, 9.2f),
        0.5f,
        -0.15f
    );

    public static readonly Instrument Bells = new(
        (hertz, _) => Wave.Strike(1.6f, hertz, 0.26f, 1f, 2f, 3f, 5.4f),
        0.2f,
        0.35f
    );

    /// <summary>
    /// The upper partials lie slightly off whole multiples: over a 440 Hz note the second sounds at
    /// about 881.8 Hz instead of 880.
    /// </summary>
    public static readonly Instrument SteelDrum = new(
        (hertz, _) => Wave.Strike(1.1f, hertz, 0.17f, 1f, 2.004f, 2.99f, 4.02f).Fade(0.008f, 0.05f),
        0.42f,
        0.1f
    );

    public static readonly Instrument Ukulele = new(
        (hertz, held) => Wave.Pluck(held + 0.1f, hertz, 0.16f, 7f),
        0.11f,
        0.45f
    );

    public static readonly Instrument Guitar = new(
        (hertz, held) => Wave.Pluck(held + 0.5f, hertz, 0.25f, 6f),
        0.2f,
        -0.4f
    );

    public static readonly Instrument Piano = new(
        (hertz, held) =>
            Wave.Strike(held + 0.15f, hertz, 0.45f, 1f, 2f, 3f, 7f)
                .Shape(Curve.Wobble(4.5f, 0.12f))
                .Fade(0.003f, 0.12f),
        0.1f,
        -0.35f
    );

    /// <summary>
    /// The tone has the pluck's own pitch and a negative gain, so it is mixed in inverted.
    /// </summary>
    public static readonly Instrument Bass = new(
        (hertz, held) =>
            Wave.Pluck(held, hertz, 0.5f, 7f)
                .Add(Wave.Tone(held, hertz).Decay(0.5f), gain: -0.8f)
                .Fade(0.004f, 0.04f),
        0.26f
    );

    /// <summary>
    /// The pitch slides up from 96% of the note. Vibrato's SinPi(11 * time) makes 5.5 wavers a
    /// second, and its 0.007 moves a 440 Hz note by about 3 Hz.
    /// </summary>
    public static readonly Instrument Whistle = new(
        (hertz, held) =>
            Wave.Tone(held + 0.04f, Vibrato(hertz) * Curve.Settle(0.96f, 1f, 0.015f))
                .Add(Wave.Noise(held + 0.04f).BandPass(hertz, 14f), gain: 0.5f)
                .Fade(0.025f, 0.07f),
        0.27f,
        0.1f
    );

    /// <summary>
    /// The cutoff follows the pitch, so high and low notes keep a like tone. At 440 Hz it is 1408,
    /// just above the square wave's third harmonic at 1320 and below the fifth at 2200.
    /// </summary>
    public static readonly Instrument Clarinet = new(
        (hertz, held) =>
            Wave.Tone(held + 0.03f, Vibrato(hertz), Waveform.Square).LowPass(hertz * 3.2f).Fade(0.03f, 0.08f),
        0.2f,
        0.1f
    );

    /// <summary>
    /// The second saw is 0.4% sharp and has no vibrato, so the two drift against each other. Within
    /// 0.15 s the filter opens from 1.2 to 5.5 times the pitch and closes to 3.6, which shapes the
    /// attack.
    /// </summary>
    public static readonly Instrument Brass = new(
        (hertz, held) =>
            Wave.Tone(held + 0.03f, Vibrato(hertz), Waveform.Saw)
                .Add(Wave.Tone(held + 0.03f, hertz * 1.004f, Waveform.Saw), gain: 0.5f)
                .LowPass(Curve.Through(0.15f, 1.2f, 5.5f, 4.2f, 3.6f) * hertz)
                .Fade(0.015f, 0.06f),
        0.22f,
        -0.1f
    );

    /// <summary>
    /// Two saws 0.3% either side of the pitch beat together, about 2.6 times a second at 440 Hz.
    /// The 0.3 s tail lets a note overlap the next one.
    /// </summary>
    public static readonly Instrument Strings = new(
        (hertz, held) =>
            Wave.Tone(held + 0.3f, hertz * 0.997f, Waveform.Saw)
                .Add(Wave.Tone(held + 0.3f, hertz * 1.003f, Waveform.Saw))
                .LowPass(1100f)
                .Fade(0.3f, 0.4f),
        0.035f,
        0.2f
    );

    /// <summary>
    /// Thump lasts eight half-lives, so this is 0.4 s long and drops from about 119 Hz to 54.
    /// </summary>
    public static readonly Instrument Kick = new((_, _) => Foley.Thump(54f, 0.05f), 0.5f);

    public static readonly Instrument Snare = new(
        (_, _) => Foley.Burst(2600f, 0.03f, resonance: 0.6f).Add(Foley.Thump(185f, 0.02f), gain: 0.6f),
        0.2f,
        -0.1f
    );

    public static readonly Instrument Shaker = new(
        (_, _) => Foley.Burst(7500f, 0.016f).Fade(0.008f, 0.02f),
        0.11f,
        0.4f
    );

    public static readonly Instrument Block = new((_, _) => Foley.Wood(880f, 0.014f), 0.15f, -0.5f);

    public static readonly Instrument Conga = new((_, _) => Foley.Thump(205f, 0.035f), 0.2f, -0.35f);

    /// <summary>A waver that sets in once a note has been held for a moment.</summary>
    private static Curve Vibrato(float hertz) =>
        new(time => hertz * (1f + 0.007f * Blend.Fraction(0.12f, 0.4f, time) * float.SinPi(11f * time)));
}

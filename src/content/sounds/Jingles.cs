/*
 * Builds menu clicks and delivery signals, mostly by playing strings of notes through Foley.Phrase
 * on Band's instruments. In such a string each name takes one step of the given pace, "." is a
 * silent step, and the last note is held for 60% of the time left. Lengthening a clip therefore
 * also lengthens the final note of an instrument that heeds the held time.
 */
using Quollvane.Platform.Synthesis;
using static Quollvane.Content.Sounds.Band;
using static Quollvane.Content.Sounds.Foley;

namespace Quollvane.Content.Sounds;

/// <summary>The musical signals of menus and deliveries.</summary>
public static class Jingles
{
    public static readonly SoundClip Select = Synth.Once("select", 0.1f, _ => Wood(990f, 0.011f));
    public static readonly SoundClip Bell = Synth.Once("bell", 1.6f, _ => Metal(1180f, 0.22f));
    public static readonly SoundClip Modify = Synth.Once(
        "modify",
        0.09f,
        s => Wave.Tone(s, Curve.Through(s, 620f, 1050f), Waveform.Triangle).Decay(0.02f)
    );
    public static readonly SoundClip Press = Synth.Once(
        "press",
        0.35f,
        s => Phrase(s, Marimba, 0.055f, "G5 C6")
    );
    public static readonly SoundClip Back = Synth.Once(
        "back",
        0.35f,
        s => Phrase(s, Marimba, 0.07f, "E5 A4")
    );
    public static readonly SoundClip Join = Synth.Once(
        "join",
        0.9f,
        s => Phrase(s, SteelDrum, 0.09f, "C5 E5 A5")
    );
    public static readonly SoundClip Drop = Synth.Once(
        "drop",
        0.9f,
        s => Phrase(s, SteelDrum, 0.12f, "G5 D5 G4")
    );

    /// <summary>
    /// The bell's rest lasts 0.4 s, so its D6 lands on the brass's D5, the fifth step at a pace of
    /// 0.1. Change the two paces together.
    /// </summary>
    public static readonly SoundClip Start = Synth.Once(
        "start",
        1.3f,
        s =>
            Phrase(s, Brass, 0.1f, "G4 . G4 G4 D5")
                .Add(Phrase(s, Bells, 0.4f, ". D6"), gain: 0.5f)
                .Reverb(0.3f)
    );

    public static readonly SoundClip Gold = Fanfare(
        "gold",
        2.6f,
        "C5 E5 G5 C6 . G5 C6 E6",
        "E4 G4 C5 E5 . E5 G5 G5"
    );
    public static readonly SoundClip Silver = Fanfare("silver", 2f, "G4 C5 E5 . D5 G5", "E4 G4 C5 . B4 B4");
    public static readonly SoundClip Bronze = Fanfare("bronze", 1.6f, "F4 A4 . C5", "C4 F4 . A4");
    public static readonly SoundClip Finish = Synth.Once(
        "finish",
        1.4f,
        s => Phrase(s, Bells, 0.13f, "E5 G5 C6").Reverb(0.3f)
    );
    /// <summary>
    /// The wobble's 3.85 a second is about 1 / 0.26, which gives each note one swell.
    /// </summary>
    public static readonly SoundClip Cancel = Synth.Once(
        "cancel",
        1.7f,
        s => Phrase(s, Brass, 0.26f, "Bb3 A3 Ab3 G3").Shape(Curve.Wobble(3.85f, 0.3f))
    );

    /// <summary>
    /// Tune and harmony need the same number of steps, rests included, to end together. In gold
    /// both have eight, so the last chord starts at 7 * 0.12 = 0.84 s and is held for about 1.06 s.
    /// </summary>
    private static SoundClip Fanfare(string name, float seconds, string tune, string harmony) =>
        Synth.Once(
            name,
            seconds,
            s =>
                Phrase(s, Brass, 0.12f, tune)
                    .Add(Phrase(s, Brass, 0.12f, harmony), gain: 0.6f)
                    .Add(Phrase(s, Bells, 0.12f, tune), gain: 0.6f)
                    .Reverb(0.4f)
        );
}

/*
 * Holds clips as shared static fields, each given to Synth as a name, a length and a recipe of
 * tones, noise and moving curves. Wind, Surf, Pulley and Servo are loops, so their tones and
 * wobbles run at rates that fit whole cycles into the clip; keep that when changing a rate or a
 * length. The one-shots need no such fit.
 */
using Quollvane.Platform.Synthesis;
using static Quollvane.Content.Sounds.Foley;

namespace Quollvane.Content.Sounds;

/// <summary>The sounds of the weather, of machines and of odd things about the town.</summary>
public static class Noises
{
    /// <summary>
    /// The two wobbles make 2 and 5 cycles in the four seconds, so they meet again just at the seam
    /// and the gusts don't repeat within the loop.
    /// </summary>
    public static readonly SoundClip Wind = Synth.Loop(
        "wind",
        4f,
        s =>
            Wave.Noise(s)
                .BandPass(Curve.Wobble(0.5f, 0.25f) * Curve.Wobble(1.25f, 0.12f) * 620f, 2.2f)
                .Add(Wave.Noise(s, 2).LowPass(190f), gain: 1.6f)
    );

    /// <summary>
    /// The slow wobble, twice in 12 seconds, moves filter and loudness together, so a wave
    /// brightens as it swells. The other, three times in the loop, keeps the two waves from
    /// sounding alike.
    /// </summary>
    public static readonly SoundClip Surf = Synth.Loop(
        "surf",
        12f,
        s =>
            Wave.Noise(s)
                .LowPass(Curve.Wobble(1f / 6f, 0.6f) * 1150f)
                .Shape(Curve.Wobble(1f / 6f, 0.55f) * Curve.Wobble(0.25f, 0.25f))
    );

    /// <summary>A pulley running down a wire.</summary>
    public static readonly SoundClip Pulley = Synth.Loop(
        "pulley",
        1f,
        s =>
            Wave.Tone(s, Curve.Wobble(9f, 0.02f) * 440f, Waveform.Saw)
                .BandPass(1700f, 3f)
                .Add(Wave.Noise(s).BandPass(3400f, 5f), gain: 0.5f)
    );

    public static readonly SoundClip Servo = Synth.Loop(
        "servo",
        1f,
        s =>
            Wave.Tone(s, 118f, Waveform.Square)
                .Add(Wave.Tone(s, 473f, Waveform.Saw), gain: 0.3f)
                .LowPass(900f, 2f)
                .Shape(Curve.Wobble(14f, 0.2f))
    );

    public static readonly SoundClip Gas = Synth.Once(
        "gas",
        0.95f,
        s =>
            Wave.Tone(
                    s,
                    Curve.Through(s, 92f, 70f, 76f, 55f, 48f, 105f) * Curve.Wobble(17f, 0.14f),
                    Waveform.Saw
                )
                .LowPass(Curve.Through(s, 700f, 420f, 800f), 4f)
                .Shape(Curve.Wobble(23f, 0.5f))
                .Drive(2f)
                .Fade(0.02f, 0.1f)
    );

    /// <summary>
    /// The take counts from 0 and sets the cries apart: the last trembles at 31 rather than 19 and
    /// is pitched 1.24 times as high as the first.
    /// </summary>
    public static readonly SoundClip[] Creature = Synth.Takes(
        "creature",
        3,
        0.6f,
        (s, take) =>
            Wave.Tone(
                    s,
                    Curve.Through(s, 380f, 690f, 470f, 820f)
                        * Curve.Wobble(19f + 6f * take, 0.08f)
                        * (1f + 0.12f * take),
                    Waveform.Saw
                )
                .Say(Vowel.Ee, Vowel.Ah, 1.5f)
                .Fade(0.04f, 0.15f)
    );

    /// <summary>
    /// The metal hits join after the long fade so that it doesn't thin them, and the reverb comes
    /// last to cover both.
    /// </summary>
    public static readonly SoundClip Teleport = Synth.Once(
        "teleport",
        1.5f,
        s =>
            Wave.Tone(s, Curve.Settle(160f, 2100f, 0.5f) * Curve.Wobble(21f, 0.12f), Waveform.Triangle)
                .Fade(0.1f, 0.9f)
                .Add(Scatter(s, 14, 3, size => Metal(2200f + 2000f * size, 0.05f)), 0.25f, 0.4f)
                .Reverb(0.5f)
    );

    public static readonly SoundClip Shutter = Synth.Once(
        "shutter",
        0.22f,
        s => new Wave(s).Add(Burst(3600f, 0.006f, resonance: 3f)).Add(Burst(2100f, 0.011f, 2, 3f), 0.085f)
    );
}

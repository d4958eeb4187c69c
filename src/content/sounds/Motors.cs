/*
 * Builds vehicle sounds by mixing tones and noise through filters, and hands each recipe to Synth
 * as a loop or a one-shot. Engine and Starter share Pistons, Engine with a steady rate and Starter
 * with one that surges and then sags. A loop has to end where it began, so Engine needs an even
 * number of firings: at 61, the half-rate tone would make 30.5 cycles in the one second and break
 * off mid-cycle.
 */
using Quollvane.Platform.Synthesis;

namespace Quollvane.Content.Sounds;

/// <summary>Recipes for the sounds of vehicles, each of which picks its own pitches.</summary>
public static class Motors
{
    /// <summary>A piston engine that fires an even number of times a second. Rasp runs from 0 to 1.</summary>
    public static SoundClip Engine(string name, int firings, float rasp) =>
        Synth.Loop(name, 1f, s => Pistons(s, firings, rasp));

    /// <summary>
    /// Takes whole hertz so that both tones complete their cycles within the one-second loop: 100
    /// gives tones of 100 and 403 Hz, with hiss centred on 300 Hz.
    /// </summary>
    public static SoundClip Electric(string name, int hertz) =>
        Synth.Loop(
            name,
            1f,
            s =>
                Wave.Tone(s, hertz, Waveform.Triangle)
                    .Add(Wave.Tone(s, hertz * 4f + 3f), gain: 0.22f)
                    .Add(Wave.Noise(s).BandPass(hertz * 3f), gain: 0.7f)
        );

    /// <summary>A roaring flame.</summary>
    public static SoundClip Jet(string name, float hertz) =>
        Synth.Loop(
            name,
            2f,
            s =>
                Wave.Noise(s)
                    .LowPass(hertz, 1.5f)
                    .Drive(3f)
                    .Add(Wave.Noise(s, 2).BandPass(hertz * 6f, 3f), gain: 0.5f)
        );

    /// <summary>A starter that turns over, and the engine catching.</summary>
    public static SoundClip Starter(string name, float firings) =>
        Synth.Once(
            name,
            1.1f,
            s =>
                new Wave(s)
                    .Add(
                        Wave.Tone(0.45f, Curve.Wobble(9f, 0.2f) * (firings * 3f), Waveform.Saw)
                            .LowPass(1300f)
                            .Shape(Curve.Wobble(9f, 0.8f))
                            .Fade(0.02f, 0.1f),
                        gain: 0.4f
                    )
                    .Add(
                        Pistons(0.75f, Curve.Through(0.75f, 0.5f, 1.5f, 1.1f, 0.8f) * firings, 0.5f)
                            .Fade(0.05f, 0.4f),
                        0.35f
                    )
        );

    /// <summary>A horn of one or more reeds.</summary>
    public static SoundClip Horn(string name, float seconds, params float[] reeds) =>
        Synth.Once(
            name,
            seconds,
            s =>
                reeds
                    .Aggregate(
                        new Wave(s),
                        (wave, hertz) =>
                            wave.Add(Wave.Tone(s, Curve.Settle(hertz * 0.9f, hertz, 0.012f), Waveform.Saw))
                    )
                    .BandPass(reeds[0] * 3f, 1.2f)
                    .Drive(2f)
                    .Fade(0.012f, 0.05f)
        );

    /// <summary>
    /// Both tones and the filter follow firings, so a curve bends the whole engine together. Rasp
    /// adds noise, opens the filter and drives harder: at 60 firings and a rasp of 0.5, the noise
    /// has a gain of 0.55, the low-pass sits at 570 Hz and the drive is 2.5.
    /// </summary>
    private static Wave Pistons(float seconds, Curve firings, float rasp) =>
        Wave.Tone(seconds, firings, Waveform.Saw)
            .Add(Wave.Tone(seconds, firings * 0.5f, Waveform.Square), gain: 0.45f)
            .Add(Wave.Noise(seconds), gain: 0.25f + 0.6f * rasp)
            .LowPass(firings * (5f + 9f * rasp), 2f)
            .Drive(1.5f + 2f * rasp);
}

/*
 * Holds the running sounds of flying craft as loops, and a table of one-shot sounds for starting
 * up and for the saucer's opening and closing. Each loop's recipe receives the clip's length in
 * seconds and layers filtered noise or tones over it. The steady tones and wobbles written here
 * complete whole cycles in that length, as 220.5 Hz does with 441 in two seconds, so keep that in
 * mind when changing a rate or a length.
 */
using Quollvane.Platform.Synthesis;

namespace Quollvane.Content.Sounds;

/// <summary>The sounds of the craft that fly: rotors, propellers, burners, jets and the saucer.</summary>
public static class FlightSounds
{
    /// <summary>Blades that chop the air a dozen times a second over a turbine's whine.</summary>
    public static readonly SoundClip Rotor = Synth.Loop(
        "rotor",
        1f,
        s =>
            Wave.Noise(s)
                .LowPass(520f, 1.5f)
                .Shape(Curve.Wobble(12f, 0.85f))
                .Add(Wave.Tone(s, 880f, Waveform.Triangle), gain: 0.08f)
                .Add(Wave.Tone(s, 48f, Waveform.Saw).LowPass(300f), gain: 0.35f)
    );

    public static readonly SoundClip Propeller = Motors.Engine("propeller-engine", 38, 0.45f);

    /// <summary>
    /// The flutter is applied before the second noise is added, so only the low roar wavers and the
    /// hiss stays steady. Its 7 wobbles a second make 14 over the loop.
    /// </summary>
    public static readonly SoundClip Burner = Synth.Loop(
        "burner",
        2f,
        s =>
            Wave.Noise(s)
                .LowPass(900f, 0.8f)
                .Shape(Curve.Wobble(7f, 0.15f))
                .Add(Wave.Noise(s, 3).BandPass(2400f, 2f), gain: 0.25f)
    );

    /// <summary>
    /// Shares Motors.Jet with the rocket's roar and differs only in name and number, so a change to
    /// that helper alters both.
    /// </summary>
    public static readonly SoundClip Jet = Motors.Jet("jetpack-jet", 340f);

    public static readonly SoundClip RocketRoar = Motors.Jet("rocket-roar", 220f);

    /// <summary>A low hum that swims, as no engine of ours would.</summary>
    public static readonly SoundClip Hum = Synth.Loop(
        "saucer-hum",
        2f,
        s =>
            Wave.Tone(s, Curve.Wobble(0.5f, 0.03f) * 110f, Waveform.Sine)
                .Add(Wave.Tone(s, Curve.Wobble(3f, 0.01f) * 220.5f, Waveform.Triangle), gain: 0.4f)
                .Add(Wave.Tone(s, 331f, Waveform.Sine).Shape(Curve.Wobble(6f, 0.6f)), gain: 0.2f)
    );

    /// <summary>A shimmer that rises through the beam.</summary>
    public static readonly SoundClip Beam = Synth.Loop(
        "tractor-beam",
        2f,
        s =>
            Wave.Tone(s, Curve.Wobble(2f, 0.08f) * 660f, Waveform.Sine)
                .Add(Wave.Tone(s, Curve.Wobble(2f, 0.08f) * 990f, Waveform.Sine), gain: 0.5f)
                .Add(Wave.Noise(s).BandPass(3000f, 6f), gain: 0.3f)
                .Shape(Curve.Wobble(8f, 0.3f))
    );

    /// <summary>
    /// The low-pass acts on the square wave alone, as the 50 Hz tone an octave below is added after
    /// it. Of the square's odd harmonics, 100 and 300 Hz lie under the cutoff.
    /// </summary>
    public static readonly SoundClip MagnetHum = Synth.Loop(
        "magnet-hum",
        1f,
        s => Wave.Tone(s, 100f, Waveform.Square).LowPass(400f).Add(Wave.Tone(s, 50f), gain: 0.6f)
    );

    /// <summary>
    /// Only the one-shots are listed; the loops are reached through their own fields. An entry's
    /// key, such as "ufoOpen", is separate from its clip's name, "ufo-open". The saucer's two
    /// sounds mirror each other, gliding from 300 to 900 Hz and back, so change them together.
    /// </summary>
    public static readonly sfxManager.soundEffect[] Sounds =
    [
        SoundTable.Placed("gyrocopterStart", 0.6f, Motors.Starter("gyrocopter-start", 30f)),
        SoundTable.Placed(
            "balloonStart",
            0.6f,
            Synth.Once(
                "balloon-start",
                0.7f,
                s => Wave.Noise(s).LowPass(Curve.Through(s, 300f, 2200f, 900f), 1f).Fade(0.02f, 0.3f)
            )
        ),
        SoundTable.Placed(
            "ufoOpen",
            0.5f,
            Synth.Once(
                "ufo-open",
                0.8f,
                s => Wave.Tone(s, Curve.Through(s, 300f, 900f), Waveform.Triangle).Fade(0.02f, 0.2f)
            )
        ),
        SoundTable.Placed(
            "ufoClose",
            0.5f,
            Synth.Once(
                "ufo-close",
                0.8f,
                s => Wave.Tone(s, Curve.Through(s, 900f, 300f), Waveform.Triangle).Fade(0.02f, 0.2f)
            )
        ),
    ];
}

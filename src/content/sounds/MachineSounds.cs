using Quollvane.Platform.Synthesis;
using static Quollvane.Content.Sounds.Foley;

namespace Quollvane.Content.Sounds;

/// <summary>What the town's machines sound like when they throw, blow and bounce.</summary>
public static class MachineSounds
{
    /// <summary>A creak of timber, a whoosh of the arm and the knock of it against its stop.</summary>
    public static readonly SoundClip Catapult = Synth.Once(
        "catapult",
        1.3f,
        s =>
            Wave.Noise(s)
                .BandPass(Curve.Through(s, 300f, 1400f, 500f), 1.5f)
                .Fade(0.15f, 0.5f)
                .Add(Wood(140f, 0.06f), gain: 0.6f)
                .Add(Wood(95f, 0.12f), 0.55f, 0.9f)
    );

    /// <summary>A rising rush of air.</summary>
    public static readonly SoundClip Gust = Synth.Once(
        "gust",
        1.1f,
        s =>
            Wave.Noise(s)
                .BandPass(Curve.Through(s, 400f, 1800f, 900f), 1.2f)
                .Add(Wave.Noise(s, 2).LowPass(220f), gain: 1.2f)
                .Fade(0.08f, 0.6f)
    );

    /// <summary>The twang of springs and a soft thud of fabric.</summary>
    public static readonly SoundClip Boing = Synth.Once(
        "boing",
        0.7f,
        s =>
            Wave.Tone(s, Curve.Settle(190f, 420f, 0.12f) * Curve.Wobble(11f, 0.05f), Waveform.Triangle)
                .Decay(0.18f)
                .Add(Thump(70f, 0.05f), gain: 0.8f)
    );

    public static readonly sfxManager.soundEffect[] Sounds =
    [
        SoundTable.Placed("catapult", 0.7f, Catapult),
        SoundTable.Placed("fan-jump", 0.6f, Gust),
        SoundTable.Placed("bounce", 0.5f, Boing),
    ];
}

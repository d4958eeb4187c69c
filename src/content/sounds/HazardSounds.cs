using Quollvane.Platform.Synthesis;
using static Quollvane.Content.Sounds.Foley;

namespace Quollvane.Content.Sounds;

/// <summary>What the town's hazards and the stadium sound like: gas, water, steam, sparks and the crowd.</summary>
public static class HazardSounds
{
    /// <summary>Gas rushing out of a nozzle, high and thin.</summary>
    public static readonly SoundClip Hiss = Synth.Loop(
        "hiss",
        2f,
        s =>
            Wave.Noise(s)
                .HighPass(2400f)
                .BandPass(Curve.Wobble(3f, 0.08f) * 5200f, 0.8f)
                .Add(Wave.Noise(s, 3).BandPass(1300f, 2f), gain: 0.3f)
    );

    /// <summary>A hydrant's column of water, splashing down around it.</summary>
    public static readonly SoundClip Gush = Synth.Loop(
        "gush",
        3f,
        s =>
            Wave.Noise(s)
                .LowPass(Curve.Wobble(0.7f, 0.2f) * 2400f)
                .Add(Wave.Noise(s, 5).BandPass(700f, 1.5f), gain: 0.7f)
                .Shape(Curve.Wobble(5f, 0.15f))
    );

    /// <summary>The short blast of water from under a cover.</summary>
    public static readonly SoundClip SprayShort = Synth.Once(
        "water-spray-short",
        1.1f,
        s =>
            Wave.Noise(s)
                .LowPass(Curve.Settle(4200f, 1200f, 0.3f))
                .Add(Scatter(s, 24, 7, size => Bubble(size)), gain: 0.4f)
                .Fade(0.01f, 0.5f)
    );

    /// <summary>A puff of steam from a grate.</summary>
    public static readonly SoundClip Steam = Synth.Once(
        "short-steam",
        0.9f,
        s => Wave.Noise(s).HighPass(1800f).BandPass(Curve.Settle(6000f, 3000f, 0.2f), 0.7f).Fade(0.02f, 0.45f)
    );

    /// <summary>The hum and crackle of a live yard.</summary>
    public static readonly SoundClip Crackle = Synth.Loop(
        "crackle",
        2f,
        s =>
            Wave.Tone(s, 100f, Waveform.Saw)
                .LowPass(500f, 2f)
                .Add(Wave.Tone(s, 200f, Waveform.Square).LowPass(800f), gain: 0.2f)
                .Add(Scatter(s, 18, 11, size => Burst(2500f + 3000f * size, 0.004f)), gain: 0.7f)
    );

    /// <summary>An old generator that chugs and rattles on its feet.</summary>
    public static readonly SoundClip Chug = Synth.Loop(
        "chug",
        2.4f,
        s =>
            Wave.Tone(s, 48f, Waveform.Square)
                .LowPass(260f, 1.5f)
                .Shape(Curve.Wobble(5f, 0.6f))
                .Add(Wave.Noise(s, 7).BandPass(900f, 3f).Shape(Curve.Wobble(10f, 0.8f)), gain: 0.35f)
    );

    /// <summary>The snap of a spark that finds a courier.</summary>
    public static readonly SoundClip Zap = Synth.Once(
        "zap",
        0.5f,
        s =>
            Wave.Tone(s, Curve.Settle(2400f, 300f, 0.05f) * Curve.Wobble(60f, 0.3f), Waveform.Saw)
                .Add(Burst(4200f, 0.01f), gain: 0.8f)
                .Decay(0.09f)
                .Drive(2f)
    );

    /// <summary>The stadium's horn, which starts a match.</summary>
    public static readonly SoundClip Horn = Synth.Once(
        "horn",
        1.4f,
        s =>
            Wave.Tone(s, 233f, Waveform.Square)
                .Add(Wave.Tone(s, 311f, Waveform.Square), gain: 0.7f)
                .LowPass(1800f)
                .Fade(0.02f, 0.2f)
    );

    /// <summary>A flat, low buzz that calls a match off.</summary>
    public static readonly SoundClip Buzzer = Synth.Once(
        "buzzer",
        1f,
        s =>
            Wave.Tone(s, 98f, Waveform.Saw)
                .Add(Wave.Tone(s, 104f, Waveform.Saw), gain: 0.8f)
                .LowPass(1200f)
                .Drive(2f)
                .Fade(0.01f, 0.1f)
    );

    /// <summary>A crowd that roars and claps.</summary>
    public static readonly SoundClip Cheering = Synth.Once(
        "cheering",
        3f,
        s =>
            Wave.Noise(s)
                .BandPass(Curve.Wobble(2.3f, 0.2f) * 1100f, 0.9f)
                .Shape(Curve.Through(s, 0.2f, 1f, 0.9f, 0.7f, 0.2f))
                .Add(Scatter(s, 90, 13, size => Burst(1500f + 1500f * size, 0.008f)), gain: 0.5f)
                .Fade(0.2f, 0.8f)
    );

    /// <summary>Rockets that whistle up and burst.</summary>
    public static readonly SoundClip Fireworks = Synth.Once(
        "fireworks",
        3.5f,
        s =>
            Scatter(
                    s,
                    6,
                    17,
                    size => Wave.Tone(0.6f, Curve.Settle(900f, 2600f + 900f * size, 0.4f)).Fade(0.05f, 0.1f)
                )
                .Add(
                    Scatter(s, 8, 19, size => Burst(300f + 500f * size, 0.12f).Add(Burst(5000f, 0.03f))),
                    0.9f,
                    0.5f
                )
    );

    public static readonly sfxManager.soundEffect[] Sounds =
    [
        SoundTable.Placed("water-spray-short", 0.6f, SprayShort),
        SoundTable.Placed("short-steam", 0.5f, Steam),
        SoundTable.Placed("zap", 0.55f, Zap),
        SoundTable.Placed("buzzerGameStart", 0.8f, Horn),
        SoundTable.Placed("booster-club-buzzer", 0.7f, Buzzer),
        SoundTable.Placed("cheering", 0.7f, Cheering),
        SoundTable.Placed("fireworks", 0.7f, Fireworks),
    ];
}

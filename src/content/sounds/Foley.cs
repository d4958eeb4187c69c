using Quollvane.Platform.Synthesis;

namespace Quollvane.Content.Sounds;

/// <summary>The raw noises that sound effects are layered from.</summary>
internal static class Foley
{
    /// <summary>A soft, heavy blow.</summary>
    public static Wave Thump(float hertz, float halfLife) =>
        Wave.Tone(halfLife * 8f, Curve.Settle(hertz * 2.2f, hertz, 0.015f))
            .Decay(halfLife)
            .Fade(0.001f, 0.02f);

    /// <summary>A burst of noise around a pitch: a slap, a tick or a crack.</summary>
    public static Wave Burst(float hertz, float halfLife, int seed = 1, float resonance = 1f) =>
        Wave.Noise(halfLife * 8f, seed).BandPass(hertz, resonance).Decay(halfLife).Normalize();

    public static Wave Metal(float hertz, float halfLife) =>
        Wave.Strike(halfLife * 8f, hertz, halfLife, 1f, 1.59f, 2.76f, 4.07f, 5.4f, 8.93f);

    public static Wave Wood(float hertz, float halfLife) =>
        Wave.Strike(halfLife * 8f, hertz, halfLife, 1f, 2.31f, 3.9f);

    /// <summary>Many small noises at random moments, thinning out: debris, droplets or rustling.</summary>
    public static Wave Scatter(float seconds, int count, int seed, Func<float, Wave> piece)
    {
        var wave = new Wave(seconds);
        var random = new Random(seed);
        for (var i = 0; i < count; i++)
        {
            var late = random.NextSingle() * random.NextSingle();
            wave.Add(piece(random.NextSingle()), late * seconds * 0.85f, 1f - late);
        }
        return wave.Normalize();
    }

    public static Wave Bubble(float size) =>
        Wave.Tone(0.09f, Curve.Through(0.09f, 1f, 1.9f) * (1500f - 1100f * size))
            .Decay(0.018f)
            .Fade(0.003f, 0.01f);

    /// <summary>Notes one after another at an even pace, the last held to the end.</summary>
    public static Wave Phrase(float seconds, Instrument instrument, float pace, string notes)
    {
        var wave = new Wave(seconds);
        var names = notes.Split(' ');
        for (var i = 0; i < names.Length; i++)
        {
            var held = i < names.Length - 1 ? pace : (seconds - i * pace) * 0.6f;
            if (names[i] != ".")
                wave.Add(instrument.Note(Score.Hertz(names[i]), held), i * pace);
        }
        return wave.Normalize();
    }
}

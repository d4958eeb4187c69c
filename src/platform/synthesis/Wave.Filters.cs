namespace Quollvane.Platform.Synthesis;

public sealed partial class Wave
{
    private static readonly float[] RoomEchoes = [0.0253f, 0.0297f, 0.0337f, 0.0371f, 0.0411f, 0.0437f];

    public Wave LowPass(Curve hertz, float resonance = 0.7f) => Filter(hertz, resonance, Vector3.UnitX);

    public Wave BandPass(Curve hertz, float resonance = 2f) =>
        Filter(hertz, resonance, Vector3.UnitY / resonance);

    public Wave HighPass(Curve hertz, float resonance = 0.7f) => Filter(hertz, resonance, Vector3.UnitZ);

    /// <summary>Passes a buzz through a mouth that moves from one vowel to another.</summary>
    /// <param name="size">Above 1 for a smaller, brighter throat.</param>
    public Wave Say(Vowel from, Vowel to, float size = 1f)
    {
        Wave Formant(float start, float end, float resonance) =>
            new Wave(Seconds).Add(this).BandPass(Curve.Through(Seconds, start * size, end * size), resonance);

        return Formant(from.First, to.First, 5f)
            .Add(Formant(from.Second, to.Second, 9f), gain: 0.9f)
            .Add(Formant(from.Third, to.Third, 12f), gain: 0.5f);
    }

    /// <summary>Adds the echoes of a room. Two sizes, one for each ear, make it wide.</summary>
    public Wave Reverb(float amount, float size = 1f)
    {
        var echoes = new Wave(Seconds);
        foreach (var delay in RoomEchoes)
        {
            var line = new float[Count(delay * size)];
            var dulled = 0f;
            for (int i = 0, at = 0; i < Samples.Length; i++, at = at + 1 < line.Length ? at + 1 : 0)
            {
                echoes.Samples[i] += line[at];
                dulled += (line[at] - dulled) * 0.55f;
                // The tiny offset keeps the tail out of the denormal numbers, which are slow.
                line[at] = Samples[i] + dulled * 0.78f + 1e-12f;
            }
        }
        return Add(echoes.HighPass(220f), gain: amount / RoomEchoes.Length);
    }

    /// <summary>A state-variable filter; the mix weighs its low, band and high outputs.</summary>
    private Wave Filter(Curve hertz, float resonance, Vector3 mix)
    {
        float bandState = 0f,
            lowState = 0f,
            tuning = 0f;
        for (var i = 0; i < Samples.Length; i++)
        {
            if (i % 16 == 0)
                tuning = float.TanPi(Math.Clamp(hertz[i * Tick] * Tick, 0.0002f, 0.45f));
            var damping = 1f / resonance + tuning;
            var high = (Samples[i] + 1e-12f - damping * bandState - lowState) / (1f + tuning * damping);
            var band = tuning * high + bandState;
            var low = tuning * band + lowState;
            (bandState, lowState) = (tuning * high + band, tuning * band + low);
            Samples[i] = low * mix.X + band * mix.Y + high * mix.Z;
        }
        return this;
    }
}

/// <summary>The three resonances of a mouth, in hertz.</summary>
public readonly record struct Vowel(float First, float Second, float Third)
{
    public static Vowel Ah => new(730f, 1090f, 2440f);
    public static Vowel Ee => new(270f, 2290f, 3010f);
    public static Vowel Oh => new(500f, 840f, 2410f);
    public static Vowel Oo => new(300f, 870f, 2240f);
    public static Vowel Uh => new(640f, 1190f, 2390f);
}

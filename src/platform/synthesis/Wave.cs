namespace Quollvane.Platform.Synthesis;

public enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Square,
}

/// <summary>One channel of sound in the making. Its operations change it in place and return it.</summary>
public sealed partial class Wave(float seconds)
{
    private const float Tick = 1f / Mixer.SampleRate;

    public float[] Samples { get; } = new float[Count(seconds)];
    public float Seconds => seconds;

    public static Wave Tone(float seconds, Curve hertz, Waveform form = Waveform.Sine)
    {
        var wave = new Wave(seconds);
        var phase = 0f;
        for (var i = 0; i < wave.Samples.Length; i++)
        {
            var step = hertz[i * Tick] * Tick;
            wave.Samples[i] = form switch
            {
                Waveform.Sine => float.SinPi(2f * phase),
                Waveform.Triangle => 1f - 4f * MathF.Abs((phase + 0.25f) % 1f - 0.5f),
                Waveform.Saw => Saw(phase, step),
                _ => Saw(phase, step) - Saw((phase + 0.5f) % 1f, step),
            };
            phase = (phase + step) % 1f;
        }
        return wave;
    }

    public static Wave Noise(float seconds, int seed = 1)
    {
        var wave = new Wave(seconds);
        var random = new Random(seed);
        foreach (ref var sample in wave.Samples.AsSpan())
            sample = random.NextSingle() * 2f - 1f;
        return wave;
    }

    /// <summary>A struck body: partials at multiples of a pitch, the higher ones weaker and shorter.</summary>
    public static Wave Strike(float seconds, float hertz, float halfLife, params float[] partials)
    {
        var wave = new Wave(seconds);
        for (var i = 0; i < partials.Length && hertz * partials[i] < Mixer.SampleRate * 0.45f; i++)
            wave.Add(
                Tone(seconds, hertz * partials[i]).Decay(halfLife / (1f + 0.7f * i)),
                gain: 1f / (1f + 1.2f * i)
            );
        return wave.Fade(0.001f, 0.01f);
    }

    /// <summary>A plucked string, whose overtones die away faster the duller it is.</summary>
    public static Wave Pluck(float seconds, float hertz, float halfLife, float brightness = 8f) =>
        Tone(seconds, hertz, Waveform.Saw)
            .LowPass(Curve.Settle(hertz * brightness, hertz * 1.5f, halfLife / 2f))
            .Decay(halfLife)
            .Fade(0.002f, 0.02f);

    /// <summary>Mixes in another wave from a given time on. What does not fit is left out.</summary>
    public Wave Add(Wave other, float at = 0f, float gain = 1f)
    {
        var start = Count(at);
        for (int i = 0, count = Math.Min(other.Samples.Length, Samples.Length - start); i < count; i++)
            Samples[start + i] += other.Samples[i] * gain;
        return this;
    }

    public Wave Shape(Curve loudness)
    {
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] *= loudness[i * Tick];
        return this;
    }

    public Wave Decay(float halfLife) => Shape(Curve.Settle(1f, 0f, halfLife));

    /// <summary>Rises from silence at the start and returns to it at the end.</summary>
    public Wave Fade(float rise, float fall) =>
        Shape(new(time => MathF.Min(1f, time / rise) * Blend.Clamp01((Seconds - Tick - time) / fall)));

    /// <summary>Scales the wave so that its loudest sample has a given level.</summary>
    public Wave Normalize(float peak = 1f) => Shape(peak / MathF.Max(1e-6f, Samples.Max(MathF.Abs)));

    /// <summary>Squashes the peaks, which makes a sound denser and rougher.</summary>
    public Wave Drive(float amount)
    {
        foreach (ref var sample in Normalize().Samples.AsSpan())
            sample = MathF.Tanh(sample * amount);
        return this;
    }

    /// <summary>A shorter wave whose end runs into its start: what lay beyond is faded over the beginning.</summary>
    internal Wave Looped(float length)
    {
        var loop = new Wave(length).Add(this);
        var overlap = Math.Min(Samples.Length - loop.Samples.Length, loop.Samples.Length);
        for (var i = 0; i < overlap; i++)
            loop.Samples[i] = float.Lerp(Samples[loop.Samples.Length + i], Samples[i], (float)i / overlap);
        return loop;
    }

    private static int Count(float seconds) => (int)MathF.Round(seconds * Mixer.SampleRate);

    /// <summary>A ramp whose drop is rounded over a sample each way, which keeps high notes clean.</summary>
    private static float Saw(float phase, float step)
    {
        var rounding =
            phase < step ? MathF.Pow(1f - phase / step, 2f)
            : phase > 1f - step ? -MathF.Pow(1f + (phase - 1f) / step, 2f)
            : 0f;
        return 2f * phase - 1f + rounding;
    }
}

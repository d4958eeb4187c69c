namespace Quollvane.Platform.Audio;

/// <summary>Adds up all that a device is playing.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    /// <summary>Above this level the sum is bent smoothly, so that it never clips.</summary>
    private const float Knee = 0.7f;

    private readonly Device device;
    private readonly List<Voice> voices = [];

    internal Mixer(Device device) => this.device = device;

    /// <summary>A factor on everything that is heard.</summary>
    public float Volume { get; set; } = 1f;

    /// <summary>The ears that hear, if there are any.</summary>
    public SoundListener? Listener => Listeners.Count > 0 ? Listeners[^1] : null;

    internal List<SoundListener> Listeners { get; } = [];

    /// <summary>A source began to play a clip.</summary>
    public event Action<SoundSource, SoundClip>? Played;

    /// <summary>Fills a buffer with the next samples, left and right in turn. Call it between frames.</summary>
    public void Mix(Span<float> interleavedStereo)
    {
        interleavedStereo.Clear();
        foreach (var voice in voices)
            voice.AddTo(interleavedStereo);
        foreach (ref var sample in interleavedStereo)
            sample = Limit(sample * Volume);
    }

    internal Voice Start(SoundSource source, SoundClip clip, bool loop)
    {
        var voice = new Voice(source, clip, loop);
        voices.Add(voice);
        Played?.Invoke(source, clip);
        return voice;
    }

    internal void StopAll(SoundSource source)
    {
        foreach (var voice in voices)
            if (voice.Source == source)
                voice.Stop();
    }

    internal void Update()
    {
        foreach (var voice in voices)
            voice.Update(Listener?.Node, device.Clock.RealFrame);
        voices.RemoveAll(static voice => voice.IsSpent);
    }

    private static float Limit(float sample) =>
        MathF.Abs(sample) - Knee is > 0f and var excess
            ? MathF.CopySign(Knee + (1f - Knee) * MathF.Tanh(excess / (1f - Knee)), sample)
            : sample;
}

namespace Quollvane.Platform.Audio;

/// <summary>
/// A sound of known length whose samples are made off the main thread when they are first wanted. A device
/// that nobody listens to never makes them.
/// </summary>
/// <param name="render">Makes one channel of samples, or a left and a right, at <see cref="Mixer.SampleRate"/>.</param>
public sealed class SoundClip(string name, float length, Func<float[][]> render)
{
    private Task<float[][]>? samples;

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    /// <summary>Begins to make the samples, unless that has begun already.</summary>
    public Task<float[][]> Load() => samples ??= Task.Run(render);

    /// <summary>Lets go of the samples. What is playing them plays on.</summary>
    public void Unload() => samples = null;

    public override string ToString() => name;
}

/*
 * Opens the default playback device as an SDL stream and tops it up once a frame. Feed measures
 * what is still queued, has the mixer write only the missing samples into a reused array, and
 * queues those. A null stream marks a missing device and turns Feed into a no-op.
 */
using SDL;

namespace Quollvane.Desktop;

/// <summary>Keeps the sound device supplied with the mix. Without a sound device it does nothing.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int Channels = 2;

    /// <summary>How many frames' worth of sound waits in the device, so that one slow frame leaves no gap.</summary>
    private const float FramesAhead = 2.5f;
    private const float LongestDelay = 0.25f;

    private readonly Mixer mixer;
    private readonly SDL_AudioStream* stream;
    /// <summary>
    /// Holds the longest delay, which Feed never exceeds, so its slice fits.
    /// </summary>
    private readonly float[] samples = new float[SamplesIn(LongestDelay)];

    public Speakers(Mixer mixer)
    {
        this.mixer = mixer;
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = Channels,
            freq = Mixer.SampleRate,
        };
        // Has to come before SDL opens the sound system, which is when the complaints would be
        // printed.
        SoundDriver.Hush();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (stream is null)
            Log.Warning("There is no sound device, so the game plays silently.");
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    public void Feed(float frameSeconds)
    {
        if (stream is null)
            return;
        // SDL counts in bytes and reports a failure as a negative number, which is taken as an
        // empty queue.
        var waiting = Math.Max(0, SDL_GetAudioStreamQueued(stream)) / sizeof(float);
        // A frame of 0.02 seconds aims for 0.05 seconds of queued sound; one of 0.2 seconds would
        // ask for 0.5 and is held to 0.25.
        var count = SamplesIn(Math.Min(frameSeconds * FramesAhead, LongestDelay)) - waiting;
        if (count <= 0)
            return;
        mixer.Mix(samples.AsSpan(0, count));
        fixed (float* first = samples)
            SDL_PutAudioStreamData(stream, (nint)first, count * sizeof(float));
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);

    /// <summary>
    /// The cast comes before the multiplication, so the count is a whole number of stereo pairs.
    /// </summary>
    private static int SamplesIn(float seconds) => (int)(seconds * Mixer.SampleRate) * Channels;
}

namespace Quollvane.Platform.Audio;

/// <summary>Plays clips at its node. It falls silent when it stops running.</summary>
public sealed class SoundSource : Component
{
    private Voice? own;

    /// <summary>What <see cref="Play"/> plays.</summary>
    public SoundClip? Clip { get; set; }

    public bool Loop { get; set; }
    public bool PlayOnEnable { get; set; }
    public float Volume { get; set; } = 1f;
    public float Pitch { get; set; } = 1f;

    /// <summary>From 0, the same everywhere, to 1, fully positional.</summary>
    public float SpatialBlend { get; set; } = 1f;

    /// <summary>Within this distance the sound is at full volume.</summary>
    public float MinDistance { get; set; } = 5f;

    /// <summary>The volume falls off in a straight line to nothing at this distance.</summary>
    public float MaxDistance { get; set; } = 50f;

    /// <summary>How wide the sound seems, in degrees: at 180 it no longer comes from one side.</summary>
    public float Spread { get; set; }

    /// <summary>How much an approach raises the pitch; 1 is natural.</summary>
    public float Doppler { get; set; }

    public bool IsPlaying => own is { IsOver: false };

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        own?.Stop();
        own = Clip is null || !IsRunning ? null : Device.Current.Audio.Start(this, Clip, Loop);
    }

    /// <summary>Plays a clip through, over whatever else this source plays.</summary>
    public void PlayOnce(SoundClip clip)
    {
        if (IsRunning)
            Device.Current.Audio.Start(this, clip, loop: false);
    }

    public void Stop() => Device.Current.Audio.StopAll(this);

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();
}

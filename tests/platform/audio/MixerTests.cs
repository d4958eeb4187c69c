/*
 * Measures loudness by mixing a clip of constant level and reading the samples. The constructor
 * sets a listener at the origin, Play starts a source and Listen returns one frame of sound, so
 * each sample shows the gain directly.
 */
namespace Quollvane.Tests.Platform.Audio;

public sealed class MixerTests : IDisposable
{
    private readonly HeadlessDevice device = new();
    private readonly SoundClip hum = new(
        "hum",
        1f,
        () =>
            [
                [.. Enumerable.Repeat(0.5f, Mixer.SampleRate)],
            ]
    );

    public MixerTests()
    {
        Stage.Add(new Node("ears")).Add(new SoundListener());
        // Waits for the load so that no test listens before the clip is ready.
        hum.Load().Wait();
    }

    public void Dispose() => device.Dispose();

    /// <summary>
    /// Halfway between 10 and 30 m the level halves: 0.5 * (30 - 20) / (30 - 10) = 0.25. Beyond 30
    /// m it is silent, and with no spatial blend position does not count.
    /// </summary>
    [Theory]
    [InlineData(0f, 5f, 1f, 0.5f, 0.5f)]
    [InlineData(0f, 20f, 1f, 0.25f, 0.25f)]
    [InlineData(0f, 31f, 1f, 0f, 0f)]
    [InlineData(5f, 0f, 1f, 0f, 0.5f)]
    [InlineData(99f, 0f, 0f, 0.5f, 0.5f)]
    public void A_source_is_heard_from_where_it_is(float x, float z, float spatial, float left, float right)
    {
        Play(
            new()
            {
                MinDistance = 10f,
                MaxDistance = 30f,
                SpatialBlend = spatial,
            }
        ).Node.Position = new(x, 0f, z);

        // The last two samples are one left and right pair.
        Assert.Equal([left, right], Listen()[^2..]);
    }

    [Fact]
    public void Many_sources_do_not_clip_and_end_with_their_clip_unless_they_loop()
    {
        var once = Enumerable.Range(0, 9).Select(_ => Play(new() { Pitch = 2f })).ToList();
        var looping = Play(new() { Loop = true });
        // Ten sources at 0.5 would add up to 5, yet the mix must stay within 1.
        Assert.InRange(Listen().Max(), 0.9f, 1f);

        for (var frame = 0; frame < 40; frame++)
            Listen();
        // At double pitch the one-second clip lasts half a second, so only the looping source
        // remains.
        Assert.DoesNotContain(once, source => source.IsPlaying);
        Assert.Equal(0.5f, Listen()[^1]);

        looping.Node.Active = false;
        Assert.InRange(Listen()[^1], 0f, 0.01f);
    }

    private SoundSource Play(SoundSource source)
    {
        (source.Clip, source.PlayOnEnable) = (hum, true);
        // PlayOnEnable is set before the source joins the stage, so that joining starts it.
        return Stage.Add(new Node("source")).Add(source);
    }

    private float[] Listen()
    {
        var samples = new float[2 * Mixer.SampleRate / Device.FrameRate];
        device.RunFrames();
        device.Device.Audio.Mix(samples);
        return samples;
    }
}

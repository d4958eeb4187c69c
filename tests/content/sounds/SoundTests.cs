/*
 * Loads the declared clips one at a time, measures each sample array and unloads the clip before
 * the next.
 */
using Quollvane.Content;
using Quollvane.Content.Sounds;

namespace Quollvane.Tests.Content.Sounds;

public class SoundTests
{
    [Fact]
    public async Task Every_clip_is_audible_stays_in_range_and_joins_its_start_without_a_click()
    {
        // A row without a clip of its own contributes its random clips instead.
        var inTable = GameContent
            .Declared<sfxManager.soundEffect>()
            .SelectMany(row => row.clip is null ? row.randomClip : [row.clip]);
        foreach (var clip in GameContent.Declared<SoundClip>().Union(inTable))
        {
            foreach (var samples in await clip.Load())
            {
                var loudness = MathF.Sqrt(samples.Average(sample => sample * sample));
                var largestStep = samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Max();
                Assert.Equal(clip.Length, (float)samples.Length / Mixer.SampleRate, 0.001f);
                Assert.True(
                    loudness > 0.03f && samples.Max(MathF.Abs) < 0.9f,
                    $"{clip} has a level of {loudness}."
                );
                // The jump from end to start may not exceed the largest step inside: with steps up
                // to 0.2, a jump of 0.3 fails.
                Assert.True(MathF.Abs(samples[0] - samples[^1]) <= largestStep, $"{clip} clicks.");
            }
            clip.Unload();
        }
        Assert.True(Songs.All.Count(song => song.Length >= 60f) >= 4);
    }
}

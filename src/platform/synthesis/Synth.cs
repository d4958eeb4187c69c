namespace Quollvane.Platform.Synthesis;

/// <summary>Turns recipes into clips that neither click nor clip. A recipe is told how many seconds to fill.</summary>
public static class Synth
{
    private const float Peak = 0.85f;
    private const float LoopOverlap = 0.25f;

    public static SoundClip Once(string name, float seconds, Func<float, Wave> recipe) =>
        new(
            name,
            seconds,
            () =>
                [
                    new Wave(seconds)
                        .Add(recipe(seconds))
                        .HighPass(25f)
                        .Fade(0.001f, 0.02f)
                        .Normalize(Peak)
                        .Samples,
                ]
        );

    /// <summary>A clip that repeats seamlessly. Its tones are steadiest when whole cycles fit its length.</summary>
    public static SoundClip Loop(string name, float seconds, Func<float, Wave> recipe) =>
        new(
            name,
            seconds,
            () => [recipe(seconds + LoopOverlap).HighPass(25f).Looped(seconds).Normalize(Peak).Samples]
        );

    /// <summary>Several takes of one sound. The recipe is also told the take's number, from 0.</summary>
    public static SoundClip[] Takes(string name, int count, float seconds, Func<float, int, Wave> recipe) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(take => Once($"{name}{take + 1}", seconds, length => recipe(length, take))),
        ];

    /// <summary>A piece of music, in stereo.</summary>
    public static SoundClip Song(string name, Score score) =>
        new(name, score.Seconds, () => score.Render(Peak));
}

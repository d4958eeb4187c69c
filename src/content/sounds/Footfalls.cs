/*
 * Makes four short takes of a step for each ground, layering Foley's noises. Steps passes the
 * take's number to the recipe, which uses it to shift the pitch, to seed the noise or both, so
 * that repeated steps differ.
 */
using Quollvane.Platform.Synthesis;
using static Quollvane.Content.Sounds.Foley;

namespace Quollvane.Content.Sounds;

/// <summary>A courier's step on each kind of ground.</summary>
public static class Footfalls
{
    public static readonly SoundClip[] Grass = Steps(
        "grass",
        take => Crunch(take, 3400f, 14).Shape(0.6f).Add(Thump(95f, 0.016f))
    );
    public static readonly SoundClip[] Stone = Steps(
        "stone",
        take => Thump(150f + 12f * take, 0.012f).Add(Burst(1900f + 170f * take, 0.007f, take, 2f))
    );
    public static readonly SoundClip[] Sand = Steps(
        "sand",
        take => Burst(1250f + 110f * take, 0.024f, take, 0.6f).Fade(0.02f, 0.03f)
    );
    public static readonly SoundClip[] Snow = Steps("snow", take => Crunch(take, 850f, 30));
    public static readonly SoundClip[] Boards = Steps(
        "boards",
        take => Wood(175f + 14f * take, 0.022f).Add(Burst(1100f, 0.005f, take), gain: 0.4f)
    );
    public static readonly SoundClip[] Plate = Steps(
        "plate",
        take => Metal(330f + 27f * take, 0.026f).Add(Thump(120f, 0.014f))
    );

    private static SoundClip[] Steps(string ground, Func<int, Wave> step) =>
        Synth.Takes($"step-{ground}", 4, 0.2f, (_, take) => step(take));

    /// <summary>
    /// Grains crowd towards the start, as Scatter multiplies two random numbers for their delay.
    /// Their pitch runs from 0.6 to 1.6 times hertz: 2040 to 5440 for grass. The seed changes the
    /// pattern from take to take.
    /// </summary>
    private static Wave Crunch(int seed, float hertz, int grains) =>
        Scatter(0.16f, grains, seed, size => Burst(hertz * (0.6f + size), 0.004f, seed));
}

namespace Quollvane.Platform.Modelling;

/// <summary>Choices that follow from a seed alone, so that a model is the same on every device.</summary>
public sealed class Variety(int seed)
{
    private int drawn;

    /// <summary>A seed for a part that makes its own choices.</summary>
    public int Seed() => Noise.Hash(seed, drawn++);

    /// <summary>From <c>min</c> up to, not including, <c>max</c>.</summary>
    public float Range(float min = 0f, float max = 1f) => min + (max - min) * Noise.Share(Seed());

    /// <summary>Up to a distance either side of zero.</summary>
    public float Spread(float reach = 1f) => Range(-reach, reach);

    /// <summary>A whole number from zero up to, not including, <c>count</c>.</summary>
    public int Below(int count) => Seed() % count;

    public bool Chance(float probability) => Range() < probability;

    public T Pick<T>(params IReadOnlyList<T> options) => options[Below(options.Count)];
}

namespace Quollvane.Platform.Devices;

/// <summary>The seeded random source of the device now running.</summary>
public static class Dice
{
    /// <summary>From 0 up to 1.</summary>
    public static float Value => Device.Current.Random.NextSingle();

    /// <summary>A point in the ball of radius one.</summary>
    public static Vector3 InBall
    {
        get
        {
            while (true)
                if (
                    new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f)) is var point
                    && point.LengthSquared() <= 1f
                )
                    return point;
        }
    }

    public static float Range(float from, float to) => from + (to - from) * Value;

    /// <summary>A whole number from one bound up to, not including, the other; the first if none lies between.</summary>
    public static int Range(int from, int below) =>
        below <= from ? from : Device.Current.Random.Next(from, below);

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}

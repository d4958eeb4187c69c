namespace Quollvane.Platform.Synthesis;

/// <summary>A value that changes over the seconds of a sound: a pitch, a cut-off or a loudness.</summary>
public readonly struct Curve(Func<float, float> valueAt)
{
    public float this[float time] => valueAt(time);

    public static implicit operator Curve(float value) => new(_ => value);

    public static Curve operator *(Curve a, Curve b) => new(time => a[time] * b[time]);

    /// <summary>Straight lines through values spread evenly over a time.</summary>
    public static Curve Through(float seconds, params float[] values) =>
        new(time =>
        {
            var place = Blend.Clamp01(time / seconds) * (values.Length - 1);
            var index = Math.Min((int)place, values.Length - 2);
            return float.Lerp(values[index], values[index + 1], place - index);
        });

    /// <summary>Falls or rises toward a value, halving what is left every so many seconds.</summary>
    public static Curve Settle(float from, float to, float halfLife) =>
        new(time => to + (from - to) * float.Exp2(-time / halfLife));

    /// <summary>Swings about one, for vibrato or tremolo.</summary>
    public static Curve Wobble(float hertz, float depth) =>
        new(time => 1f + depth * float.SinPi(2f * hertz * time));
}

namespace Quollvane.Platform.Audio;

/// <summary>
/// One playing of a clip. Whether it is over follows the device's clock, so that the game behaves the same
/// with and without a sound card.
/// </summary>
internal sealed class Voice(SoundSource source, SoundClip clip, bool loop)
{
    private const float SpeedOfSound = 340f;

    /// <summary>The share of a change in loudness that is made up with each sample, to avoid clicks.</summary>
    private const float Glide = 0.004f;

    /// <summary>Seconds by which the sound card may lag behind the clock before a voice is given up.</summary>
    private const float Grace = 1f;

    private Task<float[][]>? samples;
    private float elapsed;
    private float sinceOver;
    private bool stopped;
    private double cursor;
    private float rate;
    private float shift = 1f;
    private float? lastDistance;
    private Vector2 wanted;
    private Vector2? gain;

    public SoundSource Source => source;
    public bool IsOver => stopped || (!loop && elapsed >= clip.Length);
    public bool IsSpent => sinceOver > Grace;

    /// <summary>Stopping a voice that has run its length lets the card finish what it still has to play.</summary>
    public void Stop() => stopped |= !IsOver;

    public void Update(Node? listener, float seconds)
    {
        if (IsOver)
        {
            sinceOver += seconds;
            return;
        }
        var place = listener is null || source.SpatialBlend <= 0f ? Vector2.One : Locate(listener, seconds);
        wanted = Blend.Lerp(Vector2.One, place, source.SpatialBlend) * Blend.Clamp01(source.Volume);
        rate = MathF.Max(0f, source.Pitch) * shift;
        elapsed += seconds * source.Pitch;
    }

    public void AddTo(Span<float> output)
    {
        samples ??= clip.Load();
        if (!samples.IsCompletedSuccessfully)
            return;
        var (left, right) = (samples.Result[0], samples.Result[^1]);
        var target = stopped ? Vector2.Zero : wanted;
        var level = gain ?? target;
        for (var i = 0; i < output.Length && (loop || cursor < left.Length); i += 2, cursor += rate)
        {
            if (cursor >= left.Length)
                cursor %= left.Length;
            var at = (int)cursor;
            var next = at + 1 < left.Length ? at + 1 : 0;
            var between = (float)(cursor - at);
            level += (target - level) * Glide;
            output[i] += float.Lerp(left[at], left[next], between) * level.X;
            output[i + 1] += float.Lerp(right[at], right[next], between) * level.Y;
        }
        gain = Vector2.DistanceSquared(level, target) < 1e-10f ? target : level;
    }

    /// <summary>The loudness in each ear.</summary>
    private Vector2 Locate(Node listener, float seconds)
    {
        var offset = source.Node.Position - listener.Position;
        var distance = offset.Length();
        if (lastDistance is { } last && seconds > 0f)
        {
            var receding = Math.Clamp((distance - last) / seconds * source.Doppler, -60f, 60f);
            shift = Blend.Lerp(shift, SpeedOfSound / (SpeedOfSound + receding), 8f * seconds);
        }
        lastDistance = distance;

        var side =
            Vector3.Dot(offset.Normalized, listener.Right) * MathF.Cos(source.Spread / 2f * Angle.ToRadians);
        var loudness = 1f - Blend.Fraction(source.MinDistance, source.MaxDistance, distance);
        return Vector2.Min(Vector2.One, new(1f - side, 1f + side)) * loudness;
    }
}

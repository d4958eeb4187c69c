namespace Quollvane.Platform.Animation;

/// <summary>The value that a track has at a time in seconds.</summary>
public readonly record struct Keyframe(float Time, Vector3 Value)
{
    public static implicit operator Keyframe((float Time, Vector3 Value) key) => new(key.Time, key.Value);
}

internal enum Channel
{
    Position,
    Angles,
    Scale,
}

/// <summary>
/// Keyframes for nodes found by name, relative to each node's rest pose. Values ease through their keys
/// without overshooting. Once built, a clip can be shared by any number of animators.
/// </summary>
public sealed class AnimationClip(float length, bool loops = false)
{
    public float Length => length;
    public bool Loops => loops;

    internal Dictionary<(string Node, Channel Channel), Keyframe[]> Tracks { get; } = [];

    /// <summary>Offsets from the rest position.</summary>
    public AnimationClip Move(string node, params Keyframe[] keys) => With(node, Channel.Position, keys);

    /// <summary>Pitch, yaw and roll in degrees, within the rest rotation.</summary>
    public AnimationClip Turn(string node, params Keyframe[] keys) => With(node, Channel.Angles, keys);

    /// <summary>Degrees about one of the node's own axes, spread evenly from the clip's start to its end.</summary>
    public AnimationClip Turn(string node, Vector3 axis, params float[] degrees) =>
        Turn(
            node,
            [
                .. degrees.Select(
                    (angle, i) => new Keyframe(length * i / Math.Max(1, degrees.Length - 1), axis * angle)
                ),
            ]
        );

    /// <summary>Factors on the rest scale.</summary>
    public AnimationClip Resize(string node, params Keyframe[] keys) => With(node, Channel.Scale, keys);

    internal Vector3 Sample(Keyframe[] keys, float time)
    {
        time = loops ? time % length : time;
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(0, next - 1)].Value;

        var (a, b) = (keys[next - 1], keys[next]);
        var span = b.Time - a.Time;
        var t = (time - a.Time) / span;
        var bend = (1f - t) * Slope(keys, next - 1) - t * Slope(keys, next);
        return Vector3.Lerp(a.Value, b.Value, Blend.SmoothStep(t)) + bend * (span * t * (1f - t));
    }

    /// <summary>The rate of change at a key: none at a peak or at the ends of a clip that does not loop.</summary>
    private Vector3 Slope(Keyframe[] keys, int index)
    {
        var last = keys.Length - 1;
        if (!loops && (index == 0 || index == last))
            return Vector3.Zero;
        var before = Rate(index == 0 ? last : index);
        var after = Rate(index == last ? 1 : index + 1);
        var product = before * after;
        return Vector3.ConditionalSelect(
            Vector3.GreaterThan(product, Vector3.Zero),
            2f * product / (before + after),
            Vector3.Zero
        );

        Vector3 Rate(int to) => (keys[to].Value - keys[to - 1].Value) / (keys[to].Time - keys[to - 1].Time);
    }

    private AnimationClip With(string node, Channel channel, Keyframe[] keys)
    {
        Tracks.Add((node, channel), keys);
        return this;
    }
}

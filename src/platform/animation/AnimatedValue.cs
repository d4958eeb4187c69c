/*
 * Blends one property of a node from the value it last showed towards the clip's sample, and
 * writes the result relative to the rest pose captured at construction.
 */
namespace Quollvane.Platform.Animation;

/// <summary>One channel of one node, as an animator drives it.</summary>
internal sealed class AnimatedValue(Node node, Channel channel)
{
    private readonly string name = node.Name;
    private readonly Vector3 restPosition = node.LocalPosition;
    private readonly Quaternion restRotation = node.LocalRotation;
    private readonly Vector3 restScale = node.LocalScale;
    private Keyframe[]? keys;
    private Vector3 fadingFrom;
    private Vector3? shown;

    private Vector3 Neutral => channel == Channel.Scale ? Vector3.One : Vector3.Zero;

    public void Begin(AnimationClip clip)
    {
        keys = clip.Tracks.GetValueOrDefault((name, channel));
        // A clip that begins mid-fade starts from the value now showing, so the node does not
        // jump.
        fadingFrom = shown ?? Neutral;
    }

    public void Apply(AnimationClip clip, float time, float weight)
    {
        var value = Vector3.Lerp(fadingFrom, keys is null ? Neutral : clip.Sample(keys, time), weight);
        // Null before the first write, shown never equals value then, so even a neutral pose is
        // written once.
        if (value == shown)
            return;
        shown = value;
        if (channel == Channel.Position)
            node.LocalPosition = restPosition + value;
        else if (channel == Channel.Angles)
            node.LocalRotation = restRotation * Quaternion.Euler(value);
        else
            node.LocalScale = restScale * value;
    }
}

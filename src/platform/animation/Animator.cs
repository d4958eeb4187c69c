namespace Quollvane.Platform.Animation;

/// <summary>
/// Plays clips on the nodes at and below its own, and fades from one to the next by rules over named
/// parameters. The first rule that applies wins. What a clip leaves out returns to its rest pose.
/// </summary>
public sealed class Animator(AnimationClip first) : Component
{
    private const float DefaultFade = 0.15f;

    private readonly List<Rule> rules = [];
    private readonly Dictionary<string, int> parameters = [];
    private readonly HashSet<string> triggers = [];
    private readonly List<AnimatedValue> values = [];
    private float time;
    private float fadeTime;
    private float fadeLength;

    public AnimationClip Current { get; private set; } = first;

    /// <summary>Changes to a clip while a condition holds: from one given clip, or from any other.</summary>
    public Animator When(
        Func<Animator, bool> condition,
        AnimationClip play,
        AnimationClip? from = null,
        float fade = DefaultFade
    ) => With(new(from, play, fade, animator => animator.Current != play && condition(animator)));

    /// <summary>Starts a clip afresh whenever a trigger is pulled.</summary>
    public Animator OnTrigger(string trigger, AnimationClip play, float fade = 0f) =>
        With(new(null, play, fade, animator => animator.triggers.Remove(trigger)));

    /// <summary>Changes to a clip when another has played through.</summary>
    public Animator After(AnimationClip finished, AnimationClip play, float fade = DefaultFade) =>
        With(new(finished, play, fade, animator => animator.time >= finished.Length));

    public void Set(string parameter, bool value) => Set(parameter, value ? 1 : 0);

    public void Set(string parameter, int value) => parameters[parameter] = value;

    public void Trigger(string trigger) => triggers.Add(trigger);

    public bool Is(string parameter) => Number(parameter) != 0;

    public int Number(string parameter) => parameters.GetValueOrDefault(parameter);

    protected override void OnCreate()
    {
        var clips = rules.Select(rule => rule.To).Prepend(Current);
        foreach (var (name, channel) in clips.SelectMany(clip => clip.Tracks.Keys).Distinct())
            values.Add(
                new(
                    Node.Find(name) ?? throw new InvalidOperationException($"No node \"{name}\" to animate."),
                    channel
                )
            );
        Begin(Current, fade: 0f);
        Pose();
    }

    protected override void OnEnable() => Device.Current.Animation.Animators.Add(this);

    protected override void OnDisable() => Device.Current.Animation.Animators.Remove(this);

    internal void Advance(float seconds)
    {
        foreach (var rule in rules)
        {
            if ((rule.From is not null && rule.From != Current) || !rule.Applies(this))
                continue;
            Begin(rule.To, rule.Fade);
            break;
        }
        if (!Current.Loops && time > Current.Length && fadeTime >= fadeLength)
            return;
        time += seconds;
        fadeTime += seconds;
        Pose();
    }

    private Animator With(Rule rule)
    {
        rules.Add(rule);
        return this;
    }

    private void Begin(AnimationClip clip, float fade)
    {
        (Current, time, fadeTime, fadeLength) = (clip, 0f, 0f, fade);
        foreach (var value in values)
            value.Begin(clip);
    }

    private void Pose()
    {
        var weight = fadeLength > 0f ? Blend.SmoothStep(fadeTime / fadeLength) : 1f;
        foreach (var value in values)
            value.Apply(Current, time, weight);
    }

    private sealed record Rule(
        AnimationClip? From,
        AnimationClip To,
        float Fade,
        Func<Animator, bool> Applies
    );
}

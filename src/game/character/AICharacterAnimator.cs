/*
 * Turns names into changes of an Animator's parameters, using a table that says whether each name
 * is a bool, a trigger or an int. CallAnimation looks the name up and, for a bool or an int called
 * with a time above 0, schedules StopBool or StopInt to clear it. OnCreate finds the animator,
 * plays the forced animation and starts the timer for random idles, which go through CallAnimation
 * as well.
 */
namespace Quollvane.Game.Character;

/// <summary>
/// Drives a townsperson's animation by name: idles now and then, and whatever the scene or their bubble asks for.
/// </summary>
public sealed class AICharacterAnimator : Component
{
    public const string IdleNumber = "idleNum";
    public const string Flail = "flail";

    private const float RandomIdlePeriod = 15f;
    private const float FirstRandomIdle = 10f;
    private const float RandomIdleLength = 0.5f;

    public enum parameterTypes
    {
        Bool,
        Trigger,
        Int,
    }

    /// <summary>One name that can be called, and how it reaches the animation.</summary>
    public sealed class aiAnimation
    {
        public required string parameter;
        public parameterTypes parameterType;
        public int intParameter;
    }

    public Animator? animator;
    public aiAnimation[] animations = [];

    /// <summary>Played once at creation.</summary>
    public string forceAnimation = "";

    public int randomIdleMin = 2;

    /// <summary>One past the highest idle drawn. At 0 or less there are no random idles.</summary>
    public int randomIdleMax = 6;

    /// <summary>
    /// A name that is not in the table does nothing, and one listed twice acts twice. At a time of
    /// 0 or less a bool or an int stays set; a trigger ignores the time.
    /// </summary>
    public void CallAnimation(string parameterName, float time)
    {
        if (animator is null)
            return;
        foreach (var entry in animations)
        {
            if (entry.parameter != parameterName)
                continue;
            switch (entry.parameterType)
            {
                case parameterTypes.Int:
                    // Idles share one parameter: "idle3" sets "idleNum" to its entry's
                    // intParameter, and the reset puts that same parameter back to 0.
                    var name = parameterName.Contains("idle") ? IdleNumber : parameterName;
                    animator.Set(name, entry.intParameter);
                    if (time > 0f)
                        CallAfter(time, () => StopInt(name, 0f));
                    break;
                case parameterTypes.Trigger:
                    animator.Trigger(parameterName);
                    break;
                default:
                    animator.Set(parameterName, true);
                    if (time > 0f)
                        CallAfter(time, () => StopBool(parameterName, 0f));
                    break;
            }
        }
    }

    public void ForceCallBoolAnimation(string parameterName, bool state) =>
        animator?.Set(parameterName, state);

    public void TriggerFlail() => animator?.Trigger(Flail);

    /// <summary>
    /// Max keeps the range at least one wide: a minimum of 6 with a maximum of 3 still draws 6.
    /// </summary>
    public void CheckForRandomIdle() =>
        CallAnimation(
            "idle" + Dice.Range(randomIdleMin, Math.Max(randomIdleMin + 1, randomIdleMax)),
            RandomIdleLength
        );

    public void StopBool(string parameterName, float time)
    {
        if (time > 0f)
            CallAfter(time, () => StopBool(parameterName, 0f));
        else
            animator?.Set(parameterName, false);
    }

    public void StopInt(string parameterName, float time)
    {
        if (time > 0f)
            CallAfter(time, () => StopInt(parameterName, 0f));
        else
            animator?.Set(parameterName, 0);
    }

    protected override void OnCreate()
    {
        animator ??= Get<Animator>() ?? Node.GetBelow<Animator>();
        if (!string.IsNullOrEmpty(forceAnimation))
            CallAnimation(forceAnimation, 0f);
        // The maximum is tested only here, so lowering it to 0 later does not stop the timer.
        if (randomIdleMax > 0)
            CallEvery(RandomIdlePeriod, CheckForRandomIdle, FirstRandomIdle);
    }
}

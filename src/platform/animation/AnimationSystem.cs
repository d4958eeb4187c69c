/*
 * Steps the enabled animators, which add and remove themselves.
 */
namespace Quollvane.Platform.Animation;

/// <summary>A device's running animators.</summary>
internal sealed class AnimationSystem
{
    public List<Animator> Animators { get; } = [];

    public void Advance(float seconds)
    {
        // Indexing tolerates list changes during the loop, where foreach would throw.
        for (var i = 0; i < Animators.Count; i++)
            Animators[i].Guard(static (animator, time) => ((Animator)animator).Advance(time), seconds);
    }
}

namespace Quollvane.Platform.Animation;

// PENDING
internal sealed class AnimationSystem
{
    internal void Advance(float seconds) { }
}

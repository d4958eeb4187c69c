/*
 * Restarts on each enable and runs on real time, until the clamped progress lands the scale on
 * exactly 1.
 */
namespace Quollvane.Game.Core;

/// <summary>Makes a panel spring up to its size whenever it is shown.</summary>
public sealed class PopIn : Component
{
    private const float Duration = 0.28f;
    private const float StartSize = 0.6f;
    private const float Overshoot = 2.2f;

    private float shownFor;

    protected override void OnEnable()
    {
        shownFor = 0f;
        Node.LocalScale = new(StartSize);
    }

    protected override void OnFrame()
    {
        if (shownFor >= Duration)
            return;
        shownFor += Time.RealFrame;
        var left = 1f - Blend.Clamp01(shownFor / Duration);
        // Falls from 1 to 0, dipping below zero on the way: at left 0.5 it is -0.15, a scale of
        // 1.06.
        var shortfall = left * left * ((Overshoot + 1f) * left - Overshoot);
        Node.LocalScale = new(1f - (1f - StartSize) * shortfall);
    }
}

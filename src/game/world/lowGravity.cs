/*
 * Checks the cheat at each step and puts origGravity back when disabled.
 */
namespace Quollvane.Game.World;

/// <summary>Weakens the world's gravity while that cheat is on.</summary>
public sealed class lowGravity : Component
{
    public float origGravity = -9.81f;
    public float lowerGravity = -3f;

    private bool currentMode;

    protected override void OnStep() => SetMode(cheatManager.IsOn(Cheat.LowGravity));

    protected override void OnDisable() => SetMode(false);

    private void SetMode(bool low)
    {
        // Gravity is written only when the mode flips, so a value set elsewhere stands until then.
        if (low != currentMode)
            Space.Gravity = Vector3.Up * (low ? lowerGravity : origGravity);
        currentMode = low;
    }
}

/*
 * Each falling step advances a timer that swells two opposite pushes, then after one second
 * restarts them from zero on a newly drawn pair of limbs.
 */
namespace Quollvane.Game.Character;

/// <summary>Makes a falling courier flail, by pushing one limb up and another down.</summary>
public sealed class fallingVelocity : Component
{
    private const float FullFlailSpeed = 20f;

    public float strength = 10000f;

    public required Body rootRigidbody;
    public required Body[] forceRigs;

    private float counter;
    private int upNum;
    private int downNum;

    /// <summary>
    /// A distinct pair needs at least two limbs.
    /// </summary>
    protected override void OnStart() => Enabled = OnlineRole.Current.Simulates && forceRigs.Length >= 2;

    protected override void OnStep()
    {
        var fallSpeed = -rootRigidbody.Velocity.Y;
        if (fallSpeed <= 0f)
            return;
        counter += Time.Step;
        if (counter >= 1f)
        {
            counter = 0f;
            upNum = Dice.Range(0, forceRigs.Length);
            // An offset of 1 to length minus 1 never lands on upNum: with four limbs, 3 plus 2
            // wraps to 1.
            downNum = (upNum + Dice.Range(1, forceRigs.Length)) % forceRigs.Length;
        }
        // Falling at 10, half a second in, gives 0.5 * 0.5 * 10000 = 2500, times the step.
        var push = Vector3.Up * Blend.Clamp01(fallSpeed / FullFlailSpeed) * counter * strength * Time.Step;
        forceRigs[upNum].AddForce(push);
        forceRigs[downNum].AddForce(-push);
    }
}

/*
 * Moves the camera in two stages: a smoothed point creeps towards a random target, and the node in
 * turn follows that point, which hides the change of target. Join mode switches the viewfinder
 * effects together and starts a flash that fades frame by frame. Drift and join mode are
 * independent of each other.
 */
namespace Quollvane.Game.Core;

/// <summary>Lets the title's camera drift a little, and gives it the look of a viewfinder while players join.</summary>
public sealed class menuCam : Component
{
    private const float DriftReach = 0.2f;
    private const float CounterSeconds = 60f;
    private const float NewTargetAbove = 0.02f;
    private const float FlashStrength = 0.8f;
    private const float FlashFadeRate = 6f;

    /// <summary>The drift runs while this is set.</summary>
    public bool lerpState = true;
    public required PostEffects effects;

    /// <summary>A camera that stands in the scene, except while one looks through it.</summary>
    public Node? cameraModel;

    private Vector3 origPos,
        targetPos,
        lerpedPos;
    /// <summary>
    /// Starts above the threshold, so the first drifting frame picks a target before targetPos is
    /// used.
    /// </summary>
    private float counter = 1f;
    private bool joinState;

    public void SetJoinModeState(bool state)
    {
        joinState =
            effects.Noise =
            effects.Tonemapping =
            effects.Brightening =
            effects.ChromaticAberration =
                state;
        if (state)
            effects.Flash = FlashStrength;
        effects.BloomExposure = 1f;
        cameraModel?.Active = !state;
    }

    public void SetLerpState(bool state) => lerpState = state;

    public Texture GetScreenCapture() => Require<Camera>().Capture((int)Display.Size.X, (int)Display.Size.Y);

    protected override void OnCreate() => origPos = lerpedPos = Node.LocalPosition;

    protected override void OnFrame()
    {
        if (lerpState)
            Drift();
        // At 60 frames a second the fraction is 0.1, so a flash of 0.8 drops to 0.72 in the first
        // frame.
        if (joinState)
            effects.Flash = Blend.Lerp(effects.Flash, 0f, FlashFadeRate * Time.Frame);
    }

    private void Drift()
    {
        // The counter passes 0.02 after about 1.2 seconds, and then a new target is due.
        counter += Time.Frame / CounterSeconds;
        // Targets are measured from the original place, not the last target, so the drift cannot
        // wander off.
        if (counter > NewTargetAbove)
            (targetPos, counter) = (
                origPos
                    + new Vector3(
                        Dice.Range(-DriftReach, DriftReach),
                        Dice.Range(-DriftReach, DriftReach),
                        0f
                    ),
                0f
            );
        // The counter doubles as the blend fraction: zero just after a new target, then slowly
        // rising, so each change of direction begins gently.
        lerpedPos = Blend.Lerp(lerpedPos, targetPos, counter);
        Node.LocalPosition = Blend.Lerp(Node.LocalPosition, lerpedPos, Time.Frame);
    }
}

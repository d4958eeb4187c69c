/*
 * Voice lines, idle animations and tips are each paced here by a counter in seconds. OnStep
 * advances the drag and idle counters, while doWalkAndRun calls OfferTips and, for a heavy load,
 * PlayDragSound. The counters are shared with the movement code: doJump zeroes jumpTipCounter, and
 * DecideMovement clears walkingCounter and showedRunTip once the courier stands still.
 */
namespace Quollvane.Game.Character;

// What the courier says, how it fidgets, and the tips that its player is given.
public sealed partial class controller
{
    private const float HeavyToLift = 5f;
    private const float HeavyToDrag = 12.5f;
    private const float FirstIdleDelay = 20f;
    private const float IdleInterval = 5f;
    private const float JumpTipDelay = 20f;
    private const float RunTipDelay = 7.5f;
    private const float TipSeconds = 4f;

    private float idleTimer = IdleInterval;
    private float dragCounter;
    private float dragCounterLimit;
    private float walkingCounter;
    private float jumpTipCounter;
    private bool showedRunTip;
    private bool showedJumpTip;

    private float HeldMass => MathF.Max(leftHand.grappleMass, rightHand.grappleMass);

    private void Say(string suffix) => sfxManager.sfx?.playSoundAtPosition(Owner.VoiceId(suffix), target, 1f);

    private void PlayDragSound()
    {
        // The limit starts at zero, so the first heavy drag is heard at once; after that each
        // sound draws a new random gap.
        if (dragCounter < dragCounterLimit)
            return;
        dragCounterLimit = Dice.Range(3f, 6f);
        dragCounter = 0f;
        Say("-drag");
    }

    /// <summary>
    /// OnFrame calls this even for a courier at rest; DecideMovement then clears both flags through
    /// StopGait in the same frame.
    /// </summary>
    private void setAnimationState(bool state)
    {
        animator.Set("running", state);
        animator.Set("walking", !state);
    }

    private void StopGait()
    {
        animator.Set("running", false);
        animator.Set("walking", false);
    }

    private void CountIdleTime()
    {
        if (isMoving)
        {
            // After a walk the first fidget thus comes 20 seconds into standing still, and later
            // ones 5 seconds apart.
            idleTimer = FirstIdleDelay;
            return;
        }
        StopGait();
        idleTimer -= Time.Step;
        if (idleTimer > 0f)
            return;
        idleTimer = IdleInterval;
        Run(randomeIdle());
    }

    private IEnumerable<Wait> randomeIdle()
    {
        animator.Set("idleNum", debugIdle >= 0 ? debugIdle : Dice.Range(2, 7));
        yield return Wait.Seconds(0.1f);
        animator.Set("idleNum", 0);
    }

    /// <summary>Time in the air cannot run a counter out, so a tip never arrives mid-fall.</summary>
    private void OfferTips()
    {
        if (!showedJumpTip)
        {
            jumpTipCounter += Time.Step;
            showedJumpTip = jumpTipCounter > JumpTipDelay;
            if (showedJumpTip)
                Owner.tipManager.ShowTip("jump", 0f, TipSeconds);
            // The cap comes after the check: a counter at 18 drops to 15 in the air, which leaves
            // just over 5 seconds of walking on the ground before the tip.
            if (!delayGrounded)
                jumpTipCounter = MathF.Min(jumpTipCounter, 15f);
        }

        if (running)
        {
            if (walkingCounter > 10f)
                Owner.tipManager.HideTip("run");
            walkingCounter = 0f;
            return;
        }
        walkingCounter += Time.Step;
        if (!delayGrounded)
            walkingCounter = MathF.Min(walkingCounter, 5f);
        if (walkingCounter <= RunTipDelay || showedRunTip)
            return;
        showedRunTip = true;
        Owner.tipManager.ShowTip("run", 0f, TipSeconds);
    }
}

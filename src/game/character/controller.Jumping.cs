namespace Quollvane.Game.Character;

public sealed partial class controller
{
    /// <summary>The name of anything that a hand lets go of when the courier jumps, so as to grab it higher up.</summary>
    public const string ClimbObject = "ClimbObject";

    private const float JumpRearmDelay = 0.2f;
    private const float JumpBoost = 3f;
    private const float GroundDivePush = 2000f;
    private const float AirDivePush = 500f;

    /// <summary>Seconds since the last jump.</summary>
    public float jumpCount;

    private bool canJump = true;

    /// <summary>A wall serves only while a hand holds on, or a held button would run the courier up any tower.</summary>
    private bool CanPushOff => isGrappled() || leftFoot.HasFoothold() || rightFoot.HasFoothold();

    public bool HandIsClimbing(hand targetHand) =>
        targetHand.grappleJoint.Exists()
        && targetHand.targetRig.Exists()
        && targetHand.targetRig.Node.Name == ClimbObject;

    private void doJump()
    {
        jumpCount = jumpTipCounter = 0f;
        // Otherwise a courier could fly by standing on what it holds.
        var onGrabbable =
            leftFoot.groundLayer == Layers.Grabbable || rightFoot.groundLayer == Layers.Grabbable;
        if (isGrappled() && (onGrabbable || leftHand.usingJoystick || rightHand.usingJoystick))
            return;
        if (HasStrength)
            Leap();
        Run(resetJump());
    }

    private void Leap()
    {
        Say("-jump");
        var speed = jumpSpeed;
        if (rampworkItems.HasMoonBoots)
            speed *= JumpBoost;
        if (cheatManager.IsOn(Cheat.HighJumps))
            speed *= JumpBoost;

        foreach (var (body, _) in targetRigidbodies)
            body.Velocity = body.Velocity with { Y = speed };
        jumpRigidbody.Velocity = jumpRigidbody.Velocity with { Y = speed };
        foreach (var hand in (ReadOnlySpan<hand>)[leftHand, rightHand])
        {
            hand.FollowVelocity(targetRigidbodies[0].rig);
            if (HandIsClimbing(hand))
                hand.setHandState(false);
        }
    }

    private IEnumerable<Wait> resetJump()
    {
        canJump = false;
        yield return Wait.Seconds(JumpRearmDelay);
        canJump = true;
    }

    private void doDive()
    {
        if (!HasStrength)
            return;
        jumpRigidbody.AddForce(Vector3.Up * (HasFooting ? GroundDivePush : AirDivePush));
        cStrength.doDive();
    }
}

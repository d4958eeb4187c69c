namespace Quollvane.Game.Character;

/// <summary>
/// Tells the feet what the gait needs of them: to glide while walking and grip while standing, and to take the
/// weight in turn, which makes the courier waddle.
/// </summary>
public sealed class Footwork : Component
{
    public float walkingFriction = 0.01f;
    public float standingFriction = 1f;

    /// <summary>The friction of limp feet, which is that of the rest of the body.</summary>
    public float limpFriction = 0.35f;

    /// <summary>The pull, in newtons, that plants each foot on a wall which the courier is climbing.</summary>
    public float clingForce = 150f;

    /// <summary>The pull that swings the feet under a courier who is stranded on its back, or over a rail.</summary>
    public float rightingForce = 400f;

    /// <summary>Seconds for which planted feet resist another courier's pull, before they give way.</summary>
    public float standFastSeconds = 0.6f;

    public required controller controls;
    public required HingeJoint leftKnee;
    public required HingeJoint rightKnee;

    private float towedFor;
    private bool sliding;

    protected override void OnStep()
    {
        var walking = controls.isMoving;
        var standing = controls.cStrength.strength > 0f;
        var towed = !walking && !controls.isGrappled() && IsTowed();
        SetSliding(towed);
        controls.leftFoot.Require<Collider>().Friction = controls.rightFoot.Require<Collider>().Friction =
            walking || towed ? walkingFriction
            : standing ? standingFriction
            : limpFriction;
        towedFor = towed && standing ? towedFor + Time.Step : 0f;
        controls.leftFoot.shouldTrip = towedFor > standFastSeconds;

        var leftSwings = leftKnee.Spring.Target > rightKnee.Spring.Target;
        controls.cStrength.forces.leftFootUp = walking && leftSwings;
        controls.cStrength.forces.rightFootUp = walking && !leftSwings;
        controls.animator.Set("airborne", !controls.delayGrounded && !controls.isGrappled());
        if (!controls.delayGrounded && controls.cStrength is { strength: > 0f, groundCheck.isGrounded: true })
            SwingFeetDown();
        if (controls.HandIsClimbing(controls.leftHand))
            Cling(controls.leftHand);
        else if (controls.HandIsClimbing(controls.rightHand))
            Cling(controls.rightHand);
    }

    /// <summary>Another courier is walking off with this one in its hand.</summary>
    private bool IsTowed()
    {
        var own = controls.jumpRigidbody.Node;
        bool Holds(hand hand) => hand.center.Exists() && hand.center.IsWithin(own);
        foreach (var slot in playerManager.manager?.players ?? [])
            if (
                slot.Player?.controls is { isMoving: true } other
                && (Holds(other.leftHand) || Holds(other.rightHand))
            )
                return true;
        return false;
    }

    /// <summary>A body that is pushed along at arm's length would otherwise wedge itself against the ground.</summary>
    private void SetSliding(bool state)
    {
        if (state == sliding)
            return;
        sliding = state;
        foreach (var part in controls.cStrength.rigidbodies)
            part.Require<Collider>().Friction = sliding ? walkingFriction : limpFriction;
    }

    private void SwingFeetDown()
    {
        controls.chest.AddForce(Vector3.Up * rightingForce);
        controls.leftFootRig.AddForce(Vector3.Down * rightingForce / 2f);
        controls.rightFootRig.AddForce(Vector3.Down * rightingForce / 2f);
    }

    /// <summary>A jump needs a foot on something, so a climber's feet must find the wall.</summary>
    private void Cling(hand hand)
    {
        var trunk = controls.jumpRigidbody.Node.Position;
        var wall = hand.center?.Get<Collider>()?.ClosestPoint(trunk) ?? hand.Node.Position;
        var pull = (wall - trunk).Flat.Normalized * clingForce;
        controls.leftFootRig.AddForce(pull);
        controls.rightFootRig.AddForce(pull);
    }
}

namespace Quollvane.Game.Character;

/// <summary>
/// Tells the feet what the gait needs of them: to glide while walking and grip while standing, and to take the
/// weight in turn, which makes the courier waddle.
/// </summary>
public sealed class Footwork : Component
{
    public float walkingFriction = 0.01f;
    public float standingFriction = 1f;
    public float limpFriction = 0.35f;

    /// <summary>The pull, in newtons, that plants each foot on a wall which the courier is climbing.</summary>
    public float clingForce = 150f;

    /// <summary>The pull that swings the feet under a courier who is stranded on its back, or over a rail.</summary>
    public float rightingForce = 400f;

    public required controller controls;
    public required HingeJoint leftKnee;
    public required HingeJoint rightKnee;

    protected override void OnStep()
    {
        var walking = controls.isMoving;
        controls.leftFoot.Require<Collider>().Friction = controls.rightFoot.Require<Collider>().Friction =
            walking ? walkingFriction
            : controls.cStrength.strength > 0f ? standingFriction
            : limpFriction;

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

namespace Quollvane.Game.Character;

/// <summary>
/// Tells the feet what the gait needs of them: to glide while walking and grip while standing, and to take the
/// weight in turn, which makes the courier waddle.
/// </summary>
public sealed class Footwork : Component
{
    public float walkingFriction = 0.1f;
    public float standingFriction = 1f;

    public required controller controls;
    public required HingeJoint leftKnee;
    public required HingeJoint rightKnee;

    protected override void OnStep()
    {
        var walking = controls.isMoving;
        controls.leftFoot.Require<Collider>().Friction = controls.rightFoot.Require<Collider>().Friction =
            walking ? walkingFriction : standingFriction;

        var leftSwings = leftKnee.Spring.Target > rightKnee.Spring.Target;
        controls.cStrength.forces.leftFootUp = walking && leftSwings;
        controls.cStrength.forces.rightFootUp = walking && !leftSwings;
        controls.animator.Set("airborne", !controls.delayGrounded && !controls.isGrappled());
    }
}

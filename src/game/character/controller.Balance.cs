namespace Quollvane.Game.Character;

public sealed partial class controller
{
    private const float BalanceForce = 50000f;

    /// <summary>With the chest this far from over the feet, the courier topples.</summary>
    private const float BalanceReach = 0.7f;
    private const float BalanceFallLimit = -6f;

    /// <summary>How long after the feet leave the ground walking still handles as on it.</summary>
    private const float GroundMemory = 0.2f;

    private float groundCounter;

    public bool isGrounded { get; private set; }
    public bool delayGrounded { get; private set; }

    private void doGrounded()
    {
        isGrounded = HasFooting;
        groundCounter = isGrounded ? 0f : groundCounter + Time.Step;
        delayGrounded = isGrounded || (delayGrounded && groundCounter <= GroundMemory);
    }

    private void applyBalance()
    {
        if (leftFoot.groundTag == Tags.Trampoline || rightFoot.groundTag == Tags.Trampoline)
            return;
        if (!HasStrength || cStrength.electrocuting || chest.Velocity.Y <= BalanceFallLimit)
            return;
        var offset = ((leftFoot.Node.Position + rightFoot.Node.Position) / 2f - chest.Node.Position).Flat;
        if (offset.Length() < BalanceReach)
            chest.AddForce(offset * BalanceForce * Time.Step * cStrength.strength);
    }

    /// <summary>On its feet the trunk resists tipping; in the air it tumbles freely.</summary>
    private void SetDrag() =>
        jumpRigidbody.AngularDrag = chest.AngularDrag =
            !HasFooting || !HasStrength ? 0f
            : isMoving ? movingDrag
            : idleDrag;
}

namespace Quollvane.Game.Character;

/// <summary>Empties both hands and stops the body, for when a courier is moved elsewhere.</summary>
public sealed class ForceUngrapple : Component
{
    public required hand leftHand;
    public required hand rightHand;
    public required characterStrength cStrength;

    public void DoForceUngrapple()
    {
        leftHand.ForceUngrapple();
        rightHand.ForceUngrapple();
        foreach (var body in cStrength.rigidbodies)
            body.Velocity = Vector3.Zero;
    }
}

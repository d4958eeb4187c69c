namespace Quollvane.Game.Character;

/// <summary>Tells the scene when its object is grabbed and let go, and remembers who holds it.</summary>
public sealed class grappleEvent : Component
{
    /// <summary>Reports every release, not only that of the last hand.</summary>
    public bool ignoreHandType;

    public Action? OnGrapple;
    public Action? OnUnGrapple;

    public player? targetPlayer;

    public bool usingLeftHand { get; private set; }
    public bool usingRightHand { get; private set; }

    public void Grappled(hand.handTypes handType)
    {
        Note(handType, holding: true);
        if (usingLeftHand || usingRightHand || ignoreHandType)
            OnGrapple?.Invoke();
    }

    public void UnGrappled(hand.handTypes handType)
    {
        Note(handType, holding: false);
        if (!(usingLeftHand || usingRightHand) || ignoreHandType)
            OnUnGrapple?.Invoke();
    }

    private void Note(hand.handTypes handType, bool holding)
    {
        if (handType == hand.handTypes.left)
            usingLeftHand = holding;
        else if (handType == hand.handTypes.right)
            usingRightHand = holding;
    }
}

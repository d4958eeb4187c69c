/*
 * Watches the back hold of the panel's player and, once Count reports it complete, clears that
 * player's ready state; without a player, Count is told nothing is held.
 */
namespace Quollvane.Game.Menus;

/// <summary>The hold with which a ready player takes it back.</summary>
public sealed class joinReadyButton : JoinHold
{
    public required Image bHoldImage;

    private float bCounter;

    public void SetReadyState(bool state) => Node.Active = state;

    public void ApplyUnready() => localJoinManager?.SetReadyState(targetPlayer!.Id, false);

    protected override void OnFrame()
    {
        if (Count(ref bCounter, targetPlayer is not null && HoldsBack(targetPlayer), bHoldImage))
            ApplyUnready();
    }
}

namespace Quollvane.Game.Menus;

/// <summary>The holds of a player who has joined: to get ready, and to drop out.</summary>
public sealed class joinActiveButtons : JoinHold
{
    public required Image aHoldImage;
    public required Image bHoldImage;

    private float aCounter;
    private float bCounter;

    /// <summary>Clear until every button has been let go, so that one hold never runs on into the next.</summary>
    private bool canUpdate;

    public void SetActiveState(bool state) => (Node.Active, canUpdate) = (state, !state);

    public void ApplyReady() => localJoinManager?.SetReadyState(targetPlayer!.Id, true);

    public void ApplyDropOut() => localJoinManager?.DoDropOut(targetPlayer!.Id);

    public void ApplyRespawn() => localJoinManager?.DoRespawn(targetPlayer!.Id);

    protected override void OnFrame()
    {
        if (targetPlayer is null)
            return;
        var (select, back) = (targetPlayer.Held(Actions.UISelect), HoldsBack(targetPlayer));
        canUpdate |= !select && !back;
        var ready = Count(ref aCounter, canUpdate && select, aHoldImage);
        var dropOut = Count(ref bCounter, canUpdate && back, bHoldImage);
        canUpdate &= !ready && !dropOut;
        if (ready)
            ApplyReady();
        if (dropOut)
            ApplyDropOut();
    }
}

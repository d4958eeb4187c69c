/*
 * Keeps the panels in step with the roster and decides when the game may start. UpdateJoined takes
 * the controller ids, sets each panel's state and hands its player to the hold buttons; it and
 * SetReadyState then go through UpdateReady, which redraws the panels and ends in CheckForStart. A
 * panel belongs to the roster slot with the same index.
 */
namespace Quollvane.Game.Menus;

/// <summary>A screen with a panel for each roster slot, on which local players join and get ready.</summary>
public abstract class JoinScreen : Component
{
    public bool noPlayersJoined = true;

    public abstract playerJoin[] Panels { get; }

    /// <summary>The hint of the way back, shown while nobody has joined.</summary>
    protected abstract Node BackHint { get; }
    protected abstract joinStartButton StartButton { get; }

    /// <summary>Takes the controller of each slot, or a negative number for an empty one.</summary>
    public void UpdateJoined(int[] ids)
    {
        // Zip stops at the shorter list, so surplus ids or panels are left alone.
        foreach (var (id, panel) in ids.Zip(Panels))
        {
            panel.joined = id >= 0;
            // Leaving cancels readiness, while a player who stays keeps it.
            panel.ready &= panel.joined;
            panel.controller = id >= 0 && id < Controls.Players.Length ? Controls.Player(id) : null;
            foreach (var hold in (ReadOnlySpan<JoinHold>)[panel.activeButtons, panel.readyButtons])
                (hold.targetPlayer, hold.localJoinManager) = (panel.controller, this);
        }
        BackHint.Active = noPlayersJoined = !Array.Exists(Panels, panel => panel.joined);
        UpdateReady();
    }

    public void SetReadyState(int controllerId, bool isReady)
    {
        if (PanelOf(controllerId) is { } panel)
            panel.ready = isReady;
        UpdateReady();
    }

    public void UpdateReady()
    {
        foreach (var panel in Panels)
        {
            (panel.joinGroup.Active, panel.readyGroup.Active) = (!panel.joined, panel.ready);
            panel.readyButtons.SetReadyState(panel.ready);
            // Of the two button sets, this one is told only of a change. It is on for a joined
            // player who is not ready yet.
            if (panel.activeButtons.Node.Active != (panel.joined && !panel.ready))
                panel.activeButtons.SetActiveState(panel.joined && !panel.ready);
        }
        CheckForStart();
    }

    /// <summary>
    /// Needs the first test because the second passes when all panels are empty. One ready player
    /// beside empty panels can start; one joined but unready player blocks it.
    /// </summary>
    public void CheckForStart() =>
        StartButton.SetStartState(
            Array.Exists(Panels, panel => panel.joined)
                && Array.TrueForAll(Panels, panel => panel.ready || !panel.joined)
        );

    public void DoDropOut(int controllerId)
    {
        // Must precede the removal, since PanelOf finds the panel through the controller's roster
        // slot.
        PanelOf(controllerId)?.joined = false;
        playerManager.manager?.RemovePlayerByControllerId(controllerId);
    }

    public void DoRespawn(int controllerId)
    {
        if (PanelOf(controllerId) is null)
            return;
        playerManager.manager?.RemovePlayerByControllerId(controllerId);
        playerManager.manager?.addPlayer(controllerId);
    }

    /// <summary>
    /// Slot 2 of the roster gives panel 2. An unknown controller or a missing roster gives index
    /// -1, and so null.
    /// </summary>
    private playerJoin? PanelOf(int controllerId) =>
        Panels.ElementAtOrDefault(
            Array.FindIndex(playerManager.manager?.players ?? [], slot => slot.controllerId == controllerId)
        );

    public sealed class playerJoin
    {
        public required Label playerName;

        /// <summary>Invites a player to join.</summary>
        public required Node joinGroup;
        public required Node readyGroup;
        public required joinActiveButtons activeButtons;
        public required joinReadyButton readyButtons;
        public bool joined;
        public bool ready;
        public InputPlayer? controller;
    }
}

namespace Quollvane.Game.Menus;

/// <summary>One player's tip panel, which shows one hint at a time. Online, the master decides on most of them.</summary>
public sealed class TipManager : Component
{
    private const int None = -1;
    private const int ShowTipsOption = 2;

    /// <summary>The row of the table that follows the tip on jumping.</summary>
    private const int FollowUpTip = 2;
    private const float FollowUpDelay = 1f;
    private const float FollowUpSeconds = 4f;

    public required tip[] tips;
    public required ControlPrompt tipText;
    public required Node panelObject;
    public required player player;

    private OnlineRole role;
    private int activeId = None;
    private bool delayIsOver;
    private Routine? showing;

    /// <summary>The id of the tip that is showing or about to; empty without one.</summary>
    public string activeTip => activeId == None ? "" : tips[activeId].id;

    public void ShowTip(string id, float delay, float timeOnScreen)
    {
        var index = IndexOf(id);
        if (index == None || (tips[index].onlineRpc && role.IsGuest))
            return;
        if (tips[index].onlineRpc && role.IsOnline)
            player.tesselView.Call(
                nameof(RpcShowTip),
                To.Others,
                index,
                delay,
                player.localPlayerId,
                timeOnScreen
            );
        Show(index, delay, timeOnScreen);
    }

    public void ShowTip(int index, float delay, float timeOnScreen)
    {
        if (index >= 0 && index < tips.Length)
            ShowTip(tips[index].id, delay, timeOnScreen);
    }

    public void HideTip() => Hide(everywhere: true);

    /// <summary>Hides whichever tip is up, provided that the id names a tip.</summary>
    public void HideTip(string id)
    {
        if (IndexOf(id) is not None and var index)
            Hide(everywhere: tips[index].onlineRpc);
    }

    [Remote]
    public void RpcShowTip(int index, float delay, int playerId, float timeOnScreen)
    {
        if (playerId == player.localPlayerId && index >= 0 && index < tips.Length)
            Show(index, delay, timeOnScreen);
    }

    [Remote]
    public void RpcHideTip(int playerId)
    {
        if (playerId == player.localPlayerId)
            Stop();
    }

    protected override void OnStart()
    {
        role = OnlineRole.Current;
        controllerTypeManager.Event_ActiveControllerTypeChanged += ShowPanelFor;
    }

    protected override void OnDestroy() =>
        controllerTypeManager.Event_ActiveControllerTypeChanged -= ShowPanelFor;

    private static bool CaptionShows => tutorialText.manager is { showing: true };

    private int IndexOf(string id)
    {
        for (var i = 0; i < tips.Length; i++)
            if (tips[i].id == id)
                return i;
        return None;
    }

    private void Show(int index, float delay, float timeOnScreen)
    {
        if (!tips[index].alwaysShow && !player.controls.pMenu.options[ShowTipsOption].isChecked)
            return;
        Clear();
        // The host also keeps the tips of its guests, which must not disturb its own screen.
        if (player.IsMine())
            ChallengeProgress.manager?.HideProgress(false);
        activeId = index;
        showing = Run(Present(tips[index], delay, timeOnScreen));
    }

    private IEnumerable<Wait> Present(tip shown, float delay, float timeOnScreen)
    {
        if (delay > 0f)
            yield return Wait.Seconds(delay);
        // A caption of the tutorial says more than a tip, and the two would stand one over the other.
        while (CaptionShows)
            yield return Wait.Frame;
        tipText.message = shown.localizedMessages.CurrentOrFirst!.message;
        delayIsOver = true;
        ShowPanelFor(controllerTypeManager.controllerType);
        for (var left = timeOnScreen; left > 0f && !CaptionShows; left -= Time.Frame)
            yield return Wait.Frame;
        Stop();
    }

    private void ShowPanelFor(controllerTypeManager.controllerTypes type) =>
        panelObject.Active =
            delayIsOver
            && player.IsMine()
            && (type != controllerTypeManager.controllerTypes.screen || tips[activeId].showIfTouchControl);

    private void Hide(bool everywhere)
    {
        if (everywhere && role is { IsOnline: true, IsMaster: true } && activeId != None)
            player.tesselView.Call(nameof(RpcHideTip), To.Others, player.localPlayerId);
        Stop();
    }

    private void Stop()
    {
        var followUp = activeTip == "jump";
        Clear();
        if (followUp)
            ShowTip(FollowUpTip, FollowUpDelay, FollowUpSeconds);
    }

    private void Clear()
    {
        showing?.Stop();
        (activeId, delayIsOver, panelObject.Active) = (None, false, false);
    }

    /// <param name="onlineRpc">Online, only the master shows it, and tells the player's own device.</param>
    /// <param name="alwaysShow">It shows even to a player who has switched tips off.</param>
    public sealed record tip(
        string id,
        localizedMessage[] localizedMessages,
        bool onlineRpc = true,
        bool alwaysShow = false,
        bool showIfTouchControl = false
    );

    public sealed class localizedMessage : LocalizedRecord
    {
        /// <summary>In the form of a <see cref="ControlPrompt"/>.</summary>
        public string message = "";
    }
}

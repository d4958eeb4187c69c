/*
 * Carries buttons, achievements and grab objections from the side that decides them to the device
 * that should show them. The sender calls a remote method on all devices with localPlayerId, and
 * each receiver ignores it unless IsOwnSlot holds. Map pings travel the other way, from a client
 * to the master's roster. Offline, Achieve skips the network call and adds the progress directly.
 */
namespace Quollvane.Game.Character;

// What happens on the master but must show on the device of the courier's own player.
public sealed partial class player
{
    public void ShowTipOrButton(string id, float delay, float timeOnScreen)
    {
        tipManager.ShowTip(id, delay, timeOnScreen);
        // The tip's id picks the button: "launch" must be in lower case, "save" matches in any
        // case, and an id with neither shows the tip alone.
        if (id.Contains("launch", StringComparison.Ordinal))
            SwitchButton(nameof(RpcActivateLaunchButton), true);
        else if (id.Contains("save", StringComparison.OrdinalIgnoreCase))
            SwitchButton(nameof(RpcActivateSaveVehicleButton), true);
    }

    public void HideTipOrButton()
    {
        tipManager.HideTip();
        // Both go off, because the id of the tip being hidden is not known here.
        SwitchButton(nameof(RpcActivateLaunchButton), false);
        SwitchButton(nameof(RpcActivateSaveVehicleButton), false);
    }

    public void ActivateLaunchButton(bool state) =>
        controls.touchCanvasController?.SetLaunchButtonState(state);

    public void ActivateSaveVehicleButton(bool state) =>
        controls.touchCanvasController?.SetSaveVehicleButtonState(state);

    [Remote]
    public void RpcActivateLaunchButton(int playerId, bool state)
    {
        if (IsOwnSlot(playerId))
            ActivateLaunchButton(state);
    }

    [Remote]
    public void RpcActivateSaveVehicleButton(int playerId, bool state)
    {
        if (IsOwnSlot(playerId))
            ActivateSaveVehicleButton(state);
    }

    /// <summary>Advances an achievement by one for whoever plays this courier, online or off.</summary>
    public void Achieve(int achievementId)
    {
        if (OnlineRole.Current.IsOnline)
            DoAchievementProgress(localPlayerId, achievementId);
        else
            AddRpcAchievementProgress(localPlayerId, achievementId);
    }

    public void DoAchievementProgress(int playerId, int achievementId)
    {
        // Other devices do nothing here, so an event that several of them notice is sent out by
        // the master alone.
        if (OnlineRole.Current.IsMaster)
            tesselView.Call(nameof(AddRpcAchievementProgress), To.All, playerId, achievementId);
    }

    [Remote]
    public void AddRpcAchievementProgress(int playerId, int achievementId)
    {
        if (IsOwnSlot(playerId))
            AchievementManager.manager?.AddAchievementProgress(achievementId, 1);
    }

    [Remote(From.Anyone)]
    public void ClientCalledMapPing(int playerId, Vector3 location, RoomMember sender)
    {
        // The sender may ping only for the slot it occupies. The lookup can give a negative number
        // for a member without a slot, so a playerId of -1 could match it; the test for playerId
        // >= 0 stops that.
        if (
            playerManager.manager is { } roster
            && roster.GetPlayerId(sender.Id) == playerId
            && playerId >= 0
            && location.IsValid
        )
            roster.PlayerPingedLocation(playerId, location);
    }

    /// <summary>On the master: tells the device of this courier that the townsperson it grabbed objects.</summary>
    public void ObjectToGrab(Vector3 above)
    {
        if (OnlineRole.Current.IsMaster)
            tesselView.Call(nameof(ClientObjectedToGrab), To.All, localPlayerId, above);
    }

    [Remote]
    public void ClientObjectedToGrab(int playerId, Vector3 above)
    {
        if (IsOwnSlot(playerId) && above.IsValid)
            AiChatBubble.ShowObjection(this, null, above);
    }

    /// <summary>
    /// Offline IsMine is true for every courier, so the slot number decides; online this device
    /// must also be the one that drives the courier.
    /// </summary>
    private bool IsOwnSlot(int playerId) => playerId == localPlayerId && IsMine();

    /// <summary>
    /// The handler must name a remote method that takes a slot and a state, in that order.
    /// </summary>
    private void SwitchButton(string handler, bool state)
    {
        if (OnlineRole.Current.Simulates)
            tesselView.Call(handler, To.All, localPlayerId, state);
    }
}

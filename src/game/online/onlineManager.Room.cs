/*
 * Ties the room's events to the game from creation to destruction. A change of members or a
 * disconnect rebuilds the player names, an arrival makes the master send out the world's state,
 * and a disconnect during an online game leads to the Disconnect scene.
 */
namespace Quollvane.Game.Online;

public sealed partial class onlineManager
{
    protected override void OnCreate()
    {
        Lobby.Joined += OnJoined;
        Room.MembersChanged += OnMembersChanged;
        Room.MemberArrived += OnMemberArrived;
        Room.Disconnected += OnDisconnected;
    }

    protected override void OnDestroy()
    {
        // Each handler added in OnCreate is taken off, or the events would go on calling a
        // destroyed component.
        Lobby.Joined -= OnJoined;
        Room.MembersChanged -= OnMembersChanged;
        Room.MemberArrived -= OnMemberArrived;
        Room.Disconnected -= OnDisconnected;
    }

    /// <summary>Whoever worked the lobby plays this device's courier.</summary>
    private void OnJoined() => playerManager.StartingInputId = Controls.LastActive.Id;

    private void OnMembersChanged() => RefreshPlayerNames();

    /// <summary>The master sends a newcomer the state of the world that the room does not keep for it.</summary>
    private void OnMemberArrived(RoomMember newcomer)
    {
        if (!isMasterClient())
            return;
        challengeManager.manager?.UpdateChallengeProgress();
        OnlineSpawnerManager.manager?.SendAllInactiveSpawners();
        SkinShopManager.manager?.SyncAllSkins();
        if (BoosterClubManager.manager is { gameInProgress: true } club)
            club.RefreshScores();
        GarageManager.manager?.SendOpenGarages();
        WorldEventSystem.manager?.SendRunningEvents();
    }

    private void OnDisconnected(DisconnectCause cause)
    {
        RefreshPlayerNames();
        // An offline game or another scene needs no more than the fresh names.
        if (Stage.SceneName != SceneNames.Game || playerManager.manager is not { isOnline: true })
            return;
        PopupManager.Instance?.HidePopup();
        // A reason set beforehand wins over the cause given here; causes other than a kick or the
        // master's leaving keep it at none.
        if (TesselEventSystem.disconnectType == TesselEventSystem.disconnectTypes.none)
            TesselEventSystem.disconnectType = cause switch
            {
                DisconnectCause.Kicked => TesselEventSystem.disconnectTypes.kicked,
                DisconnectCause.MasterLeft => TesselEventSystem.disconnectTypes.hostLeft,
                _ => TesselEventSystem.disconnectTypes.none,
            };
        SceneController.Instance?.LoadScene(SceneNames.Disconnect);
    }
}

namespace Quollvane.Game.Online;

/// <summary>
/// One device's voice in a room. Its owner reads the player's input into it, the stream takes that to the
/// master, and there it drives the player's courier.
/// </summary>
public sealed partial class OnlineController : Component, IStreamed
{
    private const float IdleSeconds = 600f;
    private const float ToastSeconds = 4f;

    private static readonly PerDevice<int> LocalId = new(-1);

    /// <summary>The courier that this feeds, on the master and on the owning device.</summary>
    public controller? playerController;

    /// <summary>The member who owns this relay.</summary>
    public int onlineId = -1;

    private InputPlayer? player;
    private bool isMine;
    private bool isMasterClient;
    private string nickname = "";
    private float idleCounter;
    private bool disconnecting;

    public static int localOnlineId => LocalId.Value;

    public NetworkView tesselView => Require<NetworkView>();

    private controller? Courier => playerController.Exists() ? playerController : null;

    /// <summary>On the owning device, asks the master for a fresh courier.</summary>
    public void RespawnPlayer(playerManager.respawnTypes respawnType)
    {
        if (isMine)
            tesselView.Call(nameof(RpcRespawnPlayer), To.Master, onlineId, (int)respawnType);
    }

    protected override void OnStart()
    {
        if (!Room.IsJoined || tesselView.Owner is not { } owner || playerManager.manager is not { } roster)
        {
            Node.Destroy();
            return;
        }
        (isMine, isMasterClient, onlineId, nickname) = (
            owner.IsLocal,
            Room.IsMaster,
            owner.Id,
            owner.Nickname
        );
        if (isMine)
            LocalId.Value = roster.localOnlineId = onlineId;
        roster.AddOnlineController(this);
        if (isMasterClient)
            roster.addNetworkPlayer(this);
        Announce("ui-join", "joined_game");
    }

    protected override void OnFrame()
    {
        if (isMine)
            WatchForIdleness();
        if (Courier is not { } courier)
            return;
        if (!courier.onlineController.Exists())
            TakeOver(courier);
        if (isMine)
            player = courier.player;
    }

    protected override void OnDestroy()
    {
        if (onlineId < 0)
            return;
        if (Room.IsJoined && Room.FindMember(onlineId) is null)
            Announce("ui-drop", "left_game");
        playerManager.manager?.removeNetworkPlayer(onlineId);
    }

    [Remote(From.Owner)]
    private void RpcRespawnPlayer(int onlineId, int respawnType)
    {
        if (
            !isMasterClient
            || onlineId != this.onlineId
            || playerManager.manager?.GetPlayerByOnlineId(onlineId) is not { } courier
        )
            return;
        if (respawnType == (int)playerManager.respawnTypes.HQ)
            courier.RespawnAtHQ();
        else if (respawnType == (int)playerManager.respawnTypes.closestNode)
            courier.doRespawn();
    }

    /// <summary>The drag of the touch canvas's camera pad, on the owning device.</summary>
    public void SetCameraAxes(Vector2 delta) => Courier?.SetCameraAxes(delta);

    /// <summary>Lets go of what a touch toggle may have latched, so that a hand that was let go stays open.</summary>
    public void ResetToggleStates()
    {
        if (Courier is not { } courier)
            return;
        courier.isUsingTouchLeftGrapple = courier.isUsingTouchRightGrapple = false;
        if (isMine && courier.touchCanvasController is { } canvas)
            foreach (var toggle in Enum.GetValues<TouchCanvasController.TouchToggleType>())
                canvas.SetToggleState(toggle, false);
    }

    /// <summary>A fresh courier holds nothing, so whatever is still pressed reaches it as a new press.</summary>
    private void TakeOver(controller courier)
    {
        courier.onlineController = this;
        courier.isMine = isMine;
        if (!isMine)
            return;
        playerManager.manager?.localPlayerViewId = courier.Require<NetworkView>().Id;
        GameLoadCanvasDisabler.Instance?.Hide();
        courier.ConnectTouchCanvasController();
    }

    private void WatchForIdleness()
    {
        if (player is null || disconnecting)
            return;
        idleCounter = player.AnyPressed ? 0f : idleCounter + Time.Frame;
        if (idleCounter <= IdleSeconds)
            return;
        disconnecting = true;
        TesselEventSystem.disconnectType = TesselEventSystem.disconnectTypes.idle;
        Room.Disconnect();
    }

    private void Announce(string sound, string key)
    {
        if (isMine)
            return;
        sfxManager.sfx?.PlayLocalSound(sound, 1f);
        var text = $"{onlineManager.RemoveId(nickname)} {LocalizationManager.GetLocalizedValue(key)}";
        NotificationManager.manager?.ShowNotification(
            text,
            0f,
            ToastSeconds,
            null,
            null,
            NotificationManager.notificationTypes.cosmeticUnlock
        );
    }
}

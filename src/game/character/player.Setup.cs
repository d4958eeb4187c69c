namespace Quollvane.Game.Character;

public sealed partial class player
{
    /// <summary>Each camera's part of the screen, for one to four players.</summary>
    private static readonly cameraManager.cameraView[][] Layouts =
    [
        [cameraManager.cameraView.full],
        [cameraManager.cameraView.leftHalf, cameraManager.cameraView.rightHalf],
        [
            cameraManager.cameraView.leftHalf,
            cameraManager.cameraView.topRight,
            cameraManager.cameraView.bottomRight,
        ],
        [
            cameraManager.cameraView.topLeft,
            cameraManager.cameraView.topRight,
            cameraManager.cameraView.bottomLeft,
            cameraManager.cameraView.bottomRight,
        ],
    ];

    public bool activated { get; private set; }

    /// <summary>Gives the courier its slot, its input player and its part of the screen.</summary>
    /// <param name="angle">The camera's pitch and yaw.</param>
    public void setupPlayer(
        int playerId,
        int onlineId,
        int controllerId,
        int totalPlayers,
        Vector2 angle,
        int seed,
        bool isOnline,
        int cameraNum
    )
    {
        if (activated && isOnline)
            return;
        if (isOnline && !OnlineRole.Current.IsMaster)
            playerManager.manager?.SetClientInfo(playerId, onlineId, this);
        TakeSlot(playerId);
        if (isOnline)
            ShowIfOwn(onlineId, angle);
        else
            ShareScreen(totalPlayers, cameraNum, angle);
        Activate(controllerId);
        CreatePortrait();
    }

    /// <summary>Sets up a courier of the title scene, which has no camera.</summary>
    public void setupMenuPlayer(int playerNum, int controllerId, int totalPlayers, Vector2 angle, int seed)
    {
        if (activated)
            return;
        TakeSlot(playerNum);
        cam.DisableCamera();
        Activate(controllerId);
    }

    /// <param name="pitch">The camera's first pitch and yaw, which the master picks as for a local player.</param>
    [Remote]
    public void SetupNetworkId(int pId, int oId, float pitch, float yaw)
    {
        if (pId is < 0 or >= playerManager.MaxPlayers)
            return;
        onlineId = oId;
        UserId = playerManager.manager?.onlineManager.GetPlayerNameByOnlineId(oId) ?? "";
        setupPlayer(
            pId,
            oId,
            playerManager.StartingInputId,
            1,
            new(float.IsFinite(pitch) ? pitch : 0f, float.IsFinite(yaw) ? yaw : ragdoll.Angles.Y),
            0,
            isOnline: true,
            0
        );
    }

    public void CreatePortrait() => Run(TakePortrait());

    private void TakeSlot(int slot)
    {
        localPlayerId = slot;
        pauseNav?.playerId = slot;
    }

    private void Activate(int controllerId)
    {
        controls.setPlayerNumber(controllerId);
        if (!activated)
            customizer.LoadDefault(controllerId);
        activated = true;
    }

    private void ShareScreen(int totalPlayers, int cameraNum, Vector2 angle)
    {
        if (cameraNum == 0)
            AddListener();
        // Somebody else's joining or leaving must not swing this player's camera round.
        if (activated)
            angle = new(cam.xAngle, cam.yAngle);
        if (Layouts.ElementAtOrDefault(totalPlayers - 1) is { } layout && cameraNum < layout.Length)
            cam.setCameraView(layout[cameraNum], angle);
    }

    private void ShowIfOwn(int ownerId, Vector2 angle)
    {
        var own = playerManager.manager?.onlineControllers.FirstOrDefault(relay =>
            relay.Exists() && relay.Get<NetworkView>() is { IsMine: true }
        );
        if (own is null || own.Require<NetworkView>().OwnerId != ownerId)
        {
            cam.DisableCamera();
            return;
        }
        own.playerController = controls;
        cam.setCameraView(cameraManager.cameraView.full, angle);
        AddListener();
    }

    /// <summary>The camera's pivot is at the body but turns with the view, so left and right match the picture.</summary>
    private void AddListener()
    {
        if (cam.yPivot.Get<SoundListener>() is not null)
            return;
        cam.yPivot.Add(new SoundListener());
        Run(Unmute());
    }

    private static IEnumerable<Wait> Unmute()
    {
        yield return Wait.EndOfFrame;
        Device.Current.Audio.Volume = 1f;
    }

    private IEnumerable<Wait> TakePortrait()
    {
        yield return Wait.EndOfFrame;
        if (!portrait.Exists())
            yield break;
        portrait.EnableCamera();
        var face = portrait.GetFaceCapture();
        portrait.DisableCamera();
        playerManager.manager?.SetPlayerPortrait(face, localPlayerId);
    }
}

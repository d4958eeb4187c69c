namespace Quollvane.Game.Character;

/// <summary>The hub at the root of a courier, through which everything else reaches its parts.</summary>
public sealed partial class player : Component
{
    private const int Female = 1;

    public cameraManager cam = null!;
    public controller controls = null!;
    public Camera playerCamera = null!;

    /// <summary>The hips, with every other body part below. Moving this node teleports the courier.</summary>
    public Node ragdoll = null!;
    public SkinnedRenderer renderer = null!;
    public customizeCharacter customizer = null!;
    public WorldMapManager? worldMap;
    public UINavigation? pauseNav;
    public actionButton? actionUI;
    public portraitCamera? portrait;
    public SphereCollider headCollider = null!;
    public SphereCollider bellyCollider = null!;
    public Body[] allRigidbodies = [];
    public markerManager m_markerManager = null!;
    public GestureManager m_gestureManager = null!;
    public RampworkItems rampworkItems = null!;
    public Node? luchadorMask;
    public ParticleEmitter? gasParticle;
    public TipManager tipManager = null!;

    /// <summary>The roster slot.</summary>
    public int localPlayerId = -1;

    /// <summary>Online, the member of the room who plays this courier.</summary>
    public int onlineId = -1;
    public string UserId = "";
    public bool inWater;

    private int m_genderType;

    public NetworkView tesselView { get; private set; } = null!;

    /// <summary>Setting it also draws a new voice.</summary>
    public int genderType
    {
        get => m_genderType;
        set => (m_genderType, genderNum) = (value, Dice.Range(1, 4));
    }

    /// <summary>Which of its gender's three voices the courier has.</summary>
    public int genderNum { get; private set; } = 1;

    /// <summary>The colour that stands for this player on markers and maps.</summary>
    public Color ShirtColor => customizer.shirtColor with { A = 1f };

    /// <summary>The sound id of something that this courier says, such as "-jump".</summary>
    public string VoiceId(string suffix) =>
        $"{(genderType == Female ? "female" : "male")}{genderNum}{suffix}";

    /// <summary>Played on this device.</summary>
    public bool IsMine() =>
        !OnlineRole.Current.IsOnline
        || (
            controls.onlineController.Exists()
            && controls.onlineController.Get<NetworkView>() is { IsMine: true }
        );

    public void doRespawn() =>
        playerManager.manager?.spawnPlayerAtClosestNode(localPlayerId, ragdoll.Position);

    public void RespawnAtHQ() => playerManager.manager?.SpawnPlayerAtHQ(localPlayerId);

    public void fellInWater(float waterLine)
    {
        Require<characterStrength>().fellInWater();
        AnnounceWater(true, waterLine);
    }

    public void cancelFellInWater()
    {
        Require<characterStrength>().cancelFellInWater();
        AnnounceWater(false, 0f);
    }

    public void ClientFellInWater(bool state, float waterLine)
    {
        cam.waterLine = state ? waterLine : cameraManager.SeaLevel;
        inWater = state;
    }

    public void ClearAndUpdateAllMarkers()
    {
        if (m_markerManager is { Node.IsRunning: true })
            m_markerManager.ClearAndUpdateAllMarkers();
    }

    public void ActivateLuchadorMask() => luchadorMask?.Active = true;

    protected override void OnCreate()
    {
        if (playerManager.manager is null)
            Node.Destroy();
        tesselView = Require<NetworkView>();
        controls.isOnline = OnlineRole.Current.IsOnline;
        if (OnlineRole.Current.IsGuest)
            StopRigidbodies();
    }

    private void StopRigidbodies()
    {
        foreach (var body in allRigidbodies)
            body.IsKinematic = true;
    }

    private void AnnounceWater(bool state, float waterLine)
    {
        ClientFellInWater(state, waterLine);
        ragdoll.Broadcast(state ? nameof(hand.waterEvent) : nameof(hand.cancelWaterEvent));
        TesselEventSystem.manager?.CallEvent(
            TesselEventSystem.FellInWater,
            [localPlayerId, state, waterLine]
        );
    }
}

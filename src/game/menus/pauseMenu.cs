namespace Quollvane.Game.Menus;

/// <summary>One player's menu during play. It lies over that player's view, and the game goes on behind it.</summary>
public sealed partial class pauseMenu : Component
{
    public const int MapPage = 13;

    private const float DropOutDelay = 0.05f;

    /// <summary>The keyboard player's menu while it is open. No other player's takes the cursor from it.</summary>
    private static readonly PerDevice<pauseMenu?> CursorHolder = new();

    public int minimumBgWidth = 334;
    public int bgHeight = 396;

    public player player = null!;

    /// <summary>Its node holds all that the menu shows, and is switched on while the menu is open.</summary>
    public required UINavigation nav;
    public Label? respawnCancelText;
    public Label dropOutText = null!;
    public uiButton graphicsButton = null!;
    public uiButton audioButton = null!;
    public UiRect bg = null!;

    /// <summary>The block of buttons, where it does not stretch with the background.</summary>
    public UiRect? pauseMenuGroup;
    public localize[] localized = [];

    /// <summary>The map was opened straight from the game, to which its back button then returns.</summary>
    public bool shouldImmediateCloseMenuOnMapBack;

    private TouchCanvasController? touchCanvasController;

    public bool active => nav.Node.Active;

    private static bool DeliveryRuns => challengeManager.manager is { activeId: >= 0 };

    public void setActiveState(bool state)
    {
        if (Stage.SceneName == SceneNames.Menu)
            return;
        if (!OnlineRole.Current.IsOnline)
        {
            graphicsButton.SetDisabledState(player.localPlayerId > 0, instant: true);
            audioButton.SetDisabledState(player.localPlayerId > 0, instant: true);
        }
        if (state)
            RefreshTexts();
        else if (active)
            player.controls.jumpCount = 1f;
        nav.Node.Active = state;

        if (nav.Steering.Id == Controls.KeyboardPlayer)
            CursorHolder.Value = state ? this : null;
        UpdateCursor();
        touchCanvasController?.SetCanvasActive(!state);
    }

    /// <summary>The pause button. Where it is also "back", an open menu takes it as that, one page at a time.</summary>
    public void Toggle(InputPlayer input)
    {
        var meantElsewhere =
            nav.disabled
            || PopupManager.HoldsInput
            || (Device.Current.Ui.IsTyping && input.Id == Controls.KeyboardPlayer);
        if (!meantElsewhere && !(active && input.Pressed(Actions.UIBack)))
            setActiveState(!active);
    }

    public void OpenMap(bool state)
    {
        if (!state)
            return;
        shouldImmediateCloseMenuOnMapBack = true;
        nav.SelectGroup(MapPage);
    }

    public void doRespawn() => Respawn(playerManager.respawnTypes.closestNode, player.doRespawn);

    public void RespawnAtHQ() => Respawn(playerManager.respawnTypes.HQ, player.RespawnAtHQ);

    public void CancelChallengeOrRespawnAtHQ()
    {
        if (DeliveryRuns)
            CancelChallenge();
        else
            RespawnAtHQ();
    }

    public void CancelChallenge()
    {
        if (OnlineRole.Current.Simulates)
            challengeManager.manager?.stopChallenge(false, true, false);
        else
            TesselEventSystem.manager?.CallEvent(TesselEventSystem.ClientEndedChallenge, null);
        setActiveState(false);
    }

    public void dropOut()
    {
        var role = OnlineRole.Current;
        if (role.IsOnline)
        {
            playerManager.manager?.onlineManager.DisconnectFromServer();
            if (role.IsMaster)
                LeaveFor(SceneNames.Disconnect);
        }
        else if (player.localPlayerId == 0)
            LeaveFor(SceneNames.Menu);
        else
        {
            setActiveState(false);
            CallAfter(
                DropOutDelay,
                () => playerManager.manager?.RemovePlayerByPlayerId(player.localPlayerId)
            );
        }
    }

    public string GetRespawnCancelText() =>
        DeliveryRuns
            ? localized.Current?.cancelDeliveryText ?? "Cancel Delivery"
            : localized.Current?.respawnHQText ?? "Respawn at HQ";

    public string GetDropExitTest() =>
        player.localPlayerId != 0
            ? localized.Current?.dropOutText ?? "Drop Out"
            : localized.Current?.exitToMenuText ?? "Exit to Menu";

    protected override void OnStart()
    {
        if (Stage.SceneName != SceneNames.Menu)
            UpdateCursor();
        updateOptions();
        touchCanvasController = Stage.Find("Touch UI")?.Get<TouchCanvasController>();
    }

    protected override void OnFrame()
    {
        if (!active)
            return;
        respawnCancelText?.Text = GetRespawnCancelText();
        // The keyboard player's mouse must not reach into a neighbour's menu.
        nav.Get<OpacityGroup>()?.CatchesPointer = CursorHolder.Value == this || !CursorHolder.Value.Exists();
    }

    /// <summary>A courier can be replaced while its menu is open.</summary>
    protected override void OnDestroy()
    {
        if (!active)
            return;
        if (CursorHolder.Value == this)
            Display.CursorVisible = false;
        if (touchCanvasController.Exists())
            touchCanvasController.SetCanvasActive(true);
    }

    private static void UpdateCursor() =>
        Display.CursorVisible =
            CursorHolder.Value.Exists() || PopupManager.Instance is { IsPopupActive: true };

    private static void LeaveFor(string sceneName)
    {
        playerManager.manager?.DestroySelf();
        SceneController.Instance?.LoadScene(sceneName);
    }

    private void RefreshTexts()
    {
        dropOutText.Text = GetDropExitTest();
        respawnCancelText?.Text = GetRespawnCancelText();
        SetBgWidth();
    }

    private void SetBgWidth()
    {
        if (localized.Current is not { } record)
            return;
        bg.Size = new(minimumBgWidth + record.additionalBgWidth, bgHeight);
        pauseMenuGroup?.Position = new(-record.additionalBgWidth / 2, 0f);
    }

    private void Respawn(playerManager.respawnTypes where, Action offline)
    {
        setActiveState(false);
        if (!OnlineRole.Current.IsOnline)
            offline();
        else
            player.controls.onlineController?.RespawnPlayer(where);
    }

    public sealed class localize : LocalizedRecord
    {
        public string dropOutText = "";
        public string exitToMenuText = "";
        public string cancelDeliveryText = "";
        public string respawnHQText = "";

        /// <summary>The extra width that this language's texts need.</summary>
        public int additionalBgWidth;
    }
}

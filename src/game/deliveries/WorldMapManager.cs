namespace Quollvane.Game.Deliveries;

/// <summary>One player's map of the town, which they zoom and pan. Selecting pings the spot at its centre.</summary>
public sealed partial class WorldMapManager : Component
{
    private const float TOUCH_MAP_MOVE_SENSITIVITY = 0.15f;
    private const float TOUCH_MAP_ZOOM_SENSITIVITY = 0.25f;
    private const float LeastZoom = 1.5f;
    private const float MostZoom = 6f;
    private const float NamesGoneAtZoom = 3f;
    private const float PanSpeed = 100f;

    /// <summary>The limit of the pan, as a share of the map's shown width.</summary>
    private const float PanLimit = 0.066f;

    private const float PingFromHeight = 1000f;

    /// <summary>This many map units stand for <see cref="worldStrength"/> metres.</summary>
    public float uiStrength = 72.5f;

    public float worldStrength = 500f;

    /// <summary>Where the world's origin lies on the map.</summary>
    public Vector2 mapOffset;

    /// <summary>The picture's scale at zoom 1.</summary>
    public Vector2 origScale = Vector2.One;

    /// <summary>How fast the mouse pans, against a stick.</summary>
    public float mousePan = 0.2f;

    public required player player;
    public required UiRect mapRect;
    public required UiRect iconParent;

    /// <summary>The names on the map, which fade as it zooms in.</summary>
    public Label[] mapNames = [];

    /// <summary>For a touch screen: back to the menu, and back to the game.</summary>
    public Node? backButton;
    public Node? backToGameButton;

    /// <summary>Says how the map is worked.</summary>
    public ControlPrompt? help;

    private Vector2 scrollOffset;
    private Vector2 move;
    private float scaleStrength = 1f;
    private float lerpStrength = 1f;
    private float lerpZoom;
    private bool shouldPing;
    private long openedInFrame;
    private pauseMenu? pMenu;

    /// <summary>The map is open.</summary>
    public bool isActive => IsRunning;

    private static bool isInPinchMode => Controls.Touches.Count == 2;

    private float UnitsPerMetre => uiStrength / worldStrength;

    /// <summary>The names fade as the map zooms in, and are gone before it is close.</summary>
    private float NameAlpha => Blend.Fraction(NamesGoneAtZoom, LeastZoom, lerpStrength);
    private InputPlayer? Hands => player.controls.player;
    private bool UsesMouse => Hands?.Id == Controls.KeyboardPlayer && !controllerTypeManager.usingTouch;

    public void OnTouchValueChanged(Vector2 value)
    {
        if (controllerTypeManager.usingTouch && Controls.Touches.Count == 1)
            move = -value * TOUCH_MAP_MOVE_SENSITIVITY;
    }

    public void OnTap() => shouldPing = true;

    protected override void OnEnable()
    {
        (scrollOffset, move, scaleStrength, lerpStrength) = (Vector2.Zero, Vector2.Zero, LeastZoom, 1f);
        openedInFrame = Time.FrameCount;
        pMenu = Node.GetAbove<pauseMenu>();
        RefreshIcons();
        Arrange(Vector2.Zero);
        Run(HideCursor());
        controllerTypeManager.Event_ActiveControllerTypeChanged += SetBackButtonsState;
        SetBackButtonsState(controllerTypeManager.controllerType);
    }

    protected override void OnDisable()
    {
        controllerTypeManager.Event_ActiveControllerTypeChanged -= SetBackButtonsState;
        pMenu?.shouldImmediateCloseMenuOnMapBack = false;
        if (pMenu is { active: true } && UsesMouse)
            Display.CursorVisible = true;
        ClearIcons();
    }

    protected override void OnFrame()
    {
        if (Hands is not { } input)
            return;
        var popup = PopupManager.Instance?.IsPopupActive == true;
        Zoom(input, popup);
        var zoomOffset = scrollOffset * lerpStrength * 5f;
        Pan(input, popup);
        Arrange(scrollOffset + zoomOffset);

        // The press that opened the map is not meant for it.
        if (popup || Time.FrameCount == openedInFrame)
            return;
        if (
            shouldPing
            || input.Pressed(Actions.UISelect)
            || UsesMouse && Controls.Mouse.Released(MouseButton.Left)
        )
            Ping();
        // Without a cursor there is no button to click.
        if (UsesMouse && Controls.Mouse.Pressed(MouseButton.Right))
            pMenu?.nav.BackMenu();
    }

    /// <summary>The mouse moves the map under a fixed sight, so it has no cursor.</summary>
    private IEnumerable<Wait> HideCursor()
    {
        yield return Wait.EndOfFrame;
        if (UsesMouse)
            Display.CursorVisible = false;
    }

    private void SetBackButtonsState(controllerTypeManager.controllerTypes type)
    {
        var touch = type == controllerTypeManager.controllerTypes.screen;
        help?.message = LocalizationManager.GetLocalizedValue(touch ? "map_help_touch" : "map_help");
        if (!pMenu.Exists())
            return;
        backButton?.Active = touch && !pMenu.shouldImmediateCloseMenuOnMapBack;
        backToGameButton?.Active = touch && pMenu.shouldImmediateCloseMenuOnMapBack;
    }

    private void Zoom(InputPlayer input, bool popup)
    {
        if (UsesMouse)
            lerpZoom = input.Axis(Actions.MouseScroll) + 0.4f * ZoomRequest(input);
        else if (!popup)
            lerpZoom = Blend.Lerp(lerpZoom, 0.4f * ZoomRequest(input), Time.Frame * 100f);
        scaleStrength = Math.Clamp(scaleStrength + lerpZoom * Time.Frame * 16f, LeastZoom, MostZoom);
        lerpStrength = Blend.Lerp(lerpStrength, scaleStrength, Time.Frame * 3f);
    }

    private static float ZoomRequest(InputPlayer input)
    {
        if (!isInPinchMode)
            return input.Axis(Actions.UITabRight) - input.Axis(Actions.UITabLeft);
        var (a, b) = (Controls.Touches[0], Controls.Touches[1]);
        var spread =
            Vector2.Distance(a.Position, b.Position)
            - Vector2.Distance(a.Position - a.Delta, b.Position - b.Delta);
        return spread * TOUCH_MAP_ZOOM_SENSITIVITY;
    }

    private void Pan(InputPlayer input, bool popup)
    {
        if (!popup)
        {
            if (!controllerTypeManager.usingTouch)
                move = new(input.Axis(Actions.Horizontal), input.Axis(Actions.Vertical));
            move *= (MostZoom + 1f - scaleStrength) * 0.15f;
        }
        var mouse = UsesMouse
            ? mousePan * new Vector2(input.Axis(Actions.CameraHorizontal), input.Axis(Actions.CameraVertical))
            : Vector2.Zero;
        var limit = new Vector2(origScale.X * lerpStrength * mapRect.Size.X * PanLimit);
        scrollOffset = Vector2.Clamp(scrollOffset - (move + mouse) * Time.Frame * PanSpeed, -limit, limit);
    }

    private void Arrange(Vector2 location)
    {
        mapRect.Node.LocalScale = new(origScale * lerpStrength, 1f);
        iconParent.Node.LocalScale = new(lerpStrength, lerpStrength, 1f);
        mapRect.Position = iconParent.Position = location;
        foreach (var name in mapNames)
            name.Alpha = NameAlpha;
        PlaceIcons();
    }

    private void Ping()
    {
        shouldPing = false;
        // By the zoom that is shown, which trails the one that was asked for.
        var spot = (-iconParent.Position / lerpStrength - mapOffset) / UnitsPerMetre;
        var above = new Vector3(spot.X, PingFromHeight, spot.Y);
        var layers = LayerMask.All.Without(Layers.IgnoreRays);
        if (Space.Raycast(above, Vector3.Down, 2f * PingFromHeight, layers, out var hit))
        {
            var target = hit.Point with { Y = MathF.Max(hit.Point.Y, waterTrigger.SeaLevel) };
            playerManager.manager?.PlayerPingedLocation(player.localPlayerId, target);
            if (OnlineRole.Current.IsGuest)
                playerManager.manager?.CallClientMapPing(player.localPlayerId, target);
        }
        RefreshIcons();
    }
}

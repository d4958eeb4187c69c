namespace Quollvane.Game.Character;

public sealed partial class controller
{
    /// <summary>The dead zone of the touch movement stick.</summary>
    private const float TreshHold = 0.1f;

    /// <summary>A touch stick pushed further than this runs.</summary>
    private const float AUTO_RUN_AXIS_THRESHOLD = 0.8f;

    /// <summary>That hand's grab came from a touch toggle, so an idle trigger does not end it.</summary>
    public bool isUsingTouchLeftGrapple,
        isUsingTouchRightGrapple;

    private Vector2 cameraDelta;

    private static bool OnTouchScreen =>
        controllerTypeManager.controllerType == controllerTypeManager.controllerTypes.screen;

    public void SetCameraAxes(Vector2 delta) => cameraDelta = delta;

    /// <summary>A tap on the courier opens or closes the emotes around it.</summary>
    public void SetLastTouch(Touch touch)
    {
        if (touch.Phase == TouchPhase.Ended && CheckTouchPlayer(touch))
            ToggleEmotes(TouchCanvasController.EmotesBars.Player);
    }

    public bool CheckTouchPlayer(Touch touch) =>
        touchCanvasController is not null
        && pMenu.IsEmojiOnPlayerOptionEnabled
        && cam.cam.ScreenRay(touch.Position) is var ray
        && Space.Raycast(
            ray.Origin,
            ray.Direction,
            float.PositiveInfinity,
            LayerMask.All.Without(Layers.IgnoreRays),
            out var hit
        )
        && colliders.Contains(hit.Collider);

    private void ToggleEmotes(TouchCanvasController.EmotesBars bar)
    {
        if (touchCanvasController is { } canvas)
            canvas.ShowEmotesBar(bar, !canvas.IsEmotesBarActive(bar));
    }

    private void ReadTouchControls(InputPlayer input)
    {
        ReadTouchSticks(input);
        ReadAutorun(input);
        if (Toggled(input, Actions.LeftHandToggle) is { } left)
            doLeftHand(left ? 1f : 0f);
        if (Toggled(input, Actions.RightHandToggle) is { } right)
            doRightHand(right ? 1f : 0f);
        if (Toggled(input, Actions.RightButtonToggle) is { } rightArm)
            SetRightButtonState(rightArm);
        if (Toggled(input, Actions.LeftButtonToggle) is { } leftArm)
            SetLeftButtonState(leftArm);
        l3 |= usingLeftHand && input.Pressed(Actions.TouchHonk);
        SetUIEmotesState(input.Pressed(Actions.Emotes));
        SetOpenMapState(input.Pressed(Actions.OpenMap));

        if ((lh != 0f || lv != 0f) && !cam.followAssist)
            SetFollowAssist(true);
        if ((rh != 0f || rv != 0f) && cam.followAssist)
            SetFollowAssist(false);
    }

    private static bool? Toggled(InputPlayer input, string action) =>
        input.Pressed(action) ? true
        : input.Released(action) ? false
        : null;

    private void ReadTouchSticks(InputPlayer input)
    {
        static float PastDeadZone(float axis) => MathF.Abs(axis) > TreshHold ? axis : 0f;

        lh = PastDeadZone(input.Axis(Actions.TouchHorizontal));
        lv = PastDeadZone(input.Axis(Actions.TouchVertical));
        if (input.Axis(Actions.TouchCameraHorizontal) is not 0f and var horizontal)
            rh = horizontal;
        if (input.Axis(Actions.TouchCameraVertical) is not 0f and var vertical)
            rv = vertical;
        if (lh != 0f || lv != 0f)
            SetRunState(new Vector2(lh, lv).Length() > AUTO_RUN_AXIS_THRESHOLD);
    }

    private void ReadAutorun(InputPlayer input)
    {
        if (input.Pressed(Actions.ToggleAutorun))
            SetToggleAutorunState(!toggledAutorun);
        if (toggledAutorun != pMenu.IsAutoRunOptionEnabled)
            SetToggleAutorunState(!toggledAutorun);
    }

    private void ReadTaps()
    {
        for (var i = 0; i < Controls.Touches.Count; i++)
            SetLastTouch(Controls.Touches[i]);
    }
}

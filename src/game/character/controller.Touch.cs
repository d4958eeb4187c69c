namespace Quollvane.Game.Character;

public sealed partial class controller
{
    /// <summary>That hand's grab came from a touch toggle, so an idle trigger does not end it.</summary>
    public bool isUsingTouchLeftGrapple,
        isUsingTouchRightGrapple;

    /// <summary>The last drag of the touch canvas's camera pad, which the intent takes as the camera stick.</summary>
    public Vector2 cameraDelta { get; private set; }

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

    /// <summary>What the touch controls do on the player's own screen.</summary>
    private void ObeyTouchControls()
    {
        if (!intent.Holds(Buttons.Touch))
            return;
        var (moving, looking) = (lh != 0f || lv != 0f, rh != 0f || rv != 0f);
        if (moving)
            touchCanvasController?.SetJoystickRunState(running);
        SetUIEmotesState(Pressed(Buttons.Emotes));
        SetOpenMapState(Pressed(Buttons.OpenMap));
        // Moving with the camera untouched makes the camera follow; touching the camera stops it.
        if (moving && !cam.followAssist)
            SetFollowAssist(true);
        if (looking && cam.followAssist)
            SetFollowAssist(false);
        for (var i = 0; i < Controls.Touches.Count; i++)
            SetLastTouch(Controls.Touches[i]);
    }
}

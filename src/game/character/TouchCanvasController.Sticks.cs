/*
 * Polls the touches once a frame and binds new ones to a floating stick. ProcessTouches first
 * sends home the sticks let go since the last frame, then offers each touch that has just begun to
 * ApplyTouchPosition, which picks the stick by screen half. The two touched flags remember which
 * sticks were held, and the home positions are noted in OnCreate, before a touch can move a stick.
 */
namespace Quollvane.Game.Character;

// Both sticks float: each jumps to where a finger lands on its half of the screen, and goes home when it lifts.
public sealed partial class TouchCanvasController
{
    public required TouchStick _navigationJoystick;
    public required Node _navigationWalkSprite;
    public required Node _navigationRunSprite;

    /// <summary>Works a control stick that the right hand holds.</summary>
    public required TouchStick _specialControlsJoystick;
    public required TouchPad cameraArea;

    private Vector2 navigationStartPosition;
    private Vector2 specialStartPosition;
    private bool touchedNavigation;
    private bool touchedSpecial;

    public void SetJoystickRunState(bool state)
    {
        _navigationRunSprite.Active = state;
        _navigationWalkSprite.Active = !state;
    }

    protected override void OnFrame() => ProcessTouches();

    protected override void OnSuspend(bool suspended)
    {
        if (!suspended)
            return;
        _navigationJoystick.LetGo();
        _specialControlsJoystick.LetGo();
    }

    /// <summary>
    /// On entry touched still holds the last frame's answer, so a stick goes home once, on the
    /// frame that first finds it free, unless it is Movable.
    /// </summary>
    private static void SendHomeIfFree(TouchStick stick, Vector2 home, ref bool touched)
    {
        if (touched && !stick.IsHeld && !stick.Movable)
            stick.Node.Rect.Position = home;
        touched = stick.IsHeld;
    }

    private static bool Place(TouchStick stick, Touch touch)
    {
        stick.Node.Rect.MoveToScreen(touch.Position);
        stick.Grip(touch.FingerId);
        return true;
    }

    private void ProcessTouches()
    {
        // Freed sticks come first, so that a finger landing in this same frame can take one over.
        SendHomeIfFree(_navigationJoystick, navigationStartPosition, ref touchedNavigation);
        SendHomeIfFree(_specialControlsJoystick, specialStartPosition, ref touchedSpecial);
        var touches = Controls.Touches;
        for (var i = 0; i < touches.Count; i++)
            if (touches[i].Phase == TouchPhase.Began)
                ApplyTouchPosition(touches[i]);
    }

    /// <summary>The camera's drag area lies behind everything, and does not count.</summary>
    private bool IsPointerOverUIObject(Touch touch) =>
        Device.Current.Ui.NodeAt(touch.Position) is { } under && under != cameraArea.Node;

    private void ApplyTouchPosition(Touch touch)
    {
        if (!canvasGroup.CatchesPointer || LocalController is not { } bound || bound.CheckTouchPlayer(touch))
            return;
        // A display 1125 wide gives 562: a touch at 561 goes left, one at 563 right, and one at
        // exactly 562 to neither.
        var half = MathF.Floor(Display.Size.X / 2f);
        if (IsPointerOverUIObject(touch))
            return;
        if (!touchedNavigation && touch.Position.X < half)
            touchedNavigation = Place(_navigationJoystick, touch);
        else if (!touchedSpecial && touch.Position.X > half && _specialControlsJoystick.Node.Active)
            touchedSpecial = Place(_specialControlsJoystick, touch);
    }
}

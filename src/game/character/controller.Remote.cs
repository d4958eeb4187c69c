namespace Quollvane.Game.Character;

// The operations through which the online relay, and the touch controls, feed input in.
public sealed partial class controller
{
    public void SetJumpState(bool state) => jumping = state;

    public void SetRunState(bool state)
    {
        var latched = toggledRun || toggledAutorun;
        running = state || latched;
        if (!isOnline || isMine)
            touchCanvasController?.SetJoystickRunState(running);
        if (!controllerTypeManager.usingTouch)
            XButton = state && !latched;
    }

    public void SetToggleAutorunState(bool state)
    {
        toggledAutorun = state;
        if (state)
            SetRunState(true);
    }

    public void SetLaunchState(bool state) => XButton = state;

    public void SetBuySkinState(bool state) => buySkinButton = state;

    public void SetDiveState(bool state)
    {
        cStrength.holdingDive = state;
        if (state)
            doDive();
    }

    public void SetArmUpState(bool state) => doArmState(state, state);

    public void SetLeftButtonState(bool state) => doArmState(state, rightArmUp);

    public void SetRightButtonState(bool state) => doArmState(leftArmUp, state);

    public void SetLeftTriggerState(bool state)
    {
        usingLeftHand = state;
        leftHand.setHandState(state);
        isUsingTouchLeftGrapple = state && OnTouchScreen;
    }

    public void SetRightTriggerState(bool state)
    {
        usingRightHand = state;
        rightHand.setHandState(state);
        isUsingTouchRightGrapple = state && OnTouchScreen;
    }

    public void SetL3State(bool state) => LatchRun(l3 = state);

    public void SetR3State(bool state) => LatchRun(r3 = state);

    public void SetPingState(bool state)
    {
        if (state)
            playerManager.manager?.PlayerPingedLocation(Owner.localPlayerId, Vector3.Zero);
    }

    public void SetHelpState(bool state) => Gesture(state, GestureManager.gestureTypes.help);

    public void SetHappyState(bool state) => Gesture(state, GestureManager.gestureTypes.happy);

    public void SetMadState(bool state) => Gesture(state, GestureManager.gestureTypes.mad);

    public void SetUIEmotesState(bool state)
    {
        if (state)
            ToggleEmotes(TouchCanvasController.EmotesBars.Top);
    }

    public void SetOpenMapState(bool state)
    {
        if (!state)
            return;
        pMenu.setActiveState(true);
        pMenu.OpenMap(true);
    }

    private void LatchRun(bool clicked)
    {
        if (!isMoving || clicked)
            toggledRun = running = isMoving;
    }

    private void Gesture(bool state, GestureManager.gestureTypes gesture)
    {
        if (state)
            playerManager.manager?.PlayerCalledGesture(Owner.localPlayerId, gesture);
    }
}

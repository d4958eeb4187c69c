/*
 * Turns the device's controls into the values that drive the courier, starting at ReadInput, which
 * stops early without a player or under a popup. Sticks come first, then buttons; on a touch
 * screen ProcessInput follows, since it replaces or adds to what they stored. Axis and Held read
 * as idle while paused. Buttons and grips go into properties whose setters can pass them on at
 * once, so the order of assignments matters.
 */
namespace Quollvane.Game.Online;

// The owning device's reading of its player's controls.
public sealed partial class OnlineController
{
    /// <summary>Seconds for which input stays held after the pause menu or the chat, so that the press that closed it does nothing.</summary>
    private const float PauseLinger = 0.25f;
    private const float TouchDeadZone = 0.1f;
    private const float TouchRunAbove = 0.8f;

    private bool paused;
    private float pauseCounter = PauseLinger;
    private Vector2 cameraDelta;

    private static bool OnTouchScreen =>
        controllerTypeManager.controllerType == controllerTypeManager.controllerTypes.screen;

    /// <summary>The drag of the touch canvas's camera pad.</summary>
    public void SetCameraAxes(Vector2 delta) => cameraDelta = delta;

    private void ReadInput(controller courier)
    {
        if ((player = courier.player) is null)
            return;
        // Zero in each frame that the menu or chat is open, then it counts up. With frames of 0.1
        // s, input is still paused at 0.1 and 0.2 and free at 0.3.
        pauseCounter = courier.pMenu.active || OnlineMessaging.fieldActive ? 0f : pauseCounter + Time.Frame;
        paused = pauseCounter < PauseLinger;
        // Earlier values stay as they were, so what was held remains held under a popup.
        if (PopupManager.Instance?.IsPopupActive == true)
            return;

        usingKeyboard = player.Id == Controls.KeyboardPlayer;
        ReadSticks();
        ReadButtons(player);
        if (!OnTouchScreen)
        {
            // With the touch flag set, a grip can only go on or end here, not begin; a pause ends
            // it too.
            leftTrigger = Grip(Actions.LeftHand, leftTrigger, courier.isUsingTouchLeftGrapple);
            rightTrigger = Grip(Actions.RightHand, rightTrigger, courier.isUsingTouchRightGrapple);
        }
        else if (!paused)
        {
            ProcessInput(player, courier);
            for (var i = 0; i < Controls.Touches.Count; i++)
                courier.SetLastTouch(Controls.Touches[i]);
        }
        (cameraAngle, hasCameraAngle) = (
            new(Angle.Delta(0f, courier.cam.xAngle), Angle.Wrap(courier.cam.yAngle)),
            true
        );
    }

    private float Axis(string action) => paused ? 0f : player!.Axis(action);

    private bool Held(string action) => !paused && player!.Held(action);

    /// <summary>A grab that a touch toggle began lasts until the button is pressed afresh.</summary>
    private bool Grip(string action, bool gripping, bool latched) =>
        latched ? gripping && !paused && !player!.Pressed(action) : Held(action);

    private void ReadSticks()
    {
        // On unpaused touch, movement is left to ProcessInput, which has its own axes for it.
        if (!controllerTypeManager.usingTouch)
        {
            (lh, lv) = (Axis(Actions.Horizontal), Axis(Actions.Vertical));
            (rh, rv) = (Axis(Actions.CameraHorizontal), Axis(Actions.CameraVertical));
        }
        else if (paused)
            lh = lv = rh = rv = 0f;
        else
            (rh, rv) = (cameraDelta.X, cameraDelta.Y);
    }

    private void ReadButtons(InputPlayer input)
    {
        (jump, run, dive, armUp) = (
            Held(Actions.Jump),
            Held(Actions.Run),
            Held(Actions.Dive),
            Held(Actions.ArmUp)
        );
        (l3, r3) = (Held(Actions.LeftStickButton), Held(Actions.RightStickButton));
        (ping, mad) = (Held(Actions.Ping), Held(Actions.MadGesture));
        (happy, help) = (Held(Actions.HappyGesture), Held(Actions.HelpGesture));
        (lb, rb) = (input.Held(Actions.LeftButton), input.Held(Actions.RightButton));
        buySkinButton = input.Pressed(Actions.BuySkin);
    }

    private void ProcessInput(InputPlayer input, controller courier)
    {
        static float PastDeadZone(float axis) => MathF.Abs(axis) > TouchDeadZone ? axis : 0f;

        // Relies on ReadInput to skip this method during a pause, as it does not check for one
        // itself.
        bool Toggle(string action, bool state) => input.Pressed(action) || state && !input.Released(action);

        (lh, lv) = (PastDeadZone(Axis(Actions.TouchHorizontal)), PastDeadZone(Axis(Actions.TouchVertical)));
        // A zero axis keeps what ReadSticks stored, so the pad's drag still counts.
        if (Axis(Actions.TouchCameraHorizontal) is not 0f and var horizontal)
            rh = horizontal;
        if (Axis(Actions.TouchCameraVertical) is not 0f and var vertical)
            rv = vertical;
        var (moving, looking) = (lh != 0f || lv != 0f, rh != 0f || rv != 0f);
        // Looking turns the assist off, even while moving; moving alone turns it on. The
        // comparison skips calls that would change nothing: moving alone with the assist off gives
        // false == false, so it is set to true.
        if ((moving || looking) && courier.cam.followAssist == looking)
            courier.SetFollowAssist(!looking);
        // Overrides the run button only while moving: (0.6, 0.6) has length 0.85 and runs, (0.5,
        // 0.5) has 0.71 and does not.
        if (moving)
            run = new Vector2(lh, lv).Length() > TouchRunAbove;
        toggledAutorun = courier.pMenu.IsAutoRunOptionEnabled;

        leftTrigger = Toggle(Actions.LeftHandToggle, leftTrigger);
        rightTrigger = Toggle(Actions.RightHandToggle, rightTrigger);
        leftButton = Toggle(Actions.LeftButtonToggle, leftButton);
        rightButton = Toggle(Actions.RightButtonToggle, rightButton);
        launch = Toggle(Actions.Run, launch);
        // Added to the stick click from ReadButtons, so that neither cancels the other.
        l3 |= leftTrigger && input.Pressed(Actions.TouchHonk);
        courier.SetUIEmotesState(input.Pressed(Actions.Emotes));
        courier.SetOpenMapState(input.Pressed(Actions.OpenMap));
    }
}

namespace Quollvane.Game.Character;

/// <summary>
/// Makes a player's <see cref="Intent"/> from the input player: a pad, the keyboard and mouse, or the touch
/// controls, which all feed the same actions.
/// </summary>
public static class IntentReader
{
    /// <summary>The dead zone of the touch movement stick.</summary>
    private const float TouchDeadZone = 0.1f;

    /// <summary>A touch stick pushed further than this runs.</summary>
    private const float TouchRunsBeyond = 0.8f;

    /// <summary>What a menu leaves alone: letting go of these must still reach the courier.</summary>
    private const Buttons ReleasedInMenus =
        Buttons.Run | Buttons.Launch | Buttons.ArmUp | Buttons.LeftArm | Buttons.RightArm;

    private static readonly (string Action, Buttons Button)[] Held =
    [
        (Actions.Jump, Buttons.Jump),
        (Actions.Run, Buttons.Run | Buttons.Launch),
        (Actions.Dive, Buttons.Dive),
        (Actions.ArmUp, Buttons.ArmUp),
        (Actions.LeftButton, Buttons.LeftArm),
        (Actions.LeftButtonToggle, Buttons.LeftArm),
        (Actions.RightButton, Buttons.RightArm),
        (Actions.RightButtonToggle, Buttons.RightArm),
        (Actions.LeftStickButton, Buttons.LeftStick),
        (Actions.RightStickButton, Buttons.RightStick),
        (Actions.TouchHonk, Buttons.Honk),
        (Actions.Ping, Buttons.Ping),
        (Actions.HappyGesture, Buttons.Happy),
        (Actions.HelpGesture, Buttons.Help),
        (Actions.MadGesture, Buttons.Mad),
        (Actions.BuySkin, Buttons.BuySkin),
        (Actions.CameraDistance, Buttons.CameraDistance),
        (Actions.Emotes, Buttons.Emotes),
        (Actions.OpenMap, Buttons.OpenMap),
    ];

    private static bool OnTouchScreen =>
        controllerTypeManager.controllerType == controllerTypeManager.controllerTypes.screen;

    /// <param name="last">The intent of the frame before, which a popup keeps as it was.</param>
    public static Intent Read(InputPlayer input, controller courier, in Intent last)
    {
        if (PopupManager.Instance?.IsPopupActive == true)
            return last;
        var angle = AngleOf(courier.cam);
        var source =
            input.Id == Controls.KeyboardPlayer ? Buttons.Keyboard
            : OnTouchScreen ? Buttons.Touch
            : Buttons.None;
        var buttons = source | ReadButtons(input);
        if (courier.pMenu.active || OnlineMessaging.fieldActive)
            return last with
            {
                Move = default,
                Look = default,
                CameraAngle = angle,
                Held = Buttons.Paused | (buttons & (ReleasedInMenus | source)),
            };

        var (move, look) = source == Buttons.Touch ? ReadTouchSticks(input, courier) : ReadSticks(input);
        if (source == Buttons.Touch)
        {
            var moving = move != Vector2.Zero;
            if (moving && move.Length() > TouchRunsBeyond)
                buttons |= Buttons.Run;
            if (courier.pMenu.IsAutoRunOptionEnabled || input.Pressed(Actions.ToggleAutorun))
                buttons |= Buttons.Autorun;
        }
        return new(
            move,
            look,
            angle,
            Squeeze(input, Actions.LeftHand, Actions.LeftHandToggle),
            Squeeze(input, Actions.RightHand, Actions.RightHandToggle),
            buttons
        );
    }

    /// <summary>The pitch and yaw of a rig, in degrees.</summary>
    public static Vector2 AngleOf(cameraManager rig) => new(rig.xAngle, rig.yAngle);

    private static Buttons ReadButtons(InputPlayer input)
    {
        var buttons = Buttons.None;
        foreach (var (action, button) in Held)
            if (input.Held(action))
                buttons |= button;
        return buttons;
    }

    private static (Vector2 Move, Vector2 Look) ReadSticks(InputPlayer input) =>
        (
            new(input.Axis(Actions.Horizontal), input.Axis(Actions.Vertical)),
            new(input.Axis(Actions.CameraHorizontal), input.Axis(Actions.CameraVertical))
        );

    /// <summary>The camera pad's drag stands unless a touch camera stick is moved.</summary>
    private static (Vector2 Move, Vector2 Look) ReadTouchSticks(InputPlayer input, controller courier)
    {
        static float PastDeadZone(float axis) => MathF.Abs(axis) > TouchDeadZone ? axis : 0f;

        var look = courier.cameraDelta;
        if (input.Axis(Actions.TouchCameraHorizontal) is not 0f and var horizontal)
            look.X = horizontal;
        if (input.Axis(Actions.TouchCameraVertical) is not 0f and var vertical)
            look.Y = vertical;
        var move = new Vector2(
            PastDeadZone(input.Axis(Actions.TouchHorizontal)),
            PastDeadZone(input.Axis(Actions.TouchVertical))
        );
        return (move, look);
    }

    /// <summary>A grab that a touch toggle holds lasts while the trigger is idle.</summary>
    private static float Squeeze(InputPlayer input, string trigger, string toggle) =>
        MathF.Max(input.Axis(trigger), input.Held(toggle) ? 1f : 0f);
}

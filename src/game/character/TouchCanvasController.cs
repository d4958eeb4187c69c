/*
 * Binds the canvas to one courier and keeps its toggles, emote bars, layout and opacity in step
 * with it. SetController stores the courier and, at the end of the frame, SetUIResetState either
 * asks a remote owner's device to reset or resets the hands and then the canvas here. The deferred
 * resets read _controller when they run, so they act on whichever courier is bound by then.
 * OnCreate has to come before the first touch, as it records where the sticks rest, and OnDestroy
 * undoes its subscription.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quollvane.Game.Character;

/// <summary>The touch controls of this device's player, kept in step with what the courier is doing.</summary>
public sealed partial class TouchCanvasController : Component
{
    public const float TOUCH_CAMERA_SENSITIVITY = 0.5f;

    public required OpacityGroup canvasGroup;
    public required Node uiPrototypeOne;
    public required Node uiPrototypeTwo;
    public required Node topEmotesBar;
    public required Node playerEmotesBar;
    public required TouchToggleEntry[] touchToggles;

    private controller? _controller;
    private UIPrototypes currentPrototype;
    /// <summary>
    /// Limits ShowEmotesBar: Top or Player shuts the other bar out, while None and Both leave
    /// either free to open.
    /// </summary>
    private EmotesBars enabledBar;

    public enum TouchToggleType
    {
        LeftArmUp,
        LeftArmGrab,
        RightArmUp,
        RightArmGrab,
    }

    public enum UIPrototypes
    {
        One,
        Two,
    }

    public enum EmotesBars
    {
        None,
        Top,
        Player,
        Both,
    }

    /// <summary>The bound controller, unless another device owns it.</summary>
    private controller? LocalController =>
        _controller.Exists() && !IsRemote(_controller) ? _controller : null;

    /// <summary>Binds the canvas to a courier, and resets it at the end of the frame.</summary>
    public void SetController(controller controller)
    {
        _controller = controller;
        AtEndOfFrame(() => SetUIResetState(true, controller));
    }

    /// <summary>
    /// Only the remote branch uses the state; here the reset runs whatever its value. A null or
    /// vanished target counts as local.
    /// </summary>
    public void SetUIResetState(bool state, controller? targetController)
    {
        if (IsRemote(targetController))
        {
            targetController.uISync?.SendUIResetEvent(state);
            targetController.uISync?.SendHandsResetEvent(state);
            return;
        }
        // Hands first, since ResetCanvas copies their usingHand into the toggles.
        ResetHands();
        ResetCanvas();
    }

    public void ResetHands()
    {
        if (!_controller.Exists())
            return;
        _controller.leftHand.setHandState(false);
        _controller.rightHand.setHandState(false);
    }

    public void ResetCanvas()
    {
        if (LocalController is not { } bound)
            return;
        if (bound.player is { } input)
            Node.AllBelow<TouchControl>().ForEach(control => control.Player = input);
        ProcessHandBasedCanvasUpdate(null);
        SetJoystickRunState(false);
        enabledBar = EmotesBars.None;
        ShowEmotesBar(EmotesBars.Both, false);
        SetToggleState(TouchToggleType.LeftArmUp, bound.GetLeftArmUpState());
        SetToggleState(TouchToggleType.LeftArmGrab, bound.leftHand.usingHand);
        SetToggleState(TouchToggleType.RightArmUp, bound.GetRightArmUpState());
        SetToggleState(TouchToggleType.RightArmGrab, bound.rightHand.usingHand);
        SetCanvasActive(true);
    }

    /// <summary>
    /// Opacity also needs touch to be in use, while pointer catching follows active alone; a later
    /// change of device type therefore touches only the opacity.
    /// </summary>
    public void SetCanvasActive(bool active)
    {
        canvasGroup.Opacity = active && controllerTypeManager.usingTouch ? 1f : 0f;
        canvasGroup.CatchesPointer = active;
    }

    public void SetToggleState(TouchToggleType type, bool state) =>
        Array.Find(touchToggles, entry => entry.type == type)?.button.IsOn = state;

    /// <summary>Has a hand's toggles follow the hand again, on the device that owns the courier.</summary>
    public void SetUIResetTogglesState(hand.handTypes handType, controller? targetController)
    {
        if (IsRemote(targetController))
            targetController.uISync?.SendUIResetTogglesEvent(true, handType);
        else
            ResetToggles(handType);
    }

    public void ResetToggles(hand.handTypes handType) => AtEndOfFrame(() => DelayedToggleReset(handType));

    /// <summary>Opening one bar closes the other.</summary>
    public void ShowEmotesBar(EmotesBars bar, bool state)
    {
        // With enabledBar at None, Top opens the top bar and closes the player's; with enabledBar
        // at Player, the same call closes both. A false state closes both whatever the bar.
        topEmotesBar.Active = state && bar != EmotesBars.Player && enabledBar != EmotesBars.Player;
        playerEmotesBar.Active = state && bar != EmotesBars.Top && enabledBar != EmotesBars.Top;
    }

    public bool IsEmotesBarActive(EmotesBars bar) =>
        bar switch
        {
            EmotesBars.Top => topEmotesBar.IsRunning,
            EmotesBars.Player => playerEmotesBar.IsRunning,
            EmotesBars.Both => topEmotesBar.IsRunning && playerEmotesBar.IsRunning,
            _ => false,
        };

    /// <summary>Lets only one of the bars open, or either.</summary>
    public void SetEnabledBars(EmotesBars bar)
    {
        enabledBar = bar;
        // Applies the new limit to what is open now. Both is tested first, because Top would also
        // match when both are open and would close the player's bar even where it is allowed. With
        // only the player's bar open and Top enabled, the call closes both.
        foreach (var open in (EmotesBars[])[EmotesBars.Both, EmotesBars.Top, EmotesBars.Player])
            if (IsEmotesBarActive(open))
            {
                ShowEmotesBar(open, true);
                return;
            }
    }

    public void SwitchPrototypes() =>
        ShowPrototype(currentPrototype == UIPrototypes.One ? UIPrototypes.Two : UIPrototypes.One);

    /// <summary>True while the first layout is shown.</summary>
    public bool GetActiveUIPrototype() => uiPrototypeOne.IsRunning;

    public void OnCameraValueChanged(Vector2 delta)
    {
        // The zero that ends a drag must arrive even if the device type has changed meanwhile.
        if (!_controller.Exists() || (!controllerTypeManager.usingTouch && delta != Vector2.Zero))
            return;
        // An owned online courier gets its axes through the relay; any other case, a missing relay
        // included, goes straight to the controller. A drag of (10, -4) arrives as (5, -2).
        if (_controller is { isOnline: true, isMine: true, onlineController: { } relay })
            relay.SetCameraAxes(delta * TOUCH_CAMERA_SENSITIVITY);
        else
            _controller.SetCameraAxes(delta * TOUCH_CAMERA_SENSITIVITY);
    }

    protected override void OnCreate()
    {
        (navigationStartPosition, specialStartPosition) = (
            _navigationJoystick.Node.Rect.Position,
            _specialControlsJoystick.Node.Rect.Position
        );
        // The event is static and would keep a destroyed canvas reachable, so OnDestroy must
        // remove this same handler.
        controllerTypeManager.Event_ActiveControllerTypeChanged += OnActiveControllerTypeChanged;
        ShowPrototype(UIPrototypes.One);
    }

    protected override void OnDestroy() =>
        controllerTypeManager.Event_ActiveControllerTypeChanged -= OnActiveControllerTypeChanged;

    /// <summary>
    /// False for null, for a courier that is gone and for one offline, so callers treat those as
    /// local; the attribute lets them use the target without a null check after a true.
    /// </summary>
    private static bool IsRemote([NotNullWhen(true)] controller? target) =>
        target.Exists() && target.isOnline && !target.isMine;

    private void OnActiveControllerTypeChanged(controllerTypeManager.controllerTypes type)
    {
        if (_controller.Exists())
            canvasGroup.Opacity =
                type == controllerTypeManager.controllerTypes.screen && !_controller.pMenu.active ? 1f : 0f;
    }

    private void DelayedToggleReset(hand.handTypes handType)
    {
        // The courier may have gone since the reset was asked for, and none has no toggles of its
        // own.
        if (!_controller.Exists() || handType == hand.handTypes.none)
            return;
        var (reaching, arm, grab) =
            handType == hand.handTypes.left
                ? (_controller.leftHand, TouchToggleType.LeftArmUp, TouchToggleType.LeftArmGrab)
                : (_controller.rightHand, TouchToggleType.RightArmUp, TouchToggleType.RightArmGrab);
        SetToggleState(arm, reaching.getArmUpState());
        // Stricter than ResetCanvas, which reads usingHand alone: a hand that reaches but has
        // grappled nothing shows its grab toggle off.
        SetToggleState(grab, reaching.grappled && reaching.usingHand);
    }

    private void ShowPrototype(UIPrototypes prototype)
    {
        currentPrototype = prototype;
        uiPrototypeOne.Active = prototype == UIPrototypes.One;
        uiPrototypeTwo.Active = prototype == UIPrototypes.Two;
    }

    private void AtEndOfFrame(Action action)
    {
        Run(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.EndOfFrame;
            action();
        }
    }

    public sealed record TouchToggleEntry(TouchButton button, TouchToggleType type);
}

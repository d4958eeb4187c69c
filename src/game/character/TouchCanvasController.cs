namespace Quollvane.Game.Character;

// PENDING(input): only what the courier calls.
public sealed partial class TouchCanvasController : Component
{
    public enum EmotesBars
    {
        None,
        Top,
        Player,
        Both,
    }

    public void SetController(controller controller) { }

    public void SetJoystick(joystick stick, hand.handTypes handType) { }

    public void SetJoystickRunState(bool state) { }

    public void SetCanvasActive(bool state) { }

    public void ShowEmotesBar(EmotesBars bar, bool state) { }

    public bool IsEmotesBarActive(EmotesBars bar) => false;

    public void SetLaunchButtonState(bool state) { }

    public void SetSaveVehicleButtonState(bool state) { }

    public void SetUIResetTogglesState(hand.handTypes handType, controller targetController) { }
}

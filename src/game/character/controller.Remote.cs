/*
 * Each held-button setter records its button in asked through Ask, and the two trigger setters
 * write 0 or 1 to askedSqueeze. WithAsked lays both over an intent, adding to what was heard and
 * never taking away. The ping, gesture, emote and map operations bypass that state: they act at
 * once on true and ignore false.
 */
namespace Quollvane.Game.Character;

// The operations through which input comes in besides the player's own device. Those of held buttons hold the
// button down in every intent from then on, until they let it go, so that the courier still obeys in one place.
public sealed partial class controller
{
    private Buttons asked;
    /// <summary>
    /// X holds the left trigger and Y the right.
    /// </summary>
    private Vector2 askedSqueeze;

    public void SetJumpState(bool state) => Ask(Buttons.Jump, state);

    public void SetRunState(bool state) => Ask(Buttons.Run, state);

    public void SetToggleAutorunState(bool state) => Ask(Buttons.Autorun, state);

    public void SetLaunchState(bool state) => Ask(Buttons.Launch, state);

    public void SetBuySkinState(bool state) => Ask(Buttons.BuySkin, state);

    public void SetDiveState(bool state) => Ask(Buttons.Dive, state);

    public void SetArmUpState(bool state) => Ask(Buttons.ArmUp, state);

    public void SetLeftButtonState(bool state) => Ask(Buttons.LeftArm, state);

    public void SetRightButtonState(bool state) => Ask(Buttons.RightArm, state);

    public void SetLeftTriggerState(bool state) => askedSqueeze.X = state ? 1f : 0f;

    public void SetRightTriggerState(bool state) => askedSqueeze.Y = state ? 1f : 0f;

    public void SetL3State(bool state) => Ask(Buttons.LeftStick, state);

    public void SetR3State(bool state) => Ask(Buttons.RightStick, state);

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
        // ObeyTouchControls calls this in every frame of touch play, with true only on a press; as
        // the call toggles, acting on false would flip the emotes bar each frame.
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

    /// <summary>
    /// With Jump and Run both asked, letting go of Jump clears that bit alone and Run stays held.
    /// </summary>
    private void Ask(Buttons button, bool state) => asked = state ? asked | button : asked & ~button;

    /// <summary>
    /// The stronger squeeze wins: asked 1 over heard 0.4 gives 1, while asked 0 leaves the 0.4.
    /// </summary>
    private Intent WithAsked(Intent heard) =>
        heard with
        {
            Held = heard.Held | asked,
            LeftSqueeze = MathF.Max(heard.LeftSqueeze, askedSqueeze.X),
            RightSqueeze = MathF.Max(heard.RightSqueeze, askedSqueeze.Y),
        };

    private void Gesture(bool state, GestureManager.gestureTypes gesture)
    {
        if (state)
            playerManager.manager?.PlayerCalledGesture(Owner.localPlayerId, gesture);
    }
}

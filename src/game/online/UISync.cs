/*
 * Gathers what the master asks of a courier's touch canvas as flags during a frame, and
 * OnLateFrame sends them to the other devices in a single call to Apply. There the flags are
 * unpacked and carried out, but only on the device whose own courier this is and that has a touch
 * canvas. The flags and the layout are cleared once sent, so the next frame starts empty.
 */
namespace Quollvane.Game.Online;

/// <summary>
/// Takes the master's requests for a courier's touch canvas to the device that plays it. Those of one frame go
/// together, reliably; of two layouts the later one holds.
/// </summary>
public sealed class UISync : Component
{
    private UIStateConfig? config;
    private Request pending;

    [Flags]
    private enum Request
    {
        None = 0,
        Layout = 1,
        Reset = 2,
        Hands = 4,

        /// <summary>Shifted left by the hand's type.</summary>
        Toggles = 8,
    }

    public void SendUIConfigEvent(bool update, UIStateConfig? config)
    {
        // Without an update, a layout asked for earlier in the frame stays.
        if (update)
            this.config = config;
        Ask(update, Request.Layout);
    }

    public void SendUIResetEvent(bool state) => Ask(state, Request.Reset);

    public void SendHandsResetEvent(bool state) => Ask(state, Request.Hands);

    public void SendUIResetTogglesEvent(bool update, hand.handTypes handType) =>
        Ask(update, TogglesOf(handType));

    protected override void OnStart()
    {
        Require<controller>().uISync = this;
        Enabled = Room.IsMaster;
    }

    protected override void OnLateFrame()
    {
        if (pending == Request.None)
            return;
        // The layout may be null here; Apply reads it only under the Layout flag.
        Require<NetworkView>().Call(nameof(Apply), To.Others, (int)pending, UIStateConfig.ToJson(config));
        (pending, config) = (Request.None, null);
    }

    /// <summary>
    /// A hand type of value 1 gives 8 &lt;&lt; 1 = 16, clear of the three flags below Toggles.
    /// </summary>
    private static Request TogglesOf(hand.handTypes handType) =>
        (Request)((int)Request.Toggles << (int)handType);

    /// <summary>
    /// A false wish adds nothing, and withdraws nothing already asked for in this frame.
    /// </summary>
    private void Ask(bool wanted, Request request) => pending |= wanted ? request : Request.None;

    [Remote]
    private void Apply(int requests, string layout)
    {
        if (Require<controller>() is not { isMine: true, touchCanvasController: { } canvas })
            return;
        var asked = (Request)requests;
        if (asked.HasFlag(Request.Layout))
            canvas.ProcessHandBasedCanvasUpdate(UIStateConfig.FromJson(layout));
        if (asked.HasFlag(Request.Reset))
            canvas.ResetCanvas();
        foreach (var handType in Enum.GetValues<hand.handTypes>())
            if (asked.HasFlag(TogglesOf(handType)))
                canvas.ResetToggles(handType);
        if (asked.HasFlag(Request.Hands))
            canvas.ResetHands();
    }
}

namespace Quollvane.Game.Online;

// PENDING(net): only what the courier calls.
public sealed class UISync : Component
{
    public void SendUIConfigEvent(bool update, UIStateConfig? config) { }

    public void SendUIResetEvent(bool state) { }

    public void SendHandsResetEvent(bool state) { }

    public void SendUIResetTogglesEvent(bool update, hand.handTypes handType) { }
}

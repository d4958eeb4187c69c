namespace Quollvane.Game.Online;

// PENDING(net): only what the courier calls.
public sealed partial class OnlineController : Component
{
    public controller? playerController;
    public int onlineId = -1;
    public bool l3,
        r3;

    public void ResetToggleStates() { }

    public void SetCameraAxes(Vector2 delta) { }
}

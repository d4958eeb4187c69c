namespace Quollvane.Game.Vehicles;

// PENDING(physics): only what the courier calls.
public sealed partial class joystick : Component
{
    public bool resetWhenPlayerInWater = true;
    public bool cameraAssist;
    public Node? assistTarget;
    public int cameraDistance = -1;
    public float cameraVertical;
    public float origCameraVertical;
    public hand.handTypes preferredHand;
    public Node? grappleTarget;
    public bool usingJoystick;

    public void setState(controller? c, bool state, hand.handTypes t) => usingJoystick = state;
}

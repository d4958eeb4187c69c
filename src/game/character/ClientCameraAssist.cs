/*
 * Runs on guests only, for the one hand that handType names. Each step searches around that hand
 * while the player is using it: with no stick held, FindStick adopts the first one found; with one
 * held, Follow keeps the assist current until the hand is idle, nothing grabbable is near or the
 * stick is gone, when Release ends it. Grab and Release share the saved camera distance.
 */
namespace Quollvane.Game.Character;

/// <summary>
/// A guest does not simulate grabbing, so this infers from a control stick near a busy hand that the camera
/// should assist.
/// </summary>
public sealed class ClientCameraAssist : Component
{
    private const float Reach = 0.5f;

    public hand.handTypes handType;

    public required cameraManager camManager;
    public required controller playerController;

    /// <summary>
    /// Reused by each step, so at most 16 colliders are considered. Slots past the count may hold
    /// earlier results, which is why only that many are read.
    /// </summary>
    private readonly Collider[] nearby = new Collider[16];
    private joystick? m_targetJoystick;
    /// <summary>
    /// Negative while nothing is saved, which leaves 0 usable as a real distance.
    /// </summary>
    private int oldCamDistance = -1;
    private float lastVertical = -1f;

    private bool IsLeft => handType == hand.handTypes.left;

    protected override void OnStart() => Enabled = OnlineRole.Current.IsGuest;

    protected override void OnStep()
    {
        var busy = IsLeft ? playerController.usingLeftHand : playerController.usingRightHand;
        var count = busy
            ? Space.OverlapSphere(Node.Position, Reach, LayerMask.Of(Layers.Grabbable), nearby)
            : 0;
        if (m_targetJoystick is null)
            FindStick(nearby.AsSpan(0, count));
        else if (count == 0 || !m_targetJoystick.Exists())
            Release(m_targetJoystick);
        else
            Follow(m_targetJoystick);
    }

    private void FindStick(ReadOnlySpan<Collider> colliders)
    {
        foreach (var collider in colliders)
        {
            if (collider.Get<joystick>() is not { } stick)
                continue;
            m_targetJoystick = stick;
            stick.usingJoystick = true;
            Grab(stick);
            return;
        }
    }

    /// <summary>A machine may change the pitch that it wants while it is driven.</summary>
    private void Follow(joystick stick)
    {
        var assisting = camManager.leftAssist || camManager.rightAssist;
        // Sends the assist again only if neither side has one or the pitch has changed.
        // lastVertical is still -1 after the first Grab, so a pitch of 0.3 is sent once more on
        // the next step.
        if (stick.cameraAssist && (!assisting || lastVertical != stick.cameraVertical))
        {
            lastVertical = stick.cameraVertical;
            Grab(stick);
        }
        playerController.usingRightJoystick = !IsLeft;
    }

    private void Grab(joystick stick)
    {
        // Later calls for the same stick must not overwrite this, or Release would return to a
        // distance set during the assist.
        if (stick.cameraAssist && oldCamDistance < 0)
            oldCamDistance = camManager.curCameraDistance;
        SetAssist(stick.cameraAssist, stick.assistTarget, stick.cameraDistance, stick.cameraVertical);
    }

    private void Release(joystick stick)
    {
        stick.cameraVertical = stick.origCameraVertical;
        stick.usingJoystick = false;
        // Has to come before the reset below, which clears the saved distance.
        if (oldCamDistance >= 0)
            camManager.forceCameraDistance(oldCamDistance);
        (m_targetJoystick, oldCamDistance, lastVertical) = (null, -1, -1f);
        SetAssist(false, null, 1, 0f);
    }

    private void SetAssist(bool state, Node? target, int distance, float vertical)
    {
        if (IsLeft)
            camManager.setLeftAssist(state, target, distance, vertical);
        else if (handType == hand.handTypes.right)
            camManager.setRightAssist(state, target, distance, vertical);
    }
}

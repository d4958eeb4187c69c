/*
 * Connects the player's look stick and the hands' grip on control sticks to the courier's camera.
 * setHandState records which stick is held and passes on its assist; SteerCamera feeds the look
 * stick to the camera only while the right control stick is free.
 */
namespace Quollvane.Game.Character;

public sealed partial class controller
{
    /// <summary>That hand holds a control stick.</summary>
    public bool usingLeftJoystick,
        usingRightJoystick;

    /// <param name="angle">Pitch and yaw.</param>
    public void SetCameraAngle(Vector2 angle) => (cam.xAngle, cam.yAngle) = (angle.X, angle.Y);

    public void SetFollowAssist(bool state)
    {
        // Asking again while the camera follows turns the assist off, so repeated calls toggle it.
        var on = state && !cam.followAssist && pMenu.IsCameraAssistOptionEnabled && !HoldsStick;
        cam.setFollowAssist(on, on ? target : null);
    }

    /// <summary>A hand took or left a control stick, which may want to steer the camera.</summary>
    public void setHandState(
        bool state,
        hand.handTypes t,
        bool camAssist,
        Node? aTarget,
        int cameraDistance,
        float cameraVertical
    )
    {
        if (t == hand.handTypes.left)
        {
            usingLeftJoystick = state;
            cam.setLeftAssist(camAssist, aTarget, cameraDistance, cameraVertical);
        }
        else
        {
            usingRightJoystick = state;
            cam.setRightAssist(camAssist, aTarget, cameraDistance, cameraVertical);
        }
    }

    private void SteerCamera()
    {
        if (usingRightJoystick)
            cam.x = cam.y = 0f;
        else
            (cam.x, cam.y, cam.fixedY) = (-rv, rh, 0f);
        // Without simulation, the camera's assist flag decides whether the stick counts as held,
        // from the next call on.
        if (!Simulates)
            usingRightJoystick = cam.rightAssist;
    }
}

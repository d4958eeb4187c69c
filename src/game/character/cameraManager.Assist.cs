/*
 * Eases the camera's yaw and pitch toward a leader once x and y have stayed near zero for a while.
 * The setters choose the leaders, and a call for either hand ends the follow assist. Assist then
 * scales heading and pitch by assistSpeed, so that one clear input stops both at once. Tilt works
 * apart from that speed and returns an extra angle from the change of height.
 */
namespace Quollvane.Game.Character;

// The camera turns by itself behind a vehicle, or a walking courier, once the player leaves it alone.
public sealed partial class cameraManager
{
    private const float StickAtRest = 0.25f;
    private const float AssistDelay = 1.5f;

    /// <summary>Degrees of tilt for each metre that the courier drops in a frame.</summary>
    private const float TiltPerMetre = 60f;

    private Node? leftAssistTarget;
    private Node? rightAssistTarget;
    private Node? followAssistTarget;
    private float leftCameraVertical;
    private float rightCameraVertical;
    private float lerpedTargetY;
    private float assistResetCounter;
    private float assistSpeed = 1f;
    private float? lastVerticalPosition;
    private float verticalDistance;
    private float verticalVelocity;

    public bool leftAssist { get; private set; }
    public bool rightAssist { get; private set; }
    public bool followAssist { get; private set; }

    /// <summary>
    /// AssistHeading picks its leader by target and not by flag, so a target passed along with a
    /// false state can still lead.
    /// </summary>
    public void setLeftAssist(bool state, Node? aTarget, int camDist, float camVertical)
    {
        (leftAssist, leftAssistTarget, leftCameraVertical) = (state, aTarget, state ? camVertical : 0f);
        YieldToHand(state, camDist);
    }

    public void setRightAssist(bool state, Node? aTarget, int camDist, float camVertical)
    {
        (rightAssist, rightAssistTarget, rightCameraVertical) = (state, aTarget, state ? camVertical : 0f);
        YieldToHand(state, camDist);
    }

    public void setFollowAssist(bool state, Node? aTarget)
    {
        if (!state || !(leftAssist || rightAssist))
            (followAssist, followAssistTarget) = (state, aTarget);
    }

    private void YieldToHand(bool assisting, int camDist)
    {
        setFollowAssist(false, null);
        if (assisting && camDist >= 0)
            forceCameraDistance(camDist);
    }

    private void Assist()
    {
        var untouched = MathF.Abs(x) < StickAtRest && MathF.Abs(y) < StickAtRest;
        assistResetCounter = untouched ? assistResetCounter + Time.Frame : 0f;
        // Zero for the first 1.5 seconds, then growing by 2 a second, so full speed comes 2
        // seconds after the last input.
        assistSpeed = assistResetCounter >= AssistDelay ? Blend.Clamp01(assistSpeed + 2f * Time.Frame) : 0f;

        var ease = assistSpeed * Time.Frame;
        // A dot product under 0.5 means more than 60 degrees apart; at 40 degrees it is about 0.77
        // and the heading is left alone.
        var facesAway =
            followAssist
            && followAssistTarget.Exists()
            && Vector3.Dot(yPivot.Forward, followAssistTarget.Forward) < 0.5f;
        if (!customizing && (leftAssist || rightAssist || facesAway))
            AssistHeading(ease);
        AssistPitch(ease);
    }

    private void AssistHeading(float ease)
    {
        // The yaw chases lerpedTargetY, which itself chases the leader, so a sudden swerve reaches
        // the camera softened. With no leader left, the first target is followed at half the turn
        // rate.
        var (leader, leadRate, turnRate) =
            leftAssistTarget.Exists() ? (leftAssistTarget, 3f, 2f)
            : followAssist && followAssistTarget.Exists() ? (followAssistTarget, 1f, 2f)
            : rightAssistTarget.Exists() ? (rightAssistTarget, 3f, 2f)
            : (targets[0], 3f, 1f);
        lerpedTargetY = Blend.LerpAngle(lerpedTargetY, leader.Angles.Y, leadRate * ease);
        yAngle = Blend.LerpAngle(yAngle, lerpedTargetY, turnRate * ease);
    }

    private void AssistPitch(float ease)
    {
        // Zero stands for no wish, as the setters store it on release. With both hands set, the
        // pitch settles about midway.
        if (leftCameraVertical != 0f)
            xAngle = Blend.Lerp(xAngle, leftCameraVertical, 2f * ease);
        if (rightCameraVertical != 0f)
            xAngle = Blend.Lerp(xAngle, rightCameraVertical, 2f * ease);
        if (!followAssist)
            return;
        // The metres are read as degrees: the further out the camera, the more it looks down.
        xAngle = Blend.Lerp(xAngle, cameraDistance, ease);
        if (!pMenu.IsCameraAssistOptionEnabled)
            setFollowAssist(false, null);
    }

    /// <summary>An assisted camera looks down after a vehicle that drops, and up after one that climbs.</summary>
    private float Tilt(float height)
    {
        // The first call has no earlier height and counts as no drop, which avoids a jump. A
        // steady fall of 0.1 metres a frame brings verticalDistance to 0.1 and the tilt toward 6
        // degrees.
        verticalDistance = Blend.Lerp(
            verticalDistance,
            (lastVerticalPosition ?? height) - height,
            2f * Time.Frame
        );
        lastVerticalPosition = height;
        var assisted = (leftAssist || rightAssist || followAssist) && MathF.Abs(x) < 0.1f;
        return verticalVelocity = Blend.Lerp(
            verticalVelocity,
            assisted ? verticalDistance * TiltPerMetre : 0f,
            2f * Time.Frame
        );
    }
}

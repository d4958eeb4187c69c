/*
 * Sets the small angles of the camera node, on top of the pitch and yaw that its pivot carries.
 * Shake runs at the end of OnLateFrame, and the blast countdown that DoCameraShake starts takes
 * precedence over the shake of high speed. Both draw on Jitter and so share one interval and one
 * pair of targets.
 */
namespace Quollvane.Game.Character;

public sealed partial class cameraManager
{
    private const float ShakeSpeed = 20f;
    private const float SpeedShakeDegrees = 0.25f;
    private const float BlastShakeDegrees = 4f;
    private const float BlastShakesPerSecond = 20f;

    private float shakeTime;
    private float shakeInterval;
    private Vector3 lastTarget;
    private Vector3 shakeTarget;

    public void DoCameraShake(float time) => (shakeTime, shakeTarget) = (time, Vector3.Zero);

    private void Shake()
    {
        var speedSquared = role.Simulates && !Player.inWater ? rootRigidbody.Velocity.LengthSquared() : 0f;
        shakeTime = MathF.Max(0f, shakeTime - Time.Frame);
        // A speed of 30 squares to 900, which gives 9 new targets a second.
        cam.Node.LocalAngles =
            shakeTime > 0f ? Jitter(BlastShakesPerSecond, BlastShakeDegrees)
            : speedSquared > ShakeSpeed * ShakeSpeed
                ? Jitter(MathF.Min(speedSquared / 100f, 90f), SpeedShakeDegrees)
            : Vector3.Zero;
    }

    private Vector3 Jitter(float perSecond, float degrees)
    {
        shakeInterval += perSecond * Time.Frame;
        if (shakeInterval >= 1f)
        {
            (shakeInterval, lastTarget) = (0f, shakeTarget);
            shakeTarget = new(Dice.Range(-degrees, degrees), Dice.Range(-degrees, degrees), 0f);
        }
        return Blend.Lerp(lastTarget, shakeTarget, shakeInterval);
    }
}

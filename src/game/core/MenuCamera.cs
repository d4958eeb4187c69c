/*
 * Callers set a target pose, and each frame moves the node a fraction of the remaining way. That
 * fraction is scaled by speed, which climbs from 0 toward 1 after a new position is given.
 */
namespace Quollvane.Game.Core;

/// <summary>Glides the title's camera to the pose of each page, easing out of the last and into the next.</summary>
public sealed class MenuCamera : Component
{
    public float speedRecover = 3f;
    public float posLerpSpeed = 3f;
    public float rotLerpSpeed = 3f;

    private float speed;
    private (Vector3 Position, Quaternion Rotation)? target;

    public static MenuCamera? Instance => Singleton<MenuCamera>.Instance;

    public void UpdateCameraTransform(Vector3 position, Vector3 rotation) =>
        UpdateCameraTransform(position, Quaternion.Euler(rotation));

    public void UpdateCameraTransform(Vector3 position, Quaternion rotation)
    {
        // Repeating the same position, even with another rotation, keeps the pace; the first
        // target or a different position starts from rest.
        if (target?.Position.Matches(position) != true)
            speed = 0f;
        target = (position, rotation);
    }

    protected override void OnStart() => Singleton<MenuCamera>.Instance = this;

    protected override void OnFrame()
    {
        if (target is not var (position, rotation))
            return;
        // With a recovery of 3 and a frame of 1/60 second, speed goes from 0 to 0.05.
        speed = Blend.Lerp(speed, 1f, Time.Frame * speedRecover);
        Node.SetPose(
            Blend.Lerp(Node.Position, position, Time.Frame * posLerpSpeed * speed),
            Quaternion.Lerp(Node.Rotation, rotation, Blend.Clamp01(Time.Frame * rotLerpSpeed * speed))
        );
    }
}

namespace Quollvane.Game.World;

/// <summary>A kinematic body that turns about its own forward axis for ever, on every device alike.</summary>
public sealed class rotatingObstacle : Component
{
    /// <summary>Degrees a second.</summary>
    public float rotatingSpeed = 150f;

    private Body body = null!;

    protected override void OnCreate() => body = Require<Body>();

    protected override void OnStep() =>
        body.MoveRotation(Node.Rotation * Quaternion.Euler(roll: rotatingSpeed * Time.Step));
}

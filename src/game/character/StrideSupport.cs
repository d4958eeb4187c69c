namespace Quollvane.Game.Character;

/// <summary>
/// Carries a walking courier's hips level over the ground just ahead. Left to its legs alone, it would pogo on
/// the flat and stub its toes on every stair.
/// </summary>
public sealed class StrideSupport : Component
{
    /// <summary>The height of the hips over the ground, in metres.</summary>
    public float rideHeight = 0.77f;

    /// <summary>The highest step that is taken in stride, up or down.</summary>
    public float stepHeight = 0.45f;

    /// <summary>How far ahead a step is seen coming.</summary>
    public float lookAhead = 0.45f;

    /// <summary>The speed of rising, in m/s, for each metre that the hips are too low.</summary>
    public float stiffness = 12f;

    /// <summary>The push up a slope of 45 degrees, in newtons, that makes up for feet which glide.</summary>
    public float slopePush = 430f;
    public LayerMask groundMask;

    public required controller controls;
    public required Stoop stoop;

    /// <summary>The upward part of the normal of the steepest ground that can be walked on.</summary>
    private const float Walkable = 0.7f;

    /// <summary>A jump is left alone for so many seconds.</summary>
    private const float TakeOff = 0.4f;

    /// <summary>A body that rises this much faster than the stride asks has been launched by something else.</summary>
    private const float LaunchSpeed = 5f;
    private const float ResponseRate = 25f;

    protected override void OnStart() => Enabled = OnlineRole.Current.Simulates;

    protected override void OnStep()
    {
        if (!controls.isMoving || !controls.delayGrounded || controls.jumpCount < TakeOff)
            return;
        if (!FindGround(Node.Position, out var below))
            return;

        var ground = below.Point.Y;
        var ahead = Node.Position + Node.Forward.Flat.Normalized * lookAhead;
        if (FindGround(ahead, out var next))
            ground += Math.Clamp(Vector3.Dot(next.Point - below.Point, below.Normal), 0f, stepHeight);

        var carried = below.Collider.Body?.VelocityAt(below.Point) ?? Vector3.Zero;
        var hips = Require<Body>();
        hips.AddForce(-below.Normal.Flat / below.Normal.Y * slopePush);
        var stride = (hips.Velocity - carried).Flat;
        var alongSlope = carried.Y - Vector3.Dot(stride, below.Normal) / below.Normal.Y;
        var height = (rideHeight - stoop.Drop) * Node.Scale.Y;
        var rise = alongSlope + (ground + height - Node.Position.Y) * stiffness;
        foreach (var (body, _) in controls.targetRigidbodies)
            if (body.Velocity.Y < rise + LaunchSpeed)
                body.Velocity = body.Velocity with
                {
                    Y = Blend.Lerp(body.Velocity.Y, rise, ResponseRate * Time.Step),
                };
    }

    private bool FindGround(Vector3 from, out RayHit hit) =>
        Space.Raycast(from, Vector3.Down, rideHeight + stepHeight, groundMask, out hit)
        && hit.Normal.Y > Walkable;
}

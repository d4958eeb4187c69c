namespace Quollvane.Platform.Physics;

/// <summary>A contact between two colliders, as one of them sees it.</summary>
/// <param name="Own">The collider on the side that is being told.</param>
/// <param name="Other">The collider that it met.</param>
/// <param name="RelativeVelocity">The other's velocity less its own, just before they met.</param>
/// <param name="Point">The middle of the points at which they touch.</param>
/// <param name="Normal">The direction in which the other pushes.</param>
/// <param name="PointCount">At how many points they touch, from one to four.</param>
public readonly record struct Collision(
    Collider Own,
    Collider Other,
    Vector3 RelativeVelocity,
    Vector3 Point,
    Vector3 Normal,
    int PointCount
)
{
    /// <summary>The velocity of the own side, just before they met. By now the body has been braked.</summary>
    public Vector3 OwnVelocity { get; init; }
}

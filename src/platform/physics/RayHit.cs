namespace Quollvane.Platform.Physics;

/// <summary>Where a ray or a moving shape met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Node Node => Collider.Node;
}

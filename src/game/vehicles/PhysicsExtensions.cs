namespace Quollvane.Game.Vehicles;

/// <summary>Queries in the shape of a collider.</summary>
public static class PhysicsExtensions
{
    /// <summary>The colliders that overlap a capsule as it stands in the world.</summary>
    public static Collider[] OverlapCapsule(
        CapsuleCollider capsule,
        LayerMask layerMask,
        bool triggers = true
    )
    {
        var (from, to, radius) = capsule.InWorld;
        return Space.OverlapCapsule(from, to, radius, layerMask, triggers);
    }
}

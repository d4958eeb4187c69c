namespace Quollvane.Game.World;

/// <summary>
/// A burst that a scene sets off: whatever is near is sent flying along one of the object's axes, by a set speed
/// or a push, and may be knocked out by it. Only where the physics runs.
/// </summary>
public sealed class TriggerAddForce : Component
{
    public enum directions
    {
        forward = 0,
        up = 1,
        right = 2,
    }

    public enum forceTypes
    {
        /// <summary>Sets the velocity of what is hit.</summary>
        velocity = 0,

        /// <summary>Pushes what is hit, for one step.</summary>
        addForce = 1,
    }

    public directions direction = directions.forward;
    public forceTypes forceType = forceTypes.velocity;

    /// <summary>Seconds between the call and the burst.</summary>
    public float forceDelay;

    public float checkRadius = 1f;
    public LayerMask layerMask = LayerMask.All;
    public bool doKnockout;
    public float forceStrength = 50f;

    private readonly Collider[] hits = new Collider[96];

    public void TriggerVelocity()
    {
        if (forceDelay > 0f)
            CallAfter(forceDelay, Burst);
        else
            Burst();
    }

    private void Burst()
    {
        if (!OnlineRole.Current.Simulates)
            return;
        var way = direction switch
        {
            directions.up => Node.Up,
            directions.right => Node.Right,
            _ => Node.Forward,
        };
        var count = Space.OverlapSphere(Node.Position, checkRadius, layerMask, hits, triggers: false);
        foreach (var hit in hits.AsSpan(0, count))
        {
            if (hit.Node.Get<Body>() is not { IsKinematic: false } body)
                continue;
            // One already limp is not knocked out again.
            if (doKnockout && hit.Get<impactCheck>() is { cStrength.strength: > 0f } part)
                part.forceImpact();
            if (forceType == forceTypes.velocity)
                body.Velocity = way * forceStrength;
            else
                body.AddForce(way * forceStrength);
        }
    }
}

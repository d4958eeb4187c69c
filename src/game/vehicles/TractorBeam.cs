namespace Quollvane.Game.Vehicles;

/// <summary>
/// The beam under a flying saucer: it lifts the bodies in its capsule toward the saucer's bottom and centres
/// them under it, a few at a time.
/// </summary>
public sealed class TractorBeam : Component
{
    /// <summary>The upward acceleration of a beamed body, in m/s².</summary>
    public int forceStrength = 50;

    /// <summary>In m/s.</summary>
    public int maxSpeed = 10;
    public float centeringStrength = 5f;

    /// <summary>Within this distance of the bottom a body is only centred.</summary>
    public float closeDistance = 5f;
    public required Node bottomOfUfo;
    public int maxNumOfRigidbodiesToBeam = 5;

    /// <summary>The saucer's own body, whose parts the beam never lifts.</summary>
    public Body? ownBody;

    private static readonly LayerMask Beamed = LayerMask.All.Without(Layers.IgnoreRays);

    private CapsuleCollider beamCollider = null!;
    private OnlineRole role;

    protected override void OnCreate() => beamCollider = Require<CapsuleCollider>();

    protected override void OnStart() => role = OnlineRole.Current;

    protected override void OnStep()
    {
        if (role.IsGuest)
            return;
        var handled = 0;
        var bottom = bottomOfUfo.Position;
        foreach (var collider in PhysicsExtensions.OverlapCapsule(beamCollider, Beamed))
        {
            if (handled >= maxNumOfRigidbodiesToBeam || collider == beamCollider)
                break;
            if (collider.Node.Get<Body>() is not { } body || IsOwn(body))
                continue;
            if (Vector3.Distance(body.Node.Position, bottom) > closeDistance)
            {
                body.AddForce(Vector3.Up * forceStrength * body.Mass);
                if (body.Velocity.Length() > maxSpeed)
                    body.Velocity = body.Velocity.Normalized * maxSpeed;
            }
            body.AddForce((bottom - body.Node.Position).Flat * centeringStrength);
            handled++;
        }
    }

    private bool IsOwn(Body body)
    {
        for (var node = body.Node; node is not null && ownBody is not null; node = node.Parent)
            if (node == ownBody.Node)
                return true;
        return false;
    }
}

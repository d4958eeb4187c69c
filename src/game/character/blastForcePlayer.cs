/*
 * Gathers the colliders around the mine into a reused buffer and pushes those that have a body.
 * The trigger and direct calls to doExplosion share one short rest, so several colliders of a
 * courier entering together set off a single blast.
 */
namespace Quollvane.Game.Character;

/// <summary>A mine: blows everything nearby into the air when a courier enters its trigger.</summary>
public sealed class blastForcePlayer : Component
{
    private const float SearchRadius = 5f;
    private const float Uplift = 1.5f;
    private const float RestSeconds = 0.05f;

    /// <summary>
    /// The reach of the force only; the search stops at SearchRadius, so a larger value finds no
    /// more bodies.
    /// </summary>
    public float radius = 5f;
    public float power = 1000f;
    public LayerMask mask;

    public Template? hitParticle;

    private readonly Collider[] found = new Collider[128];
    private bool canUse = true;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Layer == Layers.PlayerBody)
            doExplosion(other.Node);
    }

    public void doExplosion(Node other)
    {
        if (!canUse)
            return;
        canUse = false;
        CallAfter(RestSeconds, () => canUse = true);

        var anyHit = false;
        // Only the returned count is read, as the buffer keeps colliders from earlier blasts; at
        // most 128 fit.
        foreach (
            var collider in found.AsSpan(0, Space.OverlapSphere(Node.Position, SearchRadius, mask, found))
        )
        {
            if (collider.Get<Body>() is not { } body)
                continue;
            anyHit = true;
            body.AddExplosionForce(power, Node.Position, radius, Uplift);
            body.Get<impactCheck>()?.explosionImpact();
        }
        if (anyHit && hitParticle is not null)
            Stage.Spawn(hitParticle, other.Position, Quaternion.Identity);
    }
}

/*
 * Shoves and knocks out victims found by one of two routes, chosen by triggerType: a contact
 * event, or a sphere search on physics steps. Both end in DoEvent, which restarts the rest that
 * OnFrame counts off. The routes check that rest before they act; DoEvent and CheckOverlapPhysics
 * do not, so a direct call to them takes effect at once.
 */
namespace Quollvane.Game.Character;

/// <summary>A hazard that shoves whatever it overlaps or hits, and knocks couriers out.</summary>
public sealed class KnockoutPlayerTrigger : Component
{
    public enum triggerTypes
    {
        overlapPhysics,
        collision,
    }

    public enum forceTypes
    {
        instantForce,
        AddForce,
    }

    private static readonly LayerMask Victims = LayerMask.Of(
        Layers.PlayerBody,
        Layers.Knockable,
        Layers.Grabbable
    );

    public triggerTypes triggerType;
    public forceTypes forceType;
    public float forceByMass = 1f;
    public bool instantKnockout = true;
    public float force = 1000f;

    /// <summary>Never shoves downward.</summary>
    public bool yForceAbsolute;
    public float overlapRadius = 1f;

    /// <summary>Seconds of rest after each hit.</summary>
    public float delayBetween;
    public string sfxOnHit = "";
    public LayerMask layerMask;

    /// <summary>Where to look for overlaps; at this node when there are none.</summary>
    public Node[] overlapCheckPoints = [];

    /// <summary>Makes a weapon of it: collisions count only while it is held, and never against its holder.</summary>
    public grappleEvent? grappleEvent;

    private readonly Collider[] found = new Collider[64];
    private float delayCount;

    /// <summary>
    /// The count starts at zero, so a new hazard rests first; with delayBetween at 0 it never
    /// rests.
    /// </summary>
    private bool IsResting => delayCount < delayBetween;

    protected override void OnContactEnter(Collision contact)
    {
        var other = contact.Other.Node;
        if (triggerType != triggerTypes.collision || IsResting || !Victims.Has(other.Layer))
            return;
        if (
            grappleEvent.Exists()
            && (grappleEvent.targetPlayer is not { } holder || other.IsWithin(holder.Node))
        )
            return;
        DoEvent(other);
    }

    public void CheckOverlapPhysics(Vector3 position)
    {
        foreach (
            var collider in found.AsSpan(0, Space.OverlapSphere(position, overlapRadius, layerMask, found))
        )
            DoEvent(collider.Node);
    }

    public void DoEvent(Node other)
    {
        // Rest and sound come before the body test, so touching something without a Body still
        // uses up the delay.
        delayCount = 0f;
        if (sfxOnHit != "")
            sfxManager.sfx?.playSoundAtPosition(sfxOnHit, Node, 1f);
        if (other.Get<Body>() is not { } body)
            return;

        // With yForceAbsolute, an offset of (0, -3, 4) gives the direction (0, 0.6, 0.8).
        var away = other.Position - Node.Position;
        var shove =
            (yForceAbsolute ? away with { Y = MathF.Abs(away.Y) } : away).Normalized * force * Time.Step;
        // The floor of 1 spares light bodies a weaker push: with forceByMass 1, a mass of 0.5
        // counts as 1 and a mass of 3 as 3. The other branch has no floor and replaces the
        // velocity outright.
        if (forceType == forceTypes.AddForce)
            body.AddForce(shove * MathF.Max(1f, forceByMass * body.Mass));
        else
            body.Velocity = shove * forceByMass * body.Mass;
        if (instantKnockout)
            other.Get<impactCheck>()?.forceImpact();
    }

    protected override void OnFrame()
    {
        if (IsResting)
            delayCount += Time.Frame;
    }

    protected override void OnStep()
    {
        // Tested once per step, so the remaining points are still searched after a hit restarts
        // the rest.
        if (triggerType != triggerTypes.overlapPhysics || IsResting)
            return;
        if (overlapCheckPoints.Length == 0)
            CheckOverlapPhysics(Node.Position);
        foreach (var point in overlapCheckPoints)
            CheckOverlapPhysics(point.Position);
    }
}

/*
 * Runs only on the simulating device, where each step either looks for a coupling within reach and
 * pulls it in, or checks that the existing joint still holds. Once the joint is gone, the search
 * starts again on the next step.
 */
namespace Quollvane.Game.Vehicles;

/// <summary>A tow hitch that draws a trailer's coupling in and holds it with a hinge that can break.</summary>
public sealed class hitch : Component
{
    private const float CouplesWithin = 0.05f;
    private const float PulledDrag = 10f;

    public float checkRadius = 0.5f;
    public float breakTorque = 2000f;
    public float hitchMagnetStrength = 10f;
    public LayerMask checkMask;

    private readonly Collider[] nearest = new Collider[1];
    private HingeJoint? targetJoint;

    public bool hitched { get; private set; }

    protected override void OnStart() => Enabled = OnlineRole.Current.Simulates;

    protected override void OnStep()
    {
        if (hitched)
            hitched = targetJoint.Exists();
        else if (
            Space.OverlapSphere(Node.Position, checkRadius, checkMask, nearest) > 0
            && nearest[0].Get<Body>() is { } coupling
        )
            Pull(coupling);
    }

    protected override void OnDestroy()
    {
        if (targetJoint.Exists())
            targetJoint.Destroy();
    }

    private void Pull(Body coupling)
    {
        // The gap points from coupling to hitch, so the force attracts, equally strong at any
        // distance.
        var gap = Node.Position - coupling.Position;
        coupling.Drag = PulledDrag;
        coupling.AddForce(gap.Normalized * hitchMagnetStrength);
        if (gap.Length() >= CouplesWithin)
            return;
        (coupling.Drag, coupling.Velocity, hitched) = (0f, Vector3.Zero, true);
        // The joint lives on the trailer's node, not the hitch's, so OnDestroy has to remove it
        // explicitly.
        targetJoint = coupling.Node.Add(
            new HingeJoint { ConnectedBody = Node.GetAbove<Body>(), BreakTorque = breakTorque }
        );
    }
}

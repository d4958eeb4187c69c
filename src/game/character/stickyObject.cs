namespace Quollvane.Game.Character;

/// <summary>Sticks, once, to the first body part that touches it, until it is wrenched off.</summary>
public sealed class stickyObject : Component
{
    public float torqueThreshold = 500f;

    private FixedJoint? grappleJoint;
    private bool used;

    public bool grappled => grappleJoint.Exists();

    protected override void OnContactEnter(Collision contact)
    {
        if (!used && contact.Other.Node.Layer == Layers.PlayerBody)
            setStickTarget(contact.Other.Node);
    }

    public void setHandState(bool state)
    {
        if (!state)
            setStickTarget(null);
    }

    /// <summary>Sticks to a node that has a body; comes off when given none.</summary>
    public void setStickTarget(Node? other)
    {
        var host = other?.Get<Body>();
        if (other is not null && host is null)
            return;
        grappleJoint?.Destroy();
        grappleJoint = null;
        Node.SetParent(other);
        if (host is null)
            return;

        used = true;
        var rig = Require<Body>();
        (rig.IsKinematic, rig.UseGravity) = (false, true);
        grappleJoint = Node.Add(new FixedJoint { ConnectedBody = host });
    }

    protected override void OnFrame()
    {
        if (grappleJoint.Exists() && grappleJoint.CurrentTorque > torqueThreshold)
            setStickTarget(null);
    }
}

namespace Quollvane.Game.Vehicles;

/// <summary>Moves a body's centre of mass to one of its children.</summary>
public sealed class AdjustCenterOfMass : Component
{
    public Node? centerOfMass;

    protected override void OnStart()
    {
        if (centerOfMass is not null)
            Require<Body>().CenterOfMass = centerOfMass.LocalPosition;
    }
}

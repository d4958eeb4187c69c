namespace Quollvane.Game.World;

/// <summary>
/// A car that hangs level below a point of a turning wheel. It moves as a kinematic body, so that whoever
/// stands in it is carried round and stays aboard.
/// </summary>
public sealed class FerrisCar : Component
{
    /// <summary>How far below its hanger the car's floor hangs.</summary>
    public float drop = 2.6f;

    /// <summary>The point of the rim that the car hangs from.</summary>
    public required Node hanger;

    /// <summary>Whose rotation the car keeps, so that it stays upright.</summary>
    public required Node upright;

    private Body car = null!;
    private bool simulates;

    protected override void OnCreate() => car = Require<Body>();

    protected override void OnStart()
    {
        simulates = OnlineRole.Current.Simulates;
        Node.SetPose(Place, upright.Rotation);
    }

    private Vector3 Place => hanger.Position + Vector3.Down * drop;

    protected override void OnStep()
    {
        if (!simulates)
            return;
        car.MovePosition(Place);
        car.MoveRotation(upright.Rotation);
    }
}

namespace Quollvane.Game.Vehicles;

/// <summary>
/// Ties a boat to where it was moored, so that a courier who steps aboard does not push it off. It is cast off
/// for good once somebody takes one of the boat's sticks.
/// </summary>
public sealed class MooringLine : Component
{
    /// <summary>The pull, in m/s² for each metre that the boat has drifted, and how quickly drift dies.</summary>
    public float stiffness = 2f,
        damping = 3f;

    public required joystick[] sticks;

    private Body? rig;
    private Vector3 anchor;
    private float heading;

    public bool castOff { get; private set; }

    protected override void OnStart()
    {
        if (OnlineRole.Current.IsGuest)
            return;
        rig = Require<Body>();
        (anchor, heading) = (Node.Position, Node.Forward.Heading);
    }

    protected override void OnStep()
    {
        if (rig is null || castOff)
            return;
        if (Array.Exists(sticks, stick => stick.active))
        {
            castOff = true;
            return;
        }
        var drift = (anchor - Node.Position).Flat;
        rig.Velocity += (drift * stiffness - rig.Velocity.Flat * damping) * Time.Step;
        var swing = Angle.Delta(Node.Forward.Heading, heading) * Angle.ToRadians;
        rig.AngularVelocity +=
            Vector3.Up
            * (swing * stiffness - Vector3.Dot(rig.AngularVelocity, Vector3.Up) * damping)
            * Time.Step;
    }
}

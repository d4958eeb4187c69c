namespace Quollvane.Game.Vehicles;

/// <summary>An umbrella that a courier holds over their head: it slows a fall to a float.</summary>
public sealed class umbrella : Component
{
    private const float RotorSpeed = 720f;

    /// <summary>The upward force while held, in newtons.</summary>
    public float forceStrength = 120f;

    /// <summary>The fastest fall allowed while held, in m/s; negative is down.</summary>
    public float maxFallingVeloctiyY = -5f;
    public Node? rotor;

    private Body rig = null!;
    private OnlineRole role;
    private float propSpeed;

    public bool inUse { get; private set; }

    public void SetGrappleState(bool state)
    {
        inUse = state;
        if (!state)
            propSpeed = 0f;
    }

    protected override void OnCreate() => rig = Require<Body>();

    protected override void OnStart() => role = OnlineRole.Current;

    protected override void OnStep()
    {
        if (!inUse || role.IsGuest)
            return;
        if (rig.Velocity.Y < maxFallingVeloctiyY)
            rig.Velocity = rig.Velocity with { Y = maxFallingVeloctiyY };
        rig.AddForce(Vector3.Up * forceStrength);
    }

    protected override void OnFrame()
    {
        if (!inUse || rotor is null)
            return;
        propSpeed = Blend.Lerp(propSpeed, RotorSpeed, Time.Frame);
        rotor.LocalRotation *= Quaternion.Euler(roll: -propSpeed * Time.Frame);
    }
}

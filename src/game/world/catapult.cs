namespace Quollvane.Game.World;

/// <summary>An arm on a motorised hinge that swings over and throws whatever lies in its bucket.</summary>
public sealed class catapult : Component
{
    /// <summary>The motor's speed, in degrees a second, and its torque during a throw.</summary>
    public float velocity = -600f;
    public float force = 10000f;

    /// <summary>Seconds for which the motor drives.</summary>
    public float velocityTime = 1f;

    /// <summary>Heavy while it throws, so that a load does not stall it; light at rest, so that it falls back.</summary>
    public float activeMass = 500f;
    public float inactiveMass = 70f;
    public string catapultSfx = "catapult";

    public required HingeJoint catapultJoint;

    private Body arm = null!;
    private OnlineRole role;
    private float drivesUntil;

    public bool used { get; private set; }

    /// <summary>Whether the arm is being driven over.</summary>
    public bool Throwing => Time.Now < drivesUntil;

    public void Launch()
    {
        if (!role.Simulates)
            return;
        sfxManager.sfx?.playSoundAtPosition(catapultSfx, Node);
        arm.Mass = activeMass;
        used = true;
        catapultJoint.Motor = new(velocity, force);
        // A second throw keeps the motor going for its whole time, not just for what is left of the first.
        drivesUntil = Time.Now + velocityTime;
        CallAfter(velocityTime, Rest);
    }

    protected override void OnCreate() => arm = Require<Body>();

    protected override void OnStart()
    {
        role = OnlineRole.Current;
        arm.Mass = inactiveMass;
        catapultJoint.Motor = new(0f, 0f);
    }

    private void Rest()
    {
        if (Throwing)
            return;
        catapultJoint.Motor = new(0f, 0f);
        arm.Mass = inactiveMass;
    }
}

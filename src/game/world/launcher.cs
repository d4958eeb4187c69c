namespace Quollvane.Game.World;

/// <summary>A pad that pushes itself, and whoever stands on it, upward for a second in every few.</summary>
public sealed class launcher : Component
{
    /// <summary>Seconds from one push to the next.</summary>
    public float delay = 5f;

    /// <summary>The upward force of a push, in newtons.</summary>
    public float velocity = 5000f;

    /// <summary>Seconds that a push lasts.</summary>
    public float velocityTime = 1f;

    public float timer;

    private ConstantForce push = null!;
    private float pushLeft;
    private bool simulates;

    public bool Pushing => pushLeft > 0f;

    protected override void OnCreate() => push = Require<ConstantForce>();

    protected override void OnStart() => simulates = OnlineRole.Current.Simulates;

    protected override void OnStep()
    {
        timer += Time.Step;
        if (timer >= delay)
            (timer, pushLeft) = (0f, velocityTime);
        pushLeft -= Time.Step;
        // Only where the physics runs: elsewhere the pad's pose comes from the master.
        push.Force = simulates && Pushing ? Vector3.Up * velocity : Vector3.Zero;
    }
}

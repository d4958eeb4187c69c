namespace Quollvane.Game.Character;

/// <summary>Remembers how fast the courier came down, and throws it back up for trampolines and ropes.</summary>
public sealed class playerBounce : Component
{
    private const float BounceSeconds = 0.15f;

    /// <summary>Every body part; the first is the one measured.</summary>
    public required Body[] rigs;

    /// <summary>The most negative vertical speed since the body last rose.</summary>
    public float highestVel { get; private set; }

    public void doBounce(float force)
    {
        highestVel = 0f;
        foreach (var rig in rigs)
            rig.Velocity = rig.Velocity with { Y = force };
    }

    public void do3dBounce(Vector3 force) => Run(apply3dBounce(force));

    public IEnumerable<Wait> apply3dBounce(Vector3 force)
    {
        highestVel = 0f;
        for (var elapsed = 0f; elapsed < BounceSeconds; elapsed += Time.Frame)
        {
            foreach (var rig in rigs)
                rig.Velocity = force;
            yield return Wait.EndOfFrame;
        }
    }

    protected override void OnStart() => Enabled = OnlineRole.Current.Simulates;

    protected override void OnFrame() =>
        highestVel = rigs[0].Velocity.Y is <= 0f and var speed ? MathF.Min(highestVel, speed) : 0f;
}

namespace Quollvane.Game.World;

/// <summary>Rocks its object back and forth about its forward axis, for as long as it lives.</summary>
public sealed class ObjectRumbler : Component
{
    /// <summary>The twist of each rock, in N·m, for one step.</summary>
    public float power = 1000f;

    public float timeBetweenRumbles = 0.2f;

    private Body? rig;

    public bool rumbling { get; private set; }

    protected override void OnStart()
    {
        // The other devices see it rock from the poses that they are sent.
        if (OnlineRole.Current.Simulates)
            rig = Get<Body>();
    }

    protected override void OnFrame()
    {
        if (rig is not null && !rumbling)
            Run(Rumble(rig));
    }

    private IEnumerable<Wait> Rumble(Body body)
    {
        rumbling = true;
        body.AddTorque(Node.Forward * power);
        yield return Wait.Seconds(timeBetweenRumbles);
        body.AddTorque(-Node.Forward * power);
        yield return Wait.Seconds(timeBetweenRumbles);
        rumbling = false;
    }
}

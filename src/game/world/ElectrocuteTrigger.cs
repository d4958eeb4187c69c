namespace Quollvane.Game.World;

/// <summary>A live current that shocks every courier within its reach, for a while, and then dies away.</summary>
public sealed class ElectrocuteTrigger : Component
{
    public float radius = 2f;
    public float lifeTime = 5f;
    public float updateTime = 0.1f;

    private readonly Collider[] parts = new Collider[80];
    private TimedCall? shock;

    protected override void OnStart()
    {
        // Where the physics runs; the other devices see the couriers writhe from its poses.
        if (OnlineRole.Current.Simulates)
            shock = CallEvery(updateTime, Shock);
    }

    protected override void OnDisable() => shock?.Cancel();

    private void Shock()
    {
        var count = Space.OverlapSphere(Node.Position, radius, LayerMask.Of(Layers.PlayerBody), parts);
        foreach (var part in parts.AsSpan(0, count))
            part.Get<impactCheck>()?.cStrength.GotElectrocuted();
        lifeTime -= updateTime;
        if (lifeTime <= 0f)
            Node.Destroy();
    }
}

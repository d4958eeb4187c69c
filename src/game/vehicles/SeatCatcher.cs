namespace Quollvane.Game.Vehicles;

/// <summary>Stops a courier who is being helped aboard above the seat, so that it drops in instead of sailing past.</summary>
public sealed class SeatCatcher : Component
{
    /// <summary>How near the courier must be to straight above the seat, in metres.</summary>
    public float radius = 0.45f;

    /// <summary>The share of its level speed that the courier loses in a second.</summary>
    public float drag = 14f;

    public required PlayerEnterAssist assist;

    protected override void OnStep()
    {
        var courier = assist.targetPlayer;
        if (!courier.Exists() || (courier.ragdoll.Position - Node.Position).Flat.Length() > radius)
            return;
        foreach (var body in courier.allRigidbodies)
            body.Velocity -= body.Velocity.Flat * Blend.Clamp01(drag * Time.Step);
    }
}

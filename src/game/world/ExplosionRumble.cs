/*
 * On creation it gathers the player-body colliders around its node, takes the first that belongs
 * to a courier this device plays, and vibrates that courier's pad by its distance.
 */
namespace Quollvane.Game.World;

/// <summary>Shakes the pad of this device's courier, the harder the nearer the blast that it comes with.</summary>
public sealed class ExplosionRumble : Component
{
    private const float Seconds = 0.75f;

    public float distance = 10f;

    private readonly Collider[] parts = new Collider[80];

    protected override void OnCreate()
    {
        var count = Space.OverlapSphere(
            Node.Position,
            distance * 0.5f,
            LayerMask.Of(Layers.PlayerBody),
            parts
        );
        foreach (var part in parts.AsSpan(0, count))
        {
            if (part.Get<impactCheck>() is not { player: var courier } || !courier.IsMine())
                continue;
            // Capping at distance keeps the strength from falling below 0; a ragdoll 4 m off with
            // distance 10 gives 1 - 0.4 = 0.6.
            var away = Math.Min(Vector3.Distance(Node.Position, courier.ragdoll.Position), distance);
            VibrationManager.Vibrate(courier, 0, 1f - away / distance, Seconds);
            return;
        }
    }
}

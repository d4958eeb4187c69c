/*
 * Every 0.5 seconds finds the traffic colliders in its box and stops their cars; a stop lasts 0.6
 * seconds, so the next check renews it before it lapses.
 */
namespace Quollvane.Game.Vehicles;

/// <summary>A box in which every traffic car stands still.</summary>
public sealed class VehicleStopTrigger : Component
{
    private readonly Collider?[] found = new Collider?[16];
    private BoxCollider col = null!;

    protected override void OnStart()
    {
        col = Require<BoxCollider>();
        CallEvery(0.5f, CheckUpdate);
    }

    private void CheckUpdate()
    {
        var count = Space.OverlapBox(
            Node.Position + col.Center,
            col.Size / 2f,
            Node.Rotation,
            LayerMask.Of(Layers.Traffic),
            found
        );
        // Slots from count on may be null or left from an earlier check.
        foreach (var collider in found.AsSpan(0, count))
            collider!.Get<aiGroundVehicle>()?.StopVehicle();
    }
}

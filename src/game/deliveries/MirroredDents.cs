/*
 * On the master, Dents reports to Send, which converts the dent to the parcel's local space, so
 * that Dent can apply it correctly on a copy whose pose differs slightly.
 */
namespace Quollvane.Game.Deliveries;

/// <summary>Repeats on the guests' copies of a parcel each dent that the master's gets.</summary>
public sealed class MirroredDents : Component
{
    public required Dents dents;

    protected override void OnStart()
    {
        if (OnlineRole.Current.IsMaster)
            dents.Dented = Send;
    }

    private void Send(Vector3 point, Vector3 direction, float strength) =>
        Get<NetworkView>()
            ?.Call(
                nameof(Dent),
                To.Others,
                Node.ToLocal(point),
                Node.Rotation.Inverted * direction,
                strength
            );

    /// <summary>
    /// The received strength is limited to between 0 and 1 before use.
    /// </summary>
    [Remote]
    private void Dent(Vector3 point, Vector3 direction, float strength) =>
        dents.Dent(Node.ToWorld(point), Node.Rotation * direction, Math.Clamp(strength, 0f, 1f));
}

using System.Diagnostics.CodeAnalysis;

namespace Quollvane.Game.Vehicles;

/// <summary>
/// The courier who rides a gadget that is held rather than driven by sticks. The first to take hold stays the
/// rider until they let go, and a rider who is gone has let go.
/// </summary>
public sealed class GadgetRider(Node gadget)
{
    public player? targetPlayer { get; private set; }

    /// <summary>A hand has taken hold; its courier rides unless another still does.</summary>
    public void Offer(grappleEvent ge)
    {
        if (!Holding(targetPlayer))
            targetPlayer = ge.targetPlayer;
    }

    /// <summary>Whether the rider still holds on.</summary>
    public bool StillHolds() => Holding(targetPlayer);

    private bool Holding([NotNullWhen(true)] player? rider) =>
        rider.Exists()
        && rider.controls.Exists()
        && (Holds(rider.controls.leftHand) || Holds(rider.controls.rightHand));

    private bool Holds(hand hand) => hand.Exists() && hand.center.Exists() && hand.center.IsWithin(gadget);
}

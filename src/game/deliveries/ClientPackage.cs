namespace Quollvane.Game.Deliveries;

/// <summary>On a client, lists a mirrored parcel among the run's parcels, so that markers can follow it.</summary>
public sealed class ClientPackage : Component
{
    protected override void OnEnable()
    {
        if (OnlineRole.Current.IsGuest)
            challengeManager.manager?.AddClientPackage(Node);
    }

    protected override void OnDisable()
    {
        if (OnlineRole.Current.IsGuest)
            challengeManager.manager?.RemoveClientPackage(Node);
    }
}

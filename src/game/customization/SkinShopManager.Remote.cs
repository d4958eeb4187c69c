namespace Quollvane.Game.Customization;

// Everything that arrives is checked: a vehicle or paint number must be in the table, and a paint is taken as
// chosen only from the device whose courier is at the shop.
public sealed partial class SkinShopManager
{
    [Remote]
    private void RpcOpenDoor(int vId, int playerId)
    {
        if (vId >= vehicles.Length)
            return;
        activeId = vId;
        Run(Opening(playerId));
    }

    [Remote]
    private void RpcCloseDoor()
    {
        Run(Closing());
        CurrencyManager.manager?.SetConstantState(false);
        ReleaseUser();
    }

    [Remote]
    private void RpcShowVehicle(int vId)
    {
        if (vId >= 0 && vId < vehicles.Length)
            Run(ChangingVehicle(vId));
    }

    /// <summary>The paint on show, by its number.</summary>
    [Remote]
    private void RpcSetMaterial(int material)
    {
        if (
            activeId < 0
            || activeId >= vehicles.Length
            || material < 0
            || material >= vehicles[activeId].materialSets.Length
        )
            return;
        activeMaterial = material;
        SetMaterial(0);
    }

    [Remote(From.Master)]
    private void RpcEquipOrPurchase(int playerId)
    {
        if (OwnCourier(playerId) is not null)
            EquipOrPurchase();
    }

    /// <summary>Another device's courier painted a vehicle: it is shown so here, and not made this player's choice.</summary>
    [Remote(From.Anyone)]
    private void RpcEquip(int v, int m, RoomMember sender)
    {
        if (!IsPaint(v, m) || !IsShopUser(sender))
            return;
        Show(v, m);
        if (v == activeId)
            (activeMaterial, _) = (m, 0);
        UpdateShopDetails();
    }

    /// <summary>A master that repaints at its own shop says so as well.</summary>
    [Remote]
    private void RpcSyncSkins(int activeVehicle, int activeMat)
    {
        if (IsPaint(activeVehicle, activeMat))
            Show(activeVehicle, activeMat);
    }

    public void SyncSkins()
    {
        if (role.IsOnline && activeId >= 0)
            view?.Call(nameof(RpcSyncSkins), To.Others, activeId, activeMaterial);
    }

    /// <summary>Whether a member's device plays the courier who holds the shop's stick.</summary>
    private bool IsShopUser(RoomMember sender) =>
        playerManager.manager is { } roster
        && activeOnlinePlayerId >= 0
        && roster.players.ElementAtOrDefault(activeOnlinePlayerId) is { } slot
        && slot.onlineId == sender.Id;
}

/*
 * Runs the display side of the shop: which vehicle stands on the platform, which paint it shows,
 * the labels, the tips and the door. Opening, Closing and ChangingVehicle are coroutines, started
 * by OnFrame's path on the master or offline and by the Rpc methods elsewhere. They set
 * actionInProgress while they run, and OnFrame ignores the stick until it clears. activeId and
 * activeMaterial say what is on display, while shown holds what each vehicle wears in the town;
 * browsing changes only the first two.
 */
namespace Quollvane.Game.Customization;

public sealed partial class SkinShopManager
{
    public void UpdateIdAndActivate(int step)
    {
        if (vehicles.Length == 0)
            return;
        // The second remainder brings a negative result back into range: with 3 vehicles, going -1
        // from 0 gives -1, then 2.
        activeId = ((activeId + step) % vehicles.Length + vehicles.Length) % vehicles.Length;
        Tell(nameof(RpcShowVehicle), activeId);
        Run(ChangingVehicle(activeId));
    }

    /// <summary>
    /// Leaves other models as they are, so callers run ClearAllVehicles first. An index outside the
    /// table changes nothing.
    /// </summary>
    public void ActivateVehicle(int index)
    {
        if (index < 0 || index >= vehicles.Length)
            return;
        vehicles[index].model.Active = true;
        activeId = index;
        activeMaterial = Math.Clamp(activeMaterial, 0, Math.Max(0, vehicles[index].materialSets.Length - 1));
        // Browsing starts from the paint the vehicle wears, so one that was only looked at is
        // forgotten here. Load must have filled shown by now.
        activeMaterial = shown[index];
        SetMaterial(0);
    }

    public void ClearAllVehicles()
    {
        foreach (var entry in vehicles)
            entry.model.Active = false;
    }

    /// <summary>Steps through the shown vehicle's paints, round and round, and puts the paint on the display.</summary>
    public void SetMaterial(int step)
    {
        if (activeId < 0 || activeId >= vehicles.Length || vehicles[activeId].materialSets.Length == 0)
            return;
        var count = vehicles[activeId].materialSets.Length;
        // Wraps both ways: with 4 paints, 3 + 1 gives 0 and 0 - 1 gives 3. A step of 0 puts the
        // current paint on again and refreshes the labels.
        activeMaterial = ((activeMaterial + step) % count + count) % count;
        foreach (var set in vehicles[activeId].materialSets[activeMaterial].rendererSets)
            set.PutOn(set.renderer);
        UpdateShopDetails();
    }

    public void UpdateShopDetails()
    {
        if (activeId < 0 || activeId >= vehicles.Length || vehicles[activeId].materialSets.Length == 0)
            return;
        var set = vehicles[activeId].materialSets[activeMaterial];
        var owned = IsOwned(activeId, activeMaterial);
        skinTitle.Text = GetMaterialName(activeId, activeMaterial);
        // Paint 0 is tested first because IsOwned accepts it too, and it has a wording of its own.
        // An unowned paint shows its price straight after the label, as in "Cost: $50".
        costText.Text =
            activeMaterial == 0 ? GetLocalizedOwned()
            : owned ? GetLocalizedPurchased()
            : GetLocalizedCost() + set.cost;
        // Marks a paint as owned, whether or not it is the one equipped.
        checkmark.Active = owned;
        UpdatePlayerUI(owned, set.equipped);
    }

    private void UpdatePlayerUI(bool purchased, bool equipped)
    {
        if (targetPlayer.Exists())
            targetPlayer.tipManager.ShowTip(
                !purchased ? "purchaseSkin"
                    : equipped ? "equipped"
                    : "equipSkin",
                0f,
                TipSeconds
            );
        // Offline, targetPlayer comes from OnFrame alone. Online, this device's own courier
        // becomes the target only if its number matches the one using the shop.
        if (
            !role.IsOnline
            || playerManager.manager?.Couriers.FirstOrDefault(courier => courier.IsMine()) is not { } own
        )
            return;
        if (own.localPlayerId != activeOnlinePlayerId)
            CurrencyManager.manager?.SetConstantState(false);
        else
        {
            targetPlayer = own;
            CurrencyManager.manager?.SetConstantState(true);
        }
    }

    private IEnumerable<Wait> Opening(int playerId)
    {
        actionInProgress = true;
        // Set before UpdateShopDetails, which compares it with this device's courier.
        activeOnlinePlayerId = playerId;
        if (playerId >= 0 && OwnCourier(playerId) is { } user)
        {
            targetPlayer = user;
            UpdateShopDetails();
        }
        // An activeId of -1 means the shop has not shown anything yet, so it starts with vehicle
        // 0. Online, the display is rebuilt on later openings too, since RpcOpenDoor may have
        // brought a different number; offline it stays as it was left.
        if (activeId < 0)
        {
            ClearAllVehicles();
            ActivateVehicle(0);
        }
        else if (role.IsOnline)
        {
            ClearAllVehicles();
            ActivateVehicle(activeId);
        }
        foreach (var wait in Swing(DoorOpenAngle))
            yield return wait;
        doorOpen = true;
        actionInProgress = false;
    }

    private IEnumerable<Wait> Closing()
    {
        actionInProgress = true;
        foreach (var wait in Swing(0f))
            yield return wait;
        doorOpen = false;
        UpdateShopDetails();
        // Must follow UpdateShopDetails, which can show a tip and, online, set targetPlayer again;
        // ReleaseUser then hides the tip and clears the target.
        ReleaseUser();
        actionInProgress = false;
    }

    private IEnumerable<Wait> ChangingVehicle(int index)
    {
        actionInProgress = true;
        // The models are swapped only once the door is shut; if it already is, the swing is
        // skipped.
        if (doorOpen)
        {
            foreach (var wait in Swing(0f))
                yield return wait;
            doorOpen = false;
        }
        ClearAllVehicles();
        // Also sets activeId, which is how a device that was sent RpcShowVehicle takes over the
        // new number.
        ActivateVehicle(index);
        yield return Wait.Seconds(vehicleSwitchDelay);
        foreach (var wait in Swing(DoorOpenAngle))
            yield return wait;
        doorOpen = true;
        actionInProgress = false;
    }

    /// <summary>Turns the door about its own up axis toward an angle, keeping its other two.</summary>
    private IEnumerable<Wait> Swing(float to)
    {
        var angles = door.LocalAngles;
        // Angles above 180 become negative so that the door takes the short way: 350 counts as -10
        // and closes through 10 degrees, not 350.
        var yaw = angles.Y > 180f ? angles.Y - 360f : angles.Y;
        // Min and Max stop the last step at the target, so the loop ends; doorSpeed must be above
        // 0 for that. At 10 degrees a second, opening from 0 to 55 takes about 5.5 seconds.
        while (MathF.Abs(yaw - to) > 0.001f)
        {
            yaw =
                yaw < to
                    ? MathF.Min(to, yaw + doorSpeed * Time.Frame)
                    : MathF.Max(to, yaw - doorSpeed * Time.Frame);
            door.LocalAngles = angles with { Y = yaw };
            yield return Wait.Frame;
        }
    }

    /// <summary>The courier in that slot of the roster, if it is played on this device.</summary>
    private static player? OwnCourier(int playerId) =>
        playerManager.manager?.Couriers.FirstOrDefault(courier =>
            courier.localPlayerId == playerId && courier.IsMine()
        );
}

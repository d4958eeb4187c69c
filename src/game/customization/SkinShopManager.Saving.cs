namespace Quollvane.Game.Customization;

// The paints that a player owns and wears follow the player as the coins do. What a room shows is only shown:
// joining a room, or watching another courier paint the vehicles, leaves the player's own choices as they were.
public sealed partial class SkinShopManager
{
    private static string Key(int v, int m, string what) => $"skin{v}-{m}{what}";

    public void Load()
    {
        for (var v = 0; v < vehicles.Length; v++)
        for (var m = 0; m < vehicles[v].materialSets.Length; m++)
        {
            var set = vehicles[v].materialSets[m];
            set.unlocked = SaveManager.GetInt(Key(v, m, "unlocked")) == 1;
            set.equipped = SaveManager.GetInt(Key(v, m, "equipped")) == 1;
        }
        // Exactly one paint is worn by each vehicle: the last one chosen, or the factory's, and only an owned one.
        var mended = false;
        foreach (var entry in vehicles)
        {
            var sets = entry.materialSets;
            var worn = Array.FindLastIndex(sets, set => set.equipped);
            var keep = worn > 0 && (sets[worn].cost == 0 || sets[worn].unlocked) ? worn : 0;
            for (var m = 0; m < sets.Length; m++)
            {
                mended |= sets[m].equipped != (m == keep);
                sets[m].equipped = m == keep;
            }
        }
        shown =
        [
            .. vehicles.Select(entry =>
                Math.Max(0, Array.FindIndex(entry.materialSets, set => set.equipped))
            ),
        ];
        if (mended)
            Save();
    }

    public void Save()
    {
        for (var v = 0; v < vehicles.Length; v++)
        for (var m = 0; m < vehicles[v].materialSets.Length; m++)
        {
            var set = vehicles[v].materialSets[m];
            SaveManager.SetInt(Key(v, m, "unlocked"), set.unlocked ? 1 : 0);
            SaveManager.SetInt(Key(v, m, "equipped"), set.equipped ? 1 : 0);
        }
    }

    /// <summary>The player paints a vehicle with one of its own paints, which is saved.</summary>
    public void Equip(int v, int m)
    {
        if (!IsPaint(v, m) || !IsOwned(v, m))
            return;
        var sets = vehicles[v].materialSets;
        for (var i = 0; i < sets.Length; i++)
            sets[i].equipped = i == m;
        shown[v] = m;
        Save();
    }

    public void Equip()
    {
        if (activeId >= 0)
            Equip(activeId, activeMaterial);
    }

    /// <summary>Shows a vehicle in a paint that somebody else chose, without making it the player's own.</summary>
    public void Show(int v, int m)
    {
        if (IsPaint(v, m))
            shown[v] = m;
    }

    /// <summary>On the master: tells the room what each vehicle wears, for a courier who has just come in.</summary>
    public void SyncAllSkins()
    {
        if (role.IsOnline && role.IsMaster)
            TesselEventSystem.manager?.CallEvent(TesselEventSystem.SkinSync, [shown.ToArray()], false);
    }

    /// <summary>On a guest: shows each vehicle as the master's room has it.</summary>
    public void ClientSyncAllSkins(int[] skinIds)
    {
        if (role.IsMaster)
            return;
        for (var v = 0; v < Math.Min(skinIds.Length, vehicles.Length); v++)
            Show(v, skinIds[v]);
    }

    /// <summary>Buys the paint on show, or puts it on once it is owned. Runs on the buyer's device.</summary>
    public void EquipOrPurchase()
    {
        if (!IsPaint(activeId, activeMaterial))
            return;
        if (IsOwned(activeId, activeMaterial))
        {
            Equip();
            UpdateShopDetails();
            if (role.IsOnline)
                view?.Call(nameof(RpcEquip), To.Others, activeId, activeMaterial);
            return;
        }
        var set = vehicles[activeId].materialSets[activeMaterial];
        if (CurrencyManager.manager?.RemoveCurrency(set.cost) != true)
            return;
        set.unlocked = true;
        Save();
        UpdateShopDetails();
    }

    private bool IsPaint(int v, int m) =>
        v >= 0 && v < vehicles.Length && m >= 0 && m < vehicles[v].materialSets.Length;
}

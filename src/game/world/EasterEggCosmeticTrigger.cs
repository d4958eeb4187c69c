namespace Quollvane.Game.World;

/// <summary>Dresses the courier who found a secret in the outfit that only it gives.</summary>
public sealed class EasterEggCosmeticTrigger : Component
{
    /// <summary>What each figure puts on; a negative value keeps what is worn.</summary>
    public required customizeCharacter.accessorySet maleSet;
    public required customizeCharacter.accessorySet femaleSet;

    /// <summary>The wardrobe entry that the find unlocks, or 0 for none.</summary>
    public int unlockId;

    /// <summary>Dresses that courier, if this device plays it.</summary>
    public void ApplySetToSpecificCharacter(int playerId)
    {
        foreach (var slot in playerManager.manager?.players ?? [])
            if (slot.Player is { } courier && courier.localPlayerId == playerId && courier.IsMine())
                Dress(courier);
    }

    public void ApplySetToCharacters()
    {
        foreach (var slot in playerManager.manager?.players ?? [])
            if (slot.Player is { } courier)
                Dress(courier);
    }

    private void Dress(player courier)
    {
        var wardrobe = courier.customizer;
        wardrobe.UpdateWithSet(wardrobe.curGender != 0 ? femaleSet : maleSet);
        if (unlockId > 0)
            wardrobe.CheckForNewUnlock(unlockId);
    }
}

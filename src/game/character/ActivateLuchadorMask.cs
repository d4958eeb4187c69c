namespace Quollvane.Game.Character;

/// <summary>A scene action that puts a wrestler's mask on every courier.</summary>
public sealed class ActivateLuchadorMask : Component
{
    public void ActivateMask()
    {
        foreach (var courier in playerManager.manager?.Couriers ?? [])
            courier.ActivateLuchadorMask();
    }
}

namespace Quollvane.Game.Character;

/// <summary>Keeps a cheat on for as long as its object is held.</summary>
public sealed class SetCheatOnGrapple : Component
{
    /// <summary>The row of the cheat table.</summary>
    public int cheatId = 5;

    private bool inUse;

    public void SetGrappleState(bool state) => inUse = state;

    protected override void OnStep()
    {
        if (cheatManager.manager is { } manager)
            manager.cheats[cheatId].active = inUse;
    }
}

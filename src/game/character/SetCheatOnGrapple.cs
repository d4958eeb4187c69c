namespace Quollvane.Game.Character;

/// <summary>Keeps a cheat on for as long as its object is held.</summary>
public sealed class SetCheatOnGrapple : Component
{
    /// <summary>The row of the cheat table.</summary>
    public int cheatId = 5;

    private bool inUse;

    public void SetGrappleState(bool state) => inUse = state;

    protected override void OnStep() => cheatManager.manager?.cheats[cheatId].active = inUse;

    /// <summary>An object can be taken away while it is held, and would leave its cheat on for good.</summary>
    protected override void OnDisable()
    {
        inUse = false;
        OnStep();
    }
}

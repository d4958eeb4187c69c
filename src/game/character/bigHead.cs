/*
 * Compares the cheat with the last applied mode on each step, so heads are rescaled only when it
 * flips, to a flat 2 or 1 whatever scale they had before.
 */
namespace Quollvane.Game.Character;

/// <summary>Doubles the size of the head while its cheat is on.</summary>
public sealed class bigHead : Component
{
    public sealed record headItem(Node obj);

    public headItem[] headItems = [];

    private bool currentMode;

    protected override void OnStep()
    {
        if (cheatManager.manager is null || cheatManager.IsOn(Cheat.BigHeads) == currentMode)
            return;
        currentMode = !currentMode;
        foreach (var item in headItems)
            if (item.obj.Exists())
                item.obj.LocalScale = new(currentMode ? 2f : 1f);
    }
}

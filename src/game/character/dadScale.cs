namespace Quollvane.Game.Character;

/// <summary>Resizes the whole courier while its cheat is on.</summary>
public sealed class dadScale : Component
{
    public Vector3 origScale = Vector3.One;
    public Vector3 cheatScale = Vector3.One;

    private bool currentMode;

    protected override void OnStep()
    {
        if (cheatManager.manager is null || cheatManager.IsOn(Cheat.ScaledCharacters) == currentMode)
            return;
        currentMode = !currentMode;
        Node.LocalScale = currentMode ? cheatScale : origScale;
        // Growing back would otherwise put the legs through the ground.
        if (!currentMode)
            Node.Position += Vector3.Up;
    }
}

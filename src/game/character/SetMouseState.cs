namespace Quollvane.Game.Character;

/// <summary>Hides or shows the mouse cursor.</summary>
public sealed class SetMouseState : Component
{
    /// <summary>Applies <see cref="hideMouse"/> whenever this is enabled.</summary>
    public bool onEnable;
    public bool hideMouse = true;

    /// <param name="state">True hides the cursor.</param>
    public void SetState(bool state) => Display.CursorVisible = !state;

    protected override void OnEnable()
    {
        if (onEnable)
            SetState(hideMouse);
    }
}

namespace Quollvane.Game.Character;

/// <summary>Gives button pictures the look of keys while a player is on the keyboard.</summary>
public sealed class KeyboardButton : Component
{
    /// <summary>The roster slot to follow; below zero, the first player's courier.</summary>
    public int specificPlayer = -1;

    public required Texture keyboardButtonBg;
    public required Texture controllerButtonBg;
    public required Image[] buttons;

    /// <summary>Labels that show for the keyboard only.</summary>
    public required Node[] keys;

    private bool usingKeyboard;

    public void SetKeyboardState(bool state)
    {
        usingKeyboard = state;
        foreach (var button in buttons)
            button.Texture = state ? keyboardButtonBg : controllerButtonBg;
        foreach (var key in keys)
            key.Active = state;
    }

    protected override void OnFrame()
    {
        var onKeyboard =
            specificPlayer >= 0
                ? playerManager.manager?.players[specificPlayer].controllerId == Controls.KeyboardPlayer
                : FirstPlayer.Controller?.usingKeyboard ?? usingKeyboard;
        if (onKeyboard != usingKeyboard)
            SetKeyboardState(onKeyboard);
    }
}

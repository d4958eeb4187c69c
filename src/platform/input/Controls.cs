namespace Quollvane.Platform.Input;

/// <summary>The input of the device now running, as it stands in this frame.</summary>
public static class Controls
{
    /// <summary>The player on the keyboard and mouse. Players 0 to 3 are on pads.</summary>
    public const int KeyboardPlayer = 4;

    /// <summary>Fingers on the screen play as this player, who also has the first pad.</summary>
    public const int TouchPlayer = 0;

    /// <summary>All five players, by id. They exist whether or not a pad is plugged in.</summary>
    public static ReadOnlySpan<InputPlayer> Players => System.Players;

    /// <summary>Whoever last pressed a key or a button. A finger on the screen counts as player 0.</summary>
    public static InputPlayer LastActive => System.LastActive;

    public static Keyboard Keyboard => System.Keyboard;
    public static Mouse Mouse => System.Mouse;

    /// <inheritdoc cref="TouchScreen.Touches"/>
    public static IReadOnlyList<Touch> Touches => System.TouchScreen.Touches;

    public static IReadOnlyList<InputAction> Actions => Device.Current.Content.Input.Actions;

    private static InputSystem System => Device.Current.Input;

    public static InputPlayer Player(int id) => Players[id];
}

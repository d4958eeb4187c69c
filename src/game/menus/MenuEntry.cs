namespace Quollvane.Game.Menus;

/// <summary>What one row of a menu page does.</summary>
public abstract class MenuEntry
{
    /// <summary>Starts disabled, and is passed over when its page opens.</summary>
    public bool disabled;

    /// <summary>Cancels the delivery or leaves the game, so a selection that wraps round never lands on it.</summary>
    public bool endsDelivery;
    public Action? OnClicked;
    public Action? OnLeft;
    public Action? OnRight;
}

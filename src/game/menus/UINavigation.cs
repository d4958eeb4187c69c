namespace Quollvane.Game.Menus;

// PENDING(ui): only what the courier calls.
public sealed partial class UINavigation : Component
{
    public int playerId { get; set; }
}

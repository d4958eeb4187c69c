namespace Quollvane.Game.Character;

// PENDING(input): only what the courier calls.
public sealed partial class ButtonRemapping : Component
{
    public static bool remapping => false;
}

namespace Quollvane.Game.Character;

// PENDING(core): only what the courier calls.
public sealed partial class GestureManager : Component
{
    public enum gestureTypes
    {
        ping,
        help,
        happy,
        mad,
        challengeLocation,
        aiChatBubble,
        garageLocation,
    }
}

namespace Quollvane.Game.Character;

// PENDING(input): only what the courier calls.
public sealed class actionButton : Component;

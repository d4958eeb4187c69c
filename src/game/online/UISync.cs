namespace Quollvane.Game.Online;

// PENDING(net): only what the courier calls.
public sealed class UISync : Component;

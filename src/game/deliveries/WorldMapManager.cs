namespace Quollvane.Game.Deliveries;

// PENDING(core): only what the courier calls.
public sealed partial class WorldMapManager : Component;

namespace Quollvane.Game.Deliveries;

// PENDING(core): only what the courier calls.
public sealed partial class markerManager : Component
{
    public void ClearAndUpdateAllMarkers() { }
}

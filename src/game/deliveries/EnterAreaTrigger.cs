namespace Quollvane.Game.Deliveries;

/// <summary>Marks the collider whose entry into an area is announced on a banner.</summary>
public sealed class EnterAreaTrigger : Component
{
    public required AreaUIManager areaManager;

    public void ShowNewArea(AreaUIManager.areas area) => areaManager.ShowArea(area);
}

namespace Quollvane.Game.Deliveries;

/// <summary>A volume that belongs to a named area of the town.</summary>
public sealed class AreaTrigger : Component
{
    public required AreaUIManager.areas area;

    protected override void OnTriggerEnter(Collider other) =>
        other.Get<EnterAreaTrigger>()?.ShowNewArea(area);
}

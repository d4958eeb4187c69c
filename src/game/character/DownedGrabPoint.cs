namespace Quollvane.Game.Character;

/// <summary>A grab point that is there only while its courier is down, so that other hands reach for it.</summary>
public sealed class DownedGrabPoint : Component
{
    public required characterStrength cStrength;
    public required Collider grabPoint;

    protected override void OnFrame() => grabPoint.Enabled = cStrength.strength <= 0f;
}

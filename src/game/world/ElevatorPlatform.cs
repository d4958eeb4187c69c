namespace Quollvane.Game.World;

/// <summary>Marks a lift's template with the lift that works it, so that whoever makes one can set it up.</summary>
public sealed class ElevatorPlatform : Component
{
    public elevator? m_elevator;
}

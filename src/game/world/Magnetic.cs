namespace Quollvane.Game.World;

/// <summary>Marks a body that a magnet may pick up.</summary>
public sealed class Magnetic : Component;

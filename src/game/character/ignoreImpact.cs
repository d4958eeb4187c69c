namespace Quollvane.Game.Character;

/// <summary>Marks a collider that never knocks anybody out.</summary>
public sealed class ignoreImpact : Component;

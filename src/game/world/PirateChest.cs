namespace Quollvane.Game.World;

/// <summary>Marks the pirates' chest. The secret's trigger knows it by its node's name.</summary>
public sealed class PirateChest : Component;

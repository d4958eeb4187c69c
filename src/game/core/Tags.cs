namespace Quollvane.Game.Core;

/// <summary>The tags that the game gives a meaning.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Vehicle = "Vehicle";
    public const string Traffic = "AIvehicle";
    public const string Trampoline = "Trampoline";
}

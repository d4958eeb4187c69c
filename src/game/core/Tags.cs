namespace Quollvane.Game.Core;

/// <summary>The tags that the game gives a meaning.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Vehicle = "Vehicle";
    public const string Boat = "Boat";
    public const string Sloop = "Sloop";
    public const string Traffic = "AIvehicle";
    public const string Trampoline = "Trampoline";

    /// <summary>Whatever carries couriers: a vehicle on wheels, a boat or a sail boat.</summary>
    public static bool IsCarrier(string tag) => tag is Vehicle or Boat or Sloop;
}

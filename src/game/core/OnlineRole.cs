namespace Quollvane.Game.Core;

/// <summary>
/// What this device is to the game. A component takes <see cref="Current"/> once, when it starts, and keeps it;
/// the default value is an offline game.
/// </summary>
public readonly record struct OnlineRole(bool IsOnline, bool IsMaster)
{
    public static OnlineRole Current => new(Room.IsJoined, Room.IsMaster);

    /// <summary>Offline or the master: this device runs the logic and the physics.</summary>
    public bool Simulates => !IsOnline || IsMaster;

    /// <summary>Online and not the master: this device shows what the master sends.</summary>
    public bool IsGuest => !Simulates;
}

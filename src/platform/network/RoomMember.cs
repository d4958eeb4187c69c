namespace Quollvane.Platform.Network;

/// <summary>A device in a room.</summary>
/// <param name="Id">Given by the server, from 1 up, and never used twice in one room.</param>
/// <param name="Nickname">Chosen by that player: show it as plain text.</param>
public sealed record RoomMember(int Id, string Nickname, bool IsMaster, bool IsLocal)
{
    /// <summary>Stands in as the sender of a call made outside any room.</summary>
    internal static RoomMember Alone { get; } = new(-1, "", IsMaster: true, IsLocal: true);
}

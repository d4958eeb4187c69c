namespace Quollvane.Protocol;

/// <summary>What the lobby knows of a room.</summary>
/// <param name="Name">Chosen by the host: show it as plain text.</param>
/// <param name="HostId">The host's player id.</param>
public sealed record RoomListing(
    string Name,
    int Players,
    int MaxPlayers,
    bool HasPassword,
    bool FriendsOnly,
    string HostId
)
{
    public static RoomListing Read(ref PacketReader reader) =>
        new(
            reader.Text(RoomProtocol.LongestName),
            reader.Count(RoomProtocol.MostMembers),
            reader.Count(RoomProtocol.MostMembers),
            reader.Bool(),
            reader.Bool(),
            reader.Text(PlayerIds.Length)
        );

    public PacketWriter Write(PacketWriter writer) =>
        writer.Text(Name).Count(Players).Count(MaxPlayers).Bool(HasPassword).Bool(FriendsOnly).Text(HostId);
}

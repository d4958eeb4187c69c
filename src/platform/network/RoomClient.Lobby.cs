/*
 * Asks the server about rooms and hands its answers on as events. A request leaves through
 * AskLobby, which does nothing outside the lobby, and Handle passes what comes back to
 * HandleInLobby. Answers are not matched to requests: listeners hear of whatever list or failure
 * arrives. Joined leads out of the lobby, as Enter reads the roster and sets State to InRoom.
 */
using Quollvane.Protocol;

namespace Quollvane.Platform.Network;

public sealed partial class RoomClient
{
    internal event Action<RoomListing[]>? RoomsListed;
    internal event Action<FriendRoom[]>? FriendsFound;
    internal event Action<JoinFailure>? JoinFailed;
    internal event Action? Joined;

    internal void ListRooms() => AskLobby(Message.RoomList, _ => { });

    internal void FindFriends() => AskLobby(Message.FriendRooms, _ => { });

    internal void Create(string name, int size, bool friendsOnly, string password)
    {
        // The end of a name is what makes it unique.
        name = name[Math.Max(0, name.Length - RoomProtocol.LongestName)..];
        size = Math.Clamp(size, 1, RoomProtocol.MostMembers);
        // The lambda seals the password with the name as shortened above, the same one that is
        // sent.
        AskLobby(
            Message.Create,
            request => request.Text(name).Count(size).Bool(friendsOnly).Block(token!.Seal(password, name))
        );
    }

    internal void Join(string name, string password) =>
        AskLobby(Message.Join, request => request.Text(name).Block(token!.Seal(password, name)));

    internal void JoinRandom(int size) => AskLobby(Message.JoinRandom, request => request.Count(size));

    /// <summary>
    /// The body that fill writes follows the kind. It runs only in the lobby, a state reached after
    /// Open has set token, so callers may rely on token in it.
    /// </summary>
    private void AskLobby(Message kind, Action<PacketWriter> fill)
    {
        if (State != ConnectionState.InLobby)
            return;
        fill(message.Begin(kind));
        Post(message);
    }

    private void HandleInLobby(Message kind, ref PacketReader reader)
    {
        switch (kind)
        {
            case Message.RoomList:
                var rooms = new RoomListing[reader.Count(RoomProtocol.MostListedRooms)];
                for (var i = 0; i < rooms.Length; i++)
                    rooms[i] = RoomListing.Read(ref reader);
                Announce(RoomsListed, rooms);
                break;
            case Message.FriendRooms:
                var friends = new FriendRoom[reader.Count(RoomProtocol.MostListedRooms)];
                // Arguments are evaluated from left to right, so the id is read before the
                // listing.
                for (var i = 0; i < friends.Length; i++)
                    friends[i] = new(reader.Text(PlayerIds.Length), RoomListing.Read(ref reader));
                Announce(FriendsFound, friends);
                break;
            case Message.JoinFailed:
                Announce(JoinFailed, (JoinFailure)reader.Byte());
                break;
            case Message.Joined:
                Enter(ref reader);
                break;
        }
    }
}

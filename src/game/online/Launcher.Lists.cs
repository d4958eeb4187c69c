using Quollvane.Protocol;

namespace Quollvane.Game.Online;

// The lists of games. The server has already left out those that are for other people's friends.
public sealed partial class Launcher
{
    private const int FriendsListType = 1;

    public JoinFriendsList friendsList = null!;

    private bool friendsListOnly;

    /// <summary>The list of all games is built only when asked for, so that its rows hold still to be chosen.</summary>
    private bool roomsCached;
    private string friendToJoin = "";

    /// <param name="listType">1 for the games that friends are in, else all.</param>
    public void UpdateRoomList(int listType)
    {
        (friendsListOnly, roomsCached) = (listType == FriendsListType, false);
        Connect(BuildRoomList);
    }

    /// <summary>Follows a friend into whichever room they are in.</summary>
    public void AutomaticallyJoinFriend(string friendId)
    {
        friendToJoin = friendId;
        Connect(WaitingToJoinFriend);
    }

    private void UpdateCachedRoomList(RoomListing[] rooms)
    {
        if (roomsCached || TargetOption != BuildRoomList)
            return;
        if (friendsListOnly)
            Lobby.FindFriends();
        else
        {
            ShowRooms(rooms);
            roomsCached = true;
        }
    }

    private void OnFriendsFound(FriendRoom[] friends)
    {
        if (TargetOption == BuildRoomList)
            ShowRooms(friends.Select(friend => friend.Room).DistinctBy(room => room.Name));
        else if (TargetOption != WaitingToJoinFriend)
            return;
        else if (Array.Find(friends, friend => friend.PlayerId == friendToJoin) is { } found)
            ConnectToFriend(found.Room.Name);
        else
            GiveUpJoining();
    }

    private void ShowRooms(IEnumerable<RoomListing> rooms) =>
        friendsList.BuildList([
            .. rooms.Select(room => new JoinFriendsList.serverData
            {
                serverName = room.Name,
                playerCount = room.Players,
                maxCount = room.MaxPlayers,
            }),
        ]);
}

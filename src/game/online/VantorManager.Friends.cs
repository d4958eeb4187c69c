/*
 * Passes the friend operations on to Account behind MayAsk, which answers null itself when there
 * is no login. A refusal goes the same way as a removal, and a search by name that finds nobody is
 * run again with the text as an id.
 */
using Quollvane.Protocol;

namespace Quollvane.Game.Online;

// The friend operations. Each answers null when it fails, and does so at once when nobody is logged in.
public sealed partial class VantorManager
{
    public void GetFriends(Action<FriendRecord[]?> callback)
    {
        if (MayAsk(callback))
            Account.GetFriends(callback);
    }

    public void SendFriendRequest(string playerId, Action<FriendRecord[]?> callback)
    {
        if (MayAsk(callback))
            Account.SendFriendRequest(playerId, callback);
    }

    public void AnswerFriendRequest(string playerId, bool accept, Action<FriendRecord[]?> callback)
    {
        if (!accept)
            RemoveFriend(playerId, callback);
        else if (MayAsk(callback))
            Account.AcceptFriendRequest(playerId, callback);
    }

    public void RemoveFriend(string playerId, Action<FriendRecord[]?> callback)
    {
        if (MayAsk(callback))
            Account.RemoveFriend(playerId, callback);
    }

    public void GetUserProfile(string playerId, Action<AccountInfo?> callback)
    {
        if (MayAsk(callback))
            Account.FindById(playerId, callback);
    }

    /// <summary>Finds another player by id or, with <paramref name="isName"/>, by name first.</summary>
    public void SearchFriend(string playerName, Action<AccountInfo?> callback, bool isName)
    {
        // Players who find themselves get null, as if nobody had been found.
        void Report(AccountInfo? found) => callback(found?.PlayerId == VantorId ? null : found);

        if (!isName)
            GetUserProfile(playerName, Report);
        else if (MayAsk(callback))
            Account.FindByName(
                playerName,
                found =>
                {
                    // The second pass checks the login again, through GetUserProfile, as it may
                    // have ended while the name was sought.
                    if (found is null)
                        SearchFriend(playerName, callback, isName: false);
                    else
                        Report(found);
                }
            );
    }

    /// <summary>
    /// On false the callback has already run, before the caller returns, so the caller must not
    /// answer again.
    /// </summary>
    private bool MayAsk<T>(Action<T?> callback)
        where T : class
    {
        if (IsLoggedIn)
            return true;
        callback(null);
        return false;
    }
}

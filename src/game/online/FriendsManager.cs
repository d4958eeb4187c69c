/*
 * Caches the backend's records as entities and sends the player's changes to the backend. The
 * cache is not edited entry by entry: after a removal, an accept or a decline, Announce raises the
 * matching event and fetches the whole list again. onFriendListChanged follows once an answer has
 * been stored. Without a VantorManager, requests do nothing and their callbacks do not run.
 */
using Quollvane.Protocol;
using static Quollvane.Game.Online.VantorFriendEntity;

namespace Quollvane.Game.Online;

/// <summary>The player's friends and requests as the backend knows them, and the ways to change them.</summary>
public sealed class FriendsManager
{
    private readonly List<VantorFriendEntity> _friends = [];

    public event Action<string>? onAddFriendEvent;
    public event Action<string>? onRemoveFriendEvent;
    public event Action<string>? onAcceptRequestEvent;
    public event Action<string>? onDeclineRequestEvent;
    public event Action? onFriendListChanged;

    /// <summary>Empty while it is being fetched.</summary>
    public IReadOnlyList<VantorFriendEntity> Friends => _friends;
    public int FriendRequestsCount => _friends.Count(each => each.FriendType == UserTypes.ReceivedRequest);
    public bool isFullyInitialized => Backend is { IsLoggedIn: true };

    private static VantorManager? Backend => VantorManager.Instance;

    public void GetFriendsList()
    {
        _friends.Clear();
        Backend?.GetFriends(records =>
        {
            // Cleared a second time because two fetches can overlap, and the later answer would
            // otherwise be added to the earlier one. A null answer leaves the list empty, and the
            // event is still raised.
            _friends.Clear();
            foreach (var record in records ?? [])
                _friends.Add(new(record.PlayerId, record.DisplayName, TypeOf(record)));
            onFriendListChanged?.Invoke();
        });
    }

    public void AddFriend(string id) =>
        Backend?.SendFriendRequest(
            id,
            answer =>
            {
                // A null answer ends the request with neither popup nor event.
                if (answer is null)
                    return;
                if (PopupManager.Instance is { } popups)
                    popups.ShowCustomPopup("request", "request_sent", popups.HidePopup, null, "ok", "cancel");
                onAddFriendEvent?.Invoke(id);
            }
        );

    public void RemoveFriend(string id) =>
        Backend?.RemoveFriend(id, answer => Announce(answer, onRemoveFriendEvent, id));

    public void AcceptFriendRequest(string id) =>
        Backend?.AnswerFriendRequest(id, true, answer => Announce(answer, onAcceptRequestEvent, id));

    public void DeclineFriendRequest(string id) =>
        Backend?.AnswerFriendRequest(id, false, answer => Announce(answer, onDeclineRequestEvent, id));

    /// <summary>Looks a player up by name or id. One who is on the list already gets no answer at all.</summary>
    public void SearchUser(string text, Action<VantorFriendEntity?> onSearchEndedCallback)
    {
        // A player who is found is marked Search whatever their tags, and is not added to the
        // cache. The callback gets null when the backend finds nobody.
        if (!_friends.Exists(each => each.AnswersTo(text)))
            Backend?.SearchFriend(
                text,
                found =>
                    onSearchEndedCallback(
                        found is null ? null : new(found.PlayerId, found.DisplayName, UserTypes.Search)
                    ),
                isName: true
            );
    }

    /// <summary>
    /// Friend is tested first, so a record with both tags counts as a friend.
    /// </summary>
    private static UserTypes TypeOf(FriendRecord record) =>
        record.Tags.Contains(FriendRecord.Friend) ? UserTypes.Friend
        : record.Tags.Contains(FriendRecord.Requested) ? UserTypes.ReceivedRequest
        : UserTypes.None;

    private void Announce(FriendRecord[]? answer, Action<string>? change, string id)
    {
        if (answer is null)
            return;
        // Raised before the refetch, which empties the list at once, so handlers can still look
        // the id up in the old list.
        change?.Invoke(id);
        GetFriendsList();
    }
}

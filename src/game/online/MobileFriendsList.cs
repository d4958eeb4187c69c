/*
 * Keeps the rows of the friends page in step with the friends manager's list and the last search.
 * A change of that list or the answer to a search leads to BuildScrolls, which discards the rows
 * and makes them anew: friends, then requests, then search results. All rows share one dictionary
 * keyed by id, so a person has at most one, in the first list to claim them.
 */
using static Quollvane.Game.Online.VantorFriendEntity;

namespace Quollvane.Game.Online;

/// <summary>The friends page: friends on one side and, on the other, requests or the search for new ones.</summary>
public sealed partial class MobileFriendsList : Component
{
    public required Template entryTemplate;
    public required Label idTextField;

    /// <summary>Shown when a search finds nobody.</summary>
    public required Node noFriends;

    /// <summary>Each is shown while its list has no rows.</summary>
    public required Node emptyFriends,
        emptyRequests;
    public required Node requestsRect;
    public required Node searchRect;
    public required SelectableButton requestToggle;
    public required SelectableButton searchToggle;
    public required Scroller friendsScroll;
    public required Scroller requestsScroll;
    public required Scroller searchScroll;
    public required InputField searchFriendInputField;

    private readonly OrderedDictionary<string, MobileFriendEntry> userEntries = [];

    /// <summary>What the search found, which outlasts changes of the list.</summary>
    private readonly List<VantorFriendEntity> bufferedEntries = [];
    private ScrollTypes currentActiveSwapScroll = ScrollTypes.None;

    public enum ScrollTypes
    {
        /// <summary>
        /// Counting goes on from -2, so All is -1, Friends 0, Requests 1 and Search 2.
        /// </summary>
        None = -2,
        All,
        Friends,
        Requests,
        Search,
    }

    private static FriendsManager friendsManager => MobileServicesManager.Instance.FriendsManager;

    public void SwapScrolls(ScrollTypes toScroll)
    {
        if (toScroll == currentActiveSwapScroll)
            return;
        currentActiveSwapScroll = toScroll;
        // The assignment inside the call shows or hides the panel and hands the same bool to its
        // toggle. A value other than Requests or Search hides both panels.
        requestToggle.ToggleButton(requestsRect.Active = toScroll == ScrollTypes.Requests);
        searchToggle.ToggleButton(searchRect.Active = toScroll == ScrollTypes.Search);
        OfferButtons();
    }

    public void SearchFriend()
    {
        var text = searchFriendInputField.Text.Trim();
        noFriends.Active = false;
        if (text == "" || bufferedEntries.Exists(found => found.AnswersTo(text)))
            return;
        bufferedEntries.Clear();
        BuildScrolls();
        friendsManager.SearchUser(text, OnSearchEnded);
    }

    public void Refresh() => friendsManager.GetFriendsList();

    public void ResetScrollUI()
    {
        requestToggle.ResetButton();
        searchToggle.ResetButton();
        SwapScrolls(ScrollTypes.None);
    }

    protected override void OnEnable()
    {
        friendsManager.onFriendListChanged += BuildScrolls;
        idTextField.Text = VantorManager.Instance?.VantorId ?? "";
        SwapScrolls(ScrollTypes.Requests);
        BuildScrolls();
    }

    protected override void OnDisable()
    {
        friendsManager.onFriendListChanged -= BuildScrolls;
        bufferedEntries.Clear();
        (searchFriendInputField.Text, noFriends.Active) = ("", false);
        Clear();
        // Going back to None lets the next OnEnable select Requests; were that still current,
        // SwapScrolls would return early.
        ResetScrollUI();
    }

    private void OnSearchEnded(VantorFriendEntity? found)
    {
        // The answer may come after the page has closed, when no rows must be built.
        if (!IsRunning)
            return;
        noFriends.Active = found is null;
        // Cleared again because two searches can overlap: the later answer then replaces the
        // earlier one instead of joining it.
        bufferedEntries.Clear();
        if (found is not null)
            bufferedEntries.Add(found);
        BuildScrolls();
    }

    private void BuildScrolls()
    {
        Clear();
        emptyFriends.Active = !Fill(friendsScroll, UserTypes.Friend);
        emptyRequests.Active = !Fill(requestsScroll, UserTypes.ReceivedRequest);
        // Someone found earlier who now has a friend or request row leaves the results, so they
        // are not listed twice.
        bufferedEntries.RemoveAll(found => userEntries.ContainsKey(found.VantorId));
        bufferedEntries.ForEach(found => CreateEntryInstance(found, searchScroll));
        OfferButtons();
    }

    /// <summary>Gives a row to everyone of one type, and tells whether there was anyone.</summary>
    private bool Fill(Scroller list, UserTypes type)
    {
        var before = userEntries.Count;
        foreach (var entity in friendsManager.Friends.Where(each => each.FriendType == type))
            CreateEntryInstance(entity, list);
        // With 3 friend rows present and 2 requests added, the count goes from 3 to 5, which gives
        // true.
        return userEntries.Count > before;
    }

    private void CreateEntryInstance(VantorFriendEntity entity, Scroller list)
    {
        if (userEntries.ContainsKey(entity.VantorId))
            return;
        var row = userEntries[entity.VantorId] = list
            .Content.Node.Child(entryTemplate)
            .Require<MobileFriendEntry>();
        row.InitEntry(entity);
    }

    private void Clear()
    {
        foreach (var row in userEntries.Values)
        {
            row.Node.Active = false;
            row.Node.Destroy();
        }
        // CreateEntryInstance skips ids that are still held here, so without this a rebuild would
        // leave those people without a row.
        userEntries.Clear();
    }
}

/*
 * Holds the games it is given and shows them by page or narrowed by a search. Setup clears the
 * list and asks MenuManager for games; BuildList takes the results and sends them through
 * FilterList, which either builds a page or picks the matches. Both ways end in UpdateList, which
 * replaces the rows and then the menu's entries, so the two stay in step.
 */
using static Quollvane.Game.Menus.MenuManager;

namespace Quollvane.Game.Online;

/// <summary>The games that the lobby found, nine to a page, for the player to search and to join.</summary>
public sealed class JoinFriendsList : Component
{
    /// <summary>The number of the menu's page that this list is on.</summary>
    public const int Page = 5;
    public const int PageSize = 9;

    /// <summary>The hyphen and the digits that make a room's name unique.</summary>
    private const int SuffixLength = 33;

    public required Node listRoot;
    public required Template rowTemplate;
    public required MenuManager menuManager;
    public required Node noRoomsAvailable;
    public required Label titleText;
    public required menuButton pageObject;
    public required Label pageText;
    public required Image pageLeftArrow;
    public required Image pageRightArrow;
    public required InputField searchInputField;
    public required menuButton backButton;

    /// <summary>The entries above the rows.</summary>
    public required menuButtonClass[] tools;
    public localize[] localized = [];
    public bool searching;

    private readonly List<menuButton> rows = [];
    private serverData[] serverDataList = [];
    private int curPage = 1;
    private bool friendsOnly;

    /// <summary>
    /// Rounds up and is at least 1, so that Clamp has a valid range: 0 games give 1 page, 9 give 1,
    /// and 10 give (10 + 8) / 9 = 2.
    /// </summary>
    private int maxPages => Math.Max(1, (serverDataList.Length + PageSize - 1) / PageSize);

    public void SetupFriendsList() =>
        Setup(true, localized.Current?.friendsOnlineLocalized ?? "Friends Online");

    public void SetupGameList() => Setup(false, localized.CurrentOrFirst?.openGamesLocalized ?? "");

    public void Refresh()
    {
        if (friendsOnly)
            menuManager.UpdateFriendsList();
        else
            menuManager.UpdateGameList();
    }

    public void BuildList(IEnumerable<serverData> data)
    {
        (serverDataList, curPage) = ([.. data], 1);
        // Goes through the filter so that a search text already in the field applies to the new
        // games too.
        FilterList(searchInputField.Text);
    }

    public void ChangePage(int step)
    {
        curPage = Math.Clamp(curPage + step, 1, maxPages);
        BuildPage();
        // The page entry follows the tools and the rows: with 3 tools and 9 rows its index is 12.
        // It is worked out after BuildPage because the last page can have fewer rows.
        menuManager.SelectButton(tools.Length + rows.Count, instant: true);
    }

    /// <summary>
    /// Only marks the search as under way; the rows stay as they are until editing ends.
    /// </summary>
    public void OnValueChanged() => searching = true;

    public void FinishedSearching()
    {
        searching = false;
        FilterList(searchInputField.Text);
    }

    public void PressedBack() => menuManager.GoBackToJoinFriendMenu();

    protected override void OnCreate() =>
        (searchInputField.Changed, searchInputField.EditingEnded) = (
            _ => OnValueChanged(),
            _ => FinishedSearching()
        );

    protected override void OnDisable() => titleText.Text = "";

    /// <summary>
    /// A name of 40 characters shows its first 7. One of 33 or fewer is shown whole, since cutting
    /// it would leave nothing or throw. The player count is left out when maxCount is 0.
    /// </summary>
    private static string Caption(serverData game) =>
        (game.serverName.Length > SuffixLength ? game.serverName[..^SuffixLength] : game.serverName)
        + (game.maxCount == 0 ? "" : $"   {game.playerCount}/{game.maxCount}");

    private void Setup(bool ofFriends, string title)
    {
        (friendsOnly, titleText.Text, searchInputField.Text) = (ofFriends, title, "");
        BuildList([]);
        // The empty list has just switched this notice on, but the games are only now being asked
        // for.
        noRoomsAvailable.Active = false;
        // Comes last, so that results delivered during the call are not wiped by the empty list.
        Refresh();
    }

    /// <summary>
    /// A search covers the games of all pages, minds upper and lower case, and matches against the
    /// whole room name. It shows the first nine matches at most, without paging.
    /// </summary>
    private void FilterList(string text)
    {
        if (text == "")
            BuildPage();
        else
            UpdateList(
                [.. serverDataList.Where(game => game.serverName.Contains(text)).Take(PageSize)],
                false
            );
    }

    private void BuildPage()
    {
        pageText.Text = $"{curPage}/{maxPages}";
        // Pages are passed counting from 0: page 2 of 3 becomes 1 and 2.
        menuManager.TintArrows(pageLeftArrow, pageRightArrow, curPage - 1, maxPages - 1);
        UpdateList([.. serverDataList.Skip((curPage - 1) * PageSize).Take(PageSize)], maxPages > 1);
    }

    private void UpdateList(serverData[] games, bool paged)
    {
        // BuildList has stored the games by now, so only the display is skipped while the node is
        // not running.
        if (!Node.IsRunning)
            return;
        foreach (var row in rows)
        {
            row.Node.Active = false;
            row.Node.Destroy();
        }
        rows.Clear();
        rows.AddRange(games.Select(AddRow));
        (noRoomsAvailable.Active, pageObject.Node.Active) = (games.Length == 0, paged);

        menuManager.BuildFriendsListButtons(
            Page,
            paged ? [.. rows, pageObject, backButton] : [.. rows, backButton],
            [.. games.Select(game => game.serverName)],
            0
        );
        // Read after the rebuild above, so that the tools go in front of the new entries.
        // ChangePage relies on this order for its index.
        var page = menuManager.menuGroups[Page];
        menuManager.ReplaceEntries(page, [.. tools, .. page.menuButtons]);
        // A full game, such as 4/4, cannot be chosen; one whose maxCount is 0 stays open to
        // choice.
        foreach (var (row, game) in rows.Zip(games))
            row.SetDisabledState(game.maxCount > 0 && game.playerCount >= game.maxCount, instant: true);
    }

    private menuButton AddRow(serverData game)
    {
        var row = listRoot.Child(rowTemplate);
        row.GetBelow<Label>()!.Text = Caption(game);
        return row.Require<menuButton>();
    }

    public sealed class localize : LocalizedRecord
    {
        public string friendsOnlineLocalized = "";
        public string openGamesLocalized = "";
    }

    /// <summary>One game of the list.</summary>
    public sealed class serverData
    {
        /// <summary>The room's whole name.</summary>
        public string serverName = "";
        public int playerCount;

        /// <summary>0 when it is not known.</summary>
        public int maxCount;
    }
}

/*
 * Stacks a strip of tools, a strip of games and a foot, then binds their parts to one
 * JoinFriendsList, which is stored in the menu's friendsList as well as returned. The search,
 * refresh, back and paging controls all act through that list or its field, and the rows come from
 * a template that BuildRow fills. The handlers read the list variable when clicked, since it is
 * assigned only after most buttons exist.
 */
namespace Quollvane.Content.Screens;

/// <summary>The lobby's list of games, be they all that are open or those of friends.</summary>
public static class GameListPage
{
    public const float Width = 560f;

    private const float GameHeight = 34f;
    private const float GameSpacing = 4f;

    private static readonly Template GameRow = new("Game", BuildRow);

    /// <summary>Fills the page numbered <see cref="JoinFriendsList.Page"/>, which must have a heading.</summary>
    public static JoinFriendsList Fill(TitlePage page)
    {
        var menu = (MenuManager)page.Menu;
        JoinFriendsList list = null!;

        var top = page.Strip("Tools", MenuPage.RowHeight);
        // Gets its click action from FieldOn below; the 166 on the right is the refresh button of
        // 160 and a gap of 6.
        var search = page.Tile(top, Pin.Fill(0f, 0f, 166f, 0f), null, Icons.Search);
        var refresh = page.Tile(
            top,
            Pin.At(Anchor.Right, 0f, 0f, 160f, MenuPage.RowHeight),
            "refresh",
            Icons.Respawn,
            () => list.Refresh()
        );

        // Reserves 34 + 4 = 38 for each game of a full page, so a change of either constant keeps
        // the strip in step with the rows.
        var games = page.Strip("Games", JoinFriendsList.PageSize * (GameHeight + GameSpacing));
        var bottom = page.Strip("Foot", MenuPage.RowHeight);
        // A bare plate that holds the page's number and, at its ends, the arrows that step by -1
        // and 1.
        var pager = page.Tile(
            bottom,
            Pin.At(Anchor.Right, 0f, 0f, 200f, MenuPage.RowHeight),
            null,
            null
        ).button;
        var back = page.Tile(
            bottom,
            Pin.At(Anchor.Left, 0f, 0f, 200f, MenuPage.RowHeight),
            "menu_back",
            Icons.ArrowLeft,
            () => list.PressedBack()
        );
        pager.isJoinPageButton = true;

        // The exclamation mark checks nothing at run time: the page needs a heading, and that
        // heading a LocalizeTextSimple.
        page.Heading!.Require<LocalizeTextSimple>().localizationKey = "";
        list = new()
        {
            menuManager = menu,
            titleText = page.Heading,
            tools = [search, refresh],
            searchInputField = FieldRows.FieldOn(
                search.button.Node,
                search,
                44f,
                "games_search",
                maxLength: 36
            ),
            listRoot = games.Column("List", spacing: GameSpacing),
            rowTemplate = GameRow,
            noRoomsAvailable = games.Localized("games_none", Pin.Fill(40f), color: Theme.Muted).Node,
            pageObject = pager,
            pageText = pager.Node.Text("", Pin.Fill(46f, 1f, 46f, 1f), 22f),
            pageLeftArrow = MenuPage.Arrow(pager.Node, -1, () => list.ChangePage(-1)),
            pageRightArrow = MenuPage.Arrow(pager.Node, 1, () => list.ChangePage(1)),
            backButton = back.button,
            localized = Texts.Records(text => new JoinFriendsList.localize
            {
                friendsOnlineLocalized = text("games_of_friends"),
                openGamesLocalized = text("games_open"),
            }),
        };
        return menu.friendsList = page.Root.Add(list);
    }

    /// <summary>
    /// Gives the row its height, plate and selectable part, then an icon and an empty text. No
    /// reference to the text is kept here.
    /// </summary>
    private static void BuildRow(Node row)
    {
        row.Add(new UiRect()).Pin = Pin.Top(GameHeight);
        row.Add(new Image { Color = Theme.Well, CornerRadius = 12f });
        TitlePage.Selectable(row);
        row.Icon(Icons.Van, Pin.At(Anchor.Left, 12f, 0f, 24f, 24f), Theme.Ink);
        row.Text("", Pin.Fill(46f, 1f, 12f, 1f), 21f, align: Anchor.Left).Verbatim();
    }
}

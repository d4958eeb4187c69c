/*
 * Lays out two columns and a foot, then hands their nodes, buttons and scroll views to one
 * MobileFriendsList, which Fill adds to the page's root and returns. The buttons are made before
 * that list exists, so their handlers capture the variable and read it only when clicked. Area,
 * Rows, Notice and Underline each make one recurring piece, and BuildRow is the template for a
 * friend's row. No state is kept here besides that template.
 */
namespace Quollvane.Content.Screens;

/// <summary>The lobby's page of friends, friend requests and the search for players.</summary>
public static class FriendsPage
{
    public const float Width = 860f;

    private const float ListsHeight = 340f;
    private const float Bar = MenuPage.RowHeight;
    private const float BelowBar = Bar + 8f;

    private static readonly Template FriendRow = new("Friend", BuildRow);

    /// <summary>Fills a page that is <see cref="Width"/> wide.</summary>
    public static MobileFriendsList Fill(TitlePage page)
    {
        // Assigned further down, before the page is returned. The handlers must stay lambdas: a
        // method group such as list.Refresh would take the null at once.
        MobileFriendsList list = null!;
        var lists = page.Strip("Lists", ListsHeight);
        var left = lists.Box("Friends", Pin.At(Anchor.Left, 0f, 0f, 380f, ListsHeight));
        var right = lists.Box("Newcomers", Pin.At(Anchor.Right, 0f, 0f, 430f, ListsHeight));
        // Both areas on the right get the same rectangle, so one lies over the other; the list
        // receives them as requestsRect and searchRect.
        var (friends, requests, search) = (Area(left), Area(right), Area(right));

        var own = left.Box("Own Id", Pin.Top(Bar, margin: 8f));
        own.Localized("friends_own_id", Pin.Columns(0f, 0.38f), 21f, Theme.Muted, Anchor.Left);
        var tabs = right.Box("Tabs", Pin.Top(Bar));
        var requestsTab = page.Tile(
            tabs,
            Pin.At(Anchor.Left, 0f, 0f, 212f, Bar),
            "friends_requests",
            Icons.Mail,
            () => list.SwapScrolls(MobileFriendsList.ScrollTypes.Requests)
        );
        var searchTab = page.Tile(
            tabs,
            Pin.At(Anchor.Right, 0f, 0f, 212f, Bar),
            "friends_find",
            Icons.Search,
            () => list.SwapScrolls(MobileFriendsList.ScrollTypes.Search)
        );

        var query = search.Box("Query", Pin.Top(Bar + 4f, down: 8f, margin: 14f));
        // Has no action yet, as FieldOn sets one below that begins the editing. The 58 kept free
        // on the right holds the search button of 52 and a gap of 6.
        var line = page.Tile(query, Pin.Fill(0f, 0f, 58f, 0f), null, null);
        var go = page.Tile(
            query,
            Pin.At(Anchor.Right, 0f, 0f, 52f, Bar + 4f),
            null,
            Icons.Search,
            () => list.SearchFriend()
        );
        var field = FieldRows.FieldOn(line.button.Node, line, 4f, "friends_search_hint", maxLength: 25);
        field.Submitted = _ => list.SearchFriend();

        var foot = page.Strip("Foot", Bar);
        var back = page.Tile(
            foot,
            Pin.At(Anchor.Left, 0f, 0f, 187f, Bar),
            "menu_back",
            Icons.ArrowLeft,
            page.Menu.BackMenu
        );
        // Starts at 187 + 6 = 193 and ends at 193 + 187 = 380, flush with the left column.
        var refresh = page.Tile(
            foot,
            Pin.At(Anchor.Left, 193f, 0f, 187f, Bar),
            "refresh",
            Icons.Respawn,
            () => list.Refresh()
        );
        var link = page.Tile(foot, Pin.At(Anchor.Right, 0f, 0f, 300f, Bar), "account_link", Icons.Monitor);
        link.button.Node.Add(new LinkSocialButton { button = link });

        // The initialiser runs to its end before Add is called, so the list joins the page with
        // its references already set.
        list = new()
        {
            menuManager = (MenuManager)page.Menu,
            page = page.Group,
            upperButtons = [requestsTab, searchTab, line, go],
            lowerButtons = [back, refresh, link],
            entryTemplate = FriendRow,
            idTextField = own.Text("", Pin.Columns(0.38f, 1f), 21f, align: Anchor.Right),
            friendsScroll = Rows(friends, 8f),
            requestsScroll = Rows(requests, 8f),
            searchScroll = Rows(search, BelowBar + 12f),
            emptyFriends = Notice(friends, "friends_none"),
            emptyRequests = Notice(requests, "friends_no_requests"),
            noFriends = Notice(search, "friends_not_found"),
            requestsRect = requests,
            searchRect = search,
            requestToggle = Underline(requestsTab.button.Node, AddBadge(requestsTab.button.Node)),
            searchToggle = Underline(searchTab.button.Node, null),
            searchFriendInputField = field,
        };
        return page.Root.Add(list);
    }

    /// <summary>Puts the number of open friend requests at the right end of a row.</summary>
    public static OpacityGroup AddBadge(Node row)
    {
        // The counter writes into the text, while the returned group lets the caller fade the
        // whole badge.
        var badge = row.Plate("Badge", Theme.Bad, Pin.At(Anchor.Right, -8f, 0f, 38f, 26f), Image.Round).Node;
        badge.Add(new NotificationCounter { counter = badge.Text("", size: 17f, color: Theme.Paper) });
        return badge.Add(new OpacityGroup());
    }

    private static Node Area(Node column)
    {
        var frame = column.Plate("Area", Theme.Paper, Pin.Fill(0f, BelowBar, 0f, 2f), radius: 16f);
        (frame.Outline, frame.OutlineColor) = (3f, Theme.Well);
        return frame.Node;
    }

    /// <summary>
    /// The search passes a larger offset because its query box ends at 8 + Bar + 4 = Bar + 12; its
    /// rows start at BelowBar + 12 = Bar + 20, which leaves 8 between them.
    /// </summary>
    private static ScrollView Rows(Node area, float down) =>
        area.Scrolling<ScrollView>("Rows", Pin.Fill(0f, down, 4f, 8f), spacing: 2f);

    /// <summary>
    /// Starts inactive, so an area shows no message until other code activates it.
    /// </summary>
    private static Node Notice(Node area, string key)
    {
        var notice = area.Localized(key, Pin.Fill(30f, 70f, 30f, 70f), 21f, Theme.Muted).Node;
        notice.Active = false;
        return notice;
    }

    /// <summary>
    /// The bar starts with an alpha of zero but keeps the blue, so raising the alpha alone makes it
    /// visible. The badge is null for a tab without a number.
    /// </summary>
    private static SelectableButton Underline(Node tab, OpacityGroup? badge) =>
        tab.Add(
            new SelectableButton
            {
                uiBackground = tab.Plate(
                    "Chosen",
                    Theme.Blue with
                    {
                        A = 0f,
                    },
                    Pin.Bottom(5f, up: -3f, margin: 12f),
                    Image.Round
                ),
                counter = badge,
            }
        );

    private static void BuildRow(Node row)
    {
        const float ActionSize = 42f;
        row.Add(new UiRect()).Pin = Pin.Top(54f);
        row.Plate("Portrait", Theme.Blue, Pin.At(Anchor.Left, 0f, 0f, 40f, 40f), Image.Round)
            .Node.Icon(Icons.Person, Pin.Fill(9f), Theme.Paper);
        // The right inset is 2 * 42 + 10 = 94: two buttons with 6 between them take 90, and 4
        // remain as a gap. More than two visible at once would run into the name.
        var about = row.Box("About", Pin.Fill(50f, 2f, 2f * ActionSize + 10f, 2f));
        var actions = row.Row("Actions", spacing: 6f, align: 1f);
        // Each call also adds a plate to the actions, so the order of the calls is the order on
        // screen.
        MenuManager.menuButtonClass Action(string name, Texture icon, Color tint)
        {
            var face = actions
                .Plate(name, Theme.Well, Pin.Centered(ActionSize, ActionSize), radius: 12f)
                .Node;
            face.Icon(icon, Pin.Fill(10f), tint);
            return new() { button = TitlePage.Selectable(face) };
        }
        // The buttons carry no key in the array, so their places matter: add, remove, accept,
        // decline.
        row.Add(
            new MobileFriendEntry
            {
                friendNameText = about.Text("", Pin.Top(30f), 22f, align: Anchor.Left).Verbatim(),
                friendVantorIdText = about
                    .Text("", Pin.Bottom(21f), 14f, Theme.Muted, Anchor.Left)
                    .Verbatim(),
                entryButtons =
                [
                    Action("Add", Icons.Plus, Theme.Ink),
                    Action("Remove", Icons.Bin, Theme.Ink),
                    Action("Accept", Icons.Check, Theme.Good.Shaded(0.75f)),
                    Action("Decline", Icons.Cross, Theme.Bad),
                ],
            }
        );
    }
}

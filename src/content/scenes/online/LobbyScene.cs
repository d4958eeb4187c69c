/*
 * Builds the lobby in two steps: the constructor lays the island, the menu, a hidden loading
 * overlay and the launcher, then Build adds the pages to the same canvas. Every page is created
 * with a number, by which the menu switches to it. The page builders share the menu and the
 * launcher and fill in their remaining fields as they create the matching controls, so both must
 * exist before the first page. Rows either switch pages, call the menu or the launcher, or load
 * another scene.
 */
namespace Quollvane.Content.Scenes.Online;

/// <summary>The lobby: the pages that host and join online games, over the title's island.</summary>
public sealed class LobbyScene
{
    public static readonly Scene Scene = new(
        SceneNames.Lobby,
        scene => new LobbyScene(scene).Build(),
        TitleSet.Prepare
    );

    private const float LargeRow = 56f;
    /// <summary>
    /// One limit for the host's field and the joiner's, so that a password that can be set can also
    /// be typed.
    /// </summary>
    private const int LongestPassword = 32;

    private readonly Node scene;
    private readonly MenuManager menu;
    private readonly Node canvas;
    private readonly Launcher launcher;

    private LobbyScene(Node scene)
    {
        this.scene = scene;
        (menu, canvas) = TitleSet.AddWithMenu(scene, TitleSet.Island);
        var overlay = canvas.Card("Overlay", Pin.Centered(440f, 290f)).Node;
        // Hidden from the start; the launcher holds this node as its loadCanvas.
        overlay.Active = false;
        overlay
            .Icon(Icons.Spinner, Pin.Centered(84f, 84f, y: 4f), Theme.Blue)
            .Node.Add(new SpinnerController { speed = -12f });
        // The cancel button's lambda reads the launcher field, which is still null while this
        // initializer runs. The assignment is complete before a click can come, which is what the
        // null-forgiving mark relies on.
        menu.onlineLauncher = launcher = scene
            .Child("Launcher")
            .Add(
                new Launcher
                {
                    menuManager = menu,
                    loadCanvas = overlay,
                    loadingText = overlay
                        .Box("Status", Pin.Top(210f))
                        .Text("", Pin.Centered(400f, 56f), Theme.HeadingSize),
                    backButton = overlay
                        .PushButton(
                            "cancel",
                            Pin.Centered(260f, 52f, y: -92f),
                            () => launcher!.CancelJoining(),
                            Theme.Well
                        )
                        .Node,
                    loadingLocalized = Texts.Records(text => new Launcher.LoadingLocalized
                    {
                        text = text("lobby_loading"),
                    }),
                    joiningLocalized = Texts.Records(text => new Launcher.LoadingLocalized
                    {
                        text = text("lobby_joining"),
                    }),
                    regions = [.. Account.Servers.Select(RegionOf)],
                }
            );
    }

    /// <summary>
    /// The built-in server gets a name from the language texts, while another server gets an empty
    /// list and has only its own regionName.
    /// </summary>
    private static Launcher.region RegionOf(GameServer server) =>
        new()
        {
            regionName = server.Name,
            localized =
                server.Name == GameServer.BuiltIn
                    ? Texts.Records(text => new Launcher.localize { localizedText = text("lobby_built_in") })
                    : [],
        };

    private void Build()
    {
        Playable.AddRoster(scene);
        AddRoot();
        AddHost();
        AddJoin();
        AddPassword();
        AddFriends();
    }

    /// <summary>
    /// The number is what SelectGroup takes, and back is the number of the page to return to, or -1
    /// where there is none.
    /// </summary>
    private TitlePage Page(
        int number,
        string headingKey,
        int back,
        (Vector3, Vector3) view,
        float width = 480f
    ) => new TitlePage(menu, canvas, number, headingKey, back, width).Seen(view).Aside();

    /// <summary>A row to a page that is of use only to a player who is logged in.</summary>
    private MenuRow OnlineLink(
        TitlePage page,
        string key,
        int target,
        Texture icon,
        float height = MenuPage.RowHeight
    ) =>
        page.Button(
            key,
            () =>
            {
                // The page is selected before the login check runs, so whatever the check does
                // happens with the target page already chosen.
                menu.SelectGroup(target);
                launcher.CheckUserAuthentication(0);
            },
            icon,
            height
        );

    private void AddRoot()
    {
        // With no page to go back to, OnBack leaves the scene for the title instead.
        var page = Page(LobbyPages.Root, "title_online", back: -1, TitleSet.Island);
        page.Group.OnBack = () => SceneController.Instance?.LoadScene(SceneNames.Menu);
        FieldRows.AddPlayerName(page);
        OnlineLink(page, "lobby_host", LobbyPages.Host, Icons.Flag, LargeRow);
        OnlineLink(page, "lobby_join", LobbyPages.Join, Icons.Van, LargeRow);
        FriendsPage.AddBadge(OnlineLink(page, "lobby_friends", LobbyPages.Friends, Icons.Heart).Node);
        (_, launcher.regionText, launcher.regionLeftArrow, launcher.regionRightArrow) = page.Stepper(
            "lobby_region",
            launcher.ChangeRegion,
            valueWidth: 290f
        );
        // Looked up once, while the page is built, and stays until something else writes to
        // regionText.
        launcher.regionText.Verbatim().Text = LocalizationManager.GetLocalizedValue("lobby_no_server");
        page.Back();
    }

    private void AddHost()
    {
        var page = Page(
            LobbyPages.Host,
            "lobby_host",
            back: LobbyPages.Root,
            TitleSet.Forecourt,
            width: 520f
        );
        // Start is created ahead of the name row because Guard takes it as an argument, which also
        // puts it first on the page.
        var start = page.Button("lobby_start", menu.StartHostMatch, Icons.Play, LargeRow);
        FieldRows.AddGameName(page).Guard(page, start);
        launcher.passwordField = FieldRows.AddField(page, "password", "lobby_password_hint", LongestPassword);
        launcher.passwordField.Secret = true;

        (var size, menu.maxPlayerText, menu.maxPlayersLeftArrow, menu.maxPlayersRightArrow) = page.Stepper(
            "lobby_max_players",
            menu.SetOptionState,
            valueWidth: 150f
        );
        ((MenuManager.menuButtonClass)size.Entry).option = MenuManager.MaxPlayersOption;
        // The menu keeps the check mark's node, since the row's action, ToggleRoomVisible, is the
        // menu's own method.
        menu.friendsOnlyCheckmark = page.Check("lobby_friends_only", menu.ToggleRoomVisible).Node;
        page.Back();
    }

    private void AddJoin()
    {
        // This page comes before the join page because the two list links below need the list that
        // it creates.
        var games = Page(
            LobbyPages.Games,
            "games_open",
            back: LobbyPages.Join,
            TitleSet.Mill,
            GameListPage.Width
        );
        // Going back runs the menu's own method rather than a plain return to the join page.
        games.Group.OnBack = menu.GoBackToJoinFriendMenu;
        var list = launcher.friendsList = GameListPage.Fill(games);

        var page = Page(LobbyPages.Join, "lobby_join", back: LobbyPages.Root, TitleSet.Lane, width: 420f);
        page.Button("lobby_random", menu.JoinRandomMatch, Icons.Play, LargeRow);
        ListLink("games_open", list.SetupGameList, Icons.Globe);
        ListLink("games_of_friends", list.SetupFriendsList, Icons.Heart);
        page.Back();

        // Both links open the same games page and differ only in the method that fills it, so the
        // list shows whichever was asked for last.
        void ListLink(string key, Action fill, Texture icon) =>
            page.Button(
                key,
                () =>
                {
                    // Selected first, so the filling starts with the games page already chosen.
                    menu.SelectGroup(LobbyPages.Games);
                    fill();
                },
                icon
            );
    }

    private void AddPassword()
    {
        // Shares its heading and its view with other pages of the joining path, and its way back
        // with the games page.
        var page = Page(LobbyPages.Password, "lobby_join", back: LobbyPages.Join, TitleSet.Mill, width: 520f);
        page.Group.OnBack = menu.GoBackToJoinFriendMenu;
        page.Note("lobby_password_needed", 36f);
        FieldRows.AddPassword(page, launcher, LongestPassword);
        page.Back();
    }

    /// <summary>
    /// Made without the Page helper, because this page is not set aside as the others are.
    /// </summary>
    private void AddFriends() =>
        FriendsPage.Fill(
            new TitlePage(
                menu,
                canvas,
                LobbyPages.Friends,
                "lobby_friends",
                back: LobbyPages.Root,
                FriendsPage.Width
            ).Seen(TitleSet.Beach)
        );
}

/*
 * Builds the title scene: the constructor lays the island and an empty menu, then Build adds the
 * roster, the options manager and the pages. The pages share one canvas and are told apart by
 * number; a link selects another number, while the tutorial, the online game and the newsletter
 * are scenes of their own. Components that drive a page are given its controls as it is built, so
 * the order inside each builder follows what needs what.
 */
namespace Quollvane.Content.Scenes.Title;

/// <summary>The title: a little island, over which the camera glides from page to page of the menu.</summary>
public sealed partial class TitleScene
{
    public static readonly Scene Menu = new(
        SceneNames.Menu,
        scene => new TitleScene(scene).Build(),
        TitleSet.Prepare
    );

    /// <summary>
    /// The numbers under which pages are created and by which links select them, so no two may be
    /// alike. They may have gaps: 4 and 5 belong to no page here.
    /// </summary>
    private const int Root = 0,
        Play = 1,
        Options = 2,
        Credits = 3,
        GraphicsPage = 6,
        AudioPage = 7,
        Reset = 8;

    private readonly Node scene;
    private readonly MenuManager menu;
    private readonly Node canvas;

    private TitleScene(Node scene)
    {
        this.scene = scene;
        (menu, canvas) = TitleSet.AddWithMenu(scene, TitleSet.Forecourt);
    }

    private void Build()
    {
        Playable.AddRoster(scene);
        scene.Child("Options").Add(new optionsManager());
        AddRoot();
        AddPlay();
        AddOptions();
        AddCredits();
        // MakeAhead is handed over rather than called, so building the title does not wait for it
        // here.
        scene.Child("Town in the Making").Add(new AdvanceWork(GameScene.MakeAhead));
    }

    /// <summary>
    /// A null heading suits pages that bring their own top, as the root does with its logo. A back
    /// of -1 means that there is no page to return to.
    /// </summary>
    private TitlePage Page(
        int number,
        string? headingKey,
        int back,
        (Vector3, Vector3) view,
        float width = 480f
    ) => new TitlePage(menu, canvas, number, headingKey, back, width).Seen(view).Aside();

    private void Link(TitlePage page, string key, int target, Texture icon) =>
        page.Button(key, () => menu.SelectGroup(target), icon);

    private void AddRoot()
    {
        // Page has already set this one aside; the second call does so again, 76 units lower,
        // which leaves room for the logo.
        var page = Page(Root, null, back: -1, TitleSet.Forecourt, width: 320f).Aside(y: -76f);
        AddLogo(page.Root);
        // Has to come before the buttons, because the picker must be the page's first entry.
        AddLanguagePicker(page);
        AddTips(page.Root);
        page.Button("title_play", () => menu.SelectGroup(Play), Icons.Play, height: 60f);
        page.Button("title_tutorial", StartTutorial, Icons.Bulb);
        page.Button("title_online", () => SceneController.Instance?.LoadScene(SceneNames.Lobby), Icons.Globe);
        Link(page, "menu_options", Options, Icons.Gear);
        Link(page, "title_credits", Credits, Icons.Heart);
        page.Button("title_quit", menu.QuitGame, Icons.Exit);
    }

    private static void AddLogo(Node page)
    {
        var logo = page.Box("Logo", Pin.At(Anchor.TopLeft, 56f, -40f, 620f, 170f));
        logo.LocalRotation = Quaternion.Euler(roll: 3f);
        // The same word twice makes a drop shadow: the dark copy lies 8 units lower and is added
        // first, so the bright one covers it.
        logo.Text("Quollvane", Pin.Top(130f, down: 8f), 104f, align: Anchor.Left).Outlined(Theme.Ink);
        logo.Text("Quollvane", Pin.Top(130f), 104f, align: Anchor.Left).Outlined(Theme.Accent);
        logo.Icon(Icons.Parcel, Pin.At(Anchor.TopRight, 0f, -14f, 92f, 92f)).Node.LocalRotation =
            Quaternion.Euler(roll: -16f);
        logo.Localized("title_motto", Pin.Bottom(40f, margin: 8f), 28f, align: Anchor.Left).Outlined();
    }

    /// <summary>The page's first entry, which it never opens on, sits apart in the corner.</summary>
    private static void AddLanguagePicker(TitlePage page)
    {
        // Made before the picker, which takes this node as its appVersion. The text starts empty,
        // and GetAppVersion is given the localized wording for it.
        var version = page
            .Root.Text("", Pin.At(Anchor.BottomLeft, 16f, 8f, 300f, 28f), 17f, align: Anchor.Left)
            .Outlined()
            .Node;
        version.Add(
            new GetAppVersion
            {
                localized = Texts.Records(text => new GetAppVersion.localize
                {
                    localizedText = text("title_version"),
                }),
            }
        );

        var pill = page.Root.Card("Language", Pin.At(Anchor.TopRight, -28f, -28f, 290f, 50f));
        pill.Node.Icon(Icons.Globe, Pin.At(Anchor.Left, 14f, 0f, 28f, 28f), Theme.Ink);
        // One entry serves the whole pill. The arrows and the entry's left and right actions use
        // the same steps, -1 and 1, so a pointer and a pad change the language alike.
        var entry = page.Entry(pill);
        // The pill is 290 wide and the slot takes 246 of it, 2 from the right edge, so it begins
        // at 42, just where the globe ends. The value keeps another 42 free on either side for the
        // arrows.
        var slot = pill.Node.Box("Value", Pin.At(Anchor.Right, -2f, 0f, 246f, 50f));
        var picker = pill.Node.Add(
            new LocalizationController
            {
                localized = Texts.Records(_ => new LocalizationController.localize()),
                languageText = slot.Text("", Pin.Fill(42f, 2f, 42f, 2f)),
                leftArrow = page.Arrow(slot, entry, -1),
                rightArrow = page.Arrow(slot, entry, 1),
                appVersion = version,
            }
        );
        (entry.OnLeft, entry.OnRight) = (() => picker.ChangeLanguage(-1), () => picker.ChangeLanguage(1));
    }

    private void AddTips(Node page)
    {
        var tips = page.Box("Tips", Pin.At(Anchor.BottomRight, -28f, 24f, 640f, 64f));
        // Every card fills the same box, so tips shown together would cover each other; taking
        // turns is left to the tooltipManager. The key serves as the node's name and as the text.
        Node Tip(string key)
        {
            var card = tips.Card(key, color: Theme.Ink with { A = 0.85f }).Node;
            card.Icon(Icons.Bulb, Pin.At(Anchor.Left, 16f, 0f, 32f, 32f), Theme.Accent);
            card.Localized(key, Pin.Fill(60f, 4f, 16f, 4f), 21f, Theme.Paper, Anchor.Left);
            return card;
        }
        // The manager sits on a node of its own in the scene, so switching the tips off does not
        // switch it off too.
        scene
            .Child("Tip Cycle")
            .Add(
                new tooltipManager
                {
                    allTooltips = tips,
                    tooltips = [Tip("title_tip_join"), Tip("title_tip_hands"), Tip("title_tip_medals")],
                    secondsToShowTips = 7f,
                    secondsBetweenTips = 1f,
                }
            );
    }

    private void AddPlay()
    {
        var page = Page(Play, null, back: Root, TitleSet.Forecourt);
        // The join panels bring their own layout, so the page's usual card is hidden.
        page.Card.Active = false;
        var layout = page.Root.Box("Layout");
        var join = new JoinPanels(layout);
        // The start button and the join manager refer to each other. The panels come first, the
        // manager is created with the button, and only then does the button receive the manager,
        // so it is still unset while Add runs.
        join.Start.localJoinManager = page.Root.Add(
            new LocalJoinManager
            {
                menuManager = menu,
                localized =
                [
                    new()
                    {
                        languageGroup = layout,
                        playerJoins = join.Panels,
                        backToMainMenu = join.BackHint,
                        startButton = join.Start,
                    },
                ],
            }
        );
    }

    private void AddOptions()
    {
        // The three pages linked here name Options as their way back.
        var page = Page(Options, "menu_options", back: Root, TitleSet.Lane, width: 400f);
        Link(page, "options_graphics", GraphicsPage, Icons.Monitor);
        Link(page, "options_audio", AudioPage, Icons.Speaker);
        Link(page, "title_reset", Reset, Icons.Bin);
        page.Back();

        SettingsPages.Graphics(
            Page(GraphicsPage, "options_graphics", back: Options, TitleSet.Mill, width: 520f)
        );
        SettingsPages.Audio(Page(AudioPage, "options_audio", back: Options, TitleSet.Beach, width: 540f));

        var reset = Page(Reset, "title_reset", back: Options, TitleSet.Lane);
        // Added before the two answers, which hand its methods to their buttons.
        var wipe = reset.Root.Add(new DeleteAllSaveData { menu = menu });
        reset.Note("title_reset_warning", 110f);
        // The answer that keeps the data is added ahead of the one that deletes it.
        reset.Button("title_reset_no", wipe.DontDeleteData, Icons.Cross);
        reset.Button("title_reset_yes", wipe.DeleteData, Icons.Bin);
    }

    private static void StartTutorial()
    {
        // This way skips the play page and its join panels, so a player is added here, before the
        // scene loads. Without a manager the tutorial still loads, but no player is added.
        playerManager.manager?.AddStartingPlayer();
        SceneController.Instance?.LoadScene(SceneNames.Tutorial);
    }
}

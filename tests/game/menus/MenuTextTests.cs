/*
 * Looks for text that does not fit, in each language, across the title, the online screens, the
 * pause menu, the popups, the captions and the tips. Each test brings up a screen in its hardest
 * state and hands it to one of two helpers: FaultsOnEveryPage leafs through a menu, and
 * FaultsOfEach runs a list of actions that each show something. Both gather faults as lines that
 * begin with the language, and the test expects none.
 */
using Quollvane.Content;
using Quollvane.Content.Screens;

namespace Quollvane.Tests.Game.Menus;

public sealed class MenuTextTests
{
    [Fact]
    public void No_text_of_the_title_overflows_in_any_language()
    {
        using var game = new TestGame(configure: options => options with { Host = NewsletterTests.SetUp() });
        var faults = FaultsOnEveryPage(game, Stage.FindAll<MenuManager>()[0], pages: 9, "Tips");

        // Loading replaces the title, so its menu is looked up again below. The faults of both
        // scenes go into one list and are reported together.
        SceneController.Instance!.LoadScene(SceneNames.EmailCollector);
        game.AwaitScene(SceneNames.EmailCollector);
        faults.AddRange(FaultsOnEveryPage(game, Stage.FindAll<MenuManager>()[0], pages: 1));

        Assert.Empty(faults);
    }

    [Theory]
    [InlineData(SceneNames.Lobby)]
    [InlineData(SceneNames.Disconnect)]
    public void No_text_of_the_online_screens_overflows_in_any_language(string scene)
    {
        using var server = new TestServer();
        // A name of 23 characters puts the labels that show it to a hard test. The server is what
        // gets disposed here, so the game is left to it.
        var game = server.InLobby("Wilhelmina Wobblesworth", Means.Pad);
        // Static, so it outlasts the change of scene and decides which reason the disconnect
        // screen can show.
        TesselEventSystem.disconnectType = TesselEventSystem.disconnectTypes.kicked;
        SceneController.Instance!.LoadScene(scene);
        game.AwaitScene(scene);

        var menu = MenuManager.Current!;
        Assert.Empty(FaultsOnEveryPage(game, menu, menu.menuGroups.Length, "Overlay"));
    }

    /// <summary>With three players the first has a tall half and the others quarters.</summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(3, 0)]
    [InlineData(3, 1)]
    public void No_text_of_the_pause_menu_overflows_in_any_language(int players, int slot)
    {
        using var game = TestGame.In();
        while (game.Pads.Count < players)
            game.AddPlayer();
        // Gives each delivery a finished record with a long time: 754.3 seconds is 12 minutes and
        // 34.3 seconds.
        foreach (var record in game.Deliveries.progress)
            (record.award, record.bestTime, record.bestPackageHealth) = (2, 754.3f, 0f);
        foreach (var vehicle in GarageManager.manager!.garageVehicles)
            vehicle.unlocked = true;
        game.Run(0.5f);
        // The pause menu belongs to the player who pressed Start, so the same slot picks both the
        // pad and the courier.
        game.Pads[slot].Tap(PadButton.Start);

        var menu = game.CourierIn(slot).pauseNav!;
        Assert.Empty(FaultsOnEveryPage(game, menu, menu.menuGroups.Length, "New"));
    }

    [Fact]
    public void No_popup_overflows_in_any_language()
    {
        using var game = new TestGame();
        var popups = PopupManager.Instance!;
        // Returns an action and shows nothing yet, because each popup has to be opened again after
        // each change of language.
        Action Custom(string title, string message, string apply = "apply", string cancel = "cancel") =>
            () => popups.ShowCustomPopup(title, message, popups.HidePopup, popups.HidePopup, apply, cancel);
        // The last entries come from the text table by the start of their keys, so a new message
        // of those two kinds is covered without a change here.
        Action[] all =
        [
            popups.ShowLoginPopup,
            () => popups.ShowInvalidNamePopup(_ => { }, error: false),
            () => popups.ShowInvalidNamePopup(_ => { }, error: true),
            Custom("internet_error", "internet_message_error"),
            Custom("request", "request_sent", "ok"),
            Custom("join_game_failed", "join_game_failed_error", "ok"),
            Custom("remove_friend", "confirmation", "yes", "no"),
            .. Texts
                .Table(LocalizationManager.languages.english)
                .Keys.Where(key => key.StartsWith("login_with_social") || key.StartsWith("account_linked"))
                .Select(key => Custom("", key)),
        ];

        Assert.Empty(FaultsOfEach(game, all, popups.popup));
    }

    /// <summary>The captions span the screen, and the tips are at their tightest in a quarter of it.</summary>
    [Fact]
    public void No_caption_or_tip_overflows_in_any_language()
    {
        using var school = TestGame.In(SceneNames.Tutorial, keyboard: true);
        school.Run(7f);
        var captions = Stage.FindAll<tutorialText>()[0];
        // Each action keeps its own index, so the captions can be shown again in any order and
        // language.
        var lessons = captions.tutorial.Select((_, i) => (Action)(() => captions.showTutorial(i)));
        // The captions get ten frames to settle where the other texts get two.
        Assert.Empty(FaultsOfEach(school, lessons, captions.Node, settleFrames: 10));

        using var game = TestGame.In(TestScenes.Island(), keyboard: true);
        // A full game gives the couriers quarters of the screen, where the tips have the least
        // room.
        while (game.Roster.playerCount() < playerManager.MaxPlayers)
            game.AddPlayer();
        foreach (var panel in (TipManager[])[game.Courier.tipManager, game.CourierIn(1).tipManager])
        {
            var tips = panel.tips.Select(tip => (Action)(() => panel.ShowTip(tip.id, 0f, 1f)));
            Assert.Empty(FaultsOfEach(game, tips, panel.panelObject));
        }
    }

    /// <summary>
    /// Runs each action once in each language and collects the faults found below the given node.
    /// The sequence is walked again for each language, so it must be one that can be repeated.
    /// </summary>
    private static List<string> FaultsOfEach(
        TestGame game,
        IEnumerable<Action> shows,
        Node within,
        int settleFrames = 2
    )
    {
        List<string> faults = [];
        foreach (var language in Enum.GetValues<LocalizationManager.languages>())
        foreach (var show in shows)
        {
            // The language changes before the action, so a text that is looked up only when shown
            // comes out in the new one.
            LocalizationManager.Instance!.ChangeLanguage(language);
            show();
            game.RunFrames(settleFrames);
            // Guards against an empty pass: if the action showed no label here, there would be no
            // faults to find either.
            Assert.Contains(game.Labels, label => label.Node.IsWithin(within));
            faults.AddRange(game.TextFaults(within).Select(fault => $"{language}: {fault}"));
        }
        return faults;
    }

    /// <param name="unfolded">Nodes whose parts take turns or are seldom seen, and are all shown here.</param>
    private static List<string> FaultsOnEveryPage(
        TestGame game,
        MenuNavigator menu,
        int pages,
        params string[] unfolded
    )
    {
        List<string> faults = [];
        foreach (var language in Enum.GetValues<LocalizationManager.languages>())
        {
            LocalizationManager.Instance!.ChangeLanguage(language);
            // The title's second page leaves the scene at once.
            foreach (var page in Enumerable.Range(0, pages).Where(page => menu is UINavigation || page != 1))
            {
                // Page 1 is skipped unless the menu is a UINavigation. Of the title's 9 pages this
                // visits 0 and then 2 to 8.
                menu.SelectGroup(page);
                game.RunFrames(2);
                // No frame runs between this and the measuring, so parts that take turns cannot
                // hide one another again.
                foreach (
                    var node in menu
                        .Node.Tree()
                        .Where(node => unfolded.Contains(node.Name))
                        .SelectMany(node => node.Tree())
                )
                    node.Active = true;
                // Long lists are leafed through.
                for (var turn = 0; turn < 4; turn++)
                {
                    // Measured before each turn, so four states are seen: the list as it opened
                    // and after one, two and three turns.
                    faults.AddRange(game.TextFaults(menu.Node).Select(fault => $"{language}: {fault}"));
                    // The list goes forward on its own page and back on the others. A menu without
                    // such a list skips the call.
                    menu.Node.GetBelow<ProgressUI>()?.ChangePage(page == PausePages.Progress ? 1 : -1);
                    menu.Node.GetBelow<AchievementsUI>()
                        ?.ChangePage(page == PausePages.Achievements ? 1 : -1);
                }
            }
        }
        // The same label is measured on several turns and pages, so repeats are dropped. The
        // language in each line keeps faults of different languages apart.
        return [.. faults.Distinct()];
    }
}

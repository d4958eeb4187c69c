/*
 * Builds a player's pause menu: a canvas, a navigation with one group per page number, the
 * pauseMenu component, and then the pages. Each PausePage claims the group of its number through
 * the courier, so the navigation and the menu must be assigned before the first page is made. The
 * private methods fill pages with rows and hand the menu those parts that it updates later. Pages
 * link to each other by number, resolved on a click, so a link may be made before its target page.
 */
using static Quollvane.Game.Menus.pauseMenu;

namespace Quollvane.Content.Screens;

/// <summary>A player's own menu, with all its pages.</summary>
public static class PauseScreen
{
    /// <summary>
    /// Used both for the main page's card and for the menu's minimum background width, which keeps
    /// the two equal.
    /// </summary>
    private const int MainWidth = 370;

    /// <summary>In the order of <see cref="OptionTypes"/>: the saved key, the text, and whether it starts on.</summary>
    private static readonly (string Id, string Key, bool StartsOn)[] PlayerOptions =
    [
        ("invertY", "option_invert_y", false),
        ("cameraAssist", "option_camera_assist", true),
        ("showTips", "option_show_tips", true),
        ("looksensitivity", "option_sensitivity", false),
        ("emojiOnPlayer", "option_emoji", true),
        ("alwaysRun", "option_always_run", false),
        ("vibration", "option_vibration", true),
    ];

    /// <summary>
    /// Position 0 holds "1", so a level's text is at the level less one.
    /// </summary>
    private static readonly string[] Sensitivities =
    [
        .. Enumerable.Range(1, HighestSensitivity).Select(level => $"{level}"),
    ];

    public static void Add(Node root, player courier)
    {
        var holder = root.Child("Pause Menu");
        var canvas = holder.Screen("Pages", CanvasOrder.Menu);
        // Only the canvas is switched off. The pauseMenu component sits on the holder above it and
        // is not switched off with the pages.
        canvas.Node.Active = false;
        canvas.Node.Add(new OpacityGroup());
        holder.Add(
            new PauseMenuCameraHelper { pauseMenuCanvas = [canvas], uiCamera = courier.cam.uiCam.Node }
        );
        // Groups are made for numbers 0 to Count - 1, and a page looks its own up by index, so a
        // page number of Count or more would be out of range. Offline, the group for the online
        // page still holds its place, which keeps the numbers after it valid.
        var nav = courier.pauseNav = canvas.Node.Add(
            MenuPage.Themed(
                new UINavigation
                {
                    menuGroups =
                    [
                        .. Enumerable.Range(0, PausePages.Count).Select(_ => new UINavigation.menuGroup()),
                    ],
                }
            )
        );
        // Has to come before the pages, whose constructor reads the navigation through pMenu.
        var menu = courier.controls.pMenu = holder.Add(new pauseMenu { player = courier, nav = nav });
        nav.OnCanceledMainGroup = () => menu.setActiveState(false);

        AddMain(new(courier, PausePages.Main, "pause_title", width: MainWidth), menu);
        AddOptions(new(courier, PausePages.Options, "menu_options", width: 400f), menu);
        // The page after the heading is the one that going back leads to. Where it is left out, as
        // for the options page, that is the main page.
        AddGameplay(
            new(courier, PausePages.Gameplay, "options_gameplay", PausePages.Options, width: 600f),
            menu
        );
        SettingsPages.Graphics(
            new PausePage(courier, PausePages.Graphics, "options_graphics", PausePages.Options, width: 560f)
        );
        SettingsPages.Audio(
            new PausePage(courier, PausePages.Audio, "options_audio", PausePages.Options, width: 580f)
        );

        ProgressPage.AddTo(courier);
        WardrobePage.AddTo(courier);

        WorldMapPage.AddTo(courier);
        AchievementsPage.AddTo(courier);
        ControlsPage.AddTo(courier);
        if (OnlineRole.Current.IsOnline)
            OnlinePage.AddTo(courier);
    }

    private static void AddMain(PausePage page, pauseMenu menu)
    {
        page.Group.retainLastPosition = true;
        // The medals lie across the views of a split screen.
        page.Group.OnGroupOpened += () => ChallengeProgress.manager?.HideProgress(instant: true);
        page.Button("pause_resume", page.Nav.CloseAll, Icons.Play);
        page.Button("pause_respawn", menu.doRespawn, Icons.Respawn);
        // The school has no headquarters, map or deliveries, and without deliveries nothing to wear is locked.
        if (Stage.SceneName != SceneNames.Tutorial)
            AddTownRows(page, menu);
        // The same condition decides whether the online page is built, so the link never leads to
        // an empty group.
        if (OnlineRole.Current.IsOnline)
            page.Link("online_players", PausePages.Online, Icons.Globe);
        page.Link("menu_options", PausePages.Options, Icons.Gear);
        // Without a key the caption starts blank and gets no LocalizeTextSimple, which leaves its
        // text to the menu through dropOutText.
        var leave = page.Button(null, menu.dropOut, Icons.Exit);
        (menu.dropOutText, leave.Entry.endsDelivery) = (leave.Caption, true);

        // Must follow the last row, because each row of 40 makes the card 46 taller. From 60 when
        // empty, the nine rows of an offline game in town give 474, and the four of the tutorial
        // give 244.
        menu.bg = page.Card.Rect;
        (menu.minimumBgWidth, menu.bgHeight) = (MainWidth, (int)menu.bg.Size.Y);
        menu.localized = Texts.Records(text => new localize
        {
            dropOutText = text("pause_drop_out"),
            exitToMenuText = text("pause_exit"),
            cancelDeliveryText = text("pause_cancel_delivery"),
            respawnHQText = text("pause_respawn_hq"),
        });
    }

    private static void AddTownRows(PausePage page, pauseMenu menu)
    {
        // Its caption is left to the menu, like that of the leave row. In the tutorial this method
        // does not run, so respawnCancelText is not set here.
        var cancel = page.Button(null, menu.CancelChallengeOrRespawnAtHQ, Icons.Home);
        (menu.respawnCancelText, cancel.Entry.endsDelivery) = (cancel.Caption, true);
        page.Link("pause_map", PausePages.Map, Icons.Map);
        page.Link("pause_progress", PausePages.Progress, Icons.Flag);
        page.Link("pause_achievements", PausePages.Achievements, Icons.Trophy);
        page.Link("pause_customise", PausePages.Customise, Icons.Shirt);
    }

    private static void AddOptions(PausePage page, pauseMenu menu)
    {
        page.Group.retainLastPosition = true;
        page.Link("options_gameplay", PausePages.Gameplay, Icons.Person);
        page.Link("options_controls", PausePages.Controls, Icons.Gamepad);
        // Link returns the row, and its uiButton is on the row's own node, where Selectable put
        // it.
        menu.graphicsButton = page.Link("options_graphics", PausePages.Graphics, Icons.Monitor)
            .Node.Require<uiButton>();
        menu.audioButton = page.Link("options_audio", PausePages.Audio, Icons.Speaker)
            .Node.Require<uiButton>();
        page.Back();
    }

    private static void AddGameplay(PausePage page, pauseMenu menu)
    {
        // A row's index serves as its OptionTypes value and as the argument to the menu's option
        // calls, so PlayerOptions must keep the order of the enum. The spread runs the whole query
        // here, which adds the rows to the page before the back row.
        menu.options =
        [
            .. PlayerOptions.Select(
                (row, index) =>
                    new option
                    {
                        id = row.Id,
                        type = (OptionTypes)index,
                        invert = row.StartsOn,
                        activeGroup = AddOption(page, menu, index),
                    }
            ),
        ];
        page.Back();
    }

    private static ActiveUIGroup AddOption(PausePage page, pauseMenu menu, int index)
    {
        const float ValueWidth = 180f;
        var (_, key, invert) = PlayerOptions[index];
        // For a switch, the state sent is true when the arrow's direction differs from StartsOn.
        // The right arrow sends true for invertY, which starts off, but false for cameraAssist,
        // which starts on; the left arrow sends the opposite.
        if ((OptionTypes)index != OptionTypes.LookSensitivity)
            return page.Option(
                key,
                ActiveUIGroup.groupTypes.onOff,
                step => menu.setOptionState(index, step > 0 != invert, false),
                () => menu.toggleOption(index),
                ValueWidth
            );
        // Sensitivity takes steps of -1 or +1 rather than a state. It has no click action, so only
        // the arrows and left or right change it.
        var row = page.Option(
            key,
            ActiveUIGroup.groupTypes.text,
            menu.SetMouseSensitivityStep,
            valueWidth: ValueWidth
        );
        // Option creates the group without a list of texts, so a text option needs its list set on
        // the result.
        row.textOptions = Sensitivities;
        return row;
    }
}

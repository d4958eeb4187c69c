namespace Quollvane.Game.Menus;

/// <summary>The menu of the title and of the lobby: one page at a time, steered by any player, mouse or finger.</summary>
public sealed partial class MenuManager : MenuNavigator
{
    public Vector3 camOrigPosition = new(0f, 1f, -10f);
    public Vector3 camOrigRotation;

    /// <summary>A page's number is its index; page 0 is the root.</summary>
    public required menuGroup[] menuGroups;
    public required MenuCamera menuCamera;

    /// <summary>Every page is hidden while the lobby works.</summary>
    private bool menuDisabled;

    /// <summary>For each page, the page and the entry that opened it: leaving it goes back to that entry.</summary>
    private readonly Dictionary<int, (int Page, menuButtonClass Entry)> openers = [];

    /// <summary>The entries of the shown page.</summary>
    private menuButtonClass[] Entries => menuGroups[curGroup].menuButtons;

    /// <summary>The menu of the scene, if it has one.</summary>
    public static MenuManager? Current => Singleton<MenuManager>.Instance;

    public menuButtonClass? Selected =>
        !disabled && !menuDisabled && curButton >= 0 && curButton < Entries.Length
            ? Entries[curButton]
            : null;

    /// <summary>The root page's first entry is never the one that it opens on.</summary>
    private int DefaultButton =>
        Array.FindIndex(Entries, curGroup == 0 ? Math.Min(1, Entries.Length) : 0, entry => !entry.disabled);

    /// <summary>Shows a page and sends the camera to it. Below 0 hides every page and blocks "back".</summary>
    public override void SelectGroup(int num)
    {
        if (disabled)
            return;
        var (opener, pressed) = (OpenerOn(num), Selected);
        (curButton, menuDisabled) = (-1, num < 0);
        if (num >= 0 && num < menuGroups.Length)
        {
            if (opener is null && num != curGroup && pressed is not null)
                openers[num] = (curGroup, pressed);
            var page = menuGroups[curGroup = num];
            menuCamera.UpdateCameraTransform(page.cameraPosition, page.cameraRotation);
            // A page that the mouse opened still shows where the keys and the pad would start.
            usingMouse = false;
            var back = opener is null ? -1 : Array.IndexOf(Entries, opener);
            SelectButton(back >= 0 ? back : DefaultButton, instant: true);
        }
        for (var i = 0; i < menuGroups.Length; i++)
            menuGroups[i].groupObject?.Active = i == num;
        UpdateOptions();
    }

    public override void SelectButton(int num, bool instant)
    {
        if (disabled || usingMouse)
            return;
        if (Array.Exists(Entries, entry => !entry.button.Node.Active))
        {
            menuGroups[curGroup].menuButtons = Array.FindAll(Entries, entry => entry.button.Node.Active);
            num = Math.Min(num, Entries.Length - 1);
        }
        curButton = num >= 0 && num < Entries.Length ? num : -1;
        for (var i = 0; i < Entries.Length; i++)
            Entries[i]
                .button.SetSelectedState(
                    i == num
                        && controllerTypeManager.controllerType
                            != controllerTypeManager.controllerTypes.screen,
                    instant
                );
        if (curButton >= 0)
            MenuSounds.Select();
    }

    public void SelectUp() => Step(-1);

    public void SelectDown() => Step(1);

    public override void OptionLeft() => Option(-1);

    public override void OptionRight() => Option(1);

    public void OnButtonDown()
    {
        if (disabled || LocalJoinManager.joinMode)
            return;
        if (usingMouse)
            LeavePointerMode();
        Selected?.button.SetPressedState(true, false);
    }

    public void OnButtonUp()
    {
        if (LocalJoinManager.joinMode || Selected is not { button.pressed: true } entry)
            return;
        entry.button.SetPressedState(false, false);
        if (entry.button.disabled || IsEditing)
            return;
        MenuSounds.Press();
        entry.OnClicked?.Invoke();
    }

    public void PressedButton(menuButton button)
    {
        if (disabled || button.disabled || IsEditing)
            return;
        var index = Array.FindIndex(Entries, entry => entry.button == button);
        if (index < 0)
            return;
        // A finger selects nothing on its way, so an entry that asks which one is selected must find itself.
        curButton = index;
        Entries[index].OnClicked?.Invoke();
    }

    public override void BackMenu()
    {
        if (disabled || menuDisabled)
            return;
        MenuSounds.Back();
        var previous = menuGroups[curGroup].previousMenu;
        if (curGroup == joinGroup)
            GoBackToJoinFriendMenu();
        else if (menuGroups[curGroup].OnBack is { } back)
            back();
        else if (previous < 0)
            QuitGame();
        else
        {
            if (previous == LobbyRootPage)
                LeaveLobby();
            SelectGroup(previous);
        }
    }

    public void ForceReturnToMenu()
    {
        if (disabled)
            return;
        MenuSounds.Back();
        // A return that the player did not ask for starts afresh.
        openers.Clear();
        SelectGroup(0);
    }

    public void SetButtonDisabledState(bool state, int group, int button) =>
        menuGroups
            .ElementAtOrDefault(group)
            ?.menuButtons.ElementAtOrDefault(button)
            ?.button.SetDisabledState(state, false);

    public void SetDisabledState(bool state) => disabled = state;

    public void QuitGame() => Application.Quit();

    public void ButtonPressed() => SoundHelper.PlayClickSound();

    /// <summary>Gives a page other entries. The selection stays on its entry or, if that is gone, in its place.</summary>
    public void ReplaceEntries(menuGroup page, menuButtonClass[] entries)
    {
        var kept = Array.IndexOf(entries, Selected);
        page.menuButtons = entries;
        foreach (var (i, entry) in entries.Index())
        {
            Adopt(entry.button);
            entry.button.buttonIndex = i;
            entry.button.SetSelectedState(
                entry.button.selected && (i == kept || entry.button.pointerHere),
                instant: true
            );
        }
        if (page != menuGroups[curGroup] || menuDisabled)
            return;
        if (kept >= 0)
            curButton = kept;
        else
            SelectButton(Math.Min(curButton, entries.Length - 1), instant: true);
    }

    protected override void OnCreate()
    {
        Singleton<MenuManager>.Instance = this;
        menuCamera.Node.SetPose(camOrigPosition, Quaternion.Euler(camOrigRotation));
    }

    protected override void OnStart()
    {
        (Display.CursorVisible, Display.CursorConfined) = (true, Display.FullScreen);
        RememberPointer();
        foreach (var entry in menuGroups.SelectMany(page => page.menuButtons))
        {
            Adopt(entry.button);
            entry.button.SetDisabledState(entry.disabled, instant: true);
        }
        SelectGroup(0);
    }

    /// <summary>The entry of page <paramref name="num"/> from which the shown page was reached, however deep.</summary>
    private menuButtonClass? OpenerOn(int num)
    {
        var page = curGroup;
        for (var hops = 0; hops < menuGroups.Length && openers.TryGetValue(page, out var opener); hops++)
        {
            if (opener.Page == num)
                return opener.Entry;
            page = opener.Page;
        }
        return null;
    }

    private void Adopt(menuButton button)
    {
        button.menuManager = this;
        button.TakeColors(this);
    }

    private void Step(int direction)
    {
        if (disabled)
            return;
        usingMouse = false;
        SelectButton(Math.Max(0, Math.Min(curButton + direction, Entries.Length - 1)), false);
    }

    /// <summary>A brush of the mouse must not leave "select" dead: it takes the hovered entry, or the usual one.</summary>
    private void LeavePointerMode()
    {
        usingMouse = false;
        var hovered = Array.FindIndex(Entries, entry => entry.button.pointerHere);
        SelectButton(hovered >= 0 ? hovered : DefaultButton, instant: true);
    }

    private void Option(int step)
    {
        if (Selected is { isJoinPageButton: true })
            friendsList?.ChangePage(step);
        else
            Modify(step < 0 ? Selected?.OnLeft : Selected?.OnRight);
    }

    public sealed class menuGroup
    {
        /// <summary>Switched on while the page is shown. A number that is not in use has none.</summary>
        public Node? groupObject;
        public menuButtonClass[] menuButtons = [];
        public Vector3 cameraPosition;
        public Vector3 cameraRotation;

        /// <summary>The page that "back" shows; below 0 it quits.</summary>
        public int previousMenu = -1;

        /// <summary>Takes the place of "back" on a page that leads out of the scene.</summary>
        public Action? OnBack;
    }

    public sealed class menuButtonClass : MenuEntry
    {
        public required menuButton button;

        /// <summary>The lobby option that left and right change.</summary>
        public string option = "";

        /// <summary>The room that a row of the list of games joins.</summary>
        public string serverName = "";
        public bool isJoinPageButton;
    }
}

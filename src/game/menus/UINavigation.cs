namespace Quollvane.Game.Menus;

/// <summary>Shows one page of a player's own menu at a time, and moves the selection on it.</summary>
public sealed partial class UINavigation : MenuNavigator
{
    /// <summary>A page's number is its index; page 0 is the main page.</summary>
    public required menuGroup[] menuGroups;

    public Action? OnDisabled;

    /// <summary>The player wants the whole menu closed.</summary>
    public Action? OnCanceledMainGroup;
    public Action? OnGroupChanged;

    private bool buttonsInitialized;

    /// <summary>The entries of the shown page.</summary>
    private menuButtonClass[] Entries => menuGroups[curGroup].menuButtons;

    private menuButtonClass? Selected =>
        !disabled && curButton >= 0 && curButton < Entries.Length ? Entries[curButton] : null;

    public override void SelectGroup(int num)
    {
        if (disabled)
            return;
        if (num != curGroup)
            menuGroups[curGroup].OnGroupClosed?.Invoke();
        for (var i = 0; i < menuGroups.Length; i++)
            if (i != num)
                menuGroups[i].groupObject?.Active = false;
        if (num >= 0 && num < menuGroups.Length)
            Open(num);
        UpdateOptions();
    }

    public void SelectButton(int num) => SelectButton(num, false);

    public override void SelectButton(int num, bool instant)
    {
        if (disabled || usingMouse)
            return;
        MenuSounds.Select();
        var target = -1;
        if (num >= 0 && num < Entries.Length && (target = NextShown(num, 1)) < 0)
            return;
        curButton = target;
        for (var i = 0; i < Entries.Length; i++)
            Entries[i].button.SetSelectedState(i == target && !controllerTypeManager.usingTouch, instant);
        if (target >= 0 && menuGroups[curGroup].retainLastPosition)
            menuGroups[curGroup].lastButton = target;
    }

    public void SelectUp() => Step(-1, Selected?.OnUp);

    public void SelectDown() => Step(1, Selected?.OnDown);

    public override void OptionLeft() => Modify(Selected?.OnLeft);

    public override void OptionRight() => Modify(Selected?.OnRight);

    public void OptionUp() => Leap(Selected?.OnUp);

    public void OptionDown() => Leap(Selected?.OnDown);

    public void OptionUp(int buttonIndex)
    {
        curButton = buttonIndex;
        OptionUp();
    }

    public void OptionDown(int buttonIndex)
    {
        curButton = buttonIndex;
        OptionDown();
    }

    /// <summary>A click takes the selection with it, so that coming back to the page finds the entry again.</summary>
    internal void Clicked(uiButton button)
    {
        var index = Array.FindIndex(Entries, entry => entry.button == button);
        if (index < 0)
            return;
        curButton = index;
        if (menuGroups[curGroup].retainLastPosition)
            menuGroups[curGroup].lastButton = index;
    }

    public void OnButtonDown() => Selected?.button.SetPressedState(true, false);

    public void OnButtonUp()
    {
        if (disabled)
            return;
        MenuSounds.Press();
        if (Selected is not { button.pressed: true } entry)
            return;
        entry.button.SetPressedState(false, false);
        if (!entry.button.disabled)
            entry.OnClicked?.Invoke();
    }

    public override void BackMenu()
    {
        if (disabled)
            return;
        MenuSounds.Back();
        if (curGroup == 0)
        {
            CloseAll();
            return;
        }
        var page = menuGroups[curGroup];
        page.OnBackMenu?.Invoke();
        if (page.previousMenu >= 0)
            SelectGroup(page.previousMenu);
    }

    /// <summary>Asks the owner to close the menu at the end of the frame.</summary>
    public void CloseAll()
    {
        if (!disabled)
            Run(CloseAtEndOfFrame());
    }

    public void UpdateOptions()
    {
        if (!disabled)
            OnGroupChanged?.Invoke();
    }

    /// <summary>Replaces a page's entries, with one action for each button.</summary>
    public void BuildButtonsForGroup(
        int group,
        IReadOnlyList<uiButton> buttons,
        IReadOnlyList<Action?> events
    )
    {
        menuGroups[group].menuButtons = new menuButtonClass[buttons.Count];
        foreach (var (i, button) in buttons.Index())
        {
            Adopt(button);
            button.SetSelectedState(false, instant: true);
            (button.buttonIndex, button.OnButtonPressed) = (i, events[i]);
            menuGroups[group].menuButtons[i] = new() { button = button, OnClicked = events[i] };
        }
        SelectButton(curButton, instant: true);
    }

    protected override void OnEnable()
    {
        RememberPointer();
        (openedInFrame, usingMouse, heldSinceOpening) = (Time.FrameCount, false, true);
        if (!buttonsInitialized)
        {
            foreach (var entry in menuGroups.SelectMany(page => page.menuButtons))
            {
                Adopt(entry.button);
                entry.button.SetDisabledState(entry.disabled || entry.button.disabled, instant: true);
            }
            buttonsInitialized = true;
        }
        SelectGroup(0);
    }

    protected override void OnDisable()
    {
        OnDisabled?.Invoke();
        if (disabled)
            return;
        foreach (var page in menuGroups)
            page.lastButton = 0;
    }

    private static void Leap(Action? move)
    {
        if (move is null)
            return;
        MenuSounds.Select();
        move();
    }

    private void Adopt(uiButton button)
    {
        button.nav = this;
        button.TakeColors(this);
    }

    private void Open(int num)
    {
        var page = menuGroups[curGroup = num];
        curButton = -1;
        page.OnGroupOpened?.Invoke();
        page.groupObject?.Active = true;
        // A page that the mouse opened still shows where the keys and the pad would start.
        usingMouse = false;
        if (page.menuButtons.Length > 0)
            SelectButton(
                page.retainLastPosition
                    ? page.lastButton
                    : Array.FindIndex(page.menuButtons, entry => !entry.disabled),
                instant: true
            );
    }

    /// <summary>Moves to the next entry that is shown, unless the selected one has its own use for the direction.</summary>
    private void Step(int direction, Action? ownUse)
    {
        if (disabled)
            return;
        usingMouse = false;
        if (ownUse is not null)
            return;
        var from = Math.Max(curButton, 0);
        var next = NextShown(from + direction, direction);
        if (next < 0 && menuGroups[curGroup].infiniteScrolling)
        {
            next = NextShown(direction > 0 ? 0 : Entries.Length - 1, direction);
            if (next >= 0 && Entries[next].endsDelivery)
                next = -1;
        }
        SelectButton(next < 0 ? from : next, false);
    }

    private int NextShown(int from, int direction)
    {
        for (var i = from; i >= 0 && i < Entries.Length; i += direction)
            if (Entries[i].button.Node.Active)
                return i;
        return -1;
    }

    private IEnumerable<Wait> CloseAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        OnCanceledMainGroup?.Invoke();
    }

    public sealed class menuGroup
    {
        /// <summary>Switched on while the page is shown. A number that is not in use has none.</summary>
        public Node? groupObject;
        public menuButtonClass[] menuButtons = [];

        /// <summary>The page that "back" shows; below 0 it only raises <see cref="OnBackMenu"/>.</summary>
        public int previousMenu = -1;
        public bool infiniteScrolling;
        public bool retainLastPosition;
        public int lastButton;
        public Action? OnGroupOpened;
        public Action? OnGroupClosed;
        public Action? OnBackMenu;
    }

    public sealed class menuButtonClass : MenuEntry
    {
        public required uiButton button;

        /// <summary>When set, up and down run these instead of moving the selection.</summary>
        public Action? OnUp,
            OnDown;
    }
}

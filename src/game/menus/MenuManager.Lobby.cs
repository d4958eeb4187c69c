/*
 * Turns lobby entries into calls on the launcher and keeps the room options. Hosting or joining
 * hides the pages through SelectGroup(-1), which also blocks "back" until a page is selected
 * again. Option changes end in UpdateOptions, which copies the values to the launcher and redraws
 * them.
 */
namespace Quollvane.Game.Menus;

// The pages that host and join online games.
public sealed partial class MenuManager
{
    /// <summary>Going back to this page leaves the lobby.</summary>
    public const int LobbyRootPage = 4;
    public const string MaxPlayersOption = "maxPlayers";

    private const int FewestPlayers = 2;

    public Launcher? onlineLauncher;
    public OnlineNameInputField? nameInputField;
    public ServerNameInputField? serverInputField;
    public JoinFriendsList? friendsList;
    public Node? networkIndicator;
    public Node? friendsOnlyCheckmark;
    public Label? maxPlayerText;
    public Image? maxPlayersLeftArrow;
    public Image? maxPlayersRightArrow;

    /// <summary>The hosted room is open to everybody, not to friends only.</summary>
    public bool roomVisible = true;
    public int maxPlayersOption = playerManager.MaxPlayers;

    /// <summary>
    /// Set once the join page has been built; BackMenu compares the shown page with it to leave the
    /// lobby instead of going to a previous page.
    /// </summary>
    private int joinGroup = -1;
    private int lastMouseButton = -1;

    /// <summary>
    /// While true, OnFrame reads no input and clicks on entries are ignored, so typing cannot work
    /// the menu.
    /// </summary>
    private bool IsEditing =>
        nameInputField is { editing: true }
        || serverInputField is { editing: true }
        || friendsList is { searching: true };

    public void SetOptionState(int step)
    {
        if (Selected is not { option.Length: > 0 } entry)
            return;
        // Stops at both ends: a step down from 2 stays at 2.
        if (entry.option == MaxPlayersOption)
            maxPlayersOption = Math.Clamp(maxPlayersOption + step, FewestPlayers, playerManager.MaxPlayers);
        UpdateOptions();
    }

    public void ToggleRoomVisible()
    {
        roomVisible = !roomVisible;
        UpdateOptions();
    }

    public void StartHostMatch()
    {
        if (disabled)
            return;
        SelectGroup(-1);
        onlineLauncher?.HostGame();
    }

    public void JoinRandomMatch()
    {
        if (disabled)
            return;
        SelectGroup(-1);
        onlineLauncher?.ConnectToRandom();
    }

    public void UpdateFriendsList() => Lobby?.UpdateRoomList(1);

    public void UpdateGameList() => Lobby?.UpdateRoomList(0);

    /// <summary>Replaces the entries of the join page: a row for each room first, then the other buttons.</summary>
    public void BuildFriendsListButtons(
        int group,
        IReadOnlyList<menuButton> menuButtons,
        string[] serverNames,
        int buttonSelect
    )
    {
        if (disabled)
            return;
        joinGroup = group;
        menuGroups[group].menuButtons = new menuButtonClass[menuButtons.Count];
        // With two names and four buttons, entries 0 and 1 join their rooms. Of the rest, a join
        // page button gets no click action, as left and right turn its pages, and any other goes
        // back.
        foreach (var (i, button) in menuButtons.Index())
        {
            Adopt(button);
            button.buttonIndex = i;
            menuGroups[group].menuButtons[i] = new()
            {
                button = button,
                isJoinPageButton = button.isJoinPageButton,
                serverName = serverNames.ElementAtOrDefault(i) ?? "",
                OnClicked =
                    i < serverNames.Length ? JoinFriendMatch
                    : button.isJoinPageButton ? null
                    : GoBackToJoinFriendMenu,
            };
        }
        // Acts on the page being shown, and does nothing while the mouse is in use.
        SelectButton(buttonSelect, instant: true);
    }

    public void JoinFriendMatch()
    {
        // Without a selection, the entry last reported through SetLastMouseButton counts as the
        // chosen one.
        if (curButton < 0)
            curButton = lastMouseButton;
        // Fetched before SelectGroup(-1), which clears the selection and would make this null.
        if (Selected is not { } row)
            return;
        onlineLauncher?.ConnectToFriend(row.serverName);
        SelectGroup(-1);
    }

    public void GoBackToJoinFriendMenu() => LeaveLobby();

    public void SetLastMouseButton(int index) => lastMouseButton = index;

    public void ShowNetworkIndicator(bool show)
    {
        // In a game the indicator stays as it is; a missing scene controller counts as not being
        // in one.
        if (SceneController.Instance is not { InGame: true })
            networkIndicator?.Active = show;
    }

    /// <summary>
    /// Null while the menu is disabled, which turns the calls made through it into no-ops.
    /// </summary>
    private Launcher? Lobby => disabled ? null : onlineLauncher;

    private void LeaveLobby() => Lobby?.Disconnect(Launcher.JoinFriend);

    /// <summary>
    /// SelectGroup calls this too, so a newly shown page has current values.
    /// </summary>
    private void UpdateOptions()
    {
        onlineLauncher?.roomVisible = roomVisible;
        onlineLauncher?.maxPlayersPerRoom = (byte)maxPlayersOption;
        friendsOnlyCheckmark?.Active = !roomVisible;
        maxPlayerText?.Text = $"{maxPlayersOption}";
        // Passes the position counted from zero and the last position: with a minimum of 2, an
        // option of 3 is position 1.
        if (maxPlayersLeftArrow is { } left && maxPlayersRightArrow is { } right)
            TintArrows(
                left,
                right,
                maxPlayersOption - FewestPlayers,
                playerManager.MaxPlayers - FewestPlayers
            );
    }
}

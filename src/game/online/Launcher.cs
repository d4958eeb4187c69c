using Quollvane.Protocol;

namespace Quollvane.Game.Online;

/// <summary>The lobby: connects to the server, hosts or joins a room, and hands the device over to the town.</summary>
public sealed partial class Launcher : Component
{
    /// <summary>Devices meet only devices of the same version.</summary>
    public const string gameVersion = "1";

    public const byte HostMatch = 0;
    public const byte JoinFriend = 1;
    public const byte JoinRandom = 2;
    public const byte BuildRoomList = 3;
    public const byte WaitingToJoinFriend = 5;
    public const byte JoiningWithPassword = 6;

    /// <summary>What the host loads, and with it everyone who joins.</summary>
    public string loadScene = SceneNames.Game;

    /// <summary>How often a second streams are sent.</summary>
    public int serializationRate = 10;
    public byte maxPlayersPerRoom = playerManager.MaxPlayers;

    /// <summary>The hosted room is open to everybody, not to friends only.</summary>
    public bool roomVisible = true;

    public required MenuManager menuManager;

    /// <summary>The password for a room that this device hosts.</summary>
    public InputField passwordField = null!;

    /// <summary>What to do once connected.</summary>
    private byte TargetOption;
    private string targetServerName = "";
    private string enteredPassword = "";

    /// <summary>The server found the password given to <see cref="PasswordEntered"/> wrong.</summary>
    public event Action? PasswordRefused;

    public static Launcher? manager => Singleton<Launcher>.Instance;

    public void HostGame() => Connect(HostMatch);

    public void ConnectToRandom() => Connect(JoinRandom);

    public void ConnectToFriend(string serverName)
    {
        targetServerName = serverName;
        Connect(JoinFriend);
    }

    /// <summary>Tries the room again with a password, which only the server can check.</summary>
    public void PasswordEntered(string password)
    {
        enteredPassword = password;
        Connect(JoiningWithPassword);
    }

    /// <summary>Leaves the server for the page that follows the given action.</summary>
    public void Disconnect(byte menuType)
    {
        TargetOption = menuType;
        ForceDisconnect();
    }

    public void CancelJoining() => ForceDisconnect();

    /// <summary>Leaves the server for the page from which the pending action was begun.</summary>
    public void ForceDisconnect()
    {
        Room.Disconnect();
        (roomsCached, loadCanvas.Active) = (false, false);
        menuManager.SelectGroup(GetDesiredMenu());
    }

    /// <summary>Takes the menu back a page, and says why, unless the player can play online.</summary>
    public void CheckUserAuthentication(int step)
    {
        if (UserHelper.Instance is { NetworkAvailable: false })
            TurnBack(UserHelper.ShowConnectionPopup);
        else if (VantorManager.Instance is { IsProccesing: true })
            TurnBack(() => Run(SpinWhileLoggingIn()));
        else if (!AuthenticationManager.CanPlayOnline)
            TurnBack(() => PopupManager.Instance?.ShowLoginPopup());
        else
            MobileServicesManager.Instance.FriendsManager.GetFriendsList();
        ChangeRegion(step);
    }

    protected override void OnCreate()
    {
        if (manager is null)
            Singleton<Launcher>.Instance = this;
        else
            Enabled = false;
    }

    protected override void OnEnable()
    {
        Lobby.Connected += LoadNetwork;
        Lobby.RoomsListed += UpdateCachedRoomList;
        Lobby.FriendsFound += OnFriendsFound;
        Lobby.Joined += OnJoined;
        Lobby.JoinFailed += OnJoinFailed;
        Room.Disconnected += OnDisconnected;
    }

    protected override void OnDisable()
    {
        Lobby.Connected -= LoadNetwork;
        Lobby.RoomsListed -= UpdateCachedRoomList;
        Lobby.FriendsFound -= OnFriendsFound;
        Lobby.Joined -= OnJoined;
        Lobby.JoinFailed -= OnJoinFailed;
        Room.Disconnected -= OnDisconnected;
    }

    protected override void OnStart()
    {
        ServerNameInputField.serverName = SaveManager.GetString(ServerNameInputField.SaveKey);
        RestoreRegion();
    }

    private static IEnumerable<Wait> SpinWhileLoggingIn()
    {
        PopupManager.Instance?.ShowSpinner();
        while (VantorManager.Instance is { IsProccesing: true })
            yield return Wait.EndOfFrame;
        PopupManager.Instance?.HideSpinner();
    }

    private void TurnBack(Action explain)
    {
        menuManager.BackMenu();
        explain();
    }

    private int GetDesiredMenu() =>
        TargetOption switch
        {
            JoinRandom or JoinFriend or JoiningWithPassword => LobbyPages.Join,
            HostMatch => LobbyPages.Host,
            _ => LobbyPages.Root,
        };

    private void Connect(byte option)
    {
        TargetOption = option;
        // The list and the password screen stay in view while they wait for their answer.
        if (option is not (BuildRoomList or JoiningWithPassword))
            ShowOverlay(option == HostMatch ? loadingLocalized : joiningLocalized, canCancel: true);
        if (Lobby.State == ConnectionState.InLobby)
            LoadNetwork();
        else
            Lobby.Connect(gameVersion);
    }

    private void LoadNetwork()
    {
        switch (TargetOption)
        {
            case HostMatch:
                CreateRoom();
                break;
            case JoinRandom:
                Lobby.JoinRandom(playerManager.MaxPlayers);
                break;
            case JoinFriend or JoiningWithPassword:
                Lobby.Join(targetServerName, enteredPassword);
                break;
            case BuildRoomList:
                Lobby.ListRooms();
                break;
            case WaitingToJoinFriend:
                Lobby.FindFriends();
                break;
        }
    }

    private void CreateRoom()
    {
        if (ServerNameInputField.serverName == "")
            ServerNameInputField.serverName = OnlineNameInputField.onlineName;
        Lobby.Create(
            $"{ServerNameInputField.serverName}-{Guid.NewGuid():N}",
            maxPlayersPerRoom,
            friendsOnly: !roomVisible,
            passwordField.Text.WithoutLineBreaks()
        );
    }

    private void OnJoined()
    {
        Log.Info($"Entered a room as member {Room.Local!.Id}.");
        Room.StreamRate = serializationRate;
        ShowOverlay(loadingLocalized, canCancel: false);
        Room.LoadScene(loadScene);
    }

    private void OnJoinFailed(JoinFailure reason)
    {
        if (TargetOption == JoinRandom)
            HostGame();
        else if (reason != JoinFailure.Password)
            GiveUpJoining();
        else if (TargetOption == JoiningWithPassword)
            PasswordRefused?.Invoke();
        else
            LoadPasswordRequirement();
    }

    private void LoadPasswordRequirement()
    {
        loadCanvas.Active = false;
        menuManager.SelectGroup(LobbyPages.Password);
    }

    private void GiveUpJoining()
    {
        ForceDisconnect();
        if (PopupManager.Instance is { } popups)
            popups.ShowCustomPopup(
                "join_game_failed",
                "join_game_failed_error",
                popups.HidePopup,
                null,
                "ok",
                "cancel"
            );
    }

    private void OnDisconnected(DisconnectCause cause)
    {
        if (cause is DisconnectCause.Unreachable or DisconnectCause.Lost)
        {
            ForceDisconnect();
            UserHelper.ShowConnectionPopup();
        }
        else if (cause != DisconnectCause.ByChoice)
            GiveUpJoining();
    }
}

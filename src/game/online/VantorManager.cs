using Quollvane.Protocol;

namespace Quollvane.Game.Online;

/// <summary>The game's one client of the backend: the login, the display name, the player's data and friends.</summary>
public sealed partial class VantorManager : Component, IPlayerData
{
    /// <summary>The player id of a device that knows no server.</summary>
    public const string LoggedOutId = SaveManager.LoggedOutId;

    /// <summary>What players are told the platform's sign-in is called.</summary>
    public const string SocialName = "Local ID";

    /// <summary>The preference that holds the answer to the first start's question.</summary>
    public const string FirstStartKey = "FirstStart";

    private LinkSocialHelper? linkHelper;

    public event Action? OnChangeVantorName;

    /// <summary>An attempt to link the platform's sign-in has ended, with success or without.</summary>
    public event Action<bool>? OnSocialLink;

    public static VantorManager? Instance => Singleton<VantorManager>.Instance;
    public static bool UseSocialForLogin => Preferences.GetInt(FirstStartKey) == 1;

    /// <summary>Known before the login, so that what is saved meanwhile is saved under the right keys.</summary>
    public string VantorId => HasServer ? Account.PlayerId : LoggedOutId;
    public string VantorDisplayName => Account.Current?.DisplayName ?? VantorId;
    public bool IsLoggedIn => Account.IsLoggedIn;
    public bool IsAccountLinked => Account.Current is { IsLinked: true };

    /// <summary>A login is under way: it has not failed, and the rooms' consent or the name is still to come.</summary>
    public bool IsProccesing { get; private set; }

    /// <summary>The rooms of the server in use will admit this player.</summary>
    public bool TesselConnected
    {
        get => field && IsLoggedIn;
        private set;
    }

    private static bool HasServer => Account.Servers.Count > 0;

    /// <summary>Logs in the way that the player chose, and asks first if they have not chosen yet.</summary>
    public void Login()
    {
        if (HasServer && !ShowFirstStartPopup())
            DetermineWayAndLogin();
    }

    public void ChangeName()
    {
        if (IsLoggedIn)
            PopupManager.Instance?.ShowInvalidNamePopup(UpdateVantorDisplayName, error: false);
        else
            PopupManager.Instance?.ShowLoginPopup();
    }

    public void UpdateVantorDisplayName(string name) =>
        Account.Rename(
            name,
            account =>
            {
                if (account is null)
                    OnFailedUpdateName();
                else
                    OnSuccessUpdateName();
            }
        );

    public void LinkSocialToVantor()
    {
        (linkHelper ??= new()).onLinkSuccess = OnLinkSocial;
        linkHelper.Link();
    }

    protected override void OnCreate()
    {
        if (!this.BecomeSingleton())
            return;
        Node.OutliveScenes();
        Provided<IPlayerData>.Offer(this);
    }

    private static string SocialText(string key) =>
        LocalizationManager.GetLocalizedValue(key).Replace("%social_network%", SocialName);

    private bool ShowFirstStartPopup()
    {
        if (Preferences.HasKey(FirstStartKey) || PopupManager.Instance is not { } popups)
            return false;
        void Answer(bool useSocial)
        {
            Preferences.SetInt(FirstStartKey, useSocial ? 1 : 0);
            DetermineWayAndLogin();
            popups.HidePopup();
        }
        var question = SocialText("login_with_social");
        popups.ShowCustomPopup("", question, () => Answer(true), () => Answer(false), "apply", "cancel");
        return true;
    }

    private void DetermineWayAndLogin()
    {
        IsProccesing = true;
        if (UseSocialForLogin)
            MobileServicesManager.Instance.UsersService.Authenticate(_ => LoginWithSocial());
        else
            LoginWithCustomID();
    }

    private void LoginWithSocial() =>
        Account.LogIn(MobileServicesManager.Instance.UsersService.ServerAuthCode, OnLoginReply);

    private void LoginWithCustomID() => Account.LogIn(null, OnLoginReply);

    private void OnLoginReply(AccountInfo? account)
    {
        if (account is null)
            OnLoginFailure("the account was not given");
        else
            OnLoginSuccess();
    }

    private void OnLoginSuccess()
    {
        RequestTesselToken();
        InitDisplayName();
        MobileServicesManager.Instance.FriendsManager.GetFriendsList();
    }

    private void RequestTesselToken() => Account.RequestRoomAccess(AuthenticateWithTessel);

    private void InitDisplayName()
    {
        // An account that has been shown by its id so far has no name of its own either.
        if (VantorDisplayName == "" || VantorDisplayName == VantorId)
            UpdateVantorDisplayName(FriendlyName.For(VantorId));
        else
            OnChangeVantorName?.Invoke();
    }

    private void AuthenticateWithTessel(RoomAccess? access)
    {
        TesselConnected = access is not null;
        if (access is null)
            OnLoginFailure("no token for the rooms was given");
        else if (VantorDisplayName != "")
            OnLoginComplete();
    }

    private void OnLoginComplete()
    {
        Log.Info("Vantor login complete.");
        IsProccesing = false;
    }

    private void OnLoginFailure(string report)
    {
        Log.Info($"Vantor login failed: {report}.");
        IsProccesing = false;
    }

    private void OnSuccessUpdateName()
    {
        OnChangeVantorName?.Invoke();
        PopupManager.Instance?.HideSpinner();
        if (TesselConnected && IsProccesing)
            OnLoginComplete();
    }

    private void OnFailedUpdateName()
    {
        if (Account.Reachable)
        {
            PopupManager.Instance?.ShowInvalidNamePopup(UpdateVantorDisplayName, error: true);
            return;
        }
        // A silent server has refused nothing, and would take no other name either.
        IsProccesing = false;
        PopupManager.Instance?.HideSpinner();
        UserHelper.ShowConnectionPopup();
    }

    private void OnLinkSocial(bool success)
    {
        OnSocialLink?.Invoke(success);
        ShowLinkPopup(success);
    }

    private static void ShowLinkPopup(bool success)
    {
        if (PopupManager.Instance is not { IsPopupActive: false } popups)
            return;
        var message = SocialText(success ? "account_linked" : "account_linked_fail");
        popups.ShowCustomPopup("", message, popups.HidePopup, null, "apply", "cancel");
    }
}

/*
 * Polls Account.Reachable once a second and keeps the last answer in NetworkAvailable. When the
 * two differ, the state flips, the menu's indicator follows, and a loss also asks for the popup. A
 * scene load shows the indicator again, since the current menu may be a new one. Without a known
 * server, neither the polling nor the scene handler is set up.
 */
namespace Quollvane.Game.Online;

/// <summary>Watches whether the server answers and, outside the game, tells the player when it stops.</summary>
public sealed class UserHelper : Component
{
    private const float CheckInterval = 1f;

    public static UserHelper? Instance => Singleton<UserHelper>.Instance;

    public bool NetworkAvailable { get; private set; } = true;

    public static void ShowConnectionPopup()
    {
        var playing = SceneController.Instance is { InGame: true } || Stage.SceneName == SceneNames.Tutorial;
        if (playing || PopupManager.Instance is not { } popups)
            return;
        void Dismiss()
        {
            popups.HidePopup();
            MenuManager.Current?.ForceReturnToMenu();
        }
        popups.ShowCustomPopup("internet_error", "internet_message_error", Dismiss, null, "apply", "cancel");
    }

    protected override void OnCreate()
    {
        // A duplicate stops here, before it can subscribe or poll a second time.
        if (!this.BecomeSingleton())
            return;
        Node.OutliveScenes();
        // A device that knows no server has no connection to lose.
        NetworkAvailable = Account.Servers.Count > 0;
        if (!NetworkAvailable)
            return;
        Stage.Loaded += OnSceneLoaded;
        CallEvery(CheckInterval, CheckNetworkConnection);
    }

    protected override void OnDestroy() => Stage.Loaded -= OnSceneLoaded;

    private void OnSceneLoaded(string sceneName) => ShowIndicator();

    private void ShowIndicator() => MenuManager.Current?.ShowNetworkIndicator(!NetworkAvailable);

    private void CheckNetworkConnection()
    {
        // Acting on a change alone keeps the popup from returning every second of an outage.
        if (Account.Reachable == NetworkAvailable)
            return;
        NetworkAvailable = !NetworkAvailable;
        ShowIndicator();
        if (!NetworkAvailable)
            ShowConnectionPopup();
    }
}

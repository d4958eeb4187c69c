namespace Quollvane.Game.Online;

/// <summary>Offers another try at the login to a player who wants to go online without one.</summary>
public sealed class LoginPopup : Component
{
    /// <summary>Gives up and leaves.</summary>
    public required Button applyButton;
    public required Button loginButton;

    public void ShowPopup() => Node.Active = true;

    public Action GetAcceptAction() => Login;

    public Action GetCancelAction() => ClosePopup;

    protected override void OnCreate() => (applyButton.Clicked, loginButton.Clicked) = (ClosePopup, Login);

    private static void Login()
    {
        // In this order, because the login may have a question of its own to show.
        PopupManager.Instance?.HidePopup();
        VantorManager.Instance?.Login();
    }

    private static void ClosePopup()
    {
        if (SceneController.Instance is { InGame: true } scenes)
            scenes.LoadScene(SceneNames.Disconnect);
        else
            MenuManager.Current?.ForceReturnToMenu();
        PopupManager.Instance?.HidePopup();
    }
}

namespace Quollvane.Game.Online;

/// <summary>Moves on from the first scene to the title once the user service is ready.</summary>
public sealed class LoadMenuScene : Component
{
    private static IUsersService Users => MobileServicesManager.Instance.UsersService;

    protected override void OnCreate() => Users.isInitCompleted += StartLoadingMenuScene;

    protected override void OnDisable() => Users.isInitCompleted -= StartLoadingMenuScene;

    private static void StartLoadingMenuScene() => SceneController.Instance?.LoadSceneAsync(SceneNames.Menu);
}

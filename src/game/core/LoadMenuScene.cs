namespace Quollvane.Game.Core;

/// <summary>Moves on from the first scene to the title once the user service is ready.</summary>
public sealed class LoadMenuScene : Component
{
    // PENDING(backend): subscribe StartLoadingMenuScene to MobileServicesManager.Instance.UsersService.isInitCompleted
    // in OnCreate and unsubscribe in OnDisable, in place of this.
    protected override void OnStart() => StartLoadingMenuScene();

    private static void StartLoadingMenuScene() => SceneController.Instance?.LoadSceneAsync(SceneNames.Menu);
}

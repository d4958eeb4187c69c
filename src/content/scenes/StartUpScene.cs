/*
 * Sets up the run's managers, each component on a child node of its own, added in the order that
 * Build lists them. LoadMenuScene, which leads on to the title, is added in the same pass as the
 * rest. Only a sky plate is drawn as the backdrop.
 */
using Quollvane.Content.Sounds;

namespace Quollvane.Content.Scenes;

/// <summary>The first scene: the services that last for the whole run, behind a plain sky.</summary>
public static class StartUpScene
{
    public static readonly Scene Scene = new(SceneNames.StartUp, Build);

    private static void Build(Node scene)
    {
        scene.Child("Scenes").Add(new SceneController());
        scene.Child("Backend").Add(new VantorManager());
        scene.Child("Saves").Add(new SaveManager());
        scene.Child("Languages").Add(new LocalizationManager());
        scene.Child("Controller Types").Add(new controllerTypeManager());
        scene.Child(Popups.Host);
        Soundscape.AddMusic(scene);
        scene.Child("To the Title").Add(new LoadMenuScene());
        scene.Child("Services").Add(new MobileServicesManager());
        scene.Child("Connection Watch").Add(new UserHelper());
        scene.Screen("Backdrop").Node.Plate("Sky", Palette.Sky);
    }
}

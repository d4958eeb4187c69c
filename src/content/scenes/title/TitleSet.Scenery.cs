namespace Quollvane.Content.Scenes;

public static partial class TitleSet
{
    // PENDING(ui): the buildings.
    public static void Prepare() { }

    private static void AddScenery(Node scene) => scene.Child("Sky").Add(new Atmosphere { SeaLevel = -2f });
}

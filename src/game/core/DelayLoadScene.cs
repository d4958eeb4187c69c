namespace Quollvane.Game.Core;

/// <summary>Loads another scene a moment after its own has started.</summary>
public sealed class DelayLoadScene : Component
{
    private const float Delay = 1.5f;

    public string sceneName = SceneNames.Lobby;

    protected override void OnStart() => Run(Load());

    private IEnumerable<Wait> Load()
    {
        yield return Wait.Seconds(Delay);
        SceneController.Instance?.LoadScene(sceneName);
    }
}

namespace Quollvane.Game.Core;

public enum SceneType
{
    None,
    Menu,
    Game,
    LoadGame,
    NetworkDisconnect,
}

/// <summary>Loads the game's scenes, and drops a repeated request for the one already on its way.</summary>
public sealed class SceneController : Component
{
    private string currentLoadingScene = "";

    public static SceneController? Instance => Singleton<SceneController>.Instance;

    /// <summary>True from a request until the next scene has loaded, whichever that is.</summary>
    public bool IsSceneLoading { get; set; }

    /// <summary>In the town, or on the way there.</summary>
    public bool InGame => GetCurrentScene(Stage.SceneName) is SceneType.Game or SceneType.LoadGame;

    public void LoadScene(string sceneName)
    {
        if (IsSceneLoading && sceneName == currentLoadingScene)
            return;
        currentLoadingScene = sceneName;
        IsSceneLoading = true;
        Stage.Load(sceneName);
    }

    /// <summary>Loads a scene while the present one runs on. Null when no scene bears the name.</summary>
    public SceneLoad? LoadSceneAsync(string sceneName)
    {
        IsSceneLoading = true;
        return Stage.LoadInBackground(sceneName);
    }

    protected override void OnCreate()
    {
        if (!this.BecomeSingleton())
            return;
        Stage.Loaded += OnSceneLoaded;
        Node.OutliveScenes();
    }

    protected override void OnDestroy() => Stage.Loaded -= OnSceneLoaded;

    private static SceneType GetCurrentScene(string sceneName) =>
        sceneName switch
        {
            SceneNames.Game => SceneType.Game,
            SceneNames.Menu => SceneType.Menu,
            SceneNames.Loading => SceneType.LoadGame,
            _ => SceneType.NetworkDisconnect,
        };

    private void OnSceneLoaded(string sceneName)
    {
        IsSceneLoading = false;
        currentLoadingScene = "";
    }
}
